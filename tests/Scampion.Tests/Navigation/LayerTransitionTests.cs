/*
 * Checks the fade that swaps two layers of one scene, and the counted busy ring. Scene supplies a
 * visible and a hidden layer with the world's layer transitioner, and the private Layer records
 * its hooks so that their order can be compared. The fade and the ring both have to advance while
 * TimeScale is 0, so the tests step the world and measure unscaled time.
 */
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Screens.Transitions;
using Scampion.Tests.Support;

namespace Scampion.Tests.Navigation;

/// <summary>The fade between two layers of one scene, and the busy ring.</summary>
public sealed class LayerTransitionTests
{
    private sealed class Layer : TransitionableLayer
    {
        /// <summary>
        /// Hook names in the order they arrive; a missing or repeated call makes the list
        /// comparison fail.
        /// </summary>
        public List<string> Calls { get; } = new();
        protected override void OnTransitionInWillBegin() => Calls.Add("will begin");
        protected override void OnTransitionInMiddle() => Calls.Add("middle");
        protected override void OnTransitionInComplete() => Calls.Add("complete");
    }

    /// <summary>
    /// The caller owns the returned world and must dispose it. The target layer starts inactive, so
    /// its activation can be seen halfway through the fade.
    /// </summary>
    private static (World World, Layer From, Layer To, WithinSceneTransition Fade) Scene()
    {
        var world = TestWorld.Create();
        var from = world.CreateObject("FromLayer").AddComponent<Layer>();
        var to = world.CreateObject("ToLayer").AddComponent<Layer>();
        to.GameObject.SetActive(false);
        world.Step();
        return (world, from, to, UIController.For(world).LayerTransitioner);
    }

    [Fact]
    public void The_layers_swap_at_the_darkest_moment_a_quarter_second_in_all_on_real_time()
    {
        var (world, from, to, fade) = Scene();
        using var _ = world;
        // A value other than 1 tells restoring the earlier scale apart from merely resetting it to
        // normal.
        world.Time.TimeScale = 0.5f;
        Assert.True(fade.Transition(from, to));
        Assert.Equal(0f, world.Time.TimeScale);
        Assert.True(to.IsTransitioningIn);
        Assert.True(from.IsExiting);
        Assert.False(to.LayerReady);

        // The middle of a 0.25 s fade is at 0.125 s, so the swap must fall between this check at
        // 0.1 s and the next at 0.13 s.
        world.StepSeconds(0.1f);
        Assert.True(from.GameObject.ActiveSelf);
        world.StepSeconds(0.03f);
        Assert.False(from.GameObject.ActiveSelf);
        Assert.True(to.GameObject.ActiveSelf);
        Assert.Equal(["will begin", "middle"], to.Calls);

        Assert.True(world.StepUntil(() => !fade.IsRunning, 0.2f));
        // This is the world's whole clock, so the one step made in Scene counts too; the 0.02 s of
        // slack covers it.
        Assert.InRange(world.Time.UnscaledTime, 0.25, 0.27);
        Assert.Equal(["will begin", "middle", "complete"], to.Calls);
        Assert.Equal(0.5f, world.Time.TimeScale);
        Assert.True(to.LayerReady);
    }

    [Fact]
    public void A_second_layer_transition_during_one_is_refused()
    {
        var (world, from, to, fade) = Scene();
        using var _ = world;
        using var log = Log.Capture();
        Assert.True(fade.Transition(from, to));
        world.StepSeconds(0.05f);
        Assert.False(fade.Transition(to, from));
        Assert.True(log.Contains("ToLayer -> FromLayer refused, a layer transition is running"));
        world.StepUntil(() => !fade.IsRunning, 1f);
        Assert.True(to.GameObject.ActiveSelf);
        Assert.False(from.GameObject.ActiveSelf);
        // The refused request came while time was frozen. Had it saved that 0 as the scale to
        // restore, the game would stay frozen here.
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void The_busy_ring_shows_while_anyone_waits_turns_while_time_is_frozen_and_never_counts_below_zero()
    {
        using var world = TestWorld.Create();
        using var log = Log.Capture();
        var ui = UIController.For(world);
        ui.IncrementWaiting();
        ui.IncrementWaiting();
        world.Time.TimeScale = 0;
        world.StepSeconds(0.5f);
        Assert.True(ui.WaitLayer.GameObject.ActiveSelf);
        // About 50 degrees in half a second, so 100 degrees a second, turning in the negative
        // direction. The degree either side allows for step size.
        Assert.InRange(ui.WaitLayer.LoadingRing!.LocalRotation, -51f, -49f);
        ui.DecrementWaiting();
        // Two waits were opened, so closing one leaves the ring showing.
        Assert.True(ui.WaitLayer.GameObject.ActiveSelf);
        ui.DecrementWaiting();
        Assert.False(ui.WaitLayer.GameObject.ActiveSelf);
        // One close too many: the count is held at 0 and the mismatch is logged.
        ui.DecrementWaiting();
        Assert.Equal(0, ui.WaitLayer.NumWaiting);
        Assert.True(log.Contains("Num Waiting < 0!"));
    }
}
