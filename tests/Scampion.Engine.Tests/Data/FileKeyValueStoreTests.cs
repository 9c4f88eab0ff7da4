/*
 * Checks that the key-value store keeps its content across restarts and through failed writes. A
 * typical test changes values, flushes, disposes the store and opens a second one on the same
 * folder, so that the asserts read the disk and not the first store's memory. The first store has
 * to be closed before that, because it holds the folder while open. Failures come from
 * FaultyStoreFiles, which replaces the file operations and counts the writes. Each test has its
 * own temporary folder, removed by Dispose.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Strings that collide with the file's own syntax: tabs, line breaks, backslash escapes, and
    /// lines posing as an entry, the checksum or the header. The lone surrogates matter because
    /// plain UTF-8 encoding would replace them and lose the value.
    /// </summary>
    public static TheoryData<string> AwkwardStrings => new()
    {
        "",
        "line one\nline two\r\nline three\r",
        "tab\there\tand\tthere",
        "back\\slash \\n \\u0041 \\",
        "i\tfake\t1",
        "sha256\t0000",
        "SCAMPION-STORE 1",
        "ключ и значение",
        "日本語のテキスト 🧀🐭",
        "lone \ud800 high and \udc00 low surrogates",
        "controls \u0000\u0001\u001f\u007f",
        "<root><regularMode><Set-0><Level-0><isFinished>True</isFinished></Level-0></Set-0></regularMode></root>",
    };

    [Theory]
    [MemberData(nameof(AwkwardStrings))]
    public void Any_string_survives_as_key_and_as_value(string text)
    {
        using (var log = Log.Capture())
        using (var store = new FileKeyValueStore(_folder.Path))
        {
            store.SetString(text, "as key");
            store.SetString("v2_value", text);
            Assert.True(store.Flush());
            // Saving an odd string must not be reported as a problem, so any line above or below
            // Info fails the test.
            Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
        }

        using var reopened = new FileKeyValueStore(_folder.Path);
        Assert.Equal("as key", reopened.GetString(text));
        Assert.Equal(text, reopened.GetString("v2_value"));
    }

    [Fact]
    public void Integers_and_strings_keep_their_kind_across_a_restart()
    {
        using (var store = new FileKeyValueStore(_folder.Path))
        {
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            store.SetInt("zero", 0);
            store.SetString("digits", "42");
            store.SetInt("was string", 1);
            store.SetString("was string", "now text");
            store.SetInt("gone", 5);
            store.DeleteKey("gone");
            Assert.True(store.Flush());
        }

        using var reopened = new FileKeyValueStore(_folder.Path);
        // The fallback of 9 tells a stored 0 from a missing key.
        Assert.Equal((int.MinValue, int.MaxValue, 0), (reopened.GetInt("min"), reopened.GetInt("max", 9), reopened.GetInt("zero", 9)));
        // Kinds are not converted: the text "42" read as an integer gives the fallback 7, and an
        // integer read as text gives its fallback below.
        Assert.Equal(7, reopened.GetInt("digits", 7));
        Assert.Equal("42", reopened.GetString("digits"));
        Assert.Equal(("now text", -1), (reopened.GetString("was string"), reopened.GetInt("was string", -1)));
        Assert.Equal("fallback", reopened.GetString("min", "fallback"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void Delete_all_reaches_the_disk()
    {
        using (var store = new FileKeyValueStore(_folder.Path))
        {
            store.SetInt("a", 1);
            // Puts the key on the disk first, so that DeleteAll has something there to remove.
            store.Flush();
            store.DeleteAll();
            Assert.True(store.Flush());
        }

        using var reopened = new FileKeyValueStore(_folder.Path);
        Assert.False(reopened.HasKey("a"));
    }

    [Fact]
    public void Each_flush_keeps_the_previous_file_as_the_backup_which_serves_when_the_main_file_is_gone()
    {
        using (var store = new FileKeyValueStore(_folder.Path))
        {
            store.SetInt("n", 1);
            store.Flush();
            // The first flush finds no earlier file to keep. The second turns the file with n = 1
            // into the backup, and closing the store with nothing pending must not write again, or
            // the backup would hold 2.
            Assert.False(File.Exists(store.BackupPath));
            store.SetInt("n", 2);
            store.Flush();
        }
        File.Delete(_folder.File(FileKeyValueStore.FileName));

        // Capturing starts before the store is opened, so that the message about using the backup
        // is caught.
        using var log = Log.Capture();
        using var reopened = new FileKeyValueStore(_folder.Path);
        Assert.Equal(1, reopened.GetInt("n"));
        Assert.True(log.Contains(reopened.BackupPath));
    }

    [Fact]
    public void A_flush_with_nothing_changed_writes_nothing()
    {
        var files = new FaultyStoreFiles();
        using var store = new FileKeyValueStore(_folder.Path, files);
        Assert.True(store.Flush());
        Assert.Equal(0, files.Writes);

        store.SetInt("a", 1);
        store.SetString("b", "x");
        Assert.True(store.Flush());
        // Setting equal values and deleting an absent key do not count as changes, so the write
        // count stays at 1.
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.DeleteKey("missing");
        Assert.True(store.Flush());

        Assert.Equal(1, files.Writes);
    }

    [Theory]
    [InlineData("write")]
    [InlineData("replace")]
    public void A_failed_flush_leaves_the_old_file_removes_the_temporary_and_is_retried(string failAt)
    {
        var files = new FaultyStoreFiles();
        using var log = Log.Capture();
        using var store = new FileKeyValueStore(_folder.Path, files);
        store.SetString("progress", "old");
        // This flush must succeed: the replace step is only reached when a file already exists,
        // and its bytes are the reference for the failures.
        Assert.True(store.Flush());
        var before = File.ReadAllBytes(store.FilePath);

        files.FailAt = failAt;
        store.SetString("progress", "new");
        Assert.False(store.Flush());
        // Still false, because a failed flush keeps the change pending; a store that forgot it
        // would report success here.
        Assert.False(store.Flush());

        Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        // No temporary file, though the "write" case leaves half of one before throwing, and no
        // backup, since only one flush has succeeded. The lock file is there because the store is
        // open.
        Assert.Equal(new[] { "store.dat", "store.lock" }, _folder.Names());
        Assert.Equal("new", store.GetString("progress"));
        // Two flushes failed, but the error is logged once.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(store.FilePath));

        files.FailAt = null;
        // Nothing is set again, so what gets saved is the change kept from the failed attempts.
        Assert.True(store.Flush());
        // Frees the folder for the next store. The using declaration disposes this one again at
        // the end, so Dispose must bear a second call.
        store.Dispose();
        using var reopened = new FileKeyValueStore(_folder.Path);
        Assert.Equal("new", reopened.GetString("progress"));
    }

    [Fact]
    public void A_failed_first_flush_leaves_no_file_behind()
    {
        // A first save has no file to replace and goes through Move, so that is the operation to
        // fail.
        var files = new FaultyStoreFiles { FailAt = "move" };
        using var store = new FileKeyValueStore(_folder.Path, files);
        store.SetInt("a", 1);

        Assert.False(store.Flush());
        Assert.Equal(new[] { "store.lock" }, _folder.Names());
    }

    [Fact]
    public void Dispose_saves_what_is_pending_and_frees_the_folder()
    {
        var store = new FileKeyValueStore(_folder.Path);
        store.SetInt("a", 3);
        store.Dispose();

        using var next = new FileKeyValueStore(_folder.Path);
        // Becomes true only if Dispose released the folder; the value below shows that it also
        // saved without a call to Flush.
        Assert.True(next.IsWritable);
        Assert.Equal(3, next.GetInt("a"));
    }
}
