namespace Scampion.Engine;

/// <summary>
/// Simulation time. Each fixed step has a scaled delta (TimeScale applied, 0 while frozen) and an unscaled one.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;

    /// <summary>Length of one simulation step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 1f / 120f;
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? throw new ArgumentOutOfRangeException(nameof(value)) : value;
    }
    /// <summary>Scaled seconds of the current step.</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the world started (double so long runs stay exact).</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long StepCount { get; private set; }
    public long FrameCount { get; internal set; }
    /// <summary>
    /// Simulated seconds per real second (1 the real pace, below 1 slower): fewer fixed steps run per frame, each
    /// of the same length, so a slowed run plays the very same steps, only over more real time.
    /// </summary>
    public double Pace
    {
        get => _pace;
        set => _pace = value is > 0 and <= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a pace is above 0 and at most 1");
    }
    private double _pace = 1;
    /// <summary>Frames per second the host aims for; 0 or less means vsync or unlimited.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void BeginStep()
    {
        UnscaledDeltaTime = FixedDeltaTime;
        DeltaTime = FixedDeltaTime * _timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        StepCount++;
    }
}
