using Scampion.Engine;

namespace Scampion.Levels.Play;

/// <summary>
/// A script played to its end, in the fields of the runner's result file, with the score of a won run.
/// </summary>
public sealed record RunResult
{
    public RunOutcome Outcome { get; init; }
    public string? LostReason { get; init; }
    public int NumCheese { get; init; }
    public int NumJumps { get; init; }
    public int NumKeys { get; init; }
    public int NumPortalUses { get; init; }
    public float CompletionTime { get; init; }
    public int Steps { get; init; }
    public string? FinalPlatform { get; init; }
    public double FinalCoordinate { get; init; }
    /// <summary>The scored run, when it was won and reported.</summary>
    public LevelCompletionData? Completion { get; init; }

    public int Score => Completion?.score ?? 0;

    /// <summary>Plays a script to the level's end (or the step limit) and, after a win, on through the exit to its score.</summary>
    public static RunResult Play(ScLevel level, GameMode mode, IReadOnlyList<ScriptInput> inputs, int maxSteps)
    {
        var run = new LevelRun(level, mode, inputs);
        run.RunUntilOver(maxSteps);
        var outcome = run.Outcome;
        // the numbers of the run as it ended, before the exit walk moves the mouse on
        var state = run.State;
        var player = run.Player;
        var result = new RunResult
        {
            Outcome = outcome,
            LostReason = outcome != RunOutcome.Lost ? null
                : state is { puzzleJumpsGameOverCountdownFinished: true } ? nameof(LevelLostReason.PuzzleJumpsAndTimeOver)
                : nameof(LevelLostReason.PlayerGotHit),
            NumCheese = run.NumCheese,
            NumJumps = run.NumJumps,
            NumKeys = state?.numKeys ?? 0,
            NumPortalUses = state?.numPortalUses ?? 0,
            CompletionTime = run.GameTime,
            Steps = run.Step,
            FinalPlatform = player?.attachedPlatform?.identifier,
            FinalCoordinate = player?.platformCoordinate ?? 0,
        };
        if (outcome != RunOutcome.Won) return result;
        run.RunToReport();
        return result with { Completion = run.Completion };
    }

    /// <summary>The runner's result JSON.</summary>
    public string ToJson()
    {
        var tree = new Dictionary<string, object?>
        {
            ["outcome"] = Outcome switch { RunOutcome.Won => "won", RunOutcome.Lost => "lost", _ => "unfinished" },
            ["lostReason"] = LostReason,
            ["numCheese"] = (long)NumCheese,
            ["numJumps"] = (long)NumJumps,
            ["numKeys"] = (long)NumKeys,
            ["numPortalUses"] = (long)NumPortalUses,
            ["completionTime"] = Math.Round((double)CompletionTime, 4),
            ["steps"] = (long)Steps,
            ["finalPlatform"] = FinalPlatform,
            ["finalCoordinate"] = Math.Round(FinalCoordinate, 4),
        };
        return JsonData.Write(tree, indented: false);
    }
}
