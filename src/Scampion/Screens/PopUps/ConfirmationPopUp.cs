using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.PopUps;

/// <summary>
/// A question with OK and Cancel, or (without a Cancel button) a notice with OK alone. The answer goes to
/// the response action once the pop-up starts to leave: true for OK, false for Cancel and the Back key.
/// </summary>
public sealed class ConfirmationPopUp : PopUp
{
    public Action<bool>? ResponseAction { get; set; }
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? TextLabel { get; set; }
    public TextLabel? OkButtonLabel { get; set; }
    public TextLabel? CancelButtonLabel { get; set; }

    public void Init(string title, string text, Action<bool>? aResponseAction, Action<int>? endCallback)
    {
        // answers go through the response action; the end callback only hears that the pop-up has gone
        base.Init(endCallback);
        ResponseAction = aResponseAction;
        if (TitleLabel != null) TitleLabel.Text = title;
        if (TextLabel != null) TextLabel.Text = text;
        if (OkButtonLabel != null) OkButtonLabel.Text = World.Terms().Get("COMMON_OK");
        if (CancelButtonLabel != null) CancelButtonLabel.Text = World.Terms().Get("COMMON_CANCEL");
    }

    public void OkButtonPressed() => Answer(true);

    public void CancelButtonPressed() => Answer(false);

    public override void AndroidBackButtonPressed() => Answer(false);

    private void Answer(bool ok)
    {
        if (!IsCurrent) return;
        Dismiss();
        ResponseAction?.Invoke(ok);
    }
}
