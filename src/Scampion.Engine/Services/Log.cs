namespace Scampion.Engine;

public enum LogLevel { Info, Warning, Error }

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The engine's log: information, warning and error lines to every sink (console, file). A capture scope
/// also collects the lines written on its own logical flow, so that parallel tests can check what was logged.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<ILogSink> Sinks = new();
    private static readonly AsyncLocal<LogCapture?> CurrentCapture = new();

    public static void AddSink(ILogSink sink) { lock (Gate) Sinks.Add(sink); }
    public static void RemoveSink(ILogSink sink) { lock (Gate) Sinks.Remove(sink); }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        CurrentCapture.Value?.Add(level, message);
        lock (Gate)
        {
            foreach (var s in Sinks)
            {
                try { s.Write(level, message); }
                catch (IOException) { /* a full disk must not stop the game */ }
            }
        }
    }

    /// <summary>Collects the lines logged on this logical flow until disposed.</summary>
    public static LogCapture Capture()
    {
        var c = new LogCapture(CurrentCapture.Value);
        CurrentCapture.Value = c;
        return c;
    }

    internal static void EndCapture(LogCapture c) => CurrentCapture.Value = c.Previous;
}

public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();
    internal LogCapture(LogCapture? previous) => Previous = previous;
    internal LogCapture? Previous { get; }
    public IReadOnlyList<(LogLevel Level, string Message)> Lines { get { lock (_lines) return _lines.ToArray(); } }
    public IEnumerable<string> Messages => Lines.Select(l => l.Message);
    public bool Contains(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));
    internal void Add(LogLevel level, string message) { lock (_lines) _lines.Add((level, message)); Previous?.Add(level, message); }
    public void Dispose() => Log.EndCapture(this);
}

/// <summary>Writes log lines to standard error (warnings and errors) or standard output.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public bool Quiet { get; set; }
    public void Write(LogLevel level, string message)
    {
        if (Quiet && level == LogLevel.Info) return;
        var line = level switch { LogLevel.Warning => "warning: " + message, LogLevel.Error => "error: " + message, _ => message };
        if (level == LogLevel.Info) Console.Out.WriteLine(line); else Console.Error.WriteLine(line);
    }
}
