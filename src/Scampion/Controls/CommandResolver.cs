using Scampion.Engine;

namespace Scampion.Controls;

/// <summary>
/// Turns the keys and buttons of each read into the game's commands through the bindings of the moment, so a
/// rebinding acts at once. A command is held while any of its controls is, so it is pressed and released exactly
/// once per change however many controls share it. Tab's direction is fixed when the key goes down, and an Enter
/// pressed with Alt belongs to the window (fullscreen) until it is let go, so letting go of Shift or Alt first
/// moves nothing.
/// </summary>
public sealed class CommandResolver
{
    private static readonly Command[] AllCommands = Enum.GetValues<Command>();
    private readonly bool[] _held = new bool[AllCommands.Length];
    private readonly bool[] _wanted = new bool[AllCommands.Length];
    private readonly bool[] _actionOn = new bool[ControlNames.Actions.Count];
    private readonly HeldControls _last = new();
    // a key or button kept from the game until it is let go (Alt+Enter, a key just bound)
    private readonly HeldControls _kept = new();
    private bool _tabBackwards;
    private bool _fullscreenWasOn;

    /// <summary>A fullscreen toggle (the bound key, or Alt+Enter) went down since the host last asked.</summary>
    public bool FullscreenRequested { get; private set; }

    public bool TakeFullscreenRequest()
    {
        bool asked = FullscreenRequested;
        FullscreenRequested = false;
        return asked;
    }

    public void Apply(HeldControls now, ControlBindings bindings, ICommandSink commands, BindingCapture? capture = null)
    {
        Array.Clear(_wanted);
        Array.Clear(_actionOn);
        bool listening = capture is { Listening: true };
        for (int k = 0; k < HeldControls.KeyCount; k++)
        {
            var key = (Key)k;
            bool down = now.IsDown(key), wentDown = down && !_last.IsDown(key);
            if (!down) { _kept.Set(key, false); continue; }
            if (wentDown && listening)
            {
                _kept.Set(key, true);
                // the first key heard is the one bound; any other going down with it stays out of the game too
                if (capture!.Listening) capture.Offer(key);
                continue;
            }
            if (wentDown && key is Key.Enter or Key.KeypadEnter && now.Alt)
            {
                _kept.Set(key, true);
                FullscreenRequested = true;
            }
            if (wentDown && key == Key.Tab) _tabBackwards = now.Shift;
            if (_kept.IsDown(key) || listening) continue;
            if (key == Key.Tab) _wanted[(int)(_tabBackwards ? Command.FocusPrevious : Command.FocusNext)] = true;
            MarkActions(bindings, key);
        }
        for (int b = 0; b < HeldControls.ButtonCount; b++)
        {
            var button = (PadButton)b;
            bool down = now.IsDown(button), wentDown = down && !_last.IsDown(button);
            if (!down) { _kept.Set(button, false); continue; }
            if (wentDown && listening)
            {
                _kept.Set(button, true);
                if (capture!.Listening) capture.Offer(button);
                continue;
            }
            if (_kept.IsDown(button) || listening) continue;
            MarkActions(bindings, button);
        }
        _last.CopyFrom(now);

        Want(Command.Tap, ControlAction.Tap);
        Want(Command.Turbo, ControlAction.Turbo);
        Want(Command.Pause, ControlAction.Pause);
        Want(Command.Restart, ControlAction.Restart);
        Want(Command.Helmet, ControlAction.Helmet);
        Want(Command.Confirm, ControlAction.Confirm);
        Want(Command.Back, ControlAction.Back);
        Want(Command.FocusNext, ControlAction.MenuDown);
        Want(Command.FocusNext, ControlAction.MenuRight);
        Want(Command.FocusPrevious, ControlAction.MenuUp);
        Want(Command.FocusPrevious, ControlAction.MenuLeft);
        // left and right also change the value of a focused setting
        Want(Command.Increase, ControlAction.MenuRight);
        Want(Command.Decrease, ControlAction.MenuLeft);
        bool fullscreen = _actionOn[(int)ControlAction.Fullscreen];
        if (fullscreen && !_fullscreenWasOn) FullscreenRequested = true;
        _fullscreenWasOn = fullscreen;

        for (int i = 0; i < AllCommands.Length; i++)
        {
            if (_wanted[i] == _held[i]) continue;
            _held[i] = _wanted[i];
            if (_wanted[i]) commands.Press(AllCommands[i]); else commands.Release(AllCommands[i]);
        }
    }

    /// <summary>Lets go of everything held (the window lost focus: its key-up events will not come).</summary>
    public void ReleaseAll(ICommandSink commands)
    {
        for (int i = 0; i < AllCommands.Length; i++)
        {
            if (!_held[i]) continue;
            _held[i] = false;
            commands.Release(AllCommands[i]);
        }
        _last.Clear();
        _kept.Clear();
        _fullscreenWasOn = false;
    }

    // by index: a foreach over the list's interface would allocate every read
    private void MarkActions(ControlBindings bindings, Key key)
    {
        for (int a = 0; a < _actionOn.Length; a++) if (bindings.Has((ControlAction)a, key)) _actionOn[a] = true;
    }

    private void MarkActions(ControlBindings bindings, PadButton button)
    {
        for (int a = 0; a < _actionOn.Length; a++) if (bindings.Has((ControlAction)a, button)) _actionOn[a] = true;
    }

    private void Want(Command command, ControlAction action)
    {
        if (_actionOn[(int)action]) _wanted[(int)command] = true;
    }
}
