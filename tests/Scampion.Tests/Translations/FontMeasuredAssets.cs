using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Scampion.Engine;
using SkiaSharp;

namespace Scampion.Tests.Translations;

/// <summary>
/// The headless pictures, with text measured from the shipped fonts the way the window measures it: each
/// glyph from the first face that has it, its advance that of the face at the pixel size bucket the window
/// rasterizes (Raylib's whole-pixel advance, scaled from the face's ascent to descent).
/// </summary>
internal sealed class FontMeasuredAssets : IAssets, IDisposable
{
    private static readonly int[] Buckets = { 12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128, 160, 200, 256 };
    private readonly IAssets _pictures;
    private readonly float _pixelsPerUnit;
    private readonly List<(string Name, Face Face)> _faces = new();
    private readonly Dictionary<string, FontAsset> _fonts = new(StringComparer.Ordinal);

    public FontMeasuredAssets(IAssets pictures, ContentPaths content, float pixelsPerUnit)
    {
        _pictures = pictures;
        _pixelsPerUnit = pixelsPerUnit;
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(content.Fonts, "fonts.json")));
        foreach (var p in doc.RootElement.EnumerateObject())
            _faces.Add((p.Name, new Face(Path.Combine(content.Fonts, p.Value.GetString()!))));
    }

    public Sprite GetSprite(string path) => _pictures.GetSprite(path);

    public FontAsset GetFont(string name)
    {
        if (!_fonts.TryGetValue(name, out var f)) _fonts[name] = f = new FontAsset(name, name);
        return f;
    }

    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        int own = Math.Max(0, _faces.FindIndex(f => f.Name == (font?.Name ?? "main")));
        int bucket = Buckets.FirstOrDefault(b => b >= size * _pixelsPerUnit, Buckets[^1]);
        float width = 0;
        foreach (var rune in text.ToString().EnumerateRunes())
        {
            // as the window does: Latin inside Japanese from the main face, else the own face, else the first that has it
            var main = _faces.Find(f => f.Name == "main").Face;
            var face = _faces[own].Name == "japanese" && rune.Value < 0x0250 && main != null && main.Has(rune.Value) ? main
                : _faces[own].Face.Has(rune.Value) ? _faces[own].Face : _faces.Select(f => f.Face).FirstOrDefault(f => f.Has(rune.Value));
            if (face != null) width += face.Advance(rune.Value, bucket) * size / bucket;
        }
        return new Vector2(width, size);
    }

    public void Dispose()
    {
        foreach (var (_, face) in _faces) face.Dispose();
    }

    private sealed class Face : IDisposable
    {
        private readonly SKTypeface _typeface;
        private readonly SKFont _font;
        private readonly float _unitsPerEm;
        private readonly float _height;

        public Face(string path)
        {
            _typeface = SKTypeface.FromFile(path);
            _unitsPerEm = _typeface.UnitsPerEm;
            _font = new SKFont(_typeface, _unitsPerEm);
            // the horizontal header's ascender and descender, which the rasterizer scales a pixel height by
            var hhea = _typeface.GetTableData(SKFontStyleWeightTag("hhea"));
            _height = BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(4)) - BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(6));
        }

        public bool Has(int codepoint) => _font.ContainsGlyph(codepoint);

        public float Advance(int codepoint, int bucket)
        {
            var glyph = _font.GetGlyph(codepoint);
            float units = _font.GetGlyphWidths(new[] { glyph })[0];
            return MathF.Floor(units * bucket / _height);
        }

        public void Dispose()
        {
            _font.Dispose();
            _typeface.Dispose();
        }

        private static uint SKFontStyleWeightTag(string tag) => BinaryPrimitives.ReadUInt32BigEndian(Encoding.ASCII.GetBytes(tag));
    }
}
