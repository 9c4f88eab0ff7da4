/*
 * Exercises cloud sync against a real temporary folder. Player builds a DataCenter with its own
 * in-memory store and gives it a CloudSyncManager that asks the shared field _chosen for the
 * folder, so two players in one test meet only through the cloud file. The tests then call Pull,
 * Push, AppMightQuit or ResetData and compare progress trees as text through ProgressTree. The
 * last two theories need no player: they check how a pasted folder is read and which paths are
 * accepted.
 */
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Merge;
using Scampion.Screens.Options;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Merge;

/// <summary>The cloud copy in the sync folder: pulled and merged at start, the progress merged into it on quit and before a reset.</summary>
public sealed class CloudSyncTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets an empty
    /// folder and cannot see another's cloud copy.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("scampion-sync-").FullName;
    private readonly Scampion.Levels.SetLevelData _catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3), StateFixtures.Set(SetID.LivingRoom, 2));
    /// <summary>
    /// The manager reads this through a lambda at call time, so a test can redirect the folder, and
    /// null means that no folder is chosen.
    /// </summary>
    private string? _chosen;

    public CloudSyncTests() => _chosen = _folder;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string CloudPath => Path.Combine(_folder, CloudSyncManager.CloudFileName);

    /// <summary>
    /// The manager takes the DataCenter in its constructor, which is why it is attached last, after
    /// Init has loaded the records.
    /// </summary>
    private DataCenter Player(params string[] records)
    {
        var dc = DataCenter.ForStore(new MemoryKeyValueStore(), setLevelData: _catalogue);
        dc.GameData.Init(ProgressTree.Of(records));
        // The second lambda is how the manager forgets the folder; the reset test watches _chosen
        // turn null through it.
        dc.CloudSync = new CloudSyncManager(dc, () => _chosen, () => _chosen = null);
        return dc;
    }

    [Fact]
    public void Two_machines_sharing_the_folder_end_with_the_best_of_both()
    {
        var first = Player("r 0 0 T 2 900 -", "r 0 1 T 1 100 -");
        first.AppMightQuit();
        var second = Player("r 0 0 T 3 500 -", "p 1 0 T 1 50 T");
        Assert.True(second.CloudSync!.Pull());
        second.AppMightQuit();
        // Plays the first machine's next start: the same old progress as before, now pulling the
        // copy that the second machine has merged into.
        var firstAgain = Player("r 0 0 T 2 900 -", "r 0 1 T 1 100 -");
        firstAgain.CloudSync!.Pull();

        // Level 0 takes 3 cheeses from the second machine and 900 points from the first; the other
        // two records exist on one side only. Seen fills in absent values, so a missing golden
        // flag equals a false one.
        var best = ProgressTree.Seen(ProgressTree.Of("r 0 0 T 3 900 F", "r 0 1 T 1 100 -", "p 1 0 T 1 50 T"));
        Assert.Equal(best, ProgressTree.Seen(second.GameData.SetsData));
        Assert.Equal(best, ProgressTree.Seen(firstAgain.GameData.SetsData));
        Assert.Equal(best, ProgressTree.Seen(ProgressFile.Read(CloudPath)));
        // the pulled progress is in the store too, ready for the next flush
        Assert.Contains("<score>900</score>", second.Store.GetString(GDConstants.GameProgressDictionaryKey), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("<root><regularMode><Set-0><Level-0><isFinished>True</isFinished>", "truncated")]
    [InlineData("<!DOCTYPE root [<!ENTITY big \"xxxxxxxxxx\">]><root>&big;</root>", "an entity")]
    [InlineData("\0\0\0garbage", "not XML")]
    public void An_unreadable_cloud_copy_changes_nothing_and_is_kept_aside(string text, string what)
    {
        File.WriteAllText(CloudPath, text);
        var dc = Player("r 0 0 T 2 900 -");
        // Text rather than Seen, so even a default key written out by a failed pull would show as
        // a change.
        string before = ProgressTree.Text(dc.GameData.SetsData);
        Assert.False(dc.CloudSync!.Pull(), what);
        Assert.Equal(before, ProgressTree.Text(dc.GameData.SetsData));
        Assert.Equal(text, File.ReadAllText(CloudPath + CloudSyncManager.UnreadableSuffix));

        // the next push writes a good copy in its place
        Assert.True(dc.CloudSync.Push());
        Assert.Equal(before, ProgressTree.Text(ProgressFile.Read(CloudPath)));
    }

    [Fact]
    public void A_cloud_copy_larger_than_any_progress_is_refused()
    {
        // The padding alone fills MaxBytes and the two tags add 13 bytes, so the file is just over
        // the limit while still being well-formed XML.
        File.WriteAllText(CloudPath, "<root>" + new string(' ', (int)ProgressFile.MaxBytes) + "</root>");
        var dc = Player("r 0 0 T 2 900 -");
        Assert.False(dc.CloudSync!.Pull());
        Assert.Equal(900, dc.GameData.ScoreForLevel(_catalogue.RegularSets[0].Levels[0], GameMode.Casual));
    }

    [Fact]
    public void A_hostile_cloud_copy_raises_nothing_a_player_could_not_earn()
    {
        // One fault per record: a score beyond reach, 7 cheeses where 3 is the highest, and a set
        // that the two-set catalogue does not have.
        ProgressFile.Write(CloudPath, ProgressTree.Of("r 0 0 T 3 99999999 -", "r 0 1 T 7 100 -", "r 4 0 T 3 100 -"));
        var dc = Player("r 0 0 T 2 900 -");
        Assert.True(dc.CloudSync!.Pull());
        // Only the impossible value is dropped, not its record: level 0 still gains the third
        // cheese and keeps its own 900, level 1 keeps its 100 points, and set 4 is gone.
        Assert.Equal(ProgressTree.Seen(ProgressTree.Of("r 0 0 T 3 900 F", "r 0 1 T - 100 -")), ProgressTree.Seen(dc.GameData.SetsData));
    }

    [Fact]
    public void A_reset_sends_the_progress_first_then_stops_syncing()
    {
        var dc = Player("r 0 0 T 2 900 -");
        dc.ResetData();
        Assert.Null(_chosen);
        Assert.Contains("<score>900</score>", File.ReadAllText(CloudPath), StringComparison.Ordinal);
        // with syncing stopped, the forgotten progress does not come back
        dc.AppMightQuit();
        // The file still holds the finished level, so a pull that ran here would bring it back;
        // with _chosen null it returns false instead.
        Assert.False(dc.CloudSync!.Pull());
        Assert.False(dc.GameData.IsLevelFinished(_catalogue.RegularSets[0].Levels[0], GameMode.Casual));
    }

    [Fact]
    public void A_folder_that_will_not_take_the_copy_keeps_the_progress_here()
    {
        // The parent of this path is about to become a plain file, so the folder cannot be
        // created, and Push has to answer false instead of throwing.
        _chosen = Path.Combine(_folder, "missing", "deeper");
        File.WriteAllText(Path.Combine(_folder, "missing"), "a file where the folder should be");
        var dc = Player("r 0 0 T 2 900 -");
        Assert.False(dc.CloudSync!.Push());
        Assert.Equal(900, dc.GameData.ScoreForLevel(_catalogue.RegularSets[0].Levels[0], GameMode.Casual));
    }

    /// <summary>
    /// Surrounding blanks, quotes and a trailing slash go, a file URI is unescaped (%20 becomes a
    /// space), and the first of several lines counts. Blank or null input gives null.
    /// </summary>
    [Theory]
    [InlineData("/home/me/Sync", "/home/me/Sync")]
    [InlineData("  \"/home/me/My Sync/\"  \n", "/home/me/My Sync")]
    [InlineData("file:///home/me/My%20Sync", "/home/me/My Sync")]
    [InlineData("/home/me/a\n/home/me/b", "/home/me/a")]
    [InlineData("   ", null)]
    [InlineData(null, null)]
    public void A_pasted_folder_is_read_as_a_file_manager_copies_it(string? pasted, string? folder) =>
        Assert.Equal(folder, SyncFolderChoice.FolderFrom(pasted));

    [Theory]
    [InlineData("relative/path", "not a full path")]
    [InlineData("/home/\u0007me", "control characters")]
    [InlineData("/home/me/Sync", null)]
    public void Only_a_full_path_is_a_sync_folder(string path, string? problem)
    {
        // Check returns null for a usable path and otherwise a message, of which the row names a
        // part.
        var found = Scampion.Settings.SyncFolderPath.Check(path);
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found, StringComparison.Ordinal);
    }
}
