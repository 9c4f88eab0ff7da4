using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// The tween factories. Each tween reads its start value on the step after it is made (unless From() fixes
/// it), and those made on a transform, renderer or object take it as their target, so that they die with it.
/// </summary>
public sealed partial class TweenManager
{
    /// <summary>Moves the world position.</summary>
    public Tweener<Vector3> Move(Transform transform, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => transform.Position, v => transform.Position = v, to, duration, TweenLerp.Vector3, transform);
    }

    public Tweener<Vector3> MoveLocal(Transform transform, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => transform.LocalPosition, v => transform.LocalPosition = v, to, duration, TweenLerp.Vector3, transform);
    }

    public Tweener<float> LocalMoveX(Transform transform, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => transform.LocalPosition.X, v => { var p = transform.LocalPosition; p.X = v; transform.LocalPosition = p; },
            to, duration, TweenLerp.Float, transform);
    }

    public Tweener<float> LocalMoveY(Transform transform, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => transform.LocalPosition.Y, v => { var p = transform.LocalPosition; p.Y = v; transform.LocalPosition = p; },
            to, duration, TweenLerp.Float, transform);
    }

    /// <summary>Scales locally on all three axes.</summary>
    public Tweener<Vector3> Scale(Transform transform, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => transform.LocalScale, v => transform.LocalScale = v, to, duration, TweenLerp.Vector3, transform);
    }

    /// <summary>Scales x and y to one value; z is left as it is.</summary>
    public Tweener<Vector2> Scale(Transform transform, float uniform, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => new Vector2(transform.LocalScale.X, transform.LocalScale.Y),
            v => transform.LocalScale = new Vector3(v, transform.LocalScale.Z), new Vector2(uniform), duration, TweenLerp.Vector2, transform);
    }

    /// <summary>Turns the local z rotation to an angle in degrees (the numeric way, not the shortest).</summary>
    public Tweener<float> Rotate(Transform transform, float toDegrees, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Make(() => transform.LocalRotation, v => transform.LocalRotation = v, toDegrees, duration, TweenLerp.Float, transform);
    }

    public Tweener<float> Fade(Renderer renderer, float toAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return Make(() => renderer.Alpha, v => renderer.Alpha = v, toAlpha, duration, TweenLerp.Float, renderer);
    }

    /// <summary>Fades every renderer under root (inactive ones too), each from its own alpha.</summary>
    public Tween FadeTree(GameObject root, float toAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(root);
        CheckDuration(duration);
        var t = new FadeTreeTween(root, toAlpha, duration) { Target = root };
        return Register(t);
    }

    public Tweener<Color> Color(Renderer renderer, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return Make(() => renderer.Color, v => renderer.Color = v, to, duration, TweenLerp.Color, renderer);
    }

    public Tweener<float> To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Make(getter, setter, to, duration, TweenLerp.Float, null);

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Make(getter, setter, to, duration, TweenLerp.Vector2, null);

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Make(getter, setter, to, duration, TweenLerp.Vector3, null);

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        Make(getter, setter, to, duration, TweenLerp.Color, null);

    /// <summary>Runs a number from one value to another, handing each value to onValue.</summary>
    public Tweener<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        CheckDuration(duration);
        return Register(new Tweener<float>(from, onValue, to, duration, TweenLerp.Float));
    }

    /// <summary>An empty sequence to place tweens and callbacks in.</summary>
    public Sequence Sequence() => Register(new Sequence());

    private Tweener<T> Make<T>(Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp, object? target) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckDuration(duration);
        return Register(new Tweener<T>(getter, setter, to, duration, lerp) { Target = target });
    }

    private static void CheckDuration(float duration)
    {
        if (!(duration >= 0) || float.IsInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "a tween's duration must be a finite number of seconds, 0 or more");
    }
}
