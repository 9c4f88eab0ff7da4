namespace Scampion.Engine;

/// <summary>
/// The key/value store kept in one file of the data folder. The file checks itself (format version, SHA-256) and is
/// replaced atomically on each flush, the previous one kept as a backup; a damaged file is set aside and the backup
/// used. One running game owns the folder through a lock file; another instance reads the data but never writes.
/// </summary>
/// <remarks>Thread-safe, because the game also flushes from its termination handler.</remarks>
public sealed class FileKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FileName = "store.dat";
    public const string LockFileName = "store.lock";

    private readonly object _gate = new();
    private readonly StoreFiles _files;
    private Dictionary<string, StoreValue> _entries = new(StringComparer.Ordinal);
    private FileStream? _lock;
    private bool _dirty;
    private bool _failureLogged;
    private bool _disposed;

    /// <summary>
    /// Opens the store of <paramref name="folder"/> (created if missing). Never fails: damaged data, a locked or an
    /// unusable folder are logged and give a store that starts empty or does not write.
    /// </summary>
    public FileKeyValueStore(string folder) : this(folder, new StoreFiles()) { }

    internal FileKeyValueStore(string folder, StoreFiles files)
    {
        _files = files;
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        BackupPath = FilePath + ".bak";
        try { Directory.CreateDirectory(Folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Locking fails next and says that nothing will be saved; the game still runs from a first-run state.
            Log.Warning($"cannot create the data folder {Folder}: {e.Message}");
        }
        _lock = TryLock(Path.Combine(Folder, LockFileName));
        if (IsWritable) RemoveLeftoverTemporaries();
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath { get; }
    public bool IsWritable => _lock != null;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _entries.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _entries.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _entries.TryGetValue(key, out var v) && !v.IsInt ? v.Text! : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, StoreValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoreValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) _dirty |= _entries.Remove(key);
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _dirty |= _entries.Count > 0;
            _entries.Clear();
        }
    }

    /// <summary>
    /// Writes the changes since the last good flush; nothing when there are none. On failure the old file is left
    /// as it was, the change stays in memory and the next flush tries again.
    /// </summary>
    public bool Flush()
    {
        lock (_gate)
        {
            if (!_dirty) return true;
            if (!IsWritable || _disposed) return false;
            var temp = $"{FilePath}.tmp-{Guid.NewGuid():N}";
            try
            {
                _files.WriteDurably(temp, StoreFileFormat.Serialize(_entries));
                if (_files.Exists(FilePath)) _files.Replace(temp, FilePath, BackupPath);
                else _files.Move(temp, FilePath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(temp);
                if (!_failureLogged) Log.Error($"could not save to {FilePath}: {e.Message}; the data stays in memory and the next save tries again");
                _failureLogged = true;
                return false;
            }
            _dirty = false;
            if (_failureLogged) Log.Info($"saved to {FilePath} again");
            _failureLogged = false;
            try { _files.SyncFolder(Folder); }
            catch (Exception e) when (e is IOException or EntryPointNotFoundException or DllNotFoundException)
            {
                // The new file is in place; only its survival of a power cut in the next moments is less certain.
                Log.Warning($"could not sync the folder {Folder}: {e.Message}");
            }
            return true;
        }
    }

    /// <summary>Saves what is pending, then gives up the data folder.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            Flush();
            _disposed = true;
            _lock?.Dispose();
            _lock = null;
        }
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var old) && old == value) return;
            _entries[key] = value;
            _dirty = true;
        }
    }

    private FileStream? TryLock(string path)
    {
        try
        {
            // The operating system drops the lock with the process, however it ends: no stale lock after a kill.
            var held = LockFiles.TryAcquire(path, out bool elsewhere);
            if (elsewhere) Log.Warning($"another Scampion is running with the data folder {Folder}; this one reads the saved data but saves nothing");
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"cannot lock the data folder {Folder} ({e.Message}); nothing will be saved");
        }
        return null;
    }

    private void RemoveLeftoverTemporaries()
    {
        string[] leftovers;
        try { leftovers = _files.List(Folder, FileName + ".tmp-*"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var path in leftovers)
        {
            // A save cut short; the main file or the backup is still complete, so this is never read.
            if (TryDelete(path)) Log.Info($"removed the unfinished save {path}");
        }
    }

    private void Load()
    {
        // a folder of the store's or the backup's name would stop every save: it is named as such and moved aside
        foreach (var path in (string[])[FilePath, BackupPath])
        {
            if (!Directory.Exists(path)) continue;
            var aside = IsWritable ? SetAside(path) : null;
            Log.Warning(aside != null ? $"{path} is a folder, not the store's file; moved aside as {aside}" : $"{path} is a folder, not the store's file");
        }
        var main = TryRead(FilePath, out var mainFault);
        if (main != null) { _entries = main; return; }
        var backup = TryRead(BackupPath, out var backupFault);
        if (backup != null)
        {
            Log.Warning(mainFault == Missing
                ? $"{FilePath} is missing; read the backup {BackupPath} instead"
                : $"read the backup {BackupPath} in place of the damaged {FilePath}");
            _entries = backup;
            // Put a main file back at the next flush.
            _dirty = true;
            return;
        }
        if (mainFault == Missing && backupFault == Missing) Log.Info($"no saved data in {Folder}: first run");
        else Log.Warning($"{FilePath} {mainFault} and its backup {backupFault}: starting as on a first run");
    }

    private const string Missing = "is missing";

    /// <summary>Reads and checks one file; a damaged one is set aside (when this instance owns the folder).</summary>
    private Dictionary<string, StoreValue>? TryRead(string path, out string fault)
    {
        byte[]? bytes;
        string reason;
        try
        {
            bytes = _files.ReadAll(path);
            if (bytes == null) { fault = Missing; return null; }
            var entries = StoreFileFormat.TryParse(bytes, out reason);
            if (entries != null) { fault = ""; return entries; }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = "it cannot be read: " + e.Message;
        }
        fault = $"cannot be used ({reason})";
        var aside = IsWritable ? SetAside(path) : null;
        Log.Warning(aside != null ? $"{path} {fault}; kept as {aside}" : $"{path} {fault}");
        return null;
    }

    private string? SetAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 2; _files.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        try
        {
            _files.Move(path, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not set {path} aside: {e.Message}");
            return null;
        }
    }

    private bool TryDelete(string path)
    {
        try
        {
            _files.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not remove {path}: {e.Message}");
            return false;
        }
    }
}
