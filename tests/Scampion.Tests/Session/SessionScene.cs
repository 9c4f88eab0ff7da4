using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Session;

/// <summary>
/// A game scene played headless: a level text read by the real reader, the real templates and
/// contacts, a scripted game state and mouse. Every new game scene (a reload) gets fresh ones.
/// </summary>
internal sealed class SessionScene : IDisposable
{
    public readonly World world;
    public readonly int numJumpsForPuzzleMode;
    public ScriptedGameState gsm = null!;
    public ScriptedMouse mouse = null!;
    public readonly List<ScLevel> shownGameEnd = new();
    public int scenesStarted;

    /// <summary>A floor block (400 × 50 file units) near the bottom, the mouse on its top at coordinate 30 running right.</summary>
    public const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";
    public const string Mouse = """{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true}""";

    public static string On(string kind, string id, double coordinate, string extra = "") =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "floor", "platformCoordinate": {{coordinate}}, "clockwiseDirection": true{{extra}}}""";

    /// <param name="prepare">sets the new world up before the scene is built (its templates, say)</param>
    public SessionScene(string objectsJson, GameMode mode = GameMode.Casual, int numJumpsForPuzzleMode = 3, string valentine = "",
        Action<World>? prepare = null)
    {
        this.numJumpsForPuzzleMode = numJumpsForPuzzleMode;
        world = TestWorld.Create();
        prepare?.Invoke(world);
        world.SessionBindings().gameStateFactory = _ => gsm = new ScriptedGameState(numJumpsForPuzzleMode, mode);
        world.SessionBindings().mouseFactory = (p, controller) =>
        {
            scenesStarted++;
            return mouse = new ScriptedMouse(p, controller);
        };
        world.GameEndHandover().screen = (level, _) => shownGameEnd.Add(level);
        GameScene.Register(world);

        string levelText = "\"numJumpsForPuzzleMode\": " + numJumpsForPuzzleMode + ", \"levelObjects\": [" + Floor + ", " + Mouse
            + (objectsJson.Length > 0 ? ", " + objectsJson : "") + "]";
        ScLevel level;
        if (valentine.Length > 0)
        {
            var data = new ScSetLevelData();
            data.AppendValentineEventDictionary((Dictionary<string, object?>)JsonData.Parse("{\"0\": {\"levels\": {\"0\": {" + levelText + "}}}}")!);
            level = data.valentineSet!.levels[0];
        }
        else
        {
            var data = new ScSetLevelData();
            // a level of the second set: the first set's lessons would hold back taps and turbo
            var text = "{\"0\": {\"setIndex\": 1, \"levels\": {\"0\": {" + levelText + "}}}}";
            data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "levels.json"), "levels.json");
            level = data.scSets[0].levels[0];
        }
        world.LevelLaunch().Select(level, mode);
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step();
        world.Step();
    }

    public GameController controller => GameController.In(world)!;
    public Player player => controller.player!;

    public T Object<T>(string identifier) where T : ScObject =>
        (T)controller.levelContainer!.allObjects.Single(o => o.identifier == identifier);

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f) => world.StepUntil(condition, maxSeconds);

    /// <summary>Waits out the entry reveal: the level runs, the mouse still waits for its first tap.</summary>
    public SessionScene Running()
    {
        Assert.True(RunUntil(() => gsm.gameState == GameState.GameStateRunning), "the level never started");
        return this;
    }

    /// <summary>The first tap, which only starts the run.</summary>
    public SessionScene Started()
    {
        Running();
        Press(Command.Tap);
        Assert.True(player.didStartMoving);
        return this;
    }

    public void Press(Command command)
    {
        world.Commands.Press(command);
        world.Step();
    }

    public void Release(Command command)
    {
        world.Commands.Release(command);
        world.Step();
    }

    /// <summary>Reports a contact between the mouse and an object, as their trigger areas would, then runs a frame.</summary>
    public void Touch(ScGameObject other, int otherTag = 0)
    {
        controller.collisionManager.CollisionStarted(other, player, otherTag, 0);
        world.Step();
    }

    public void Leave(ScGameObject other)
    {
        controller.collisionManager.CollisionEnded(player, other, 0, 0);
        world.Step();
    }


    public void Dispose() => world.End();
}
