/*
 * Checks how plain and attachable stickers turn a level entry into a transform and a picture, and
 * how an attachable one follows its platform. Each test makes its objects from templates, calls
 * _f.Load, and only then reads transforms or moves something. Level coordinates are divided by 50
 * to give world units, and depth becomes a negative Z. The constructor puts the room's pictures
 * and the factory into the same world that the test's stickers and platforms live in.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;
using Scampion.Rooms;
using Scampion.Tests.Platforms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Objects;

public sealed class StickerTests : IDisposable
{
    private readonly ObjectFixtures _f = new();
    private readonly GameObject _factory;
    private readonly Sprite _pot;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts with its own
    /// world. The picture list is filled before the factory is added, so it is complete whenever
    /// the factory looks for it.
    /// </summary>
    public StickerTests()
    {
        // the room's sticker pictures, found by the scene's factory as a level finds them
        var room = _f.World.CreateObject("Room").AddComponent<GameResources>();
        _pot = new Sprite("pot", new Texture("pot", 80, 60), new PixelRect(0, 0, 80, 60), 100f);
        room.Stickers = new Sprite?[] { _pot };
        _factory = _f.World.CreateObject("Factory");
        _factory.AddComponent<GameObjectFactory>();
    }

    /// <summary>
    /// Destroy is followed by a step, the same pair the destroyed-platform test uses before it
    /// looks at the result.
    /// </summary>
    public void Dispose()
    {
        GameObject.Destroy(_factory);
        _f.World.Step();
    }

    /// <summary>
    /// The class name of T is parsed as the ObjectType, so a sticker class must share its name with
    /// a member of that enum or Enum.Parse throws.
    /// </summary>
    private T Sticker<T>(string id, params (string, object?)[] keys) where T : Sticker =>
        _f.FromTemplate<T>(typeof(T) == typeof(AttachableSticker) ? PropTemplates.AttachableSticker : PropTemplates.Sticker,
            Enum.Parse<ObjectType>(typeof(T).Name), ObjectFixtures.Entry(id, keys));

    [Fact]
    public void A_sticker_stands_at_its_position_scale_and_depth_turned_clockwise_on_screen()
    {
        // Position is 100 / 50 = 2 and 50 / 50 = 1, and depth 5 gives Z = 5 * -0.02 = -0.1. The
        // picture is registered as plain "pot", so the folders and the extension in spriteName
        // must not stop the match.
        var s = Sticker<Sticker>("s", ("initialScreenPosition", "{100, 50}"), ("scaleX", 2.0), ("scaleY", 0.5),
            ("rotation", 30.0), ("zOrder", 5L), ("spriteName", "kitchen/stickers/pot.svg"));
        _f.Load();

        var t = s.Transform;
        ObjectFixtures.AssertNear(new Vector3(2f, 1f, -0.1f), t.LocalPosition);
        Assert.Equal(new Vector3(2f, 0.5f, 1f), t.LocalScale);
        Assert.Equal(-30f, t.LocalRotation);
        Assert.Same(_pot, s.SpriteRenderer!.Sprite);
    }

    [Fact]
    public void A_sticker_without_rotation_or_depth_is_turned_one_degree_at_depth_one()
    {
        var s = Sticker<Sticker>("s", ("initialScreenPosition", "0,0"), ("spriteName", "nothing-like-it"));
        _f.Load();

        Assert.Equal(-1f, s.Transform.LocalRotation);
        ObjectFixtures.AssertNear(-0.02f, s.Transform.LocalPosition.Z);
        Assert.Null(s.SpriteRenderer!.Sprite); // an unknown name leaves it without a picture
    }

    [Theory]
    [InlineData("{ 50, -25 }", "p", true)]
    [InlineData("50,-25", "p", true)]
    [InlineData("50,x", "p", true)]        // a part that is no number counts as 0
    [InlineData("50,-25,3", "p", false)]   // not exactly two parts
    [InlineData(null, "p", false)]
    [InlineData("50,-25", null, false)]
    [InlineData("50,-25", "ghost", false)] // names nothing
    public void An_attachable_sticker_follows_its_platform_only_when_fully_linked(string? relative, string? platformId, bool follows)
    {
        var platform = _f.Platform("p", PlatformFixtures.SharpBox, 100, 100);
        var keys = new List<(string, object?)> { ("initialScreenPosition", "10,20"), ("zOrder", 3L) };
        if (relative != null) keys.Add(("relativePosition", relative));
        if (platformId != null) keys.Add(("attachedPlatform", platformId));
        var sticker = Sticker<AttachableSticker>("s", keys.ToArray());
        _f.Load();

        // until the platform moves, its own position applies
        ObjectFixtures.AssertNear(new Vector3(0.2f, 0.4f, -0.06f), sticker.Transform.LocalPosition);

        sticker.UpdatePostureFromAttachement();

        // A known platform without a usable relative position must leave AttachedPlatform null as
        // well, so this one property tells whether the sticker follows.
        Assert.Equal(follows, sticker.AttachedPlatform != null);
        float relY = relative != null && relative.Contains('x') ? 0f : -0.5f;
        // The offset from the platform is 50 / 50 = 1 and -25 / 50 = -0.5. Depth 3 counts 0.01 a
        // step here, giving -0.03, against 0.02 a step for the sticker's own position.
        var expected = follows ? platform.GlobalPos + new Vector3(1f, relY, -0.03f) : new Vector3(0.2f, 0.4f, -0.06f);
        ObjectFixtures.AssertNear(expected, sticker.Transform.LocalPosition);
    }

    [Fact]
    public void A_sticker_whose_platform_is_destroyed_stays_where_it_is()
    {
        var platform = _f.Platform("p", PlatformFixtures.SharpBox);
        var sticker = Sticker<AttachableSticker>("s", ("initialScreenPosition", "10,20"), ("relativePosition", "0,0"), ("attachedPlatform", "p"));
        _f.Load();

        GameObject.Destroy(platform.GameObject);
        _f.World.Step();
        sticker.UpdatePostureFromAttachement();

        Assert.Null(sticker.AttachedPlatform);
        ObjectFixtures.AssertNear(new Vector3(0.2f, 0.4f, -0.02f), sticker.Transform.LocalPosition);
    }

    [Fact]
    public void A_moving_platform_carries_the_stickers_and_objects_it_lists()
    {
        var entry = new Dictionary<string, object?>
        {
            ["identifier"] = "m",
            ["points"] = new List<object?> { new List<object?> { 100L, 0L }, new List<object?> { 100L, -50L }, new List<object?> { 0L, -50L }, new List<object?> { 0L, 0L } },
            ["globalPosition"] = new List<object?> { 100L, 100L },
            ["startValue"] = 0L, ["endValue"] = 400L,
            ["valueInitiallyIncreasing"] = true,
            ["attachedObjects"] = new List<object?> { "c" },
            ["attachedStickers"] = new List<object?> { "s" },
        };
        var platform = _f.Make<PlatformObject>("m", entry, ObjectType.MobilePlatform);
        var cheese = _f.On<Cheese>("c", "m", 1.0);
        var loose = _f.On<Cheese>("loose", "m", 1.5);
        var sticker = Sticker<AttachableSticker>("s", ("initialScreenPosition", "0,0"), ("relativePosition", "10,10"), ("attachedPlatform", "m"));
        _f.Load();
        var looseAt = loose.Transform.LocalPosition;

        platform.UpdateWithDelta(0.5f); // 0.8 to the right

        // The platform starts at 100 / 50 = 2 and reaches 2.8. The cheese stays 1 to its right at
        // 3.8, and the sticker's offset of 10 / 50 = 0.2 puts it at (3, 2.2). The test never calls
        // UpdatePostureFromAttachement itself, so the platform's own update has to bring the
        // sticker along.
        ObjectFixtures.AssertNear(new Vector3(3.8f, 2f, 0f), cheese.Transform.LocalPosition);
        ObjectFixtures.AssertNear(new Vector3(3f, 2.2f, -0.01f), sticker.Transform.LocalPosition);
        Assert.Equal(looseAt, loose.Transform.LocalPosition); // not listed: left where it was placed
    }
}
