using System.Text;
using BenchmarkDotNet.Attributes;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// Opening a level the way the game does: the game scene is built, the level of 15 platforms and 60 objects
/// is read, every object created, linked, placed and each platform baked (headless), until the scene is live.
/// </summary>
[MemoryDiagnoser]
public class LevelLoadBenchmarks
{
    private IAssets _assets = null!;
    private Level _level = null!;

    [GlobalSetup]
    public void Setup()
    {
        var content = ContentPaths.Find();
        _assets = content != null ? new SvgSizeAssets(content) : new PlainAssets();
        var set = new Set();
        var dict = (Dictionary<string, object?>)JsonData.Parse(LevelText(), "bench level")!;
        _level = new Level().Init(dict);
        _level.ParentSet = set;
    }

    [Benchmark]
    public int OpenLevelOf15PlatformsAnd60Objects()
    {
        var world = GameComposition.Install(new World(assets: _assets, random: new SeededRandom(5)));
        GameScene.Register(world);
        world.LevelLaunch().Select(_level, GameMode.Casual);
        var op = world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.GameScene);
        while (!op.IsDone) world.Step();
        world.Step();
        return world.Renderers.Count;
    }

    /// <summary>Fifteen rounded blocks in a grid; on each, two cheeses, a trap and a sticker beside it.</summary>
    private static string LevelText()
    {
        var objects = new List<string>();
        for (int i = 0; i < 15; i++)
        {
            int x = 20 + (i % 5) * 92, y = 60 + (i / 5) * 100;
            objects.Add($$"""{"class": "Platform", "identifier": "p{{i}}", "globalPosition": [{{x}}, {{y}}], "points": [[60, 0], [75, -15], [75, -25], [60, -40], [0, -40], [-15, -25], [-15, -15], [0, 0]]}""");
            objects.Add($$"""{"class": "Cheese", "identifier": "c{{i}}a", "attachedPlatform": "p{{i}}", "platformCoordinate": 10}""");
            objects.Add($$"""{"class": "Cheese", "identifier": "c{{i}}b", "attachedPlatform": "p{{i}}", "platformCoordinate": 50}""");
            objects.Add($$"""{"class": "Trap", "identifier": "t{{i}}", "attachedPlatform": "p{{i}}", "platformCoordinate": 120}""");
            objects.Add($$"""{"class": "Sticker", "identifier": "s{{i}}", "spriteName": "pot", "initialScreenPosition": "{{x + 30}},{{y + 30}}"}""");
        }
        objects.Add("""{"class": "Player", "identifier": "mouse", "attachedPlatform": "p0", "platformCoordinate": 30}""");
        objects.Add("""{"class": "ExitDoor", "identifier": "exit", "attachedPlatform": "p14", "platformCoordinate": 30}""");
        var text = new StringBuilder("{\"numJumpsForPuzzleMode\": 9, \"levelObjects\": [");
        text.AppendJoin(",\n", objects);
        return text.Append("]}").ToString();
    }
}
