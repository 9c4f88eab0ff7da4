/*
 * Exercises what FileKeyValueStore does when it opens a folder whose files are damaged, replaced,
 * left over or in use by another instance. Most tests call SaveTwice, change the files by hand and
 * open the store again; reading "first" then means the backup was used, and "second" the main
 * file. Recovery happens in the constructor, so Log.Capture has to come before it for the warnings
 * to be seen. One writable store at a time owns a folder, so a store must be disposed before the
 * next one can save there.
 */
using System.Text;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public sealed class StoreRecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no files carry over from one
    /// case to another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string MainFile => _folder.File(FileKeyValueStore.FileName);
    private string BackupFile => MainFile + ".bak";

    /// <summary>Two good saves: the backup holds "first", the main file "second".</summary>
    private void SaveTwice()
    {
        // Disposing at the end of the method gives the folder up; a store left open here would
        // make the next one read-only.
        using var store = new FileKeyValueStore(_folder.Path);
        store.SetString("v2_progress", "first");
        store.Flush();
        store.SetString("v2_progress", "second");
        // The second save is what moves "first" into the backup; after a single one there would be
        // nothing older to fall back on.
        store.Flush();
    }

    /// <summary>
    /// Each name must have a matching arm in Spoil, which throws for an unknown one.
    /// </summary>
    public static TheoryData<string> Damage => new() { "truncated", "flipped byte", "garbage", "empty", "newer format", "no checksum" };

    /// <summary>
    /// The cuts depend on the file ending in a line of "sha256", a tab, 64 hex digits and a
    /// newline. Dropping 10 bytes therefore shortens the checksum and leaves the entries whole. For
    /// "no checksum" the search starts just before the final newline and finds the one ending the
    /// previous line: "A\nB\nS\n" becomes "A\nB\n". The flipped byte changes one bit and keeps the
    /// length.
    /// </summary>
    private static byte[] Spoil(byte[] good, string damage) => damage switch
    {
        "truncated" => good[..(good.Length - 10)],
        "flipped byte" => good.Select((b, i) => i == good.Length / 2 ? (byte)(b ^ 0x20) : b).ToArray(),
        "garbage" => Encoding.UTF8.GetBytes("<html>not a store</html>"),
        "empty" => [],
        "newer format" => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("SCAMPION-STORE 1", "SCAMPION-STORE 2")),
        "no checksum" => good[..(Array.LastIndexOf(good, (byte)'\n', good.Length - 2) + 1)],
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_main_file_is_set_aside_and_the_backup_used(string damage)
    {
        SaveTwice();
        var spoiled = Spoil(File.ReadAllBytes(MainFile), damage);
        File.WriteAllBytes(MainFile, spoiled);

        using var log = Log.Capture();
        using (var store = new FileKeyValueStore(_folder.Path))
        {
            Assert.Equal("first", store.GetString("v2_progress"));
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(MainFile));
            var aside = Assert.Single(_folder.Names("store.dat.damaged-*"));
            // The damaged file is renamed aside with its bytes unchanged, so its content can still
            // be examined or rescued.
            Assert.Equal(spoiled, File.ReadAllBytes(_folder.File(aside)));
            // The next save puts a main file back even though nothing changed since.
            Assert.True(store.Flush());
        }
        using var reopened = new FileKeyValueStore(_folder.Path);
        Assert.Equal("first", reopened.GetString("v2_progress"));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_keeps_both()
    {
        SaveTwice();
        // The header and entry are well formed, but there is no checksum line, so the value
        // "second" must not be accepted.
        File.WriteAllText(MainFile, "SCAMPION-STORE 1\ns\tv2_progress\tsecond\n");
        File.WriteAllBytes(BackupFile, [0xFF, 0xFE, 0x00]);

        using var log = Log.Capture();
        using var store = new FileKeyValueStore(_folder.Path);

        Assert.False(store.HasKey("v2_progress"));
        // The ending after "damaged-" varies, so it is cut off by keeping the 8 characters of that
        // word and what precedes them. Names sorts ordinally, which puts ".bak" before ".damaged".
        Assert.Equal(new[] { "store.dat.bak.damaged-", "store.dat.damaged-" },
            _folder.Names("*.damaged-*").Select(n => n[..(n.IndexOf("damaged-", StringComparison.Ordinal) + 8)]));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("first run"));
        store.SetString("v2_progress", "fresh");
        Assert.True(store.Flush());
    }

    [Theory]
    [InlineData(FileKeyValueStore.FileName)]
    [InlineData(FileKeyValueStore.FileName + ".bak")]
    public void A_folder_in_the_place_of_a_store_file_is_named_moved_aside_and_saving_goes_on(string name)
    {
        SaveTwice();
        File.Delete(_folder.File(name));
        Directory.CreateDirectory(_folder.File(name));
        // A file inside makes the folder non-empty, so the test can tell a move from a deletion.
        File.WriteAllText(Path.Combine(_folder.File(name), "inside.txt"), "kept");

        using var log = Log.Capture();
        using (var store = new FileKeyValueStore(_folder.Path))
        {
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"{_folder.File(name)} is a folder, not the store's file; moved aside as"));
            store.SetString("v2_progress", "third");
            Assert.True(store.Flush());
            Assert.True(store.Flush());
        }
        var aside = Assert.Single(Directory.GetDirectories(_folder.Path, name + ".damaged-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        using var reopened = new FileKeyValueStore(_folder.Path);
        Assert.Equal("third", reopened.GetString("v2_progress"));
    }

    [Fact]
    public void A_file_with_a_valid_checksum_but_a_broken_entry_is_refused()
    {
        var content = Encoding.UTF8.GetBytes("SCAMPION-STORE 1\ni\tcount\tmany\n");
        var sum = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(content));
        File.WriteAllBytes(MainFile, [.. content, .. Encoding.ASCII.GetBytes($"sha256\t{sum}\n")]);

        using var log = Log.Capture();
        using var store = new FileKeyValueStore(_folder.Path);

        Assert.False(store.HasKey("count"));
        Assert.True(log.Contains("line 2"));
    }

    [Fact]
    public void Leftover_temporary_files_are_removed_at_start_up_and_never_read()
    {
        SaveTwice();
        // A complete, valid store file is made in a subfolder and copied in under a temporary
        // name, so nothing but its name can rule it out. With the main file deleted, "first" must
        // come from the backup; "unfinished" would mean the temporary file was read.
        using (var other = new FileKeyValueStore(_folder.File("elsewhere")))
        {
            other.SetString("v2_progress", "unfinished");
            other.Flush();
        }
        File.Copy(_folder.File("elsewhere/store.dat"), MainFile + ".tmp-0123abcd");
        File.Delete(MainFile);

        using var store = new FileKeyValueStore(_folder.Path);

        Assert.Equal("first", store.GetString("v2_progress"));
        Assert.Empty(_folder.Names("*.tmp-*"));
    }

    [Fact]
    public void A_second_instance_reads_the_data_but_never_writes_or_tidies()
    {
        SaveTwice();
        using var first = new FileKeyValueStore(_folder.Path);
        // Written after the first store has opened, because opening a writable store removes
        // temporary files.
        File.WriteAllText(MainFile + ".tmp-inflight", "the first instance is writing this");
        var before = File.ReadAllBytes(MainFile);

        using var log = Log.Capture();
        using (var second = new FileKeyValueStore(_folder.Path))
        {
            Assert.True(first.IsWritable);
            Assert.False(second.IsWritable);
            Assert.True(log.Contains("another Scampion is running"));
            Assert.Equal("second", second.GetString("v2_progress"));

            // The value changes in the second store's memory, but Flush reports false and the
            // bytes on disk stay as they were.
            second.SetString("v2_progress", "from the second");
            Assert.False(second.Flush());
        }

        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.Single(_folder.Names("*.tmp-*"));
        first.SetString("v2_progress", "third");
        Assert.True(first.Flush());
    }

    [Fact]
    public void A_second_instance_does_not_set_damaged_files_aside()
    {
        SaveTwice();
        using var first = new FileKeyValueStore(_folder.Path);
        // The first store has already loaded its data. The second finds garbage in the main file
        // and reads the backup, but leaves the file in place because the folder is not its own.
        File.WriteAllText(MainFile, "garbage");

        using var second = new FileKeyValueStore(_folder.Path);

        Assert.Equal("first", second.GetString("v2_progress"));
        Assert.Empty(_folder.Names("*.damaged-*"));
    }

    [Fact]
    public void The_folder_is_free_again_once_its_owner_is_disposed()
    {
        var first = new FileKeyValueStore(_folder.Path);
        using (var second = new FileKeyValueStore(_folder.Path)) Assert.False(second.IsWritable);
        first.Dispose();

        using var third = new FileKeyValueStore(_folder.Path);
        Assert.True(third.IsWritable);
    }

    [Fact]
    public void A_folder_that_cannot_exist_gives_an_empty_store_that_does_not_write()
    {
        // A plain file takes the place of the parent folder, so "a-file/data" cannot be created.
        // The store still works in memory: the integer reads back although Flush returns false.
        File.WriteAllText(_folder.File("a-file"), "");
        using var log = Log.Capture();

        using var store = new FileKeyValueStore(_folder.File("a-file/data"));
        store.SetInt("v2_n", 1);

        Assert.False(store.IsWritable);
        Assert.False(store.Flush());
        Assert.Equal(1, store.GetInt("v2_n"));
        Assert.True(log.Contains("a-file"));
    }
}
