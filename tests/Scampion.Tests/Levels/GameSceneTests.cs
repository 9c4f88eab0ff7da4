using Scampion.Engine;
using Scampion.Tests.Support;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

/// <summary>The game scene as the game starts it: pick a level, load the scene, step until the level is built.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameSceneTests : IDisposable
{
    private readonly List<string> _journal = new();
    // the slots are shared by the whole process: put back what the game ships with
    private readonly ObjectTemplate? _cheese = GameTemplates.cheese, _platform = GameTemplates.platform,
        _kitchen = GameTemplates.kitchenResources, _valentine = GameTemplates.valentinesResources;

    public GameSceneTests()
    {
        LevelLaunch.Clear();
        GameTemplates.cheese = JournalObject.Template("cheese", _journal);
        GameTemplates.platform = JournalObject.Template("platform", _journal);
    }

    public void Dispose()
    {
        LevelLaunch.Clear();
        GameTemplates.cheese = _cheese;
        GameTemplates.platform = _platform;
        GameTemplates.kitchenResources = _kitchen;
        GameTemplates.valentinesResources = _valentine;
    }

    private static ObjectTemplate RoomTemplate(string name, Sprite? background = null) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        go.AddComponent<GameResources>()._iPhoneBackgroundImage = background;
        return go;
    });

    private static World Start(ScLevel level)
    {
        var world = TestWorld.Create();
        GameScene.Register(world);
        LevelLaunch.Select(level, GameMode.Casual);
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step(); // built
        world.Step(); // activated and started
        return world;
    }

    private const string Cheese = """{"class": "Cheese", "identifier": "c1", "attachedPlatform": "floor"}""";

    [Fact]
    public void Starting_the_scene_loads_the_chosen_level_into_the_container()
    {
        var sky = new Sprite("kitchen-wall", new Texture("kitchen-wall", 960, 640), new PixelRect(0, 0, 960, 640), 100);
        GameTemplates.kitchenResources = RoomTemplate("Kitchen room", sky);

        var world = Start(KitchenLevel(Floor + ", " + Cheese));

        var controller = GameController.Instance!;
        Assert.NotNull(controller);
        Assert.Null(controller.loadError);
        Assert.Same(LevelLaunch.activeLevel, controller.activeLevel);
        var container = world.Scenes.ActiveScene.FindRoot(GameScene.LevelContainerName)!.GetComponent<LevelContainer>()!;
        Assert.Same(container, controller.levelContainer);
        Assert.Equal(new[] { "floor", "c1" }, container.allObjects.Select(o => o.identifier));
        Assert.Equal(new[] { "init floor", "init c1", "link floor", "link c1", "prepare floor", "prepare c1" }, _journal);
        // the room came from the kitchen template before the factory looked for it, and shows its wall
        Assert.Equal("Kitchen room", controller.gameResources!.GameObject.Name);
        Assert.Same(controller.gameResources, ScGameObjectFactory.Instance!.gameResources);
        Assert.Same(sky, controller.background!.Sprite);
    }

    [Fact]
    public void The_room_follows_the_set_and_falls_back_to_the_kitchen()
    {
        GameTemplates.kitchenResources = RoomTemplate("Kitchen room");
        GameTemplates.valentinesResources = RoomTemplate("Valentine room");
        var valentine = new ScSetLevelData();
        valentine.AppendValentineEventDictionary(Dict("{\"0\": {\"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [" + Floor + "]}}}}"));
        Start(valentine.valentineSet!.levels[0]);
        Assert.Equal("Valentine room", GameController.Instance!.gameResources!.GameObject.Name);

        // the garage has no room of its own yet: the kitchen's is used, and a room without any template is bare
        var garage = Catalogue("{\"0\": {\"setIndex\": 3, \"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 1, \"levelObjects\": []}}}}");
        Start(garage.scSets[0].levels[0]);
        Assert.Equal("Kitchen room", GameController.Instance!.gameResources!.GameObject.Name);
    }

    [Fact]
    public void A_broken_level_is_reported_and_nothing_moves()
    {
        using var log = Log.Capture();
        Start(KitchenLevel(Floor + ", " + """{"class": "Cheese", "identifier": "c1"}"""));

        var controller = GameController.Instance!;
        Assert.Equal("levels.json: set 0 (Kitchen), level 0, object \"c1\": key \"attachedPlatform\" is missing", controller.loadError!.Message);
        Assert.Contains((LogLevel.Error, controller.loadError.Message), log.Lines);
        Assert.True(controller.gameOver);
        Assert.Empty(_journal);
    }

    [Fact]
    public void Objects_move_only_after_the_transition_while_playing_and_before_the_end()
    {
        Start(KitchenLevel(Floor));
        var controller = GameController.Instance!;
        // the headless scene has no transition, so play has begun: wind it back to before the start
        controller.sceneTransitionEnded = false;
        controller.gameState = GameState.GameStateNotStarted;
        Assert.False(controller.shouldUpdateGameObjects);
        controller.sceneTransitionEnded = true;
        Assert.False(controller.shouldUpdateGameObjects);
        controller.gameState = GameState.GameStateRunning;
        Assert.True(controller.shouldUpdateGameObjects);
        controller.gameState = GameState.GameStatePaused;
        Assert.True(controller.shouldUpdateGameObjects);
        controller.gameOver = true;
        Assert.False(controller.shouldUpdateGameObjects);
    }
}
