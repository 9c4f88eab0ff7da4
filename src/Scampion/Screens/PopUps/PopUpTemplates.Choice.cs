/*
 * Builds a pop-up that offers three answers. BuildChoice, the builder given to the Choice
 * template, frames a card, lays out its labels and buttons, and passes each button's handler to
 * the focus as well, so a tap and Enter run the same method. It sets no wording, only stores the
 * labels on the popup.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Screens.PopUps;

// The three-answer pop-up: the card of a question, its words, two answers side by side and one under them.
public static partial class PopUpTemplates
{
    public static ObjectTemplate Choice { get; } = new("ChoicePopUp", BuildChoice);

    public const float ChoiceTextY = 0.75f;
    public const float ChoicePairY = -0.95f;

    public static GameObject BuildChoice(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<ChoicePopUp>("ChoicePopUp", world, parent);
        popup.TitleLabel = Title(world, card);
        popup.TextLabel = Label(world, "Text", card, new Vector3(0, ChoiceTextY, 0), 0.34f, Ink);
        popup.TextLabel.MaxWidth = TextWidth;
        var left = WideButton(world, "LeftButton", card, new Vector2(-PairedButtonX, ChoicePairY), popup, popup.LeftButtonPressed,
            out var leftLabel, PairedButtonScale);
        var right = WideButton(world, "RightButton", card, new Vector2(PairedButtonX, ChoicePairY), popup, popup.RightButtonPressed,
            out var rightLabel, PairedButtonScale);
        var bottom = WideButton(world, "BottomButton", card, new Vector2(0, ButtonsY + 0.25f), popup, popup.BottomButtonPressed,
            out var bottomLabel, PairedButtonScale);
        (popup.LeftLabel, popup.RightLabel, popup.BottomLabel) = (leftLabel, rightLabel, bottomLabel);
        popup.Focus.Ring = WideFocusRing(world, card);
        popup.Focus.Add(left.Transform, popup.LeftButtonPressed);
        popup.Focus.Add(right.Transform, popup.RightButtonPressed);
        popup.Focus.Add(bottom.Transform, popup.BottomButtonPressed);
        // Indexes follow the order of the Add calls, so 1 rings the right answer. Keep this last:
        // Focus returns at once on an empty list and moves no ring while Ring is null.
        popup.Focus.Focus(1);
        return root;
    }
}
