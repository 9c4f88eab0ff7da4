/*
 * Checks how AudioManager plays and stops effects on its single stoppable source,
 * StoppableSFXAudioSource. Each test builds its own AudioFixture, starts an effect, asks for a
 * stop or a replacement, and steps the world so that any fade can run. The source's volume,
 * playing state and clip then show whether the fade ended, was ignored or was overtaken by a newer
 * effect.
 */
using Scampion.Audio;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

public sealed class StoppableEffectTests
{
    [Fact]
    public void Stopping_fades_the_effect_out_in_a_quarter_second_of_real_time_then_lets_go_of_it()
    {
        using var a = new AudioFixture();
        var ticToc = a.Clip(ClipRoles.PuzzleModeTicTocSound);
        var source = a.Manager.StoppableSFXAudioSource;
        a.Manager.PlayStoppableSoundEffect(ticToc);
        Assert.Equal((1f, true), (source.Volume, source.IsPlaying));
        // With the scale at zero, a fade counted in game time would not advance, so the steps
        // below show that it runs on real time.
        a.World.Time.TimeScale = 0; // the level has ended and the game is frozen

        a.Manager.StopStoppableSoundEffect(ticToc, false);
        a.World.StepSeconds(0.125f);
        // Half of the 0.25 second fade has passed, so the volume is near 0.5. The range allows for
        // frame steps, and the clip must stay on the source until the fade ends.
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        Assert.Same(ticToc, source.Clip);
        // Brings the total to 0.275 seconds, just past the end of the fade.
        a.World.StepSeconds(0.15f);

        Assert.Equal(0f, source.Volume);
        Assert.False(source.IsPlaying);
        Assert.Null(source.Clip);
    }

    [Fact]
    public void Stopping_another_clip_than_the_one_playing_does_nothing_unless_forced()
    {
        using var a = new AudioFixture();
        var growl = a.Clip(ClipRoles.MouseGrowl);
        var source = a.Manager.StoppableSFXAudioSource;
        a.Manager.PlayStoppableSoundEffect(growl);

        a.Manager.StopStoppableSoundEffect(a.Clip(ClipRoles.PuzzleModeTicTocSound), false);
        a.Manager.StopStoppableSoundEffect(null, false);
        // Twice the length of a fade, so a stop wrongly begun by either call above would have
        // emptied the source by now.
        a.World.StepSeconds(0.5f);
        Assert.Equal((1f, true), (source.Volume, source.IsPlaying));

        // With force set, the clip argument need not match: even null stops whatever is playing,
        // and 0.3 seconds covers the fade.
        a.Manager.StopStoppableSoundEffect(null, true);
        a.World.StepSeconds(0.3f);
        Assert.Null(source.Clip);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void An_effect_that_replaces_one_fading_out_plays_at_full_volume_and_is_not_cleared()
    {
        using var a = new AudioFixture();
        var growl = a.Clip(ClipRoles.MouseGrowl);
        var ticToc = a.Clip(ClipRoles.PuzzleModeTicTocSound);
        var source = a.Manager.StoppableSFXAudioSource;
        a.Manager.PlayStoppableSoundEffect(growl);
        a.Manager.StopStoppableSoundEffect(growl, false);
        // Leaves the growl's fade under way, with about 0.15 seconds still to run when the next
        // effect starts.
        a.World.StepSeconds(0.1f);

        a.Manager.PlayStoppableSoundEffect(ticToc);
        // Runs well past the point where the old fade would have ended, so a fade left running
        // would show as a lowered volume or a cleared clip.
        a.World.StepSeconds(0.5f);

        Assert.Same(ticToc, source.Clip);
        Assert.Equal((1f, true), (source.Volume, source.IsPlaying));
    }

    [Fact]
    public void A_new_effect_replaces_the_one_playing_on_the_single_stoppable_source()
    {
        using var a = new AudioFixture();
        var growl = a.Clip(ClipRoles.MouseGrowl);
        var ticToc = a.Clip(ClipRoles.PuzzleModeTicTocSound);
        var source = a.Manager.StoppableSFXAudioSource;
        a.Manager.PlayStoppableSoundEffect(growl);
        a.World.StepSeconds(0.2f);

        a.Manager.PlayStoppableSoundEffect(ticToc);
        // the growl's owner stopping it later leaves the tick-tock alone
        a.Manager.StopStoppableSoundEffect(growl, false);
        a.World.StepSeconds(0.5f);

        Assert.Same(ticToc, source.Clip);
        Assert.Equal((1f, true), (source.Volume, source.IsPlaying));
    }
}
