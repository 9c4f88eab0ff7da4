using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A question with OK and Cancel, or (without a Cancel button) a notice with OK alone. The answer goes to
/// the response action once the pop-up starts to leave: true for OK, false for Cancel and the Back key.
/// </summary>
public sealed class ConfirmationPopUp : ScPopUp
{
    public Action<bool>? responseAction;
    public TextLabel? titleLabel, textLabel, okButtonLabel, cancelButtonLabel;

    public void Init(string title, string text, Action<bool>? aResponseAction, Action<int>? endCallback)
    {
        // answers go through the response action; the end callback only hears that the pop-up has gone
        base.Init(endCallback);
        responseAction = aResponseAction;
        if (titleLabel != null) titleLabel.Text = title;
        if (textLabel != null) textLabel.Text = text;
        if (okButtonLabel != null) okButtonLabel.Text = World.Terms().Get("COMMON_OK");
        if (cancelButtonLabel != null) cancelButtonLabel.Text = World.Terms().Get("COMMON_CANCEL");
    }

    public void OkButtonPressed() => Answer(true);

    public void CancelButtonPressed() => Answer(false);

    public override void AndroidBackButtonPressed() => Answer(false);

    private void Answer(bool ok)
    {
        if (!isCurrent) return;
        Dismiss();
        responseAction?.Invoke(ok);
    }
}
