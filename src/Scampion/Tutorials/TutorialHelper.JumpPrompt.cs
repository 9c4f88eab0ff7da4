namespace Scampion;

// The first level's jump prompt: armed when the mouse starts running, it waits 5.3 s of running game
// (taps refused meanwhile, so the mouse cannot jump before it is taught), then freezes the game with the
// landing marker pulsing until the player taps; that tap also makes the jump. Should the mouse be where no
// jump can start (round a corner, in the air, under a surface with nothing across) when the time is up,
// the prompt waits for the first moment a jump is possible: a frozen "tap to jump" that cannot jump
// would teach the wrong thing.
public sealed partial class TutorialHelper
{
    public const float kJumpPromptDelay = 5.3f;

    /// <summary>The landing marker while it pulses for the prompt.</summary>
    private JumpIndicator? _promptIndicator;

    private void ArmJumpPrompt()
    {
        screenTapAllowed = false;
        jumpPromptTimer = kJumpPromptDelay;
        waitingForTapToJumpTutorial = true;
    }

    /// <summary>Each frame the game runs (never while paused or frozen): counts down to the prompt.</summary>
    public void UpdateWithDelta(float delta)
    {
        if (!waitingForTapToJumpTutorial) return;
        jumpPromptTimer -= delta;
        if (jumpPromptTimer > 0f || !JumpPossibleNow()) return;
        waitingForTapToJumpTutorial = false;
        StartJumpPrompt();
    }

    private bool JumpPossibleNow()
    {
        var mouse = gameController?.player;
        if (mouse == null) return true;
        return mouse.attachmentState == ScAttachmentState.Attached && mouse.attachedPiece is { isStraight: true }
            && mouse.FindJumpTarget().hasTarget;
    }

    private void StartJumpPrompt()
    {
        screenTapAllowed = true;
        playingTapToJumpTutorial = true;
        _promptIndicator = gameController?.SetDisplayJumpIndicator(true);
        if (_promptIndicator != null)
        {
            _promptIndicator.disableFade = true;
            _promptIndicator.Animate();
        }
        gameController?.PauseForJumpPrompt();
        gameController?.userInput?.FadeInJumpButton();
        pausedForJumpPrompt = true;
        activeTutorial = tutorialTapToJumpTemplate?.Instantiate(World).GetComponent<TutorialBase>();
        if (activeTutorial == null) return;
        activeTutorial.Init(this);
        activeTutorial.Begin();
    }

    /// <summary>The tap that answers the prompt: the game runs again and the panel goes.</summary>
    public void ResumeFromJumpPrompt()
    {
        if (!pausedForJumpPrompt) return;
        if (_promptIndicator is { IsDestroyed: false } indicator)
        {
            indicator.disableFade = false;
            indicator.StopAnimate(true);
        }
        _promptIndicator = null;
        pausedForJumpPrompt = false;
        playingTapToJumpTutorial = false;
        gameController?.ResumeFromJumpPrompt();
        activeTutorial?.Finish();
    }
}
