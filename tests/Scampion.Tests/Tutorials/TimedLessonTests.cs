/*
 * Plays levels whose lesson stays idle until the first tap, runs for a fixed time and then fades
 * out by itself. The durations come from TutorialHelper, so the tests follow a change of those
 * constants. A last test checks what the second level shows before any tap.
 */
using Scampion.Tests.Support;
using Scampion.Tutorials;

namespace Scampion.Tests.Tutorials;

/// <summary>Lessons that begin when the run starts and end by themselves.</summary>
public sealed class TimedLessonTests
{
    [Theory]
    [InlineData(1, TutorialHelper.JumpDetailsDuration, TutorialHelper.JumpDetailsFadeDuration)]
    [InlineData(12, TutorialHelper.UTurnDuration, TutorialHelper.UTurnFadeDuration)]
    public void The_lesson_begins_with_the_run_and_fades_away_after_its_time(int kitchenLevel, float duration, float fade)
    {
        using var level = TutorialLevel.Play(kitchenLevel);
        var lesson = level.Helper().ActiveTutorial!;
        level.World.StepSeconds(2f);
        Assert.False(lesson.DidBegin);

        level.Tap();
        Assert.True(lesson.DidBegin);
        // Stops 0.1 s before the end; the next step goes 0.1 s plus half the fade past it, where
        // the label should be about half transparent.
        level.World.StepSeconds(duration - 0.1f);
        Assert.False(lesson.DidFinish);
        level.World.StepSeconds(0.2f + fade / 2f);
        Assert.True(lesson.DidFinish);
        var label = lesson.GameObject.GetComponentsInChildren<Scampion.Engine.TextLabel>()[0];
        Assert.InRange(label.Alpha, 0.3f, 0.7f);
        level.World.StepSeconds(fade);
        Assert.True(lesson.IsDestroyed);
    }

    [Fact]
    public void The_second_level_shows_the_landing_marker_from_the_start()
    {
        using var level = TutorialLevel.Play(1);
        Assert.True(level.Player.Bodies.DisplayJumpIndicator);
        Assert.False(level.Ui.TurboTracker!.ActiveSelf);
    }
}
