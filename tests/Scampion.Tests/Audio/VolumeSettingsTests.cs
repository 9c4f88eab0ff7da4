using Scampion.App;
using Scampion.Audio;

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
        Assert.Equal(0.2f * (float)musicVolume, a.Manager.MusicAudioSource.Volume, 4);
        a.Manager.RegisterLoopedSoundSourceForEffect(a.Clip(ClipRoles.WalkSound), 0.45f);
        Assert.Equal(0.45f * (float)effectsVolume, a.LoopSource(ClipRoles.WalkSound).Volume, 4);
        a.Manager.PlayStoppableSoundEffect(a.Clip(ClipRoles.WalkSound));
        Assert.Equal((float)effectsVolume, a.Manager.StoppableSFXAudioSource.Volume, 4);
    }
}
