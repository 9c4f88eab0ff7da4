/*
 * Holds the fixed texts of the games service screen as two tables, one row for each achievement
 * and one for each leaderboard. GamesServiceScreen takes its page count from the table lengths at
 * seven rows a page, and shows the achievement count as the total beside the unlocked ones, so
 * adding a row changes both without further work. Nothing here decides when something is earned:
 * AchievementManager does that and submits under the same Ach constants, which are the link
 * between a row and its state.
 */
namespace Scampion;

/// <summary>What the local games service shows of each achievement and leaderboard: its name and what earns it.</summary>
public static class LocalGamesCatalogue
{
    /// <summary>
    /// The description is plain text, not derived from the rule it describes. "Eat 50 cheeses"
    /// repeats the threshold that DidCollectCheese passes to Report, so a changed threshold needs
    /// its sentence changed here as well. All three values are strings given by position, so the
    /// compiler does not notice a title and a description that have changed places.
    /// </summary>
    public readonly record struct AchievementInfo(string id, string title, string description);
    /// <summary>
    /// The title names the set and is the same for both of its modes, so only the id tells the two
    /// boards of a set apart. The ids of the set boards must agree with the pairs in RegularSets,
    /// from which DidMakeNewScore picks the board to submit to.
    /// </summary>
    public readonly record struct LeaderboardInfo(string id, string title, string mode);

    /// <summary>
    /// Built once, when the class is first initialised, and the same array is returned at each
    /// read; the property has no setter, but the elements of the array can still be overwritten,
    /// which would show everywhere. The 43 rows fill seven pages, (43 + 6) / 7 = 7, with a single
    /// row on the last. The 12 leaderboards need two pages, the second with five rows.
    /// </summary>
    public static AchievementInfo[] Achievements { get; } =
    [
        new(Ach.ACH_CHEESE_LOVER, "Cheese lover", "Eat 50 cheeses"),
        new(Ach.ACH_CHEESE_PARTY, "Cheese party", "Eat 250 cheeses"),
        new(Ach.ACH_CHEESEMONGER, "Cheesemonger", "Eat 1000 cheeses"),
        new(Ach.ACH_BOLT, "Bolt", "Win a level in under 5 seconds"),
        new(Ach.ACH_HUNGRY, "Hungry", "Win a level without eating a cheese"),
        new(Ach.ACH_LAZY, "Lazy", "Win a level with exactly 3 jumps"),
        new(Ach.ACH_SHARP, "Sharp", "Win a level with exactly 11 jumps"),
        new(Ach.ACH_HYPERACTIVE, "Hyperactive", "Jump 20 times in one level"),
        new(Ach.ACH_JUMPER, "Jumper", "Jump 1000 times"),
        new(Ach.ACH_HEAD_RUSH, "Head rush", "Change direction 200 times"),
        new(Ach.ACH_PAYBACK, "Payback", "Knock out a cat with your helmet"),
        new(Ach.ACH_TERMINATOR, "Terminator", "Knock out 10 cats with your helmet"),
        new(Ach.ACH_FLASH, "Flash", "Win a level on turbo from the first second to the door"),
        new(Ach.ACH_JUST_A_SPARK, "Just a spark", "Touch a live wire 50 times"),
        new(Ach.ACH_CLUMSY, "Clumsy", "Walk into a trap 250 times"),
        new(Ach.ACH_DUMMY_BOTS, "Dummy bots", "Run into a cat 100 times"),
        new(Ach.ACH_BUSTED, "Busted", "Lose a level in its first 3 seconds"),
        new(Ach.ACH_BAD_LUCK, "Bad luck", "Lose a level after eating all 3 cheeses"),
        new(Ach.ACH_CLEAN_KITCHEN, "Clean kitchen", "Finish the last level of the Kitchen"),
        new(Ach.ACH_PERFECT_TRIP, "Perfect trip", "Eat every cheese in the Kitchen"),
        new(Ach.ACH_STEALTH, "Stealth", "Finish the last level of the Living room"),
        new(Ach.ACH_CAT_TRAINER, "Cat trainer", "Eat every cheese in the Living room"),
        new(Ach.ACH_RUNNER, "Runner", "Finish the last level of the Fitness room"),
        new(Ach.ACH_GOLD_MEDAL, "Gold medal", "Eat every cheese in the Fitness room"),
        new(Ach.ACH_HIGH_VOLTAGE, "High voltage", "Finish the last level of the Garage"),
        new(Ach.ACH_WIZARD, "Wizard", "Eat every cheese in the Garage"),
        new(Ach.ACH_BRAINIAC, "Brainiac", "Win the golden door of Living room level 9"),
        new(Ach.ACH_PUZZLE_MASTER, "Puzzle master", "Win the golden door of Kitchen level 6"),
        new(Ach.ACH_DETECTIVE, "Detective", "Win a level in Puzzle mode"),
        new(Ach.ACH_CSI_KITCHEN, "CSI: Kitchen", "Finish the Kitchen's last level in Puzzle mode"),
        new(Ach.ACH_CSI_LIVING_ROOM, "CSI: Living room", "Finish the Living room's last level in Puzzle mode"),
        new(Ach.ACH_CSI_FITNESS_ROOM, "CSI: Fitness room", "Finish the Fitness room's last level in Puzzle mode"),
        new(Ach.ACH_CSI_GARAGE, "CSI: Garage", "Finish the Garage's last level in Puzzle mode"),
        new(Ach.ACH_GOLDEN_KITCHEN, "Golden kitchen", "Win every golden door of the Kitchen"),
        new(Ach.ACH_GOLDEN_LIVING_ROOM, "Golden living room", "Win every golden door of the Living room"),
        new(Ach.ACH_GOLDEN_FITNESS_ROOM, "Golden fitness room", "Win every golden door of the Fitness room"),
        new(Ach.ACH_GOLDEN_GARAGE, "Golden garage", "Win every golden door of the Garage"),
        new(Ach.ACH_THE_OLD_WAY, "The old way", "Win a level with portals without using one"),
        new(Ach.ACH_BEAM_ME_UP_SCOTTY, "Beam me up", "Go through portals 200 times"),
        new(Ach.ACH_CSI_GAME_ROOM, "CSI: Game room", "Finish the Game room's last level in Puzzle mode"),
        new(Ach.ACH_GOLDEN_GAME_ROOM, "Golden game room", "Win every golden door of the Game room"),
        new(Ach.ACH_GAMER, "Gamer", "Finish the last level of the Game room"),
        new(Ach.ACH_WINNER, "Winner", "Eat every cheese in the Game room"),
    ];

