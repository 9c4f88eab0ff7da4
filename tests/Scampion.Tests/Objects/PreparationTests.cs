/*
 * Checks the state in which objects stand once their level entries have been read, linked and
 * prepared. Most are made from templates, because the tests look at child parts such as
 * delimiters, renderers and sprites that a bare component would lack. Entries give lengths in file
 * units, 50 to the level unit, while times stay in seconds. A test builds its entry, calls Load,
 * and then reads the parts; the glowing wire is also driven forward by hand with small time spans.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Props;
using Scampion.Rooms;
using Scampion.Tests.Platforms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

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
        // In level units the position is (240 / 50, 160 / 50) = (4.8, 3.2) and the length is 150 /
        // 50 = 3.
        var entry = ObjectFixtures.Entry("w", ("initialScreenPosition", "{240,160}"), ("length", 150.0));
        // For null the key is left out altogether, and the wire then stands as a vertical one
        // does.
        if (subType != null) entry["type"] = subType;
        var wire = f.FromTemplate<ElectricWire>(HazardTemplates.ElectricWire, ObjectType.ElectricWire, entry);
        f.Load();

        ObjectFixtures.AssertNear(new Vector3(4.8f, 3.2f, 0f), wire.Transform.LocalPosition);
        Assert.Equal(rotation, wire.Transform.LocalRotation);
        Assert.Equal(rotation == 90f, wire.IsHorizontal);
        // The nodes sit half the length either side of the centre along the wire's own Y axis.
        // This holds for a horizontal wire too, because the whole object is turned by 90 degrees.
        ObjectFixtures.AssertNear(-1.5f, wire.LeftDelimiter!.LocalPosition.Y);
        ObjectFixtures.AssertNear(1.5f, wire.RightDelimiter!.LocalPosition.Y);
        var spark = wire.Electric!;
        // The renderer's local bounds ignore the transform's scale, so the two are multiplied to
        // get the length as drawn.
        ObjectFixtures.AssertNear(3f, spark.GetComponent<Renderer>()!.LocalBounds.Height * spark.Transform.LocalScale.Y);
        Assert.False(spark.ActiveSelf);
        Assert.False(wire.IsElectricityOn);
    }

    [Fact]
    public void An_off_wire_hums_with_a_glow_as_long_as_it_that_breathes_and_goes_while_the_current_runs()
    {
        var f = new ObjectFixtures();
        // The expected times agree with a two-second cycle, on for the first second and off for
        // the next, entered at 1.2. After 0.6 seconds it stands at 1.8, still off; 0.3 more brings
        // it to 2.1, which is 0.1 into the next on phase.
        var entry = ObjectFixtures.Entry("w", ("initialScreenPosition", "{240,160}"), ("length", 150.0),
            ("onTime", 1.0), ("offTime", 1.0), ("timeFromLevelStart", 1.2));
        var wire = f.FromTemplate<ElectricWire>(HazardTemplates.ElectricWire, ObjectType.ElectricWire, entry);
        f.Load();

        var hum = wire.Hum!;
        Assert.True(hum.GameObject.ActiveSelf);
        // The glow's picture lies along X, unlike the spark, which is stretched along Y.
        ObjectFixtures.AssertNear(3f, hum.Sprite!.Size.X * hum.Transform.LocalScale.X);
        var strengths = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            wire.UpdateWithDelta(0.1f);
            Assert.False(wire.IsElectricityOn);
            strengths.Add(hum.Alpha);
        }
        // The small margin allows for float rounding at the two limits.
        Assert.All(strengths, a => Assert.InRange(a, ElectricWire.HumLow - 1e-4f, ElectricWire.HumHigh + 1e-4f));
        // A constant strength would pass the range check, so the spread is tested as well.
        Assert.True(strengths.Max() - strengths.Min() > 0.1f, "the hum breathes");

        wire.UpdateWithDelta(0.3f);
        Assert.True(wire.IsElectricityOn);
        Assert.False(hum.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_treadmill_is_as_long_as_its_entry_says_with_a_roller_at_each_end()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        // 100 file units make a treadmill 2 level units long, centred on its coordinate.
        var treadmill = f.FromTemplateOn<Treadmill>(PropTemplates.Treadmill, ObjectType.Treadmill, "t", "p", 2.0, false, ("length", 100.0));
        f.Load();

        Assert.Equal(2f, treadmill.Length, 5);
        var body = treadmill.TreadmillBody!.GetComponent<MeshRenderer>()!.LocalBounds;
        ObjectFixtures.AssertNear(2f, body.Width);
        ObjectFixtures.AssertNear(0f, body.YMax); // hangs below the surface
        // The rollers sit at half the length, −1 and 1, and their height below is the middle of
        // the belt's thickness.
        ObjectFixtures.AssertNear(-1f, treadmill.LeftDelimiter!.LocalPosition.X);
        ObjectFixtures.AssertNear(1f, treadmill.RightDelimiter!.LocalPosition.X);
        ObjectFixtures.AssertNear(-body.Height / 2f, treadmill.RightDelimiter.LocalPosition.Y);
        Assert.Equal(2f, treadmill.CurrentTextureOffsetVelocity);
        Assert.True(treadmill.TextureWidth > 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_shows_the_look_of_its_kind(bool singleUse)
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var sw = f.FromTemplateOn<DirectionSwitch>(PropTemplates.Switch, ObjectType.DirectionSwitch, "s", "p", 2.0, true, ("singleUse", singleUse));
        f.Load();

        Assert.Equal(singleUse, sw.SingleUse);
        // The two looks exclude each other: whichever renderer is not wanted has its game object
        // switched off.
        Assert.Equal(singleUse, sw.SingleUseSpriteRenderer!.GameObject.ActiveSelf);
        Assert.Equal(!singleUse, sw.MeshRenderer!.GameObject.ActiveSelf);
        // the regular quad: one level unit per 100 pixels, mirrored, standing on the surface
        var quad = sw.MeshRenderer.Transform;
        Assert.Equal(new Vector3(-sw.QuadSize.X, sw.QuadSize.Y, 1f), quad.LocalScale);
        Assert.Equal(new Vector3(0f, sw.QuadSize.Y / 2f, -0.01f), quad.LocalPosition);
        // and it points the same way as the single-use sign: the picture's left edge ends up on the left
        var mesh = sw.MeshRenderer.Mesh!;
        // The quad's X scale is negative, so the vertex furthest left on screen is one with the
        // largest X in the mesh. Its U must be 0, the picture's left edge; otherwise the mirrored
        // quad would show the arrow reversed.
        int leftmost = Enumerable.Range(0, 4).OrderBy(i => mesh.Vertices[i].X * quad.LocalScale.X).First();
        Assert.Equal(0f, mesh.Uv[leftmost].X);
    }

    [Fact]
    public void A_moving_trap_starts_from_its_coordinate_between_its_bounds()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        // The bounds are file units, so 100 and 200 become 2 and 4, with the starting coordinate 3
        // between them.
        var trap = f.On<MovingTrap>("t", "p", 3.0, false, ("startValue", 100.0), ("endValue", 200.0));
        f.Load();

        Assert.Equal(3.0, trap.TrapCoord, 9);
        // A trap that is not clockwise starts towards the lower bound, hence −1, while its speed
        // stays a positive 2.8.
        Assert.Equal((2f, 4f, -1f, 2.8f), (trap.StartValue, trap.EndValue, trap.MovementDir, trap.PlatformSpeed));
        ObjectFixtures.AssertNear(new Vector3(3f, 0f, 0f), trap.Transform.LocalPosition);
    }

    [Fact]
    public void A_timed_cheese_lives_for_its_seconds_and_shows_a_full_ring()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        // For this cheese the entry's time is its lifetime, taken as seconds and not divided by
        // 50.
        var cheese = f.FromTemplateOn<TimedCheese>(CheeseTemplates.Timed, ObjectType.TimedCheese, "c", "p", 2.0, false, ("timeFromLevelStart", 5.0));
        f.Load();

        Assert.Equal(5f, cheese.LifeTime);
        // Progress 1 is the full ring, as no time has yet passed.
        Assert.Equal(1f, cheese.CheeseTime!.Prog);
        Assert.True(cheese.IsEdible());
    }

    /// <summary>
    /// Halloween and Valentine both take the room's door picture, but only Valentine sets its own
    /// flag; Kitchen keeps the template's picture even though the room offers one.
    /// </summary>
    [Theory]
    [InlineData(SetID.Halloween, true, false)]
    [InlineData(SetID.Valentine, true, true)]
    [InlineData(SetID.Kitchen, false, false)]
    public void A_door_in_a_seasonal_set_takes_the_rooms_door_and_stands_on_its_bottom_edge(SetID set, bool themed, bool valentine)
    {
        var f = new ObjectFixtures();
        var room = f.World.CreateObject("Room").AddComponent<GameResources>();
        // Only the closed picture is given, which lets the test see that the open one falls back
        // to the template's.
        room.HalloweenDoorClosed = new Sprite("door-themed", new Texture("door-themed", 60, 90), new PixelRect(0, 0, 60, 90), 100f);
        var factoryObject = f.World.CreateObject("Factory");
        var factory = factoryObject.AddComponent<GameObjectFactory>();
        // The set is chosen through the factory, before the door is made and prepared, so that the
        // door can read it.
        factory.ActiveSetIdOverride = set;
        try
        {
            f.Platform("p", PlatformFixtures.SharpBox);
            var door = f.FromTemplateOn<ExitDoor>(PropTemplates.ExitDoor, ObjectType.ExitDoor, "d", "p", 2.0);
            f.Load();

            Assert.Equal(themed, door.DoorAnchorFullBottom);
            Assert.Equal(valentine, door.IsValentineTheme);
            var shown = door.DoorSpriteRenderer!;
            Assert.Equal(themed ? "door-themed" : ObjectTemplates.Art.DoorClosed, shown.Sprite!.Name);
            Assert.NotNull(door.OpenSprite); // a room without an open picture keeps the template's
            if (themed) Assert.Equal(0f, shown.Bounds.Y - door.Transform.Position.Y, 4); // its bottom edge on the surface
        }
        finally
        {
            // Runs even when an assertion throws, and the step is needed for the factory's
            // destruction to take effect.
            GameObject.Destroy(factoryObject);
            f.World.Step();
        }
    }
}
