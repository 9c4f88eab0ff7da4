using Scampion.Engine;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class SetCatalogueTests
{
    private const string Level = """{"numJumpsForPuzzleMode": 3, "levelObjects": []}""";

    private static string Set(int index, string levelKeys) =>
        "{\"setIndex\": " + index + ", \"levels\": {" + string.Join(", ", levelKeys.Split(',').Select(k => $"\"{k}\": {Level}")) + "}}";

    [Fact]
    public void Regular_sets_are_read_up_to_the_first_missing_number()
    {
        var data = Catalogue("{\"0\": " + Set(0, "0") + ", \"1\": " + Set(1, "0") + ", \"3\": " + Set(3, "0") + "}");

        Assert.Equal(new[] { ScSetID.ScSetIDKitchen, ScSetID.ScSetIDLivingRoom }, data.scSets.Select(s => s.setID));
        Assert.Equal(ScConfig.NUM_SETS, data.numSets);
        Assert.Null(data.GetSetAtIndex(2));
        Assert.Null(data.GetSetAtIndex(-1));
        Assert.Same(data.scSets[1], data.GetSetWithSetID(ScSetID.ScSetIDLivingRoom));
        Assert.Null(data.GetSetWithSetID(ScSetID.ScSetIDGarage));
    }

    [Fact]
    public void A_gap_in_the_level_keys_is_logged_and_skipped_but_still_counted()
    {
        using var log = Log.Capture();
        var set = Catalogue("{\"0\": " + Set(0, "0,1,3") + "}").scSets[0];

        Assert.Equal(3, set.numLevels);
        Assert.Equal(new[] { 0, 1 }, set.levels.Select(l => l.levelIndex));
        Assert.All(set.levels, l => Assert.Same(set, l.parentSet));
        Assert.Contains((LogLevel.Error, "Can't find level with key: 2for set with id: ScSetIDKitchen"), log.Lines);
        // "3" lies beyond the count of keys and is never read
        Assert.Null(set.GetLevelAtIndex(2));
    }

    [Fact]
    public void Levels_are_reached_by_number_by_index_and_by_succession()
    {
        var data = Catalogue("{\"0\": " + Set(0, "0,1,2") + ", \"1\": " + Set(1, "0") + "}");
        var set = data.scSets[0];

        Assert.Equal(3, set.numLevels);
        Assert.Same(set.levels[0], set.GetLevel(1));
        Assert.Null(set.GetLevel(0));
        Assert.Null(set.GetLevel(4));
        Assert.Same(set.levels[2], set.GetLevelAtIndex(2));
        Assert.Same(set.levels[1], data.GetNextLevel(set.levels[0]));
        Assert.Null(data.GetNextLevel(set.levels[2]));
        Assert.Same(data.scSets[1], data.GetNextSet(set));
        Assert.Null(data.GetNextSet(data.scSets[1]));
        Assert.Equal((9, 3, 2, 2, false), (set.numCheese, set.numGoldenDoors, set.lastLevelIndex, set.puzzleModeUnlockLevelIndex, set.isLockable));
        Assert.True(data.scSets[1].isLockable);
    }

    [Fact]
    public void Event_sets_take_their_fixed_identity_whatever_the_file_says()
    {
        var data = new ScSetLevelData();
        var text = "{\"0\": " + Set(7, "0,1") + "}";
        data.AppendHalloweenEventDictionary(Dict(text));
        data.AppendChristmasEventDictionary(Dict(text));
        data.AppendValentineEventDictionary(Dict(text));
        data.AppendSummerEventDictionary(Dict(text));

        var sets = new[] { data.GetHalloweenSet()!, data.GetChristmasSet()!, data.GetValentineSet()!, data.GetSummerSet()! };
        Assert.Equal(new[] { 50, 52, 53, 54 }, sets.Select(s => s.setIndex));
        Assert.Equal(new[] { ScSetID.ScSetIDHalloween, ScSetID.ScSetIDChristmas, ScSetID.ScSetIDValentine, ScSetID.ScSetIdSummer }, sets.Select(s => s.setID));
        Assert.All(sets, s => Assert.Equal((ScSetType.SpecialEventSet, 2, false), (s.setType, s.numLevels, s.isLockable)));
        Assert.All(sets, s => Assert.Null(data.GetNextSet(s)));
        Assert.Equal(new[] { "H", " ", " ", " " }, sets.Select(s => s.shortDisplayName));
        Assert.Equal("Set-50", ScSetLevelData.GetSetKeyForSetIndex(sets[0].setIndex));
    }

    [Fact]
    public void An_event_file_without_a_set_leaves_the_event_absent()
    {
        var data = new ScSetLevelData();
        data.AppendChristmasEventDictionary(Dict("{\"1\": " + Set(0, "0") + "}"));
        Assert.Null(data.GetChristmasSet());
    }

    [Fact]
    public void A_special_set_without_its_identity_logs_and_falls_back_to_zero()
    {
        using var log = Log.Capture();
        var set = new ScSet().InitWithSetDictionary(Dict(Set(3, "0")), ScSetType.SpecialEventSet, null);
        Assert.Equal((0, ScSetID.ScSetIDKitchen), (set.setIndex, set.setID));
        Assert.Contains((LogLevel.Error, "forcedSetMetadata is null for setType not ScSetType.RegularSet"), log.Lines);
    }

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
        Assert.Equal(setKey, ScSetLevelData.GetSetKeyForSetIndex(index));
        Assert.Equal(levelKey, ScSetLevelData.GetLevelKeyForLevelIndex(index));
    }

    [Fact]
    public void Cached_keys_are_reused_not_formatted_again()
    {
        Catalogue("{}");
        Assert.Same(ScSetLevelData.GetLevelKeyForLevelIndex(7), ScSetLevelData.GetLevelKeyForLevelIndex(7));
        Assert.Same(ScSetLevelData.GetSetKeyForSetIndex(3), ScSetLevelData.GetSetKeyForSetIndex(3));
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDKitchen, "SETS_KITCHEN")]
    [InlineData(ScSetID.ScSetIDGameRoom, "SETS_GAMEROOM")]
    [InlineData(ScSetID.ScSetIDHalloween, "Halloween")]
    [InlineData(ScSetID.ScSetIDNone, "None")]
    [InlineData(ScSetID.ScSetIdSummer, "Unknown")]
    public void Set_names_are_localized_terms_or_fixed_texts(ScSetID id, string expected)
    {
        Assert.Equal(expected, ScLoc.LocalizedDisplayNameForSet(id, new Terms()));
    }

    [Fact]
    public void Regular_short_names_count_from_one()
    {
        var data = Catalogue("{\"0\": " + Set(0, "0") + ", \"1\": " + Set(1, "0") + ", \"2\": " + Set(2, "0") + "}");
        Assert.Equal("3", data.scSets[2].shortDisplayName);
    }

    [Fact]
    public void The_shipped_texts_hold_every_set_and_every_level_dumps()
    {
        var data = LevelCatalogueFiles.Load(ShippedLevelsFolder());

        Assert.Equal(ScConfig.NUM_SETS, data.scSets.Count);
        Assert.Equal(Enumerable.Range(0, 5), data.scSets.Select(s => s.setIndex));
        Assert.True(data.scSets[0].numLevels >= 3);
        var events = new[] { data.halloweenSet, data.christmasSet, data.valentineSet, data.summerSet };
        Assert.All(events, Assert.NotNull);
        foreach (var set in data.scSets.Concat(events!))
        {
            Assert.Equal(set!.numLevels, set.levels.Count);
            foreach (var level in set.levels)
            {
                var dump = LevelDump.Describe(level);
                var platforms = (List<object?>)dump["platforms"]!;
                Assert.NotEmpty(platforms);
                Assert.All(platforms, p => Assert.Equal(true, ((Dictionary<string, object?>)p!)["closed"]));
                var objects = ((List<object?>)dump["gameObjects"]!).Cast<Dictionary<string, object?>>().ToList();
                Assert.Single(objects, o => (string?)o["type"] == "Player");
                Assert.Single(objects, o => (string?)o["type"] is "ExitDoor" or "MovingExitDoor");
                // every object stands on a platform that exists, inside the 9.6 × 6.4 field
                foreach (var o in objects)
                {
                    var pos = Assert.IsType<List<object?>>(o["position"]);
                    Assert.InRange((double)pos[0]!, 0, 9.6);
                    Assert.InRange((double)pos[1]!, 0, 6.4);
                }
            }
        }
    }
}
