using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.PopUps;

/// <summary>
/// Where the cloud copy of the progress is kept: the folder chosen (or none), Paste to take a folder's path from
/// the clipboard, Stop to keep the progress on this computer only, and OK. What the buttons do is the caller's.
/// </summary>
public sealed class SyncFolderPopUp : PopUp
{
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? TextLabel { get; set; }
    public TextLabel? PasteLabel { get; set; }
    public TextLabel? StopLabel { get; set; }
    public TextLabel? OkLabel { get; set; }

    /// <summary>Takes the clipboard's text; returns the new words to show.</summary>
    public Func<string>? Paste { get; set; }
    /// <summary>Stops syncing; returns the new words to show.</summary>
    public Func<string>? Stop { get; set; }

    public void Init(string text, Func<string> paste, Func<string> stop, Action<int>? endCallback)
    {
        base.Init(endCallback);
        var terms = World.Terms();
        Paste = paste;
        Stop = stop;
        if (TitleLabel != null) TitleLabel.Text = terms.Get("OPTIONS_SYNC_FOLDER");
        if (TextLabel != null) TextLabel.Text = text;
        if (PasteLabel != null) PasteLabel.Text = terms.Get("OPTIONS_SYNC_PASTE");
        if (StopLabel != null) StopLabel.Text = terms.Get("OPTIONS_SYNC_STOP");
        if (OkLabel != null) OkLabel.Text = terms.Get("COMMON_OK");
    }

    public void PasteButtonPressed()
    {
        if (IsCurrent && Paste != null && TextLabel != null) TextLabel.Text = Paste();
    }

    public void StopButtonPressed()
    {
        if (IsCurrent && Stop != null && TextLabel != null) TextLabel.Text = Stop();
    }

    public void OkButtonPressed()
    {
        if (IsCurrent) Dismiss();
    }

    public override void AndroidBackButtonPressed() => OkButtonPressed();
}
