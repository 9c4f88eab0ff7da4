using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;

namespace Scampion.Rooms;

/// <summary>
/// The Halloween room: a plank door in a crooked stone arch and a cat in a witch's hat. The house at night,
/// candle-lit attic boards for the platforms, its stickers (content/art/halloween) and its own loop.
/// </summary>
public static class HalloweenResources
{
    public const string ArtFolder = "halloween/";
    public const string DoorOpen = "objects/door-halloween-open";
    public const string DoorClosed = "objects/door-halloween-closed";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "autumn-wreath", "bat-garland", "broom-pegs", "candle-sconce", "cat-portrait", "cobweb", "hanging-lantern",
        "hanging-spider", "moon-clock", "potion-shelf", "pumpkin-shelf", "witch-hat-peg",
    };

    /// <summary>The room's own play loop, by its clip role; none plays the game track.</summary>
    public static string? MusicRole => ClipRoles.HalloweenBgMusic;

    public static ObjectTemplate Template { get; } = new("HalloweenResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var room = RoomArt.Create(world, parent, "HalloweenResources", ArtFolder, StickerNames, MusicRole);
        SeasonDress.Dress(room, DoorOpen, DoorClosed, catWithHat: HazardTemplates.HalloweenCat);
        return room;
    }
}
