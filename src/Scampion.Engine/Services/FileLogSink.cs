using System.Globalization;
using System.Text;

namespace Scampion.Engine;

/// <summary>
/// Writes the log to "scampion.log" in the log folder, one timestamped line per message, keeping the previous run's
/// log as "scampion.log.1". Warnings and errors reach the disk at once, so that they survive a crash.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "scampion.log";

    private readonly object _gate = new();
    private readonly Func<DateTime> _utcNow;
    private StreamWriter? _writer;

    /// <exception cref="IOException">the log file cannot be created.</exception>
    public FileLogSink(string folder, Func<DateTime>? utcNow = null)
    {
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, FileName);
        var previous = FilePath + ".1";
        if (File.Exists(FilePath)) File.Move(FilePath, previous, overwrite: true);
        var stream = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read);
        _writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { NewLine = "\n" };
    }

    public string FilePath { get; }

    /// <summary>A sink for the folder, or null (with a warning on the other sinks) when no log file can be made there.</summary>
    public static FileLogSink? TryOpen(string folder)
    {
        try { return new FileLogSink(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"no log file in {folder}: {e.Message}");
            return null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_writer == null) return;
            try
            {
                var stamp = _utcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
                var tag = level switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", _ => "INFO " };
                // Continuation lines are indented, so that every line starting with a date starts a message.
                var body = (message ?? "").ReplaceLineEndings("\n    ");
                _writer.WriteLine($"{stamp} {tag} {body}");
                if (level != LogLevel.Info) _writer.Flush();
            }
            catch (Exception)
            {
                // Logging must never stop the game; a full disk loses log lines, nothing else.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            try { _writer?.Dispose(); }
            catch (Exception) { /* as in Write: a log that cannot be finished is not worth a crash */ }
            _writer = null;
        }
    }
}
