using System.Runtime.InteropServices;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// SIGTERM, Ctrl+C (SIGINT) and a closed terminal (SIGHUP) ask the game to end at the next frame instead of
/// killing it, so that progress is saved on the way out. A frame that does not come within the grace (a huge
/// level still loading) does not hold the signal up: the stuck handler saves and ends the process itself.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    public static TimeSpan DefaultGrace { get; } = TimeSpan.FromSeconds(0.8);

    private readonly List<PosixSignalRegistration> _registrations = new();
    private readonly Action<string>? _whenStuck;
    private readonly TimeSpan _grace;
    private Timer? _watchdog;
    private volatile bool _requested;

    /// <param name="whenStuck">called on a pool thread with the signal's name when the game has not ended within the grace</param>
    /// <param name="grace">how long the game has to end at a frame of its own; <see cref="DefaultGrace"/> when null</param>
    public QuitSignals(Action<string>? whenStuck = null, TimeSpan? grace = null)
    {
        _whenStuck = whenStuck;
        _grace = grace ?? DefaultGrace;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { /* SIGHUP and friends are absent on some systems */ }
        }
    }

    public bool Requested => _requested;
    public string? SignalName { get; private set; }

    /// <summary>Asks for the end the same way a signal would (the window's close button, tests).</summary>
    public void Request() => _requested = true;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Signal(context.Signal.ToString());
    }

    /// <summary>What a signal does, for the tests: asks for the end and starts the watch on it.</summary>
    internal void Signal(string name)
    {
        SignalName = name;
        _requested = true;
        if (_whenStuck != null && _watchdog == null)
            _watchdog = new Timer(_ => _whenStuck(name), null, _grace, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        _watchdog?.Dispose();
        _watchdog = null;
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
