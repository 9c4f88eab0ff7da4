namespace Scampion.Vocabulary;

/// <summary>A level's progress as the level-selection screen shows it.</summary>
public sealed class LevelPlayerStatus
{
    public int LevelIndex { get; set; }
    public bool LockedForCasualMode { get; set; }
    public bool LockedForPuzzleMode { get; set; }
    /// <summary>0 to 3.</summary>
    public int NumCheeseForCasualMode { get; set; }
    public int NumCheeseForPuzzleMode { get; set; }
    public bool GoldenFinish { get; set; }

    public int NumCheeseForMode(GameMode mode) => mode == GameMode.Casual ? NumCheeseForCasualMode : NumCheeseForPuzzleMode;

    public bool LockedForMode(GameMode mode) => mode == GameMode.Casual ? LockedForCasualMode : LockedForPuzzleMode;

    /// <summary>Golden doors exist only in Puzzle mode.</summary>
    public bool GoldenFinishForMode(GameMode mode) => mode != GameMode.Casual && GoldenFinish;
}
