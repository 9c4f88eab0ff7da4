/*
 * Fuzzes the two ways in which progress arrives from outside: a cloud copy in XML and an old data
 * file in property-list form. Each test builds one good document, lets FuzzRun damage it and
 * passes the bytes to its own checker. An XmlException there ends the case as a refusal. Progress
 * that can be read is merged into a fresh GameData over the shared catalogue, and the resulting
 * counts and scores are held to their limits.
 */
using System.Text;
using System.Xml;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Legacy;
using Scampion.Progress.Merge;
using Scampion.Progress.Storage;
using Scampion.Tests.Legacy;
using Scampion.Tests.Merge;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Fuzz;

/// <summary>
/// Damaged cloud copies and old data files, made by random edits of good ones: each is refused as unreadable or
/// read, and what is read never lowers the player's progress nor raises it past what a level can give.
/// </summary>
public sealed class ProgressFromOutsideFuzzTests
{
    private static readonly byte[] Special = Encoding.ASCII.GetBytes("<>/=\"&;!-[]0123456789 \nTrueFalseLevel-Set-regularModepuzzleModekeydictinteger");

    /// <summary>
    /// Four and three levels make seven, a number the total in ReadsSoundly relies on; change the
    /// two together.
    /// </summary>
    private static readonly Scampion.Levels.SetLevelData Catalogue =
        StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 4), StateFixtures.Set(SetID.LivingRoom, 3));

    [Fact]
    public void A_damaged_cloud_copy_is_refused_or_merged_within_bounds()
    {
        var good = Encoding.UTF8.GetBytes(XMLHelper.ConvertToXmlString(ProgressTree.Of(
            "r 0 0 T 3 12000 -", "r 0 1 T 2 900 -", "r 1 2 T 1 50 -", "p 0 0 T 3 800 T", "p 1 0 F 0 0 F")));
        int done = FuzzRun.Cases(71, 3000, atLeast: 100, r => FuzzRun.Mutate(r, good, Special), MergesWithinBounds);
        Assert.True(done >= 100, $"only {done} cases ran");
    }

    [Fact]
    public void A_damaged_old_data_file_is_refused_or_read_with_sound_values()
    {
        var good = Encoding.UTF8.GetBytes(LegacyPlist.File());
        int done = FuzzRun.Cases(72, 3000, atLeast: 100, r => FuzzRun.Mutate(r, good, Special), ReadsSoundly);
        Assert.True(done >= 100, $"only {done} cases ran");
    }

    private static void MergesWithinBounds(byte[] input)
    {
        using var log = Log.Capture();
        Dictionary<string, object?> outside;
        try
        {
            outside = XMLHelper.DictionaryFromXmlString(Encoding.UTF8.GetString(input));
        }
        catch (XmlException)
        {
            // A refused copy is a pass, and no game data has been made yet that it could have
            // touched.
            return;
        }
        // The player's own progress before the merge: casual set 0 level 0 finished with 1 cheese
        // and 500 points, and puzzle set 1 level 1 with 2 cheeses and 700 points.
        var data = new GameData(Catalogue).Init(ProgressTree.Of("r 0 0 T 1 500 -", "p 1 1 T 2 700 -"));
        // Taken before the merge because the merge changes data in place; it serves as the message
        // if the finished mark is lost.
        string before = ProgressTree.Seen(data.SetsData);
        data.IncorporateNewCloudData(outside);
        // Looks at every level in both modes, since an edit may change a set, level or mode name
        // and so move a value to a place the good copy never filled.
        foreach (var mode in new[] { GameMode.Casual, GameMode.Puzzle })
            foreach (var set in Catalogue.RegularSets)
                foreach (var level in set.Levels)
                {
                    int cheeses = data.NumCheesesForLevel(level, mode);
                    int score = data.ScoreForLevel(level, mode);
                    Assert.InRange(cheeses, 0, ProgressBounds.MaxCheesesPerLevel);
                    Assert.InRange(score, 0, ProgressBounds.MaxScore(level));
                }
        // From here on the floors come from the starting progress, so a damaged copy with lower
        // values must not win over it.
        Assert.True(data.NumCheesesForLevel(Catalogue.RegularSets[0].Levels[0], GameMode.Casual) >= 1);
        Assert.True(data.ScoreForLevel(Catalogue.RegularSets[1].Levels[1], GameMode.Puzzle) >= 700);
        Assert.True(data.IsLevelFinished(Catalogue.RegularSets[0].Levels[0], GameMode.Casual), before);
        // the merged progress is stored and read back the same
        var stored = XMLHelper.DictionaryFromXmlString(XMLHelper.ConvertToXmlString(data.SetsData));
        // Compares the text forms made by Seen, as two separately built trees of dictionaries
        // would not be equal by reference.
        Assert.Equal(ProgressTree.Seen(data.SetsData), ProgressTree.Seen(stored));
    }

    private static void ReadsSoundly(byte[] input)
    {
        using var log = Log.Capture();
        LegacyData? data;
        try
        {
            data = LegacyPlistReader.Read(Encoding.UTF8.GetString(input));
        }
        catch (XmlException)
        {
            return;
        }
        // The reader can also refuse by returning null, without an exception.
        if (data == null) return;
        foreach (var (_, count) in data.Counters) Assert.True(count >= 0);
        Assert.True(data.NumHelmets >= 0);
        // A file may give counters and no progress; the counter checks above are then the whole
        // case.
        if (data.SetsData == null) return;
        // Starts with no progress, so the total checked below can only come from the file.
        var game = new GameData(Catalogue).Init(null);
        Assert.True(game.IncorporateLegacyCloudData(data.SetsData));
        // The ceiling is 3 cheeses in 2 modes on 7 levels, which is 42.
        Assert.InRange(game.TotalCheeseCount, 0, 3 * 2 * 7);
    }
}
