using Raylib_cs;

namespace Scampion.Desktop.Assets;

/// <summary>One font file loaded by Raylib at one pixel size with a set of glyphs, and a quick codepoint index.</summary>
public sealed unsafe class LoadedFont : IDisposable
{
    /// <summary>Outline widths are kept to this fraction of an atlas pixel, so that near sizes share a texture.</summary>
    public const int OutlineSteps = 8;

    private readonly Dictionary<int, int> _index;
    private readonly Dictionary<int, Texture2D> _outlines = new();
    private readonly bool _owned;

    public LoadedFont(Font font, int version, bool owned)
    {
        Font = font;
        Version = version;
        _owned = owned;
        _index = new Dictionary<int, int>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++) _index.TryAdd(font.Glyphs[i].Value, i);
        StandInForBlankSpaces();
        // Raylib's built-in font is 10-pixel bitmap art: scaled, it stays sharp only unfiltered
        Raylib.SetTextureFilter(font.Texture, owned ? TextureFilter.Bilinear : TextureFilter.Point);
    }

    /// <summary>The no-break spaces French puts before its punctuation, the figure space and the narrow one.</summary>
    private static readonly int[] BlankSpaces = [0x00A0, 0x2007, 0x202F];

    /// <summary>
    /// A space the loader gave no width (it measures a glyph by its picture, and a space has none) is laid out and
    /// drawn as the plain space; the lines still do not break there, as that is decided on the text itself.
    /// </summary>
    private void StandInForBlankSpaces()
    {
        if (!_index.TryGetValue(' ', out int space)) return;
        foreach (int blank in BlankSpaces)
            if (!_index.TryGetValue(blank, out int own) || Advance(own) <= 0) _index[blank] = space;
    }

    public Font Font { get; }
    /// <summary>The glyph set version of its face when loaded; an older one needs reloading.</summary>
    public int Version { get; }
    public int BaseSize => Font.BaseSize;
    public uint TextureId => Font.Texture.Id;
    public int TextureWidth => Font.Texture.Width;
    public int TextureHeight => Font.Texture.Height;
    public int Padding => Font.GlyphPadding;

    public bool TryGetGlyph(int codepoint, out int index) => _index.TryGetValue(codepoint, out index);

    /// <summary>Pen advance of a glyph, in this font's pixels.</summary>
    public float Advance(int index)
    {
        var g = Font.Glyphs[index];
        return g.AdvanceX > 0 ? g.AdvanceX : Font.Recs[index].Width;
    }

    /// <summary>
    /// The texture of this atlas's outline for a shift of this many atlas pixels (see <see cref="OutlineAtlas"/>),
    /// or 0 where the outline would reach past the glyphs' padding (their neighbours would show in it).
    /// </summary>
    public uint OutlineTextureId(float shift)
    {
        int key = (int)MathF.Round(shift * OutlineSteps);
        if (key <= 0 || key >= (Padding - 1) * OutlineSteps || !_owned) return 0;
        if (!_outlines.TryGetValue(key, out var texture))
        {
            texture = OutlineAtlas.Make(Font.Texture, key / (float)OutlineSteps);
            _outlines[key] = texture;
        }
        return texture.Id;
    }

    public GlyphInfo Glyph(int index) => Font.Glyphs[index];
    public Rectangle Rec(int index) => Font.Recs[index];

    public void Dispose()
    {
        foreach (var t in _outlines.Values) Raylib.UnloadTexture(t);
        _outlines.Clear();
        if (_owned) Raylib.UnloadFont(Font);
    }
}
