/*
 * Builds a headless world around the level selection and offers shortcuts for progress, key
 * presses and door positions. The constructor prepares the assets, catalogue and launch state,
 * runs the caller's progress callback, registers the scenes, and then loads the level selection
 * and steps until it stands. Progress must go in through that callback if the screen is to open
 * with it. Tests then act through World, UI and Press, and read Layer, Events and GameScenesBuilt.
 */
using System.Numerics;
using System.Text;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Finale;
using Scampion.Screens.LevelSelection;
using Scampion.Screens.Navigation;
using Scampion.Screens.Transitions;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

/// <summary>
/// The real level selection (and finale) in a headless world with the shipped pictures' sizes: a Kitchen of
/// 25 levels, a Living room of 2 and a Halloween set of 2; the game scene is a stand-in that records its builds.
/// </summary>
internal sealed class LevelSelectFixture : IDisposable
{
    public World World { get; }
    /// <summary>
    /// A property initializer runs before the constructor's body, so logging is captured from the
    /// world's creation on.
    /// </summary>
    public LogCapture Log { get; } = Engine.Log.Capture();
    /// <summary>
    /// Set by the scene's build callback, so it is null during the progress callback and is
    /// replaced whenever the level selection is built again.
    /// </summary>
    public LevelsLayer Layer { get; private set; } = null!;
    public int GameScenesBuilt { get; private set; }
    public List<FlowEvent> Events { get; } = new();
    public SetLevelData Catalogue { get; }

    /// <summary>
    /// Writes one set as JSON with levels keyed "0", "1" and so on, none of which has objects. Zero
    /// levels give an empty "levels" object.
    /// </summary>
    public static string SetJson(int setIndex, int levels)
    {
        var text = new StringBuilder("{\"setIndex\": ").Append(setIndex).Append(", \"levels\": {");
        for (int i = 0; i < levels; i++)
            text.Append(i == 0 ? "" : ", ").Append('"').Append(i).Append("\": {\"numJumpsForPuzzleMode\": 3, \"levelObjects\": []}");
        return text.Append("}}").ToString();
    }

    public static SetLevelData MakeCatalogue(int kitchenLevels = 25)
    {
        var data = new SetLevelData();
        // The Living room has two levels whatever the Kitchen's size, which gives 27 regular
        // levels by default.
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot("{\"0\": " + SetJson(0, kitchenLevels) + ", \"1\": " + SetJson(1, 2) + "}", "levels.json"), "levels.json");
        data.AppendHalloweenEventDictionary((Dictionary<string, object?>)JsonData.Parse("{\"0\": " + SetJson(0, 2) + "}")!);
        return data;
    }

    public LevelSelectFixture(Action<LevelSelectFixture>? progress = null, int width = 1280, int height = 800, int kitchenLevels = 25,
        Func<SetLevelData, Set>? set = null, GameMode mode = GameMode.Casual)
    {
        World = TestWorld.Create(width, height);
        World.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        World.Audio = new SilentAudioBackend();
        PersistentRoot.Create(World);
        Catalogue = MakeCatalogue(kitchenLevels);
        var launch = World.LevelLaunch();
        launch.Catalogue = Catalogue;
        // No selector, or one that returns null, leaves the Kitchen active.
        launch.ActiveSet = set?.Invoke(Catalogue) ?? Catalogue.GetSetAtIndex(0);
        launch.GameMode = mode;
        // Runs before any scene is loaded: World, Catalogue, Data and Kitchen can be used here,
        // but Layer cannot.
        progress?.Invoke(this);
        TransitionScene.Register(World);
        // Counts builds instead of running a game, so a test can tell that a door was opened, and
        // how often.
        World.Scenes.Register(Scenes.GameScene, "GameStandIn", _ => GameScenesBuilt++);
        World.Scenes.Register(Scenes.MainMenuScene, "MainMenuStandIn", _ => { });
        World.Scenes.Register(Scenes.LevelSelectScene, LevelSelectScene.SceneName, s => Layer = LevelSelectScene.Build(s));
        FinaleScene.Register(World);
        World.Services.Get<FlowEvents>().Raised += Events.Add;
        World.Scenes.LoadSceneAsync(Scenes.LevelSelectScene);
        World.Step();
        // After the second step the tests rely on Layer being set.
        World.Step();
    }

    public GameData Data => DataCenter.In(World)!.GameData;

    public Set Kitchen => Catalogue.GetSetAtIndex(0)!;

    /// <summary>Finishes the first n levels of a set in a mode with the given cheeses.</summary>
    public void Finish(Set set, int n, GameMode mode, int cheeses = 3)
    {
        // Works from the first level on; n must not exceed the set's number of levels, and 0
        // registers nothing.
        for (int i = 0; i < n; i++) Data.RegisterLevelComplete(cheeses, 1000, set.Levels[i], mode);
    }

    public UIController UI => UIController.For(World);

    /// <summary>Presses a command the way a key does, and runs the step it lands in.</summary>
    public void Press(Command command)
    {
        // Press and release fall before the same step, so the command has to be noticed even
        // though it is no longer held when the step runs.
        World.Commands.Press(command);
        World.Commands.Release(command);
        World.Step();
    }

    public Vector2 DoorAt(int levelIndex) => Layer.Doors[levelIndex].Transform.Position2D;

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }
}
