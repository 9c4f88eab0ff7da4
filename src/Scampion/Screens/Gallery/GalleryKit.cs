using System.Numerics;
using Scampion.Engine;
using Scampion.UI;

namespace Scampion.Screens.Gallery;

/// <summary>
/// What a page builder works with: the page's root object and short ways to put pictures, labels, cards and
/// buttons on it. Positions are local to the page (or to a given parent), in world units.
/// </summary>
internal sealed class GalleryKit
{
    public GalleryKit(World world, Transform page)
    {
        World = world;
        Page = page;
    }

    public World World { get; }
    public Transform Page { get; }

    /// <summary>The visible world size; pages are designed for 12.8 x 8 and spread out on wider screens.</summary>
    public Vector2 View => World.ViewSize;

    public GameObject Object(string name, Vector2 at, Transform? parent = null, float z = 0)
    {
        var obj = World.CreateObject(name, parent ?? Page);
        obj.Transform.LocalPosition = new Vector3(at, z);
        return obj;
    }

    public SpriteRenderer Sprite(string name, string picture, Vector2 at, float scale = 1, Transform? parent = null)
    {
        var obj = Object(name, at, parent);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = World.Assets.GetSprite(picture);
        return sprite;
    }

    public TextLabel Label(string name, string text, Vector2 at, float size, Color color, Transform? parent = null,
        string font = "main", TextAlignment alignment = TextAlignment.Center)
    {
        var label = Object(name, at, parent, -0.01f).AddComponent<TextLabel>();
        label.Font = World.Assets.GetFont(font);
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Text = text;
        return label;
    }

    /// <summary>The small dark line under a widget that says what it shows.</summary>
    public TextLabel Caption(string text, Vector2 at, Transform? parent = null) =>
        Label("Caption", text, at, GalleryStyle.CaptionSize, GalleryStyle.Ink, parent);

    /// <summary>A soft rounded card behind a group of widgets, drawn behind everything on the page.</summary>
    public GameObject Card(string name, Vector2 at, Vector2 size, Transform? parent = null)
    {
        // the card's own depth puts its content in front of the page; its fill sits just behind that content
        var card = Object(name, at, parent, 0.5f);
        var edge = Object("Edge", Vector2.Zero, card.Transform, 0.03f).AddComponent<MeshRenderer>();
        edge.Mesh = GalleryShapes.RoundedRect(size + new Vector2(0.05f), GalleryStyle.CardCorner + 0.025f);
        edge.Color = GalleryStyle.CardEdge;
        var fill = Object("Fill", Vector2.Zero, card.Transform, 0.02f).AddComponent<MeshRenderer>();
        fill.Mesh = GalleryShapes.RoundedRect(size, GalleryStyle.CardCorner);
        fill.Color = GalleryStyle.Card;
        return card;
    }

    /// <summary>A flat rounded bar (a track, a guide line).</summary>
    public MeshRenderer Bar(string name, Vector2 at, Vector2 size, Color color, Transform? parent = null, float z = 0.01f)
    {
        var bar = Object(name, at, parent, z).AddComponent<MeshRenderer>();
        bar.Mesh = GalleryShapes.RoundedRect(size, MathF.Min(size.X, size.Y) / 2);
        bar.Color = color;
        return bar;
    }

    /// <summary>
    /// A real touch button on a picture: its collider is the picture's size, it shrinks and sounds when
    /// pressed, and its release calls onUp of the receiver.
    /// </summary>
    public Button Button(string name, string picture, Vector2 at, float scale, Component? receiver = null,
        Action? onUp = null, Transform? parent = null)
    {
        var sprite = Sprite(name, picture, at, scale, parent);
        var obj = sprite.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = sprite.Sprite!.Size;
        var button = obj.AddComponent<Button>();
        button.ButtonName = name;
        if (receiver != null && onUp != null) button.SendsUpTo(name, receiver, onUp);
        return button;
    }

    /// <summary>A round button with an icon on it.</summary>
    public Button IconButton(string icon, Vector2 at, float scale, Component? receiver = null, Action? onUp = null,
        Transform? parent = null)
    {
        var button = Button(icon, "ui/button-round", at, scale, receiver, onUp, parent);
        button.GameObject.AddComponent<GalleryPressedLook>().Configure(World, "ui/button-round", "ui/button-round-pressed");
        Sprite("Icon", "ui/icon-" + icon, Vector2.Zero, 1, button.Transform).Transform.LocalPosition = new Vector3(0, 0.02f, -0.01f);
        return button;
    }

    /// <summary>A wide button with a word on it.</summary>
    public Button WideButton(string name, string text, Vector2 at, float scale, Component? receiver = null,
        Action? onUp = null, Transform? parent = null)
    {
        var button = Button(name, "ui/button-wide", at, scale, receiver, onUp, parent);
        button.GameObject.AddComponent<GalleryPressedLook>().Configure(World, "ui/button-wide", "ui/button-wide-pressed");
        var label = Label("Label", text, new Vector2(0, 0.04f), 0.46f, GalleryStyle.Cream, button.Transform);
        label.OutlineColor = GalleryStyle.Ink;
        label.OutlineWidth = 0.03f;
        return button;
    }
}
