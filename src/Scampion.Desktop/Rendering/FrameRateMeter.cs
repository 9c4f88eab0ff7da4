namespace Scampion.Desktop.Rendering;

/// <summary>
/// Frames per second over the frames counted since it was last read: right from the first reading, with no
/// history of empty frames to fill first.
/// </summary>
public sealed class FrameRateMeter
{
    private int _frames;
    private double _ms;

    /// <summary>The last rate read (0 before any frame was counted).</summary>
    public double Rate { get; private set; }

    public void Count(double frameMs)
    {
        _frames++;
        _ms += Math.Max(0, frameMs);
    }

    /// <summary>The rate of the frames counted since the last reading; it stays as it was when none took any time.</summary>
    public double Read()
    {
        if (_ms > 0) Rate = _frames * 1000 / _ms;
        _frames = 0;
        _ms = 0;
        return Rate;
    }
}
