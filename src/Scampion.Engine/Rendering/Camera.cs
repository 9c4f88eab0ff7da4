using System.Numerics;

namespace Scampion.Engine;

/// <summary>The orthographic camera: OrthographicSize is half the visible height in world units.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }
    public float OrthographicSize { get; set; } = 4f;
    /// <summary>The colour behind everything, also used for the letterbox bars.</summary>
    public Color Background { get; set; } = Color.From255(40, 30, 24);
}

/// <summary>
/// The drawing surface as measured: its size in pixels (the size the world is laid out for) and density.
/// </summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 800;
    public float Dpi { get; set; } = 96f;
    /// <summary>Pixel density relative to a standard screen (2 on a retina display).</summary>
    public float Scale { get; set; } = 1f;
    /// <summary>Whether the GPU can use ETC2 RGBA8 compressed textures.</summary>
    public bool SupportsEtc2 { get; set; }
}
