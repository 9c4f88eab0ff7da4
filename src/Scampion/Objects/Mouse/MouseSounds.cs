/*
 * Keeps two on/off loops, walking and running, and plays single effects for the mouse that owns
 * it. Player.Prepare calls Load to fill the clips, and this has to come before a loop is switched
 * on, because the clip is read at that moment. Movement, turbo, the jump prompt and the endings
 * then switch the loops, and Player.CleanUp stops both. Nothing here makes the loops exclude each
 * other; callers swap them.
 */
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Objects.Mouse;

/// <summary>The mouse's walking and running loops and its one-shot effects, all through the audio manager.</summary>
public sealed class MouseSounds
{
    public const float WalkSoundVolume = 0.45f;
    public const float RunSoundVolume = 0.55f;

    private readonly Player _mouse;

    public MouseSounds(Player mouse) => _mouse = mouse;

    public AudioClip? WalkSound { get; set; }
    public AudioClip? RunSound { get; set; }
    public AudioClip? JumpClip1 { get; set; }
    public AudioClip? JumpClip2 { get; set; }
    public AudioClip? JumpClip3 { get; set; }
    public AudioClip? HelmetBreakSound { get; set; }
    public AudioClip? CollectBadCheeseSound { get; set; }
    public AudioClip? CollectCheeseSound { get; set; }
    public AudioClip? ExitWinSound { get; set; }
    public AudioClip? TrapCrashSound { get; set; }
    public AudioClip? ElectrocuteSound { get; set; }
    public AudioClip? CatFightSound { get; set; }

    /// <summary>
    /// These flags hold the last state asked for, and the setters compare against them to skip
    /// repeats.
    /// </summary>
    public bool PlayingWalkSound { get; set; }
    public bool PlayingRunSound { get; set; }

    private AudioManager Audio => AudioManager.For(_mouse.World);

    /// <summary>The mouse's clips, from the game's clip catalogue unless a template set them.</summary>
    public void Load()
    {
        var audio = Audio;
        // Only null clips are looked up, so a second Load keeps those already found.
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
        // A repeated request stops here, so switching on twice registers the loop once and one
        // switch-off is enough.
        if (PlayingWalkSound == on) return;
        PlayingWalkSound = on;
        SetLoop(WalkSound, WalkSoundVolume, on);
    }

    public void SetRunSoundOn(bool on)
    {
        if (PlayingRunSound == on) return;
        PlayingRunSound = on;
        SetLoop(RunSound, RunSoundVolume, on);
    }

    public void StopWalkAndRunSounds()
    {
        SetWalkSoundOn(false);
        SetRunSoundOn(false);
    }

    /// <summary>One of the three jump clips, picked at random.</summary>
    public void PlayJump()
    {
        int pick = _mouse.World.Random.Next(0, 3);
        // 0 gives the first clip, 1 the second, anything else the third.
        PlayEffect(pick == 0 ? JumpClip1 : pick == 1 ? JumpClip2 : JumpClip3);
    }

    public void PlayBadCheese() => PlayEffect(CollectBadCheeseSound);

    public void PlayEffect(AudioClip? clip)
    {
        // A missing clip makes the effect silent rather than an error.
        if (clip != null) Audio.PlayOneShotSFX(clip, 1f);
    }

    private void SetLoop(AudioClip? clip, float volume, bool on)
    {
        var audio = Audio;
        // The loop is removed by its clip, so the clip property must not change while its loop is
        // on.
        if (on) audio.RegisterLoopedSoundSourceForEffect(clip, volume);
        else audio.RemoveLoopedSoundSourceForEffect(clip);
    }
}
