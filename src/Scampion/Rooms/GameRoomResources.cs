using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// The Game room's pictures: pool-table felt platforms, the teal wall with the arcade cabinet and the
/// pool table, and its wall stickers, all from content/art/gameroom, and its own play track. Its cat
/// and doors are the house's own: no themed templates.
/// </summary>
public static class GameRoomResources
{
    public const string ArtFolder = "gameroom/";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "arcade-poster", "ball-triangle", "bunting", "chessboard", "cue-rack", "dartboard", "dice-clock", "gamepad",
        "games-shelf", "jigsaw-frame", "neon-star", "pennant", "scoreboard", "toy-shelf",
    };

    public static ObjectTemplate Template { get; } = new("GameRoomResources", Create);

    public static GameObject Create(World world, Transform? parent) =>
        RoomArt.Create(world, parent, "GameRoomResources", ArtFolder, StickerNames, ClipRoles.GameRoomBgMusic);
}
