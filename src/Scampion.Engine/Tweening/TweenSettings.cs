namespace Scampion.Engine;

/// <summary>
/// The chainable settings of every tween. They are extension methods so that each returns the caller's own
/// tween type: a <see cref="Sequence"/> stays a Sequence, a <see cref="Tweener{T}"/> keeps From().
/// Timing settings (ease, loops, delay, time) must be made before the tween starts.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease, float overshootOrAmplitude, float period) where T : Tween
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        tween.Overshoot = overshootOrAmplitude;
        tween.Period = period;
        return tween;
    }

    public static T SetEase<T>(this T tween, EaseFunction function, float overshootOrAmplitude = Eases.DefaultOvershoot, float period = 0f) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(function);
        tween.CustomEase = function;
        tween.Overshoot = overshootOrAmplitude;
        tween.Period = period;
        return tween;
    }

    /// <param name="loops">how many times to play; -1 plays forever (0 counts as 1)</param>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.EnsureUnstarted();
        if (loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "loops must be -1 (forever) or at least 0");
        tween.LoopCount = loops == 0 ? 1 : loops;
        tween.LoopMode = type;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.EnsureUnstarted();
        if (!(seconds >= 0) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a delay must be a finite number of seconds, 0 or more");
        tween.DelaySeconds = seconds;
        return tween;
    }

    /// <summary>unscaledTime true: the tween runs in real time, through pauses and slow motion.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime) where T : Tween
    {
        tween.Unscaled = unscaledTime;
        return tween;
    }

    /// <summary>The object the tween belongs to: killed by TweenManager.Kill(target), and silently when it is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs when the tween first plays, after its delay.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween { tween.OnStartAction = action; return tween; }

    /// <summary>Runs every time the tween moves.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween { tween.OnUpdateAction = action; return tween; }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action action) where T : Tween { tween.OnStepCompleteAction = action; return tween; }

    public static T OnComplete<T>(this T tween, Action action) where T : Tween { tween.OnCompleteAction = action; return tween; }

    /// <summary>Runs when the tween dies: completed, killed, or its target destroyed.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween { tween.OnKillAction = action; return tween; }
}
