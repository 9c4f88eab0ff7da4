/*
 * Turns a best run into JSON text and back without touching the disk; the source argument only
 * labels error messages. Write and Parse must agree on key names, value types and the two mode
 * words. Parse checks values through Text, Whole and Number, and passes the input list to
 * ReadInputs. JSON and input script errors are rethrown as BestRunFileException, the type BestRuns
 * catches to set a bad file aside.
 */
using Scampion.Engine;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.Progress.Runs;

/// <summary>A best run that cannot be read; the message names the file and what is wrong.</summary>
public sealed class BestRunFileException(string message) : Exception(message);

/// <summary>
/// The file of one best run: its numbers, the build and level it was played on, and its inputs in the --inputs
/// format under "inputs", so that a kept run can be handed to --inputs or --ghost as it is.
/// </summary>
public static class BestRunFile
{
    public static string Write(BestRun run)
    {
        // Integers are widened to long because Whole accepts no other type when the tree is read
        // back. The input script is parsed before it is added, so it nests as a real JSON list,
        // which Parse insists on, and not as one quoted string.
        var tree = new Dictionary<string, object?>
        {
            ["set"] = run.SetKey,
            ["level"] = (long)run.LevelIndex,
            ["mode"] = run.Mode.ToString().ToLowerInvariant(),
            ["replayVersion"] = (long)run.ReplayVersion,
            ["gameVersion"] = run.GameVersion,
            ["levelHash"] = run.LevelHash,
            ["score"] = (long)run.Score,
            ["completionTime"] = run.CompletionTime,
            ["numJumps"] = (long)run.NumJumps,
            ["numCheese"] = (long)run.NumCheese,
            ["inputs"] = JsonData.Parse(InputScript.Write(run.Inputs, LevelRun.StepSeconds)),
        };
        return JsonData.Write(tree, indented: true) + "\n";
    }

    /// <summary>
    /// No key has a default: a missing one rejects the whole run, while unknown keys are ignored.
    /// Version and level hash are read but not compared here, so a run from another build still
    /// parses; BestRun.MatchesBuildAndLevel does that comparison.
    /// </summary>
    public static BestRun Parse(string text, string source)
    {
        object? root;
        try
        {
            root = JsonData.Parse(text, source);
        }
        catch (JsonDataException e)
        {
            throw new BestRunFileException($"{source}: {e.Message}");
        }
        if (root is not Dictionary<string, object?> d) throw new BestRunFileException($"{source}: a best run is a JSON object");
        string mode = Text(d, "mode", source);
        // Fields are checked in the order written, so the first bad one is reported. The mode
        // words are case-sensitive: "Casual" is refused.
        return new BestRun
        {
            SetKey = Text(d, "set", source),
            LevelIndex = (int)Whole(d, "level", source, 0, 10_000),
            Mode = mode switch
            {
                "casual" => GameMode.Casual,
                "puzzle" => GameMode.Puzzle,
                _ => throw new BestRunFileException($"{source}: \"mode\" is '{mode}', not casual or puzzle"),
            },
            ReplayVersion = (int)Whole(d, "replayVersion", source, 0, int.MaxValue),
            GameVersion = Text(d, "gameVersion", source),
            LevelHash = Text(d, "levelHash", source),
            Score = (int)Whole(d, "score", source, 0, int.MaxValue),
            CompletionTime = Number(d, "completionTime", source),
            NumJumps = (int)Whole(d, "numJumps", source, 0, int.MaxValue),
            NumCheese = (int)Whole(d, "numCheese", source, 0, 3),
            Inputs = d.TryGetValue("inputs", out var inputs) && inputs is List<object?>
                ? ReadInputs(inputs, source)
                : throw new BestRunFileException($"{source}: \"inputs\" must be a list of inputs"),
        };
    }

    /// <summary>
    /// The list is turned back into text because InputScript.Parse takes text. It must get the same
    /// step length that Write used.
    /// </summary>
    private static IReadOnlyList<ScriptedInput> ReadInputs(object? inputs, string source)
    {
        try
        {
            return InputScript.Parse(JsonData.Write(inputs, indented: true), source, LevelRun.StepSeconds);
        }
        catch (InputScriptException e)
        {
            throw new BestRunFileException(e.Message);
        }
    }

    private static string Text(Dictionary<string, object?> d, string key, string source) =>
        d.TryGetValue(key, out var v) && v is string s ? s : throw new BestRunFileException($"{source}: \"{key}\" must be a text");

    /// <summary>
    /// Both bounds are inclusive. The range is checked on the long before callers cast to int, so a
    /// score of 3000000000 is refused instead of wrapping to a negative number.
    /// </summary>
    private static long Whole(Dictionary<string, object?> d, string key, string source, long min, long max) =>
        d.TryGetValue(key, out var v) && v is long n && n >= min && n <= max
            ? n
            : throw new BestRunFileException($"{source}: \"{key}\" must be a whole number from {min} to {max}");

    /// <summary>
    /// A time in whole seconds may be held as a long, so both number types are accepted. A missing
    /// key, a negative number or NaN falls through to the error.
    /// </summary>
    private static double Number(Dictionary<string, object?> d, string key, string source) => d.TryGetValue(key, out var v) switch
    {
        true when v is double x && x >= 0 => x,
        true when v is long n && n >= 0 => n,
        _ => throw new BestRunFileException($"{source}: \"{key}\" must be a number of seconds, 0 or more"),
    };
}
