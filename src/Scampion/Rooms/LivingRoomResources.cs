using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// The Living room's pictures: walnut platform edges, corners and body texture, the evening wall
/// backgrounds and the wall-hung stickers, all from content/art/livingroom. Its doors and its cat are
/// the ordinary ones.
/// </summary>
public static class LivingRoomResources
{
    public const string ArtFolder = "livingroom/";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "barometer", "book-shelf", "bunting", "curtain", "embroidery-hoop", "framed-landscape", "framed-portrait",
        "hanging-plant", "mantel-shelf", "pendulum-clock", "photo-frames", "sunburst-mirror", "wall-rug", "wall-sconce",
    };

    public static ObjectTemplate Template { get; } = new("LivingRoomResources", Create);

    public static GameObject Create(World world, Transform? parent) =>
        RoomArt.Create(world, parent, "LivingRoomResources", ArtFolder, StickerNames, ClipRoles.LivingRoomBgMusic);
}
