/*
 * Parses in two stages: Parse walks the arguments once, checking each option by itself, and
 * Combine then checks the options against each other. Plain options go straight into an immutable
 * LaunchOptions copied with each change, while level, runner and progress flags collect in their
 * own objects until Finish is called after the loop. The first error ends parsing with a failed
 * ParseResult, so a LaunchOptions comes back only when all the checks pass. TakeValue moves the
 * loop index past a value it uses, and OverwrittenInput compares the paths to be written with
 * those to be read.
 */
using System.Globalization;

namespace Scampion.Desktop.Cli;

/// <summary>Reads the program's arguments into LaunchOptions. Refusals carry a one-line reason for the player.</summary>
public static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive and apply to width and height alike; TryParseSize enforces them.
    /// </summary>
    public const int MinWindowSide = 100;
    public const int MaxWindowSide = 8192;

    /// <summary>The longer side at most this many times the shorter: beyond it the picture is a sliver.</summary>
    public const int MaxWindowAspect = 4;

    public const string Usage =
        """
        usage: scampion [options]
          --size WxH              window size in pixels (default 1280x800)
          --fullscreen            start in fullscreen (F11 or Alt+Enter toggles)
          --data-dir PATH         where progress, settings and logs live
          --screenshot PATH --at SECONDS
                                  save the window as a PNG once the game has run that long, then quit
          --headless              no window; run as fast as the machine allows
          --gallery               the component gallery: every widget and effect on screen
          --events PATH           write one JSON line per scene switch, layer change, pop-up opened or
                                  closed, and level started or ended (with its set, index and mode)
          --language CODE         this run's language (en fr de it es pt tr ru ja); the saved choice stays
          --verbose               every information line on the console too (by default: warnings only)
          --date YYYY-MM-DD       play as if it were that day (which season's button the main menu shows)
          --ghost PATH            with --level: race this recording (a --record file or a kept best run) as a ghost
          --version               the game's version
          --help                  this text
        """ + "\n" + LevelFlags.UsageLines + "\n" + RunnerFlags.UsageLines + "\n" + ProgressFlags.UsageLines;

    /// <summary>
    /// Help and version return as soon as they are reached, so a mistake before them is reported
    /// instead and anything after them is not read.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var levels = new LevelFlags();
        var runner = new RunnerFlags();
        var progress = new ProgressFlags();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inlineValue = null;
            int eq = arg.IndexOf('=');
            // Splits at the first equals sign only, so a value may contain more of them:
            // --data-dir=a=b gives the value a=b. Requiring eq > 2 leaves an argument such as --=x
            // whole, and it ends as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            if (arg is "--help" or "-h") return ParseResult.Help();
            if (arg == "--version") return ParseResult.Version();
            if (!arg.StartsWith("--", StringComparison.Ordinal))
                return ParseResult.Fail($"unexpected argument '{args[i]}'");
            // The name is compared after the split, so --size=640x480 followed by --size 800x600
            // counts as a repeat.
            if (!seen.Add(arg) && IsKnown(arg)) return ParseResult.Fail($"{arg} given more than once");

            string? error = null;
            switch (arg)
            {
                // The option is set even when a value was wrongly attached; that does no harm,
                // because the error check after the switch discards o.
                case "--fullscreen": error = NoValue(arg, inlineValue); o = o with { Fullscreen = true }; break;
                case "--headless": error = NoValue(arg, inlineValue); o = o with { Headless = true }; break;
                case "--gallery": error = NoValue(arg, inlineValue); o = o with { Gallery = true }; break;
                case "--bench-draw": error = NoValue(arg, inlineValue); o = o with { BenchDraw = true }; break;
                case "--verbose": error = NoValue(arg, inlineValue); o = o with { Verbose = true }; break;
                case "--size":
                    // TakeValue sets error when the value is missing; otherwise error is null here
                    // and the inner check may set it. The other options with values follow the
                    // same pattern.
                    if (TakeValue(args, ref i, inlineValue, arg, "WxH", out var size, out error))
                    {
                        if (TryParseSize(size, out var ws, out error)) o = o with { Size = ws };
                    }
                    break;
                case "--data-dir":
                    if (TakeValue(args, ref i, inlineValue, arg, "PATH", out var dir, out error))
                    {
                        if (IsUsablePath(dir)) o = o with { DataDir = dir };
                        else error = $"--data-dir: '{dir}' is not a usable folder path";
                    }
                    break;
                case "--screenshot":
                    if (TakeValue(args, ref i, inlineValue, arg, "PATH", out var shot, out error))
                    {
                        if (!IsUsablePath(shot)) error = $"--screenshot: '{shot}' is not a usable file path";
                        else if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) error = $"--screenshot: '{shot}' must end in .png";
                        else o = o with { ScreenshotPath = shot };
                    }
                    break;
                case "--at":
                    if (TakeValue(args, ref i, inlineValue, arg, "SECONDS", out var at, out error))
                    {
                        if (TryParseSeconds(at, out double s)) o = o with { ScreenshotAt = s };
                        else error = $"--at: '{at}' is not a number of seconds (0 or more)";
                    }
                    break;
                case "--language":
                    if (TakeValue(args, ref i, inlineValue, arg, "CODE", out var language, out error))
                    {
                        if (Scampion.Localization.Terms.LanguageCodes.Contains(language)) o = o with { Language = language };
                        else error = $"--language: '{language}' is not one of the game's languages ({string.Join(' ', Scampion.Localization.Terms.LanguageCodes)})";
                    }
                    break;
                case "--events":
                    if (TakeValue(args, ref i, inlineValue, arg, "PATH", out var events, out error))
                    {
                        if (IsUsablePath(events)) o = o with { EventsPath = events };
                        else error = $"--events: '{events}' is not a usable file path";
                    }
                    break;
                case "--ghost":
                    if (TakeValue(args, ref i, inlineValue, arg, "PATH", out var ghost, out error))
                    {
                        if (IsUsablePath(ghost)) o = o with { GhostPath = ghost };
                        else error = $"--ghost: '{ghost}' is not a usable file path";
                    }
                    break;
                case "--date":
                    if (TakeValue(args, ref i, inlineValue, arg, "YYYY-MM-DD", out var day, out error))
                    {
                        // The exact format and invariant culture make the result independent of
                        // the machine's settings. A day that does not exist, such as 2027-02-30,
                        // is refused too.
                        if (DateOnly.TryParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) o = o with { Date = date };
                        else error = $"--date: '{day}' is not a day written YYYY-MM-DD (for example 2027-10-31)";
                    }
                    break;
                // The flag groups are matched by their own Handles methods, after the constant
                // cases above. The PATH or VALUE text only fills in the message for a missing
                // value; Take judges the value itself and returns an error or null.
                case var levelFlag when LevelFlags.Handles(levelFlag):
                    if (TakeValue(args, ref i, inlineValue, arg, levelFlag is "--level-file" or "--dump-level-file" ? "PATH" : "VALUE", out var levelValue, out error))
                        error = levels.Take(arg, levelValue);
                    break;
                case var runnerFlag when RunnerFlags.Handles(runnerFlag):
                    if (TakeValue(args, ref i, inlineValue, arg, runnerFlag == "--max-seconds" ? "N" : "PATH", out var runnerValue, out error))
                        error = runner.Take(arg, runnerValue);
                    break;
                case var progressFlag when ProgressFlags.Handles(progressFlag):
                    // A progress flag without a value still receives inlineValue, which is null
                    // unless something was attached with an equals sign. TakeValue is skipped so
                    // that the following argument is not consumed.
                    if (!ProgressFlags.TakesValue(progressFlag)) error = progress.Take(arg, inlineValue);
                    else if (TakeValue(args, ref i, inlineValue, arg, "FILE", out var progressValue, out error))
                        error = progress.Take(arg, progressValue);
                    break;
                default:
                    error = $"unknown option {arg}";
                    break;
            }
            if (error != null) return ParseResult.Fail(error);
        }
        // The levels must be finished first, because the runner flags are checked against the
        // resulting level request.
        var level = levels.Finish(out var levelError);
        if (levelError != null) return ParseResult.Fail(levelError);
        var run = runner.Finish(level, out var runnerError);
        if (runnerError != null) return ParseResult.Fail(runnerError);
        var progressRequest = progress.Finish(out var progressError);
        if (progressError != null) return ParseResult.Fail(progressError);
        return Combine(o with { Level = level, Runner = run, Progress = progressRequest });
    }

    /// <summary>
    /// Runs after all arguments are read, so the order in which they were typed does not matter.
    /// The checks go from top to bottom and only the first conflict is reported.
    /// </summary>
    private static ParseResult Combine(LaunchOptions o)
    {
        // Together with the next check this makes the path and the time come as a pair: both or
        // neither.
        if (o.ScreenshotPath != null && o.ScreenshotAt == null) return ParseResult.Fail("--screenshot needs --at SECONDS");
        if (o.ScreenshotAt != null && o.ScreenshotPath == null) return ParseResult.Fail("--at needs --screenshot PATH");
        if (o.Size != null && o.Fullscreen) return ParseResult.Fail("--size and --fullscreen cannot be used together");
        if (o.Headless && o.ScreenshotPath != null) return ParseResult.Fail("--headless has no window to take a --screenshot of");
        if (o.Headless && o.Fullscreen) return ParseResult.Fail("--headless has no window to make --fullscreen");
        if (o.BenchDraw && (o.Headless || o.Gallery || o.ScreenshotPath != null || o.Level != null))
            return ParseResult.Fail("--bench-draw runs on its own in a window");
        if (o.Level != null && o.Gallery) return ParseResult.Fail("--gallery shows no level");
        // Of the options tested in this method, --headless and --ghost are not in this list; a
        // ghost is still refused by the next check, since progress flags exclude a level.
        if (o.Progress != null && (o.Level != null || o.Gallery || o.ScreenshotPath != null || o.BenchDraw || o.Runner != null || o.EventsPath != null || o.Fullscreen || o.Size != null))
            return ParseResult.Fail("the progress flags run on their own (with --data-dir), without a level or a window");
        // A level dump does not count as a level to race in, so --ghost is refused with it as
        // well.
        if (o.GhostPath != null && (o.Level == null || o.Level.Dump)) return ParseResult.Fail("--ghost goes with --level or --level-file");
        // This compares the full paths as text, to give a message of its own; two names linked to
        // one file are caught by OverwrittenInput below.
        if (o.EventsPath != null && o.Runner?.InputsPath is { } inputs && string.Equals(Path.GetFullPath(inputs), Path.GetFullPath(o.EventsPath), StringComparison.Ordinal))
            return ParseResult.Fail("--inputs and --events must name different files");
        if (OverwrittenInput(o) is { } clash) return ParseResult.Fail(clash);
        if (o.Level is { Dump: true } && (o.ScreenshotPath != null || o.Fullscreen || o.Size != null))
            return ParseResult.Fail("a level dump runs without a window");
        return ParseResult.Ok(o);
    }

    /// <summary>An output flag naming the file an input flag reads: writing it would destroy the input unasked.</summary>
    private static string? OverwrittenInput(LaunchOptions o)
    {
        // Only paths that were given are listed, each with its flag, so that the message can name
        // both sides of the clash.
        var inputs = new List<(string Flag, string Path)>();
        if (o.Level?.FilePath is { } levelFile) inputs.Add((o.Level.Dump ? "--dump-level-file" : "--level-file", levelFile));
        if (o.Runner?.InputsPath is { } script) inputs.Add(("--inputs", script));
        if (o.GhostPath is { } ghost) inputs.Add(("--ghost", ghost));
        var outputs = new List<(string Flag, string? Path)>
        {
            ("--result", o.Runner?.ResultPath), ("--record", o.Runner?.RecordPath), ("--screenshot", o.ScreenshotPath), ("--events", o.EventsPath),
        };
        // Tests each given output against each input. For example, --ghost run.json with --record
        // run.json yields a message that --record would overwrite the file --ghost reads.
        foreach (var (outFlag, outPath) in outputs)
        {
            if (outPath == null) continue;
            foreach (var (inFlag, inPath) in inputs)
                if (SameFile(outPath, inPath)) return $"{outFlag} {outPath} would overwrite the file {inFlag} reads; name another file";
        }
        return null;
    }

    /// <summary>The same path, or two names of one file (a link).</summary>
    internal static bool SameFile(string a, string b)
    {
        // Comparing full paths needs no file on disk, so run.json and sub/../run.json match even
        // before either exists. The comparison is case-sensitive.
        if (string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), StringComparison.Ordinal)) return true;
        try
        {
            var fa = new FileInfo(a);
            var fb = new FileInfo(b);
            // An output that does not exist yet has no link to follow, and its path already
            // differs from the other.
            if (!fa.Exists || !fb.Exists) return false;
            // ResolveLinkTarget returns null for a file that is not a link, and the file's own
            // full name is used then. Following to the final target handles a link that points to
            // another link.
            string ra = fa.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? fa.FullName;
            string rb = fb.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? fb.FullName;
            return string.Equals(ra, rb, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // When a link cannot be resolved the two count as different files, so the launch is
            // not refused on that ground.
            return false;
        }
    }

    /// <summary>
    /// Must be kept in step with the cases in Parse: an option missing here could be given twice,
    /// and the later value would silently replace the earlier one.
    /// </summary>
    private static bool IsKnown(string flag) => flag is "--fullscreen" or "--headless" or "--gallery" or "--bench-draw" or "--verbose"
        or "--size" or "--data-dir" or "--screenshot" or "--at" or "--events" or "--language" or "--date" or "--ghost" || LevelFlags.Handles(flag) || RunnerFlags.Handles(flag)
        || ProgressFlags.Handles(flag);

    /// <summary>
    /// Tests for null rather than empty, so --headless= is refused just like --headless=yes.
    /// </summary>
    private static string? NoValue(string flag, string? inlineValue) =>
        inlineValue == null ? null : $"{flag} takes no value";

    /// <summary>
    /// Prefers the attached value, and otherwise takes the next argument and advances i so that the
    /// loop in Parse does not read it again. On failure value is empty and error holds the message.
    /// </summary>
    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string? inlineValue, string flag, string what,
        out string value, out string? error)
    {
        error = null;
        if (inlineValue != null) value = inlineValue;
        else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
        else value = "";
        // Covers a missing value, an empty argument and a bare --size= alike.
        if (value.Length == 0)
        {
            error = $"{flag} needs a value: {flag} {what}";
            return false;
        }
        return true;
    }

    internal static bool TryParseSize(string text, out WindowSize size, out string? error)
    {
        size = default;
        // Set beforehand so that the early returns below share this message; the range and shape
        // checks replace it, and success clears it.
        error = $"--size: '{text}' is not WIDTHxHEIGHT in pixels (for example 1280x800)";
        int x = text.IndexOfAny(['x', 'X']);
        // Refuses a missing separator (-1), a missing width (0) and a missing height (separator
        // last).
        if (x <= 0 || x == text.Length - 1) return false;
        // NumberStyles.None admits digits only, without signs or spaces, and a number too large
        // for an int fails too. In 640x480x2 the split is at the first x, so the height text 480x2
        // fails on the next line.
        if (!int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        if (!int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        if (w < MinWindowSide || h < MinWindowSide || w > MaxWindowSide || h > MaxWindowSide)
        {
            error = $"--size: {w}x{h} is outside {MinWindowSide} to {MaxWindowSide} pixels a side";
            return false;
        }
        // Multiplying avoids the rounding of an integer division: 800x200 passes because 800
        // equals 4 * 200, while 801x200 fails. The range check above keeps the product at 32768 or
        // less.
        if (Math.Max(w, h) > MaxWindowAspect * Math.Min(w, h))
        {
            error = $"--size: {w}x{h} is more than {MaxWindowAspect} times as long one way as the other";
            return false;
        }
        size = new WindowSize(w, h);
        error = null;
        return true;
    }

    /// <summary>
    /// Accepts forms such as 1.5 and 1e3 whatever the machine's culture. No sign is allowed, so -1
    /// does not parse, and the finite check turns away NaN and infinity.
    /// </summary>
    private static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds) && seconds >= 0;

    /// <summary>
    /// Judges only the form of the path and does not check that anything exists there. Options that
    /// pass can later go through Path.GetFullPath in Combine and SameFile without being refused for
    /// their form.
    /// </summary>
    internal static bool IsUsablePath(string path)
    {
        if (path.Contains('\0', StringComparison.Ordinal) || string.IsNullOrWhiteSpace(path)) return false;
        try { _ = Path.GetFullPath(path); return true; }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return false; }
    }
}
