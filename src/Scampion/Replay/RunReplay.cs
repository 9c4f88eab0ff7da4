using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Replay;

/// <summary>A script played headless to its end, with the mouse's poses along the way.</summary>
public sealed record RunReplay(PlayedRun Played, GhostTrack Track)
{
    /// <summary>Far beyond any level's run; a script that has not ended by then has no end.</summary>
    public const int MaxSteps = 600 * LevelRun.StepsPerSecond;

    public static RunReplay Play(Level level, GameMode mode, IReadOnlyList<ScriptedInput> inputs, int maxSteps = MaxSteps)
    {
        var poses = new List<GhostPose>(4096);
        using var run = new LevelRun(level, mode, inputs);
        Sample(run, poses);
        while (run.Step < maxSteps && run.Outcome == RunOutcome.Unfinished)
        {
            run.Advance();
            Sample(run, poses);
        }
        var outcome = run.Outcome;
        if (outcome == RunOutcome.Won) run.RunToReport();
        var result = run.Result ?? RunResult.Of(run.Controller, "unfinished", null, null, run.Step);
        var played = new PlayedRun(outcome, result, run.Completion) { CompletionTime = run.GameTime };
        return new RunReplay(played, new GhostTrack(poses));
    }

    private static void Sample(LevelRun run, List<GhostPose> poses)
    {
        // one pose for every step since the scene's start, so the ghost's step n is the live run's step n
        while (poses.Count <= run.Step)
        {
            var mouse = run.Player;
            poses.Add(mouse is { IsDestroyed: false }
                ? new GhostPose(mouse.PlacedTransform.Position2D, mouse.PlacedTransform.Rotation, mouse.ClockwiseDirection, true)
                : default);
        }
    }
}
