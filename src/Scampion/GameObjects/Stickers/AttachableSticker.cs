using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>A decoration that a moving platform carries along at a fixed offset from its origin.</summary>
public sealed class AttachableSticker : Sticker, IPlatformRider
{
    private PlatformObject? _attachedPlatform;
    /// <summary>Offset from the platform's origin, level units; z is the depth relative to the platform.</summary>
    public Vector3 relativePosition;
    public string? attachedPlatformId;

    /// <summary>The platform that carries it; absent when the level links none or it has been destroyed.</summary>
    public PlatformObject? attachedPlatform
    {
        get => ScGameObject.Alive(_attachedPlatform);
        set => _attachedPlatform = value;
    }

    public override ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType)
    {
        base.Init(objectDictionary, aType);
        // the entry links a platform only when both keys are there and the offset has exactly two parts
        if (entry?.attachedPlatform != null)
        {
            relativePosition = new Vector3(entry.relativePosition, entry.attachedZ);
            attachedPlatformId = entry.attachedPlatform;
        }
        return this;
    }

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary)
    {
        base.FinalizeLoadingWithLevelObjectsDictionary(levelObjectsDictionary);
        if (attachedPlatformId != null)
            attachedPlatform = levelObjectsDictionary.GetValueOrDefault(attachedPlatformId) as PlatformObject;
        return this;
    }

    /// <summary>Follows the platform: its origin plus the offset. An unattached sticker stays where it is.</summary>
    public void UpdatePostureFromAttachement()
    {
        var platformObject = attachedPlatform;
        if (platformObject == null) return;
        Transform.LocalPosition = platformObject.globalPos + relativePosition;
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
