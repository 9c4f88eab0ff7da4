using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;

namespace Scampion.Rooms;

/// <summary>
/// The Christmas room: a red door with a wreath, a cat in a Santa hat and snow falling over the play.
/// The sitting room on
/// Christmas Eve, holly-red boards, its stickers (content/art/christmas) and its own loop.
/// </summary>
public static class ChristmasResources
{
    public const string ArtFolder = "christmas/";
    public const string DoorOpen = "objects/door-christmas-open";
    public const string DoorClosed = "objects/door-christmas-closed";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "bauble-string", "bells", "candy-cane", "card-string", "fairy-lights", "gingerbread", "holly-clock", "mistletoe",
        "paper-snowflake", "star-ornament", "stocking", "wreath",
    };

    /// <summary>The room's own play loop, by its clip role; none plays the game track.</summary>
    public static string? MusicRole => ClipRoles.ChristmasBgMusic;

    public static ObjectTemplate Template { get; } = new("ChristmasResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var room = RoomArt.Create(world, parent, "ChristmasResources", ArtFolder, StickerNames, MusicRole);
        SeasonDress.Dress(room, DoorOpen, DoorClosed, catWithHat: HazardTemplates.ChristmasCat, snow: SnowEffect.Template);
        return room;
    }
}
