/*
 * Exercises the two ways out of the game end, Next and Levels, in a FlowFixture given a chosen
 * list of scenes. A test selects a level through LevelLaunch as the one just played, calls the
 * navigation, runs the scene switch and then reads the active scene and the active set. The tests
 * register no progress, so the Living room is still locked when the Kitchen ends.
 */
using Scampion.App;
using Scampion.Screens.GameEnd;
using Scampion.Tests.Navigation;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

/// <summary>Where the game end's Next and Levels lead, with the screens a world has.</summary>
public sealed class GameEndTargetTests
{
    private static FlowFixture World(bool setSelection)
    {
        // Without a set selection to open, Next has to fall back to the level selection after the
        // Kitchen's last level.
        int[] scenes = setSelection
            ? [Scenes.GameScene, Scenes.LevelSelectScene, Scenes.SetSelectScene, Scenes.FinaleScene]
            : [Scenes.GameScene, Scenes.LevelSelectScene, Scenes.FinaleScene];
        var f = new FlowFixture(scenes);
        // Two Kitchen levels make all three sets equally long, so level index 1 is the last one in
        // whichever set a row names.
        f.World.LevelLaunch().Catalogue = LevelSelectFixture.MakeCatalogue(kitchenLevels: 2);
        return f;
    }

    [Theory]
    // set (a room's index, or halloween), level, has the set selection -> where Next goes, the scene it opens
    [InlineData("0", 0, true, GameEndNavigation.Destination.Level, Scenes.GameScene)]
    [InlineData("0", 1, true, GameEndNavigation.Destination.SetSelection, Scenes.SetSelectScene)]
    [InlineData("0", 1, false, GameEndNavigation.Destination.LevelSelection, Scenes.LevelSelectScene)]
    [InlineData("1", 1, true, GameEndNavigation.Destination.Finale, Scenes.FinaleScene)]
    [InlineData("1", 1, false, GameEndNavigation.Destination.Finale, Scenes.FinaleScene)]
    [InlineData("halloween", 0, true, GameEndNavigation.Destination.Level, Scenes.GameScene)]
    [InlineData("halloween", 1, false, GameEndNavigation.Destination.Finale, Scenes.FinaleScene)]
    public void Next_goes_on_through_the_set_then_the_set_selection_or_the_finale(string set, int level, bool setSelection,
        GameEndNavigation.Destination destination, int scene)
    {
        using var f = World(setSelection);
        var catalogue = f.World.LevelLaunch().Catalogue!;
        var s = set == "halloween" ? catalogue.HalloweenSet! : catalogue.RegularSets[int.Parse(set, System.Globalization.CultureInfo.InvariantCulture)];
        var ended = s.Levels[level];
        f.World.LevelLaunch().Select(ended, GameMode.Casual);
        var navigation = f.World.GameEndNavigation();
        // The target is asked for before Next acts on it, so a wrong decision and a wrong scene
        // switch fail at different assertions.
        Assert.Equal(destination, navigation.NextTarget(ended, out _));
        navigation.Next(ended);
        Assert.True(f.RunSwitch() >= 0);
        Assert.True(f.ActiveIs(scene), $"Next opened {f.World.Scenes.ActiveScene.Name}");
        // no way leads into the locked Living room
        if (s != catalogue.RegularSets[1]) Assert.NotSame(catalogue.RegularSets[1], f.World.LevelLaunch().ActiveSet);
        // The set selection is told to move on to the next set, whereas the level selection, as
        // the fallback, stays on the set just finished.
        if (scene == Scenes.SetSelectScene) Assert.True(f.UI.AnimateSetLayerToNextSet);
        if (scene == Scenes.LevelSelectScene) Assert.Same(s, f.World.LevelLaunch().ActiveSet);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Levels_opens_the_level_selection_of_the_set_just_played(bool setSelection)
    {
        using var f = World(setSelection);
        var halloween = f.World.LevelLaunch().Catalogue!.HalloweenSet!;
        f.World.LevelLaunch().Select(halloween.Levels[1], GameMode.Puzzle);
        f.World.GameEndNavigation().ToLevelSelection();
        Assert.True(f.RunSwitch() >= 0);
        Assert.True(f.ActiveIs(Scenes.LevelSelectScene));
        Assert.Same(halloween, f.World.LevelLaunch().ActiveSet);
        Assert.Equal(GameMode.Puzzle, f.World.LevelLaunch().GameMode);
    }
}
