using BenchmarkDotNet.Attributes;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// The mouse's share of a frame of play on a level of 15 platforms: one step of running round its ring
/// plus the jump search the jump indicator makes every frame. The goal is no allocation at all.
/// </summary>
[MemoryDiagnoser]
public class SessionBenchmarks
{
    private const int Columns = 5;
    private const int Rows = 3;
    private Player _mouse = null!;

    [GlobalSetup]
    public void Setup()
    {
        var world = GameComposition.Install(new World(random: new SeededRandom(5)));
        var container = world.CreateObject("LevelContainer").AddComponent<LevelContainer>();
        var objects = new Dictionary<string, LevelObject>();

        // 15 boxes 1.2 by 0.4 in a grid with 1.4-unit gaps: every floor faces a ceiling in reach
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                var platform = world.CreateObject("platform").AddComponent<PlatformObject>();
                platform.Init(Box($"p{row}{column}", -4.5 + column * 1.8, -2 + row * 1.8), ObjectType.Platform);
                objects[platform.Identifier] = platform;
                platform.Transform.SetParent(container.Transform);
            }

        _mouse = world.CreateObject("mouse").AddComponent<Player>();
        _mouse.Init(new Dictionary<string, object?>
        {
            ["identifier"] = "mouse",
            ["attachedPlatform"] = "p02",
            ["platformCoordinate"] = 10.0,
            ["clockwiseDirection"] = true,
        }, ObjectType.Player);
        _mouse.Transform.SetParent(container.Transform);
        objects["mouse"] = _mouse;

        foreach (var o in objects.Values) o.FinalizeLoadingWithLevelObjectsDictionary(objects);
        foreach (var o in objects.Values) container.AddObject(o);
        _mouse.Prepare();
        _mouse.LevelContainer = container;
        _mouse.OnPlayerMoveWillStart();
        // a few laps in, so the first measured step is like any other
        for (int i = 0; i < 600; i++) StepAndSearch();
    }

    [Benchmark]
    public double StepAndSearch()
    {
        _mouse.UpdateWithDelta(1f / 120f);
        return _mouse.FindJumpTarget().Coord;
    }

    /// <summary>A 1.2 by 0.4 box with its top-left corner at (x, y) level units, as a level entry (file units).</summary>
    private static Dictionary<string, object?> Box(string id, double x, double y)
    {
        const double f = 50;
        List<object?> P(double px, double py) => new() { px * f, py * f };
        return new Dictionary<string, object?>
        {
            ["class"] = "Platform",
            ["identifier"] = id,
            ["points"] = new List<object?> { P(1.2, 0), P(1.2, -0.4), P(0, -0.4), P(0, 0) },
            ["globalPosition"] = new List<object?> { (long)Math.Round(x * f), (long)Math.Round(y * f) },
        };
    }
}
