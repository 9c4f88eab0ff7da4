/*
 * Carries counts and flags without checking them: a property nobody sets reads as 0 or false, and
 * no struct derives one from another. Only the cheese totals combine, by addition.
 */
namespace Scampion.Progress;

// The plain answers of the progress tree's queries; copied by value.

public struct CheeseInfo
{
    public int TotalCheeses { get; set; }
    public int ObtainedCheeses { get; set; }
    public int GoldenDoors { get; set; }
    public int TotalScore { get; set; }

    /// <summary>
    /// Adding this changes nothing, so a running sum can start from it.
    /// </summary>
    public static CheeseInfo Zero => default;

    /// <summary>
    /// Sums each count into a new value, leaving both operands as they were: 2 of 3 cheeses plus 4
    /// of 6 gives 6 of 9.
    /// </summary>
    public static CheeseInfo operator +(CheeseInfo a, CheeseInfo b) => new()
    {
        TotalCheeses = a.TotalCheeses + b.TotalCheeses,
        ObtainedCheeses = a.ObtainedCheeses + b.ObtainedCheeses,
        GoldenDoors = a.GoldenDoors + b.GoldenDoors,
        TotalScore = a.TotalScore + b.TotalScore,
    };
}

public struct SetUnlockStatus
{
    public bool IsUnlocked { get; set; }
    public int CheeseNeeded { get; set; }
    public int CheeseObtained { get; set; }
}

/// <summary>What recording a won run changed.</summary>
public struct LevelCompletionResponse
{
    public bool HighScore { get; set; }
    public bool HighNumCheese { get; set; }
    public bool DidUnlockPuzzleMode { get; set; }

    /// <summary>
    /// All three flags false, meaning the run changed nothing.
    /// </summary>
    public static LevelCompletionResponse Zero => default;
}

public struct SetCompletionStatus
{
    public bool IsFinished { get; set; }
    /// <summary>
    /// Set independently of IsFinished; neither implies the other here.
    /// </summary>
    public bool IsFinishedWithThreeCheeses { get; set; }
    public bool IsFinishedWithGoldenDoors { get; set; }
}

public struct GameCompletionStatus
{
    public bool DidFinishRegularModeWithThreeCheeses { get; set; }
    public bool DidFinishPuzzleModeWithThreeCheeses { get; set; }
}
