using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Where a won level goes after the exit walk. The game-end screen takes over here when it exists
/// (<see cref="screen"/>); until then the level is played again from its entry reveal, which is where
/// a straight launch of one level came from.
/// </summary>
public static class GameEndHandover
{
    [ThreadStatic] private static Action<ScLevel, GameController>? _screen;

    /// <summary>Shows the game-end screen for the won level.</summary>
    public static Action<ScLevel, GameController>? screen
    {
        get => _screen;
        set => _screen = value;
    }

    public static void Show(ScLevel level, GameController controller)
    {
        Log.Info($"Level won: set {level.parentSet?.setIndex}, level {level.levelIndex}");
        if (screen != null) screen(level, controller);
        else UIController.shared.StartLevel(level);
    }
}
