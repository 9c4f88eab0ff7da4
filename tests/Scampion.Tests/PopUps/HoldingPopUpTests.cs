/*
 * Drives a played level into the two pop-ups that hold it and reads the result from PopUpHold,
 * Gsm.Paused and the world's TimeScale. The hint tests get the mouse running first and then let
 * jumps fail, while the information tests build the level with holdAtInfoPopUp, so that it is
 * already held when the test begins. The two holds differ: the hint pauses a game that is running,
 * the information keeps the game state at NotStarted. The world is still stepped while TimeScale
 * is 0, which is how the cards can grow and shrink over a stopped level.
 */
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Screens.PopUps;
using Scampion.Session;
using Scampion.Tests.GameInterface;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.PopUps;

/// <summary>
/// The pop-ups that hold a played level: the wrong-jump hint after failed jumps (the game paused under it) and
/// the Casual/Puzzle information before the first Puzzle level (the start held back), and each way out of them.
/// </summary>
public sealed class HoldingPopUpTests
{
    /// <summary>
    /// The time a card takes to shrink away, with 0.05 s to spare so that the check does not fall
    /// on the very last step.
    /// </summary>
    private static readonly float Gone = PopUp.ScaleDuration + 0.05f;
    /// <summary>Longer than a tap's try time: the jump has failed by then.</summary>
    private const float FailSeconds = Constants.JumpTryTime + 0.1f;

    /// <summary>
    /// The step between press and release lets the world see the key down. A call therefore costs
    /// two steps, which matters where a test checks what happens within one.
    /// </summary>
    private static void Key(PlayedLevel level, Command command)
    {
        level.World.Commands.Press(command);
        level.World.Step();
        level.World.Commands.Release(command);
        level.World.Step();
    }

    /// <summary>A floor and nothing over it: once the mouse runs, every tap fails.</summary>
    private static PlayedLevel Running(GameMode mode, int? kitchenLevel)
    {
        var level = new PlayedLevel(mode, numJumpsForPuzzleMode: 9, kitchenLevel: kitchenLevel);
        // The first tap only sets the mouse running and is not counted as a failed jump, so tests
        // count failures from the next tap on.
        Key(level, Command.Tap);
        Assert.True(level.Player.DidStartMoving);
        return level;
    }

    private static HintPopUp FailUntilHint(PlayedLevel level)
    {
        // Stops at the first hold. The limit of 8 taps is above the 4 failures that the slowest
        // level allows, and it turns a hint that never comes into a failed assert instead of an
        // endless loop.
        for (int i = 0; i < 8 && level.Controller.PopUpHold == PopUpHold.None; i++)
        {
            Key(level, Command.Tap);
            // Each tap has to fail before the next one is made, otherwise two taps could count as
            // one failure.
            level.World.StepSeconds(FailSeconds);
        }
        Assert.Equal(PopUpHold.WrongJump, level.Controller.PopUpHold);
        return level.Controller.Hints.HoldingPopUp!;
    }

    /// <summary>
    /// Casual kitchen levels 1 and 2 show the hint at the first failure. The other rows need four:
    /// a later level, the same level 1 in Puzzle mode, and no kitchen level at all.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Casual, 1, 1)]
    [InlineData(GameMode.Casual, 2, 1)]
    [InlineData(GameMode.Casual, 3, 4)]
    [InlineData(GameMode.Puzzle, 1, 4)]
    [InlineData(GameMode.Casual, null, 4)]
    public void The_hint_comes_after_the_failed_jumps_the_level_allows(GameMode mode, int? kitchenLevel, int failsForHint)
    {
        using var level = Running(mode, kitchenLevel);
        for (int fail = 1; fail <= failsForHint; fail++)
        {
            Key(level, Command.Tap);
            level.World.StepSeconds(FailSeconds);
            // For a limit of 4, failures 1 to 3 must leave the game unpaused with nothing on show,
            // and the fourth must bring both the pop-up and the pause.
            bool shown = fail == failsForHint;
            Assert.Equal(shown, PopUpManager.IsShowingIn(level.World));
            Assert.Equal(shown, level.Gsm.Paused);
        }
        Assert.Equal(0f, level.World.Time.TimeScale);
        Assert.IsType<HintPopUp>(level.Controller.Hints.HoldingPopUp);
        Assert.Equal(level.World.Terms().Get("WRONG_JUMP_TEXT"), level.Controller.Hints.HoldingPopUp!.TextLabel!.Text);
    }

