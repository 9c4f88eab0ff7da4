/*
 * Checks the arithmetic of moving along a platform's outline: wrapping the coordinate, measuring
 * distance, working out speed and advancing over time. Objects are made by the fixtures with
 * coordinates in level units and must be loaded before use, since loading links them to their
 * platforms. The tests then call the movement methods directly with chosen time spans, so the
 * results do not hang on world steps or a game controller.
 */
using System.Numerics;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse;
using Scampion.Objects.Props;
using Scampion.Tests.Platforms;
using Scampion.Vocabulary;

namespace Scampion.Tests.Objects;

public class MovementTests
{
    [Theory]
    [InlineData(10.04, 0.04)]  // 9.99 moved 0.05 clockwise
    [InlineData(-0.25, 9.75)]
    [InlineData(10.0, 0.0)]    // the circumference itself is the origin
    [InlineData(9.999, 9.999)]
    [InlineData(0.0, 0.0)]
    public void The_coordinate_wraps_round_the_ring(double coord, double expected)
    {
        var f = new ObjectFixtures();
        f.Platform("box", PlatformFixtures.SharpBox); // circumference exactly 10
        var cheese = f.On<MovingCheese>("c", "box", 1.0);
        f.Load();

        // Both the returned value and the stored coordinate are checked. Values at or past 10 lose
        // a lap and negative ones gain one: −0.25 + 10 = 9.75, and 10.0 becomes 0.
        Assert.Equal(expected, cheese.SetPlatformCoordinateMod(coord), 9);
        Assert.Equal(expected, cheese.PlatformCoordinate, 9);
    }

    [Fact]
    public void Distance_runs_the_shorter_way_on_one_platform_and_is_infinite_across_platforms()
    {
        var f = new ObjectFixtures();
        f.Platform("a", PlatformFixtures.SharpBox);
        f.Platform("b", PlatformFixtures.SharpBox);
        var one = f.On<Cheese>("one", "a", 1.0);
        var nine = f.On<Cheese>("nine", "a", 9.0);
        var elsewhere = f.On<Cheese>("elsewhere", "b", 1.0);
        // No platform is called "none", so this cheese stays unattached after loading.
        var loose = f.On<Cheese>("loose", "none", 1.0);
        f.Load();

        // From 1 to 9 is 8 one way round but 2 through the origin, and the ring of 10 makes the
        // shorter way count from either end.
        Assert.Equal(2f, one.DistanceToAttachableObject(nine), 5);
        Assert.Equal(2f, nine.DistanceToAttachableObject(one), 5);
        // This literal is float.MaxValue, the same answer an unattached object gets below.
        Assert.Equal(3.4028235e38f, one.DistanceToAttachableObject(elsewhere));
        Assert.Equal(float.MaxValue, loose.DistanceToAttachableObject(one));
        Assert.Equal(float.MaxValue, one.DistanceToAttachableObject(loose));
    }

    // Piece under the object: the sharp box's straight top; the rounded rectangle's first convex corner;
    // the L's concave corner at (2, 0), whose arc runs from coordinate 2 over 0.1571.
    public enum Piece { Straight, Convex, Concave }
    /// <summary>
    /// The belt's direction relative to the cat, which always runs clockwise in this test; None
    /// leaves the cat off the belt though the belt still exists.
    /// </summary>
    public enum Belt { None, With, Against }

