using System.Runtime.InteropServices;

namespace Scampion.Engine;

/// <summary>
/// The contact pass, once per step after LateUpdate. Colliders sit in a persistent list kept sorted by the
/// low edge of their world bounds along one axis; as little moves between steps, an insertion sort restores
/// the order almost for free, and a sweep along that axis only looks at pairs whose ranges on it meet. The
/// axis is the one along which the colliders spread out most for their size, so that a stacked layout
/// (columns one above the other) sweeps across its stacks rather than along them.
///
/// A contact is keyed by the registrations of its two colliders, so a collider switched off (disabled,
/// deactivated, destroyed) ends its contacts, and one switched back on begins new ones. Ends are reported
/// at the next pass, to both sides, but only to components that are still enabled on active objects:
/// the other components of an object whose collider alone was disabled hear it; an object being
/// deactivated or destroyed does not. Every pass reports all ended contacts first, then all begun ones,
/// each list in the creation order of the pair's colliders (the older collider's side first).
/// </summary>
public sealed partial class TriggerWorld
{
    private struct SweepEntry
    {
        public Collider2D Collider { get; set; }
        public int Registration { get; set; }
        public WorldShape Shape { get; set; }
        // along the sweep axis, and across it
        public float Low { get; set; }
        public float High { get; set; }
        public float CrossLow { get; set; }
        public float CrossHigh { get; set; }
        public bool Seeks { get; set; }
        // what the shape was worked out from: it is worked out again only when one of them moves on
        public bool HasShape { get; set; }
        public int TransformVersion { get; set; }
        public int ShapeVersion { get; set; }
    }

    private struct Contact
    {
        public Collider2D Older { get; set; }
        public Collider2D Newer { get; set; }
        public int SeenInPass { get; set; }
    }

    /// <summary>A contact to report; sorts by the creation order of its colliders without a comparer object.</summary>
    private readonly record struct PairEvent(ulong Key, Collider2D Older, Collider2D Newer) : IComparable<PairEvent>
    {
        public int CompareTo(PairEvent other)
        {
            int c = Older.Serial.CompareTo(other.Older.Serial);
            return c != 0 ? c : Newer.Serial.CompareTo(other.Newer.Serial);
        }
    }

    private SweepEntry[] _sweep = new SweepEntry[256];
    // for each place in the sweep list, the first place at or after it holding a collider that seeks contacts
    private int[] _nextSeeker = new int[257];
    private int _sweepCount;
    private readonly List<Collider2D> _joined = new(64);
    private bool _anyLeft;
    private readonly Dictionary<ulong, Contact> _contacts = new(2048);
    private readonly List<PairEvent> _begun = new(128);
    private readonly List<PairEvent> _ended = new(128);
    private readonly List<Component> _listeners = new(8);
    private int _pass;
    private bool _sweepAlongY;
    private int _axisChosenFor = -1;
    private const int AxisReviewPasses = 16;
    private static readonly LowEdgeOrder ByLowEdge = new();

    /// <summary>Number of pairs in contact after the last pass (for the developer overlay).</summary>
    public int ContactCount => _contacts.Count;

    partial void OnRegistered(Collider2D c) => _joined.Add(c);

    partial void OnUnregistered(Collider2D c) => _anyLeft = true;

    partial void StepContacts()
    {
        _pass++;
        SyncMembers();
        RefreshShapes();
        SortByLowEdge();
        FindTouchingPairs();
        CollectEnded();
        try
        {
            Report();
        }
        finally
        {
            _ended.Clear();
            _begun.Clear();
        }
    }

    private void SyncMembers()
    {
        if (_anyLeft)
        {
            int w = 0;
            for (int r = 0; r < _sweepCount; r++)
            {
                var e = _sweep[r];
                var c = e.Collider;
                if (c.PhysicsIndex >= 0 && c.Registration == e.Registration) { _sweep[w++] = e; continue; }
                if (c.SweepRegistration == e.Registration) c.SweepRegistration = 0;
            }
            Array.Clear(_sweep, w, _sweepCount - w);
            _sweepCount = w;
            _anyLeft = false;
        }
        foreach (var c in _joined)
        {
            if (c.PhysicsIndex < 0 || c.SweepRegistration == c.Registration) continue;
            if (_sweepCount == _sweep.Length) Array.Resize(ref _sweep, _sweep.Length * 2);
            _sweep[_sweepCount++] = new SweepEntry { Collider = c, Registration = c.Registration };
            c.SweepRegistration = c.Registration;
        }
        _joined.Clear();
    }

    private void RefreshShapes()
    {
        for (int i = 0; i < _sweepCount; i++)
        {
            ref var e = ref _sweep[i];
            var c = e.Collider;
            int transformVersion = c.Transform.Version;
            if (!e.HasShape || e.TransformVersion != transformVersion || e.ShapeVersion != c.ShapeVersion)
            {
                e.Shape = c.GetWorldShape();
                e.HasShape = true;
                e.TransformVersion = transformVersion;
                e.ShapeVersion = c.ShapeVersion;
            }
            e.Seeks = c.SeeksContacts;
        }
        // the layout changes slowly: the axis is weighed again every few passes, or when colliders came or went
        bool alongY = _pass % AxisReviewPasses == 0 || _sweepCount != _axisChosenFor ? ChooseSweepAxis() : _sweepAlongY;
        _axisChosenFor = _sweepCount;
        for (int i = 0; i < _sweepCount; i++)
        {
            ref var e = ref _sweep[i];
            var b = e.Shape.Bounds;
            if (alongY) { e.Low = b.Y; e.High = b.YMax; e.CrossLow = b.X; e.CrossHigh = b.XMax; }
            else { e.Low = b.X; e.High = b.XMax; e.CrossLow = b.Y; e.CrossHigh = b.YMax; }
        }
        if (alongY != _sweepAlongY)
        {
            // a new axis: the old order says nothing, so sort afresh once
            _sweepAlongY = alongY;
            Array.Sort(_sweep, 0, _sweepCount, ByLowEdge);
        }
    }

