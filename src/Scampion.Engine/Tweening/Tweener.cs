using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Animates one value from where it is when the tween starts (or from a fixed value) to an end value,
/// through a getter and a setter.
/// </summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private T _start, _end;
    private bool _startFixed;

    internal Tweener(Func<T>? getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
        Duration = duration;
    }

    internal Tweener(T from, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : this(null, setter, end, duration, lerp)
    {
        _start = from;
        _startFixed = true;
    }

    public T StartValue => _start;
    public T EndValue => _end;

    /// <summary>
    /// Turns the tween round: it goes from the value it was given to the value the target has now. The target
    /// takes the given value at once, so that it never shows the end value first.
    /// </summary>
    public Tweener<T> From()
    {
        EnsureUnstarted();
        var current = _startFixed || _getter == null ? _start : _getter();
        _start = _end;
        _end = current;
        _startFixed = true;
        if (!TargetIsDead) _setter(_start);
        return this;
    }

    internal override void Startup()
    {
        if (!_startFixed && _getter != null) _start = _getter();
    }

    internal override void Apply(float played, float eased, int loopIndex, bool fire)
    {
        float t = LoopMode == LoopType.Incremental ? loopIndex + eased : eased;
        _setter(_lerp(_start, _end, t));
    }
}

/// <summary>Unclamped interpolation of the value kinds tweens animate (cached delegates: no allocation per call).</summary>
internal static class TweenLerp
{
    public static Func<float, float, float, float> Float { get; } = static (a, b, t) => a + (b - a) * t;
    public static Func<Vector2, Vector2, float, Vector2> Vector2 { get; } = static (a, b, t) => a + (b - a) * t;
    public static Func<Vector3, Vector3, float, Vector3> Vector3 { get; } = static (a, b, t) => a + (b - a) * t;
    public static Func<Color, Color, float, Color> Color { get; } = static (a, b, t) => Engine.Color.Lerp(a, b, t);
}
