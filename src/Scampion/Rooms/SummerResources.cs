using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;

namespace Scampion.Rooms;

/// <summary>
/// The Summer room: the beach through the open door (sand platforms, the sea and sun walls and the stickers
/// of content/art/summer), a beach hut's door and a cat in a straw sun hat.
/// </summary>
public static class SummerResources
{
    public const string ArtFolder = "summer/";
    public const string DoorOpen = "objects/door-summer-open";
    public const string DoorClosed = "objects/door-summer-closed";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "beach-ball-net", "bunting", "ice-cream-sign", "kite", "life-ring", "seagulls", "shell-chime", "starfish-net",
        "sun-hat", "sunglasses", "surf-sign", "towel-line",
    };

    public static ObjectTemplate Template { get; } = new("SummerResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var room = RoomArt.Create(world, parent, "SummerResources", ArtFolder, StickerNames, ClipRoles.SummerBgMusic);
        SeasonDress.Dress(room, DoorOpen, DoorClosed, catWithHat: HazardTemplates.SummerCat);
        return room;
    }
}
