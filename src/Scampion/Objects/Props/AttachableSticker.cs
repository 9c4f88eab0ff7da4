using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms;
using Scampion.Vocabulary;

namespace Scampion.Objects.Props;

/// <summary>A decoration that a moving platform carries along at a fixed offset from its origin.</summary>
public sealed class AttachableSticker : Sticker, IPlatformRider
{
    private PlatformObject? _attachedPlatform;
    /// <summary>Offset from the platform's origin, level units; z is the depth relative to the platform.</summary>
    public Vector3 RelativePosition { get; set; }
    public string? AttachedPlatformId { get; set; }

    /// <summary>The platform that carries it; absent when the level links none or it has been destroyed.</summary>
    public PlatformObject? AttachedPlatform
    {
        get => LevelGameObject.Alive(_attachedPlatform);
        set => _attachedPlatform = value;
    }

    public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType)
    {
        base.Init(objectDictionary, aType);
        // the entry links a platform only when both keys are there and the offset has exactly two parts
        if (Entry?.AttachedPlatform != null)
        {
            RelativePosition = new Vector3(Entry.RelativePosition, Entry.AttachedZ);
            AttachedPlatformId = Entry.AttachedPlatform;
        }
        return this;
    }

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary)
    {
        base.FinalizeLoadingWithLevelObjectsDictionary(levelObjectsDictionary);
        if (AttachedPlatformId != null)
            AttachedPlatform = levelObjectsDictionary.GetValueOrDefault(AttachedPlatformId) as PlatformObject;
        return this;
    }

    /// <summary>Follows the platform: its origin plus the offset. An unattached sticker stays where it is.</summary>
    public void UpdatePostureFromAttachement()
    {
        var platformObject = AttachedPlatform;
        if (platformObject == null) return;
        Transform.LocalPosition = platformObject.GlobalPos + RelativePosition;
    }

    // A sticker is always placed by its own transform.
    void IPlatformRider.UpdatePostureFromAttachement(Transform t) => UpdatePostureFromAttachement();

    /// <summary>Its own position applies until the platform next moves it.</summary>
    public override void Prepare()
    {
        UpdatePostureFromAttachement();
        base.Prepare();
    }
}
