using Scampion.Objects.Props;

namespace Scampion.Objects;

// Portal passage. An object near a portal, or just through one, is drawn behind the portal's front
// artwork (depth 2) until it is clear of both.
public partial class AttachableObject
{
    /// <summary>How far out of the partner an object is put, along its platform.</summary>
    public const float PortalExitOffset = 0.22f;
    /// <summary>The depth of an object passing a portal: behind the portal, which stands at depth 1.</summary>
    public const float PortalPassageZ = 2f;

    private Portal? _teleportedToPortal;
    private Portal? _currentPortal;
    /// <summary>Signed distance to the current portal when it was set: negative when the object came from behind it.</summary>
    public float PortalBookkeeper { get; set; }

    /// <summary>The portal the object has just come out of, until it is clear of it.</summary>
    public Portal? TeleportedToPortal => Alive(_teleportedToPortal);

    /// <summary>The portal the object is near and may enter.</summary>
    public Portal? CurrentPortal => Alive(_currentPortal);

    /// <summary>Told every frame while the object is within reach of a portal.</summary>
    public virtual void CollidingWithPortal(Portal portal)
    {
        var platformObject = AttachedPlatform;
        // only an object on the portal's platform, coming against the portal's direction, is taken in;
        // this is also what keeps one just out of a portal from going back in
        if (platformObject == null || portal.AttachedPlatform != platformObject) return;
        if (ClockwiseDirection == portal.ClockwiseDirection || CurrentPortal != null) return;

        SetCurrentPortal(portal);
        PortalBookkeeper = platformObject.Platform.DirectionalDistance(portal.PlatformCoordinate, PlatformCoordinate, portal.ClockwiseDirectionFloat);
        if (PortalBookkeeper < 0) portal.BounceForPlayerNear(this);
    }

    /// <summary>Comes out of the current portal's partner, moving away from it.</summary>
    public virtual void TeleportFromCurrentPortal()
    {
        var entered = CurrentPortal;
        if (entered == null) return;
        // a portal without a partner (or whose partner stands on no platform) leads nowhere: stay put
        var partner = entered.PortalPartner;
        if (partner == null || partner.AttachedPlatform == null) return;

        AttachedPlatform = partner.AttachedPlatform;
        double offset = partner.ClockwiseDirection ? PortalExitOffset : -PortalExitOffset;
        SetPlatformCoordinateMod(partner.PlatformCoordinate + offset);
        ClockwiseDirection = partner.ClockwiseDirection;
        UpdatePostureFromAttachement(Transform);

        _teleportedToPortal = partner;
        entered.BounceForPlayerEnter(this);
        partner.BounceForPlayerExit(this);
        SetCurrentPortal(null);
        DidTeleport();
    }

    public virtual void SetCurrentPortal(Portal? aCurrentPortal)
    {
        if (aCurrentPortal == _currentPortal) return;
        _currentPortal = aCurrentPortal;
        if (aCurrentPortal != null) TmpChangeZ(PortalPassageZ);
        else if (TeleportedToPortal == null) ReturnToDefaultZOrder();
    }

    public virtual void SetTeleportedPortalNull()
    {
        _teleportedToPortal = null;
        if (CurrentPortal == null) ReturnToDefaultZOrder();
    }
}
