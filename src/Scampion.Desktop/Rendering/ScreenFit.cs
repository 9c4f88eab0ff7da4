using System.Numerics;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// The laid-out screen scaled uniformly to fit a window and centred; the rest of the window is letterbox.
/// Pixel values are whole so that what is drawn and what a pointer maps to agree exactly.
/// </summary>
public readonly record struct ScreenFit
{
    public ScreenFit(int layoutWidth, int layoutHeight, int windowWidth, int windowHeight)
    {
        LayoutWidth = Math.Max(1, layoutWidth);
        LayoutHeight = Math.Max(1, layoutHeight);
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min((float)WindowWidth / LayoutWidth, (float)WindowHeight / LayoutHeight);
        ViewWidth = Math.Clamp((int)MathF.Round(LayoutWidth * scale), 1, WindowWidth);
        ViewHeight = Math.Clamp((int)MathF.Round(LayoutHeight * scale), 1, WindowHeight);
        ViewX = (WindowWidth - ViewWidth) / 2;
        ViewY = (WindowHeight - ViewHeight) / 2;
    }

    public int LayoutWidth { get; }
    public int LayoutHeight { get; }
    public int WindowWidth { get; }
    public int WindowHeight { get; }
    /// <summary>The drawn area's left edge, in window pixels.</summary>
    public int ViewX { get; }
    /// <summary>The drawn area's top edge, in window pixels (y down).</summary>
    public int ViewY { get; }
    public int ViewWidth { get; }
    public int ViewHeight { get; }
    /// <summary>The drawn area's bottom edge counted from the window's bottom, as OpenGL wants it.</summary>
    public int ViewYFromBottom => WindowHeight - ViewY - ViewHeight;
    /// <summary>Window pixels per layout pixel.</summary>
    public float Scale => (float)ViewHeight / LayoutHeight;

    /// <summary>A window pixel (y down) as a pixel of the laid-out screen (y down); outside the view it lies outside 0..size.</summary>
    public Vector2 WindowToLayout(Vector2 windowPixel) =>
        new((windowPixel.X - ViewX) * LayoutWidth / ViewWidth, (windowPixel.Y - ViewY) * LayoutHeight / ViewHeight);
}