    [Fact]
    public void A_good_jump_starts_the_count_of_failures_again()
    {
        using var level = Running(GameMode.Casual, 3);
        // Three failures, a good jump and three more make six in all, above this level's limit of
        // 4, yet only the last three count. The next failure is the fourth in a row and brings the
        // hint.
        for (int i = 0; i < 3; i++) level.Controller.PlayerCommands.PlayerJumpFailed();
        level.Controller.PlayerCommands.PlayerDidJump();
        for (int i = 0; i < 3; i++) level.Controller.PlayerCommands.PlayerJumpFailed();
        level.World.Step();
        Assert.False(PopUpManager.IsShowingIn(level.World));
        level.Controller.PlayerCommands.PlayerJumpFailed();
        level.World.Step();
        Assert.Equal(PopUpHold.WrongJump, level.Controller.PopUpHold);
    }

    /// <summary>
    /// These names are matched by the switch in the test below. A name without a case of its own
    /// falls to the default, which sends the Resume command; "script resume" relies on that.
    /// </summary>
    public static TheoryData<string> WaysToClose => new() { "ok", "back", "pause key", "tap key", "enter", "script resume" };

    [Theory]
    [MemberData(nameof(WaysToClose))]
    public void The_game_stays_paused_under_the_hint_and_every_way_out_resumes_it_once(string way)
    {
        using var level = Running(GameMode.Casual, 1);
        var heard = new List<UserInputAction>();
        level.World.SessionBindings().ActionObserver = heard.Add;
        var popup = FailUntilHint(level);
        var at = level.Player.PlatformCoordinate;
        // Gives the card time to grow in fully, since a tap before that does not close it, and
        // shows that the mouse stays where it was in the meantime.
        level.World.StepSeconds(2f);
        Assert.True(popup.Entered);
        Assert.True(level.Gsm.Paused);
        Assert.Equal(at, level.Player.PlatformCoordinate);
        // Taken while paused, so that a later, larger value proves the level's clock is running
        // again and not merely that the flag was cleared.
        float timeBefore = level.Gsm.GameTime;

        switch (way)
        {
            case "ok": popup.OkButtonPressed(); break;
            case "back": Key(level, Command.Back); break;
            case "pause key": Key(level, Command.Pause); break;
            case "tap key": Key(level, Command.Tap); break;
            case "enter": Key(level, Command.Confirm); break;
            default: Key(level, Command.Resume); break;
        }
        // The extra 0.05 s leaves a few steps after the card has gone, in which the game time can
        // grow past the value noted above.
        level.World.StepSeconds(Gone + 0.05f);
        Assert.False(level.Gsm.Paused);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(AudioManager.For(level.World).Paused);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(PopUpHold.None, level.Controller.PopUpHold);
        Assert.True(level.Gsm.GameTime > timeBefore);
        // the tap key that closed it does not also reach the level; the recorder hears the one resume
        Assert.Equal(1, heard.Count(a => a == UserInputAction.Resume));
        Assert.Equal(UserInputAction.Resume, heard[^1]);
    }

    [Fact]
    public void A_tap_while_the_card_is_still_growing_in_leaves_the_hint_up()
    {
        using var level = Running(GameMode.Casual, 1);
        var popup = FailUntilHint(level);
        // Checks the starting point of the test: once the card has entered, the same tap would
        // rightly close it.
        Assert.False(popup.Entered);
        Key(level, Command.Tap);
        Assert.False(popup.IsDismissing);
        Assert.True(level.Gsm.Paused);
    }

