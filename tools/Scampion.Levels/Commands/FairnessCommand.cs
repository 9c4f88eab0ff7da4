using System.Globalization;
using Scampion.Levels;
using Scampion.Replay;

namespace Scampion.LevelTool.Commands;

/// <summary>
/// fairness [SET/INDEX]: how forgiving each level's stored solution is. Every tap and turbo press of it is moved
/// earlier and later (the inputs after it moving along) until the run no longer wins with three cheeses; the
/// level's tightest window is the one a player has to hit most exactly. It reports, and fails nothing.
/// </summary>
public static class FairnessCommand
{
    private const int MaxSeconds = 90;

    public static int Run(IReadOnlyList<NamedLevel> levels, string levelsFolder, int parallelism, TextWriter output)
    {
        var lines = new string[levels.Count];
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parallelism) }, i =>
            lines[i] = Report(levels[i], levelsFolder, parallelism));
        foreach (var line in lines) output.Write(line);
        output.WriteLine($"* the window goes on past this side: it met the input before it, the level's first step or the {TimingWindows.MaxShiftSteps * LevelRun.StepSeconds:0.#} s looked at");
        return 0;
    }

    private static string Report(NamedLevel level, string levelsFolder, int parallelism)
    {
        string path = Path.Combine(levelsFolder, "solutions", level.SolutionFileName);
        if (!File.Exists(path)) return $"{level.Name,-14} no stored solution\n";
        var script = InputScript.ReadFile(path, LevelRun.StepSeconds);
        var windows = TimingWindows.Measure(level.Level, script, MaxSeconds * LevelRun.StepsPerSecond, parallelism);
        if (windows.Count == 0) return $"{level.Name,-14} no timed input\n";
        var tightest = windows.MinBy(w => w.Seconds)!;
        var text = new System.Text.StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{level.Name,-14} tightest {tightest.Seconds:0.000} s ({tightest.Describe()})\n");
        foreach (var w in windows) text.Append(CultureInfo.InvariantCulture, $"    {w.Describe()}\n");
        return text.ToString();
    }
}
