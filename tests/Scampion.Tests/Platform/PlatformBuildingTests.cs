using System.Numerics;
using Scampion.Engine;

namespace Scampion.Tests.Platforms;

public class PlatformBuildingTests
{
    [Fact]
    public void The_rounded_rectangle_closes_into_eight_pieces_round_13_2849556()
    {
        var platform = PlatformFixtures.Build(PlatformFixtures.RoundedRectangle);
        var pieces = platform.pieces;

        Assert.Equal(8, pieces.Count);
        Assert.Equal(
            new[]
            {
                ScDirection.ScUp, ScDirection.ScRightUp, ScDirection.ScRight, ScDirection.ScRightDown,
                ScDirection.ScDown, ScDirection.ScLeftDown, ScDirection.ScLeft, ScDirection.ScLeftUp,
            },
            pieces.Select(p => p.facingDirection));
        Assert.Equal(
            new[]
            {
                ScLightType.ScLight, ScLightType.ScLight, ScLightType.ScLight, ScLightType.ScLightToDark,
                ScLightType.ScDark, ScLightType.ScDark, ScLightType.ScDark, ScLightType.ScDarkToLight,
            },
            pieces.Select(p => p.lightType));
        Assert.All(pieces.Where(p => p.isCircular), c =>
        {
            Assert.True(c.isConvex);
            Assert.Equal(0.4712389, c.coordLength, 1e-7);
        });
        Assert.Equal(new[] { 4, 1.7, 4, 1.7 }, pieces.Where(p => p.isStraight).Select(p => Math.Round(p.coordLength, 6)));

        Assert.Equal(13.2849556, platform.circumference, 1e-6);
        Assert.Equal(platform.circumference, pieces[^1].endCoord);
        for (int i = 1; i < pieces.Count; i++) Assert.Equal(pieces[i - 1].endCoord, pieces[i].startCoord);
        Assert.True(pieces[0].isOriginPiece);
        Assert.Same(pieces[0], platform.firstPiece);
        Assert.All(pieces, p => Assert.Same(platform, p.platform));
    }

