using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Saving;

/// <summary>The run-long root: found by every scene, saving when the host pauses or quits, and a won level surviving a restart.</summary>
public sealed class PersistentRootTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    // a floor, the mouse, a cheese on its way and the door ahead: the first tap wins it
    private const string LevelText = """
        {"0": {"setIndex": 0, "levels": {"0": {"numJumpsForPuzzleMode": 3, "levelObjects": [
          {"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]},
          {"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true},
          {"class": "Cheese", "identifier": "cheese1", "attachedPlatform": "floor", "platformCoordinate": 120, "clockwiseDirection": true},
          {"class": "ExitDoor", "identifier": "exit", "attachedPlatform": "floor", "platformCoordinate": 220, "clockwiseDirection": true}]},
          "1": {"numJumpsForPuzzleMode": 3, "levelObjects": []}}}}
        """;

    public void Dispose() => _folder.Dispose();

    private static World NewWorld(IKeyValueStore store, ScSetLevelData? catalogue = null)
    {
        var world = TestWorld.Create();
        world.Store = store;
        world.LevelLaunch().catalogue = catalogue;
        return world;
    }

    [Fact]
    public void One_root_per_world_holds_the_data_centre_and_achievements_across_scene_loads()
    {
        var world = NewWorld(new MemoryKeyValueStore());
        var root = PersistentRoot.Create(world);
        Assert.Same(root, PersistentRoot.Create(world));
        world.Scenes.Register(Scenes.GameScene, "Empty", _ => world.CreateObject("scenery"));
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step();
        world.Step();
        Assert.False(root.IsDestroyed);
        Assert.Same(root.dataCenter, ScDataCenter.In(world));
        Assert.Same(root.achievementManager, AchievementManager.In(world));
        Assert.NotNull(root.achievementManager.achievementStore);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_or_quitting_the_application_saves_progress_and_counters(bool quit)
    {
        var catalogue = LevelCatalogueFiles.ParseRoot(LevelText, "levels.json");
        var data = new ScSetLevelData();
        data.InitWithDictionary(catalogue, "levels.json");
        var store = new MemoryKeyValueStore();
        var world = NewWorld(store, data);
        var root = PersistentRoot.Create(world);
        world.Step();
        root.dataCenter.gameData.RegisterLevelComplete(2, 700, data.scSets[0].levels[0], GameMode.Casual);
        root.achievementManager.DidCollectCheese();
        int flushes = store.FlushCount;

        if (quit) world.Application.RaiseQuit();
        else world.Application.RaisePause(true);

        Assert.True(store.FlushCount > flushes);
        Assert.Contains("<numCheeses>2</numCheeses>", store.GetString(GDConstants.kGameProgressDictionaryKey));
        Assert.Equal("<root><kScACheeseCountKey>1</kScACheeseCountKey></root>", store.GetString(GDConstants.kCountsDictionaryKeyPrefix));
    }

    [Fact]
    public void A_level_won_in_the_game_scene_is_there_after_a_restart()
    {
        // each run reads the catalogue afresh, as a restarted game does
        World Launch(IKeyValueStore store, out ScLevel level)
        {
            var data = new ScSetLevelData();
            data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(LevelText, "levels.json"), "levels.json");
            var world = NewWorld(store, data);
            level = data.scSets[0].levels[0];
            world.LevelLaunch().Select(level, GameMode.Casual);
            return world;
        }

        using (var store = _folder.Open())
        {
            var world = Launch(store, out var level);
            PersistentRoot.Create(world);
            bool won = false;
            world.GameEndHandover().screen = (_, _) => won = true;
            GameScene.Register(world);
            world.Scenes.LoadSceneAsync(Scenes.GameScene);
            Assert.True(RunUntil(world, () => GameController.In(world) is { } c
                && c.gsm?.gameState == GameState.GameStateRunning), "the level never started");
            world.Commands.Press(Command.Tap);
            world.Commands.Release(Command.Tap);
            Assert.True(RunUntil(world, () => won, 20f), "the level was never won");
            Assert.True(ScDataCenter.In(world)!.gameData.IsLevelFinished(level, GameMode.Casual));
            // the host's way out: the quit notification, then the flush
            world.Application.RaiseQuit();
        }

        using (var store = _folder.Open())
        {
            var world = Launch(store, out var level);
            var root = PersistentRoot.Create(world);
            world.Step();
            Assert.True(root.dataCenter.gameData.IsLevelFinished(level, GameMode.Casual));
            Assert.Equal(1, root.dataCenter.gameData.NumCheesesForLevel(level, GameMode.Casual));
            Assert.False(root.dataCenter.gameData.IsLevelLocked(level.parentSet!.levels[1], GameMode.Casual));
            Assert.Equal(1, root.achievementManager.numCheeseCollected);
            // earned in the first run; the local games service confirms it, so it may already be marked sent
            Assert.Contains(root.achievementManager.achievementStore!.GetAchievementCompletionPercentage(ScAch.ACH_BOLT),
                new[] { AchievementStore.COMPLETED_BUT_UNSENT_ACHIEVEMENT, AchievementStore.SENT_ACHIEVEMENT });
        }
    }

    private static bool RunUntil(World world, Func<bool> condition, float maxSeconds = 5f) => world.StepUntil(condition, maxSeconds);
}
