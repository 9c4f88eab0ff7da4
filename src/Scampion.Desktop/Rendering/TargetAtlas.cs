namespace Scampion.Desktop.Rendering;

/// <summary>
/// Places off-screen pictures side by side on shared pages, so that pictures drawn one after another (a
/// level's baked platforms) come from one texture and draw in one call. Shelves fill each page top down;
/// space is given back when every picture of a page has been released, which is how pictures come and go
/// (a level's platforms all leave together). Pictures too large for a page get a texture of their own.
/// </summary>
public sealed class TargetAtlas(int pageSide = TargetAtlas.DefaultPageSide, int largestItem = TargetAtlas.DefaultLargestItem)
{
    public const int DefaultPageSide = 2048;
    public const int DefaultLargestItem = 1024;
    /// <summary>Clear pixels kept between neighbours, so smooth sampling at a picture's edge never reads the next one.</summary>
    public const int Gap = 2;

    /// <summary>A picture's place: its page and its region there (rows top first), or no page for a texture of its own.</summary>
    public readonly record struct Place(int Page, int X, int Y, int Width, int Height)
    {
        public bool Shared => Page >= 0;
    }

    private sealed class Page
    {
        public int ShelfY { get; set; }
        public int ShelfHeight { get; set; }
        public int CursorX { get; set; }
        public int Live { get; set; }
    }

    private readonly List<Page> _pages = new();

    public int PageSide => pageSide;
    public int PageCount => _pages.Count;

    public Place Allocate(int width, int height)
    {
        if (width > largestItem || height > largestItem || width <= 0 || height <= 0) return new Place(-1, 0, 0, width, height);
        for (int i = 0; i < _pages.Count; i++)
            if (TryPlace(_pages[i], width, height, out int x, out int y)) return Taken(i, x, y, width, height);
        _pages.Add(new Page());
        TryPlace(_pages[^1], width, height, out int nx, out int ny);
        return Taken(_pages.Count - 1, nx, ny, width, height);
    }

    /// <summary>Gives a picture's place back; true when its page is now empty (its space is free again).</summary>
    public bool Release(Place place)
    {
        if (!place.Shared || place.Page >= _pages.Count) return false;
        var page = _pages[place.Page];
        if (page.Live > 0) page.Live--;
        if (page.Live > 0) return false;
        page.ShelfY = page.ShelfHeight = page.CursorX = 0;
        return true;
    }

    private Place Taken(int index, int x, int y, int width, int height)
    {
        _pages[index].Live++;
        return new Place(index, x, y, width, height);
    }

    private bool TryPlace(Page page, int width, int height, out int x, out int y)
    {
        int w = width + Gap, h = height + Gap;
        if (page.CursorX + w > pageSide)
        {
            // the shelf is full: start the next one under it
            page.ShelfY += page.ShelfHeight;
            page.ShelfHeight = 0;
            page.CursorX = 0;
        }
        if (page.ShelfY + h > pageSide) { x = y = 0; return false; }
        x = page.CursorX + Gap / 2;
        y = page.ShelfY + Gap / 2;
        page.CursorX += w;
        page.ShelfHeight = Math.Max(page.ShelfHeight, h);
        return true;
    }
}
