using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The application-wide access point to the player's progress and settings: it owns the one
/// <see cref="ScGameData"/>, keeps the game mode, the music and sound switches and the helmets, and writes
/// them to the engine's store under their "v2_" keys. Settings changes are announced on the event hub.
/// One lives under the persistent root; a second one (a reloaded scene) removes itself.
/// </summary>
public sealed partial class ScDataCenter : Component
{
    /// <summary>The data centre of a world, or none.</summary>
    public static ScDataCenter? In(World world) => world.Services.Find<ScDataCenter>();

    public ScGameData gameData = new();
    private GameMode _gameMode = GameMode.Casual;
    private bool _soundOn;
    private bool _musicOn;
    /// <summary>Level runs in a row (won, lost or restarted) without turbo; memory only.</summary>
    public int numGamesWithoutTurbo;
    public bool isInstanceInitialized { get; private set; }
    /// <summary>Time of the last throttled save; the minimum date until the first.</summary>
    public DateTime lastSaveTime = DateTime.MinValue;

    private IKeyValueStore _store = new MemoryKeyValueStore();
    private IClock _clock = new SystemClock();
    private ScSetLevelData? _setLevelData;
    private ScEventManager _events = new();
    private LevelLaunch? _launch;
    private bool _subscribed;

    public GameMode gameMode => _gameMode;
    public bool soundOn => _soundOn;
    public bool musicOn => _musicOn;
    public IKeyValueStore store => _store;

    /// <summary>The cloud exchange is not part of this build, so the player's switch is kept but never takes effect.</summary>
    public bool cloudEnabled => ScConfig.ICLOUD_ENABLED && LocalSaveManager.GetInt(_store, GDConstants.kCloudEnabledKey) == 1;

    protected override void Awake()
    {
        if (In(World) is { } first && first != this)
        {
            Destroy(this);
            return;
        }
        World.Services.Register(this);
        _store = World.Store;
        _clock = World.Clock;
        _events = World.Events();
        _launch = World.LevelLaunch();
        Init();
        _events.OnAppMightQuit += AppMightQuit;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _events.OnAppMightQuit -= AppMightQuit;
        _subscribed = false;
        World.Services.Unregister(this);
    }

    /// <summary>A data centre on a given store, outside any scene (tools, tests); not the shared one.</summary>
    public static ScDataCenter ForStore(IKeyValueStore store, IClock? clock = null, ScSetLevelData? setLevelData = null, ScEventManager? events = null)
    {
        var dc = new ScDataCenter { _store = store, _clock = clock ?? new SystemClock(), _setLevelData = setLevelData, _events = events ?? new() };
        dc.Init();
        return dc;
    }

    /// <summary>
    /// Start-up: a later run reads the stored progress tree (a damaged one gives empty progress, its text kept
    /// aside) and the settings; a first run stores its defaults (music and sound on, one helmet, Casual mode)
    /// and flushes. No earlier installation's data is looked for on this platform.
    /// </summary>
    public void Init()
    {
        gameData = new ScGameData(_setLevelData, () => _launch?.catalogue);
        bool firstRunDone = LocalSaveManager.GetInt(_store, GDConstants.kDataCenterDidInitializeFirstRunKey) == 1;
        if (firstRunDone)
        {
            gameData.Init(ProgressTreeReader.Read(_store));
        }
        else
        {
            Log.Info(">>> Initializing");
            LocalSaveManager.SetInt(_store, GDConstants.kMusicKey, 1);
            LocalSaveManager.SetInt(_store, GDConstants.kSoundKey, 1);
            LocalSaveManager.SetInt(_store, GDConstants.kCloudEnabledKey, 1);
            LocalSaveManager.SetInt(_store, GDConstants.kNumHelmetsKey, 1);
            gameData.Init(null);
            LocalSaveManager.SetString(_store, GDConstants.kCurrentGameModeKey, GameModeExt.ConvertToString(GameMode.Casual));
            LocalSaveManager.SetInt(_store, GDConstants.kDataCenterDidInitializeFirstRunKey, 1);
            LocalSaveManager.Sync(_store);
        }
        _gameMode = GameModeExt.FromString(LocalSaveManager.GetString(_store, GDConstants.kCurrentGameModeKey));
        _musicOn = LocalSaveManager.GetInt(_store, GDConstants.kMusicKey) == 1;
        _soundOn = LocalSaveManager.GetInt(_store, GDConstants.kSoundKey) == 1;
        isInstanceInitialized = true;
    }

    public void SetGameMode(GameMode aGameMode)
    {
        if (aGameMode == _gameMode) return;
        _gameMode = aGameMode;
        LocalSaveManager.SetString(_store, GDConstants.kCurrentGameModeKey, GameModeExt.ConvertToString(aGameMode));
        _events.GameModeChanged();
    }

    public void SetMusicOn(bool isMusicOn)
    {
        if (isMusicOn == _musicOn) return;
        _musicOn = isMusicOn;
        LocalSaveManager.SetBool(_store, GDConstants.kMusicKey, isMusicOn);
        _events.MusicOnChanged();
    }

    public void SetSoundOn(bool isSoundOn)
    {
        if (isSoundOn == _soundOn) return;
        _soundOn = isSoundOn;
        LocalSaveManager.SetBool(_store, GDConstants.kSoundKey, isSoundOn);
        _events.SoundOnChanged();
    }

    public void SetCloudEnabled(bool isCloudEnabled)
    {
        if (isCloudEnabled == cloudEnabled) return;
        LocalSaveManager.SetBool(_store, GDConstants.kCloudEnabledKey, isCloudEnabled);
        _events.CloudEnabledChanged();
    }

    /// <summary>
    /// Starts the progress afresh; helmets, the helmet gift, the sound switches and the achievements are kept.
    /// </summary>
    public void ResetData()
    {
        SetCloudEnabled(false);
        gameData = new ScGameData(_setLevelData).Init(null);
        LocalSaveManager.DeleteKey(_store, GDConstants.kGameProgressDictionaryKey);
        SetGameMode(GameMode.Casual);
    }
}
