using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// The part of the picture that stands still: sprites, meshes and labels that have not changed for a while are drawn once
/// into a picture of the window, and each frame copies that picture to the screen in place of clearing it, then
/// draws only what moves. A renderer goes into the still picture only where drawing it before everything else
/// paints the same pixels: nothing drawn before it in the list (and left out of the picture) meets its box.
/// The picture is drawn again when one of its renderers changes, goes or is overtaken, when the view or the
/// pixels behind the pictures change, and at most every <see cref="SettleFrames"/> frames to take in more.
/// </summary>
public sealed class StillLayer
{
    /// <summary>Frames a renderer (and the view) must stay unchanged before it goes into the still picture.</summary>
    public const int SettleFrames = 30;

    private readonly BoxGrid _grid = new();
    private readonly List<Renderer> _still = new(1024);
    private readonly List<Renderer> _moving = new(256);
    private readonly List<Renderer> _candidates = new(1024);
    private Entry[] _entries = new Entry[1024];
    private Rect[] _boxes = new Rect[1024];
    private bool[] _boxKnown = new bool[1024];
    private ViewKey _view;
    private long _viewSince;
    private long _frame;
    private long _bakedAt;
    private int _generation;
    private bool _baked;

    /// <summary>What the still picture holds, in draw order (valid after a plan other than None).</summary>
    public IReadOnlyList<Renderer> Still => _still;
    /// <summary>This frame's renderers drawn over the still picture, in draw order.</summary>
    public List<Renderer> Moving => _moving;

    /// <summary>
    /// Decides this frame's drawing from its sorted draw list, the view it is drawn into, the area outside which
    /// nothing is drawn, and the pixels' generation (bumped whenever a picture's pixels may have changed in place).
    /// Fills <see cref="Visible"/> with what lies in that area, and <see cref="Moving"/> with what is drawn over the
    /// still picture (with <see cref="MovingBoxes"/>).
    /// </summary>
    public StillPlan Plan(List<Renderer> drawList, in ViewKey view, Rect shownArea, int generation)
    {
        _frame++;
        int n = drawList.Count;
        if (_entries.Length < n)
        {
            int size = Math.Max(n, 2 * _entries.Length);
            _entries = new Entry[size];
            _boxes = new Rect[size];
            _boxKnown = new bool[size];
            _movingBoxes = new Rect[size];
            _visible.Capacity = Math.Max(_visible.Capacity, size);
        }
        bool viewSame = view.Equals(_view);
        if (!viewSame)
        {
            _view = view;
            _viewSince = _frame;
        }
        bool valid = _baked && viewSame && generation == _generation;
        int stillSeen = 0, shown = 0;
        _visible.Clear();
        for (int i = 0; i < n; i++)
        {
            var r = drawList[i];
            var e = EntryOf(r);
            if (e.Refresh(r) && e.HasBox) e.Unchanged++;
            else
            {
                if (e.InStill) valid = false;
                e.Unchanged = 0;
                // a box follows from the state: worked out again only when the state changes
                e.BoxKnown = SceneDrawer.DrawnBox(r, out var drawn);
                e.Box = drawn;
                e.HasBox = e.Known;
            }
            bool known = e.BoxKnown;
            var box = e.Box;
            // wholly outside the view: not drawn, so in nobody's way either
            if (known && !shownArea.Overlaps(box)) continue;
            if (e.InStill) stillSeen++;
            _entries[shown] = e;
            _boxes[shown] = box;
            _boxKnown[shown] = known;
            _visible.Add(r);
            shown++;
        }
        if (stillSeen != _still.Count) valid = false;
        if (valid) valid = StillComesFirst(shown);
        var plan = Choose(shown, valid, generation);
        _moving.Clear();
        _movingBoxCount = 0;
        if (plan != StillPlan.None)
        {
            for (int i = 0; i < shown; i++)
                if (!_entries[i].InStill)
                {
                    _moving.Add(_visible[i]);
                    _movingBoxes[_movingBoxCount++] = _boxes[i];
                }
        }
        Array.Clear(_entries, 0, shown);
        return plan;
    }

    /// <summary>This frame's renderers that lie in the shown area, in draw order.</summary>
    public List<Renderer> Visible => _visible;

