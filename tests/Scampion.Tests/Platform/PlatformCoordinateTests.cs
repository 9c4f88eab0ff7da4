/*
 * Checks the coordinate side of a Platform: a coordinate is the distance travelled along the ring
 * from the origin, and GetPositioning turns it into a piece, an angle and a local position. On a
 * closed ring a coordinate is first wrapped into the range from 0 up to but not including the
 * circumference, and distances take the shorter way round. An open ring has circumference 0 and is
 * queried without wrapping. The sharp box is shared by many tests, which only query it; its
 * circumference of exactly 10 keeps the expected numbers easy to follow.
 */
using System.Numerics;
using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Tests.Platforms;

public class PlatformCoordinateTests
{
    // Circumference exactly 10: pieces 0-4 (top), 4-5 (right), 5-9 (bottom), 9-10 (left).
    private static readonly Platform Box = PlatformFixtures.Build(PlatformFixtures.SharpBox);

    /// <summary>
    /// Whole turns are added or taken away until the value fits: -13 + 20 = 7 and 25 - 20 = 5. The
    /// upper end is left out, so 10 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5, 9.5)]
    [InlineData(10, 0)]
    [InlineData(25, 5)]
    [InlineData(-20, 0)]
    [InlineData(0, 0)]
    [InlineData(3.25, 3.25)]
    [InlineData(-13, 7)]
    [InlineData(1e6 + 3, 3)]
    [InlineData(-1e6 - 3, 7)]
    // so close below 0 that adding the circumference rounds to it: still the origin, inside [0, 10)
    [InlineData(-1e-20, 0)]
    public void A_coordinate_wraps_into_one_turn_of_the_ring(double coord, double expected)
    {
        double wrapped = Box.ModCoord(coord);
        Assert.Equal(expected, wrapped, 1e-9);
        // The tolerance above would let -1e-20 through unchanged, or a value just under 0, so the
        // range is checked on its own.
        Assert.True(wrapped >= 0 && wrapped < Box.Circumference, $"{wrapped} outside [0, 10)");
    }

    /// <summary>
    /// From 1 to 9 the plain difference is 8, and the other way round is 10 - 8 = 2. The largest
    /// possible answer is half the ring, as from 1 to 6.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 2)]
    [InlineData(9, 1, 2)]
    [InlineData(1, 6, 5)]
    [InlineData(2, 2, 0)]
    [InlineData(0.5, 4, 3.5)]
    public void The_distance_between_coordinates_is_the_shorter_way_round(double a, double b, float expected)
    {
        Assert.Equal(expected, Box.DistanceBetweenCoords(a, b));
    }

    /// <summary>
    /// The sign comes from the shorter way and is then turned by the direction: 9 lies 2 behind 1
    /// when moving forwards, and so 2 ahead when moving backwards. At exactly half a ring both ways
    /// are equally long and the plain difference stands, giving 5 from 1 to 6 and -5 from 6 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, -2)]
    [InlineData(1, 9, -1, 2)]
    [InlineData(9, 1, 1, 2)]
    [InlineData(9, 1, -1, -2)]
    [InlineData(1, 6, 1, 5)]
    [InlineData(6, 1, 1, -5)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(1, 3, -1, -2)]
    // the arguments are wrapped first
    [InlineData(11, 19, 1, -2)]
    [InlineData(-9, 29, -1, 2)]
    public void The_directional_distance_is_positive_for_what_lies_ahead(double from, double to, float direction, float expected)
    {
        Assert.Equal(expected, Box.DirectionalDistance(from, to, direction), 1e-5f);
    }

