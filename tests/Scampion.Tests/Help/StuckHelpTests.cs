using Scampion.App;
using Scampion.Help;
using Scampion.Progress;
using Scampion.Screens.GameEnd;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.Help;

/// <summary>
/// The way out when stuck: offered after enough losses, it plays the level with its stored solution as a ghost with
/// numbered leaps, and a level won while shown the way keeps cheeses and score but never earns the golden door.
/// And the quick retry: a tap or R during the loss brings the level back at once.
/// </summary>
public sealed class StuckHelpTests
{
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;

    [Theory]
    [InlineData("kitchen/4")]
    [InlineData("garage/3")]
    [InlineData("livingroom/6")]
    public void A_level_won_while_shown_the_way_scores_but_never_earns_the_golden_door(string name)
    {
        var level = ShippedLevels.Named(name).Level;
        var solution = StuckHelp.Solution(level, GameMode.Puzzle);
        Assert.NotNull(solution);

        var alone = PlayedRun.Play(level, GameMode.Puzzle, solution!, MaxSteps);
        Assert.True(alone.Completion is { GoldenDoor: true, Helped: false }, $"{name}: the solution alone earns the door");

        using var helped = new LevelRun(level, GameMode.Puzzle, solution!, prepare: w => w.StuckHelp().ShowTheWay(level, GameMode.Puzzle));
        Assert.True(helped.Controller.Ghost is { ShowsRoute: true });
        helped.Controller.Ghost!.WaitForTrack();
        helped.RunUntilOver(MaxSteps);
        helped.RunToReport();
        var data = helped.Completion;
        Assert.True(data is { Helped: true, GoldenDoor: false, NumCheese: 3 }, $"{name}: {helped.Result?.ToJson()}");
        Assert.Equal(alone.Score, data!.Value.Score);
        Assert.False(helped.Result!.GoldenDoor);
        Assert.False(DataCenter.In(helped.World)!.GameData.IsPuzzleGoldenFinish(level));
        // and the game-end screen says why the door stayed shut
        var screen = GameEndLayer.Present(level, helped.Controller);
        Assert.True(screen.GameSpeedLabel!.GameObject.ActiveSelf);
        Assert.Equal("Shown the way: no golden door this time", screen.GameSpeedLabel.Text);
        // the leaps are numbered where they set off, one mark a leap
        Assert.Equal(data.Value.NumJumps, helped.Controller.Ghost.RouteMarks!.Transform.ChildCount);
        // the win ends the help: the next attempt is the player's own again
        Assert.False(helped.World.StuckHelp().IsShowing(level, GameMode.Puzzle));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(StuckHelp.LossesBeforeHelp - 1, false)]
    [InlineData(StuckHelp.LossesBeforeHelp, true)]
    [InlineData(StuckHelp.LossesBeforeHelp + 3, true)]
    public void The_way_is_offered_after_enough_losses_and_not_while_it_is_shown(int losses, bool offered)
    {
        var level = ShippedLevels.Named("garage/3").Level;
        var help = new StuckHelp();
        for (int i = 0; i < losses; i++) help.LevelLost(level, GameMode.Casual);
        Assert.Equal(offered, help.Offers(level, GameMode.Casual));
        Assert.False(help.Offers(level, GameMode.Puzzle));
        help.ShowTheWay(level, GameMode.Casual);
        Assert.False(help.Offers(level, GameMode.Casual));
        help.LevelWon(level, GameMode.Casual);
        Assert.False(help.Offers(level, GameMode.Casual));
        Assert.Null(help.Showing);
    }

    /// <summary>Steps from the loss showing until a new attempt's game scene has started, pressing the action first when given.</summary>
    private static (int Steps, int Losses) RetrySteps(UserInputAction? press)
    {
        var level = ShippedLevels.Named("garage/3").Level;
        // no turbo: the mouse runs into the trap
        using var run = new LevelRun(level, GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap)]);
        var first = run.Controller;
        for (int i = 0; i < MaxSteps && !first.Ending.LossShowing; i++) run.Advance();
        Assert.True(first.Ending.LossShowing);
        if (press is { } action) run.World.Commands.Play(action);
        int steps = 0;
        while (steps < 10 * LevelRun.StepsPerSecond && GameController.In(run.World) is not { IsDestroyed: false, Player: not null } next || ReferenceEquals(GameController.In(run.World), first))
        {
            run.Advance();
            steps++;
        }
        return (steps, run.World.StuckHelp().Losses(level, GameMode.Casual));
    }

    [Theory]
    [InlineData(UserInputAction.Tap)]
    [InlineData(UserInputAction.Restart)]
    public void A_tap_or_R_during_the_loss_retries_at_once_and_counts_the_loss_once(UserInputAction press)
    {
        var waited = RetrySteps(null);
        var retried = RetrySteps(press);
        // game steps, not wall time: the new attempt's scene is up within a tenth of a second of the press
        Assert.True(retried.Steps <= LevelRun.StepsPerSecond / 10, $"{retried.Steps} steps after the press");
        Assert.True(waited.Steps > 3 * retried.Steps, $"the loss plays out in {waited.Steps} steps without a retry");
        Assert.Equal(1, retried.Losses);
        Assert.Equal(1, waited.Losses);
    }
}
