using Scampion.Engine;
using Scampion.Objects.Props;
using Scampion.Vocabulary;

namespace Scampion.Objects;

/// <summary>
/// An attachable object that runs along its platform by itself (the mouse, the cat, moving cheeses and
/// doors): its speed follows the piece under it and any treadmill it is on, and it passes through portals.
/// </summary>
public class MovingAttachableObject : AttachableObject
{
    public const float TreadmillWithSpeedBonus = 2f;
    public const float TreadmillAgainstSpeedPenalty = -2.2f;
    /// <summary>Once this far from the portal it came out of, an object may be taken in by portals again.</summary>
    public const float PortalClearDistance = 0.6f;
    public const float PortalEnterMaxDistance = 0.4f;
    public const float PortalEnterMinDistance = 0.02f;

    /// <summary>+1 towards growing coordinate, −1 the other way.</summary>
    public float MovementSign { get; set; } = 1f;
    /// <summary>Current speed, level units per second.</summary>
    public float PlatformSpeed { get; set; }
    private Treadmill? _treadmill;
    /// <summary>Speed before treadmill and corner effects.</summary>
    public float NonModifiedSpeed { get; set; } = Constants.CommonSpeed;

    /// <summary>The treadmill the object is on, if any.</summary>
    public Treadmill? Treadmill
    {
        get => Alive(_treadmill);
        set => _treadmill = value;
    }

    public virtual float TreadmillSpeedContribution()
    {
        var on = Treadmill;
        if (on == null) return 0f;
        return on.ClockwiseDirection == ClockwiseDirection ? TreadmillWithSpeedBonus : TreadmillAgainstSpeedPenalty;
    }

    /// <summary>(own speed + treadmill term) × the corner factor of the piece under the object.</summary>
    public virtual void UpdatePlatformSpeed()
    {
        MovementSign = ClockwiseDirection ? 1f : -1f;
        PlatformSpeed = NonModifiedSpeed;
        PlatformSpeed += TreadmillSpeedContribution();
        var piece = AttachedPiece;
        if (piece != null && piece.IsCircular)
            PlatformSpeed *= piece.IsConvex ? Constants.ConvexCornerSpeedMultiplier : Constants.ConcaveCornerSpeedMultiplier;
    }

    /// <summary>The common placing, then the speed that fits the piece just reached.</summary>
    public override void UpdatePostureFromAttachement(Transform t)
    {
        base.UpdatePostureFromAttachement(t);
        UpdatePlatformSpeed();
    }

    public void GotOnTreadmill(Treadmill aTreadmill)
    {
        Treadmill = aTreadmill;
        UpdatePlatformSpeed();
    }

    public void GotOffTreadmill(Treadmill aTreadmill)
    {
        Treadmill = null;
        UpdatePlatformSpeed();
    }

    public override void UpdateWithDelta(float delta)
    {
        if (AttachmentState != AttachmentState.Attached || PlatformSpeed == 0f) return;

        float step = PlatformSpeed * MovementSign * delta;
        SetPlatformCoordinateMod(PlatformCoordinate + step);
        UpdatePostureFromAttachement(Transform);
        UpdatePortalPassage();
    }

    private void UpdatePortalPassage()
    {
        var cameOutOf = TeleportedToPortal;
        if (cameOutOf != null)
        {
            if (DistanceToAttachableObject(cameOutOf) > PortalClearDistance)
            {
                SetTeleportedPortalNull();
                SetCurrentPortal(null);
            }
            return;
        }

        var near = CurrentPortal;
        if (near == null) return;
        if (DistanceToAttachableObject(near) > Constants.PortalCollisionDistance)
        {
            near.PlayerNoLongerNear(this);
            SetCurrentPortal(null);
            return;
        }
        var platformObject = near.AttachedPlatform;
        if (platformObject == null) return;
        float s = platformObject.Platform.DirectionalDistance(near.PlatformCoordinate, PlatformCoordinate, near.ClockwiseDirectionFloat);
        if ((s > PortalEnterMinDistance && s < PortalEnterMaxDistance) || (s > -PortalEnterMaxDistance && PortalBookkeeper < 0))
            TeleportFromCurrentPortal();
    }
}
