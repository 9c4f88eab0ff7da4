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
/// grows when a text needs new characters. Text is measured with the face's layout size and its kerning pairs,
/// and drawn glyphs are placed by the same advances and pairs, so a measured width is the drawn width.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private static readonly int[] Buckets = { 12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128, 160, 200, 256 };
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontAsset> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Face> _faces = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Face[]> _chains = new(StringComparer.Ordinal);
    private const string MainRole = "main", JapaneseRole = "japanese";
    private const int LatinEnd = 0x0250;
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
    public void Register(string name, string file) { _files[name] = file; _assets.Remove(name); _chains.Clear(); Generation++; }

    /// <summary>Bumped whenever a font or a glyph is added, so that pictures of text made before are made again.</summary>
    public int Generation { get; private set; }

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

    /// <summary>The bucket whose advances lay out text of this line height.</summary>
    public int LayoutBucket(float size) => BucketFor(size * PixelsPerUnit);

    /// <summary>
    /// Makes sure every character of the text has its glyph loaded, in the font's own face or, where that face
    /// lacks it, in the first of the other faces that has it (the Latin letters a Japanese subset leaves out).
    /// </summary>
    public void Prepare(FontAsset? font, ReadOnlySpan<char> text)
    {
        var chain = ChainOf(font);
        int i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            i += Math.Max(1, used);
            int cp = rune.Value;
            if (cp < 32) continue;
            var face = Pick(chain, cp);
            if (!face.Add(cp)) continue;
            Generation++;
            if (face == chain[0] && !face.Covers(cp))
                Log.Warning($"font '{face.Name}' ({Path.GetFileName(face.Path)}) and its fallbacks have no glyph for U+{cp:X4} '{rune}'");
        }
    }

    /// <summary>
    /// The loaded fonts that lay out and draw one character: its advance comes from the layout bucket, its
    /// picture from the draw bucket, both of the face that has it. False for a character no face can show.
    /// </summary>
    public bool GlyphFonts(FontAsset? font, int codepoint, int layoutBucket, int drawBucket, out LoadedFont layout, out LoadedFont glyphs)
    {
        var face = Pick(ChainOf(font), codepoint);
        layout = face.Get(layoutBucket);
        glyphs = face.Get(drawBucket);
        return layout.TryGetGlyph(codepoint, out _);
    }

    public Vector2 Measure(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        Prepare(font, text);
        var chain = ChainOf(font);
        int bucket = LayoutBucket(size);
        float width = 0;
        int i = 0, previous = -1;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            i += Math.Max(1, used);
            var f = Pick(chain, rune.Value).Get(bucket);
            if (!f.TryGetGlyph(rune.Value, out int g)) continue;
            if (previous >= 0) width += Kerning(font, previous, rune.Value, size);
            width += f.Advance(g) * size / f.BaseSize;
            previous = rune.Value;
        }
        return new Vector2(width, size);
    }

    /// <summary>The font's kerning between two characters at a line height, in world units; none across two faces.</summary>
    public float Kerning(FontAsset? font, int left, int right, float size)
    {
        var chain = ChainOf(font);
        var face = Pick(chain, left);
        return face == Pick(chain, right) && face.Kerning is { } kerning ? kerning.Pair(left, right) * size : 0;
    }

    // the font's own face first, then the game's other faces in the list's order, each once
    private Face[] ChainOf(FontAsset? font)
    {
        var file = font?.File ?? (_files.TryGetValue("main", out var m) ? m : "");
        if (_chains.TryGetValue(file, out var chain)) return chain;
        var faces = new List<Face> { FaceOf(file, font?.Name ?? "main") };
        if (_files.TryGetValue(MainRole, out var mainFile) && PathOf(mainFile) != faces[0].Path) faces.Add(FaceOf(mainFile, MainRole));
        foreach (var (name, other) in _files)
            if (other != file && faces.TrueForAll(f => f.Path != PathOf(other))) faces.Add(FaceOf(other, name));
        chain = faces.Where((f, i) => i == 0 || f.Usable).ToArray();
        _chains[file] = chain;
        return chain;
    }

    private static Face Pick(Face[] chain, int codepoint)
    {
        // Latin letters, digits and their marks inside Japanese text take the main face, so that numbers and
        // names look as they do on every other screen (the Japanese face's own are wide and plain)
        if (codepoint < LatinEnd && chain.Length > 1 && chain[0].Name == JapaneseRole && chain[1].Covers(codepoint)) return chain[1];
        foreach (var face in chain)
            if (face.Covers(codepoint)) return face;
        return chain[0];
    }

    private string PathOf(string file) => file.Length == 0 ? "" : Path.IsPathRooted(file) ? file : Path.Combine(_fontsFolder, file);

    private Face FaceOf(string file, string name)
    {
        if (_faces.TryGetValue(file, out var face)) return face;
        face = new Face(PathOf(file), name);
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
        private readonly SKTypeface? _typeface;
        private readonly SKFont? _coverage;
        private readonly Dictionary<int, bool> _covers = new();
        private readonly HashSet<int> _codepoints = new();
        private readonly Dictionary<int, LoadedFont> _sizes = new();
        private int[] _codepointArray = Array.Empty<int>();
        private int _version;
        private bool _arrayStale;

        public Face(string path, string name)
        {
            Path = path;
            Name = name;
            Usable = path.Length > 0 && File.Exists(path);
            if (!Usable)
            {
                Log.Error($"font file '{(path.Length == 0 ? "(none named)" : path)}' for '{name}' is missing; using Raylib's default font");
                return;
            }
            _typeface = SKTypeface.FromFile(path);
            _coverage = _typeface == null ? null : new SKFont(_typeface);
            for (int c = 32; c < 127; c++) _codepoints.Add(c);
            _codepointArray = _codepoints.ToArray();
        }

        public string Path { get; }
        public string Name { get; }
        public bool Usable { get; }

        /// <summary>The face's kerning pairs, read when first asked for; none for a face that cannot be read.</summary>
        public FontKerning? Kerning => _kerning ??= Usable ? new FontKerning(Path) : null;
        private FontKerning? _kerning;

        /// <summary>Whether the font file has a glyph for the character (a face that cannot be read has none).</summary>
        public bool Covers(int codepoint)
        {
            if (_coverage == null) return false;
            if (!_covers.TryGetValue(codepoint, out bool has)) _covers[codepoint] = has = _coverage.ContainsGlyph(codepoint);
            return has;
        }

        /// <summary>Adds a character to the glyphs loaded from now on; true when it is new.</summary>
        public bool Add(int codepoint)
        {
            if (!Usable || !_codepoints.Add(codepoint)) return false;
            _arrayStale = true;
            _version++;
            return true;
        }

        public LoadedFont Get(int bucket)
        {
            if (_sizes.TryGetValue(bucket, out var f) && f.Version == _version) return f;
            if (_arrayStale) { _codepointArray = _codepoints.ToArray(); _arrayStale = false; }
            f?.Dispose();
            f = Usable
                ? new LoadedFont(PaddedFontLoader.Load(Path, bucket, _codepointArray), _version, owned: true)
                : _sizes.Values.FirstOrDefault() ?? new LoadedFont(Raylib.GetFontDefault(), _version, owned: false);
            _sizes[bucket] = f;
            return f;
        }

        public void Dispose()
        {
            foreach (var f in _sizes.Values.Distinct()) f.Dispose();
            _sizes.Clear();
            _coverage?.Dispose();
            _typeface?.Dispose();
            _kerning?.Dispose();
        }
    }
}
