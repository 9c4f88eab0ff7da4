using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Objects.Props;

/// <summary>A decoration placed in level space by its own position, scale, rotation and depth; it takes no part in play.</summary>
public class Sticker : LevelObject
{
    public const float LevelUnitsPerFileUnit = (float)AttachableObjectConfig.LevelUnitsPerFileUnit;

    public SpriteRenderer? SpriteRenderer { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;
    /// <summary>Degrees, clockwise on screen; one degree when the level gives none.</summary>
    public float Rotation { get; set; } = 1f;
    public float ZOrder { get; set; } = 1f;
    /// <summary>The picture's bare name among the room's sticker pictures.</summary>
    public string SpriteName { get; set; } = "";
    /// <summary>Level-file units; z is the negated zOrder once prepared.</summary>
    public Vector3 Pos { get; set; }

    /// <summary>The entry as read, for the attachable kind's own keys.</summary>
    protected StickerEntry? Entry { get; set; }

    public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType)
    {
        Type = aType;
        Entry = StickerEntry.Read(objectDictionary, aType == ObjectType.AttachableSticker);
        Identifier = Entry.Identifier;
        ScaleX = Entry.Scale.X;
        ScaleY = Entry.Scale.Y;
        Rotation = Entry.Rotation;
        ZOrder = Entry.ZOrder;
        SpriteName = Entry.SpriteName;
        _ = LevelPoints.TryParsePoint(LevelKeys.RequiredString(objectDictionary, "initialScreenPosition"), out var point);
        Pos = new Vector3(point, 0f);
        return this;
    }

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary)
    {
        var resources = GameObjectFactory.In(World)?.GameResources ?? GameController.In(World)?.GameResources;
        var sprite = resources?.GetStickerSprite(SpriteName);
        if (sprite == null && SpriteName.Length > 0)
            Log.Warning($"Sticker '{Identifier}': the room has no sticker picture named '{SpriteName}'");
        if (SpriteRenderer != null) SpriteRenderer.Sprite = sprite;
        return this;
    }

    public override void Prepare()
    {
        Transform.LocalScale = new Vector3(ScaleX, ScaleY, 1f);
        Transform.LocalRotation = -Rotation;
        Pos = Pos with { Z = -ZOrder };
        Transform.LocalPosition = Pos * LevelUnitsPerFileUnit;
    }
}
