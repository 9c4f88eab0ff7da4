/*
 * Runs a LevelDataReader over levels written as JSON text and checks what ends up in its
 * LevelContainer. LoadingScene gives each test a fresh world. With a journal its factory makes
 * JournalObjects that write down their lifecycle calls; without one the slots are empty, and a
 * test that needs an object puts in its own template. The placement and register tests call
 * PlaceContainer or AddObject directly instead of loading a level.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Progress;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class LevelLoadingTests
{
    /// <summary>
    /// The platform is named by identifier alone, so a cheese may stand before its platform in the
    /// text. The result holds a single closing brace, which the "size" test relies on to splice in
    /// a key.
    /// </summary>
    private static string Cheese(string id, string platform = "floor") =>
        $$"""{"class": "Cheese", "identifier": "{{id}}", "attachedPlatform": "{{platform}}"}""";

    private const string Sticker = """{"class": "Sticker", "identifier": "clock", "initialScreenPosition": "{10, 20}"}""";

    [Fact]
    public void Every_object_is_made_then_linked_then_prepared_and_registered_in_first_stored_order()
    {
        var journal = new List<string>();
        var (_, reader) = LoadingScene.Create(journal);
        // Cheese "a" names "floor" before the floor itself appears. Linking each object straight
        // after its Init would look for a platform not made yet.
        var level = KitchenLevel(string.Join(", ", Cheese("a", "floor"), Floor, Sticker, Cheese("b")));

        reader.LoadLevel(level);

        // Three complete passes are expected, not three calls per object. No line ends in
        // "(already registered)", which shows that Prepare ran before the object entered
        // AllObjects.
        Assert.Equal(new[]
        {
            "init a", "init floor", "init clock", "init b",
            "link a", "link floor", "link clock", "link b",
            "prepare a", "prepare floor", "prepare clock", "prepare b",
        }, journal);
        var container = reader.LevelContainer;
        Assert.Equal(new[] { "a", "floor", "clock", "b" }, container.AllObjects.Select(o => o.Identifier));
        Assert.Equal(new[] { "floor" }, container.Platforms.Select(o => o.Identifier));
        // The two lists do not add up to AllObjects: the sticker "clock" is in neither.
        Assert.Equal(new[] { "a", "b" }, container.GameObjects.Select(o => o.Identifier));
        // every object hangs under the container and links against the whole map
        Assert.All(container.AllObjects, o => Assert.Same(container.Transform, o.Transform.Parent));
        Assert.All(container.AllObjects, o => Assert.Same(reader.LevelObjects, ((JournalObject)o).LinkedWith));
    }

    [Fact]
    public void An_identifier_given_twice_is_refused_before_any_object_is_made()
    {
        var journal = new List<string>();
        var (_, reader) = LoadingScene.Create(journal);
        // The repeated "x" comes last, after three acceptable objects, so the empty journal below
        // shows that identifiers are compared across the level before the first Init.
        var level = KitchenLevel(string.Join(", ", Floor, Cheese("x"), Cheese("y"), Cheese("x")));

        var e = Assert.Throws<LevelContentException>(() => reader.LoadLevel(level));

        Assert.Equal("levels.json: set 0 (Kitchen), level 0, object \"x\": key \"identifier\" is \"x\", which an earlier object already has", e.Message);
        Assert.Empty(journal);
        Assert.Empty(reader.LevelContainer.AllObjects);
    }

    [Fact]
    public void A_value_an_object_cannot_read_itself_is_reported_as_a_content_error_of_that_object()
    {
        var (_, reader) = LoadingScene.Create();
        reader.Factory.TemplatesDict[ObjectType.Cheese] = new ObjectTemplate("picky", (world, parent) =>
        {
            var go = world.CreateObject("picky", parent);
            go.AddComponent(new PickyObject());
            return go;
        });
        // Replace binds tighter than +, so it changes the cheese text alone and leaves the floor's
        // braces as they are.
        var e = Assert.Throws<LevelContentException>(() => reader.LoadLevel(KitchenLevel(Floor + ", " + Cheese("c") .Replace("}", ", \"size\": \"big\"}"))));
        Assert.StartsWith("levels.json: set 0 (Kitchen), level 0, object \"c\": key \"size\" is not a key of Cheese", e.Message);
    }

    /// <summary>Reads a key of its own with the shared helpers, as a concrete object might.</summary>
    private sealed class PickyObject : LevelObject
    {
        public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType)
        {
            // Asks for a number where the level holds the text "big". Identifier is not set here,
            // so the "c" in the expected message has to come from the level entry.
            ProgressTrees.InitFloat(objectDictionary, "size", out _);
            return this;
        }

        public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary) => this;
        public override void Prepare() { }
    }

    [Fact]
    public void Kinds_without_a_template_are_skipped()
    {
        var journal = new List<string>();
        var (_, reader) = LoadingScene.Create(journal);
        reader.Factory.TemplatesDict[ObjectType.Cheese] = null;
        reader.LoadLevel(KitchenLevel(string.Join(", ", Floor, Cheese("a"), Sticker)));

        Assert.Equal(new[] { "floor", "clock" }, reader.LevelContainer.AllObjects.Select(o => o.Identifier));
    }

    /// <summary>
    /// The position is minus the field centre times the scale. On the phone 4.8 × 1 cancels -4.8
    /// exactly; on the tablet 4.8 × 0.83334 = 4.000032 against -4 leaves 0.000032, inside the 1e-4
    /// allowed below.
    /// </summary>
    [Theory]
    [InlineData(false, -4.8f, -3.2f, 1f)]
    [InlineData(true, -4f, -2.6666667f, 0.83334f)]
    public void The_container_puts_the_field_centre_at_the_world_origin(bool tablet, float x, float y, float scale)
    {
        var (_, reader) = LoadingScene.Create();
        LevelDataReader.PlaceContainer(reader.LevelContainer, tablet);

        var t = reader.LevelContainer.Transform;
        Assert.Equal(new Vector3(x, y, 0), t.LocalPosition);
        Assert.Equal(new Vector3(scale, scale, 1), t.LocalScale);
        // a platform at "globalPosition" [240, 160] has its origin at (4.8, 3.2): the centre of the field
        var entry = PlatformEntry.Read(Dict("""{"identifier": "p", "globalPosition": [240, 160], "points": [[10, 0], [0, 0]]}"""));
        Assert.Equal(new Vector3(4.8f, 3.2f, 0), entry.Data.GlobalPoint);
        var centre = t.TransformPoint(new Vector2(entry.Data.GlobalPoint.X, entry.Data.GlobalPoint.Y));
        // the tablet scale 0.83334 is 5/6 rounded, so the tablet centre is off by a few hundred-thousandths
        Assert.True(centre.Length() < 1e-4f, $"field centre at {centre}");
    }

    [Fact]
    public void Loading_places_the_container_for_the_phone_layout()
    {
        var (_, reader) = LoadingScene.Create(new List<string>());
        reader.LoadLevel(KitchenLevel(Floor));
        Assert.Equal(LevelDataReader.PhoneContainerPosition, reader.LevelContainer.Transform.LocalPosition);
    }

    [Fact]
    public void The_register_records_the_player_the_exit_door_and_portals()
    {
        var (world, reader) = LoadingScene.Create();
        var container = reader.LevelContainer;
        // Identifier and Type are set by hand because Init is not called here. Type must be set
        // before AddObject, which files the object by it.
        LevelObject Make(ObjectType type, string id)
        {
            var o = world.CreateObject(id).AddComponent(new JournalObject(new List<string>(), null));
            o.Identifier = id;
            o.Type = type;
            container.AddObject(o);
            return o;
        }

        var door = Make(ObjectType.ExitDoor, "door");
        // A moving door added after the plain one must not take over ExitDoor, whereas the second
        // player does replace the first.
        Make(ObjectType.MovingExitDoor, "moving door");
        Make(ObjectType.Player, "mouse1");
        var mouse = Make(ObjectType.Player, "mouse2");
        Assert.False(container.IsPortalLevel);
        Make(ObjectType.Portal, "portal");
        Make(ObjectType.AttachableSticker, "sticker");
        Make(ObjectType.MobilePlatform, "lift");

        Assert.Same(door, container.ExitDoor);
        Assert.Same(mouse, container.Player);
        Assert.True(container.IsPortalLevel);
        Assert.Equal(7, container.AllObjects.Count);
        Assert.Equal(new[] { "lift" }, container.Platforms.Select(p => p.Identifier));
        Assert.DoesNotContain(container.GameObjects, o => o.Identifier == "sticker");
    }
}
