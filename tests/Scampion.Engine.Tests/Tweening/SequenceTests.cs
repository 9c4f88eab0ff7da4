/*
 * Builds sequences from tweens, intervals and callbacks, steps a World and checks what has
 * happened at chosen moments. Once appended, a tween follows the sequence's clock, loops and
 * lifetime instead of its own. Each test makes its own World, and the numbers rely on 120 steps
 * making one second unless the test sets FixedDeltaTime. A sequence has to be put together before
 * its first step, because a started one throws on further additions.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Tweening;

public class SequenceTests
{
    private static void Run(World world, int steps)
    {
        for (int i = 0; i < steps; i++) world.Step();
    }

    [Fact]
    public void Append_Join_Insert_and_intervals_lay_out_the_timeline()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        var tw = world.Tweens;
        var seq = tw.Sequence()
            .Append(tw.LocalMoveX(obj.Transform, 1, 0.5f).SetEase(Ease.Linear))     // 0 .. 0.5
            .Join(tw.Rotate(obj.Transform, 90, 0.25f).SetEase(Ease.Linear))         // 0 .. 0.25
            .AppendInterval(0.25f)                                                  // 0.5 .. 0.75 nothing
            .Append(tw.LocalMoveY(obj.Transform, 2, 0.5f).SetEase(Ease.Linear))     // 0.75 .. 1.25
            .Insert(0.25f, tw.Scale(obj.Transform, 3f, 0.25f).SetEase(Ease.Linear)) // 0.25 .. 0.5
            .PrependInterval(0.5f);                                                 // everything 0.5 later
        // The appended parts take 0.5 + 0.25 + 0.5 = 1.25 s and the prepended interval adds 0.5.
        // The joined and inserted tweens end within that span, so they add nothing.
        Assert.Equal(1.75f, seq.Duration, 4);
        // The four tweens belong to the sequence, so only the sequence itself is counted.
        Assert.Equal(1, tw.ActiveCount);

        Run(world, 60); // 0.5: nothing has begun
        Assert.Equal(Vector3.Zero, obj.Transform.LocalPosition);
        Run(world, 30); // 0.75
        // The timeline is at 0.25 s: the move is half way, the rotation has just ended and the
        // scale is only about to begin.
        Assert.Equal(0.5f, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(90, obj.Transform.LocalRotation, 3);
        Assert.Equal(1, obj.Transform.LocalScale.X, 3);
        Run(world, 30); // 1.0
        Assert.Equal(1, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(3, obj.Transform.LocalScale.X, 3);
        Run(world, 60); // 1.5
        Assert.Equal(1, obj.Transform.LocalPosition.Y, 3);
        Run(world, 30); // 1.75
        Assert.Equal(2, obj.Transform.LocalPosition.Y);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Callbacks_and_tweens_run_in_timeline_order_even_within_one_big_step()
    {
        var world = new World();
        world.Time.FixedDeltaTime = 1; // one step covers the whole sequence
        var log = new List<string>();
        var tw = world.Tweens;
        float value = 0;
        tw.Sequence()
            .AppendCallback(() => log.Add("start"))
            .Append(tw.Value(0, 1, 0.2f, v => value = v).OnComplete(() => log.Add("first done " + value)))
            .AppendCallback(() => log.Add("middle"))
            .Append(tw.Value(0, 1, 0.2f, _ => { }).OnStart(() => log.Add("second starts")).OnComplete(() => log.Add("second done")))
            .InsertCallback(0.1f, () => log.Add("early"))
            .OnComplete(() => log.Add("sequence done"));
        world.Step();
        // Order follows timeline position, not the order of the calls: "early" sits at 0.1 s and
        // so precedes the tween ending at 0.2 s, though it was added last. At 0.2 s the finished
        // tween reports first, with its end value already set, then the callback runs, then the
        // next tween starts.
        Assert.Equal(new[] { "start", "early", "first done 1", "middle", "second starts", "second done", "sequence done" }, log);
    }

    [Fact]
    public void Consecutive_tweens_on_one_value_each_start_where_the_previous_ended()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        var tw = world.Tweens;
        var seq = tw.Sequence();
        for (int i = 0; i < 3; i++)
        {
            // The amounts shrink each round: 0.2 and 0.15 at first, 0.06 and 0.05 in the last,
            // which leaves the scale at (1.06, 0.95).
            float a = 0.2f - 0.07f * i, b = 0.15f - 0.05f * i;
            seq.Append(tw.Scale(obj.Transform, new Vector3(1 - a, 1 + b, 1), 0.2f).SetEase(Ease.Linear));
            seq.Append(tw.Scale(obj.Transform, new Vector3(1 + a, 1 - b, 1), 0.2f).SetEase(Ease.Linear));
        }
        // The first 24 steps use up the first 0.2 s tween. If the second had read its start when
        // it was made, it would begin at scale 1 and X would be 1.1 here.
        Run(world, 24 + 12); // 0.3 s: half way from (0.8, 1.15) to (1.2, 0.85)
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);
        Assert.Equal(1f, obj.Transform.LocalScale.Y, 3);
        // Six tweens of 0.2 s need 144 steps, so 236 in total run well past the end.
        Run(world, 200);
        Assert.Equal(new Vector3(1.06f, 0.95f, 1), obj.Transform.LocalScale);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start_and_callbacks_fire_once_per_forward_pass()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        var tw = world.Tweens;
        int calls = 0, loops = 0;
        var seq = tw.Sequence()
            .Append(tw.LocalMoveX(obj.Transform, 1, 0.5f).SetEase(Ease.Linear))
            .Append(tw.LocalMoveX(obj.Transform, 3, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => calls++)
            .SetLoops(4, LoopType.Yoyo)
            .OnStepComplete(() => loops++);
        Run(world, 120);
        Assert.Equal(3, obj.Transform.LocalPosition.X, 3);
        // 0.75 s back from the 1 s end is timeline position 0.25, half way through the first move,
        // hence X = 0.5.
        Run(world, 90); // 0.75 s into the way back
        Assert.Equal(0.5f, obj.Transform.LocalPosition.X, 3);
        Run(world, 30);
        Assert.Equal(0, obj.Transform.LocalPosition.X, 3);
        // Each direction counts as a loop, so one trip there and back makes two.
        Assert.Equal(2, loops);
        Run(world, 60); // forwards again
        Assert.Equal(1, obj.Transform.LocalPosition.X, 3);
        Run(world, 180);
        Assert.Equal(0f, obj.Transform.LocalPosition.X, 3);
        // Position 0.25 is passed on four legs, but only the two forward ones fire the callback.
        Assert.Equal(2, calls);
        Assert.Equal(4, loops);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Restart_loops_replay_the_callbacks_and_rewind_the_tweens()
    {
        var world = new World();
        var tw = world.Tweens;
        var log = new List<string>();
        float v = 0;
        tw.Sequence()
            .AppendCallback(() => log.Add("at 0"))
            .Append(tw.Value(0, 1, 0.5f, x => v = x).SetEase(Ease.Linear))
            .SetLoops(2);
        // 75 steps are 0.625 s, which is 0.125 s into the second loop of 0.5 s.
        Run(world, 75); // a quarter into the second loop
        Assert.Equal(0.25f, v, 3);
        Assert.Equal(new[] { "at 0", "at 0" }, log);
    }

    [Fact]
    public void Nested_tweens_belong_to_the_sequence_and_die_with_it()
    {
        var world = new World();
        var tw = world.Tweens;
        float v = 0;
        bool childKilled = false;
        // The child asks for unscaled time here so that the frozen steps below can show that the
        // sequence's clock decides.
        var child = tw.Value(0, 1, 1, x => v = x).SetEase(Ease.Linear).SetUpdate(true).OnKill(() => childKilled = true);
        var seq = tw.Sequence().Append(child);
        Assert.True(child.IsNested);
        world.Time.TimeScale = 0; // the child's own time setting no longer counts
        Run(world, 30);
        Assert.Equal(0f, v);
        // Neither call takes effect on a nested tween: it stays active and still reaches 0.25
        // after the next 30 steps.
        child.Pause();
        child.Kill();
        Assert.True(child.IsActive);
        world.Time.TimeScale = 1;
        Run(world, 30);
        Assert.Equal(0.25f, v, 3);
        // A tween that already belongs to a sequence can't be added to another.
        Assert.Throws<InvalidOperationException>(() => tw.Sequence().Append(child));
        seq.Kill();
        Assert.True(childKilled);
        Assert.False(child.IsActive);
    }

    [Fact]
    public void An_unscaled_sequence_runs_through_frozen_time_and_a_started_one_refuses_changes()
    {
        var world = new World();
        var tw = world.Tweens;
        bool done = false;
        // The callback sits exactly at the end, at 0.5 s, and must still fire on the step that
        // gets there.
        var seq = tw.Sequence().AppendInterval(0.5f).AppendCallback(() => done = true).SetUpdate(true);
        world.Time.TimeScale = 0;
        Run(world, 30);
        // The 30 steps before this have started the sequence, even though game time is frozen.
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1));
        Run(world, 30);
        Assert.True(done);
    }

    [Fact]
    public void A_sequence_on_a_destroyed_object_skips_its_tweens_and_dies_with_its_target()
    {
        var world = new World();
        var tw = world.Tweens;
        var holder = world.CreateObject("holder");
        var victim = world.CreateObject("victim");
        var survivor = world.CreateObject("survivor");
        var seq = tw.Sequence()
            .Append(tw.LocalMoveX(victim.Transform, 1, 0.5f))
            .Join(tw.LocalMoveX(survivor.Transform, 1, 0.5f).SetEase(Ease.Linear))
            .SetTarget(holder);
        Run(world, 30);
        // The first move loses its target half way; the joined one has to carry on to its end
        // regardless.
        GameObject.Destroy(victim);
        Run(world, 30);
        Assert.Equal(1, survivor.Transform.LocalPosition.X, 3);
        // The first sequence has played its 0.5 s by now, so destroying the holder needs a
        // sequence that is still running to act on.
        var second = tw.Sequence().AppendInterval(1).SetTarget(holder);
        Run(world, 1);
        GameObject.Destroy(holder);
        Run(world, 1);
        Assert.False(second.IsActive);
        Assert.False(seq.IsActive);
    }
}
