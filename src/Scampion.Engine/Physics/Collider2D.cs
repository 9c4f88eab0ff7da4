using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// A 2D trigger area on a scene object. Overlaps between colliders are reported to the components of both
/// objects as OnTriggerEnter2D / OnTriggerExit2D, once per pair per step, after the step's updates.
/// Colliders also decide which object is under a finger.
/// </summary>
public abstract class Collider2D : Component
{
    internal int physicsIndex = -1;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; } = true;

    /// <summary>Does the shape, placed in the world, contain the world point?</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    /// <summary>The world-space box around the shape.</summary>
    public abstract Rect WorldBounds { get; }

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    /// <summary>The four corners in world space: lower-left, lower-right, upper-right, upper-left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var m = Transform.LocalToWorld;
        float hx = Size.X / 2, hy = Size.Y / 2;
        corners[0] = Vector2.Transform(Offset + new Vector2(-hx, -hy), m);
        corners[1] = Vector2.Transform(Offset + new Vector2(hx, -hy), m);
        corners[2] = Vector2.Transform(Offset + new Vector2(hx, hy), m);
        corners[3] = Vector2.Transform(Offset + new Vector2(-hx, hy), m);
    }

    public override Rect WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCenter => Transform.TransformPoint(Offset);

    /// <summary>The radius scaled by the larger of the object's world x and y scales.</summary>
    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override bool OverlapPoint(Vector2 worldPoint) =>
        Vector2.DistanceSquared(worldPoint, WorldCenter) <= WorldRadius * WorldRadius;

    public override Rect WorldBounds
    {
        get
        {
            float r = WorldRadius;
            return Rect.FromCenter(WorldCenter, new Vector2(2 * r, 2 * r));
        }
    }
}
