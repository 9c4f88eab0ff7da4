using System.Numerics;
using Scampion.Engine;

namespace Scampion.Desktop.Input;

/// <summary>
/// Turns the mouse and the touch points of each frame into the engine's finger events. The left mouse button is
/// finger 0; touch points get fingers 1 and up, kept for as long as the point lives. Positions arrive already in
/// laid-out screen pixels.
/// </summary>
public sealed class PointerTracker
{
    public const int MaxTouchPoints = 10;

    private bool _mouseHeld;
    private bool _mouseWaitsForRelease;
    private Vector2 _mouseAt;
    private readonly Dictionary<int, (int Finger, Vector2 At)> _touches = new(MaxTouchPoints);
    private readonly List<int> _gone = new(MaxTouchPoints);
    private readonly HashSet<int> _seen = new(MaxTouchPoints);

    /// <summary>The mouse this frame: button down, cursor inside the window, and where.</summary>
    public void UpdateMouse(bool down, bool inside, Vector2 position, TouchInput touch)
    {
        if (!down)
        {
            if (_mouseHeld) touch.Feed(0, TouchPhase.Ended, position);
            _mouseHeld = false;
            _mouseWaitsForRelease = false;
            return;
        }
        if (_mouseHeld)
        {
            if (!inside)
            {
                // dragged out of the window: the touch is abandoned, and the button must come up before another
                touch.Feed(0, TouchPhase.Cancelled, _mouseAt);
                _mouseHeld = false;
                _mouseWaitsForRelease = true;
            }
            else if (position != _mouseAt)
            {
                touch.Feed(0, TouchPhase.Held, position);
                _mouseAt = position;
            }
            return;
        }
        if (_mouseWaitsForRelease || !inside) return;
        touch.Feed(0, TouchPhase.Began, position);
        _mouseHeld = true;
        _mouseAt = position;
    }

    /// <summary>The touch points present this frame, by the device's own ids.</summary>
    public void UpdateTouches(ReadOnlySpan<int> ids, ReadOnlySpan<Vector2> positions, TouchInput touch)
    {
        _seen.Clear();
        for (int i = 0; i < ids.Length; i++)
        {
            int id = ids[i];
            if (!_seen.Add(id)) continue;
            var at = positions[i];
            if (_touches.TryGetValue(id, out var known))
            {
                if (known.At == at) continue;
                touch.Feed(known.Finger, TouchPhase.Held, at);
                _touches[id] = (known.Finger, at);
            }
            else
            {
                int finger = FreeFinger();
                _touches[id] = (finger, at);
                touch.Feed(finger, TouchPhase.Began, at);
            }
        }
        _gone.Clear();
        foreach (var id in _touches.Keys) if (!_seen.Contains(id)) _gone.Add(id);
        foreach (var id in _gone)
        {
            var (finger, at) = _touches[id];
            _touches.Remove(id);
            touch.Feed(finger, TouchPhase.Ended, at);
        }
    }

    /// <summary>Abandons every finger down (focus lost: their releases may never arrive).</summary>
    public void CancelAll(TouchInput touch)
    {
        if (_mouseHeld)
        {
            touch.Feed(0, TouchPhase.Cancelled, _mouseAt);
            _mouseHeld = false;
            _mouseWaitsForRelease = true;
        }
        foreach (var (finger, at) in _touches.Values) touch.Feed(finger, TouchPhase.Cancelled, at);
        _touches.Clear();
    }

    private int FreeFinger()
    {
        for (int f = 1; ; f++)
        {
            bool taken = false;
            foreach (var v in _touches.Values) if (v.Finger == f) { taken = true; break; }
            if (!taken) return f;
        }
    }
}
