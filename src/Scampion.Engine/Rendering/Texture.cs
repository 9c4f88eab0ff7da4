namespace Scampion.Engine;

/// <summary>
/// A picture known to the host. The engine only knows its name and pixel size; Handle is the host's own
/// (a GPU texture id on the desktop, nothing headless).
/// </summary>
public class Texture
{
    public Texture(string name, int width, int height) { Name = name; Width = width; Height = height; }

    public string Name { get; }
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public object? Handle { get; set; }
    /// <summary>True for the stand-in shown when a picture could not be loaded.</summary>
    public bool IsFallback { get; init; }
    /// <summary>Repeat rather than clamp when texture coordinates leave [0, 1].</summary>
    public bool Repeat { get; set; }
    /// <summary>
    /// Pixels of this picture per world unit: 100 for art as drawn, more where the host rasterizes for a
    /// denser screen. World sizes come from it, never from the pixel size alone.
    /// </summary>
    public float PixelsPerUnit { get; init; } = 100f;
    public System.Numerics.Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
    public override string ToString() => $"{Name} {Width}x{Height}";
}

/// <summary>A texture that can be drawn into by off-screen rendering.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height) : base(name, width, height) { }
    /// <summary>Raised by the host once the picture has been drawn.</summary>
    public bool IsRendered { get; set; }
}

/// <summary>
/// A region of a texture shown by a sprite renderer. Size in world units is the picture's own size when it is
/// given (so that colliders sized from it do not depend on the density the picture was rasterized at), else
/// the region's pixel size divided by PixelsPerUnit; the pivot (0..1 of the region, y up) is the point placed
/// at the object's origin.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, PixelRect region, float pixelsPerUnit, System.Numerics.Vector2? pivot = null,
        System.Numerics.Vector2? size = null)
    {
        _size = size;
        Name = name;
        Texture = texture;
        Region = region;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new System.Numerics.Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public Texture Texture { get; }
    public PixelRect Region { get; }
    public float PixelsPerUnit { get; }
    public System.Numerics.Vector2 Pivot { get; }
    private readonly System.Numerics.Vector2? _size;
    public System.Numerics.Vector2 Size => _size ?? new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);
    /// <summary>The picture's own size, when it was given apart from its pixels.</summary>
    public System.Numerics.Vector2? GivenSize => _size;
    /// <summary>The sprite's rectangle in its object's local space.</summary>
    public Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
    public override string ToString() => Name;
}
