using Scampion.Engine;

namespace Scampion;

/// <summary>The walking and running loops and the one-shot effects.</summary>
public sealed partial class Player
{
    public const float kWalkSoundVolume = 0.45f;
    public const float kRunSoundVolume = 0.55f;

    public bool playingWalkSound;
    public bool playingRunSound;
    private IVoice? _walkVoice;
    private IVoice? _runVoice;

    public void SetWalkSoundOn(bool on)
    {
        if (playingWalkSound == on) return;
        playingWalkSound = on;
        SetLoop(ref _walkVoice, walkSound, kWalkSoundVolume, on);
    }

    public void SetRunSoundOn(bool on)
    {
        if (playingRunSound == on) return;
        playingRunSound = on;
        SetLoop(ref _runVoice, runSound, kRunSoundVolume, on);
    }

    public void StopWalkAndRunSounds()
    {
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
    }

    /// <summary>A rotten cheese: the sick sound follows the bite after a moment.</summary>
    public void GetSickFromRottenCheese() => Invoke(PlayBadCheeseSound, Constants.kSickSoundEffectDelay);

    public override void CleanUp()
    {
        StopWalkAndRunSounds();
        _walkVoice?.Dispose();
        _runVoice?.Dispose();
        _walkVoice = _runVoice = null;
    }

    private void PlayBadCheeseSound() => PlayEffect(collectBadCheeseSound);

    private void PlayEffect(AudioClip? clip)
    {
        if (clip != null) World.Audio.PlayOneShot(clip, 1f);
    }

    private void SetLoop(ref IVoice? voice, AudioClip? clip, float volume, bool on)
    {
        if (clip == null) return;
        if (on)
        {
            voice ??= World.Audio.CreateVoice();
            voice.Play(clip, volume, loop: true);
        }
        else
        {
            voice?.Stop();
        }
    }
}
