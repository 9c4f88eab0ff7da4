using System.Diagnostics;
using Scampion.Levels;
using Scampion.LevelTool.Search;
using Scampion.Replay;

namespace Scampion.LevelTool.Commands;

/// <summary>
/// check [FILE...] [--write-solutions] [--jobs N]: loads every level (the shipped ones by default), searches each
/// for its fewest-jump three-cheese win, prints one line per level and a closing "N passed, N failed"; exit
/// status 1 when any level fails. With --write-solutions the winning runs are stored as the levels' solutions.
/// </summary>
public static class CheckCommand
{
    public static int Run(IReadOnlyList<string> files, bool writeSolutions, SearchOptions options, string levelsFolder, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var errors = new List<LevelContentException>();
        var levels = new List<NamedLevel>();
        var paths = files.Count > 0 ? files : LevelSource.ShippedFiles.Select(f => Path.Combine(levelsFolder, f)).ToList();
        foreach (var path in paths) levels.AddRange(LevelSource.Read(path, errors));

        foreach (var e in errors) output.WriteLine($"content error: {e.Message}");

        var verdicts = Judge(levels, options);
        foreach (var v in verdicts) output.WriteLine(v.Line());

        if (writeSolutions)
        {
            string folder = Path.Combine(levelsFolder, "solutions");
            Directory.CreateDirectory(folder);
            foreach (var v in verdicts)
                if (v.Passed && v.Search.FewestJumps is { } best)
                    File.WriteAllText(Path.Combine(folder, v.Level.SolutionFileName), InputScript.Write(best.Inputs, LevelRun.StepSeconds));
            output.WriteLine($"solutions written to {folder}");
        }

        int failed = errors.Count + verdicts.Count(v => !v.Passed);
        int passed = verdicts.Count(v => v.Passed);
        output.WriteLine($"checked in {clock.Elapsed.TotalSeconds:0.0} s, {verdicts.Sum(v => v.Search.RunsPlayed)} runs played");
        output.WriteLine($"{passed} passed, {failed} failed");
        return failed > 0 ? 1 : 0;
    }

    /// <summary>Every level judged, in parallel; the verdicts keep the levels' order.</summary>
    public static IReadOnlyList<LevelVerdict> Judge(IReadOnlyList<NamedLevel> levels, SearchOptions options)
    {
        var verdicts = new LevelVerdict[levels.Count];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Parallelism) };
        Parallel.For(0, levels.Count, parallel, i => verdicts[i] = LevelVerdict.Judge(levels[i], options));
        return verdicts;
    }
}
