/*
 * Builds small cache folders with chosen file names, sizes and ages, then checks what
 * RasterCacheUpkeep deletes from them and the count it returns. Prune trims a cache still in use
 * by scale, age and total size, while DropFormer clears out an old cache folder. Entry makes names
 * of the cache's own form and Write makes any other file, both setting the last write time that
 * stands for last use.
 */
using Scampion.Desktop.Assets;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>The picture cache keeps to the sizes in use under a cap, and never deletes a file it did not write.</summary>
public sealed class RasterCacheUpkeepTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "scampion-upkeep-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Taken once for all tests, so the ages given to files are measured from one moment and their
    /// order is exact.
    /// </summary>
    private static readonly DateTime Now = DateTime.UtcNow;

    public RasterCacheUpkeepTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Entry(string folder, char hashDigit, string? scale, int bytes, double hoursAgo)
    {
        Directory.CreateDirectory(folder);
        // An entry's name is 64 hash digits, an optional scale and ".png". The scale is in
        // thousandths, so "1000" belongs to the 1f passed to Prune.
        var name = new string(hashDigit, 64) + (scale != null ? "-" + scale : "") + ".png";
        return Write(folder, name, bytes, hoursAgo);
    }

    private static string Write(string folder, string name, int bytes, double hoursAgo)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, new byte[bytes]);
        File.SetLastWriteTimeUtc(path, Now.AddHours(-hoursAgo));
        return path;
    }

    [Fact]
    public void The_scale_in_use_and_the_two_used_last_stay_and_nothing_but_entries_is_touched()
    {
        // The entry at the scale in use stays although it is by far the oldest. Of the other
        // scales, 1350 and 2000 were used last, so 500 goes. An entry naming no scale goes even
        // when brand new.
        var inUse = Entry(_root, 'a', "1000", 10, hoursAgo: 500);
        var lately = Entry(_root, 'b', "1350", 10, hoursAgo: 1);
        var before = Entry(_root, 'c', "2000", 10, hoursAgo: 2);
        var longAgo = Entry(_root, 'd', "500", 10, hoursAgo: 3);
        var unknownScale = Entry(_root, 'e', null, 10, hoursAgo: 0);
        // A half-written file five hours old is a leftover, but a fresh one may still be being
        // written and is kept.
        var staleHalf = Write(_root, new string('f', 64) + "-1000.png.12.tmp", 10, hoursAgo: 5);
        var freshHalf = Write(_root, new string('f', 64) + "-1000.png.13.tmp", 10, hoursAgo: 0);
        // None of these has an entry's name; the last is one digit short of 64, so even a near
        // match is left alone.
        var foreign = new[] { Write(_root, "progress.json", 10, 900), Write(_root, "notes.png", 10, 900), Write(_root, new string('a', 63) + ".png", 10, 900) };

        int removed = RasterCacheUpkeep.Prune(_root, 1f);

        Assert.Equal(3, removed);
        Assert.All(new[] { inUse, lately, before, freshHalf }.Concat(foreign), p => Assert.True(File.Exists(p), p));
        Assert.All(new[] { longAgo, unknownScale, staleHalf }, p => Assert.False(File.Exists(p), p));
    }

    [Fact]
    public void Over_the_cap_the_other_scales_go_first_then_the_entries_in_use_used_longest_ago()
    {
        var newest = Entry(_root, 'a', "1000", 100, hoursAgo: 0);
        var older = Entry(_root, 'b', "1000", 100, hoursAgo: 1);
        var other = Entry(_root, 'c', "1350", 100, hoursAgo: 0);

        // The three entries total 300 bytes. Dropping the other scale leaves 200, under 250, so
        // the older entry in use stays; the one dropped was as recent as the newest, so its scale
        // decided and not its age.
        RasterCacheUpkeep.Prune(_root, 1f, maxBytes: 250);
        Assert.False(File.Exists(other));
        Assert.True(File.Exists(older));

        // Now 200 bytes stand against 150, with only the scale in use left, so the one used longer
        // ago goes and 100 remain.
        RasterCacheUpkeep.Prune(_root, 1f, maxBytes: 150);
        Assert.True(File.Exists(newest));
        Assert.False(File.Exists(older));
    }

    [Fact]
    public void A_missing_cache_folder_is_no_fault()
    {
        Assert.Equal(0, RasterCacheUpkeep.Prune(Path.Combine(_root, "none"), 1f));
        Assert.Equal(0, RasterCacheUpkeep.DropFormer(Path.Combine(_root, "none")));
        Assert.Equal(0, RasterCacheUpkeep.DropFormer(null));
    }

    [Fact]
    public void The_former_cache_in_the_data_folder_goes_and_the_saves_beside_it_stay()
    {
        var save = Write(_root, "progress.json", 10, 0);
        var settings = Write(_root, "settings.json", 10, 0);
        var former = Path.Combine(_root, "cache");
        Entry(former, 'a', null, 10, 0);
        Entry(former, 'b', "1000", 10, 0);
        Write(former, new string('c', 64) + ".png.7.tmp", 10, 0);

        // Unlike Prune, this takes a half-written file however fresh, and entries with or without
        // a scale; the folder goes too once nothing is left in it.
        Assert.Equal(3, RasterCacheUpkeep.DropFormer(former));

        Assert.False(Directory.Exists(former));
        Assert.True(File.Exists(save));
        Assert.True(File.Exists(settings));
    }

    [Fact]
    public void A_former_cache_holding_something_else_keeps_that_and_its_folder()
    {
        var former = Path.Combine(_root, "cache");
        Entry(former, 'a', "1000", 10, 0);
        var kept = Write(former, "my-notes.txt", 10, 0);

        // Only the entry is counted and removed; the folder has to stay because the notes are
        // still in it.
        Assert.Equal(1, RasterCacheUpkeep.DropFormer(former));

        Assert.True(File.Exists(kept));
    }
}
