using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.UI;

namespace Scampion.Screens.PopUps;

/// <summary>The news, after the win that opened it, that the set can now be played in Puzzle mode; OK closes it.</summary>
public sealed class PuzzleModeUnlockedPopUp : PopUp
{
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? TextLabel { get; set; }
    public TextLabel? OkButtonLabel { get; set; }

    public override void Init(Action<int>? onComplete)
    {
        base.Init(onComplete);
        string mode = World.Terms().Get("PUZZLE_MODE");
        if (TitleLabel != null) TitleLabel.Text = mode;
        if (OkButtonLabel != null) OkButtonLabel.Text = World.Terms().Get("COMMON_OK");
        if (TextLabel == null) return;
        TextLabel.Text = UnlockedText(World.Terms().Get("LEVELS_PUZZLE_UNLOCKED"), mode);
        if (HelmetRewardPopUp.ScaleTerm(World.Terms(), "LEVELS_PUZZLE_UNLOCKED_SCALE") is { } v)
        {
            var s = TextLabel.Transform.LocalScale;
            TextLabel.Transform.LocalScale = new Vector3(s.X * v, s.Y * v, s.Z);
        }
    }

    /// <summary>The words with the mode's name, where they first name it in any case, in the game's yellow.</summary>
    public static string UnlockedText(string text, string modeName) => LabelText.HighlightInYellow(text, modeName);

    public void OkButtonPressed()
    {
        if (IsCurrent) Dismiss();
    }
}
