using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// The Kitchen room's pictures: the platform edges, corners and body texture, the wall backgrounds and
/// the stickers, all from content/art/kitchen.
/// </summary>
public static class KitchenResources
{
    public const string ArtFolder = "kitchen/";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "cookie-jar", "curtain", "fruit-bowl", "frying-pan", "frying-pan-hanging", "hanging-lamp", "kettle",
        "ladle-set", "pot", "potted-herb", "recipe-note", "rolling-pin", "spice-jars", "tea-towel", "wall-clock",
    };

    public static ObjectTemplate Template { get; } = new("KitchenResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var obj = world.CreateObject("KitchenResources", parent);
        RoomPictures.Fill(obj, ArtFolder, StickerNames);
        return obj;
    }
}
