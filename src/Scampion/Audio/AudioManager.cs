using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;

namespace Scampion.Audio;

/// <summary>
/// The one sound service of the game: background music (a menu and a game track), one-shot effects, one
/// stoppable effect that can be faded out, and looped effects shared by every object that wants them. It
/// follows the player's Sound and Music switches and is paused and resumed with the game. It lives on a
/// persistent object, so the music carries on through scene switches.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const string ObjectName = "AudioManager";


    public SoundSource OneShotAudioSource { get; set; } = null!;
    public SoundSource MusicAudioSource { get; set; } = null!;
    public SoundSource StoppableSFXAudioSource { get; set; } = null!;
    /// <summary>One tracker per looped clip name, made the first time the clip is wanted.</summary>
    public Dictionary<string, SoundSourceTracker> SourceTrackers { get; } = new(StringComparer.Ordinal);
    public bool SoundOn { get; set; } = true;
    public bool MusicOn { get; set; } = true;
    public bool Paused { get; set; }
    public AudioClip? MenuBgMusic { get; set; }
    public AudioClip? GameBgMusic { get; set; }
    public AudioClip? ButtonSound { get; set; }
    public AudioClip? GameEndCheese1 { get; set; }
    public AudioClip? GameEndCheese2 { get; set; }
    public AudioClip? GameEndCheese3 { get; set; }
    public AudioClip? HighScoreBadge { get; set; }
    public AudioClip? SetsLayerSwoosh { get; set; }
    public AudioClip? SetUnlockSound { get; set; }
    public bool PlayingMenuBgMusic { get; set; }
    public bool PlayingGameBgMusic { get; set; }

    private readonly Dictionary<string, AudioClip?> _clipsByRole = new(StringComparer.Ordinal);
    private ClipCatalogue _catalogue = ClipCatalogue.Empty;
    private bool _subscribed;

    /// <summary>The manager of a world if one was made; makes none.</summary>
    public static AudioManager? ExistingIn(World world) => world.Services.Find<AudioManager>();

    /// <summary>
    /// The manager of a world, made on demand (a persistent root object named <see cref="ObjectName"/>). It loads its
    /// clips from the clip table registered in the world, the shipped clips.json when none is.
    /// </summary>
    public static AudioManager For(World world)
    {
        if (ExistingIn(world) is { } m) return m;
        var obj = world.CreateObject(ObjectName);
        GameObject.DontDestroyOnLoad(obj);
        obj.AddComponent<AudioManager>();
        return ExistingIn(world)!;
    }

    public ClipCatalogue Catalogue => _catalogue;

    protected override void Awake()
    {
        // a second manager (a reloaded scene's) gives way to the one already playing
        if (ExistingIn(World) is { } other && other != this)
        {
            Destroy(this);
            return;
        }
        World.Services.Register(this);
        OneShotAudioSource = AddComponent<SoundSource>();
        MusicAudioSource = AddComponent<SoundSource>();
        MusicAudioSource.Loop = true;
        StoppableSFXAudioSource = AddComponent<SoundSource>();
        _catalogue = World.Services.Find<ClipCatalogue>() ?? ClipCatalogue.Shipped;
        LoadOwnClips();
        SoundOn = ReadSoundOn();
        MusicOn = ReadMusicOn();
        World.Events().OnSoundOnChanged += OnSoundOnChanged;
        World.Events().OnMusicOnChanged += OnMusicOnChanged;
        FollowVolumes();
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            World.Events().OnSoundOnChanged -= OnSoundOnChanged;
            World.Events().OnMusicOnChanged -= OnMusicOnChanged;
            StopFollowingVolumes();
            _subscribed = false;
        }
        _musicFade?.Kill();
        _stoppableFade?.Kill();
        World.Services.Unregister(this);
    }

    /// <summary>
    /// The clip of a role of clips.json (<see cref="ClipRoles"/>), loaded once; null when the catalogue has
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
        MenuBgMusic = GetClip(ClipRoles.MenuBgMusic);
        GameBgMusic = GetClip(ClipRoles.GameBgMusic);
        ButtonSound = GetClip(ClipRoles.ButtonSound);
        GameEndCheese1 = GetClip(ClipRoles.GameEndCheese1);
        GameEndCheese2 = GetClip(ClipRoles.GameEndCheese2);
        GameEndCheese3 = GetClip(ClipRoles.GameEndCheese3);
        HighScoreBadge = GetClip(ClipRoles.HighScoreBadge);
        SetsLayerSwoosh = GetClip(ClipRoles.SetsLayerSwoosh);
        SetUnlockSound = GetClip(ClipRoles.SetUnlockSound);
    }

    // the switches are the data centre's, read when the manager is made and whenever the hub says one changed;
    // without a data centre of this world (tools, tests of other parts) both are on
    private DataCenter? DataCenter => DataCenter.In(World);
    private bool ReadSoundOn() => DataCenter?.SoundOn ?? true;
    private bool ReadMusicOn() => DataCenter?.MusicOn ?? true;

    /// <summary>The game is paused: everything but the one-shots already playing holds still.</summary>
    public void Pause()
    {
        Paused = true;
        foreach (var tracker in SourceTrackers.Values) tracker.Pause();
        MusicAudioSource.Pause();
        StoppableSFXAudioSource.Pause();
    }

    /// <summary>The game goes on: what the switches allow carries on where it stopped.</summary>
    public void Resume()
    {
        Paused = false;
        if (SoundOn) ResumeEffects();
        if (MusicOn && TrackLoaded) MusicAudioSource.UnPause();
    }

    private bool TrackLoaded => PlayingMenuBgMusic || PlayingGameBgMusic;

    private void ResumeEffects()
    {
        foreach (var tracker in SourceTrackers.Values) tracker.Resume();
        StoppableSFXAudioSource.UnPause();
    }

    private void OnSoundOnChanged()
    {
        if (IsDestroyed) return;
        SoundOn = ReadSoundOn();
        if (SoundOn)
        {
            if (!Paused) ResumeEffects();
            return;
        }
        // one-shots already playing finish; new ones are not started while sound is off
        foreach (var tracker in SourceTrackers.Values) tracker.Pause();
        StoppableSFXAudioSource.Pause();
    }

    private void OnMusicOnChanged()
    {
        if (IsDestroyed) return;
        MusicOn = ReadMusicOn();
        if (!MusicOn)
        {
            MusicAudioSource.Pause();
            return;
        }
        if (!TrackLoaded) return;
        // a track kept while music was off carries on where it was paused
        if (MusicAudioSource.IsPaused) MusicAudioSource.UnPause();
        else if (!MusicAudioSource.IsPlaying) MusicAudioSource.Play();
    }
}
