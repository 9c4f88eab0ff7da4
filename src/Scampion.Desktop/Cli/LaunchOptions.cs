using Scampion.Levels;

namespace Scampion.Desktop.Cli;

/// <summary>What the command line asked for. Paths are kept exactly as given; nothing here runs a shell.</summary>
public sealed record LaunchOptions
{
    /// <summary>The window size in pixels, or null for the default.</summary>
    public WindowSize? Size { get; init; }
    public bool Fullscreen { get; init; }
    public string? DataDir { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Unscaled game seconds at which the screenshot is taken; set exactly when ScreenshotPath is.</summary>
    public double? ScreenshotAt { get; init; }
    public bool Headless { get; init; }
    public bool Gallery { get; init; }
    /// <summary>The language of this run alone (screenshots, tests), or null for the saved or the system's one.</summary>
    public string? Language { get; init; }
    /// <summary>Information lines on the console as well as in the log file.</summary>
    public bool Verbose { get; init; }
    /// <summary>The draw-throughput benchmark instead of the game (a developer's flag, not in the usage).</summary>
    public bool BenchDraw { get; init; }
    /// <summary>The level to play or print instead of starting from the splash, or null.</summary>
    public LevelRequest? Level { get; init; }
    /// <summary>The scripted input, outcome and recording of the played level, or null when none was asked for.</summary>
    public RunnerOptions? Runner { get; init; }
    /// <summary>Where the run's path (scenes, layers, pop-ups, levels) is written, one JSON line each, or null.</summary>
    public string? EventsPath { get; init; }
    /// <summary>A recording to race as a ghost in the level asked for.</summary>
    public string? GhostPath { get; init; }
    /// <summary>The day the game takes it to be (--date), or null for the machine's clock.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>The progress to import, export or print instead of playing, or null.</summary>
    public ProgressRequest? Progress { get; init; }

    /// <summary>The script that drives the game from launch (--inputs without a level), or null.</summary>
    public string? LaunchInputsPath => Level == null ? Runner?.InputsPath : null;
}

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default { get; } = new(1280, 800);
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// This size, or if it does not fit the given display area, the largest size of the same shape that does,
    /// leaving a margin for the desktop's own bars and the window's frame; never below the smallest window.
    /// </summary>
    public WindowSize Within(int displayWidth, int displayHeight, int minSide)
    {
        if (displayWidth <= 0 || displayHeight <= 0 || (Width <= displayWidth && Height <= displayHeight)) return this;
        const double margin = 0.92;
        double scale = Math.Min(displayWidth * margin / Width, displayHeight * margin / Height);
        return new WindowSize(Math.Max(minSide, (int)(Width * scale)), Math.Max(minSide, (int)(Height * scale)));
    }
}
