/*
 * Keeps at most one Music stream and one sound alias loaded, and holds both after a stop so that
 * playing the same clip again loads nothing. Play stops whatever runs and records its choice of
 * handle in _loop, which Pause, Resume and Feed then follow. The _hasMusic and _hasAlias flags say
 * which handles are loaded. The backend calls Feed from its Update, and on closing disposes its
 * voices before it unloads the sounds whose samples their aliases share.
 */
using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Audio;

/// <summary>
/// One channel: a looping clip plays as a Music stream (fed every step, no gap at the loop), a single play as an
/// alias of the clip's decoded sound so that its volume is its own.
/// </summary>
internal sealed class RaylibVoice : IVoice
{
    private readonly RaylibAudioBackend _owner;
    private Music _music;
    private bool _hasMusic;
    private string? _musicPath;
    private Sound _alias;
    private bool _hasAlias;
    private RaylibAudioBackend.ClipData? _aliasOf;
    private float _volume = 1f;
    private bool _playing;
    private bool _loop;

    public RaylibVoice(RaylibAudioBackend owner) => _owner = owner;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = System.Math.Clamp(value, 0f, 1f);
            if (_hasMusic) Raylib.SetMusicVolume(_music, _volume);
            if (_hasAlias) Raylib.SetSoundVolume(_alias, _volume);
        }
    }

    public bool IsPaused { get; private set; }

    public bool IsPlaying
    {
        get
        {
            // Reading the property updates the state: once the device reports a single play
            // finished, _playing drops to false. A looping voice stays playing until Pause or
            // Stop.
            if (!_playing) return false;
            // a single play ends by itself; the device tells when
            if (!_loop && _hasAlias && !Raylib.IsSoundPlaying(_alias)) _playing = false;
            return _playing;
        }
    }

    public void Play(AudioClip clip, float volume, bool loop)
    {
        // Stopping first also clears IsPaused, so a refused or failed load below leaves the voice
        // plainly stopped.
        Stop();
        if (_owner.IsClosed || clip.Handle is not RaylibAudioBackend.ClipData data) return;
        _loop = loop;
        _volume = System.Math.Clamp(volume, 0f, 1f);
        if (loop)
        {
            if (!EnsureMusic(data)) return;
            // Music is a struct passed by value, so the flag has to be set on the field that Feed
            // later hands to Raylib.
            _music.Looping = true;
            Raylib.SetMusicVolume(_music, _volume);
            Raylib.PlayMusicStream(_music);
        }
        else
        {
            if (!EnsureAlias(data)) return;
            Raylib.SetSoundVolume(_alias, _volume);
            Raylib.PlaySound(_alias);
        }
        _playing = true;
    }

    public void Pause()
    {
        // Goes through the property, so a sound that has already ended is not marked as paused.
        if (!IsPlaying) return;
        if (_loop) Raylib.PauseMusicStream(_music); else Raylib.PauseSound(_alias);
        _playing = false;
        IsPaused = true;
    }

    public void Resume()
    {
        if (!IsPaused) return;
        if (_loop) Raylib.ResumeMusicStream(_music); else Raylib.ResumeSound(_alias);
        IsPaused = false;
        _playing = true;
    }

    public void Stop()
    {
        // Both handles stay loaded for the next Play; only the Release methods unload them.
        if (_hasMusic) Raylib.StopMusicStream(_music);
        if (_hasAlias) Raylib.StopSound(_alias);
        _playing = false;
        IsPaused = false;
    }

    /// <summary>Keeps a playing stream's buffers full; called every step.</summary>
    internal void Feed()
    {
        if (_playing && _loop && _hasMusic) Raylib.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        Stop();
        ReleaseMusic();
        ReleaseAlias();
        // Removes this voice from the backend's list, which is why the backend's Dispose walks a
        // copy.
        _owner.Forget(this);
    }

    private bool EnsureMusic(RaylibAudioBackend.ClipData data)
    {
        if (_hasMusic && _musicPath == data.Path) return true;
        ReleaseMusic();
        // Broken is shared with EnsureSound, so a failed clip is neither retried nor logged again.
        if (data.Broken) return false;
        var music = Raylib.LoadMusicStream(data.Path);
        if (!Raylib.IsMusicValid(music))
        {
            data.Broken = true;
            Log.Warning($"audio: cannot decode {data.Path}");
            return false;
        }
        _music = music;
        _hasMusic = true;
        _musicPath = data.Path;
        return true;
    }

    private bool EnsureAlias(RaylibAudioBackend.ClipData data)
    {
        if (_hasAlias && _aliasOf == data) return true;
        ReleaseAlias();
        if (!RaylibAudioBackend.EnsureSound(data)) return false;
        _alias = Raylib.LoadSoundAlias(data.Sound);
        _hasAlias = true;
        _aliasOf = data;
        return true;
    }

    private void ReleaseMusic()
    {
        if (!_hasMusic) return;
        Raylib.UnloadMusicStream(_music);
        _hasMusic = false;
        _musicPath = null;
    }

    private void ReleaseAlias()
    {
        if (!_hasAlias) return;
        Raylib.UnloadSoundAlias(_alias);
        _hasAlias = false;
        _aliasOf = null;
    }
}
