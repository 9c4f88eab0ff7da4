using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Session;

/// <summary>How a level starts: after the entry reveal, on the first tap or turbo press; and how taps become jumps.</summary>
public sealed class LevelStartTests
{
    [Fact]
    public void The_level_runs_once_the_transition_ended_and_the_first_tap_only_starts_the_mouse()
    {
        using var s = new SessionScene("");
        // no scene transition is running, so the level runs at once while the 0.9 s reveal plays
        Assert.True(s.controller.sceneTransitionEnded);
        Assert.Equal(GameState.GameStateRunning, s.gsm.gameState);
        Assert.True(s.controller.shouldUpdateGameObjects);
        Assert.True(s.controller.willPlayLevelStartAnimation);
        Assert.True(s.controller.entryLayer!.GameObject.ActiveSelf);
        s.world.StepSeconds(0.95f);
        Assert.False(s.controller.willPlayLevelStartAnimation);
        Assert.False(s.controller.entryLayer.GameObject.ActiveSelf);
        Assert.False(s.player.didStartMoving);

        s.mouse.canJump = true;
        s.Press(Command.Tap);
        Assert.True(s.player.didStartMoving);
        Assert.Equal(new[] { "start" }, s.mouse.calls);
        s.Release(Command.Tap);
        s.Press(Command.Tap);
        Assert.Equal(new[] { "start", "jump" }, s.mouse.calls);
        Assert.Equal(1, s.gsm.numJumps);
    }

    [Fact]
    public void Turbo_starts_the_mouse_and_runs_faster_until_released()
    {
        using var s = new SessionScene("");
        s.Running();
        s.Press(Command.Turbo);
        Assert.True(s.player.didStartMoving);
        Assert.Equal(new[] { "start", "StartTurbo" }, s.mouse.calls);
        Assert.True(s.gsm.turboMode);
        s.Release(Command.Turbo);
        Assert.Equal(new[] { "start", "StartTurbo", "EndTurbo" }, s.mouse.calls);
        Assert.False(s.gsm.turboMode);
    }

    // a tap with no target is retried every frame for 0.25 s; past that, exactly one failed jump
    [Theory]
    [InlineData(0.1f, true, 0)]
    [InlineData(0.23f, true, 0)]
    [InlineData(0.26f, false, 1)]
    [InlineData(10f, false, 1)]
    public void A_tap_without_a_target_keeps_trying_for_a_quarter_second(float targetAfter, bool jumps, int failures)
    {
        using var s = new SessionScene("");
        s.Started();
        s.Release(Command.Tap);
        s.Press(Command.Tap);
        // the frame of the tap already counts against the retry time
        Assert.Equal(Constants.kJumpTryTime - s.world.Time.FixedDeltaTime, s.player.jumpTryTimeLeft, 4);

        float elapsed = s.world.Time.FixedDeltaTime;
        while (elapsed < 1f)
        {
            s.mouse.canJump = elapsed >= targetAfter;
            s.world.Step();
            elapsed += s.world.Time.FixedDeltaTime;
        }
        Assert.Equal(jumps ? 1 : 0, s.gsm.numJumps);
        Assert.Equal(failures, s.gsm.numFailedJumps);
        Assert.Equal(0f, s.player.jumpTryTimeLeft);
        Assert.Equal(jumps ? 1 : 0, s.mouse.calls.Count(c => c == "jump"));
    }

    [Fact]
    public void In_puzzle_mode_without_jumps_left_taps_do_nothing_but_turbo_works()
    {
        using var s = new SessionScene("", GameMode.Puzzle, numJumpsForPuzzleMode: 0);
        s.Running();
        s.mouse.canJump = true;
        s.Press(Command.Tap);
        Assert.False(s.player.didStartMoving);
        Assert.Empty(s.mouse.calls);

        s.Release(Command.Tap);
        s.Press(Command.Turbo);
        Assert.True(s.player.didStartMoving);
        Assert.Contains("StartTurbo", s.mouse.calls);
        s.Release(Command.Turbo);
        s.Press(Command.Tap);
        Assert.DoesNotContain("jump", s.mouse.calls);
        Assert.DoesNotContain("no jump", s.mouse.calls);
    }

    [Fact]
    public void The_puzzle_countdown_ends_the_level_once_a_second_after_it_ran_out()
    {
        using var s = new SessionScene(SessionScene.On("Cheese", "late", 200), GameMode.Puzzle, numJumpsForPuzzleMode: 1);
        s.Started();
        s.mouse.canJump = true;
        s.Release(Command.Tap);
        s.Press(Command.Tap);
        Assert.Equal(0, s.gsm.puzzleJumpsLeft);

        Assert.True(s.RunUntil(() => s.gsm.puzzleJumpsGameOverCountdownFinished, 6f));
        s.world.Step();
        Assert.True(s.controller.disableEverythingButMovement);
        Assert.False(s.controller.gameOver);
        // during that last second nothing is eaten
        s.Touch(s.Object<Cheese>("late"));
        Assert.Equal(0, s.gsm.numCheese);

        var first = s.controller;
        var firstState = s.gsm;
        s.world.StepSeconds(1.05f);
        Assert.Equal("PuzzleJumpsAndTimeOver", firstState.lostReason);
        Assert.True(first.gameOver);
        // the loss reloaded the level: a new controller, which skips the entry reveal
        Assert.True(s.RunUntil(() => GameController.In(s.world) != first && GameController.In(s.world)?.player != null, 1f));
        Assert.True(s.controller.repeatAttempt);
        Assert.Equal(2, s.scenesStarted);
    }

    [Fact]
    public void Pause_freezes_the_level_and_resume_lets_it_go_on()
    {
        using var s = new SessionScene("");
        s.Started();
        s.Press(Command.Pause);
        Assert.True(s.gsm.paused);
        Assert.Equal(0f, s.world.Time.TimeScale);
        float frozenAt = s.gsm.gameTime;
        s.world.StepSeconds(1f);
        Assert.Equal(frozenAt, s.gsm.gameTime);
        s.Press(Command.Resume);
        Assert.Equal(GameState.GameStateRunning, s.gsm.gameState);
        Assert.Equal(1f, s.world.Time.TimeScale);
    }

    [Fact]
    public void A_restart_reloads_the_level_without_its_entry_reveal()
    {
        using var s = new SessionScene("");
        s.Started();
        s.world.StepSeconds(0.5f);
        var first = s.controller;
        s.Press(Command.Restart);
        Assert.Contains("LevelWillRefresh", s.gsm.calls);
        Assert.True(s.RunUntil(() => GameController.In(s.world) != first && GameController.In(s.world)?.player != null, 1f));
        Assert.True(s.controller.repeatAttempt);
        Assert.False(s.controller.willPlayLevelStartAnimation);
        // without the reveal the level runs at once
        Assert.Equal(GameState.GameStateRunning, s.gsm.gameState);
    }
}
