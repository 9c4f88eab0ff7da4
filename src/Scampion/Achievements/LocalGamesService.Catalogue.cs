/*
 * Maps each achievement and leaderboard id to the term keys of its display texts, as two fixed
 * tables built once when the class is first used. It holds no player state: whether something is
 * earned lives in AchievementStore, and the conditions themselves are decided in
 * AchievementManager. Ids come from AchievementIds, so they match what the manager submits, but
 * nothing ties the tables to that class at compile time. A new id therefore needs its row added
 * here by hand, and a changed threshold may need its description text changed too.
 */
namespace Scampion.Achievements;

/// <summary>What the local games service shows of each achievement and leaderboard: its name and what earns it, as term keys of the player's language.</summary>
public static class LocalGamesCatalogue
{
    /// <summary>
    /// Id is the key the achievement is submitted and recorded under, while the other two are keys
    /// to look up and not text to show. The terms are spelled out and not built from the id because
    /// they do not always follow it: BeamMeUpScotty has the id ACH_BEAM_ME_UP_SCOTTY but the terms
    /// ACH_BEAM_ME_UP_NAME and ACH_BEAM_ME_UP_TEXT, so appending a suffix to the id would miss
    /// them.
    /// </summary>
    public readonly record struct AchievementInfo(string Id, string TitleTerm, string DescriptionTerm);
    /// <summary>
    /// The title names the set and the mode term tells its two boards apart, since both share one
    /// title: the Kitchen boards are SETS_KITCHEN with GAMES_CASUAL and with GAMES_PUZZLE. The
    /// total score and cheese stash boards belong to no single mode, so their ModeTerm is empty and
    /// the title stands alone. Set terms do not copy the id's spelling either: LEAD_LIVING_ROOM
    /// goes with SETS_LIVINGROOM.
    /// </summary>
    public readonly record struct LeaderboardInfo(string Id, string TitleTerm, string ModeTerm);

