/*
 * Plays a headless level through commands and checks what the controller asks of its scripted game
 * state and mouse. Press and Release each run one frame, so an assertion right after them sees
 * that frame's outcome. Started leaves the tap held down, which is why tests release it before
 * tapping again. A reload gives the scene a new controller, state and mouse, so a test that
 * compares both attempts has to keep the first ones itself.
 */
using Scampion.Engine;
using Scampion.Objects.Cheeses;
using Scampion.Screens.Navigation;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Session;

/// <summary>How a level starts: after the entry reveal, on the first tap or turbo press; and how taps become jumps.</summary>
public sealed class LevelStartTests
{
    [Fact]
    public void The_level_runs_once_the_transition_ended_and_the_first_tap_only_starts_the_mouse()
    {
        using var s = new SessionScene("");
        // no scene transition is running, so the level runs at once while the 0.9 s reveal plays
        Assert.True(s.Controller.SceneTransitionEnded);
        Assert.Equal(GameState.Running, s.Gsm.GameState);
        Assert.True(s.Controller.ShouldUpdateGameObjects);
        Assert.True(s.Controller.StartGate.WillPlayLevelStartAnimation);
        Assert.True(s.Controller.StartGate.EntryLayer!.GameObject.ActiveSelf);
        // Just past the 0.9 s reveal: the layer is gone, yet the mouse still stands, because the
        // end of the reveal does not start it.
        s.World.StepSeconds(0.95f);
        Assert.False(s.Controller.StartGate.WillPlayLevelStartAnimation);
        Assert.False(s.Controller.StartGate.EntryLayer.GameObject.ActiveSelf);
        Assert.False(s.Player.DidStartMoving);

        // A target exists already at the first tap, so the missing "jump" below shows that this
        // tap is spent on starting, not that a jump failed.
        s.MouseValue.CanJump = true;
        s.Press(Command.Tap);
        Assert.True(s.Player.DidStartMoving);
        Assert.Equal(new[] { "start" }, s.MouseValue.Calls);
        s.Release(Command.Tap);
        s.Press(Command.Tap);
        Assert.Equal(new[] { "start", "jump" }, s.MouseValue.Calls);
        // One jump for two taps: the starting tap costs nothing from the jump count.
        Assert.Equal(1, s.Gsm.NumJumps);
    }

    [Fact]
    public void Turbo_starts_the_mouse_and_runs_faster_until_released()
    {
        using var s = new SessionScene("");
        s.Running();
        s.Press(Command.Turbo);
        Assert.True(s.Player.DidStartMoving);
        // The order matters: a standing mouse has to be started before turbo is applied to it. The
        // mouse notes StartTurbo while the game state keeps TurboMode, so the controller has to
        // tell both.
        Assert.Equal(new[] { "start", "StartTurbo" }, s.MouseValue.Calls);
        Assert.True(s.Gsm.TurboMode);
        s.Release(Command.Turbo);
        Assert.Equal(new[] { "start", "StartTurbo", "EndTurbo" }, s.MouseValue.Calls);
        Assert.False(s.Gsm.TurboMode);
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
        Assert.Equal(Constants.JumpTryTime - s.World.Time.FixedDeltaTime, s.Player.JumpTryTimeLeft, 4);

        // The press above already ran one frame, so the clock begins at one frame rather than at
        // zero, in step with the retry time.
        float elapsed = s.World.Time.FixedDeltaTime;
        while (elapsed < 1f)
        {
            // The target turns up once targetAfter is reached: 0.23 s still falls inside the 0.25
            // s window, 0.26 s just misses it, and 10 s never comes because the loop ends at 1 s.
            s.MouseValue.CanJump = elapsed >= targetAfter;
            s.World.Step();
            elapsed += s.World.Time.FixedDeltaTime;
        }
        Assert.Equal(jumps ? 1 : 0, s.Gsm.NumJumps);
        Assert.Equal(failures, s.Gsm.NumFailedJumps);
        Assert.Equal(0f, s.Player.JumpTryTimeLeft);
        // The script notes each try without a target as "no jump", so only the successful ones are
        // counted here.
        Assert.Equal(jumps ? 1 : 0, s.MouseValue.Calls.Count(c => c == "jump"));
    }

