using System.Globalization;
using Scampion.Engine;

namespace Scampion.Progress.Storage;

/// <summary>
/// Reads the stored progress tree for the game data. The queries of <see cref="GameData"/> read leniently
/// but fail on a record value that converts to neither a number nor a boolean; stored data is outside input,
/// so such values are dropped here, once, instead of failing every later query. Whatever was dropped is
/// logged, and the stored text is kept aside so that nothing the player earned is destroyed.
/// </summary>
public static class ProgressTreeReader
{
    private const int MaxCheesesPerLevel = 3;

    private static readonly string[] IntKeys = [GDConstants.GDNumCheesesKey, GDConstants.GDScoreKey];
    private static readonly string[] BoolKeys = [GDConstants.GDIsFinishedKey, GDConstants.GDGoldenFinishKey];

    /// <summary>The stored tree, ready for <see cref="GameData.Init"/>; null when nothing usable is stored.</summary>
    public static Dictionary<string, object?>? Read(IKeyValueStore store)
    {
        var tree = LocalSaveManager.GetDictionary(store, GDConstants.GameProgressDictionaryKey);
        if (tree == null) return null;
        int dropped = Clean(tree);
        if (dropped > 0)
        {
            Log.Warning($"the stored progress held {dropped} unreadable or impossible value(s); they count as absent");
            LocalSaveManager.KeepDamaged(store, GDConstants.GameProgressDictionaryKey, store.GetString(GDConstants.GameProgressDictionaryKey));
        }
        return tree;
    }

    /// <summary>Removes, in place, every record value the queries could not convert; returns how many.</summary>
    public static int Clean(Dictionary<string, object?> tree)
    {
        int dropped = 0;
        foreach (var modeKey in new[] { GDConstants.GDRegularModeKey, GDConstants.GDPuzzleModeKey })
        {
            if (!tree.TryGetValue(modeKey, out var mode) || mode is not Dictionary<string, object?> modeDict) continue;
            foreach (var set in modeDict.Values)
            {
                if (set is not Dictionary<string, object?> setDict) continue;
                foreach (var record in setDict.Values)
                    if (record is Dictionary<string, object?> recordDict) dropped += CleanRecord(recordDict);
            }
        }
        return dropped;
    }

    private static int CleanRecord(Dictionary<string, object?> record)
    {
        int dropped = 0;
        foreach (var key in IntKeys)
            if (record.TryGetValue(key, out var v) && !InRange(key, v)) dropped += Drop(record, key, v);
        foreach (var key in BoolKeys)
            if (record.TryGetValue(key, out var v) && !ConvertsToBool(v)) dropped += Drop(record, key, v);
        return dropped;
    }

    private static int Drop(Dictionary<string, object?> record, string key, object? value)
    {
        Log.Warning($"stored progress: \"{key}\" = \"{Convert.ToString(value, CultureInfo.InvariantCulture)}\" is unreadable or impossible and counts as absent");
        record.Remove(key);
        return 1;
    }

    /// <summary>A count or score that converts to an integer and is one a level can give: never below 0, at most 3 cheeses.</summary>
    private static bool InRange(string key, object? value)
    {
        try
        {
            int n = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            return n >= 0 && (key != GDConstants.GDNumCheesesKey || n <= MaxCheesesPerLevel);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    private static bool ConvertsToBool(object? value)
    {
        try
        {
            Convert.ToBoolean(value, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException)
        {
            return false;
        }
    }
}
