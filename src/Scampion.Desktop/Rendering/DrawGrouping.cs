using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Reorders a draw list so that renderers sharing a texture are drawn together, without changing what is in
/// front of what. Renderers are grouped only within a run of equal sort keys, and one is moved past another
/// only when their boxes do not meet, so every pixel is painted in the same order as before. A renderer whose
/// box or texture is not known (text, particles) stays where it is, between what came before and after it.
/// </summary>
public sealed class DrawGrouping
{
    /// <summary>The key of a renderer that is never grouped nor moved past.</summary>
    public const long Alone = -1;

    /// <summary>Boxes this close count as meeting (rounding in their corners' transforms).</summary>
    public const float Touch = 0.001f;

    private const int MaxCellsPerSide = 64;
    private const int IndexBits = 21;
    private const long IndexMask = (1L << IndexBits) - 1;

    private readonly Dictionary<long, int> _ranks = new();
    private readonly int[] _cellHeads = new int[MaxCellsPerSide * MaxCellsPerSide];
    private Rect[] _boxes = new Rect[256];
    private long[] _keys = new long[256];
    private bool[] _startsRun = new bool[256];
    private int[] _levels = new int[256];
    private long[] _sortValues = new long[256];
    private int[] _order = new int[256];
    private int[] _entryItem = new int[1024];
    private int[] _entryNext = new int[1024];
    private int _entryCount;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>The next renderer of the list: its box, its batch key (or Alone), whether its sort key differs from the one before.</summary>
    public void Add(Rect box, long key, bool startsRun)
    {
        if (Count == _boxes.Length)
        {
            int size = Count * 2;
            Array.Resize(ref _boxes, size);
            Array.Resize(ref _keys, size);
            Array.Resize(ref _startsRun, size);
            Array.Resize(ref _levels, size);
            Array.Resize(ref _sortValues, size);
            Array.Resize(ref _order, size);
        }
        _boxes[Count] = box;
        _keys[Count] = key;
        _startsRun[Count] = startsRun || Count == 0;
        Count++;
    }

    /// <summary>The order to draw the added renderers in, as their indices.</summary>
    public ReadOnlySpan<int> Arrange()
    {
        int start = 0;
        while (start < Count)
        {
            int end = start + 1;
            while (end < Count && !_startsRun[end]) end++;
            ArrangeRun(start, end);
            start = end;
        }
        return _order.AsSpan(0, Count);
    }

    // Each renderer gets a level: at least that of every earlier renderer it meets, one more where their keys
    // differ. Drawing by level, then key, then list order keeps every meeting pair in its order.
    private void ArrangeRun(int start, int end)
    {
        int n = end - start;
        if (n <= 2)
        {
            for (int i = start; i < end; i++) _order[i] = i;
            return;
        }
        var area = Union(start, end);
        int side = Math.Clamp((int)MathF.Sqrt(n), 1, MaxCellsPerSide);
        float cellWidth = area.Width > 0 ? area.Width / side : 1f, cellHeight = area.Height > 0 ? area.Height / side : 1f;
        Array.Fill(_cellHeads, -1, 0, side * side);
        _entryCount = 0;
        _ranks.Clear();
        int floor = 0, highest = -1, lastRank = -1;
        long lastKey = Alone;
        for (int i = start; i < end; i++)
        {
            long key = _keys[i];
            int level, rank;
            if (key == Alone)
            {
                // after all that came before, and before all that follows
                level = highest + 1;
                floor = level + 1;
                rank = 0;
            }
            else
            {
                level = floor;
                var box = _boxes[i];
                int x0 = Cell(box.X - Touch, area.X, cellWidth, side), x1 = Cell(box.XMax + Touch, area.X, cellWidth, side);
                int y0 = Cell(box.Y - Touch, area.Y, cellHeight, side), y1 = Cell(box.YMax + Touch, area.Y, cellHeight, side);
                for (int cy = y0; cy <= y1; cy++)
                    for (int cx = x0; cx <= x1; cx++)
                    {
                        int cell = cy * side + cx;
                        for (int e = _cellHeads[cell]; e >= 0; e = _entryNext[e])
                        {
                            int j = _entryItem[e];
                            if (!Meet(box, _boxes[j])) continue;
                            level = Math.Max(level, _keys[j] == key ? _levels[j] : _levels[j] + 1);
                        }
                    }
                for (int cy = y0; cy <= y1; cy++)
                    for (int cx = x0; cx <= x1; cx++) Insert(cy * side + cx, i);
                // neighbours in the list mostly share their texture
                if (key == lastKey) rank = lastRank;
                else if (!_ranks.TryGetValue(key, out rank))
                {
                    rank = _ranks.Count;
                    _ranks.Add(key, rank);
                }
                lastKey = key;
                lastRank = rank;
            }
            _levels[i] = level;
            highest = Math.Max(highest, level);
            _sortValues[i] = ((long)level << (2 * IndexBits)) | ((long)rank << IndexBits) | (long)(i - start);
        }
        Array.Sort(_sortValues, start, n);
        for (int i = start; i < end; i++) _order[i] = start + (int)(_sortValues[i] & IndexMask);
    }

    private Rect Union(int start, int end)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = start; i < end; i++)
        {
            if (_keys[i] == Alone) continue;
            var b = _boxes[i];
            minX = MathF.Min(minX, b.X); minY = MathF.Min(minY, b.Y);
            maxX = MathF.Max(maxX, b.XMax); maxY = MathF.Max(maxY, b.YMax);
        }
        return minX > maxX ? default : Rect.FromMinMax(new(minX, minY), new(maxX, maxY));
    }

    private static int Cell(float v, float origin, float size, int side)
    {
        float c = (v - origin) / size;
        // a box beyond the area (or not a number) falls into the edge cells
        if (!(c >= 0)) return 0;
        return c >= side ? side - 1 : (int)c;
    }

    private static bool Meet(Rect a, Rect b) =>
        a.X <= b.XMax + Touch && b.X <= a.XMax + Touch && a.Y <= b.YMax + Touch && b.Y <= a.YMax + Touch;

    private void Insert(int cell, int item)
    {
        if (_entryCount == _entryItem.Length)
        {
            Array.Resize(ref _entryItem, _entryCount * 2);
            Array.Resize(ref _entryNext, _entryCount * 2);
        }
        _entryItem[_entryCount] = item;
        _entryNext[_entryCount] = _cellHeads[cell];
        _cellHeads[cell] = _entryCount++;
    }
}
