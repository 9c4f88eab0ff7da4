/*
 * Checks where the running mouse's chest, torso and head are put. Both body parts sit on the
 * platform's path at the mouse's coordinate plus an offset whose sign follows the running
 * direction; the torso has a further spread that closes the gap on convex corners.
 * UpdateBodyPositions places the parts and sets the target spread, and UpdateWithDelta moves the
 * actual spread towards it over time. The tests use a rounded box for corners and a flat floor for
 * a real run.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse.Body;
using Scampion.Objects.Platforms;

namespace Scampion.Tests.MouseLook;

public class BodyPlacingTests
{
    /// <summary>
    /// Expects the part at the path point for coord, with the platform's GlobalPos added since the
    /// path is local to it. Path angle and part rotation have opposite signs, and coord must
    /// already include the part's offset.
    /// </summary>
    private static void AssertOnPath(GameObject part, PlatformObject po, double coord, string because)
    {
        var p = po.Platform.GetPositioning(coord);
        var at = part.Transform.LocalPosition;
        Assert.True(Vector2.Distance(p.LocalPos + new Vector2(po.GlobalPos.X, po.GlobalPos.Y), new Vector2(at.X, at.Y)) < 1e-4f,
            $"{because}: expected {p.LocalPos} on the path at {coord}, got {at}");
        Assert.Equal(-p.Angle, part.Transform.LocalRotation, 3);
    }

    /// <summary>
    /// Clockwise adds to the path coordinate, so the chest gets plus and the torso minus; the other
    /// way both signs flip.
    /// </summary>
    [Theory]
    [InlineData(true, MouseArt.FrontPathOffset, -MouseArt.BackPathOffset)]
    [InlineData(false, -MouseArt.FrontPathOffset, MouseArt.BackPathOffset)]
    public void The_chest_stands_ahead_of_the_mouse_and_the_torso_behind_it_mirrored_to_its_way(bool clockwise, float front, float back)
    {
        var m = MouseLookLevel.RoundedBox(1.5, clockwise);
        var box = m.Platform("box");

        AssertOnPath(m.Body.FrontBody!, box, 1.5 + front, "chest");
        AssertOnPath(m.Body.Body!, box, 1.5 + back, "torso");
        Assert.Equal(clockwise ? -1f : 1f, m.Body.FrontBody!.Transform.LocalScale.X);
        Assert.Equal(clockwise ? -1f : 1f, m.Body.Body!.Transform.LocalScale.X);
        // both on the same piece: the torso just behind the chest, on the level's own depth
        Assert.True(m.Body.Body.Transform.LocalPosition.Z > m.Body.FrontBody.Transform.LocalPosition.Z);
    }

    [Fact]
    public void Over_a_convex_corner_the_chest_tips_with_the_curve_and_the_torso_closes_up_at_one_unit_a_second()
    {
        // clockwise along the top, the chest 0.1 into the corner that starts at 3.4
        double coord = 3.4 + 0.1 - MouseArt.FrontPathOffset;
        var m = MouseLookLevel.RoundedBox(coord, clockwise: true);
        var box = m.Platform("box");
        var chest = m.Body.FrontBody!.Transform;

        // At 3.5 the chest is partway round the bend, so its tilt lies strictly between flat and a
        // full quarter turn, while the torso is still on the straight at 0.
        float tipped = chest.LocalRotation;
        Assert.InRange(tipped, -89f, -1f);
        AssertOnPath(m.Body.FrontBody!, box, 3.5, "chest on the corner");
        Assert.Equal(0f, m.Body.Body!.Transform.LocalRotation, 3);
        // The target jumps to the full spread at once, but the spread in use starts at 0 and has
        // to catch up.
        Assert.Equal(MouseArt.ConvexCornerSpread, m.Body.TargetBodyExtraCoordOffset);
        Assert.Equal(0f, m.Body.BodyExtraCoordOffset);

        m.Body.UpdateWithDelta(0.02f);
        Assert.Equal(0.02f, m.Body.BodyExtraCoordOffset, 5);
        // One unit a second would now give 0.02 + 0.1 = 0.12; the spread stops at its target
        // instead of overshooting.
        m.Body.UpdateWithDelta(0.1f);
        Assert.Equal(MouseArt.ConvexCornerSpread, m.Body.BodyExtraCoordOffset, 5);
        // Places the torso with the grown spread. Clockwise, the plus sign moves it forward along
        // the path, towards the chest.
        m.Body.UpdateBodyPositions(coord, box);
        AssertOnPath(m.Body.Body!, box, coord - MouseArt.BackPathOffset + MouseArt.ConvexCornerSpread, "torso closed up");

        // back on the straight the spread lets go again, at the same rate
        m.Body.UpdateBodyPositions(2.0, box);
        Assert.Equal(0f, m.Body.TargetBodyExtraCoordOffset);
        m.Body.UpdateWithDelta(0.01f);
        Assert.Equal(MouseArt.ConvexCornerSpread - 0.01f, m.Body.BodyExtraCoordOffset, 5);
    }

    [Fact]
    public void Turning_round_swaps_the_offsets_and_keeps_the_size_of_the_corner_spread()
    {
        var m = MouseLookLevel.RoundedBox(1.5, clockwise: true);
        // Set by hand to a known value, so the test sees the turn alone without any corner.
        m.Body.BodyExtraCoordOffset = 0.03f;

        m.Body.SetFacingClockwise(false);

        Assert.Equal(-MouseArt.FrontPathOffset, m.Body.FrontBodyCoordOffset);
        Assert.Equal(MouseArt.BackPathOffset, m.Body.BodyCoordOffset);
        // The spread is signed like the offsets, so turning must negate it: 0.03 forward becomes
        // -0.03. Left unchanged, it would push the torso away from the chest. Turning back
        // restores 0.03.
        Assert.Equal(-0.03f, m.Body.BodyExtraCoordOffset);
        Assert.Equal(Vector3.One, m.Body.Body!.Transform.LocalScale);

        m.Body.SetFacingClockwise(true);
        Assert.Equal(0.03f, m.Body.BodyExtraCoordOffset);
        Assert.Equal(-1f, m.Body.FrontBody!.Transform.LocalScale.X);
    }

    /// <summary>
    /// Less than zero gains one circumference and more than it loses one: -0.2 becomes 11.8 and
    /// 12.1 becomes 0.1 on a ring of 12. Exactly 12 stays 12 and is not turned into 0.
    /// </summary>
    [Theory]
    [InlineData(-0.2, 12, 11.8)]
    [InlineData(12.1, 12, 0.1)]
    [InlineData(5, 12, 5)]
    [InlineData(12, 12, 12)]
    public void A_path_offset_wraps_once_round_the_ring(double coord, double circumference, double expected) =>
        Assert.Equal(expected, PlayerRegularBody.ModCoord(coord, circumference), 9);

    [Fact]
    public void A_running_mouse_places_its_parts_where_it_runs_and_bobs_its_head()
    {
        var m = MouseLookLevel.FloorAndCeiling(1f, clockwise: true);
        m.Mouse.OnPlayerMoveWillStart();
        var head = m.Body.Head!.Transform;
        // Head heights are sampled after each step; highest minus lowest is then the swing. As
        // samples can miss the peaks, the check accepts a little less than the full 0.08.
        var heights = new List<float>();

        for (int i = 0; i < 60; i++)
        {
            m.Play(1);
            heights.Add(head.LocalPosition.Y);
        }

        float x = m.Mouse.LevelPosition.X;
        Assert.True(x > 1.3f, $"the mouse ran on to {x}");
        // On the flat floor path distance equals distance in X, so the path offsets can be added
        // to the mouse's X directly.
        Assert.Equal(x + MouseArt.FrontPathOffset, m.Body.FrontBody!.Transform.LocalPosition.X, 3);
        Assert.Equal(x - MouseArt.BackPathOffset, m.Body.Body!.Transform.LocalPosition.X, 3);
        // a nod of ±0.04 round the rest height, a full one every 0.4 s
        Assert.InRange(heights.Max() - heights.Min(), 0.06f, 0.081f);
        Assert.Equal(PlayerRegularBody.WalkState, m.Body.BodyAnimator!.CurrentState);
    }
}
