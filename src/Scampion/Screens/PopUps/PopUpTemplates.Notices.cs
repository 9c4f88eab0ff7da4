using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.UI;

namespace Scampion.Screens.PopUps;

// The question pop-up (OK and Cancel), the notice pop-up (OK alone) and the helmet reward.
public static partial class PopUpTemplates
{
    public static ObjectTemplate Confirmation { get; } = new("ConfirmationPopUp", (world, p) => BuildConfirmation(world, p, withCancel: true));
    public static ObjectTemplate Info { get; } = new("InfoPopUp", (world, p) => BuildConfirmation(world, p, withCancel: false));
    public static ObjectTemplate HelmetReward { get; } = new("HelmetRewardPopUp", BuildHelmetReward);

    /// <summary>How wide a notice's text may run before it wraps, inside the card's stitched edge.</summary>
    public const float TextWidth = 5.0f;
    public const float WideButtonScale = 0.9f;
    /// <summary>Two wide buttons side by side are smaller, so that both sit well inside the card.</summary>
    public const float PairedButtonScale = 0.72f;
    public const float PairedButtonX = 1.4f;

    public static GameObject BuildConfirmation(World world, Transform? parent, bool withCancel)
    {
        var (root, popup, card) = Frame<ConfirmationPopUp>(withCancel ? "ConfirmationPopUp" : "InfoPopUp", world, parent);
        popup.TitleLabel = Title(world, card);
        popup.TextLabel = Label(world, "Text", card, new Vector3(0, 0.2f, 0), 0.4f, Ink);
        popup.TextLabel.MaxWidth = TextWidth;

        float scale = withCancel ? PairedButtonScale : WideButtonScale;
        var ok = WideButton(world, "OkButton", card, new Vector2(withCancel ? PairedButtonX : 0, ButtonsY + 0.25f), popup,
            popup.OkButtonPressed, out var okButtonLabel, scale);
        popup.OkButtonLabel = okButtonLabel;
        popup.Focus.Ring = WideFocusRing(world, card);
        if (withCancel)
        {
            var cancel = WideButton(world, "CancelButton", card, new Vector2(-PairedButtonX, ButtonsY + 0.25f), popup,
                popup.CancelButtonPressed, out var cancelButtonLabel, scale);
            popup.CancelButtonLabel = cancelButtonLabel;
            popup.Focus.Add(cancel.Transform, popup.CancelButtonPressed);
        }
        popup.Focus.Add(ok.Transform, popup.OkButtonPressed);
        popup.Focus.Focus(popup.Focus.Count - 1);
        return root;
    }

    public static GameObject BuildHelmetReward(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<HelmetRewardPopUp>("HelmetRewardPopUp", world, parent);
        popup.DismissOnBackButton = true;
        popup.YourReward = Title(world, card);
        popup.HelmetGlowSprite = Sprite(world, "HelmetGlow", "popups/helmet-glow", card, new Vector3(0, 0.95f, 0.15f));
        popup.HelmetSprite = Sprite(world, "Helmet", "popups/helmet", card, new Vector3(0, 0.95f, 0.1f), 0.85f);
        var flash = Sprite(world, "WhiteHelmet", "popups/helmet-white", card, new Vector3(0, 0.95f, 0.05f), 0.85f);
        flash.GameObject.SetActive(false);
        popup.WhiteSpriteRenderer = flash;
        popup.FreeHelmetLineOne = Label(world, "LineOne", card, new Vector3(0, -0.35f, 0), 0.44f, Ink);
        popup.FreeHelmetLineTwo = Label(world, "LineTwo", card, new Vector3(0, -0.95f, 0), 0.34f, Ink);
        popup.FreeHelmetLineOne.MaxWidth = TextWidth;
        popup.FreeHelmetLineTwo.MaxWidth = TextWidth;
        LoneOkButton(world, card, popup, popup.OkButtonPressed, out var okLabel);
        popup.OkLabel = okLabel;
        return root;
    }

    /// <summary>A wide button carrying a word (OK, Cancel); the word is a label, so every language fits.</summary>
    private static Button WideButton(World world, string name, Transform card, Vector2 at, PopUp receiver, Action onUp,
        out TextLabel? label, float scale = WideButtonScale)
    {
        var face = Sprite(world, name, "ui/button-wide", card, new Vector3(at, -0.05f), scale);
        var obj = face.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        label = Label(world, "Label", obj.Transform, new Vector3(0, 0.04f, -0.01f), 0.42f, Cream, outline: true);
        return obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
    }

    /// <summary>The one OK of a notice, under the card's words, ringed as the button Enter presses: a tap and Enter both call press.</summary>
    private static Button LoneOkButton(World world, Transform card, PopUp popup, Action press, out TextLabel? label)
    {
        var focus = popup.Focus;
        var ok = WideButton(world, "OkButton", card, new Vector2(0, ButtonsY + 0.25f), popup, press, out label);
        focus.Ring = WideFocusRing(world, card);
        focus.Add(ok.Transform, press);
        focus.Focus(0);
        return ok;
    }

    /// <summary>The pill-shaped ring that marks the wide button Enter presses, just behind the buttons.</summary>
    private static Transform WideFocusRing(World world, Transform card) =>
        Sprite(world, "FocusRing", "popups/focus-ring-wide", card, new Vector3(0, 0, -0.02f)).Transform;
}
