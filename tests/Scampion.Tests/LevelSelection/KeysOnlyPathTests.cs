/*
 * Drives the real screens and the shipped levels by pressing commands and stepping the world,
 * without a pointer. Flow events are collected in a list while the run goes from the first door
 * through a won level, back to the doors and on to page two. Later steps rest on earlier ones: the
 * win moves the focus to the second door, and the walk to the next page is counted from there.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.LevelSelection;
using Scampion.Screens.Navigation;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

/// <summary>The shipped game's real screens from the level selection through the Kitchen's first level and back, on keys alone.</summary>
public sealed class KeysOnlyPathTests
{
    /// <summary>
    /// Holds the command for one step and spends another on its release, so a press takes two steps
    /// of game time.
    /// </summary>
    private static void Press(World world, Command command)
    {
        world.Commands.Press(command);
        world.Step();
        world.Commands.Release(command);
        world.Step();
    }

    [Fact]
    public void Keys_open_the_first_level_win_it_come_back_to_the_doors_and_turn_to_the_second_page()
    {
        using var log = Log.Capture();
        using var world = TestWorld.Create();
        var content = ContentPaths.Find() ?? throw new InvalidOperationException("no content folder");
        world.Assets = new SvgSizeAssets(content);
        world.Audio = new SilentAudioBackend();
        PersistentRoot.Create(world);
        var catalogue = LevelCatalogueFiles.Load(LevelChoice.FindLevelsFolder()!);
        world.LevelLaunch().Catalogue = catalogue;
        world.LevelLaunch().ActiveSet = catalogue.GetSetAtIndex(0);
        var path = new List<FlowEvent>();
        // Subscribed before the scene loads, because the whole list is compared at the end and a
        // late start could lose events.
        world.Services.Get<FlowEvents>().Raised += path.Add;
        FlowWatcher.Attach(world);
        ScreenFlow.Register(world);
        world.Scenes.LoadSceneAsync(Scenes.LevelSelectScene);
        world.StepSeconds(0.7f);

        // a fresh progress: the focus waits on the first door
        Press(world, Command.Confirm);
        Assert.True(world.StepUntil(() => GameController.In(world) is { GameState: GameState.Running }, 5f), "the level never started");
        // the stored fewest-jump win: a tap to start, one more 5.31 s later (the Space key's tap)
        Press(world, Command.Tap);
        // The first tap has already used two steps of the 5.31 s, so they are taken off to keep
        // the second tap on time.
        world.StepSeconds(5.31f - 2 * world.Time.FixedDeltaTime);
        Press(world, Command.Tap);
        Assert.True(world.StepUntil(() => path.Exists(e => e.Kind == FlowEventKind.LevelEnded), 15f), "the level did not end");
        Assert.Equal("won", path.Find(e => e.Kind == FlowEventKind.LevelEnded)!.Detail);

        // the game end's Levels is Escape once its buttons have come in
        world.StepSeconds(2.5f);
        Press(world, Command.Pause);
        Assert.True(world.StepUntil(() => world.Scenes.ActiveScene.Index == Scenes.LevelSelectScene && !UIController.For(world).IsSceneTransitionRunning, 5f));
        var layer = world.Scenes.ActiveScene.FindRoot("LevelsLayer")!.GetComponent<LevelsLayer>()!;
        Assert.Same(layer.Doors[1], layer.Focus.FocusedDoor);
        Assert.Equal(3, layer.Doors[0].Look.Badge);
        // Nine moves from door 1 reach door 10, the first of the second page, and the page follows
        // the focus.
        for (int i = 0; i < 9; i++) Press(world, Command.FocusNext);
        world.StepSeconds(1.2f);
        Assert.Equal(1f, layer.Pager!.CurrentPage);

        // SceneShown events are left out; an event with an index becomes kind, name and number,
        // such as "PageTurned LevelsPage 1".
        string[] steps = path.Where(e => e.Kind != FlowEventKind.SceneShown)
            .Select(e => e.Kind + " " + e.Name + (e.Index is int n ? " " + n : "")).ToArray();
        Assert.Equal(["SceneSwitch GameScene", "LevelStarted level 0", "LevelEnded level 0", "SceneSwitch LevelSelectScene", "PageTurned LevelsPage 1"], steps);
    }
}
