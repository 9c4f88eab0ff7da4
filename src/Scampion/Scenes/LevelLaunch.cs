namespace Scampion;

/// <summary>
/// The level the game scene plays: chosen by the command line (and, once it exists, by level selection).
/// Kept apart from the screens so that a level can be played straight away, in tests and from tools.
/// </summary>
public static class LevelLaunch
{
    /// <summary>The whole catalogue, when it has been read.</summary>
    public static ScSetLevelData? catalogue;
    public static ScSet? activeSet;
    public static ScLevel? activeLevel;
    public static GameMode gameMode = GameMode.Casual;
    /// <summary>The first level selected since the last clear: where a direct launch started.</summary>
    public static ScLevel? launchedLevel;

    /// <summary>The set being played; the kitchen when none has been chosen.</summary>
    public static ScSetID activeSetID => activeSet?.setID ?? ScSetID.ScSetIDKitchen;

    public static int activeLevelIndex => activeLevel?.levelIndex ?? 0;

    public static void Select(ScLevel level, GameMode mode)
    {
        launchedLevel ??= level;
        activeLevel = level;
        activeSet = level.parentSet;
        gameMode = mode;
    }

    public static void Clear()
    {
        catalogue = null;
        activeSet = null;
        activeLevel = null;
        launchedLevel = null;
        gameMode = GameMode.Casual;
    }
}
