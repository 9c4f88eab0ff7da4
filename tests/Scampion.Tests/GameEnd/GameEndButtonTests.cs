/*
 * Checks where the buttons of the game-end screen lead: first the pure choice made by
 * GameEndNavigation, then real taps and key commands on a screen built by GameEndFixture. A small
 * JSON catalogue stands behind both, so the expected levels are known by set and level index. The
 * fixture's own load of the game scene counts as one, so a count of two means that a button has
 * left the screen. The level then active in LevelLaunch tells which way it went.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.GameEnd;
using Scampion.Tests.Support;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameEnd;

public sealed class GameEndButtonTests
{
    /// <summary>Two regular sets of two levels and a Halloween set of two.</summary>
    private static SetLevelData Catalogue()
    {
        // The braces belong to the JSON, so the text is joined with + rather than interpolated.
        // Each set holds levels "0" and "1", which makes level 1 the last of its set.
        static string Set(int index) =>
            "{\"setIndex\": " + index + ", \"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 3, \"levelObjects\": []}, "
            + "\"1\": {\"numJumpsForPuzzleMode\": 3, \"levelObjects\": []}}}";
        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot("{\"0\": " + Set(0) + ", \"1\": " + Set(1) + "}", "levels.json"), "levels.json");
        data.AppendHalloweenEventDictionary((Dictionary<string, object?>)JsonData.Parse("{\"0\": " + Set(0) + "}")!);
        return data;
    }

    [Theory]
    [InlineData("regular", 0, 0, GameEndNavigation.Destination.Level)]
    [InlineData("regular", 0, 1, GameEndNavigation.Destination.SetSelection)]
    [InlineData("regular", 1, 1, GameEndNavigation.Destination.Finale)]
    [InlineData("halloween", 0, 0, GameEndNavigation.Destination.Level)]
    [InlineData("halloween", 0, 1, GameEndNavigation.Destination.Finale)]
    public void Next_leads_to_the_next_level_then_the_set_selection_then_the_finale(string kind, int set, int level, GameEndNavigation.Destination expected)
    {
        var catalogue = Catalogue();
        var s = kind == "halloween" ? catalogue.HalloweenSet! : catalogue.RegularSets[set];
        var ended = s.Levels[level];
        Assert.Equal(expected, GameEndNavigation.NextDestination(ended, catalogue, out var next));
        // The next level is checked just for the Level destination, where level + 1 exists; for
        // the last level of a set that index would run past the end.
        if (expected == GameEndNavigation.Destination.Level) Assert.Same(s.Levels[level + 1], next);
    }

    [Theory]
    [InlineData("ReloadButton", 0, 0, 0, 0)]
    [InlineData("NextButton", 0, 0, 0, 1)]
    // past a room's end with no set selection in this world: back where the run began, never into the locked next room
    [InlineData("NextButton", 0, 1, 0, 0)]
    [InlineData("LevelsButton", 1, 1, 0, 0)]
    public void Each_button_starts_its_level_once_the_entry_has_ended(string buttonName, int set, int level, int expectedSet, int expectedLevel)
    {
        var catalogue = Catalogue();
        var launched = catalogue.RegularSets[0].Levels[0];
        var ended = catalogue.RegularSets[set].Levels[level];
        using var f = new GameEndFixture(launched, GameEndFixture.Run(2, 4, 20f), catalogue: catalogue);
        // the game went on from the launched level to the one just won
        f.World.LevelLaunch().Select(ended, GameMode.Casual);
        // The fixture already showed the launched level, so this second Show restarts the screen
        // for the level just won. Launched and ended level now differ, which lets the NextButton
        // row for (0, 1) and the LevelsButton row tell a return to the launched level from a
        // replay of the ended one.
        f.Layer.Show(ended, GameEndFixture.Run(2, 4, 20f));
        var button = f.Layer.GetComponentsInChildrenOf<Button>().Single(b => b.ButtonName == buttonName);

        // This tap comes while the panel is still growing in and must be ignored, so the count
        // stays at the fixture's own scene.
        f.Tap(button);
        f.World.StepSeconds(0.1f);
        Assert.Equal(1, f.GameScenesBuilt);

        f.World.StepSeconds(GameEndFixture.EntrySeconds);
        f.Tap(button);
        f.World.StepSeconds(0.1f);
        Assert.Equal(2, f.GameScenesBuilt);
        Assert.Same(catalogue.RegularSets[expectedSet].Levels[expectedLevel], f.World.LevelLaunch().ActiveLevel);
    }

    [Fact]
    public void Keys_press_the_buttons_and_only_the_first_press_leaves()
    {
        var catalogue = Catalogue();
        var first = catalogue.RegularSets[0].Levels[0];
        using var f = new GameEndFixture(first, GameEndFixture.Run(2, 4, 20f), catalogue: catalogue);
        f.World.StepSeconds(GameEndFixture.EntrySeconds + 0.05f);
        f.World.Commands.Press(Command.Confirm);
        // Both commands are pressed before the world steps. Confirm alone would lead to level 1
        // and Restart back to level 0; a count of 2 with level 1 active shows that Confirm won and
        // Restart did not load a third scene.
        f.World.Commands.Press(Command.Restart);
        f.World.StepSeconds(0.1f);
        Assert.Equal(2, f.GameScenesBuilt);
        Assert.Same(catalogue.RegularSets[0].Levels[1], f.World.LevelLaunch().ActiveLevel);
    }
}

internal static class GameObjectSearch
{
    /// <summary>
    /// Inactive objects are searched too, so a caller's Single also fails on a hidden second button
    /// of the same name.
    /// </summary>
    public static List<T> GetComponentsInChildrenOf<T>(this Component c) where T : class =>
        c.GameObject.GetComponentsInChildren<T>(includeInactive: true);
}
