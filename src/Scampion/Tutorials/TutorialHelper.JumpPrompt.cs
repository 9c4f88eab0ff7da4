using Scampion.Objects.Mouse;
using Scampion.Vocabulary;

namespace Scampion.Tutorials;

// The first level's jump prompt: armed when the mouse starts running, it waits 5.3 s of running game
// (taps refused meanwhile, so the mouse cannot jump before it is taught), then freezes the game with the
// landing marker pulsing until the player taps; that tap also makes the jump. Should the mouse be where no
// jump can start (round a corner, in the air, under a surface with nothing across) when the time is up,
// the prompt waits for the first moment a jump is possible: a frozen "tap to jump" that cannot jump
// would teach the wrong thing.
public sealed partial class TutorialHelper
{
    public const float JumpPromptDelay = 5.3f;

    /// <summary>The landing marker while it pulses for the prompt.</summary>
    private JumpIndicator? _promptIndicator;

    private void ArmJumpPrompt()
    {
        ScreenTapAllowed = false;
        JumpPromptTimer = JumpPromptDelay;
        WaitingForTapToJumpTutorial = true;
    }

    /// <summary>Each frame the game runs (never while paused or frozen): counts down to the prompt.</summary>
    public void UpdateWithDelta(float delta)
    {
        if (!WaitingForTapToJumpTutorial) return;
        JumpPromptTimer -= delta;
        if (JumpPromptTimer > 0f || !JumpPossibleNow()) return;
        WaitingForTapToJumpTutorial = false;
        StartJumpPrompt();
    }

    private bool JumpPossibleNow()
    {
        var mouse = GameController?.Player;
        if (mouse == null) return true;
        return mouse.AttachmentState == AttachmentState.Attached && mouse.AttachedPiece is { IsStraight: true }
            && mouse.FindJumpTarget().HasTarget;
    }

    private void StartJumpPrompt()
    {
        ScreenTapAllowed = true;
        PlayingTapToJumpTutorial = true;
        _promptIndicator = GameController?.SetDisplayJumpIndicator(true);
        if (_promptIndicator != null)
        {
            _promptIndicator.DisableFade = true;
            _promptIndicator.Animate();
        }
        GameController?.PlayerCommands.PauseForJumpPrompt();
        GameController?.UserInput?.FadeInJumpButton();
        PausedForJumpPrompt = true;
        ActiveTutorial = TutorialTapToJumpTemplate?.Instantiate(World).GetComponent<TutorialBase>();
        if (ActiveTutorial == null) return;
        ActiveTutorial.Init(this);
        ActiveTutorial.Begin();
    }

    /// <summary>The tap that answers the prompt: the game runs again and the panel goes.</summary>
    public void ResumeFromJumpPrompt()
    {
        if (!PausedForJumpPrompt) return;
        if (_promptIndicator is { IsDestroyed: false } indicator)
        {
            indicator.DisableFade = false;
            indicator.StopAnimate(true);
        }
        _promptIndicator = null;
        PausedForJumpPrompt = false;
        PlayingTapToJumpTutorial = false;
        GameController?.PlayerCommands.ResumeFromJumpPrompt();
        ActiveTutorial?.Finish();
    }
}
