using Scampion.Levels;
using Scampion.Progress.Storage;

namespace Scampion.Progress;

// Which sets have had their unlock animation shown, so that it plays once per set.
public sealed partial class DataCenter
{
    /// <summary>Stored at once in the store (flushed with the next save).</summary>
    public void UnlockDisplayedForSet(Set forSet)
    {
        var displayed = LocalSaveManager.GetDictionary(_store, GDConstants.UnlockDisplayedSetsKey) ?? new Dictionary<string, object?>();
        displayed[SetLevelData.GetSetKeyForSetIndex(forSet.SetIndex)] = true;
        LocalSaveManager.SetDictionary(_store, GDConstants.UnlockDisplayedSetsKey, displayed);
    }

    public bool IsUnlockDisplayedForSet(Set forSet)
    {
        var displayed = LocalSaveManager.GetDictionary(_store, GDConstants.UnlockDisplayedSetsKey);
        if (displayed == null) return false;
        try
        {
            return ProgressTrees.GetBoolFromDict(displayed, SetLevelData.GetSetKeyForSetIndex(forSet.SetIndex));
        }
        catch (FormatException)
        {
            // a damaged entry: showing the animation once more is the harmless answer
            return false;
        }
    }
}
