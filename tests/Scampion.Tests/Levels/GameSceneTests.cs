/*
 * Runs the game scene from level choice to finished build in a headless world. Start puts
 * journalling templates into a fresh world, registers the scene, selects the level, asks for the
 * load and steps twice; the tests then read the GameController, the log or the journal.
 * RoomTemplate makes rooms that can be told apart by object name. The room fields must be set
 * before Start, which copies them into the world's templates ahead of the load.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Rooms;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

/// <summary>The game scene as the game starts it: pick a level, load the scene, step until the level is built.</summary>
public sealed class GameSceneTests
{
    /// <summary>
    /// Shared by the cheese and platform templates of each Start in a test. xUnit makes a new
    /// instance of the class per test, so it begins empty.
    /// </summary>
    private readonly List<string> _journal = new();
    /// <summary>
    /// Null keeps the template the test world already has; a value stays in force for later Start
    /// calls in the same test.
    /// </summary>
    private ObjectTemplate? _kitchen, _valentine;

    private static ObjectTemplate RoomTemplate(string name, Sprite? background = null) => new(name, (world, parent) =>
    {
        // The object takes the template's name, which is what the tests read to see which template
        // supplied the room.
        var go = world.CreateObject(name, parent);
        go.AddComponent<GameResources>().IPhoneBackgroundImage = background;
        return go;
    });

    /// <summary>A new world playing the level, its cheeses and platforms journalled, in the rooms chosen so far.</summary>
    private World Start(Level level, Action<GameTemplates>? adjust = null)
    {
        var world = TestWorld.Create();
        var templates = world.Templates();
        templates.Cheese = JournalObject.Template("cheese", _journal);
        templates.Platform = JournalObject.Template("platform", _journal);
        if (_kitchen != null) templates.KitchenResourcesTemplate = _kitchen;
        if (_valentine != null) templates.ValentinesResources = _valentine;
        // Runs after the defaults and the room fields, so a test can replace or clear a template
        // set above.
        adjust?.Invoke(templates);
        GameScene.Register(world);
        world.LevelLaunch().Select(level, GameMode.Casual);
        // The load takes effect during the steps below, so the templates and the chosen level must
        // be in place by now.
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step(); // built
        world.Step(); // activated and started
        return world;
    }

    /// <summary>
    /// Rides the object called "floor", so it only loads in a level that also holds Floor.
    /// </summary>
    private const string Cheese = """{"class": "Cheese", "identifier": "c1", "attachedPlatform": "floor"}""";

    [Fact]
    public void Starting_the_scene_loads_the_chosen_level_into_the_container()
    {
        var sky = new Sprite("kitchen-wall", new Texture("kitchen-wall", 960, 640), new PixelRect(0, 0, 960, 640), 100);
        _kitchen = RoomTemplate("Kitchen room", sky);

        var world = Start(KitchenLevel(Floor + ", " + Cheese));

        var controller = GameController.In(world)!;
        Assert.NotNull(controller);
        Assert.Null(controller.LoadError);
        Assert.Same(world.LevelLaunch().ActiveLevel, controller.ActiveLevel);
        var container = world.Scenes.ActiveScene.FindRoot(GameScene.LevelContainerName)!.GetComponent<LevelContainer>()!;
        Assert.Same(container, controller.LevelContainer);
        Assert.Equal(new[] { "floor", "c1" }, container.AllObjects.Select(o => o.Identifier));
        // Each phase covers the whole level before the next begins: when c1 is linked, floor and
        // c1 have both been initialised. An order such as init floor, link floor, init c1 would
        // fail here.
        Assert.Equal(new[] { "init floor", "init c1", "link floor", "link c1", "prepare floor", "prepare c1" }, _journal);
        // the room came from the kitchen template before the factory looked for it, and shows its wall
        Assert.Equal("Kitchen room", controller.GameResources!.GameObject.Name);
        Assert.Same(controller.GameResources, GameObjectFactory.In(world)!.GameResources);
        Assert.Same(sky, controller.Background!.Sprite);
    }

    [Fact]
    public void The_room_follows_the_set_and_falls_back_to_the_kitchen()
    {
        _kitchen = RoomTemplate("Kitchen room");
        _valentine = RoomTemplate("Valentine room");
        var valentine = new SetLevelData();
        // The event text gives no setIndex; the level is reached through ValentineSet instead.
        valentine.AppendValentineEventDictionary(Dict("{\"0\": {\"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [" + Floor + "]}}}}"));
        var world = Start(valentine.ValentineSet!.Levels[0]);
        Assert.Equal("Valentine room", GameController.In(world)!.GameResources!.GameObject.Name);

        // every room has a room of its own; one whose template is missing is shown in the kitchen's
        var garage = Catalogue("{\"0\": {\"setIndex\": 3, \"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 1, \"levelObjects\": []}}}}");
        // The object list may be empty, because the room is chosen by the set and not by what the
        // level holds.
        world = Start(garage.RegularSets[0].Levels[0]);
        Assert.Equal("GarageResources", GameController.In(world)!.GameResources!.GameObject.Name);
        var gameRoom = Catalogue("{\"0\": {\"setIndex\": 4, \"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 1, \"levelObjects\": []}}}}");
        world = Start(gameRoom.RegularSets[0].Levels[0]);
        Assert.Equal("GameRoomResources", GameController.In(world)!.GameResources!.GameObject.Name);
        // The kitchen template from the start of the test is still in force, so the fallback shows
        // up under its name.
        world = Start(gameRoom.RegularSets[0].Levels[0], t => t.GameRoomResources = null);
        Assert.Equal("Kitchen room", GameController.In(world)!.GameResources!.GameObject.Name);
    }

    [Fact]
    public void A_repeated_platform_point_is_left_out_and_the_warning_names_file_level_and_platform()
    {
        using var log = Log.Capture();
        // The third point repeats the second. Leaving it out still gives four corners, so the
        // platform remains valid and the level loads.
        const string shelf = """{"class": "Platform", "identifier": "shelf", "globalPosition": [40, 200], "points": [[100, 0], [100, -20], [100, -20], [0, -20], [0, 0]]}""";
        var world = Start(KitchenLevel(Floor + ", " + shelf));

        Assert.Null(GameController.In(world)!.LoadError);
        var warning = Assert.Single(log.Lines, l => l.Message.Contains("repeats", StringComparison.Ordinal));
        // The "2, -0.4" is a position, not an index: [100, -20] at 50 file units to the level
        // unit.
        Assert.Equal((LogLevel.Warning, "levels.json: set 0 (Kitchen), level 0, object \"shelf\": key \"points\" the point 2, -0.4 "
            + "(level units from the origin) repeats the one before it and is left out"), warning);
    }

    [Fact]
    public void A_broken_level_is_reported_and_nothing_moves()
    {
        // Capturing starts before the scene does, since the error is logged during the load.
        using var log = Log.Capture();
        var world = Start(KitchenLevel(Floor + ", " + """{"class": "Cheese", "identifier": "c1"}"""));

        var controller = GameController.In(world)!;
        Assert.Equal("levels.json: set 0 (Kitchen), level 0, object \"c1\": key \"attachedPlatform\" is missing", controller.LoadError!.Message);
        Assert.Contains((LogLevel.Error, controller.LoadError.Message), log.Lines);
        Assert.True(controller.GameOver);
        // The floor is valid and comes first, yet not even "init floor" was recorded: the whole
        // list is checked before an object is initialised.
        Assert.Empty(_journal);
    }

    [Fact]
    public void Objects_move_only_after_the_transition_while_playing_and_before_the_end()
    {
        var world = Start(KitchenLevel(Floor));
        var controller = GameController.In(world)!;
        // the headless scene has no transition, so play has begun: wind it back to before the start
        controller.SceneTransitionEnded = false;
        controller.GameState = GameState.NotStarted;
        Assert.False(controller.ShouldUpdateGameObjects);
        controller.SceneTransitionEnded = true;
        // The end of the transition is not enough while the state is still NotStarted.
        Assert.False(controller.ShouldUpdateGameObjects);
        controller.GameState = GameState.Running;
        Assert.True(controller.ShouldUpdateGameObjects);
        controller.GameState = GameState.Paused;
        // Pausing leaves this true, so it cannot be used to tell whether the game is paused.
        Assert.True(controller.ShouldUpdateGameObjects);
        // GameOver overrides the other two conditions, which both still hold here.
        controller.GameOver = true;
        Assert.False(controller.ShouldUpdateGameObjects);
    }
}
