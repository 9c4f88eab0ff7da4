using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Assets for worlds with no content folder: every picture is a 100-pixel square stand-in and text is
/// measured at an average glyph width. Hosts replace it with real pictures and font metrics.
/// </summary>
public sealed class PlainAssets : IAssets
{
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly Dictionary<string, FontAsset> _fonts = new();

    public Sprite GetSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var s)) return s;
        var tex = new Texture(path, 100, 100) { IsFallback = true };
        s = new Sprite(path, tex, new PixelRect(0, 0, 100, 100), 100f);
        _sprites[path] = s;
        return s;
    }

    public FontAsset GetFont(string name)
    {
        if (!_fonts.TryGetValue(name, out var f)) _fonts[name] = f = new FontAsset(name, name);
        return f;
    }

    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
}

/// <summary>Off-screen rendering without a GPU: pictures are created and marked drawn, with no pixels.</summary>
public sealed class HeadlessGraphics : IGraphics
{
    /// <summary>Nothing is shown without a GPU; pictures are sized as for a fine screen.</summary>
    public const float DefaultPixelsPerUnit = 200f;

    public int RenderCount { get; private set; }
    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;
    public RenderTexture CreateRenderTexture(string name, int width, int height) => new(name, width, height);
    public void RenderToTexture(RenderTexture target, GameObject root, Rect worldArea, Color clear) { target.IsRendered = true; RenderCount++; }
    public void Release(Texture texture) { }
}
