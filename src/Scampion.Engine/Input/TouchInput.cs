using System.Numerics;

namespace Scampion.Engine;

public enum TouchPhase { Began, Held, Ended, Cancelled }

/// <summary>What the touch facility reports about one finger.</summary>
public readonly record struct Gesture(
    int FingerIndex,
    TouchPhase Phase,
    Vector2 Position,
    Vector2 ScreenPosition,
    Vector2 StartPosition,
    double StartTime,
    GameObject? PickedObject)
{
    /// <summary>How far the finger has moved since it went down, squared, in world units.</summary>
    public float MovedDistanceSq => Vector2.DistanceSquared(Position, StartPosition);
}

/// <summary>
/// The touch-gesture facility. The host (or a script) feeds raw finger events in screen pixels of the
/// laid-out screen (y down); each step they are turned into world positions, the object under the finger
/// is picked and TouchStart / TouchDown (every step while held or moving) / TouchUp / TouchCancel raised.
/// While Enabled is false nothing is raised and fingers already down are cancelled.
/// </summary>
public sealed class TouchInput : ITouchSink
{
    private readonly World _world;
    private readonly List<(int Finger, TouchPhase Phase, Vector2 Screen)> _queue = new(16);
    private readonly List<Finger> _down = new(4);
    private bool _enabled = true;

    private struct Finger
    {
        public int Index { get; set; }
        public Vector2 Screen { get; set; }
        public Vector2 Start { get; set; }
        public double StartTime { get; set; }
    }

    internal TouchInput(World world) => _world = world;

    public event Action<Gesture>? TouchStart;
    public event Action<Gesture>? TouchDown;
    public event Action<Gesture>? TouchUp;
    public event Action<Gesture>? TouchCancel;
    /// <summary>The mouse wheel turned this step: notches, y positive away from the player, x positive to the left.</summary>
    public event Action<Vector2>? Wheel;

    /// <summary>Where a pointer rests without a button held (the mouse over the window), in world units; null when none.</summary>
    public Vector2? HoverPosition => _hoverScreen is { } at ? ScreenToWorld(at) : null;

    /// <summary>The object a resting pointer is over, picked once a step as a touch would pick it; null when none.</summary>
    public GameObject? HoveredObject { get; private set; }

    private Vector2? _hoverScreen;
    private Vector2 _wheel;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!value) CancelAll();
        }
    }

    public int FingerCount => _down.Count;

    /// <summary>Queues a raw event; it is dispatched at the start of the next step.</summary>
    public void Feed(int finger, TouchPhase phase, Vector2 screenPixels) => _queue.Add((finger, phase, screenPixels));

    /// <summary>Where the resting pointer is, in screen pixels of the laid-out screen, or null when it left the window.</summary>
    public void FeedHover(Vector2? screenPixels) => _hoverScreen = screenPixels;

    /// <summary>Queues wheel notches (y away from the player, x to the left, as the window system reports them); raised at the start of the next step.</summary>
    public void FeedWheel(Vector2 notches) => _wheel += notches;

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var cam = _world.MainCamera;
        var scr = _world.Screen;
        float ppu = scr.Height / (2f * cam.OrthographicSize);
        return new Vector2(cam.Position.X + (screen.X - scr.Width / 2f) / ppu, cam.Position.Y - (screen.Y - scr.Height / 2f) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var cam = _world.MainCamera;
        var scr = _world.Screen;
        float ppu = scr.Height / (2f * cam.OrthographicSize);
        return new Vector2(scr.Width / 2f + (world.X - cam.Position.X) * ppu, scr.Height / 2f - (world.Y - cam.Position.Y) * ppu);
    }

    internal void Dispatch()
    {
        for (int q = 0; q < _queue.Count; q++)
        {
            var (finger, phase, screen) = _queue[q];
            int i = IndexOf(finger);
            switch (phase)
            {
                case TouchPhase.Began:
                    if (i >= 0 || !_enabled) break;
                    var w = ScreenToWorld(screen);
                    _down.Add(new Finger { Index = finger, Screen = screen, Start = w, StartTime = _world.Time.UnscaledTime });
                    Raise(TouchStart, _down[^1], TouchPhase.Began);
                    break;
                case TouchPhase.Held:
                    if (i >= 0) { var f = _down[i]; f.Screen = screen; _down[i] = f; }
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Cancelled:
                    if (i < 0) break;
                    var done = _down[i];
                    done.Screen = screen;
                    _down.RemoveAt(i);
                    Raise(phase == TouchPhase.Ended ? TouchUp : TouchCancel, done, phase);
                    break;
            }
        }
        _queue.Clear();
        HoveredObject = _enabled && _down.Count == 0 && HoverPosition is { } hover ? _world.Physics.Pick(hover) : null;
        var wheel = _wheel;
        _wheel = Vector2.Zero;
        if (!_enabled) return;
        if (wheel != Vector2.Zero) Wheel?.Invoke(wheel);
        for (int i = 0; i < _down.Count; i++) Raise(TouchDown, _down[i], TouchPhase.Held);
    }

    private void CancelAll()
    {
        while (_down.Count > 0)
        {
            var f = _down[^1];
            _down.RemoveAt(_down.Count - 1);
            Raise(TouchCancel, f, TouchPhase.Cancelled);
        }
    }

    private void Raise(Action<Gesture>? handler, Finger f, TouchPhase phase)
    {
        if (handler == null) return;
        var pos = ScreenToWorld(f.Screen);
        handler(new Gesture(f.Index, phase, pos, f.Screen, f.Start, f.StartTime, _world.Physics.Pick(pos)));
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < _down.Count; i++) if (_down[i].Index == finger) return i;
        return -1;
    }
}
