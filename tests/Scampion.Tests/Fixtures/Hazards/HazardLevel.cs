using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Session;
using Scampion.Tests.Session;
using Scampion.Tests.Support;

namespace Scampion.Tests.Fixtures.Hazards;

/// <summary>
/// A small level on the session's floor block, played headless with the mouse's own movement: it runs
/// by itself once tapped, into whatever stands in its way. The game state is the scripted one, which
/// notes the hit counters and the reason a level was lost.
/// </summary>
internal static class HazardLevel
{
    /// <summary>The level, running and waiting for the first tap; the mouse wears a helmet when asked.</summary>
    public static SessionScene Play(string objects, bool helmet = false)
    {
        var s = new SessionScene(objects);
        s.Running();
        s.World.SessionBindings().MouseFactory = null;
        // a helmet carried into a level is on from its start
        UIController.For(s.World).WearingHelmet = helmet;
        var first = s.Controller;
        s.Press(Command.Restart);
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null, 1f));
        s.Running();
        Assert.Equal(helmet, s.Player.HasHelmet);
        return s;
    }

    /// <summary>A wire entry: centred at (x, y) file units, upright unless horizontal.</summary>
    public static string Wire(string id, float x, float y, float length, float onTime, float offTime, float timeFromLevelStart,
        bool horizontal = false) =>
        $$"""{"class": "ElectricWire", "identifier": "{{id}}", "initialScreenPosition": "{{{x}}, {{y}}}", "length": {{length}}, "onTime": {{onTime}}, "offTime": {{offTime}}, "timeFromLevelStart": {{timeFromLevelStart}}{{(horizontal ? ", \"type\": \"Horizontal\"" : "")}}}""";

    /// <summary>How many objects want a looped clip now.</summary>
    public static int LoopUsers(World world, AudioClip? clip) => AudioManager.For(world).LoopUsers(clip);

    /// <summary>Steps the world for the given seconds of play.</summary>
    public static void Play(this SessionScene s, float seconds) => s.World.StepSeconds(seconds);
}
