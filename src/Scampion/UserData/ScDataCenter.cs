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
    // one per thread like the engine's current world, so that headless worlds on parallel threads do not meet
    [ThreadStatic] private static ScDataCenter? _shared;

    public static ScDataCenter? shared => _shared is { IsDestroyed: false } dc ? dc : null;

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
    private bool _subscribed;

    public GameMode gameMode => _gameMode;
    public bool soundOn => _soundOn;
    public bool musicOn => _musicOn;
    public IKeyValueStore store => _store;

    /// <summary>The cloud exchange is not part of this build, so the player's switch is kept but never takes effect.</summary>
    public bool cloudEnabled => ScConfig.ICLOUD_ENABLED && _store.GetInt(GDConstants.kCloudEnabledKey) == 1;

    protected override void Awake()
    {
        if (shared != null && shared != this)
        {
            Destroy(this);
            return;
        }
        _shared = this;
        _store = World.Store;
        _clock = World.Clock;
        Init();
        ScEventManager.OnAppMightQuit += AppMightQuit;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) ScEventManager.OnAppMightQuit -= AppMightQuit;
        _subscribed = false;
        if (_shared == this) _shared = null;
    }

    /// <summary>A data centre on a given store, outside any scene (tools, tests); not the shared one.</summary>
    public static ScDataCenter ForStore(IKeyValueStore store, IClock? clock = null, ScSetLevelData? setLevelData = null)
    {
        var dc = new ScDataCenter { _store = store, _clock = clock ?? new SystemClock(), _setLevelData = setLevelData };
        dc.Init();
        return dc;
    }

    /// <summary>
    /// Start-up: a first run stores its defaults (music and sound on, one helmet, Casual mode) and flushes;
    /// a later run reads them back. No earlier installation's data is looked for on this platform.
    /// </summary>
    public void Init()
    {
        gameData = new ScGameData(_setLevelData);
        bool firstRunDone = _store.GetInt(GDConstants.kDataCenterDidInitializeFirstRunKey) == 1;
        // The progress tree's stored form (XML dictionaries) is not read here yet, so every run starts with
        // the progress empty; settings and helmets are read back below.
        gameData.Init(null);
        if (!firstRunDone)
        {
            Log.Info(">>> Initializing");
            _store.SetInt(GDConstants.kMusicKey, 1);
            _store.SetInt(GDConstants.kSoundKey, 1);
            _store.SetInt(GDConstants.kCloudEnabledKey, 1);
            _store.SetInt(GDConstants.kNumHelmetsKey, 1);
            _store.SetString(GDConstants.kCurrentGameModeKey, GameModeExt.ConvertToString(GameMode.Casual));
            _store.SetInt(GDConstants.kDataCenterDidInitializeFirstRunKey, 1);
            _store.Flush();
        }
        _gameMode = GameModeExt.FromString(_store.GetString(GDConstants.kCurrentGameModeKey));
        _musicOn = _store.GetInt(GDConstants.kMusicKey) == 1;
        _soundOn = _store.GetInt(GDConstants.kSoundKey) == 1;
        isInstanceInitialized = true;
    }

    public void SetGameMode(GameMode aGameMode)
    {
        if (aGameMode == _gameMode) return;
        _gameMode = aGameMode;
        _store.SetString(GDConstants.kCurrentGameModeKey, GameModeExt.ConvertToString(aGameMode));
        ScEventManager.GameModeChanged();
    }

    public void SetMusicOn(bool isMusicOn)
    {
        if (isMusicOn == _musicOn) return;
        _musicOn = isMusicOn;
        _store.SetInt(GDConstants.kMusicKey, isMusicOn ? 1 : 0);
        ScEventManager.MusicOnChanged();
    }

    public void SetSoundOn(bool isSoundOn)
    {
        if (isSoundOn == _soundOn) return;
        _soundOn = isSoundOn;
        _store.SetInt(GDConstants.kSoundKey, isSoundOn ? 1 : 0);
        ScEventManager.SoundOnChanged();
    }

    public void SetCloudEnabled(bool isCloudEnabled)
    {
        if (isCloudEnabled == cloudEnabled) return;
        _store.SetInt(GDConstants.kCloudEnabledKey, isCloudEnabled ? 1 : 0);
        ScEventManager.CloudEnabledChanged();
    }

    /// <summary>
    /// Starts the progress afresh; helmets, the helmet gift, the sound switches and the achievements are kept.
    /// </summary>
    public void ResetData()
    {
        SetCloudEnabled(false);
        gameData = new ScGameData(_setLevelData).Init(null);
        _store.DeleteKey(GDConstants.kGameProgressDictionaryKey);
        SetGameMode(GameMode.Casual);
    }
}
