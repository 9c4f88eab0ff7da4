using System.Globalization;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Fairness;

/// <summary>
/// What stays put while one input of a winning script is moved. The first input, which starts the run, always
/// carries the inputs after it along: the player starts when they like and times each jump by the mouse.
/// </summary>
public enum WindowRule
{
    /// <summary>Every other input keeps its time: the span of times at which this one tap still wins.</summary>
    OthersFixed,
    /// <summary>The inputs after it move with it, as if the player timed each later jump from this one.</summary>
    LaterMoveAlong,
}

/// <summary>How far one input of a winning script may move, earlier and later, and the run still win with three cheeses.</summary>
public sealed record TimingWindow(int InputIndex, ScriptedInput Input, int StepsEarlier, int StepsLater, bool EarlierBounded, bool LaterBounded)
{
    /// <summary>The window's width in seconds: every step from the earliest to the latest that still wins.</summary>
    public double Seconds => (StepsEarlier + StepsLater + 1) * (double)LevelRun.StepSeconds;

    /// <summary>"tap at 1.508 s".</summary>
    public string What() =>
        string.Create(CultureInfo.InvariantCulture, $"{Input.Action.ToString().ToLowerInvariant()} at {Input.Step * LevelRun.StepSeconds:0.000} s");

    /// <summary>"-0.042 .. +0.017 s (0.067 s)", a * marking a side that goes on past what was looked at.</summary>
    public string Span() =>
        string.Create(CultureInfo.InvariantCulture,
            $"-{StepsEarlier * LevelRun.StepSeconds:0.000}{(EarlierBounded ? "*" : "")} .. +{StepsLater * LevelRun.StepSeconds:0.000}{(LaterBounded ? "*" : "")} s ({Seconds:0.000} s)");

    public string Describe() => $"{What()}: {Span()}";
}

/// <summary>
/// Measures how forgiving a winning script is: each tap and each turbo press is moved a step at a time earlier
/// and later until the run no longer wins with three cheeses, either on its own (every other input where it
/// was) or with the inputs after it moving along; the start always moves the run along with it. A move stops, and the side is marked bounded (the window being
/// at least that wide), where it would reach a neighbouring input that stays put, the level's first step, or
/// the largest shift looked at.
/// </summary>
public static class TimingWindows
{
    /// <summary>The largest shift looked at either way: past this a window is wide enough for anyone.</summary>
    public const int MaxShiftSteps = LevelRun.StepsPerSecond;

    /// <summary>The inputs a player times: taps and turbo presses.</summary>
    public static List<int> TimedInputs(IReadOnlyList<ScriptedInput> script) =>
        Enumerable.Range(0, script.Count).Where(i => script[i].Action is UserInputAction.Tap or UserInputAction.TurboDown).ToList();

    public static List<TimingWindow> Measure(Level level, IReadOnlyList<ScriptedInput> script, int maxSteps, int parallelism,
        WindowRule rule = WindowRule.OthersFixed)
    {
        var timed = TimedInputs(script);
        var earlier = new (int Steps, bool Bounded)[timed.Count];
        var later = new (int Steps, bool Bounded)[timed.Count];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parallelism) };
        Parallel.For(0, 2 * timed.Count, parallel, job =>
        {
            int k = job / 2;
            int direction = job % 2 == 0 ? -1 : 1;
            var side = Reach(level, script, timed[k], direction, maxSteps, rule);
            if (direction < 0) earlier[k] = side;
            else later[k] = side;
        });
        return timed.Select((i, k) => new TimingWindow(i, script[i], earlier[k].Steps, later[k].Steps, earlier[k].Bounded, later[k].Bounded)).ToList();
    }

    /// <summary>The window of one input of the script.</summary>
    public static TimingWindow MeasureOne(Level level, IReadOnlyList<ScriptedInput> script, int index, int maxSteps, WindowRule rule = WindowRule.OthersFixed)
    {
        var earlier = Reach(level, script, index, -1, maxSteps, rule);
        var later = Reach(level, script, index, 1, maxSteps, rule);
        return new TimingWindow(index, script[index], earlier.Steps, later.Steps, earlier.Bounded, later.Bounded);
    }

    /// <summary>The script with one input moved by shift steps, and under LaterMoveAlong every input after it too.</summary>
    public static List<ScriptedInput> Shifted(IReadOnlyList<ScriptedInput> script, int index, long shift, WindowRule rule) =>
        script.Select((input, i) => i == index || (i > index && RuleFor(index, rule) == WindowRule.LaterMoveAlong) ? input with { Step = input.Step + shift } : input).ToList();

    /// <summary>The rule an input is moved by: the start carries the run along whatever the rule.</summary>
    public static WindowRule RuleFor(int index, WindowRule rule) => index == 0 ? WindowRule.LaterMoveAlong : rule;

    /// <summary>How many steps the input may move one way and still win; bounded when the move stopped for another reason.</summary>
    private static (int Steps, bool Bounded) Reach(Level level, IReadOnlyList<ScriptedInput> script, int index, int direction, int maxSteps, WindowRule rule)
    {
        long at = script[index].Step;
        // the input keeps its place after the one before it, and a step before the first one (1) does not exist;
        // with the others fixed it keeps its place before the one after it too
        long earliest = Math.Max(1, index > 0 ? script[index - 1].Step + 1 : 1);
        long latest = RuleFor(index, rule) == WindowRule.OthersFixed && index + 1 < script.Count ? script[index + 1].Step - 1 : long.MaxValue;
        for (int d = 1; d <= MaxShiftSteps; d++)
        {
            long shift = direction * d;
            if (at + shift < earliest || at + shift > latest) return (d - 1, true);
            var moved = Shifted(script, index, shift, rule);
            if (!WinsWithThreeCheeses(level, moved, maxSteps + (int)Math.Max(0, shift))) return (d - 1, false);
        }
        return (MaxShiftSteps, true);
    }

    public static bool WinsWithThreeCheeses(Level level, IReadOnlyList<ScriptedInput> script, int maxSteps)
    {
        using var run = new LevelRun(level, GameMode.Casual, script);
        run.RunUntilOver(maxSteps);
        return run.Outcome == RunOutcome.Won && run.NumCheese == 3;
    }
}
