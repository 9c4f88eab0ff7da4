using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Base of everything drawn. Draw order: SortingLayer ascending, then world z descending (far first),
/// then SortingOrder, then creation order.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The drawing host's own bookkeeping for this renderer (what it drew last); the engine never reads it.</summary>
    public object? HostCache { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The drawn area in the object's local space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The world-space box around the drawn area.</summary>
    public Rect Bounds
    {
        get
        {
            var lb = LocalBounds;
            var m = Transform.LocalToWorld;
            var a = Vector2.Transform(new Vector2(lb.X, lb.Y), m);
            var b = Vector2.Transform(new Vector2(lb.XMax, lb.Y), m);
            var c = Vector2.Transform(new Vector2(lb.X, lb.YMax), m);
            var d = Vector2.Transform(new Vector2(lb.XMax, lb.YMax), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return Rect.FromMinMax(min, max);
        }
    }

    protected internal override void OnEnable() => World.RegisterRenderer(this);
    protected internal override void OnDisable() => World.UnregisterRenderer(this);
}

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Rect LocalBounds => Sprite?.LocalBounds ?? default;
}
