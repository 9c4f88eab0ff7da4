/*
 * Plays the first level through the TutorialLevel fixture and follows the jump lesson from the
 * opening tap to the first jump. The first tap starts the run, later taps do nothing until the
 * prompt freezes the world, and the tap that answers it both unfreezes time and jumps. Further
 * tests check that the countdown to the prompt stops during a pause, that the opening panel fades
 * and is destroyed, and that puzzle mode has none of this. Each test builds and disposes its own
 * level and moves time on by explicit steps.
 */
using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;
using Scampion.Tutorials;
using Scampion.Vocabulary;

namespace Scampion.Tests.Tutorials;

/// <summary>The first level: tap to start, taps refused until the jump prompt, the frozen prompt and the tap that ends it.</summary>
public sealed class JumpPromptTests
{
    [Fact]
    public void Taps_before_the_prompt_are_ignored_and_the_tap_that_answers_it_also_jumps()
    {
        using var level = TutorialLevel.Play(0);
        var helper = level.Helper();
        var start = Assert.IsType<TutorialTapToStart>(helper.ActiveTutorial);
        Assert.True(start.DidBegin);
        Assert.False(level.Ui.TurboTracker!.ActiveSelf);

        level.Tap();
        Assert.True(level.Player.DidStartMoving);
        Assert.True(start.DidFinish);
        // Eight rounds of 0.6 s make about 4.8 s of running, which has to end before the prompt is
        // due.
        for (int i = 0; i < 8; i++)
        {
            level.World.StepSeconds(0.6f);
            level.Tap();
        }
        Assert.Equal(0, level.Gsm.NumJumps);
        Assert.False(helper.PlayingTapToJumpTutorial);

        Assert.True(level.RunUntil(() => helper.PlayingTapToJumpTutorial, 2f));
        Assert.Equal(0f, level.World.Time.TimeScale);
        Assert.IsType<TutorialTapToJump>(helper.ActiveTutorial);
        Assert.True(level.Ui.JumpButton!.ActiveSelf);
        var marker = level.Player.Bodies.JumpIndicator!;
        Assert.True(marker.Seq is { IsActive: true });

        // frozen: nothing moves however long the player waits, but the marker keeps pulsing
        double at = level.Player.PlatformCoordinate;
        // Read before the wait: with the time scale at zero the mouse must stay put, while the
        // changed alpha proves that the marker's pulse does not depend on scaled time.
        float alpha = marker.SpriteRenderer!.Alpha;
        level.World.StepSeconds(0.5f);
        Assert.Equal(at, level.Player.PlatformCoordinate);
        Assert.NotEqual(alpha, marker.SpriteRenderer.Alpha);

        // Kept in a local so that the finished state can still be read once the tap has ended the
        // prompt.
        var prompt = helper.ActiveTutorial!;
        level.Tap();
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(helper.PausedForJumpPrompt);
        Assert.True(prompt.DidFinish);
        Assert.Null(marker.Seq);
        Assert.Equal(1, level.Gsm.NumJumps);
    }

    [Fact]
    public void Pausing_holds_the_prompt_back_by_as_long_as_the_pause()
    {
        using var level = TutorialLevel.Play(0);
        var helper = level.Helper();
        level.Tap();
        level.World.StepSeconds(2f);
        level.Press(Command.Pause);
        // Press leaves the command held, so it is let go here for the second Pause to count as a
        // new press.
        level.World.Commands.Release(Command.Pause);
        Assert.True(level.Gsm.Paused);
        level.World.StepSeconds(10f);
        Assert.False(helper.PlayingTapToJumpTutorial);
        // Only the 2 s run before the pause are taken off the countdown, none of the 10 s spent
        // paused; the last argument compares to one decimal place.
        Assert.Equal(TutorialHelper.JumpPromptDelay - 2f, helper.JumpPromptTimer, 1);
        level.Press(Command.Pause);
        // the pause pop-up shrinks away on real time before the game goes on
        level.World.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.False(level.Gsm.Paused);
        // Together with the first 2 s this stops about 0.2 s short of the delay, so the half
        // second allowed below is enough to run it out.
        level.World.StepSeconds(TutorialHelper.JumpPromptDelay - 2.2f);
        Assert.False(helper.PlayingTapToJumpTutorial);
        // the time is up now; the prompt itself waits for a spot the mouse can jump from
        Assert.True(level.RunUntil(() => helper.JumpPromptTimer <= 0f, 0.5f));
    }

    [Fact]
    public void The_tap_to_start_panel_fades_out_and_is_removed()
    {
        using var level = TutorialLevel.Play(0);
        var panel = level.Helper().ActiveTutorial!;
        var label = ((TutorialTapToStart)panel).Label1!;
        level.Tap();
        // The helper lets go of the panel at the tap, before the fade, so the panel and its label
        // were fetched beforehand.
        Assert.Null(level.Helper().ActiveTutorial);
        level.World.StepSeconds(panel.FadeDuration / 2f);
        Assert.InRange(label.Alpha, 0.3f, 0.7f);
        level.World.StepSeconds(panel.FadeDuration);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void In_puzzle_mode_the_first_level_teaches_nothing()
    {
        using var level = TutorialLevel.Play(0, GameMode.Puzzle);
        Assert.Null(level.Helper().ActiveTutorial);
        Assert.True(level.Ui.TurboTracker!.ActiveSelf);
        Assert.False(level.Player.Bodies.DisplayJumpIndicator);
        level.Tap();
        level.World.StepSeconds(0.5f);
        level.Tap();
        Assert.Equal(1, level.Gsm.NumJumps);
    }
}
