using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>A decoration placed in level space by its own position, scale, rotation and depth; it takes no part in play.</summary>
public class Sticker : ScObject
{
    public const float kLevelUnitsPerFileUnit = (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;

    public SpriteRenderer? spriteRenderer;
    public float scaleX = 1f;
    public float scaleY = 1f;
    /// <summary>Degrees, clockwise on screen; one degree when the level gives none.</summary>
    public float rotation = 1f;
    public float zOrder = 1f;
    /// <summary>The picture's bare name among the room's sticker pictures.</summary>
    public string spriteName = "";
    /// <summary>Level-file units; z is the negated zOrder once prepared.</summary>
    public Vector3 pos;

    /// <summary>The entry as read, for the attachable kind's own keys.</summary>
    protected StickerEntry? entry;

    public override ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType)
    {
        type = aType;
        entry = StickerEntry.Read(objectDictionary, aType == ScObjectType.AttachableSticker);
        identifier = entry.identifier;
        scaleX = entry.scale.X;
        scaleY = entry.scale.Y;
        rotation = entry.rotation;
        zOrder = entry.zOrder;
        spriteName = entry.spriteName;
        Utils.TryParsePoint(LevelKeys.RequiredString(objectDictionary, "initialScreenPosition"), out var point);
        pos = new Vector3(point, 0f);
        return this;
    }

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary)
    {
        var resources = ScGameObjectFactory.In(World)?.gameResources ?? GameController.In(World)?.gameResources;
        var sprite = resources?.GetStickerSprite(spriteName);
        if (sprite == null && spriteName.Length > 0)
            Log.Warning($"Sticker '{identifier}': the room has no sticker picture named '{spriteName}'");
        if (spriteRenderer != null) spriteRenderer.Sprite = sprite;
        return this;
    }

    public override void Prepare()
    {
        Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        Transform.LocalRotation = -rotation;
        pos.Z = -zOrder;
        Transform.LocalPosition = pos * kLevelUnitsPerFileUnit;
    }
}
