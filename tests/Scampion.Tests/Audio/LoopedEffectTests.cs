/*
 * Checks the reference counting behind looping sound effects. The manager keeps one tracker per
 * clip name, each with its own source and a number of users: registering adds a user and starts
 * the loop, removing takes one away, and the source stops and drops its clip when the count
 * reaches zero. The tracker itself stays in SourceTrackers for the next use. The tests also cover
 * unbalanced removals, cleaning a tracker directly and the forced stop, and read the fixture's
 * Problems to tell tolerated calls from logged ones.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

public sealed class LoopedEffectTests
{
    [Fact]
    public void Two_users_share_one_looping_source_which_stops_only_when_both_have_let_go()
    {
        using var a = new AudioFixture();
        var walk = a.Clip(ClipRoles.WalkSound);

        a.Manager.RegisterLoopedSoundSourceForEffect(walk, 0.45f);
        var source = a.LoopSource(ClipRoles.WalkSound);
        a.World.StepSeconds(0.3f);
        // The second user raises the count to 2 but must not add a second tracker or source.
        a.Manager.RegisterLoopedSoundSourceForEffect(walk, 0.45f);
        Assert.Single(a.Manager.SourceTrackers);
        Assert.Equal(2, a.Manager.LoopUsers(walk));
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);

        a.Manager.RemoveLoopedSoundSourceForEffect(walk);
        // a clip far shorter than this keeps going round
        a.World.StepSeconds(2.5f);
        Assert.True(source.IsPlaying);
        Assert.Same(walk, source.Clip);

        a.Manager.RemoveLoopedSoundSourceForEffect(walk);
        Assert.False(source.IsPlaying);
        // The clip is released along with the playback, so an idle source is recognised by its
        // null clip.
        Assert.Null(source.Clip);
        Assert.Empty(a.Problems());
    }

    [Fact]
    public void A_loop_wanted_again_reuses_its_source_and_the_last_callers_volume_wins()
    {
        using var a = new AudioFixture();
        var cat = a.Clip(ClipRoles.CatSound);
        var wire = a.Clip(ClipRoles.ElectricitySound);
        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.01f);
        var first = a.LoopSource(ClipRoles.CatSound);
        a.Manager.RemoveLoopedSoundSourceForEffect(cat);

        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.3f);
        // The cat's loop is already playing at 0.3 here; the new caller's 0.6 is applied to the
        // shared source at once.
        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.6f);
        a.Manager.RegisterLoopedSoundSourceForEffect(wire, 1f);

        Assert.Same(first, a.LoopSource(ClipRoles.CatSound));
        Assert.True(first.IsPlaying);
        Assert.Equal(0.6f, first.Volume);
        // each clip has its own source, so the wire's loop leaves the cat's alone
        Assert.NotSame(first, a.LoopSource(ClipRoles.ElectricitySound));
        Assert.Equal(2, a.Manager.SourceTrackers.Count);
    }

    [Fact]
    public void Removing_a_loop_never_registered_logs_the_clip_and_changes_nothing()
    {
        using var a = new AudioFixture();
        var walk = a.Clip(ClipRoles.WalkSound);
        var run = a.Clip(ClipRoles.RunSound);
        a.Manager.RegisterLoopedSoundSourceForEffect(walk, 0.45f);

        // The run clip has no tracker, which is what gets this call logged. A tracker whose count
        // is already zero is treated differently and accepts the removal silently.
        a.Manager.RemoveLoopedSoundSourceForEffect(run);

        Assert.Equal(["RemoveLoopedSoundSourceForEffect called for invalid clip: " + run.Name], a.Problems());
        Assert.False(a.Manager.SourceTrackers.ContainsKey(run.Name));
        Assert.Equal(1, a.Manager.LoopUsers(walk));
        Assert.True(a.LoopSource(ClipRoles.WalkSound).IsPlaying);
    }

    [Fact]
    public void Removing_more_often_than_registered_keeps_the_count_at_zero_so_the_next_user_starts_it()
    {
        using var a = new AudioFixture();
        var run = a.Clip(ClipRoles.RunSound);
        a.Manager.RegisterLoopedSoundSourceForEffect(run, 0.55f);
        a.Manager.RemoveLoopedSoundSourceForEffect(run);
        // One removal too many. If the count fell to -1, the next registration would only bring it
        // back to 0 and the loop would stay silent.
        a.Manager.RemoveLoopedSoundSourceForEffect(run);
        Assert.Equal(0, a.Manager.LoopUsers(run));

        a.Manager.RegisterLoopedSoundSourceForEffect(run, 0.55f);
        Assert.True(a.LoopSource(ClipRoles.RunSound).IsPlaying);
        Assert.Empty(a.Problems());
    }

    [Fact]
    public void Cleaning_a_clip_that_still_has_users_says_so_and_stops_it()
    {
        using var a = new AudioFixture();
        var cat = a.Clip(ClipRoles.CatSound);
        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.01f);
        var tracker = a.Manager.SourceTrackers[cat.Name];

        // Called past the manager while one user is still counted. The tracker reports that but
        // stops and clears the source all the same.
        tracker.CleanClip();

        Assert.Equal(["CleanClip called with non-zero numSources" + cat.Name], a.Problems());
        Assert.False(tracker.AudioSource.IsPlaying);
        Assert.Null(tracker.AudioSource.Clip);
    }

    [Fact]
    public void Force_stopping_ends_every_loop_whoever_wants_it_and_fades_the_stoppable_effect()
    {
        using var a = new AudioFixture();
        var cat = a.Clip(ClipRoles.CatSound);
        var wire = a.Clip(ClipRoles.ElectricitySound);
        var ticToc = a.Clip(ClipRoles.PuzzleModeTicTocSound);
        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.01f);
        a.Manager.RegisterLoopedSoundSourceForEffect(cat, 0.01f);
        a.Manager.RegisterLoopedSoundSourceForEffect(wire, 1f);
        a.Manager.PlayStoppableSoundEffect(ticToc);

        a.Manager.ForceStopSFX();
        // Loops stop by having their counts set to zero, while the stoppable effect fades out over
        // time; this span is long enough for the fade to end and its clip to be released.
        a.World.StepSeconds(0.3f);

        foreach (var tracker in a.Manager.SourceTrackers.Values)
        {
            Assert.Equal(0, tracker.NumSources);
            Assert.False(tracker.AudioSource.IsPlaying);
            Assert.Null(tracker.AudioSource.Clip);
        }
        Assert.Null(a.Manager.StoppableSFXAudioSource.Clip);
        // the cats' own removals afterwards are no fault
        a.Manager.RemoveLoopedSoundSourceForEffect(cat);
        Assert.Empty(a.Problems());
    }
}
