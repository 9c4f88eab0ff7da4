using System.Numerics;
using System.Xml;
using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Assets;

/// <summary>
/// The desktop's pictures and fonts. A sprite is known (its size and pivot, from the SVG's root element) as
/// soon as it is asked for; its pixels are rasterized (or read from the disk cache) on worker threads and
/// uploaded by FinishPending on the main thread before the next frame is drawn, so that a screen of many
/// new pictures rasterizes in parallel rather than one after another.
/// </summary>
public sealed class DesktopAssets : IAssets, IDisposable
{
    private readonly ContentPaths _content;
    private readonly RasterCache _cache;
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly List<PendingRaster> _pending = new();
    private readonly Texture _standIn;

    public DesktopAssets(ContentPaths content, string cacheDirectory, float rasterScale, FontLibrary? fonts = null)
    {
        _content = content;
        _cache = new RasterCache(cacheDirectory);
        RasterScale = rasterScale > 0 && float.IsFinite(rasterScale) ? rasterScale : 1f;
        Fonts = fonts;
        var standInSlot = new TextureSlot();
        var standInImage = RasterImage.StandIn(64, 64);
        Atlas.Place(standInImage, standInSlot);
        _standIn = new Texture("stand-in", standInImage.Width, standInImage.Height) { IsFallback = true, Handle = standInSlot, PixelsPerUnit = standInImage.Width };
    }

    /// <summary>Raster pixels per art pixel (art is drawn at 100 px per world unit).</summary>
    public float RasterScale { get; }
    public SpriteAtlas Atlas { get; } = new();
    public FontLibrary? Fonts { get; }
    public int PendingCount => _pending.Count;

    public Sprite GetSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var known)) return known;
        var sprite = Load(path);
        _sprites[path] = sprite;
        return sprite;
    }

    private Sprite Load(string path)
    {
        var file = Path.GetFullPath(Path.Combine(_content.Art, path + ".svg"));
        var artRoot = Path.GetFullPath(_content.Art) + Path.DirectorySeparatorChar;
        try
        {
            if (!file.StartsWith(artRoot, StringComparison.Ordinal)) throw new FormatException("the name leads outside the art folder");
            var bytes = File.ReadAllBytes(file);
            SvgHeader header;
            using (var stream = new MemoryStream(bytes, writable: false)) header = SvgHeader.Read(stream);
            int w = Math.Max(1, (int)MathF.Round(header.Size.X * RasterScale));
            int h = Math.Max(1, (int)MathF.Round(header.Size.Y * RasterScale));
            var slot = new TextureSlot();
            var texture = new Texture(path, w, h) { Handle = slot, PixelsPerUnit = SvgSizeAssets.ArtPixelsPerUnit * RasterScale };
            var key = RasterCache.Key(bytes, RasterScale);
            var job = new PendingRaster(file, texture, slot, Task.Run(() => Produce(bytes, key, w, h)));
            _pending.Add(job);
            return new Sprite(path, texture, new PixelRect(0, 0, w, h), SvgSizeAssets.ArtPixelsPerUnit * RasterScale, header.Pivot,
                SvgSizeAssets.WorldSize(header));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            Log.Error($"picture '{file}' cannot be read: {e.Message}");
            // a stand-in of one world unit, whatever the density
            return new Sprite(path, _standIn, new PixelRect(0, 0, _standIn.Width, _standIn.Height), _standIn.Width);
        }
    }

    private RasterImage Produce(byte[] svg, string key, int w, int h)
    {
        var cached = _cache.TryLoad(key, w, h);
        if (cached != null) return cached;
        var image = SvgRasterizer.Rasterize(svg, w, h);
        _cache.Store(key, image);
        return image;
    }

    /// <summary>Waits for the pictures being rasterized and places them on atlas pages.</summary>
    public void CompletePending()
    {
        if (_pending.Count == 0) return;
        foreach (var job in _pending)
        {
            RasterImage image;
            try { image = job.Work.GetAwaiter().GetResult(); }
            catch (Exception e)
            {
                // whatever the SVG library throws, a bad picture must never stop the game
                Log.Error($"picture '{job.File}' cannot be drawn: {e.Message}");
                image = RasterImage.StandIn(job.Texture.Width, job.Texture.Height);
            }
            if (image.Width != job.Texture.Width || image.Height != job.Texture.Height)
                image = RasterImage.StandIn(job.Texture.Width, job.Texture.Height);
            Atlas.Place(image, job.Slot);
        }
        _pending.Clear();
    }

    /// <summary>Main thread, window open: everything asked for so far becomes drawable.</summary>
    public void FinishPending()
    {
        CompletePending();
        if (Atlas.PendingUploads > 0)
        {
            Atlas.Upload();
            Generation++;
        }
    }

    /// <summary>Bumped whenever pictures are uploaded or moved, so that pictures made from them are made again.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// Moves a picture off its shared page onto a texture of its own, so that it can repeat. Main thread.
    /// </summary>
    public void MakeStandalone(Texture texture)
    {
        if (texture.Handle is not TextureSlot { Ready: true, Standalone: false } slot) return;
        var page = new Texture2D { Id = slot.TextureId, Width = slot.PageWidth, Height = slot.PageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var whole = Raylib.LoadImageFromTexture(page);
        var part = Raylib.ImageFromImage(whole, new Rectangle(slot.Region.X, slot.Region.Y, slot.Region.Width, slot.Region.Height));
        Raylib.UnloadImage(whole);
        var bytes = new byte[part.Width * part.Height * 4];
        unsafe { new ReadOnlySpan<byte>(part.Data, bytes.Length).CopyTo(bytes); }
        var image = new RasterImage(part.Width, part.Height, bytes);
        Raylib.UnloadImage(part);
        var own = new TextureSlot();
        Atlas.PlaceStandalone(image, own);
        Atlas.Upload();
        texture.Handle = own;
        Generation++;
    }

    public FontAsset GetFont(string name) => Fonts?.GetFont(name) ?? new FontAsset(name, name);

    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size) =>
        Fonts?.Measure(font, text, size) ?? new Vector2(text.Length * size * SvgSizeAssets.AverageGlyphWidth, size);

    public void Dispose()
    {
        foreach (var job in _pending)
        {
            try { job.Work.Wait(); } catch (AggregateException) { }
        }
        _pending.Clear();
        Atlas.Dispose();
        Fonts?.Dispose();
    }

    private sealed record PendingRaster(string File, Texture Texture, TextureSlot Slot, Task<RasterImage> Work);
}
