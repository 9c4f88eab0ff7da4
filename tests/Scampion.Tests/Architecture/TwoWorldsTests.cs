/*
 * Checks that worlds in one process stay apart and that a disposed run takes its world down with
 * it. The first test plays a level alone for reference, then twice at once on two threads that
 * meet at a barrier after every step, with Back pressed in one of them. The threads hand their
 * runs out through captured locals, which are read only after both have been joined. The second
 * test disposes a run and looks at what its world still holds.
 */
using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Replay;
using Scampion.Session;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.Architecture;

/// <summary>
/// Two games at once on two threads, stepped in lockstep so that every step of one meets a step of the
/// other: what one world does (its Back key, its achievements, its scores) stays in that world.
/// </summary>
public sealed class TwoWorldsTests
{
    /// <summary>
    /// Sixty seconds of game time, used both as the limit of the solo run and as the exact number
    /// of loop rounds on each thread.
    /// </summary>
    private const int MaxSteps = 60 * LevelRun.StepsPerSecond;

    [Fact]
    public void Two_worlds_on_two_threads_keep_their_keys_achievements_and_scores_to_themselves()
    {
        var level = ShippedLevels.Named("kitchen/2");
        var inputs = InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);
        string alone = PlayedRun.Play(level.Level, GameMode.Casual, inputs, MaxSteps).ToJson();
        // Half the step of the last input, in whole numbers (301 would give 150), so Back arrives
        // while the solution is still being played.
        int backAt = (int)inputs[^1].Step / 2;

        using var lockstep = new Barrier(2);
        LevelRun? paused = null, won = null;
        Exception? fault = null;
        void Play(bool pressBack)
        {
            try
            {
                var run = new LevelRun(level.Level, GameMode.Casual, inputs);
                lockstep.SignalAndWait();
                // Both threads go through all the rounds even when their run is over. Leaving
                // early would leave the other waiting at the barrier for a signal that never
                // comes.
                for (int step = 0; step < MaxSteps; step++)
                {
                    if (pressBack && run.Step == backAt) run.World.Commands.Press(Command.Back);
                    if (run.Outcome == RunOutcome.Unfinished) run.Advance();
                    else if (run.Completion == null) run.RunToReport(1);
                    lockstep.SignalAndWait();
                }
                if (pressBack) paused = run; else won = run;
            }
            catch (Exception e)
            {
                fault = e;
                // Without this the other thread would wait for ever and Join would never return;
                // the stored exception then fails the test.
                lockstep.RemoveParticipant();
            }
        }
        var threads = new[] { new Thread(() => Play(pressBack: true)), new Thread(() => Play(pressBack: false)) };
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();
        Assert.Null(fault);

        using (paused)
        using (won)
        {
            // the Back key paused its own game only
            Assert.True(paused!.State!.Paused);
            Assert.Equal(RunOutcome.Unfinished, paused.Outcome);
            Assert.Equal(RunOutcome.Won, won!.Outcome);
            // The winner must match the solo run field for field in JSON, so any influence from
            // the paused world on its result would show here.
            Assert.Equal(alone, RunResult.Won(won.Controller, won.Completion, won.Step).ToJson());

            // each world counted its own cheeses and holds its own scores
            Assert.Equal(paused.NumCheese, AchievementManager.In(paused.World)!.NumCheeseCollected);
            Assert.Equal(3, AchievementManager.In(won.World)!.NumCheeseCollected);
            var pausedService = (LocalGamesService)AchievementManager.In(paused.World)!.Submitter!;
            var wonService = (LocalGamesService)AchievementManager.In(won.World)!.Submitter!;
            // The paused game never won, so a score here could only have come from the other
            // world.
            Assert.Null(pausedService.BestScore(AchievementIds.LeaderboardKitchen));
            Assert.Equal(won.Completion!.Value.Score, wonService.BestScore(AchievementIds.LeaderboardKitchen));
            Assert.NotSame(paused.World.Events(), won.World.Events());
        }
    }

    [Fact]
    public void An_ended_world_lets_go_of_its_objects_and_services()
    {
        var level = ShippedLevels.Named("kitchen/0");
        // No inputs are needed, as the run is disposed before it takes a step.
        var run = new LevelRun(level.Level, GameMode.Casual, []);
        var world = run.World;
        var controller = run.Controller;
        run.Dispose();

        Assert.True(world.HasEnded);
        Assert.True(controller.IsDestroyed);
        Assert.Empty(world.Renderers);
        Assert.Null(world.Services.Find<EventManager>());
        Assert.Null(GameController.In(world));
    }
}
