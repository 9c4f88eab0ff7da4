/*
 * Assembles the frame of the screen once, with no rows and no texts in it. GamesServiceScreen.Open
 * calls Build, then sets Service and calls ShowPage, which fills the labels and the rows; without
 * those two steps the card stays empty. The parts hang on the root, which carries the screen
 * component, so destroying that one object closes everything. The buttons and the keyboard ring
 * share their callbacks through the screen's Focus.
 */
using System.Numerics;
using Scampion.Localization;
using Scampion.Engine;
using Scampion.Screens.Transitions;
using Scampion.UI;

namespace Scampion.Screens.GamesService;

/// <summary>Builds the games-service screen: the veil, the card, its title, the two list tabs, the close and page buttons.</summary>
public static class GamesServiceScreenBuilder
{
    public static GamesServiceScreen Build(World world)
    {
        var assets = world.Assets;
        var root = world.CreateObject("GamesServiceScreen");
        root.Transform.LocalPosition = new Vector3(0, 0, GamesServiceScreen.Depth);

        // the veil covers any screen shape and takes the touches meant for the screen below
        var view = world.ViewSize;
        var veil = world.CreateObject("Veil", root.Transform);
        veil.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        var veilMesh = veil.AddComponent<MeshRenderer>();
        // The quad and the collider below use the same size, one and a half times the view, so no
        // visible part of the veil lets a touch through. At z 0.5 it lies behind the card and the
        // buttons, which therefore stay in front of it.
        veilMesh.Mesh = ScreenVeil.Quad(view * 1.5f);
        veilMesh.Color = Color.From255(30, 20, 14, 170);
        veil.AddComponent<BoxCollider2D>().Size = view * 1.5f;

        var card = world.CreateObject("Card", root.Transform);
        card.Transform.LocalPosition = new Vector3(0, -0.05f, 0.3f);
        // The card is stretched unevenly to fit the lists. Labels, rows and buttons are children
        // of the root and not of the card, so they are not distorted with it.
        card.Transform.LocalScale = new Vector3(1.42f, 1.33f, 1);
        card.AddComponent<SpriteRenderer>().Sprite = assets.GetSprite("gameend/panel");

        // Added before the labels and buttons because they are stored on it and call its methods.
        var screen = root.AddComponent<GamesServiceScreen>();
        screen.TitleLabel = Label(world, "Title", root.Transform, new Vector2(0, 3.08f), 0.5f, GamesServiceScreen.Ink);
        screen.SummaryLabel = Label(world, "Summary", root.Transform, new Vector2(0, 2.68f), 0.24f, GamesServiceScreen.SoftInk);
        screen.PageLabel = Label(world, "PageNumber", root.Transform, new Vector2(0, -3.38f), 0.26f, GamesServiceScreen.SoftInk);
        // Rows get a parent of their own because ShowPage destroys every child of it on each page
        // change; anything else placed under it would be lost. The offset of -0.25 puts the first
        // row at 2.15 - 0.25 = 1.9 and the seventh at -2.66, clear of the page number at -3.38.
        screen.RowsParent = world.CreateObject("Rows", root.Transform).Transform;
        screen.RowsParent.LocalPosition = new Vector3(0, -0.25f, 0);

        // The order of these calls matters: each one also adds its button to Focus, and the
        // next-page button has to stay last because the starting focus below is taken from the
        // end.
        IconButton(world, "CloseButton", "ui/icon-back", screen, new Vector2(-4.75f, 3.05f), 0.62f, screen.OnCloseButton);
        IconButton(world, "AchievementsTab", "gameend/icon-trophy", screen, new Vector2(3.85f, 3.05f), 0.62f, screen.OnAchievementsButton);
        IconButton(world, "LeaderboardsTab", "gameend/icon-podium", screen, new Vector2(4.75f, 3.05f), 0.62f, screen.OnLeaderboardsButton);
        IconButton(world, "PreviousPage", "ui/icon-back", screen, new Vector2(-1.1f, -3.38f), 0.5f, screen.OnPreviousPageButton);
        IconButton(world, "NextPage", "ui/icon-next", screen, new Vector2(1.1f, -3.38f), 0.5f, screen.OnNextPageButton);

        var ring = world.CreateObject("FocusRing", root.Transform);
        // Nearer than the buttons at -0.1 and their icons at -0.11, so the ring is drawn over
        // them.
        ring.Transform.LocalPosition = new Vector3(0, 0, -0.15f);
        ring.AddComponent<SpriteRenderer>().Sprite = assets.GetSprite("popups/focus-ring");
        screen.Focus.Ring = ring.Transform;
        // The ring is assigned before this call so that the first focus already has one to show.
        // With five buttons added, Count - 1 is 4, the next-page button.
        screen.Focus.Focus(screen.Focus.Count - 1);
        return screen;
    }

    private static TextLabel Label(World world, string name, Transform parent, Vector2 at, float size, Color color)
    {
        var obj = world.CreateObject(name, parent);
        // Fixed in front of the rows' parent and behind the buttons; the text is left for ShowPage
        // to write.
        obj.Transform.LocalPosition = new Vector3(at, -0.05f);
        var label = obj.AddComponent<TextLabel>();
        label.Font = world.TextFont();
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    /// <summary>A round button on the screen's card; its release calls onUp of the screen.</summary>
    private static void IconButton(World world, string name, string icon, GamesServiceScreen receiver, Vector2 at, float scale, Action onUp)
    {
        var obj = world.CreateObject(name, receiver.Transform);
        obj.Transform.LocalPosition = new Vector3(at, -0.1f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var face = obj.AddComponent<SpriteRenderer>();
        face.Sprite = world.Assets.GetSprite("ui/button-round");
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite.Size;
        // A child of the button, so it shares the button's scale and position.
        var iconObj = world.CreateObject("Icon", obj.Transform);
        iconObj.Transform.LocalPosition = new Vector3(0, 0.05f, -0.01f);
        iconObj.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite(icon);
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        // Focus gets the same callback as the touch button, so a key press and a click do the same
        // thing. A button left out here could not be reached without a mouse or touch.
        receiver.Focus.Add(obj.Transform, onUp);
    }
}
