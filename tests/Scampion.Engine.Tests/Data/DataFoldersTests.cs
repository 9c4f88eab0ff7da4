/*
 * Checks where the data, log and cache folders are placed on each platform. Most tests call
 * DataFolders.Locate, which gets the chosen folder, a variable lookup, the home folder and the
 * platform as arguments, so they need neither the real environment nor that system. Only the last
 * test calls Resolve, which creates folders on the disk, and it works inside a temporary folder. A
 * chosen folder takes precedence over variables and platform defaults.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public class DataFoldersTests
{
    /// <summary>
    /// The last case covers both ways a variable is passed over: a relative path and an empty value
    /// each fall back to the default under the home folder.
    /// </summary>
    [Theory]
    [InlineData(null, null, "/home/ann/.local/share/scampion", "/home/ann/.local/state/scampion")]
    [InlineData("/xdg/data", "/xdg/state", "/xdg/data/scampion", "/xdg/state/scampion")]
    [InlineData("relative/data", "", "/home/ann/.local/share/scampion", "/home/ann/.local/state/scampion")]
    public void Unix_folders_follow_the_xdg_variables(string? dataHome, string? stateHome, string data, string logs)
    {
        // The expected paths use forward slashes, which path functions on a Windows host need not
        // produce even when the platform argument says Linux.
        if (OperatingSystem.IsWindows()) return;
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["XDG_STATE_HOME"] = stateHome };

        var folders = DataFolders.Locate(null, v => environment.GetValueOrDefault(v), "/home/ann", HostPlatform.Linux);

        Assert.Equal((data, logs), (folders.Data, folders.Logs));
    }

    [Fact]
    public void A_data_dir_holds_data_logs_and_cache()
    {
        // The lookup answers every variable with a path, so a folder that still followed one would
        // show up in the asserts below.
        var folders = DataFolders.Locate("some/where", _ => "/ignored", "/home/ann", HostPlatform.MacOS);

        Assert.Equal(Path.GetFullPath("some/where"), folders.Data);
        Assert.Equal(folders.Data, folders.Logs);
        Assert.Equal(Path.Combine(folders.Data, "cache"), folders.Cache);
        // With a chosen folder the cache already lies inside the data folder, so there is no
        // former place to report.
        Assert.Null(folders.FormerCache);
    }

    [Theory]
    [InlineData(null, "/home/ann/.cache/scampion")]
    [InlineData("/xdg/cache", "/xdg/cache/scampion")]
    [InlineData("relative/cache", "/home/ann/.cache/scampion")]
    public void The_unix_cache_follows_xdg_cache_home_and_the_former_cache_was_in_the_data_folder(string? cacheHome, string cache)
    {
        if (OperatingSystem.IsWindows()) return;
        // Only the cache variable is answered. The data folder therefore stays at its default, and
        // the former cache under it is the same in all three cases.
        var folders = DataFolders.Locate(null, v => v == "XDG_CACHE_HOME" ? cacheHome : null, "/home/ann", HostPlatform.Linux);

        Assert.Equal(cache, folders.Cache);
        Assert.Equal("/home/ann/.local/share/scampion/cache", folders.FormerCache);
    }

    [Fact]
    public void MacOS_keeps_data_logs_and_cache_in_the_library_folders()
    {
        if (OperatingSystem.IsWindows()) return;
        // Every variable has a value here, which shows that the macOS layout does not consult
        // them.
        var folders = DataFolders.Locate(null, _ => "/xdg/ignored", "/Users/ann", HostPlatform.MacOS);

        Assert.Equal("/Users/ann/Library/Application Support/scampion", folders.Data);
        Assert.Equal("/Users/ann/Library/Logs/scampion", folders.Logs);
        Assert.Equal("/Users/ann/Library/Caches/scampion", folders.Cache);
    }

    [Fact]
    public void Windows_keeps_everything_in_the_local_application_data()
    {
        // Built from the temporary path so that it is absolute on whatever system runs the test.
        var local = Path.Combine(Path.GetTempPath(), "Local");
        var folders = DataFolders.Locate(null, _ => null, "", HostPlatform.Windows, local);

        Assert.Equal(Path.Combine(local, "scampion"), folders.Data);
        Assert.Equal(Path.Combine(local, "scampion", "logs"), folders.Logs);
        Assert.Equal(Path.Combine(local, "scampion", "Cache"), folders.Cache);
        // An empty local folder leaves nothing to build on, and the result is an exception and not
        // a relative path.
        Assert.Throws<IOException>(() => DataFolders.Locate(null, _ => null, "", HostPlatform.Windows, ""));
    }

    [Fact]
    public void Without_a_home_or_variables_the_message_points_to_the_data_dir_option()
    {
        var e = Assert.Throws<IOException>(() => DataFolders.Locate(null, _ => null, "", HostPlatform.Linux));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void Resolve_creates_the_folders_and_names_one_it_cannot_create()
    {
        using var temp = new TempFolder();
        var chosen = temp.File("a/b/c");

        var folders = DataFolders.Resolve(chosen);

        Assert.True(Directory.Exists(folders.Data));
        // A regular file cannot contain a folder, so creating "inside" below it fails on any
        // system, whatever rights the user has.
        File.WriteAllText(temp.File("plain-file"), "");
        var e = Assert.Throws<IOException>(() => DataFolders.Resolve(temp.File("plain-file/inside")));
        Assert.Contains("plain-file", e.Message);
    }
}
