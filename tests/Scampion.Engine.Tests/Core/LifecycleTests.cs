/*
 * Checks the order of events a World produces: component callbacks, scene loading, delayed calls
 * and composed transforms. Each test builds its own World and drives it by calling Step by hand,
 * so a result depends on the number of steps and not on real time. Callbacks append to a list, and
 * the asserts compare the whole list, which catches extra or misplaced calls as well as missing
 * ones. Only the probe's call list is static and outlives a test.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Static, so all probes share it; a test has to clear it before recording and copy out
        /// what it needs.
        /// </summary>
        public static List<string> Calls { get; } = new();
        public string Label { get; set; } = "";
        protected internal override void Awake() => Calls.Add(Label + ":awake");
        protected internal override void OnEnable() => Calls.Add(Label + ":enable");
        protected internal override void Start() => Calls.Add(Label + ":start");
        protected internal override void Update() => Calls.Add(Label + ":update");
        protected internal override void OnDisable() => Calls.Add(Label + ":disable");
        protected internal override void OnDestroy() => Calls.Add(Label + ":destroy");
    }

    [Fact]
    public void Components_follow_awake_enable_start_update_and_die_at_the_end_of_the_step()
    {
        var calls = new List<string>();
        var world = new World();
        var obj = world.CreateObject("a");
        // The label is set before AddComponent, so that even the awake entry carries it.
        var p = new Probe { Label = "a" };
        lock (Probe.Calls)
        {
            Probe.Calls.Clear();
            obj.AddComponent(p);
            world.Step();
            obj.SetActive(false);
            obj.SetActive(true);
            // No step follows, so the last disable and destroy must come from within this call.
            // The earlier off and on gives a second enable but no second start.
            GameObject.Destroy(obj);
            calls.AddRange(Probe.Calls);
        }
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start", "a:update", "a:disable", "a:enable", "a:disable", "a:destroy" }, calls);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void Single_load_replaces_scenes_but_keeps_persistent_objects_and_waits_for_activation()
    {
        var world = new World();
        world.Scenes.Register(0, "Menu", _ => world.CreateObject("menu-root"));
        world.Scenes.Register(1, "Game", _ => world.CreateObject("game-root"));
        var keeper = world.CreateObject("keeper");
        GameObject.DontDestroyOnLoad(keeper);

        var menuOp = world.Scenes.LoadSceneAsync(0);
        world.Step(); world.Step();
        Assert.True(menuOp.IsDone);
        // The builder only calls world.CreateObject, yet the object is found in the operation's
        // scene: what is created during a build belongs to the scene being loaded.
        var menuRoot = menuOp.Scene!.FindRoot("menu-root")!;
        Assert.True(menuRoot.ActiveInHierarchy);

        var loaded = new List<string>();
        // Subscribed after the menu has loaded, which is why only "Game" is expected in the list.
        world.Scenes.SceneLoaded += (s, _) => loaded.Add(s.Name);
        var gameOp = world.Scenes.LoadSceneAsync(1);
        // Must be set before the next step, or the load could go on to activation. While held,
        // progress stays at 0.9, the new root exists but is inactive, and the old scene lives on.
        gameOp.AllowSceneActivation = false;
        for (int i = 0; i < 5; i++) world.Step();
        Assert.Equal(0.9f, gameOp.Progress);
        Assert.False(gameOp.IsDone);
        Assert.False(menuRoot.IsDestroyed);
        Assert.False(gameOp.Scene!.FindRoot("game-root")!.ActiveInHierarchy);

        gameOp.AllowSceneActivation = true;
        world.Step();
        Assert.True(gameOp.IsDone);
        Assert.True(menuRoot.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.True(gameOp.Scene.FindRoot("game-root")!.ActiveInHierarchy);
        Assert.Equal(new[] { "Game" }, loaded);
    }

    [Fact]
    public void A_scene_is_announced_before_its_builder_creates_anything()
    {
        var world = new World();
        var order = new List<string>();
        world.Scenes.Register(0, "A", _ => order.Add("build"));
        world.Scenes.SceneBuilding += (index, mode) => order.Add($"building {index} {mode}");
        world.Scenes.SceneLoaded += (s, _) => order.Add("loaded " + s.Name);
        world.Scenes.LoadSceneAsync(0);
        world.Step(); world.Step();
        Assert.Equal(new[] { "building 0 Single", "build", "loaded A" }, order);
    }

    [Fact]
    public void Additive_load_keeps_the_scenes_already_loaded()
    {
        var world = new World();
        world.Scenes.Register(0, "A", _ => world.CreateObject("a"));
        world.Scenes.Register(1, "B", _ => world.CreateObject("b"));
        var a = world.Scenes.LoadSceneAsync(0);
        world.Step(); world.Step();
        var b = world.Scenes.LoadSceneAsync(1, LoadSceneMode.Additive);
        world.Step(); world.Step();
        Assert.True(b.IsDone);
        Assert.False(a.Scene!.FindRoot("a")!.IsDestroyed);
    }

    [Fact]
    public void Delayed_calls_wait_while_time_is_frozen_but_unscaled_ones_run()
    {
        var world = new World();
        var fired = new List<string>();
        world.Timers.Schedule(0.5f, () => fired.Add("scaled"));
        world.Timers.Schedule(0.5f, () => fired.Add("unscaled"), unscaled: true);
        var cancelled = world.Timers.Schedule(0.1f, () => fired.Add("cancelled"));
        // This call was due first, at 0.1 s, so its absence from the final list, after 0.5 s of
        // scaled time, proves the cancellation.
        world.Timers.Cancel(cancelled);
        world.Time.TimeScale = 0;
        // 120 steps make 1.0 s of unscaled time, so a step is 1/120 s. The unscaled call is due
        // after 60 of them, while scaled time stays at 0.
        for (int i = 0; i < 120; i++) world.Step();
        Assert.Equal(new[] { "unscaled" }, fired);
        Assert.Equal(0, world.Time.Time);
        Assert.Equal(1.0, world.Time.UnscaledTime, 6);
        world.Time.TimeScale = 1;
        // 59 steps give about 0.492 s of scaled time, just short of 0.5; the 60th reaches it.
        for (int i = 0; i < 59; i++) world.Step();
        Assert.Single(fired);
        world.Step();
        Assert.Equal(new[] { "unscaled", "scaled" }, fired);
    }

    [Fact]
    public void Child_transforms_compose_position_rotation_scale_and_depth()
    {
        var world = new World();
        var parent = world.CreateObject("p");
        parent.Transform.LocalPosition = new(1, 2, 5);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new(2, 2, 1);
        var child = world.CreateObject("c", parent.Transform);
        child.Transform.LocalPosition = new(1, 0, -1);
        // The local offset (1, 0) is scaled by 2 to (2, 0), turned by 90 degrees to (0, 2) and
        // moved by (1, 2) to (1, 4). Depth is 5 - 1 = 4.
        var p = child.Transform.Position;
        Assert.Equal(1, p.X, 4);
        Assert.Equal(4, p.Y, 4);
        Assert.Equal(4, p.Z, 4);
        // Setting the world position has to undo the parent's move, turn and scale to find the
        // local one; the rotation inherited from the parent stays.
        child.Transform.Position = new(0, 0, 0);
        Assert.Equal(0, child.Transform.Position.X, 4);
        Assert.Equal(0, child.Transform.Position.Y, 4);
        Assert.Equal(90, child.Transform.Rotation);
    }
}
