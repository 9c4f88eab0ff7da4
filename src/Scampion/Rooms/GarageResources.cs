using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// The Garage room's pictures: steel tread-plate platforms, the garage wall backgrounds and the
/// stickers, all from content/art/garage. The garage has no themed cat or door: the game's own serve.
/// </summary>
public static class GarageResources
{
    public const string ArtFolder = "garage/";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "bicycle-wheel", "car-calendar", "extension-cable", "fuse-box", "hose", "oil-can-shelf", "pegboard", "saw",
        "spanner-rack", "toolbox-shelf", "tyre-on-hook", "warning-sign", "work-lamp",
    };

    public static ObjectTemplate Template { get; } = new("GarageResources", Create);

    public static GameObject Create(World world, Transform? parent) =>
        RoomArt.Create(world, parent, "GarageResources", ArtFolder, StickerNames, ClipRoles.GarageBgMusic);
}
