/*
 * Checks how turbo is withheld on early levels and then taught on the level with index 10. There
 * the run does not start by itself: a large button is shown first, then gives way to the normal
 * turbo button with its shine, and from then on the lesson can be dismissed with turbo. A tap or
 * the turbo key may come at either stage, and both start the run, but only turbo finishes the
 * lesson in these tests. Time moves only when a test steps the world, so each stage is reached by
 * an exact wait or by RunUntil.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.Tutorials;
using Scampion.Vocabulary;

namespace Scampion.Tests.Tutorials;

/// <summary>Turbo hidden until it is taught; the full turbo lesson holds the run back until turbo or a tap, and a tap is never refused.</summary>
public sealed class TurboLessonTests
{
    /// <summary>
    /// Indexes 0, 5 and 9 sample the levels before the lesson, 9 being the last one with turbo
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void While_the_turbo_button_is_hidden_the_turbo_key_does_nothing(int kitchenLevel)
    {
        using var level = TutorialLevel.Play(kitchenLevel);
        Assert.False(level.Ui.TurboTracker!.ActiveSelf);
        level.Press(Command.Turbo);
        level.World.StepSeconds(0.2f);
        // On the lesson's level the turbo key also starts the run, so a mouse that stays still
        // shows that the key was ignored altogether.
        Assert.False(level.Player.DidStartMoving);
        Assert.False(level.Gsm.TurboMode);
    }

    [Fact]
    public void The_full_lesson_waits_for_turbo_which_starts_the_run_and_ends_the_lesson()
    {
        using var level = TutorialLevel.Play(10);
        var lesson = Assert.IsType<TutorialTurboMode>(level.Helper().ActiveTutorial);
        Assert.True(lesson.IsFullVersion);
        Assert.NotNull(lesson.LargeTurboButton);

        // nothing starts by itself
        level.World.StepSeconds(1f);
        Assert.Equal(GameState.NotStarted, level.Gsm.GameState);
        Assert.False(level.Player.DidStartMoving);

        Assert.True(level.RunUntil(() => lesson.CanBeDismissedWithTurbo, 1f));
        Assert.True(level.Ui.TurboTracker!.ActiveSelf);
        Assert.True(level.Ui.TurboShine!.GameObject.ActiveSelf);
        Assert.Null(lesson.LargeTurboButton);
        // The wait has no time limit of its own here: three more seconds after the arrow stage the
        // run is still held back.
        level.World.StepSeconds(3f);
        Assert.Equal(GameState.NotStarted, level.Gsm.GameState);

        level.Press(Command.Turbo);
        Assert.Equal(GameState.Running, level.Gsm.GameState);
        Assert.True(level.Player.DidStartMoving);
        Assert.True(level.Gsm.TurboMode);
        Assert.True(lesson.DidFinish);
        Assert.False(level.Ui.TurboShine.GameObject.ActiveSelf);
        level.World.StepSeconds(lesson.FadeDuration + 0.1f);
        Assert.True(lesson.IsDestroyed);
    }

    [Fact]
    public void A_tap_also_starts_the_held_back_run_and_leaves_the_lesson_up()
    {
        using var level = TutorialLevel.Play(10);
        var lesson = (TutorialTurboMode)level.Helper().ActiveTutorial!;
        Assert.True(level.RunUntil(() => lesson.CanBeDismissedWithTurbo, 2f));
        level.Tap();
        Assert.Equal(GameState.Running, level.Gsm.GameState);
        Assert.True(level.Player.DidStartMoving);
        // A tap gives the player the run but does not show that turbo was understood, so the
        // lesson stays until turbo is used.
        Assert.False(lesson.DidFinish);
    }

    /// <summary>
    /// One tap comes almost at once and one late, both while the large button is still up, as the
    /// check before the tap confirms.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void A_tap_while_the_large_button_comes_in_starts_the_run_and_brings_the_arrow_at_once(float after)
    {
        using var level = TutorialLevel.Play(10);
        var lesson = (TutorialTurboMode)level.Helper().ActiveTutorial!;
        level.World.StepSeconds(after);
        Assert.NotNull(lesson.LargeTurboButton);
        level.Tap();
        Assert.Equal(GameState.Running, level.Gsm.GameState);
        Assert.True(level.Player.DidStartMoving);
        Assert.Null(lesson.LargeTurboButton);
        Assert.True(lesson.CanBeDismissedWithTurbo);
        Assert.True(level.Ui.TurboTracker!.ActiveSelf);
        Assert.True(level.Ui.TurboShine!.GameObject.ActiveSelf);

        // the arrow's own moment passes without bringing anything back
        level.World.StepSeconds(TutorialTurboMode.ArrowStepDelay);
        // A full arrow delay has passed since the tap, so the moment first planned for the arrow
        // is over whichever wait was used; it must not repeat the change already made.
        Assert.Null(lesson.LargeTurboButton);
        Assert.False(lesson.DidFinish);
        level.Press(Command.Turbo);
        Assert.True(level.Gsm.TurboMode);
        Assert.True(lesson.DidFinish);
    }

    [Fact]
    public void The_turbo_key_while_the_large_button_comes_in_shows_the_button_and_starts_the_run_with_turbo()
    {
        using var level = TutorialLevel.Play(10);
        var lesson = (TutorialTurboMode)level.Helper().ActiveTutorial!;
        level.World.StepSeconds(0.5f);
        level.Press(Command.Turbo);
        Assert.Equal(GameState.Running, level.Gsm.GameState);
        Assert.True(level.Player.DidStartMoving);
        Assert.True(level.Gsm.TurboMode);
        Assert.True(level.Ui.TurboTracker!.ActiveSelf);
        Assert.Null(lesson.LargeTurboButton);
        Assert.True(lesson.DidFinish);
        // Turbo lasts only while the key is held. Press does not release it, and the release takes
        // effect in the next step.
        level.World.Commands.Release(Command.Turbo);
        level.World.Step();
        Assert.False(level.Gsm.TurboMode);
    }
}
