/*
 * Checks the electric wire's timetable, what it shows and sounds while on, and what it does to the
 * mouse. The wire's place in its cycle is its phase plus the seconds played, wrapped at onTime +
 * offTime, and it is on while that is below onTime. Tests of timing and looks put the wire high
 * above the floor with Aside, so that the mouse cannot end the level. Tests of contact use
 * HazardLevel.Play, where the mouse waits for a tap and then runs into the wire.
 */
using Scampion.Engine;
using Scampion.Objects.Hazards;
using Scampion.Session;
using Scampion.Settings;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
using Scampion.UI.Animation;
using static Scampion.Tests.Fixtures.Hazards.HazardLevel;

namespace Scampion.Tests.Fixtures.Hazards;

/// <summary>The electric wire: on for the first onTime seconds of each cycle, shifted by its phase; deadly only while on.</summary>
public sealed class WireTests
{
    /// <summary>Upright across the floor's top, where the running mouse passes (x 6.8, from the surface up 0.6).</summary>
    private static string Across(float onTime, float offTime, float phase) => Wire("w", 340, 105, 30, onTime, offTime, phase);

    /// <summary>Out of the mouse's way, high over the floor.</summary>
    private static string Aside(float onTime, float offTime, float phase) => Wire("w", 240, 300, 30, onTime, offTime, phase);

