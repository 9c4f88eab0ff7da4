using Scampion.App;
using Scampion.Engine;

namespace Scampion.Audio;

public sealed partial class AudioManager
{
    private const float StoppableFadeDuration = 0.25f;

    private Tweener<float>? _stoppableFade;

    /// <summary>The player's effects volume, over every effect; the Sound switch, off, silences them apart.</summary>
    private float EffectsVolume => (float)World.Settings().Current.EffectsVolume;

    public void PlayOneShotSFX(AudioClip? clip, float volumeScale)
    {
        if (SoundOn) ForcePlayOneShotSFX(clip, volumeScale);
    }

    /// <summary>Plays whatever the Sound switch says (the click that confirms sound was just switched on).</summary>
    public void ForcePlayOneShotSFX(AudioClip? clip, float volumeScale)
    {
        if (clip != null) OneShotAudioSource.PlayOneShot(clip, volumeScale * EffectsVolume);
    }

    public void PlayButtonSound() => PlayOneShotSFX(ButtonSound, 1);

    public void ForcePlayButtonSound() => ForcePlayOneShotSFX(ButtonSound, 1);

    /// <summary>Plays clip on the stoppable source at full volume, replacing what it played.</summary>
    public void PlayStoppableSoundEffect(AudioClip? clip)
    {
        if (!SoundOn || clip == null) return;
        // a fade still running for the effect replaced would silence the new one
        _stoppableFade?.Kill();
        _stoppableFade = null;
        var source = StoppableSFXAudioSource;
        source.Clip = clip;
        source.Volume = EffectsVolume;
        source.Play();
    }

    /// <summary>
    /// Fades the stoppable effect out over 0.25 s when it is clip (or whatever it is, when forced), then lets go
    /// of the clip unless another effect has taken its place meanwhile.
    /// </summary>
    public void StopStoppableSoundEffect(AudioClip? clip, bool forceStop)
    {
        var source = StoppableSFXAudioSource;
        var held = source.Clip;
        if (!forceStop && (clip == null || !SameClip(held, clip))) return;
        _stoppableFade?.Kill();
        // real time: the countdown's tick-tock must also fade when the game is frozen
        _stoppableFade = World.Tweens.To(() => source.Volume, v => source.Volume = v, 0f, StoppableFadeDuration)
            .SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);
        _stoppableFade.OnComplete(() =>
        {
            _stoppableFade = null;
            if (forceStop || SameClip(source.Clip, held))
            {
                source.Stop();
                source.Clip = null;
            }
        });
    }

    private static bool SameClip(AudioClip? a, AudioClip? b) =>
        a != null && b != null && (ReferenceEquals(a, b) || a.Name == b.Name);

    /// <summary>
    /// One more user wants the looped clip: the first starts it, the last caller's volume wins. Stays paused
    /// while sound is off or the game is paused.
    /// </summary>
    public void RegisterLoopedSoundSourceForEffect(AudioClip? clip, float volume)
    {
        if (clip == null) return;
        if (!SourceTrackers.TryGetValue(clip.Name, out var tracker))
        {
            tracker = new SoundSourceTracker(AddComponent<SoundSource>(), clip.Name);
            SourceTrackers[clip.Name] = tracker;
        }
        tracker.NumSources++;
        var source = tracker.AudioSource;
        tracker.Volume = volume;
        source.Volume = volume * EffectsVolume;
        if (tracker.NumSources == 1)
        {
            source.Clip = clip;
            source.Loop = true;
            source.Play();
        }
        if (!SoundOn || Paused) source.Pause();
    }

    /// <summary>One user no longer wants the looped clip; it stops when nobody does.</summary>
    public void RemoveLoopedSoundSourceForEffect(AudioClip? clip)
    {
        if (clip == null) return;
        if (!SourceTrackers.TryGetValue(clip.Name, out var tracker))
        {
            Log.Warning("RemoveLoopedSoundSourceForEffect called for invalid clip: " + clip.Name);
            return;
        }
        if (tracker.NumSources > 0) tracker.NumSources--;
        if (tracker.NumSources == 0) tracker.CleanClip();
    }

    /// <summary>How many users want a looped clip now (0 for a clip never registered).</summary>
    public int LoopUsers(AudioClip? clip) =>
        clip != null && SourceTrackers.TryGetValue(clip.Name, out var t) ? t.NumSources : 0;

    /// <summary>The level's sound is over: every loop ends whoever wants it, and the stoppable effect fades.</summary>
    public void ForceStopSFX()
    {
        foreach (var tracker in SourceTrackers.Values) tracker.ForceStop();
        StopStoppableSoundEffect(null, true);
    }
}
