using Raylib_cs;
using Scampion.Engine;
using Scampion.Desktop.Rendering;
using Scampion.Screens.Navigation;
using Scampion.UI.Layout;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Notices the window changing size (a drag of its edge, fullscreen on or off) and, once it has held still for
/// a moment, measures the screen again and asks the screen on show to lay itself out for the new shape. A screen
/// that cannot now (a pop-up is up, a switch runs) keeps its old measure, letterboxed, and is asked again later.
/// Screens that follow the view's size by themselves (the set and level selection, the finale) need no asking.
/// </summary>
public sealed class WindowResize(World world)
{
    /// <summary>How long the size must hold before the screen is laid out again: a drag is one change, not fifty.</summary>
    public const double SettleSeconds = 0.3;

    private int _width = -1, _height = -1;
    private double _changedAt = double.NaN;

    public void Watch(double now)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (w <= 0 || h <= 0) return;
        if (_width < 0)
        {
            (_width, _height) = (w, h);
            return;
        }
        if (w != _width || h != _height)
        {
            (_width, _height) = (w, h);
            _changedAt = now;
            return;
        }
        if (double.IsNaN(_changedAt) || now - _changedAt < SettleSeconds) return;
        if (w == world.Screen.Width && h == world.Screen.Height)
        {
            _changedAt = double.NaN;
            return;
        }
        var before = (world.Screen.Width, world.Screen.Height);
        ScreenMeasure.Apply(world);
        var screen = world.Services.Find<IScreenRelayout>();
        if (screen == null)
        {
            LevelCameraFit.Reset(world);
            Device.Remeasure(world);
        }
        if (screen == null || screen.Relayout())
        {
            Log.Info($"window: {w}x{h}, the screen is laid out again");
            _changedAt = double.NaN;
            return;
        }
        (world.Screen.Width, world.Screen.Height) = before;
    }
}
