using Scampion.App;
using System.Diagnostics;
using Raylib_cs;
using Scampion.Desktop.Audio;
using Scampion.Desktop.Cli;
using Scampion.Desktop.Input;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// The game in a window: each frame polls input, advances the world by the real time that passed (fixed steps,
/// at most eight a frame), draws, and reports how long that took. It also owns the window's own keys and the
/// application's focus, pause and quit moments.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string Title = "Scampion";
    private const int MaxStepsPerFrame = 8;
    private const int MinimisedFrameRate = 15;

    private readonly World _world;
    private readonly DesktopInput _input;
    private readonly IAudioBackend _audio;
    private readonly WindowResize _resize;
    private bool _windowOpen = true;

    private DesktopHost(World world, DesktopGraphics graphics, IAudioBackend audio)
    {
        _world = world;
        Graphics = graphics;
        _audio = audio;
        _input = new DesktopInput(world, graphics);
        _resize = new WindowResize(world);
    }

    public DesktopGraphics Graphics { get; }

    /// <summary>The launch whose window's size and place are kept when it closes; null for hidden windows.</summary>
    private LaunchOptions? _remember;
    private Action<Scampion.Settings.GameSettings, Scampion.Settings.GameSettings>? _onSettingsChanged;

    /// <summary>Opens the window and the sound device and gives the world its desktop services.</summary>
    public static DesktopHost Open(LaunchOptions options, World world, ContentPaths content, string cacheDirectory)
    {
        var settings = world.Settings();
        OpenWindow(WindowSettings.Size(options, settings.Current), WindowSettings.Flags(settings.Current), fullscreen: false);
        WindowSettings.Apply(options, settings.Current, world.Time);
        WindowIcon.Apply(content);
        var graphics = Attach(world, content, cacheDirectory);
        var audio = RaylibAudioBackend.Open(content);
        world.Audio = audio;
        var host = new DesktopHost(world, graphics, audio) { _remember = options };
        host._onSettingsChanged = (before, after) => WindowSettings.ApplyChange(options, settings, world.Time, before, after);
        settings.Changed += host._onSettingsChanged;
        return host;
    }

    /// <summary>
    /// A hidden window of exactly this many pixels, drawn by the same graphics as the game's, with no sound: for
    /// pictures of the game taken by tools. The caller steps the world and renders frames itself.
    /// </summary>
    public static DesktopHost OpenHidden(WindowSize size, World world, ContentPaths content, string cacheDirectory)
    {
        OpenWindow(size, ConfigFlags.HiddenWindow, fullscreen: false);
        var graphics = Attach(world, content, cacheDirectory);
        var audio = new SilentAudioBackend(ClipFiles.SilentLoader(content.Audio));
        world.Audio = audio;
        return new DesktopHost(world, graphics, audio);
    }

    private static void OpenWindow(WindowSize size, ConfigFlags flags, bool fullscreen)
    {
        if (DisplayCheck.ForThisProcess() is { } problem) throw new HostException(problem);
        LibraryNoise.Quieten();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new HostException("no window could be opened (is a display available? try --headless)");
        // Escape is the game's pause key, not a way out
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(CommandLine.MinWindowSide, CommandLine.MinWindowSide);
        if (fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    private static DesktopGraphics Attach(World world, ContentPaths content, string cacheDirectory)
    {
        var graphics = new DesktopGraphics(world, content, cacheDirectory);
        Log.Info($"window: open at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} ({world.Screen.Width}x{world.Screen.Height} pixels)");
        world.Graphics = graphics;
        world.Assets = graphics.Assets;
        // a scene started afresh is laid out for the window as it is now, with the camera where menus have it
        world.Scenes.SceneBuilding += (_, mode) =>
        {
            if (mode != LoadSceneMode.Single) return;
            ScreenMeasure.Apply(world);
            Scampion.UI.Layout.LevelCameraFit.Reset(world);
            Scampion.UI.Layout.Device.Remeasure(world);
        };
        return graphics;
    }

    /// <summary>Runs until the window closes, a signal or the game asks to quit, or the screenshot is taken.</summary>
    public int Run(QuitSignals signals, ScreenshotPlan? screenshot)
    {
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        var started = DateTime.UtcNow;
        while (true)
        {
            if (Raylib.WindowShouldClose()) return AppShutdown.Quit(_world, "window closed");
            if (signals.Requested) return AppShutdown.Quit(_world, signals.SignalName ?? "asked to quit");
            if (_world.Application.IsQuitting) return AppShutdown.Quit(_world, "the game quit");

            double now = clock.Elapsed.TotalSeconds;
            bool background = TrackFocus();
            _input.Poll(now);
            HandleWindowKeys();
            _resize.Watch(now);

            double frameSeconds = now - last;
            last = now;
            int steps = _world.Advance(frameSeconds, MaxStepsPerFrame);
            double stepMs = (clock.Elapsed.TotalSeconds - now) * 1000;
            Graphics.RenderFrame();
            Graphics.ReportTimings(frameSeconds * 1000, stepMs, steps);

            // the scene's first frame at the earliest: before a step has run (or while a scene is still
            // loading) the window holds nothing of the game yet
            if (screenshot != null && screenshot.IsDue(_world.Time.UnscaledTime) && _world.Time.StepCount > 0 && !_world.Scenes.IsLoading)
                return Capture(screenshot, started);
            WaitForNextFrame(clock, now, background && Raylib.IsWindowMinimized());
        }
    }

    /// <summary>
    /// Holds the frame to the cap (the time settings' frame rate; a minimised window a few frames a second), so that
    /// a driver that ignores vsync does not draw a thousand frames a second. The wait keeps reading input, so that
    /// a short click or press between two frames is seen, and seen at its own moment.
    /// </summary>
    private void WaitForNextFrame(Stopwatch clock, double frameStart, bool minimised)
    {
        int rate = minimised ? MinimisedFrameRate : _world.Time.TargetFrameRate;
        if (rate <= 0) return;
        double next = frameStart + 1.0 / rate;
        for (double t = clock.Elapsed.TotalSeconds; t < next; t = clock.Elapsed.TotalSeconds)
        {
            Thread.Sleep(next - t > 0.002 ? 1 : 0);
            Raylib.PollInputEvents();
            _input.Poll(clock.Elapsed.TotalSeconds);
        }
    }

    private int Capture(ScreenshotPlan plan, DateTime started)
    {
        try { Graphics.TakeScreenshot(plan.Path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"screenshot: could not write {plan.Path}: {e.Message}");
            AppShutdown.Quit(_world, "screenshot failed");
            return 1;
        }
        var problem = plan.Verify(started);
        if (problem != null)
        {
            Log.Error(problem);
            AppShutdown.Quit(_world, "screenshot failed");
            return 1;
        }
        Log.Info($"screenshot: {plan.Path} at {_world.Time.UnscaledTime:0.###} s");
        return AppShutdown.Quit(_world, "screenshot taken");
    }

    private void HandleWindowKeys()
    {
        var (fullscreen, overlay) = _input.TakeWindowKeys();
        if (fullscreen) WindowSettings.ToggleFullscreen(_remember, _world.Settings());
        if (overlay) Graphics.OverlayVisible = !Graphics.OverlayVisible;
    }

    /// <summary>Raises the application's pause while the window is in the background; true while it is.</summary>
    private bool TrackFocus()
    {
        bool background = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (background && !_world.Application.IsPaused) _input.LetGo();
        _world.Application.RaisePause(background);
        return background;
    }

    public void Dispose()
    {
        if (!_windowOpen) return;
        _windowOpen = false;
        if (_onSettingsChanged != null) _world.Settings().Changed -= _onSettingsChanged;
        if (_remember != null) WindowSettings.Remember(_remember, _world.Settings());
        Graphics.Dispose();
        (_audio as IDisposable)?.Dispose();
        Raylib.CloseWindow();
    }
}

/// <summary>The host could not start (no display, for instance); the message is for the player.</summary>
public sealed class HostException(string message) : Exception(message);
