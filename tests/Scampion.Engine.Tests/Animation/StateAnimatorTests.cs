/*
 * Exercises StateAnimator with small controllers built in code: states with clips, and transitions
 * tested against parameters, triggers and exit times. Most tests share Rig, a three-level object
 * tree with Idle, Run and Jump states, and add what they need through its callback. Parameters are
 * set between steps, and the animator acts on them when the world steps, at 120 steps to the
 * second. Results are read from state names, from the transforms and renderers the clips write to,
 * and from raised events.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Animation;

public class StateAnimatorTests
{
    private static void Run(World world, int steps)
    {
        for (int i = 0; i < steps; i++) world.Step();
    }

    /// <summary>A mouse-like rig: idle bobs the head (looping), run swings the legs, jump plays once.</summary>
    private static (World World, GameObject Root, StateAnimator Animator, Transform Head) Rig(Action<AnimatorController>? extra = null)
    {
        var world = new World();
        var root = world.CreateObject("mouse");
        var body = world.CreateObject("Body", root.Transform);
        var head = world.CreateObject("Head", body.Transform);
        head.AddComponent<SpriteRenderer>();

        // The head goes 0, 1, 0 over one second, so after 0.25 s it stands at 0.5.
        var idle = new AnimationClip("idle", 1, loop: true);
        idle.Track("Body/Head", TrackProperty.LocalPositionY).Key(0, 0).Key(0.5f, 1).Key(1, 0);
        var run = new AnimationClip("run", 0.5f, loop: true);
        run.Track("Body", TrackProperty.LocalRotation).Key(0, -10).Key(0.25f, 10).Key(0.5f, -10);
        var jump = new AnimationClip("jump", 0.5f);
        // An empty path means the animator's own object; other paths lead down from it by child
        // names.
        jump.Track("", TrackProperty.LocalScaleY).Key(0, 1).Key(0.5f, 2);
        jump.AddEvent(0.25f, "Apex");

        var c = new AnimatorController("mouse").AddBool("Running").AddTrigger("Jump").AddInt("Lives", 3);
        // Idle is added first and is the state the animator starts in.
        c.AddState("Idle", idle);
        c.AddState("Run", run);
        c.AddState("Jump", jump);
        c.AddTransition("Idle", "Run").If("Running");
        c.AddTransition("Run", "Idle").IfNot("Running");
        c.AddAnyStateTransition("Jump").If("Jump");
        // Exit time is in clip lengths, not seconds: 1 is the end of the 0.5 s jump. With no other
        // condition, the return is automatic.
        c.AddTransition("Jump", "Idle").AfterExitTime(1);
        // Extras come after the built-in transitions but before the animator gets the controller.
        extra?.Invoke(c);
        var animator = root.AddComponent<StateAnimator>();
        animator.Controller = c;
        return (world, root, animator, head.Transform);
    }

    [Fact]
    public void The_default_state_loops_and_poses_a_descendant_found_by_path()
    {
        var (world, _, animator, head) = Rig();
        Run(world, 30);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(0.5f, head.LocalPosition.Y, 3); // a quarter of the way round the bob
        Run(world, 120); // 1.25 s: into the second loop
        Assert.Equal(0.5f, head.LocalPosition.Y, 3);
        // Normalized time keeps counting across loops: 150 steps are 1.25, not 0.25.
        Assert.Equal(1.25f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_bool_switches_states_at_the_next_evaluation_both_ways()
    {
        var (world, root, animator, _) = Rig();
        var body = root.Transform.Find("Body")!;
        Run(world, 10);
        animator.SetBool("Running", true);
        // Setting the parameter changes nothing by itself; the switch waits for the step.
        Assert.Equal("Idle", animator.CurrentState);
        Run(world, 1);
        Assert.Equal("Run", animator.CurrentState);
        // The new state is posed at its start in the very step that enters it; 30 steps later it
        // is at its 0.25 s key.
        Assert.Equal(-10, body.LocalRotation, 3);
        Run(world, 30);
        Assert.Equal(10, body.LocalRotation, 3);
        animator.SetBool("Running", false);
        Run(world, 1);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(animator.GetBool("Running") == false);
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_used_up_and_exit_time_returns_the_state()
    {
        var (world, root, animator, _) = Rig();
        var apex = 0;
        var raised = new List<string>();
        // Events are heard in two ways: a handler bound to one name, and EventRaised, which passes
        // the name.
        animator.AddEventHandler("Apex", () => apex++);
        animator.EventRaised += raised.Add;
        Run(world, 5);
        animator.SetTrigger("Jump");
        Run(world, 1);
        Assert.Equal("Jump", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("Jump"));
        // 31 steps are 0.26 s, just past the Apex event at 0.25 s, with the scale about halfway
        // from 1 to 2.
        Run(world, 31); // the any-state transition does not restart the jump it is in
        Assert.Equal("Jump", animator.CurrentState);
        Assert.Equal(1, apex);
        Assert.Equal(new[] { "Apex" }, raised);
        Assert.Equal(1.5f, root.Transform.LocalScale.Y, 1);
        Run(world, 30);
        Assert.Equal("Idle", animator.CurrentState);
        // Idle has no track for the root's scale, so nothing sets it back from 2.
        Assert.Equal(2, root.Transform.LocalScale.Y, 3); // the one-shot clip left its last pose
        Assert.Equal(1, apex);
    }

    [Fact]
    public void A_trigger_set_where_no_transition_tests_it_waits_until_one_can_fire()
    {
        var (world, _, animator, _) = Rig(c => c.AddTrigger("Wave"));
        var c = animator.Controller!;
        c.AddState("Wave", null);
        c.AddTransition("Run", "Wave").If("Wave");
        // Nothing that leaves Idle tests Wave, so the trigger stays set instead of being used up
        // or dropped.
        animator.SetTrigger("Wave");
        Run(world, 10);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(animator.IsTriggerSet("Wave"));
        animator.SetBool("Running", true);
        // Two transitions have to happen, Idle to Run and then Run to Wave, hence two steps.
        Run(world, 2);
        Assert.Equal("Wave", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("Wave"));
        animator.SetTrigger("Wave");
        // ResetTrigger takes effect at once, without a step.
        animator.ResetTrigger("Wave");
        Assert.False(animator.IsTriggerSet("Wave"));
    }

    /// <summary>
    /// Greater and Less are strict: 3 against a threshold of 3 moves neither way.
    /// </summary>
    [Theory]
    [InlineData(ConditionMode.Greater, 2, 3, true)]
    [InlineData(ConditionMode.Greater, 3, 3, false)]
    [InlineData(ConditionMode.Less, 3, 2, true)]
    [InlineData(ConditionMode.Less, 2, 2, false)]
    [InlineData(ConditionMode.Equals, 0, 0, true)]
    [InlineData(ConditionMode.Equals, 0, 1, false)]
    [InlineData(ConditionMode.NotEquals, 0, 1, true)]
    [InlineData(ConditionMode.NotEquals, 1, 1, false)]
    public void Integer_conditions_compare_with_their_threshold(ConditionMode mode, int threshold, int value, bool moves)
    {
        var (world, _, animator, _) = Rig(c => c.AddTransition("Idle", "Run").When("Lives", mode, threshold));
        animator.SetInteger("Lives", value);
        // Exactly one step: Running is still false, so Run's own transition would lead back to
        // Idle at a later one.
        Run(world, 1);
        Assert.Equal(value, animator.GetInteger("Lives"));
        Assert.Equal(moves ? "Run" : "Idle", animator.CurrentState);
    }

    [Fact]
    public void A_looping_source_leaves_at_its_exit_time_within_the_current_loop()
    {
        var (world, _, animator, _) = Rig(c => c.AddBool("Tired").AddTransition("Idle", "Jump").AfterExitTime(0.75f).If("Tired"));
        Run(world, 120 + 12); // 1.1 loops
        // Already at 1.1, past 0.75 if loops were not taken off. The exit time is measured within
        // the loop, so the jump waits for 1.75.
        animator.SetBool("Tired", true);
        Run(world, 30); // 1.35: not yet at 0.75 of this loop
        Assert.Equal("Idle", animator.CurrentState);
        Run(world, 50); // 1.77
        Assert.Equal("Jump", animator.CurrentState);
    }

    [Fact]
    public void A_cross_fade_blends_numbers_and_completes_after_its_duration()
    {
        var world = new World();
        var root = world.CreateObject("o");
        var a = new AnimationClip("a", 1);
        // A single key makes a constant track, so the blended value shows the fade's weight
        // directly: 5 means half.
        a.Track("", TrackProperty.LocalPositionX).Key(0, 0);
        var b = new AnimationClip("b", 1);
        b.Track("", TrackProperty.LocalPositionX).Key(0, 10);
        var c = new AnimatorController().AddBool("Go");
        c.AddState("A", a);
        c.AddState("B", b);
        c.AddTransition("A", "B").If("Go").WithDuration(0.5f);
        var animator = root.AddComponent<StateAnimator>();
        animator.Controller = c;
        Run(world, 1);
        animator.SetBool("Go", true);
        Run(world, 1);
        Assert.True(animator.IsInTransition);
        Assert.Equal("B", animator.NextState);
        // 30 of the fade's 60 steps give about 5; 31 more carry it past the end, where the value
        // must be exactly 10.
        Run(world, 30);
        Assert.Equal(5, root.Transform.LocalPosition.X, 1);
        Run(world, 31);
        Assert.False(animator.IsInTransition);
        Assert.Equal("B", animator.CurrentState);
        Assert.Equal(10, root.Transform.LocalPosition.X);
    }

    [Fact]
    public void Stepped_sprite_alpha_and_active_tracks_and_looping_events_every_loop()
    {
        var world = new World();
        var root = world.CreateObject("o");
        var sr = root.AddComponent<SpriteRenderer>();
        var child = world.CreateObject("Spark", root.Transform);
        var tex = new Texture("t", 10, 10);
        Sprite s1 = new("one", tex, new PixelRect(0, 0, 5, 5), 100), s2 = new("two", tex, new PixelRect(5, 0, 5, 5), 100);
        var clip = new AnimationClip("blink", 0.5f, loop: true);
        clip.Track("", TrackProperty.Sprite).Key(0, s1).Key(0.25f, s2);
        // Stepped holds each key until the next, so alpha jumps from 1 to 0.5 at 0.25 s with
        // nothing between.
        clip.Track("", TrackProperty.Alpha, KeyInterpolation.Stepped).Key(0, 1f).Key(0.25f, 0.5f);
        clip.Track("Spark", TrackProperty.Active).Key(0, false).Key(0.4f, true);
        clip.AddEvent(0, "Start").AddEvent(0.5f, "End");
        var c = new AnimatorController();
        c.AddState("Blink", clip);
        var animator = root.AddComponent<StateAnimator>();
        animator.Controller = c;
        var log = new List<string>();
        animator.EventRaised += log.Add;
        // 29 steps are 0.24 s, just before the keys at 0.25 s; two more are just after. The child
        // turns on at 0.4 s, between steps 31 and 51.
        Run(world, 29);
        Assert.Same(s1, sr.Sprite);
        Assert.Equal(1f, sr.Alpha);
        Run(world, 2);
        Assert.Same(s2, sr.Sprite);
        Assert.Equal(0.5f, sr.Alpha);
        Assert.False(child.ActiveSelf);
        Run(world, 20);
        Assert.True(child.ActiveSelf);
        Run(world, 99); // 1.25 s in all: two loops done
        // Start at 0 s, then End and Start together at 0.5 s and again at 1 s, with End first as
        // it closes the loop.
        Assert.Equal(new[] { "Start", "End", "Start", "End", "Start" }, log);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_bad_names_are_reported_not_thrown()
    {
        var (world, root, animator, _) = Rig();
        using var capture = Log.Capture();
        // Play switches and poses at once, with no step: halfway through the jump the scale is
        // 1.5.
        animator.Play("Jump", 0.5f);
        Assert.Equal("Jump", animator.CurrentState);
        Assert.Equal(1.5f, root.Transform.LocalScale.Y, 3);
        // Three mistakes, each logged and then ignored: an unknown state, a misspelt parameter,
        // and an integer set on a Bool.
        animator.Play("Nope");
        animator.SetBool("Runing", true);
        animator.SetInteger("Running", 1);
        Assert.Equal("Jump", animator.CurrentState);
        Assert.True(capture.Contains("no state \"Nope\""));
        Assert.True(capture.Contains("no parameter \"Runing\""));
        Assert.True(capture.Contains("\"Running\" is a Bool"));
        // The animator must still step normally after the refused calls.
        Run(world, 1);
    }

    [Fact]
    public void Unscaled_animators_play_through_frozen_time_and_speed_multiplies()
    {
        var (world, _, animator, head) = Rig();
        animator.UseUnscaledTime = true;
        animator.Speed = 2;
        world.Time.TimeScale = 0;
        // 15 steps are 0.125 s, doubled by Speed to 0.25 s, where the bob is at 0.5. With scaled
        // time the head would not have moved.
        Run(world, 15);
        Assert.Equal(0.5f, head.LocalPosition.Y, 3);
    }
}
