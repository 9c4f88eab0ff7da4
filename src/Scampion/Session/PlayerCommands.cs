using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>The player's commands (taps, turbo, pause, restart, helmet) and the freezes that tutorials ask for.</summary>
public sealed class PlayerCommands
{
    /// <summary>Seconds before the helmet appears on the mouse after the button is pressed.</summary>
    public const float HelmetAnimationDelay = 0.08f;

    private readonly GameController _controller;
    private PausePopUp? _pausePopUp;
    private bool _reloading;

    public PlayerCommands(GameController controller) => _controller = controller;

    private World World => _controller.World;

    /// <summary>The player paused with the pause button (or its key); the resume command lets the level go on.</summary>
    public bool PausedByPauseButton { get; private set; }

    /// <summary>A restart has begun: the level is on its way out.</summary>
    public bool Reloading => _reloading;

    /// <summary>
    /// Whether a tap now would reach the level: not over, not paused (a key's tap must not reach the field
    /// under the pause, which a finger could not touch), no hint holding it, the controls on, no lesson refusing taps, and in
    /// Puzzle mode a jump left.
    /// </summary>
    public bool TakesTaps
    {
        get
        {
            var c = _controller;
            return !c.GameOver && c.Player != null && c.Gsm != null && !c.Gsm.Paused && c.Hints.Hold == PopUpHold.None
                && c.UserInput is not { UserInputEnabled: false }
                && c.TutorialHelper is not { ScreenTapAllowed: false }
                && !(c.Gsm.GameMode == GameMode.Puzzle && c.Gsm.PuzzleJumpsLeft <= 0);
        }
    }

    public void ScreenTapped()
    {
        // a tap while the loss plays is a retry at once
        if (_controller.Ending.RetryAtOnce() || !TakesTaps) return;
        var c = _controller;
        if (!c.Player!.DidStartMoving)
        {
            // the first tap starts the run and does not jump
            c.StartGate.PlayerShouldStartMoving();
            return;
        }
        // the tap that answers the jump prompt unfreezes the game and then jumps like any other
        if (c.TutorialHelper is { PausedForJumpPrompt: true }) c.TutorialHelper.ResumeFromJumpPrompt();
        c.UserInput?.SetJumpButtonHighlight(true);
        if (c.Mouse != null && c.Mouse.TryJump()) PlayerDidJump();
        else c.Player.JumpTryTimeLeft = Constants.JumpTryTime;
    }

    public void PlayerDidJump()
    {
        var c = _controller;
        c.Gsm!.PlayerDidJump();
        if (c.Player != null) c.Player.JumpTryTimeLeft = 0;
        if (c.Gsm.GameMode == GameMode.Puzzle) c.UserInput?.UpdatePuzzleJumpsLeft(c.Gsm.PuzzleJumpsLeft);
    }

    /// <summary>A jump kept failing for its whole try time; when the game state asks for it, the wrong-jump hint follows at the frame's end.</summary>
    public void PlayerJumpFailed()
    {
        if (_controller.Gsm!.PlayerJumpFailed()) _controller.Hints.WrongJumpDue();
    }

    public void TurboStarted()
    {
        var c = _controller;
        c.TutorialHelper?.TurboModeStarted();
        c.StartGate.PlayerShouldStartMoving();
        if (c.Gsm == null || c.Gsm.TurboDisabled || c.Gsm.TurboMode || c.GameOver || c.Gsm.GameState != GameState.Running) return;
        c.Gsm.TurboStarted();
        c.Mouse?.StartTurbo();
    }

    public void TurboEnded()
    {
        var c = _controller;
        if (c.Gsm == null || !c.Gsm.TurboMode) return;
        c.Mouse?.EndTurbo();
        c.Gsm.TurboEnded();
    }

    public void PauseButtonPressed()
    {
        var c = _controller;
        if (c.GameOver || c.Gsm == null || c.Gsm.GameState != GameState.Running || !c.Gsm.PauseAllowed) return;
        InternalPause();
        PausedByPauseButton = true;
        _pausePopUp = (c.UI ?? UIController.For(World)).PopUpManager.ShowPausePopUp(_ => PausePopUpClosed());
    }

    /// <summary>
    /// The pause pop-up has gone (its resume button or the Back key). The game goes on through the resume
    /// command, one step later, exactly as a script's "resume" does, so that a recorded run replays the same.
    /// </summary>
    private void PausePopUpClosed()
    {
        _pausePopUp = null;
        if (_controller.IsDestroyed || !PausedByPauseButton) return;
        if (_controller.UserInput is { IsDestroyed: false })
        {
            World.Commands.Press(Command.Resume);
            World.Commands.Release(Command.Resume);
        }
        else
        {
            ResumeFromPauseButton();
        }
    }

    /// <summary>The resume command: the game goes on at once, and the pause pop-up, if still up, leaves.</summary>
    public void ResumeFromPauseButton()
    {
        if (!PausedByPauseButton) return;
        PausedByPauseButton = false;
        InternalResume();
        var popup = _pausePopUp;
        _pausePopUp = null;
        if (popup is { IsDestroyed: false, IsDismissing: false }) popup.Dismiss();
    }

    /// <summary>The pause pop-up showing over this level, if any.</summary>
    public PausePopUp? PausePopUp => _pausePopUp is { IsDestroyed: false } p ? p : null;

    public void InternalPause()
    {
        _controller.Gsm?.SwitchToPausedState();
        World.Time.TimeScale = 0f;
        AudioManager.For(World).Pause();
    }

    public void InternalResume()
    {
        _controller.Gsm?.ResumeFromPausedState();
        World.Time.TimeScale = 1f;
        AudioManager.For(World).Resume();
    }

    public void PauseForJumpPrompt()
    {
        World.Time.TimeScale = 0f;
        _controller.Mouse?.DidPauseForJumpTutorial();
        if (_controller.Gsm != null) _controller.Gsm.PauseAllowed = false;
    }

    public void ResumeFromJumpPrompt()
    {
        World.Time.TimeScale = 1f;
        _controller.Mouse?.ResumeFromPauseTutorial();
        if (_controller.Gsm != null) _controller.Gsm.PauseAllowed = true;
    }

    public void HelmetButtonPressed()
    {
        var c = _controller;
        if (c.GameOver || c.Player == null || c.Player.HasHelmet) return;
        // where the display hides the helmet button, its key and a script's helmet do nothing either
        if (c.Gsm is { HelmetsDisabled: true }) return;
        var helmets = World.SessionBindings().Helmets;
        if (helmets == null || !helmets.CanUseHelmet()) return;
        c.Mouse?.AddHelmet(true, HelmetAnimationDelay);
        c.UserInput?.PlayHelmetAnimation();
        helmets.DidUseHelmet();
        c.Gsm?.DidPutOnHelmet();
    }

    /// <summary>A restart by the player, from the button or the pause pop-up, always takes the quick transition.</summary>
    public void ReloadButtonPressed()
    {
        var c = _controller;
        if (c.Ending.RetryAtOnce() || c.GameOver || _reloading || c.ActiveLevel == null) return;
        _reloading = true;
        // a hint over the level goes with it; the level stays frozen under it until the scene has gone
        if (c.Hints.HoldingPopUp is { IsDismissing: false } hint) hint.Dismiss();
        if (c.Gsm != null && c.Gsm.GameTime > 0) c.Gsm.LevelWillRefresh();
        c.Ending.StopLevelAudio();
        (c.UI ?? UIController.For(World)).ReloadLevel(c.ActiveLevel, true);
    }
}
