using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Platforms;
using Scampion.Tests.Support;

namespace Scampion.Tests.Objects;

public class PreparationTests
{
    [Theory]
    [InlineData("Horizontal", 90f)]
    [InlineData("Vertical", 0f)]
    [InlineData(null, 0f)]
    public void A_wire_is_centred_at_its_position_its_nodes_a_length_apart_and_its_current_off(string? subType, float rotation)
    {
        var f = new ObjectFixtures();
        var entry = ObjectFixtures.Entry("w", ("initialScreenPosition", "{240,160}"), ("length", 150.0));
        if (subType != null) entry["type"] = subType;
        var wire = f.FromTemplate<ElectricWire>(ObjectTemplates.electricWire, ScObjectType.ElectricWire, entry);
        f.Load();

        ObjectFixtures.AssertNear(new Vector3(4.8f, 3.2f, 0f), wire.Transform.LocalPosition);
        Assert.Equal(rotation, wire.Transform.LocalRotation);
        Assert.Equal(rotation == 90f, wire.isHorizontal);
        ObjectFixtures.AssertNear(-1.5f, wire.leftDelimiter!.LocalPosition.Y);
        ObjectFixtures.AssertNear(1.5f, wire.rightDelimiter!.LocalPosition.Y);
        var spark = wire.electric!;
        ObjectFixtures.AssertNear(3f, spark.GetComponent<Renderer>()!.LocalBounds.Height * spark.Transform.LocalScale.Y);
        Assert.False(spark.ActiveSelf);
        Assert.False(wire.isElectricityOn);
    }

    [Fact]
    public void A_treadmill_is_as_long_as_its_entry_says_with_a_roller_at_each_end()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var treadmill = f.FromTemplateOn<Treadmill>(ObjectTemplates.treadmill, ScObjectType.Treadmill, "t", "p", 2.0, false, ("length", 100.0));
        f.Load();

        Assert.Equal(2f, treadmill.length, 5);
        var body = treadmill.treadmillBody!.GetComponent<MeshRenderer>()!.LocalBounds;
        ObjectFixtures.AssertNear(2f, body.Width);
        ObjectFixtures.AssertNear(0f, body.YMax); // hangs below the surface
        ObjectFixtures.AssertNear(-1f, treadmill.leftDelimiter!.LocalPosition.X);
        ObjectFixtures.AssertNear(1f, treadmill.rightDelimiter!.LocalPosition.X);
        ObjectFixtures.AssertNear(-body.Height / 2f, treadmill.rightDelimiter.LocalPosition.Y);
        Assert.Equal(2f, treadmill.textureOffsetVelocity);
        Assert.True(treadmill.textureWidth > 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_shows_the_look_of_its_kind(bool singleUse)
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var sw = f.FromTemplateOn<DirectionSwitch>(ObjectTemplates.directionSwitch, ScObjectType.DirectionSwitch, "s", "p", 2.0, true, ("singleUse", singleUse));
        f.Load();

        Assert.Equal(singleUse, sw.singleUse);
        Assert.Equal(singleUse, sw.singleUseSpriteRenderer!.GameObject.ActiveSelf);
        Assert.Equal(!singleUse, sw.meshRenderer!.GameObject.ActiveSelf);
        // the regular quad: one level unit per 100 pixels, mirrored, standing on the surface
        var quad = sw.meshRenderer.Transform;
        Assert.Equal(new Vector3(-sw.quadSize.X, sw.quadSize.Y, 1f), quad.LocalScale);
        Assert.Equal(new Vector3(0f, sw.quadSize.Y / 2f, -0.01f), quad.LocalPosition);
        // and it points the same way as the single-use sign: the picture's left edge ends up on the left
        var mesh = sw.meshRenderer.Mesh!;
        int leftmost = Enumerable.Range(0, 4).OrderBy(i => mesh.Vertices[i].X * quad.LocalScale.X).First();
        Assert.Equal(0f, mesh.Uv[leftmost].X);
    }

    [Fact]
    public void A_moving_trap_starts_from_its_coordinate_between_its_bounds()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var trap = f.On<MovingTrap>("t", "p", 3.0, false, ("startValue", 100.0), ("endValue", 200.0));
        f.Load();

        Assert.Equal(3.0, trap.trapCoord, 9);
        Assert.Equal((2f, 4f, -1f, 2.8f), (trap.startValue, trap.endValue, trap.movementDir, trap.platformSpeed));
        ObjectFixtures.AssertNear(new Vector3(3f, 0f, 0f), trap.Transform.LocalPosition);
    }

    [Fact]
    public void A_timed_cheese_lives_for_its_seconds_and_shows_a_full_ring()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var cheese = f.FromTemplateOn<TimedCheese>(ObjectTemplates.timedCheese, ScObjectType.TimedCheese, "c", "p", 2.0, false, ("timeFromLevelStart", 5.0));
        f.Load();

        Assert.Equal(5f, cheese.lifeTime);
        Assert.Equal(1f, cheese.cheeseTime!.prog);
        Assert.True(cheese.IsEdible());
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDHalloween, true, false)]
    [InlineData(ScSetID.ScSetIDValentine, true, true)]
    [InlineData(ScSetID.ScSetIDKitchen, false, false)]
    public void A_door_in_a_seasonal_set_takes_the_rooms_door_and_stands_on_its_bottom_edge(ScSetID set, bool themed, bool valentine)
    {
        var f = new ObjectFixtures();
        var room = f.world.CreateObject("Room").AddComponent<GameResources>();
        room.halloweenDoorClosed = new Sprite("door-themed", new Texture("door-themed", 60, 90), new PixelRect(0, 0, 60, 90), 100f);
        var factoryObject = f.world.CreateObject("Factory");
        var factory = factoryObject.AddComponent<ScGameObjectFactory>();
        factory.activeSetIdOverride = set;
        try
        {
            f.Platform("p", PlatformFixtures.SharpBox);
            var door = f.FromTemplateOn<ExitDoor>(ObjectTemplates.exitDoor, ScObjectType.ExitDoor, "d", "p", 2.0);
            f.Load();

            Assert.Equal(themed, door.doorAnchorFullBottom);
            Assert.Equal(valentine, door.isValentineTheme);
            var shown = door.doorSpriteRenderer!;
            Assert.Equal(themed ? "door-themed" : ObjectTemplates.Art.DoorClosed, shown.Sprite!.Name);
            Assert.NotNull(door.openSprite); // a room without an open picture keeps the template's
            if (themed) Assert.Equal(0f, shown.Bounds.Y - door.Transform.Position.Y, 4); // its bottom edge on the surface
        }
        finally
        {
            GameObject.Destroy(factoryObject);
            f.world.Step();
        }
    }
}
