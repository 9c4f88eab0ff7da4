using Raylib_cs;

namespace Scampion.Desktop.Input;

/// <summary>
/// The keyboard between two reads: which keys are down now, which were down at the last read, and which went down
/// in between (the window library's queue of presses). A key in that queue whose state did not change went down
/// and up, or up and down, between the reads; <see cref="Between"/> is the keyboard in the middle of that.
/// </summary>
public sealed class KeyStates(IReadOnlyList<KeyboardKey> keys)
{
    private readonly bool[] _down = new bool[keys.Count];
    private readonly bool[] _wasDown = new bool[keys.Count];
    private readonly bool[] _pressed = new bool[keys.Count];
    private readonly bool[] _between = new bool[keys.Count];

    public void PressedSinceLastRead(KeyboardKey key)
    {
        for (int i = 0; i < keys.Count; i++) if (keys[i] == key) _pressed[i] = true;
    }

    public void SetDown(int index, bool down) => _down[index] = down;

    /// <summary>Some key went down and came back up (or the reverse) since the last read.</summary>
    public bool HasQuickChanges
    {
        get
        {
            for (int i = 0; i < keys.Count; i++) if (_pressed[i] && _down[i] == _wasDown[i]) return true;
            return false;
        }
    }

    /// <summary>The keys now, but each quick one the other way round: the moment between its two changes.</summary>
    public Controls Between()
    {
        for (int i = 0; i < keys.Count; i++) _between[i] = _pressed[i] && _down[i] == _wasDown[i] ? !_down[i] : _down[i];
        return ControlsOf(_between);
    }

    public Controls Now() => ControlsOf(_down);

    public void EndRead()
    {
        Array.Copy(_down, _wasDown, _down.Length);
        Array.Clear(_pressed);
    }

    private Controls ControlsOf(bool[] down)
    {
        var c = new Controls();
        for (int i = 0; i < keys.Count; i++)
        {
            if (!down[i]) continue;
            switch (keys[i])
            {
                case KeyboardKey.Space: c.Space = true; break;
                case KeyboardKey.Up: c.Up = true; break;
                case KeyboardKey.Down: c.Down = true; break;
                case KeyboardKey.Left: c.Left = true; break;
                case KeyboardKey.Right: c.Right = true; break;
                case KeyboardKey.LeftShift or KeyboardKey.RightShift: c.Shift = true; break;
                case KeyboardKey.LeftAlt or KeyboardKey.RightAlt: c.Alt = true; break;
                case KeyboardKey.Escape: c.Escape = true; break;
                case KeyboardKey.P: c.P = true; break;
                case KeyboardKey.R: c.R = true; break;
                case KeyboardKey.H: c.H = true; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: c.Enter = true; break;
                case KeyboardKey.Tab: c.Tab = true; break;
                case KeyboardKey.F11: c.F11 = true; break;
                case KeyboardKey.F3: c.F3 = true; break;
            }
        }
        return c;
    }
}
