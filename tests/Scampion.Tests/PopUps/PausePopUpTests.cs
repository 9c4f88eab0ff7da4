/*
 * Pauses a played Casual level with the pause key and leaves the pause by each route: the same
 * key, a resume, a reload or a quit. Keys go through the world's Commands, while buttons are
 * touched with a Finger at their place in the world, so both kinds of input are exercised. Closing
 * by key or button keeps the game paused until the card has shrunk away, but the Resume command
 * unpauses at once. Quit puts a second pop-up on top, which takes the keys until it is answered.
 */
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Session;
using Scampion.Tests.GameInterface;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.PopUps;

/// <summary>The pause as a player meets it: the pop-up over the frozen level, and each way out of it.</summary>
public sealed class PausePopUpTests
{
    /// <summary>
    /// Covers the shrinking of a card plus 0.05 s. Tests wait this long before they expect the
    /// pause to be over, because it lasts as long as the card does.
    /// </summary>
    private static readonly float Gone = PopUp.ScaleDuration + 0.05f;

    /// <summary>One press of a key: down for a step, then up.</summary>
    private static void Key(PlayedLevel level, Command command)
    {
        level.World.Commands.Press(command);
        level.World.Step();
        level.World.Commands.Release(command);
        level.World.Step();
    }

    /// <summary>A finger down and up on one of the pop-up's buttons.</summary>
    private static void Tap(PlayedLevel level, PopUp popup, string button)
    {
        // The place is read at the moment of the tap. Callers let 0.7 s pass after a card opens,
        // so that it has stopped growing and the button is where the finger goes down.
        var at = popup.Transform.FindDeep(button)!.Position2D;
        var finger = new Finger(level.World);
        finger.Down(at.X, at.Y);
        finger.Up(at.X, at.Y);
    }

    /// <summary>
    /// The common start of the tests here: it needs a level that is already running, and hands back
    /// the pop-up only after checking that the game is paused under it.
    /// </summary>
    private static PausePopUp PauseByKey(PlayedLevel level)
    {
        Key(level, Command.Pause);
        var popup = level.Controller.PlayerCommands.PausePopUp;
        Assert.NotNull(popup);
        Assert.True(level.Gsm.Paused);
        Assert.True(PopUpManager.IsShowingIn(level.World));
        return popup;
    }

    [Fact]
    public void The_pause_key_opens_the_pop_up_over_the_frozen_level_and_closes_it_the_game_going_on_once_it_has_gone()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var popup = PauseByKey(level);
        level.World.StepSeconds(1f);
        Assert.True(popup.Entered);
        Assert.Equal(level.World.Terms().Get("GAME_PAUSED"), popup.LocPaused!.Text);
        Assert.Equal("0", popup.BestScoreLabel!.Text);

