/*
 * Loads the mouse's clips and switches its sounds through the world's audio manager. Prepare fills
 * in the clips; after that the movement, turbo, tutorial and ending code ask for a loop to be on
 * or off, and two flags let only a change reach the manager.
 */
using Scampion.Engine;

namespace Scampion;

/// <summary>The walking and running loops and the one-shot effects, all through the audio manager.</summary>
public sealed partial class Player
{
    public const float WalkSoundVolume = 0.45f;
    public const float RunSoundVolume = 0.55f;

    public bool PlayingWalkSound { get; set; }
    public bool PlayingRunSound { get; set; }

    /// <summary>The mouse's clips, from the game's clip catalogue unless a template set them.</summary>
    private void LoadSounds()
    {
        var audio = AudioManager.For(World);
        // A clip that is already set is kept, so preparing again looks up only those still null.
        WalkSound ??= audio.GetClip(ClipRoles.WalkSound);
        RunSound ??= audio.GetClip(ClipRoles.RunSound);
        JumpClip1 ??= audio.GetClip(ClipRoles.JumpClip1);
        JumpClip2 ??= audio.GetClip(ClipRoles.JumpClip2);
        JumpClip3 ??= audio.GetClip(ClipRoles.JumpClip3);
        HelmetBreakSound ??= audio.GetClip(ClipRoles.HelmetBreakSound);
        CollectBadCheeseSound ??= audio.GetClip(ClipRoles.CollectBadCheeseSound);
        CollectCheeseSound ??= audio.GetClip(ClipRoles.CollectCheeseSound);
        ExitWinSound ??= audio.GetClip(ClipRoles.ExitWinSound);
        TrapCrashSound ??= audio.GetClip(ClipRoles.TrapCrashSound);
        ElectrocuteSound ??= audio.GetClip(ClipRoles.ElectrocuteSound);
        CatFightSound ??= audio.GetClip(ClipRoles.CatFightSound);
    }

    public void SetWalkSoundOn(bool on)
    {
        // Repeated requests stop here, so a loop is not registered twice.
        if (PlayingWalkSound == on) return;
        PlayingWalkSound = on;
        SetLoop(WalkSound, WalkSoundVolume, on);
    }

    public void SetRunSoundOn(bool on)
    {
        // Neither loop switches the other off; StartTurbo and EndTurbo change both.
        if (PlayingRunSound == on) return;
        PlayingRunSound = on;
        SetLoop(RunSound, RunSoundVolume, on);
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

    private void PlayBadCheeseSound() => PlayEffect(CollectBadCheeseSound);

    private void PlayEffect(AudioClip? clip)
    {
        // An effect without a clip is skipped silently.
        if (clip != null) AudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }

    private void SetLoop(AudioClip? clip, float volume, bool on)
    {
        var audio = AudioManager.For(World);
        // The loop is removed by its clip alone, so replacing WalkSound or RunSound while it plays
        // would leave the registered one unmatched.
        if (on) audio.RegisterLoopedSoundSourceForEffect(clip, volume);
        else audio.RemoveLoopedSoundSourceForEffect(clip);
    }
}
