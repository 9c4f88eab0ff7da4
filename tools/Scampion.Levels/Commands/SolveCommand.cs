using Scampion.Levels;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Commands;

/// <summary>
/// solve SET/INDEX | --level-file PATH [--index N]: the three-cheese win in the fewest jumps and the quickest
/// three-cheese win, each printed as an input script of the runner's format followed by its result.
/// </summary>
public static class SolveCommand
{
    /// <summary>How many jumps beyond the fewest the quickest run may use.</summary>
    public const int FastestExtraJumps = 3;

    public static int Run(NamedLevel level, SearchOptions options, string? outFolder, TextWriter output)
    {
        var search = new LevelSearch(level.Level, options with { FastestExtraJumps = FastestExtraJumps }).Run();
        if (search.FewestJumps is not { } fewest)
        {
            output.WriteLine(search.BestWin is { } other
                ? $"{level.Name}: no win with three cheeses found; the best has {other.Cheeses} cheeses in {LevelVerdict.Jumps(other.Jumps)}"
                : $"{level.Name}: no winning run found");
            if (search.BestWin is { } best) Print(level, "best win", best, output, outFolder, "best");
            return 1;
        }
        Print(level, "fewest jumps", fewest, output, outFolder, "fewest");
        if (search.Fastest is { } fastest) Print(level, "fastest", fastest, output, outFolder, "fastest");
        output.WriteLine($"{search.RunsPlayed} runs played{(search.HitLimits ? " (the search stopped at its limits)" : "")}");
        return 0;
    }

    private static void Print(NamedLevel level, string what, FoundRun run, TextWriter output, string? outFolder, string suffix)
    {
        var result = PlayedRun.Play(level.Level, GameMode.Casual, run.Inputs, run.Steps + LevelRun.StepsPerSecond);
        string score = result.Completion is { } c ? $", score {c.Score}" : "";
        output.WriteLine($"{level.Name}: {what}: {LevelVerdict.Jumps(run.Jumps)}, {run.Cheeses} cheeses, {LevelVerdict.Seconds(result.CompletionTime)}{score}");
        string script = InputScript.Write(run.Inputs, LevelRun.StepSeconds);
        output.Write(script);
        output.WriteLine("result: " + result.ToJson());
        output.WriteLine();
        if (outFolder == null) return;
        Directory.CreateDirectory(outFolder);
        File.WriteAllText(Path.Combine(outFolder, $"{level.SetName}-{level.Index}.{suffix}.json"), script);
    }
}
