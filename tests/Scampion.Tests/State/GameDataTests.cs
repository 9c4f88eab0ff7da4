/*
 * Checks how GameData turns recorded level results into level locks, room unlocks, best scores and
 * set completion. The tests build it over a small catalogue of three-level sets, load it with
 * Init, feed it through RegisterLevelComplete or by writing into the level dictionaries, then read
 * the answers back through its queries. Casual and Puzzle results sit in separate trees, so most
 * queries name a mode, while the totals and the cheese count for opening a room add both. xUnit
 * builds a new instance of the class for each test, so no progress carries over.
 */
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class GameDataTests
{
    private readonly Set _kitchen = StateFixtures.Set(SetID.Kitchen, 3);
    private readonly Set _living = StateFixtures.Set(SetID.LivingRoom, 3);
    /// <summary>
    /// Left out of the catalogue that Empty builds. Its set index 50 is also the key under which
    /// the forty-cheese test writes its seasonal cheeses.
    /// </summary>
    private readonly Set _halloween = StateFixtures.Set(SetID.Halloween, 3, type: SetType.SpecialEventSet, setIndex: 50);

    private GameData Empty() => new GameData(StateFixtures.Catalogue(_kitchen, _living)).Init(null);

    [Fact]
    public void Empty_progress_locks_all_but_the_first_level_and_the_second_room()
    {
        // These are all reads on empty data. They must answer from missing records without adding
        // any, which the last assert checks on the Casual tree.
        var data = Empty();
        Assert.False(data.IsLevelLocked(_kitchen.Levels[0], GameMode.Casual));
        Assert.True(data.IsLevelLocked(_kitchen.Levels[1], GameMode.Casual));
        Assert.False(data.IsSetFinished(_kitchen, GameMode.Casual));
        Assert.Equal(0, data.HighestUnlockedLevelIndexForSet(_kitchen, GameMode.Casual));
        var living = data.GetSetUnlockStatus(_living);
        Assert.Equal((false, 40, 0), (living.IsUnlocked, living.CheeseNeeded, living.CheeseObtained));
        Assert.True(data.GetSetUnlockStatus(_kitchen).IsUnlocked);
        Assert.Equal((true, 0), (data.GetSetUnlockStatus(_halloween).IsUnlocked, data.GetSetUnlockStatus(_halloween).CheeseNeeded));
        Assert.Empty(data.SetsDictForGameMode(GameMode.Casual)); // queries created nothing
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void The_second_room_opens_at_forty_cheeses_over_both_modes(int cheeses, bool open)
    {
        var data = Empty();
        // Splits the total so that neither mode reaches 40 alone: 39 becomes 19 casual and 20
        // puzzle, 40 becomes 20 and 20. Only a sum over both modes gives the expected answers.
        int casual = cheeses / 2;
        data.GetLevelDictionary(GameMode.Casual, 0, 7, true)![GDConstants.GDNumCheesesKey] = casual;
        data.GetLevelDictionary(GameMode.Puzzle, 0, 7, true)![GDConstants.GDNumCheesesKey] = cheeses - casual;
        // With the 39 row these 30 would make 69 and open the room, so that row fails if seasonal
        // cheeses are ever added in.
        data.GetLevelDictionary(GameMode.Casual, 50, 0, true)![GDConstants.GDNumCheesesKey] = 30; // seasonal: not counted
        Assert.Equal(open, data.GetSetUnlockStatus(_living).IsUnlocked);
    }

    [Fact]
    public void Recording_keeps_the_best_cheeses_and_score_and_says_what_changed()
    {
        var data = Empty();
        var level = _kitchen.Levels[1];
        // A first win with no cheeses sets a high score, since 900 beats nothing, but no cheese
        // record, since 0 does not beat 0.
        var first = data.RegisterLevelComplete(0, 900, level, GameMode.Casual);
        Assert.Equal((true, false, false), (first.HighScore, first.HighNumCheese, first.DidUnlockPuzzleMode));
        var better = data.RegisterLevelComplete(2, 900, level, GameMode.Casual);
        Assert.Equal((false, true), (better.HighScore, better.HighNumCheese)); // the same score is no high score
        var worse = data.RegisterLevelComplete(1, 100, level, GameMode.Casual);
        Assert.Equal(LevelCompletionResponse.Zero, worse);
        // Cheeses and score are kept as separate bests: the 2 comes from the second run, the 900
        // was set by the first.
        Assert.Equal((2, 900), (data.NumCheesesForLevel(level, GameMode.Casual), data.ScoreForLevel(level, GameMode.Casual)));
        Assert.Equal((2, 900), (data.TotalCheeseCount, data.TotalScore));
        // Level 1 is finished here while level 0 has no record, and level 2 still opens. The
        // unlock holds for the mode played, so Puzzle stays locked.
        Assert.False(data.IsLevelLocked(_kitchen.Levels[2], GameMode.Casual));
        Assert.True(data.IsLevelLocked(_kitchen.Levels[2], GameMode.Puzzle));
    }

    [Theory]
    [InlineData(GameMode.Casual, true)]
    [InlineData(GameMode.Puzzle, false)]
    public void Only_the_first_casual_win_of_the_last_level_opens_puzzle_mode(GameMode mode, bool unlocks)
    {
        var data = Empty();
        Assert.Equal(unlocks, data.RegisterLevelComplete(1, 10, _kitchen.Levels[2], mode).DidUnlockPuzzleMode);
        // A better repeat win must not report the unlock again, or it would be announced twice.
        Assert.False(data.RegisterLevelComplete(3, 20, _kitchen.Levels[2], mode).DidUnlockPuzzleMode);
        Assert.Equal(!unlocks, data.IsPuzzleModeLocked(_kitchen));
    }

    [Fact]
    public void The_unlocked_count_stops_at_the_first_gap()
    {
        var data = Empty();
        data.RegisterLevelComplete(1, 10, _kitchen.Levels[0], GameMode.Casual);
        data.RegisterLevelComplete(1, 10, _kitchen.Levels[2], GameMode.Casual);
        // Levels 0 and 2 are finished and 1 is not, so the run of finished levels from the start
        // is 1 long.
        Assert.Equal(1, data.HighestUnlockedLevelIndexForSet(_kitchen, GameMode.Casual));
        data.RegisterLevelComplete(1, 10, _kitchen.Levels[1], GameMode.Casual);
        // Filling the gap lets the count run on over level 2. The result 3 equals the number of
        // levels and is one past the last valid index, so it can't be used unchecked to index
        // Levels.
        Assert.Equal(3, data.HighestUnlockedLevelIndexForSet(_kitchen, GameMode.Casual));
    }

    [Fact]
    public void Set_completion_sees_three_cheeses_and_golden_doors_per_mode()
    {
        var data = Empty();
        foreach (var level in _kitchen.Levels)
        {
            data.RegisterLevelComplete(3, 10, level, GameMode.Casual);
            data.RegisterLevelComplete(3, 10, level, GameMode.Puzzle);
            // Golden finishes are recorded by a separate call that takes no mode. They show up in
            // the Puzzle status only, which is why the casual status below expects false for
            // golden doors.
            data.RegisterPuzzleGoldenFinishForLevel(level);
        }
        var casual = data.CompletionStatusForSet(_kitchen, GameMode.Casual);
        var puzzle = data.CompletionStatusForSet(_kitchen, GameMode.Puzzle);
        Assert.Equal((true, true, false), (casual.IsFinished, casual.IsFinishedWithThreeCheeses, casual.IsFinishedWithGoldenDoors));
        Assert.Equal((true, true, true), (puzzle.IsFinished, puzzle.IsFinishedWithThreeCheeses, puzzle.IsFinishedWithGoldenDoors));
        // Three levels at 10 points in each of two modes: 30 + 30 = 60.
        Assert.Equal(60, data.ScoreForSet(_kitchen, GameMode.Casual) + data.ScoreForSet(_kitchen, GameMode.Puzzle));
        Assert.False(data.GameCompletionStatus().DidFinishRegularModeWithThreeCheeses); // the living room is unplayed
    }

    [Fact]
    public void Init_takes_a_deep_copy_of_the_mode_trees_and_reads_stored_values_leniently()
    {
        // Stored values come in mixed types on purpose: an int for a flag, a string and a bool for
        // cheese counts, a long for a score. Reading must convert them instead of casting.
        var stored = new Dictionary<string, object?>
        {
            ["regularMode"] = new Dictionary<string, object?>
            {
                ["Set-0"] = new Dictionary<string, object?>
                {
                    ["Level-0"] = new Dictionary<string, object?> { ["isFinished"] = 1, ["numCheeses"] = "3", ["score"] = 500L },
                    ["Level-9"] = new Dictionary<string, object?> { ["numCheeses"] = true },
                },
            },
            ["somethingElse"] = 5,
        };
        var data = new GameData(StateFixtures.Catalogue(_kitchen, _living)).Init(stored);

        Assert.True(data.IsLevelFinished(_kitchen.Levels[0], GameMode.Casual));
        // The string "3" gives 3 and true gives 1, so the total is 4.
        Assert.Equal((4, 500), (data.TotalCheeseCount, data.TotalScore)); // records beyond the set's levels count too
        Assert.False(data.SetsData.ContainsKey("somethingElse"));
        // Writes into the loaded data after Init. If the inner dictionaries were shared, Level-1
        // would turn up in the caller's stored tree, which the next line rules out at the set
        // level.
        data.RegisterLevelComplete(3, 900, _kitchen.Levels[1], GameMode.Casual);
        Assert.False(((Dictionary<string, object?>)((Dictionary<string, object?>)stored["regularMode"]!)["Set-0"]!).ContainsKey("Level-1"));
    }

    [Fact]
    public void Mode_none_records_nothing_in_the_tree()
    {
        var data = Empty();
        // A win in mode None must be accepted without throwing and leave no set entry under any
        // mode.
        data.RegisterLevelComplete(3, 900, _kitchen.Levels[0], GameMode.None);
        Assert.All(data.SetsData.Values, mode => Assert.Empty((Dictionary<string, object?>)mode!));
    }
}
