/*
 * Checks the filter that outside progress passes before it is merged. ProgressBounds.Bound builds
 * a new tree from the input and the level catalogue, leaving out values, records and sets that
 * play could not produce, and reports a count of what it dropped. The rows in Hostile pair an
 * input with what may remain; one test then sends such a tree through GameData, and another proves
 * that the result is independent of its input.
 */
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Progress.Merge;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Merge;

/// <summary>A cloud copy or an imported file from outside changes nothing that no player could have earned.</summary>
public sealed class ProgressBoundsTests
{
    // Kitchen with 3 levels, jump budget 5: the most a level can score is 7500 + 3500 + 2000
    private static SetLevelData Catalogue()
    {
        // Two levels at set index 50, so "p 50 1" is the last valid seasonal level, while 51 and
        // 52 stay unknown to the catalogue.
        var halloween = StateFixtures.Set(SetID.Halloween, 2, type: SetType.SpecialEventSet, setIndex: 50);
        var catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3), StateFixtures.Set(SetID.LivingRoom, 2));
        catalogue.HalloweenSet = halloween;
        return catalogue;
    }

    /// <summary>
    /// A bad value costs only itself and shows as "-" in the expected record; an unknown set, an
    /// unknown level or a record of the wrong type is dropped whole. The score limit is inclusive:
    /// 13000 stays, 13001 goes.
    /// </summary>
    public static TheoryData<string, Dictionary<string, object?>, string[]> Hostile => new()
    {
        { "cheeses above 3", ProgressTree.Of("r 0 0 T 4 100 -"), ["r 0 0 T - 100 -"] },
        { "cheeses below 0", ProgressTree.Of("r 0 0 T -1 100 -"), ["r 0 0 T - 100 -"] },
        { "a score no level gives", ProgressTree.Of("r 0 0 T 3 13001 -"), ["r 0 0 T 3 - -"] },
        { "the highest score a level gives", ProgressTree.Of("r 0 0 T 3 13000 -"), ["r 0 0 T 3 13000 -"] },
        { "a negative score", ProgressTree.Of("r 0 0 T 3 -5 -"), ["r 0 0 T 3 - -"] },
        { "an unknown set", ProgressTree.Of("r 7 0 T 3 100 -", "r 51 0 T 3 100 -"), [] },
        { "a level past the set's last", ProgressTree.Of("r 0 3 T 3 100 -"), [] },
        { "a seasonal set the catalogue has", ProgressTree.Of("p 50 1 T 3 100 T"), ["p 50 1 T 3 100 T"] },
        { "a seasonal set it has not", ProgressTree.Of("p 52 0 T 3 100 T"), [] },
        { "unknown keys in a record", Extra("Level-0", "cheat", 1), ["r 0 0 T 1 10 -"] },
        { "a record that is no dictionary", Extra(null, "Level-1", 7), ["r 0 0 T 1 10 -"] },
        { "a flag that is text", Extra("Level-0", GDConstants.GDIsFinishedKey, "yes"), ["r 0 0 - 1 10 -"] },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Outside_progress_keeps_only_what_a_player_could_earn(string what, Dictionary<string, object?> outside, string[] kept)
    {
        var bounded = ProgressBounds.Bound(outside, Catalogue(), out _);
        // Bound keeps the key of a mode whose sets were all dropped, which records cannot express,
        // so the loop below adds an empty dictionary for each mode the input had. A set left
        // without levels does not remain.
        var expected = ProgressTree.Of(kept);
        foreach (var mode in (string[])[GDConstants.GDRegularModeKey, GDConstants.GDPuzzleModeKey])
            if (!expected.ContainsKey(mode) && outside.ContainsKey(mode)) expected[mode] = new Dictionary<string, object?>();
        Assert.True(ProgressTree.Text(expected) == ProgressTree.Text(bounded), what);
    }

    [Fact]
    public void A_hostile_copy_merged_in_raises_nothing_beyond_the_bounds()
    {
        var data = new GameData(Catalogue()).Init(ProgressTree.Of("r 0 0 T 2 900 -"));
        // Both numbers of level 0 are out of range, so only its finished flag reaches the merge;
        // set 9 and the helmet key vanish.
        var hostile = ProgressTree.Of("r 0 0 T 99 999999 -", "r 9 0 T 3 100 -");
        hostile["v2_numHelmetsKey"] = 1000;
        Assert.True(data.IncorporateNewCloudData(hostile));
        // The player's 2 and 900 stand, and F is the golden key the merge writes out. An empty
        // puzzle mode is cut from the text because the expected tree has none.
        Assert.Equal(ProgressTree.Text(ProgressTree.Of("r 0 0 T 2 900 F")), ProgressTree.Text(data.SetsData).Replace("<puzzleMode />", "", StringComparison.Ordinal));
    }

    [Fact]
    public void The_bounded_tree_shares_nothing_with_the_input()
    {
        var outside = ProgressTree.Of("r 0 0 T 1 10 -");
        var bounded = ProgressBounds.Bound(outside, Catalogue(), out int dropped);
        Assert.Equal(0, dropped);
        // Changes the input after bounding: the bounded record must still say 10, which fails if
        // the two trees share a dictionary.
        Level(outside)[GDConstants.GDScoreKey] = 20;
        Assert.Equal(10, Level(bounded)[GDConstants.GDScoreKey]);
    }

    private static Dictionary<string, object?> Level(Dictionary<string, object?> tree) =>
        (Dictionary<string, object?>)((Dictionary<string, object?>)((Dictionary<string, object?>)tree[GDConstants.GDRegularModeKey]!)["Set-0"]!)["Level-0"]!;

    /// <summary>
    /// Starts from one valid record and plants a single oddity. With a level name the entry goes
    /// inside that record; with null it goes beside the levels, so Extra(null, "Level-1", 7) makes
    /// a level that is a number.
    /// </summary>
    private static Dictionary<string, object?> Extra(string? level, string key, object value)
    {
        var tree = ProgressTree.Of("r 0 0 T 1 10 -");
        var set = (Dictionary<string, object?>)((Dictionary<string, object?>)tree[GDConstants.GDRegularModeKey]!)["Set-0"]!;
        if (level == null) set[key] = value;
        else ((Dictionary<string, object?>)set[level]!)[key] = value;
        return tree;
    }
}
