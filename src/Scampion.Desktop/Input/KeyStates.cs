using Raylib_cs;
using Scampion.Controls;

namespace Scampion.Desktop.Input;

/// <summary>
/// The keyboard between two reads: which keys are down now, which were down at the last read, and which went down
/// in between (the window library's queue of presses). A key in that queue whose state did not change went down
/// and up, or up and down, between the reads; <see cref="Between"/> is the keyboard in the middle of that.
/// </summary>
public sealed class KeyStates
{
    private static readonly Key[] All = Enum.GetValues<Key>();
    private readonly KeyboardKey[] _raylib = Array.ConvertAll(All, RaylibControls.ToRaylib);
    private readonly bool[] _down = new bool[All.Length];
    private readonly bool[] _wasDown = new bool[All.Length];
    private readonly bool[] _pressed = new bool[All.Length];
    private readonly HeldControls _now = new();
    private readonly HeldControls _between = new();

    /// <summary>The window library's key, for reading its state.</summary>
    public KeyboardKey RaylibKey(Key key) => _raylib[(int)key];

    public void PressedSinceLastRead(KeyboardKey key)
    {
        int i = Array.IndexOf(_raylib, key);
        if (i >= 0) _pressed[i] = true;
    }

    public void SetDown(Key key, bool down) => _down[(int)key] = down;

    /// <summary>Some key went down and came back up (or the reverse) since the last read.</summary>
    public bool HasQuickChanges
    {
        get
        {
            for (int i = 0; i < All.Length; i++) if (_pressed[i] && _down[i] == _wasDown[i]) return true;
            return false;
        }
    }

    /// <summary>The keys now, but each quick one the other way round: the moment between its two changes.</summary>
    public HeldControls Between()
    {
        for (int i = 0; i < All.Length; i++) _between.Set(All[i], _pressed[i] && _down[i] == _wasDown[i] ? !_down[i] : _down[i]);
        return _between;
    }

    public HeldControls Now()
    {
        for (int i = 0; i < All.Length; i++) _now.Set(All[i], _down[i]);
        return _now;
    }

    public void EndRead()
    {
        Array.Copy(_down, _wasDown, _down.Length);
        Array.Clear(_pressed);
    }
}
