using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Where a won level goes after the exit walk: the game-end screen, unless another <see cref="screen"/>
/// is set (tests that watch the handover set their own).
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

    [ThreadStatic] private static Action<ScLevel, GameController>? _reported;

    /// <summary>
    /// Hears a win as soon as it is reported, before any reward shown ahead of the game-end screen: a scripted
    /// run ends there, as no script presses a pop-up's OK.
    /// </summary>
    public static Action<ScLevel, GameController>? reported
    {
        get => _reported;
        set => _reported = value;
    }

    public static void Reported(ScLevel level, GameController controller) => reported?.Invoke(level, controller);

    public static void Show(ScLevel level, GameController controller)
    {
        Log.Info($"Level won: set {level.parentSet?.setIndex}, level {level.levelIndex}");
        if (screen != null) screen(level, controller);
        else GameEndLayer.Present(level, controller);
    }
}
