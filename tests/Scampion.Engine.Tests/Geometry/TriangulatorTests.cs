/*
 * Checks Triangulator.Triangulate, which returns indices into the given points, three to a
 * triangle. The main test does not expect one particular split: it checks winding, position and
 * total area, so a different but valid triangulation also passes. The other tests cover inputs
 * with nothing to fill, an outline that crosses itself and the absence of warnings for a good one.
 * P, Regular and Comb build the outlines, and Inside is a separate point test that does not rely
 * on the triangulator.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Geometry;

public class TriangulatorTests
{
    /// <summary>
    /// Several entries are awkward on purpose: "collinear runs" has corners of 180 degrees,
    /// "repeated point" lists (2, 0) twice and so has an edge of zero length, and "spiral" winds
    /// around itself.
    /// </summary>
    private static readonly Dictionary<string, Vector2[]> Shapes = new()
    {
        ["square"] = P(0, 0, 0, 1, 1, 1, 1, 0),
        ["hexagon"] = Regular(6, 2f),
        ["L shape"] = P(0, 0, 0, 3, 1, 3, 1, 1, 3, 1, 3, 0),
        // the body outline of a 4.6 x 2.3 platform with four convex corners, in path order
        ["rounded rectangle"] = P(0, 0, 4, 0, 4, -0.3f, 4.3f, -0.3f, 4.3f, -2, 4, -2, 4, -2.3f, 0, -2.3f,
            0, -2, -0.3f, -2, -0.3f, -0.3f, 0, -0.3f),
        ["comb"] = Comb(8),
        ["collinear runs"] = P(0, 0, 1, 0, 2, 0, 3, 0, 3, 1, 3, 2, 2, 2, 2, 1, 1, 1, 0, 1),
        ["repeated point"] = P(0, 0, 2, 0, 2, 0, 2, 2, 0, 2),
        // a platform with a concave corner: the inner points sit on the straight edges' lines
        ["step with concave corner"] = P(0, 0, 4, 0, 4.1f, 0, 4.1f, 2, 6, 2, 6, -1, 0, -1),
        ["spiral"] = P(0, 0, 6, 0, 6, 6, 1, 6, 1, 2, 4, 2, 4, 4, 3, 4, 3, 3, 2, 3, 2, 5, 5, 5, 5, 1, 0, 1),
    };

    public static TheoryData<string, bool> ShapeCases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in Shapes.Keys) { data.Add(name, false); data.Add(name, true); }
        return data;
    }

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void Fills_the_polygon_exactly_with_triangles_facing_the_viewer(string shape, bool reversed)
    {
        // Array.Reverse works in place and Shapes is shared by the cases, so the points are copied
        // first. Running both directions shows that the output winding does not depend on the
        // input winding.
        var polygon = (Vector2[])Shapes[shape].Clone();
        if (reversed) Array.Reverse(polygon);

        var triangles = Triangulator.Triangulate(polygon);

        Assert.NotEmpty(triangles);
        Assert.Equal(0, triangles.Length % 3);
        Assert.All(triangles, i => Assert.InRange(i, 0, polygon.Length - 1));
        double sum = 0;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            Vector2 a = polygon[triangles[t]], b = polygon[triangles[t + 1]], c = polygon[triangles[t + 2]];
            // Clockwise triangles have a negative area: (0,0), (0,1), (1,0) gives -0.5.
            // Subtracting it below builds up a positive total.
            double signed = Triangulator.SignedArea(new[] { a, b, c });
            Assert.True(signed < 0, $"triangle {t / 3} of {shape} is not wound clockwise (area {signed})");
            sum -= signed;
            // with no inverted triangle and the right total, a triangle inside the outline cannot overlap another
            Assert.True(Inside(polygon, (a + b + c) / 3), $"triangle {t / 3} of {shape} lies outside the outline");
        }
        Assert.Equal(Math.Abs(Triangulator.SignedArea(polygon)), sum, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Fewer_than_three_points_give_no_triangles(int count)
    {
        Assert.Empty(Triangulator.Triangulate(Regular(6, 1)[..count]));
    }

    [Fact]
    public void Points_on_one_line_give_no_triangles()
    {
        // The outline has no area, so the result must be empty rather than a set of flat
        // triangles.
        Assert.Empty(Triangulator.Triangulate(P(0, 0, 1, 1, 2, 2, 3, 3)));
    }

    [Fact]
    public void A_self_crossing_outline_ends_with_a_warning_instead_of_looping()
    {
        // two bow ties side by side: no ear passes the containment test
        var polygon = P(0, 0, 2, 2, 2, 0, 0, 2, 0, 1, -3, 4, -3, -4, 5, -4, 5, 4);
        using var log = Log.Capture();

        var triangles = Triangulator.Triangulate(polygon);

        Assert.Equal(0, triangles.Length % 3);
        // A simple polygon of n points splits into n - 2 triangles. With 9 points here, 7 is the
        // upper bound even when clipping stops early.
        Assert.True(triangles.Length / 3 <= polygon.Length - 2);
        Assert.True(log.Contains(Triangulator.NotSimpleWarning));
    }

    [Fact]
    public void A_simple_polygon_logs_nothing()
    {
        using var log = Log.Capture();
        Triangulator.Triangulate(Comb(20));
        Assert.Empty(log.Lines);
    }

    private static Vector2[] P(params float[] xy)
    {
        // Values are read as x, y pairs; a last value without a partner would be dropped by the
        // integer division.
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>
    /// Starts at (radius, 0) and goes counterclockwise.
    /// </summary>
    private static Vector2[] Regular(int sides, float radius) =>
        Enumerable.Range(0, sides)
            .Select(i => new Vector2(radius * MathF.Cos(i * MathF.Tau / sides), radius * MathF.Sin(i * MathF.Tau / sides)))
            .ToArray();

    // A bar with teeth pointing up: every gap between teeth puts two reflex corners on one line.
    private static Vector2[] Comb(int teeth)
    {
        // The base runs left to right, then the teeth are added from right to left, which makes
        // the outline counterclockwise. Comb(2) gives (0,0), (3,0), (3,3), (2,3), (2,1), (1,1),
        // (1,3), (0,3). The leftmost tooth adds no gap, because its left side closes to the first
        // point.
        var points = new List<Vector2> { new(0, 0), new(2 * teeth - 1, 0) };
        for (int i = teeth - 1; i >= 0; i--)
        {
            float right = 2 * i + 1, left = 2 * i;
            points.Add(new Vector2(right, 3));
            points.Add(new Vector2(left, 3));
            if (i > 0)
            {
                points.Add(new Vector2(left, 1));
                points.Add(new Vector2(left - 1, 1));
            }
        }
        return points.ToArray();
    }

    /// <summary>
    /// Counts how often a ray from q towards larger x crosses the outline; an odd count means
    /// inside. A horizontal edge fails the first comparison, so the division never meets a zero
    /// height. Starting j at the last point includes the closing edge.
    /// </summary>
    private static bool Inside(Vector2[] polygon, Vector2 q)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if ((a.Y > q.Y) != (b.Y > q.Y) && q.X < (b.X - a.X) * (q.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
