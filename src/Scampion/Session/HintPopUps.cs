using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;

namespace Scampion.Session;

/// <summary>
/// The pop-ups that hold the level: the wrong-jump hint, which pauses play, and the Casual/Puzzle information,
/// which holds back the start. Each ends through the resume command, one step after the pop-up has gone, as the
/// pause does: a recording then holds a "resume" where the player closed it, and its replay closes the pop-up
/// there, so that both play the same to the step. A script closes them with its own "resume".
/// </summary>
public sealed class HintPopUps
{
    private readonly GameController _controller;
    private HintPopUp? _holdingPopUp;
    /// <summary>Failed jumps asked for the hint in this frame; it shows once the frame's rules have run.</summary>
    private bool _wrongJumpDue;

    public HintPopUps(GameController controller) => _controller = controller;

    private World World => _controller.World;

    /// <summary>What a pop-up holds of the level now, if anything; it lasts until the resume that ends it.</summary>
    public PopUpHold Hold { get; private set; }

    /// <summary>The wrong-jump or information pop-up showing over this level, if any.</summary>
    public HintPopUp? HoldingPopUp => _holdingPopUp is { IsDestroyed: false } p ? p : null;

    /// <summary>Failed jumps ask for the wrong-jump hint; it shows at the end of the frame.</summary>
    public void WrongJumpDue() => _wrongJumpDue = true;

    /// <summary>At the end of a frame in which failed jumps asked for it: pause and show the hint, unless the level has ended.</summary>
    public void ShowWrongJumpPopUpIfDue()
    {
        if (!_wrongJumpDue) return;
        _wrongJumpDue = false;
        var c = _controller;
        // a contact later in the same frame may have ended the level, or the player may be leaving it
        if (c.GameOver || c.PlayerCommands.Reloading || Hold != PopUpHold.None || c.Gsm == null || c.Gsm.Paused) return;
        c.PlayerCommands.InternalPause();
        Hold = PopUpHold.WrongJump;
        _holdingPopUp = (c.UI ?? UIController.For(World)).PopUpManager.ShowWrongJumpPopUp(_ => HoldingPopUpClosed(PopUpHold.WrongJump));
    }

    /// <summary>The first level played in Puzzle mode: time stands still and the start waits until the information has gone.</summary>
    public void ShowPuzzleInfoPopUp()
    {
        var c = _controller;
        World.Time.TimeScale = 0f;
        Hold = PopUpHold.PuzzleInfo;
        var info = (c.UI ?? UIController.For(World)).PopUpManager.ShowCasualPuzzleInfoPopUp(_ => HoldingPopUpClosed(PopUpHold.PuzzleInfo));
        // the picture counts the jumps this level gives, as its panel will
        if (info.JumpsCount != null && c.ActiveLevel != null)
            info.JumpsCount.Text = c.ActiveLevel.NumJumpsForPuzzleMode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _holdingPopUp = info;
    }

    private void HoldingPopUpClosed(PopUpHold hold)
    {
        _holdingPopUp = null;
        if (_controller.IsDestroyed || Hold != hold || _controller.PlayerCommands.Reloading) return;
        if (_controller.UserInput is { IsDestroyed: false })
        {
            World.Commands.Press(Command.Resume);
            World.Commands.Release(Command.Resume);
        }
        else
        {
            EndPopUpHold();
        }
    }

    /// <summary>Ends the hold at once; the pop-up, if still showing (a script's resume), leaves as the game goes on.</summary>
    public void EndPopUpHold()
    {
        var hold = Hold;
        if (hold == PopUpHold.None) return;
        Hold = PopUpHold.None;
        var popup = _holdingPopUp;
        _holdingPopUp = null;
        if (popup is { IsDestroyed: false, IsDismissing: false }) popup.Dismiss();
        if (hold == PopUpHold.WrongJump)
        {
            _controller.PlayerCommands.InternalResume();
            return;
        }
        World.Time.TimeScale = 1f;
        _controller.StartGate.PuzzleInfoClosed();
    }
}
