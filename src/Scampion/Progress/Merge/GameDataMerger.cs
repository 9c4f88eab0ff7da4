using Scampion.Engine;

namespace Scampion.Progress.Merge;

/// <summary>
/// Combines two progress trees so that the result keeps the better of every level: a finished level, a
/// cheese, a point or a golden door that either copy had is never lost. What the destination takes over from
/// the source is copied, so the two trees never share a record and a later change to one leaves the other be.
/// </summary>
public static class GameDataMerger
{
    /// <summary>Why a merge is made; it is logged by callers and does not change the result.</summary>
    public enum MergeReason
    {
        PullFromLegacy = 0,
        PullFromNew = 1,
        PushToNew = 2,
    }

    private static readonly string[] ModeKeys = [GDConstants.GDRegularModeKey, GDConstants.GDPuzzleModeKey];

    /// <summary>Merges source into dest in place; only the two mode dictionaries are looked at.</summary>
    /// <exception cref="ArgumentNullException">source or dest is null</exception>
    /// <exception cref="FormatException">a record holds a value that is neither a number nor a boolean</exception>
    public static void Merge(Dictionary<string, object?> source, Dictionary<string, object?> dest, MergeReason mergeReason)
    {
        if (source == null) throw new ArgumentNullException(nameof(source), "Source cannot be null in Merge");
        if (dest == null) throw new ArgumentNullException(nameof(dest), "Dest cannot be null in Merge");
        Log.Info($"progress: merging two copies ({mergeReason})");
        foreach (var (key, value) in source)
        {
            if (Array.IndexOf(ModeKeys, key) < 0 || value is not Dictionary<string, object?> sourceMode) continue;
            if (dest.TryGetValue(key, out var destValue) && destValue is Dictionary<string, object?> destMode)
                MergeSetLevelData(sourceMode, destMode);
            else
                dest[key] = ProgressTrees.RecursiveCopyDict(sourceMode);
        }
    }

    /// <summary>Merges one mode dictionary (set key → set dictionary) into another; sets and levels only in dest stay as they are.</summary>
    public static void MergeSetLevelData(Dictionary<string, object?> src, Dictionary<string, object?> dest)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dest);
        foreach (var (setKey, setValue) in src)
        {
            if (setValue is not Dictionary<string, object?> sourceSet) continue;
            if (!(dest.TryGetValue(setKey, out var destSetValue) && destSetValue is Dictionary<string, object?> destSet))
            {
                dest[setKey] = ProgressTrees.RecursiveCopyDict(sourceSet);
                continue;
            }
            foreach (var (levelKey, levelValue) in sourceSet)
            {
                if (levelValue is not Dictionary<string, object?> s) continue;
                if (destSet.TryGetValue(levelKey, out var destRecord) && destRecord is Dictionary<string, object?> d)
                    MergeRecord(s, d);
                else
                    destSet[levelKey] = ProgressTrees.RecursiveCopyDict(s);
            }
        }
    }

    /// <summary>The better of two records, written into d; all four keys are written, absent ones counting as false or 0.</summary>
    public static void MergeRecord(Dictionary<string, object?> s, Dictionary<string, object?> d)
    {
        // read every value before writing any, so that a record that cannot be read is left as it was
        bool golden = ProgressTrees.GetBoolFromDict(s, GDConstants.GDGoldenFinishKey) || ProgressTrees.GetBoolFromDict(d, GDConstants.GDGoldenFinishKey);
        int cheeses = Math.Max(ProgressTrees.GetIntFromDict(s, GDConstants.GDNumCheesesKey), ProgressTrees.GetIntFromDict(d, GDConstants.GDNumCheesesKey));
        int score = Math.Max(ProgressTrees.GetIntFromDict(s, GDConstants.GDScoreKey), ProgressTrees.GetIntFromDict(d, GDConstants.GDScoreKey));
        bool finished = ProgressTrees.GetBoolFromDict(s, GDConstants.GDIsFinishedKey) || ProgressTrees.GetBoolFromDict(d, GDConstants.GDIsFinishedKey);
        d[GDConstants.GDGoldenFinishKey] = golden;
        d[GDConstants.GDNumCheesesKey] = cheeses;
        d[GDConstants.GDScoreKey] = score;
        d[GDConstants.GDIsFinishedKey] = finished;
    }
}
