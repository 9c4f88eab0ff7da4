using BenchmarkDotNet.Attributes;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// One step of the whole level session on a busy level (15 platforms, 60 objects): the game controller's frame
/// rules, every object's update, the contacts, the display and the jump indicator's search, as the headless
/// runner steps it. The goal is under 50 microseconds and no allocation at all.
/// </summary>
[MemoryDiagnoser]
public class LevelSessionBenchmarks : IDisposable
{
    private LevelRun _run = null!;

    [GlobalCleanup]
    public void Dispose()
    {
        _run.Dispose();
        GC.SuppressFinalize(this);
    }

    [GlobalSetup]
    public void Setup()
    {
        _run = new LevelRun(BusyLevel.Create(), GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap)]);
        _run.Controller.SetDisplayJumpIndicator(true);
        // past the entry reveal and a few laps in, so every list has reached its working size
        for (int i = 0; i < 1200; i++) _run.Advance();
        if (_run.Player is not { DidStartMoving: true } || _run.Outcome != RunOutcome.Unfinished)
            throw new InvalidOperationException($"the busy level is not being played: {_run.Outcome} at step {_run.Step}, "
                + $"the mouse on {_run.Player?.AttachedPlatform?.Identifier} at {_run.Player?.PlatformCoordinate}");
    }

    [Benchmark]
    public void SessionStep() => _run.Advance();
}

/// <summary>
/// The headless runner playing a minute of the busy level from its load: the goal is well under half a second.
/// </summary>
[MemoryDiagnoser]
public class HeadlessRunBenchmarks
{
    private const int Minute = 60 * LevelRun.StepsPerSecond;
    private Level _level = null!;

    [GlobalSetup]
    public void Setup()
    {
        _level = BusyLevel.Create();
        if (PlayAMinute() != Minute) throw new InvalidOperationException("the busy level ended before a minute was played");
    }

    [Benchmark]
    public int PlayAMinute()
    {
        using var run = new LevelRun(_level, GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap), new ScriptedInput(600, UserInputAction.TurboDown)]);
        run.RunUntilOver(Minute);
        return run.Step;
    }
}
