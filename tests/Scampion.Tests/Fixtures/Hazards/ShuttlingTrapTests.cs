using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Hazards;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
using static Scampion.Tests.Session.SessionScene;

namespace Scampion.Tests.Fixtures.Hazards;

/// <summary>The traps that move: the wheeled one along its platform, the cleaver in and out of the surface.</summary>
public sealed class ShuttlingTrapTests
{
    /// <summary>One frame of play moves a trap this far at most; a run starts within a frame of the level.</summary>
    private const double FrameSlack = 0.03;

    [Theory]
    // start, end (file units), coordinate (file units), increasing, seconds → coordinate (level units), direction
    [InlineData(100, 200, 150, true, 0.3, 3.84, 1)]
    [InlineData(100, 200, 150, true, 1.0, 2.2, -1)]    // up to 4, back by 1.8
    [InlineData(100, 200, 150, false, 1.0, 3.8, 1)]    // down to 2, back by 1.8
    [InlineData(100, 200, 150, true, 2.0, 3.4, -1)]    // 1 up, 2 down, 2 up, 0.6 down again
    [InlineData(120, 120, 120, true, 1.0, 2.4, 1)]     // no room to move: it stays
    public void A_moving_trap_travels_its_range_and_turns_at_its_ends(
        float start, float end, double coordinate, bool increasing, float seconds, double expected, int direction)
    {
        using var s = new SessionScene(On("MovingTrap", "m", coordinate,
            $$""", "startValue": {{start}}, "endValue": {{end}}, "valueInitiallyIncreasing": {{(increasing ? "true" : "false")}}"""));
        var trap = s.Object<MovingTrap>("m");
        s.Running();
        s.Play(seconds);

        Assert.InRange(trap.TrapCoord, expected - FrameSlack, expected + FrameSlack);
        if (start != end) Assert.Equal(direction, trap.MovementDir);
        // it is drawn where it is, facing the way it was set, its wheels turned by the way it went
        var at = trap.AttachedPlatform!.Platform.GetPositioning(trap.PlatformCoordinate).LocalPos + new Vector2(0.8f, 1.8f);
        Assert.Equal(at.X, trap.Transform.LocalPosition.X, 3);
        Assert.Equal(-1f, trap.Transform.LocalScale.X);
        if (start != end) Assert.All(trap.Wheels, w => Assert.NotEqual(0f, w.LocalRotation));
    }

    [Fact]
    public void A_moving_trap_turns_within_the_frame_that_takes_it_past_its_end()
    {
        using var s = new SessionScene(On("MovingTrap", "m", 199.5, """, "startValue": 100, "endValue": 200, "valueInitiallyIncreasing": true"""));
        var trap = s.Object<MovingTrap>("m");
        float step = 1f / 120f;
        trap.UpdateWithDelta(step);
        Assert.Equal(-1f, trap.MovementDir);
        Assert.Equal(4.0 - (3.99 + step * 2.8 - 4.0), trap.TrapCoord, 5);
    }

    [Theory]
    // delay, start, end, initial (file units), increasing, seconds → distance from the surface (level units), direction
    [InlineData(0.5, 0, 50, 0, true, 0.4, 0.0, 1)]     // still waiting
    [InlineData(0.5, 0, 50, 0, true, 1.0, 0.7, 1)]     // half a second rising at 1.4
    [InlineData(0.5, 0, 50, 0, true, 1.5, 0.6, -1)]    // up to 1, back by 0.4
    [InlineData(0, 0, 50, 0, true, 0.5, 0.7, 1)]       // no delay: it rises at once
    [InlineData(0, 0, 50, 50, false, 0.5, 0.3, -1)]    // set out, it sinks first
    public void A_vertical_trap_waits_its_delay_then_rises_and_sinks_between_its_distances(
        float delay, float start, float end, float initial, bool increasing, float seconds, float expected, int direction)
    {
        using var s = new SessionScene(On("VerticalTrap", "v", 200,
            $$""", "timeFromLevelStart": {{delay}}, "startValue": {{start}}, "endValue": {{end}}, "initialValue": {{initial}}, "valueInitiallyIncreasing": {{(increasing ? "true" : "false")}}"""));
        var cleaver = s.Object<VerticalTrap>("v");
        Assert.Equal(initial * 0.02f, cleaver.PerpCoordinate, 5);
        s.Running();
        s.Play(seconds);

        Assert.InRange(cleaver.PerpCoordinate, expected - FrameSlack, expected + FrameSlack);
        Assert.Equal(direction, cleaver.PerpMovementDirection);
        // drawn that far above the top surface it stands on
        Assert.Equal(1.8f + cleaver.PerpCoordinate, cleaver.Transform.LocalPosition.Y, 4);
    }
}
