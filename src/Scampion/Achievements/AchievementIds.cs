/*
 * Gives the achievement manager, its store and the local catalogue one spelling for each key they
 * share. Achievement ids go to the submitter and also index the store's achievement dictionary,
 * leaderboard ids only accompany a submitted score, and counter keys index the separate counts
 * dictionary. Because the first and last groups are written to disk, changing a value makes
 * progress saved under the old one read as 0.
 */
namespace Scampion.Achievements;

/// <summary>
/// The identifiers of the games service's achievements and leaderboards, and the names of the lifetime
/// counters. No service issues identifiers to this build, so each identifier is its own name; a service
/// that issues others maps them in its submitter.
/// </summary>
public static class AchievementIds
{
    /// <summary>
    /// One cheese counter drives this and the next two, at 50, 250 and 1000. The thresholds stand
    /// both in the counting methods and in CounterThresholds, so a change must be made in both.
    /// </summary>
    public const string CheeseLover = "ACH_CHEESE_LOVER";
    public const string CheeseParty = "ACH_CHEESE_PARTY";
    public const string Cheesemonger = "ACH_CHEESEMONGER";
    public const string Bolt = "ACH_BOLT";
    public const string Hungry = "ACH_HUNGRY";
    public const string Lazy = "ACH_LAZY";
    public const string Sharp = "ACH_SHARP";
    public const string Hyperactive = "ACH_HYPERACTIVE";
    /// <summary>
    /// Earned at 1000 jumps, with progress worked out at every 20th: jump 20 gives 20 * 100 / 1000
    /// = 2 percent.
    /// </summary>
    public const string Jumper = "ACH_JUMPER";
    public const string HeadRush = "ACH_HEAD_RUSH";
    /// <summary>
    /// Completes at count 1 of the counter that takes Terminator to 10, so it has no progress
    /// steps.
    /// </summary>
    public const string Payback = "ACH_PAYBACK";
    public const string Terminator = "ACH_TERMINATOR";
    public const string Flash = "ACH_FLASH";
    public const string JustASpark = "ACH_JUST_A_SPARK";
    public const string Clumsy = "ACH_CLUMSY";
    public const string DummyBots = "ACH_DUMMY_BOTS";
    public const string Busted = "ACH_BUSTED";
    public const string BadLuck = "ACH_BAD_LUCK";
    /// <summary>
    /// For a regular set, this kind is for its last level outside puzzle mode and PerfectTrip's for
    /// all its cheeses; RegularSets pairs them with the set.
    /// </summary>
    public const string CleanKitchen = "ACH_CLEAN_KITCHEN";
    public const string PerfectTrip = "ACH_PERFECT_TRIP";
    public const string Stealth = "ACH_STEALTH";
    public const string CatTrainer = "ACH_CAT_TRAINER";
    public const string Runner = "ACH_RUNNER";
    public const string GoldMedal = "ACH_GOLD_MEDAL";
    public const string HighVoltage = "ACH_HIGH_VOLTAGE";
    public const string Wizard = "ACH_WIZARD";
    public const string Brainiac = "ACH_BRAINIAC";
    public const string PuzzleMaster = "ACH_PUZZLE_MASTER";
    public const string Detective = "ACH_DETECTIVE";
    /// <summary>
    /// The Csi ids are the puzzle mode counterparts, for winning a set's last level there.
    /// </summary>
    public const string CsiKitchen = "ACH_CSI_KITCHEN";
    public const string CsiLivingRoom = "ACH_CSI_LIVING_ROOM";
    public const string CsiFitnessRoom = "ACH_CSI_FITNESS_ROOM";
    public const string CsiGarage = "ACH_CSI_GARAGE";
    public const string GoldenKitchen = "ACH_GOLDEN_KITCHEN";
    public const string GoldenLivingRoom = "ACH_GOLDEN_LIVING_ROOM";
    public const string GoldenFitnessRoom = "ACH_GOLDEN_FITNESS_ROOM";
    public const string GoldenGarage = "ACH_GOLDEN_GARAGE";
    public const string TheOldWay = "ACH_THE_OLD_WAY";
    public const string BeamMeUpScotty = "ACH_BEAM_ME_UP_SCOTTY";
    public const string CsiGameRoom = "ACH_CSI_GAME_ROOM";
    public const string GoldenGameRoom = "ACH_GOLDEN_GAME_ROOM";
    public const string Gamer = "ACH_GAMER";
    public const string Winner = "ACH_WINNER";

    public const string LeaderboardCheeseStash = "LEAD_CHEESE_STASH";
    public const string LeaderboardKitchen = "LEAD_KITCHEN";
    public const string LeaderboardKitchenPuzzleMode = "LEAD_KITCHEN__PUZZLE_MODE";
    public const string LeaderboardLivingRoom = "LEAD_LIVING_ROOM";
    public const string LeaderboardLivingRoomPuzzleMode = "LEAD_LIVING_ROOM__PUZZLE_MODE";
    public const string LeaderboardFitnessRoom = "LEAD_FITNESS_ROOM";
    public const string LeaderboardFitnessRoomPuzzleMode = "LEAD_FITNESS_ROOM__PUZZLE_MODE";
    public const string LeaderboardGarage = "LEAD_GARAGE";
    public const string LeaderboardGaragePuzzleMode = "LEAD_GARAGE__PUZZLE_MODE";
    /// <summary>
    /// Sent right after a regular set's own score; a seasonal set returns before either is
    /// submitted.
    /// </summary>
    public const string LeaderboardTotalScore = "LEAD_TOTAL_SCORE";
    public const string LeaderboardGameRoom = "LEAD_GAME_ROOM";
    public const string LeaderboardGameRoomPuzzleMode = "LEAD_GAME_ROOM__PUZZLE_MODE";

    /// <summary>
    /// Old data is merged under the keys it carries, so a legacy counter is picked up only if its
    /// key matches one of these exactly.
    /// </summary>
    public const string CheeseCountKey = "kScACheeseCountKey";
    public const string JumpCountKey = "kScAJumpCountKey";
    public const string PortalCountKey = "kScAPortalCountKey";
    public const string HelmetDestroyedCatCountKey = "kScAHelmetDestroyedCatCountKey";
    public const string TrapHitCountKey = "kScATrapHitCountKey";
    public const string CatHitCountKey = "kScACatHitCountKey";
    public const string ElectricWireHitCountKey = "kScAElectricWireHitCountKey";
    public const string DirectionChangesCountKey = "kScADirectionChangesCountKey";
}
