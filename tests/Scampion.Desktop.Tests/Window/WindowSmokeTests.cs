/*
 * Runs the game's gallery as a separate process in a real window and judges it from outside, by
 * exit status, output and screenshot file. Each test gets its own temporary folder, used as the
 * data folder too, and first skips itself when there is no display. Between them they cover a good
 * screenshot, one that cannot be written, and a stop by signal.
 */
using SkiaSharp;

namespace Scampion.Desktop.Tests.Window;

/// <summary>The real window, under whatever display there is (a virtual one in CI); skipped without one.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// An upper limit for slow starts; a run that ends sooner does not wait it out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-window-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Either variable is enough to run: the skip needs both the X11 and the Wayland one unset or
    /// empty.
    /// </summary>
    private static void SkipWithoutDisplay() =>
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")),
            "no display (run under xvfb-run)");

    [SkippableTheory]
    [InlineData("1")]
    [InlineData("0")] // the scene's first frame, not the empty window before it
    public void The_gallery_screenshot_has_the_window_size_and_shows_something(string at)
    {
        SkipWithoutDisplay();
        // the scene renderer arrives together with the letterbox mapping; before it a frame is only its clear colour
        Skip.If(typeof(Scampion.Desktop.Rendering.DesktopGraphics).GetMethod("WindowToLayout") == null, "the scene renderer is not in this build yet");
        var png = Path.Combine(_dir, "g.png");
        using var game = new GameProcess("--gallery", "--screenshot", png, "--at", at, "--size", "640x400", "--data-dir", _dir);
        Assert.True(game.WaitForExit(Patience) == 0, $"exit status not 0\nout:\n{game.Out}\nerr:\n{game.Err}");
        Assert.True(File.Exists(png), $"no screenshot\nout:\n{game.Out}\nerr:\n{game.Err}");
        using var bitmap = SKBitmap.Decode(png);
        // Decode returns null for a file it cannot read as an image, so this catches a broken PNG.
        Assert.NotNull(bitmap);
        Assert.Equal((640, 400), (bitmap.Width, bitmap.Height));
        var first = bitmap.GetPixel(0, 0);
        int differing = 0;
        // Every fourth pixel each way gives 160 x 100 = 16000 samples at 640x400; more than 100 of
        // them must differ from the top left corner.
        for (int y = 0; y < bitmap.Height; y += 4)
            for (int x = 0; x < bitmap.Width; x += 4)
                if (bitmap.GetPixel(x, y) != first) differing++;
        Assert.True(differing > 100, $"the screenshot is one flat colour ({first})");
    }

    [SkippableFact]
    public void A_screenshot_that_cannot_be_written_fails_with_status_1()
    {
        SkipWithoutDisplay();
        // The parent folder is never created, which makes the write fail.
        var png = Path.Combine(_dir, "no such folder", "g.png");
        using var game = new GameProcess("--gallery", "--screenshot", png, "--at", "0", "--size", "320x200", "--data-dir", _dir);
        Assert.Equal(1, game.WaitForExit(Patience));
        Assert.Contains("screenshot: could not write", game.Err);
    }

    [SkippableFact]
    public void Sigterm_ends_a_running_game_promptly_with_status_0_after_saving()
    {
        SkipWithoutDisplay();
        using var game = new GameProcess("--gallery", "--size", "320x200", "--data-dir", _dir, "--verbose");
        // The signal must not be sent before the window is up, so the test waits for this line of
        // the output first.
        Assert.True(game.WaitForOutput("window: open", Patience), $"the window did not open\nout:\n{game.Out}\nerr:\n{game.Err}");
        Thread.Sleep(500); // let it run a few frames
        game.SendTerminate();
        // Ten seconds, far less than Patience, is what "promptly" means here.
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
        Assert.Contains("quitting: SIGTERM", game.Out);
    }
}
