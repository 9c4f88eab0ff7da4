using Scampion.Engine;

namespace Scampion;

// The player's commands (taps, turbo, pause, restart, helmet) and the freezes that tutorials ask for.
public sealed partial class GameController
{
    /// <summary>Seconds before the helmet appears on the mouse after the button is pressed.</summary>
    public const float HelmetAnimationDelay = 0.08f;

    private bool _pausedByPauseButton;
    private PausePopUp? _pausePopUp;

    /// <summary>
    /// Whether a tap now would reach the level: not over, not paused (a key's tap must not reach the field
    /// under the pause, which a finger could not touch), no hint holding it, the controls on, no lesson refusing taps, and in
    /// Puzzle mode a jump left.
    /// </summary>
    public bool TakesTaps =>
        !GameOver && Player != null && Gsm != null && !Gsm.Paused && _hold == PopUpHold.None
        && UserInput is not { UserInputEnabled: false }
        && TutorialHelper is not { ScreenTapAllowed: false }
        && !(Gsm.GameMode == GameMode.Puzzle && Gsm.PuzzleJumpsLeft <= 0);

    public void ScreenTapped()
    {
        if (!TakesTaps) return;
        if (!Player!.DidStartMoving)
        {
            // the first tap starts the run and does not jump
            PlayerShouldStartMoving();
            return;
        }
        // the tap that answers the jump prompt unfreezes the game and then jumps like any other
        if (TutorialHelper is { PausedForJumpPrompt: true }) TutorialHelper.ResumeFromJumpPrompt();
        UserInput?.SetJumpButtonHighlight(true);
        if (Mouse != null && Mouse.TryJump()) PlayerDidJump();
        else Player.JumpTryTimeLeft = Constants.JumpTryTime;
    }

    public void PlayerDidJump()
    {
        Gsm!.PlayerDidJump();
        if (Player != null) Player.JumpTryTimeLeft = 0;
        if (Gsm.GameMode == GameMode.Puzzle) UserInput?.UpdatePuzzleJumpsLeft(Gsm.PuzzleJumpsLeft);
    }

    /// <summary>A jump kept failing for its whole try time; when the game state asks for it, the wrong-jump hint follows at the frame's end.</summary>
    public void PlayerJumpFailed()
    {
        if (Gsm!.PlayerJumpFailed()) _wrongJumpDue = true;
    }

    public void TurboStarted()
    {
        TutorialHelper?.TurboModeStarted();
        PlayerShouldStartMoving();
        if (Gsm == null || Gsm.TurboDisabled || Gsm.TurboMode || GameOver || Gsm.GameState != GameState.Running) return;
        Gsm.TurboStarted();
        Mouse?.StartTurbo();
    }

    public void TurboEnded()
    {
        if (Gsm == null || !Gsm.TurboMode) return;
        Mouse?.EndTurbo();
        Gsm.TurboEnded();
    }

    public void PauseButtonPressed()
    {
        if (GameOver || Gsm == null || Gsm.GameState != GameState.Running || !Gsm.PauseAllowed) return;
        InternalPause();
        _pausedByPauseButton = true;
        _pausePopUp = (_uiController ?? UIController.For(World)).PopUpManager.ShowPausePopUp(_ => PausePopUpClosed());
    }

    /// <summary>
    /// The pause pop-up has gone (its resume button or the Back key). The game goes on through the resume
    /// command, one step later, exactly as a script's "resume" does, so that a recorded run replays the same.
    /// </summary>
    private void PausePopUpClosed()
    {
        _pausePopUp = null;
        if (IsDestroyed || !_pausedByPauseButton) return;
        if (UserInput is { IsDestroyed: false })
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
        if (!_pausedByPauseButton) return;
        _pausedByPauseButton = false;
        InternalResume();
        var popup = _pausePopUp;
        _pausePopUp = null;
        if (popup is { IsDestroyed: false, IsDismissing: false }) popup.Dismiss();
    }

    /// <summary>The pause pop-up showing over this level, if any.</summary>
    public PausePopUp? PausePopUp => _pausePopUp is { IsDestroyed: false } p ? p : null;

    public void InternalPause()
    {
        Gsm?.SwitchToPausedState();
        World.Time.TimeScale = 0f;
        AudioManager.For(World).Pause();
    }

    public void InternalResume()
    {
        Gsm?.ResumeFromPausedState();
        World.Time.TimeScale = 1f;
        AudioManager.For(World).Resume();
    }

    public void PauseForJumpPrompt()
    {
        World.Time.TimeScale = 0f;
        Mouse?.DidPauseForJumpTutorial();
        if (Gsm != null) Gsm.PauseAllowed = false;
    }

    public void ResumeFromJumpPrompt()
    {
        World.Time.TimeScale = 1f;
        Mouse?.ResumeFromPauseTutorial();
        if (Gsm != null) Gsm.PauseAllowed = true;
    }

    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay) => Mouse?.SetDisplayJumpIndicator(doDisplay);

    public void HelmetButtonPressed()
    {
        if (GameOver || Player == null || Player.HasHelmet) return;
        // where the display hides the helmet button, its key and a script's helmet do nothing either
        if (Gsm is { HelmetsDisabled: true }) return;
        var helmets = World.SessionBindings().Helmets;
        if (helmets == null || !helmets.CanUseHelmet()) return;
        Mouse?.AddHelmet(true, HelmetAnimationDelay);
        UserInput?.PlayHelmetAnimation();
        helmets.DidUseHelmet();
        Gsm?.DidPutOnHelmet();
    }

    public void ReloadButtonPressed() => ReloadLevel(true);

    public void ReloadButtonPressedFromPausePopUp() => ReloadLevel(true);

    private bool _reloading;

    /// <summary>A restart by the player always takes the quick transition, whatever it is asked for.</summary>
    private void ReloadLevel(bool _)
    {
        if (GameOver || _reloading || ActiveLevel == null) return;
        _reloading = true;
        // a hint over the level goes with it; the level stays frozen under it until the scene has gone
        if (HoldingPopUp is { IsDismissing: false } hint) hint.Dismiss();
        if (Gsm != null && Gsm.GameTime > 0) Gsm.LevelWillRefresh();
        StopLevelAudio();
        (_uiController ?? UIController.For(World)).ReloadLevel(ActiveLevel, true);
    }
}
