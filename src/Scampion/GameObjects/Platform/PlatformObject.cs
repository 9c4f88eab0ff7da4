using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The level object that carries one platform: it builds the ring from its level entry, holds where the
/// platform's origin sits in the level, has it drawn once by the platform renderer and, for a moving
/// platform, slides it back and forth along one axis with the objects fixed to it.
/// </summary>
public partial class PlatformObject : ScObject
{
    public Platform platform = new();
    /// <summary>Objects fixed to this platform that must follow it when it moves (not owned).</summary>
    public readonly List<ScObject> attachedObjects = new(5);
    /// <summary>Decorations that follow it (not owned).</summary>
    public readonly List<ScObject> attachedStickers = new(5);
    /// <summary>Where the platform's local origin sits in the level; z is the drawing depth.</summary>
    public Vector3 globalPos;
    public GameController? gameController;
    public bool verticalMoving;
    public bool valueInitiallyIncreasing;
    /// <summary>+1 towards <see cref="endValue"/>, −1 towards <see cref="startValue"/>.</summary>
    public float positionValueDirection;
    public float startValue;
    public float endValue;
    /// <summary>The dashed track of a moving platform's sweep, drawn behind it (none for a fixed platform).</summary>
    public GameObject? track;
    /// <summary>Read from the level entry; the travel starts where the platform was placed instead.</summary>
    public float initialValue;
    /// <summary>The origin's current x (horizontal travel) or y (vertical travel).</summary>
    public float currentValue;
    public readonly List<string> attachedObjectIds = new(5);
    public readonly List<string> attachedStickerIds = new(5);
    public PlatformRenderer? platformRenderer;

    public override ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType)
    {
        var entry = PlatformEntry.Read(objectDictionary);
        identifier = entry.identifier;
        type = aType;
        attachedObjectIds.AddRange(entry.attachedObjectIds);
        attachedStickerIds.AddRange(entry.attachedStickerIds);
        var data = entry.data;

        // the origin is the implicit first corner and the return to it closes the ring
        platform = data.BuildPlatform();
        platform.platformObject = this;
        if (platform.circumference <= 0)
            Log.Error($"PlatformObject {identifier}: its points never return to the origin, so the platform is not closed");

        gameController = GameController.In(World);
        globalPos = data.globalPoint;

        startValue = entry.startValue;
        endValue = entry.endValue;
        initialValue = entry.initialValue;
        valueInitiallyIncreasing = entry.valueInitiallyIncreasing;
        verticalMoving = entry.verticalMoving;
        // the movement starts from where the platform was placed
        currentValue = verticalMoving ? globalPos.Y : globalPos.X;
        return this;
    }

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary)
    {
        // identifiers that name nothing are skipped: a level may list a rider that another version removed
        foreach (var id in attachedObjectIds)
            if (levelObjectsDictionary.TryGetValue(id, out var attached)) attachedObjects.Add(attached);
        foreach (var id in attachedStickerIds)
            if (levelObjectsDictionary.TryGetValue(id, out var sticker)) attachedStickers.Add(sticker);
        return this;
    }

    public override void Prepare()
    {
        platformRenderer = GetComponent<PlatformRenderer>() ?? AddComponent<PlatformRenderer>();
        platformRenderer.Init(platform, globalPos);
        positionValueDirection = valueInitiallyIncreasing ? 1f : -1f;
        track = PlatformTrack.Build(this);
    }
}
