using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress.Legacy;
using Scampion.Progress.Merge;
using Scampion.Progress.Storage;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Progress;

/// <summary>
/// The application-wide access point to the player's progress and settings: it owns the one
/// <see cref="GameData"/>, keeps the game mode, the music and sound switches and the helmets, and writes
/// them to the engine's store under their "v2_" keys. Settings changes are announced on the event hub.
/// One lives under the persistent root; a second one (a reloaded scene) removes itself.
/// </summary>
public sealed partial class DataCenter : Component
{
    /// <summary>The data centre of a world, or none.</summary>
    public static DataCenter? In(World world) => world.Services.Find<DataCenter>();

    public GameData GameData { get; set; } = new();
    private GameMode _gameMode = GameMode.Casual;
    private bool _soundOn;
    private bool _musicOn;
    /// <summary>Level runs in a row (won, lost or restarted) without turbo; memory only.</summary>
    public int NumGamesWithoutTurbo { get; set; }
    public bool IsInstanceInitialized { get; private set; }
    /// <summary>Time of the last throttled save; the minimum date until the first.</summary>
    public DateTime LastSaveTime { get; set; } = DateTime.MinValue;

    private IKeyValueStore _store = new MemoryKeyValueStore();
    private IClock _clock = new SystemClock();
    private SetLevelData? _setLevelData;
    private EventManager _events = new();
    private LevelLaunch? _launch;
    private bool _subscribed;

    public GameMode GameMode => _gameMode;
    public bool SoundOn => _soundOn;
    public bool MusicOn => _musicOn;
    public IKeyValueStore Store => _store;
    /// <summary>The cloud copy in the player's sync folder; none for a data centre outside a scene unless given one.</summary>
    public CloudSyncManager? CloudSync { get; set; }
    /// <summary>The old version's data taken over at this start, for the achievements' counters; null when none.</summary>
    public LegacyData? LegacyData { get; set; }
    /// <summary>An old data file that failed to be taken over at this start, until the player has been told.</summary>
    public LegacyFailure? LegacyFailure { get; set; }

    /// <summary>The cloud exchange is not part of this build, so the player's switch is kept but never takes effect.</summary>
    public bool CloudEnabled => Config.IcloudEnabled && LocalSaveManager.GetInt(_store, GDConstants.CloudEnabledKey) == 1;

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
        CloudSync = new CloudSyncManager(this, () => World.Settings().Current.SyncFolder,
            () => World.Settings().Change(World.Settings().Current with { SyncFolder = null }));
        if (CloudSync.Pull()) LocalSaveManager.Sync(_store);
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
    public static DataCenter ForStore(IKeyValueStore store, IClock? clock = null, SetLevelData? setLevelData = null, EventManager? events = null)
    {
        var dc = new DataCenter { _store = store, _clock = clock ?? new SystemClock(), _setLevelData = setLevelData, _events = events ?? new() };
        dc.Init();
        return dc;
    }

    /// <summary>
    /// Start-up: a later run reads the stored progress tree (a damaged one gives empty progress, its text kept
    /// aside) and the settings; a first run stores its defaults (music and sound on, one helmet, Casual mode)
    /// and flushes. An old version's data file in the data folder is taken over once (see <see cref="LegacyUpgrade"/>).
    /// </summary>
    public void Init()
    {
        GameData = new GameData(_setLevelData, () => _launch?.Catalogue);
        bool firstRunDone = LocalSaveManager.GetInt(_store, GDConstants.DataCenterDidInitializeFirstRunKey) == 1;
        if (!firstRunDone && _store.HasKey(GDConstants.GameProgressDictionaryKey)) firstRunDone = RecoverUnmarked();
        if (firstRunDone)
        {
            GameData.Init(ProgressTreeReader.Read(_store));
        }
        else
        {
            Log.Info(">>> Initializing");
            LocalSaveManager.SetInt(_store, GDConstants.MusicKey, 1);
            LocalSaveManager.SetInt(_store, GDConstants.SoundKey, 1);
            LocalSaveManager.SetInt(_store, GDConstants.CloudEnabledKey, 1);
            LocalSaveManager.SetInt(_store, GDConstants.NumHelmetsKey, 1);
            GameData.Init(null);
            LocalSaveManager.SetString(_store, GDConstants.CurrentGameModeKey, GameModeExt.ConvertToString(GameMode.Casual));
            LocalSaveManager.SetInt(_store, GDConstants.DataCenterDidInitializeFirstRunKey, 1);
            LocalSaveManager.Sync(_store);
        }
        LegacyUpgrade.AtStart(this, (_store as FileKeyValueStore)?.Folder, firstRun: !firstRunDone);
        ReadSwitches();
        IsInstanceInitialized = true;
    }

