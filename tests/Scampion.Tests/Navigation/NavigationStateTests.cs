/*
 * Checks what the navigation operations leave behind for the next scene: the target scene, the
 * flags saying where the player came from, the game mode, and the active set and level. Each test
 * calls operations on the UIController of a FlowFixture and reads that state, often before the
 * fade has run, because it is set with the request. Where operations follow one another, RunSwitch
 * must finish the first, since a request during a switch is refused.
 */
using Scampion.App;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Tests.Navigation;

/// <summary>What each navigation operation tells the next scene, and where it leads.</summary>
public sealed class NavigationStateTests
{
    private static readonly int[] Everything =
        [Scenes.MainMenuScene, Scenes.SetSelectScene, Scenes.LevelSelectScene, Scenes.GameScene, Scenes.FinaleScene, Scenes.PartyScene, Scenes.FullScreenVideoScene];

    [Fact]
    public void Entering_a_sets_levels_in_a_Puzzle_mode_it_has_not_opened_falls_back_to_Casual()
    {
        using var f = new FlowFixture(Everything);
        var set = f.World.LevelLaunch().ActiveSet!;
        // The mode is held both in the launch state and in the data center, so both are set to
        // Puzzle and both must fall back.
        f.World.LevelLaunch().GameMode = GameMode.Puzzle;
        DataCenter.In(f.World)!.SetGameMode(GameMode.Puzzle);
        f.UI.SwitchToSelectLevelFromMainMenuOrParty(set);
        Assert.Equal(GameMode.Casual, f.World.LevelLaunch().GameMode);
        Assert.Equal(GameMode.Casual, DataCenter.In(f.World)!.GameMode);
        Assert.True(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        Assert.Equal(Scenes.LevelSelectScene, f.UI.SceneToSwitchTo);
    }

    [Fact]
    public void The_way_back_from_the_level_selection_follows_where_it_was_entered_from()
    {
        using var f = new FlowFixture(Everything);
        var set = f.World.LevelLaunch().ActiveSet!;
        f.UI.SwitchToSelectLevelFromMainMenuOrParty(set);
        f.RunSwitch();
        // The flag set on entry is passed back in: true leads to the party scene, and the request
        // clears the flag.
        f.UI.BackToMainMenuScene(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        Assert.Equal(Scenes.PartyScene, f.UI.SceneToSwitchTo);
        Assert.False(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        f.RunSwitch();

        f.UI.SwitchToSetSelectSceneFromMainMenu();
        Assert.True(f.UI.TransitioningFromMainMenu);
        f.RunSwitch();
        f.UI.SwitchToSelectLevelForSet(set);
        Assert.False(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        f.RunSwitch();
        // Passing true asks for the move on to the next set; it also shows that the earlier
        // arrival from the main menu is no longer remembered.
        f.UI.BackToSetSelectScene(true);
        Assert.True(f.UI.AnimateSetLayerToNextSet);
        Assert.False(f.UI.TransitioningFromMainMenu);
        Assert.Equal(Scenes.SetSelectScene, f.UI.SceneToSwitchTo);
    }

    [Fact]
    public void The_set_selection_after_the_finale_opens_on_the_first_set_and_takes_the_longer_fade()
    {
        using var f = new FlowFixture(Everything);
        // With no active set, the operation has to choose one itself.
        f.World.LevelLaunch().ActiveSet = null;
        f.UI.OpenSetSelectSceneAfterFinaleLayer();
        Assert.Same(f.World.LevelLaunch().Catalogue!.GetSetAtIndex(0), f.World.LevelLaunch().ActiveSet);
        // The usual switch takes 0.5 s. RunSwitch gives -1 on a timeout, which this range rejects
        // as well.
        Assert.InRange(f.RunSwitch(), 0.75f, 0.8f);
    }

    [Fact]
    public void The_intro_video_leaves_the_players_sound_settings_as_they_are()
    {
        using var f = new FlowFixture(Everything);
        var data = DataCenter.In(f.World)!;
        // Both are turned off first, so a video switch that turned sound on would be noticed.
        data.SetMusicOn(false);
        data.SetSoundOn(false);
        f.UI.SwitchToVideoScene();
        Assert.Equal(Scenes.FullScreenVideoScene, f.UI.SceneToSwitchTo);
        Assert.False(data.MusicOn);
        Assert.False(data.SoundOn);
        f.RunSwitch();
        f.UI.IntroVideoFinished();
        Assert.Equal(Scenes.GameScene, f.UI.SceneToSwitchTo);
        Assert.Equal(0, f.World.LevelLaunch().ActiveLevelIndex);
    }
}
