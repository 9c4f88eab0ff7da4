/*
 * Fills a gallery page with two cards of sample labels, so that a translation's lengths, plural
 * forms, number format and capitals can be judged at a glance. Build walks a cursor y down the
 * left card, resets it and walks down the right one, setting under each sample a small caption
 * that says what it shows. Texts come from the world's Terms, and Styled gives the samples a font
 * role chosen by the same language code.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Every text style of the game in the language on show (--language CODE): ribbon titles, button words,
/// outlined lesson lines, pop-up text wrapped in its width, the small captions, fitted labels shrinking into
/// a narrow box, numbers and counts as the language writes them, and its own upper case.
/// </summary>
internal static class WordsPage
{
    /// <summary>
    /// World heights of the cards' edges: 2.86 and -2.84 give a height of 5.70 centred on 0.01.
    /// </summary>
    private const float CardTop = 2.86f, CardBottom = -2.84f;

    public static void Build(GalleryKit kit)
    {
        var world = kit.World;
        var terms = world.Terms();
        float height = CardTop - CardBottom, centreY = (CardTop + CardBottom) / 2;
        var left = kit.Card("Screens", new Vector2(-3.15f, centreY), new Vector2(6.1f, height)).Transform;
        var right = kit.Card("Numbers", new Vector2(3.15f, centreY), new Vector2(6.1f, height)).Transform;
        // Positions below are relative to a card's centre, so the top edge is height / 2 and the
        // first line sits at 2.85 - 0.55 = 2.30.
        float y = height / 2 - 0.55f;

        Styled(kit, "Title", terms.Get("OPTIONS_TITLE"), new Vector2(0, y), 0.5f, GalleryStyle.Cream, left, outline: 0.05f);
        kit.Caption("ribbon title, " + terms.LanguageCode, new Vector2(0, y - 0.42f), left).Color = GalleryStyle.SoftInk;
        y -= 1.0f;
        var button = kit.Sprite("Button", "ui/button-wide", new Vector2(0, y), 0.8f, left);
        // Parented to the button rather than the card, so zero is the button's own centre and the
        // word follows if the button moves.
        var word = Styled(kit, "ButtonWord", terms.Get("OPTIONS_RESET_TUTORIALS"), Vector2.Zero, 0.46f, GalleryStyle.Cream, button.Transform, outline: 0.06f);
        word.FitWidth = 2.7f;
        kit.Caption("button word, shrunk into its button", new Vector2(0, y - 0.55f), left).Color = GalleryStyle.SoftInk;
        y -= 1.2f;
        Styled(kit, "Lesson", terms.Get("GAME_TAP_TO_JUMP_1"), new Vector2(0, y), 0.38f, GalleryStyle.Cream, left, outline: 0.05f);
        Styled(kit, "LessonLine", terms.Get("GAME_TAP_TO_JUMP_2"), new Vector2(0, y - 0.36f), 0.28f, GalleryStyle.Yellow, left, outline: 0.04f);
        kit.Caption("lesson lines", new Vector2(0, y - 0.72f), left).Color = GalleryStyle.SoftInk;
        y -= 1.45f;
        var body = Styled(kit, "PopUpText", terms.Get("WRONG_JUMP_TEXT"), new Vector2(0, y), 0.26f, GalleryStyle.Ink, left);
        body.MaxWidth = 4.6f;
        body.FitHeight = 0.9f;
        kit.Caption("pop-up text, wrapped in its width", new Vector2(0, y - 0.62f), left).Color = GalleryStyle.SoftInk;

        // Back to the top for the right card; without this its lines would start where the left
        // column ended, at -1.35.
        y = height / 2 - 0.55f;
        Styled(kit, "Score", terms.Number(1234567), new Vector2(0, y), 0.5f, GalleryStyle.Yellow, right, outline: 0.05f);
        kit.Caption("score", new Vector2(0, y - 0.42f), right).Color = GalleryStyle.SoftInk;
        y -= 0.95f;
        Styled(kit, "Caption", terms.Format("GAME_END_CAPTION", terms.Get("GAME_END_TIME"), terms.Decimal(12.5, 1)), new Vector2(0, y), 0.34f, GalleryStyle.Ink, right);
        kit.Caption("counting caption with a decimal", new Vector2(0, y - 0.4f), right).Color = GalleryStyle.SoftInk;
        y -= 0.95f;
        // 1, 2 and 5 take three different plural forms in languages such as Russian, while English
        // shows only two.
        var counts = Styled(kit, "Counts", string.Join("   ", new long[] { 1, 2, 5 }.Select(n => terms.Count("REWARD_HELMETS_COUNT", n))),
            new Vector2(0, y), 0.24f, GalleryStyle.Ink, right);
        counts.FitWidth = 5.6f;
        counts.FitHeight = 0.6f;
        kit.Caption("plural forms: 1, 2, 5", new Vector2(0, y - 0.42f), right).Color = GalleryStyle.SoftInk;
        y -= 0.95f;
        // The joined text is upper-cased by the language's rules, which matters for letters such
        // as the Turkish i.
        Styled(kit, "Upper", terms.ToUpper(terms.Get("GAME_BEST_SCORE") + " · " + terms.Get("PUZZLE_MODE")), new Vector2(0, y), 0.3f, GalleryStyle.Orange, right);
        kit.Caption("upper case in the language", new Vector2(0, y - 0.4f), right).Color = GalleryStyle.SoftInk;
        y -= 0.95f;
        Styled(kit, "Unlocked", terms.Format("GAMES_UNLOCKED", 7, 43), new Vector2(0, y), 0.26f, GalleryStyle.SoftInk, right);
        kit.Caption("list summary", new Vector2(0, y - 0.4f), right).Color = GalleryStyle.SoftInk;
    }

    /// <summary>
    /// With outline left at 0 the label's outline settings stay untouched. The label is returned so
    /// that a caller can add its own width or height limits.
    /// </summary>
    private static TextLabel Styled(GalleryKit kit, string name, string text, Vector2 at, float size, Color color, Transform parent, float outline = 0)
    {
        var label = kit.Label(name, text, at, size, color, parent, LanguageFonts.RoleFor(kit.World.Terms().LanguageCode));
        if (outline > 0)
        {
            label.OutlineColor = GalleryStyle.Ink;
            label.OutlineWidth = outline;
        }
        return label;
    }
}
