using Scampion.Engine;
using Scampion.Tests.Platforms;
using Scampion.Tests.Support;

namespace Scampion.Tests.Objects;

public class TemplateTests
{
    public static TheoryData<string, Type, string, bool> Kinds => new()
    {
        // template, class, picture it shows, takes part in contacts
        { "Player", typeof(Player), MouseArt.Body, true },
        { "Cheese", typeof(Cheese), ObjectTemplates.Art.Cheese, true },
        { "DirectionalCheese", typeof(DirectionalCheese), ObjectTemplates.Art.CheeseDirectional, true },
        { "MovingCheese", typeof(MovingCheese), ObjectTemplates.Art.CheeseMoving, true },
        { "TimedCheese", typeof(TimedCheese), ObjectTemplates.Art.CheeseTimed, true },
        { "StackedCheese", typeof(StackedCheese), ObjectTemplates.Art.CheeseStacked, true },
        { "FlipFlopCheese", typeof(FlipFlopCheese), ObjectTemplates.Art.CheeseFlipFlop, true },
        { "GlassCheese", typeof(GlassCheese), ObjectTemplates.Art.CheeseGlass, true },
        { "ExitDoor", typeof(ExitDoor), ObjectTemplates.Art.DoorClosed, true },
        { "MovingExitDoor", typeof(MovingExitDoor), ObjectTemplates.Art.DoorClosed, true },
        { "Trap", typeof(Trap), ObjectTemplates.Art.Trap, true },
        { "MovingTrap", typeof(MovingTrap), ObjectTemplates.HazardArt.TrapMovingBody, true },
        { "VerticalTrap", typeof(VerticalTrap), ObjectTemplates.Art.TrapVertical, true },
        { "MovingEnemy", typeof(MovingEnemy), ObjectTemplates.HazardArt.CatRun[0], true },
        { "DirectionSwitch", typeof(DirectionSwitch), ObjectTemplates.Art.SwitchSingleUse, true },
        { "Portal", typeof(Portal), ObjectTemplates.Art.PortalRed, false },
        { "Treadmill", typeof(Treadmill), ObjectTemplates.Art.TreadmillEnd, false },
        { "ElectricWire", typeof(ElectricWire), ObjectTemplates.Art.WireNode, true },
        { "DoorKey", typeof(DoorKey), ObjectTemplates.Art.Key, true },
        { "Rose", typeof(DoorKey), ObjectTemplates.Art.Rose, true },
        { "HalloweenCat", typeof(MovingEnemy), ObjectTemplates.Art.CatHatHalloween, true },
        { "ChristmasCat", typeof(MovingEnemy), ObjectTemplates.Art.CatHatChristmas, true },
        { "SummerCat", typeof(MovingEnemy), ObjectTemplates.Art.CatHatSummer, true },
        { "Sticker", typeof(Sticker), "", false },
        { "AttachableSticker", typeof(AttachableSticker), "", false },
    };

    private static readonly ObjectTemplate[] Shipped =
    [
        ObjectTemplates.player, ObjectTemplates.sticker, ObjectTemplates.attachableSticker, ObjectTemplates.electricWire,
        ObjectTemplates.cheese, ObjectTemplates.directionalCheese, ObjectTemplates.movingCheese, ObjectTemplates.timedCheese,
        ObjectTemplates.stackedCheese, ObjectTemplates.flipFlopCheese, ObjectTemplates.glassCheese, ObjectTemplates.exitDoor,
        ObjectTemplates.movingExitDoor, ObjectTemplates.trap, ObjectTemplates.movingTrap, ObjectTemplates.verticalTrap,
        ObjectTemplates.movingEnemy, ObjectTemplates.directionSwitch, ObjectTemplates.portal, ObjectTemplates.treadmill,
        ObjectTemplates.doorKey, ObjectTemplates.rose, ObjectTemplates.halloweenCat, ObjectTemplates.christmasCat, ObjectTemplates.summerCat,
    ];

    private static ObjectTemplate Named(string name) => Shipped.Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_template_carries_one_level_object_of_its_kind_with_its_picture_and_trigger_areas(
        string name, Type cls, string picture, bool inContacts)
    {
        var world = TestWorld.Create();
        var obj = Named(name).Instantiate(world);

        var levelObjects = obj.GetComponentsInChildren<ScObject>(includeInactive: true);
        Assert.Single(levelObjects);
        Assert.IsType(cls, levelObjects[0]);
        Assert.Same(obj, levelObjects[0].GameObject);

        var pictures = obj.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(r => r.Sprite?.Name ?? "").ToList();
        Assert.Contains(picture, pictures);

        var areas = obj.GetComponentsInChildren<Collider2D>(includeInactive: true);
        Assert.Equal(inContacts, areas.Count > 0);
        foreach (var area in areas)
        {
            Assert.True(area.IsTrigger);
            // an area off the main object must speak for it
            if (area.GameObject != obj) Assert.Same(levelObjects[0], area.GameObject.GetComponent<ScGameObjectProxy>()!.mainObject);
        }
    }

