using Scampion.Progress;
using Scampion.Progress.Storage;

namespace Scampion.Tests.Merge;

/// <summary>
/// Small progress trees written as records, one string each: "mode set level finished cheeses score golden",
/// mode r (Casual) or p (Puzzle), set and level as indices, T/F for the flags and "-" for an absent value:
/// "r 0 2 T 3 900 -" is Casual Set-0 Level-2, finished with 3 cheeses and 900 points, no golden key.
/// </summary>
internal static class ProgressTree
{
    public static Dictionary<string, object?> Of(params string[] records)
    {
        var tree = new Dictionary<string, object?>();
        foreach (var line in records)
        {
            var p = line.Split(' ');
            string mode = p[0] == "r" ? GDConstants.GDRegularModeKey : GDConstants.GDPuzzleModeKey;
            var modeDict = Child(tree, mode);
            var set = Child(modeDict, "Set-" + p[1]);
            var record = Child(set, "Level-" + p[2]);
            Put(record, GDConstants.GDIsFinishedKey, p[3]);
            Put(record, GDConstants.GDNumCheesesKey, p[4]);
            Put(record, GDConstants.GDScoreKey, p[5]);
            Put(record, GDConstants.GDGoldenFinishKey, p[6]);
        }
        return tree;
    }

    /// <summary>The tree as stored text with its keys sorted: two trees hold the same exactly when their texts are equal.</summary>
    public static string Text(Dictionary<string, object?> tree) => XMLHelper.ConvertToXmlString(Sorted(tree));

    /// <summary>The tree as the player sees it: every record with all four values, an absent one as false or 0.</summary>
    public static string Seen(Dictionary<string, object?> tree)
    {
        var copy = Scampion.Progress.ProgressTrees.RecursiveCopyDict(tree);
        foreach (var mode in copy.Values.OfType<Dictionary<string, object?>>())
            foreach (var set in mode.Values.OfType<Dictionary<string, object?>>())
                foreach (var record in set.Values.OfType<Dictionary<string, object?>>())
                {
                    record.TryAdd(GDConstants.GDIsFinishedKey, false);
                    record.TryAdd(GDConstants.GDNumCheesesKey, 0);
                    record.TryAdd(GDConstants.GDScoreKey, 0);
                    record.TryAdd(GDConstants.GDGoldenFinishKey, false);
                }
        return Text(copy);
    }

    private static Dictionary<string, object?> Sorted(Dictionary<string, object?> tree)
    {
        var sorted = new Dictionary<string, object?>();
        foreach (var key in tree.Keys.Order(StringComparer.Ordinal))
            sorted[key] = tree[key] is Dictionary<string, object?> nested ? Sorted(nested) : tree[key];
        return sorted;
    }

    private static Dictionary<string, object?> Child(Dictionary<string, object?> parent, string key)
    {
        if (parent.TryGetValue(key, out var value) && value is Dictionary<string, object?> child) return child;
        child = new Dictionary<string, object?>();
        parent[key] = child;
        return child;
    }

    private static void Put(Dictionary<string, object?> record, string key, string value)
    {
        if (value == "-") return;
        record[key] = value switch { "T" => true, "F" => false, _ => int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) };
    }
}
