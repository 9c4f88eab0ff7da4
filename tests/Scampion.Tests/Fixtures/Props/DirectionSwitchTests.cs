using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects.Props;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Props.PropsLevel;

namespace Scampion.Tests.Fixtures.Props;

/// <summary>
/// The mouse runs between two switches on the floor: "far" at 200 points back (counter-clockwise),
/// "near" at 60 points on (clockwise), so a regular "far" keeps the mouse shuttling between them.
/// </summary>
public sealed class DirectionSwitchTests
{
    private static string Switches(bool farSingleUse, bool farClockwise = false) =>
        On("DirectionSwitch", "far", "floor", 200, farClockwise, ", \"singleUse\": " + (farSingleUse ? "true" : "false")) + ", "
        + On("DirectionSwitch", "near", "floor", 60, true, ", \"singleUse\": false");

    /// <summary>Runs for a while and counts how often the mouse changed direction.</summary>
    private static int TurnsWithin(Session.SessionScene s, float seconds, out double furthest)
    {
        int turns = 0;
        furthest = 0;
        bool direction = s.Player.ClockwiseDirection;
        for (int i = 0; i < (int)(seconds * 120); i++)
        {
            s.World.Step();
            if (s.Player.ClockwiseDirection != direction) turns++;
            direction = s.Player.ClockwiseDirection;
            furthest = Math.Max(furthest, s.Player.PlatformCoordinate);
        }
        return turns;
    }

    [Fact]
    public void A_single_use_switch_turns_the_mouse_once_and_pops_its_bubble()
    {
        using var s = Played(Switches(farSingleUse: true));
        var far = s.Object<DirectionSwitch>("far");
        var bubble = far.SingleUseImage!.GameObject;
        Assert.True(far.SingleUse);
        Assert.True(bubble.ActiveSelf);
        s.Run();

        Assert.True(s.RunUntil(() => !s.Player.ClockwiseDirection, 2f), "the switch did not turn the mouse");
        Assert.True(far.DidPop);
        Assert.Contains(s.Clip(ClipRoles.BubblePop), s.SoundsPlayed());
        // the bubble bursts, then it is gone
        Assert.True(bubble.ActiveSelf);
        s.World.StepSeconds(0.3f);
        Assert.False(bubble.ActiveSelf);

        // turned back by "near", the mouse meets the popped switch head on again and runs past it
        int turns = TurnsWithin(s, 4f, out double furthest);
        Assert.Equal(1, turns);
        Assert.True(furthest > 5.0, $"the mouse got no further than {furthest}");
        Assert.True(s.Player.ClockwiseDirection);
    }

    [Fact]
    public void A_single_use_switch_met_running_its_way_pops_without_turning_the_mouse()
    {
        using var s = Played(Switches(farSingleUse: true, farClockwise: true));
        var far = s.Object<DirectionSwitch>("far");
        s.Run();
        Assert.True(s.RunUntil(() => far.DidPop, 2f), "the bubble never popped");
        int turns = TurnsWithin(s, 0.5f, out double furthest);
        Assert.Equal(0, turns);
        Assert.True(s.Player.ClockwiseDirection);
        Assert.True(furthest > 4.3);
    }

    [Fact]
    public void A_regular_switch_turns_the_mouse_every_time_and_wobbles()
    {
        using var s = Played(Switches(farSingleUse: false));
        var far = s.Object<DirectionSwitch>("far");
        var quad = far.MeshRenderer!.Mesh!;
        Assert.False(far.SingleUse);
        Assert.True(far.MeshRenderer.GameObject.ActiveSelf);
        Assert.False(far.SingleUseSpriteRenderer!.GameObject.ActiveSelf);
        Assert.False(far.SingleUseImage!.GameObject.ActiveSelf);
        s.Run();

        Assert.True(s.RunUntil(() => !s.Player.ClockwiseDirection, 2f));
        // the sign leans on its spring
        s.World.StepSeconds(0.05f);
        Assert.NotEqual(-0.5f, quad.Vertices[2].X, 3);

        int turns = TurnsWithin(s, 6f, out double furthest);
        Assert.True(turns >= 3, $"only {turns} turns");
        Assert.True(furthest < 4.0, $"the mouse got past the switch, to {furthest}");
        Assert.False(far.DidPop);
    }

    [Theory]
    [InlineData(0, 0.12f)]
    [InlineData(1, -0.1f)]
    [InlineData(6, 0.03f)]
    [InlineData(7, -0.025f)]
    public void Each_step_of_the_wobble_leans_a_little_less(int step, float lean)
    {
        using var s = Played(Switches(farSingleUse: false));
        var far = s.Object<DirectionSwitch>("far");
        var quad = far.MeshRenderer!.Mesh!;
        far.Shake();
        // just before the end of the step, the skew has nearly reached its lean
        s.World.StepSeconds(0.1f * step);
        for (int i = 0; i < 11; i++) s.World.Step();
        Assert.InRange(quad.Vertices[2].X + 0.5f, Math.Min(lean, lean * 0.9f), Math.Max(lean, lean * 0.9f));

        // after the eight steps the sign stands upright, a quad of its own unit shape
        s.World.StepSeconds(0.9f);
        Assert.Equal(-0.5f, quad.Vertices[2].X, 5);
        Assert.Equal(0.5f, quad.Vertices[3].X, 5);
    }
}
