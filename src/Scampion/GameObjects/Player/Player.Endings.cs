using Scampion.Engine;

namespace Scampion;

/// <summary>The two ways a run ends: a fatal hit (trap, wire, cat) or the walk out through the exit door.</summary>
public sealed partial class Player
{
    /// <summary>After a trap hit, seconds until the death's end action runs.</summary>
    public const float TrapHitEndDelay = 1f;
    /// <summary>
    /// How long the shock, cat-fight and exit take to play out. The animation body calls the end action when
    /// its animation ends; a mouse without one calls it after this long, so the level still ends.
    /// </summary>
    public const float EndingAnimationLength = 1f;

    /// <summary>What to do when the death animation ends (the game controller's).</summary>
    public Action? DieAnimationEndAction { get; set; }

    /// <summary>Dies on a trap, a wire or a cat (true); any other object is not fatal (false).</summary>
    public bool GotHitByFatalObject(LevelGameObject enemy, Action? endAction)
    {
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
        DieAnimationEndAction = endAction;
        DeathAnimationPlaying = true;
        StartDeathBodies();
        ReturnToDefaultZOrder();

        switch (enemy.Type)
        {
            case ObjectType.Trap:
            case ObjectType.MovingTrap:
            case ObjectType.VerticalTrap:
                // the crash shows where the jump would have landed, not in mid-air
                if (AttachmentState == AttachmentState.Jumping) SettleOnLanding();
                PlayTrapHitOnBodies();
                enemy.SetVisible(false);
                PlayEffect(TrapCrashSound);
                Invoke(InvokeDieAnimationEndAction, TrapHitEndDelay);
                return true;
            case ObjectType.ElectricWire:
                PlayEffect(ElectrocuteSound);
                if (!PlayElectricOnBody(endAction)) Invoke(InvokeDieAnimationEndAction, EndingAnimationLength);
                return true;
            case ObjectType.MovingEnemy:
                enemy.SetVisible(false);
                PlayEffect(CatFightSound);
                if (!PlayCatFightOnBody(endAction)) Invoke(InvokeDieAnimationEndAction, EndingAnimationLength);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Walks out through the door: placed at the door's spot, then endCallback once the exit has played.</summary>
    public void ExitFromDoor(AttachableObject door, Action? endCallback)
    {
        if (AttachmentState == AttachmentState.Jumping)
        {
            AttachmentState = AttachmentState.Attached;
            JumpTimer = 0f;
        }
        AttachedPlatform = door.AttachedPlatform;
        SetPlatformCoordinateMod(door.PlatformCoordinate);
        UpdatePostureFromAttachement(Transform);

        PlayEffect(ExitWinSound);
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
        if (!PlayExitOnBody(endCallback) && endCallback != null) Invoke(endCallback, EndingAnimationLength);
    }

    private void SettleOnLanding()
    {
        AttachmentState = AttachmentState.Attached;
        JumpTimer = 0f;
        UpdatePostureFromAttachement(Transform);
    }

    private void InvokeDieAnimationEndAction() => DieAnimationEndAction?.Invoke();
}
