using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// What the host needs from the drawing side beyond what DesktopGraphics offers today. Instance methods of the
/// same names on DesktopGraphics take precedence over these, so this file goes once they exist.
/// </summary>
internal static class RenderingSeam
{
    /// <summary>Window pixels (as the mouse reports them) to the laid-out screen, through a centred letterbox.</summary>
    public static Vector2 WindowToLayout(this DesktopGraphics graphics, Vector2 windowPixel)
    {
        var screen = World.CurrentOrNull?.Screen;
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (screen == null || w <= 0 || h <= 0) return windowPixel;
        float scale = MathF.Min(w / screen.Width, h / screen.Height);
        var offset = new Vector2((w - screen.Width * scale) / 2, (h - screen.Height * scale) / 2);
        return (windowPixel - offset) / scale;
    }

    public static void ReportTimings(this DesktopGraphics graphics, double frameMs, double stepMs, int steps) { }

    /// <summary>The draw benchmark lives with the drawing code; this build has none to run.</summary>
    public static int RunDrawBenchmark()
    {
        Log.Error("--bench-draw: the draw benchmark is not part of this build");
        return 1;
    }
}
