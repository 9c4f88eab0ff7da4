using System.Text.RegularExpressions;
using Scampion.Engine;

namespace Scampion.Desktop.Assets;

/// <summary>
/// Keeps the picture cache to what is in use: the entries of the raster scale in use, those of a few other
/// scales used most lately (a window switched between two sizes keeps both), under a cap on the whole folder.
/// It only ever deletes files named as the cache names its entries, so a folder given by mistake loses nothing
/// else. The cache that earlier versions kept inside the data folder is emptied the same way and removed.
/// </summary>
public static partial class RasterCacheUpkeep
{
    /// <summary>Scales other than the one in use whose entries stay.</summary>
    public const int OtherScalesKept = 2;
    public const long MaxBytes = 256L * 1024 * 1024;
    /// <summary>A half-written entry younger than this may belong to a game still running.</summary>
    public static TimeSpan StaleTemporary { get; } = TimeSpan.FromHours(1);

    [GeneratedRegex("^[0-9a-f]{64}(-(?<scale>[0-9]{1,9}))?\\.png$")]
    private static partial Regex EntryName();

    [GeneratedRegex("^[0-9a-f]{64}(-[0-9]{1,9})?\\.png\\.[0-9]+\\.tmp$")]
    private static partial Regex TemporaryName();

    private sealed record Entry(FileInfo File, string? Scale);

    /// <summary>Prunes <paramref name="directory"/> for <paramref name="scaleInUse"/>; how many files went.</summary>
    public static int Prune(string directory, float scaleInUse, int otherScalesKept = OtherScalesKept, long maxBytes = MaxBytes)
    {
        var entries = List(directory, out int removed);
        string inUse = RasterCache.ScaleTag(scaleInUse);
        var groups = entries.GroupBy(e => e.Scale)
            .Select(g => (Scale: g.Key, Files: g.OrderByDescending(e => e.File.LastWriteTimeUtc).ToList()))
            .ToList();
        // entries of an unknown scale (named before names carried it) are never read again
        var kept = new List<(string? Scale, List<Entry> Files)>();
        foreach (var group in groups.Where(g => g.Scale == inUse)) kept.Add(group);
        foreach (var group in groups.Where(g => g.Scale != null && g.Scale != inUse)
                     .OrderByDescending(g => g.Files[0].File.LastWriteTimeUtc).Take(Math.Max(0, otherScalesKept)))
            kept.Add(group);
        foreach (var group in groups.Where(g => !kept.Any(k => k.Scale == g.Scale)))
            removed += DeleteAll(group.Files);

        long total = kept.Sum(g => g.Files.Sum(e => e.File.Length));
        // over the cap: the other scales go first, the one used longest ago first, then the oldest entries in use
        for (int i = kept.Count - 1; i >= 0 && total > maxBytes; i--)
        {
            if (kept[i].Scale == inUse) continue;
            total -= kept[i].Files.Sum(e => e.File.Length);
            removed += DeleteAll(kept[i].Files);
        }
        if (total > maxBytes && kept.FirstOrDefault(g => g.Scale == inUse).Files is { } current)
        {
            for (int i = current.Count - 1; i >= 0 && total > maxBytes; i--)
            {
                total -= current[i].File.Length;
                removed += DeleteAll([current[i]]);
            }
        }
        return removed;
    }

    /// <summary>Empties the cache folder of an earlier version and removes it once nothing else is in it.</summary>
    public static int DropFormer(string? directory)
    {
        if (directory == null || !Directory.Exists(directory)) return 0;
        var entries = List(directory, out int removed, anyTemporary: true);
        removed += DeleteAll(entries);
        try
        {
            if (!Directory.EnumerateFileSystemEntries(directory).Any()) Directory.Delete(directory);
            else Log.Warning($"picture cache: the former cache folder {directory} holds other files; they are left there");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"picture cache: could not remove the former cache folder {directory}: {e.Message}");
        }
        return removed;
    }

    /// <summary>The cache's entries in the folder; stale half-written ones are deleted on the way.</summary>
    private static List<Entry> List(string directory, out int removed, bool anyTemporary = false)
    {
        removed = 0;
        var entries = new List<Entry>();
        if (!Directory.Exists(directory)) return entries;
        try
        {
            foreach (var file in new DirectoryInfo(directory).EnumerateFiles())
            {
                var match = EntryName().Match(file.Name);
                if (match.Success)
                {
                    var scale = match.Groups["scale"];
                    entries.Add(new Entry(file, scale.Success ? scale.Value : null));
                }
                else if (TemporaryName().IsMatch(file.Name) && (anyTemporary || DateTime.UtcNow - file.LastWriteTimeUtc > StaleTemporary))
                {
                    removed += DeleteAll([new Entry(file, null)]);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"picture cache: could not look through {directory}: {e.Message}");
        }
        return entries;
    }

    private static int DeleteAll(IEnumerable<Entry> entries)
    {
        int removed = 0;
        foreach (var entry in entries)
        {
            try
            {
                entry.File.Delete();
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"picture cache: could not delete {entry.File.FullName}: {e.Message}");
            }
        }
        return removed;
    }
}
