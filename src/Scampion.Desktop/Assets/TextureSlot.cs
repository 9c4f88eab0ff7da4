using Scampion.Engine;

namespace Scampion.Desktop.Assets;

/// <summary>
/// Where an engine Texture's pixels live on the GPU: a region of a Raylib texture (an atlas page, a picture
/// of its own, or an off-screen target). Stored in Texture.Handle; TextureId stays 0 until uploaded.
/// </summary>
public sealed class TextureSlot
{
    public uint TextureId { get; internal set; }
    public int PageWidth { get; internal set; }
    public int PageHeight { get; internal set; }
    /// <summary>The texture's region on its page, in page pixels (rows top first).</summary>
    public PixelRect Region { get; internal set; }
    /// <summary>Off-screen targets keep OpenGL's bottom-first rows.</summary>
    public bool FlipY { get; internal set; }
    /// <summary>Whether the region fills its page (a texture of its own, which may repeat).</summary>
    public bool Standalone { get; internal set; }
    /// <summary>Every pixel of the region is fully opaque, so it may be drawn without blending.</summary>
    public bool Opaque { get; internal set; }
    public bool Ready => TextureId != 0;

    /// <summary>Page texture coordinates of a point given in the texture's own pixels (x right, y down).</summary>
    public void ToPage(float texelX, float texelY, out float s, out float t)
    {
        s = (Region.X + texelX) / PageWidth;
        float y = (Region.Y + texelY) / PageHeight;
        t = FlipY ? 1f - y : y;
    }
}