    /// <summary>The drawn box of each of <see cref="Moving"/>.</summary>
    public ReadOnlySpan<Rect> MovingBoxes => _movingBoxes.AsSpan(0, _movingBoxCount);

    private readonly List<Renderer> _visible = new(1024);
    private Rect[] _movingBoxes = new Rect[1024];
    private int _movingBoxCount;

    private StillPlan Choose(int n, bool valid, int generation)
    {
        if (valid && _frame - _bakedAt < SettleFrames) return StillPlan.Reuse;
        if (_frame - _viewSince < SettleFrames)
        {
            Drop();
            return StillPlan.None;
        }
        _candidates.Clear();
        _grid.Clear(_view.Area);
        for (int i = 0; i < n; i++)
        {
            var e = _entries[i];
            if (e.Known && e.Unchanged >= SettleFrames && _boxKnown[i] && !_grid.Meets(_boxes[i])) _candidates.Add(_visible[i]);
            else Block(i);
        }
        // while the picture holds, every renderer in it is a candidate still: the same count is the same set
        if (valid && _candidates.Count == _still.Count)
        {
            _bakedAt = _frame;
            return StillPlan.Reuse;
        }
        Drop();
        if (_candidates.Count == 0) return StillPlan.None;
        foreach (var r in _candidates) ((Entry)r.HostCache!).InStill = true;
        _still.AddRange(_candidates);
        _baked = true;
        _bakedAt = _frame;
        _generation = generation;
        return StillPlan.Redraw;
    }

    /// <summary>
    /// Makes the bookkeeping of every renderer of the world that has none yet whenever their number changes, and
    /// keeps some spare, so that a renderer coming into view, or into the world, seldom allocates in its frame.
    /// </summary>
    public void Adopt(IReadOnlyList<Renderer> renderers)
    {
        if (renderers.Count == _adopted) return;
        _adopted = renderers.Count;
        for (int i = 0; i < renderers.Count; i++) EntryOf(renderers[i]);
        if (_spare.Count < SpareLow)
            while (_spare.Count < SpareHigh) _spare.Push(new Entry(this));
    }

    private const int SpareLow = 32, SpareHigh = 128;
    private readonly Stack<Entry> _spare = new(SpareHigh);
    private int _adopted = -1;

    /// <summary>Forgets the still picture (the next frame draws everything).</summary>
    public void Drop()
    {
        foreach (var r in _still)
            if (r.HostCache is Entry e) e.InStill = false;
        _still.Clear();
        _baked = false;
    }

    // every renderer of the picture meets nothing drawn before it that the picture leaves out
    private bool StillComesFirst(int n)
    {
        _grid.Clear(_view.Area);
        for (int i = 0; i < n; i++)
        {
            if (_entries[i].InStill)
            {
                if (!_boxKnown[i] || _grid.Meets(_boxes[i])) return false;
            }
            else Block(i);
        }
        return true;
    }

    private void Block(int i)
    {
        if (_boxKnown[i]) _grid.Add(_boxes[i]);
        else _grid.AddEverything();
    }

    private Entry EntryOf(Renderer r)
    {
        if (r.HostCache is Entry e && e.Owner == this) return e;
        e = _spare.Count > 0 ? _spare.Pop() : new Entry(this);
        r.HostCache = e;
        return e;
    }

    private sealed class Entry(StillLayer owner) : DrawState
    {
        public StillLayer Owner { get; } = owner;
        public int Unchanged { get; set; }
        /// <summary>The drawn box found with the state it was last found with (kept only for a known state).</summary>
        public Rect Box { get; set; }
        public bool BoxKnown { get; set; }
        public bool HasBox { get; set; }
        public bool InStill { get; set; }
    }
}

/// <summary>How a frame is drawn: everything, or the still picture (kept, or drawn again first) and what moves over it.</summary>
public enum StillPlan { None, Reuse, Redraw }

/// <summary>Everything about the view that places every renderer's pixels in the window.</summary>
public readonly record struct ViewKey(Rect Area, int ViewX, int ViewY, int ViewWidth, int ViewHeight, int WindowWidth, int WindowHeight, Engine.Color Clear);
