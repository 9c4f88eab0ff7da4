using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Navigation;
using Scampion.Screens.Transitions;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Navigation;

/// <summary>
/// A world with the persistent root, a two-level Kitchen, and stand-in scenes that only record that they were
/// built: enough to watch the scene flow switch between them.
/// </summary>
internal sealed class FlowFixture : IDisposable
{
    public const string TwoLevels = """
        {"0": {"setIndex": 0, "levels": {"0": {"numJumpsForPuzzleMode": 3, "levelObjects": []},
          "1": {"numJumpsForPuzzleMode": 3, "levelObjects": []}}}}
        """;

    public World World { get; } = TestWorld.Create();
    public LogCapture Log { get; } = Engine.Log.Capture();
    public List<string> Built { get; } = new();
    public int TransitionsEnded { get; private set; }
    public List<FlowEvent> Events { get; } = new();

    public FlowFixture(params int[] scenes)
    {
        PersistentRoot.Create(World);
        var catalogue = new SetLevelData();
        catalogue.InitWithDictionary(LevelCatalogueFiles.ParseRoot(TwoLevels, "levels.json"), "levels.json");
        World.LevelLaunch().Catalogue = catalogue;
        World.LevelLaunch().ActiveSet = catalogue.GetSetAtIndex(0);
        TransitionScene.Register(World);
        foreach (int index in scenes)
            World.Scenes.Register(index, "Stand-in " + index, s => { Built.Add(s.Name); s.World.CreateObject("Scenery " + index); });
        World.Events().OnSceneTransitionEnded += () => TransitionsEnded++;
        World.Services.Get<FlowEvents>().Raised += Events.Add;
    }

    public UIController UI => UIController.For(World);

    public TransitionScene? Transition => World.Scenes.Persistent.FindRoot("TransitionCamera")?.GetComponent<TransitionScene>();

    public bool ActiveIs(int scene) => World.Scenes.ActiveScene.Index == scene;

    /// <summary>Runs the switch under way to its end; the seconds it took, or -1 when it did not end in time.</summary>
    public float RunSwitch(float maxSeconds = 3f)
    {
        double from = World.Time.UnscaledTime;
        return World.StepUntil(() => !UI.IsSceneTransitionRunning, maxSeconds) ? (float)(World.Time.UnscaledTime - from) : -1;
    }

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }
}
