using Scampion.Levels.Commands;
using Scampion.Levels.Play;
using Scampion.Levels.Search;
using Scampion.Tests.Support;

namespace Scampion.Tests.Solutions;

/// <summary>The level tool's search on small levels whose wins it must not miss.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LevelSearchTests
{
    [Fact]
    public void A_stacked_cheese_eaten_over_three_passes_round_its_block_is_found_with_a_single_jump()
    {
        // no object leaves the level until the last slice goes, so only the slices tell one pass from the next
        string path = Path.Combine(ShippedLevels.LevelsFolder, "..", "..", "tests", "fixtures", "levels", "stacked-three-passes.json");
        var errors = new List<LevelContentException>();
        var level = LevelSource.Read(path, errors).Single();
        Assert.Empty(errors);

        var verdict = LevelVerdict.Judge(level, new SearchOptions { Parallelism = 1 });

        Assert.True(verdict.Passed, verdict.Line());
        Assert.Equal(1, verdict.Search.FewestJumps!.Jumps);
        Assert.Equal(3, verdict.Replayed!.NumCheese);
    }
}
