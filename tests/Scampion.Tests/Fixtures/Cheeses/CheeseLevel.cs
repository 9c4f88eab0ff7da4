using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Fixtures.Cheeses;

/// <summary>
/// A small level played headless the way a player plays it: the real reader, templates, contacts, game
/// state manager and mouse movement. Inputs are scripted as commands at seconds of play; contacts can
/// also be reported by hand to pin one area or one moment.
/// </summary>
internal sealed class CheeseLevel : IDisposable
{
    public World World { get; }
    public SilentAudioBackend Audio { get; } = new();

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
        World = TestWorld.Create();
        World.Audio = Audio;
        GameScene.Register(World);

        string levelText = "\"numJumpsForPuzzleMode\": 3, \"levelObjects\": [" + string.Join(", ", new[] { platform, mouse }.Concat(objects)) + "]";
        var data = new SetLevelData();
        // a level of the second set: the first set's lessons would hold back taps and turbo
        var text = "{\"0\": {\"setIndex\": 1, \"levels\": {\"0\": {" + levelText + "}}}}";
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "levels.json"), "levels.json");
        World.LevelLaunch().Select(data.RegularSets[0].Levels[0], GameMode.Casual);
        World.Scenes.LoadSceneAsync(Scenes.GameScene);
        World.Step();
        World.Step();
        Assert.True(RunUntil(() => Controller?.Gsm?.GameState == GameState.Running), "the level never started");
    }

    public GameController Controller => GameController.In(World)!;
    public Player Player => Controller.Player!;
    public ISessionGameState Gsm => Controller.Gsm!;
    public int Cheeses => Gsm.NumCheese;

    public T Object<T>(string identifier) where T : LevelObject =>
        (T)Controller.LevelContainer!.AllObjects.Single(o => o.Identifier == identifier);

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f) => World.StepUntil(condition, maxSeconds);

    public void Run(float seconds) => World.StepSeconds(seconds);

    /// <summary>The first tap: the mouse starts running.</summary>
    public CheeseLevel Start()
    {
        Hold(Command.Tap);
        Assert.True(Player.DidStartMoving);
        return this;
    }

    public void Press(Command command)
    {
        World.Commands.Press(command);
        World.Step();
        World.Commands.Release(command);
    }

    public void Hold(Command command)
    {
        World.Commands.Press(command);
        World.Step();
    }

    /// <summary>Reports a contact between the mouse and an object (on one of its areas), then runs a frame.</summary>
    public void Touch(LevelGameObject other, int otherTag = 0)
    {
        Controller.CollisionManager.CollisionStarted(other, Player, otherTag, 0);
        World.Step();
    }

    public void Leave(LevelGameObject other, int otherTag = 0)
    {
        Controller.CollisionManager.CollisionEnded(other, Player, otherTag, 0);
        World.Step();
    }

    /// <summary>How many times the clip of a role has been played as an effect.</summary>
    public int Played(string role)
    {
        var clip = AudioManager.For(World).GetClip(role);
        return clip == null ? 0 : Audio.OneShots.Count(c => c == clip.Name);
    }


    public void Dispose() => World.End();
}
