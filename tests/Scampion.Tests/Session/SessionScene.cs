using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Session;

/// <summary>
/// A game scene played headless: a level text read by the real reader, the real templates and
/// contacts, a scripted game state and mouse. Every new game scene (a reload) gets fresh ones.
/// </summary>
internal sealed class SessionScene : IDisposable
{
    public World World { get; }
    public int NumJumpsForPuzzleMode { get; }
    public ScriptedGameState Gsm { get; set; } = null!;
    public ScriptedMouse MouseValue { get; set; } = null!;
    public List<Level> ShownGameEnd { get; } = new();
    public int ScenesStarted { get; set; }

    /// <summary>A floor block (400 × 50 file units) near the bottom, the mouse on its top at coordinate 30 running right.</summary>
    public const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";
    public const string Mouse = """{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true}""";

    public static string On(string kind, string id, double coordinate, string extra = "") =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "floor", "platformCoordinate": {{coordinate}}, "clockwiseDirection": true{{extra}}}""";

    /// <param name="prepare">sets the new world up before the scene is built (its templates, say)</param>
    public SessionScene(string objectsJson, GameMode mode = GameMode.Casual, int numJumpsForPuzzleMode = 3, string valentine = "",
        Action<World>? prepare = null)
    {
        this.NumJumpsForPuzzleMode = numJumpsForPuzzleMode;
        World = TestWorld.Create();
        prepare?.Invoke(World);
        World.SessionBindings().GameStateFactory = _ => Gsm = new ScriptedGameState(numJumpsForPuzzleMode, mode);
        World.SessionBindings().MouseFactory = (p, controller) =>
        {
            ScenesStarted++;
            return MouseValue = new ScriptedMouse(p, controller);
        };
        World.GameEndHandover().Screen = (level, _) => ShownGameEnd.Add(level);
        GameScene.Register(World);

        string levelText = "\"numJumpsForPuzzleMode\": " + numJumpsForPuzzleMode + ", \"levelObjects\": [" + Floor + ", " + Mouse
            + (objectsJson.Length > 0 ? ", " + objectsJson : "") + "]";
        Level level;
        if (valentine.Length > 0)
        {
            var data = new SetLevelData();
            data.AppendValentineEventDictionary((Dictionary<string, object?>)JsonData.Parse("{\"0\": {\"levels\": {\"0\": {" + levelText + "}}}}")!);
            level = data.ValentineSet!.Levels[0];
        }
        else
        {
            var data = new SetLevelData();
            // a level of the second set: the first set's lessons would hold back taps and turbo
            var text = "{\"0\": {\"setIndex\": 1, \"levels\": {\"0\": {" + levelText + "}}}}";
            data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "levels.json"), "levels.json");
            level = data.RegularSets[0].Levels[0];
        }
        World.LevelLaunch().Select(level, mode);
        World.Scenes.LoadSceneAsync(Scenes.GameScene);
        World.Step();
        World.Step();
    }

    public GameController Controller => GameController.In(World)!;
    public Player Player => Controller.Player!;

    public T Object<T>(string identifier) where T : LevelObject =>
        (T)Controller.LevelContainer!.AllObjects.Single(o => o.Identifier == identifier);

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f) => World.StepUntil(condition, maxSeconds);

    /// <summary>Waits out the entry reveal: the level runs, the mouse still waits for its first tap.</summary>
    public SessionScene Running()
    {
        Assert.True(RunUntil(() => Gsm.GameState == GameState.Running), "the level never started");
        return this;
    }

    /// <summary>The first tap, which only starts the run.</summary>
    public SessionScene Started()
    {
        Running();
        Press(Command.Tap);
        Assert.True(Player.DidStartMoving);
        return this;
    }

    public void Press(Command command)
    {
        World.Commands.Press(command);
        World.Step();
    }

    public void Release(Command command)
    {
        World.Commands.Release(command);
        World.Step();
    }

    /// <summary>Reports a contact between the mouse and an object, as their trigger areas would, then runs a frame.</summary>
    public void Touch(LevelGameObject other, int otherTag = 0)
    {
        Controller.CollisionManager.CollisionStarted(other, Player, otherTag, 0);
        World.Step();
    }

    public void Leave(LevelGameObject other)
    {
        Controller.CollisionManager.CollisionEnded(Player, other, 0, 0);
        World.Step();
    }


    public void Dispose() => World.End();
}
