/*
 * Checks the finale in two ways: the choice and marking of its message, and the screen itself. The
 * first two theories call static functions and need no world. The third builds a
 * LevelSelectFixture, whose level selection is already loaded, finishes the active set, opens the
 * finale through the UI controller and leaves it with the confirm command. The set chosen at the
 * start must still be active at the end.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Finale;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

public sealed class FinaleTests
{
    /// <summary>
    /// Varies just the three-cheese flag; the set counts as finished in either case.
    /// </summary>
    private static SetCompletionStatus Three(bool three) => new() { IsFinished = true, IsFinishedWithThreeCheeses = three };

    [Theory]
    // seasonal, rooms' Casual all three, rooms' Puzzle all three, this set's Casual three, this set's Puzzle three -> message
    [InlineData(false, false, false, false, false, FinaleMessage.GetCheese)]
    [InlineData(false, false, true, false, false, FinaleMessage.GetCheese)]
    [InlineData(false, true, false, false, false, FinaleMessage.TryPuzzleMode)]
    [InlineData(false, true, true, false, false, FinaleMessage.WaitForNewLevels)]
    [InlineData(true, true, true, false, true, FinaleMessage.GetCheese)]
    [InlineData(true, false, false, true, false, FinaleMessage.TryPuzzleMode)]
    [InlineData(true, true, false, true, true, FinaleMessage.TryPuzzleMode)]
    [InlineData(true, true, true, true, false, FinaleMessage.TryPuzzleMode)]
    [InlineData(true, true, true, true, true, FinaleMessage.WaitForNewLevels)]
    public void The_finale_asks_for_what_is_still_to_do(bool seasonal, bool casualAll, bool puzzleAll, bool setCasual, bool setPuzzle, FinaleMessage expected)
    {
        // For a regular set these game-wide flags decide and the set's own are ignored; for a
        // seasonal set it is the other way round. Casual is asked for before Puzzle: in the second
        // row Puzzle is complete, yet the answer is still GetCheese.
        var game = new GameCompletionStatus { DidFinishRegularModeWithThreeCheeses = casualAll, DidFinishPuzzleModeWithThreeCheeses = puzzleAll };
        Assert.Equal(expected, FinaleMessages.For(seasonal, game, Three(setCasual), Three(setPuzzle)));
    }

    /// <summary>
    /// In the first row "3" occurs twice and just the first is wrapped. In the second the match
    /// ignores case, but the text keeps its own capitals.
    /// </summary>
    [Theory]
    [InlineData("Get 3 cheeses, 3 times", "3", "Get <#FBD91D>3</color> cheeses, 3 times")]
    [InlineData("Now try PUZZLE MODE!", "Puzzle mode", "Now try <#FBD91D>PUZZLE MODE</color>!")]
    [InlineData("No mark here", "Puzzle mode", "No mark here")]
    public void The_line_s_key_word_is_yellow_once(string text, string part, string expected) =>
        Assert.Equal(expected, FinaleMessages.WrapFirst(text, part, StringComparison.OrdinalIgnoreCase));

    [Theory]
    [InlineData(false, "finale/background", Scenes.LevelSelectScene)]
    [InlineData(true, "finale/background-halloween", Scenes.LevelSelectScene)]
    public void Winning_a_set_s_last_level_leads_through_the_finale_and_OK_leads_on(bool seasonal, string background, int next)
    {
        using var f = new LevelSelectFixture(set: c => seasonal ? c.HalloweenSet! : c.GetSetAtIndex(1)!);
        var set = f.World.LevelLaunch().ActiveSet!;
        // Two cheeses a level finish the set but fall short of three, so both rows expect
        // GetCheese.
        f.Finish(set, set.NumLevels, GameMode.Casual, cheeses: 2);
        f.UI.OpenFinaleScene();
        f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning, 3f);
        Assert.Equal(Scenes.FinaleScene, f.World.Scenes.ActiveScene.Index);
        var finale = f.World.Scenes.ActiveScene.FindRoot("FinaleLayer")?.GetComponent<FinaleLayer>();
        Assert.NotNull(finale);
        Assert.Equal(background, finale.Background!.Sprite!.Name);
        Assert.Equal(FinaleMessage.GetCheese, finale.Message);
        Assert.Contains("<#FBD91D>3</color>", finale.LineTwo!.Text);
        Assert.Equal(!seasonal, finale.LocNewLevelsComingSoon!.GameObject.ActiveSelf);
        f.Press(Command.Confirm);
        f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning && f.World.Scenes.ActiveScene.Index == next, 3f);
        Assert.Equal(next, f.World.Scenes.ActiveScene.Index);
        Assert.Same(set, f.World.LevelLaunch().ActiveSet);
    }
}
