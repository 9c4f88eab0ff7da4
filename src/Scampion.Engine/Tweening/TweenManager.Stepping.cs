namespace Scampion.Engine;

public sealed partial class TweenManager
{
    private readonly List<Tween> _tweens = new(256);

    /// <summary>Drops every tween without finishing it (the world is ending).</summary>
    internal void Clear() => _tweens.Clear();

    /// <summary>Live top-level tweens (those inside sequences are counted with their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++)
                if (_tweens[i] is { Killed: false, Parent: null }) n++;
            return n;
        }
    }

    /// <summary>Kills the top-level tweens whose target is target; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int n = 0, count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.Parent != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Kills every top-level tween alive now (not those its callbacks make); returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        int n = 0, count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.Parent != null) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public bool IsTweening(object target)
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.Killed && t.Parent == null && !t.IsComplete && ReferenceEquals(t.Target, target)) return true;
        }
        return false;
    }

    internal T Register<T>(T tween) where T : Tween
    {
        tween.Manager = this;
        tween.CreatedStep = _time.StepCount;
        _tweens.Add(tween);
        return tween;
    }

    partial void StepAll(float scaledDelta, float unscaledDelta)
    {
        long step = _time.StepCount;
        // tweens made by callbacks during this pass are appended and wait for the next step
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.Parent != null || t.CreatedStep == step) continue;
            if (t.TargetIsDead) { t.KillNow(); continue; }
            if (t.IsComplete) { t.KillNow(); continue; }
            if (!t.IsPlaying) continue;
            float dt = t.Unscaled ? unscaledDelta : scaledDelta;
            if (dt <= 0) continue;
            t.Advance(dt);
            if (t.IsComplete && !t.Killed) t.KillNow();
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (t.Killed || t.Parent != null) continue;
            _tweens[w++] = t;
        }
        if (w < _tweens.Count) _tweens.RemoveRange(w, _tweens.Count - w);
    }
}
