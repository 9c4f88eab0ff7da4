using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Objects.Platforms;

/// <summary>
/// The level object that carries one platform: it builds the ring from its level entry, holds where the
/// platform's origin sits in the level, has it drawn once by the platform renderer and, for a moving
/// platform, slides it back and forth along one axis with the objects fixed to it.
/// </summary>
public partial class PlatformObject : LevelObject
{
    public Platform Platform { get; set; } = new();
    /// <summary>Objects fixed to this platform that must follow it when it moves (not owned).</summary>
    public List<LevelObject> AttachedObjects { get; } = new(5);
    /// <summary>Decorations that follow it (not owned).</summary>
    public List<LevelObject> AttachedStickers { get; } = new(5);
    /// <summary>Where the platform's local origin sits in the level; z is the drawing depth.</summary>
    public Vector3 GlobalPos { get; set; }
    public GameController? GameController { get; set; }
    public bool VerticalMoving { get; set; }
    public bool ValueInitiallyIncreasing { get; set; }
    /// <summary>+1 towards <see cref="EndValue"/>, −1 towards <see cref="StartValue"/>.</summary>
    public float PositionValueDirection { get; set; }
    public float StartValue { get; set; }
    public float EndValue { get; set; }
    /// <summary>The dashed track of a moving platform's sweep, drawn behind it (none for a fixed platform).</summary>
    public GameObject? Track { get; set; }
    /// <summary>Read from the level entry; the travel starts where the platform was placed instead.</summary>
    public float InitialValue { get; set; }
    /// <summary>The origin's current x (horizontal travel) or y (vertical travel).</summary>
    public float CurrentValue { get; set; }
    public List<string> AttachedObjectIds { get; } = new(5);
    public List<string> AttachedStickerIds { get; } = new(5);
    public PlatformRenderer? PlatformRenderer { get; set; }

    public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType)
    {
        var entry = PlatformEntry.Read(objectDictionary);
        Identifier = entry.Identifier;
        Type = aType;
        AttachedObjectIds.AddRange(entry.AttachedObjectIds);
        AttachedStickerIds.AddRange(entry.AttachedStickerIds);
        var data = entry.Data;

        // the origin is the implicit first corner and the return to it closes the ring
        Platform = data.BuildPlatform();
        Platform.PlatformObject = this;
        if (Platform.Circumference <= 0)
            Log.Error($"PlatformObject {Identifier}: its points never return to the origin, so the platform is not closed");

        GameController = GameController.In(World);
        GlobalPos = data.GlobalPoint;

        StartValue = entry.StartValue;
        EndValue = entry.EndValue;
        InitialValue = entry.InitialValue;
        ValueInitiallyIncreasing = entry.ValueInitiallyIncreasing;
        VerticalMoving = entry.VerticalMoving;
        // the movement starts from where the platform was placed
        CurrentValue = VerticalMoving ? GlobalPos.Y : GlobalPos.X;
        return this;
    }

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary)
    {
        // identifiers that name nothing are skipped: a level may list a rider that another version removed
        foreach (var id in AttachedObjectIds)
            if (levelObjectsDictionary.TryGetValue(id, out var attached)) AttachedObjects.Add(attached);
        foreach (var id in AttachedStickerIds)
            if (levelObjectsDictionary.TryGetValue(id, out var sticker)) AttachedStickers.Add(sticker);
        return this;
    }

    public override void Prepare()
    {
        PlatformRenderer = GetComponent<PlatformRenderer>() ?? AddComponent<PlatformRenderer>();
        PlatformRenderer.Init(Platform, GlobalPos);
        PositionValueDirection = ValueInitiallyIncreasing ? 1f : -1f;
        Track = PlatformTrack.Build(this);
    }
}
