using Scampion.Replay;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Solutions;

/// <summary>
/// Every shipped level's stored solution, played through the real level session: it must still win with all
/// three cheeses and leave a Puzzle jump to spare, so a change to the rules or to a level that breaks it fails here.
/// </summary>
public sealed class SolutionReplayTests
{
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;

    public static TheoryData<string> Levels => ShippedLevels.Names();

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_stored_solution_wins_with_three_cheeses_and_a_jump_to_spare(string name)
    {
        var level = ShippedLevels.Named(name);
        string path = Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName);
        Assert.True(File.Exists(path), $"{name} has no stored solution ({path}); run the level tool's check --write-solutions");
        var inputs = InputScript.ReadFile(path, LevelRun.StepSeconds);

        var casual = PlayedRun.Play(level.Level, GameMode.Casual, inputs, MaxSteps);
        Assert.Equal(RunOutcome.Won, casual.Outcome);
        Assert.Equal(3, casual.NumCheese);
        Assert.NotNull(casual.Completion);
        Assert.Equal(3, casual.Completion!.Value.NumCheese);
        Assert.True(casual.NumJumps < level.Level.NumJumpsForPuzzleMode,
            $"{name}: {casual.NumJumps} jumps leave no spare jump of the Puzzle budget {level.Level.NumJumpsForPuzzleMode}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_Puzzle_mode_the_stored_solution_earns_the_golden_door(string name)
    {
        var level = ShippedLevels.Named(name);
        var casual = InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);
        // the very first level waits for its information pop-up in Puzzle mode: the same run starts later
        var inputs = LevelRun.ForMode(level.Level, casual, GameMode.Casual, GameMode.Puzzle);
        var puzzle = PlayedRun.Play(level.Level, GameMode.Puzzle, inputs, MaxSteps);
        Assert.Equal(RunOutcome.Won, puzzle.Outcome);
        Assert.True(puzzle.Completion is { GoldenDoor: true, NumCheese: 3 }, $"{name}: {puzzle.ToJson()}");
    }

    [Fact]
    public void Every_stored_solution_belongs_to_a_shipped_level()
    {
        var expected = ShippedLevels.All().Select(l => l.SolutionFileName).ToHashSet();
        var stored = Directory.GetFiles(ShippedLevels.SolutionsFolder, "*.json").Select(f => Path.GetFileName(f));
        Assert.All(stored, f => Assert.Contains(f, expected));
    }

    [Fact]
    public void A_solution_played_twice_ends_the_same_to_the_step()
    {
        var level = ShippedLevels.Named("kitchen/2");
        var inputs = InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);
        var first = PlayedRun.Play(level.Level, GameMode.Casual, inputs, MaxSteps);
        var second = PlayedRun.Play(level.Level, GameMode.Casual, inputs, MaxSteps);
        Assert.Equal(first.ToJson(), second.ToJson());
        Assert.Equal(first.Score, second.Score);
    }
}
