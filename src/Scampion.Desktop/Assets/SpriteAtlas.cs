using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Assets;

/// <summary>
/// The atlas pages that hold every rasterized picture. Placing is CPU work that may run before any window
/// exists; Upload (main thread, window open) creates page textures and copies the placed pixels in, so that
/// sprites sharing a page draw in one batch.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly List<Page> _pages = new();
    private readonly List<(Page Page, PixelRect Rect, RasterImage Image, TextureSlot Slot)> _pending = new();

    public SpriteAtlas(int pageSize = 2048, int padding = 2)
    {
        PageSize = pageSize;
        Padding = padding;
    }

    public int PageSize { get; }
    public int Padding { get; }
    public int PageCount => _pages.Count;
    public int PendingUploads => _pending.Count;

    /// <summary>Finds room for the picture and fills slot with its place; the pixels wait for Upload.</summary>
    public void Place(RasterImage image, TextureSlot slot)
    {
        Page? page = null;
        PixelRect rect = default;
        var probe = new AtlasPacker(PageSize, Padding);
        if (probe.CanEverFit(image.Width, image.Height))
        {
            foreach (var p in _pages)
                if (p.Packer != null && p.Packer.TryPack(image.Width, image.Height, out rect)) { page = p; break; }
            if (page == null)
            {
                page = new Page(PageSize, PageSize, new AtlasPacker(PageSize, Padding));
                _pages.Add(page);
                page.Packer!.TryPack(image.Width, image.Height, out rect);
            }
        }
        else
        {
            // larger than a page: a texture of its own
            page = new Page(image.Width, image.Height, null);
            _pages.Add(page);
            rect = new PixelRect(0, 0, image.Width, image.Height);
        }
        slot.PageWidth = page.Width;
        slot.PageHeight = page.Height;
        slot.Region = rect;
        slot.Standalone = page.Packer == null;
        slot.Opaque = image.Opaque;
        _pending.Add((page, rect, image, slot));
    }

    /// <summary>Places a picture on a texture of its own (one that may repeat when drawn).</summary>
    public void PlaceStandalone(RasterImage image, TextureSlot slot)
    {
        var page = new Page(image.Width, image.Height, null);
        _pages.Add(page);
        slot.PageWidth = page.Width;
        slot.PageHeight = page.Height;
        slot.Region = new PixelRect(0, 0, image.Width, image.Height);
        slot.Standalone = true;
        slot.Opaque = image.Opaque;
        _pending.Add((page, slot.Region, image, slot));
    }

    /// <summary>The pixels placed for a texture and not yet uploaded (null when there are none).</summary>
    internal byte[]? PendingPixels(Engine.Texture texture)
    {
        foreach (var p in _pending) if (ReferenceEquals(p.Slot, texture.Handle)) return p.Image.Pixels;
        return null;
    }

    /// <summary>Copies every placed picture to the GPU. Main thread, with the window open.</summary>
    public void Upload()
    {
        foreach (var (page, rect, image, slot) in _pending)
        {
            page.EnsureTexture();
            var target = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
            Raylib.UpdateTextureRec(page.Texture, target, new ReadOnlySpan<byte>(image.Pixels));
            slot.TextureId = page.Texture.Id;
        }
        _pending.Clear();
    }

    public void Dispose()
    {
        foreach (var p in _pages) p.Unload();
        _pages.Clear();
        _pending.Clear();
    }

    private sealed class Page
    {
        public Page(int width, int height, AtlasPacker? packer) { Width = width; Height = height; Packer = packer; }
        public int Width { get; }
        public int Height { get; }
        /// <summary>Null for a picture with a texture of its own.</summary>
        public AtlasPacker? Packer { get; }
        public Texture2D Texture { get; set; }

        public void EnsureTexture()
        {
            if (Texture.Id != 0) return;
            var blank = Raylib.GenImageColor(Width, Height, new Raylib_cs.Color(0, 0, 0, 0));
            Texture = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, Packer == null ? TextureWrap.Repeat : TextureWrap.Clamp);
        }

        public void Unload()
        {
            if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
            Texture = default;
        }
    }
}
