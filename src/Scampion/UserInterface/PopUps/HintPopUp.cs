using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A pop-up that teaches with a picture: a title, the picture, a line or two of words and OK. It holds the
/// level while it shows (the wrong-jump hint, the Casual/Puzzle information), so it closes every way a player
/// reaches for: OK, the Back key, and on a keyboard Enter or the tap key. The tap key counts only once the
/// card has grown in, so that a player still tapping at the level does not throw the hint away unseen.
/// </summary>
public sealed class HintPopUp : ScPopUp
{
    public TextLabel? titleLabel, textLabel, okButtonLabel;
    /// <summary>Captions inside the picture, each with the term it shows.</summary>
    public readonly List<(TextLabel Label, string Term)> captions = new(4);
    public string titleTerm = "", textTerm = "";
    /// <summary>The jumps-left number in the picture (the information pop-up), set to the level's own budget.</summary>
    public TextLabel? jumpsCount;

    public override void Init(Action<int>? onComplete)
    {
        base.Init(onComplete);
        if (titleLabel != null) titleLabel.Text = World.Terms().Get(titleTerm);
        if (textLabel != null) textLabel.Text = World.Terms().Get(textTerm);
        if (okButtonLabel != null) okButtonLabel.Text = World.Terms().Get("COMMON_OK");
        foreach (var (label, term) in captions) label.Text = World.Terms().Get(term);
    }

    public void OkButtonPressed()
    {
        if (isCurrent) CloseButtonPressed();
    }

    protected override void OnCommand(Command command)
    {
        if (!isCurrent) return;
        if (command == Command.Tap)
        {
            if (entered) OkButtonPressed();
            return;
        }
        focus.Handle(command);
    }
}
