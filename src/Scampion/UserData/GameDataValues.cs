/*
 * Small structs that carry results out of ScGameData and the recording of a run, with CheeseInfo
 * also serving as the running total while records are summed.
 */
namespace Scampion;

// The plain answers of the progress tree's queries; copied by value.

public struct CheeseInfo
{
    public int totalCheeses;
    public int obtainedCheeses;
    /// <summary>
    /// Counted by CheeseInfoForSet; OverAllCheeseInfoForGameMode leaves it 0 and fills totalScore
    /// instead.
    /// </summary>
    public int goldenDoors;
    public int totalScore;

    public static CheeseInfo zero => default;

    public static CheeseInfo operator +(CheeseInfo a, CheeseInfo b) => new()
    {
        totalCheeses = a.totalCheeses + b.totalCheeses,
        obtainedCheeses = a.obtainedCheeses + b.obtainedCheeses,
        goldenDoors = a.goldenDoors + b.goldenDoors,
        totalScore = a.totalScore + b.totalScore,
    };
}

public struct SetUnlockStatus
{
    public bool isUnlocked;
    /// <summary>
    /// The full threshold, not what is still missing: with 50 of 80 cheeses this stays 80.
    /// </summary>
    public int cheeseNeeded;
    public int cheeseObtained;
}

/// <summary>What recording a won run changed.</summary>
public struct LevelCompletionResponse
{
    public bool highScore;
    public bool highNumCheese;
    public bool didUnlockPuzzleMode;

    public static LevelCompletionResponse zero => default;
}

public struct SetCompletionStatus
{
    public bool isFinished;
    public bool isFinishedWithThreeCheeses;
    public bool isFinishedWithGoldenDoors;
}

public struct GameCompletionStatus
{
    public bool didFinishRegularModeWithThreeCheeses;
    public bool didFinishPuzzleModeWithThreeCheeses;
}
