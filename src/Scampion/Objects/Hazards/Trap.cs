namespace Scampion.Objects.Hazards;

/// <summary>A fixed mousetrap on a platform. When it catches the mouse it snaps shut where it stood.</summary>
public sealed class Trap : AttachableObject
{
    /// <summary>The snapping trap left in its place when it catches the mouse or breaks a helmet.</summary>
    public ObjectTemplate? SnapTemplate { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = true;
    }

    /// <summary>The mouse's death hides the trap: the snap takes its place and stays for the death.</summary>
    public override void SetVisible(bool isVisible)
    {
        if (!isVisible && GameObject.ActiveSelf) TrapSnap.LeaveFor(this, SnapTemplate, carriedAway: false);
        base.SetVisible(isVisible);
    }

    /// <summary>A helmet breaks on the trap, which is removed: it snaps on the helmet and is carried off.</summary>
    public override void WillRemove() => TrapSnap.LeaveFor(this, SnapTemplate, carriedAway: true);
}
