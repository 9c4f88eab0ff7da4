using System.Globalization;
using Scampion.Levels;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Fairness;

/// <summary>One winning route and the timing window of each of its taps and turbo presses, every other input fixed.</summary>
public sealed record RouteWindows(IReadOnlyList<ScriptedInput> Inputs, IReadOnlyList<TimingWindow> Windows)
{
    /// <summary>The window the player has to hit most exactly; null for a route with nothing timed.</summary>
    public TimingWindow? Tightest => Windows.Count == 0 ? null : Windows.MinBy(w => w.Seconds);

    public double TightestSeconds => Tightest?.Seconds ?? double.PositiveInfinity;

    /// <summary>"0.067 s (input 1, tap at 1.508 s)".</summary>
    public string DescribeTightest() =>
        Tightest is { } w ? string.Create(CultureInfo.InvariantCulture, $"{w.Seconds:0.000} s ({Name(w)})") : "no timed input";

    /// <summary>"the start, tap at 0.008 s" for the input that starts the run, "input 2, tap at 2.530 s" for the second after it.</summary>
    public string Name(TimingWindow window)
    {
        int order = Windows.ToList().IndexOf(window);
        return order == 0 ? $"the start, {window.What()}" : $"input {order}, {window.What()}";
    }
}

/// <summary>Measures routes' windows and picks, among routes of as few jumps, a forgiving one.</summary>
public static class RouteFairness
{
    /// <summary>A run moved off its timing that has not won by this much level time is counted as lost.</summary>
    public const int MaxRunSteps = 90 * LevelRun.StepsPerSecond;

    /// <summary>How many of the fewest-jump wins found are measured when the most forgiving is picked.</summary>
    public const int MostCandidates = 8;

    public static RouteWindows Measure(Level level, IReadOnlyList<ScriptedInput> inputs, int parallelism) =>
        new(inputs, TimingWindows.Measure(level, inputs, MaxRunSteps, parallelism));

    /// <summary>
    /// Of the given wins (best first), the first whose tightest window the floor admits, so that the stored
    /// route stays the quickest fair one; where none is, the most forgiving (the earlier of two as forgiving).
    /// </summary>
    public static (FoundRun Run, RouteWindows Windows) MostForgiving(Level level, IReadOnlyList<FoundRun> wins, WindowFloor floor, int parallelism)
    {
        if (wins.Count == 0) throw new ArgumentException("no win to choose from", nameof(wins));
        (FoundRun Run, RouteWindows Windows)? best = null;
        foreach (var win in wins.Take(MostCandidates))
        {
            var windows = Measure(level, win.Inputs, parallelism);
            if (floor.Admits(windows.TightestSeconds)) return (win, windows);
            if (best == null || windows.TightestSeconds > best.Value.Windows.TightestSeconds) best = (win, windows);
        }
        return best!.Value;
    }

    /// <summary>
    /// The route with each tap after the start moved, in order, to the middle of its window (every other input
    /// fixed), so that a player copying its timing is as far from losing as the route allows. A move is kept only
    /// where the run still wins with three cheeses no later than before; the start stays where it is.
    /// </summary>
    public static FoundRun Centred(Level level, FoundRun route)
    {
        IReadOnlyList<ScriptedInput> inputs = route.Inputs;
        int steps = route.Steps;
        float time = route.Time;
        foreach (int index in TimingWindows.TimedInputs(inputs).Where(i => i > 0))
        {
            var window = TimingWindows.MeasureOne(level, inputs, index, MaxRunSteps);
            int shift = (window.StepsLater - window.StepsEarlier) / 2;
            if (shift == 0) continue;
            var moved = TimingWindows.Shifted(inputs, index, shift, WindowRule.OthersFixed);
            using var run = new LevelRun(level, GameMode.Casual, moved);
            run.RunUntilOver(steps + 1);
            if (run.Outcome != RunOutcome.Won || run.NumCheese != 3) continue;
            inputs = moved;
            (steps, time) = (run.Step, run.GameTime);
        }
        return route with { Inputs = inputs, Steps = steps, Time = time };
    }
}
