/*
 * Plays shipped levels from their solution scripts and checks the ghost against the live mouse.
 * The same inputs drive the level run and go to the ghost in a GhostRequest, registered through
 * the run's prepare callback. Once the ghost's track is ready, the run is advanced step by step
 * and the two positions are compared until the run ends.
 */
using System.Numerics;
using Scampion.Ghosts;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Session;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.Ghosts;

/// <summary>The ghost races the live mouse: the same run, played by both, keeps them on top of each other at every step.</summary>
public sealed class GhostMouseTests
{
    /// <summary>
    /// Ninety seconds of play counted in steps. A run that never finishes leaves the loop here and
    /// then fails the outcome check instead of hanging.
    /// </summary>
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;

    private static IReadOnlyList<ScriptedInput> Solution(NamedLevel level) =>
        InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);

    [Theory]
    [InlineData("kitchen/4")]
    [InlineData("livingroom/6")]
    [InlineData("garage/3")]
    public void A_ghost_of_the_same_run_stays_on_the_live_mouse_step_for_step(string name)
    {
        var level = ShippedLevels.Named(name);
        var inputs = Solution(level);
        using var run = new LevelRun(level.Level, GameMode.Casual, inputs,
            prepare: world => world.Services.Register(new GhostRequest(inputs, name)));
        var ghost = run.Controller.Ghost;
        Assert.NotNull(ghost);
        // Comes before the first step, so the ghost is already following when the mouse can first
        // move.
        ghost!.WaitForTrack();
        Assert.True(ghost.Following);
        int compared = 0;
        while (run.Step < MaxSteps && run.Outcome == RunOutcome.Unfinished)
        {
            run.Advance();
            // the steps the level ran: the last, at the door, ends the run and the ghost's track with it
            if (run.Player is not { IsDestroyed: false } mouse || !GhostClock.Ran(run.Controller)) continue;
            Assert.True(ghost.Body!.Enabled, $"{name}: the ghost is hidden at step {run.Step}");
            var at = ghost.Transform.LocalPosition;
            Assert.True(Vector2.Distance(mouse.LevelPosition, new Vector2(at.X, at.Y)) < 1e-4f,
                $"{name}: at step {run.Step} the ghost is at {at}, the mouse at {mouse.LevelPosition}");
            compared++;
        }
        Assert.Equal(RunOutcome.Won, run.Outcome);
        // The loop skips steps without a live mouse or a running level, so a win alone would not
        // prove that positions were compared. More than one second's worth must have been.
        Assert.True(compared > LevelRun.StepsPerSecond);
    }

    [Fact]
    public void Without_a_ghost_asked_for_or_a_kept_run_the_level_has_none()
    {
        var level = ShippedLevels.Named("garage/3");
        using var run = new LevelRun(level.Level, GameMode.Casual, []);
        Assert.Null(run.Controller.Ghost);
    }
}
