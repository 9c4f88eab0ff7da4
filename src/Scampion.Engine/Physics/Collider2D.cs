using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// A 2D trigger area on a scene object. Overlaps between colliders are reported to the components of both
/// objects as OnTriggerEnter2D / OnTriggerExit2D, once per pair per step, after the step's updates.
/// Colliders also decide which object is under a finger.
/// </summary>
public abstract class Collider2D : Component
{
    internal int PhysicsIndex { get; set; } = -1;
    /// <summary>Changes on every registration, so a collider switched off and on again starts fresh contacts.</summary>
    internal int Registration { get; set; }
    /// <summary>The registration under which the contact pass holds this collider in its sweep list (0: none).</summary>
    internal int SweepRegistration { get; set; }

    /// <summary>Order of joining the world among its colliders; contacts are reported in this order.</summary>
    public long Serial { get; internal set; }

    /// <summary>Bumped when the shape's own measures change (not its object's placement, which the transform tracks).</summary>
    internal int ShapeVersion { get; private protected set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { if (_offset != value) { _offset = value; ShapeVersion++; } }
    }

    private Vector2 _offset;

    /// <summary>A contact is reported when at least one collider of the pair is a trigger.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>
    /// Whether this collider looks for contacts. A pair in which neither side looks is never tested, so a
    /// crowd of areas that only matter to one mover (pickups heaped in one spot) costs nothing among itself.
    /// </summary>
    public bool SeeksContacts { get; set; } = true;

    /// <summary>Which part of its object this collider stands for: 0 is the main body.</summary>
    public int SubTag { get; set; }

    /// <summary>Does the shape, placed in the world, contain the world point?</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    /// <summary>The world-space box around the shape.</summary>
    public abstract Rect WorldBounds { get; }

    /// <summary>The shape as it stands in the world now.</summary>
    internal abstract WorldShape GetWorldShape();

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; ShapeVersion++; } }
    }

    private Vector2 _size = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint) => GetWorldShape().Contains(worldPoint);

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

    public override Rect WorldBounds => GetWorldShape().Bounds;

    internal override WorldShape GetWorldShape()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetWorldCorners(c);
        return new WorldShape { P0 = c[0], P1 = c[1], P2 = c[2], P3 = c[3] };
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get => _radius;
        set { if (_radius != value) { _radius = value; ShapeVersion++; } }
    }

    private float _radius = 0.5f;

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

    public override Rect WorldBounds => GetWorldShape().Bounds;

    internal override WorldShape GetWorldShape() => WorldShape.Circle(WorldCenter, WorldRadius);
}
