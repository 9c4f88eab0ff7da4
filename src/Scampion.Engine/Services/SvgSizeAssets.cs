using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Scampion.Engine;

/// <summary>
/// What a picture's root element says about it: its size in art pixels (100 per world unit) and the
/// pivot (fractions of the size, y up; the centre unless a data-pivot="x y" attribute says otherwise).
/// </summary>
public readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot)
{
    public const long MaxDocumentChars = 16 * 1024 * 1024;

    /// <summary>Reads the root element only. Throws FormatException (or XmlException) for anything unusable.</summary>
    public static SvgHeader Read(Stream svg)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            MaxCharactersInDocument = MaxDocumentChars,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        using var reader = XmlReader.Create(svg, settings);
        if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
            throw new FormatException("the root element is not <svg>");
        var width = Length(reader.GetAttribute("width"));
        var height = Length(reader.GetAttribute("height"));
        if (width is null || height is null)
        {
            var box = ViewBox(reader.GetAttribute("viewBox"));
            if (box is null) throw new FormatException("no width and height, and no usable viewBox");
            // one given dimension keeps the viewBox's aspect ratio
            if (width is float w) { height = w * box.Value.Y / box.Value.X; }
            else if (height is float h) { width = h * box.Value.X / box.Value.Y; }
            else { width = box.Value.X; height = box.Value.Y; }
        }
        if (width is not > 0 || height is not > 0 || !float.IsFinite(width.Value) || !float.IsFinite(height.Value))
            throw new FormatException("width and height must be positive");
        var pivot = ReadPivot(reader.GetAttribute("data-pivot"));
        return new SvgHeader(new Vector2(width.Value, height.Value), pivot);
    }

    private static readonly char[] ViewBoxSeparators = [' ', ',', '\t', '\n', '\r'];
    private static readonly char[] PivotSeparators = [' ', ','];

    private static float? Length(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var t = text.Trim();
        if (t.EndsWith('%')) return null; // relative: the viewBox decides
        if (t.EndsWith("px", StringComparison.OrdinalIgnoreCase)) t = t[..^2];
        return float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"unreadable length '{text}'");
    }

    private static Vector2? ViewBox(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var parts = text.Split(ViewBoxSeparators, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) throw new FormatException($"unreadable viewBox '{text}'");
        float w = float.Parse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture);
        float h = float.Parse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture);
        return w > 0 && h > 0 ? new Vector2(w, h) : throw new FormatException($"viewBox '{text}' has no area");
    }

    private static Vector2 ReadPivot(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return new Vector2(0.5f, 0.5f);
        var parts = text.Split(PivotSeparators, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && float.IsFinite(x) && float.IsFinite(y))
            return new Vector2(x, y);
        throw new FormatException($"unreadable data-pivot '{text}' (expected two fractions, \"x y\")");
    }
}

/// <summary>
/// Assets for headless runs: every sprite gets the true world size of its SVG (read from the root element
/// only) and text is measured at an average glyph width. Missing or unreadable pictures are logged once and
/// become 1x1 stand-ins.
/// </summary>
public sealed class SvgSizeAssets : IAssets
{
    public const float ArtPixelsPerUnit = 100f;
    /// <summary>Average advance of a glyph as a fraction of the line height.</summary>
    public const float AverageGlyphWidth = 0.5f;

    private readonly ContentPaths _content;
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly Dictionary<string, FontAsset> _fonts = new();

    public SvgSizeAssets(ContentPaths content) => _content = content;

    /// <summary>A picture's size in world units, the same in every host and at every density.</summary>
    public static Vector2 WorldSize(SvgHeader header) => header.Size / ArtPixelsPerUnit;

    public Sprite GetSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var known)) return known;
        var file = Path.Combine(_content.Art, path + ".svg");
        Sprite sprite;
        try
        {
            using var stream = File.OpenRead(file);
            var header = SvgHeader.Read(stream);
            int w = Math.Max(1, (int)MathF.Round(header.Size.X)), h = Math.Max(1, (int)MathF.Round(header.Size.Y));
            sprite = new Sprite(path, new Texture(path, w, h), new PixelRect(0, 0, w, h), ArtPixelsPerUnit, header.Pivot, WorldSize(header));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            Log.Error($"picture '{file}' cannot be read: {e.Message}");
            var stand = new Texture(path, 100, 100) { IsFallback = true };
            sprite = new Sprite(path, stand, new PixelRect(0, 0, 100, 100), ArtPixelsPerUnit);
        }
        _sprites[path] = sprite;
        return sprite;
    }

    public FontAsset GetFont(string name)
    {
        if (!_fonts.TryGetValue(name, out var f)) _fonts[name] = f = new FontAsset(name, name);
        return f;
    }

    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size) =>
        new(text.Length * size * AverageGlyphWidth, size);
}
