using Scampion.App;
using Scampion.Engine;

namespace Scampion.Audio;

public sealed partial class AudioManager
{
    private const float FullMusicVolume = 0.2f;

    /// <summary>The music's level under the player's music volume (the Music switch, off, silences it apart).</summary>
    private float MusicVolume => FullMusicVolume * (float)World.Settings().Current.MusicVolume;
    private const float GameMusicFadeInDuration = 0.5f;

    private Tweener<float>? _musicFade;

    /// <summary>The menu track, at once at its volume; nothing when it already plays.</summary>
    public void StartMenuBackgroundMusic()
    {
        if (PlayingMenuBgMusic) return;
        _musicFade?.Kill();
        _musicFade = null;
        MusicAudioSource.Volume = MusicVolume;
        if (PlayingGameBgMusic) StopTrack();
        PlayingMenuBgMusic = PlayTrack(MenuBgMusic);
    }

    /// <summary>
    /// The game track, or the room's own when it has one, faded in from silence over 0.5 s; nothing when
    /// that track already plays.
    /// </summary>
    public void StartGameBackgroundMusic(AudioClip? roomTrack = null)
    {
        var track = roomTrack ?? GameBgMusic;
        if (PlayingGameBgMusic && MusicAudioSource.Clip == track) return;
        _musicFade?.Kill();
        MusicAudioSource.Volume = 0;
        if (TrackLoaded) StopTrack();
        PlayingGameBgMusic = PlayTrack(track);
        var source = MusicAudioSource;
        // real time: the game track starts while the scene switch holds the game's time at 0
        _musicFade = World.Tweens.To(() => source.Volume, v => source.Volume = v, MusicVolume, GameMusicFadeInDuration)
            .SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);
        _musicFade.OnComplete(() => _musicFade = null);
    }

    public void StopBackgroundMusic()
    {
        if (!TrackLoaded) return;
        _musicFade?.Kill();
        _musicFade = null;
        StopTrack();
    }

    private void StopTrack()
    {
        MusicAudioSource.Stop();
        PlayingMenuBgMusic = false;
        PlayingGameBgMusic = false;
    }

    /// <summary>Loads and plays a track, held paused while music is off; false when the track is missing.</summary>
    private bool PlayTrack(AudioClip? track)
    {
        if (track == null) return false;
        MusicAudioSource.Clip = track;
        MusicAudioSource.Loop = true;
        MusicAudioSource.Play();
        if (!MusicOn) MusicAudioSource.Pause();
        return true;
    }
}