    /// <summary>
    /// The position is the piece's start plus the distance into it. Coordinate 7 is 2 into the
    /// bottom edge, which runs left from (4, -1), so it lies at (2, -1).
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 2, 0)]
    [InlineData(4.5, 1, 90, 4, -0.5f)]
    [InlineData(7, 2, 180, 2, -1)]
    [InlineData(9.5, 3, -90, 0, -0.5f)]
    // a shared boundary belongs to the later piece
    [InlineData(4, 1, 90, 4, 0)]
    [InlineData(9, 3, -90, 0, -1)]
    // a full turn and any negative coordinate wrap round to the same places
    [InlineData(10, 0, 0, 0, 0)]
    [InlineData(-0.5, 3, -90, 0, -0.5f)]
    [InlineData(32, 0, 0, 2, 0)]
    public void A_straight_piece_places_a_coordinate_along_itself_at_its_facing_angle(
        double coord, int pieceIndex, float angle, float x, float y)
    {
        var at = Box.GetPositioning(coord);

        Assert.Same(Box.Pieces[pieceIndex], at.Piece);
        // The angle is compared exactly, so the left side has to answer -90 and not the equal
        // direction 270.
        Assert.Equal(angle, at.Angle);
        PlatformFixtures.AssertNear(new(x, y), at.LocalPos);
    }

    [Fact]
    public void Half_way_round_a_convex_corner_the_surface_leans_45_degrees()
    {
        var platform = PlatformFixtures.Build(PlatformFixtures.RoundedRectangle);
        var corner = platform.Pieces[1];

        // The centre is (4, -0.3) and the radius 0.3. At half the sweep both offsets are 0.3 *
        // 0.7071068 = 0.2121320, which gives the point expected below.
        var at = platform.GetPositioning(corner.StartCoord + corner.CoordLength / 2);

        Assert.Same(corner, at.Piece);
        Assert.Equal(45f, at.Angle, 1e-4f);
        PlatformFixtures.AssertNear(new(4.2121320f, -0.0878680f), at.LocalPos);
    }

    /// <summary>
    /// The surface turns from the floor's 0 to the wall's -90, so the angle falls along a concave
    /// corner where it rises along a convex one. Half way, the point lies 0.0707107 right of and
    /// below the centre (2, 0.1).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0)]
    [InlineData(0.5, -45, 2.0707107f, 0.0292893f)]
    [InlineData(1, -90, 2.1f, 0.1f)]
    public void A_concave_corner_sweeps_back_to_its_start_angle(double fraction, float angle, float x, float y)
    {
        var platform = PlatformFixtures.Build(PlatformFixtures.InnerCornerL);
        var corner = platform.Pieces[1];
        Assert.False(corner.IsConvex);

        // Just inside the corner at its ends, so that the joint's neighbour does not answer instead.
        double inset = fraction == 0 ? 1e-9 : fraction == 1 ? -1e-9 : 0;
        var at = platform.GetPositioning(corner.StartCoord + corner.CoordLength * fraction + inset);

        Assert.Same(corner, at.Piece);
        Assert.Equal(angle, at.Angle, 1e-4f);
        PlatformFixtures.AssertNear(new(x, y), at.LocalPos, 1e-5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Position_and_angle_run_on_without_a_jump_through_every_joint(int fixture)
    {
        var points = new[] { PlatformFixtures.RoundedRectangle, PlatformFixtures.SharpBox, PlatformFixtures.InnerCornerL }[fixture];
        var platform = PlatformFixtures.Build(points);
        // The two samples are only 2e-7 apart along the path, far less than the position tolerance
        // of 1e-5, so a larger difference is a real jump.
        const double e = 1e-7;

        // Where two straight pieces meet, the angle changes by 90 degrees at once, so only joints
        // with a corner piece can be expected to run on smoothly.
        foreach (var piece in platform.Pieces.Where(p => p.IsCircular))
        {
            foreach (double joint in new[] { piece.StartCoord, piece.EndCoord })
            {
                var before = platform.GetPositioning(joint - e);
                // At the end of a ring's last corner this sample lies past the circumference and
                // has to wrap to the first piece.
                var after = platform.GetPositioning(joint + e);
                Assert.NotSame(before.Piece, after.Piece);
                PlatformFixtures.AssertNear(before.LocalPos, after.LocalPos, 1e-5f);
                // angles are the same direction up to whole turns (a corner may sweep on past 180)
                float turn = ((before.Angle - after.Angle) % 360f + 360f) % 360f;
                // A tiny negative difference comes out just below 360 after the remainder, so
                // values near either end count as equal.
                Assert.True(turn < 1e-3f || turn > 360f - 1e-3f, $"angle {before.Angle} then {after.Angle} at {joint}");
            }
        }
    }

    [Fact]
    public void A_coordinate_no_piece_holds_gives_no_piece_at_the_origin()
    {
        var open = PlatformFixtures.Build(new Vector2(4, 0), new(4, -1));

        // The open ring covers 0 to 5 and does not wrap, so 7 lies beyond its last piece. The
        // answer is an empty positioning, not an exception or the nearest piece.
        Assert.Equal(new PlatformPositioning(null, 0, Vector2.Zero), open.GetPositioning(7));
        // Infinity and NaN stay outside the ring even after wrapping, so they must end in the same
        // empty answer.
        Assert.Equal(new PlatformPositioning(null, 0, Vector2.Zero), Box.GetPositioning(double.PositiveInfinity));
        Assert.Equal(new PlatformPositioning(null, 0, Vector2.Zero), Box.GetPositioning(double.NaN));
    }

    [Fact]
    public void An_open_ring_answers_queries_without_wrapping_instead_of_looping_forever()
    {
        var open = PlatformFixtures.Build(new Vector2(4, 0), new(4, -1));

        // With a circumference of 0 there is no turn to add or subtract, so a wrapping loop would
        // never finish; the value comes back unchanged.
        Assert.Equal(-3, open.ModCoord(-3));
        Assert.Equal(42, open.ModCoord(42));
        Assert.Same(open.Pieces[1], open.GetPositioning(4.5).Piece);
        Assert.True(float.IsFinite(open.DirectionalDistance(1, 3, 1)));
        // A platform without points has no pieces at all, and a query must cope with that too.
        Assert.True(new Platform().GetPositioning(-1).Piece is null);
    }
}
