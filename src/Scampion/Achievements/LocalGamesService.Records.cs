using Scampion.Engine;

namespace Scampion.Achievements;

/// <summary>
/// The stored form of the local games service's records: one JSON object of identifier to whole number per
/// record. Reading survives any text: a record that cannot be read is logged and read as empty, and an entry
/// of the wrong kind or out of range is skipped, so one bad value never costs the others.
/// </summary>
public static class LocalGamesRecords
{
    public static string Write<T>(Dictionary<string, T> values) where T : struct
    {
        var tree = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, value) in values) tree[key] = Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
        return JsonData.Write(tree, indented: false);
    }

    /// <returns>false when the text as a whole could not be read</returns>
    public static bool ReadInts(string text, Dictionary<string, int> into, string recordName, int min, int max)
    {
        var tree = ReadTree(text, recordName);
        if (tree == null) return false;
        foreach (var (key, value) in tree)
            if (value is long n && n >= min && n <= max) into[key] = (int)n;
            else Log.Warning($"{recordName}: the entry '{key}' is not a number from {min} to {max}; skipped");
        return true;
    }

    /// <returns>false when the text as a whole could not be read</returns>
    public static bool ReadLongs(string text, Dictionary<string, long> into, string recordName)
    {
        var tree = ReadTree(text, recordName);
        if (tree == null) return false;
        foreach (var (key, value) in tree)
            if (value is long n && n >= 0) into[key] = n;
            else Log.Warning($"{recordName}: the entry '{key}' is not a score; skipped");
        return true;
    }

    private static Dictionary<string, object?>? ReadTree(string text, string recordName)
    {
        if (string.IsNullOrEmpty(text)) return new();
        try
        {
            if (JsonData.Parse(text, recordName) is Dictionary<string, object?> tree) return tree;
            Log.Warning($"{recordName}: not a record of identifiers; read as empty");
        }
        catch (JsonDataException e)
        {
            Log.Warning($"{recordName}: unreadable ({e.Message}); read as empty");
        }
        return null;
    }
}
