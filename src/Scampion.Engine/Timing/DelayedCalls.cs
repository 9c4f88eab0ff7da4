namespace Scampion.Engine;

/// <summary>Identifies a scheduled call so that it can be cancelled.</summary>
public readonly record struct TimerHandle(long Id)
{
    public static TimerHandle None { get; } = new(0);
    public bool IsValid => Id != 0;
}

/// <summary>
/// Calls scheduled some seconds ahead, in game time (waits while the time scale is 0) or in real time.
/// Due calls run in order of due time, then of scheduling.
/// </summary>
public sealed class DelayedCalls
{
    private struct Entry
    {
        public long Id { get; set; }
        public double Due { get; set; }
        public Action Action { get; set; }
        public object? Owner { get; set; }
        public float Interval { get; set; }
    }

    private readonly List<Entry> _scaled = new(64);
    private readonly List<Entry> _unscaled = new(64);
    private readonly GameTime _time;
    private long _nextId;

    internal DelayedCalls(GameTime time) => _time = time;

    public int PendingCount => _scaled.Count + _unscaled.Count;

    /// <param name="interval">above 0: repeat every interval seconds until cancelled</param>
    public TimerHandle Schedule(float delay, Action action, bool unscaled = false, object? owner = null, float interval = 0)
    {
        ArgumentNullException.ThrowIfNull(action);
        var e = new Entry
        {
            Id = ++_nextId,
            Due = (unscaled ? _time.UnscaledTime : _time.Time) + System.Math.Max(0f, delay),
            Action = action,
            Owner = owner,
            Interval = interval,
        };
        Insert(unscaled ? _unscaled : _scaled, e);
        return new TimerHandle(e.Id);
    }

    public bool Cancel(TimerHandle handle)
    {
        if (!handle.IsValid) return false;
        return RemoveWhere(_scaled, handle.Id, null, null) + RemoveWhere(_unscaled, handle.Id, null, null) > 0;
    }

    public void CancelOwner(object owner, Action? action = null)
    {
        RemoveWhere(_scaled, 0, owner, action);
        RemoveWhere(_unscaled, 0, owner, action);
    }

    public bool IsPending(object owner, Action action)
    {
        foreach (var e in _scaled) if (e.Owner == owner && e.Action == action) return true;
        foreach (var e in _unscaled) if (e.Owner == owner && e.Action == action) return true;
        return false;
    }

    /// <summary>Drops every pending call (the world is ending).</summary>
    internal void Clear()
    {
        _scaled.Clear();
        _unscaled.Clear();
    }

    internal void Run()
    {
        RunDue(_scaled, _time.Time);
        RunDue(_unscaled, _time.UnscaledTime);
    }

    private static void RunDue(List<Entry> list, double now)
    {
        // each call may schedule or cancel others; take the head afresh every time
        while (list.Count > 0 && list[0].Due <= now + 1e-9)
        {
            var e = list[0];
            list.RemoveAt(0);
            if (e.Interval > 0)
            {
                e.Due += e.Interval;
                Insert(list, e);
            }
            e.Action();
        }
    }

    private static void Insert(List<Entry> list, Entry e)
    {
        int i = list.Count;
        while (i > 0 && list[i - 1].Due > e.Due) i--;
        list.Insert(i, e);
    }

    private static int RemoveWhere(List<Entry> list, long id, object? owner, Action? action)
    {
        int removed = 0;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var e = list[i];
            bool hit = id != 0 ? e.Id == id : e.Owner == owner && (action == null || e.Action == action);
            if (hit) { list.RemoveAt(i); removed++; }
        }
        return removed;
    }
}
