using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms.Seasons;

/// <summary>
/// The Christmas set's pictures and music: the sitting room on Christmas Eve, snow-capped holly-red boards
/// for the platforms, its stickers (all from content/art/christmas) and its own loop.
/// </summary>
public static class ChristmasArt
{
    public const string ArtFolder = "christmas/";

    /// <summary>The sticker pictures of the set, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "bauble-string", "bells", "candy-cane", "card-string", "fairy-lights", "gingerbread", "holly-clock", "mistletoe",
        "paper-snowflake", "star-ornament", "stocking", "wreath",
    };

    public static ObjectTemplate Template { get; } = new("ChristmasResources", Create);

    public static GameObject Create(World world, Transform? parent) =>
        RoomArt.Create(world, parent, "ChristmasResources", ArtFolder, StickerNames, ClipRoles.ChristmasBgMusic);
}
