/*
 * Stateless lookups on the game's enums: the opposite of a direction, tests on an object's kind,
 * and the game mode to and from text. The switches end in a default arm, so an unlisted value
 * gives Undefined or None instead of throwing.
 */
namespace Scampion.Vocabulary;

public static class DirectionMethods
{
    /// <summary>
    /// Opposites lie 4 apart in the enum, LeftUp (2) and RightDown (6) for one, and reversing twice
    /// gives the start back.
    /// </summary>
    public static Direction Reverse(Direction dir) => dir switch
    {
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        Direction.LeftUp => Direction.RightDown,
        Direction.RightDown => Direction.LeftUp,
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.RightUp => Direction.LeftDown,
        Direction.LeftDown => Direction.RightUp,
        _ => Direction.Undefined,
    };
}

public static class ObjectTypeMethods
{
    public static bool IsPlatform(ObjectType type) => type is ObjectType.Platform or ObjectType.MobilePlatform;

    public static bool IsPlayer(ObjectType type) => type == ObjectType.Player;
}

/// <summary>The game mode as the settings store it.</summary>
public static class GameModeExt
{
    /// <summary>
    /// The match is exact, so "casual" and null both give None.
    /// </summary>
    public static GameMode FromString(string? str) => str switch
    {
        "Casual" => GameMode.Casual,
        "Puzzle" => GameMode.Puzzle,
        _ => GameMode.None,
    };

    public static string ConvertToString(GameMode mode) => mode switch
    {
        GameMode.Casual => "Casual",
        GameMode.Puzzle => "Puzzle",
        _ => "None",
    };
}
