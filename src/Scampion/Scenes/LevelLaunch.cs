namespace Scampion;

/// <summary>
/// The level the game scene plays: chosen by the command line (and, once it exists, by level selection).
/// Kept apart from the screens so that a level can be played straight away, in tests and from tools.
/// One per world, so that headless worlds playing levels on parallel threads (the level tool's search)
/// each keep their own choice.
/// </summary>
public sealed class LevelLaunch
{
    /// <summary>The whole catalogue, when it has been read.</summary>
    public ScSetLevelData? catalogue { get; set; }
    public ScSet? activeSet { get; set; }
    public ScLevel? activeLevel { get; set; }
    public GameMode gameMode { get; set; } = GameMode.Casual;
    /// <summary>The first level selected since the last clear: where a direct launch started.</summary>
    public ScLevel? launchedLevel { get; set; }

    /// <summary>The set being played; the kitchen when none has been chosen.</summary>
    public ScSetID activeSetID => activeSet?.setID ?? ScSetID.ScSetIDKitchen;

    public int activeLevelIndex => activeLevel?.levelIndex ?? 0;

    public void Select(ScLevel level, GameMode mode)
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
    public void ContinueSet(ScGameData gameData, GameMode mode)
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

    public void Clear()
    {
        catalogue = null;
        activeSet = null;
        activeLevel = null;
        launchedLevel = null;
        gameMode = GameMode.Casual;
    }
}
