using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>The news, after the win that opened it, that the set can now be played in Puzzle mode; OK closes it.</summary>
public sealed class PuzzleModeUnlockedPopUp : ScPopUp
{
    public TextLabel? titleLabel, textLabel, okButtonLabel;

    public override void Init(Action<int>? onComplete)
    {
        base.Init(onComplete);
        string mode = World.Terms().Get("PUZZLE_MODE");
        if (titleLabel != null) titleLabel.Text = mode;
        if (okButtonLabel != null) okButtonLabel.Text = World.Terms().Get("COMMON_OK");
        if (textLabel == null) return;
        textLabel.Text = UnlockedText(World.Terms().Get("LEVELS_PUZZLE_UNLOCKED"), mode);
        if (HelmetRewardPopUp.ScaleTerm(World.Terms(), "LEVELS_PUZZLE_UNLOCKED_SCALE") is { } v)
        {
            var s = textLabel.Transform.LocalScale;
            textLabel.Transform.LocalScale = new Vector3(s.X * v, s.Y * v, s.Z);
        }
    }

    /// <summary>The words with the mode's name, where they first name it in any case, in the game's yellow.</summary>
    public static string UnlockedText(string text, string modeName) => Utils.HighlightInYellow(text, modeName);

    public void OkButtonPressed()
    {
        if (isCurrent) Dismiss();
    }
}
