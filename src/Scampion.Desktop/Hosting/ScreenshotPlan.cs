namespace Scampion.Desktop.Hosting;

/// <summary>A screenshot to take once the game's unscaled clock reaches a moment, after which the game quits.</summary>
public sealed class ScreenshotPlan
{
    // steps are float-sized: 120 steps of 1/120 s may fall a hair short of 1 s
    private const double Tolerance = 1e-6;

    public ScreenshotPlan(string path, double atSeconds)
    {
        Path = System.IO.Path.GetFullPath(path);
        AtSeconds = atSeconds;
    }

    public string Path { get; }
    public double AtSeconds { get; }

    public bool IsDue(double unscaledTime) => unscaledTime + Tolerance >= AtSeconds;

    /// <summary>Checks that the file was written at or after the given moment; the reason when it was not.</summary>
    public string? Verify(DateTime notBeforeUtc)
    {
        var info = new FileInfo(Path);
        if (!info.Exists) return $"screenshot: could not write {Path}";
        if (info.Length == 0) return $"screenshot: {Path} is empty";
        if (info.LastWriteTimeUtc < notBeforeUtc.AddSeconds(-2)) return $"screenshot: {Path} was not replaced";
        return null;
    }
}
