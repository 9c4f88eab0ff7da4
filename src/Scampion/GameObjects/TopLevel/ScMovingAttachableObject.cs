using Scampion.Engine;

namespace Scampion;

/// <summary>
/// An attachable object that runs along its platform by itself (the mouse, the cat, moving cheeses and
/// doors): its speed follows the piece under it and any treadmill it is on, and it passes through portals.
/// </summary>
public class ScMovingAttachableObject : ScAttachableObject
{
    public const float kTreadmillWithSpeedBonus = 2f;
    public const float kTreadmillAgainstSpeedPenalty = -2.2f;
    /// <summary>Once this far from the portal it came out of, an object may be taken in by portals again.</summary>
    public const float kPortalClearDistance = 0.6f;
    public const float kPortalEnterMaxDistance = 0.4f;
    public const float kPortalEnterMinDistance = 0.02f;

    /// <summary>+1 towards growing coordinate, −1 the other way.</summary>
    public float direction = 1f;
    /// <summary>Current speed, level units per second.</summary>
    public float platformSpeed;
    private Treadmill? _treadmill;
    /// <summary>Speed before treadmill and corner effects.</summary>
    public float nonModifiedSpeed = Constants.kCommonSpeed;

    /// <summary>The treadmill the object is on, if any.</summary>
    public Treadmill? treadmill
    {
        get => Alive(_treadmill);
        set => _treadmill = value;
    }

    public virtual float TreadmillSpeedContribution()
    {
        var on = treadmill;
        if (on == null) return 0f;
        return on.clockwiseDirection == clockwiseDirection ? kTreadmillWithSpeedBonus : kTreadmillAgainstSpeedPenalty;
    }

    /// <summary>(own speed + treadmill term) × the corner factor of the piece under the object.</summary>
    public virtual void UpdatePlatformSpeed()
    {
        direction = clockwiseDirection ? 1f : -1f;
        platformSpeed = nonModifiedSpeed;
        platformSpeed += TreadmillSpeedContribution();
        var piece = attachedPiece;
        if (piece != null && piece.isCircular)
            platformSpeed *= piece.isConvex ? Constants.kConvexCornerSpeedMultiplier : Constants.kConcaveCornerSpeedMultiplier;
    }

    /// <summary>The common placing, then the speed that fits the piece just reached.</summary>
    public override void UpdatePostureFromAttachement(Transform t)
    {
        base.UpdatePostureFromAttachement(t);
        UpdatePlatformSpeed();
    }

    public void GotOnTreadmill(Treadmill aTreadmill)
    {
        treadmill = aTreadmill;
        UpdatePlatformSpeed();
    }

    public void GotOffTreadmill(Treadmill aTreadmill)
    {
        treadmill = null;
        UpdatePlatformSpeed();
    }

    public override void UpdateWithDelta(float delta)
    {
        if (attachmentState != ScAttachmentState.Attached || platformSpeed == 0f) return;

        float step = platformSpeed * direction * delta;
        SetPlatformCoordinateMod(platformCoordinate + step);
        UpdatePostureFromAttachement(Transform);
        UpdatePortalPassage();
    }

    private void UpdatePortalPassage()
    {
        var cameOutOf = teleportedToPortal;
        if (cameOutOf != null)
        {
            if (DistanceToAttachableObject(cameOutOf) > kPortalClearDistance)
            {
                SetTeleportedPortalNull();
                SetCurrentPortal(null);
            }
            return;
        }

        var near = currentPortal;
        if (near == null) return;
        if (DistanceToAttachableObject(near) > Constants.kPortalCollisionDistance)
        {
            near.PlayerNoLongerNear(this);
            SetCurrentPortal(null);
            return;
        }
        var platformObject = near.attachedPlatform;
        if (platformObject == null) return;
        float s = platformObject.platform.DirectionalDistance(near.platformCoordinate, platformCoordinate, near.clockwiseDirectionFloat);
        if ((s > kPortalEnterMinDistance && s < kPortalEnterMaxDistance) || (s > -kPortalEnterMaxDistance && portalBookkeeper < 0))
            TeleportFromCurrentPortal();
    }
}
