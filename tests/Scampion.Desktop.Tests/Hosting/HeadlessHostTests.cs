/*
 * Runs HeadlessHost and AppShutdown.Quit inside the test process, on worlds with in-memory or
 * failing stores. The host tests end a run in four ways: time limit, quit from the game, stop
 * condition and signal. They compare the step count and, in most cases, the number of flushes. The
 * shutdown tests call Quit directly to see how the exit code and the log reflect a failing save, a
 * read-only store and a throwing listener.
 */
using Scampion.Desktop.Hosting;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>
    /// Raises quit in the update that brings Steps to zero, so 30 quits in the 30th update. Set
    /// Steps to at least 1: from the default 0 the first decrement gives -1 and passes the test for
    /// zero.
    /// </summary>
    private sealed class QuitAfter : Component
    {
        public int Steps { get; set; }
        protected override void Update() { if (--Steps == 0) World.Application.RaiseQuit(); }
    }

    /// <summary>
    /// Holds nothing and reports failure from Flush, while counting the calls, so a test can tell a
    /// save that failed from one that was not tried.
    /// </summary>
    private sealed class FailingStore : IKeyValueStore
    {
        public bool IsWritable { get; init; } = true;
        public int Flushes { get; set; }
        public bool HasKey(string key) => false;
        public int GetInt(string key, int defaultValue = 0) => defaultValue;
        public void SetInt(string key, int value) { }
        public string GetString(string key, string defaultValue = "") => defaultValue;
        public void SetString(string key, string value) { }
        public void DeleteKey(string key) { }
        public void DeleteAll() { }
        public bool Flush() { Flushes++; return false; }
    }

    private static (World World, MemoryKeyValueStore Store, List<string> Order) NewWorld()
    {
        var store = new MemoryKeyValueStore();
        var world = new World(store: store);
        var order = new List<string>();
        // Records the flush count at the moment of quitting. "quit (flushes 0)" therefore proves
        // that listeners run before the save and can still change what is stored.
        world.Application.Quitting += () => order.Add($"quit (flushes {store.FlushCount})");
        return (world, store, order);
    }

    [Fact]
    public void Runs_to_the_time_limit_in_fixed_steps_then_quits_and_saves()
    {
        var (world, store, order) = NewWorld();
        var host = new HeadlessHost(world, null) { TimeLimit = 2 };
        Assert.Equal(0, host.Run());
        // Two seconds in 240 steps means 120 fixed steps a second.
        Assert.Equal(240, world.Time.StepCount);
        Assert.Equal(["quit (flushes 0)"], order);
        Assert.Equal(1, store.FlushCount);
        Assert.IsType<SilentAudioBackend>(world.Audio);
        Assert.IsType<HeadlessGraphics>(world.Graphics);
    }

    [Fact]
    public void Ends_when_the_game_quits_with_one_quit_and_one_save()
    {
        var (world, store, order) = NewWorld();
        // With no time limit, the quitter component is what ends this run.
        var host = new HeadlessHost(world, null) { TimeLimit = null };
        world.CreateObject("quitter").AddComponent<QuitAfter>().Steps = 30;
        Assert.Equal(0, host.Run());
        Assert.Equal(30, world.Time.StepCount);
        // The game has already raised quit, so the host must not raise it a second time on its way
        // out.
        Assert.Single(order);
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void Ends_at_the_first_step_its_stop_condition_holds()
    {
        var (world, _, _) = NewWorld();
        var host = new HeadlessHost(world, null) { StopWhen = w => w.Time.StepCount == 17 };
        Assert.Equal(0, host.Run());
        Assert.Equal(17, world.Time.StepCount);
    }

    [Fact]
    public void A_signal_ends_the_run_before_the_next_step()
    {
        var (world, store, _) = NewWorld();
        using var signals = new QuitSignals();
        // The request is made before Run, so no step is taken, yet the save still happens.
        signals.Request();
        Assert.Equal(0, new HeadlessHost(world, null).Run(signals));
        Assert.Equal(0, world.Time.StepCount);
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void A_failed_save_on_quit_is_reported_and_a_read_only_store_is_not_written()
    {
        var failing = new FailingStore();
        using (var log = Log.Capture())
        {
            Assert.Equal(1, AppShutdown.Quit(new World(store: failing), "test"));
            Assert.True(log.Contains("could not be saved"));
        }
        Assert.Equal(1, failing.Flushes);

        // Its Flush would fail too, so exit code 0 and a count of 0 show that the save was
        // skipped, not that it succeeded.
        var secondInstance = new FailingStore { IsWritable = false };
        Assert.Equal(0, AppShutdown.Quit(new World(store: secondInstance), "test"));
        Assert.Equal(0, secondInstance.Flushes);
    }

    [Fact]
    public void A_throwing_quit_listener_does_not_stop_the_save()
    {
        var store = new MemoryKeyValueStore();
        var world = new World(store: store);
        world.Application.Quitting += () => throw new InvalidOperationException("boom");
        using var log = Log.Capture();
        // The listener's exception ends up in the log and leaves the exit code at 0, since the
        // save itself worked.
        Assert.Equal(0, AppShutdown.Quit(world, "test"));
        Assert.Equal(1, store.FlushCount);
        Assert.True(log.Contains("boom"));
    }
}
