using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Tutorials;

/// <summary>Turbo hidden until it is taught; the full turbo lesson holds the run back until turbo or a tap.</summary>
public sealed class TurboLessonTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void While_the_turbo_button_is_hidden_the_turbo_key_does_nothing(int kitchenLevel)
    {
        using var level = TutorialLevel.Play(kitchenLevel);
        Assert.False(level.ui.turboTracker!.ActiveSelf);
        level.Press(Command.Turbo);
        level.world.StepSeconds(0.2f);
        Assert.False(level.player.didStartMoving);
        Assert.False(level.gsm.turboMode);
    }

    [Fact]
    public void The_full_lesson_waits_for_turbo_which_starts_the_run_and_ends_the_lesson()
    {
        using var level = TutorialLevel.Play(10);
        var lesson = Assert.IsType<TutorialTurboMode>(level.Helper().activeTutorial);
        Assert.True(lesson.isFullVersion);
        Assert.NotNull(lesson.largeTurboButton);

        // until the arrow shows, no input is taken
        level.Press(Command.Turbo);
        level.world.Commands.Release(Command.Turbo);
        level.Tap();
        level.world.StepSeconds(1f);
        Assert.Equal(GameState.GameStateNotStarted, level.gsm.gameState);
        Assert.False(level.player.didStartMoving);

        Assert.True(level.RunUntil(() => lesson.canBeDismissedWithTurbo, 1f));
        Assert.True(level.ui.turboTracker!.ActiveSelf);
        Assert.True(level.ui.turboShine!.GameObject.ActiveSelf);
        Assert.Null(lesson.largeTurboButton);
        level.world.StepSeconds(3f);
        Assert.Equal(GameState.GameStateNotStarted, level.gsm.gameState);

        level.Press(Command.Turbo);
        Assert.Equal(GameState.GameStateRunning, level.gsm.gameState);
        Assert.True(level.player.didStartMoving);
        Assert.True(level.gsm.turboMode);
        Assert.True(lesson.didFinish);
        Assert.False(level.ui.turboShine.GameObject.ActiveSelf);
        level.world.StepSeconds(lesson.fadeDuration + 0.1f);
        Assert.True(lesson.IsDestroyed);
    }

    [Fact]
    public void A_tap_also_starts_the_held_back_run_and_leaves_the_lesson_up()
    {
        using var level = TutorialLevel.Play(10);
        var lesson = (TutorialTurboMode)level.Helper().activeTutorial!;
        Assert.True(level.RunUntil(() => lesson.canBeDismissedWithTurbo, 2f));
        level.Tap();
        Assert.Equal(GameState.GameStateRunning, level.gsm.gameState);
        Assert.True(level.player.didStartMoving);
        Assert.False(lesson.didFinish);
    }
}
