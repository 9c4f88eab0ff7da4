using Raylib_cs;

namespace Scampion.Desktop.Assets;

/// <summary>
/// Loads a font as Raylib's LoadFontEx does, but with a wider gap round each glyph in its atlas, so that an
/// outline baked into the atlas (see <see cref="OutlineAtlas"/>) has room without reaching the next glyph.
/// </summary>
public static unsafe class PaddedFontLoader
{
    /// <summary>Atlas pixels round each glyph; outlines up to a little less than this bake into one draw.</summary>
    public const int GlyphPadding = 8;

    public static Font Load(string path, int pixelSize, int[] codepoints)
    {
        var bytes = File.ReadAllBytes(path);
        var font = new Font { BaseSize = pixelSize, GlyphCount = codepoints.Length };
        fixed (byte* data = bytes)
        fixed (int* points = codepoints)
            font.Glyphs = Raylib.LoadFontData(data, bytes.Length, pixelSize, points, codepoints.Length, FontType.Default);
        // a face the loader cannot read: Raylib's own way, which falls back to its default font
        if (font.Glyphs == null) return Raylib.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
        font.GlyphPadding = GlyphPadding;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, pixelSize, GlyphPadding, 0);
        font.Recs = recs;
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        Raylib.UnloadImage(atlas);
        return font;
    }
}
