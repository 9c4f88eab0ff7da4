namespace Scampion;

/// <summary>
/// The level the game scene plays: chosen by the command line (and, once it exists, by level selection).
/// Kept apart from the screens so that a level can be played straight away, in tests and from tools.
/// Per thread, like the engine's current world, so that headless worlds playing levels on parallel
/// threads (the level tool's search) each keep their own choice.
/// </summary>
public static class LevelLaunch
{
    [ThreadStatic] private static ScSetLevelData? _catalogue;
    [ThreadStatic] private static ScSet? _activeSet;
    [ThreadStatic] private static ScLevel? _activeLevel;
    // a thread-static field starts at its type's default on every thread but the first, so the mode keeps "not chosen" as null
    [ThreadStatic] private static GameMode? _gameMode;
    [ThreadStatic] private static ScLevel? _launchedLevel;

    /// <summary>The whole catalogue, when it has been read.</summary>
    public static ScSetLevelData? catalogue { get => _catalogue; set => _catalogue = value; }
    public static ScSet? activeSet { get => _activeSet; set => _activeSet = value; }
    public static ScLevel? activeLevel { get => _activeLevel; set => _activeLevel = value; }
    public static GameMode gameMode { get => _gameMode ?? GameMode.Casual; set => _gameMode = value; }
    /// <summary>The first level selected since the last clear: where a direct launch started.</summary>
    public static ScLevel? launchedLevel { get => _launchedLevel; set => _launchedLevel = value; }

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

    /// <summary>
    /// Moves the launch on to the first level of the active set not yet finished in the mode, so that a plain
    /// start picks up where the player left off; a set finished throughout starts again from its first level.
    /// </summary>
    public static void ContinueSet(ScGameData gameData, GameMode mode)
    {
        if (activeSet is not { } set) return;
        foreach (var level in set.levels)
        {
            if (gameData.IsLevelFinished(level, mode)) continue;
            Select(level, mode);
            launchedLevel = level;
            return;
        }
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
