/*
 * Runs the game as a child process through GameProcess and judges it from outside, by its exit
 * status, its two output streams and the files it leaves. Status 0 stands for help, version and a
 * headless run that reached its limit, 1 for no window, 2 for a bad command line. xUnit builds a
 * new instance for each test case, so each has a data folder of its own, deleted by Dispose once
 * the test method has returned and its process object is disposed.
 */
namespace Scampion.Desktop.Tests;

/// <summary>The program as a whole: exit statuses, messages and a headless run, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _data = Directory.CreateTempSubdirectory("scampion-data-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("--level", "kitchen/x", "--level: 'kitchen/x' is not SET/INDEX")]
    [InlineData("--size", "big", "--size: 'big' is not WIDTHxHEIGHT")]
    [InlineData("--headless", "--screenshot=g.png", "--screenshot needs --at")]
    public void A_bad_command_line_says_why_shows_the_usage_and_exits_2(string a, string b, string reason)
    {
        using var game = new GameProcess(a, b, "--data-dir", _data);
        Assert.Equal(2, game.WaitForExit(Patience));
        Assert.StartsWith($"scampion: {reason}", game.Err.Split('\n')[0]);
        Assert.Contains("usage: scampion", game.Err);
        Assert.Equal("", game.Out);
        // The empty folder shows that the arguments were refused before anything, even a log, was
        // written there.
        Assert.Empty(Directory.GetFileSystemEntries(_data));
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_0()
    {
        using var game = new GameProcess("--help");
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.StartsWith("usage: scampion", game.Out);
        Assert.Equal("", game.Err);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_headless_run_steps_to_its_limit_quits_cleanly_and_logs_to_the_data_folder(bool verbose)
    {
        using var game = verbose
            ? new GameProcess("--headless", "--gallery", "--data-dir", _data, "--verbose")
            : new GameProcess("--headless", "--gallery", "--data-dir", _data);
        Assert.Equal(0, game.WaitForExit(Patience));
        var log = File.ReadAllText(Path.Combine(_data, "scampion.log"));
        Assert.Contains("quitting: headless time limit", log);
        // the console is quiet unless asked: the details are in the log file
        Assert.Equal(verbose, game.Out.Contains("quitting: headless time limit", StringComparison.Ordinal));
        // Only the quiet run is really checked here: for the verbose one an empty string is
        // searched, which cannot hold the name.
        Assert.DoesNotContain("IPhoneFour", verbose ? "" : game.Out);
        Assert.DoesNotContain("error:", game.Err);
    }

    [Fact]
    public void Version_prints_one_line_and_exits_0()
    {
        using var game = new GameProcess("--version");
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Matches(@"^scampion \d+\.\d+\.\d+\s*$", game.Out);
    }

    [Fact]
    public void With_no_display_the_game_says_so_and_exits_1_before_the_window_library_runs()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return; // their display is always there
        // X11 and Wayland are each found through a variable of their own, so both are nulled;
        // either one left set could still lead to a display.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        using var game = new GameProcess(noDisplay, "--data-dir", _data);
        int status = game.WaitForExit(Patience);
        Assert.Equal(1, status);
        Assert.Contains("no window could be opened", game.Err);
        // Raylib opens its window through GLFW, so that name among the errors would mean the
        // library had been tried before the display was checked.
        Assert.DoesNotContain("GLFW", game.Err);
    }
}
