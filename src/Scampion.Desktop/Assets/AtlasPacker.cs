using Scampion.Engine;

namespace Scampion.Desktop.Assets;

/// <summary>
/// Places rectangles on one square page, shelf by shelf (rows as tall as their tallest picture). Each
/// picture keeps Padding transparent pixels to every neighbour and to the page edge, so that bilinear
/// filtering never pulls in a neighbour's colour.
/// </summary>
public sealed class AtlasPacker
{
    private readonly List<Shelf> _shelves = new();
    private int _nextShelfY;

    public AtlasPacker(int pageSize = 2048, int padding = 2)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(pageSize, 2 * padding);
        PageSize = pageSize;
        Padding = padding;
        _nextShelfY = padding;
    }

    public int PageSize { get; }
    public int Padding { get; }

    /// <summary>Whether a picture of this size could ever fit on an empty page.</summary>
    public bool CanEverFit(int width, int height) =>
        width > 0 && height > 0 && width + 2 * Padding <= PageSize && height + 2 * Padding <= PageSize;

    /// <summary>Finds room for a width x height picture; false when the page is full for it.</summary>
    public bool TryPack(int width, int height, out PixelRect placed)
    {
        placed = default;
        if (!CanEverFit(width, height)) return false;
        // the lowest shelf that is tall enough and wastes the least height
        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < height || s.NextX + width + Padding > PageSize) continue;
            if (best < 0 || s.Height < _shelves[best].Height) best = i;
        }
        if (best < 0)
        {
            if (_nextShelfY + height + Padding > PageSize) return false;
            _shelves.Add(new Shelf { Y = _nextShelfY, Height = height, NextX = Padding });
            _nextShelfY += height + Padding;
            best = _shelves.Count - 1;
        }
        var shelf = _shelves[best];
        placed = new PixelRect(shelf.NextX, shelf.Y, width, height);
        shelf.NextX += width + Padding;
        return true;
    }

    private sealed class Shelf
    {
        public int Y { get; set; }
        public int Height { get; set; }
        public int NextX { get; set; }
    }
}
