using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Navigation;

/// <summary>The fading scene switch: its colours and timings, the frozen time, and the requests it refuses.</summary>
public sealed class SceneSwitchTests
{
    /// <summary>
    /// The first column must match a case in Run. The last shows that the finale's 0.75 s belongs
    /// to that switch alone and the next is back to 0.5 s.
    /// </summary>
    public static TheoryData<string, float, float, float> Switches => new()
    {
        // operation, colour's red (1 white, 0 black), total seconds, the next switch's seconds
        { "start", 0, 0.5f, 0.5f },
        { "restart", 1, 0.5f, 0.5f },
        // reduced flashing: the restart fades through the warm dark of the outlines, not white
        { "restart with reduced flashing", 59 / 255f, 0.5f, 0.5f },
        { "reload after a loss", 0, 0.5f, 0.5f },
        { "finale", 0, 0.75f, 0.5f },
    };

    /// <summary>
    /// Turns a row's operation name into the request. A name with no case starts nothing, and the
    /// test then fails at its first check for a running switch.
    /// </summary>
    private static void Run(FlowFixture f, string operation)
    {
        var level = f.World.LevelLaunch().ActiveSet!.GetLevelAtIndex(0)!;
        switch (operation)
        {
            case "start": f.UI.StartLevel(level); break;
            case "restart": f.UI.ReloadLevel(level, true); break;
            case "restart with reduced flashing":
                var settings = f.World.Settings();
                // Changed before the reload, so the request already sees the setting when its
                // colour is decided.
                settings.Change(settings.Current with { ReducedFlashing = true });
                f.UI.ReloadLevel(level, true);
                break;
            case "reload after a loss": f.UI.ReloadLevel(level, false); break;
            case "finale": f.UI.OpenFinaleScene(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_fades_to_its_colour_and_back_on_real_time_with_the_game_frozen(string operation, float red, float seconds, float nextSeconds)
    {
        using var f = new FlowFixture(Scenes.GameScene, Scenes.FinaleScene, Scenes.MainMenuScene);
        f.World.LevelLaunch().Select(f.World.LevelLaunch().ActiveSet!.GetLevelAtIndex(0)!, Vocabulary.GameMode.Casual);
        Run(f, operation);
        Assert.True(f.UI.IsSceneTransitionRunning);
        // A quarter of the whole is half of the fade out, so the cover should be near one half:
        // 0.125 s into a 0.5 s switch.
        f.World.StepSeconds(seconds / 4);
        Assert.Equal(0f, f.World.Time.TimeScale);
        Assert.Equal(red, f.UI.SceneSwitchColor.R);
        Assert.InRange(f.Transition!.Coverage, 0.3f, 0.7f);

        float took = f.RunSwitch();
        // the quarter already stepped, plus the load's own two steps
        Assert.InRange(took + seconds / 4, seconds, seconds + 0.05f);
        Assert.Equal(1f, f.World.Time.TimeScale);
        Assert.Equal(1, f.TransitionsEnded);
        // The transition's camera object lives among the persistent roots and must be gone once
        // the switch ends.
        Assert.Null(f.Transition);
        Assert.True(f.ActiveIs(operation == "finale" ? Scenes.FinaleScene : Scenes.GameScene));

        f.UI.BeginWithMainMenuScene();
        Assert.InRange(f.RunSwitch(), nextSeconds, nextSeconds + 0.05f);
    }

    [Fact]
    public void The_new_scene_comes_in_under_full_cover_and_the_fade_back_waits_for_it()
    {
        using var f = new FlowFixture(Scenes.MainMenuScene);
        f.UI.BeginWithMainMenuScene();
        // Stays at -1 if the menu scene never loads, so the check for full cover cannot pass by
        // accident.
        float coverWhenShown = -1;
        // Filtered by index because the transition scene raises this event as well.
        f.World.Scenes.SceneLoaded += (scene, _) => { if (scene.Index == Scenes.MainMenuScene) coverWhenShown = f.Transition!.Coverage; };
        f.RunSwitch();
        Assert.Equal(1f, coverWhenShown);
        Assert.Equal(["Stand-in 0"], f.Built);
    }

    [Fact]
    public void A_second_request_during_a_switch_is_refused_and_the_first_goes_on()
    {
        using var f = new FlowFixture(Scenes.MainMenuScene, Scenes.GameScene);
        f.UI.BeginWithMainMenuScene();
        // Still early in the 0.5 s switch, so the next request meets one under way.
        f.World.StepSeconds(0.1f);
        f.UI.StartLevel(1);
        Assert.Equal(Scenes.MainMenuScene, f.UI.SceneToSwitchTo);
        Assert.True(f.Log.Contains("StartLevel refused, the switch to Stand-in 0 is still running"));
        f.RunSwitch();
        Assert.True(f.ActiveIs(Scenes.MainMenuScene));
        // The game scene was never built, so the refused request was dropped and not queued.
        Assert.Equal(["Stand-in 0"], f.Built);
        Assert.Contains(f.Events, e => e.Kind == FlowEventKind.SwitchRefused && e.Name == "StartLevel");
        // once it is over, the next request goes
        f.UI.StartLevel(1);
        Assert.True(f.RunSwitch() > 0);
        Assert.True(f.ActiveIs(Scenes.GameScene));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_level_number_outside_the_set_refuses_the_switch_and_says_so(int levelNumber)
    {
        using var f = new FlowFixture(Scenes.GameScene);
        var before = f.World.LevelLaunch().ActiveLevel;
        f.UI.StartLevel(levelNumber);
        Assert.False(f.UI.IsSceneTransitionRunning);
        // The refusal comes before anything is selected, leaving the earlier level in place. The
        // fixture's set has two levels, so 0 and 3 lie just outside either end.
        Assert.Same(before, f.World.LevelLaunch().ActiveLevel);
        Assert.Single(f.Log.Messages, m => m.Contains($"StartLevel({levelNumber}) refused", StringComparison.Ordinal) && m.EndsWith("has levels 1 to 2", StringComparison.Ordinal));
    }

    [Fact]
    public void Level_numbers_count_from_one()
    {
        using var f = new FlowFixture(Scenes.GameScene);
        f.UI.StartLevel(2);
        Assert.Equal(1, f.World.LevelLaunch().ActiveLevelIndex);
    }

    [Fact]
    public void A_scene_this_game_does_not_have_refuses_instead_of_fading_to_nothing()
    {
        // Only the main menu is registered, so the set selection has no scene to lead to.
        using var f = new FlowFixture(Scenes.MainMenuScene);
        f.UI.SwitchToSetSelectSceneFromMainMenu();
        Assert.False(f.UI.IsSceneTransitionRunning);
        // The refused operation must not leave its flag set, or a later arrival would look as if
        // it came from the main menu.
        Assert.False(f.UI.TransitioningFromMainMenu);
        Assert.True(f.Log.Contains("SwitchToSetSelectSceneFromMainMenu refused, there is no scene"));
    }

    [Fact]
    public void A_switch_that_never_lands_times_out_fades_back_gives_time_back_and_logs_once()
    {
        using var f = new FlowFixture(Scenes.MainMenuScene, Scenes.GameScene);
        f.World.Scenes.Register(Scenes.PartyScene, "Stuck", _ => { });
        // a load that is never let in stands in front of the switch's own, as a scene that never finishes loading would
        f.World.Scenes.SceneLoaded += (scene, _) =>
        {
            if (scene.Index == Scenes.TransitionScene && f.Built.Count == 0)
                f.World.Scenes.LoadSceneAsync(Scenes.PartyScene).AllowSceneActivation = false;
        };
        f.UI.BeginWithMainMenuScene();
        f.World.StepSeconds(5f);
        // Half of the ten-second limit has gone: the screen is still fully covered and the game
        // still frozen.
        Assert.Equal(1f, f.Transition!.Coverage);
        Assert.Equal(0f, f.World.Time.TimeScale);

        // The default limit of 3 s would give up too soon. Five seconds remain until the timeout,
        // and the fade back fits in the extra half second.
        float took = f.RunSwitch(10f);
        Assert.InRange(took, 5f, 5.5f);
        Assert.Equal(1f, f.World.Time.TimeScale);
        Assert.Single(f.Log.Messages, m => m.Contains("did not complete in 10 s", StringComparison.Ordinal));
    }

    [Fact]
    public void The_events_show_the_path_of_a_switch()
    {
        using var f = new FlowFixture(Scenes.MainMenuScene, Scenes.GameScene);
        f.UI.BeginWithMainMenuScene();
        f.RunSwitch();
        f.UI.StartLevel(1);
        f.RunSwitch();
        var path = f.Events.Select(e => $"{e.Kind} {e.Name}").ToArray();
        Assert.Equal(["SceneSwitch Stand-in 0", "SceneShown Stand-in 0", "SceneSwitch Stand-in 4", "SceneShown Stand-in 4"], path);
        // Index 2 is the start of the second switch, which has to name the scene it leaves.
        Assert.Equal("Stand-in 0", f.Events[2].From);
    }
}