    /// <summary>
    /// The axis on which the colliders' extents cover the least of their spread (fewest pairs to look at);
    /// the current one is kept unless the other is clearly better, so the order is not thrown away for little.
    /// </summary>
    private bool ChooseSweepAxis()
    {
        if (_sweepCount < 16) return _sweepAlongY;
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        double widths = 0, heights = 0;
        for (int i = 0; i < _sweepCount; i++)
        {
            var b = _sweep[i].Shape.Bounds;
            minX = MathF.Min(minX, b.X); maxX = MathF.Max(maxX, b.XMax);
            minY = MathF.Min(minY, b.Y); maxY = MathF.Max(maxY, b.YMax);
            widths += b.Width;
            heights += b.Height;
        }
        // the share of the spread one collider covers, on each axis
        double coverX = widths / Math.Max(1e-6, maxX - minX), coverY = heights / Math.Max(1e-6, maxY - minY);
        const double clearlyBetter = 1.5;
        return _sweepAlongY ? coverX * clearlyBetter >= coverY : coverY * clearlyBetter < coverX;
    }

    private void SortByLowEdge()
    {
        for (int i = 1; i < _sweepCount; i++)
        {
            if (_sweep[i - 1].Low <= _sweep[i].Low) continue;
            var moving = _sweep[i];
            int j = i - 1;
            while (j >= 0 && _sweep[j].Low > moving.Low) { _sweep[j + 1] = _sweep[j]; j--; }
            _sweep[j + 1] = moving;
        }
    }

    private sealed class LowEdgeOrder : IComparer<SweepEntry>
    {
        public int Compare(SweepEntry a, SweepEntry b) => a.Low.CompareTo(b.Low);
    }

    private void FindTouchingPairs()
    {
        FindNextSeekers();
        for (int i = 0; i < _sweepCount; i++)
        {
            ref var a = ref _sweep[i];
            // a collider that does not look for contacts is only paired with later ones that do
            for (int j = a.Seeks ? i + 1 : _nextSeeker[i + 1]; j < _sweepCount && _sweep[j].Low <= a.High;
                 j = a.Seeks ? j + 1 : _nextSeeker[j + 1])
            {
                ref var b = ref _sweep[j];
                if (b.CrossLow > a.CrossHigh || a.CrossLow > b.CrossHigh) continue;
                var ca = a.Collider;
                var cb = b.Collider;
                if (ca.GameObject == cb.GameObject) continue;
                if (!ca.IsTrigger && !cb.IsTrigger) continue;
                if (!WorldShape.Overlap(a.Shape, b.Shape)) continue;
                if (ca.Serial < cb.Serial) MarkTouching(ca, a.Registration, cb, b.Registration);
                else MarkTouching(cb, b.Registration, ca, a.Registration);
            }
        }
    }

    private void FindNextSeekers()
    {
        if (_nextSeeker.Length < _sweepCount + 1) _nextSeeker = new int[_sweep.Length + 1];
        int next = _sweepCount;
        _nextSeeker[_sweepCount] = next;
        for (int i = _sweepCount - 1; i >= 0; i--)
        {
            if (_sweep[i].Seeks) next = i;
            _nextSeeker[i] = next;
        }
    }

    private void MarkTouching(Collider2D older, int olderReg, Collider2D newer, int newerReg)
    {
        ulong key = ((ulong)(uint)olderReg << 32) | (uint)newerReg;
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(_contacts, key, out bool existed);
        if (!existed)
        {
            contact.Older = older;
            contact.Newer = newer;
            _begun.Add(new PairEvent(key, older, newer));
        }
        contact.SeenInPass = _pass;
    }

    private void CollectEnded()
    {
        foreach (var (key, contact) in _contacts)
            if (contact.SeenInPass != _pass) _ended.Add(new PairEvent(key, contact.Older, contact.Newer));
        foreach (var e in _ended) _contacts.Remove(e.Key);
    }

    private void Report()
    {
        _ended.Sort();
        _begun.Sort();
        foreach (var e in _ended)
        {
            Notify(e.Older.GameObject, e.Newer, entered: false);
            Notify(e.Newer.GameObject, e.Older, entered: false);
        }
        foreach (var e in _begun)
        {
            // a handler earlier in this pass may have switched one of the pair off: then it never began.
            // Once begun, both sides hear it, as both hear its end.
            if (!StillRegistered(e)) { _contacts.Remove(e.Key); continue; }
            Notify(e.Older.GameObject, e.Newer, entered: true);
            Notify(e.Newer.GameObject, e.Older, entered: true);
        }
    }

    private static bool StillRegistered(in PairEvent e) =>
        e.Older.PhysicsIndex >= 0 && e.Older.Registration == (int)(e.Key >> 32)
        && e.Newer.PhysicsIndex >= 0 && e.Newer.Registration == (int)(uint)e.Key;

    private void Notify(GameObject obj, Collider2D other, bool entered)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        // a handler may add or remove components of its own object; the step's listeners are fixed first
        _listeners.Clear();
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) _listeners.Add(components[i]);
        for (int i = 0; i < _listeners.Count; i++)
        {
            var c = _listeners[i];
            if (!c.IsActiveAndEnabled) continue;
            if (entered) c.OnTriggerEnter2D(other);
            else c.OnTriggerExit2D(other);
        }
        _listeners.Clear();
    }
}
