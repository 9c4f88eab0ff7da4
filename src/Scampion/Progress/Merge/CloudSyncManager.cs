using Scampion.Engine;
using Scampion.Levels;

namespace Scampion.Progress.Merge;

/// <summary>
/// The cloud copy of the progress, kept as a file in a folder the player chose (one a file-sync service or a
/// second machine shares): pulled and merged into the progress at start, and the progress merged into it on
/// quit and before a reset. Each side only ever gains; the copy is written whole or not at all, and one that
/// cannot be read is set aside under a name of its own rather than written over.
/// </summary>
/// <param name="turnOff">forgets the chosen folder (after a reset, so that the old progress does not come back from it)</param>
public sealed class CloudSyncManager(DataCenter dataCenter, Func<string?> syncFolder, Action? turnOff = null)
{
    public const string CloudFileName = "scampion-progress.xml";
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>The cloud copy's path, or null when no sync folder is chosen.</summary>
    public string? CloudPath => syncFolder() is { Length: > 0 } folder ? Path.Combine(folder, CloudFileName) : null;

    /// <summary>Merges the cloud copy into the progress and saves it; true when the progress took anything in.</summary>
    public bool Pull()
    {
        if (CloudPath is not { } path || !File.Exists(path)) return false;
        var cloud = ReadCloud(path);
        if (cloud == null) return false;
        if (!dataCenter.GameData.IncorporateNewCloudData(cloud)) return false;
        dataCenter.LocalSave();
        Log.Info($"sync: merged the cloud copy {path} into the progress");
        return true;
    }

    /// <summary>Merges the progress into the cloud copy and writes it back; false (logged) when the folder will not take it.</summary>
    public bool Push()
    {
        if (CloudPath is not { } path) return false;
        var merged = ProgressTrees.RecursiveCopyDict(dataCenter.GameData.GetGameDataDictionary());
        if (File.Exists(path) && ReadCloud(path) is { } cloud)
        {
            try
            {
                GameDataMerger.Merge(cloud, merged, GameDataMerger.MergeReason.PushToNew);
            }
            catch (FormatException e)
            {
                Log.Error($"sync: the progress could not be merged with the cloud copy ({e.Message}); the copy is left as it was");
                return false;
            }
        }
        try
        {
            ProgressFile.Write(path, merged);
            return true;
        }
        catch (ProgressFileException e)
        {
            Log.Warning($"sync: {e.Message}; the progress is kept here and sent at the next quit");
            return false;
        }
    }

    /// <summary>
    /// Before the progress is reset: the cloud copy takes the progress first, then syncing stops, since the next
    /// pull would otherwise bring back all that the player chose to forget.
    /// </summary>
    public void PushAndStop()
    {
        if (CloudPath == null) return;
        Push();
        turnOff?.Invoke();
        Log.Info("sync: the progress was reset, so the sync folder is no longer used until it is chosen again");
    }

    /// <summary>The copy bounded by the catalogue; null (logged, the file set aside when damaged) when it cannot be used.</summary>
    private Dictionary<string, object?>? ReadCloud(string path)
    {
        if (dataCenter.GameData.LevelCatalogue is not SetLevelData catalogue) return null;
        try
        {
            return ProgressBounds.Bound(ProgressFile.Read(path), catalogue, out _);
        }
        catch (ProgressFileException e)
        {
            Log.Warning($"sync: {e.Message}");
            SetAside(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            if (!File.Exists(path)) return;
            string aside = path + UnreadableSuffix;
            for (int n = 2; File.Exists(aside); n++) aside = path + UnreadableSuffix + "-" + n;
            File.Move(path, aside);
            Log.Warning($"sync: the unreadable cloud copy is kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"sync: the unreadable cloud copy {path} could not be set aside ({e.Message})");
        }
    }
}
