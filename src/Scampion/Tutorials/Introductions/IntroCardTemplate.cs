using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.Hud;

namespace Scampion.Tutorials.Introductions;

/// <summary>
/// Builds the first-meeting card: a cream panel with one row per new thing, its picture (the thing's own art,
/// fitted to a square) on the left and its two lines beside it, the first in ink, the second smaller and softer.
/// </summary>
public static class IntroCardTemplate
{
    public const float RowHeight = 1.0f;
    public const float PictureSize = 0.72f;
    public const float FirstLineSize = 0.3f;
    public const float SecondLineSize = 0.24f;
    public const float TextLeft = -1.55f;
    public const float PictureX = -2.05f;
    /// <summary>The panel's picture is 6 by 4 units; it is scaled to the card.</summary>
    public static Vector2 PanelSize { get; } = new(6f, 4f);
    public const float CardWidth = 5.2f;
    public static Color SoftInk { get; } = Color.From255(110, 84, 64);

    public static IntroCard Build(World world, Transform? parent, IReadOnlyList<Introduction> kinds)
    {
        var obj = world.CreateObject("IntroCard", parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, TutorialTemplates.Depth);
        var card = obj.AddComponent<IntroCard>();
        card.Kinds = kinds;

        float height = RowHeight * kinds.Count + 0.3f;
        var panel = SpriteObjects.GameObjectWithSprite(world.Assets.GetSprite("ui/panel"), obj.Transform);
        panel.Name = "Panel";
        panel.Transform.LocalPosition = new Vector3(0, 0, 0.02f);
        panel.Transform.LocalScale = new Vector3(CardWidth / PanelSize.X, height / PanelSize.Y, 1f);

        float top = height / 2f - 0.15f - RowHeight / 2f;
        for (int i = 0; i < kinds.Count; i++) Row(world, obj.Transform, kinds[i], top - i * RowHeight);
        return card;
    }

    private static void Row(World world, Transform card, Introduction kind, float y)
    {
        var sprite = world.Assets.GetSprite(Introductions.Picture(kind));
        var picture = SpriteObjects.GameObjectWithSprite(sprite, card);
        picture.Name = "Picture" + kind;
        var size = sprite.Size;
        float fit = size.X > 0 && size.Y > 0 ? PictureSize / MathF.Max(size.X, size.Y) : 1f;
        picture.Transform.LocalScale = new Vector3(fit, fit, 1f);
        // centred on its square whatever the picture's own pivot
        var bounds = sprite.LocalBounds;
        var centre = new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2) * fit;
        picture.Transform.LocalPosition = new Vector3(PictureX - centre.X, y - centre.Y, 0f);

        string term = Introductions.Term(kind);
        var terms = world.Terms();
        Line(card, "First" + kind, terms.Get(term + "_1"), FirstLineSize, HudTemplate.Ink, new Vector2(TextLeft, y + 0.16f));
        Line(card, "Second" + kind, terms.Get(term + "_2"), SecondLineSize, SoftInk, new Vector2(TextLeft, y - 0.18f));
    }

    private static void Line(Transform card, string name, string text, float size, Color color, Vector2 at)
    {
        var label = HudTemplate.Label(card, name, text, size, color);
        label.Alignment = TextAlignment.Left;
        label.Transform.LocalPosition = new Vector3(at, -0.01f);
    }
}
