using System.Runtime.InteropServices;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// SIGTERM, Ctrl+C (SIGINT) and a closed terminal (SIGHUP) ask the game to end at the next frame instead of
/// killing it, so that progress is saved on the way out.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public QuitSignals()
    {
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
        SignalName = context.Signal.ToString();
        _requested = true;
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
