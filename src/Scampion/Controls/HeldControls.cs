/*
 * Stores one down flag per key and per gamepad button in two arrays indexed by the enum value. An
 * instance is mutable: Set, Clear and CopyFrom change it in place, and the IsDown methods, Shift
 * and Alt read whatever was written last.
 */
namespace Scampion.Controls;

/// <summary>The keys and gamepad buttons down at one read (any gamepad counts).</summary>
public sealed class HeldControls
{
    /// <summary>
    /// Array length equals the member count, which works because Key and PadButton number their
    /// members from 0 without gaps. An explicit value or a gap could push an index past the end.
    /// </summary>
    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;
    internal static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _buttons = new bool[ButtonCount];

    public bool IsDown(Key key) => _keys[(int)key];
    public bool IsDown(PadButton button) => _buttons[(int)button];
    public void Set(Key key, bool down) => _keys[(int)key] = down;
    public void Set(PadButton button, bool down) => _buttons[(int)button] = down;

    public bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);
    public bool Alt => IsDown(Key.LeftAlt) || IsDown(Key.RightAlt);

    public void Clear()
    {
        Array.Clear(_keys);
        Array.Clear(_buttons);
    }

    public void ClearButtons() => Array.Clear(_buttons);

    /// <summary>
    /// Copies the flags into this instance's own arrays, so later changes to other don't show here.
    /// </summary>
    public void CopyFrom(HeldControls other)
    {
        Array.Copy(other._keys, _keys, KeyCount);
        Array.Copy(other._buttons, _buttons, ButtonCount);
    }

    /// <summary>The given keys and buttons down, the rest up: for scripts and tests.</summary>
    public static HeldControls Of(params ReadOnlySpan<Key> keys)
    {
        var held = new HeldControls();
        foreach (var k in keys) held.Set(k, true);
        return held;
    }

    /// <summary>
    /// Changes and returns this same instance, not a copy, so Of(Key.Space).With(PadButton.A)
    /// builds one object with both down.
    /// </summary>
    public HeldControls With(PadButton button)
    {
        Set(button, true);
        return this;
    }
}
