using Scampion.Engine;
using Scampion.Progress.Merge;

namespace Scampion.Progress;

// Taking in progress from outside: a cloud copy, an imported file, an old version's data.
public sealed partial class GameData
{
    /// <summary>The catalogue that outside progress is checked against, when there is one.</summary>
    public Levels.SetLevelData? LevelCatalogue => Catalogue;

    /// <summary>Merges a cloud copy into this progress; true when it was taken in.</summary>
    public bool IncorporateNewCloudData(Dictionary<string, object?> cloudData) => Incorporate(cloudData, GameDataMerger.MergeReason.PullFromNew);

    /// <summary>Merges an old version's progress into this progress; true when it was taken in.</summary>
    public bool IncorporateLegacyCloudData(Dictionary<string, object?> cloudData) => Incorporate(cloudData, GameDataMerger.MergeReason.PullFromLegacy);

    /// <summary>
    /// Bounds the outside tree by the catalogue, merges it into a copy of this tree and only then puts the copy
    /// in place: a merge that fails leaves the progress exactly as it was, never half merged.
    /// </summary>
    private bool Incorporate(Dictionary<string, object?> outside, GameDataMerger.MergeReason reason)
    {
        ArgumentNullException.ThrowIfNull(outside);
        if (Catalogue is not { } catalogue)
        {
            Log.Warning("progress: no level catalogue to check the incoming progress against; it is not taken in");
            return false;
        }
        var bounded = ProgressBounds.Bound(outside, catalogue, out _);
        var merged = ProgressTrees.RecursiveCopyDict(SetsData);
        try
        {
            GameDataMerger.Merge(bounded, merged, reason);
        }
        catch (FormatException e)
        {
            Log.Error($"progress: the incoming progress could not be merged ({e.Message}); the progress stays as it was");
            return false;
        }
        SetsData.Clear();
        foreach (var (key, value) in merged) SetsData[key] = value;
        UpdateTotalNumbers();
        return true;
    }
}
