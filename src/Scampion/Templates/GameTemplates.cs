namespace Scampion;

/// <summary>
/// The object templates of the game scene: one slot per kind of level object, and the nine rooms. The
/// developers of each object fill its slot here; a slot left empty means the factory makes no object of
/// that kind (the level reader skips such entries), and an empty room slot gives a room without pictures.
/// One set of slots per world, so that a test swaps an object's template in its own world only.
/// </summary>
public sealed class GameTemplates
{
    public ObjectTemplate? player { get; set; } = ObjectTemplates.player;
    public ObjectTemplate? platform { get; set; } = PlatformTemplate.platform;
    public ObjectTemplate? mobilePlatform { get; set; } = PlatformTemplate.mobilePlatform;
    public ObjectTemplate? sticker { get; set; } = ObjectTemplates.sticker;
    public ObjectTemplate? attachableSticker { get; set; } = ObjectTemplates.attachableSticker;
    public ObjectTemplate? electricWire { get; set; } = ObjectTemplates.electricWire;
    public ObjectTemplate? cheese { get; set; } = ObjectTemplates.cheese;
    public ObjectTemplate? directionalCheese { get; set; } = ObjectTemplates.directionalCheese;
    public ObjectTemplate? movingCheese { get; set; } = ObjectTemplates.movingCheese;
    public ObjectTemplate? timedCheese { get; set; } = ObjectTemplates.timedCheese;
    public ObjectTemplate? stackedCheese { get; set; } = ObjectTemplates.stackedCheese;
    public ObjectTemplate? flipFlopCheese { get; set; } = ObjectTemplates.flipFlopCheese;
    public ObjectTemplate? glassCheese { get; set; } = ObjectTemplates.glassCheese;
    public ObjectTemplate? exitDoor { get; set; } = ObjectTemplates.exitDoor;
    public ObjectTemplate? movingExitDoor { get; set; } = ObjectTemplates.movingExitDoor;
    public ObjectTemplate? trap { get; set; } = ObjectTemplates.trap;
    public ObjectTemplate? movingTrap { get; set; } = ObjectTemplates.movingTrap;
    public ObjectTemplate? verticalTrap { get; set; } = ObjectTemplates.verticalTrap;
    public ObjectTemplate? movingEnemy { get; set; } = ObjectTemplates.movingEnemy;
    public ObjectTemplate? directionSwitch { get; set; } = ObjectTemplates.directionSwitch;
    public ObjectTemplate? portal { get; set; } = ObjectTemplates.portal;
    public ObjectTemplate? treadmill { get; set; } = ObjectTemplates.treadmill;

    public ObjectTemplate? kitchenResources { get; set; } = KitchenResources.template;
    public ObjectTemplate? livingRoomResources { get; set; }
    public ObjectTemplate? fitnessRoomResources { get; set; }
    public ObjectTemplate? garageResources { get; set; }
    public ObjectTemplate? gameRoomResources { get; set; }
    public ObjectTemplate? halloweenResources { get; set; }
    public ObjectTemplate? christmasResources { get; set; }
    public ObjectTemplate? valentinesResources { get; set; }
    public ObjectTemplate? summerResources { get; set; }

    /// <summary>Sets the factory's slots, as a designer would in the scene.</summary>
    public void FillFactory(ScGameObjectFactory factory)
    {
        factory.player = player;
        factory.platform = platform;
        factory.mobilePlatform = mobilePlatform;
        factory.sticker = sticker;
        factory.attachableSticker = attachableSticker;
        factory.electricWire = electricWire;
        factory.cheese = cheese;
        factory.directionalCheese = directionalCheese;
        factory.movingCheese = movingCheese;
        factory.timedCheese = timedCheese;
        factory.stackedCheese = stackedCheese;
        factory.flipFlopCheese = flipFlopCheese;
        factory.glassCheese = glassCheese;
        factory.exitDoor = exitDoor;
        factory.movingExitDoor = movingExitDoor;
        factory.trap = trap;
        factory.movingTrap = movingTrap;
        factory.verticalTrap = verticalTrap;
        factory.movingEnemy = movingEnemy;
        factory.directionSwitch = directionSwitch;
        factory.portal = portal;
        factory.treadmill = treadmill;
    }

    /// <summary>Sets the controller's room slots.</summary>
    public void FillRooms(GameController controller)
    {
        controller.kitchenResources = kitchenResources;
        controller.livingRoomResources = livingRoomResources;
        controller.fitnessRoomResources = fitnessRoomResources;
        controller.garageResources = garageResources;
        controller.gameRoomResources = gameRoomResources;
        controller.halloweenResources = halloweenResources;
        controller.christmasResources = christmasResources;
        controller.valentinesResources = valentinesResources;
        controller.summerResources = summerResources;
    }
}
