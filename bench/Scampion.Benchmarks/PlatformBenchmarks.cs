using BenchmarkDotNet.Attributes;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using Scampion.Rooms;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// Platforms in a level of 15: preparing them all at level start (building each ring, composing its
/// parts and baking them, headless), and one step of play with five of them moving. The step's goal is no
/// allocation at all; preparing should stay far below a frame's worth of time per platform.
/// </summary>
[MemoryDiagnoser]
public class PlatformBenchmarks
{
    private const int PlatformCount = 15;
    private readonly List<Dictionary<string, object?>> _entries = new();
    private IAssets _assets = null!;
    private World _playing = null!;

    [GlobalSetup]
    public void Setup()
    {
        var content = ContentPaths.Find();
        _assets = content != null ? new SvgSizeAssets(content) : new PlainAssets();
        for (int i = 0; i < PlatformCount; i++) _entries.Add(Entry(i));

        _playing = NewWorld();
        PrepareLevel(_playing);
        for (int i = 0; i < 240; i++) _playing.Step();
    }

    [Benchmark]
    public int PrepareLevelOf15()
    {
        var world = NewWorld();
        return PrepareLevel(world);
    }

    [Benchmark]
    public void StepWithFiveMoving() => _playing.Step();

    private World NewWorld()
    {
        var world = GameComposition.Install(new World(assets: _assets, random: new SeededRandom(3)));
        KitchenResources.Create(world, null);
        return world;
    }

    private int PrepareLevel(World world)
    {
        var objects = new Dictionary<string, LevelObject>(PlatformCount);
        var created = new List<PlatformObject>(PlatformCount);
        foreach (var entry in _entries)
        {
            var type = (string)entry["class"]! == "MobilePlatform" ? ObjectType.MobilePlatform : ObjectType.Platform;
            var template = type == ObjectType.MobilePlatform ? PlatformTemplate.MobilePlatform : PlatformTemplate.Platform;
            var obj = (PlatformObject)template.Instantiate(world).GetComponent<PlatformObject>()!.Init(entry, type);
            objects[obj.Identifier] = obj;
            created.Add(obj);
        }
        foreach (var obj in created) obj.FinalizeLoadingWithLevelObjectsDictionary(objects);
        foreach (var obj in created) obj.Prepare();
        return ((HeadlessGraphics)world.Graphics).RenderCount;
    }

    /// <summary>Three shapes in turn: a rounded block, a step with a concave corner, a long ledge; every third one moves.</summary>
    private static Dictionary<string, object?> Entry(int i)
    {
        long[][] points = (i % 3) switch
        {
            0 => new[] { P(200, 0), P(215, -15), P(215, -100), P(200, -115), P(0, -115), P(-15, -100), P(-15, -15), P(0, 0) },
            1 => new[] { P(100, 0), P(105, 5), P(105, 100), P(120, 115), P(150, 115), P(165, 100), P(165, -35), P(150, -50), P(0, -50), P(-15, -35), P(-15, -15), P(0, 0) },
            _ => new[] { P(400, 0), P(415, -15), P(415, -20), P(400, -35), P(0, -35), P(-15, -20), P(-15, -15), P(0, 0) },
        };
        bool moving = i % 3 == 2;
        var entry = new Dictionary<string, object?>
        {
            ["class"] = moving ? "MobilePlatform" : "Platform",
            ["identifier"] = $"p{i}",
            ["globalPosition"] = new List<object?> { (long)(20 * i), (long)(10 * i) },
            ["points"] = points.Select(p => (object?)new List<object?> { p[0], p[1] }).ToList(),
        };
        if (moving)
        {
            entry["startValue"] = (long)(20 * i - 40);
            entry["endValue"] = (long)(20 * i + 40);
            entry["valueInitiallyIncreasing"] = true;
        }
        return entry;
    }

    private static long[] P(long x, long y) => new[] { x, y };
}
