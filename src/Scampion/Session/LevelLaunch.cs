using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The level the game scene plays: chosen by the command line (and, once it exists, by level selection).
/// Kept apart from the screens so that a level can be played straight away, in tests and from tools.
/// One per world, so that headless worlds playing levels on parallel threads (the level tool's search)
/// each keep their own choice.
/// </summary>
public sealed class LevelLaunch
{
    /// <summary>The whole catalogue, when it has been read.</summary>
    public SetLevelData? Catalogue { get; set; }
    public Set? ActiveSet { get; set; }
    public Level? ActiveLevel { get; set; }
    public GameMode GameMode { get; set; } = GameMode.Casual;
    /// <summary>The first level selected since the last clear: where a direct launch started.</summary>
    public Level? LaunchedLevel { get; set; }

    /// <summary>The set being played; the kitchen when none has been chosen.</summary>
    public SetID ActiveSetID => ActiveSet?.SetID ?? SetID.Kitchen;

    public int ActiveLevelIndex => ActiveLevel?.LevelIndex ?? 0;

    public void Select(Level level, GameMode mode)
    {
        LaunchedLevel ??= level;
        ActiveLevel = level;
        ActiveSet = level.ParentSet;
        GameMode = mode;
    }

    /// <summary>
    /// Moves the launch on to the first level of the active set not yet finished in the mode, so that a plain
    /// start picks up where the player left off; a set finished throughout starts again from its first level.
    /// </summary>
    public void ContinueSet(GameData gameData, GameMode mode)
    {
        if (ActiveSet is not { } set) return;
        foreach (var level in set.Levels)
        {
            if (gameData.IsLevelFinished(level, mode)) continue;
            Select(level, mode);
            LaunchedLevel = level;
            return;
        }
    }

    public void Clear()
    {
        Catalogue = null;
        ActiveSet = null;
        ActiveLevel = null;
        LaunchedLevel = null;
        GameMode = GameMode.Casual;
    }
}
