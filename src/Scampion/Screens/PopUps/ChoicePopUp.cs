using Scampion.Engine;

namespace Scampion.Screens.PopUps;

/// <summary>One of a pop-up's three choices: its word, and what pressing it does (new words to show, or null to close).</summary>
public sealed record Choice(string Label, Func<string?> Press);

/// <summary>
/// A question with three answers: two side by side and one under them, which the Back key also gives. A choice
/// either closes the pop-up or leaves it up with new words (the sync folder's Paste says what it took).
/// </summary>
public sealed class ChoicePopUp : PopUp
{
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? TextLabel { get; set; }
    public TextLabel? LeftLabel { get; set; }
    public TextLabel? RightLabel { get; set; }
    public TextLabel? BottomLabel { get; set; }

    private Choice? _left, _right, _bottom;

    public void Init(string title, string text, Choice left, Choice right, Choice bottom, Action<int>? endCallback)
    {
        base.Init(endCallback);
        (_left, _right, _bottom) = (left, right, bottom);
        if (TitleLabel != null) TitleLabel.Text = title;
        if (TextLabel != null) TextLabel.Text = text;
        if (LeftLabel != null) LeftLabel.Text = left.Label;
        if (RightLabel != null) RightLabel.Text = right.Label;
        if (BottomLabel != null) BottomLabel.Text = bottom.Label;
    }

    public void LeftButtonPressed() => Answer(_left);

    public void RightButtonPressed() => Answer(_right);

    public void BottomButtonPressed() => Answer(_bottom);

    public override void AndroidBackButtonPressed() => BottomButtonPressed();

    private void Answer(Choice? choice)
    {
        if (!IsCurrent || choice == null) return;
        string? text = choice.Press();
        if (text == null) Dismiss();
        else if (TextLabel != null) TextLabel.Text = text;
    }
}
