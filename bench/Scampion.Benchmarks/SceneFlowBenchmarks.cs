using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Navigation;
using Scampion.Vocabulary;

namespace Scampion.Benchmarks;

/// <summary>
/// A scene switch from the moment the fade has covered the screen to the first frame of the new scene:
/// the new scene built, the old one destroyed, the new one's objects alive and started (the level read and
/// laid out for the game scene). In the game the build happens while the fade is still darkening, so this
/// is the most a switch can add once the screen is black. Headless: pictures are measured, not rasterized
/// (the window rasterizes each picture once, then reads it from its disk cache). The goal is under 100 ms.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SceneFlowBenchmarks
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup() => _world = MenuWorld.Create();

    [Benchmark]
    public int SwitchToTheKitchensFirstLevel() => Land(Scenes.GameScene);

    [Benchmark]
    public int SwitchToTheMainMenu() => Land(Scenes.MainMenuScene);

    private int Land(int scene)
    {
        var op = _world.Scenes.LoadSceneAsync(scene);
        while (!op.IsDone) _world.Step();
        // the first frame: the new scene's objects start
        _world.Step();
        return _world.Renderers.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _world.End();
}

/// <summary>A frame of the main menu at rest: the lamp swinging, the mouse breathing and animating, every renderer collected for drawing. The goal is no allocation.</summary>
[MemoryDiagnoser]
public class MainMenuFrameBenchmarks
{
    private World _world = null!;
    private readonly List<Renderer> _drawList = new(256);

    [GlobalSetup]
    public void Setup()
    {
        _world = MenuWorld.Create();
        var op = _world.Scenes.LoadSceneAsync(Scenes.MainMenuScene);
        while (!op.IsDone) _world.Step();
        // past the mouse's opening show, so the measured frames are like any other
        for (int i = 0; i < 120 * 30; i++) _world.Step();
    }

    [Benchmark]
    public int SteadyMenuFrame()
    {
        // a 60 Hz frame is two fixed steps
        _world.Step();
        _world.Step();
        _drawList.Clear();
        _world.CollectDrawList(_drawList);
        return _drawList.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _world.End();
}

internal static class MenuWorld
{
    public static World Create()
    {
        var content = ContentPaths.Find() ?? throw new InvalidOperationException("no content folder");
        var world = GameComposition.Install(new World(assets: new SvgSizeAssets(content), random: new SeededRandom(5)));
        world.Audio = new SilentAudioBackend();
        PersistentRoot.Create(world);
        AudioManager.For(world);
        var (catalogue, level) = LevelChoice.Resolve(new LevelRequest(), LevelChoice.FindLevelsFolder());
        world.LevelLaunch().Catalogue = catalogue;
        world.LevelLaunch().Select(level, GameMode.Casual);
        ScreenFlow.Register(world);
        return world;
    }
}
