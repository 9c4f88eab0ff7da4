/*
 * Shows the main menu's art as still pictures: two small screens above and a row of five mice
 * below. SmallScreen fits a picture to a card and returns that card, which Build uses as the
 * parent for the menu's fridge, lamp and logo. Each mouse is a stack of sprites that Layer puts on
 * one point, told apart by depth alone.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The main menu's pictures: the splash and the menu's kitchen as small screens, and the home mouse in each
/// pose of its show (rest, blink, growl, wave, point), layered the way the menu layers it.
/// </summary>
internal static class MainMenuPage
{
    /// <summary>
    /// Turns menu units into gallery units: the splash's 20 by 8 becomes 5.2 by 2.08.
    /// </summary>
    private const float ScreenScale = 0.26f;
    private const float MouseScale = 0.55f;

    /// <summary>
    /// Arms, Head and Front are endings that Layer adds to "menu/mouse-"; a null Front means the
    /// pose has no fourth layer.
    /// </summary>
    private static readonly (string Caption, string Arms, string Head, string? Front)[] Poses =
    [
        ("rest", "arms", "head", null),
        ("blink", "arms", "head", "front-blink"),
        ("growl", "arms-growl-2", "head-growl-2", "front-brows"),
        ("wave", "arms-wave-2", "head-smile", null),
        ("point", "arms-point-2", "head-look", null),
    ];

    public static void Build(GalleryKit kit)
    {
        // each picture keeps its own shape: the splash 20 by 8 units, the kitchen 16 by 8
        SmallScreen(kit, "Splash", "menu/splash", new Vector2(-2.28f, 1.7f), new Vector2(20, 8) * ScreenScale);
        var menu = SmallScreen(kit, "Menu", "menu/background", new Vector2(2.8f, 1.7f), new Vector2(16, 8) * ScreenScale);
        // Place and size are both multiplied by ScreenScale, which keeps the menu's own layout;
        // the addition leaves x and y alone and shifts only the depth.
        kit.Sprite("Fridge", "menu/fridge", new Vector2(3.17f, -0.54f) * ScreenScale, ScreenScale, menu).Transform.LocalPosition += new Vector3(0, 0, -0.02f);
        var lamp = kit.Sprite("Lamp", "menu/lamp", new Vector2(-3.4f, 4.06f) * ScreenScale, ScreenScale, menu);
        lamp.Transform.LocalPosition += new Vector3(0, 0, -0.02f);
        kit.Sprite("Logo", "menu/logo-badge", new Vector2(0, 2.35f) * ScreenScale, ScreenScale, menu).Transform.LocalPosition += new Vector3(0, 0, -0.02f);

        // 1.05 is half the 2.1 step below, so five poses run from -4.2 to 4.2 around the middle;
        // change both numbers together.
        float x0 = -(Poses.Length - 1) * 1.05f;
        for (int i = 0; i < Poses.Length; i++)
        {
            var (caption, arms, head, front) = Poses[i];
            var at = new Vector2(x0 + i * 2.1f, -2.25f);
            var holder = kit.Object("Pose-" + caption, at, null, -0.05f).Transform;
            holder.LocalScale = new Vector3(MouseScale, MouseScale, 1);
            Layer(kit, holder, "body", 0);
            Layer(kit, holder, arms, -0.01f);
            Layer(kit, holder, head, -0.02f);
            if (front != null) Layer(kit, holder, front, -0.03f);
            kit.Caption(caption, at + new Vector2(0, -0.3f));
        }
    }

    private static Transform SmallScreen(GalleryKit kit, string caption, string picture, Vector2 at, Vector2 size)
    {
        var card = kit.Card(caption + "Screen", at, size + new Vector2(0.12f)).Transform;
        var sprite = kit.Sprite(caption, picture, Vector2.Zero, 1, card);
        // Without a sprite the wanted size stands in for the picture's, which makes the scale
        // below 1 instead of failing on null.
        var pixels = sprite.Sprite?.Size ?? size;
        sprite.Transform.LocalScale = new Vector3(size.X / pixels.X, size.Y / pixels.Y, 1);
        sprite.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        kit.Caption(caption == "Splash" ? "the splash, one second" : "the main menu's kitchen", new Vector2(0, -size.Y / 2 - 0.25f), card);
        return card;
    }

    private static void Layer(GalleryKit kit, Transform holder, string part, float z)
    {
        var sprite = kit.Sprite(part, "menu/mouse-" + part, Vector2.Zero, 1, holder);
        sprite.Transform.LocalPosition = new Vector3(0, 0, z);
    }
}