    /// <summary>
    /// The figures follow (own speed + belt) × corner, with 2.8 as own speed, +2.0 for a belt
    /// running along and −2.2 for one running against, and factors of 1 on a straight, 0.8 on a
    /// convex and 0.7 on a concave corner. So convex with the belt is (2.8 + 2.0) × 0.8 = 3.84, and
    /// concave against it is (2.8 − 2.2) × 0.7 = 0.42.
    /// </summary>
    [Theory]
    [InlineData(Piece.Straight, Belt.None, 2.8f, 2.8f)]
    [InlineData(Piece.Convex, Belt.None, 2.24f, 2.24f)]
    [InlineData(Piece.Concave, Belt.None, 1.96f, 1.96f)]
    [InlineData(Piece.Straight, Belt.With, 4.8f, 2.8f)]
    [InlineData(Piece.Convex, Belt.With, 3.84f, 2.24f)]
    [InlineData(Piece.Straight, Belt.Against, 0.6f, 2.8f)]
    [InlineData(Piece.Concave, Belt.Against, 0.42f, 1.96f)]
    public void Speed_is_own_speed_plus_the_belt_times_the_corner(Piece piece, Belt belt, float expected, float offBelt)
    {
        var f = new ObjectFixtures();
        var (corners, coordinate) = piece switch
        {
            Piece.Convex => (PlatformFixtures.RoundedRectangle, 4.2),
            Piece.Concave => (PlatformFixtures.InnerCornerL, 2.08),
            _ => (PlatformFixtures.SharpBox, 2.0),
        };
        f.Platform("p", corners);
        var cat = f.On<MovingEnemy>("cat", "p", coordinate, clockwise: true);
        var treadmill = f.On<Treadmill>("belt", "p", coordinate, clockwise: belt != Belt.Against, ("length", 100.0));
        f.Load();

        if (belt != Belt.None) cat.GotOnTreadmill(treadmill);
        cat.UpdatePostureFromAttachement(cat.Transform);

        Assert.Equal(expected, cat.PlatformSpeed, 4);
        // Even against the belt the net speed stays positive, and the sign still tells clockwise.
        Assert.Equal(1f, cat.MovementSign);

        // Also called when the cat never got on, where it must leave the speed as it was.
        cat.GotOffTreadmill(treadmill);
        Assert.Equal(offBelt, cat.PlatformSpeed, 4);
    }

    [Fact]
    public void A_moving_object_advances_by_speed_times_time_in_its_direction_and_is_re_placed()
    {
        var f = new ObjectFixtures();
        f.Platform("box", PlatformFixtures.SharpBox);
        var cheese = f.On<MovingCheese>("c", "box", 1.0, clockwise: false);
        f.Load();

        cheese.UpdateWithDelta(0.5f);

        // 1.4 back from 1.0, through the origin, onto the box's left side, which rises from (0, −1) to (0, 0)
        Assert.Equal(9.6, cheese.PlatformCoordinate, 5);
        ObjectFixtures.AssertNear(new Vector3(0f, -0.4f, 0f), cheese.Transform.LocalPosition);
        // The left side faces left, so the object is turned a quarter counter-clockwise from
        // upright.
        ObjectFixtures.AssertNear(90f, cheese.Transform.LocalRotation);
    }

    [Fact]
    public void A_mouse_that_has_not_started_is_neither_moved_nor_re_placed()
    {
        var f = new ObjectFixtures();
        f.Platform("box", PlatformFixtures.SharpBox);
        var mouse = f.On<Player>("mouse", "box", 1.0, clockwise: true);
        f.Load();
        Assert.Equal(0f, mouse.PlatformSpeed);

        // A position off the platform, so that any re-placing during the update would show.
        mouse.Transform.LocalPosition = new Vector3(5, 5, 0);
        mouse.UpdateWithDelta(0.5f);

        Assert.Equal(1.0, mouse.PlatformCoordinate, 9);
        Assert.Equal(new Vector3(5, 5, 0), mouse.Transform.LocalPosition);
    }

    [Fact]
    public void A_started_mouse_runs_faster_with_turbo_and_corners_still_slow_it()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.InnerCornerL);
        var mouse = f.On<Player>("mouse", "p", 2.08, clockwise: true);
        f.Load();

        mouse.BasePlayerSpeed = Constants.CommonSpeed;
        mouse.TurboSpeed = true;
        // Setting the base speed and turbo flag is followed by an explicit recalculation, which
        // the assertion then reads.
        mouse.UpdatePlatformSpeed();

        // The concave factor 0.7 applied to 4.2, which is one and a half times the 2.8 of other
        // movers.
        Assert.Equal(2.94f, mouse.PlatformSpeed, 4);
    }
}
