using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// The Fitness room's pictures: the platform edges, corners and body texture, the wall backgrounds and
/// the stickers, all from content/art/fitnessroom.
/// </summary>
public static class FitnessRoomResources
{
    public const string ArtFolder = "fitnessroom/";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "dumbbell-rack", "gym-clock", "kettlebells", "mat-rack", "medals", "punching-bag", "round-mirror",
        "rowing-poster", "running-poster", "skipping-rope", "towel-hook", "wall-bars", "wall-mirror", "water-cooler",
        "workout-chart",
    };

    public static ObjectTemplate Template { get; } = new("FitnessRoomResources", Create);

    public static GameObject Create(World world, Transform? parent) =>
        RoomArt.Create(world, parent, "FitnessRoomResources", ArtFolder, StickerNames, ClipRoles.FitnessRoomBgMusic);
}