    [Fact]
    public void A_flip_flop_cheese_has_its_top_and_bottom_as_separate_sub_tagged_areas()
    {
        var world = TestWorld.Create();
        var obj = ObjectTemplates.flipFlopCheese.Instantiate(world);
        var cheese = obj.GetComponent<FlipFlopCheese>()!;
        var proxies = obj.GetComponentsInChildren<ScGameObjectProxy>();

        Assert.Equal(new[] { 1, 2 }, proxies.Select(p => p.subTag).OrderBy(t => t));
        var top = proxies.Single(p => p.subTag == FlipFlopCheese.kFlipFlopCheeseTopTag).GetComponent<BoxCollider2D>()!;
        var bottom = proxies.Single(p => p.subTag == FlipFlopCheese.kFlipFlopCheeseBottomTag).GetComponent<BoxCollider2D>()!;
        Assert.Same(top, cheese.cheeseCollider);
        Assert.True(top.Offset.Y > bottom.Offset.Y);
        Assert.Null(obj.GetComponent<Collider2D>());
    }

    [Fact]
    public void Trigger_areas_cover_the_picture_they_stand_for()
    {
        var world = TestWorld.Create();
        var obj = ObjectTemplates.cheese.Instantiate(world);
        var picture = obj.GetComponentInChildren<SpriteRenderer>()!;
        var area = obj.GetComponent<CircleCollider2D>()!;

        Assert.Equal(picture.Bounds.Center.X, area.WorldCenter.X, 4);
        Assert.Equal(picture.Bounds.Center.Y, area.WorldCenter.Y, 4);
        Assert.Equal(MathF.Min(picture.Bounds.Width, picture.Bounds.Height) / 2f, area.Radius, 4);
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDHalloween, "HalloweenCat")]
    [InlineData(ScSetID.ScSetIDChristmas, "ChristmasCat")]
    [InlineData(ScSetID.ScSetIdSummer, "SummerCat")]
    [InlineData(ScSetID.ScSetIDKitchen, null)]
    [InlineData(ScSetID.ScSetIDValentine, null)]
    public void Seasonal_rooms_have_a_cat_with_a_hat(ScSetID set, string? expected) =>
        Assert.Equal(expected, ObjectTemplates.CatWithHatFor(set)?.Name);

    public static TheoryData<ScObjectType, bool, bool, bool> Flags => new()
    {
        // type, fatal, affected by treadmills, teleportable
        { ScObjectType.Player, false, true, true },
        { ScObjectType.MovingEnemy, true, true, true },
        { ScObjectType.MovingCheese, false, true, false },
        { ScObjectType.Trap, true, false, false },
        { ScObjectType.MovingTrap, true, false, false },
        { ScObjectType.VerticalTrap, true, false, false },
        { ScObjectType.ElectricWire, true, false, false },
        { ScObjectType.Cheese, false, false, false },
        { ScObjectType.DirectionalCheese, false, false, false },
        { ScObjectType.TimedCheese, false, false, false },
        { ScObjectType.StackedCheese, false, false, false },
        { ScObjectType.FlipFlopCheese, false, false, false },
        { ScObjectType.GlassCheese, false, false, false },
        { ScObjectType.ExitDoor, false, false, false },
        { ScObjectType.MovingExitDoor, false, false, false },
        { ScObjectType.DirectionSwitch, false, false, false },
        { ScObjectType.Portal, false, false, false },
        { ScObjectType.Treadmill, false, false, false },
        { ScObjectType.DoorKey, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Each_kind_sets_the_flags_the_rules_read(ScObjectType type, bool fatal, bool affected, bool teleportable)
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var template = type == ScObjectType.DoorKey ? ObjectTemplates.doorKey : Named(type.ToString());
        var entry = ObjectFixtures.Entry("o");
        if (type != ScObjectType.ElectricWire) entry["attachedPlatform"] = "p";
        var obj = f.FromTemplate<ScGameObject>(template, type, entry);

        Assert.Equal((fatal, affected, teleportable), (obj.fatal, obj.affectedByMovementModifiers, obj.teleportable));
        Assert.Equal(type is ScObjectType.FlipFlopCheese or ScObjectType.MovingCheese, obj.isCheese);
        Assert.Equal(type is ScObjectType.DirectionSwitch or ScObjectType.Portal, obj.movementModifier);
        Assert.Equal(type, obj.type);
        Assert.Equal("o", obj.identifier);
    }
}

public class TemplateRegistrationTests
{
    [Fact]
    public void Registering_fills_every_slot_of_the_factory_but_the_platforms()
    {
        var world = TestWorld.Create();
        // the factory reads its slots when it comes alive, as in the game scene
        var holder = world.CreateObject("factory");
        holder.SetActive(false);
        var factory = holder.AddComponent<ScGameObjectFactory>();
        world.Templates().FillFactory(factory);
        holder.SetActive(true);

        Assert.Equal(22, factory.templatesDict.Count);
        foreach (var (kind, slot) in factory.templatesDict)
        {
            Assert.True(slot != null, $"slot {kind} is empty");
            // the platform slots hold the platform templates, every other slot the template named after its kind
            if (kind is not (ScObjectType.Platform or ScObjectType.MobilePlatform)) Assert.Equal(kind.ToString(), slot!.Name);
        }
    }
}
