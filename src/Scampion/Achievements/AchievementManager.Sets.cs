using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Achievements;

// Achievements and leaderboards of the five regular sets; the seasonal sets have none.
public sealed partial class AchievementManager
{
    private readonly record struct SetAchievements(
        SetID SetID, string LastLevel, string LastLevelPuzzle, string AllCheeses, string AllGoldenDoors,
        string Leaderboard, string PuzzleLeaderboard);

    private static readonly SetAchievements[] RegularSets =
    [
        new(SetID.Kitchen, AchievementIds.CleanKitchen, AchievementIds.CsiKitchen, AchievementIds.PerfectTrip,
            AchievementIds.GoldenKitchen, AchievementIds.LeaderboardKitchen, AchievementIds.LeaderboardKitchenPuzzleMode),
        new(SetID.LivingRoom, AchievementIds.Stealth, AchievementIds.CsiLivingRoom, AchievementIds.CatTrainer,
            AchievementIds.GoldenLivingRoom, AchievementIds.LeaderboardLivingRoom, AchievementIds.LeaderboardLivingRoomPuzzleMode),
        new(SetID.FitnessRoom, AchievementIds.Runner, AchievementIds.CsiFitnessRoom, AchievementIds.GoldMedal,
            AchievementIds.GoldenFitnessRoom, AchievementIds.LeaderboardFitnessRoom, AchievementIds.LeaderboardFitnessRoomPuzzleMode),
        new(SetID.Garage, AchievementIds.HighVoltage, AchievementIds.CsiGarage, AchievementIds.Wizard,
            AchievementIds.GoldenGarage, AchievementIds.LeaderboardGarage, AchievementIds.LeaderboardGaragePuzzleMode),
        new(SetID.GameRoom, AchievementIds.Gamer, AchievementIds.CsiGameRoom, AchievementIds.Winner,
            AchievementIds.GoldenGameRoom, AchievementIds.LeaderboardGameRoom, AchievementIds.LeaderboardGameRoomPuzzleMode),
    ];

    private static SetAchievements? For(SetID setID)
    {
        foreach (var set in RegularSets)
            if (set.SetID == setID) return set;
        return null;
    }

    /// <summary>The achievement for winning a set's last level in a mode; null for a seasonal set.</summary>
    public static string? LastLevelAchievement(SetID setID, GameMode gameMode) =>
        For(setID) is { } s ? (gameMode == GameMode.Puzzle ? s.LastLevelPuzzle : s.LastLevel) : null;

    /// <summary>The achievement for a Casual set finished with every cheese; null for a seasonal set.</summary>
    public static string? AllCheesesAchievement(SetID setID) => For(setID)?.AllCheeses;

    public void GoldenFinishForSet(Set forSet) => DidCompleteAchievement(For(forSet.SetID)?.AllGoldenDoors);

    /// <summary>A regular set's new best score goes to its leaderboard of the mode, then the total to its own.</summary>
    public void DidMakeNewScore(int scoreForSet, Set forSet, GameMode gameMode, int totalScore)
    {
        if (Submitter == null || For(forSet.SetID) is not { } s) return;
        Submitter.SubmitScore(gameMode == GameMode.Puzzle ? s.PuzzleLeaderboard : s.Leaderboard, scoreForSet);
        Submitter.SubmitScore(AchievementIds.LeaderboardTotalScore, totalScore);
    }

    public void DidMakeTotalCheeseCountScore(int score) => Submitter?.SubmitScore(AchievementIds.LeaderboardCheeseStash, score);
}
