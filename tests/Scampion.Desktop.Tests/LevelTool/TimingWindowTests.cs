using Scampion.Levels;
using Scampion.LevelTool.Fairness;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The fairness measure's windows are the real ones: their edges still win, one step past them does not.</summary>
public sealed class TimingWindowTests
{
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;

    [Theory]
    [InlineData("kitchen/15")]
    [InlineData("kitchen/3")]
    public void Each_window_ends_where_the_three_cheese_win_ends(string name)
    {
        var level = LevelFixtures.Shipped(name);
        var script = InputScript.ReadFile(Path.Combine(LevelChoice.FindLevelsFolder()!, "solutions", level.SolutionFileName), LevelRun.StepSeconds);

        var windows = TimingWindows.Measure(level.Level, script, MaxSteps, Environment.ProcessorCount);

        Assert.Equal(script.Count(i => i.Action is UserInputAction.Tap or UserInputAction.TurboDown), windows.Count);
        foreach (var w in windows)
        {
            Assert.True(Wins(level.Level, Shifted(script, w.InputIndex, -w.StepsEarlier)), $"{name}: {w.Describe()} loses at its early edge");
            Assert.True(Wins(level.Level, Shifted(script, w.InputIndex, w.StepsLater)), $"{name}: {w.Describe()} loses at its late edge");
            if (!w.EarlierBounded) Assert.False(Wins(level.Level, Shifted(script, w.InputIndex, -w.StepsEarlier - 1)), $"{name}: {w.Describe()} wins before it");
            if (!w.LaterBounded) Assert.False(Wins(level.Level, Shifted(script, w.InputIndex, w.StepsLater + 1)), $"{name}: {w.Describe()} wins after it");
        }
    }

    private static List<ScriptedInput> Shifted(IReadOnlyList<ScriptedInput> script, int index, long shift) =>
        script.Select((input, i) => i >= index ? input with { Step = input.Step + shift } : input).ToList();

    private static bool Wins(Level level, IReadOnlyList<ScriptedInput> script)
    {
        using var run = new LevelRun(level, GameMode.Casual, script);
        run.RunUntilOver(MaxSteps + LevelRun.StepsPerSecond);
        return run.Outcome == RunOutcome.Won && run.NumCheese == 3;
    }
}
