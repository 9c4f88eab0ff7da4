/*
 * Plays two levels, each lacking one essential object, through LevelRun with the same script, then
 * reads the run's state and the captured log. Log capture starts before the run is built, so
 * warnings given while the level opens are caught too. A missing object must give a warning, never
 * an error.
 */
using Scampion.Engine;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Runs.RunLevel;

namespace Scampion.Tests.Runs;

/// <summary>A level that lacks its mouse or its door still opens and plays what it can, and the log says what is missing.</summary>
public sealed class IncompleteLevelTests
{
    /// <summary>
    /// Pause at step 50 is undone by Resume at 60, so a run advanced past that should be Running
    /// again.
    /// </summary>
    private static readonly IReadOnlyList<ScriptedInput> EveryCommand = Script(
        (1, UserInputAction.Tap), (10, UserInputAction.TurboDown), (20, UserInputAction.TurboUp), (30, UserInputAction.Helmet),
        (40, UserInputAction.Tap), (50, UserInputAction.Pause), (60, UserInputAction.Resume));

    [Fact]
    public void A_level_without_a_mouse_opens_takes_every_command_and_names_what_is_missing()
    {
        using var log = Log.Capture();
        // The "level 3" in the expected message is the index that RunLevel.Level gives its level;
        // the 3 passed here is the number of Puzzle mode jumps.
        using var run = new LevelRun(Level(3, Box("floor", 0, 1, 8, 1), On("ExitDoor", "exit", "floor", 5)), GameMode.Puzzle, EveryCommand);
        run.AdvanceTo(240);

        Assert.Null(run.Player);
        Assert.Equal(RunOutcome.Unfinished, run.Outcome);
        Assert.Equal(GameState.Running, run.State!.GameState);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("levels.json: set 0 (Kitchen), level 3 has no Player", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
        Assert.DoesNotContain(log.Messages, m => m.Contains("no exit door", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_without_a_door_opens_and_the_mouse_runs_round_it_for_ever_and_the_log_says_why()
    {
        using var log = Log.Capture();
        using var run = new LevelRun(Level(3, Box("floor", 0, 1, 8, 1), Mouse("floor", 1.3)), GameMode.Casual, EveryCommand);
        // The floor's ring is 8 + 1 + 8 + 1 = 18 units round, so at about 2.8 units a second
        // twenty seconds make roughly three laps.
        run.AdvanceTo(20 * LevelRun.StepsPerSecond);

        Assert.Equal(RunOutcome.Unfinished, run.Outcome);
        Assert.True(run.Player!.DidStartMoving);
        Assert.Equal("floor", run.PlatformOf());
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("level 3 has no exit door", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }
}
