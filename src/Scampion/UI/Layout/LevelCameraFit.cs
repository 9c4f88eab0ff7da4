using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Layout;

/// <summary>
/// How far the camera stands back from a level: at least the usual distance (half the view's height is
/// <see cref="BaseOrthographicSize"/>), further on a narrow or portrait screen, so that the whole level and a
/// margin round it are in view. The camera stays on the middle of the scene, where everything else is laid out.
/// </summary>
public static class LevelCameraFit
{
    public const float BaseOrthographicSize = 4f;
    /// <summary>The room kept between the level's outermost pictures and the screen's edges.</summary>
    public const float Margin = 0.3f;

    /// <summary>Half the view's height that shows <paramref name="level"/> whole on a screen of this width over height.</summary>
    public static float OrthographicSizeFor(Rect level, float aspect)
    {
        if (!(aspect > 0) || !float.IsFinite(aspect) || level.Width <= 0 || level.Height <= 0) return BaseOrthographicSize;
        float halfWidth = MathF.Max(MathF.Abs(level.X), MathF.Abs(level.XMax)) + Margin;
        float halfHeight = MathF.Max(MathF.Abs(level.Y), MathF.Abs(level.YMax)) + Margin;
        float size = MathF.Max(halfHeight, halfWidth / aspect);
        return float.IsFinite(size) ? MathF.Max(BaseOrthographicSize, size) : BaseOrthographicSize;
    }

    /// <summary>The box round every picture shown under <paramref name="root"/>; empty when nothing is.</summary>
    public static Rect BoundsOf(GameObject root)
    {
        Rect? box = null;
        foreach (var renderer in root.GetComponentsInChildren<Renderer>())
        {
            if (!renderer.Enabled) continue;
            var b = renderer.Bounds;
            if (b.Width <= 0 || b.Height <= 0 || !float.IsFinite(b.X + b.Y + b.Width + b.Height)) continue;
            box = box is { } so ? so.Encapsulate(b) : b;
        }
        return box ?? default;
    }

    /// <summary>
    /// Half the width every screen shows at least: that of a 4:3 screen at the usual distance. A screen narrower
    /// than 4:3 (a portrait window) stands the camera back until this much shows, so that menus laid out for
    /// landscape screens are not cut at the sides.
    /// </summary>
    public const float LeastHalfWidth = BaseOrthographicSize * 4f / 3f;

    /// <summary>Half the view's height for a screen other than a level on a screen of this width over height.</summary>
    public static float ScreenOrthographicSizeFor(float aspect) =>
        aspect > 0 && float.IsFinite(aspect) ? MathF.Max(BaseOrthographicSize, LeastHalfWidth / aspect) : BaseOrthographicSize;

    /// <summary>Puts the camera where every screen but a level is laid out, for the world's screen as measured now.</summary>
    public static void Reset(World world)
    {
        var screen = world.Screen;
        world.MainCamera.OrthographicSize = ScreenOrthographicSizeFor(screen.Height > 0 ? (float)screen.Width / screen.Height : 0f);
        world.MainCamera.Position = Vector2.Zero;
    }
}
