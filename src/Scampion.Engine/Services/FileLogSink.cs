using System.Globalization;
using System.Text;

namespace Scampion.Engine;

/// <summary>
/// Writes the log to "scampion.log" in the log folder, one timestamped line per message, each on the disk as soon as
/// it is written (so that a kill loses nothing). The last <see cref="KeptCopies"/> runs' logs are kept as
/// "scampion.log.1" (the latest) to "scampion.log.5". A message repeated at once is written once, with a count of
/// its repeats; a session writes at most its cap, then says how much it left out. A game that finds the log taken
/// by another running game writes "scampion-2.log" (and so on) instead, so that no live log is ever renamed.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "scampion.log";
    public const int KeptCopies = 5;
    /// <summary>The most one session writes: a normal session writes a few KiB.</summary>
    public const long DefaultCap = 4L * 1024 * 1024;
    private const int MaxRunningGames = 8;

    private readonly object _gate = new();
    private readonly Func<DateTime> _utcNow;
    private readonly long _cap;
    private StreamWriter? _writer;
    private FileStream? _lock;
    private long _written;
    private long _leftOut;
    private LogLevel _lastLevel;
    private string? _lastMessage;
    private long _repeats;

    /// <exception cref="IOException">the log file cannot be created.</exception>
    public FileLogSink(string folder, Func<DateTime>? utcNow = null, long cap = DefaultCap)
    {
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _cap = cap;
        Directory.CreateDirectory(folder);
        for (int n = 1; n <= MaxRunningGames && _lock == null; n++)
        {
            FilePath = Path.Combine(folder, n == 1 ? FileName : $"scampion-{n}.log");
            _lock = LockFiles.TryAcquire(FilePath + ".lock", out _);
        }
        if (_lock == null) throw new IOException($"{MaxRunningGames} running games already write logs in {folder}");
        try
        {
            Rotate(FilePath);
            var stream = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read);
            _writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { NewLine = "\n", AutoFlush = true };
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    public string FilePath { get; } = "";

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
                var text = message ?? "";
                if (level == _lastLevel && text == _lastMessage)
                {
                    _repeats++;
                    return;
                }
                WriteRepeats();
                _lastLevel = level;
                _lastMessage = text;
                WriteLine(level, text, capped: true);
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
            try
            {
                WriteRepeats();
                if (_leftOut > 0 && _writer != null)
                    WriteLine(LogLevel.Warning, $"{_leftOut} more line(s) of this session were left out past the cap", capped: false);
                _writer?.Dispose();
            }
            catch (Exception) { /* as in Write: a log that cannot be finished is not worth a crash */ }
            _writer = null;
            _lock?.Dispose();
            _lock = null;
        }
    }

    private void WriteRepeats()
    {
        if (_repeats == 0) return;
        long repeats = _repeats;
        _repeats = 0;
        WriteLine(_lastLevel, $"(the message above came {repeats} more time(s) in a row)", capped: true);
    }

    private void WriteLine(LogLevel level, string text, bool capped)
    {
        if (capped && _leftOut > 0)
        {
            _leftOut++;
            return;
        }
        var stamp = _utcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var tag = level switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", _ => "INFO " };
        // Continuation lines are indented, so that every line starting with a date starts a message.
        var line = $"{stamp} {tag} {text.ReplaceLineEndings("\n    ")}";
        long size = Encoding.UTF8.GetByteCount(line) + 1;
        if (capped && _written + size > _cap)
        {
            _writer!.WriteLine($"{stamp} WARN  the log reached its cap of {_cap} bytes for this session; later lines are left out");
            _leftOut = 1;
            return;
        }
        _writer!.WriteLine(line);
        _written += size;
    }

    /// <summary>Shifts the kept copies one place down (the oldest goes) and makes the last run's log copy 1.</summary>
    private static void Rotate(string path)
    {
        if (!File.Exists(path)) return;
        File.Delete($"{path}.{KeptCopies}");
        for (int i = KeptCopies - 1; i >= 1; i--)
            if (File.Exists($"{path}.{i}")) File.Move($"{path}.{i}", $"{path}.{i + 1}");
        File.Move(path, path + ".1");
    }
}
