namespace Scampion.Desktop.Cli;

/// <summary>What the progress flags ask for; any of them runs without a window on the data folder, then quits.</summary>
public sealed record ProgressRequest
{
    /// <summary>A progress file (the stored XML form) merged into the current progress, which is then saved.</summary>
    public string? ImportPath { get; init; }
    /// <summary>An old version's property list taken over as a first start would.</summary>
    public string? LegacyPath { get; init; }
    /// <summary>Where the progress is written as a progress file.</summary>
    public string? ExportPath { get; init; }
    /// <summary>The whole progress as JSON on standard output.</summary>
    public bool Print { get; init; }
}

/// <summary>
/// The progress flags: --import-legacy FILE, --import-progress FILE, --export-progress FILE and --print-progress.
/// Together they run in that order (old data, then the merge, then the export and the print), so one line can
/// take a file in and show the result.
/// </summary>
public sealed class ProgressFlags
{
    public const string UsageLines =
        """
          --export-progress FILE  write the progress as a progress file (XML), then quit
          --import-progress FILE  merge a progress file into the progress (the best of each level is
                                  kept) and save, then quit
          --import-legacy FILE    take over an old version's data file (Scampion.plist), then quit
          --print-progress        print the whole progress as JSON (levels, helmets, settings, counters)
        """;

    private ProgressRequest _request = new();
    private bool _any;

    public static bool Handles(string flag) => flag is "--export-progress" or "--import-progress" or "--import-legacy" or "--print-progress";

    public static bool TakesValue(string flag) => flag != "--print-progress";

    /// <summary>Takes one flag (and its value); returns the reason when it is not acceptable.</summary>
    public string? Take(string flag, string? value)
    {
        _any = true;
        if (flag == "--print-progress")
        {
            _request = _request with { Print = true };
            return value == null ? null : "--print-progress takes no value";
        }
        if (value == null || !CommandLine.IsUsablePath(value)) return $"{flag}: '{value}' is not a usable file path";
        _request = flag switch
        {
            "--export-progress" => _request with { ExportPath = value },
            "--import-progress" => _request with { ImportPath = value },
            _ => _request with { LegacyPath = value },
        };
        return null;
    }

    /// <summary>The request, or null when no progress flag was given; error says why it cannot run.</summary>
    public ProgressRequest? Finish(out string? error)
    {
        error = null;
        if (!_any) return null;
        foreach (var (flag, input) in new[] { ("--import-progress", _request.ImportPath), ("--import-legacy", _request.LegacyPath) })
        {
            if (_request.ExportPath != null && input != null && CommandLine.SameFile(_request.ExportPath, input))
            {
                error = $"--export-progress {_request.ExportPath} would overwrite the file {flag} reads; name another file";
                return null;
            }
        }
        return _request;
    }
}
