using Scampion.Engine;

namespace Scampion;

/// <summary>What holds the level while a pop-up shows over it, besides the pause.</summary>
public enum PopUpHold
{
    None,
    /// <summary>The wrong-jump hint: the game is paused until it goes.</summary>
    WrongJump,
    /// <summary>The Casual/Puzzle information: the level starts when it goes.</summary>
    PuzzleInfo,
}

// The pop-ups that hold the level: the wrong-jump hint, which pauses play, and the Casual/Puzzle information,
// which holds back the start. Each ends through the resume command, one step after the pop-up has gone, as the
// pause does: a recording then holds a "resume" where the player closed it, and its replay closes the pop-up
// there, so that both play the same to the step. A script closes them with its own "resume".
public sealed partial class GameController
{
    private PopUpHold _hold;
    private HintPopUp? _holdingPopUp;
    /// <summary>Failed jumps asked for the hint in this frame; it shows once the frame's rules have run.</summary>
    private bool _wrongJumpDue;

    /// <summary>What a pop-up holds of the level now, if anything; it lasts until the resume that ends it.</summary>
    public PopUpHold PopUpHold => _hold;

    /// <summary>The wrong-jump or information pop-up showing over this level, if any.</summary>
    public HintPopUp? HoldingPopUp => _holdingPopUp is { IsDestroyed: false } p ? p : null;

    /// <summary>At the end of a frame in which failed jumps asked for it: pause and show the hint, unless the level has ended.</summary>
    private void ShowWrongJumpPopUpIfDue()
    {
        if (!_wrongJumpDue) return;
        _wrongJumpDue = false;
        // a contact later in the same frame may have ended the level, or the player may be leaving it
        if (GameOver || _reloading || _hold != PopUpHold.None || Gsm == null || Gsm.Paused) return;
        InternalPause();
        _hold = PopUpHold.WrongJump;
        _holdingPopUp = (_uiController ?? UIController.For(World)).PopUpManager.ShowWrongJumpPopUp(_ => HoldingPopUpClosed(PopUpHold.WrongJump));
    }

    /// <summary>The first level played in Puzzle mode: time stands still and the start waits until the information has gone.</summary>
    private void ShowPuzzleInfoPopUp()
    {
        World.Time.TimeScale = 0f;
        _hold = PopUpHold.PuzzleInfo;
        var info = (_uiController ?? UIController.For(World)).PopUpManager.ShowCasualPuzzleInfoPopUp(_ => HoldingPopUpClosed(PopUpHold.PuzzleInfo));
        // the picture counts the jumps this level gives, as its panel will
        if (info.JumpsCount != null && ActiveLevel != null)
            info.JumpsCount.Text = ActiveLevel.NumJumpsForPuzzleMode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _holdingPopUp = info;
    }

    private void HoldingPopUpClosed(PopUpHold hold)
    {
        _holdingPopUp = null;
        if (IsDestroyed || _hold != hold || _reloading) return;
        if (UserInput is { IsDestroyed: false })
        {
            World.Commands.Press(Command.Resume);
            World.Commands.Release(Command.Resume);
        }
        else
        {
            EndPopUpHold();
        }
    }

    /// <summary>The resume command: whatever holds the level, the pause pop-up or a hint, lets it go on at once.</summary>
    public void ResumePressed()
    {
        if (_hold != PopUpHold.None) EndPopUpHold();
        else ResumeFromPauseButton();
    }

    /// <summary>Ends the hold at once; the pop-up, if still showing (a script's resume), leaves as the game goes on.</summary>
    private void EndPopUpHold()
    {
        var hold = _hold;
        if (hold == PopUpHold.None) return;
        _hold = PopUpHold.None;
        var popup = _holdingPopUp;
        _holdingPopUp = null;
        if (popup is { IsDestroyed: false, IsDismissing: false }) popup.Dismiss();
        if (hold == PopUpHold.WrongJump)
        {
            InternalResume();
            return;
        }
        World.Time.TimeScale = 1f;
        PreventAutoLevelStartForPopUps = false;
        ShowPuzzleInfoPopUpValue = false;
        TransitionInEndedAndNoMorePopUps();
    }
}