        Key(level, Command.Pause);
        Assert.True(popup.IsDismissing);
        // The second press only starts the closing. The level stays frozen behind the shrinking
        // card, so the player is not caught by a game that moves before it can be seen.
        Assert.True(level.Gsm.Paused);
        level.World.StepSeconds(Gone);
        Assert.False(level.Gsm.Paused);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.True(popup.IsDestroyed);
        Assert.False(PopUpManager.IsShowingIn(level.World));
    }

    /// <summary>
    /// The flag says whether the game is expected to run again straight after the input, before the
    /// card has gone.
    /// </summary>
    public static TheoryData<string, bool> WaysToResume => new()
    {
        // a script's resume goes on at once, so that recorded runs replay step for step
        { "resume command", true },
        { "enter on the focused resume button", false },
        { "resume button", false },
    };

    [Theory]
    [MemberData(nameof(WaysToResume))]
    public void Every_way_to_resume_closes_the_pop_up_and_the_recorder_hears_one_resume(string way, bool atOnce)
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var heard = new List<UserInputAction>();
        level.World.SessionBindings().ActionObserver = heard.Add;
        var popup = PauseByKey(level);
        level.World.StepSeconds(0.7f);
        switch (way)
        {
            case "resume command": Key(level, Command.Resume); break;
            // Confirm presses the focused button, and the pause opens with the focus on resume, so
            // no focus key is needed first.
            case "enter on the focused resume button": Key(level, Command.Confirm); break;
            default: Tap(level, popup, "ResumeButton"); break;
        }
        // Looked at right after the input: the command has ended the pause by now, whereas for
        // enter and the button the card is still shrinking.
        Assert.Equal(!atOnce, level.Gsm.Paused);
        level.World.StepSeconds(Gone + 0.02f);
        Assert.False(level.Gsm.Paused);
        Assert.True(popup.IsDestroyed);
        // The whole list is compared, so a second resume or any other action recorded on the way
        // would fail the test too.
        Assert.Equal([UserInputAction.Pause, UserInputAction.Resume], heard);
    }

    [Fact]
    public void Reload_from_the_pop_up_plays_the_level_again_with_the_sound_going()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var first = level.Controller;
        var popup = PauseByKey(level);
        level.World.StepSeconds(0.7f);
        Tap(level, popup, "ReloadButton");
        // A new controller with a player marks the reloaded level. Checking only for a changed
        // controller could stop the wait before the level is ready.
        Assert.True(level.RunUntil(() => GameController.In(level.World) != first && GameController.In(level.World)?.Player != null, 2f));
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(AudioManager.For(level.World).Paused);
        Assert.False(PopUpManager.IsShowingIn(level.World));
        Assert.Equal("reload", popup.LastButtonPressed);
    }

    [Fact]
    public void Tab_moves_the_focus_round_the_buttons_and_keys_do_not_reach_the_level_under_the_pop_up()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var popup = PauseByKey(level);
        level.World.StepSeconds(0.7f);
        // The focus starts on the last button, which tests the wrap both ways: next goes from the
        // last to index 0, and previous goes from 0 back to the last.
        int last = popup.Focus.Count - 1;
        Assert.Equal(last, popup.Focus.Index);
        Key(level, Command.FocusNext);
        Assert.Equal(0, popup.Focus.Index);
        Key(level, Command.FocusPrevious);
        Assert.Equal(last, popup.Focus.Index);

        // the helmet key under the pause puts nothing on the mouse
        Key(level, Command.Helmet);
        Assert.False(level.Player.HasHelmet);
    }

    /// <summary>
    /// Both ways of saying no must lead back to the pause; only the OK button quits.
    /// </summary>
    [Theory]
    [InlineData("cancel button", false)]
    [InlineData("back key", false)]
    [InlineData("ok button", true)]
    public void Quit_asks_over_the_pause_and_a_no_gives_the_pause_its_keys_back(string answer, bool quits)
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var popup = PauseByKey(level);
        level.World.StepSeconds(0.7f);
        Tap(level, popup, "QuitButton");
        var manager = UIController.For(level.World).PopUpManager;
        var question = Assert.IsType<ConfirmationPopUp>(manager.CurrentPopUp);
        // The smaller Z places the question in front of the pause, which stays open behind it.
        Assert.True(question.Transform.Position.Z < popup.Transform.Position.Z);
        Assert.Equal(level.World.Terms().Get("MENU_QUIT_TITLE"), question.TitleLabel!.Text);
        level.World.StepSeconds(0.7f);
        // the pause under the question takes no keys of its own
        Key(level, Command.FocusNext);
        // The starting point for the check at the end. With 5 buttons and the focus at 4, one more
        // FocusNext would have to give (4 + 1) % 5 = 0.
        int pauseFocus = popup.Focus.Index;
        switch (answer)
        {
            case "back key": Key(level, Command.Back); break;
            case "ok button": Tap(level, question, "OkButton"); break;
            default: Tap(level, question, "CancelButton"); break;
        }
        level.World.StepSeconds(Gone);
        Assert.True(question.IsDestroyed);
        Assert.Equal(quits, level.World.Application.IsQuitting);
        // Holds for each answer: neither a no nor a quit resumes the level behind the pop-ups.
        Assert.True(level.Gsm.Paused);
        if (quits) return;
        // The pause must be the current pop-up again, the same object and not a new one, and its
        // focus must move by one key press and its resume button work as before.
        Assert.Same(popup, manager.CurrentPopUp);
        Key(level, Command.FocusNext);
        Assert.Equal((pauseFocus + 1) % popup.Focus.Count, popup.Focus.Index);
        Tap(level, popup, "ResumeButton");
        level.World.StepSeconds(Gone + 0.02f);
        Assert.False(level.Gsm.Paused);
    }
}