    [Fact]
    public void In_puzzle_mode_without_jumps_left_taps_do_nothing_but_turbo_works()
    {
        using var s = new SessionScene("", GameMode.Puzzle, numJumpsForPuzzleMode: 0);
        s.Running();
        // With a target at hand, the empty budget is the one thing left that can hold the tap
        // back.
        s.MouseValue.CanJump = true;
        s.Press(Command.Tap);
        Assert.False(s.Player.DidStartMoving);
        Assert.Empty(s.MouseValue.Calls);

        s.Release(Command.Tap);
        s.Press(Command.Turbo);
        Assert.True(s.Player.DidStartMoving);
        Assert.Contains("StartTurbo", s.MouseValue.Calls);
        s.Release(Command.Turbo);
        s.Press(Command.Tap);
        Assert.DoesNotContain("jump", s.MouseValue.Calls);
        // The scripted mouse notes a failed try too, so the absence of both words proves that
        // TryJump was not even called.
        Assert.DoesNotContain("no jump", s.MouseValue.Calls);
    }

    [Fact]
    public void The_puzzle_countdown_ends_the_level_once_a_second_after_it_ran_out()
    {
        // With a budget of one, the single jump below spends it and starts the state's 5.5 s
        // countdown; the 6 s limit further down leaves room for that.
        using var s = new SessionScene(SessionScene.On("Cheese", "late", 200), GameMode.Puzzle, numJumpsForPuzzleMode: 1);
        s.Started();
        s.MouseValue.CanJump = true;
        s.Release(Command.Tap);
        s.Press(Command.Tap);
        Assert.Equal(0, s.Gsm.PuzzleJumpsLeft);

        Assert.True(s.RunUntil(() => s.Gsm.PuzzleJumpsGameOverCountdownFinished, 6f));
        // The game state raises its flag during a frame; one more frame makes sure the controller
        // has acted on it.
        s.World.Step();
        Assert.True(s.Controller.FrameRules.DisableEverythingButMovement);
        Assert.False(s.Controller.GameOver);
        // during that last second nothing is eaten
        s.Touch(s.Object<Cheese>("late"));
        Assert.Equal(0, s.Gsm.NumCheese);

        // Both are kept now because the reload replaces what s.Controller and s.Gsm return, and
        // the loss is recorded on the old pair.
        var first = s.Controller;
        var firstState = s.Gsm;
        s.World.StepSeconds(1.05f);
        Assert.Equal("PuzzleJumpsAndTimeOver", firstState.LostReason);
        Assert.True(first.GameOver);
        // the loss reloaded the level: a new controller, which skips the entry reveal
        // the restart fades through white; the level goes on once the fade is over
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null
            && !UIController.For(s.World).IsSceneTransitionRunning, 2f));
        Assert.True(s.Controller.StartGate.RepeatAttempt);
        // The mouse factory counts scenes, so two means the first attempt and exactly one reload.
        Assert.Equal(2, s.ScenesStarted);
    }

    [Fact]
    public void Pause_freezes_the_level_and_resume_lets_it_go_on()
    {
        using var s = new SessionScene("");
        s.Started();
        s.Press(Command.Pause);
        Assert.True(s.Gsm.Paused);
        Assert.Equal(0f, s.World.Time.TimeScale);
        float frozenAt = s.Gsm.GameTime;
        s.World.StepSeconds(1f);
        // The scripted state adds to GameTime only while Running, so an unchanged value shows that
        // the pause held for the whole second.
        Assert.Equal(frozenAt, s.Gsm.GameTime);
        s.Press(Command.Resume);
        Assert.Equal(GameState.Running, s.Gsm.GameState);
        Assert.Equal(1f, s.World.Time.TimeScale);
    }

    [Fact]
    public void A_restart_reloads_the_level_without_its_entry_reveal()
    {
        using var s = new SessionScene("");
        s.Started();
        s.World.StepSeconds(0.5f);
        var first = s.Controller;
        s.Press(Command.Restart);
        // Checked before the reload is waited for: the new scene brings a fresh game state with
        // its own empty call list.
        Assert.Contains("LevelWillRefresh", s.Gsm.Calls);
        // the restart fades through white; the level goes on once the fade is over
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null
            && !UIController.For(s.World).IsSceneTransitionRunning, 2f));
        Assert.True(s.Controller.StartGate.RepeatAttempt);
        Assert.False(s.Controller.StartGate.WillPlayLevelStartAnimation);
        // without the reveal the level runs at once
        Assert.Equal(GameState.Running, s.Gsm.GameState);
    }
}
