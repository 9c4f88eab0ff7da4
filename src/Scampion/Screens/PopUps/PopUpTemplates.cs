using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Screens.GameEnd;
using Scampion.Screens.Hud;
using Scampion.UI;

namespace Scampion.Screens.PopUps;

/// <summary>
/// Builds the pop-ups: each is a dimming layer that takes every touch, and a card that grows in over it
/// with a title banner, its words and its round buttons. Pictures come from content/art/popups and the
/// shared buttons of content/art/ui; positions are in world units, designed for an 8-unit-high view.
/// </summary>
public static partial class PopUpTemplates
{
    public static Color Ink { get; } = GameEndTemplate.Ink;
    public static Color Cream { get; } = GameEndTemplate.Cream;
    /// <summary>Nearer than the game-end screen (<see cref="GameEndTemplate.LayerDepth"/>): a pop-up covers any screen.</summary>
    public const float Depth = -30f;
    /// <summary>How much nearer a pop-up asked over another is drawn.</summary>
    public const float CoverDepth = -2f;
    public const float TitleY = 2.42f;
    /// <summary>How wide a title may be on the ribbon's green face before it is drawn smaller.</summary>
    public const float TitleWidth = 2.9f;
    public const float ButtonsY = -2.3f;
    public const float ButtonSpacing = 1.7f;

    /// <summary>The root with its pop-up behaviour, the dimming layer and blocker, and the card it scales.</summary>
    private static (GameObject Root, T PopUp, Transform Card) Frame<T>(string name, World world, Transform? parent) where T : PopUp, new()
    {
        var root = world.CreateObject(name, parent);
        root.Transform.LocalPosition = new Vector3(0, 0, Depth);
        var popup = root.AddComponent<T>();

        // larger than any screen shape, so no edge of the game shows undimmed, the window turned to portrait too
        float side = 6f * MathF.Max(world.ViewSize.X, world.ViewSize.Y);
        var cover = new Vector2(side, side);
        var dim = world.CreateObject("BlackLayer", root.Transform);
        dim.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        var mesh = dim.AddComponent<MeshRenderer>();
        mesh.Mesh = GalleryShapes.RoundedRect(cover, 0f);
        mesh.Color = Color.Black;
        mesh.Alpha = 0;
        dim.AddComponent<BoxCollider2D>().Size = cover;
        popup.BlackLayer = mesh;
        popup.Blocker = dim;

        var card = world.CreateObject("MainBackground", root.Transform);
        popup.MainBackground = card;
        Sprite(world, "Panel", "popups/panel", card.Transform, new Vector3(0, 0, 0.2f));
        return (root, popup, card.Transform);
    }

    private static TextLabel Title(World world, Transform card)
    {
        Sprite(world, "Ribbon", "popups/ribbon", card, new Vector3(0, TitleY, 0.1f));
        var title = Label(world, "Title", card, new Vector3(0, TitleY + 0.08f, 0), 0.46f, Cream, outline: true);
        var fit = title.GameObject.AddComponent<LabelFit>();
        fit.Label = title;
        fit.MaxWidth = TitleWidth;
        return title;
    }

    private static SpriteRenderer Sprite(World world, string name, string picture, Transform parent, Vector3 at, float scale = 1)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = world.Assets.GetSprite(picture);
        return r;
    }

    private static TextLabel Label(World world, string name, Transform parent, Vector3 at, float size, Color color, bool outline = false) =>
        GameEndTemplate.Label(world, name, parent, at, size, color, outline);

    /// <summary>A round button with an icon; its release calls onUp of the pop-up. The icon renderer is returned for switches.</summary>
    private static (Button Button, SpriteRenderer Icon) RoundButton(World world, string name, string icon, Transform card, Vector2 at,
        float scale, PopUp receiver, Action onUp, string? key = null)
    {
        var face = Sprite(world, name, "ui/button-round", card, new Vector3(at, -0.05f), scale);
        var obj = face.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        var iconRenderer = Sprite(world, "Icon", icon, obj.Transform, new Vector3(0, 0.05f, -0.01f));
        if (key != null) HudTemplate.KeyHint(obj.Transform, key, new Vector2(0, -face.Sprite.Size.Y * 0.45f), 1.2f);
        var button = obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return (button, iconRenderer);
    }

    /// <summary>The ring that marks the button Enter presses, just behind the buttons.</summary>
    private static Transform FocusRing(World world, Transform card) =>
        Sprite(world, "FocusRing", "popups/focus-ring", card, new Vector3(0, 0, -0.02f)).Transform;
}
