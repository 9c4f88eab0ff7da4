using Scampion.Engine;

namespace Scampion;

// The player's commands (taps, turbo, pause, restart, helmet) and the freezes that tutorials ask for.
public sealed partial class GameController
{
    /// <summary>Seconds before the helmet appears on the mouse after the button is pressed.</summary>
    public const float kHelmetAnimationDelay = 0.08f;

    private bool _pausedByPauseButton;
    private PausePopUp? _pausePopUp;

    /// <summary>
    /// Whether a tap now would reach the level: not over, not paused (a key's tap must not reach the field
    /// under the pause, which a finger could not touch), no hint holding it, the controls on, no lesson refusing taps, and in
    /// Puzzle mode a jump left.
    /// </summary>
    public bool takesTaps =>
        !gameOver && player != null && gsm != null && !gsm.paused && _hold == PopUpHold.None
        && userInput is not { userInputEnabled: false }
        && tutorialHelper is not { screenTapAllowed: false }
        && !(gsm.gameMode == GameMode.Puzzle && gsm.puzzleJumpsLeft <= 0);

    public void ScreenTapped()
    {
        if (!takesTaps) return;
        if (!player!.didStartMoving)
        {
            // the first tap starts the run and does not jump
            PlayerShouldStartMoving();
            return;
        }
        // the tap that answers the jump prompt unfreezes the game and then jumps like any other
        if (tutorialHelper is { pausedForJumpPrompt: true }) tutorialHelper.ResumeFromJumpPrompt();
        userInput?.SetJumpButtonHighlight(true);
        if (mouse != null && mouse.TryJump()) PlayerDidJump();
        else player.jumpTryTimeLeft = Constants.kJumpTryTime;
    }

    public void PlayerDidJump()
    {
        gsm!.PlayerDidJump();
        if (player != null) player.jumpTryTimeLeft = 0;
        if (gsm.gameMode == GameMode.Puzzle) userInput?.UpdatePuzzleJumpsLeft(gsm.puzzleJumpsLeft);
    }

    /// <summary>A jump kept failing for its whole try time; when the game state asks for it, the wrong-jump hint follows at the frame's end.</summary>
    public void PlayerJumpFailed()
    {
        if (gsm!.PlayerJumpFailed()) _wrongJumpDue = true;
    }

    public void TurboStarted()
    {
        tutorialHelper?.TurboModeStarted();
        PlayerShouldStartMoving();
        if (gsm == null || gsm.turboDisabled || gsm.turboMode || gameOver || gsm.gameState != GameState.GameStateRunning) return;
        gsm.TurboStarted();
        mouse?.StartTurbo();
    }

    public void TurboEnded()
    {
        if (gsm == null || !gsm.turboMode) return;
        mouse?.EndTurbo();
        gsm.TurboEnded();
    }

    public void PauseButtonPressed()
    {
        if (gameOver || gsm == null || gsm.gameState != GameState.GameStateRunning || !gsm.pauseAllowed) return;
        InternalPause();
        _pausedByPauseButton = true;
        _pausePopUp = (uiController ?? UIController.For(World)).popUpManager.ShowPausePopUp(_ => PausePopUpClosed());
    }

    /// <summary>
    /// The pause pop-up has gone (its resume button or the Back key). The game goes on through the resume
    /// command, one step later, exactly as a script's "resume" does, so that a recorded run replays the same.
    /// </summary>
    private void PausePopUpClosed()
    {
        _pausePopUp = null;
        if (IsDestroyed || !_pausedByPauseButton) return;
        if (userInput is { IsDestroyed: false })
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
        if (popup is { IsDestroyed: false, isDismissing: false }) popup.Dismiss();
    }

    /// <summary>The pause pop-up showing over this level, if any.</summary>
    public PausePopUp? pausePopUp => _pausePopUp is { IsDestroyed: false } p ? p : null;

    public void InternalPause()
    {
        gsm?.SwitchToPausedState();
        World.Time.TimeScale = 0f;
        ScAudioManager.For(World).Pause();
    }

    public void InternalResume()
    {
        gsm?.ResumeFromPausedState();
        World.Time.TimeScale = 1f;
        ScAudioManager.For(World).Resume();
    }

    public void PauseForJumpPrompt()
    {
        World.Time.TimeScale = 0f;
        mouse?.DidPauseForJumpTutorial();
        if (gsm != null) gsm.pauseAllowed = false;
    }

    public void ResumeFromJumpPrompt()
    {
        World.Time.TimeScale = 1f;
        mouse?.ResumeFromPauseTutorial();
        if (gsm != null) gsm.pauseAllowed = true;
    }

    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay) => mouse?.SetDisplayJumpIndicator(doDisplay);

    public void HelmetButtonPressed()
    {
        if (gameOver || player == null || player.hasHelmet) return;
        // where the display hides the helmet button, its key and a script's helmet do nothing either
        if (gsm is { helmetsDisabled: true }) return;
        var helmets = World.SessionBindings().helmets;
        if (helmets == null || !helmets.CanUseHelmet()) return;
        mouse?.AddHelmet(true, kHelmetAnimationDelay);
        userInput?.PlayHelmetAnimation();
        helmets.DidUseHelmet();
        gsm?.DidPutOnHelmet();
    }

    public void ReloadButtonPressed() => ReloadLevel(true);

    public void ReloadButtonPressedFromPausePopUp() => ReloadLevel(true);

    private bool _reloading;

    /// <summary>A restart by the player always takes the quick transition, whatever it is asked for.</summary>
    private void ReloadLevel(bool _)
    {
        if (gameOver || _reloading || activeLevel == null) return;
        _reloading = true;
        // a hint over the level goes with it; the level stays frozen under it until the scene has gone
        if (holdingPopUp is { isDismissing: false } hint) hint.Dismiss();
        if (gsm != null && gsm.gameTime > 0) gsm.LevelWillRefresh();
        StopLevelAudio();
        (uiController ?? UIController.For(World)).ReloadLevel(activeLevel, true);
    }
}
