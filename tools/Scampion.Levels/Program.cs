/*
 * Runs the level tool from the command line: Main hands the arguments to Run and turns the
 * exceptions it expects into messages and exit statuses. Run parses what follows the command name
 * into ToolArguments, finds the levels folder, builds the search options and passes control to the
 * chosen command, whose return value becomes the status. Parsing checks the form of the arguments
 * while the commands decide which they need, so a UsageException can come from either stage.
 * Status 2 stands for a command line that cannot be acted on, 1 for content or file trouble.
 */
using System.Globalization;
using Scampion.Desktop.Cli;
using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Fairness;
using Scampion.LevelTool.Search;
using Scampion.Replay;

namespace Scampion.LevelTool;

/// <summary>The level designer's tool: check, solve and preview levels on the real game code.</summary>
public static class Program
{
    public const string Usage =
        """
        usage: scampion-levels check [SET/INDEX | FILE...] [--write-solutions] [--jobs N] [--max-jumps N]
                 every level (the shipped ones by default, or the one named) searched for a three-cheese win whose tightest tap
                 window meets the floor; status 1 if any fails
               scampion-levels solve SET/INDEX | --level-file PATH [--index N] [--out DIR] [--jobs N]
                 the fewest-jump and the quickest three-cheese runs, as input scripts with their results
               scampion-levels fairness [SET/INDEX | --level-file PATH [--index N]] [--jobs N]
                 how far each tap and turbo press of the stored solution and of the quickest route may move
                 (the other inputs fixed, and those after it moving along) and still win with three cheeses
               scampion-levels preview SET/INDEX | --level-file PATH [--index N] | --all  [--out DIR] [--size WxH]
                 a picture of each level with its solution's path (needs a display: run under xvfb-run)
        SET: kitchen, livingroom, fitnessroom, garage, gameroom, halloween, christmas, valentine, summer
        """;

