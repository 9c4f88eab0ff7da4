using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// A collider placed in the world: a circle (centre and radius) or a box as its four world corners in
/// order round the outline. A box under rotation and non-uniform parent scale is a parallelogram, so the
/// tests below treat it as a general convex quadrilateral and stay exact.
/// </summary>
internal struct WorldShape
{
    public bool IsCircle { get; set; }
    public Vector2 P0 { get; set; }
    public Vector2 P1 { get; set; }
    public Vector2 P2 { get; set; }
    public Vector2 P3 { get; set; }
    public float Radius { get; set; }

    public static WorldShape Circle(Vector2 center, float radius) =>
        new() { IsCircle = true, P0 = center, Radius = radius };

    public static WorldShape Box(Vector2 center, Vector2 size, float angleDegrees)
    {
        float a = angleDegrees * Mathf.Deg2Rad;
        var u = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (size.X / 2);
        var v = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (size.Y / 2);
        return new WorldShape { P0 = center - u - v, P1 = center + u - v, P2 = center + u + v, P3 = center - u + v };
    }

    public readonly Vector2 Center => IsCircle ? P0 : (P0 + P2) / 2;

    public readonly Rect Bounds
    {
        get
        {
            if (IsCircle) return Rect.FromCenter(P0, new Vector2(2 * Radius, 2 * Radius));
            var min = Vector2.Min(Vector2.Min(P0, P1), Vector2.Min(P2, P3));
            var max = Vector2.Max(Vector2.Max(P0, P1), Vector2.Max(P2, P3));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Do the two closed shapes share at least one point (touching edges count)?</summary>
    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            float r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.P0, b.P0) <= r * r;
        }
        if (a.IsCircle) return QuadCircle(b, a.P0, a.Radius);
        if (b.IsCircle) return QuadCircle(a, b.P0, b.Radius);
        return !SeparatedByEdgesOf(a, b) && !SeparatedByEdgesOf(b, a);
    }

    public readonly bool Contains(Vector2 p) =>
        IsCircle ? Vector2.DistanceSquared(p, P0) <= Radius * Radius : QuadContains(this, p);

    // Opposite edges of a parallelogram are parallel, so two edge normals per quad are enough; the
    // other two are checked as well so that any convex quad stays exact.
    private static bool SeparatedByEdgesOf(in WorldShape q, in WorldShape other) =>
        Separates(Perp(q.P1 - q.P0), q, other) || Separates(Perp(q.P2 - q.P1), q, other)
        || Separates(Perp(q.P3 - q.P2), q, other) || Separates(Perp(q.P0 - q.P3), q, other);

    private static bool Separates(Vector2 axis, in WorldShape a, in WorldShape b)
    {
        if (axis == Vector2.Zero) return false; // a collapsed edge gives no direction
        Project(axis, a, out float minA, out float maxA);
        Project(axis, b, out float minB, out float maxB);
        return maxA < minB || maxB < minA;
    }

    private static void Project(Vector2 axis, in WorldShape q, out float min, out float max)
    {
        float d0 = Vector2.Dot(axis, q.P0), d1 = Vector2.Dot(axis, q.P1);
        float d2 = Vector2.Dot(axis, q.P2), d3 = Vector2.Dot(axis, q.P3);
        min = MathF.Min(MathF.Min(d0, d1), MathF.Min(d2, d3));
        max = MathF.Max(MathF.Max(d0, d1), MathF.Max(d2, d3));
    }

    private static bool QuadCircle(in WorldShape q, Vector2 c, float r)
    {
        if (QuadContains(q, c)) return true;
        float r2 = r * r;
        return SegmentDistanceSq(c, q.P0, q.P1) <= r2 || SegmentDistanceSq(c, q.P1, q.P2) <= r2
            || SegmentDistanceSq(c, q.P2, q.P3) <= r2 || SegmentDistanceSq(c, q.P3, q.P0) <= r2;
    }

    /// <summary>Inside or on the outline, whichever way round the corners wind (a mirrored box winds clockwise).</summary>
    private static bool QuadContains(in WorldShape q, Vector2 p)
    {
        float c0 = Cross(q.P1 - q.P0, p - q.P0), c1 = Cross(q.P2 - q.P1, p - q.P1);
        float c2 = Cross(q.P3 - q.P2, p - q.P2), c3 = Cross(q.P0 - q.P3, p - q.P3);
        bool anyNeg = c0 < 0 || c1 < 0 || c2 < 0 || c3 < 0;
        bool anyPos = c0 > 0 || c1 > 0 || c2 > 0 || c3 > 0;
        if (!(anyNeg && anyPos)) return !IsDegenerate(q) || OnOutline(q, p);
        return false;
    }

    // A box of zero width or height has all cross products zero for points on its line, far or near;
    // only the points of its segments belong to it.
    private static bool IsDegenerate(in WorldShape q) => Cross(q.P1 - q.P0, q.P3 - q.P0) == 0;

    private static bool OnOutline(in WorldShape q, Vector2 p) =>
        SegmentDistanceSq(p, q.P0, q.P1) == 0 || SegmentDistanceSq(p, q.P1, q.P2) == 0
        || SegmentDistanceSq(p, q.P2, q.P3) == 0 || SegmentDistanceSq(p, q.P3, q.P0) == 0;

    private static float SegmentDistanceSq(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 == 0 ? 0 : System.Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
