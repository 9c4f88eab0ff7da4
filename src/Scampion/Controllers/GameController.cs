using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Runs one level in the game scene. This part prepares the room, loads the level and says whether the
/// level's objects may move; its other parts gate the start, run the rules of each frame, take the
/// player's commands and end the level.
/// </summary>
public sealed partial class GameController : Component, IUserInputReceiver, IGameStateManagerOwner
{
    /// <summary>The controller of the level playing in a world, or none.</summary>
    public static GameController? In(World world) => world.Services.Find<GameController>();

    public Level? ActiveLevel { get; set; }
    /// <summary>The level has ended (won or lost); set once, never cleared.</summary>
    public bool GameOver { get; set; }
    public bool SceneTransitionEnded { get; set; }
    public LevelContainer? LevelContainer { get; set; }
    public LevelDataReader? LevelDataReader { get; set; }
    public GameResources? GameResources { get; set; }
    public SpriteRenderer? Background { get; set; }
    public GameEventManager GameEventManager { get; set; } = new();
    public CollisionManager CollisionManager { get; set; } = new();
    /// <summary>The level's game state; absent when none is bound, and then the level never starts.</summary>
    public ISessionGameState? Gsm { get; set; }
    /// <summary>The mouse's movement; absent when none is bound or the level has no mouse.</summary>
    public ISessionMouse? Mouse { get; set; }
    public Player? Player { get; set; }
    /// <summary>The level's controls and display; absent in a scene built without them.</summary>
    public UserInput? UserInput { get; set; }
    /// <summary>The first levels' lessons; absent in a scene built without them.</summary>
    public TutorialHelper? TutorialHelper { get; set; }
    /// <summary>Plays the countdown's ticking; absent when the room has no such sound.</summary>
    public AudioClip? PuzzleModeTicTocSound { get; set; }
    public bool DidEatCheeseInCurrentFrame { get; set; }
    /// <summary>The effect shown where a cheese was eaten; none is shown without it.</summary>
    public ObjectTemplate? CheeseCollectedTemplate { get; set; }
    public bool ShowPuzzleInfoPopUpValue { get; set; }
    public bool WillPlayLevelStartAnimation { get; set; }
    public bool PreventAutoLevelStartForPopUps { get; set; }
    public bool RepeatAttempt { get; set; }
    public bool PlayingTicTocSound { get; set; }
    public bool DisableEverythingButMovement { get; set; }
    private GameState _gameStateWithoutManager = GameState.NotStarted;

    /// <summary>The game state's state; held here only while no game state is bound.</summary>
    public GameState GameState
    {
        get => Gsm?.GameState ?? _gameStateWithoutManager;
        set
        {
            if (Gsm != null) Gsm.GameState = value;
            else _gameStateWithoutManager = value;
        }
    }

    public ObjectTemplate? KitchenResources { get; set; }
    public ObjectTemplate? LivingRoomResources { get; set; }
    public ObjectTemplate? FitnessRoomResources { get; set; }
    public ObjectTemplate? GarageResources { get; set; }
    public ObjectTemplate? GameRoomResources { get; set; }
    public ObjectTemplate? HalloweenResources { get; set; }
    public ObjectTemplate? ChristmasResources { get; set; }
    public ObjectTemplate? ValentinesResources { get; set; }
    public ObjectTemplate? SummerResources { get; set; }

    /// <summary>The factory of this scene; set by the scene builder.</summary>
    public GameObjectFactory? Factory { get; set; }

    /// <summary>The fault that stopped the level from loading, if one did.</summary>
    public LevelContentException? LoadError { get; private set; }

    public bool ShouldUpdateGameObjects => !GameOver && SceneTransitionEnded && GameState != GameState.NotStarted;

    protected override void Awake()
    {
        World.Services.Register(this);
        // the factory looks the room up when it comes alive, so the room must exist first
        GameResources = GameObjectFactory.FindRoomResources(GameObject) ?? InstantiateRoom(World.LevelLaunch().ActiveSetID);
    }

    protected override void Start()
    {
        ActiveLevel = World.LevelLaunch().ActiveLevel;
        ShowBackground();
        if (ActiveLevel == null || LevelContainer == null || Factory == null)
        {
            Log.Error("GameController: no level to play");
            GameOver = true;
            return;
        }
        LevelDataReader = new LevelDataReader(LevelContainer, Factory);
        try
        {
            LevelDataReader.LoadLevel(ActiveLevel);
        }
        catch (LevelContentException e)
        {
            // shipped content is wrong: say exactly where, and keep the scene standing with nothing moving
            LoadError = e;
            Log.Error(e.Message);
            GameOver = true;
            return;
        }
        BeginSession();
    }

    protected override void OnDestroy()
    {
        // a pause or a frozen prompt must not outlive the level
        World.Time.TimeScale = 1f;
        // leaving from the pause pop-up (restart, levels) must not leave the next scene silent
        if (_pausedByPauseButton || _hold == PopUpHold.WrongJump) AudioManager.ExistingIn(World)?.Resume();
        World.Events().OnSceneTransitionEnded -= OnTransitionInEnded;
        World.Services.Unregister(this);
    }

    /// <summary>The room template of a set; any set without one of its own uses the kitchen.</summary>
    public ObjectTemplate? RoomTemplateFor(SetID setID) => setID switch
    {
        SetID.LivingRoom => LivingRoomResources,
        SetID.FitnessRoom => FitnessRoomResources,
        SetID.Garage => GarageResources,
        SetID.GameRoom => GameRoomResources,
        SetID.Halloween => HalloweenResources,
        SetID.Christmas => ChristmasResources,
        SetID.Valentine => ValentinesResources,
        SetID.Summer => SummerResources,
        _ => KitchenResources,
    };

    private GameResources InstantiateRoom(SetID setID)
    {
        // a room whose art is not made yet borrows the kitchen's rather than showing bare platforms
        var template = RoomTemplateFor(setID) ?? KitchenResources;
        GameObject room;
        if (template != null)
        {
            room = template.Instantiate(World);
        }
        else
        {
            Log.Warning($"GameController: no room template for {setID.ToStoredName()}; the room has no pictures");
            room = World.CreateObject("GameResources");
        }
        return room.GetComponentInChildren<GameResources>(includeInactive: true) ?? room.AddComponent<GameResources>();
    }

    private void ShowBackground()
    {
        if (Background == null || GameResources == null) return;
        Background.Sprite = GameResources.BackgroundImage;
        Background.Transform.LocalPosition = new Vector3(0, 0, BackgroundDepth);
        // the room covers the whole screen, whatever its shape
        Utils.AspectFit(Background, World.ViewSize);
    }

    /// <summary>Far behind every level object (platforms sit near 0, stickers a little in front).</summary>
    public const float BackgroundDepth = 10f;
}
