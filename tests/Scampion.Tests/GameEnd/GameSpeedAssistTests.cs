/*
 * Plays one shipped level in Puzzle mode from its recorded solution, once at full speed and once
 * slowed, and compares the two wins. Play runs the level to its end, opens the game-end screen on
 * it and returns both the figures and the screen. The full-speed run is the control: it must earn
 * the golden door that the slowed run is denied.
 */
using Scampion.Progress;
using Scampion.Replay;
using Scampion.Screens.GameEnd;
using Scampion.Settings;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameEnd;

/// <summary>
/// The game-speed assist, played for real: a slowed level runs the very same steps, its game-end screen says how
/// slow it ran, and the golden door its Puzzle win would have opened stays shut.
/// </summary>
public sealed class GameSpeedAssistTests
{
    /// <summary>
    /// Caps the run at 90 seconds of game steps, so a solution that no longer wins ends in a failed
    /// outcome check instead of an endless loop.
    /// </summary>
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;

    private static (PlayedLevel Run, GameEndLayer Screen) Play(int speed)
    {
        var level = ShippedLevels.Named("kitchen/2");
        var casual = InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);
        var inputs = LevelRun.ForMode(level.Level, casual, GameMode.Casual, GameMode.Puzzle);
        var run = new LevelRun(level.Level, GameMode.Puzzle, inputs, GameSettings.Defaults with { GameSpeed = speed });
        run.RunUntilOver(MaxSteps);
        // Pace has to be read before the screen is presented, since it is back at 1.0 afterwards,
        // as checked below.
        double pace = run.World.Time.Pace;
        int steps = run.Step;
        Assert.Equal(RunOutcome.Won, run.Outcome);
        run.RunToReport();
        var completion = Assert.IsType<LevelCompletionData>(run.Completion);
        var screen = GameEndLayer.Present(level.Level, run.Controller);
        Assert.Equal(1.0, run.World.Time.Pace);
        var golden = DataCenter.In(run.World)!.GameData.IsPuzzleGoldenFinish(level.Level);
        return (new PlayedLevel(run, pace, steps, completion, golden), screen);
    }

    /// <summary>
    /// Pace and Steps are the values from the moment the run was over, not those of the live world.
    /// Run is still open when Play returns, and the caller disposes it after looking at the screen.
    /// </summary>
    private sealed record PlayedLevel(LevelRun Run, double Pace, int Steps, LevelCompletionData Completion, bool GoldenRecorded);

    [Theory]
    [InlineData(85)]
    [InlineData(70)]
    public void A_slowed_run_plays_the_same_steps_says_its_speed_at_the_end_and_leaves_the_golden_door_shut(int speed)
    {
        var (full, fullScreen) = Play(GameSettings.FullSpeed);
        var (slow, slowScreen) = Play(speed);
        using (full.Run)
        using (slow.Run)
        {
            // A speed of 85 must give a pace of 0.85.
            Assert.Equal((1.0, speed / 100.0), (full.Pace, slow.Pace));
            // the same steps and the same run: only the real time they take differs
            Assert.Equal(full.Steps, slow.Steps);
            Assert.Equal((full.Completion.NumCheese, full.Completion.NumJumps, full.Completion.Score),
                (slow.Completion.NumCheese, slow.Completion.NumJumps, slow.Completion.Score));

            // Without this check the slowed run's missing golden door could simply come from a
            // solution that never earns one.
            Assert.True(full.Completion.GoldenDoor && full.GoldenRecorded, "the full-speed run should earn the golden door");
            Assert.False(fullScreen.GameSpeedLabel!.GameObject.ActiveSelf);

            Assert.False(slow.Completion.GoldenDoor);
            Assert.False(slow.GoldenRecorded);
            Assert.True(slowScreen.GameSpeedLabel!.GameObject.ActiveSelf);
            Assert.Equal($"Game speed {speed} %", slowScreen.GameSpeedLabel.Text);
        }
    }
}
