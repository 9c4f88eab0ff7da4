using Scampion.Desktop.Hosting;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>A quit signal is answered at the next frame, or, when no frame comes (a long load), by the stuck handler.</summary>
public sealed class QuitSignalsTests
{
    [Fact]
    public void A_signal_no_frame_answers_reaches_the_stuck_handler_after_the_grace()
    {
        using var called = new ManualResetEventSlim();
        string? name = null;
        using var signals = new QuitSignals(n => { name = n; called.Set(); }, TimeSpan.FromMilliseconds(20));

        signals.Signal("SIGTERM");

        Assert.True(signals.Requested);
        Assert.True(called.Wait(TimeSpan.FromSeconds(10)), "the stuck handler was never called");
        Assert.Equal("SIGTERM", name);
    }

    [Fact]
    public void A_game_that_ends_within_the_grace_never_reaches_the_stuck_handler()
    {
        using var called = new ManualResetEventSlim();
        var signals = new QuitSignals(_ => called.Set(), TimeSpan.FromMilliseconds(200));

        signals.Signal("SIGINT");
        // the host answers at its frame and the program lets go of the signals on its way out
        signals.Dispose();

        Assert.False(called.Wait(TimeSpan.FromMilliseconds(600)));
    }
}
