using System.Globalization;
using Scampion.Engine;
using Scampion.Levels;

namespace Scampion.Progress.Merge;

/// <summary>
/// Progress from outside the game (a cloud copy, an imported file, an old version's data) is trusted only as
/// far as a real player could have got: sets and levels the catalogue does not know are dropped, cheeses are
/// 0 to 3, a score is 0 up to the most its level can give, and the flags are booleans. What passes is a new
/// tree that shares nothing with the input; what is dropped is counted and logged.
/// </summary>
public static class ProgressBounds
{
    public const int MaxCheesesPerLevel = 3;

    private static readonly string[] ModeKeys = [GDConstants.GDRegularModeKey, GDConstants.GDPuzzleModeKey];

    /// <summary>The part of tree the catalogue can hold; dropped counts what was left out.</summary>
    public static Dictionary<string, object?> Bound(Dictionary<string, object?> tree, SetLevelData catalogue, out int dropped)
    {
        ArgumentNullException.ThrowIfNull(tree);
        ArgumentNullException.ThrowIfNull(catalogue);
        var sets = KnownSets(catalogue);
        var result = new Dictionary<string, object?>();
        dropped = 0;
        foreach (var (modeKey, modeValue) in tree)
        {
            if (Array.IndexOf(ModeKeys, modeKey) < 0 || modeValue is not Dictionary<string, object?> mode)
            {
                dropped++;
                continue;
            }
            var boundMode = new Dictionary<string, object?>();
            foreach (var (setKey, setValue) in mode)
            {
                if (!sets.TryGetValue(setKey, out var set) || setValue is not Dictionary<string, object?> setDict)
                {
                    dropped++;
                    continue;
                }
                var boundSet = BoundSet(setDict, set, ref dropped);
                if (boundSet.Count > 0) boundMode[setKey] = boundSet;
            }
            result[modeKey] = boundMode;
        }
        if (dropped > 0) Log.Warning($"progress from outside: {dropped} entr{(dropped == 1 ? "y" : "ies")} no player could have earned dropped");
        return result;
    }

    /// <summary>The most one winning run of the level can score: three cheeses, no jump, no helmet, at once.</summary>
    public static int MaxScore(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        long most = LevelScoring.CheeseScore(MaxCheesesPerLevel)
            + (long)LevelScoring.JumpScore(0, level.NumJumpsForPuzzleMode, MaxCheesesPerLevel, 0)
            + LevelScoring.TimeScore(0);
        return (int)Math.Min(most, int.MaxValue);
    }

    private static Dictionary<string, Set> KnownSets(SetLevelData catalogue)
    {
        var sets = new Dictionary<string, Set>(StringComparer.Ordinal);
        foreach (var set in catalogue.RegularSets) sets[SetLevelData.GetSetKeyForSetIndex(set.SetIndex)] = set;
        foreach (var set in (Set?[])[catalogue.HalloweenSet, catalogue.ChristmasSet, catalogue.ValentineSet, catalogue.SummerSet])
            if (set != null) sets[SetLevelData.GetSetKeyForSetIndex(set.SetIndex)] = set;
        return sets;
    }

    private static Dictionary<string, object?> BoundSet(Dictionary<string, object?> setDict, Set set, ref int dropped)
    {
        var result = new Dictionary<string, object?>();
        foreach (var (levelKey, levelValue) in setDict)
        {
            var level = LevelFor(set, levelKey);
            if (level == null || levelValue is not Dictionary<string, object?> record)
            {
                dropped++;
                continue;
            }
            var bound = BoundRecord(record, MaxScore(level), ref dropped);
            if (bound.Count > 0) result[levelKey] = bound;
        }
        return result;
    }

    private static Level? LevelFor(Set set, string levelKey)
    {
        foreach (var level in set.Levels)
            if (SetLevelData.GetLevelKeyForLevelIndex(level.LevelIndex) == levelKey) return level;
        return null;
    }

    private static Dictionary<string, object?> BoundRecord(Dictionary<string, object?> record, int maxScore, ref int dropped)
    {
        var result = new Dictionary<string, object?>();
        foreach (var (key, value) in record)
        {
            object? kept = key switch
            {
                GDConstants.GDIsFinishedKey or GDConstants.GDGoldenFinishKey => (object?)AsBool(value),
                GDConstants.GDNumCheesesKey => AsInt(value, MaxCheesesPerLevel),
                GDConstants.GDScoreKey => AsInt(value, maxScore),
                _ => null,
            };
            if (kept == null) dropped++;
            else result[key] = kept;
        }
        return result;
    }

    private static bool? AsBool(object? value) => value switch
    {
        bool b => b,
        int i => i != 0,
        string s when bool.TryParse(s.Trim(), out bool b) => b,
        _ => null,
    };

    private static int? AsInt(object? value, int max)
    {
        int? n = value switch
        {
            int i => i,
            bool b => b ? 1 : 0,
            string s when int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) => i,
            _ => null,
        };
        return n is { } v && v >= 0 && v <= max ? v : null;
    }
}
