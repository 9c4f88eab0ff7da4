using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms.Seasons;

/// <summary>
/// The Halloween set's pictures and music: the house at night, candle-lit attic boards for the platforms,
/// its stickers (all from content/art/halloween) and its own loop.
/// </summary>
public static class HalloweenArt
{
    public const string ArtFolder = "halloween/";

    /// <summary>The sticker pictures of the set, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "autumn-wreath", "bat-garland", "broom-pegs", "candle-sconce", "cat-portrait", "cobweb", "hanging-lantern",
        "hanging-spider", "moon-clock", "potion-shelf", "pumpkin-shelf", "witch-hat-peg",
    };

    public static ObjectTemplate Template { get; } = new("HalloweenResources", Create);

    public static GameObject Create(World world, Transform? parent) =>
        RoomArt.Create(world, parent, "HalloweenResources", ArtFolder, StickerNames, ClipRoles.HalloweenBgMusic);
}
