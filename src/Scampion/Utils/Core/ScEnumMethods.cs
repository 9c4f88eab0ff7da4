/*
 * Answers questions about the game's enums with pure functions: the opposite of a direction, the
 * class of an object type, and the text form of a game mode. FromString and ConvertToString must
 * keep the same spellings, or a mode written by one is read back as None by the other.
 */
namespace Scampion;

public static class ScDirectionMethods
{
    /// <summary>
    /// Reversing twice gives the starting direction; an undefined or unlisted value gives
    /// ScUndefined.
    /// </summary>
    public static ScDirection Reverse(ScDirection dir) => dir switch
    {
        ScDirection.ScLeft => ScDirection.ScRight,
        ScDirection.ScRight => ScDirection.ScLeft,
        ScDirection.ScLeftUp => ScDirection.ScRightDown,
        ScDirection.ScRightDown => ScDirection.ScLeftUp,
        ScDirection.ScUp => ScDirection.ScDown,
        ScDirection.ScDown => ScDirection.ScUp,
        ScDirection.ScRightUp => ScDirection.ScLeftDown,
        ScDirection.ScLeftDown => ScDirection.ScRightUp,
        _ => ScDirection.ScUndefined,
    };
}

public static class ScObjectTypeMethods
{
    public static bool IsPlatform(ScObjectType type) => type is ScObjectType.Platform or ScObjectType.MobilePlatform;

    public static bool IsPlayer(ScObjectType type) => type == ScObjectType.Player;
}

/// <summary>The game mode as the settings store it.</summary>
public static class GameModeExt
{
    /// <summary>
    /// The match is exact, so null, "casual" and unknown text give None.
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
