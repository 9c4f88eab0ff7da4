/*
 * Builds two cards side by side to check text drawing by eye: font samples on the left, styling on
 * the right. Build works out the shared card height and passes it on, and both builders place
 * their rows from it, measured from the card's centre. Rows are set by fixed steps, except around
 * the wrapped paragraph, whose guides and caption follow its measured size.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Labels: the three fonts (English and accented Latin, Russian, Japanese), colour tags, the three
/// alignments against a guide, wrapping inside a width, and outlines.
/// </summary>
internal static class TextPage
{
    /// <summary>
    /// Together these give cards 5.7 high, centred at y = 0.01.
    /// </summary>
    private const float CardTop = 2.86f, CardBottom = -2.84f;

    /// <summary>
    /// Each entry's Font is the key handed to the label, so it must name a font that covers the
    /// characters in Text.
    /// </summary>
    internal static (string Caption, string Font, string Text)[] Samples { get; } =
    [
        ("main font: English", "main", "The quick brown mouse grabs the cheese!"),
        ("main font: accented Latin", "main", "Déjà vu, crème brûlée, Straße, niño, São Paulo"),
        ("cyrillic font: Russian", "cyrillic", "Мышка прыгает за сыром!"),
        ("japanese font: Japanese", "japanese", "ネズミはチーズが大好き！"),
    ];

    public static void Build(GalleryKit kit)
    {
        float height = CardTop - CardBottom, centreY = (CardTop + CardBottom) / 2;
        var fonts = kit.Card("Fonts", new Vector2(-3.15f, centreY), new Vector2(6.1f, height)).Transform;
        BuildFonts(kit, fonts, height);
        var styles = kit.Card("Styles", new Vector2(3.15f, centreY), new Vector2(6.1f, height)).Transform;
        BuildStyles(kit, styles, height);
    }

    private static void BuildFonts(GalleryKit kit, Transform card, float height)
    {
        // Spreads the samples evenly from top to bottom: at height 5.7 the first sits at 2.25, the
        // step is 4.25 / 3, about 1.42, and the fourth lands at -2.0 with its caption at -2.42,
        // inside the edge at -2.85. At least two samples are needed, as a single one would divide
        // by zero.
        float top = height / 2 - 0.6f, step = (height - 1.45f) / (Samples.Length - 1);
        for (int i = 0; i < Samples.Length; i++)
        {
            var (caption, font, text) = Samples[i];
            float y = top - i * step;
            // each sample shows its own font, whatever the language on show
            kit.Label("Sample", text, new Vector2(0, y), 0.34f, GalleryStyle.Ink, card, font).KeepsFont = true;
            kit.Caption(caption, new Vector2(0, y - 0.42f), card).Color = GalleryStyle.SoftInk;
        }
    }

    private static void BuildStyles(GalleryKit kit, Transform card, float height)
    {
        // Works as a cursor moving down the card: at height 5.7 the tags sit at 2.35, the
        // alignment rows start at 1.3 and the wrapped text is centred at -0.7.
        float y = height / 2 - 0.5f;
        // the game's orange and yellow are made for dark panels, so the tagged line sits on one
        kit.Bar("TagsStrip", new Vector2(0, y), new Vector2(5.3f, 0.46f), GalleryStyle.Ink, card);
        kit.Label("Tags", $"Eat the {Constants.OrangeColorTag}orange</color> cheese, catch the {Constants.YellowColorTag}yellow</color> star",
            new Vector2(0, y), 0.27f, GalleryStyle.Cream, card);
        kit.Caption("colour tags", new Vector2(0, y - 0.42f), card).Color = GalleryStyle.SoftInk;

        // one guide, three labels pinned to it: left starts there, centre straddles it, right ends there
        y -= 1.05f;
        // Centred on the middle label and 1.05 tall, so it passes all three rows, which span 0.6.
        // The labels share x = 0 with it, so only their alignment sets them apart.
        kit.Bar("Guide", new Vector2(0, y - 0.3f), new Vector2(0.03f, 1.05f), GalleryStyle.Orange, card);
        kit.Label("Left", "left aligned", new Vector2(0, y), 0.26f, GalleryStyle.Ink, card, alignment: TextAlignment.Left);
        kit.Label("Centre", "centred", new Vector2(0, y - 0.3f), 0.26f, GalleryStyle.Ink, card);
        kit.Label("Right", "right aligned", new Vector2(0, y - 0.6f), 0.26f, GalleryStyle.Ink, card, alignment: TextAlignment.Right);
        kit.Caption("alignment against the orange guide", new Vector2(0, y - 0.98f), card).Color = GalleryStyle.SoftInk;

        y -= 2.0f;
        const float wrapWidth = 4.4f;
        var wrapped = kit.Label("Wrapped", "A long line breaks between words so that it stays inside its width, however much there is to say.",
            new Vector2(0, y), 0.24f, GalleryStyle.Ink, card);
        // Must be set before BlockSize is read below, so that the height measured is that of the
        // wrapped lines.
        wrapped.MaxWidth = wrapWidth;
        float half = wrapped.BlockSize.Y / 2 + 0.06f;
        // The guides stand 0.08 outside the limit on either side, at x = -2.28 and 2.28, so text
        // that fills the width doesn't touch them.
        kit.Bar("WrapLeft", new Vector2(-wrapWidth / 2 - 0.08f, y), new Vector2(0.03f, half * 2), GalleryStyle.Orange, card);
        kit.Bar("WrapRight", new Vector2(wrapWidth / 2 + 0.08f, y), new Vector2(0.03f, half * 2), GalleryStyle.Orange, card);
        kit.Caption("wrapping within a width", new Vector2(0, y - half - 0.2f), card).Color = GalleryStyle.SoftInk;

        // Measured up from the card's bottom edge, not down from the paragraph, so the outline row
        // stays put when the wrapped text changes height.
        y = -height / 2 + 0.62f;
        var outlined = kit.Label("Outlined", "Outline", new Vector2(-1.2f, y), 0.56f, GalleryStyle.Cream, card);
        outlined.OutlineColor = GalleryStyle.Ink;
        outlined.OutlineWidth = 0.04f;
        var gold = kit.Label("OutlinedGold", "Score 1250", new Vector2(1.3f, y), 0.56f, GalleryStyle.Yellow, card);
        gold.OutlineColor = Color.From255(150, 74, 20);
        gold.OutlineWidth = 0.04f;
        kit.Caption("outline", new Vector2(0, y - 0.45f), card).Color = GalleryStyle.SoftInk;
    }
}
