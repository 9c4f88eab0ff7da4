using System.Globalization;
using Scampion.Settings;
using SkiaSharp;

namespace Scampion.Desktop.Tests.Window;

/// <summary>The display mode changed on the Display &amp; sound card, in a real window: at once, kept for the next start, and the plain window's size and place come back.</summary>
public sealed class DisplaySettingsLiveTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-display-live-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>From the menu: the options, Display &amp; sound, down to the display row, then the given keys.</summary>
    private string Script(string name, params string[] keys)
    {
        var events = new List<string> { Key(3, "up"), Key(3.3, "enter") };
        double t = 4.5;
        foreach (var key in (string[])[.. Enumerable.Repeat("tab", 5), "enter", "down", "down", .. keys])
        {
            events.Add(Key(t, key));
            t += 0.3;
        }
        var path = Path.Combine(_dir, name);
        File.WriteAllText(path, "[" + string.Join(",", events) + "]");
        return path;
    }

    private static string Key(double t, string key) =>
        string.Create(CultureInfo.InvariantCulture, $$"""{"t": {{t}}, "action": "key", "key": "{{key}}"}""");

    private (int Width, int Height) Run(string script, string png)
    {
        using var game = new GameProcess("--inputs", script, "--screenshot", png, "--at", "9", "--data-dir", _dir,
            // a day of no season, so that no seasonal button joins the menu's buttons the keys walk
            "--date", "2026-03-15");
        Assert.True(game.WaitForExit(Patience) == 0, $"exit status not 0\nout:\n{game.Out}\nerr:\n{game.Err}");
        using var bitmap = SKBitmap.Decode(png);
        return (bitmap.Width, bitmap.Height);
    }

    [SkippableFact]
    public void Borderless_takes_the_whole_screen_at_once_stays_so_at_the_next_start_and_the_window_comes_back_as_it_was()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display (run under xvfb-run)");
        var path = SettingsFile.PathIn(_dir);
        File.WriteAllText(path, """{"windowWidth": 700, "windowHeight": 500}""");

        // right twice: fullscreen, then borderless
        var screen = Run(Script("on.json", "right", "right"), Path.Combine(_dir, "on.png"));
        Assert.True(screen.Width > 700 && screen.Height > 500, $"the window stayed {screen}");
        var kept = SettingsFile.Load(path);
        Assert.Equal(DisplayMode.Borderless, kept.DisplayMode);
        Assert.Equal((700, 500), (kept.WindowWidth, kept.WindowHeight));
        Assert.NotNull(kept.WindowX);

        // the next start opens borderless; left twice goes back through fullscreen to the plain window
        var back = Run(Script("off.json", "left", "left"), Path.Combine(_dir, "off.png"));
        Assert.Equal((700, 500), back);
        Assert.Equal(DisplayMode.Windowed, SettingsFile.Load(path).DisplayMode);
    }
}
