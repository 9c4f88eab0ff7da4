/*
 * Checks single platform pieces without a platform around them. A piece is created empty and then
 * given its shape by InitStraight or InitCircular, which return false and log an error when the
 * request cannot be met. Facing, light, radius and length follow from the direction of travel, and
 * the start coordinate is taken from the previous piece, so tests with several pieces must create
 * them in ring order. ValidPerpDistance then finds the foot of a nearby point on a straight piece
 * and gives it as a ring coordinate.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Vocabulary;

namespace Scampion.Tests.Platforms;

public class PlatformPieceTests
{
    /// <summary>
    /// Without a predecessor the piece is made the origin piece and starts at coordinate 0; with
    /// one it continues from that piece's end. The initialisation is asserted here so that a bad
    /// set-up fails at its source.
    /// </summary>
    private static PlatformPiece Straight(Vector2 from, Vector2 to, PlatformPiece? prev = null)
    {
        var piece = new PlatformPiece(null);
        Assert.True(piece.InitStraight(from, to, prev is null, prev));
        return piece;
    }

    /// <summary>
    /// Going up from (0, 0) to (0, 2), the left-hand side is Left, which is dark; going down the
    /// same line faces Right and is lit. The direction of the points therefore decides which side
    /// is the outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2, Direction.Left, LightType.Dark, 2, false)]
    [InlineData(0, 2, 0, 0, Direction.Right, LightType.Light, 2, false)]
    [InlineData(0, 0, 3, 0, Direction.Up, LightType.Light, 3, true)]
    [InlineData(3, 0, 0, 0, Direction.Down, LightType.Dark, 3, true)]
    public void A_straight_piece_faces_the_left_of_its_travel_and_is_lit_from_the_upper_right(
        float x1, float y1, float x2, float y2, Direction facing, LightType light, double length, bool horizontal)
    {
        var piece = Straight(new(x1, y1), new(x2, y2));

        Assert.Equal(facing, piece.FacingDirection);
        Assert.Equal(light, piece.LightType);
        Assert.Equal(length, piece.CoordLength);
        Assert.Equal(horizontal, piece.HorizontalExit);
        Assert.Equal((PieceShape.Straight, true, false, true), (piece.PieceShape, piece.IsStraight, piece.IsCircular, piece.IsOriginPiece));
        Assert.Equal((0d, length), (piece.StartCoord, piece.EndCoord));
    }

    [Fact]
    public void A_straight_piece_that_starts_where_it_ends_is_refused_and_left_untouched()
    {
        using var log = Log.Capture();
        var piece = new PlatformPiece(null);

        Assert.False(piece.InitStraight(new(1, 1), new(1, 1), true, null));
        Assert.Contains((LogLevel.Error, "PlatformPiece - Straight: startPoint same as endPoint"), log.Lines);
        // The refusal must come before any field is written, so shape, facing, light and length
        // still have the values of a new piece.
        Assert.Equal((PieceShape.Undefined, Direction.Undefined, LightType.NotCalculated, 0d),
            (piece.PieceShape, piece.FacingDirection, piece.LightType, piece.CoordLength));
    }

    [Fact]
    public void A_piece_other_than_the_origin_needs_a_predecessor_to_take_its_coordinate_from()
    {
        using var log = Log.Capture();

        Assert.False(new PlatformPiece(null).InitStraight(new(0, 0), new(2, 0), false, null));
        // InitCircular takes no origin flag: a corner gets its turn from the piece before it, so
        // without one it is refused in any case.
        Assert.False(new PlatformPiece(null).InitCircular(new(0, 0), new(1, -1), null));

        Assert.Contains((LogLevel.Error, "Circular PlatformPiece can't be the first piece in a platform"), log.Lines);
        // One error for each of the two refusals, so the straight piece must not fail silently
        // either.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error));
    }

    // The previous piece ends at the corner's start; its direction decides where the centre lies.
    [Theory]
    // along a top edge, turning down round the outside
    [InlineData(0, 0, 4, 0, 4.3f, -0.3f, Direction.RightUp, 0, LightType.Light, true, 4.3f, -0.3f, 4, -0.3f, 4, -0.3f)]
    // the request only gives the turn: the end is snapped to one radius away
    [InlineData(0, 0, 4, 0, 5, -1, Direction.RightUp, 0, LightType.Light, true, 4.3f, -0.3f, 4, -0.3f, 4, -0.3f)]
    // along a floor, turning up into a wall
    [InlineData(0, 0, 4, 0, 4.1f, 0.1f, Direction.LeftUp, -90, LightType.DarkToLight, false, 4.1f, 0.1f, 4.1f, 0, 4, 0.1f)]
    // down a right-hand wall, turning under the bottom
    [InlineData(0, 2, 0, 0, -0.3f, -0.3f, Direction.RightDown, 90, LightType.LightToDark, true, -0.3f, -0.3f, -0.3f, 0, -0.3f, 0)]
    // up a left-hand wall, turning out under a ceiling
    [InlineData(0, -2, 0, 0, -0.1f, 0.1f, Direction.LeftDown, 180, LightType.Dark, false, -0.1f, 0.1f, 0, 0.1f, -0.1f, 0)]
    // up a left-hand wall, turning over the top
    [InlineData(0, -2, 0, 0, 0.3f, 0.3f, Direction.LeftUp, -90, LightType.DarkToLight, true, 0.3f, 0.3f, 0.3f, 0, 0.3f, 0)]
    public void A_corner_takes_its_facing_light_and_radius_from_its_turn(
        float px, float py, float sx, float sy, float rx, float ry,
        Direction facing, float startAngle, LightType light, bool convex,
        float ex, float ey, float ix, float iy, float cx, float cy)
    {
        // The same corner request means different turns after different pieces, so the predecessor
        // is built first, ending exactly where the corner starts.
        var prev = Straight(new(px, py), new(sx, sy));
        var corner = new PlatformPiece(null);

        Assert.True(corner.InitCircular(new(sx, sy), new(rx, ry), prev));

        Assert.Equal((PieceShape.Circular, false, true, false), (corner.PieceShape, corner.IsStraight, corner.IsCircular, corner.IsOriginPiece));
        Assert.Equal((facing, startAngle, light, convex), (corner.FacingDirection, corner.StartAngle, corner.LightType, corner.IsConvex));
        // The radius depends only on the kind of turn and not on the requested point: 0.3 round
        // the outside and 0.1 on the inside.
        Assert.Equal(convex ? 0.3f : 0.1f, corner.Radius);
        // A quarter circle has the length radius * π / 2, so 0.3 gives 0.4712389 and 0.1 gives
        // 0.1570796.
        Assert.Equal(convex ? 0.4712389 : 0.15707964, corner.CoordLength, 1e-7);
        // A quarter turn changes the axis of travel, so a corner entered along a horizontal piece
        // is left vertically and the other way round.
        Assert.Equal(!prev.HorizontalExit, corner.HorizontalExit);
        PlatformFixtures.AssertNear(new(ex, ey), corner.End);
        // Inner point and circle centre are the same on a convex corner but opposite each other on
        // a concave one: in the floor-to-wall case the inner point is (4.1, 0) and the centre (4,
        // 0.1). Only the concave cases would show the two being mixed up.
        PlatformFixtures.AssertNear(new(ix, iy), corner.InnerPoint);
        PlatformFixtures.AssertNear(new(cx, cy), corner.CircleCenterPoint);
        // Whatever end was asked for, the real one lies one radius away on both axes; the request
        // (5, -1) still ends at (4.3, -0.3).
        Assert.Equal(corner.Radius, MathF.Abs(corner.End.X - corner.Start.X), 1e-6f);
        Assert.Equal(corner.Radius, MathF.Abs(corner.End.Y - corner.Start.Y), 1e-6f);
        Assert.Equal((prev.EndCoord, prev.EndCoord + corner.CoordLength), (corner.StartCoord, corner.EndCoord));
    }

    /// <summary>
    /// The ends of the floor count as beside it, but 0.01 past them does not. The distance must be
    /// smaller than the limit, so 0.5 against 0.5 is refused, and a point below the floor gives a
    /// positive distance. A refusal sets both results to their MaxValue, so a caller looking for
    /// the smallest distance is not misled.
    /// </summary>
    public static TheoryData<float, float, float, bool, float, double> PerpendicularCases => new()
    {
        // beside the floor (0,0)-(4,0), whose coordinates run 10 to 14
        { 1, 0.2f, 0.5f, true, 0.2f, 11 },
        { 1, 0.5f, 0.5f, false, float.MaxValue, double.MaxValue },
        { 4, 0.1f, 0.5f, true, 0.1f, 14 },
        { 0, -0.3f, 0.5f, true, 0.3f, 10 },
        { 4.01f, 0, 0.5f, false, float.MaxValue, double.MaxValue },
        { -0.01f, 0.1f, 0.5f, false, float.MaxValue, double.MaxValue },
    };

    [Theory]
    [MemberData(nameof(PerpendicularCases))]
    public void A_point_beside_a_floor_finds_its_foot_on_the_path(float x, float y, float maxDist, bool valid, float dist, double coord)
    {
        // The wall is 10 long and comes first, so the floor starts at 10. A foot 1 along the floor
        // must then be reported as 11, which tells a ring coordinate from a mere offset.
        var wall = Straight(new(0, -10), new(0, 0));
        var floor = Straight(new(0, 0), new(4, 0), wall);

        Assert.Equal(valid, floor.ValidPerpDistance(new(x, y), maxDist, out float d, out double c));
        Assert.Equal((dist, coord), (d, c));
    }

    [Fact]
    public void A_point_beside_a_wall_measures_across_x_and_a_corner_never_answers()
    {
        var wall = Straight(new(0, -10), new(0, 0));
        var floor = Straight(new(0, 0), new(4, 0), wall);
        var corner = new PlatformPiece(null);
        Assert.True(corner.InitCircular(floor.End, new(4.3f, -0.3f), floor));

        // For a vertical piece the distance is measured in x and the foot in y: from -10 up to
        // -2.5 is 7.5.
        Assert.True(wall.ValidPerpDistance(new(0.2f, -2.5f), 0.6f, out float d, out double c));
        Assert.Equal((0.2f, 7.5), (d, c));
        // The point is close to the corner and well within the limit, so it is refused for the
        // shape alone. The variables still hold the wall's results, which shows that a refusal
        // overwrites them.
        Assert.False(corner.ValidPerpDistance(new(4.1f, -0.1f), 0.6f, out d, out c));
        Assert.Equal((float.MaxValue, double.MaxValue), (d, c));
    }
}
