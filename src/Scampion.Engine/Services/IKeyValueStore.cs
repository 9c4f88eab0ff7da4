namespace Scampion.Engine;

/// <summary>
/// The persistent store of integers and strings. Changes live in memory until Flush, which makes them
/// durable at once or not at all; a failed flush keeps everything in memory and returns false.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes pending changes durably; false if the write failed (it is retried at the next flush).</summary>
    bool Flush();
    /// <summary>False when another running game owns the data folder: the store then never writes.</summary>
    bool IsWritable { get; }
}

/// <summary>A store that only lives in memory (headless runs without a data folder, tests).</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, string> _strings = new();
    public int FlushCount { get; private set; }
    public bool IsWritable => true;
    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetInt(string key, int value) { _strings.Remove(key); _ints[key] = value; }
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetString(string key, string value) { _ints.Remove(key); _strings[key] = value ?? ""; }
    public void DeleteKey(string key) { _ints.Remove(key); _strings.Remove(key); }
    public void DeleteAll() { _ints.Clear(); _strings.Clear(); }
    public bool Flush() { FlushCount++; return true; }
}
