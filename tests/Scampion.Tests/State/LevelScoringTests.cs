using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class LevelScoringTests
{
    [Theory]
    // budget, jumps, cheeses, helmets, seconds → cheese, jump, time, total
    [InlineData(5, 3, 3, 0, 8f, 7500, 2750, 2000, 12250)]
    [InlineData(5, 3, 3, 1, 8f, 7500, 2000, 2000, 11500)]
    [InlineData(5, 6, 2, 0, 35f, 4000, 1406, 1125, 6531)]
    [InlineData(5, 8, 0, 0, 70f, 0, 312, 250, 562)]
    public void Worked_runs_score_as_published(int budget, int jumps, int cheeses, int helmets, float seconds,
        int cheeseScore, int jumpScore, int timeScore, int total)
    {
        int c = LevelScoring.CheeseScore(cheeses);
        int j = LevelScoring.JumpScore(jumps, budget, cheeses, helmets);
        int t = LevelScoring.TimeScore(seconds);
        Assert.Equal((cheeseScore, jumpScore, timeScore, total), (c, j, t, c + j + t));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1000)]
    [InlineData(2, 4000)]
    [InlineData(3, 7500)]
    [InlineData(4, 0)]
    public void Cheese_score_by_count(int cheeses, int expected) => Assert.Equal(expected, LevelScoring.CheeseScore(cheeses));

    [Theory]
    // budget, jumps, cheeses, helmets → jump score
    [InlineData(5, 4, 2, 1, 2000)] // one jump below the budget
    [InlineData(5, 4, 2, 0, 2500)]
    [InlineData(5, 4, 3, 0, 2500)] // no spare jump beyond b: no bonus
    [InlineData(5, 0, 3, 0, 3500)] // 2000 + 4 × 200, × 1.25
    [InlineData(5, 5, 3, 1, 1562)] // the whole budget is already on the ramp
    [InlineData(5, 5, 3, 0, 1952)] // 1562 × 1.25, truncated after truncating
    [InlineData(1, 1, 0, 1, 1562)] // b = 0: m = 4, d = 4
    [InlineData(1, 4, 0, 1, 250)]
    [InlineData(0, 0, 0, 1, 1650)] // b = -1: no jump is already one past it; m = 4, d = 5
    [InlineData(3, 3, 0, 1, 1125)] // b = 2: m = 4, d = 2
    public void Jump_score_edges(int budget, int jumps, int cheeses, int helmets, int expected) =>
        Assert.Equal(expected, LevelScoring.JumpScore(jumps, budget, cheeses, helmets));

    [Theory]
    [InlineData(0f, 2000)]
    [InlineData(10f, 2000)]
    [InlineData(10.5f, 1982)]
    [InlineData(35f, 1125)]
    [InlineData(59.99f, 250)]
    [InlineData(60f, 250)]
    [InlineData(600f, 250)]
    public void Time_score_ramps_from_ten_to_sixty_seconds(float seconds, int expected) =>
        Assert.Equal(expected, LevelScoring.TimeScore(seconds));

    [Theory]
    [InlineData(GameMode.Puzzle, 3, 4, 5, true)]
    [InlineData(GameMode.Puzzle, 3, 5, 5, false)]
    [InlineData(GameMode.Puzzle, 2, 1, 5, false)]
    [InlineData(GameMode.Casual, 3, 0, 5, false)]
    public void Golden_door_needs_puzzle_all_cheeses_and_a_spare_jump(GameMode mode, int cheeses, int jumps, int budget, bool golden) =>
        Assert.Equal(golden, LevelScoring.EarnsGoldenDoor(mode, cheeses, jumps, budget));
}
