namespace Scampion;

// Which sets have had their unlock animation shown, so that it plays once per set.
public sealed partial class ScDataCenter
{
    /// <summary>Stored at once in the store (flushed with the next save).</summary>
    public void UnlockDisplayedForSet(ScSet forSet)
    {
        var displayed = LocalSaveManager.GetDictionary(_store, GDConstants.kUnlockDisplayedSetsKey) ?? new Dictionary<string, object?>();
        displayed[ScSetLevelData.GetSetKeyForSetIndex(forSet.setIndex)] = true;
        LocalSaveManager.SetDictionary(_store, GDConstants.kUnlockDisplayedSetsKey, displayed);
    }

    public bool IsUnlockDisplayedForSet(ScSet forSet)
    {
        var displayed = LocalSaveManager.GetDictionary(_store, GDConstants.kUnlockDisplayedSetsKey);
        if (displayed == null) return false;
        try
        {
            return Utils.GetBoolFromDict(displayed, ScSetLevelData.GetSetKeyForSetIndex(forSet.setIndex));
        }
        catch (FormatException)
        {
            // a damaged entry: showing the animation once more is the harmless answer
            return false;
        }
    }
}
