using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;
using Scampion.Rooms;
using Scampion.Session;

namespace Scampion.Objects;

/// <summary>
/// The object templates of the game scene: one slot per kind of level object, and the nine rooms. The
/// developers of each object fill its slot here; a slot left empty means the factory makes no object of
/// that kind (the level reader skips such entries), and an empty room slot gives a room without pictures.
/// One set of slots per world, so that a test swaps an object's template in its own world only.
/// </summary>
public sealed class GameTemplates
{
    public ObjectTemplate? Player { get; set; } = PlayerTemplate.Player;
    public ObjectTemplate? Platform { get; set; } = PlatformTemplate.Platform;
    public ObjectTemplate? MobilePlatform { get; set; } = PlatformTemplate.MobilePlatform;
    public ObjectTemplate? Sticker { get; set; } = PropTemplates.Sticker;
    public ObjectTemplate? AttachableSticker { get; set; } = PropTemplates.AttachableSticker;
    public ObjectTemplate? ElectricWire { get; set; } = HazardTemplates.ElectricWire;
    public ObjectTemplate? Cheese { get; set; } = CheeseTemplates.Cheese;
    public ObjectTemplate? DirectionalCheese { get; set; } = CheeseTemplates.Directional;
    public ObjectTemplate? MovingCheese { get; set; } = CheeseTemplates.Moving;
    public ObjectTemplate? TimedCheese { get; set; } = CheeseTemplates.Timed;
    public ObjectTemplate? StackedCheese { get; set; } = CheeseTemplates.Stacked;
    public ObjectTemplate? FlipFlopCheese { get; set; } = CheeseTemplates.FlipFlop;
    public ObjectTemplate? GlassCheese { get; set; } = CheeseTemplates.Glass;
    public ObjectTemplate? ExitDoor { get; set; } = PropTemplates.ExitDoor;
    public ObjectTemplate? MovingExitDoor { get; set; } = PropTemplates.MovingExitDoor;
    public ObjectTemplate? Trap { get; set; } = HazardTemplates.Trap;
    public ObjectTemplate? MovingTrap { get; set; } = HazardTemplates.MovingTrap;
    public ObjectTemplate? VerticalTrap { get; set; } = HazardTemplates.VerticalTrap;
    public ObjectTemplate? MovingEnemy { get; set; } = HazardTemplates.MovingEnemy;
    public ObjectTemplate? DirectionSwitch { get; set; } = PropTemplates.Switch;
    public ObjectTemplate? Portal { get; set; } = PropTemplates.Portal;
    public ObjectTemplate? Treadmill { get; set; } = PropTemplates.Treadmill;

    public ObjectTemplate? KitchenResourcesTemplate { get; set; } = KitchenResources.Template;
    public ObjectTemplate? LivingRoomResources { get; set; } = Rooms.LivingRoomResources.Template;
    public ObjectTemplate? FitnessRoomResources { get; set; } = Rooms.FitnessRoomResources.Template;
    public ObjectTemplate? GarageResources { get; set; } = Scampion.Rooms.GarageResources.Template;
    public ObjectTemplate? GameRoomResources { get; set; } = Rooms.GameRoomResources.Template;
    public ObjectTemplate? HalloweenResources { get; set; } = Rooms.HalloweenResources.Template;
    public ObjectTemplate? ChristmasResources { get; set; } = Rooms.ChristmasResources.Template;
    public ObjectTemplate? ValentinesResources { get; set; } = ValentineResources.Template;
    public ObjectTemplate? SummerResources { get; set; } = Rooms.SummerResources.Template;

    /// <summary>Sets the factory's slots, as a designer would in the scene.</summary>
    public void FillFactory(GameObjectFactory factory)
    {
        factory.Player = Player;
        factory.Platform = Platform;
        factory.MobilePlatform = MobilePlatform;
        factory.Sticker = Sticker;
        factory.AttachableSticker = AttachableSticker;
        factory.ElectricWire = ElectricWire;
        factory.Cheese = Cheese;
        factory.DirectionalCheese = DirectionalCheese;
        factory.MovingCheese = MovingCheese;
        factory.TimedCheese = TimedCheese;
        factory.StackedCheese = StackedCheese;
        factory.FlipFlopCheese = FlipFlopCheese;
        factory.GlassCheese = GlassCheese;
        factory.ExitDoor = ExitDoor;
        factory.MovingExitDoor = MovingExitDoor;
        factory.Trap = Trap;
        factory.MovingTrap = MovingTrap;
        factory.VerticalTrap = VerticalTrap;
        factory.MovingEnemy = MovingEnemy;
        factory.DirectionSwitch = DirectionSwitch;
        factory.Portal = Portal;
        factory.Treadmill = Treadmill;
    }

    /// <summary>Sets the controller's room slots.</summary>
    public void FillRooms(GameController controller)
    {
        controller.KitchenResources = KitchenResourcesTemplate;
        controller.LivingRoomResources = LivingRoomResources;
        controller.FitnessRoomResources = FitnessRoomResources;
        controller.GarageResources = GarageResources;
        controller.GameRoomResources = GameRoomResources;
        controller.HalloweenResources = HalloweenResources;
        controller.ChristmasResources = ChristmasResources;
        controller.ValentinesResources = ValentinesResources;
        controller.SummerResources = SummerResources;
    }
}
