namespace Scampion.Engine;

/// <summary>
/// A timeline of tweens and callbacks. Tweens placed in it are driven by the sequence alone (their own
/// time settings, other than delay and loops, are ignored; endless loops inside count once). Going forwards,
/// items are played in time order and callbacks run as the playhead passes them; going backwards (a yoyo
/// loop returning, a restart) tweens are rewound in reverse order and no callbacks run.
/// </summary>
public sealed class Sequence : Tween
{
    private struct Item
    {
        public Tween? Tween { get; set; }
        public Action? Callback { get; set; }
        public float Start { get; set; }
    }

    private readonly List<Item> _items = new(8);
    private float _lastTweenStart;
    private float _playhead;
    private bool _atStart = true;

    internal Sequence() => Ease = Ease.Linear;

    public int ItemCount => _items.Count;

    /// <summary>Places a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places a tween at the start time of the tween placed last.</summary>
    public Sequence Join(Tween tween) => Place(_lastTweenStart, tween);

    public Sequence Insert(float atTime, Tween tween)
    {
        CheckTime(atTime);
        return Place(atTime, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckChangeable();
        CheckTime(seconds);
        Duration += seconds;
        return this;
    }

    /// <summary>Moves everything placed so far later by seconds.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckChangeable();
        CheckTime(seconds);
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.Start += seconds;
            _items[i] = item;
        }
        _lastTweenStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckChangeable();
        CheckTime(atTime);
        Add(new Item { Callback = callback, Start = atTime });
        Duration = System.Math.Max(Duration, atTime);
        return this;
    }

    private Sequence Place(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        CheckChangeable();
        if (tween == this) throw new InvalidOperationException("a sequence cannot contain itself");
        if (tween.Killed) throw new InvalidOperationException("a killed tween cannot join a sequence");
        if (tween.Parent != null) throw new InvalidOperationException("the tween already belongs to a sequence");
        if (tween.Started) throw new InvalidOperationException("a tween that has started cannot join a sequence");
        if (tween.LoopCount < 0) tween.LoopCount = 1;
        tween.Parent = this;
        Add(new Item { Tween = tween, Start = at });
        _lastTweenStart = at;
        Duration = System.Math.Max(Duration, at + tween.DelaySeconds + tween.FullDuration);
        return this;
    }

    private void Add(Item item)
    {
        int i = _items.Count;
        while (i > 0 && _items[i - 1].Start > item.Start) i--;
        _items.Insert(i, item);
    }

    private void CheckChangeable() => EnsureUnstarted();

    private static void CheckTime(float seconds)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a time in a sequence must be a finite number of seconds, 0 or more");
    }

    internal override void Apply(float played, float eased, int loopIndex, bool fire)
    {
        float head = Duration <= 0 ? 0 : eased * Duration;
        if (head >= _playhead) Forward(head, fire);
        else Backward(head);
    }

    private void Forward(float head, bool fire)
    {
        float from = _playhead;
        bool fresh = _atStart;
        if (fire || head > from) _atStart = false;
        // each callback sees the tweens placed before it brought to its own time, even within one long step
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Start > head) break;
            if (item.Callback == null || !fire || !(item.Start > from || (fresh && item.Start >= from))) continue;
            AdvanceTweens(item.Start, i, fire);
            if (Killed) return;
            item.Callback();
            if (Killed) return;
        }
        AdvanceTweens(head, _items.Count, fire);
        _playhead = head;
    }

    private void AdvanceTweens(float head, int limit, bool fire)
    {
        for (int i = 0; i < limit; i++)
        {
            var item = _items[i];
            if (item.Start > head) break;
            var t = item.Tween;
            if (t == null) continue;
            double local = head - item.Start - t.DelaySeconds;
            if (local < 0) continue;
            local = System.Math.Min(local, t.FullDuration);
            if (t.Started && t.ElapsedSeconds == local) continue;
            if (t.TargetIsDead) continue;
            t.MoveTo(local, fire);
            if (Killed) return;
        }
    }

    private void Backward(float head)
    {
        _playhead = head;
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var t = _items[i].Tween;
            if (t == null || !t.Started) continue;
            double local = System.Math.Clamp(head - _items[i].Start - t.DelaySeconds, 0, t.FullDuration);
            if (t.ElapsedSeconds == local) continue;
            if (t.TargetIsDead) continue;
            t.MoveTo(local, false);
            if (Killed) return;
        }
        if (head <= 0) _atStart = true;
    }

    internal override void OnKilled()
    {
        foreach (var item in _items) item.Tween?.KillNow();
    }
}