    /// <summary>The game mode and the music and sound switches, as stored.</summary>
    public void ReadSwitches()
    {
        _gameMode = GameModeExt.FromString(LocalSaveManager.GetString(_store, GDConstants.CurrentGameModeKey));
        _musicOn = LocalSaveManager.GetInt(_store, GDConstants.MusicKey) == 1;
        _soundOn = LocalSaveManager.GetInt(_store, GDConstants.SoundKey) == 1;
    }

    /// <summary>
    /// Stored progress without the mark of a finished first run: starting over would empty it, so it is read as a
    /// later run's, a copy of its text kept aside first, and the settings missing are given their first-run values.
    /// </summary>
    private bool RecoverUnmarked()
    {
        string text = LocalSaveManager.GetString(_store, GDConstants.GameProgressDictionaryKey);
        Log.Warning("the saved data holds progress but no mark of a finished first run; the progress is read, not started over");
        LocalSaveManager.KeepDamaged(_store, GDConstants.GameProgressDictionaryKey, text);
        foreach (var key in (string[])[GDConstants.MusicKey, GDConstants.SoundKey, GDConstants.CloudEnabledKey, GDConstants.NumHelmetsKey])
            if (!_store.HasKey(key)) LocalSaveManager.SetInt(_store, key, 1);
        if (!_store.HasKey(GDConstants.CurrentGameModeKey))
            LocalSaveManager.SetString(_store, GDConstants.CurrentGameModeKey, GameModeExt.ConvertToString(GameMode.Casual));
        LocalSaveManager.SetInt(_store, GDConstants.DataCenterDidInitializeFirstRunKey, 1);
        return true;
    }

    public void SetGameMode(GameMode aGameMode)
    {
        if (aGameMode == _gameMode) return;
        _gameMode = aGameMode;
        LocalSaveManager.SetString(_store, GDConstants.CurrentGameModeKey, GameModeExt.ConvertToString(aGameMode));
        _events.GameModeChanged();
    }

    public void SetMusicOn(bool isMusicOn)
    {
        if (isMusicOn == _musicOn) return;
        _musicOn = isMusicOn;
        LocalSaveManager.SetBool(_store, GDConstants.MusicKey, isMusicOn);
        _events.MusicOnChanged();
    }

    public void SetSoundOn(bool isSoundOn)
    {
        if (isSoundOn == _soundOn) return;
        _soundOn = isSoundOn;
        LocalSaveManager.SetBool(_store, GDConstants.SoundKey, isSoundOn);
        _events.SoundOnChanged();
    }

    public void SetCloudEnabled(bool isCloudEnabled)
    {
        if (isCloudEnabled == CloudEnabled) return;
        LocalSaveManager.SetBool(_store, GDConstants.CloudEnabledKey, isCloudEnabled);
        _events.CloudEnabledChanged();
    }

    /// <summary>
    /// Starts the progress afresh; helmets, the helmet gift, the sound switches and the achievements are kept.
    /// </summary>
    public void ResetData()
    {
        CloudSync?.PushAndStop();
        SetCloudEnabled(false);
        GameData = new GameData(_setLevelData).Init(null);
        LocalSaveManager.DeleteKey(_store, GDConstants.GameProgressDictionaryKey);
        SetGameMode(GameMode.Casual);
    }
}
