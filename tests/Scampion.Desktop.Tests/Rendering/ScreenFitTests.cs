using System.Numerics;
using Scampion.Desktop.Rendering;

namespace Scampion.Desktop.Tests.Rendering;

public sealed class ScreenFitTests
{
    [Theory]
    // layout, window, window pixel, expected layout pixel
    [InlineData(1280, 800, 1280, 800, 640, 400, 640, 400)]      // same size: identity
    [InlineData(1280, 800, 2560, 1600, 2560, 1600, 1280, 800)]  // doubled: halves
    [InlineData(1280, 800, 1920, 800, 320, 0, 0, 0)]            // wider window: bars left and right
    [InlineData(1280, 800, 1920, 800, 1600, 800, 1280, 800)]
    [InlineData(1280, 800, 1920, 800, 100, 400, -220, 400)]     // on the bar: outside the layout
    [InlineData(1280, 800, 640, 800, 0, 200, 0, 0)]             // taller window: bars top and bottom
    [InlineData(1280, 800, 640, 800, 320, 400, 640, 400)]
    public void Window_pixels_map_through_the_letterbox_to_layout_pixels(int lw, int lh, int ww, int wh, float px, float py, float ex, float ey)
    {
        var fit = new ScreenFit(lw, lh, ww, wh);
        var p = fit.WindowToLayout(new Vector2(px, py));
        Assert.Equal(ex, p.X, 2);
        Assert.Equal(ey, p.Y, 2);
    }

    [Theory]
    [InlineData(1280, 800, 1920, 800, 320, 0, 1280, 800)]
    [InlineData(1280, 800, 640, 800, 0, 200, 640, 400)]
    [InlineData(1280, 800, 1281, 800, 0, 0, 1280, 800)]   // an odd pixel goes to the right bar
    [InlineData(1280, 800, 0, 0, 0, 0, 1, 1)]             // a minimised window still gives a valid view
    public void The_drawn_area_is_centred_and_keeps_the_layout_shape(int lw, int lh, int ww, int wh, int x, int y, int w, int h)
    {
        var fit = new ScreenFit(lw, lh, ww, wh);
        Assert.Equal((x, y, w, h), (fit.ViewX, fit.ViewY, fit.ViewWidth, fit.ViewHeight));
        Assert.Equal(fit.WindowHeight - fit.ViewY - fit.ViewHeight, fit.ViewYFromBottom);
    }

    [Theory]
    [InlineData(1920, 527, 1f, 92.5f)]    // a 24-inch-wide monitor
    [InlineData(1920, 0, 1f, 96f)]        // unknown size
    [InlineData(1920, 0, 2f, 192f)]       // unknown size on a HiDPI screen
    [InlineData(1920, 10, 1f, 96f)]       // nonsense size
    public void Dpi_comes_from_the_monitor_size_when_it_is_believable(int pixels, int mm, float scale, float dpi)
    {
        Assert.Equal(dpi, ScreenMeasure.EstimateDpi(pixels, mm, scale), 1);
    }
}
