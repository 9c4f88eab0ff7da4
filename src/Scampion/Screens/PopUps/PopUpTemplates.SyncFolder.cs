/*
 * Builds the sync folder card on the shared Frame, which supplies the root, the dimming layer and
 * the SyncFolderPopUp behaviour. The labels are handed over without words, and
 * SyncFolderPopUp.Init fills them, so a label not assigned here stays blank.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Screens.PopUps;

// The sync folder pop-up: the card of a question, its words, Stop and Paste side by side, and OK under them.
public static partial class PopUpTemplates
{
    public static ObjectTemplate SyncFolder { get; } = new("SyncFolderPopUp", BuildSyncFolder);

    public const float SyncTextY = 0.75f;
    public const float SyncChoicesY = -0.95f;

    public static GameObject BuildSyncFolder(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<SyncFolderPopUp>("SyncFolderPopUp", world, parent);
        popup.TitleLabel = Title(world, card);
        popup.TextLabel = Label(world, "Text", card, new Vector3(0, SyncTextY, 0), 0.34f, Ink);
        popup.TextLabel.MaxWidth = TextWidth;
        var stop = WideButton(world, "StopButton", card, new Vector2(-PairedButtonX, SyncChoicesY), popup, popup.StopButtonPressed,
            out var stopLabel, PairedButtonScale);
        var paste = WideButton(world, "PasteButton", card, new Vector2(PairedButtonX, SyncChoicesY), popup, popup.PasteButtonPressed,
            out var pasteLabel, PairedButtonScale);
        popup.StopLabel = stopLabel;
        popup.PasteLabel = pasteLabel;
        // OK sits at -2.3 + 0.25 = -2.05, which leaves 1.1 units between its centre and the pair
        // at -0.95.
        var ok = WideButton(world, "OkButton", card, new Vector2(0, ButtonsY + 0.25f), popup, popup.OkButtonPressed, out var okLabel, PairedButtonScale);
        popup.OkLabel = okLabel;
        popup.Focus.Ring = WideFocusRing(world, card);
        // Each handler is registered twice, on its button and with the focus, and the two must
        // match. The Focus call below picks by number, so keep it in step with the order of these
        // Add calls.
        popup.Focus.Add(stop.Transform, popup.StopButtonPressed);
        popup.Focus.Add(paste.Transform, popup.PasteButtonPressed);
        popup.Focus.Add(ok.Transform, popup.OkButtonPressed);
        popup.Focus.Focus(1);
        return root;
    }
}
