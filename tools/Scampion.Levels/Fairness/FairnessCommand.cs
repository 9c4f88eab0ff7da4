using System.Globalization;
using System.Text;
using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Search;
using Scampion.Replay;

namespace Scampion.LevelTool.Fairness;

/// <summary>
/// fairness [SET/INDEX | --level-file PATH [--index N]]: how forgiving each level is, input by input. Every tap and
/// turbo press of its stored solution (for a level file, the fewest-jump route found) is moved earlier and later until the run no longer wins with three cheeses,
/// once with every other input fixed (the window check holds to the floor) and once with the inputs after it
/// moving along; then the level's quickest three-cheese route is searched for and measured the first way. It
/// reports, and fails nothing.
/// </summary>
public static class FairnessCommand
{
    public static int Run(IReadOnlyList<NamedLevel> levels, string levelsFolder, SearchOptions options, TextWriter output)
    {
        var lines = new string[levels.Count];
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Parallelism) }, i =>
            lines[i] = Report(levels[i], levelsFolder, options));
        foreach (var line in lines) output.Write(line);
        output.WriteLine("fixed: every other input where it was (the start always carries the run along); along: the inputs after it moving with it");
        output.WriteLine($"* the window goes on past this side: it met a neighbouring input, the level's first step or the {TimingWindows.MaxShiftSteps * LevelRun.StepSeconds:0.#} s looked at");
        return 0;
    }

    private static string Report(NamedLevel level, string levelsFolder, SearchOptions options)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{level.Name,-14} floor {Floor(level, levelsFolder)}\n");
        var search = new LevelSearch(level.Level, options with { FastestExtraJumps = SolveCommand.FastestExtraJumps }).Run();
        // a shipped level is measured on its stored solution; a level file on the fewest-jump route found now
        string path = Path.Combine(levelsFolder, "solutions", level.SolutionFileName);
        bool shipped = LevelSource.ShippedFiles.Contains(level.Source);
        var route = shipped && File.Exists(path) ? InputScript.ReadFile(path, LevelRun.StepSeconds) : search.FewestJumps?.Inputs;
        if (route != null)
        {
            var windows = RouteFairness.Measure(level.Level, route, options.Parallelism);
            var along = TimingWindows.Measure(level.Level, route, RouteFairness.MaxRunSteps, options.Parallelism, WindowRule.LaterMoveAlong);
            text.Append(CultureInfo.InvariantCulture, $"    {(shipped ? "stored solution" : "fewest-jump route")}: tightest window {windows.DescribeTightest()}\n");
            for (int k = 0; k < windows.Windows.Count; k++)
                text.Append(CultureInfo.InvariantCulture, $"      {windows.Windows[k].Describe()}   along {along[k].Span()}\n");
        }
        else
        {
            text.Append(shipped ? "    no stored solution\n" : "    no three-cheese win found\n");
        }
        if (search.Fastest is { } fast)
        {
            var quickest = RouteFairness.Measure(level.Level, fast.Inputs, options.Parallelism);
            text.Append(CultureInfo.InvariantCulture,
                $"    quickest route, {LevelVerdict.Jumps(fast.Jumps)}, {LevelVerdict.Seconds(fast.Time)}: tightest window {quickest.DescribeTightest()}\n");
            foreach (var w in quickest.Windows) text.Append(CultureInfo.InvariantCulture, $"      {w.Describe()}\n");
        }
        return text.ToString();
    }

    private static string Floor(NamedLevel level, string levelsFolder)
    {
        try
        {
            var declared = DesignNotes.ReadTight(DesignNotes.PathFor(level, levelsFolder)).GetValueOrDefault(level.Index);
            return WindowFloor.For(level.SetName, declared).Describe();
        }
        catch (DesignNotesException e)
        {
            return $"{WindowFloor.SetFloor(level.SetName):0.000} s (the notes cannot be read: {e.Message})";
        }
    }
}
