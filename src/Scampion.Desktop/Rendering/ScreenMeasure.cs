using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>Measures the drawing surface: at launch, when a scene starts, and when the window has changed shape.</summary>
public static class ScreenMeasure
{
    public static void Apply(World world)
    {
        var screen = world.Screen;
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (w > 0 && h > 0) { screen.Width = w; screen.Height = h; }
        var scale = Raylib.GetWindowScaleDPI();
        screen.Scale = scale.X > 0 && float.IsFinite(scale.X) ? scale.X : 1f;
        int monitor = Raylib.GetCurrentMonitor();
        screen.Dpi = EstimateDpi(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorPhysicalWidth(monitor), screen.Scale);
        // Raylib does not say which compressed formats the GPU takes; assume none
        screen.SupportsEtc2 = false;
    }

    /// <summary>Pixels per inch from the monitor's width in pixels and millimetres, else 96 per unit of scale.</summary>
    public static float EstimateDpi(int monitorPixels, int monitorMillimetres, float scale)
    {
        // some drivers report nonsense sizes (0, or a 16:9 "160 mm" for a projector); accept a sane range only
        if (monitorPixels > 0 && monitorMillimetres > 50)
        {
            float dpi = monitorPixels / (monitorMillimetres / 25.4f) * scale;
            if (dpi is >= 50 and <= 800) return dpi;
        }
        return 96f * (scale > 0 ? scale : 1f);
    }
}
