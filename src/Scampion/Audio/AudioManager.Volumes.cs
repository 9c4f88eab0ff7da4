using Scampion.App;
using Scampion.Settings;

namespace Scampion.Audio;

// The player's volumes act at once: the music that plays and the effects that loop take the new level.
public sealed partial class AudioManager
{
    private Action<GameSettings, GameSettings>? _onSettingsChanged;

    private void FollowVolumes()
    {
        _onSettingsChanged ??= OnSettingsChanged;
        World.Settings().Changed += _onSettingsChanged;
    }

    private void StopFollowingVolumes()
    {
        if (_onSettingsChanged != null) World.Settings().Changed -= _onSettingsChanged;
    }

    private void OnSettingsChanged(GameSettings before, GameSettings after)
    {
        if (IsDestroyed) return;
        if (before.MusicVolume != after.MusicVolume && TrackLoaded)
        {
            // a fade-in heads for the old level; the new one is taken at once instead
            _musicFade?.Kill();
            _musicFade = null;
            MusicAudioSource.Volume = MusicVolume;
        }
        if (before.EffectsVolume == after.EffectsVolume) return;
        foreach (var tracker in SourceTrackers.Values) tracker.AudioSource.Volume = tracker.Volume * EffectsVolume;
        if (_stoppableFade == null && StoppableSFXAudioSource.Clip != null) StoppableSFXAudioSource.Volume = EffectsVolume;
    }
}
