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

    [Fact]
    public void A_headless_run_steps_to_its_limit_quits_cleanly_and_logs_to_the_data_folder()
    {
        using var game = new GameProcess("--headless", "--gallery", "--data-dir", _data);
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains("quitting: headless time limit", game.Out);
        var log = File.ReadAllText(Path.Combine(_data, "scampion.log"));
        Assert.Contains("quitting: headless time limit", log);
        Assert.DoesNotContain("error:", game.Err);
    }
}
