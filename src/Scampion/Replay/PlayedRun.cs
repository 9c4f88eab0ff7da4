using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Replay;

/// <summary>A script played to its end: the runner's result, and the score of a won run once the mouse has walked out.</summary>
public sealed record PlayedRun(RunOutcome Outcome, RunResult Result, LevelCompletionData? Completion)
{
    public int Score => Completion?.Score ?? 0;
    public int NumCheese => Result.NumCheese;
    public int NumJumps => Result.NumJumps;
    public float CompletionTime { get; init; }

    /// <summary>Plays a script to the level's end (or the step limit) and, after a win, on through the exit to its score.</summary>
    public static PlayedRun Play(Level level, GameMode mode, IReadOnlyList<ScriptedInput> inputs, int maxSteps)
    {
        using var run = new LevelRun(level, mode, inputs);
        run.RunUntilOver(maxSteps);
        var outcome = run.Outcome;
        // a win is reported, as the game's runner reports it, once the exit walk has handed over to the game-end screen
        if (outcome == RunOutcome.Won) run.RunToReport();
        var result = run.Result ?? RunResult.Of(run.Controller, "unfinished", null, null, run.Step);
        return new PlayedRun(outcome, result, run.Completion) { CompletionTime = run.GameTime };
    }

    public string ToJson() => Result.ToJson();
}
