using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Settings;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// The player's window settings put to the window: its mode, size and place, vsync and the frame cap when it
/// opens, and its size and place remembered when it closes. A size or mode on the command line is for that run
/// only and is neither taken from the settings nor written back.
/// </summary>
internal static class WindowSettings
{
    public static ConfigFlags Flags(GameSettings settings)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        return settings.VSync ? flags | ConfigFlags.VSyncHint : flags;
    }

    public static WindowSize Size(LaunchOptions options, GameSettings settings) =>
        options.Size ?? new WindowSize(settings.WindowWidth, settings.WindowHeight);

    public static bool FromCommandLine(LaunchOptions options) => options.Size != null || options.Fullscreen;

    /// <summary>After the window has opened: its place, its mode and the frame cap.</summary>
    public static void Apply(LaunchOptions options, GameSettings settings)
    {
        // the cap holds when vsync is off, or asked for and not honoured (some drivers, virtual screens)
        Raylib.SetTargetFPS(settings.FrameCap);
        if (FromCommandLine(options))
        {
            if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
            return;
        }
        switch (settings.DisplayMode)
        {
            case DisplayMode.Fullscreen:
                Raylib.ToggleFullscreen();
                break;
            case DisplayMode.Borderless:
                Raylib.ToggleBorderlessWindowed();
                break;
            default:
                FitOnMonitor();
                if (settings.WindowX is { } x && settings.WindowY is { } y && OnSomeMonitor(x, y)) Raylib.SetWindowPosition(x, y);
                break;
        }
    }

    /// <summary>The window's size and place as the player left it, when it was a plain window of the settings' own.</summary>
    public static void Remember(LaunchOptions options, SettingsStore store)
    {
        if (FromCommandLine(options) || Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)
            || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized()) return;
        Vector2 at = Raylib.GetWindowPosition();
        int width = Math.Clamp(Raylib.GetScreenWidth(), GameSettings.MinWindowSide, GameSettings.MaxWindowSide);
        int height = Math.Clamp(Raylib.GetScreenHeight(), GameSettings.MinWindowSide, GameSettings.MaxWindowSide);
        store.Change(store.Current with { WindowWidth = width, WindowHeight = height, WindowX = (int)at.X, WindowY = (int)at.Y });
    }

    /// <summary>
    /// A size remembered from a larger display (or written into the settings by hand) is brought within the
    /// monitor the window opened on. A size from the command line is left as asked: it serves pictures and tests.
    /// </summary>
    private static void FitOnMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var now = new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var fit = now.Within(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), CommandLine.MinWindowSide);
        if (fit == now) return;
        Log.Info($"window: {now} does not fit the display ({Raylib.GetMonitorWidth(monitor)}x{Raylib.GetMonitorHeight(monitor)}); opened at {fit}");
        Raylib.SetWindowSize(fit.Width, fit.Height);
    }

    /// <summary>A window placed on a monitor since unplugged would open out of sight; then the system places it.</summary>
    private static bool OnSomeMonitor(int x, int y)
    {
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            if (x >= origin.X && y >= origin.Y && x < origin.X + Raylib.GetMonitorWidth(i) && y < origin.Y + Raylib.GetMonitorHeight(i)) return true;
        }
        return false;
    }
}
