using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Rooms;
using Scampion.Screens.Hud;
using Scampion.Screens.Navigation;
using Scampion.Settings;
using Scampion.Tutorials;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// Runs one level in the game scene: it prepares the room, loads the level, holds the session's state
/// and says whether the level's objects may move. Its collaborators gate the start, run the rules of
/// each frame, take the player's commands, apply the mouse's contacts, hold the level under hints and
/// end the level; the controls and the game state reach them through this controller.
/// </summary>
public sealed class GameController : Component, IUserInputReceiver, IGameStateManagerOwner
{
    public GameController()
    {
        StartGate = new LevelStartGate(this);
        FrameRules = new LevelFrameRules(this);
        PlayerCommands = new PlayerCommands(this);
        ContactRules = new MouseContactRules(this);
        Hints = new HintPopUps(this);
        Ending = new LevelEnding(this);
        Recorder = new RunRecorder(this);
        ScreenFit = new GameScreenFit(this);
    }

    /// <summary>The level's place on screen, for the window's shape now and after it changes.</summary>
    public GameScreenFit ScreenFit { get; }
    /// <summary>The start of the level: the gates that must all open before play begins.</summary>
    public LevelStartGate StartGate { get; }
    /// <summary>The rules of one frame of play, in their fixed order.</summary>
    public LevelFrameRules FrameRules { get; }
    /// <summary>Taps, turbo, pause, restart and helmet, and the freezes the lessons ask for.</summary>
    public PlayerCommands PlayerCommands { get; }
    /// <summary>What follows from the mouse's contacts: eating, dying, doors, keys, switches.</summary>
    public MouseContactRules ContactRules { get; }
    /// <summary>The wrong-jump hint and the Casual/Puzzle information, which hold the level while they show.</summary>
    public HintPopUps Hints { get; }
    /// <summary>The countdown's ticking, the win and its handover, the loss and its reload.</summary>
    public LevelEnding Ending { get; }
    /// <summary>The commands of this attempt, kept when it is won and is the level's best.</summary>
    public RunRecorder Recorder { get; }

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
    /// <summary>The UI controller, found when the session begins.</summary>
    internal UIController? UI { get; set; }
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

    /// <summary>The state held while no game state was bound, which the game state takes over once bound.</summary>
    internal GameState GameStateWithoutManager => _gameStateWithoutManager;

    public bool ShouldUpdateGameObjects => !GameOver && SceneTransitionEnded && GameState != GameState.NotStarted;

    protected override void Awake()
    {
        World.Services.Register(this);
        Recorder.Begin();
        // the factory looks the room up when it comes alive, so the room must exist first
        GameResources = GameObjectFactory.FindRoomResources(GameObject) ?? InstantiateRoom(World.LevelLaunch().ActiveSetID);
        // a room with weather of its own (the Christmas snow) brings it over the play
        if (GameResources.SnowEffectTemplate is { } snow) Snow = snow.Instantiate(World);
    }

    /// <summary>The room's falling snow, when it has some.</summary>
    public GameObject? Snow { get; private set; }
    /// <summary>The display's key slot, in a level whose door needs a key.</summary>
    public KeySlot? KeySlot { get; set; }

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
        ScreenFit.FitLevel();
        ShowBackground();
        // the game-speed assist: the level's steps run slower in real time, the same steps as at full speed
        World.Time.Pace = World.Settings().Current.GameSpeed / (double)GameSettings.FullSpeed;
        StartGate.BeginSession();
        World.StuckHelp().LevelChosen(ActiveLevel, World.LevelLaunch().GameMode);
        Ghost = Ghosts.GhostStart.Begin(this);
    }

    /// <summary>The ghost racing the mouse, when the level has one.</summary>
    public Ghosts.GhostMouse? Ghost { get; private set; }

    protected override void Update() => FrameRules.Step();

    private bool _retryHinted;

    protected override void LateUpdate()
    {
        if (_retryHinted || !Ending.LossShowing) return;
        _retryHinted = true;
        UserInput?.ShowRetryHint();
    }

    protected override void OnDestroy()
    {
        // a pause or a frozen prompt must not outlive the level
        World.Time.TimeScale = 1f;
        World.Time.Pace = 1;
        // leaving from the pause pop-up (restart, levels) must not leave the next scene silent
        if (PlayerCommands.PausedByPauseButton || Hints.Hold == PopUpHold.WrongJump) AudioManager.ExistingIn(World)?.Resume();
        StartGate.StopWaitingForTransition();
        ScreenFit.Release();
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

    public void ShowBackground()
    {
        if (Background == null || GameResources == null) return;
        Background.Sprite = GameResources.BackgroundImage;
        Background.Transform.LocalPosition = new Vector3(0, 0, BackgroundDepth);
        // the room covers the whole screen, whatever its shape
        SpriteObjects.AspectFit(Background, World.ViewSize);
    }

    // the commands of the level's controls and the game state's requests, handed to whoever takes them

    public void ScreenTapped() => PlayerCommands.ScreenTapped();
    public void TurboStarted() => PlayerCommands.TurboStarted();
    public void TurboEnded() => PlayerCommands.TurboEnded();
    public void PauseButtonPressed() => PlayerCommands.PauseButtonPressed();
    public void HelmetButtonPressed() => PlayerCommands.HelmetButtonPressed();
    public void ReloadButtonPressed() => PlayerCommands.ReloadButtonPressed();
    public void ReloadButtonPressedFromPausePopUp() => PlayerCommands.ReloadButtonPressed();
    public void InternalPause() => PlayerCommands.InternalPause();
    public void InternalResume() => PlayerCommands.InternalResume();
    public void PlayPuzzleCountDownTicTocWithDelay(float delay) => Ending.PlayPuzzleCountDownTicTocWithDelay(delay);

    /// <summary>The resume command: whatever holds the level, the pause pop-up or a hint, lets it go on at once.</summary>
    public void ResumePressed()
    {
        if (Hints.Hold != PopUpHold.None) Hints.EndPopUpHold();
        else PlayerCommands.ResumeFromPauseButton();
    }

    /// <summary>
    /// Whether a tap now would reach the level: not over, not paused, no hint holding it, the controls on, no
    /// lesson refusing taps, and in Puzzle mode a jump left.
    /// </summary>
    public bool TakesTaps => PlayerCommands.TakesTaps;

    /// <summary>What a pop-up holds of the level now, if anything; it lasts until the resume that ends it.</summary>
    public PopUpHold PopUpHold => Hints.Hold;

    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay) => Mouse?.SetDisplayJumpIndicator(doDisplay);

    /// <summary>Far behind every level object (platforms sit near 0, stickers a little in front).</summary>
    public const float BackgroundDepth = 10f;
}
