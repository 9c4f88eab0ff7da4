namespace Scampion;

/// <summary>A level's progress as the level-selection screen shows it.</summary>
public sealed class LevelPlayerStatus
{
    public int levelIndex;
    public bool lockedForCasualMode;
    public bool lockedForPuzzleMode;
    /// <summary>0 to 3.</summary>
    public int numCheeseForCasualMode;
    public int numCheeseForPuzzleMode;
    public bool goldenFinish;

    public int NumCheeseForMode(GameMode mode) => mode == GameMode.Casual ? numCheeseForCasualMode : numCheeseForPuzzleMode;

    public bool LockedForMode(GameMode mode) => mode == GameMode.Casual ? lockedForCasualMode : lockedForPuzzleMode;

    /// <summary>Golden doors exist only in Puzzle mode.</summary>
    public bool GoldenFinishForMode(GameMode mode) => mode != GameMode.Casual && goldenFinish;
}
