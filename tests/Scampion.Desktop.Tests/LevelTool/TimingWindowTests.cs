using Scampion.Levels;
using Scampion.LevelTool.Fairness;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The fairness measure's windows are the real ones: their edges still win, one step past them does not.</summary>
public sealed class TimingWindowTests
{
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;

    [Theory]
    [InlineData("kitchen/15", WindowRule.OthersFixed)]
    [InlineData("kitchen/8", WindowRule.OthersFixed)]
    [InlineData("kitchen/3", WindowRule.LaterMoveAlong)]
    public void Each_window_ends_where_the_three_cheese_win_ends(string name, WindowRule rule)
    {
        var level = LevelFixtures.Shipped(name);
        var script = StoredSolution(level);

        var windows = TimingWindows.Measure(level.Level, script, MaxSteps, Environment.ProcessorCount, rule);

        Assert.Equal(script.Count(i => i.Action is UserInputAction.Tap or UserInputAction.TurboDown), windows.Count);
        foreach (var w in windows)
        {
            // the start carries the run along under either rule: the player starts when they like
            bool along = rule == WindowRule.LaterMoveAlong || w.InputIndex == 0;
            Assert.True(Wins(level.Level, Moved(script, w.InputIndex, -w.StepsEarlier, along)), $"{name}: {w.Describe()} loses at its early edge");
            Assert.True(Wins(level.Level, Moved(script, w.InputIndex, w.StepsLater, along)), $"{name}: {w.Describe()} loses at its late edge");
            if (!w.EarlierBounded) Assert.False(Wins(level.Level, Moved(script, w.InputIndex, -w.StepsEarlier - 1, along)), $"{name}: {w.Describe()} wins before it");
            if (!w.LaterBounded) Assert.False(Wins(level.Level, Moved(script, w.InputIndex, w.StepsLater + 1, along)), $"{name}: {w.Describe()} wins after it");
        }
    }

    [Fact]
    public void A_drop_timed_by_a_moving_shelf_leaves_the_jump_before_it_room_when_the_drop_stays_put()
    {
        // kitchen/8: the drop off the moving shelf is timed by where the shelf is, not by when the mouse got on;
        // dragging the drop along with a late jump misses the shelf's moment, leaving the drop where it was does not
        var level = LevelFixtures.Shipped("kitchen/8");
        var script = StoredSolution(level);

        var fixedWindow = TimingWindows.MeasureOne(level.Level, script, 1, MaxSteps, WindowRule.OthersFixed);
        var along = TimingWindows.MeasureOne(level.Level, script, 1, MaxSteps, WindowRule.LaterMoveAlong);

        Assert.True(fixedWindow.Seconds >= 2 * along.Seconds, $"fixed {fixedWindow.Describe()}, along {along.Describe()}");
    }

    [Fact]
    public void A_centred_route_has_each_tap_in_the_middle_of_its_window_and_wins_as_soon()
    {
        // the search taps a step in from the ends of the stretches where a jump leads the same way, at the edge of
        // its window: here the stored jump behind the cat, moved back to the first step that still wins
        var level = LevelFixtures.Shipped("kitchen/15");
        var stored = StoredSolution(level);
        var jump = TimingWindows.MeasureOne(level.Level, stored, 1, MaxSteps);
        var atEdge = Moved(stored, 1, -jump.StepsEarlier, along: false);
        using var played = new LevelRun(level.Level, GameMode.Casual, atEdge);
        played.RunUntilOver(MaxSteps);
        var found = new FoundRun(atEdge, 2, played.NumCheese, played.GameTime, played.Step);

        var centred = RouteFairness.Centred(level.Level, found);

        Assert.True(Wins(level.Level, centred.Inputs));
        Assert.True(centred.Steps <= found.Steps, $"the centred route wins at step {centred.Steps}, the one at the edge at {found.Steps}");
        foreach (var w in TimingWindows.Measure(level.Level, centred.Inputs, MaxSteps, Environment.ProcessorCount).Skip(1))
            Assert.True(Math.Abs(w.StepsLater - w.StepsEarlier) <= 1, w.Describe());
    }

    private static List<ScriptedInput> StoredSolution(NamedLevel level) =>
        InputScript.ReadFile(Path.Combine(LevelChoice.FindLevelsFolder()!, "solutions", level.SolutionFileName), LevelRun.StepSeconds).ToList();

    /// <summary>The script with one input moved, and with it every input after it when they move along.</summary>
    private static List<ScriptedInput> Moved(IReadOnlyList<ScriptedInput> script, int index, long shift, bool along) =>
        script.Select((input, i) => i == index || (along && i > index) ? input with { Step = input.Step + shift } : input).ToList();

    private static bool Wins(Level level, IReadOnlyList<ScriptedInput> script)
    {
        using var run = new LevelRun(level, GameMode.Casual, script);
        run.RunUntilOver(MaxSteps + LevelRun.StepsPerSecond);
        return run.Outcome == RunOutcome.Won && run.NumCheese == 3;
    }
}
