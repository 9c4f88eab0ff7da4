using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects.Platforms;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Vocabulary;

namespace Scampion.Objects;

/// <summary>
/// A level object that stands on a platform at a coordinate along it. Its posture (position, rotation,
/// mirroring) is derived from that attachment; artwork is drawn facing decreasing coordinate and mirrored
/// for the clockwise direction.
/// </summary>
public partial class AttachableObject : LevelGameObject, IPlatformRider
{
    /// <summary>The value of <see cref="StoredZ"/> and <see cref="OverrideZ"/> when nothing is stored or overridden.</summary>
    public const float StoredZOrderInvalid = -1000f;

    private PlatformObject? _attachedPlatform;
    public double PlatformCoordinate { get; set; }
    /// <summary>Faces and moves towards growing coordinate.</summary>
    public bool ClockwiseDirection { get; set; }
    /// <summary>Offset the object from the surface along the surface normal by <see cref="PerpCoordinate"/>.</summary>
    public bool UsePerpCoordinate { get; set; }
    public float PerpCoordinate { get; set; }
    /// <summary>Degrees, counter-clockwise: the negated surface angle.</summary>
    public float DirectionAngle { get; set; }
    public AttachmentState AttachmentState { get; set; } = AttachmentState.Attached;
    /// <summary>The piece under the object at the last posture update.</summary>
    public PlatformPiece? AttachedPiece { get; set; }
    public float StoredZ { get; set; } = StoredZOrderInvalid;
    public float OverrideZ { get; set; } = StoredZOrderInvalid;

    /// <summary>The platform the object stands on; absent for a free object or once the platform is destroyed.</summary>
    public PlatformObject? AttachedPlatform
    {
        get => Alive(_attachedPlatform);
        set => _attachedPlatform = value;
    }

    public AttachableObjectConfig AttachableConfig => (AttachableObjectConfig)Config;

    public float ClockwiseDirectionFloat => ClockwiseDirection ? 1f : -1f;

    /// <summary>The unit vector pointing away from the surface.</summary>
    public Vector2 NormalDirection
    {
        get
        {
            float radians = (DirectionAngle + 90f) * Mathf.Deg2Rad;
            return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        }
    }

    public bool IsAttached => AttachedPlatform != null;

    public override void SetConfig(Dictionary<string, object?> objectDictionary) =>
        Config = new AttachableObjectConfig().Init(objectDictionary);

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary)
    {
        base.FinalizeLoadingWithLevelObjectsDictionary(levelObjectsDictionary);
        var cfg = AttachableConfig;
        // an identifier that names nothing, or names something that is not a platform, leaves the object unattached
        AttachedPlatform = levelObjectsDictionary.GetValueOrDefault(cfg.AttachedPlatform) as PlatformObject;
        PlatformCoordinate = cfg.PlatformCoordinate;
        ClockwiseDirection = cfg.ClockwiseDirection;
        return this;
    }

    /// <summary>The common placing: on the platform at the coordinate, when attached.</summary>
    public override void Prepare()
    {
        base.Prepare();
        if (IsAttached) UpdatePostureFromAttachement(Transform);
    }

    /// <summary>Places t (relative to the level container) at the object's coordinate on its platform.</summary>
    public virtual void UpdatePostureFromAttachement(Transform t)
    {
        var platformObject = AttachedPlatform;
        if (platformObject == null) return;

        var p = platformObject.Platform.GetPositioning(PlatformCoordinate);
        AttachedPiece = p.Piece;
        DirectionAngle = -p.Angle;

        var global = platformObject.GlobalPos;
        float z = OverrideZ != StoredZOrderInvalid && t == Transform ? OverrideZ : global.Z;
        var position = new Vector3(p.LocalPos.X + global.X, p.LocalPos.Y + global.Y, z);
        if (UsePerpCoordinate)
        {
            var offset = NormalDirection * PerpCoordinate;
            position += new Vector3(offset.X, offset.Y, 0f);
        }
        t.LocalPosition = position;
        t.LocalRotation = -p.Angle;
        t.LocalScale = ClockwiseDirection ? new Vector3(-1f, 1f, 1f) : Vector3.One;
    }

    /// <summary>
    /// Stores the coordinate, wrapped once into the platform's ring when attached: a frame's move is far
    /// shorter than a platform.
    /// </summary>
    public double SetPlatformCoordinateMod(double coord)
    {
        PlatformCoordinate = coord;
        var platformObject = AttachedPlatform;
        if (platformObject != null)
        {
            double circumference = platformObject.Platform.Circumference;
            if (PlatformCoordinate < 0) PlatformCoordinate += circumference;
            else if (PlatformCoordinate >= circumference) PlatformCoordinate -= circumference;
        }
        return PlatformCoordinate;
    }

    /// <summary>The distance along the platform, or the largest float when the two are not on the same platform.</summary>
    public float DistanceToAttachableObject(AttachableObject? obj)
    {
        var mine = AttachedPlatform;
        if (obj == null || obj.IsDestroyed || mine == null || obj.AttachedPlatform != mine) return float.MaxValue;
        return mine.Platform.DistanceBetweenCoords(PlatformCoordinate, obj.PlatformCoordinate);
    }

    /// <summary>Puts the object at a temporary depth, remembering its own the first time.</summary>
    public virtual void TmpChangeZ(float newZ)
    {
        OverrideZ = newZ;
        var p = Transform.LocalPosition;
        if (StoredZ == StoredZOrderInvalid) StoredZ = p.Z;
        Transform.LocalPosition = new Vector3(p.X, p.Y, newZ);
    }

    public virtual void ReturnToDefaultZOrder()
    {
        if (StoredZ == StoredZOrderInvalid) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, StoredZ);
        StoredZ = StoredZOrderInvalid;
        OverrideZ = StoredZOrderInvalid;
    }

    /// <summary>Called after the object has come out of a portal.</summary>
    public virtual void DidTeleport() { }
}
