using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// A screen's four touch handlers, and the wheel's if it has one, joined to the world's touch input and parted
/// from it together, so that none is left behind when the screen goes.
/// </summary>
public sealed class TouchListener
{
    private readonly TouchInput _touch;
    private readonly Action<Gesture> _start, _down, _up, _cancel;
    private readonly Action<Vector2>? _wheel;

    public TouchListener(TouchInput touch, Action<Gesture> start, Action<Gesture> down, Action<Gesture> up, Action<Gesture> cancel,
        Action<Vector2>? wheel = null)
    {
        _touch = touch;
        (_start, _down, _up, _cancel, _wheel) = (start, down, up, cancel, wheel);
    }

    public bool IsListening { get; private set; }

    public void Listen()
    {
        if (IsListening) return;
        IsListening = true;
        _touch.TouchStart += _start;
        _touch.TouchDown += _down;
        _touch.TouchUp += _up;
        _touch.TouchCancel += _cancel;
        if (_wheel != null) _touch.Wheel += _wheel;
    }

    public void Stop()
    {
        if (!IsListening) return;
        IsListening = false;
        _touch.TouchStart -= _start;
        _touch.TouchDown -= _down;
        _touch.TouchUp -= _up;
        _touch.TouchCancel -= _cancel;
        if (_wheel != null) _touch.Wheel -= _wheel;
    }
}
