using Scampion.Engine;
using Scampion.Tests.GameInterface;
using Scampion.Tests.Support;

namespace Scampion.Tests.PopUps;

/// <summary>
/// The pop-ups that hold a played level: the wrong-jump hint after failed jumps (the game paused under it) and
/// the Casual/Puzzle information before the first Puzzle level (the start held back), and each way out of them.
/// </summary>
public sealed class HoldingPopUpTests
{
    private static readonly float Gone = ScPopUp.kScaleDuration + 0.05f;
    /// <summary>Longer than a tap's try time: the jump has failed by then.</summary>
    private const float FailSeconds = Constants.kJumpTryTime + 0.1f;

    private static void Key(PlayedLevel level, Command command)
    {
        level.world.Commands.Press(command);
        level.world.Step();
        level.world.Commands.Release(command);
        level.world.Step();
    }

    /// <summary>A floor and nothing over it: once the mouse runs, every tap fails.</summary>
    private static PlayedLevel Running(GameMode mode, int? kitchenLevel)
    {
        var level = new PlayedLevel(mode, numJumpsForPuzzleMode: 9, kitchenLevel: kitchenLevel);
        Key(level, Command.Tap);
        Assert.True(level.player.didStartMoving);
        return level;
    }

    private static HintPopUp FailUntilHint(PlayedLevel level)
    {
        for (int i = 0; i < 8 && level.controller.popUpHold == PopUpHold.None; i++)
        {
            Key(level, Command.Tap);
            level.world.StepSeconds(FailSeconds);
        }
        Assert.Equal(PopUpHold.WrongJump, level.controller.popUpHold);
        return level.controller.holdingPopUp!;
    }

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
            level.world.StepSeconds(FailSeconds);
            bool shown = fail == failsForHint;
            Assert.Equal(shown, PopUpManager.IsShowingIn(level.world));
            Assert.Equal(shown, level.gsm.paused);
        }
        Assert.Equal(0f, level.world.Time.TimeScale);
        Assert.IsType<HintPopUp>(level.controller.holdingPopUp);
        Assert.Equal(level.world.Terms().Get("WRONG_JUMP_TEXT"), level.controller.holdingPopUp!.textLabel!.Text);
    }

    [Fact]
    public void A_good_jump_starts_the_count_of_failures_again()
    {
        using var level = Running(GameMode.Casual, 3);
        for (int i = 0; i < 3; i++) level.controller.PlayerJumpFailed();
        level.controller.PlayerDidJump();
        for (int i = 0; i < 3; i++) level.controller.PlayerJumpFailed();
        level.world.Step();
        Assert.False(PopUpManager.IsShowingIn(level.world));
        level.controller.PlayerJumpFailed();
        level.world.Step();
        Assert.Equal(PopUpHold.WrongJump, level.controller.popUpHold);
    }

    public static TheoryData<string> WaysToClose => new() { "ok", "back", "pause key", "tap key", "enter", "script resume" };

    [Theory]
    [MemberData(nameof(WaysToClose))]
    public void The_game_stays_paused_under_the_hint_and_every_way_out_resumes_it_once(string way)
    {
        using var level = Running(GameMode.Casual, 1);
        var heard = new List<UserInputAction>();
        level.world.SessionBindings().actionObserver = heard.Add;
        var popup = FailUntilHint(level);
        var at = level.player.platformCoordinate;
        level.world.StepSeconds(2f);
        Assert.True(popup.entered);
        Assert.True(level.gsm.paused);
        Assert.Equal(at, level.player.platformCoordinate);
        float timeBefore = level.gsm.gameTime;

        switch (way)
        {
            case "ok": popup.OkButtonPressed(); break;
            case "back": Key(level, Command.Back); break;
            case "pause key": Key(level, Command.Pause); break;
            case "tap key": Key(level, Command.Tap); break;
            case "enter": Key(level, Command.Confirm); break;
            default: Key(level, Command.Resume); break;
        }
        level.world.StepSeconds(Gone + 0.05f);
        Assert.False(level.gsm.paused);
        Assert.Equal(1f, level.world.Time.TimeScale);
        Assert.False(ScAudioManager.For(level.world).paused);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(PopUpHold.None, level.controller.popUpHold);
        Assert.True(level.gsm.gameTime > timeBefore);
        // the tap key that closed it does not also reach the level; the recorder hears the one resume
        Assert.Equal(1, heard.Count(a => a == UserInputAction.Resume));
        Assert.Equal(UserInputAction.Resume, heard[^1]);
    }

    [Fact]
    public void A_tap_while_the_card_is_still_growing_in_leaves_the_hint_up()
    {
        using var level = Running(GameMode.Casual, 1);
        var popup = FailUntilHint(level);
        Assert.False(popup.entered);
        Key(level, Command.Tap);
        Assert.False(popup.isDismissing);
        Assert.True(level.gsm.paused);
    }

    [Fact]
    public void A_restart_under_the_hint_plays_the_level_again_unpaused_and_leaves_no_pop_up()
    {
        using var level = Running(GameMode.Casual, 1);
        var first = level.controller;
        FailUntilHint(level);
        Key(level, Command.Restart);
        Assert.True(level.RunUntil(() => GameController.In(level.world) != first && GameController.In(level.world)?.player != null, 3f));
        level.world.StepSeconds(Gone);
        Assert.Equal(1f, level.world.Time.TimeScale);
        Assert.False(ScAudioManager.For(level.world).paused);
        Assert.False(PopUpManager.IsShowingIn(level.world));
        Assert.Equal(PopUpHold.None, GameController.In(level.world)!.popUpHold);
        Assert.False(GameController.In(level.world)!.gsm!.paused);
    }

    [Fact]
    public void A_failed_jump_in_the_frame_the_level_ends_shows_no_hint()
    {
        using var level = Running(GameMode.Casual, 1);
        level.controller.PlayerJumpFailed();
        level.controller.gameOver = true;
        level.world.Step();
        Assert.False(PopUpManager.IsShowingIn(level.world));
        Assert.Equal(1f, level.world.Time.TimeScale);
    }

    [Theory]
    [InlineData(GameMode.Puzzle, 0, true)]
    [InlineData(GameMode.Casual, 0, false)]
    [InlineData(GameMode.Puzzle, 1, false)]
    public void The_information_holds_the_start_of_the_first_level_in_puzzle_mode_only(GameMode mode, int kitchenLevel, bool held)
    {
        using var level = new PlayedLevel(mode, numJumpsForPuzzleMode: 5, kitchenLevel: kitchenLevel, holdAtInfoPopUp: true);
        Assert.Equal(held, level.controller.popUpHold == PopUpHold.PuzzleInfo);
        Assert.Equal(held, PopUpManager.IsShowingIn(level.world));
        if (!held)
        {
            Assert.Equal(GameState.GameStateRunning, level.controller.gameState);
            return;
        }
        var popup = level.controller.holdingPopUp!;
        Assert.Equal(level.world.Terms().Get("PUZZLE_MODE"), popup.titleLabel!.Text);
        // the picture counts the jumps this level gives
        Assert.Equal("5", popup.jumpsCount!.Text);
        // however long it stays up, and whatever is tapped at it meanwhile, the level does not start
        level.world.StepSeconds(3f);
        Assert.False(level.controller.takesTaps);
        Assert.Equal(GameState.GameStateNotStarted, level.controller.gameState);
        Assert.Equal(0f, level.world.Time.TimeScale);

        popup.OkButtonPressed();
        level.world.StepSeconds(Gone + 0.05f);
        Assert.Equal(GameState.GameStateRunning, level.controller.gameState);
        Assert.Equal(1f, level.world.Time.TimeScale);
        Assert.False(level.controller.preventAutoLevelStartForPopUps);
        Key(level, Command.Tap);
        Assert.True(level.player.didStartMoving);
    }

    [Fact]
    public void A_script_resume_closes_the_information_and_starts_the_level_in_the_same_step()
    {
        using var level = new PlayedLevel(GameMode.Puzzle, numJumpsForPuzzleMode: 3, kitchenLevel: 0, holdAtInfoPopUp: true);
        var popup = level.controller.holdingPopUp!;
        level.world.Commands.Press(Command.Resume);
        level.world.Step();
        Assert.Equal(GameState.GameStateRunning, level.controller.gameState);
        Assert.True(popup.isDismissing);
    }
}
