using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.PopUps;

/// <summary>
/// A pop-up that teaches with a picture: a title, the picture, a line or two of words and OK. It holds the
/// level while it shows (the wrong-jump hint, the Casual/Puzzle information), so it closes every way a player
/// reaches for: OK, the Back key, and on a keyboard Enter or the tap key. The tap key counts only once the
/// card has grown in, so that a player still tapping at the level does not throw the hint away unseen.
/// </summary>
public sealed class HintPopUp : PopUp
{
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? TextLabel { get; set; }
    public TextLabel? OkButtonLabel { get; set; }
    /// <summary>Captions inside the picture, each with the term it shows.</summary>
    public List<(TextLabel Label, string Term)> Captions { get; } = new(4);
    public string TitleTerm { get; set; } = "";
    public string TextTerm { get; set; } = "";
    /// <summary>The jumps-left number in the picture (the information pop-up), set to the level's own budget.</summary>
    public TextLabel? JumpsCount { get; set; }

    public override void Init(Action<int>? onComplete)
    {
        base.Init(onComplete);
        if (TitleLabel != null) TitleLabel.Text = World.Terms().Get(TitleTerm);
        if (TextLabel != null) TextLabel.Text = World.Terms().Get(TextTerm);
        if (OkButtonLabel != null) OkButtonLabel.Text = World.Terms().Get("COMMON_OK");
        foreach (var (label, term) in Captions) label.Text = World.Terms().Get(term);
    }

    public void OkButtonPressed()
    {
        if (IsCurrent) CloseButtonPressed();
    }

    protected override void OnCommand(Command command)
    {
        if (!IsCurrent) return;
        if (command == Command.Tap)
        {
            if (Entered) OkButtonPressed();
            return;
        }
        Focus.Handle(command);
    }
}
