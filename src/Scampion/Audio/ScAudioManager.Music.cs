using Scampion.Engine;

namespace Scampion;

public sealed partial class ScAudioManager
{
    private const float kMusicVolume = 0.2f;
    private const float kGameMusicFadeInDuration = 0.5f;

    private Tweener<float>? _musicFade;

    /// <summary>The menu track, at once at its volume; nothing when it already plays.</summary>
    public void StartMenuBackgroundMusic()
    {
        if (playingMenuBgMusic) return;
        _musicFade?.Kill();
        _musicFade = null;
        musicAudioSource.Volume = kMusicVolume;
        if (playingGameBgMusic) StopTrack();
        playingMenuBgMusic = PlayTrack(menuBgMusic);
    }

    /// <summary>The game track, faded in from silence over 0.5 s; nothing when it already plays.</summary>
    public void StartGameBackgroundMusic()
    {
        if (playingGameBgMusic) return;
        _musicFade?.Kill();
        musicAudioSource.Volume = 0;
        if (playingMenuBgMusic) StopTrack();
        playingGameBgMusic = PlayTrack(gameBgMusic);
        var source = musicAudioSource;
        // real time: the game track starts while the scene switch holds the game's time at 0
        _musicFade = World.Tweens.To(() => source.Volume, v => source.Volume = v, kMusicVolume, kGameMusicFadeInDuration)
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
        musicAudioSource.Stop();
        playingMenuBgMusic = false;
        playingGameBgMusic = false;
    }

    /// <summary>Loads and plays a track, held paused while music is off; false when the track is missing.</summary>
    private bool PlayTrack(AudioClip? track)
    {
        if (track == null) return false;
        musicAudioSource.Clip = track;
        musicAudioSource.Loop = true;
        musicAudioSource.Play();
        if (!musicOn) musicAudioSource.Pause();
        return true;
    }
}
