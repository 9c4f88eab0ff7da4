namespace Scampion.Vocabulary;

// The numbers are fixed: they are stored, compared numerically or used as table indexes.

/// <summary>The side of a platform piece a runner stands on, or a compass direction.</summary>
public enum Direction
{
    Undefined = 0,
    Left = 1,
    LeftUp = 2,
    Up = 3,
    RightUp = 4,
    Right = 5,
    RightDown = 6,
    Down = 7,
    LeftDown = 8,
}

/// <summary>The kind of a level object; the name is the "class" key of a level file.</summary>
public enum ObjectType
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
    Running = 0,
    Paused = 1,
    NotStarted = 2,
    GameOver = 3,
}

public enum GameMode
{
    None = 0,
    Casual = 1,
    Puzzle = 2,
}

/// <summary>Identity of a set of levels.</summary>
public enum SetID
{
    None = -1,
    Kitchen = 0,
    LivingRoom = 1,
    FitnessRoom = 2,
    Garage = 3,
    GameRoom = 4,
    Halloween = 51,
    Christmas = 52,
    Valentine = 53,
    Summer = 54,
}

/// <summary>Shading of a platform piece.</summary>
public enum LightType
{
    NotCalculated = 0,
    Light = 1,
    Dark = 2,
    DarkToLight = 3,
    LightToDark = 4,
}

public enum PieceShape
{
    Undefined = 0,
    Straight = 1,
    Circular = 2,
}

/// <summary>How an attachable object relates to its platform.</summary>
public enum AttachmentState
{
    Attached = 0,
    Jumping = 1,
    JumpAnimFinished = 2,
    Unattached = 3,
}

/// <summary>The names SetID values are written with in logs and stored text, kept from before the values were renamed.</summary>
public static class SetIDText
{
    public static string ToStoredName(this SetID value) => value switch
    {
        SetID.None => "ScSetIDNone",
        SetID.Kitchen => "ScSetIDKitchen",
        SetID.LivingRoom => "ScSetIDLivingRoom",
        SetID.FitnessRoom => "ScSetIDFitnessRoom",
        SetID.Garage => "ScSetIDGarage",
        SetID.GameRoom => "ScSetIDGameRoom",
        SetID.Halloween => "ScSetIDHalloween",
        SetID.Christmas => "ScSetIDChristmas",
        SetID.Valentine => "ScSetIDValentine",
        SetID.Summer => "ScSetIdSummer",
        _ => value.ToString(),
    };
}

/// <summary>The names Direction values are written with in logs and stored text, kept from before the values were renamed.</summary>
public static class DirectionText
{
    public static string ToStoredName(this Direction value) => value switch
    {
        Direction.Undefined => "ScUndefined",
        Direction.Left => "ScLeft",
        Direction.LeftUp => "ScLeftUp",
        Direction.Up => "ScUp",
        Direction.RightUp => "ScRightUp",
        Direction.Right => "ScRight",
        Direction.RightDown => "ScRightDown",
        Direction.Down => "ScDown",
        Direction.LeftDown => "ScLeftDown",
        _ => value.ToString(),
    };
}

/// <summary>The names LightType values are written with in logs and stored text, kept from before the values were renamed.</summary>
public static class LightTypeText
{
    public static string ToStoredName(this LightType value) => value switch
    {
        LightType.NotCalculated => "ScLightTypeNotCalculated",
        LightType.Light => "ScLight",
        LightType.Dark => "ScDark",
        LightType.DarkToLight => "ScDarkToLight",
        LightType.LightToDark => "ScLightToDark",
        _ => value.ToString(),
    };
}

/// <summary>The names GameState values are written with in logs and stored text, kept from before the values were renamed.</summary>
public static class GameStateText
{
    public static string ToStoredName(this GameState value) => value switch
    {
        GameState.Running => "GameStateRunning",
        GameState.Paused => "GameStatePaused",
        GameState.NotStarted => "GameStateNotStarted",
        GameState.GameOver => "GameStateGameOver",
        _ => value.ToString(),
    };
}
