/*
 * Checks which template GameObjectFactory picks for a level entry and which type the new object
 * gets. Build sets up a world with a factory whose slots are filled with journal templates, and
 * optionally a GameResources room carrying themed templates. A test then passes an entry to
 * GetGameObjectFromDictionary and reads the object's name, which is its template's name, next to
 * its Type. The two can differ from what the entry's class suggests, since the active set and the
 * room may replace a slot.
 */
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Rooms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class ObjectFactoryTests
{
    /// <summary>
    /// Bundles what one test needs. Resources stays null when Build is told to make no room.
    /// </summary>
    private sealed class Room
    {
        public List<string> Journal { get; } = new();
        public GameObjectFactory Factory { get; set; } = null!;
        public GameResources? Resources { get; set; }

        /// <summary>The name of the template the last object came from.</summary>
        public string MadeFrom(LevelObject o) => o.GameObject.Name;
    }

    /// <summary>
    /// Each flag adds one themed template to the room; a flag left false leaves that template
    /// unset, so the factory has to fall back on its own slot.
    /// </summary>
    private static Room Build(SetID setID, bool cat = false, bool rose = false, bool door = false, bool withRoom = true)
    {
        var world = TestWorld.Create();
        var room = new Room();
        if (withRoom)
        {
            // The room must exist before the factory is activated further down, because the
            // factory finds its GameResources in the world.
            room.Resources = world.CreateObject("GameResources").AddComponent<GameResources>();
            if (cat) room.Resources.CatWithHatTemplate = JournalObject.Template("cat with hat", room.Journal);
            if (rose) room.Resources.RoseTemplate = JournalObject.Template("rose", room.Journal);
            if (door) room.Resources.ExitDoorTemplate = JournalObject.Template("themed door", room.Journal);
        }
        var go = world.CreateObject("GameObjectFactory");
        go.SetActive(false);
        room.Factory = go.AddComponent<GameObjectFactory>();
        room.Factory.ActiveSetIdOverride = setID;
        // There is no container, so the journal objects cannot check whether they are registered.
        // These tests make objects but do not load levels.
        LoadingScene.FillAll(room.Factory, room.Journal, null);
        go.SetActive(true);
        return room;
    }

    /// <summary>
    /// The extra text must start with a comma, as it is put straight behind the last key. The
    /// platform "floor" does not exist in these tests, which does no harm because the factory makes
    /// objects without linking them.
    /// </summary>
    private static Dictionary<string, object?> Entry(string cls, string extra = "") =>
        Dict($$"""{"class": "{{cls}}", "identifier": "o", "attachedPlatform": "floor"{{extra}}}""");

    [Fact]
    public void Creation_registers_the_22_slots_by_type_and_finds_the_room()
    {
        var room = Build(SetID.Kitchen);
        Assert.Same(room.Factory, GameObjectFactory.In(room.Factory.World));
        Assert.Same(room.Resources, room.Factory.GameResources);
        Assert.Equal(22, room.Factory.TemplatesDict.Count);
        Assert.Equal("player", room.Factory.TemplatesDict[ObjectType.Player]!.Name);
        Assert.Equal("glassCheese", room.Factory.TemplatesDict[ObjectType.GlassCheese]!.Name);
        Assert.Equal("treadmill", room.Factory.TemplatesDict[ObjectType.Treadmill]!.Name);
        // A door key has no slot of its own. It can still be made, through the rose template of
        // the Valentine room.
        Assert.False(room.Factory.TemplatesDict.ContainsKey(ObjectType.DoorKey));

        // Destroying the object must also end the lookup by world, or In would hand out a dead
        // factory.
        GameObject.Destroy(room.Factory.GameObject);
        Assert.Null(GameObjectFactory.In(room.Factory.World));
    }

    /// <summary>
    /// The class may be written as the number of its type: "6" gives the same template and type as
    /// "Cheese".
    /// </summary>
    [Theory]
    [InlineData("Cheese", "cheese", ObjectType.Cheese)]
    [InlineData("6", "cheese", ObjectType.Cheese)]
    [InlineData("MobilePlatform", "mobilePlatform", ObjectType.MobilePlatform)]
    [InlineData("Treadmill", "treadmill", ObjectType.Treadmill)]
    public void The_class_chooses_the_template_and_the_type(string cls, string template, ObjectType type)
    {
        var room = Build(SetID.Kitchen);
        var made = room.Factory.GetGameObjectFromDictionary(Entry(cls))!;
        Assert.Equal((template, type, "o"), (room.MadeFrom(made), made.Type, made.Identifier));
    }

    /// <summary>
    /// The cat depends on the room alone, not on the set: Kitchen uses it as soon as the room has
    /// one. The type stays MovingEnemy, so the theme changes the template and nothing else.
    /// </summary>
    [Theory]
    [InlineData(SetID.Kitchen, false, "movingEnemy")]
    [InlineData(SetID.Kitchen, true, "cat with hat")]
    [InlineData(SetID.Halloween, true, "cat with hat")]
    [InlineData(SetID.Valentine, true, "cat with hat")]
    public void A_room_with_a_themed_cat_uses_it_in_any_set(SetID set, bool cat, string expected)
    {
        var room = Build(set, cat: cat);
        var made = room.Factory.GetGameObjectFromDictionary(Entry("MovingEnemy"))!;
        Assert.Equal((expected, ObjectType.MovingEnemy), (room.MadeFrom(made), made.Type));
    }

    /// <summary>
    /// The rose needs three things together: the Valentine set, a room that has the template, and a
    /// portal type that rounds to 2, as 2.4 does. If one is missing, the entry stays an ordinary
    /// portal. Unlike the cat, the rose also changes the object's type.
    /// </summary>
    [Theory]
    // in the Valentine room a yellow portal is the rose, a door key
    [InlineData(SetID.Valentine, true, ", \"portalType\": 2", "rose", ObjectType.DoorKey)]
    [InlineData(SetID.Valentine, true, ", \"portalType\": 2.4", "rose", ObjectType.DoorKey)]
    [InlineData(SetID.Valentine, true, ", \"portalType\": 1", "portal", ObjectType.Portal)]
    [InlineData(SetID.Valentine, true, ", \"portalType\": 0", "portal", ObjectType.Portal)]
    [InlineData(SetID.Valentine, true, "", "portal", ObjectType.Portal)]
    [InlineData(SetID.Valentine, false, ", \"portalType\": 2", "portal", ObjectType.Portal)]
    [InlineData(SetID.Kitchen, true, ", \"portalType\": 2", "portal", ObjectType.Portal)]
    [InlineData(SetID.Christmas, true, ", \"portalType\": 2", "portal", ObjectType.Portal)]
    public void Only_the_Valentine_set_turns_a_yellow_portal_into_the_rose(SetID set, bool rose, string extra, string expected, ObjectType type)
    {
        var room = Build(set, rose: rose);
        var made = room.Factory.GetGameObjectFromDictionary(Entry("Portal", extra))!;
        Assert.Equal((expected, type), (room.MadeFrom(made), made.Type));
    }

    [Theory]
    [InlineData(SetID.Valentine, true, "themed door")]
    [InlineData(SetID.Valentine, false, "exitDoor")]
    [InlineData(SetID.Kitchen, true, "exitDoor")]
    public void The_Valentine_room_may_theme_the_exit_door(SetID set, bool door, string expected)
    {
        var room = Build(set, door: door);
        var made = room.Factory.GetGameObjectFromDictionary(Entry("ExitDoor"))!;
        Assert.Equal((expected, ObjectType.ExitDoor), (room.MadeFrom(made), made.Type));
    }

    [Fact]
    public void A_moving_exit_door_is_never_themed()
    {
        // The themed door is present and the set is right, so the class alone keeps the moving
        // door on its own slot.
        var room = Build(SetID.Valentine, door: true);
        Assert.Equal("movingExitDoor", room.MadeFrom(room.Factory.GetGameObjectFromDictionary(Entry("MovingExitDoor"))!));
    }

    [Fact]
    public void An_empty_slot_makes_no_object_and_a_scene_without_a_room_still_works()
    {
        var room = Build(SetID.Valentine, withRoom: false);
        Assert.Null(room.Factory.GameResources);
        // A null template gives a null result and no exception, so callers have to check for it.
        // The yellow portal below shows that a Valentine set without a room falls back to the
        // slot.
        room.Factory.TemplatesDict[ObjectType.Trap] = null;
        Assert.Null(room.Factory.GetGameObjectFromDictionary(Entry("Trap")));
        Assert.Equal(ObjectType.Portal, room.Factory.GetGameObjectFromDictionary(Entry("Portal", ", \"portalType\": 2"))!.Type);
    }

    /// <summary>
    /// "22" is the number of DoorKey and is refused just like the name, so a number is no way round
    /// the rule. The messages carry no file, set or level, because the factory is called here
    /// without the reader.
    /// </summary>
    [Theory]
    [InlineData("{\"identifier\": \"o\"}", "key \"class\" is missing")]
    [InlineData("{\"class\": \"Mouse\"}", "key \"class\" names no kind of object: \"Mouse\"")]
    [InlineData("{\"class\": \"DoorKey\"}", "key \"class\" cannot be \"DoorKey\" in a level file")]
    [InlineData("{\"class\": \"22\"}", "key \"class\" cannot be \"DoorKey\" in a level file")]
    public void A_class_that_makes_nothing_is_a_content_error(string entry, string expected)
    {
        var room = Build(SetID.Kitchen);
        var e = Assert.Throws<LevelContentException>(() => room.Factory.GetGameObjectFromDictionary(Dict(entry)));
        Assert.Equal(expected, e.Message);
    }

    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, as both are the nearest even number. In the last row -1
    /// comes from rounding -0.6, not from the default.
    /// </summary>
    [Theory]
    [InlineData("{}", -1)]
    [InlineData("{\"n\": 2}", 2)]
    [InlineData("{\"n\": 2.5}", 2)]
    [InlineData("{\"n\": 3.5}", 4)]
    [InlineData("{\"n\": -0.6}", -1)]
    public void InitInt_rounds_halves_to_even_and_defaults_when_absent(string json, int expected)
    {
        GameObjectFactory.InitInt(Dict(json), "n", out int value, -1);
        Assert.Equal(expected, value);
    }
}
