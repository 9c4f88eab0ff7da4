using Scampion.Engine;
using Scampion.Tests.Support;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class ObjectFactoryTests
{
    private sealed class Room
    {
        public readonly List<string> journal = new();
        public ScGameObjectFactory factory = null!;
        public GameResources? resources;

        /// <summary>The name of the template the last object came from.</summary>
        public string MadeFrom(ScObject o) => o.GameObject.Name;
    }

    private static Room Build(ScSetID setID, bool cat = false, bool rose = false, bool door = false, bool withRoom = true)
    {
        var world = TestWorld.Create();
        var room = new Room();
        if (withRoom)
        {
            room.resources = world.CreateObject("GameResources").AddComponent<GameResources>();
            if (cat) room.resources.catWithHatTemplate = JournalObject.Template("cat with hat", room.journal);
            if (rose) room.resources.roseTemplate = JournalObject.Template("rose", room.journal);
            if (door) room.resources.exitDoorTemplate = JournalObject.Template("themed door", room.journal);
        }
        var go = world.CreateObject("GameObjectFactory");
        go.SetActive(false);
        room.factory = go.AddComponent<ScGameObjectFactory>();
        room.factory.activeSetIdOverride = setID;
        LoadingScene.FillAll(room.factory, room.journal, null);
        go.SetActive(true);
        return room;
    }

    private static Dictionary<string, object?> Entry(string cls, string extra = "") =>
        Dict($$"""{"class": "{{cls}}", "identifier": "o", "attachedPlatform": "floor"{{extra}}}""");

    [Fact]
    public void Creation_registers_the_22_slots_by_type_and_finds_the_room()
    {
        var room = Build(ScSetID.ScSetIDKitchen);
        Assert.Same(room.factory, ScGameObjectFactory.In(room.factory.World));
        Assert.Same(room.resources, room.factory.gameResources);
        Assert.Equal(22, room.factory.templatesDict.Count);
        Assert.Equal("player", room.factory.templatesDict[ScObjectType.Player]!.Name);
        Assert.Equal("glassCheese", room.factory.templatesDict[ScObjectType.GlassCheese]!.Name);
        Assert.Equal("treadmill", room.factory.templatesDict[ScObjectType.Treadmill]!.Name);
        Assert.False(room.factory.templatesDict.ContainsKey(ScObjectType.DoorKey));

        GameObject.Destroy(room.factory.GameObject);
        Assert.Null(ScGameObjectFactory.In(room.factory.World));
    }

    [Theory]
    [InlineData("Cheese", "cheese", ScObjectType.Cheese)]
    [InlineData("6", "cheese", ScObjectType.Cheese)]
    [InlineData("MobilePlatform", "mobilePlatform", ScObjectType.MobilePlatform)]
    [InlineData("Treadmill", "treadmill", ScObjectType.Treadmill)]
    public void The_class_chooses_the_template_and_the_type(string cls, string template, ScObjectType type)
    {
        var room = Build(ScSetID.ScSetIDKitchen);
        var made = room.factory.GetGameObjectFromDictionary(Entry(cls))!;
        Assert.Equal((template, type, "o"), (room.MadeFrom(made), made.type, made.identifier));
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDKitchen, false, "movingEnemy")]
    [InlineData(ScSetID.ScSetIDKitchen, true, "cat with hat")]
    [InlineData(ScSetID.ScSetIDHalloween, true, "cat with hat")]
    [InlineData(ScSetID.ScSetIDValentine, true, "cat with hat")]
    public void A_room_with_a_themed_cat_uses_it_in_any_set(ScSetID set, bool cat, string expected)
    {
        var room = Build(set, cat: cat);
        var made = room.factory.GetGameObjectFromDictionary(Entry("MovingEnemy"))!;
        Assert.Equal((expected, ScObjectType.MovingEnemy), (room.MadeFrom(made), made.type));
    }

    [Theory]
    // in the Valentine room a yellow portal is the rose, a door key
    [InlineData(ScSetID.ScSetIDValentine, true, ", \"portalType\": 2", "rose", ScObjectType.DoorKey)]
    [InlineData(ScSetID.ScSetIDValentine, true, ", \"portalType\": 2.4", "rose", ScObjectType.DoorKey)]
    [InlineData(ScSetID.ScSetIDValentine, true, ", \"portalType\": 1", "portal", ScObjectType.Portal)]
    [InlineData(ScSetID.ScSetIDValentine, true, ", \"portalType\": 0", "portal", ScObjectType.Portal)]
    [InlineData(ScSetID.ScSetIDValentine, true, "", "portal", ScObjectType.Portal)]
    [InlineData(ScSetID.ScSetIDValentine, false, ", \"portalType\": 2", "portal", ScObjectType.Portal)]
    [InlineData(ScSetID.ScSetIDKitchen, true, ", \"portalType\": 2", "portal", ScObjectType.Portal)]
    [InlineData(ScSetID.ScSetIDChristmas, true, ", \"portalType\": 2", "portal", ScObjectType.Portal)]
    public void Only_the_Valentine_set_turns_a_yellow_portal_into_the_rose(ScSetID set, bool rose, string extra, string expected, ScObjectType type)
    {
        var room = Build(set, rose: rose);
        var made = room.factory.GetGameObjectFromDictionary(Entry("Portal", extra))!;
        Assert.Equal((expected, type), (room.MadeFrom(made), made.type));
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDValentine, true, "themed door")]
    [InlineData(ScSetID.ScSetIDValentine, false, "exitDoor")]
    [InlineData(ScSetID.ScSetIDKitchen, true, "exitDoor")]
    public void The_Valentine_room_may_theme_the_exit_door(ScSetID set, bool door, string expected)
    {
        var room = Build(set, door: door);
        var made = room.factory.GetGameObjectFromDictionary(Entry("ExitDoor"))!;
        Assert.Equal((expected, ScObjectType.ExitDoor), (room.MadeFrom(made), made.type));
    }

    [Fact]
    public void A_moving_exit_door_is_never_themed()
    {
        var room = Build(ScSetID.ScSetIDValentine, door: true);
        Assert.Equal("movingExitDoor", room.MadeFrom(room.factory.GetGameObjectFromDictionary(Entry("MovingExitDoor"))!));
    }

    [Fact]
    public void An_empty_slot_makes_no_object_and_a_scene_without_a_room_still_works()
    {
        var room = Build(ScSetID.ScSetIDValentine, withRoom: false);
        Assert.Null(room.factory.gameResources);
        room.factory.templatesDict[ScObjectType.Trap] = null;
        Assert.Null(room.factory.GetGameObjectFromDictionary(Entry("Trap")));
        Assert.Equal(ScObjectType.Portal, room.factory.GetGameObjectFromDictionary(Entry("Portal", ", \"portalType\": 2"))!.type);
    }

    [Theory]
    [InlineData("{\"identifier\": \"o\"}", "key \"class\" is missing")]
    [InlineData("{\"class\": \"Mouse\"}", "key \"class\" names no kind of object: \"Mouse\"")]
    [InlineData("{\"class\": \"DoorKey\"}", "key \"class\" cannot be \"DoorKey\" in a level file")]
    [InlineData("{\"class\": \"22\"}", "key \"class\" cannot be \"DoorKey\" in a level file")]
    public void A_class_that_makes_nothing_is_a_content_error(string entry, string expected)
    {
        var room = Build(ScSetID.ScSetIDKitchen);
        var e = Assert.Throws<LevelContentException>(() => room.factory.GetGameObjectFromDictionary(Dict(entry)));
        Assert.Equal(expected, e.Message);
    }

    [Theory]
    [InlineData("{}", -1)]
    [InlineData("{\"n\": 2}", 2)]
    [InlineData("{\"n\": 2.5}", 2)]
    [InlineData("{\"n\": 3.5}", 4)]
    [InlineData("{\"n\": -0.6}", -1)]
    public void InitInt_rounds_halves_to_even_and_defaults_when_absent(string json, int expected)
    {
        ScGameObjectFactory.InitInt(Dict(json), "n", out int value, -1);
        Assert.Equal(expected, value);
    }
}
