/*
 * Holds the fixed strings that name achievements, leaderboards and lifetime counters, so that code
 * reporting or counting something refers to a constant and a typing slip fails to compile. It has
 * no logic and no state. The strings fall into three groups, told apart by the prefixes ACH_,
 * LEAD_ and kScA.
 */
namespace Scampion;

/// <summary>
/// The identifiers of the games service's achievements and leaderboards, and the names of the lifetime
/// counters. No service issues identifiers to this build, so each identifier is its own name; a service
/// that issues others maps them in its submitter.
/// </summary>
public static class Ach
{
    /// <summary>
    /// Each value repeats its constant's name, and C# refuses two members with one name, so no two
    /// identifiers can clash while that pattern is kept. Renaming a constant does not change its
    /// string; the two have to be edited together.
    /// </summary>
    public const string ACH_CHEESE_LOVER = "ACH_CHEESE_LOVER";
    public const string ACH_CHEESE_PARTY = "ACH_CHEESE_PARTY";
    public const string ACH_CHEESEMONGER = "ACH_CHEESEMONGER";
    public const string ACH_BOLT = "ACH_BOLT";
    public const string ACH_HUNGRY = "ACH_HUNGRY";
    public const string ACH_LAZY = "ACH_LAZY";
    public const string ACH_SHARP = "ACH_SHARP";
    public const string ACH_HYPERACTIVE = "ACH_HYPERACTIVE";
    public const string ACH_JUMPER = "ACH_JUMPER";
    public const string ACH_HEAD_RUSH = "ACH_HEAD_RUSH";
    public const string ACH_PAYBACK = "ACH_PAYBACK";
    public const string ACH_TERMINATOR = "ACH_TERMINATOR";
    public const string ACH_FLASH = "ACH_FLASH";
    public const string ACH_JUST_A_SPARK = "ACH_JUST_A_SPARK";
    public const string ACH_CLUMSY = "ACH_CLUMSY";
    public const string ACH_DUMMY_BOTS = "ACH_DUMMY_BOTS";
    public const string ACH_BUSTED = "ACH_BUSTED";
    public const string ACH_BAD_LUCK = "ACH_BAD_LUCK";
    public const string ACH_CLEAN_KITCHEN = "ACH_CLEAN_KITCHEN";
    public const string ACH_PERFECT_TRIP = "ACH_PERFECT_TRIP";
    public const string ACH_STEALTH = "ACH_STEALTH";
    public const string ACH_CAT_TRAINER = "ACH_CAT_TRAINER";
    public const string ACH_RUNNER = "ACH_RUNNER";
    public const string ACH_GOLD_MEDAL = "ACH_GOLD_MEDAL";
    public const string ACH_HIGH_VOLTAGE = "ACH_HIGH_VOLTAGE";
    public const string ACH_WIZARD = "ACH_WIZARD";
    public const string ACH_BRAINIAC = "ACH_BRAINIAC";
    public const string ACH_PUZZLE_MASTER = "ACH_PUZZLE_MASTER";
    public const string ACH_DETECTIVE = "ACH_DETECTIVE";
    /// <summary>
    /// The CSI and GOLDEN identifiers come in pairs, one of each for a room. The game room's pair
    /// stands further down, apart from the other four, so a search by room name finds more than
    /// reading this block does. The order of the constants has no effect.
    /// </summary>
    public const string ACH_CSI_KITCHEN = "ACH_CSI_KITCHEN";
    public const string ACH_CSI_LIVING_ROOM = "ACH_CSI_LIVING_ROOM";
    public const string ACH_CSI_FITNESS_ROOM = "ACH_CSI_FITNESS_ROOM";
    public const string ACH_CSI_GARAGE = "ACH_CSI_GARAGE";
    public const string ACH_GOLDEN_KITCHEN = "ACH_GOLDEN_KITCHEN";
    public const string ACH_GOLDEN_LIVING_ROOM = "ACH_GOLDEN_LIVING_ROOM";
    public const string ACH_GOLDEN_FITNESS_ROOM = "ACH_GOLDEN_FITNESS_ROOM";
    public const string ACH_GOLDEN_GARAGE = "ACH_GOLDEN_GARAGE";
    public const string ACH_THE_OLD_WAY = "ACH_THE_OLD_WAY";
    public const string ACH_BEAM_ME_UP_SCOTTY = "ACH_BEAM_ME_UP_SCOTTY";
    public const string ACH_CSI_GAME_ROOM = "ACH_CSI_GAME_ROOM";
    public const string ACH_GOLDEN_GAME_ROOM = "ACH_GOLDEN_GAME_ROOM";
    public const string ACH_GAMER = "ACH_GAMER";
    public const string ACH_WINNER = "ACH_WINNER";

    /// <summary>
    /// Five rooms have two boards each, a plain one and one ending in __PUZZLE_MODE; the cheese
    /// stash and the total score have one, which makes twelve. The double underscore parts the room
    /// from the mode, as single ones already occur inside room names: LEAD_LIVING_ROOM__PUZZLE_MODE
    /// is LIVING_ROOM plus PUZZLE_MODE.
    /// </summary>
    public const string LEAD_CHEESE_STASH = "LEAD_CHEESE_STASH";
    public const string LEAD_KITCHEN = "LEAD_KITCHEN";
    public const string LEAD_KITCHEN__PUZZLE_MODE = "LEAD_KITCHEN__PUZZLE_MODE";
    public const string LEAD_LIVING_ROOM = "LEAD_LIVING_ROOM";
    public const string LEAD_LIVING_ROOM__PUZZLE_MODE = "LEAD_LIVING_ROOM__PUZZLE_MODE";
    public const string LEAD_FITNESS_ROOM = "LEAD_FITNESS_ROOM";
    public const string LEAD_FITNESS_ROOM__PUZZLE_MODE = "LEAD_FITNESS_ROOM__PUZZLE_MODE";
    public const string LEAD_GARAGE = "LEAD_GARAGE";
    public const string LEAD_GARAGE__PUZZLE_MODE = "LEAD_GARAGE__PUZZLE_MODE";
    public const string LEAD_TOTAL_SCORE = "LEAD_TOTAL_SCORE";
    public const string LEAD_GAME_ROOM = "LEAD_GAME_ROOM";
    public const string LEAD_GAME_ROOM__PUZZLE_MODE = "LEAD_GAME_ROOM__PUZZLE_MODE";

    /// <summary>
    /// Unlike the identifiers above, a counter's value is not quite its constant's name: it has a k
    /// in front, so ScAJumpCountKey holds "kScAJumpCountKey". Use the constant and not its name as
    /// text, or the lookup goes to another key.
    /// </summary>
    public const string ScACheeseCountKey = "kScACheeseCountKey";
    public const string ScAJumpCountKey = "kScAJumpCountKey";
    public const string ScAPortalCountKey = "kScAPortalCountKey";
    public const string ScAHelmetDestroyedCatCountKey = "kScAHelmetDestroyedCatCountKey";
    /// <summary>
    /// Trap, cat and electric wire hits have separate keys, and none here stands for their sum, so
    /// a total has to be added up from the three.
    /// </summary>
    public const string ScATrapHitCountKey = "kScATrapHitCountKey";
    public const string ScACatHitCountKey = "kScACatHitCountKey";
    public const string ScAElectricWireHitCountKey = "kScAElectricWireHitCountKey";
    public const string ScADirectionChangesCountKey = "kScADirectionChangesCountKey";
}
