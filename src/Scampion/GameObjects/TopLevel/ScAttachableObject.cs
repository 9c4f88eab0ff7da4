using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A level object that stands on a platform at a coordinate along it. Its posture (position, rotation,
/// mirroring) is derived from that attachment; artwork is drawn facing decreasing coordinate and mirrored
/// for the clockwise direction.
/// </summary>
public partial class ScAttachableObject : ScGameObject, IPlatformRider
{
    /// <summary>The value of <see cref="storedZ"/> and <see cref="overrideZ"/> when nothing is stored or overridden.</summary>
    public const float kStoredZOrderInvalid = -1000f;

    private PlatformObject? _attachedPlatform;
    public double platformCoordinate;
    /// <summary>Faces and moves towards growing coordinate.</summary>
    public bool clockwiseDirection;
    /// <summary>Offset the object from the surface along the surface normal by <see cref="perpCoordinate"/>.</summary>
    public bool usePerpCoordinate;
    public float perpCoordinate;
    /// <summary>Degrees, counter-clockwise: the negated surface angle.</summary>
    public float directionAngle;
    public ScAttachmentState attachmentState = ScAttachmentState.Attached;
    /// <summary>The piece under the object at the last posture update.</summary>
    public PlatformPiece? attachedPiece;
    public float storedZ = kStoredZOrderInvalid;
    public float overrideZ = kStoredZOrderInvalid;

    /// <summary>The platform the object stands on; absent for a free object or once the platform is destroyed.</summary>
    public PlatformObject? attachedPlatform
    {
        get => Alive(_attachedPlatform);
        set => _attachedPlatform = value;
    }

    public ScAttachableObjectConfig attachableConfig => (ScAttachableObjectConfig)config;

    public float clockwiseDirectionFloat => clockwiseDirection ? 1f : -1f;

    /// <summary>The unit vector pointing away from the surface.</summary>
    public Vector2 normalDirection
    {
        get
        {
            float radians = (directionAngle + 90f) * Mathf.Deg2Rad;
            return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        }
    }

    public bool isAttached => attachedPlatform != null;

    public override void SetConfig(Dictionary<string, object?> objectDictionary) =>
        config = new ScAttachableObjectConfig().Init(objectDictionary);

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary)
    {
        base.FinalizeLoadingWithLevelObjectsDictionary(levelObjectsDictionary);
        var cfg = attachableConfig;
        // an identifier that names nothing, or names something that is not a platform, leaves the object unattached
        attachedPlatform = levelObjectsDictionary.GetValueOrDefault(cfg.attachedPlatform) as PlatformObject;
        platformCoordinate = cfg.platformCoordinate;
        clockwiseDirection = cfg.clockwiseDirection;
        return this;
    }

    /// <summary>The common placing: on the platform at the coordinate, when attached.</summary>
    public override void Prepare()
    {
        base.Prepare();
        if (isAttached) UpdatePostureFromAttachement(Transform);
    }

    /// <summary>Places t (relative to the level container) at the object's coordinate on its platform.</summary>
    public virtual void UpdatePostureFromAttachement(Transform t)
    {
        var platformObject = attachedPlatform;
        if (platformObject == null) return;

        var p = platformObject.platform.GetPositioning(platformCoordinate);
        attachedPiece = p.piece;
        directionAngle = -p.angle;

        var global = platformObject.globalPos;
        float z = overrideZ != kStoredZOrderInvalid && t == Transform ? overrideZ : global.Z;
        var position = new Vector3(p.localPos.X + global.X, p.localPos.Y + global.Y, z);
        if (usePerpCoordinate)
        {
            var offset = normalDirection * perpCoordinate;
            position += new Vector3(offset.X, offset.Y, 0f);
        }
        t.LocalPosition = position;
        t.LocalRotation = -p.angle;
        t.LocalScale = clockwiseDirection ? new Vector3(-1f, 1f, 1f) : Vector3.One;
    }

    /// <summary>
    /// Stores the coordinate, wrapped once into the platform's ring when attached: a frame's move is far
    /// shorter than a platform.
    /// </summary>
    public double SetPlatformCoordinateMod(double coord)
    {
        platformCoordinate = coord;
        var platformObject = attachedPlatform;
        if (platformObject != null)
        {
            double circumference = platformObject.platform.circumference;
            if (platformCoordinate < 0) platformCoordinate += circumference;
            else if (platformCoordinate >= circumference) platformCoordinate -= circumference;
        }
        return platformCoordinate;
    }

    /// <summary>The distance along the platform, or the largest float when the two are not on the same platform.</summary>
    public float DistanceToAttachableObject(ScAttachableObject? obj)
    {
        var mine = attachedPlatform;
        if (obj == null || obj.IsDestroyed || mine == null || obj.attachedPlatform != mine) return float.MaxValue;
        return mine.platform.DistanceBetweenCoords(platformCoordinate, obj.platformCoordinate);
    }

    /// <summary>Puts the object at a temporary depth, remembering its own the first time.</summary>
    public virtual void TmpChangeZ(float newZ)
    {
        overrideZ = newZ;
        var p = Transform.LocalPosition;
        if (storedZ == kStoredZOrderInvalid) storedZ = p.Z;
        Transform.LocalPosition = new Vector3(p.X, p.Y, newZ);
    }

    public virtual void ReturnToDefaultZOrder()
    {
        if (storedZ == kStoredZOrderInvalid) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, storedZ);
        storedZ = kStoredZOrderInvalid;
        overrideZ = kStoredZOrderInvalid;
    }

    /// <summary>Called after the object has come out of a portal.</summary>
    public virtual void DidTeleport() { }
}
