namespace Scampion.Tests.State;

public sealed class GameDataTests
{
    private readonly ScSet _kitchen = StateFixtures.Set(ScSetID.ScSetIDKitchen, 3);
    private readonly ScSet _living = StateFixtures.Set(ScSetID.ScSetIDLivingRoom, 3);
    private readonly ScSet _halloween = StateFixtures.Set(ScSetID.ScSetIDHalloween, 3, type: ScSetType.SpecialEventSet, setIndex: 50);

    private ScGameData Empty() => new ScGameData(StateFixtures.Catalogue(_kitchen, _living)).Init(null);

    [Fact]
    public void Empty_progress_locks_all_but_the_first_level_and_the_second_room()
    {
        var data = Empty();
        Assert.False(data.IsLevelLocked(_kitchen.levels[0], GameMode.Casual));
        Assert.True(data.IsLevelLocked(_kitchen.levels[1], GameMode.Casual));
        Assert.False(data.IsSetFinished(_kitchen, GameMode.Casual));
        Assert.Equal(0, data.HighestUnlockedLevelIndexForSet(_kitchen, GameMode.Casual));
        var living = data.GetSetUnlockStatus(_living);
        Assert.Equal((false, 40, 0), (living.isUnlocked, living.cheeseNeeded, living.cheeseObtained));
        Assert.True(data.GetSetUnlockStatus(_kitchen).isUnlocked);
        Assert.Equal((true, 0), (data.GetSetUnlockStatus(_halloween).isUnlocked, data.GetSetUnlockStatus(_halloween).cheeseNeeded));
        Assert.Empty(data.SetsDictForGameMode(GameMode.Casual)); // queries created nothing
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void The_second_room_opens_at_forty_cheeses_over_both_modes(int cheeses, bool open)
    {
        var data = Empty();
        int casual = cheeses / 2;
        data.GetLevelDictionary(GameMode.Casual, 0, 7, true)![GDConstants.kGDNumCheesesKey] = casual;
        data.GetLevelDictionary(GameMode.Puzzle, 0, 7, true)![GDConstants.kGDNumCheesesKey] = cheeses - casual;
        data.GetLevelDictionary(GameMode.Casual, 50, 0, true)![GDConstants.kGDNumCheesesKey] = 30; // seasonal: not counted
        Assert.Equal(open, data.GetSetUnlockStatus(_living).isUnlocked);
    }

    [Fact]
    public void Recording_keeps_the_best_cheeses_and_score_and_says_what_changed()
    {
        var data = Empty();
        var level = _kitchen.levels[1];
        var first = data.RegisterLevelComplete(0, 900, level, GameMode.Casual);
        Assert.Equal((true, false, false), (first.highScore, first.highNumCheese, first.didUnlockPuzzleMode));
        var better = data.RegisterLevelComplete(2, 900, level, GameMode.Casual);
        Assert.Equal((false, true), (better.highScore, better.highNumCheese)); // the same score is no high score
        var worse = data.RegisterLevelComplete(1, 100, level, GameMode.Casual);
        Assert.Equal(LevelCompletionResponse.zero, worse);
        Assert.Equal((2, 900), (data.NumCheesesForLevel(level, GameMode.Casual), data.ScoreForLevel(level, GameMode.Casual)));
        Assert.Equal((2, 900), (data.totalCheeseCount, data.totalScore));
        Assert.False(data.IsLevelLocked(_kitchen.levels[2], GameMode.Casual));
        Assert.True(data.IsLevelLocked(_kitchen.levels[2], GameMode.Puzzle));
    }

    [Theory]
    [InlineData(GameMode.Casual, true)]
    [InlineData(GameMode.Puzzle, false)]
    public void Only_the_first_casual_win_of_the_last_level_opens_puzzle_mode(GameMode mode, bool unlocks)
    {
        var data = Empty();
        Assert.Equal(unlocks, data.RegisterLevelComplete(1, 10, _kitchen.levels[2], mode).didUnlockPuzzleMode);
        Assert.False(data.RegisterLevelComplete(3, 20, _kitchen.levels[2], mode).didUnlockPuzzleMode);
        Assert.Equal(!unlocks, data.IsPuzzleModeLocked(_kitchen));
    }

    [Fact]
    public void The_unlocked_count_stops_at_the_first_gap()
    {
        var data = Empty();
        data.RegisterLevelComplete(1, 10, _kitchen.levels[0], GameMode.Casual);
        data.RegisterLevelComplete(1, 10, _kitchen.levels[2], GameMode.Casual);
        Assert.Equal(1, data.HighestUnlockedLevelIndexForSet(_kitchen, GameMode.Casual));
        data.RegisterLevelComplete(1, 10, _kitchen.levels[1], GameMode.Casual);
        Assert.Equal(3, data.HighestUnlockedLevelIndexForSet(_kitchen, GameMode.Casual));
    }

    [Fact]
    public void Set_completion_sees_three_cheeses_and_golden_doors_per_mode()
    {
        var data = Empty();
        foreach (var level in _kitchen.levels)
        {
            data.RegisterLevelComplete(3, 10, level, GameMode.Casual);
            data.RegisterLevelComplete(3, 10, level, GameMode.Puzzle);
            data.RegisterPuzzleGoldenFinishForLevel(level);
        }
        var casual = data.CompletionStatusForSet(_kitchen, GameMode.Casual);
        var puzzle = data.CompletionStatusForSet(_kitchen, GameMode.Puzzle);
        Assert.Equal((true, true, false), (casual.isFinished, casual.isFinishedWithThreeCheeses, casual.isFinishedWithGoldenDoors));
        Assert.Equal((true, true, true), (puzzle.isFinished, puzzle.isFinishedWithThreeCheeses, puzzle.isFinishedWithGoldenDoors));
        Assert.Equal(60, data.ScoreForSet(_kitchen, GameMode.Casual) + data.ScoreForSet(_kitchen, GameMode.Puzzle));
        Assert.False(data.GameCompletionStatus().didFinishRegularModeWithThreeCheeses); // the living room is unplayed
    }

    [Fact]
    public void Init_takes_a_deep_copy_of_the_mode_trees_and_reads_stored_values_leniently()
    {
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
        var data = new ScGameData(StateFixtures.Catalogue(_kitchen, _living)).Init(stored);

        Assert.True(data.IsLevelFinished(_kitchen.levels[0], GameMode.Casual));
        Assert.Equal((4, 500), (data.totalCheeseCount, data.totalScore)); // records beyond the set's levels count too
        Assert.False(data.setsData.ContainsKey("somethingElse"));
        data.RegisterLevelComplete(3, 900, _kitchen.levels[1], GameMode.Casual);
        Assert.False(((Dictionary<string, object?>)((Dictionary<string, object?>)stored["regularMode"]!)["Set-0"]!).ContainsKey("Level-1"));
    }

    [Fact]
    public void Mode_none_records_nothing_in_the_tree()
    {
        var data = Empty();
        data.RegisterLevelComplete(3, 900, _kitchen.levels[0], GameMode.None);
        Assert.All(data.setsData.Values, mode => Assert.Empty((Dictionary<string, object?>)mode!));
    }
}
