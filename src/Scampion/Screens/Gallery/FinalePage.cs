/*
 * Shows on one card the finale's backgrounds as small pictures in a row and, below them, its
 * second lines on a dark band. Pictures and wording are asked of FinaleMessages, so the page
 * follows changes made there.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Finale;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>The finale's five backgrounds (after a room and after each seasonal set) and its three second lines.</summary>
internal static class FinalePage
{
    private static readonly (string Caption, SetID Set)[] Backgrounds =
    [
        ("after a room", SetID.Kitchen), ("Halloween", SetID.Halloween), ("Christmas", SetID.Christmas),
        ("Valentine", SetID.Valentine), ("Summer", SetID.Summer),
    ];

    public static void Build(GalleryKit kit)
    {
        var card = kit.Card("FinaleCard", new Vector2(0, 0), new Vector2(12.2f, 5.6f)).Transform;
        kit.Label("Heading", "FinaleLayer: its backgrounds and what it asks next", new Vector2(0, 2.3f),
            GalleryStyle.HeadingSize, GalleryStyle.SoftInk, card);
        const float scale = 0.14f;
        for (int i = 0; i < Backgrounds.Length; i++)
        {
            var (caption, set) = Backgrounds[i];
            // The 2 is the middle index of five entries, giving places from -4.7 to 4.7. A sixth
            // would land at 7.05, beyond the card's half width of 6.1.
            float x = (i - 2) * 2.35f;
            kit.Sprite(caption, FinaleMessages.BackgroundFor(set), new Vector2(x, 1.1f), scale, card);
            kit.Caption(caption, new Vector2(x, 0.22f), card);
        }
        var terms = kit.World.Terms();
        kit.Bar("TextBand", new Vector2(0, -1.45f), new Vector2(9.4f, 2.3f), Color.From255(74, 50, 38, 222), card);
        // Lines fall at -0.7, -1.45 and -2.2, centred on the band, which reaches from -0.3 to
        // -2.6; a fourth would miss it.
        float y = -0.7f;
        foreach (var message in (ReadOnlySpan<FinaleMessage>)[FinaleMessage.GetCheese, FinaleMessage.TryPuzzleMode, FinaleMessage.WaitForNewLevels])
        {
            var line = kit.Label(message.ToString(), FinaleMessages.LineTwo(message, terms.Get), new Vector2(0, y), 0.34f, GameEnd.GameEndTemplate.Cream, card);
            // Set again with a depth, to bring the words in front of the band.
            line.Transform.LocalPosition = new Vector3(0, y, -0.05f);
            y -= 0.75f;
        }
    }
}
