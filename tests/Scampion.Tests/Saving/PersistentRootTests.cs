/*
 * Tests the object that lives as long as the world and owns the DataCenter and the
 * AchievementManager. A world gets its store and level catalogue first, then PersistentRoot.Create
 * builds the root on them. The tests check that the root outlasts a scene load, that pause and
 * quit notifications write both kinds of data, and that a level played to its end through real
 * input is still won in a second world opened on the same save folder.
 */
using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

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

    /// <summary>
    /// Store and catalogue are set before the caller creates the root, which works from what the
    /// world holds. The catalogue may be null when a test needs no levels.
    /// </summary>
    private static World NewWorld(IKeyValueStore store, SetLevelData? catalogue = null)
    {
        var world = TestWorld.Create();
        world.Store = store;
        world.LevelLaunch().Catalogue = catalogue;
        return world;
    }

    [Fact]
    public void One_root_per_world_holds_the_data_centre_and_achievements_across_scene_loads()
    {
        var world = NewWorld(new MemoryKeyValueStore());
        var root = PersistentRoot.Create(world);
        // A second Create on the same world must hand back the existing root, or two owners would
        // write to one store.
        Assert.Same(root, PersistentRoot.Create(world));
        // A nearly empty scene is registered under the game scene's name, so the load runs without
        // building a level.
        world.Scenes.Register(Scenes.GameScene, "Empty", _ => world.CreateObject("scenery"));
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        // The load is asynchronous, so the world is stepped before the root is checked for having
        // survived it.
        world.Step();
        world.Step();
        Assert.False(root.IsDestroyed);
        Assert.Same(root.DataCenter, DataCenter.In(world));
        Assert.Same(root.AchievementManager, AchievementManager.In(world));
        Assert.NotNull(root.AchievementManager.AchievementStore);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_or_quitting_the_application_saves_progress_and_counters(bool quit)
    {
        var catalogue = LevelCatalogueFiles.ParseRoot(LevelText, "levels.json");
        var data = new SetLevelData();
        data.InitWithDictionary(catalogue, "levels.json");
        var store = new MemoryKeyValueStore();
        var world = NewWorld(store, data);
        var root = PersistentRoot.Create(world);
        world.Step();
        root.DataCenter.GameData.RegisterLevelComplete(2, 700, data.RegularSets[0].Levels[0], GameMode.Casual);
        root.AchievementManager.DidCollectCheese();
        // Taken after the setup, so that a higher count below can only come from the pause or quit
        // notification.
        int flushes = store.FlushCount;

        if (quit) world.Application.RaiseQuit();
        else world.Application.RaisePause(true);

        // The check is for more flushes and not for exactly one, because progress and counters are
        // saved by different objects.
        Assert.True(store.FlushCount > flushes);
        Assert.Contains("<numCheeses>2</numCheeses>", store.GetString(GDConstants.GameProgressDictionaryKey));
        // The counter is 1 although the level was registered with 2 cheeses: it follows
        // DidCollectCheese and not the level results.
        Assert.Equal("<root><kScACheeseCountKey>1</kScACheeseCountKey></root>", store.GetString(GDConstants.CountsDictionaryKeyPrefix));
    }

    [Fact]
    public void A_level_won_in_the_game_scene_is_there_after_a_restart()
    {
        // each run reads the catalogue afresh, as a restarted game does
        World Launch(IKeyValueStore store, out Level level)
        {
            var data = new SetLevelData();
            data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(LevelText, "levels.json"), "levels.json");
            var world = NewWorld(store, data);
            level = data.RegularSets[0].Levels[0];
            // The level and mode have to be chosen before the game scene loads, since the scene
            // plays what the launch data names.
            world.LevelLaunch().Select(level, GameMode.Casual);
            return world;
        }

        using (var store = _folder.Open())
        {
            var world = Launch(store, out var level);
            PersistentRoot.Create(world);
            bool won = false;
            // Takes the place of the end screen and only notes that the game handed over a result.
            world.GameEndHandover().Screen = (_, _) => won = true;
            GameScene.Register(world);
            world.Scenes.LoadSceneAsync(Scenes.GameScene);
            // Loading and starting take several steps, so the tap waits until the game is running.
            Assert.True(RunUntil(world, () => GameController.In(world) is { } c
                && c.Gsm?.GameState == GameState.Running), "the level never started");
            world.Commands.Press(Command.Tap);
            world.Commands.Release(Command.Tap);
            // After the tap the mouse still has to travel from coordinate 30 past the cheese at
            // 120 to the door at 220, hence a limit above the default five seconds.
            Assert.True(RunUntil(world, () => won, 20f), "the level was never won");
            // The win is already recorded in memory here, so a failure after the restart points to
            // saving or loading and not to play.
            Assert.True(DataCenter.In(world)!.GameData.IsLevelFinished(level, GameMode.Casual));
            // the host's way out: the quit notification, then the flush
            world.Application.RaiseQuit();
        }

        using (var store = _folder.Open())
        {
            // This level is a new object from a freshly parsed catalogue, so its progress has to
            // be found through stored keys and not by object identity.
            var world = Launch(store, out var level);
            var root = PersistentRoot.Create(world);
            world.Step();
            Assert.True(root.DataCenter.GameData.IsLevelFinished(level, GameMode.Casual));
            Assert.Equal(1, root.DataCenter.GameData.NumCheesesForLevel(level, GameMode.Casual));
            // Finishing the first level opens the second, which is why the level text has a second
            // level, though one without objects.
            Assert.False(root.DataCenter.GameData.IsLevelLocked(level.ParentSet!.Levels[1], GameMode.Casual));
            Assert.Equal(1, root.AchievementManager.NumCheeseCollected);
            // earned in the first run; the local games service confirms it, so it may already be marked sent
            Assert.Contains(root.AchievementManager.AchievementStore!.GetAchievementCompletionPercentage(AchievementIds.Bolt),
                new[] { AchievementStore.CompletedButUnsentAchievement, AchievementStore.SentAchievement });
        }
    }

    /// <summary>
    /// Steps the world until the condition holds and returns false if the time runs out first, so
    /// callers assert the result.
    /// </summary>
    private static bool RunUntil(World world, Func<bool> condition, float maxSeconds = 5f) => world.StepUntil(condition, maxSeconds);
}
