using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Fixtures.Cheeses;

/// <summary>
/// A small level played headless the way a player plays it: the real reader, templates, contacts, game
/// state manager and mouse movement. Inputs are scripted as commands at seconds of play; contacts can
/// also be reported by hand to pin one area or one moment.
/// </summary>
internal sealed class CheeseLevel : IDisposable
{
    public readonly World world;
    public readonly SilentAudioBackend audio = new();

    /// <summary>A flat block: its top, 400 file units long, runs from coordinate 0 to 8; the mouse is on it at 0.6, running right.</summary>
    public const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";

    /// <summary>
    /// A block with a step down: an upper floor from coordinate 0 to 2.7, a convex edge, a wall 2 units
    /// high, and a lower floor that starts 0.1 to the right of the wall and runs 4.9 units on.
    /// </summary>
    public const string Step = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 260], "points": [[135, 0], [150, -15], [150, -115], [155, -120], [400, -120], [415, -135], [415, -155], [400, -170], [0, -170], [-15, -155], [-15, -15], [0, 0]]}""";

    public static string Mouse(double coordinate = 30, bool clockwise = true) =>
        $$"""{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": {{coordinate}}, "clockwiseDirection": {{(clockwise ? "true" : "false")}}}""";

    /// <summary>An object on the floor at a coordinate in file units.</summary>
    public static string On(string kind, string id, double coordinate, bool clockwise = true, string extra = "") =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "floor", "platformCoordinate": {{coordinate}}, "clockwiseDirection": {{(clockwise ? "true" : "false")}}{{extra}}}""";

    public CheeseLevel(string platform, string mouse, params string[] objects)
    {
        world = TestWorld.Create();
        world.Audio = audio;
        GameScene.Register(world);

        string levelText = "\"numJumpsForPuzzleMode\": 3, \"levelObjects\": [" + string.Join(", ", new[] { platform, mouse }.Concat(objects)) + "]";
        var data = new ScSetLevelData();
        // a level of the second set: the first set's lessons would hold back taps and turbo
        var text = "{\"0\": {\"setIndex\": 1, \"levels\": {\"0\": {" + levelText + "}}}}";
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "levels.json"), "levels.json");
        world.LevelLaunch().Select(data.scSets[0].levels[0], GameMode.Casual);
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step();
        world.Step();
        Assert.True(RunUntil(() => controller?.gsm?.gameState == GameState.GameStateRunning), "the level never started");
    }

    public GameController controller => GameController.In(world)!;
    public Player player => controller.player!;
    public ISessionGameState gsm => controller.gsm!;
    public int cheeses => gsm.numCheese;

    public T Object<T>(string identifier) where T : ScObject =>
        (T)controller.levelContainer!.allObjects.Single(o => o.identifier == identifier);

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f) => world.StepUntil(condition, maxSeconds);

    public void Run(float seconds) => world.StepSeconds(seconds);

    /// <summary>The first tap: the mouse starts running.</summary>
    public CheeseLevel Start()
    {
        Hold(Command.Tap);
        Assert.True(player.didStartMoving);
        return this;
    }

    public void Press(Command command)
    {
        world.Commands.Press(command);
        world.Step();
        world.Commands.Release(command);
    }

    public void Hold(Command command)
    {
        world.Commands.Press(command);
        world.Step();
    }

    /// <summary>Reports a contact between the mouse and an object (on one of its areas), then runs a frame.</summary>
    public void Touch(ScGameObject other, int otherTag = 0)
    {
        controller.collisionManager.CollisionStarted(other, player, otherTag, 0);
        world.Step();
    }

    public void Leave(ScGameObject other, int otherTag = 0)
    {
        controller.collisionManager.CollisionEnded(other, player, otherTag, 0);
        world.Step();
    }

    /// <summary>How many times the clip of a role has been played as an effect.</summary>
    public int Played(string role)
    {
        var clip = ScAudioManager.For(world).GetClip(role);
        return clip == null ? 0 : audio.OneShots.Count(c => c == clip.Name);
    }


    public void Dispose() => world.End();
}
