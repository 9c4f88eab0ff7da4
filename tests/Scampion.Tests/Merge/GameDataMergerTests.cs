/*
 * Pins down the merge rules for progress trees: GameDataMerger.Merge changes the destination in
 * place and takes cheeses, score, finished and golden flags each by its better value. Trees are
 * written as short records by ProgressTree.Of and compared as sorted text, where an absent key
 * differs from a false or 0. Later tests cover what is ignored, copied and refused. The last two
 * go through GameData.IncorporateNewCloudData, which adds all-or-nothing behaviour and the update
 * of totals and locks.
 */
using Scampion.Progress;
using Scampion.Progress.Merge;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Merge;

/// <summary>Two progress trees merged keep the better of every level, and never share a record afterwards.</summary>
public sealed class GameDataMergerTests
{
    /// <summary>
    /// A record found only in the source is copied as it stands, so its "-" survives; a record on
    /// both sides comes out with all four keys. Thus 2 cheeses and 900 points merged into 3 and 800
    /// give "T 3 900 F", the F being the written-out golden key.
    /// </summary>
    public static TheoryData<string, string[], string[], string[]> Rules => new()
    {
        // name, source records, destination records, expected destination
        { "into an empty tree the source is taken whole", ["r 0 0 T 2 900 -", "p 1 3 T 3 800 T"], [], ["r 0 0 T 2 900 -", "p 1 3 T 3 800 T"] },
        { "the better cheeses and the better score, each on its own", ["r 0 0 T 2 900 -"], ["r 0 0 T 3 800 -"], ["r 0 0 T 3 900 F"] },
        { "a golden finish in the source is kept", ["p 0 0 T 3 800 T"], ["p 0 0 T 3 800 F"], ["p 0 0 T 3 800 T"] },
        { "a golden finish in the destination is kept", ["p 0 0 T 3 800 F"], ["p 0 0 T 3 800 T"], ["p 0 0 T 3 800 T"] },
        { "a finished level is never unfinished", ["r 0 0 F 0 0 -"], ["r 0 0 T 1 100 -"], ["r 0 0 T 1 100 F"] },
        { "missing keys of a merged record are written as false or 0", ["r 0 0 - - - -"], ["r 0 0 - - - -"], ["r 0 0 F 0 0 F"] },
        { "a set only in the source is taken over", ["r 2 0 T 1 10 -"], ["r 0 0 T 1 10 -"], ["r 0 0 T 1 10 -", "r 2 0 T 1 10 -"] },
        { "a level only in the source is taken over", ["r 0 4 T 1 10 -"], ["r 0 0 T 1 10 -"], ["r 0 0 T 1 10 -", "r 0 4 T 1 10 -"] },
        { "what only the destination has stays", [], ["r 0 0 T 1 10 -", "p 3 1 T 2 20 T"], ["r 0 0 T 1 10 -", "p 3 1 T 2 20 T"] },
        { "the modes merge apart", ["r 0 0 T 3 900 -"], ["p 0 0 T 1 100 T"], ["p 0 0 T 1 100 T", "r 0 0 T 3 900 -"] },
        { "equal trees stay equal but for the written-out keys", ["r 0 0 T 2 500 -"], ["r 0 0 T 2 500 -"], ["r 0 0 T 2 500 F"] },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Merging_keeps_the_better_of_every_record(string rule, string[] source, string[] dest, string[] expected)
    {
        // Held in a variable because Merge returns its result by changing this tree; the source is
        // built afresh for each call.
        var destTree = ProgressTree.Of(dest);
        GameDataMerger.Merge(ProgressTree.Of(source), destTree, GameDataMerger.MergeReason.PullFromNew);
        Assert.True(ProgressTree.Text(ProgressTree.Of(expected)) == ProgressTree.Text(destTree), rule);

        // a second merge writes out the keys of the records the first took over; after that nothing changes
        GameDataMerger.Merge(ProgressTree.Of(source), destTree, GameDataMerger.MergeReason.PushToNew);
        string twice = ProgressTree.Text(destTree);
        GameDataMerger.Merge(ProgressTree.Of(source), destTree, GameDataMerger.MergeReason.PushToNew);
        Assert.Equal(twice, ProgressTree.Text(destTree));
    }

    [Fact]
    public void Only_the_two_mode_trees_of_the_source_are_merged()
    {
        var source = ProgressTree.Of("r 0 0 T 1 10 -");
        // One plain value and, below it, one entry shaped like a mode tree: neither may pass, so
        // the choice goes by key and not by shape. The puzzle key is absent from the source and
        // must not appear in the destination either.
        source["v2_numHelmetsKey"] = 99;
        source["extra"] = new Dictionary<string, object?> { ["Set-0"] = new Dictionary<string, object?>() };
        var dest = new Dictionary<string, object?>();
        GameDataMerger.Merge(source, dest, GameDataMerger.MergeReason.PullFromNew);
        Assert.Equal([GDConstants.GDRegularModeKey], dest.Keys);
    }

    [Theory]
    [InlineData("empty destination")]
    [InlineData("set missing")]
    [InlineData("level missing")]
    public void What_is_taken_over_is_a_copy_the_source_cannot_change_later(string where)
    {
        var source = ProgressTree.Of("r 0 0 T 1 10 -");
        // Each arm makes the merge take over at a different depth: the whole mode tree, one set,
        // or one level inside a set that both sides have. Each needs its own deep copy.
        var dest = where switch
        {
            "empty destination" => new Dictionary<string, object?>(),
            "set missing" => ProgressTree.Of("r 1 0 T 1 10 -"),
            _ => ProgressTree.Of("r 0 5 T 1 10 -"),
        };
        GameDataMerger.Merge(source, dest, GameDataMerger.MergeReason.PullFromNew);
        string merged = ProgressTree.Text(dest);

        // Walks down to the source's own record, the deepest dictionary; a shallow copy at any
        // level above would let the new score show through in the destination.
        var record = (Dictionary<string, object?>)((Dictionary<string, object?>)((Dictionary<string, object?>)source[GDConstants.GDRegularModeKey]!)["Set-0"]!)["Level-0"]!;
        record[GDConstants.GDScoreKey] = 5;
        ((Dictionary<string, object?>)source[GDConstants.GDRegularModeKey]!)["Set-4"] = new Dictionary<string, object?> { ["Level-0"] = 1 };
        Assert.Equal(merged, ProgressTree.Text(dest));
    }

    [Fact]
    public void A_null_tree_is_refused_by_name()
    {
        // The text is searched rather than compared whole, since ArgumentNullException can append
        // the parameter name to its message.
        Assert.Contains("Source cannot be null", Assert.Throws<ArgumentNullException>(() => GameDataMerger.Merge(null!, [], GameDataMerger.MergeReason.PullFromNew)).Message, StringComparison.Ordinal);
        Assert.Contains("Dest cannot be null", Assert.Throws<ArgumentNullException>(() => GameDataMerger.Merge([], null!, GameDataMerger.MergeReason.PullFromNew)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_merge_that_fails_leaves_the_progress_as_it_was()
    {
        var catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3));
        // The unreadable record is planted after Init, straight into the live tree, so that it is
        // the merge that meets it and not the loading.
        var data = new GameData(catalogue).Init(ProgressTree.Of("r 0 0 T 1 100 -", "r 0 1 T 2 200 -"));
        // the destination's own record cannot be read: the second level's merge throws after the first was merged
        ((Dictionary<string, object?>)((Dictionary<string, object?>)data.SetsData[GDConstants.GDRegularModeKey]!)["Set-0"]!)["Level-1"] =
            new Dictionary<string, object?> { [GDConstants.GDScoreKey] = "lots" };
        // Taken with the bad record already in place, since that too must be left untouched.
        string before = ProgressTree.Text(data.SetsData);

        // The failure comes back as false, not as an exception. Had the merge worked on the live
        // tree, Level-0 would now show 3 cheeses and 900 points.
        Assert.False(data.IncorporateNewCloudData(ProgressTree.Of("r 0 0 T 3 900 -", "r 0 1 T 3 900 -")));
        Assert.Equal(before, ProgressTree.Text(data.SetsData));
    }

    [Fact]
    public void An_incorporated_tree_moves_the_totals_and_unlocks()
    {
        var catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3), StateFixtures.Set(SetID.LivingRoom, 2));
        var data = new GameData(catalogue).Init(ProgressTree.Of("r 0 0 T 1 100 -"));
        Assert.True(data.IncorporateNewCloudData(ProgressTree.Of("r 0 0 T 3 50 -", "r 0 1 T 2 300 -")));
        // Level 0 merges to 3 cheeses and 100 points, level 1 comes in with 2 and 300: 5 cheeses
        // and 400 points in all.
        Assert.Equal((5, 400), (data.TotalCheeseCount, data.TotalScore));
        // The third level has no record of its own; it is open because the merged progress
        // finishes the levels before it, so locks must be worked out again after a merge.
        Assert.False(data.IsLevelLocked(catalogue.RegularSets[0].Levels[2], GameMode.Casual));
    }
}
