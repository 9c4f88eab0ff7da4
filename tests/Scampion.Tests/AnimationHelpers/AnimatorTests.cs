/*
 * Plays a four-frame sprite animation through an Animator and checks which frames were reported,
 * which sprite was showing and when the end came. Start builds a fresh world and begins playback,
 * and its callbacks write into a Run that the test reads after stepping time. Frames last 0.1 s,
 * so expected frames follow from the seconds stepped. The last test covers the callback hooks that
 * run an action and destroy an object.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI.Animation;

namespace Scampion.Tests.AnimationHelpers;

public class AnimatorTests
{
    /// <summary>
    /// Each sprite is named after its index, so a reported number can be matched with the picture
    /// shown.
    /// </summary>
    private static readonly Sprite[] Frames = Enumerable.Range(0, 4)
        .Select(i => new Sprite("f" + i, new Texture("f" + i, 10, 10), new PixelRect(0, 0, 10, 10), 100f)).ToArray();

    /// <summary>
    /// Collects what the callbacks report during one playback; EndedAt stays −1 until the end
    /// callback has run.
    /// </summary>
    private sealed class Run
    {
        public List<int> Reported { get; } = new();
        public List<string> Shown { get; } = new();
        public double EndedAt { get; set; } = -1;
    }

    /// <summary>
    /// Playback begins inside this method, so the first frame is already showing and reported when
    /// it returns. The frame callback reads the renderer's current sprite, which proves that the
    /// picture changes before the callback runs. The end time comes from the unscaled clock.
    /// </summary>
    private static (World, Animator, Run, Sprite) Start(bool reverse, bool returnToOriginal, AnimationLoopType loop = AnimationLoopType.None, bool unscaled = false)
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("anim");
        var original = new Sprite("idle", new Texture("idle", 10, 10), new PixelRect(0, 0, 10, 10), 100f);
        obj.AddComponent<SpriteRenderer>().Sprite = original;
        var animator = obj.AddComponent<Animator>();
        animator.LoopType = loop;
        animator.UsesUnscaledTime = unscaled;
        var run = new Run();
        var animation = new SpriteAnimation { Frames = Frames, FrameTime = 0.1f };
        animator.PlayAnimation(animation, reverse, returnToOriginal,
            () => run.EndedAt = world.Time.UnscaledTime,
            i => { run.Reported.Add(i); run.Shown.Add(animator.SpriteRenderer!.Sprite!.Name); });
        return (world, animator, run, original);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3 })]
    [InlineData(true, new[] { 3, 2, 1, 0 })]
    public void Four_frames_play_each_for_their_time_then_end_after_the_last(bool reverse, int[] expected)
    {
        var (world, animator, run, original) = Start(reverse, returnToOriginal: true);
        Assert.Equal(reverse ? "f3" : "f0", animator.SpriteRenderer!.Sprite!.Name);

        // Just short of the 4 · 0.1 s the frames need, so the last one must still be showing.
        world.StepSeconds(0.39f);
        Assert.Equal(expected, run.Reported);
        Assert.Equal(expected.Select(i => "f" + i), run.Shown);
        Assert.False(animator.IsFinished);

        world.StepSeconds(0.1f);
        Assert.True(animator.IsFinished);
        // The end can only be noticed on a step, so it may come up to one step after 0.4 s; 1e-6
        // allows for rounding.
        Assert.InRange(run.EndedAt, 0.4 - 1e-6, 0.4 + world.Time.FixedDeltaTime + 1e-6);
        Assert.Same(original, animator.SpriteRenderer.Sprite);
        Assert.Equal(expected, run.Reported);
    }

    [Fact]
    public void Without_returning_the_last_frame_stays_and_a_loop_starts_over()
    {
        var (world, animator, run, _) = Start(reverse: false, returnToOriginal: false);
        world.StepSeconds(0.5f);
        Assert.Equal("f3", animator.SpriteRenderer!.Sprite!.Name);

        var (loopWorld, looped, loopRun, _) = Start(reverse: false, returnToOriginal: false, loop: AnimationLoopType.Looped);
        // 0.95 s holds nine full frames and half of a tenth, so the second round has moved on to
        // index 1 and then 2 − 1 = 1 remains the last report.
        loopWorld.StepSeconds(0.95f);
        Assert.Equal(new[] { 0, 1, 2, 3, 0, 1, 2, 3, 0, 1 }, loopRun.Reported);
        Assert.False(looped.IsFinished);
        Assert.Equal(-1, loopRun.EndedAt);
    }

    [Fact]
    public void Frozen_game_time_holds_a_game_time_animation_but_not_an_unscaled_one()
    {
        var (world, scaled, scaledRun, _) = Start(false, false);
        world.Time.TimeScale = 0;
        world.StepSeconds(0.3f);
        // Frame 0 was reported on starting, before any time passed; frozen time adds nothing to
        // it.
        Assert.Equal(new[] { 0 }, scaledRun.Reported);

        var (uWorld, _, unscaledRun, _) = Start(false, false, unscaled: true);
        uWorld.Time.TimeScale = 0;
        uWorld.StepSeconds(0.3f);
        // Frame 3 is due at 0.3 s, right at the end of the time stepped.
        Assert.Equal(new[] { 0, 1, 2, 3 }, unscaledRun.Reported);
        Assert.True(scaled.Playing);
    }

    [Fact]
    public void Ending_early_stops_once_restores_the_picture_and_reports_the_end()
    {
        var (world, animator, run, original) = Start(false, returnToOriginal: true);
        world.StepSeconds(0.15f);
        animator.EndAnimation();
        // Kept so that an end reported again during the following 0.5 s would show as a changed
        // time.
        double endedAt = run.EndedAt;
        animator.EndAnimation();
        world.StepSeconds(0.5f);
        Assert.Equal(new[] { 0, 1 }, run.Reported);
        Assert.True(endedAt >= 0 && run.EndedAt == endedAt);
        Assert.False(animator.Playing);
        Assert.Same(original, animator.SpriteRenderer!.Sprite);
    }

    [Fact]
    public void Hooks_run_their_callback_and_remove_their_object()
    {
        var world = TestWorld.Create();
        var doomed = world.CreateObject("doomed");
        var hook = world.CreateObject("hook").AddComponent<AnimatorCallback>();
        var mid = hook.GameObject.AddComponent<AnimatorCallbackMidEvent>();
        var calls = new List<string>();
        hook.CustomCallback = () => calls.Add("end");
        hook.GameObjectToDestroy = doomed;
        mid.MidEventCallback = () => calls.Add("mid");

        mid.MidEvent();
        hook.AnimationFinished();
        Assert.Equal(new[] { "mid", "end" }, calls);
        // The object counts as destroyed right after the call, without a step in between.
        Assert.True(doomed.IsDestroyed);
        new AnimatorCallback().AnimationFinished(); // nothing configured: nothing happens
    }
}
