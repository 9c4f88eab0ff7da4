using System.Numerics;
using Scampion.Engine;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class LevelLoadingTests
{
    private static string Cheese(string id, string platform = "floor") =>
        $$"""{"class": "Cheese", "identifier": "{{id}}", "attachedPlatform": "{{platform}}"}""";

    private const string Sticker = """{"class": "Sticker", "identifier": "clock", "initialScreenPosition": "{10, 20}"}""";

    [Fact]
    public void Every_object_is_made_then_linked_then_prepared_and_registered_in_first_stored_order()
    {
        var journal = new List<string>();
        var (_, reader) = LoadingScene.Create(journal);
        var level = KitchenLevel(string.Join(", ", Cheese("a", "floor"), Floor, Sticker, Cheese("b")));

        reader.LoadLevel(level);

        Assert.Equal(new[]
        {
            "init a", "init floor", "init clock", "init b",
            "link a", "link floor", "link clock", "link b",
            "prepare a", "prepare floor", "prepare clock", "prepare b",
        }, journal);
        var container = reader.levelContainer;
        Assert.Equal(new[] { "a", "floor", "clock", "b" }, container.allObjects.Select(o => o.identifier));
        Assert.Equal(new[] { "floor" }, container.platforms.Select(o => o.identifier));
        Assert.Equal(new[] { "a", "b" }, container.gameObjects.Select(o => o.identifier));
        // every object hangs under the container and links against the whole map
        Assert.All(container.allObjects, o => Assert.Same(container.Transform, o.Transform.Parent));
        Assert.All(container.allObjects, o => Assert.Same(reader.levelObjects, ((JournalObject)o).linkedWith));
    }

    [Fact]
    public void A_later_object_with_the_same_identifier_takes_the_earlier_ones_place()
    {
        var journal = new List<string>();
        var (_, reader) = LoadingScene.Create(journal);
        var level = KitchenLevel(string.Join(", ", Floor, Cheese("x"), Cheese("y"), Cheese("x")));

        reader.LoadLevel(level);

        // both were made; only the second "x" is linked, prepared and registered, at the first one's place
        Assert.Equal(3, journal.Count(j => j.StartsWith("init x", StringComparison.Ordinal)) + journal.Count(j => j == "init y"));
        Assert.Equal(new[] { "link floor", "link x", "link y" }, journal.Where(j => j.StartsWith("link", StringComparison.Ordinal)));
        var registered = reader.levelContainer.allObjects;
        Assert.Equal(new[] { "floor", "x", "y" }, registered.Select(o => o.identifier));
        var children = Enumerable.Range(0, reader.levelContainer.Transform.ChildCount)
            .Select(i => reader.levelContainer.Transform.GetChild(i).GameObject.GetComponent<ScObject>()!).ToList();
        Assert.Equal(4, children.Count);
        Assert.Same(children[3], registered[1]);
        Assert.DoesNotContain(children[1], registered);
    }

    [Fact]
    public void A_value_an_object_cannot_read_itself_is_reported_as_a_content_error_of_that_object()
    {
        var (_, reader) = LoadingScene.Create();
        reader.factory.templatesDict[ScObjectType.Cheese] = new ObjectTemplate("picky", (world, parent) =>
        {
            var go = world.CreateObject("picky", parent);
            go.AddComponent(new PickyObject());
            return go;
        });
        var e = Assert.Throws<LevelContentException>(() => reader.LoadLevel(KitchenLevel(Floor + ", " + Cheese("c") .Replace("}", ", \"size\": \"big\"}"))));
        Assert.Equal("levels.json: set 0 (Kitchen), level 0, object \"c\": key \"size\": \"big\" is not a number", e.Message);
    }

    /// <summary>Reads a key of its own with the shared helpers, as a concrete object might.</summary>
    private sealed class PickyObject : ScObject
    {
        public override ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType)
        {
            Scampion.Utils.InitFloat(objectDictionary, "size", out _);
            return this;
        }

        public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary) => this;
        public override void Prepare() { }
    }

    [Fact]
    public void Kinds_without_a_template_are_skipped()
    {
        var journal = new List<string>();
        var (_, reader) = LoadingScene.Create(journal);
        reader.factory.templatesDict[ScObjectType.Cheese] = null;
        reader.LoadLevel(KitchenLevel(string.Join(", ", Floor, Cheese("a"), Sticker)));

        Assert.Equal(new[] { "floor", "clock" }, reader.levelContainer.allObjects.Select(o => o.identifier));
    }

    [Theory]
    [InlineData(false, -4.8f, -3.2f, 1f)]
    [InlineData(true, -4f, -2.6666667f, 0.83334f)]
    public void The_container_puts_the_field_centre_at_the_world_origin(bool tablet, float x, float y, float scale)
    {
        var (_, reader) = LoadingScene.Create();
        LevelDataReader.PlaceContainer(reader.levelContainer, tablet);

        var t = reader.levelContainer.Transform;
        Assert.Equal(new Vector3(x, y, 0), t.LocalPosition);
        Assert.Equal(new Vector3(scale, scale, 1), t.LocalScale);
        // a platform at "globalPosition" [240, 160] has its origin at (4.8, 3.2): the centre of the field
        var entry = PlatformEntry.Read(Dict("""{"identifier": "p", "globalPosition": [240, 160], "points": [[10, 0], [0, 0]]}"""));
        Assert.Equal(new Vector3(4.8f, 3.2f, 0), entry.data.globalPoint);
        var centre = t.TransformPoint(new Vector2(entry.data.globalPoint.X, entry.data.globalPoint.Y));
        // the tablet scale 0.83334 is 5/6 rounded, so the tablet centre is off by a few hundred-thousandths
        Assert.True(centre.Length() < 1e-4f, $"field centre at {centre}");
    }

    [Fact]
    public void Loading_places_the_container_for_the_phone_layout()
    {
        var (_, reader) = LoadingScene.Create(new List<string>());
        reader.LoadLevel(KitchenLevel(Floor));
        Assert.Equal(LevelDataReader.kPhoneContainerPosition, reader.levelContainer.Transform.LocalPosition);
    }

    [Fact]
    public void The_register_records_the_player_the_exit_door_and_portals()
    {
        var (world, reader) = LoadingScene.Create();
        var container = reader.levelContainer;
        ScObject Make(ScObjectType type, string id)
        {
            var o = world.CreateObject(id).AddComponent(new JournalObject(new List<string>(), null));
            o.identifier = id;
            o.type = type;
            container.AddObject(o);
            return o;
        }

        var door = Make(ScObjectType.ExitDoor, "door");
        Make(ScObjectType.MovingExitDoor, "moving door");
        Make(ScObjectType.Player, "mouse1");
        var mouse = Make(ScObjectType.Player, "mouse2");
        Assert.False(container.isPortalLevel);
        Make(ScObjectType.Portal, "portal");
        Make(ScObjectType.AttachableSticker, "sticker");
        Make(ScObjectType.MobilePlatform, "lift");

        Assert.Same(door, container.exitDoor);
        Assert.Same(mouse, container.player);
        Assert.True(container.isPortalLevel);
        Assert.Equal(7, container.allObjects.Count);
        Assert.Equal(new[] { "lift" }, container.platforms.Select(p => p.identifier));
        Assert.DoesNotContain(container.gameObjects, o => o.identifier == "sticker");
    }
}
