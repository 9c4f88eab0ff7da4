/*
 * Checks the object templates by instantiating them in a test world and inspecting the components
 * that come out. Two tables drive most of it: Kinds pairs a template name with its class, picture
 * and contact areas, and Flags pairs an ObjectType with the booleans its object must report. Both
 * reach the template through Named, which searches the Shipped list. A second class checks that
 * registration puts the right template into each slot of the factory.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse;
using Scampion.Objects.Mouse.Body;
using Scampion.Objects.Props;
using Scampion.Tests.Platforms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Objects;

public class TemplateTests
{
    /// <summary>
    /// The first column is the template's own name, not its class: Rose is a DoorKey and the three
    /// seasonal cats are MovingEnemy objects, told apart here by their pictures. A new template
    /// needs a row here and an entry in Shipped.
    /// </summary>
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
        { "MovingTrap", typeof(MovingTrap), HazardTemplates.HazardArt.TrapMovingBody, true },
        { "VerticalTrap", typeof(VerticalTrap), ObjectTemplates.Art.TrapVertical, true },
        { "MovingEnemy", typeof(MovingEnemy), HazardTemplates.HazardArt.CatRun[0], true },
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
        PlayerTemplate.Player, PropTemplates.Sticker, PropTemplates.AttachableSticker, HazardTemplates.ElectricWire,
        CheeseTemplates.Cheese, CheeseTemplates.Directional, CheeseTemplates.Moving, CheeseTemplates.Timed,
        CheeseTemplates.Stacked, CheeseTemplates.FlipFlop, CheeseTemplates.Glass, PropTemplates.ExitDoor,
        PropTemplates.MovingExitDoor, HazardTemplates.Trap, HazardTemplates.MovingTrap, HazardTemplates.VerticalTrap,
        HazardTemplates.MovingEnemy, PropTemplates.Switch, PropTemplates.Portal, PropTemplates.Treadmill,
        PropTemplates.DoorKey, PropTemplates.Rose, HazardTemplates.HalloweenCat, HazardTemplates.ChristmasCat, HazardTemplates.SummerCat,
    ];

    /// <summary>
    /// Single throws when no template or more than one has the name, so a misspelt row or two
    /// templates sharing a name fail the test at once.
    /// </summary>
    private static ObjectTemplate Named(string name) => Shipped.Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_template_carries_one_level_object_of_its_kind_with_its_picture_and_trigger_areas(
        string name, Type cls, string picture, bool inContacts)
    {
        var world = TestWorld.Create();
        var obj = Named(name).Instantiate(world);

        var levelObjects = obj.GetComponentsInChildren<LevelObject>(includeInactive: true);
        // The search covers inactive children too, so a second level object hidden in the
        // hierarchy would be caught. IsType wants the exact class: a MovingTrap would not pass for
        // a Trap. The object must also sit on the root, not on a child.
        Assert.Single(levelObjects);
        Assert.IsType(cls, levelObjects[0]);
        Assert.Same(obj, levelObjects[0].GameObject);

        // A renderer without a sprite still adds an entry to the list instead of being dropped, so
        // templates that get their picture later can be checked in the same way.
        var pictures = obj.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(r => r.Sprite?.Name ?? "").ToList();
        Assert.Contains(picture, pictures);

        var areas = obj.GetComponentsInChildren<Collider2D>(includeInactive: true);
        // Taking part in contacts means having at least one collider anywhere in the hierarchy.
        // For the kinds without one, such as Portal and Treadmill, the loop below has nothing to
        // check.
        Assert.Equal(inContacts, areas.Count > 0);
        foreach (var area in areas)
        {
            Assert.True(area.IsTrigger);
            // an area off the main object must speak for it
            if (area.GameObject != obj) Assert.Same(levelObjects[0], area.GameObject.GetComponent<GameObjectProxy>()!.MainObject);
        }
    }

    /// <summary>
    /// The two halves are told apart by the SubTag of their proxies, so each collider must sit on
    /// the same object as its proxy. Tags are sorted before the comparison because the order of the
    /// children does not matter.
    /// </summary>
    [Fact]
    public void A_flip_flop_cheese_has_its_top_and_bottom_as_separate_sub_tagged_areas()
    {
        var world = TestWorld.Create();
        var obj = CheeseTemplates.FlipFlop.Instantiate(world);
        var cheese = obj.GetComponent<FlipFlopCheese>()!;
        var proxies = obj.GetComponentsInChildren<GameObjectProxy>();

        Assert.Equal(new[] { 1, 2 }, proxies.Select(p => p.SubTag).OrderBy(t => t));
        var top = proxies.Single(p => p.SubTag == FlipFlopCheese.FlipFlopCheeseTopTag).GetComponent<BoxCollider2D>()!;
        var bottom = proxies.Single(p => p.SubTag == FlipFlopCheese.FlipFlopCheeseBottomTag).GetComponent<BoxCollider2D>()!;
        // A new cheese starts with the top half as its current collider.
        Assert.Same(top, cheese.CheeseCollider);
        Assert.True(top.Offset.Y > bottom.Offset.Y);
        // With a collider on the root as well, there would be an area belonging to neither half
        // and carrying no sub-tag.
        Assert.Null(obj.GetComponent<Collider2D>());
    }

    /// <summary>
    /// The circle is centred on the picture and its radius is half the shorter side, so it stays
    /// inside the picture's bounds: a picture 2 wide and 1.5 high would need a radius of 0.75.
    /// Values are compared to four decimals.
    /// </summary>
    [Fact]
    public void Trigger_areas_cover_the_picture_they_stand_for()
    {
        var world = TestWorld.Create();
        var obj = CheeseTemplates.Cheese.Instantiate(world);
        var picture = obj.GetComponentInChildren<SpriteRenderer>()!;
        var area = obj.GetComponent<CircleCollider2D>()!;

        Assert.Equal(picture.Bounds.Center.X, area.WorldCenter.X, 4);
        Assert.Equal(picture.Bounds.Center.Y, area.WorldCenter.Y, 4);
        Assert.Equal(MathF.Min(picture.Bounds.Width, picture.Bounds.Height) / 2f, area.Radius, 4);
    }

    /// <summary>
    /// CatWithHatFor answers null for a set that has no hat, so callers must be ready for that.
    /// </summary>
    [Theory]
    [InlineData(SetID.Halloween, "HalloweenCat")]
    [InlineData(SetID.Christmas, "ChristmasCat")]
    [InlineData(SetID.Summer, "SummerCat")]
    [InlineData(SetID.Kitchen, null)]
    [InlineData(SetID.Valentine, null)]
    public void Seasonal_rooms_have_a_cat_with_a_hat(SetID set, string? expected) =>
        Assert.Equal(expected, HazardTemplates.CatWithHatFor(set)?.Name);

    /// <summary>
    /// The three flags are independent of each other. MovingCheese is affected by treadmills yet
    /// cannot be teleported, while Player and MovingEnemy have both and differ in being fatal.
    /// </summary>
    public static TheoryData<ObjectType, bool, bool, bool> Flags => new()
    {
        // type, fatal, affected by treadmills, teleportable
        { ObjectType.Player, false, true, true },
        { ObjectType.MovingEnemy, true, true, true },
        { ObjectType.MovingCheese, false, true, false },
        { ObjectType.Trap, true, false, false },
        { ObjectType.MovingTrap, true, false, false },
        { ObjectType.VerticalTrap, true, false, false },
        { ObjectType.ElectricWire, true, false, false },
        { ObjectType.Cheese, false, false, false },
        { ObjectType.DirectionalCheese, false, false, false },
        { ObjectType.TimedCheese, false, false, false },
        { ObjectType.StackedCheese, false, false, false },
        { ObjectType.FlipFlopCheese, false, false, false },
        { ObjectType.GlassCheese, false, false, false },
        { ObjectType.ExitDoor, false, false, false },
        { ObjectType.MovingExitDoor, false, false, false },
        { ObjectType.DirectionSwitch, false, false, false },
        { ObjectType.Portal, false, false, false },
        { ObjectType.Treadmill, false, false, false },
        { ObjectType.DoorKey, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Each_kind_sets_the_flags_the_rules_read(ObjectType type, bool fatal, bool affected, bool teleportable)
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var template = type == ObjectType.DoorKey ? PropTemplates.DoorKey : Named(type.ToString());
        var entry = ObjectFixtures.Entry("o");
        // The wire is the one kind here built without a platform; the others are all attached to
        // "p", which was created above.
        if (type != ObjectType.ElectricWire) entry["attachedPlatform"] = "p";
        var obj = f.FromTemplate<LevelGameObject>(template, type, entry);

        Assert.Equal((fatal, affected, teleportable), (obj.Fatal, obj.AffectedByMovementModifiers, obj.Teleportable));
        // IsCheese is narrower than its name: of the cheeses in the table it holds for
        // FlipFlopCheese and MovingCheese, while Cheese, TimedCheese and the rest report false.
        // MovementModifier likewise leaves out the treadmill.
        Assert.Equal(type is ObjectType.FlipFlopCheese or ObjectType.MovingCheese, obj.IsCheese);
        Assert.Equal(type is ObjectType.DirectionSwitch or ObjectType.Portal, obj.MovementModifier);
        Assert.Equal(type, obj.Type);
        Assert.Equal("o", obj.Identifier);
    }
}

/// <summary>
/// Follows the start-up order of the factory: create it asleep, fill its slots, wake it, then read
/// the dictionary it built from them.
/// </summary>
public class TemplateRegistrationTests
{
    [Fact]
    public void Registering_fills_every_slot_of_the_factory_but_the_platforms()
    {
        var world = TestWorld.Create();
        // the factory reads its slots when it comes alive, as in the game scene
        var holder = world.CreateObject("factory");
        // The holder is switched off before the component is added, which keeps the factory from
        // waking with empty slots. Filling must come before SetActive(true) for the same reason.
        holder.SetActive(false);
        var factory = holder.AddComponent<GameObjectFactory>();
        world.Templates().FillFactory(factory);
        holder.SetActive(true);

        // The fixed count matters because the loop below would pass on an empty dictionary. Adding
        // a kind with its own slot means raising this number.
        Assert.Equal(22, factory.TemplatesDict.Count);
        foreach (var (kind, slot) in factory.TemplatesDict)
        {
            // The platform slots must be filled too; they are excused from the name check alone.
            Assert.True(slot != null, $"slot {kind} is empty");
            // the platform slots hold the platform templates, every other slot the template named after its kind
            if (kind is not (ObjectType.Platform or ObjectType.MobilePlatform)) Assert.Equal(kind.ToString(), slot!.Name);
        }
    }
}
