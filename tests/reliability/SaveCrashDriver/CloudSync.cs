/*
 * Prepares, merges and reads back a local save folder and a cloud copy, each method returning a
 * process exit status. Seed gives the two sides wins in different modes, Sync pulls, saves and
 * pushes in the order of a game start, and Cloud counts what the copy then holds. Progress is
 * measured throughout by DriverLevels.CountFinished.
 */
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Merge;
using Scampion.Progress.Storage;
using Scampion.Vocabulary;

namespace SaveCrashDriver;

/// <summary>The start of a game with a sync folder, for the crash loop: a kill at any moment leaves each side old or merged.</summary>
internal static class CloudSync
{
    /// <summary>
    /// The 40 Casual and 60 Puzzle wins overlap in no record, so a complete merge counts 100.
    /// </summary>
    public const int SeedLocal = 40;
    public const int SeedCloud = 60;

    public static int Seed(string folder, string cloud)
    {
        var catalogue = DriverLevels.Catalogue();
        var levels = catalogue.RegularSets[0].Levels;
        using (var store = new FileKeyValueStore(folder))
        {
            var dc = DataCenter.ForStore(store, null, catalogue);
            for (int i = 0; i < SeedLocal; i++) dc.GameData.RegisterLevelComplete(1, 100, levels[i], GameMode.Casual);
            dc.AppMightQuit();
        }
        // Built without a DataCenter or store, so the cloud side shares no progress with the local
        // folder.
        var other = new GameData(catalogue).Init(null);
        for (int i = 0; i < SeedCloud; i++) other.RegisterLevelComplete(1, 100, levels[i], GameMode.Puzzle);
        Directory.CreateDirectory(cloud);
        ProgressFile.Write(Path.Combine(cloud, CloudSyncManager.CloudFileName), other.GetGameDataDictionary());
        return 0;
    }

    public static int Sync(string folder, string cloud)
    {
        var catalogue = DriverLevels.Catalogue();
        using var store = new FileKeyValueStore(folder);
        var dc = DataCenter.ForStore(store, null, catalogue);
        dc.CloudSync = new CloudSyncManager(dc, () => cloud);
        Console.Out.WriteLine($"loaded {DriverLevels.CountFinished(dc.GameData.GetGameDataDictionary())}");
        dc.CloudSync.Pull();
        // Counted after the pull and before the save, so begin, end and pushed all carry the
        // merged number.
        int merged = DriverLevels.CountFinished(dc.GameData.GetGameDataDictionary());
        Console.Out.WriteLine($"begin {merged}");
        bool saved = LocalSaveManager.Sync(store);
        Console.Out.WriteLine($"end {merged}");
        // Push is tried even when the local save returned false; status 0 needs both to succeed.
        bool pushed = dc.CloudSync.Push();
        Console.Out.WriteLine($"pushed {merged}");
        return saved && pushed ? 0 : 1;
    }

    public static int Cloud(string cloud)
    {
        try
        {
            Console.Out.WriteLine($"cloud {DriverLevels.CountFinished(ProgressFile.Read(Path.Combine(cloud, CloudSyncManager.CloudFileName)))}");
            return 0;
        }
        catch (ProgressFileException e)
        {
            Console.Out.WriteLine($"cloud unreadable ({e.Message})");
            return 1;
        }
    }
}
