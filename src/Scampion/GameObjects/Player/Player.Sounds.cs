using Scampion.Engine;

namespace Scampion;

/// <summary>The walking and running loops and the one-shot effects, all through the audio manager.</summary>
public sealed partial class Player
{
    public const float kWalkSoundVolume = 0.45f;
    public const float kRunSoundVolume = 0.55f;

    public bool playingWalkSound;
    public bool playingRunSound;

    /// <summary>The mouse's clips, from the game's clip catalogue unless a template set them.</summary>
    private void LoadSounds()
    {
        var audio = ScAudioManager.For(World);
        walkSound ??= audio.GetClip(ScClipRoles.walkSound);
        runSound ??= audio.GetClip(ScClipRoles.runSound);
        jumpClip1 ??= audio.GetClip(ScClipRoles.jumpClip1);
        jumpClip2 ??= audio.GetClip(ScClipRoles.jumpClip2);
        jumpClip3 ??= audio.GetClip(ScClipRoles.jumpClip3);
        helmetBreakSound ??= audio.GetClip(ScClipRoles.helmetBreakSound);
        collectBadCheeseSound ??= audio.GetClip(ScClipRoles.collectBadCheeseSound);
        collectCheeseSound ??= audio.GetClip(ScClipRoles.collectCheeseSound);
        exitWinSound ??= audio.GetClip(ScClipRoles.exitWinSound);
        trapCrashSound ??= audio.GetClip(ScClipRoles.trapCrashSound);
        electrocuteSound ??= audio.GetClip(ScClipRoles.electrocuteSound);
        catFightSound ??= audio.GetClip(ScClipRoles.catFightSound);
    }

    public void SetWalkSoundOn(bool on)
    {
        if (playingWalkSound == on) return;
        playingWalkSound = on;
        SetLoop(walkSound, kWalkSoundVolume, on);
    }

    public void SetRunSoundOn(bool on)
    {
        if (playingRunSound == on) return;
        playingRunSound = on;
        SetLoop(runSound, kRunSoundVolume, on);
    }

    public void StopWalkAndRunSounds()
    {
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
    }

    public override void CleanUp()
    {
        UnsubscribeBodies();
        StopWalkAndRunSounds();
    }

    private void PlayBadCheeseSound() => PlayEffect(collectBadCheeseSound);

    private void PlayEffect(AudioClip? clip)
    {
        if (clip != null) ScAudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }

    private void SetLoop(AudioClip? clip, float volume, bool on)
    {
        var audio = ScAudioManager.For(World);
        if (on) audio.RegisterLoopedSoundSourceForEffect(clip, volume);
        else audio.RemoveLoopedSoundSourceForEffect(clip);
    }
}
