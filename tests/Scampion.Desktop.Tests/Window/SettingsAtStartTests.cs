/*
 * Starts the real game on a data folder with a prepared settings file, then compares the
 * screenshot, the output and the file saved at exit with what was written. It needs an X display
 * and is skipped without one.
 */
using Scampion.Settings;
using SkiaSharp;

namespace Scampion.Desktop.Tests.Window;

/// <summary>The settings file as the game meets it at start, in a real window: applied, mended value by value, and the window's size kept.</summary>
public sealed class SettingsAtStartTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-settings-start-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [SkippableFact]
    public void The_window_opens_as_the_settings_say_a_bad_value_is_mended_and_the_window_is_remembered()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display (run under xvfb-run)");
        var path = SettingsFile.PathIn(_dir);
        // Three usable values and one of the wrong kind: "maybe" must cost only vsync, not its
        // neighbours.
        File.WriteAllText(path, """{"windowWidth": 800, "windowHeight": 600, "frameCap": 30, "vsync": "maybe"}""");
        var png = Path.Combine(_dir, "s.png");
        using var game = new GameProcess("--gallery", "--screenshot", png, "--at", "1", "--data-dir", _dir);
        Assert.True(game.WaitForExit(Patience) == 0, $"exit status not 0\nout:\n{game.Out}\nerr:\n{game.Err}");
        using var bitmap = SKBitmap.Decode(png);
        // No --size is passed, so 800x600 can only come from the file.
        Assert.Equal((800, 600), (bitmap.Width, bitmap.Height));
        Assert.Contains("settings: \"vsync\" is \"maybe\"", game.Out + game.Err, StringComparison.Ordinal);

        var kept = SettingsFile.Load(path);
        // The saved vsync is true, the value that replaced "maybe".
        Assert.Equal((800, 600, 30, true), (kept.WindowWidth, kept.WindowHeight, kept.FrameCap, kept.VSync));
        // The file had no position at first, so a value here was added by the run.
        Assert.NotNull(kept.WindowX);
    }
}
