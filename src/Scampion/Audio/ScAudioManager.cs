using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The one sound service of the game: background music (a menu and a game track), one-shot effects, one
/// stoppable effect that can be faded out, and looped effects shared by every object that wants them. It
/// follows the player's Sound and Music switches and is paused and resumed with the game. It lives on a
/// persistent object, so the music carries on through scene switches.
/// </summary>
public sealed partial class ScAudioManager : Component
{
    public const string ObjectName = "AudioManager";


    public SoundSource oneShotAudioSource = null!;
    public SoundSource musicAudioSource = null!;
    public SoundSource stoppableSFXAudioSource = null!;
    /// <summary>One tracker per looped clip name, made the first time the clip is wanted.</summary>
    public readonly Dictionary<string, ScSoundSourceTracker> sourceTrackers = new(StringComparer.Ordinal);
    public bool soundOn = true;
    public bool musicOn = true;
    public bool paused;
    public AudioClip? menuBgMusic, gameBgMusic;
    public AudioClip? buttonSound;
    public AudioClip? gameEndCheese1, gameEndCheese2, gameEndCheese3;
    public AudioClip? highScoreBadge;
    public AudioClip? setsLayerSwoosh;
    public AudioClip? setUnlockSound;
    public bool playingMenuBgMusic, playingGameBgMusic;

    private readonly Dictionary<string, AudioClip?> _clipsByRole = new(StringComparer.Ordinal);
    private ScClipCatalogue _catalogue = ScClipCatalogue.Empty;
    private bool _subscribed;

    /// <summary>The manager of a world if one was made; makes none.</summary>
    public static ScAudioManager? ExistingIn(World world) => world.Services.Find<ScAudioManager>();

    /// <summary>
    /// The manager of a world, made on demand (a persistent root object named <see cref="ObjectName"/>). It loads its
    /// clips from the clip table registered in the world, the shipped clips.json when none is.
    /// </summary>
    public static ScAudioManager For(World world)
    {
        if (ExistingIn(world) is { } m) return m;
        var obj = world.CreateObject(ObjectName);
        GameObject.DontDestroyOnLoad(obj);
        obj.AddComponent<ScAudioManager>();
        return ExistingIn(world)!;
    }

    public ScClipCatalogue catalogue => _catalogue;

    protected override void Awake()
    {
        // a second manager (a reloaded scene's) gives way to the one already playing
        if (ExistingIn(World) is { } other && other != this)
        {
            Destroy(this);
            return;
        }
        World.Services.Register(this);
        oneShotAudioSource = AddComponent<SoundSource>();
        musicAudioSource = AddComponent<SoundSource>();
        musicAudioSource.Loop = true;
        stoppableSFXAudioSource = AddComponent<SoundSource>();
        _catalogue = World.Services.Find<ScClipCatalogue>() ?? ScClipCatalogue.Shipped;
        LoadOwnClips();
        soundOn = ReadSoundOn();
        musicOn = ReadMusicOn();
        World.Events().OnSoundOnChanged += OnSoundOnChanged;
        World.Events().OnMusicOnChanged += OnMusicOnChanged;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            World.Events().OnSoundOnChanged -= OnSoundOnChanged;
            World.Events().OnMusicOnChanged -= OnMusicOnChanged;
            _subscribed = false;
        }
        _musicFade?.Kill();
        _stoppableFade?.Kill();
        World.Services.Unregister(this);
    }

    /// <summary>
    /// The clip of a role of clips.json (<see cref="ScClipRoles"/>), loaded once; null when the catalogue has
    /// no such role (logged once) or the file cannot be loaded (logged by the audio device).
    /// </summary>
    public AudioClip? GetClip(string role)
    {
        if (_clipsByRole.TryGetValue(role, out var known)) return known;
        AudioClip? clip = null;
        var name = _catalogue.NameOf(role);
        if (name == null) Log.Warning($"audio: clips.json names no clip for \"{role}\"; it stays silent");
        else clip = World.Audio.LoadClip(name);
        _clipsByRole[role] = clip;
        return clip;
    }

    private void LoadOwnClips()
    {
        menuBgMusic = GetClip(ScClipRoles.menuBgMusic);
        gameBgMusic = GetClip(ScClipRoles.gameBgMusic);
        buttonSound = GetClip(ScClipRoles.buttonSound);
        gameEndCheese1 = GetClip(ScClipRoles.gameEndCheese1);
        gameEndCheese2 = GetClip(ScClipRoles.gameEndCheese2);
        gameEndCheese3 = GetClip(ScClipRoles.gameEndCheese3);
        highScoreBadge = GetClip(ScClipRoles.highScoreBadge);
        setsLayerSwoosh = GetClip(ScClipRoles.setsLayerSwoosh);
        setUnlockSound = GetClip(ScClipRoles.setUnlockSound);
    }

    // the switches are the data centre's, read when the manager is made and whenever the hub says one changed;
    // without a data centre of this world (tools, tests of other parts) both are on
    private ScDataCenter? DataCenter => ScDataCenter.In(World);
    private bool ReadSoundOn() => DataCenter?.soundOn ?? true;
    private bool ReadMusicOn() => DataCenter?.musicOn ?? true;

    /// <summary>The game is paused: everything but the one-shots already playing holds still.</summary>
    public void Pause()
    {
        paused = true;
        foreach (var tracker in sourceTrackers.Values) tracker.Pause();
        musicAudioSource.Pause();
        stoppableSFXAudioSource.Pause();
    }

    /// <summary>The game goes on: what the switches allow carries on where it stopped.</summary>
    public void Resume()
    {
        paused = false;
        if (soundOn) ResumeEffects();
        if (musicOn && TrackLoaded) musicAudioSource.UnPause();
    }

    private bool TrackLoaded => playingMenuBgMusic || playingGameBgMusic;

    private void ResumeEffects()
    {
        foreach (var tracker in sourceTrackers.Values) tracker.Resume();
        stoppableSFXAudioSource.UnPause();
    }

    private void OnSoundOnChanged()
    {
        if (IsDestroyed) return;
        soundOn = ReadSoundOn();
        if (soundOn)
        {
            if (!paused) ResumeEffects();
            return;
        }
        // one-shots already playing finish; new ones are not started while sound is off
        foreach (var tracker in sourceTrackers.Values) tracker.Pause();
        stoppableSFXAudioSource.Pause();
    }

    private void OnMusicOnChanged()
    {
        if (IsDestroyed) return;
        musicOn = ReadMusicOn();
        if (!musicOn)
        {
            musicAudioSource.Pause();
            return;
        }
        if (!TrackLoaded) return;
        // a track kept while music was off carries on where it was paused
        if (musicAudioSource.IsPaused) musicAudioSource.UnPause();
        else if (!musicAudioSource.IsPlaying) musicAudioSource.Play();
    }
}
