/*
 * Starts the game's executable as a child process and collects what it prints, so tests can check
 * exit codes and text from outside. The constructor launches it at once, and reader callbacks then
 * fill two buffers in the background while the test waits for an exit or for a piece of output.
 * Each buffer is also the lock that guards it. Callers should dispose the object, which kills a
 * game that is still running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Scampion.Desktop.Tests;

/// <summary>The built game run as its own process, the way a player or a script starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _out = new();
    private readonly StringBuilder _err = new();

    public GameProcess(params string[] args) : this(new Dictionary<string, string?>(), args) { }

    /// <summary>The game with some environment variables changed (a null value removes the variable).</summary>
    public GameProcess(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var dir = AppContext.BaseDirectory;
        var apphost = Path.Combine(dir, OperatingSystem.IsWindows() ? "Scampion.Desktop.exe" : "Scampion.Desktop");
        // Without a native executable beside the tests, the dll is run through dotnet. Its path
        // goes into the argument list first, so the game's own arguments appended below come after
        // it.
        var info = File.Exists(apphost)
            ? new ProcessStartInfo(apphost)
            : new ProcessStartInfo("dotnet") { ArgumentList = { Path.Combine(dir, "Scampion.Desktop.dll") } };
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (name, value) in environment)
        {
            if (value == null) info.Environment.Remove(name); else info.Environment[name] = value;
        }
        info.RedirectStandardOutput = info.RedirectStandardError = true;
        info.RedirectStandardInput = true;
        // Redirected streams and a changed environment both require starting without the shell.
        info.UseShellExecute = false;
        _process = new Process { StartInfo = info };
        // Lines arrive on background threads, hence the lock; null data marks the end of the
        // stream. Reading both streams as they come keeps the game from blocking on a full pipe.
        _process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_out) _out.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_err) _err.AppendLine(e.Data); };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Out { get { lock (_out) return _out.ToString(); } }
    public string Err { get { lock (_err) return _err.ToString(); } }
    public int Id => _process.Id;

    /// <summary>Waits for the exit; a game still running after the timeout is killed and reported.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeout.TotalSeconds} s\nout:\n{Out}\nerr:\n{Err}");
        }
        _process.WaitForExit(); // drains the output readers
        return _process.ExitCode;
    }

    /// <summary>Waits until the game has written the fragment to standard output.</summary>
    public bool WaitForOutput(string fragment, TimeSpan timeout)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < timeout)
        {
            if (Out.Contains(fragment, StringComparison.Ordinal)) return true;
            // The game may have written the fragment and exited since the check above, so the
            // output is looked at once more before giving up.
            if (_process.HasExited) return Out.Contains(fragment, StringComparison.Ordinal);
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>
    /// Sends signal 15, SIGTERM, which a process can handle, unlike the kill in Dispose. It goes
    /// through libc, so it works on Unix-like systems and not on Windows.
    /// </summary>
    public void SendTerminate()
    {
        if (kill(_process.Id, 15) != 0) throw new InvalidOperationException($"kill failed: {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
