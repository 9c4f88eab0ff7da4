namespace Scampion;

// Achievements and leaderboards of the five regular sets; the seasonal sets have none.
public sealed partial class AchievementManager
{
    private readonly record struct SetAchievements(
        SetID setID, string lastLevel, string lastLevelPuzzle, string allCheeses, string allGoldenDoors,
        string leaderboard, string puzzleLeaderboard);

    private static readonly SetAchievements[] RegularSets =
    [
        new(SetID.Kitchen, Ach.ACH_CLEAN_KITCHEN, Ach.ACH_CSI_KITCHEN, Ach.ACH_PERFECT_TRIP,
            Ach.ACH_GOLDEN_KITCHEN, Ach.LEAD_KITCHEN, Ach.LEAD_KITCHEN__PUZZLE_MODE),
        new(SetID.LivingRoom, Ach.ACH_STEALTH, Ach.ACH_CSI_LIVING_ROOM, Ach.ACH_CAT_TRAINER,
            Ach.ACH_GOLDEN_LIVING_ROOM, Ach.LEAD_LIVING_ROOM, Ach.LEAD_LIVING_ROOM__PUZZLE_MODE),
        new(SetID.FitnessRoom, Ach.ACH_RUNNER, Ach.ACH_CSI_FITNESS_ROOM, Ach.ACH_GOLD_MEDAL,
            Ach.ACH_GOLDEN_FITNESS_ROOM, Ach.LEAD_FITNESS_ROOM, Ach.LEAD_FITNESS_ROOM__PUZZLE_MODE),
        new(SetID.Garage, Ach.ACH_HIGH_VOLTAGE, Ach.ACH_CSI_GARAGE, Ach.ACH_WIZARD,
            Ach.ACH_GOLDEN_GARAGE, Ach.LEAD_GARAGE, Ach.LEAD_GARAGE__PUZZLE_MODE),
        new(SetID.GameRoom, Ach.ACH_GAMER, Ach.ACH_CSI_GAME_ROOM, Ach.ACH_WINNER,
            Ach.ACH_GOLDEN_GAME_ROOM, Ach.LEAD_GAME_ROOM, Ach.LEAD_GAME_ROOM__PUZZLE_MODE),
    ];

    private static SetAchievements? For(SetID setID)
    {
        foreach (var set in RegularSets)
            if (set.setID == setID) return set;
        return null;
    }

    /// <summary>The achievement for winning a set's last level in a mode; null for a seasonal set.</summary>
    public static string? LastLevelAchievement(SetID setID, GameMode gameMode) =>
        For(setID) is { } s ? (gameMode == GameMode.Puzzle ? s.lastLevelPuzzle : s.lastLevel) : null;

    /// <summary>The achievement for a Casual set finished with every cheese; null for a seasonal set.</summary>
    public static string? AllCheesesAchievement(SetID setID) => For(setID)?.allCheeses;

    public void GoldenFinishForSet(Set forSet) => DidCompleteAchievement(For(forSet.SetID)?.allGoldenDoors);

    /// <summary>A regular set's new best score goes to its leaderboard of the mode, then the total to its own.</summary>
    public void DidMakeNewScore(int scoreForSet, Set forSet, GameMode gameMode, int totalScore)
    {
        if (Submitter == null || For(forSet.SetID) is not { } s) return;
        Submitter.SubmitScore(gameMode == GameMode.Puzzle ? s.puzzleLeaderboard : s.leaderboard, scoreForSet);
        Submitter.SubmitScore(Ach.LEAD_TOTAL_SCORE, totalScore);
    }

    public void DidMakeTotalCheeseCountScore(int score) => Submitter?.SubmitScore(Ach.LEAD_CHEESE_STASH, score);
}