    /// <summary>The boards in the order the screen lists them: each set in both modes, then the totals.</summary>
    public static LeaderboardInfo[] Leaderboards { get; } =
    [
        new(Ach.LEAD_KITCHEN, "Kitchen", "GAMES_CASUAL"),
        new(Ach.LEAD_KITCHEN__PUZZLE_MODE, "Kitchen", "GAMES_PUZZLE"),
        new(Ach.LEAD_LIVING_ROOM, "Living room", "GAMES_CASUAL"),
        new(Ach.LEAD_LIVING_ROOM__PUZZLE_MODE, "Living room", "GAMES_PUZZLE"),
        new(Ach.LEAD_FITNESS_ROOM, "Fitness room", "GAMES_CASUAL"),
        new(Ach.LEAD_FITNESS_ROOM__PUZZLE_MODE, "Fitness room", "GAMES_PUZZLE"),
        new(Ach.LEAD_GARAGE, "Garage", "GAMES_CASUAL"),
        new(Ach.LEAD_GARAGE__PUZZLE_MODE, "Garage", "GAMES_PUZZLE"),
        new(Ach.LEAD_GAME_ROOM, "Game room", "GAMES_CASUAL"),
        new(Ach.LEAD_GAME_ROOM__PUZZLE_MODE, "Game room", "GAMES_PUZZLE"),
        new(Ach.LEAD_TOTAL_SCORE, "Total score", ""),
        new(Ach.LEAD_CHEESE_STASH, "Cheese stash", ""),
    ];
}