    public static int Main(string[] args)
    {
        try
        {
            return Run(args, Console.Out, Console.Error);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"scampion-levels: {e.Message}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
        catch (Exception e) when (e is LevelContentException or LevelChoiceException or InputScriptException or IOException)
        {
            Console.Error.WriteLine($"scampion-levels: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Lets its exceptions through to the caller, so only Main maps them to a status, and writes to
    /// the given writers rather than to the console.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // The length test comes first so that args[0] is not read from an empty array; both cases
        // print the usage, but only a request for help counts as success.
        if (args.Length == 0 || args[0] is "--help" or "-h" or "help")
        {
            output.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        // Flags are parsed and the levels folder looked up before the command name is examined, so
        // a bad flag is reported ahead of an unknown command.
        var options = ToolArguments.Parse(args.Skip(1).ToList());
        string levels = LevelChoice.FindLevelsFolder() ?? throw new IOException("no content/levels folder with levels.json was found");
        // Without --max-jumps the limit is read from a fresh SearchOptions, which keeps the
        // default in one place.
        var search = new SearchOptions
        {
            Parallelism = options.Jobs ?? Environment.ProcessorCount,
            MaxJumps = options.MaxJumps ?? new SearchOptions().MaxJumps,
        };
        switch (args[0])
        {
            case "check":
                // A copy, so that adding the --level-file path leaves the parsed options
                // unchanged.
                var files = options.Files.ToList();
                if (options.Request?.FilePath is { } file) files.Add(file);
                // Only a request without a file path names a shipped level; set kitchen and index
                // 3 become "kitchen/3" again.
                string? only = options.Request is { FilePath: null } one ? $"{one.SetName}/{one.Index}" : null;
                // Parse already refuses SET/INDEX together with --level-file; this catches
                // SET/INDEX beside bare file names.
                if (only != null && files.Count > 0) throw new UsageException("give check SET/INDEX or level files, not both");
                return CheckCommand.Run(files, options.WriteSolutions, search, levels, output, only);
            case "solve":
                var level = LevelSource.Find(options.Request ?? throw new UsageException("solve needs SET/INDEX or --level-file PATH"), levels);
                return SolveCommand.Run(level, search, options.Out, output);
            case "fairness":
                var named = options.Request is { } asked ? [LevelSource.Find(asked, levels)] : Shipped(levels);
                return FairnessCommand.Run(named, levels, search, output);
            case "preview":
                return Scampion.LevelTool.Preview.PreviewCommand.Run(options, search, levels, output, errors);
            default:
                throw new UsageException($"unknown command '{args[0]}'");
        }
    }

    /// <summary>Every shipped level, in the order of the files; a level with a content fault is left out (check names it).</summary>
    private static List<NamedLevel> Shipped(string levelsFolder)
    {
        var errors = new List<LevelContentException>();
        var levels = new List<NamedLevel>();
        foreach (var file in LevelSource.ShippedFiles) levels.AddRange(LevelSource.Read(Path.Combine(levelsFolder, file), errors));
        return levels;
    }
}

/// <summary>A command line the tool cannot act on; the usage follows the message.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The tool's flags after its command.</summary>
public sealed record ToolArguments
{
    /// <summary>
    /// Bare file names in the order given; unlike a repeated flag, where the last value wins, these
    /// add up.
    /// </summary>
    public List<string> Files { get; } = new();
    /// <summary>
    /// Null when no level was named; the nullable options below likewise mean "not given" and leave
    /// the default to the command.
    /// </summary>
    public LevelRequest? Request { get; private set; }
    public bool WriteSolutions { get; private set; }
    public bool All { get; private set; }
    public string? Out { get; private set; }
    public int? Jobs { get; private set; }
    public int? MaxJumps { get; private set; }
    public WindowSize? Size { get; private set; }

    /// <summary>
    /// The set, file and index are held back until the loop ends, because flags may come in any
    /// order and only the whole line shows whether they fit together.
    /// </summary>
    public static ToolArguments Parse(IReadOnlyList<string> args)
    {
        var parsed = new ToolArguments();
        string? set = null, file = null;
        int? index = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves i past the value so the loop does not read it again as an argument; whatever
            // follows is taken, even if it starts with "--".
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException($"{arg} needs a value");
            switch (arg)
            {
                case "--write-solutions": parsed.WriteSolutions = true; break;
                case "--all": parsed.All = true; break;
                case "--out": parsed.Out = Value(); break;
                case "--level-file": file = Value(); break;
                case "--index": index = Count(arg, Value(), 0); break;
                case "--jobs": parsed.Jobs = Count(arg, Value(), 1); break;
                case "--max-jumps": parsed.MaxJumps = Count(arg, Value(), 0); break;
                case "--size": parsed.Size = ParseSize(Value()); break;
                default:
                    if (arg.StartsWith("--", StringComparison.Ordinal)) throw new UsageException($"unknown flag '{arg}'");
                    // An existing file wins over SET/INDEX, so "kitchen/3" is a level unless a
                    // file has that path. A mistyped path with a slash is therefore refused below
                    // as a bad SET/INDEX, while a name without one goes into Files unchecked.
                    if (arg.Contains('/') && !File.Exists(arg)) set = arg;
                    else parsed.Files.Add(arg);
                    break;
            }
        }
        if (set != null && file != null) throw new UsageException("give SET/INDEX or --level-file, not both");
        if (set != null)
        {
            var parts = set.Split('/');
            // Exactly one slash is allowed: "kitchen/3" gives two parts, "kitchen/3/1" gives three
            // and is refused. The index only has to be a whole number here; whether the set has
            // such a level is not looked at.
            if (parts.Length != 2 || !LevelFlags.SetNames.Contains(parts[0]))
                throw new UsageException($"'{set}' is not SET/INDEX (SET one of {string.Join(", ", LevelFlags.SetNames)})");
            parsed.Request = new LevelRequest { SetName = parts[0], Index = Count("SET/INDEX", parts[1], 0) };
        }
        else if (file != null)
        {
            // Without --index the first level of the file is meant, counting from 0.
            parsed.Request = new LevelRequest { FilePath = file, Index = index ?? 0 };
        }
        else if (index != null)
        {
            throw new UsageException("--index goes with --level-file");
        }
        return parsed;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", "+3" and " 3" fail, and so does a number too
    /// large for an int; all end in the same message.
    /// </summary>
    private static int Count(string flag, string value, int least) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= least
            ? n : throw new UsageException($"{flag}: '{value}' is not a whole number of at least {least}");

    /// <summary>
    /// Splits at a lower-case x, so "1280x720" gives 1280 and 720 while "1280X720" stays one part
    /// and is refused. Both limits are inclusive and apply to each side.
    /// </summary>
    private static WindowSize ParseSize(string value)
    {
        var parts = value.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w >= 200 && h >= 200 && w <= 8192 && h <= 8192)
            return new WindowSize(w, h);
        throw new UsageException($"--size: '{value}' is not WIDTHxHEIGHT in pixels (200 to 8192)");
    }
}
