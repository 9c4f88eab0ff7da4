using Scampion.Engine;

namespace Scampion;

/// <summary>The two ways a run ends: a fatal hit (trap, wire, cat) or the walk out through the exit door.</summary>
public sealed partial class Player
{
    /// <summary>After a trap hit, seconds until the death's end action runs.</summary>
    public const float kTrapHitEndDelay = 1f;
    /// <summary>
    /// How long the shock, cat-fight and exit take to play out. The animation body calls the end action when
    /// its animation ends; a mouse without one calls it after this long, so the level still ends.
    /// </summary>
    public const float kEndingAnimationLength = 1f;

    /// <summary>What to do when the death animation ends (the game controller's).</summary>
    public Action? dieAnimationEndAction;

    /// <summary>Dies on a trap, a wire or a cat (true); any other object is not fatal (false).</summary>
    public bool GotHitByFatalObject(ScGameObject enemy, Action? endAction)
    {
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
        dieAnimationEndAction = endAction;
        deathAnimationPlaying = true;
        StartDeathBodies();
        ReturnToDefaultZOrder();

        switch (enemy.type)
        {
            case ScObjectType.Trap:
            case ScObjectType.MovingTrap:
            case ScObjectType.VerticalTrap:
                // the crash shows where the jump would have landed, not in mid-air
                if (attachmentState == ScAttachmentState.Jumping) SettleOnLanding();
                PlayTrapHitOnBodies();
                enemy.SetVisible(false);
                PlayEffect(trapCrashSound);
                Invoke(InvokeDieAnimationEndAction, kTrapHitEndDelay);
                return true;
            case ScObjectType.ElectricWire:
                PlayEffect(electrocuteSound);
                if (!PlayElectricOnBody(endAction)) Invoke(InvokeDieAnimationEndAction, kEndingAnimationLength);
                return true;
            case ScObjectType.MovingEnemy:
                enemy.SetVisible(false);
                PlayEffect(catFightSound);
                if (!PlayCatFightOnBody(endAction)) Invoke(InvokeDieAnimationEndAction, kEndingAnimationLength);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Walks out through the door: placed at the door's spot, then endCallback once the exit has played.</summary>
    public void ExitFromDoor(ScAttachableObject door, Action? endCallback)
    {
        if (attachmentState == ScAttachmentState.Jumping)
        {
            attachmentState = ScAttachmentState.Attached;
            jumpTimer = 0f;
        }
        attachedPlatform = door.attachedPlatform;
        SetPlatformCoordinateMod(door.platformCoordinate);
        UpdatePostureFromAttachement(Transform);

        PlayEffect(exitWinSound);
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
        if (!PlayExitOnBody(endCallback) && endCallback != null) Invoke(endCallback, kEndingAnimationLength);
    }

    private void SettleOnLanding()
    {
        attachmentState = ScAttachmentState.Attached;
        jumpTimer = 0f;
        UpdatePostureFromAttachement(Transform);
    }

    private void InvokeDieAnimationEndAction() => dieAnimationEndAction?.Invoke();
}