    /// <summary>
    /// In the second row the cycle is 3 s and starts at 1.5: at 1.4 s it stands at 2.9, still off,
    /// and at 1.6 s at 3.1, which wraps to 0.1 and is on. In the third row 0.9 s gives 0.25 + 0.9 =
    /// 1.15, which wraps to 0.15, on again.
    /// </summary>
    [Theory]
    // onTime, offTime, phase at the start; then (seconds into the level, on?) pairs
    [InlineData(1f, 2f, 0f, new[] { 0.5f, 1.5f, 2.9f, 3.5f, 4.5f }, new[] { true, false, false, true, false })]
    [InlineData(1f, 2f, 1.5f, new[] { 0.5f, 1.4f, 1.6f, 2.4f }, new[] { false, false, true, true })]
    [InlineData(0.5f, 0.5f, 0.25f, new[] { 0.1f, 0.4f, 0.6f, 0.9f }, new[] { true, false, false, true })]
    public void A_wire_keeps_its_timetable_with_its_spark_nodes_and_hum(float onTime, float offTime, float phase, float[] at, bool[] on)
    {
        using var s = new SessionScene(Aside(onTime, offTime, phase));
        var wire = s.Object<ElectricWire>("w");
        // Even with a phase inside its on time, the wire is off until the level runs.
        Assert.False(wire.IsElectricityOn);
        s.Running();
        float played = 0f;
        for (int i = 0; i < at.Length; i++)
        {
            // The times in the array count from the start of the level and must rise, because only
            // the difference from the last one is played.
            s.Play(at[i] - played);
            played = at[i];
            string when = $"at {at[i]} s";
            Assert.True(on[i] == wire.IsElectricityOn, when);
            Assert.True(on[i] == wire.Electric!.ActiveSelf, when + ": the spark");
            Assert.True(on[i] == wire.SparkRunner!.GameObject.ActiveSelf, when + ": the racing spark");
            Assert.True(on[i] == wire.LeftDelimiter!.GameObject.GetComponent<Animator>()!.Enabled, when + ": the nodes");
            Assert.Equal(on[i] ? 1 : 0, LoopUsers(s.World, wire.ElectricitySound));
            // The off picture is checked only while the wire is off; while it is on, the node's
            // animator chooses the sprite.
            if (!on[i]) Assert.Same(wire.OffNodeSprite, wire.RightDelimiter!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        }
    }

    [Theory]
    [InlineData(false, 18f, 1f)]
    [InlineData(true, 2.5f, 0.7f)]
    public void Reduced_flashing_slows_the_crackle_under_three_changes_a_second_and_dims_the_arc(bool reduced, float framesPerSecond, float arcAlpha)
    {
        // The setting is registered through the prepare hook, so it is in the world's services
        // before play begins.
        using var s = new SessionScene(Aside(1f, 1f, 0f),
            prepare: w => w.Services.Register(new SettingsStore(null, GameSettings.Defaults with { ReducedFlashing = reduced })));
        var wire = s.Object<ElectricWire>("w");
        s.Running();
        // 0.2 s falls inside the first second, when the wire is on and its animators are playing.
        s.Play(0.2f);
        Assert.True(wire.IsElectricityOn);
        foreach (var part in new[] { wire.Electric!, wire.LeftDelimiter!.GameObject, wire.RightDelimiter!.GameObject })
        {
            var animator = part.GetComponent<Animator>()!;
            Assert.True(animator.Playing, part.Name);
            // The rate is checked as time per frame: 18 a second is about 0.056 s, 2.5 a second is
            // 0.4 s.
            Assert.Equal(1f / framesPerSecond, animator.Animation!.FrameTime, 5);
        }
        Assert.Equal(arcAlpha, wire.Electric!.GetComponent<SpriteRenderer>()!.Alpha, 3);
        // the wire still kills on its timetable: only its look is softer
        Assert.True(wire.Electric.ActiveSelf);
    }

    [Fact]
    public void The_running_mouse_passes_a_dead_wire_and_dies_on_a_live_one()
    {
        // With 1 s on, 100 s off and a phase of 2, the wire has just gone off and stays off for 99
        // s, far longer than the run. The block disposes of this level before the live one is
        // built.
        using (var dead = Play(Across(1f, 100f, 2f)))
        {
            dead.Press(Command.Tap);
            Assert.True(dead.RunUntil(() => dead.Player.PlatformCoordinate > 8.0, 4f), "the mouse did not get past the wire");
            Assert.False(dead.Controller.GameOver);
        }

        using var live = Play(Across(100f, 1f, 0f));
        live.Press(Command.Tap);
        Assert.True(live.RunUntil(() => live.Controller.GameOver, 4f), "the live wire did not kill");
        Assert.Equal(nameof(LevelLostReason.PlayerGotHit), live.Gsm.LostReason);
        Assert.Contains("DidHitElectricWire", live.Gsm.Calls);
        // The death must happen around the wire, so that a loss elsewhere on the platform does not
        // pass.
        Assert.InRange(live.Player.PlatformCoordinate, 5.0, 6.6);
    }

    [Fact]
    public void A_wire_switching_on_over_the_mouse_kills_it_where_it_stands()
    {
        // the mouse waits under the wire, which is off for its first second
        using var s = Play(Wire("w", 70, 105, 30, 1f, 1f, 1.5f));
        var wire = s.Object<ElectricWire>("w");
        Assert.False(wire.IsElectricityOn);
        Assert.False(s.Controller.GameOver);
        // No tap is given, so the mouse stands still. The cycle is 2 s and starts at 1.5, so the
        // wire comes on after half a second, inside the one second allowed.
        Assert.True(s.RunUntil(() => s.Controller.GameOver, 1f), "the wire came on without harm");
        Assert.True(wire.IsElectricityOn);
        Assert.Contains("DidHitElectricWire", s.Gsm.Calls);
    }

    [Fact]
    public void A_helmet_breaks_on_a_live_wire_whose_hum_stops_with_it()
    {
        using var s = Play(Across(100f, 1f, 0f), helmet: true);
        var wire = s.Object<ElectricWire>("w");
        // The clip is kept beforehand, so its users can still be counted once the wire is
        // destroyed.
        var hum = wire.ElectricitySound;
        s.Play(0.1f);
        Assert.Equal(1, LoopUsers(s.World, hum));
        s.Press(Command.Tap);
        Assert.True(s.RunUntil(() => wire.IsDestroyed, 4f), "the mouse never met the wire");
        Assert.False(s.Controller.GameOver);
        Assert.Contains("DidHitElectricWire", s.Gsm.Calls);
        Assert.Equal(0, LoopUsers(s.World, hum));
    }

    /// <summary>
    /// The cycles are 0 and -0.5 s long. Neither can be wrapped into, so the wire has to stay off
    /// and log the reason.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0.5f)]
    public void A_wire_without_a_positive_cycle_stays_off_and_says_why(float onTime, float offTime)
    {
        // Capture starts before the scene is built, so a message logged during building is caught
        // too.
        using var log = Log.Capture();
        using var s = new SessionScene(Aside(onTime, offTime, 3f));
        var wire = s.Object<ElectricWire>("w");
        s.Running();
        s.Play(1f);
        Assert.False(wire.IsElectricityOn);
        Assert.True(log.Contains("ElectricWire w has no positive cycle"));
    }

    [Fact]
    public void A_wire_far_into_its_timetable_settles_in_its_first_frame()
    {
        // A cycle of 0.002 s fits 500 million times into a phase of 1e6 s, so the wire cannot step
        // back one cycle at a time and still settle in a single frame.
        using var s = new SessionScene(Aside(0.001f, 0.001f, 1e6f));
        var wire = s.Object<ElectricWire>("w");
        s.Running();
        s.World.Step();
        // within its cycle, give or take what a float timer can hold that far out
        Assert.InRange(wire.Config.TimeFromLevelStart + (double)wire.Timer, -0.07, 0.07);
    }
}
