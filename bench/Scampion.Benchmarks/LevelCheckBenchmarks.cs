using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Scampion.Desktop.Hosting;
using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Fairness;
using Scampion.LevelTool.Search;

namespace Scampion.Benchmarks;

/// <summary>
/// The level tool's check of the shipped Kitchen levels on eight cores: each searched for its fewest-jump
/// three-cheese wins, replayed, its golden door proved in Puzzle mode and the timing windows of its route
/// measured against the floor. The goal: 20 Kitchen levels in
/// under 60 s, so a designer checks the whole room while fetching a coffee.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MemoryDiagnoser]
public class LevelCheckBenchmarks
{
    private List<(NamedLevel Level, WindowFloor Floor)> _kitchen = null!;
    private readonly SearchOptions _options = new() { Parallelism = 8 };

    [GlobalSetup]
    public void Setup()
    {
        string folder = LevelChoice.FindLevelsFolder() ?? throw new DirectoryNotFoundException("no content/levels folder");
        var errors = new List<string>();
        _kitchen = CheckCommand.Load([Path.Combine(folder, LevelSource.ShippedFiles[0])], folder, errors).Where(l => l.Level.SetName == "kitchen").ToList();
        if (errors.Count > 0) throw new InvalidDataException(errors[0]);
    }

    [Benchmark]
    public int CheckTheKitchenOnEightCores() => CheckCommand.Judge(_kitchen, _options).Count(v => v.Passed);
}
