using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse;

/// <summary>
/// The two ways the mouse's run ends: a fatal hit (trap, wire, cat) or the walk out through the exit door.
/// Its delayed calls belong to the mouse, so that they go with it.
/// </summary>
public sealed class MouseEndings
{
    /// <summary>After a trap hit, seconds until the death's end action runs.</summary>
    public const float TrapHitEndDelay = 1f;
    /// <summary>
    /// How long the shock, cat-fight and exit take to play out. The animation body calls the end action when
    /// its animation ends; a mouse without one calls it after this long, so the level still ends.
    /// </summary>
    public const float EndingAnimationLength = 1f;

    private readonly Player _mouse;

    public MouseEndings(Player mouse) => _mouse = mouse;

    public bool DeathAnimationPlaying { get; set; }

    /// <summary>What to do when the death animation ends (the game controller's).</summary>
    public Action? DieAnimationEndAction { get; set; }

    /// <summary>Dies on a trap, a wire or a cat (true); any other object is not fatal (false).</summary>
    public bool GotHitByFatalObject(LevelGameObject enemy, Action? endAction)
    {
        var mouse = _mouse;
        var sounds = mouse.Sounds;
        var bodies = mouse.Bodies;
        sounds.SetWalkSoundOn(false);
        sounds.SetRunSoundOn(false);
        DieAnimationEndAction = endAction;
        DeathAnimationPlaying = true;
        bodies.StartDeath();
        mouse.ReturnToDefaultZOrder();

        switch (enemy.Type)
        {
            case ObjectType.Trap:
            case ObjectType.MovingTrap:
            case ObjectType.VerticalTrap:
                // the crash shows where the jump would have landed, not in mid-air
                if (mouse.AttachmentState == AttachmentState.Jumping) SettleOnLanding();
                bodies.PlayTrapHit();
                enemy.SetVisible(false);
                sounds.PlayEffect(sounds.TrapCrashSound);
                mouse.Invoke(InvokeDieAnimationEndAction, TrapHitEndDelay);
                return true;
            case ObjectType.ElectricWire:
                sounds.PlayEffect(sounds.ElectrocuteSound);
                if (!bodies.PlayElectric(endAction)) mouse.Invoke(InvokeDieAnimationEndAction, EndingAnimationLength);
                return true;
            case ObjectType.MovingEnemy:
                enemy.SetVisible(false);
                sounds.PlayEffect(sounds.CatFightSound);
                if (!bodies.PlayCatFight(endAction)) mouse.Invoke(InvokeDieAnimationEndAction, EndingAnimationLength);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Walks out through the door: placed at the door's spot, then endCallback once the exit has played.</summary>
    public void ExitFromDoor(AttachableObject door, Action? endCallback)
    {
        var mouse = _mouse;
        if (mouse.AttachmentState == AttachmentState.Jumping)
        {
            mouse.AttachmentState = AttachmentState.Attached;
            mouse.JumpTimer = 0f;
        }
        mouse.AttachedPlatform = door.AttachedPlatform;
        mouse.SetPlatformCoordinateMod(door.PlatformCoordinate);
        mouse.UpdatePostureFromAttachement(mouse.Transform);

        var sounds = mouse.Sounds;
        sounds.PlayEffect(sounds.ExitWinSound);
        sounds.SetWalkSoundOn(false);
        sounds.SetRunSoundOn(false);
        if (!mouse.Bodies.PlayExit(endCallback) && endCallback != null) mouse.Invoke(endCallback, EndingAnimationLength);
    }

    private void SettleOnLanding()
    {
        _mouse.AttachmentState = AttachmentState.Attached;
        _mouse.JumpTimer = 0f;
        _mouse.UpdatePostureFromAttachement(_mouse.Transform);
    }

    private void InvokeDieAnimationEndAction() => DieAnimationEndAction?.Invoke();
}
