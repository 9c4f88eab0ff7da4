namespace Scampion.Engine;

/// <summary>What the keyboard, the gamepad and input scripts can ask of the game.</summary>
public enum Command
{
    Tap,
    Turbo,
    Pause,
    Resume,
    Restart,
    Helmet,
    Confirm,
    Back,
    FocusNext,
    FocusPrevious,
    /// <summary>Left and right on a screen: a focused setting takes its next or previous value (the same keys also move the focus elsewhere).</summary>
    Increase,
    Decrease,
}

/// <summary>
/// Held state of each command, with the presses and releases of the current step. The host and scripts
/// press and release; the game reads during the step (or subscribes).
/// </summary>
public sealed class InputCommands : ICommandSink
{
    private static readonly int Count = Enum.GetValues<Command>().Length;
    private readonly bool[] _held = new bool[Count];
    private readonly bool[] _pressed = new bool[Count];
    private readonly bool[] _released = new bool[Count];
    private readonly List<(Command Cmd, bool Down)> _queue = new(8);

    public event Action<Command>? Pressed;
    public event Action<Command>? Released;

    public void Press(Command c) => _queue.Add((c, true));
    public void Release(Command c) => _queue.Add((c, false));

    public bool IsHeld(Command c) => _held[(int)c];
    public bool WasPressed(Command c) => _pressed[(int)c];
    public bool WasReleased(Command c) => _released[(int)c];

    internal void Dispatch()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        for (int i = 0; i < _queue.Count; i++)
        {
            var (c, down) = _queue[i];
            int k = (int)c;
            if (down)
            {
                if (_held[k]) continue;
                _held[k] = true;
                _pressed[k] = true;
                Pressed?.Invoke(c);
            }
            else
            {
                if (!_held[k]) continue;
                _held[k] = false;
                _released[k] = true;
                Released?.Invoke(c);
            }
        }
        _queue.Clear();
    }
}
