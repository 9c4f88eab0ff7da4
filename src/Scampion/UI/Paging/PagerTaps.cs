using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Paging;

/// <summary>
/// A paged screen's fingers: a drag turns the pages; a press that began on something pressable and stays
/// within a short reach of where it began is a tap on it, and the pages stay where they are.
/// </summary>
public sealed class PagerTaps<T>(Func<bool> takesInput, Func<PagerControl?> pager, Func<Gesture, T?> pressable, Action<T> press, float maxTapDistanceSq)
    where T : class
{
    private Vector2 _begin;
    private T? _pressed;

    /// <summary>Joins these handlers to the world's touches (the caller stops the listener it is given).</summary>
    public TouchListener Listen(TouchInput touch)
    {
        var listener = new TouchListener(touch, Start, Down, Up, Cancel, Wheel);
        listener.Listen();
        return listener;
    }

    /// <summary>Forgets a press in progress (input switched off, the screen going).</summary>
    public void Forget() => _pressed = null;

    private void Start(Gesture gesture)
    {
        if (!takesInput() || pager() is not { } control) return;
        _begin = gesture.Position;
        control.OnTouchStart(gesture);
        _pressed = pressable(gesture);
    }

    private void Down(Gesture gesture)
    {
        if (!takesInput() || pager() is not { } control) return;
        if (_pressed != null && Near(gesture)) return;
        _pressed = null;
        control.OnTouchDown(gesture);
    }

    private void Up(Gesture gesture)
    {
        if (!takesInput() || pager() is not { } control) return;
        if (_pressed is { } target && Near(gesture))
        {
            control.OnTouchCancel(gesture);
            _pressed = null;
            press(target);
            return;
        }
        _pressed = null;
        control.OnTouchUp(gesture);
    }

    private void Cancel(Gesture gesture)
    {
        pager()?.OnTouchCancel(gesture);
        _pressed = null;
    }

    private void Wheel(Vector2 notches)
    {
        if (takesInput()) pager()?.OnWheel(notches);
    }

    private bool Near(Gesture gesture) => Vector2.DistanceSquared(gesture.Position, _begin) <= maxTapDistanceSq;
}
