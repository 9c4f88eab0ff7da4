using System.Xml;
using Scampion.Engine;
using Scampion.Progress.Storage;

namespace Scampion.Progress.Legacy;

/// <summary>An old data file that could not be taken over: why, and its text for the support mail.</summary>
public sealed record LegacyFailure(string Path, string Reason, string FileText);

/// <summary>
/// Takes over the old version's data file, Scampion.plist in the data folder: its progress is merged in (bounded
/// like any progress from outside, so nothing of this version's is lost), its lifetime counters go to the
/// achievements, and at a first start its music, sound and helmets too. The outcome is stored: taken over, no
/// file, or failed. A failed file is not tried again at each start; the options offer it again.
/// </summary>
public static class LegacyUpgrade
{
    public const string FileName = "Scampion.plist";
    public const string NoFileFound = "no_file_found";
    public const string FileProcessed = "file_processed";
    public const string FileFailed = "file_failed";

    public static string Status(IKeyValueStore store) => LocalSaveManager.GetString(store, GDConstants.LegacyUpdateStatusKey);

    /// <summary>At start: looks for the old file once, until one was found or none was there.</summary>
    public static void AtStart(DataCenter dc, string? dataFolder, bool firstRun)
    {
        ArgumentNullException.ThrowIfNull(dc);
        if (dataFolder == null || Status(dc.Store).Length > 0) return;
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            LocalSaveManager.SetString(dc.Store, GDConstants.LegacyUpdateStatusKey, NoFileFound);
            return;
        }
        dc.LegacyFailure = Import(dc, path, firstRun);
    }

    /// <summary>Takes over the file at path; the failure, or null when it was taken over. The outcome is stored and flushed.</summary>
    /// <param name="recordFailure">false for a file named by hand (the command line), which the options should not offer again</param>
    public static LegacyFailure? Import(DataCenter dc, string path, bool firstRun, bool recordFailure = true)
    {
        ArgumentNullException.ThrowIfNull(dc);
        string text = "";
        LegacyFailure? failure = null;
        try
        {
            text = BoundedFile.ReadAllText(path, LegacyPlistReader.MaxBytes);
            var data = LegacyPlistReader.Read(text);
            if (data == null) failure = new LegacyFailure(path, "it holds no property list of the old version", text);
            else if (!Apply(dc, data, firstRun)) failure = new LegacyFailure(path, "its progress could not be merged", text);
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            failure = new LegacyFailure(path, e.Message, text);
        }
        if (failure != null) Log.Error($"old data: {path} could not be taken over: {failure.Reason}");
        else Log.Info($">>>>>> Did find legacy data: {path} taken over");
        if (failure == null || recordFailure)
        {
            LocalSaveManager.SetString(dc.Store, GDConstants.LegacyUpdateStatusKey, failure == null ? FileProcessed : FileFailed);
            LocalSaveManager.Sync(dc.Store);
        }
        return failure;
    }

    private static bool Apply(DataCenter dc, LegacyData data, bool firstRun)
    {
        if (data.SetsData != null && !dc.GameData.IncorporateLegacyCloudData(data.SetsData)) return false;
        var store = dc.Store;
        if (firstRun)
        {
            LocalSaveManager.SetBool(store, GDConstants.MusicKey, data.MusicOn);
            LocalSaveManager.SetBool(store, GDConstants.SoundKey, data.SoundOn);
            LocalSaveManager.SetBool(store, GDConstants.CloudEnabledKey, data.CloudEnabled);
            dc.ReadSwitches();
        }
        LocalSaveManager.SetInt(store, GDConstants.NumHelmetsKey, firstRun ? data.NumHelmets : Math.Max(dc.NumHelmets, data.NumHelmets));
        if (data.DidReceivePresentHelmets) LocalSaveManager.SetInt(store, GDConstants.DidReceivePresentHelmetsKey, 1);
        dc.LegacyData = data;
        dc.LocalSave();
        return true;
    }
}
