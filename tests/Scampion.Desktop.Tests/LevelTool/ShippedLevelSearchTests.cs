using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Search;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The level tool's search on small levels whose wins it must not miss.</summary>
public sealed class ShippedLevelSearchTests
{
    [Fact]
    public void A_stacked_cheese_eaten_over_three_passes_round_its_block_is_found_with_a_single_jump()
    {
        // no object leaves the level until the last slice goes, so only the slices tell one pass from the next
        string path = LevelFixtures.PathOf("stacked-three-passes.json");
        var errors = new List<LevelContentException>();
        var level = LevelSource.Read(path, errors).Single();
        Assert.Empty(errors);

        var verdict = LevelVerdict.Judge(level, new SearchOptions { Parallelism = 1 });

        Assert.True(verdict.Passed, verdict.Line());
        Assert.Equal(1, verdict.Search.FewestJumps!.Jumps);
        Assert.Equal(3, verdict.Replayed!.NumCheese);
    }

    [Fact]
    public void Many_threads_search_as_one_does_and_no_run_reaches_another()
    {
        // each run is a world of its own that signs in to its games service as it starts; with the runs of a
        // layer on many threads, one world's sign-in once reached the others' achievement lists mid-step
        var levels = new[] { "kitchen/3" }.Select(LevelFixtures.Shipped).ToList();
        int threads = Math.Max(4, Environment.ProcessorCount);
        foreach (var named in levels)
        {
            var alone = new LevelSearch(named.Level, new SearchOptions { Parallelism = 1 }).Run();
            var together = new LevelSearch(named.Level, new SearchOptions { Parallelism = threads }).Run();
            Assert.Equal(Describe(alone.FewestJumps), Describe(together.FewestJumps));
        }
    }

    private static string Describe(FoundRun? run) =>
        run == null ? "none" : string.Join(" ", run.Inputs.Select(i => $"{i.Step}:{i.Action}")) + $" ({run.Cheeses} cheeses)";
}
