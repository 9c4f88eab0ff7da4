using System.Buffers.Binary;
using HarfBuzzSharp;

namespace Scampion.Desktop.Assets;

/// <summary>
/// The kerning a font file gives a pair of characters (its GPOS or kern table, as HarfBuzz applies them,
/// which Svg.Skia already brings), in the units of the rasterizer's pixel height: a pair's shift at a
/// bucket of B pixels is <see cref="Pair"/> times B. Pairs are shaped once and remembered.
/// </summary>
internal sealed class FontKerning : IDisposable
{
    private readonly Blob _blob;
    private readonly HarfBuzzSharp.Face _face;
    private readonly Font _font;
    private readonly float _height;
    private readonly Dictionary<long, float> _pairs = new();
    private readonly int[] _two = new int[2];

    public FontKerning(string path)
    {
        _blob = Blob.FromFile(path);
        _face = new HarfBuzzSharp.Face(_blob, 0);
        _font = new Font(_face);
        int upem = _face.UnitsPerEm;
        _font.SetScale(upem, upem);
        // Raylib scales a glyph's pixel height by the horizontal header's ascender minus descender
        using var hhea = _face.ReferenceTable(Tag.Parse("hhea"));
        var table = hhea.AsSpan();
        _height = table.Length >= 8 ? BinaryPrimitives.ReadInt16BigEndian(table[4..]) - BinaryPrimitives.ReadInt16BigEndian(table[6..]) : upem;
        if (_height <= 0) _height = upem;
    }

    /// <summary>How far the right character moves after the left one, as a share of the pixel height.</summary>
    public float Pair(int left, int right)
    {
        long key = ((long)left << 32) | (uint)right;
        if (_pairs.TryGetValue(key, out var known)) return known;
        float shift = 0;
        using (var buffer = new HarfBuzzSharp.Buffer())
        {
            _two[0] = left;
            _two[1] = right;
            buffer.AddUtf32(_two);
            buffer.GuessSegmentProperties();
            _font.Shape(buffer);
            var glyphs = buffer.GlyphInfos;
            var positions = buffer.GlyphPositions;
            // a ligature or a reordering is no kerning pair
            if (glyphs.Length == 2 && glyphs[0].Cluster == 0)
                shift = (positions[0].XAdvance - _font.GetHorizontalGlyphAdvance(glyphs[0].Codepoint)) / _height;
        }
        _pairs[key] = shift;
        return shift;
    }

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
        _blob.Dispose();
    }
}
