using System.Numerics;
using Scampion.Engine;

namespace Scampion.Tests.Platforms;

public class PlatformPieceTests
{
    private static PlatformPiece Straight(Vector2 from, Vector2 to, PlatformPiece? prev = null)
    {
        var piece = new PlatformPiece(null);
        Assert.True(piece.InitStraight(from, to, prev is null, prev));
        return piece;
    }

    [Theory]
    [InlineData(0, 0, 0, 2, ScDirection.ScLeft, ScLightType.ScDark, 2, false)]
    [InlineData(0, 2, 0, 0, ScDirection.ScRight, ScLightType.ScLight, 2, false)]
    [InlineData(0, 0, 3, 0, ScDirection.ScUp, ScLightType.ScLight, 3, true)]
    [InlineData(3, 0, 0, 0, ScDirection.ScDown, ScLightType.ScDark, 3, true)]
    public void A_straight_piece_faces_the_left_of_its_travel_and_is_lit_from_the_upper_right(
        float x1, float y1, float x2, float y2, ScDirection facing, ScLightType light, double length, bool horizontal)
    {
        var piece = Straight(new(x1, y1), new(x2, y2));

        Assert.Equal(facing, piece.facingDirection);
        Assert.Equal(light, piece.lightType);
        Assert.Equal(length, piece.coordLength);
        Assert.Equal(horizontal, piece.horizontalExit);
        Assert.Equal((ScPieceShape.ScStraight, true, false, true), (piece.pieceShape, piece.isStraight, piece.isCircular, piece.isOriginPiece));
        Assert.Equal((0d, length), (piece.startCoord, piece.endCoord));
    }

    [Fact]
    public void A_straight_piece_that_starts_where_it_ends_is_refused_and_left_untouched()
    {
        using var log = Log.Capture();
        var piece = new PlatformPiece(null);

        Assert.False(piece.InitStraight(new(1, 1), new(1, 1), true, null));
        Assert.Contains((LogLevel.Error, "PlatformPiece - Straight: startPoint same as endPoint"), log.Lines);
        Assert.Equal((ScPieceShape.ScUndefined, ScDirection.ScUndefined, ScLightType.ScLightTypeNotCalculated, 0d),
            (piece.pieceShape, piece.facingDirection, piece.lightType, piece.coordLength));
    }

    [Fact]
    public void A_piece_other_than_the_origin_needs_a_predecessor_to_take_its_coordinate_from()
    {
        using var log = Log.Capture();

        Assert.False(new PlatformPiece(null).InitStraight(new(0, 0), new(2, 0), false, null));
        Assert.False(new PlatformPiece(null).InitCircular(new(0, 0), new(1, -1), null));

        Assert.Contains((LogLevel.Error, "Circular PlatformPiece can't be the first piece in a platform"), log.Lines);
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error));
    }

    // The previous piece ends at the corner's start; its direction decides where the centre lies.
    [Theory]
    // along a top edge, turning down round the outside
    [InlineData(0, 0, 4, 0, 4.3f, -0.3f, ScDirection.ScRightUp, 0, ScLightType.ScLight, true, 4.3f, -0.3f, 4, -0.3f, 4, -0.3f)]
    // the request only gives the turn: the end is snapped to one radius away
    [InlineData(0, 0, 4, 0, 5, -1, ScDirection.ScRightUp, 0, ScLightType.ScLight, true, 4.3f, -0.3f, 4, -0.3f, 4, -0.3f)]
    // along a floor, turning up into a wall
    [InlineData(0, 0, 4, 0, 4.1f, 0.1f, ScDirection.ScLeftUp, -90, ScLightType.ScDarkToLight, false, 4.1f, 0.1f, 4.1f, 0, 4, 0.1f)]
    // down a right-hand wall, turning under the bottom
    [InlineData(0, 2, 0, 0, -0.3f, -0.3f, ScDirection.ScRightDown, 90, ScLightType.ScLightToDark, true, -0.3f, -0.3f, -0.3f, 0, -0.3f, 0)]
    // up a left-hand wall, turning out under a ceiling
    [InlineData(0, -2, 0, 0, -0.1f, 0.1f, ScDirection.ScLeftDown, 180, ScLightType.ScDark, false, -0.1f, 0.1f, 0, 0.1f, -0.1f, 0)]
    // up a left-hand wall, turning over the top
    [InlineData(0, -2, 0, 0, 0.3f, 0.3f, ScDirection.ScLeftUp, -90, ScLightType.ScDarkToLight, true, 0.3f, 0.3f, 0.3f, 0, 0.3f, 0)]
    public void A_corner_takes_its_facing_light_and_radius_from_its_turn(
        float px, float py, float sx, float sy, float rx, float ry,
        ScDirection facing, float startAngle, ScLightType light, bool convex,
        float ex, float ey, float ix, float iy, float cx, float cy)
    {
        var prev = Straight(new(px, py), new(sx, sy));
        var corner = new PlatformPiece(null);

        Assert.True(corner.InitCircular(new(sx, sy), new(rx, ry), prev));

        Assert.Equal((ScPieceShape.ScCircular, false, true, false), (corner.pieceShape, corner.isStraight, corner.isCircular, corner.isOriginPiece));
        Assert.Equal((facing, startAngle, light, convex), (corner.facingDirection, corner.startAngle, corner.lightType, corner.isConvex));
        Assert.Equal(convex ? 0.3f : 0.1f, corner.radius);
        Assert.Equal(convex ? 0.4712389 : 0.15707964, corner.coordLength, 1e-7);
        Assert.Equal(!prev.horizontalExit, corner.horizontalExit);
        PlatformFixtures.AssertNear(new(ex, ey), corner.end);
        PlatformFixtures.AssertNear(new(ix, iy), corner.innerPoint);
        PlatformFixtures.AssertNear(new(cx, cy), corner.circleCenterPoint);
        Assert.Equal(corner.radius, MathF.Abs(corner.end.X - corner.start.X), 1e-6f);
        Assert.Equal(corner.radius, MathF.Abs(corner.end.Y - corner.start.Y), 1e-6f);
        Assert.Equal((prev.endCoord, prev.endCoord + corner.coordLength), (corner.startCoord, corner.endCoord));
    }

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
        Assert.True(corner.InitCircular(floor.end, new(4.3f, -0.3f), floor));

        Assert.True(wall.ValidPerpDistance(new(0.2f, -2.5f), 0.6f, out float d, out double c));
        Assert.Equal((0.2f, 7.5), (d, c));
        Assert.False(corner.ValidPerpDistance(new(4.1f, -0.1f), 0.6f, out d, out c));
        Assert.Equal((float.MaxValue, double.MaxValue), (d, c));
    }
}
