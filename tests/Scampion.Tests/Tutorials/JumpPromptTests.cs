using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Tutorials;

/// <summary>The first level: tap to start, taps refused until the jump prompt, the frozen prompt and the tap that ends it.</summary>
public sealed class JumpPromptTests
{
    [Fact]
    public void Taps_before_the_prompt_are_ignored_and_the_tap_that_answers_it_also_jumps()
    {
        using var level = TutorialLevel.Play(0);
        var helper = level.Helper();
        var start = Assert.IsType<TutorialTapToStart>(helper.activeTutorial);
        Assert.True(start.didBegin);
        Assert.False(level.ui.turboTracker!.ActiveSelf);

        level.Tap();
        Assert.True(level.player.didStartMoving);
        Assert.True(start.didFinish);
        for (int i = 0; i < 8; i++)
        {
            level.world.StepSeconds(0.6f);
            level.Tap();
        }
        Assert.Equal(0, level.gsm.numJumps);
        Assert.False(helper.playingTapToJumpTutorial);

        Assert.True(level.RunUntil(() => helper.playingTapToJumpTutorial, 2f));
        Assert.Equal(0f, level.world.Time.TimeScale);
        Assert.IsType<TutorialTapToJump>(helper.activeTutorial);
        Assert.True(level.ui.jumpButton!.ActiveSelf);
        var marker = level.player.jumpIndicator!;
        Assert.True(marker.seq is { IsActive: true });

        // frozen: nothing moves however long the player waits, but the marker keeps pulsing
        double at = level.player.platformCoordinate;
        float alpha = marker.spriteRenderer!.Alpha;
        level.world.StepSeconds(0.5f);
        Assert.Equal(at, level.player.platformCoordinate);
        Assert.NotEqual(alpha, marker.spriteRenderer.Alpha);

        var prompt = helper.activeTutorial!;
        level.Tap();
        Assert.Equal(1f, level.world.Time.TimeScale);
        Assert.False(helper.pausedForJumpPrompt);
        Assert.True(prompt.didFinish);
        Assert.Null(marker.seq);
        Assert.Equal(1, level.gsm.numJumps);
    }

    [Fact]
    public void Pausing_holds_the_prompt_back_by_as_long_as_the_pause()
    {
        using var level = TutorialLevel.Play(0);
        var helper = level.Helper();
        level.Tap();
        level.world.StepSeconds(2f);
        level.Press(Command.Pause);
        level.world.Commands.Release(Command.Pause);
        Assert.True(level.gsm.paused);
        level.world.StepSeconds(10f);
        Assert.False(helper.playingTapToJumpTutorial);
        Assert.Equal(TutorialHelper.kJumpPromptDelay - 2f, helper.jumpPromptTimer, 1);
        level.Press(Command.Pause);
        // the pause pop-up shrinks away on real time before the game goes on
        level.world.StepSeconds(ScPopUp.kScaleDuration + 0.05f);
        Assert.False(level.gsm.paused);
        level.world.StepSeconds(TutorialHelper.kJumpPromptDelay - 2.2f);
        Assert.False(helper.playingTapToJumpTutorial);
        // the time is up now; the prompt itself waits for a spot the mouse can jump from
        Assert.True(level.RunUntil(() => helper.jumpPromptTimer <= 0f, 0.5f));
    }

    [Fact]
    public void The_tap_to_start_panel_fades_out_and_is_removed()
    {
        using var level = TutorialLevel.Play(0);
        var panel = level.Helper().activeTutorial!;
        var label = ((TutorialTapToStart)panel).label1!;
        level.Tap();
        Assert.Null(level.Helper().activeTutorial);
        level.world.StepSeconds(panel.fadeDuration / 2f);
        Assert.InRange(label.Alpha, 0.3f, 0.7f);
        level.world.StepSeconds(panel.fadeDuration);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void In_puzzle_mode_the_first_level_teaches_nothing()
    {
        using var level = TutorialLevel.Play(0, GameMode.Puzzle);
        Assert.Null(level.Helper().activeTutorial);
        Assert.True(level.ui.turboTracker!.ActiveSelf);
        Assert.False(level.player.displayJumpIndicator);
        level.Tap();
        level.world.StepSeconds(0.5f);
        level.Tap();
        Assert.Equal(1, level.gsm.numJumps);
    }
}
