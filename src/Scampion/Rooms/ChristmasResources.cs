using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;

namespace Scampion.Rooms;

/// <summary>
/// The Christmas room: a red door with a wreath, a cat in a Santa hat and snow falling over the play.
/// Its walls, platforms and stickers are named here (the house's kitchen until the room's own are drawn).
/// </summary>
public static class ChristmasResources
{
    public const string ArtFolder = KitchenResources.ArtFolder;
    public const string DoorOpen = "objects/door-christmas-open";
    public const string DoorClosed = "objects/door-christmas-closed";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } = KitchenResources.StickerNames;

    /// <summary>The room's own play loop, by its clip role; none plays the game track.</summary>
    public static string? MusicRole => null;

    public static ObjectTemplate Template { get; } = new("ChristmasResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var room = RoomArt.Create(world, parent, "ChristmasResources", ArtFolder, StickerNames, MusicRole);
        SeasonDress.Dress(room, DoorOpen, DoorClosed, catWithHat: HazardTemplates.ChristmasCat, snow: SnowEffect.Template);
        return room;
    }
}
