namespace Scampion;

// Achievements and leaderboards of the five regular sets; the seasonal sets have none.
public sealed partial class AchievementManager
{
    private readonly record struct SetAchievements(
        ScSetID setID, string lastLevel, string lastLevelPuzzle, string allCheeses, string allGoldenDoors,
        string leaderboard, string puzzleLeaderboard);

    private static readonly SetAchievements[] RegularSets =
    [
        new(ScSetID.ScSetIDKitchen, ScAch.ACH_CLEAN_KITCHEN, ScAch.ACH_CSI_KITCHEN, ScAch.ACH_PERFECT_TRIP,
            ScAch.ACH_GOLDEN_KITCHEN, ScAch.LEAD_KITCHEN, ScAch.LEAD_KITCHEN__PUZZLE_MODE),
        new(ScSetID.ScSetIDLivingRoom, ScAch.ACH_STEALTH, ScAch.ACH_CSI_LIVING_ROOM, ScAch.ACH_CAT_TRAINER,
            ScAch.ACH_GOLDEN_LIVING_ROOM, ScAch.LEAD_LIVING_ROOM, ScAch.LEAD_LIVING_ROOM__PUZZLE_MODE),
        new(ScSetID.ScSetIDFitnessRoom, ScAch.ACH_RUNNER, ScAch.ACH_CSI_FITNESS_ROOM, ScAch.ACH_GOLD_MEDAL,
            ScAch.ACH_GOLDEN_FITNESS_ROOM, ScAch.LEAD_FITNESS_ROOM, ScAch.LEAD_FITNESS_ROOM__PUZZLE_MODE),
        new(ScSetID.ScSetIDGarage, ScAch.ACH_HIGH_VOLTAGE, ScAch.ACH_CSI_GARAGE, ScAch.ACH_WIZARD,
            ScAch.ACH_GOLDEN_GARAGE, ScAch.LEAD_GARAGE, ScAch.LEAD_GARAGE__PUZZLE_MODE),
        new(ScSetID.ScSetIDGameRoom, ScAch.ACH_GAMER, ScAch.ACH_CSI_GAME_ROOM, ScAch.ACH_WINNER,
            ScAch.ACH_GOLDEN_GAME_ROOM, ScAch.LEAD_GAME_ROOM, ScAch.LEAD_GAME_ROOM__PUZZLE_MODE),
    ];

    private static SetAchievements? For(ScSetID setID)
    {
        foreach (var set in RegularSets)
            if (set.setID == setID) return set;
        return null;
    }

    /// <summary>The achievement for winning a set's last level in a mode; null for a seasonal set.</summary>
    public static string? LastLevelAchievement(ScSetID setID, GameMode gameMode) =>
        For(setID) is { } s ? (gameMode == GameMode.Puzzle ? s.lastLevelPuzzle : s.lastLevel) : null;

    /// <summary>The achievement for a Casual set finished with every cheese; null for a seasonal set.</summary>
    public static string? AllCheesesAchievement(ScSetID setID) => For(setID)?.allCheeses;

    public void GoldenFinishForSet(ScSet forSet) => DidCompleteAchievement(For(forSet.setID)?.allGoldenDoors);

    /// <summary>A regular set's new best score goes to its leaderboard of the mode, then the total to its own.</summary>
    public void DidMakeNewScore(int scoreForSet, ScSet forSet, GameMode gameMode, int totalScore)
    {
        if (submitter == null || For(forSet.setID) is not { } s) return;
        submitter.SubmitScore(gameMode == GameMode.Puzzle ? s.puzzleLeaderboard : s.leaderboard, scoreForSet);
        submitter.SubmitScore(ScAch.LEAD_TOTAL_SCORE, totalScore);
    }

    public void DidMakeTotalCheeseCountScore(int score) => submitter?.SubmitScore(ScAch.LEAD_CHEESE_STASH, score);
}
