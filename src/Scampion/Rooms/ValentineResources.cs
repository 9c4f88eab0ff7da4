using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Props;

namespace Scampion.Rooms;

/// <summary>
/// The Valentine room: the parlour dressed in hearts and roses (quilted pink satin platforms, the walls
/// and stickers of content/art/valentine), the rose that serves as the door key and the locked door the lady
/// mouse waits behind. Its cat wears no hat: a Valentine cat is the house's own.
/// </summary>
public static class ValentineResources
{
    public const string ArtFolder = "valentine/";
    public const string DoorOpen = LadyMouseDoorTemplate.DoorOpen;
    public const string DoorClosed = LadyMouseDoorTemplate.DoorClosed;

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "candles", "chocolate-box", "cupid-arrow", "heart-balloon", "heart-frame", "heart-garland", "heart-lantern",
        "heart-mirror", "heart-wreath", "love-letter", "rose-bouquet", "rose-vase", "teddy-heart",
    };

    public static ObjectTemplate Template { get; } = new("ValentineResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var room = RoomArt.Create(world, parent, "ValentineResources", ArtFolder, StickerNames, ClipRoles.ValentineBgMusic);
        SeasonDress.Dress(room, DoorOpen, DoorClosed, exitDoor: LadyMouseDoorTemplate.Template, rose: PropTemplates.Rose);
        return room;
    }
}
