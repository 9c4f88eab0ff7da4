using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Settings;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.MouseLook;

/// <summary>The landing-marker assist: the marker the first lessons show stays on every level.</summary>
public sealed class LandingMarkerAssistTests
{
    [Theory]
    // level, the assist on, whether the marker shows while the mouse runs
    [InlineData("kitchen/2", false, true)]
    [InlineData("kitchen/4", false, false)]
    [InlineData("kitchen/4", true, true)]
    [InlineData("livingroom/3", false, false)]
    [InlineData("livingroom/3", true, true)]
    [InlineData("garage/0", true, true)]
    public void The_marker_shows_on_a_level_past_the_lessons_only_with_the_assist(string name, bool always, bool shown)
    {
        var level = ShippedLevels.Named(name).Level;
        using var run = new LevelRun(level, GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap)],
            GameSettings.Defaults with { LandingMarkerAlways = always });
        bool seen = false;
        for (int step = 0; step < 6 * LevelRun.StepsPerSecond && run.Outcome == RunOutcome.Unfinished; step++)
        {
            run.Advance();
            seen |= run.Player!.Bodies.JumpIndicator is { IsShown: true };
        }
        Assert.Equal(shown, seen);
    }
}
