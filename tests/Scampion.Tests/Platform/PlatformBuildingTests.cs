/*
 * Checks how a Platform turns a list of points into a ring of linked pieces. The first point
 * received becomes the origin, and each later one is tried as a flat, steep or corner piece that
 * starts at the current end. Passing true as the second argument of AddScreenPoint closes the
 * ring, which links the last piece to the first and sets the circumference. Most tests go through
 * PlatformFixtures.Build, which passes true only for a point at the origin; tests that need
 * another origin, an early closing or a refused point call the platform directly.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Vocabulary;

namespace Scampion.Tests.Platforms;

public class PlatformBuildingTests
{
    [Fact]
    public void The_rounded_rectangle_closes_into_eight_pieces_round_13_2849556()
    {
        // The eight points after the origin give eight pieces, in which straight edges and corners
        // alternate, starting with the top edge from (0, 0) to (4, 0).
        var platform = PlatformFixtures.Build(PlatformFixtures.RoundedRectangle);
        var pieces = platform.Pieces;

        Assert.Equal(8, pieces.Count);
        Assert.Equal(
            new[]
            {
                Direction.Up, Direction.RightUp, Direction.Right, Direction.RightDown,
                Direction.Down, Direction.LeftDown, Direction.Left, Direction.LeftUp,
            },
            pieces.Select(p => p.FacingDirection));
        // Light follows the facing: up and right are lit, down and left are dark. Only the two
        // corners that pass from one group to the other get a blend, and its direction follows the
        // order of travel.
        Assert.Equal(
            new[]
            {
                LightType.Light, LightType.Light, LightType.Light, LightType.LightToDark,
                LightType.Dark, LightType.Dark, LightType.Dark, LightType.DarkToLight,
            },
            pieces.Select(p => p.LightType));
        Assert.All(pieces.Where(p => p.IsCircular), c =>
        {
            Assert.True(c.IsConvex);
            // A convex corner is a quarter circle of radius 0.3, so its length is 0.3 * π / 2 =
            // 0.4712389.
            Assert.Equal(0.4712389, c.CoordLength, 1e-7);
        });
        // The side edges run from -0.3 to -2, which leaves 1.7 between the corners. Rounding
        // removes the noise of the float coordinates.
        Assert.Equal(new[] { 4, 1.7, 4, 1.7 }, pieces.Where(p => p.IsStraight).Select(p => Math.Round(p.CoordLength, 6)));

        // The straight edges add up to 2 * (4 + 1.7) = 11.4 and the four corners to 1.8849556.
        Assert.Equal(13.2849556, platform.Circumference, 1e-6);
        Assert.Equal(platform.Circumference, pieces[^1].EndCoord);
        // Equality is exact on purpose: a piece takes its start from its predecessor's end, so no
        // coordinate can fall into a gap between two pieces.
        for (int i = 1; i < pieces.Count; i++) Assert.Equal(pieces[i - 1].EndCoord, pieces[i].StartCoord);
        Assert.True(pieces[0].IsOriginPiece);
        Assert.Same(pieces[0], platform.FirstPiece);
        Assert.All(pieces, p => Assert.Same(platform, p.Platform));
    }

    [Fact]
    public void The_rounded_rectangle_body_runs_through_twelve_points_and_its_bounds_hold_them()
    {
        var platform = PlatformFixtures.Build(PlatformFixtures.RoundedRectangle);

        // The outline a renderer fills: both ends of every straight piece, the inner point of every corner.
        var body = platform.Pieces.SelectMany(p => p.IsStraight ? new[] { p.Start, p.End } : new[] { p.InnerPoint }).ToArray();
        // Four straight pieces give two points each and four corners one each, twelve in all. The
        // order counts, since the points are compared one by one along the outline.
        Vector2[] expected =
        {
            new(0, 0), new(4, 0), new(4, -0.3f), new(4.3f, -0.3f), new(4.3f, -2), new(4, -2),
            new(4, -2.3f), new(0, -2.3f), new(0, -2), new(-0.3f, -2), new(-0.3f, -0.3f), new(0, -0.3f),
        };
        Assert.Equal(expected.Length, body.Length);
        for (int i = 0; i < expected.Length; i++) PlatformFixtures.AssertNear(expected[i], body[i]);

        // X and Y are the lowest corner of the box: the width is 4.3 + 0.3 = 4.6, and the height
        // runs from -2.3 up to 0.
        var b = platform.Bounds;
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
        // Attribute arguments must be constants, so the cases carry an index and the outline is
        // picked here.
        var points = new[] { PlatformFixtures.RoundedRectangle, PlatformFixtures.SharpBox, PlatformFixtures.InnerCornerL }[fixture];
        var platform = PlatformFixtures.Build(points);
        var pieces = platform.Pieces;

        for (int i = 0; i < pieces.Count; i++)
        {
            // The remainder brings the last piece back to piece 0, so the closing joint is checked
            // like the others.
            var next = pieces[(i + 1) % pieces.Count];
            Assert.Same(next, pieces[i].NextPiece);
            Assert.Same(pieces[i], next.PrevPiece);
            PlatformFixtures.AssertNear(pieces[i].End, next.Start);
        }
        Assert.Equal(platform.Circumference, pieces[^1].EndCoord);
    }

    [Theory]
    // from the end (2, 0) of a floor: the slopes 0.5 and 2 both turn a corner
    [InlineData(3, 0.5f, PieceShape.Circular, 2.1f, 0.1f)]
    [InlineData(3, 2, PieceShape.Circular, 2.1f, 0.1f)]
    [InlineData(3, 0.49f, PieceShape.Straight, 3, 0)]
    [InlineData(3, 2.01f, PieceShape.Straight, 2, 2.01f)]
    [InlineData(1, -0.4f, PieceShape.Straight, 1, 0)]
    [InlineData(2.5f, -7, PieceShape.Straight, 2, -7)]
    public void The_slope_to_the_next_point_chooses_a_flat_a_steep_or_a_corner_piece(float x, float y, PieceShape shape, float endX, float endY)
    {
        // The floor piece has to be there first, because a corner cannot be the first piece of a
        // platform.
        var platform = PlatformFixtures.Build(new Vector2(2, 0));

        Assert.True(platform.AddPoint(new(x, y)));

        // The size of the slope decides, whatever its sign. A flat piece keeps the old y, so (3,
        // 0.49) ends at (3, 0); a steep one keeps the old x, so (3, 2.01) ends at (2, 2.01). A
        // corner ignores the distance asked for and ends one radius away, here 0.1.
        var piece = platform.Pieces[^1];
        Assert.Equal(shape, piece.PieceShape);
        Assert.Equal(new Vector2(2, 0), piece.Start);
        PlatformFixtures.AssertNear(new(endX, endY), piece.End);
    }

    [Fact]
    public void A_first_point_that_would_turn_a_corner_is_dropped_without_a_word()
    {
        using var log = Log.Capture();
        var platform = new Platform();
        platform.AddScreenPoint(Vector2.Zero, false);

        Assert.False(platform.AddPoint(new(1, 1)));
        platform.AddScreenPoint(new(2, 0.5f), false);

        // The point (2, 0.5) has slope 0.25 and is flattened to (2, 0). It starts from the origin,
        // so the dropped point has moved nothing.
        var first = Assert.Single(platform.Pieces);
        Assert.Equal((Vector2.Zero, new Vector2(2, 0), true), (first.Start, first.End, first.IsOriginPiece));
        Assert.Same(first, platform.FirstPiece);
        // A corner piece without a predecessor logs an error when it is initialised, so an empty
        // log shows that the point was turned away before that.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Points_are_taken_relative_to_the_first_one_received()
    {
        var platform = new Platform();
        platform.AddScreenPoint(new(10, 5), false);
        platform.AddScreenPoint(new(14, 5), false);
        platform.AddScreenPoint(new(14, 4), false);

        // With (10, 5) as origin, the point (14, 5) becomes (4, 0) and (14, 4) becomes (4, -1).
        Assert.Equal((true, new Vector2(10, 5)), (platform.OriginPointSet, platform.OriginPoint));
        Assert.Equal(new[] { (Vector2.Zero, new Vector2(4, 0)), (new Vector2(4, 0), new Vector2(4, -1)) },
            platform.Pieces.Select(p => (p.Start, p.End)));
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
        // The first corner of the box, (4, 0), has been added already, so only the rest follows.
        // The return to the origin passes true and closes the ring.
        foreach (var p in PlatformFixtures.SharpBox[1..]) platform.AddScreenPoint(p, p == Vector2.Zero);

        Assert.Equal(4, platform.Pieces.Count);
        // The sides 4 + 1 + 4 + 1 give exactly 10; a leftover of the refused piece would change
        // the sum or the count.
        Assert.Equal(10, platform.Circumference);
    }

    [Fact]
    public void A_point_repeating_the_current_end_adds_no_stray_corner()
    {
        var points = new[] { new Vector2(4, 0), new(4, -1), new(4, -1), new(0, -1), new(0, 0) };

        var platform = PlatformFixtures.Build(points);

        Assert.Equal(4, platform.Pieces.Count);
        Assert.All(platform.Pieces, p => Assert.True(p.IsStraight));
        Assert.Equal(10, platform.Circumference);
        // The repeated point makes no piece, but it is kept in RepeatedPoints, relative to the
        // origin.
        Assert.Equal(new[] { new Vector2(4, -1) }, platform.RepeatedPoints);
    }

    [Fact]
    public void A_ring_that_never_returns_to_the_origin_stays_open()
    {
        var platform = PlatformFixtures.Build(new Vector2(4, 0), new(4, -1), new(0, -1));

        Assert.Equal(3, platform.Pieces.Count);
        // A circumference of 0 marks an open ring, and the coordinate methods rely on it to know
        // that they must not wrap.
        Assert.Equal(0, platform.Circumference);
        Assert.Null(platform.Pieces[0].PrevPiece);
        Assert.Null(platform.Pieces[^1].NextPiece);
    }

    [Fact]
    public void A_one_piece_platform_is_its_own_neighbour()
    {
        var platform = new Platform();
        platform.AddScreenPoint(Vector2.Zero, false);
        // The closing flag comes with a point away from the origin, which Build would not do. The
        // ring is closed by the flag and not by the position, so the only piece gets linked to
        // itself.
        platform.AddScreenPoint(new(4, 0), true);

        var only = Assert.Single(platform.Pieces);
        Assert.Same(only, only.PrevPiece);
        Assert.Same(only, only.NextPiece);
        Assert.Equal(4, platform.Circumference);
        Assert.Equal(new Rect(0, 0, 4, 0), platform.Bounds);
    }
}
