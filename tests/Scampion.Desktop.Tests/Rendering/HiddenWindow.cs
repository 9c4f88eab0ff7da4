/*
 * Opens a hidden window and ties a new World to a DesktopGraphics drawing it, each holding the
 * other. Open is the only way in, as it must skip or create the window before the graphics are
 * built.
 */
using Raylib_cs;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>A hidden Raylib window with a world drawn into it, closed when disposed; the test is skipped without a display.</summary>
internal sealed class HiddenWindow : IDisposable
{
    private HiddenWindow(ArtFolder art)
    {
        World = new World();
        Graphics = new DesktopGraphics(World, art.Content, art.Cache);
        World.Assets = Graphics.Assets;
        World.Graphics = Graphics;
    }

    public World World { get; }
    public DesktopGraphics Graphics { get; }

    public static HiddenWindow Open(ArtFolder art, int width, int height, string title)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display (run under xvfb-run)");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);
        // If the constructor throws, the caller has nothing to dispose, so the process's one
        // window is closed here.
        try { return new HiddenWindow(art); }
        catch
        {
            Raylib.CloseWindow();
            throw;
        }
    }

    public void Dispose()
    {
        // Graphics go first: their textures can only be released while the window's context
        // exists.
        Graphics.Dispose();
        Raylib.CloseWindow();
    }
}
