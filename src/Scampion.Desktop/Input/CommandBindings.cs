using Scampion.Engine;

namespace Scampion.Desktop.Input;

/// <summary>
/// Turns the controls of each frame into the game's commands. A command is held while any of its controls is,
/// so it is pressed and released exactly once per change however many controls share it. Tab's direction and
/// Enter's meaning are fixed when the key goes down, so letting go of Shift or Alt first moves nothing.
/// </summary>
public sealed class CommandBindings
{
    private static readonly Command[] All = Enum.GetValues<Command>();
    private readonly bool[] _held = new bool[All.Length];
    private readonly bool[] _wanted = new bool[All.Length];
    private bool _tabWasDown, _tabBackwards;
    private bool _enterWasDown, _enterConfirms;

    public void Apply(in Controls c, ICommandSink commands)
    {
        Array.Clear(_wanted);
        if (c.Tab && !_tabWasDown) _tabBackwards = c.Shift;
        _tabWasDown = c.Tab;
        // Alt+Enter belongs to the window (fullscreen), not to the focused button
        if (c.Enter && !_enterWasDown) _enterConfirms = !c.Alt;
        _enterWasDown = c.Enter;

        Want(Command.Tap, c.Space || c.Up);
        Want(Command.Turbo, c.Shift || c.PadB || c.PadRightTrigger);
        Want(Command.Pause, c.Escape || c.P || c.PadStart);
        Want(Command.Restart, c.R);
        Want(Command.Helmet, c.H);
        Want(Command.Confirm, (c.Enter && _enterConfirms) || c.PadA);
        // on the screens the pad's B goes back; in a level it is turbo, and both are pressed
        Want(Command.Back, c.PadB);
        // the arrows walk a screen's buttons as the pad's D-pad does; Up is also the level's tap
        Want(Command.FocusNext, (c.Tab && !_tabBackwards) || c.PadDown || c.PadRight || c.Down || c.Right);
        Want(Command.FocusPrevious, (c.Tab && _tabBackwards) || c.PadUp || c.PadLeft || c.Up || c.Left);
        // left and right also change the value of a focused setting
        Want(Command.Increase, c.PadRight || c.Right);
        Want(Command.Decrease, c.PadLeft || c.Left);

        for (int i = 0; i < All.Length; i++)
        {
            if (_wanted[i] == _held[i]) continue;
            _held[i] = _wanted[i];
            if (_wanted[i]) commands.Press(All[i]); else commands.Release(All[i]);
        }
    }

    /// <summary>Lets go of everything held (the window lost focus: its key-up events will not come).</summary>
    public void ReleaseAll(ICommandSink commands)
    {
        for (int i = 0; i < All.Length; i++)
        {
            if (!_held[i]) continue;
            _held[i] = false;
            commands.Release(All[i]);
        }
        _tabWasDown = _enterWasDown = false;
    }

    private void Want(Command c, bool on) { if (on) _wanted[(int)c] = true; }
}
