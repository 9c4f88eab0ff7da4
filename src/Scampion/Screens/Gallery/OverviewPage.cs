/*
 * Builds the gallery's general page in three bands: buttons in four states, a row of round icons,
 * and four cards with animation, progress rings, a panel and sparkles. Build calls one method per
 * band, and they share no state, so each can change alone as long as its cards keep clear of the
 * others. Children are placed relative to the middle of their card. States that normally come from
 * touch or from loading are forced by hand here, by setting up the button or its modifier after
 * the kit has made it.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.UI;
using Scampion.UI.Animation;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The first page: buttons in each of their states, the round icon buttons, the star frame animation both
/// ways, the progress ring in both countdown modes, a panel with labels and a sparkle emitter.
/// </summary>
internal static class OverviewPage
{
    /// <summary>
    /// Each name serves both as the icon asked of the kit and as its caption.
    /// </summary>
    private static readonly string[] Icons = ["play", "pause", "restart", "helmet", "turbo", "sound", "music"];

    public static void Build(GalleryKit kit)
    {
        BuildButtons(kit);
        BuildIcons(kit);
        BuildAnimations(kit);
    }

    /// <summary>
    /// Measures from the card's top left corner, so size must be that card's own: 12.2 by 1.6 puts
    /// the text at -5.88, 0.6.
    /// </summary>
    private static TextLabel Heading(GalleryKit kit, string text, Transform card, Vector2 size) =>
        kit.Label("Heading", text, new Vector2(-size.X / 2 + 0.22f, size.Y / 2 - 0.2f), GalleryStyle.CaptionSize,
            GalleryStyle.SoftInk, card, alignment: TextAlignment.Left);

    private static void BuildButtons(GalleryKit kit)
    {
        var size = new Vector2(12.2f, 1.6f);
        var card = kit.Card("Buttons", new Vector2(0, 2.13f), size).Transform;
        Heading(kit, "Button", card, size);
        const float scale = 0.62f, y = 0.02f, captionY = -0.56f;

        kit.WideButton("Normal", "Play", new Vector2(-4.5f, y), scale, parent: card);
        kit.Caption("normal: press me", new Vector2(-4.5f, captionY), card);

        var held = kit.WideButton("Held", "Play", new Vector2(-1.5f, y), scale, parent: card);
        held.IsDisabled = true; // a still picture of the pressed state: touches would spring it back
        // A disabled button will not shrink under a finger, so the pressed scale is worked out
        // here from the button's own ratio.
        held.Transform.LocalScale = new Vector3(scale * held.ScaleAnimationRatio, scale * held.ScaleAnimationRatio, 1);
        held.GameObject.GetComponent<GalleryPressedLook>()!.AlwaysHeld = true;
        kit.Caption("held (pressed)", new Vector2(-1.5f, captionY), card);

        var disabled = kit.WideButton("Disabled", "Play", new Vector2(1.5f, y), scale, parent: card);
        var modifier = disabled.GameObject.AddComponent<ButtonModifier>();
        // The modifier gets its button and label before SetButtonEnabled, which is the call that
        // acts on them.
        modifier.Button = disabled;
        modifier.ButtonLabel = disabled.GameObject.GetComponentInChildren<TextLabel>();
        modifier.SetButtonEnabled(false);
        // The grey picture and the label's outline are set by the page itself, on top of what the
        // modifier does.
        disabled.GetComponent<SpriteRenderer>()!.Sprite = kit.World.Assets.GetSprite("ui/button-wide-disabled");
        modifier.ButtonLabel!.OutlineColor = Color.From255(120, 112, 104);
        kit.Caption("disabled (modifier)", new Vector2(1.5f, captionY), card);

        var loading = kit.WideButton("Loading", "Play", new Vector2(4.5f, y), scale, parent: card);
        var loader = loading.GameObject.AddComponent<ButtonModifierLoading>();
        loader.Button = loading;
        loader.ButtonLabel = loading.GameObject.GetComponentInChildren<TextLabel>();
        // The ring is a child of the button, so it takes on the button's place and scale; it is
        // handed over before SetLoading turns the state on.
        loader.LoadingRing = GalleryWidgets.LoadingRing(kit, loading.Transform);
        loader.SetLoading(true);
        kit.Caption("loading (modifier)", new Vector2(4.5f, captionY), card);
    }

    private static void BuildIcons(GalleryKit kit)
    {
        var size = new Vector2(12.2f, 1.55f);
        var card = kit.Card("IconButtons", new Vector2(0, 0.38f), size).Transform;
        Heading(kit, "Round icon buttons", card, size);
        // Centres the row by count: seven icons at 1.5 apart run from -4.5 to 4.5.
        float step = 1.5f, x0 = -step * (Icons.Length - 1) / 2;
        for (int i = 0; i < Icons.Length; i++)
        {
            var at = new Vector2(x0 + i * step, 0.06f);
            kit.IconButton(Icons[i], at, 0.62f, parent: card);
            kit.Caption(Icons[i], at + new Vector2(0, -0.56f), card);
        }
    }

    private static void BuildAnimations(GalleryKit kit)
    {
        // The four cards of this row together span -6.1 to 6.1, the same as the 12.2 wide cards
        // above, with gaps of 0.15 to 0.2 between them. Widening one means moving the rest.
        var rowY = -1.67f;
        var cardSize = new Vector2(3.1f, 2.2f);

        var stars = kit.Card("FrameAnimation", new Vector2(-4.55f, rowY), cardSize).Transform;
        Heading(kit, "Animator", stars, cardSize);
        GalleryWidgets.Star(kit, "Star", new Vector2(-0.75f, 0.05f), reverse: false, stars);
        GalleryWidgets.Star(kit, "StarReversed", new Vector2(0.75f, 0.05f), reverse: true, stars);
        kit.Caption("12 fps, looped", new Vector2(-0.75f, -0.72f), stars);
        kit.Caption("reversed", new Vector2(0.75f, -0.72f), stars);

        var rings = kit.Card("Progress", new Vector2(-1.3f, rowY), cardSize).Transform;
        Heading(kit, "CircularProgress", rings, cardSize);
        // The two rings differ only in colour and in bothAngles, so that the countdown modes can
        // be compared side by side.
        GalleryWidgets.CountdownRing(kit, "EndAngle", new Vector2(-0.75f, 0.05f), bothAngles: false, GalleryStyle.Orange, rings);
        GalleryWidgets.CountdownRing(kit, "BothAngles", new Vector2(0.75f, 0.05f), bothAngles: true, GalleryStyle.Leaf, rings);
        kit.Caption("end angle", new Vector2(-0.75f, -0.72f), rings);
        kit.Caption("both angles", new Vector2(0.75f, -0.72f), rings);

        var panelCard = kit.Card("PanelCard", new Vector2(2.05f, rowY), new Vector2(3.2f, 2.2f)).Transform;
        var panel = kit.Sprite("Panel", "ui/panel", new Vector2(0, 0.12f), 0.42f, panelCard);
        // Labels and cheeses are children of the panel, so their numbers are in panel units: 0.95
        // here is 0.95 * 0.42 + 0.12, about 0.52, on the card.
        var title = kit.Label("PanelTitle", "Level 3", new Vector2(0, 0.95f), 0.7f, GalleryStyle.Ink, panel.Transform);
        title.Color = GalleryStyle.Ink;
        // Only the 2 is wrapped in the colour tag; the rest keeps the label's ink.
        kit.Label("PanelScore", LabelText.WrapInOrangeColorTag("2") + " of 3 cheeses", new Vector2(0, 0.15f), 0.5f,
            GalleryStyle.Ink, panel.Transform);
        // Places cheeses at -0.9, 0 and 0.9, the first two full. That limit of two is separate
        // from the "2" in the score text, so the two must be kept in step.
        for (int i = 0; i < 3; i++)
            kit.Sprite("Cheese", i < 2 ? "ui/icon-cheese" : "ui/icon-cheese-empty", new Vector2(-0.9f + 0.9f * i, -0.8f), 1, panel.Transform);
        kit.Caption("panel with labels", new Vector2(0, -0.82f), panelCard);

        var sparkCard = kit.Card("ParticlesCard", new Vector2(4.95f, rowY), new Vector2(2.3f, 2.2f)).Transform;
        // The size is written out again here; it has to match the card above or the heading leaves
        // its corner.
        Heading(kit, "ParticleEmitter", sparkCard, new Vector2(2.3f, 2.2f));
        GalleryEffects.Sparkles(kit, new Vector2(0, 0.02f), sparkCard);
        kit.Caption("sparkles", new Vector2(0, -0.72f), sparkCard);
    }
}