    [Fact]
    public void The_rounded_rectangle_body_runs_through_twelve_points_and_its_bounds_hold_them()
    {
        var platform = PlatformFixtures.Build(PlatformFixtures.RoundedRectangle);

        // The outline a renderer fills: both ends of every straight piece, the inner point of every corner.
        var body = platform.pieces.SelectMany(p => p.isStraight ? new[] { p.start, p.end } : new[] { p.innerPoint }).ToArray();
        Vector2[] expected =
        {
            new(0, 0), new(4, 0), new(4, -0.3f), new(4.3f, -0.3f), new(4.3f, -2), new(4, -2),
            new(4, -2.3f), new(0, -2.3f), new(0, -2), new(-0.3f, -2), new(-0.3f, -0.3f), new(0, -0.3f),
        };
        Assert.Equal(expected.Length, body.Length);
        for (int i = 0; i < expected.Length; i++) PlatformFixtures.AssertNear(expected[i], body[i]);

        var b = platform.bounds;
        Assert.Equal(-0.3f, b.X, 1e-6f);
        Assert.Equal(-2.3f, b.Y, 1e-6f);
        Assert.Equal(4.6f, b.Width, 1e-6f);
        Assert.Equal(2.3f, b.Height, 1e-6f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_piece_of_a_closed_ring_starts_where_its_predecessor_ends(int fixture)
    {
        var points = new[] { PlatformFixtures.RoundedRectangle, PlatformFixtures.SharpBox, PlatformFixtures.InnerCornerL }[fixture];
        var platform = PlatformFixtures.Build(points);
        var pieces = platform.pieces;

        for (int i = 0; i < pieces.Count; i++)
        {
            var next = pieces[(i + 1) % pieces.Count];
            Assert.Same(next, pieces[i].nextPiece);
            Assert.Same(pieces[i], next.prevPiece);
            PlatformFixtures.AssertNear(pieces[i].end, next.start);
        }
        Assert.Equal(platform.circumference, pieces[^1].endCoord);
    }

    [Theory]
    // from the end (2, 0) of a floor: the slopes 0.5 and 2 both turn a corner
    [InlineData(3, 0.5f, ScPieceShape.ScCircular, 2.1f, 0.1f)]
    [InlineData(3, 2, ScPieceShape.ScCircular, 2.1f, 0.1f)]
    [InlineData(3, 0.49f, ScPieceShape.ScStraight, 3, 0)]
    [InlineData(3, 2.01f, ScPieceShape.ScStraight, 2, 2.01f)]
    [InlineData(1, -0.4f, ScPieceShape.ScStraight, 1, 0)]
    [InlineData(2.5f, -7, ScPieceShape.ScStraight, 2, -7)]
    public void The_slope_to_the_next_point_chooses_a_flat_a_steep_or_a_corner_piece(float x, float y, ScPieceShape shape, float endX, float endY)
    {
        var platform = PlatformFixtures.Build(new Vector2(2, 0));

        Assert.True(platform.AddPoint(new(x, y)));

        var piece = platform.pieces[^1];
        Assert.Equal(shape, piece.pieceShape);
        Assert.Equal(new Vector2(2, 0), piece.start);
        PlatformFixtures.AssertNear(new(endX, endY), piece.end);
    }

    [Fact]
    public void A_first_point_that_would_turn_a_corner_is_dropped_without_a_word()
    {
        using var log = Log.Capture();
        var platform = new Platform();
        platform.AddScreenPoint(Vector2.Zero, false);

        Assert.False(platform.AddPoint(new(1, 1)));
        platform.AddScreenPoint(new(2, 0.5f), false);

        var first = Assert.Single(platform.pieces);
        Assert.Equal((Vector2.Zero, new Vector2(2, 0), true), (first.start, first.end, first.isOriginPiece));
        Assert.Same(first, platform.firstPiece);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Points_are_taken_relative_to_the_first_one_received()
    {
        var platform = new Platform();
        platform.AddScreenPoint(new(10, 5), false);
        platform.AddScreenPoint(new(14, 5), false);
        platform.AddScreenPoint(new(14, 4), false);

        Assert.Equal((true, new Vector2(10, 5)), (platform.originPointSet, platform.originPoint));
        Assert.Equal(new[] { (Vector2.Zero, new Vector2(4, 0)), (new Vector2(4, 0), new Vector2(4, -1)) },
            platform.pieces.Select(p => (p.start, p.end)));
    }

    [Fact]
    public void A_rejected_piece_leaves_the_ring_as_it_was_and_building_goes_on()
    {
        using var log = Log.Capture();
        var platform = new Platform();
        platform.AddScreenPoint(Vector2.Zero, false);
        platform.AddScreenPoint(new(4, 0), false);

        // Straight down by a distance too small to be a piece.
        Assert.False(platform.AddPoint(new(4, -1e-6f)));
        Assert.Contains((LogLevel.Error, "PlatformPiece - Straight: startPoint same as endPoint"), log.Lines);
        foreach (var p in PlatformFixtures.SharpBox[1..]) platform.AddScreenPoint(p, p == Vector2.Zero);

        Assert.Equal(4, platform.pieces.Count);
        Assert.Equal(10, platform.circumference);
    }

    [Fact]
    public void A_point_repeating_the_current_end_adds_no_stray_corner()
    {
        using var log = Log.Capture();
        var points = new[] { new Vector2(4, 0), new(4, -1), new(4, -1), new(0, -1), new(0, 0) };

        var platform = PlatformFixtures.Build(points);

        Assert.Equal(4, platform.pieces.Count);
        Assert.All(platform.pieces, p => Assert.True(p.isStraight));
        Assert.Equal(10, platform.circumference);
        Assert.Contains((LogLevel.Warning, "Platform - point repeats the current end, ignored"), log.Lines);
    }

    [Fact]
    public void A_ring_that_never_returns_to_the_origin_stays_open()
    {
        var platform = PlatformFixtures.Build(new Vector2(4, 0), new(4, -1), new(0, -1));

        Assert.Equal(3, platform.pieces.Count);
        Assert.Equal(0, platform.circumference);
        Assert.Null(platform.pieces[0].prevPiece);
        Assert.Null(platform.pieces[^1].nextPiece);
    }

    [Fact]
    public void A_one_piece_platform_is_its_own_neighbour()
    {
        var platform = new Platform();
        platform.AddScreenPoint(Vector2.Zero, false);
        platform.AddScreenPoint(new(4, 0), true);

        var only = Assert.Single(platform.pieces);
        Assert.Same(only, only.prevPiece);
        Assert.Same(only, only.nextPiece);
        Assert.Equal(4, platform.circumference);
        Assert.Equal(new Rect(0, 0, 4, 0), platform.bounds);
    }
}
