using System.Globalization;
using Scampion.Levels;

namespace Scampion.Desktop.Cli;

/// <summary>How a played level is driven and reported: a script of inputs, where its outcome and the inputs as played go, and when it stops.</summary>
public sealed record RunnerOptions
{
    /// <summary>Simulated seconds a headless run lasts when the level does not end first.</summary>
    public const double DefaultMaxSeconds = 120;
    /// <summary>The longest run that may be asked for (a day of play), so that step counts stay far from overflowing.</summary>
    public const double MaxMaxSeconds = 86400;

    public string? InputsPath { get; init; }
    public string? ResultPath { get; init; }
    public string? RecordPath { get; init; }
    /// <summary>As given, or null for the default (120 s headless; no limit in the window).</summary>
    public double? MaxSeconds { get; init; }
}

/// <summary>
/// The runner flags of the command line: --inputs PATH, --result PATH, --record PATH and --max-seconds N.
/// They go with a played level (--level or --level-file); the paths are kept as given and only opened as files.
/// </summary>
public sealed class RunnerFlags
{
    public const string UsageLines =
        """
          --inputs PATH           scripted input: a JSON list of {"t": seconds since the game scene started
                                  (rounded to the nearest step of 1/120 s), "action": "tap" | "turbo-down" |
                                  "turbo-up" | "pause" | "resume" | "helmet" | "restart"}, times in order;
                                  without a level, times count from launch and "action" may also be
                                  "key" (with "key": enter, escape, left, right, up, down, tab, space) or
                                  "click" (with "x", "y" in window pixels)
          --result PATH           write the level's outcome as JSON when it ends (or at --max-seconds)
          --record PATH           write the inputs as played, in the --inputs format
          --max-seconds N         stop a level that has not ended after N seconds (headless default 120)
        """;

    private RunnerOptions _options = new();
    private bool _any;

    public static bool Handles(string flag) => flag is "--inputs" or "--result" or "--record" or "--max-seconds";

    /// <summary>Takes one flag's value; returns the reason when it is not acceptable.</summary>
    public string? Take(string flag, string value)
    {
        _any = true;
        switch (flag)
        {
            case "--inputs":
                _options = _options with { InputsPath = value };
                return CommandLine.IsUsablePath(value) ? null : $"--inputs: '{value}' is not a usable file path";
            case "--result":
                _options = _options with { ResultPath = value };
                return CommandLine.IsUsablePath(value) ? null : $"--result: '{value}' is not a usable file path";
            case "--record":
                _options = _options with { RecordPath = value };
                return CommandLine.IsUsablePath(value) ? null : $"--record: '{value}' is not a usable file path";
            case "--max-seconds":
                if (double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double s)
                    && double.IsFinite(s) && s > 0 && s <= RunnerOptions.MaxMaxSeconds)
                {
                    _options = _options with { MaxSeconds = s };
                    return null;
                }
                return $"--max-seconds: '{value}' is not a number of seconds above 0 (at most {RunnerOptions.MaxMaxSeconds:0})";
            default:
                return $"unknown option {flag}";
        }
    }

    /// <summary>The runner options, or null when no runner flag was given; error says why they do not fit the rest.</summary>
    public RunnerOptions? Finish(LevelRequest? level, out string? error)
    {
        error = null;
        if (!_any) return null;
        // without a level, a script drives the game from launch; the rest describes a played level only
        bool levelOnly = _options.ResultPath != null || _options.RecordPath != null || _options.MaxSeconds != null;
        if ((level == null && levelOnly) || level is { Dump: true })
        {
            error = level is { Dump: true }
                ? "--inputs, --result, --record and --max-seconds go with --level or --level-file"
                : "--result, --record and --max-seconds go with --level or --level-file";
            return null;
        }
        var o = _options;
        if (SamePath(o.ResultPath, o.RecordPath) || SamePath(o.InputsPath, o.ResultPath) || SamePath(o.InputsPath, o.RecordPath))
            error = "--inputs, --result and --record must name different files";
        return error == null ? o : null;
    }

    private static bool SamePath(string? a, string? b)
    {
        if (a == null || b == null) return false;
        return string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), StringComparison.Ordinal);
    }
}