    /// <summary>
    /// Has one row for each achievement id, in the order AchievementIds declares them, which is why
    /// the game room's rows come near the end and not beside the other sets. The getter hands out
    /// the same array on each call, so a caller that sorts or overwrites it changes the table for
    /// all later readers; copy it first.
    /// </summary>
    public static AchievementInfo[] Achievements { get; } =
    [
        new(AchievementIds.CheeseLover, "ACH_CHEESE_LOVER_NAME", "ACH_CHEESE_LOVER_TEXT"),
        new(AchievementIds.CheeseParty, "ACH_CHEESE_PARTY_NAME", "ACH_CHEESE_PARTY_TEXT"),
        new(AchievementIds.Cheesemonger, "ACH_CHEESEMONGER_NAME", "ACH_CHEESEMONGER_TEXT"),
        new(AchievementIds.Bolt, "ACH_BOLT_NAME", "ACH_BOLT_TEXT"),
        new(AchievementIds.Hungry, "ACH_HUNGRY_NAME", "ACH_HUNGRY_TEXT"),
        new(AchievementIds.Lazy, "ACH_LAZY_NAME", "ACH_LAZY_TEXT"),
        new(AchievementIds.Sharp, "ACH_SHARP_NAME", "ACH_SHARP_TEXT"),
        new(AchievementIds.Hyperactive, "ACH_HYPERACTIVE_NAME", "ACH_HYPERACTIVE_TEXT"),
        new(AchievementIds.Jumper, "ACH_JUMPER_NAME", "ACH_JUMPER_TEXT"),
        new(AchievementIds.HeadRush, "ACH_HEAD_RUSH_NAME", "ACH_HEAD_RUSH_TEXT"),
        new(AchievementIds.Payback, "ACH_PAYBACK_NAME", "ACH_PAYBACK_TEXT"),
        new(AchievementIds.Terminator, "ACH_TERMINATOR_NAME", "ACH_TERMINATOR_TEXT"),
        new(AchievementIds.Flash, "ACH_FLASH_NAME", "ACH_FLASH_TEXT"),
        new(AchievementIds.JustASpark, "ACH_JUST_A_SPARK_NAME", "ACH_JUST_A_SPARK_TEXT"),
        new(AchievementIds.Clumsy, "ACH_CLUMSY_NAME", "ACH_CLUMSY_TEXT"),
        new(AchievementIds.DummyBots, "ACH_DUMMY_BOTS_NAME", "ACH_DUMMY_BOTS_TEXT"),
        new(AchievementIds.Busted, "ACH_BUSTED_NAME", "ACH_BUSTED_TEXT"),
        new(AchievementIds.BadLuck, "ACH_BAD_LUCK_NAME", "ACH_BAD_LUCK_TEXT"),
        new(AchievementIds.CleanKitchen, "ACH_CLEAN_KITCHEN_NAME", "ACH_CLEAN_KITCHEN_TEXT"),
        new(AchievementIds.PerfectTrip, "ACH_PERFECT_TRIP_NAME", "ACH_PERFECT_TRIP_TEXT"),
        new(AchievementIds.Stealth, "ACH_STEALTH_NAME", "ACH_STEALTH_TEXT"),
        new(AchievementIds.CatTrainer, "ACH_CAT_TRAINER_NAME", "ACH_CAT_TRAINER_TEXT"),
        new(AchievementIds.Runner, "ACH_RUNNER_NAME", "ACH_RUNNER_TEXT"),
        new(AchievementIds.GoldMedal, "ACH_GOLD_MEDAL_NAME", "ACH_GOLD_MEDAL_TEXT"),
        new(AchievementIds.HighVoltage, "ACH_HIGH_VOLTAGE_NAME", "ACH_HIGH_VOLTAGE_TEXT"),
        new(AchievementIds.Wizard, "ACH_WIZARD_NAME", "ACH_WIZARD_TEXT"),
        new(AchievementIds.Brainiac, "ACH_BRAINIAC_NAME", "ACH_BRAINIAC_TEXT"),
        new(AchievementIds.PuzzleMaster, "ACH_PUZZLE_MASTER_NAME", "ACH_PUZZLE_MASTER_TEXT"),
        new(AchievementIds.Detective, "ACH_DETECTIVE_NAME", "ACH_DETECTIVE_TEXT"),
        new(AchievementIds.CsiKitchen, "ACH_CSI_KITCHEN_NAME", "ACH_CSI_KITCHEN_TEXT"),
        new(AchievementIds.CsiLivingRoom, "ACH_CSI_LIVING_ROOM_NAME", "ACH_CSI_LIVING_ROOM_TEXT"),
        new(AchievementIds.CsiFitnessRoom, "ACH_CSI_FITNESS_ROOM_NAME", "ACH_CSI_FITNESS_ROOM_TEXT"),
        new(AchievementIds.CsiGarage, "ACH_CSI_GARAGE_NAME", "ACH_CSI_GARAGE_TEXT"),
        new(AchievementIds.GoldenKitchen, "ACH_GOLDEN_KITCHEN_NAME", "ACH_GOLDEN_KITCHEN_TEXT"),
        new(AchievementIds.GoldenLivingRoom, "ACH_GOLDEN_LIVING_ROOM_NAME", "ACH_GOLDEN_LIVING_ROOM_TEXT"),
        new(AchievementIds.GoldenFitnessRoom, "ACH_GOLDEN_FITNESS_ROOM_NAME", "ACH_GOLDEN_FITNESS_ROOM_TEXT"),
        new(AchievementIds.GoldenGarage, "ACH_GOLDEN_GARAGE_NAME", "ACH_GOLDEN_GARAGE_TEXT"),
        new(AchievementIds.TheOldWay, "ACH_THE_OLD_WAY_NAME", "ACH_THE_OLD_WAY_TEXT"),
        new(AchievementIds.BeamMeUpScotty, "ACH_BEAM_ME_UP_NAME", "ACH_BEAM_ME_UP_TEXT"),
        new(AchievementIds.CsiGameRoom, "ACH_CSI_GAME_ROOM_NAME", "ACH_CSI_GAME_ROOM_TEXT"),
        new(AchievementIds.GoldenGameRoom, "ACH_GOLDEN_GAME_ROOM_NAME", "ACH_GOLDEN_GAME_ROOM_TEXT"),
        new(AchievementIds.Gamer, "ACH_GAMER_NAME", "ACH_GAMER_TEXT"),
        new(AchievementIds.Winner, "ACH_WINNER_NAME", "ACH_WINNER_TEXT"),
    ];

    /// <summary>The boards in the order the screen lists them: each set in both modes, then the totals.</summary>
    public static LeaderboardInfo[] Leaderboards { get; } =
    [
        new(AchievementIds.LeaderboardKitchen, "SETS_KITCHEN", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardKitchenPuzzleMode, "SETS_KITCHEN", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardLivingRoom, "SETS_LIVINGROOM", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardLivingRoomPuzzleMode, "SETS_LIVINGROOM", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardFitnessRoom, "SETS_FITNESSROOM", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardFitnessRoomPuzzleMode, "SETS_FITNESSROOM", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardGarage, "SETS_GARAGE", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardGaragePuzzleMode, "SETS_GARAGE", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardGameRoom, "SETS_GAMEROOM", "GAMES_CASUAL"),
        new(AchievementIds.LeaderboardGameRoomPuzzleMode, "SETS_GAMEROOM", "GAMES_PUZZLE"),
        new(AchievementIds.LeaderboardTotalScore, "GAMES_TOTAL_SCORE", ""),
        new(AchievementIds.LeaderboardCheeseStash, "GAMES_CHEESE_STASH", ""),
    ];
}
