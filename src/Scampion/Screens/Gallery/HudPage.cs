using System.Numerics;
using Scampion.Engine;
using Scampion.Rooms;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The level's heads-up display, twice side by side on small screens of the kitchen: in Casual mode (helmet
/// count, the cheese icons filling one after another, the turbo button held and let go) and in Puzzle mode
/// (the jumps left counting down, then the orange disc and the closing countdown ring). Each is the game's
/// own display, laid out for the whole window and drawn smaller.
/// </summary>
internal static class HudPage
{
    private const float ScreenScale = 0.42f;
    private const float CloseUpScale = 1.3f;

    public static void Build(GalleryKit kit)
    {
        // the small screens take the gallery's view shape; the display inside is laid out for the device's screen
        var screen = kit.View * ScreenScale;
        float x = screen.X / 2 + 0.15f, y = 0.55f;
        BuildScreen(kit, "Casual", new Vector2(-x, y), screen, GameMode.Casual);
        BuildScreen(kit, "Puzzle", new Vector2(x, y), screen, GameMode.Puzzle);

        // the Puzzle panel close up, in step with the small screen above it
        var closeUp = kit.Card("JumpsPanelCloseUp", new Vector2(0, y - screen.Y / 2 - 1.05f), new Vector2(5.4f, 0.95f)).Transform;
        var panel = kit.Object("PanelDisplay", new Vector2(-1.2f, 0), closeUp, -0.05f).AddComponent<GalleryHudShow>();
        panel.Mode = GameMode.Puzzle;
        panel.Scale = CloseUpScale;
        panel.JumpsPanelOnly = true;
        kit.Label("PanelCaption", "3, 2, 1, 0: the disc grows, the ring closes", new Vector2(1.1f, 0), GalleryStyle.CaptionSize,
            GalleryStyle.Ink, closeUp);
    }

    private static void BuildScreen(GalleryKit kit, string caption, Vector2 at, Vector2 size, GameMode mode)
    {
        var card = kit.Card(caption + "Screen", at, size + new Vector2(0.16f)).Transform;
        var room = kit.Sprite("Room", KitchenResources.ArtFolder + "background", Vector2.Zero, 1, card);
        var picture = room.Sprite!.Size;
        // the game crops the room to the window; with nothing to crop by here, the small screen stretches it a little
        room.Transform.LocalScale = new Vector3(size.X / picture.X, size.Y / picture.Y, 1);
        room.Transform.LocalPosition = new Vector3(0, 0, 0.01f);
        var holder = kit.Object(caption + "Display", Vector2.Zero, card, -0.05f);
        var show = holder.AddComponent<GalleryHudShow>();
        show.Mode = mode;
        show.Scale = Device.Of(kit.World).OrthoScreenWidth > 0 ? size.X / Device.Of(kit.World).OrthoScreenWidth : ScreenScale;
        kit.Caption(mode == GameMode.Puzzle ? "Puzzle mode: jumps left, then the countdown ring" : "Casual mode: helmets, cheeses, turbo",
            new Vector2(0, -size.Y / 2 - 0.3f), card);
    }
}
