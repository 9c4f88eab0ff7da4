/*
 * Covers the life of single tweens: when the start value is read, how delays, loops and time scale
 * move the clock, and how a tween ends by completing, being killed or losing its target. Each test
 * makes a World, creates tweens through world.Tweens, advances with Step and reads the target or a
 * captured variable. Creating a tween doesn't move its target, except with From; the work happens
 * in later steps or in direct calls such as Goto and Complete. The expected values rely on 120
 * steps making one second.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Tweening;

public class TweenTimingTests
{
    private static void Run(World world, int steps)
    {
        for (int i = 0; i < steps; i++) world.Step();
    }

    [Fact]
    public void A_tween_starts_on_the_next_step_from_the_value_its_target_has_then()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        var move = world.Tweens.LocalMoveX(obj.Transform, 10, 1).SetEase(Ease.Linear);
        obj.Transform.LocalPosition = new Vector3(2, 0, 0); // moved after the tween was made
        Assert.Same(obj.Transform, move.Target);
        Run(world, 60);
        // Half way from 2, not from the 0 it had when the tween was made: 2 + 0.5 · 8 = 6.
        Assert.Equal(6, obj.Transform.LocalPosition.X, 3);
        Run(world, 60);
        // No tolerance here: the last step must land exactly on the end value, not on a rounded
        // sum of steps.
        Assert.Equal(10, obj.Transform.LocalPosition.X);
        Assert.False(move.IsActive);
        Assert.True(move.IsComplete);
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void From_sets_the_given_value_at_once_and_returns_to_the_current_one()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        obj.Transform.LocalScale = new Vector3(1, 1, 7);
        world.Tweens.Scale(obj.Transform, 0f, 0.5f).SetEase(Ease.Linear).From();
        // No step has run yet, so From itself wrote the value. A uniform scale touches X and Y
        // only, which is why Z stays 7.
        Assert.Equal(new Vector3(0, 0, 7), obj.Transform.LocalScale);
        Run(world, 30);
        Assert.Equal(0.5f, obj.Transform.LocalScale.X, 3);
        Run(world, 30);
        Assert.Equal(new Vector3(1, 1, 7), obj.Transform.LocalScale);
    }

    [Fact]
    public void World_move_fade_colour_and_rotation_reach_their_ends()
    {
        var world = new World();
        var parent = world.CreateObject("p");
        parent.Transform.LocalPosition = new Vector3(5, 0, 0);
        var obj = world.CreateObject("o", parent.Transform);
        var sprite = obj.AddComponent<SpriteRenderer>();
        world.Tweens.Move(obj.Transform, new Vector3(1, 2, -1), 0.25f);
        world.Tweens.Rotate(obj.Transform, 90, 0.25f);
        world.Tweens.Fade(sprite, 0.2f, 0.25f);
        // The delay keeps the colour tween off the sprite until the fade is over. Without it both
        // would write alpha and the 0.2 checked below would not be certain.
        world.Tweens.Color(sprite, new Color(1, 0, 0, 1), 0.5f).SetDelay(0.25f);
        Run(world, 30);
        Assert.Equal(new Vector3(1, 2, -1), obj.Transform.Position);
        // The move aims at a world position: with the parent at 5, world X = 1 means local X = −4.
        Assert.Equal(-4, obj.Transform.LocalPosition.X, 4);
        Assert.Equal(90, obj.Transform.LocalRotation);
        Assert.Equal(0.2f, sprite.Alpha, 4);
        // This passes 0.75 s in total: 0.25 s of delay and 0.5 s of colour.
        Run(world, 60);
        Assert.Equal(new Color(1, 0, 0, 1), sprite.Color);
    }

    [Fact]
    public void FadeTree_fades_every_renderer_below_from_its_own_alpha()
    {
        var world = new World();
        var root = world.CreateObject("root");
        var a = root.AddComponent<SpriteRenderer>();
        var child = world.CreateObject("child", root.Transform);
        var b = child.AddComponent<SpriteRenderer>();
        b.Alpha = 0.5f;
        // An inactive child has to fade along with the rest of the tree.
        child.SetActive(false);
        world.Tweens.FadeTree(root, 0, 1).SetEase(Ease.Linear);
        Run(world, 60);
        Assert.Equal(0.5f, a.Alpha, 3);
        // Fading scales from each renderer's own start, so 0.5 has become 0.25 while the root went
        // from 1 to 0.5.
        Assert.Equal(0.25f, b.Alpha, 3);
        Run(world, 60);
        Assert.Equal(0f, a.Alpha);
        Assert.Equal(0f, b.Alpha);
    }

    [Fact]
    public void Restart_loops_replay_and_yoyo_loops_come_back_counting_each_leg()
    {
        var world = new World();
        float restart = 0, yoyo = 0, incremental = 0;
        int restartSteps = 0;
        var r = world.Tweens.Value(0, 1, 0.5f, v => restart = v).SetEase(Ease.Linear).SetLoops(3).OnStepComplete(() => restartSteps++);
        var y = world.Tweens.Value(0, 1, 0.5f, v => yoyo = v).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        world.Tweens.Value(0, 1, 0.5f, v => incremental = v).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        Run(world, 90); // 0.75 s: second loop, half way
        Assert.Equal(0.5f, restart, 3);
        Assert.Equal(0.5f, yoyo, 3);
        // An incremental loop begins where the last one ended: 1 from the first loop plus 0.5 from
        // half of the second.
        Assert.Equal(1.5f, incremental, 3);
        Assert.Equal(1, r.CompletedLoops);
        Assert.Equal(1, restartSteps);
        Run(world, 30);
        // Two yoyo legs end at the start value, so this tween is complete at 0 although its end
        // value is 1.
        Assert.Equal(0f, yoyo);
        Assert.True(y.IsComplete);
        Run(world, 60);
        Assert.Equal(1f, restart);
        Assert.Equal(3f, incremental);
        // The last loop reports its step as well, so three loops give three calls.
        Assert.Equal(3, restartSteps);
        Assert.False(r.IsActive);
    }

    [Fact]
    public void Endless_yoyo_keeps_going_and_Complete_stops_it_at_a_loop_end()
    {
        var world = new World();
        float v = 0;
        var t = world.Tweens.Value(0, 1, 0.25f, x => v = x).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // 1215 steps are 10.125 s, or 40.5 legs of 0.25 s. Forty are complete, and the next one
        // runs forwards because an even number came before it.
        Run(world, 120 * 10 + 15);
        Assert.True(t.IsActive);
        Assert.Equal(40, t.CompletedLoops);
        Assert.Equal(0.5f, v, 3);
        bool completed = false;
        t.OnComplete(() => completed = true);
        t.Complete();
        Assert.True(completed);
        Assert.False(t.IsActive);
        Assert.Equal(1f, v); // the forward leg it was in ended at the end value
    }

    [Fact]
    public void A_delay_holds_the_start_and_OnStart_fires_when_it_ends()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        int started = 0;
        world.Tweens.LocalMoveY(obj.Transform, 1, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);
        // One step short of the 60 that make up the delay, so the start must not have been read or
        // reported yet.
        Run(world, 59);
        Assert.Equal(0, started);
        obj.Transform.LocalPosition = new Vector3(0, -1, 0); // the start is read when the delay ends
        Run(world, 1);
        Assert.Equal(1, started);
        Run(world, 30);
        // Half way from −1 to 1, which shows that the position set during the delay became the
        // start.
        Assert.Equal(0, obj.Transform.LocalPosition.Y, 3);
        Run(world, 30);
        Assert.Equal(1, obj.Transform.LocalPosition.Y);
        Assert.Equal(1, started);
    }

    [Fact]
    public void Frozen_game_time_holds_scaled_tweens_while_unscaled_ones_run()
    {
        var world = new World();
        float scaled = 0, unscaled = 0;
        world.Tweens.Value(0, 1, 0.5f, v => scaled = v).SetEase(Ease.Linear);
        world.Tweens.Value(0, 1, 0.5f, v => unscaled = v).SetEase(Ease.Linear).SetUpdate(true);
        world.Time.TimeScale = 0;
        Run(world, 60);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
        world.Time.TimeScale = 0.5f;
        // 60 steps at half speed are 0.25 s of game time, half of the scaled tween's duration.
        Run(world, 60);
        Assert.Equal(0.5f, scaled, 3);
    }

    [Fact]
    public void Pause_holds_a_tween_and_Play_resumes_it_where_it_was()
    {
        var world = new World();
        float v = 0;
        var t = world.Tweens.Value(0, 1, 1, x => v = x).SetEase(Ease.Linear);
        Run(world, 30);
        t.Pause();
        Run(world, 60);
        // Only the 30 steps before the pause count; the 60 during it leave the value at 0.25.
        Assert.Equal(0.25f, v, 3);
        Assert.False(t.IsPlaying);
        t.Play();
        Run(world, 30);
        Assert.Equal(0.5f, v, 3);
        // Goto takes elapsed seconds and calls the setter at once; no step is needed before the
        // check.
        t.Goto(0.9f);
        Assert.Equal(0.9f, v, 3);
        t.Restart();
        // Restart writes the start value immediately too, and the tween then needs its full 120
        // steps again.
        Assert.Equal(0f, v);
        Run(world, 120);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_Kill_with_complete_jumps_to_the_end_first()
    {
        var world = new World();
        var a = world.CreateObject("a");
        var b = world.CreateObject("b");
        var log = new List<string>();
        world.Tweens.LocalMoveX(a.Transform, 1, 1).SetEase(Ease.Linear).OnComplete(() => log.Add("a done")).OnKill(() => log.Add("a killed"));
        world.Tweens.Rotate(a.Transform, 90, 1);
        world.Tweens.LocalMoveX(b.Transform, 1, 1).SetEase(Ease.Linear).OnComplete(() => log.Add("b done")).OnKill(() => log.Add("b killed"));
        Run(world, 60);
        Assert.True(world.Tweens.IsTweening(a.Transform));
        // Killing by target reaches both the move and the rotation on this transform, hence 2. The
        // move on the other object is untouched.
        Assert.Equal(2, world.Tweens.Kill(a.Transform));
        Assert.Equal(1, world.Tweens.Kill(b.Transform, complete: true));
        Assert.Equal(0.5f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, b.Transform.LocalPosition.X);
        // A plain kill skips OnComplete. Killing with complete first sets the end value, then runs
        // OnComplete and then OnKill.
        Assert.Equal(new[] { "a killed", "b done", "b killed" }, log);
        Assert.False(world.Tweens.IsTweening(a.Transform));
        Assert.Equal(0, world.Tweens.Kill(a.Transform));
        Run(world, 60);
        Assert.Equal(0.5f, a.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void KillAll_counts_what_it_kills_and_can_complete_them()
    {
        var world = new World();
        float x = 0, y = 0;
        world.Tweens.Value(0, 1, 1, v => x = v);
        // After one step this tween is still in its delay, yet it counts as active and completing
        // it must still set the end value.
        world.Tweens.Value(0, 1, 1, v => y = v).SetDelay(5);
        // The sequence counts once; the tween inside it isn't counted separately.
        world.Tweens.Sequence().Append(world.Tweens.Value(0, 1, 1, _ => { }));
        Run(world, 1);
        Assert.Equal(3, world.Tweens.ActiveCount);
        Assert.Equal(3, world.Tweens.KillAll(complete: true));
        Assert.Equal(1f, x);
        Assert.Equal(1f, y);
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens_silently()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        var sprite = obj.AddComponent<SpriteRenderer>();
        bool completed = false;
        var move = world.Tweens.LocalMoveX(obj.Transform, 1, 1).OnComplete(() => completed = true);
        var fade = world.Tweens.Fade(sprite, 0, 1);
        Run(world, 10);
        GameObject.Destroy(obj);
        // The tweens are checked after a further step. One targets the transform and the other a
        // component, and both must go with the object.
        Run(world, 1);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.False(completed);
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void Callbacks_may_make_and_kill_tweens_during_a_step()
    {
        var world = new World();
        // The starting −1 lies outside the tween's range of 0 to 1, so it shows that the setter
        // has not been called.
        float second = -1, victim = 0;
        Tween? made = null;
        var doomed = world.Tweens.Value(0, 1, 1, v => victim = v).SetEase(Ease.Linear);
        world.Tweens.Value(0, 1, 0.5f, _ => { }).OnComplete(() =>
        {
            doomed.Kill();
            made = world.Tweens.Value(0, 1, 0.5f, v => second = v).SetEase(Ease.Linear);
        });
        Run(world, 60);
        Assert.NotNull(made);
        Assert.Equal(-1f, second); // made during the step: it begins with the next one
        Assert.False(doomed.IsActive);
        // Taken after the step in which the tween was killed, so the later comparison holds
        // whether or not it was updated earlier in that same step.
        float held = victim;
        Run(world, 30);
        Assert.Equal(0.5f, second, 3);
        Assert.Equal(held, victim);
    }

    [Fact]
    public void A_tween_restarted_from_its_own_OnComplete_plays_again()
    {
        var world = new World();
        int completions = 0;
        // Declared before it is assigned because the callback captures the variable and needs the
        // finished tween in it.
        Tweener<float>? t = null;
        // The first two completions restart the tween and the third lets it end. Three runs of
        // 0.25 s fit within the 120 steps.
        t = world.Tweens.Value(0, 1, 0.25f, _ => { }).OnComplete(() => { if (++completions < 3) t!.Restart(); });
        Run(world, 120);
        Assert.Equal(3, completions);
        Assert.False(t.IsActive);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_durations_and_delays_are_refused_with_a_clear_message(float bad)
    {
        var world = new World();
        var obj = world.CreateObject("o");
        // The bad value must be refused when the tween is made, not on a later step, and the
        // message must name the duration.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => world.Tweens.Move(obj.Transform, Vector3.One, bad));
        Assert.Contains("duration", e.Message);
        // The duration is valid here, so only the delay can cause the exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Tweens.Move(obj.Transform, Vector3.One, 1).SetDelay(bad));
    }

    [Fact]
    public void A_zero_duration_tween_lands_on_its_end_on_the_next_step()
    {
        var world = new World();
        var obj = world.CreateObject("o");
        bool done = false;
        world.Tweens.Scale(obj.Transform, new Vector3(2, 3, 4), 0).OnComplete(() => done = true);
        // Even with no duration the tween waits for a step, so callbacks attached after creation
        // are not missed.
        Assert.False(done);
        Run(world, 1);
        Assert.True(done);
        Assert.Equal(new Vector3(2, 3, 4), obj.Transform.LocalScale);
    }
}
