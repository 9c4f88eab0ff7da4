/*
 * Runs the requested progress operations one after another against a single key-value store and
 * the DataCenter built on it, so each step sees what the one before it did. Run first loads the
 * level catalogue and refuses requests it cannot carry out, before any progress is touched. Import
 * and ImportLegacy then change the DataCenter and return false once they have reported a failure,
 * which Run turns into its exit code. Export and print come last and read the same DataCenter, so
 * their output includes whatever was just imported.
 */
using Scampion.Achievements;
using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Progress.Legacy;
using Scampion.Progress.Merge;
using Scampion.Progress.Storage;
using Scampion.Settings;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Carries out the progress flags on the data folder, without a window: an old version's file taken over, a
/// progress file merged in and saved, the progress exported, and the whole of it printed, in that order. A
/// file that cannot be used is named on standard error with the reason, and the progress is left as it was.
/// </summary>
public static class ProgressCommands
{
    public static int Run(ProgressRequest request, DataFolders folders, TextWriter stdout, TextWriter stderr)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(folders);
        // The catalogue is needed even for a plain export or print, because the DataCenter is
        // built with it.
        var levels = LevelChoice.FindLevelsFolder();
        if (levels == null)
        {
            stderr.WriteLine("scampion: no content/levels folder with levels.json was found; the progress cannot be checked against the levels");
            return Program.ExitFailure;
        }
        SetLevelData catalogue;
        try
        {
            catalogue = LevelCatalogueFiles.Load(levels);
        }
        catch (LevelContentException e)
        {
            stderr.WriteLine($"scampion: {e.Message}");
            return Program.ExitFailure;
        }

        using var store = new FileKeyValueStore(folders.Data);
        // Checked before any import, so a refused export path ends the run with nothing merged. It
        // counts as a usage error, unlike the other failures here.
        if (request.ExportPath is { } export && DataFile(export, store, folders.Data) is { } kept)
        {
            stderr.WriteLine($"scampion: --export-progress {export} would overwrite the game's own {kept}; name another file");
            return Program.ExitUsage;
        }
        // Only the two imports need a writable store; an export or a print still runs while
        // another game holds the folder.
        bool writes = request.ImportPath != null || request.LegacyPath != null;
        if (writes && !store.IsWritable)
        {
            stderr.WriteLine($"scampion: another running game holds {folders.Data}; close it before importing progress");
            return Program.ExitFailure;
        }
        // Read before the DataCenter is given the store, so that it tells how the folder was
        // found; ImportLegacy passes it on to the upgrade.
        bool firstRun = !store.HasKey(GDConstants.DataCenterDidInitializeFirstRunKey);
        var dc = DataCenter.ForStore(store, setLevelData: catalogue);
        // Goes before the merge, so with both flags the progress file is merged into a DataCenter
        // that already holds the old data.
        if (request.LegacyPath is { } legacy && !ImportLegacy(legacy, dc, store, firstRun, stderr)) return Program.ExitFailure;
        try
        {
            if (request.ImportPath is { } import && !Import(import, dc, store, stderr)) return Program.ExitFailure;
            if (request.ExportPath is { } path)
            {
                ProgressFile.Write(path, dc.GameData.GetGameDataDictionary());
                // Notices go to standard error even on success, which leaves standard output to
                // the JSON report alone.
                stderr.WriteLine($"progress exported to {path}");
            }
        }
        catch (ProgressFileException e)
        {
            stderr.WriteLine($"scampion: {e.Message}");
            return Program.ExitFailure;
        }
        if (request.Print)
        {
            var counters = new AchievementStore();
            counters.Init(store);
            var settings = SettingsFile.Load(SettingsFile.PathIn(folders.Data));
            stdout.WriteLine(ProgressReport.ToJson(dc, catalogue, LevelChoice.SetNames, settings, counters));
        }
        return Program.ExitOk;
    }

    /// <summary>
    /// Reads the whole file before merging; a ProgressFileException from the read is left for Run
    /// to catch and report.
    /// </summary>
    private static bool Import(string path, DataCenter dc, FileKeyValueStore store, TextWriter stderr)
    {
        var tree = ProgressFile.Read(path);
        if (!dc.GameData.IncorporateNewCloudData(tree))
        {
            stderr.WriteLine($"scampion: {path}: its progress could not be merged; the progress is unchanged");
            return false;
        }
        // Saving takes two calls, and only the result of Sync decides whether the import is
        // reported as done.
        dc.LocalSave();
        if (!LocalSaveManager.Sync(store))
        {
            stderr.WriteLine($"scampion: the merged progress could not be saved in {store.Folder}; the progress on disk is unchanged");
            return false;
        }
        stderr.WriteLine($"progress merged from {path}");
        return true;
    }

    private static bool ImportLegacy(string path, DataCenter dc, FileKeyValueStore store, bool firstRun, TextWriter stderr)
    {
        // A null result means success; anything else carries the reason that is printed.
        if (LegacyUpgrade.Import(dc, path, firstRun, recordFailure: false) is { } failure)
        {
            stderr.WriteLine($"scampion: {path}: not an old data file that can be taken over ({failure.Reason}); the progress is unchanged");
            return false;
        }
        var achievements = new AchievementManager();
        achievements.Begin(store, new DummyAchievementSubmitter());
        if (dc.LegacyData is { } data) achievements.TakeLegacyCounters(data);
        // Unreadable entries are only listed: the import still returns true and the run goes on.
        foreach (var skipped in dc.LegacyData?.Skipped ?? [])
            stderr.WriteLine($"scampion: {path}: {skipped} could not be read and was passed over");
        stderr.WriteLine($"old data taken over from {path}");
        return true;
    }

    /// <summary>The game's own file that path names, or null: the store, its backup or the settings.</summary>
    private static string? DataFile(string path, FileKeyValueStore store, string dataFolder)
    {
        // Returns the bare file name, for the refusal message; the comparison itself uses the full
        // path of each file.
        foreach (var own in new[] { store.FilePath, store.BackupPath, SettingsFile.PathIn(dataFolder) })
            if (CommandLine.SameFile(path, own)) return Path.GetFileName(own);
        return null;
    }
}
