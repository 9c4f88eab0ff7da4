/*
 * Plays one main clip on a voice of its own and hands one-shots straight to the world's audio
 * backend, so Pause, UnPause and Stop act on the main clip alone. The voice is created by the
 * first Play that has a clip, reused by later ones and released in OnDestroy. Until then the
 * controls do nothing and the state reads as not playing.
 */
namespace Scampion.Engine;

/// <summary>A sound source on a scene object: one clip that can loop, plus one-shots at a volume.</summary>
public sealed class SoundSource : Component
{
    private IVoice? _voice;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public bool Mute { get; set; }

    public float Volume
    {
        get => _volume;
        set { _volume = System.Math.Clamp(value, 0f, 1f); if (_voice != null) _voice.Volume = EffectiveVolume; }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;
    public bool IsPaused => _voice?.IsPaused ?? false;

    private float EffectiveVolume => Mute ? 0 : _volume;

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        // Clip and Loop are read here, so changing either takes effect at the next Play.
        if (Clip == null) return;
        _voice ??= World.Audio.CreateVoice();
        _voice.Play(Clip, EffectiveVolume, Loop);
    }

    public void Pause() => _voice?.Pause();
    public void UnPause() => _voice?.Resume();
    public void Stop() => _voice?.Stop();

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || Mute) return;
        // With Volume 0.5, a scale of 1.5 plays at 0.75, while a scale of 3 gives 1.5 and is held
        // to 1.
        World.Audio.PlayOneShot(clip, System.Math.Clamp(volumeScale * _volume, 0f, 1f));
    }

    protected internal override void OnDestroy()
    {
        _voice?.Stop();
        _voice?.Dispose();
        _voice = null;
    }
}
