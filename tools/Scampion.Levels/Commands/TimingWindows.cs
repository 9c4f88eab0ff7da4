using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Commands;

/// <summary>How far one input of a winning script may move, earlier and later, and the run still win with three cheeses.</summary>
public sealed record TimingWindow(int InputIndex, ScriptedInput Input, int StepsEarlier, int StepsLater, bool EarlierBounded, bool LaterBounded)
{
    /// <summary>The window's width in seconds: every step from the earliest to the latest that still wins.</summary>
    public double Seconds => (StepsEarlier + StepsLater + 1) * (double)LevelRun.StepSeconds;

    public string Describe() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{Input.Action.ToString().ToLowerInvariant()} at {Input.Step * LevelRun.StepSeconds:0.000} s: "
            + $"-{StepsEarlier * LevelRun.StepSeconds:0.000}{(EarlierBounded ? "*" : "")} .. +{StepsLater * LevelRun.StepSeconds:0.000}{(LaterBounded ? "*" : "")} s "
            + $"({Seconds:0.000} s)");
}

/// <summary>
/// Measures how forgiving a winning script is: each tap and each turbo press is moved a step at a time earlier
/// and later, the inputs after it moving with it (a player times each jump by what the mouse does, not by the
/// clock), until the run no longer wins with three cheeses. A move stops (and the side is marked bounded, the
/// window being at least that wide) where it would reach the input before it, the level's first step, or the
/// largest shift looked at.
/// </summary>
public static class TimingWindows
{
    /// <summary>The largest shift looked at either way: past this a window is wide enough for anyone.</summary>
    public const int MaxShiftSteps = LevelRun.StepsPerSecond;

    public static List<TimingWindow> Measure(Level level, IReadOnlyList<ScriptedInput> script, int maxSteps, int parallelism)
    {
        var timed = Enumerable.Range(0, script.Count)
            .Where(i => script[i].Action is UserInputAction.Tap or UserInputAction.TurboDown)
            .ToList();
        var earlier = new (int Steps, bool Bounded)[timed.Count];
        var later = new (int Steps, bool Bounded)[timed.Count];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parallelism) };
        Parallel.For(0, 2 * timed.Count, parallel, job =>
        {
            int k = job / 2;
            int direction = job % 2 == 0 ? -1 : 1;
            var side = Reach(level, script, timed[k], direction, maxSteps);
            if (direction < 0) earlier[k] = side;
            else later[k] = side;
        });
        return timed.Select((i, k) => new TimingWindow(i, script[i], earlier[k].Steps, later[k].Steps, earlier[k].Bounded, later[k].Bounded)).ToList();
    }

    /// <summary>How many steps the input may move one way and still win; bounded when the move stopped for another reason.</summary>
    private static (int Steps, bool Bounded) Reach(Level level, IReadOnlyList<ScriptedInput> script, int index, int direction, int maxSteps)
    {
        long at = script[index].Step;
        // the input keeps its place after the one before it, and a step before the first one (1) does not exist
        long earliest = Math.Max(1, index > 0 ? script[index - 1].Step + 1 : 1);
        for (int d = 1; d <= MaxShiftSteps; d++)
        {
            long shift = direction * d;
            if (at + shift < earliest) return (d - 1, true);
            var moved = script.Select((input, i) => i >= index ? input with { Step = input.Step + shift } : input).ToList();
            if (!WinsWithThreeCheeses(level, moved, maxSteps + (int)Math.Max(0, shift))) return (d - 1, false);
        }
        return (MaxShiftSteps, true);
    }

    private static bool WinsWithThreeCheeses(Level level, IReadOnlyList<ScriptedInput> script, int maxSteps)
    {
        using var run = new LevelRun(level, GameMode.Casual, script);
        run.RunUntilOver(maxSteps);
        return run.Outcome == RunOutcome.Won && run.NumCheese == 3;
    }
}
