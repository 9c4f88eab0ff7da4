using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;

namespace Scampion.Rooms;

/// <summary>
/// The Halloween room: a plank door in a crooked stone arch and a cat in a witch's hat. Its walls,
/// platforms and stickers are named here (the house's kitchen until the room's own are drawn).
/// </summary>
public static class HalloweenResources
{
    public const string ArtFolder = KitchenResources.ArtFolder;
    public const string DoorOpen = "objects/door-halloween-open";
    public const string DoorClosed = "objects/door-halloween-closed";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } = KitchenResources.StickerNames;

    /// <summary>The room's own play loop, by its clip role; none plays the game track.</summary>
    public static string? MusicRole => null;

    public static ObjectTemplate Template { get; } = new("HalloweenResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var room = RoomArt.Create(world, parent, "HalloweenResources", ArtFolder, StickerNames, MusicRole);
        SeasonDress.Dress(room, DoorOpen, DoorClosed, catWithHat: HazardTemplates.HalloweenCat);
        return room;
    }
}
