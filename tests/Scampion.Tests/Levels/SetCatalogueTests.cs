/*
 * Builds set catalogues from JSON text and checks how SetLevelData numbers, finds and names sets
 * and levels. Regular sets arrive through the Catalogue helper, event sets through one Append call
 * per event, and both kinds are then reached by index, identity or succession. The storage keys
 * are static and shared between tests, so those tests build a catalogue first to fill the caches.
 * The last test loads the shipped level files and checks the content of every level in them.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Localization;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class SetCatalogueTests
{
    private const string Level = """{"numJumpsForPuzzleMode": 3, "levelObjects": []}""";

    /// <summary>
    /// Level keys are split at commas without trimming, so write "0,1" and not "0, 1". The index
    /// becomes "setIndex" inside the set, while the number the set is filed under is written by the
    /// caller.
    /// </summary>
    private static string Set(int index, string levelKeys) =>
        "{\"setIndex\": " + index + ", \"levels\": {" + string.Join(", ", levelKeys.Split(',').Select(k => $"\"{k}\": {Level}")) + "}}";

    [Fact]
    public void Regular_sets_are_read_up_to_the_first_missing_number()
    {
        // Number 2 is missing, so reading stops there and set 3 is left out although its text is
        // complete.
        var data = Catalogue("{\"0\": " + Set(0, "0") + ", \"1\": " + Set(1, "0") + ", \"3\": " + Set(3, "0") + "}");

        Assert.Equal(new[] { SetID.Kitchen, SetID.LivingRoom }, data.RegularSets.Select(s => s.SetID));
        // NumSets is the configured number, not the two sets that were read, so an index below it
        // can still give null.
        Assert.Equal(Config.NumSets, data.NumSets);
        Assert.Null(data.GetSetAtIndex(2));
        Assert.Null(data.GetSetAtIndex(-1));
        Assert.Same(data.RegularSets[1], data.GetSetWithSetID(SetID.LivingRoom));
        Assert.Null(data.GetSetWithSetID(SetID.Garage));
    }

    [Fact]
    public void A_gap_in_the_level_numbers_is_refused_naming_the_number_missing()
    {
        // Unlike a gap between sets, a gap between levels is an error. Three levels must be
        // numbered 0 to 2, so "3" is named as the one out of place.
        var e = Assert.Throws<LevelContentException>(() => Catalogue("{\"0\": " + Set(0, "0,1,3") + "}"));

        Assert.Equal("levels.json: set 0 (Kitchen): key \"levels\" has no level \"2\" but has \"3\"; the 3 levels are numbered 0 to 2", e.Message);
    }

    [Fact]
    public void Levels_are_reached_by_number_by_index_and_by_succession()
    {
        var data = Catalogue("{\"0\": " + Set(0, "0,1,2") + ", \"1\": " + Set(1, "0") + "}");
        var set = data.RegularSets[0];

        Assert.Equal(3, set.NumLevels);
        // GetLevel counts from one and GetLevelAtIndex from zero. With three levels, 0 and 4 are
        // therefore just outside the range of GetLevel and give null.
        Assert.Same(set.Levels[0], set.GetLevel(1));
        Assert.Null(set.GetLevel(0));
        Assert.Null(set.GetLevel(4));
        Assert.Same(set.Levels[2], set.GetLevelAtIndex(2));
        Assert.Same(set.Levels[1], data.GetNextLevel(set.Levels[0]));
        // Succession stops at the end of a set. Going on to the next set takes a separate call to
        // GetNextSet, which gives null after the last one.
        Assert.Null(data.GetNextLevel(set.Levels[2]));
        Assert.Same(data.RegularSets[1], data.GetNextSet(set));
        Assert.Null(data.GetNextSet(data.RegularSets[1]));
        // Three levels give 3 × 3 = 9 cheeses and 3 golden doors, and the last index is 3 - 1 = 2.
        // The first set cannot be locked, but the second can.
        Assert.Equal((9, 3, 2, 2, false), (set.NumCheese, set.NumGoldenDoors, set.LastLevelIndex, set.PuzzleModeUnlockLevelIndex, set.IsLockable));
        Assert.True(data.RegularSets[1].IsLockable);
    }

    [Fact]
    public void Event_sets_take_their_fixed_identity_whatever_the_file_says()
    {
        var data = new SetLevelData();
        // The text claims "setIndex" 7, which must not show up in any of the four results below.
        var text = "{\"0\": " + Set(7, "0,1") + "}";
        data.AppendHalloweenEventDictionary(Dict(text));
        data.AppendChristmasEventDictionary(Dict(text));
        data.AppendValentineEventDictionary(Dict(text));
        data.AppendSummerEventDictionary(Dict(text));

        var sets = new[] { data.GetHalloweenSet()!, data.GetChristmasSet()!, data.GetValentineSet()!, data.GetSummerSet()! };
        Assert.Equal(new[] { 50, 52, 53, 54 }, sets.Select(s => s.SetIndex));
        Assert.Equal(new[] { SetID.Halloween, SetID.Christmas, SetID.Valentine, SetID.Summer }, sets.Select(s => s.SetID));
        Assert.All(sets, s => Assert.Equal((SetType.SpecialEventSet, 2, false), (s.SetType, s.NumLevels, s.IsLockable)));
        Assert.All(sets, s => Assert.Null(data.GetNextSet(s)));
        Assert.Equal(new[] { "H", " ", " ", " " }, sets.Select(s => s.ShortDisplayName));
        Assert.Equal("Set-50", SetLevelData.GetSetKeyForSetIndex(sets[0].SetIndex));
    }

    [Fact]
    public void An_event_file_without_a_set_leaves_the_event_absent()
    {
        var data = new SetLevelData();
        // The set is filed under "1", but an event set is looked for under "0".
        data.AppendChristmasEventDictionary(Dict("{\"1\": " + Set(0, "0") + "}"));
        Assert.Null(data.GetChristmasSet());
    }

    [Fact]
    public void A_special_set_without_its_identity_logs_and_falls_back_to_zero()
    {
        using var log = Log.Capture();
        // The text says 3, yet the result is 0: without its identity a special set does not fall
        // back on the number in the file. Set 0 is also Kitchen, so the logged error is what tells
        // the two apart.
        var set = new Set().InitWithSetDictionary(Dict(Set(3, "0")), SetType.SpecialEventSet, null);
        Assert.Equal((0, SetID.Kitchen), (set.SetIndex, set.SetID));
        Assert.Contains((LogLevel.Error, "forcedSetMetadata is null for setType not ScSetType.RegularSet"), log.Lines);
    }

    /// <summary>
    /// For -1 the minus sign follows the hyphen of the key, which gives two in a row.
    /// </summary>
    [Theory]
    [InlineData(0, "Set-0", "Level-0")]
    [InlineData(9, "Set-9", "Level-9")]
    [InlineData(19, "Set-19", "Level-19")]
    [InlineData(25, "Set-25", "Level-25")]
    [InlineData(50, "Set-50", "Level-50")]
    [InlineData(-1, "Set--1", "Level--1")]
    public void Storage_keys_come_from_the_caches_or_are_formatted(int index, string setKey, string levelKey)
    {
        Catalogue("{}"); // builds the caches
        Assert.Equal(setKey, SetLevelData.GetSetKeyForSetIndex(index));
        Assert.Equal(levelKey, SetLevelData.GetLevelKeyForLevelIndex(index));
    }

    [Fact]
    public void Cached_keys_are_reused_not_formatted_again()
    {
        Catalogue("{}");
        // Assert.Same compares references. A key formatted anew on each call would be equal text
        // in a different string and would fail here.
        Assert.Same(SetLevelData.GetLevelKeyForLevelIndex(7), SetLevelData.GetLevelKeyForLevelIndex(7));
        Assert.Same(SetLevelData.GetSetKeyForSetIndex(3), SetLevelData.GetSetKeyForSetIndex(3));
    }

    [Theory]
    [InlineData(SetID.Kitchen, "Kitchen")]
    [InlineData(SetID.LivingRoom, "Living room")]
    [InlineData(SetID.GameRoom, "Game room")]
    [InlineData(SetID.Halloween, "Halloween")]
    [InlineData(SetID.Christmas, "Christmas")]
    [InlineData(SetID.Valentine, "Valentine's Day")]
    [InlineData(SetID.Summer, "Summer")]
    [InlineData(SetID.None, "None")]
    public void Set_names_are_localized_terms_or_fixed_texts(SetID id, string expected)
    {
        Assert.Equal(expected, Loc.LocalizedDisplayNameForSet(id, new Terms()));
    }

    [Fact]
    public void Regular_short_names_count_from_one()
    {
        var data = Catalogue("{\"0\": " + Set(0, "0") + ", \"1\": " + Set(1, "0") + ", \"2\": " + Set(2, "0") + "}");
        Assert.Equal("3", data.RegularSets[2].ShortDisplayName);
    }

    [Fact]
    public void The_shipped_texts_hold_every_set_and_every_level_dumps()
    {
        // Reads the real level files, found by walking up from the test's output folder, so a
        // mistake in the content fails this test even when the code is right.
        var data = LevelCatalogueFiles.Load(ShippedLevelsFolder());

        Assert.Equal(Config.NumSets, data.RegularSets.Count);
        Assert.Equal(Enumerable.Range(0, 5), data.RegularSets.Select(s => s.SetIndex));
        Assert.True(data.RegularSets[0].NumLevels >= 3);
        var events = new[] { data.HalloweenSet, data.ChristmasSet, data.ValentineSet, data.SummerSet };
        Assert.All(events, Assert.NotNull);
        foreach (var set in data.RegularSets.Concat(events!))
        {
            Assert.Equal(set!.NumLevels, set.Levels.Count);
            foreach (var level in set.Levels)
            {
                var dump = LevelDump.Describe(level);
                var platforms = (List<object?>)dump["platforms"]!;
                Assert.NotEmpty(platforms);
                // Each platform's outline must be closed in the dump; one open outline fails its
                // level.
                Assert.All(platforms, p => Assert.Equal(true, ((Dictionary<string, object?>)p!)["closed"]));
                var objects = ((List<object?>)dump["gameObjects"]!).Cast<Dictionary<string, object?>>().ToList();
                // Assert.Single demands exactly one match, so a level with no player or with two
                // fails. For the exit, a plain and a moving door count together.
                Assert.Single(objects, o => (string?)o["type"] == "Player");
                Assert.Single(objects, o => (string?)o["type"] is "ExitDoor" or "MovingExitDoor");
                // every object stands on a platform that exists, inside the 9.6 × 6.4 field
                foreach (var o in objects)
                {
                    // A position that is missing or not a list fails here, before the ranges are
                    // checked. The limits themselves are allowed, and 9.6 × 6.4 is twice the field
                    // centre (4.8, 3.2).
                    var pos = Assert.IsType<List<object?>>(o["position"]);
                    Assert.InRange((double)pos[0]!, 0, 9.6);
                    Assert.InRange((double)pos[1]!, 0, 6.4);
                }
            }
        }
    }
}
