using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The question pop-up (OK and Cancel), the notice pop-up (OK alone) and the helmet reward.
public static partial class PopUpTemplates
{
    public static readonly ObjectTemplate confirmation = new("ConfirmationPopUp", (world, p) => BuildConfirmation(world, p, withCancel: true));
    public static readonly ObjectTemplate info = new("InfoPopUp", (world, p) => BuildConfirmation(world, p, withCancel: false));
    public static readonly ObjectTemplate helmetReward = new("HelmetRewardPopUp", BuildHelmetReward);

    /// <summary>How wide a notice's text may run before it wraps, inside the card's stitched edge.</summary>
    public const float kTextWidth = 5.0f;
    public const float kWideButtonScale = 0.9f;
    /// <summary>Two wide buttons side by side are smaller, so that both sit well inside the card.</summary>
    public const float kPairedButtonScale = 0.72f;
    public const float kPairedButtonX = 1.4f;

    public static GameObject BuildConfirmation(World world, Transform? parent, bool withCancel)
    {
        var (root, popup, card) = Frame<ConfirmationPopUp>(withCancel ? "ConfirmationPopUp" : "InfoPopUp", world, parent);
        popup.titleLabel = Title(world, card);
        popup.textLabel = Label(world, "Text", card, new Vector3(0, 0.2f, 0), 0.4f, Ink);
        popup.textLabel.MaxWidth = kTextWidth;

        float scale = withCancel ? kPairedButtonScale : kWideButtonScale;
        var ok = WideButton(world, "OkButton", card, new Vector2(withCancel ? kPairedButtonX : 0, kButtonsY + 0.25f), popup,
            popup.OkButtonPressed, out popup.okButtonLabel, scale);
        popup.focus.ring = WideFocusRing(world, card);
        if (withCancel)
        {
            var cancel = WideButton(world, "CancelButton", card, new Vector2(-kPairedButtonX, kButtonsY + 0.25f), popup,
                popup.CancelButtonPressed, out popup.cancelButtonLabel, scale);
            popup.focus.Add(cancel.Transform, popup.CancelButtonPressed);
        }
        popup.focus.Add(ok.Transform, popup.OkButtonPressed);
        popup.focus.Focus(popup.focus.count - 1);
        return root;
    }

    public static GameObject BuildHelmetReward(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<HelmetRewardPopUp>("HelmetRewardPopUp", world, parent);
        popup.dismissOnBackButton = true;
        popup.yourReward = Title(world, card);
        popup.helmetGlowSprite = Sprite(world, "HelmetGlow", "popups/helmet-glow", card, new Vector3(0, 0.95f, 0.15f));
        popup.helmetSprite = Sprite(world, "Helmet", "popups/helmet", card, new Vector3(0, 0.95f, 0.1f), 0.85f);
        var flash = Sprite(world, "WhiteHelmet", "popups/helmet-white", card, new Vector3(0, 0.95f, 0.05f), 0.85f);
        flash.GameObject.SetActive(false);
        popup.whiteSpriteRenderer = flash;
        popup.freeHelmetLineOne = Label(world, "LineOne", card, new Vector3(0, -0.35f, 0), 0.44f, Ink);
        popup.freeHelmetLineTwo = Label(world, "LineTwo", card, new Vector3(0, -0.95f, 0), 0.34f, Ink);
        popup.freeHelmetLineOne.MaxWidth = kTextWidth;
        popup.freeHelmetLineTwo.MaxWidth = kTextWidth;
        LoneOkButton(world, card, popup, popup.OkButtonPressed, out popup.okLabel);
        return root;
    }

    /// <summary>A wide button carrying a word (OK, Cancel); the word is a label, so every language fits.</summary>
    private static Button WideButton(World world, string name, Transform card, Vector2 at, ScPopUp receiver, Action onUp,
        out TextLabel? label, float scale = kWideButtonScale)
    {
        var face = Sprite(world, name, "ui/button-wide", card, new Vector3(at, -0.05f), scale);
        var obj = face.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        label = Label(world, "Label", obj.Transform, new Vector3(0, 0.04f, -0.01f), 0.42f, Cream, outline: true);
        return obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
    }

    /// <summary>The one OK of a notice, under the card's words, ringed as the button Enter presses: a tap and Enter both call press.</summary>
    private static Button LoneOkButton(World world, Transform card, ScPopUp popup, Action press, out TextLabel? label)
    {
        var focus = popup.focus;
        var ok = WideButton(world, "OkButton", card, new Vector2(0, kButtonsY + 0.25f), popup, press, out label);
        focus.ring = WideFocusRing(world, card);
        focus.Add(ok.Transform, press);
        focus.Focus(0);
        return ok;
    }

    /// <summary>The pill-shaped ring that marks the wide button Enter presses, just behind the buttons.</summary>
    private static Transform WideFocusRing(World world, Transform card) =>
        Sprite(world, "FocusRing", "popups/focus-ring-wide", card, new Vector3(0, 0, -0.02f)).Transform;
}
