using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Storage;

namespace SaveCrashDriver;

/// <summary>
/// The real file store, with every flush announced on standard output ("begin N", then "end N" once it is
/// Durable, or "failed N"), N being the finished levels of the progress tree that flush carries. The script
/// reads the last line before its kill to know which states the disk may hold.
/// </summary>
internal sealed class WatchedStore(FileKeyValueStore inner) : IKeyValueStore, IDisposable
{
    private int _staged;

    public int Durable { get; private set; }
    public bool LastFlushFailed { get; private set; }

    public Func<Dictionary<string, object?>?, int> Count { get; init; } = _ => 0;

    public void StartFrom(int finished) => _staged = Durable = finished;

    public bool HasKey(string key) => inner.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => inner.SetInt(key, value);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        inner.SetString(key, value);
        if (key == GDConstants.GameProgressDictionaryKey) _staged = Count(XMLHelper.DictionaryFromXmlString(value));
    }

    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    public bool IsWritable => inner.IsWritable;

    public bool Flush()
    {
        int staged = _staged;
        Console.Out.WriteLine($"begin {staged}");
        bool ok = inner.Flush();
        if (ok) Durable = staged;
        LastFlushFailed = !ok;
        Console.Out.WriteLine(ok ? $"end {staged}" : $"failed {staged}");
        return ok;
    }

    public void Dispose() => inner.Dispose();
}
