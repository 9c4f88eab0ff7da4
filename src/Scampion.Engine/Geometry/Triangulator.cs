using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Fills simple polygons with triangles by ear clipping. Either winding is accepted; collinear and repeated
/// points are allowed. Triangles come out wound clockwise in x-right, y-up coordinates, the way the engine's
/// quads are wound, so that they face the viewer.
/// </summary>
public static class Triangulator
{
    internal const string NotSimpleWarning = "Triangulator: polygon is not simple; its fill may be wrong";

    /// <summary>
    /// Triangle indices into polygon, three per triangle. Fewer than three points, or no area at all, give
    /// none. A polygon that crosses itself is still filled (with a logged warning) rather than looping.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> polygon)
    {
        int n = polygon.Length;
        if (n < 3) return Array.Empty<int>();

        double area = SignedArea(polygon);
        if (area == 0) return Array.Empty<int>();

        // A doubly linked ring of the vertices still to clip, walked counter-clockwise.
        var prev = new int[n];
        var next = new int[n];
        bool counterClockwise = area > 0;
        for (int i = 0; i < n; i++)
        {
            int before = (i + n - 1) % n, after = (i + 1) % n;
            prev[i] = counterClockwise ? before : after;
            next[i] = counterClockwise ? after : before;
        }

        double eps = Epsilon(polygon);
        var triangles = new List<int>(3 * (n - 2));
        int remaining = n;
        int current = 0;
        int sinceLastClip = 0;
        bool warned = false;

        while (remaining > 3)
        {
            int a = prev[current], b = current, c = next[current];
            double turn = Cross(polygon[a], polygon[b], polygon[c]);

            if (Math.Abs(turn) <= eps)
            {
                // A collinear or repeated point adds no area: drop it without a triangle.
                current = Remove(b, prev, next);
                remaining--;
                sinceLastClip = 0;
                continue;
            }

            if (turn > 0 && IsEar(polygon, a, b, c, prev, next, eps))
            {
                Emit(triangles, a, b, c);
                current = Remove(b, prev, next);
                remaining--;
                sinceLastClip = 0;
                continue;
            }

            current = c;
            if (++sinceLastClip <= remaining) continue;

            // A whole round without an ear: the polygon crosses itself. Clip the flattest convex corner
            // (or any corner) anyway so that every round removes a point and the loop ends.
            if (!warned) { Log.Warning(NotSimpleWarning); warned = true; }
            int forced = FlattestConvex(polygon, current, remaining, prev, next);
            Emit(triangles, prev[forced], forced, next[forced]);
            current = Remove(forced, prev, next);
            remaining--;
            sinceLastClip = 0;
        }

        int last = current;
        if (Cross(polygon[prev[last]], polygon[last], polygon[next[last]]) > eps)
            Emit(triangles, prev[last], last, next[last]);
        return triangles.ToArray();
    }

    /// <summary>Shoelace area: positive for a counter-clockwise polygon (y up), negative for a clockwise one.</summary>
    public static double SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        double sum = 0;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            sum += (double)polygon[j].X * polygon[i].Y - (double)polygon[i].X * polygon[j].Y;
        return sum / 2;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, int a, int b, int c, int[] prev, int[] next, double eps)
    {
        for (int v = next[c]; v != a; v = next[v])
        {
            // Only a corner that is not strictly convex can reach into a convex corner's triangle.
            if (Cross(p[prev[v]], p[v], p[next[v]]) > eps) continue;
            var q = p[v];
            if (q == p[a] || q == p[b] || q == p[c]) continue;
            // Points on the triangle's edges block too: clipping would leave the ring touching itself.
            if (Cross(p[a], p[b], q) >= -eps && Cross(p[b], p[c], q) >= -eps && Cross(p[c], p[a], q) >= -eps)
                return false;
        }
        return true;
    }

    private static int FlattestConvex(ReadOnlySpan<Vector2> p, int start, int remaining, int[] prev, int[] next)
    {
        int best = start;
        double bestTurn = double.MaxValue;
        int v = start;
        for (int k = 0; k < remaining; k++, v = next[v])
        {
            double turn = Cross(p[prev[v]], p[v], p[next[v]]);
            if (turn > 0 && turn < bestTurn) { bestTurn = turn; best = v; }
        }
        return best;
    }

    // Counter-clockwise input becomes clockwise output.
    private static void Emit(List<int> triangles, int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(c);
        triangles.Add(b);
    }

    private static int Remove(int v, int[] prev, int[] next)
    {
        int p = prev[v], n = next[v];
        next[p] = n;
        prev[n] = p;
        // Step back so that the neighbour, whose corner has just changed, is looked at again first.
        return p;
    }

    private static double Cross(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    // Tolerance for "no turn", scaled to the polygon's size so that tiny and huge shapes behave alike.
    private static double Epsilon(ReadOnlySpan<Vector2> polygon)
    {
        Vector2 min = polygon[0], max = polygon[0];
        foreach (var q in polygon) { min = Vector2.Min(min, q); max = Vector2.Max(max, q); }
        double extent = Math.Max(max.X - min.X, max.Y - min.Y);
        return extent * extent * 1e-10;
    }
}
