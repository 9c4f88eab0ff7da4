namespace Scampion;

// The numbers are fixed: they are stored, compared numerically or used as table indexes.

/// <summary>The side of a platform piece a runner stands on, or a compass direction.</summary>
public enum ScDirection
{
    ScUndefined = 0,
    ScLeft = 1,
    ScLeftUp = 2,
    ScUp = 3,
    ScRightUp = 4,
    ScRight = 5,
    ScRightDown = 6,
    ScDown = 7,
    ScLeftDown = 8,
}

/// <summary>The kind of a level object; the name is the "class" key of a level file.</summary>
public enum ScObjectType
{
    Player = 0,
    Platform = 1,
    MobilePlatform = 2,
    Sticker = 3,
    AttachableSticker = 4,
    ElectricWire = 5,
    Cheese = 6,
    DirectionalCheese = 7,
    MovingCheese = 8,
    TimedCheese = 9,
    StackedCheese = 10,
    FlipFlopCheese = 11,
    GlassCheese = 12,
    ExitDoor = 13,
    MovingExitDoor = 14,
    Trap = 15,
    MovingTrap = 16,
    VerticalTrap = 17,
    MovingEnemy = 18,
    DirectionSwitch = 19,
    Portal = 20,
    Treadmill = 21,
    DoorKey = 22,
}

/// <summary>State of a running level.</summary>
public enum GameState
{
    GameStateRunning = 0,
    GameStatePaused = 1,
    GameStateNotStarted = 2,
    GameStateGameOver = 3,
}

public enum GameMode
{
    None = 0,
    Casual = 1,
    Puzzle = 2,
}

/// <summary>Identity of a set of levels.</summary>
public enum ScSetID
{
    ScSetIDNone = -1,
    ScSetIDKitchen = 0,
    ScSetIDLivingRoom = 1,
    ScSetIDFitnessRoom = 2,
    ScSetIDGarage = 3,
    ScSetIDGameRoom = 4,
    ScSetIDHalloween = 51,
    ScSetIDChristmas = 52,
    ScSetIDValentine = 53,
    ScSetIdSummer = 54,
}

/// <summary>Shading of a platform piece.</summary>
public enum ScLightType
{
    ScLightTypeNotCalculated = 0,
    ScLight = 1,
    ScDark = 2,
    ScDarkToLight = 3,
    ScLightToDark = 4,
}

public enum ScPieceShape
{
    ScUndefined = 0,
    ScStraight = 1,
    ScCircular = 2,
}

/// <summary>How an attachable object relates to its platform.</summary>
public enum ScAttachmentState
{
    Attached = 0,
    Jumping = 1,
    JumpAnimFinished = 2,
    Unattached = 3,
}
