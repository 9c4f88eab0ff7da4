/*
 * Picks the data and log folders, then opens a store and a log file for them. ChooseFolders only
 * works out paths; OpenLogFile creates its folder when called, and OpenStore keeps everything in
 * memory, so progress ends with the process.
 */
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Where the game keeps its data and logs, and the store and log file it opens there, until the engine's own
/// data folders, durable store and log file take over this role.
/// </summary>
internal static class DataSeam
{
    public static (string Data, string Logs) ChooseFolders(string? dataDir)
    {
        if (dataDir != null)
        {
            // Made absolute, so a later change of working directory cannot move it; data and logs
            // share this folder.
            var full = Path.GetFullPath(dataDir);
            return (full, full);
        }
        var data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create), "scampion");
        var state = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        // An unset, empty or relative XDG_STATE_HOME is ignored, and logs go under .local/state in
        // the user's home.
        if (string.IsNullOrEmpty(state) || !Path.IsPathRooted(state))
            state = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        return (data, Path.Combine(state, "scampion"));
    }

    public static IKeyValueStore OpenStore(string dataFolder)
    {
        Log.Info($"store: progress is kept in memory in this build (data folder {dataFolder})");
        return new MemoryKeyValueStore();
    }

    public static ILogSink? OpenLogFile(string logFolder)
    {
        try
        {
            Directory.CreateDirectory(logFolder);
            return new AppendingLogSink(Path.Combine(logFolder, "scampion.log"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"log: cannot write to {logFolder}: {e.Message}");
            // Null lets the game run without a log file; exceptions of other types still reach the
            // caller.
            return null;
        }
    }

    private sealed class AppendingLogSink : ILogSink, IDisposable
    {
        private readonly StreamWriter _writer;
        /// <summary>
        /// Append keeps earlier runs' lines, and AutoFlush hands each line to the system at once,
        /// so a crash does not lose it in the writer's buffer.
        /// </summary>
        public AppendingLogSink(string path) =>
            _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        public void Write(LogLevel level, string message) =>
            _writer.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level.ToString().ToLowerInvariant()}: {message}");
        public void Dispose() => _writer.Dispose();
    }
}