    [Fact]
    public void A_restart_under_the_hint_plays_the_level_again_unpaused_and_leaves_no_pop_up()
    {
        using var level = Running(GameMode.Casual, 1);
        var first = level.Controller;
        FailUntilHint(level);
        Key(level, Command.Restart);
        // The restart is done when the world holds a different controller that already has its
        // player. The checks below ask GameController.In again, because the variable first still
        // refers to the old one.
        Assert.True(level.RunUntil(() => GameController.In(level.World) != first && GameController.In(level.World)?.Player != null, 3f));
        level.World.StepSeconds(Gone);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(AudioManager.For(level.World).Paused);
        Assert.False(PopUpManager.IsShowingIn(level.World));
        Assert.Equal(PopUpHold.None, GameController.In(level.World)!.PopUpHold);
        Assert.False(GameController.In(level.World)!.Gsm!.Paused);
    }

    [Fact]
    public void A_failed_jump_in_the_frame_the_level_ends_shows_no_hint()
    {
        using var level = Running(GameMode.Casual, 1);
        // The order matters: the failure is reported first and the game ends before the next step.
        // The hint is opened in the step and not in the call, so the end of the level can still
        // prevent it.
        level.Controller.PlayerCommands.PlayerJumpFailed();
        level.Controller.GameOver = true;
        level.World.Step();
        Assert.False(PopUpManager.IsShowingIn(level.World));
        Assert.Equal(1f, level.World.Time.TimeScale);
    }

    /// <summary>
    /// Both conditions are needed: Puzzle mode at kitchen level 0. Changing either the mode or the
    /// level alone lets the level start without a hold.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Puzzle, 0, true)]
    [InlineData(GameMode.Casual, 0, false)]
    [InlineData(GameMode.Puzzle, 1, false)]
    public void The_information_holds_the_start_of_the_first_level_in_puzzle_mode_only(GameMode mode, int kitchenLevel, bool held)
    {
        using var level = new PlayedLevel(mode, numJumpsForPuzzleMode: 5, kitchenLevel: kitchenLevel, holdAtInfoPopUp: true);
        Assert.Equal(held, level.Controller.PopUpHold == PopUpHold.PuzzleInfo);
        Assert.Equal(held, PopUpManager.IsShowingIn(level.World));
        // Without a hold the level is already running when the constructor returns, so there is no
        // pop-up to examine.
        if (!held)
        {
            Assert.Equal(GameState.Running, level.Controller.GameState);
            return;
        }
        var popup = level.Controller.Hints.HoldingPopUp!;
        Assert.Equal(level.World.Terms().Get("PUZZLE_MODE"), popup.TitleLabel!.Text);
        // the picture counts the jumps this level gives
        Assert.Equal("5", popup.JumpsCount!.Text);
        // however long it stays up, and whatever is tapped at it meanwhile, the level does not start
        level.World.StepSeconds(3f);
        Assert.False(level.Controller.TakesTaps);
        Assert.Equal(GameState.NotStarted, level.Controller.GameState);
        Assert.Equal(0f, level.World.Time.TimeScale);

        popup.OkButtonPressed();
        level.World.StepSeconds(Gone + 0.05f);
        Assert.Equal(GameState.Running, level.Controller.GameState);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(level.Controller.StartGate.PreventAutoLevelStartForPopUps);
        // A tap that sets the mouse moving shows that input reaches the level again, beyond the
        // state saying Running.
        Key(level, Command.Tap);
        Assert.True(level.Player.DidStartMoving);
    }

    [Fact]
    public void A_script_resume_closes_the_information_and_starts_the_level_in_the_same_step()
    {
        using var level = new PlayedLevel(GameMode.Puzzle, numJumpsForPuzzleMode: 3, kitchenLevel: 0, holdAtInfoPopUp: true);
        var popup = level.Controller.Hints.HoldingPopUp!;
        // Pressed by hand and followed by a single step, because Key takes two and could not show
        // that the start comes in the same one.
        level.World.Commands.Press(Command.Resume);
        level.World.Step();
        Assert.Equal(GameState.Running, level.Controller.GameState);
        // The card is still shrinking while the level already runs: on this way out the start does
        // not wait for the pop-up to be gone.
        Assert.True(popup.IsDismissing);
    }
}
