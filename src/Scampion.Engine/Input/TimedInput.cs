using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Presses, releases and finger events the host saw between two frames, each stamped with the host's clock. A
/// frame that runs several fixed steps hands each event to the step whose share of the frame holds its moment,
/// in the order they happened, so a tap shorter than a frame still goes down and comes up, and a late press
/// lands in a late step. A press and the release of the same command or finger never share a step: the release
/// waits one step, so the game sees the control held at least once however short the tap was.
/// </summary>
public sealed class TimedInput : ICommandSink, ITouchSink
{
    private enum Kind { Press, Release, Touch }

    private readonly record struct Entry(double At, Kind Kind, Command Command, int Finger, TouchPhase Phase, Vector2 Screen);

    private readonly List<Entry> _pending = new(32);
    private readonly List<Command> _pressedThisStep = new(4);
    private readonly List<int> _fingersDownThisStep = new(2);
    private double _frameStart = double.NaN;
    private double _frameEnd = double.NaN;
    private int _frameSteps;

    /// <summary>The host's clock for the events that follow (seconds, any origin, never going back).</summary>
    public double Now { get; set; }

    /// <summary>Events waiting for a step.</summary>
    public int Count => _pending.Count;

    public void Press(Command c) => _pending.Add(new Entry(Now, Kind.Press, c, 0, default, default));

    public void Release(Command c) => _pending.Add(new Entry(Now, Kind.Release, c, 0, default, default));

    public void Feed(int finger, TouchPhase phase, Vector2 screenPixels) =>
        _pending.Add(new Entry(Now, Kind.Touch, default, finger, phase, screenPixels));

    /// <summary>A frame ends at the host's time now and will run this many steps: its events are shared among them.</summary>
    internal void BeginFrame(double now, int steps)
    {
        _frameStart = double.IsNaN(_frameEnd) ? now : _frameEnd;
        _frameEnd = now;
        _frameSteps = steps;
    }

    /// <summary>Hands step k of the frame (from 0) the events due by the end of its share.</summary>
    internal void FeedStep(int k, ITouchSink touch, ICommandSink commands)
    {
        if (_pending.Count == 0) return;
        bool last = k >= _frameSteps - 1 || double.IsNaN(_frameStart);
        double due = last ? double.PositiveInfinity : _frameStart + (_frameEnd - _frameStart) * (k + 1) / _frameSteps;
        _pressedThisStep.Clear();
        _fingersDownThisStep.Clear();
        int taken = 0;
        for (; taken < _pending.Count; taken++)
        {
            var e = _pending[taken];
            if (e.At > due || MustWait(e)) break;
            switch (e.Kind)
            {
                case Kind.Press:
                    commands.Press(e.Command);
                    _pressedThisStep.Add(e.Command);
                    break;
                case Kind.Release:
                    commands.Release(e.Command);
                    break;
                default:
                    touch.Feed(e.Finger, e.Phase, e.Screen);
                    if (e.Phase == TouchPhase.Began) _fingersDownThisStep.Add(e.Finger);
                    break;
            }
        }
        _pending.RemoveRange(0, taken);
    }

    /// <summary>Drops what has not been handed on (the window lost focus, the world ends).</summary>
    public void Clear() => _pending.Clear();

    private bool MustWait(in Entry e) => e.Kind switch
    {
        Kind.Release => _pressedThisStep.Contains(e.Command),
        Kind.Touch => e.Phase is TouchPhase.Ended or TouchPhase.Cancelled && _fingersDownThisStep.Contains(e.Finger),
        _ => false,
    };
}
