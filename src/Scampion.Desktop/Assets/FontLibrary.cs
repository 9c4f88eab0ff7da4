using System.Numerics;
using System.Text;
using System.Text.Json;
using Raylib_cs;
using Scampion.Engine;
using SkiaSharp;

namespace Scampion.Desktop.Assets;

/// <summary>
/// The game's fonts, named in content/fonts/fonts.json ({"main": "File.ttf", ...}). Each face is loaded by
/// Raylib in a few pixel sizes (buckets, so text stays crisp at any size) with only the glyphs in use; the set
/// grows when a text needs new characters. Text is measured with the face's layout size, and drawn glyphs are
/// placed by the same advances, so a measured width is the drawn width.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private static readonly int[] Buckets = { 12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128, 160, 200, 256 };
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontAsset> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Face> _faces = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknownNames = new(StringComparer.Ordinal);
    private readonly string _fontsFolder;

    /// <param name="pixelsPerUnit">Screen pixels per world unit of the laid-out world.</param>
    public FontLibrary(ContentPaths content, float pixelsPerUnit)
    {
        _fontsFolder = content.Fonts;
        PixelsPerUnit = pixelsPerUnit;
        var manifest = Path.Combine(_fontsFolder, "fonts.json");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(manifest));
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String) _files[p.Name] = p.Value.GetString()!;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Error($"font list '{manifest}' cannot be read ({e.Message}); text uses Raylib's default font");
        }
    }

    public float PixelsPerUnit { get; }

    /// <summary>The font file a name stands for, or null when the list does not name it.</summary>
    public string? FileOf(string name) => _files.TryGetValue(name, out var file) ? Path.Combine(_fontsFolder, file) : null;

    /// <summary>Names a font file directly (tests, tools).</summary>
    public void Register(string name, string file) { _files[name] = file; _assets.Remove(name); }

    public FontAsset GetFont(string name)
    {
        if (_assets.TryGetValue(name, out var known)) return known;
        if (!_files.TryGetValue(name, out var file))
        {
            bool hasMain = _files.TryGetValue("main", out var main);
            if (hasMain && _unknownNames.Add(name)) Log.Warning($"no font is named '{name}'; using 'main'");
            file = hasMain ? main! : "";
        }
        var asset = new FontAsset(name, file);
        _assets[name] = asset;
        return asset;
    }

    /// <summary>The bucket size used to lay out text of a line height (world units).</summary>
    public static int BucketFor(float pixelHeight)
    {
        foreach (var b in Buckets) if (b >= pixelHeight) return b;
        return Buckets[^1];
    }

    /// <summary>The font whose advances lay out text of this line height.</summary>
    public LoadedFont LayoutFont(FontAsset? font, float size, ReadOnlySpan<char> text) =>
        FaceOf(font).Get(BucketFor(size * PixelsPerUnit), text);

    /// <summary>The font whose glyph pictures suit text shown pixelHeight pixels tall.</summary>
    public LoadedFont DrawFont(FontAsset? font, float pixelHeight, ReadOnlySpan<char> text) =>
        FaceOf(font).Get(BucketFor(pixelHeight), text);

    public Vector2 Measure(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        var f = LayoutFont(font, size, text);
        float px = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            i += Math.Max(1, used);
            if (f.TryGetGlyph(rune.Value, out int g)) px += f.Advance(g);
        }
        return new Vector2(px * size / f.BaseSize, size);
    }

    private Face FaceOf(FontAsset? font)
    {
        var file = font?.File ?? (_files.TryGetValue("main", out var m) ? m : "");
        if (_faces.TryGetValue(file, out var face)) return face;
        var path = file.Length == 0 ? "" : Path.IsPathRooted(file) ? file : Path.Combine(_fontsFolder, file);
        face = new Face(path, font?.Name ?? "main");
        _faces[file] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (var f in _faces.Values) f.Dispose();
        _faces.Clear();
    }

    /// <summary>One font file: its glyph set and its loaded sizes.</summary>
    private sealed class Face : IDisposable
    {
        private readonly string _path;
        private readonly string _name;
        private readonly SKTypeface? _typeface;
        private readonly SKFont? _coverage;
        private readonly HashSet<int> _codepoints = new();
        private readonly Dictionary<int, LoadedFont> _sizes = new();
        private int[] _codepointArray = Array.Empty<int>();
        private int _version;
        private readonly bool _usable;

        public Face(string path, string name)
        {
            _path = path;
            _name = name;
            _usable = path.Length > 0 && File.Exists(path);
            if (!_usable)
            {
                Log.Error($"font file '{(path.Length == 0 ? "(none named)" : path)}' for '{name}' is missing; using Raylib's default font");
                return;
            }
            _typeface = SKTypeface.FromFile(path);
            _coverage = _typeface == null ? null : new SKFont(_typeface);
            for (int c = 32; c < 127; c++) _codepoints.Add(c);
            _codepointArray = _codepoints.ToArray();
        }

        public LoadedFont Get(int bucket, ReadOnlySpan<char> text)
        {
            if (_usable) Grow(text);
            if (_sizes.TryGetValue(bucket, out var f) && f.Version == _version) return f;
            f?.Dispose();
            f = _usable
                ? new LoadedFont(PaddedFontLoader.Load(_path, bucket, _codepointArray), _version, owned: true)
                : _sizes.Values.FirstOrDefault() ?? new LoadedFont(Raylib.GetFontDefault(), _version, owned: false);
            _sizes[bucket] = f;
            return f;
        }

        private void Grow(ReadOnlySpan<char> text)
        {
            bool grew = false;
            int i = 0;
            while (i < text.Length)
            {
                if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
                i += Math.Max(1, used);
                int cp = rune.Value;
                if (cp < 32 || _codepoints.Contains(cp)) continue;
                _codepoints.Add(cp);
                grew = true;
                if (_coverage != null && !_coverage.ContainsGlyph(cp))
                    Log.Warning($"font '{_name}' ({Path.GetFileName(_path)}) has no glyph for U+{cp:X4} '{rune}'");
            }
            if (!grew) return;
            _codepointArray = _codepoints.ToArray();
            _version++;
        }

        public void Dispose()
        {
            foreach (var f in _sizes.Values.Distinct()) f.Dispose();
            _sizes.Clear();
            _coverage?.Dispose();
            _typeface?.Dispose();
        }
    }
}
