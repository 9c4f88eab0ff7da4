namespace Scampion.Achievements;

/// <summary>What the local games service shows of each achievement and leaderboard: its name and what earns it.</summary>
public static class LocalGamesCatalogue
{
    public readonly record struct AchievementInfo(string Id, string Title, string Description);
    public readonly record struct LeaderboardInfo(string Id, string Title, string Mode);

    public static AchievementInfo[] Achievements { get; } =
    [
        new(AchievementIds.CheeseLover, "Cheese lover", "Eat 50 cheeses"),
        new(AchievementIds.CheeseParty, "Cheese party", "Eat 250 cheeses"),
        new(AchievementIds.Cheesemonger, "Cheesemonger", "Eat 1000 cheeses"),
        new(AchievementIds.Bolt, "Bolt", "Win a level in under 5 seconds"),
        new(AchievementIds.Hungry, "Hungry", "Win a level without eating a cheese"),
        new(AchievementIds.Lazy, "Lazy", "Win a level with exactly 3 jumps"),
        new(AchievementIds.Sharp, "Sharp", "Win a level with exactly 11 jumps"),
        new(AchievementIds.Hyperactive, "Hyperactive", "Jump 20 times in one level"),
        new(AchievementIds.Jumper, "Jumper", "Jump 1000 times"),
        new(AchievementIds.HeadRush, "Head rush", "Change direction 200 times"),
        new(AchievementIds.Payback, "Payback", "Knock out a cat with your helmet"),
        new(AchievementIds.Terminator, "Terminator", "Knock out 10 cats with your helmet"),
        new(AchievementIds.Flash, "Flash", "Win a level on turbo from the first second to the door"),
        new(AchievementIds.JustASpark, "Just a spark", "Touch a live wire 50 times"),
        new(AchievementIds.Clumsy, "Clumsy", "Walk into a trap 250 times"),
        new(AchievementIds.DummyBots, "Dummy bots", "Run into a cat 100 times"),
        new(AchievementIds.Busted, "Busted", "Lose a level in its first 3 seconds"),
        new(AchievementIds.BadLuck, "Bad luck", "Lose a level after eating all 3 cheeses"),
        new(AchievementIds.CleanKitchen, "Clean kitchen", "Finish the last level of the Kitchen"),
        new(AchievementIds.PerfectTrip, "Perfect trip", "Eat every cheese in the Kitchen"),
        new(AchievementIds.Stealth, "Stealth", "Finish the last level of the Living room"),
        new(AchievementIds.CatTrainer, "Cat trainer", "Eat every cheese in the Living room"),
        new(AchievementIds.Runner, "Runner", "Finish the last level of the Fitness room"),
        new(AchievementIds.GoldMedal, "Gold medal", "Eat every cheese in the Fitness room"),
        new(AchievementIds.HighVoltage, "High voltage", "Finish the last level of the Garage"),
        new(AchievementIds.Wizard, "Wizard", "Eat every cheese in the Garage"),
        new(AchievementIds.Brainiac, "Brainiac", "Win the golden door of Living room level 9"),
        new(AchievementIds.PuzzleMaster, "Puzzle master", "Win the golden door of Kitchen level 6"),
        new(AchievementIds.Detective, "Detective", "Win a level in Puzzle mode"),
        new(AchievementIds.CsiKitchen, "CSI: Kitchen", "Finish the Kitchen's last level in Puzzle mode"),
        new(AchievementIds.CsiLivingRoom, "CSI: Living room", "Finish the Living room's last level in Puzzle mode"),
        new(AchievementIds.CsiFitnessRoom, "CSI: Fitness room", "Finish the Fitness room's last level in Puzzle mode"),
        new(AchievementIds.CsiGarage, "CSI: Garage", "Finish the Garage's last level in Puzzle mode"),
        new(AchievementIds.GoldenKitchen, "Golden kitchen", "Win every golden door of the Kitchen"),
        new(AchievementIds.GoldenLivingRoom, "Golden living room", "Win every golden door of the Living room"),
        new(AchievementIds.GoldenFitnessRoom, "Golden fitness room", "Win every golden door of the Fitness room"),
        new(AchievementIds.GoldenGarage, "Golden garage", "Win every golden door of the Garage"),
        new(AchievementIds.TheOldWay, "The old way", "Win a level with portals without using one"),
        new(AchievementIds.BeamMeUpScotty, "Beam me up", "Go through portals 200 times"),
        new(AchievementIds.CsiGameRoom, "CSI: Game room", "Finish the Game room's last level in Puzzle mode"),
        new(AchievementIds.GoldenGameRoom, "Golden game room", "Win every golden door of the Game room"),
        new(AchievementIds.Gamer, "Gamer", "Finish the last level of the Game room"),
        new(AchievementIds.Winner, "Winner", "Eat every cheese in the Game room"),
    ];

    /// <summary>The boards in the order the screen lists them: each set in both modes, then the totals.</summary>
    public static LeaderboardInfo[] Leaderboards { get; } =
    [
        new(AchievementIds.LeaderboardKitchen, "Kitchen", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardKitchenPuzzleMode, "Kitchen", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardLivingRoom, "Living room", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardLivingRoomPuzzleMode, "Living room", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardFitnessRoom, "Fitness room", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardFitnessRoomPuzzleMode, "Fitness room", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardGarage, "Garage", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardGaragePuzzleMode, "Garage", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardGameRoom, "Game room", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardGameRoomPuzzleMode, "Game room", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardTotalScore, "Total score", ""),
        new(AchievementIds.LeaderboardCheeseStash, "Cheese stash", ""),
    ];
}
