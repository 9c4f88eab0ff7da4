namespace Scampion;

/// <summary>
/// The object templates of the game scene: one slot per kind of level object, and the nine rooms. The
/// developers of each object fill its slot here; a slot left empty means the factory makes no object of
/// that kind (the level reader skips such entries), and an empty room slot gives a room without pictures.
/// </summary>
public static class GameTemplates
{
    public static ObjectTemplate? player = ObjectTemplates.player;
    public static ObjectTemplate? platform = PlatformTemplate.platform;
    public static ObjectTemplate? mobilePlatform = PlatformTemplate.mobilePlatform;
    public static ObjectTemplate? sticker = ObjectTemplates.sticker;
    public static ObjectTemplate? attachableSticker = ObjectTemplates.attachableSticker;
    public static ObjectTemplate? electricWire = ObjectTemplates.electricWire;
    public static ObjectTemplate? cheese = ObjectTemplates.cheese;
    public static ObjectTemplate? directionalCheese = ObjectTemplates.directionalCheese;
    public static ObjectTemplate? movingCheese = ObjectTemplates.movingCheese;
    public static ObjectTemplate? timedCheese = ObjectTemplates.timedCheese;
    public static ObjectTemplate? stackedCheese = ObjectTemplates.stackedCheese;
    public static ObjectTemplate? flipFlopCheese = ObjectTemplates.flipFlopCheese;
    public static ObjectTemplate? glassCheese = ObjectTemplates.glassCheese;
    public static ObjectTemplate? exitDoor = ObjectTemplates.exitDoor;
    public static ObjectTemplate? movingExitDoor = ObjectTemplates.movingExitDoor;
    public static ObjectTemplate? trap = ObjectTemplates.trap;
    public static ObjectTemplate? movingTrap = ObjectTemplates.movingTrap;
    public static ObjectTemplate? verticalTrap = ObjectTemplates.verticalTrap;
    public static ObjectTemplate? movingEnemy = ObjectTemplates.movingEnemy;
    public static ObjectTemplate? directionSwitch = ObjectTemplates.directionSwitch;
    public static ObjectTemplate? portal = ObjectTemplates.portal;
    public static ObjectTemplate? treadmill = ObjectTemplates.treadmill;

    public static ObjectTemplate? kitchenResources = KitchenResources.template;
    public static ObjectTemplate? livingRoomResources;
    public static ObjectTemplate? fitnessRoomResources;
    public static ObjectTemplate? garageResources;
    public static ObjectTemplate? gameRoomResources;
    public static ObjectTemplate? halloweenResources;
    public static ObjectTemplate? christmasResources;
    public static ObjectTemplate? valentinesResources;
    public static ObjectTemplate? summerResources;

    /// <summary>Sets the factory's slots, as a designer would in the scene.</summary>
    public static void FillFactory(ScGameObjectFactory factory)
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
    public static void FillRooms(GameController controller)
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
