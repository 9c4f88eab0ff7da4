using System.Numerics;

namespace Scampion.Engine;

/// <summary>An axis-aligned rectangle in world units (y up): X/Y is the lower-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public static Rect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public bool Overlaps(Rect o) => X <= o.XMax && o.X <= XMax && Y <= o.YMax && o.Y <= YMax;

    public Rect Encapsulate(Rect o) =>
        FromMinMax(Vector2.Min(new(X, Y), new(o.X, o.Y)), Vector2.Max(new(XMax, YMax), new(o.XMax, o.YMax)));
}

/// <summary>A rectangle of whole pixels (y down, as images store them).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
