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
    // in order of arrival, so that simultaneous lifts end in a stable order
    private readonly List<(int Id, int Finger, Vector2 At)> _touches = new(MaxTouchPoints);
    private readonly HashSet<int> _seen = new(MaxTouchPoints);

    /// <summary>The mouse this frame: button down, cursor inside the window, and where.</summary>
    public void UpdateMouse(bool down, bool inside, Vector2 position, ITouchSink touch)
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
    public void UpdateTouches(ReadOnlySpan<int> ids, ReadOnlySpan<Vector2> positions, ITouchSink touch)
    {
        _seen.Clear();
        for (int i = 0; i < ids.Length; i++)
        {
            int id = ids[i];
            if (!_seen.Add(id)) continue;
            var at = positions[i];
            int k = IndexOf(id);
            if (k < 0)
            {
                int finger = FreeFinger();
                _touches.Add((id, finger, at));
                touch.Feed(finger, TouchPhase.Began, at);
            }
            else if (_touches[k].At != at)
            {
                _touches[k] = (id, _touches[k].Finger, at);
                touch.Feed(_touches[k].Finger, TouchPhase.Held, at);
            }
        }
        for (int k = 0; k < _touches.Count; k++)
        {
            var (id, finger, at) = _touches[k];
            if (_seen.Contains(id)) continue;
            _touches.RemoveAt(k--);
            touch.Feed(finger, TouchPhase.Ended, at);
        }
    }

    /// <summary>Abandons every finger down (focus lost: their releases may never arrive).</summary>
    public void CancelAll(ITouchSink touch)
    {
        if (_mouseHeld)
        {
            touch.Feed(0, TouchPhase.Cancelled, _mouseAt);
            _mouseHeld = false;
            _mouseWaitsForRelease = true;
        }
        foreach (var (_, finger, at) in _touches) touch.Feed(finger, TouchPhase.Cancelled, at);
        _touches.Clear();
    }

    private int FreeFinger()
    {
        for (int f = 1; ; f++)
        {
            bool taken = false;
            foreach (var t in _touches) if (t.Finger == f) { taken = true; break; }
            if (!taken) return f;
        }
    }

    private int IndexOf(int id)
    {
        for (int k = 0; k < _touches.Count; k++) if (_touches[k].Id == id) return k;
        return -1;
    }
}
