using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress.Runs;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.Help;

/// <summary>
/// The way out for a player stuck on a level: after <see cref="LossesBeforeHelp"/> losses in a row on it, the
/// pause pop-up and the loss offer "Show me the way", which plays the level again with its stored solution run by a
/// ghost and its leaps numbered. A level won while shown the way gives its cheeses and score but no golden door.
/// One per world; the counts last for the game, not in the progress: a new day deserves a fresh try.
/// </summary>
public sealed class StuckHelp
{
    /// <summary>The wrong-jump hint's count of failures, here counted in lost attempts.</summary>
    public const int LossesBeforeHelp = 4;

    private readonly Dictionary<(Level, GameMode), int> _losses = new();

    /// <summary>The level being played with the way shown, until it is won or left.</summary>
    public (Level Level, GameMode Mode)? Showing { get; private set; }

    public void LevelLost(Level level, GameMode mode) => _losses[(level, mode)] = Losses(level, mode) + 1;

    public void LevelWon(Level level, GameMode mode)
    {
        _losses.Remove((level, mode));
        if (IsShowing(level, mode)) Showing = null;
    }

    public int Losses(Level level, GameMode mode) => _losses.GetValueOrDefault((level, mode));

    /// <summary>Whether the level offers the way now: lost often enough, not already shown, and a way stored for it.</summary>
    public bool Offers(Level level, GameMode mode) =>
        Losses(level, mode) >= LossesBeforeHelp && !IsShowing(level, mode) && SolutionPath(level) is { } path && File.Exists(path);

    public bool IsShowing(Level? level, GameMode mode) => level != null && Showing is { } s && s.Level == level && s.Mode == mode;

    /// <summary>The next attempt at the level shows the way.</summary>
    public void ShowTheWay(Level level, GameMode mode) => Showing = (level, mode);

    /// <summary>Another level was chosen: the way shown was for the one left.</summary>
    public void LevelChosen(Level level, GameMode mode)
    {
        if (!IsShowing(level, mode)) Showing = null;
    }

    /// <summary>The stored solution of the level, moved to start as the mode starts; none when it has no stored way.</summary>
    public static IReadOnlyList<ScriptedInput>? Solution(Level level, GameMode mode)
    {
        if (SolutionPath(level) is not { } path || !File.Exists(path)) return null;
        try
        {
            var casual = InputScript.ReadFile(path, LevelRun.StepSeconds);
            return mode == GameMode.Casual ? casual : LevelRun.ForMode(level, casual, GameMode.Casual, mode);
        }
        catch (InputScriptException e)
        {
            Log.Warning($"stuck help: {e.Message}; the level has no way to show");
            return null;
        }
    }

    private static string? SolutionPath(Level level) =>
        LevelChoice.FindLevelsFolder() is { } folder
            ? Path.Combine(folder, "solutions", $"{BestRun.SetKeyOf(level)}-{level.LevelIndex}.json")
            : null;
}
