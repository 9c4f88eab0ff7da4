using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public class DataFoldersTests
{
    [Theory]
    [InlineData(null, null, "/home/ann/.local/share/scampion", "/home/ann/.local/state/scampion")]
    [InlineData("/xdg/data", "/xdg/state", "/xdg/data/scampion", "/xdg/state/scampion")]
    [InlineData("relative/data", "", "/home/ann/.local/share/scampion", "/home/ann/.local/state/scampion")]
    public void Unix_folders_follow_the_xdg_variables(string? dataHome, string? stateHome, string data, string logs)
    {
        if (OperatingSystem.IsWindows()) return;
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["XDG_STATE_HOME"] = stateHome };

        var folders = DataFolders.Locate(null, v => environment.GetValueOrDefault(v), "/home/ann", windows: false);

        Assert.Equal((data, logs), (folders.Data, folders.Logs));
    }

    [Fact]
    public void A_data_dir_holds_both_data_and_logs()
    {
        var folders = DataFolders.Locate("some/where", _ => "/ignored", "/home/ann", windows: false);

        Assert.Equal(Path.GetFullPath("some/where"), folders.Data);
        Assert.Equal(folders.Data, folders.Logs);
    }

    [Fact]
    public void Without_a_home_or_variables_the_message_points_to_the_data_dir_option()
    {
        var e = Assert.Throws<IOException>(() => DataFolders.Locate(null, _ => null, "", windows: false));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void Resolve_creates_the_folders_and_names_one_it_cannot_create()
    {
        using var temp = new TempFolder();
        var chosen = temp.File("a/b/c");

        var folders = DataFolders.Resolve(chosen);

        Assert.True(Directory.Exists(folders.Data));
        File.WriteAllText(temp.File("plain-file"), "");
        var e = Assert.Throws<IOException>(() => DataFolders.Resolve(temp.File("plain-file/inside")));
        Assert.Contains("plain-file", e.Message);
    }
}
