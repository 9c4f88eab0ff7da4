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
        var leaps = new List<System.Numerics.Vector2>();
        using var run = new LevelRun(level, mode, inputs);
        Sample(run, poses);
        bool wasJumping = false;
        while (run.Step < maxSteps && run.Outcome == RunOutcome.Unfinished)
        {
            var before = run.Player?.LevelPosition;
            run.Advance();
            Sample(run, poses);
            bool jumping = run.Player is { IsDestroyed: false, AttachmentState: Vocabulary.AttachmentState.Jumping };
            // a leap sets off where the mouse stood as its step began
            if (jumping && !wasJumping && before is { } from) leaps.Add(from);
            wasJumping = jumping;
        }
        var outcome = run.Outcome;
        if (outcome == RunOutcome.Won) run.RunToReport();
        var result = run.Result ?? RunResult.Of(run.Controller, "unfinished", null, null, run.Step);
        var played = new PlayedRun(outcome, result, run.Completion) { CompletionTime = run.GameTime };
        return new RunReplay(played, new GhostTrack(poses, leaps));
    }

    private static void Sample(LevelRun run, List<GhostPose> poses)
    {
        // the mouse at its start, then one pose for every step the level ran: the ghost's clock
        if (poses.Count > 0 && !GhostClock.Ran(run.Controller)) return;
        if (run.Player is not { IsDestroyed: false } mouse) return;
        // in the level's own frame, so a window of another shape places the ghost where its level stands
        poses.Add(new GhostPose(mouse.LevelPosition, mouse.PlacedTransform.LocalRotation, mouse.ClockwiseDirection, true));
    }
}
