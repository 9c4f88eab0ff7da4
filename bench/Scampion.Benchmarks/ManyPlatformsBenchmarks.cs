using BenchmarkDotNet.Attributes;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// The 1,000-platform level: opening it headless (the scene built, every object made, linked and each
/// platform baked, until the mouse can be played) and one step of play once it runs. The goals are an
/// opening under 300 ms and a step under 150 microseconds.
/// </summary>
[MemoryDiagnoser]
public class ManyPlatformsBenchmarks : IDisposable
{
    private Level _level = null!;
    private LevelRun _run = null!;

    [GlobalSetup]
    public void Setup()
    {
        _level = ManyPlatformsLevel.Create();
        _run = new LevelRun(_level, GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap)]);
        for (int i = 0; i < 600; i++) _run.Advance();
        if (_run.Player is not { DidStartMoving: true } || _run.Outcome != RunOutcome.Unfinished)
            throw new InvalidOperationException($"the large level is not being played: {_run.Outcome} at step {_run.Step}");
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _run.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public int OpenLevelOf1000Platforms()
    {
        using var run = new LevelRun(_level, GameMode.Casual, []);
        return run.World.Renderers.Count;
    }

    [Benchmark]
    public void StepLevelOf1000Platforms() => _run.Advance();
}
