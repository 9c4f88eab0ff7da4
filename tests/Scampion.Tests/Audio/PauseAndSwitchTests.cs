/*
 * Checks how the pause of the game and the player's Sound and Music switches combine. Loops and
 * the stoppable effect play only when the game is running and sound is on; music heeds the pause
 * and its own switch but not the Sound switch. One-shots ignore the pause and are dropped while
 * sound is off. Held sources stay paused with their clips, so lifting one condition must not start
 * them while the other still holds. The tests change these conditions in different orders and read
 * the sources and the device's list of one-shots.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI;

namespace Scampion.Tests.Audio;

public sealed class PauseAndSwitchTests
{
    [Fact]
    public void Pausing_the_game_holds_loops_music_and_the_stoppable_effect_and_resuming_carries_on()
    {
        using var a = new AudioFixture();
        var walk = a.Clip(ClipRoles.WalkSound);
        var cat = a.Clip(ClipRoles.CatSound);
        a.Manager.StartGameBackgroundMusic();
        a.Manager.RegisterLoopedSoundSourceForEffect(walk, 0.45f);
        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.01f);
        a.Manager.PlayStoppableSoundEffect(a.Clip(ClipRoles.PuzzleModeTicTocSound));
        // Leaves the cat's tracker in place with no users, so Resume has to go by the count and
        // not start every source it knows.
        a.Manager.RemoveLoopedSoundSourceForEffect(cat);

        a.Manager.Pause();
        Assert.True(a.Manager.Paused);
        Assert.True(a.LoopSource(ClipRoles.WalkSound).IsPaused);
        Assert.True(a.Manager.MusicAudioSource.IsPaused);
        Assert.True(a.Manager.StoppableSFXAudioSource.IsPaused);
        // one-shots are not held: the mouse's last bite still sounds
        a.Manager.PlayOneShotSFX(a.Clip(ClipRoles.CollectCheeseSound), 1);
        Assert.Contains(a.Clip(ClipRoles.CollectCheeseSound).Name, a.Audio.OneShots);

        a.Manager.Resume();
        Assert.False(a.Manager.Paused);
        Assert.True(a.LoopSource(ClipRoles.WalkSound).IsPlaying);
        Assert.True(a.Manager.MusicAudioSource.IsPlaying);
        Assert.Same(a.Clip(ClipRoles.GameBgMusic), a.Manager.MusicAudioSource.Clip);
        Assert.True(a.Manager.StoppableSFXAudioSource.IsPlaying);
        // the cat left before the pause, so its loop stays quiet
        Assert.False(a.LoopSource(ClipRoles.CatSound).IsPlaying);
    }

    [Fact]
    public void Sound_off_silences_one_shots_loops_and_the_stoppable_effect_until_it_is_switched_on()
    {
        using var a = new AudioFixture();
        var run = a.Clip(ClipRoles.RunSound);
        var jump = a.Clip(ClipRoles.JumpClip1);
        a.Manager.RegisterLoopedSoundSourceForEffect(run, 0.55f);
        a.Manager.PlayStoppableSoundEffect(a.Clip(ClipRoles.MouseGrowl));

        a.SetSound(false);
        Assert.False(a.Manager.SoundOn);
        a.Manager.PlayOneShotSFX(jump, 1);
        a.Manager.PlayButtonSound();
        // With sound off this request is dropped and not queued: the growl remains the held clip
        // and is what comes back later.
        a.Manager.PlayStoppableSoundEffect(a.Clip(ClipRoles.PuzzleModeTicTocSound));
        // A loop is treated otherwise than a one-shot: its user is counted and the source set up
        // but paused, so it starts once sound returns.
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.ElectricitySound), 1);
        Assert.Empty(a.Audio.OneShots);
        Assert.True(a.LoopSource(ClipRoles.RunSound).IsPaused);
        Assert.True(a.LoopSource(ClipRoles.ElectricitySound).IsPaused);
        Assert.True(a.Manager.StoppableSFXAudioSource.IsPaused);
        Assert.Same(a.Clip(ClipRoles.MouseGrowl), a.Manager.StoppableSFXAudioSource.Clip);

        // the click that confirms the switch is heard whatever it says
        a.Manager.ForcePlayButtonSound();
        Assert.Equal([a.Manager.ButtonSound!.Name], a.Audio.OneShots);

        a.SetSound(true);
        a.Manager.PlayOneShotSFX(jump, 1);
        // OneShots only grows, so the single jump entry comes from the call just above; the one
        // asked for while sound was off is not made up for.
        Assert.Equal([a.Manager.ButtonSound!.Name, jump.Name], a.Audio.OneShots);
        Assert.True(a.LoopSource(ClipRoles.RunSound).IsPlaying);
        Assert.True(a.LoopSource(ClipRoles.ElectricitySound).IsPlaying);
        Assert.True(a.Manager.StoppableSFXAudioSource.IsPlaying);
    }

    [Fact]
    public void Sound_switched_on_during_a_pause_resumes_nothing_until_the_game_does()
    {
        using var a = new AudioFixture(soundOn: false);
        Assert.False(a.Manager.SoundOn);
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.WalkSound), 0.45f);
        a.Manager.Pause();

        a.SetSound(true);
        // Sound is on now, but the pause still holds the loop.
        Assert.False(a.LoopSource(ClipRoles.WalkSound).IsPlaying);

        a.Manager.Resume();
        Assert.True(a.LoopSource(ClipRoles.WalkSound).IsPlaying);
    }

    [Fact]
    public void A_loop_wanted_during_a_pause_waits_for_the_game_to_resume()
    {
        using var a = new AudioFixture();
        a.Manager.Pause();
        // The registration counts although nothing can play yet; Resume then starts a source that
        // had never played before the pause.
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.CatSound), 0.01f);
        Assert.False(a.LoopSource(ClipRoles.CatSound).IsPlaying);

        a.Manager.Resume();
        Assert.True(a.LoopSource(ClipRoles.CatSound).IsPlaying);
    }

    [Fact]
    public void Resuming_with_sound_off_keeps_the_effects_quiet_but_brings_the_music_back()
    {
        using var a = new AudioFixture();
        a.Manager.StartMenuBackgroundMusic();
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.WalkSound), 0.45f);
        a.Manager.Pause();
        // Switched off in the middle of the pause, so Resume has to look at the current switch and
        // not at what was playing when the pause began.
        a.SetSound(false);

        a.Manager.Resume();

        Assert.True(a.LoopSource(ClipRoles.WalkSound).IsPaused);
        Assert.True(a.Manager.MusicAudioSource.IsPlaying);
    }

    [Fact]
    public void Buttons_sound_through_the_manager_and_fall_silent_with_the_sound_switch()
    {
        using var a = new AudioFixture();
        var holder = a.World.CreateObject("Button");
        // A collider of one by one at the origin, so that the finger's touches at 0, 0 land on the
        // button.
        holder.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(1, 1);
        holder.AddComponent<Button>();
        a.World.Step();
        var finger = new Finger(a.World);

        finger.Down(0, 0);
        finger.Up(0, 0);
        a.SetSound(false);
        finger.Down(0, 0);
        finger.Up(0, 0);

        // Two taps leave one entry, because the second came after sound was switched off.
        Assert.Equal([a.Clip(ClipRoles.ButtonSound).Name], a.Audio.OneShots);
        // For hands back the fixture's manager and makes no second one, so the button's click went
        // through the manager that is checked here.
        Assert.Same(a.Manager, AudioManager.For(a.World));
    }
}
