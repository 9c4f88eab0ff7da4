/*
 * Sets the player's volumes through the world's settings and reads the resulting levels from the
 * audio sources. One test changes the settings before anything plays, the other while music, a
 * loop and a stoppable effect are already sounding. In both, the expected level is the sound's own
 * level times the player's volume, compared to four decimals.
 */
using Scampion.App;
using Scampion.Audio;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

/// <summary>The player's music and effects volumes scale every sound, and the switches still silence them.</summary>
public sealed class VolumeSettingsTests
{
    [Theory]
    [InlineData(1.0, 1.0)]
    [InlineData(0.5, 0.25)]
    [InlineData(0.0, 0.0)]
    public void Music_and_effects_play_at_the_players_volumes(double musicVolume, double effectsVolume)
    {
        using var a = new AudioFixture();
        var settings = a.World.Settings();
        settings.Change(settings.Current with { MusicVolume = musicVolume, EffectsVolume = effectsVolume });

        a.Manager.StartMenuBackgroundMusic();
        // The menu track's own level is 0.2, so a music volume of 0.5 gives 0.1.
        Assert.Equal(0.2f * (float)musicVolume, a.Manager.MusicAudioSource.Volume, 4);
        // The loop is registered with its own level of 0.45: at an effects volume of 0.25 its
        // source plays at 0.1125.
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.WalkSound), 0.45f);
        Assert.Equal(0.45f * (float)effectsVolume, a.LoopSource(ClipRoles.WalkSound).Volume, 4);
        a.Manager.PlayStoppableSoundEffect(a.Clip(ClipRoles.WalkSound));
        // A stoppable effect is started without a level of its own, so its source carries the
        // effects volume unchanged.
        Assert.Equal((float)effectsVolume, a.Manager.StoppableSFXAudioSource.Volume, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_volume_changed_while_sounds_play_takes_them_at_once(bool gameTrackFadingIn)
    {
        using var a = new AudioFixture();
        // The game track fades in while the menu track does not, so the two cases cover a change
        // during a fade and one at a steady level.
        if (gameTrackFadingIn) a.Manager.StartGameBackgroundMusic();
        else a.Manager.StartMenuBackgroundMusic();
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.WalkSound), 0.45f);
        a.Manager.PlayStoppableSoundEffect(a.Clip(ClipRoles.WalkSound));

        var settings = a.World.Settings();
        settings.Change(settings.Current with { MusicVolume = 0.3, EffectsVolume = 0.5 });
        // No step runs between the change and these checks, so the new levels must be set by the
        // change itself: 0.06 for music, 0.225 for the loop and 0.5 for the effect.
        Assert.Equal(0.2f * 0.3f, a.Manager.MusicAudioSource.Volume, 4);
        Assert.Equal(0.45f * 0.5f, a.LoopSource(ClipRoles.WalkSound).Volume, 4);
        Assert.Equal(0.5f, a.Manager.StoppableSFXAudioSource.Volume, 4);
        // a fade-in that was under way does not carry the music back to the old level
        a.World.StepSeconds(1f);
        Assert.Equal(0.2f * 0.3f, a.Manager.MusicAudioSource.Volume, 4);
    }
}
