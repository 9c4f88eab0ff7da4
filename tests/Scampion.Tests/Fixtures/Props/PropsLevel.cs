using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Props;
using Scampion.Rooms;
using Scampion.Session;
using Scampion.Tests.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.Fixtures.Props;

/// <summary>
/// Small levels played for real: the mouse's own movement and the game state manager, the real templates,
/// trigger areas and contacts. The mouse starts on the floor's top at coordinate 30 (file units), running
/// right (clockwise) at the common speed once tapped.
/// </summary>
internal static class PropsLevel
{
    /// <summary>A second block like the floor, well above it.</summary>
    public const string Shelf = """{"class": "Platform", "identifier": "shelf", "globalPosition": [40, 300], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";

    /// <summary>An object entry on a platform, at a coordinate in file units.</summary>
    public static string On(string kind, string id, string platform, double coordinate, bool clockwise, string extra = "") =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "{{platform}}", "platformCoordinate": {{coordinate}}, "clockwiseDirection": {{(clockwise ? "true" : "false")}}{{extra}}}""";

    /// <summary>
    /// The level, loaded once with the scripted stand-ins and then restarted with the real mouse and game
    /// state, as a player's restart would; ready for the first tap.
    /// </summary>
    public static SessionScene Played(string objects, bool valentine = false)
    {
        var s = new SessionScene(objects, valentine: valentine ? "yes" : "", prepare: valentine ? ValentineRoom : null);
        s.Running();
        s.World.SessionBindings().GameStateFactory = null;
        s.World.SessionBindings().MouseFactory = null;
        var first = s.Controller;
        s.Press(Command.Restart);
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null
            && GameController.In(s.World)!.Gsm?.GameState == GameState.Running, 2f), "the level did not start again");
        Assert.IsType<PlayerSession>(s.Controller.Mouse);
        return s;
    }

    public static GameStateManager State(this SessionScene s) => ((GameStateManagerSession)s.Controller.Gsm!).Manager;

    /// <summary>The first tap: the mouse starts running.</summary>
    public static void Run(this SessionScene s)
    {
        s.Press(Command.Tap);
        Assert.True(s.Player.DidStartMoving);
    }

    /// <summary>The Valentine room's door key is the rose; the room's own resources are not needed here.</summary>
    private static void ValentineRoom(World world) =>
        world.Templates().ValentinesResources = new ObjectTemplate("Valentine room", (world, parent) =>
        {
            var go = world.CreateObject("Valentine room", parent);
            go.AddComponent<GameResources>().RoseTemplate = PropTemplates.Rose;
            return go;
        });

    /// <summary>The name of the clip the game plays for a role.</summary>
    public static string Clip(this SessionScene s, string role) => AudioManager.For(s.World).GetClip(role)!.Name;

    /// <summary>The clips the level has played so far, by name.</summary>
    public static List<string> SoundsPlayed(this SessionScene s) => ((SilentAudioBackend)s.World.Audio).OneShots;

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
