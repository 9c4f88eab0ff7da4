using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.GameEnd;

namespace Scampion.Session;

/// <summary>
/// Where a world's won level goes after the exit walk: the game-end screen, unless another <see cref="Screen"/>
/// is set (the scripted runner and tests that watch the handover set their own).
/// </summary>
public sealed class GameEndHandover
{
    /// <summary>Shows the game-end screen for the won level.</summary>
    public Action<Level, GameController>? Screen { get; set; }

    /// <summary>
    /// Hears a win as soon as it is reported, before any reward shown ahead of the game-end screen: a scripted
    /// run ends there, as no script presses a pop-up's OK.
    /// </summary>
    public Action<Level, GameController>? WinReported { get; set; }

    /// <summary>
    /// Stands in for the pop-up manager's Puzzle-mode-unlocked pop-up on the game-end screen (tests): it is given
    /// what to call back when the pop-up has gone. Without it the manager shows the real one.
    /// </summary>
    public Action<Action>? PuzzleModeUnlockedPopUp { get; set; }

    public void Reported(Level level, GameController controller) => WinReported?.Invoke(level, controller);

    public void Show(Level level, GameController controller)
    {
        Log.Info($"Level won: set {level.ParentSet?.SetIndex}, level {level.LevelIndex}");
        if (Screen != null) Screen(level, controller);
        else GameEndLayer.Present(level, controller);
    }
}
