using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Boxes dropped into the cells of an area they are mostly inside, asked whether a box meets any of them. A box
/// reaching past the area counts in the edge cells; one of unknown extent meets everything.
/// </summary>
internal sealed class BoxGrid
{
    private const int Side = 16;

    private readonly int[] _heads = new int[Side * Side];
    private Rect[] _boxes = new Rect[64];
    private int[] _entryBox = new int[256];
    private int[] _entryNext = new int[256];
    private int _boxCount;
    private int _entryCount;
    private bool _everything;
    private Rect _area;
    private float _cellWidth = 1, _cellHeight = 1;

    public void Clear(Rect area)
    {
        _area = area;
        _cellWidth = area.Width > 0 ? area.Width / Side : 1f;
        _cellHeight = area.Height > 0 ? area.Height / Side : 1f;
        Array.Fill(_heads, -1);
        _boxCount = 0;
        _entryCount = 0;
        _everything = false;
    }

    /// <summary>From now on every box meets something.</summary>
    public void AddEverything() => _everything = true;

    /// <summary>Adds a box; one that is not a number anywhere paints nothing and is left out.</summary>
    public void Add(Rect box)
    {
        if (_everything || !IsBox(box)) return;
        if (_boxCount == _boxes.Length) Array.Resize(ref _boxes, _boxCount * 2);
        int index = _boxCount++;
        _boxes[index] = box;
        Cells(box, out int x0, out int x1, out int y0, out int y1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                if (_entryCount == _entryBox.Length)
                {
                    Array.Resize(ref _entryBox, _entryCount * 2);
                    Array.Resize(ref _entryNext, _entryCount * 2);
                }
                int cell = y * Side + x;
                _entryBox[_entryCount] = index;
                _entryNext[_entryCount] = _heads[cell];
                _heads[cell] = _entryCount++;
            }
    }

    public bool Meets(Rect box)
    {
        if (!IsBox(box)) return false;
        if (_everything) return true;
        if (_boxCount == 0) return false;
        Cells(box, out int x0, out int x1, out int y0, out int y1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                for (int e = _heads[y * Side + x]; e >= 0; e = _entryNext[e])
                    if (Meet(box, _boxes[_entryBox[e]])) return true;
        return false;
    }

    private static bool IsBox(Rect b) => !(float.IsNaN(b.X) || float.IsNaN(b.Y) || float.IsNaN(b.Width) || float.IsNaN(b.Height));

    private static bool Meet(Rect a, Rect b) =>
        a.X <= b.XMax + DrawGrouping.Touch && b.X <= a.XMax + DrawGrouping.Touch
        && a.Y <= b.YMax + DrawGrouping.Touch && b.Y <= a.YMax + DrawGrouping.Touch;

    private void Cells(Rect box, out int x0, out int x1, out int y0, out int y1)
    {
        float t = DrawGrouping.Touch;
        x0 = Cell(box.X - t, _area.X, _cellWidth);
        x1 = Cell(box.XMax + t, _area.X, _cellWidth);
        y0 = Cell(box.Y - t, _area.Y, _cellHeight);
        y1 = Cell(box.YMax + t, _area.Y, _cellHeight);
    }

    private static int Cell(float v, float origin, float size)
    {
        float c = (v - origin) / size;
        // beyond the area (or not a number): the edge cells
        if (!(c >= 0)) return 0;
        return c >= Side ? Side - 1 : (int)c;
    }
}
