/*
 * Stores a progress document with one spoiled record value in a memory store, reads it through
 * ProgressTreeReader into GameData, and checks what the queries return. Each row replaces one of
 * three good fields, so the other two show that neighbouring values survive. The last assertion
 * looks in the same store for the copy put aside under the damaged suffix.
 */
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Storage;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Saving;

/// <summary>Stored progress with values no query could read: they count as absent, the rest is kept, the text is kept aside.</summary>
public sealed class ProgressTreeReaderTests
{
    [Theory]
    [InlineData("<numCheeses>lots</numCheeses>", 0, 500, true)]
    [InlineData("<numCheeses>99999999999</numCheeses>", 0, 500, true)]
    [InlineData("<isFinished>maybe</isFinished>", 2, 500, false)]
    [InlineData("<score><a>1</a></score>", 2, 0, true)]
    [InlineData("<isFinished>1</isFinished>", 2, 500, true)]
    public void A_record_value_that_converts_to_nothing_counts_as_absent(string bad, int cheeses, int score, bool finished)
    {
        var defaults = new Dictionary<string, string>
        {
            ["numCheeses"] = "<numCheeses>2</numCheeses>", ["score"] = "<score>500</score>", ["isFinished"] = "<isFinished>True</isFinished>",
        };
        // The key is the text between the first angle brackets: "<score><a>1</a></score>" gives
        // "score", so the bad element replaces the good score instead of standing beside it.
        string badKey = bad[1..bad.IndexOf('>')];
        defaults[badKey] = bad;
        var store = new MemoryKeyValueStore();
        // Level-1, Set-1 and puzzleMode hold plain text where a nested dictionary belongs. The row
        // with isFinished 1 has them too and expects no copy aside, so these alone do not cause
        // one.
        string text = "<root><regularMode><Set-0><Level-0>" + string.Concat(defaults.Values) + "</Level-0><Level-1>7</Level-1></Set-0>"
            + "<Set-1>odd</Set-1></regularMode><puzzleMode>x</puzzleMode></root>";
        store.SetString(GDConstants.GameProgressDictionaryKey, text);

        var catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3), StateFixtures.Set(SetID.LivingRoom, 2));
        var data = new GameData(catalogue).Init(ProgressTreeReader.Read(store));
        var level = catalogue.RegularSets[0].Levels[0];

        Assert.Equal((cheeses, score, finished), (data.NumCheesesForLevel(level, GameMode.Casual), data.ScoreForLevel(level, GameMode.Casual), data.IsLevelFinished(level, GameMode.Casual)));
        Assert.Equal(cheeses, data.TotalCheeseCount);
        // The results are not looked at: these two calls only have to get through the misshapen
        // Set-1 and puzzleMode without throwing.
        data.GameCompletionStatus();
        data.CompletionStatusForSet(catalogue.RegularSets[1], GameMode.Puzzle);
        bool dropped = bad != "<isFinished>1</isFinished>";
        Assert.Equal(dropped, store.HasKey(GDConstants.GameProgressDictionaryKey + LocalSaveManager.DamagedSuffix));
    }
}
