using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// The quick retry on the busiest shipped level (the most level objects): from the tap during the loss to the first
/// frame of the retried level, its scene built, its level read and laid out, its objects started. The steps run as
/// fast as the machine allows, each one advancing the game's clock by its fixed step, so the flash's own 60 ms play
/// out as steps too: what is timed is the whole of the work a player waits on. The goal is under 100 ms.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class QuickRetryBenchmarks
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (catalogue, _) = LevelChoice.Resolve(new LevelRequest(), LevelChoice.FindLevelsFolder());
        var level = Busiest(catalogue ?? throw new InvalidOperationException("no level catalogue"));
        Console.WriteLine($"// busiest shipped level: {level} ({LevelDump.ToJson(level).Length} characters of level)");
        // the real game scene, rules and mouse, in a world of its own
        // (its world outlives the run object: it ends in the cleanup)
        _world = new LevelRun(level, GameMode.Casual, []).World;
    }

    [IterationSetup]
    public void Lose()
    {
        // the level settled (its entry and the last retry's flash over), then the mouse sent into its death: the state the tap finds
        for (int i = 0; i < 2 * LevelRun.StepsPerSecond; i++) _world.Step();
        var controller = GameController.In(_world)!;
        controller.GameOver = true;
        controller.Player!.Endings.DeathAnimationPlaying = true;
    }

    [Benchmark]
    public int TapDuringTheLossToTheRetriedLevelsFirstFrame()
    {
        var before = GameController.In(_world)!;
        if (!before.Ending.RetryAtOnce()) throw new InvalidOperationException("no loss on show to retry");
        int steps = 0;
        while (GameController.In(_world) is not { Player: not null } now || ReferenceEquals(now, before))
        {
            _world.Step();
            if (++steps > 10 * LevelRun.StepsPerSecond) throw new InvalidOperationException("the retried level never came");
        }
        // the first frame: the new level's objects start and draw
        _world.Step();
        return steps;
    }

    private static Level Busiest(SetLevelData catalogue) =>
        catalogue.RegularSets.Concat(new[] { catalogue.HalloweenSet, catalogue.ChristmasSet, catalogue.ValentineSet, catalogue.SummerSet }.OfType<Set>())
            .SelectMany(s => s.Levels)
            .MaxBy(l => LevelDump.ToJson(l).Length)!;

    [GlobalCleanup]
    public void Cleanup() => _world.End();
}
