using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Settings;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// The player's window settings put to the window: its mode, size and place, vsync and the frame cap when it
/// opens and whenever the options change them, and its size and place remembered when it closes or leaves a
/// plain window. A size or mode on the command line is for that run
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
    public static void Apply(LaunchOptions options, GameSettings settings, GameTime time)
    {
        ApplyFrameCap(settings, time);
        if (FromCommandLine(options))
        {
            if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
            return;
        }
        if (settings.DisplayMode == DisplayMode.Windowed) Place(settings);
        else ApplyDisplayMode(options, null, settings);
    }

    /// <summary>A change made in the options, put to the window at once; a size or place alone is the window's own doing.</summary>
    public static void ApplyChange(LaunchOptions options, SettingsStore store, GameTime time, GameSettings before, GameSettings after)
    {
        if (before.FrameCap != after.FrameCap) ApplyFrameCap(after, time);
        if (before.VSync != after.VSync)
        {
            if (after.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (before.DisplayMode != after.DisplayMode) ApplyDisplayMode(options, store, after);
    }

    /// <summary>
    /// The host's own wait holds the cap (it keeps reading input while it waits), so Raylib is told to wait for
    /// nothing; the cap holds when vsync is off, or asked for and not honoured (some drivers, virtual screens).
    /// </summary>
    private static void ApplyFrameCap(GameSettings settings, GameTime time)
    {
        Raylib.SetTargetFPS(0);
        time.TargetFrameRate = settings.FrameCap;
    }

    /// <summary>The window the way it shows now, as the settings spell it.</summary>
    public static DisplayMode CurrentMode() =>
        Raylib.IsWindowFullscreen() ? DisplayMode.Fullscreen
        : Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? DisplayMode.Borderless
        : DisplayMode.Windowed;

    /// <summary>
    /// Takes the window to a mode by way of a plain window; a plain window left for another mode has its size and
    /// place kept first (with a store to keep them in), and a plain window come back takes them again.
    /// </summary>
    private static void ApplyDisplayMode(LaunchOptions options, SettingsStore? store, GameSettings settings)
    {
        var now = CurrentMode();
        if (now == settings.DisplayMode) return;
        if (now == DisplayMode.Windowed && store != null) Remember(options, store);
        if (now == DisplayMode.Fullscreen) Raylib.ToggleFullscreen();
        else if (now == DisplayMode.Borderless) Raylib.ToggleBorderlessWindowed();
        switch (settings.DisplayMode)
        {
            case DisplayMode.Fullscreen:
                // fullscreen takes the window's size as the monitor's mode: the monitor's own size keeps its mode
                int monitor = Raylib.GetCurrentMonitor();
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Raylib.ToggleFullscreen();
                break;
            case DisplayMode.Borderless:
                Raylib.ToggleBorderlessWindowed();
                break;
            default:
                var kept = store?.Current ?? settings;
                Raylib.SetWindowSize(kept.WindowWidth, kept.WindowHeight);
                FitOnMonitor();
                Place(kept);
                break;
        }
    }

    private static void Place(GameSettings settings)
    {
        if (settings.WindowX is { } x && settings.WindowY is { } y && OnSomeMonitor(x, y)) Raylib.SetWindowPosition(x, y);
    }

    /// <summary>F11 or Alt+Enter: borderless and back, kept in the settings unless the command line chose the window.</summary>
    public static void ToggleFullscreen(LaunchOptions? options, SettingsStore store)
    {
        if (options == null || FromCommandLine(options))
        {
            Raylib.ToggleBorderlessWindowed();
            return;
        }
        var next = CurrentMode() == DisplayMode.Windowed ? DisplayMode.Borderless : DisplayMode.Windowed;
        store.Change(store.Current with { DisplayMode = next });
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
