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

    public ScLevel? activeLevel;
    /// <summary>The level has ended (won or lost); set once, never cleared.</summary>
    public bool gameOver;
    public bool sceneTransitionEnded;
    public LevelContainer? levelContainer;
    public LevelDataReader? levelDataReader;
    public GameResources? gameResources;
    public SpriteRenderer? background;
    public GameEventManager gameEventManager = new();
    public CollisionManager collisionManager = new();
    /// <summary>The level's game state; absent when none is bound, and then the level never starts.</summary>
    public ISessionGameState? gsm;
    /// <summary>The mouse's movement; absent when none is bound or the level has no mouse.</summary>
    public ISessionMouse? mouse;
    public Player? player;
    /// <summary>The level's controls and display; absent in a scene built without them.</summary>
    public UserInput? userInput;
    /// <summary>The first levels' lessons; absent in a scene built without them.</summary>
    public TutorialHelper? tutorialHelper;
    /// <summary>Plays the countdown's ticking; absent when the room has no such sound.</summary>
    public AudioClip? puzzleModeTicTocSound;
    public bool didEatCheeseInCurrentFrame;
    /// <summary>The effect shown where a cheese was eaten; none is shown without it.</summary>
    public ObjectTemplate? cheeseCollectedTemplate;
    public bool showPuzzleInfoPopUp;
    public bool willPlayLevelStartAnimation;
    public bool preventAutoLevelStartForPopUps;
    public bool repeatAttempt;
    public bool playingTicTocSound;
    public bool disableEverythingButMovement;
    private GameState _gameStateWithoutManager = GameState.GameStateNotStarted;

    /// <summary>The game state's state; held here only while no game state is bound.</summary>
    public GameState gameState
    {
        get => gsm?.gameState ?? _gameStateWithoutManager;
        set
        {
            if (gsm != null) gsm.gameState = value;
            else _gameStateWithoutManager = value;
        }
    }

    public ObjectTemplate? kitchenResources;
    public ObjectTemplate? livingRoomResources;
    public ObjectTemplate? fitnessRoomResources;
    public ObjectTemplate? garageResources;
    public ObjectTemplate? gameRoomResources;
    public ObjectTemplate? halloweenResources;
    public ObjectTemplate? christmasResources;
    public ObjectTemplate? valentinesResources;
    public ObjectTemplate? summerResources;

    /// <summary>The factory of this scene; set by the scene builder.</summary>
    public ScGameObjectFactory? factory;

    /// <summary>The fault that stopped the level from loading, if one did.</summary>
    public LevelContentException? loadError { get; private set; }

    public bool shouldUpdateGameObjects => !gameOver && sceneTransitionEnded && gameState != GameState.GameStateNotStarted;

    protected override void Awake()
    {
        World.Services.Register(this);
        // the factory looks the room up when it comes alive, so the room must exist first
        gameResources = ScGameObjectFactory.FindRoomResources(GameObject) ?? InstantiateRoom(World.LevelLaunch().activeSetID);
    }

    protected override void Start()
    {
        activeLevel = World.LevelLaunch().activeLevel;
        ShowBackground();
        if (activeLevel == null || levelContainer == null || factory == null)
        {
            Log.Error("GameController: no level to play");
            gameOver = true;
            return;
        }
        levelDataReader = new LevelDataReader(levelContainer, factory);
        try
        {
            levelDataReader.LoadLevel(activeLevel);
        }
        catch (LevelContentException e)
        {
            // shipped content is wrong: say exactly where, and keep the scene standing with nothing moving
            loadError = e;
            Log.Error(e.Message);
            gameOver = true;
            return;
        }
        BeginSession();
    }

    protected override void OnDestroy()
    {
        // a pause or a frozen prompt must not outlive the level
        World.Time.TimeScale = 1f;
        // leaving from the pause pop-up (restart, levels) must not leave the next scene silent
        if (_pausedByPauseButton || _hold == PopUpHold.WrongJump) ScAudioManager.ExistingIn(World)?.Resume();
        World.Events().OnSceneTransitionEnded -= OnTransitionInEnded;
        World.Services.Unregister(this);
    }

    /// <summary>The room template of a set; any set without one of its own uses the kitchen.</summary>
    public ObjectTemplate? RoomTemplateFor(ScSetID setID) => setID switch
    {
        ScSetID.ScSetIDLivingRoom => livingRoomResources,
        ScSetID.ScSetIDFitnessRoom => fitnessRoomResources,
        ScSetID.ScSetIDGarage => garageResources,
        ScSetID.ScSetIDGameRoom => gameRoomResources,
        ScSetID.ScSetIDHalloween => halloweenResources,
        ScSetID.ScSetIDChristmas => christmasResources,
        ScSetID.ScSetIDValentine => valentinesResources,
        ScSetID.ScSetIdSummer => summerResources,
        _ => kitchenResources,
    };

    private GameResources InstantiateRoom(ScSetID setID)
    {
        // a room whose art is not made yet borrows the kitchen's rather than showing bare platforms
        var template = RoomTemplateFor(setID) ?? kitchenResources;
        GameObject room;
        if (template != null)
        {
            room = template.Instantiate(World);
        }
        else
        {
            Log.Warning($"GameController: no room template for {setID}; the room has no pictures");
            room = World.CreateObject("GameResources");
        }
        return room.GetComponentInChildren<GameResources>(includeInactive: true) ?? room.AddComponent<GameResources>();
    }

    private void ShowBackground()
    {
        if (background == null || gameResources == null) return;
        background.Sprite = gameResources.backgroundImage;
        background.Transform.LocalPosition = new Vector3(0, 0, kBackgroundDepth);
        // the room covers the whole screen, whatever its shape
        Utils.AspectFit(background, World.ViewSize);
    }

    /// <summary>Far behind every level object (platforms sit near 0, stickers a little in front).</summary>
    public const float kBackgroundDepth = 10f;
}
