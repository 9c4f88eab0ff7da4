/*
 * Translates the game's own key and pad button values into Raylib's enums, so that code holding a
 * binding can ask Raylib about it. The two overloads are independent, pure switches that share no
 * state, and the argument's type picks between them. Neither has a fallback value: an input
 * without an arm throws ArgumentOutOfRangeException, so a new member of Key or PadButton needs an
 * arm here before it is looked up.
 */
using Raylib_cs;
using Scampion.Controls;

namespace Scampion.Desktop.Input;

/// <summary>The game's keys and gamepad buttons as the window library names them.</summary>
public static class RaylibControls
{
    /// <summary>
    /// Letters, digits, F1 to F12 and keypad digits are mapped by their distance from the start of
    /// their run: Key.C is 2 past Key.A, so it gives KeyboardKey.A + 2, which is KeyboardKey.C.
    /// This holds only while each run in Key stays unbroken and in the same order as Raylib's; a
    /// member inserted inside one would shift the later keys without an error. Keys named singly
    /// don't depend on their numeric values.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.Space => KeyboardKey.Space, Key.Enter => KeyboardKey.Enter, Key.Escape => KeyboardKey.Escape,
        Key.Tab => KeyboardKey.Tab, Key.Backspace => KeyboardKey.Backspace, Key.Insert => KeyboardKey.Insert,
        Key.Delete => KeyboardKey.Delete, Key.Home => KeyboardKey.Home, Key.End => KeyboardKey.End,
        Key.PageUp => KeyboardKey.PageUp, Key.PageDown => KeyboardKey.PageDown,
        Key.Up => KeyboardKey.Up, Key.Down => KeyboardKey.Down, Key.Left => KeyboardKey.Left, Key.Right => KeyboardKey.Right,
        Key.LeftShift => KeyboardKey.LeftShift, Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl, Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt, Key.RightAlt => KeyboardKey.RightAlt,
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        Key.Minus => KeyboardKey.Minus, Key.Equal => KeyboardKey.Equal, Key.LeftBracket => KeyboardKey.LeftBracket,
        Key.RightBracket => KeyboardKey.RightBracket, Key.Backslash => KeyboardKey.Backslash,
        Key.Semicolon => KeyboardKey.Semicolon, Key.Apostrophe => KeyboardKey.Apostrophe, Key.Grave => KeyboardKey.Grave,
        Key.Comma => KeyboardKey.Comma, Key.Period => KeyboardKey.Period, Key.Slash => KeyboardKey.Slash,
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        Key.KeypadEnter => KeyboardKey.KpEnter, Key.KeypadPlus => KeyboardKey.KpAdd, Key.KeypadMinus => KeyboardKey.KpSubtract,
        Key.KeypadMultiply => KeyboardKey.KpMultiply, Key.KeypadDivide => KeyboardKey.KpDivide, Key.KeypadDecimal => KeyboardKey.KpDecimal,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "a key without a window library name"),
    };

    /// <summary>
    /// Raylib names face buttons by position, so A, B, X and Y follow the Xbox layout: A is the
    /// bottom one, Y the top. On each shoulder, the bumper is Raylib's trigger 1 and the trigger
    /// its trigger 2.
    /// </summary>
    public static GamepadButton ToRaylib(PadButton button) => button switch
    {
        PadButton.A => GamepadButton.RightFaceDown,
        PadButton.B => GamepadButton.RightFaceRight,
        PadButton.X => GamepadButton.RightFaceLeft,
        PadButton.Y => GamepadButton.RightFaceUp,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.Select => GamepadButton.MiddleLeft,
        PadButton.DpadUp => GamepadButton.LeftFaceUp,
        PadButton.DpadDown => GamepadButton.LeftFaceDown,
        PadButton.DpadLeft => GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => GamepadButton.LeftFaceRight,
        PadButton.LeftBumper => GamepadButton.LeftTrigger1,
        PadButton.RightBumper => GamepadButton.RightTrigger1,
        PadButton.LeftTrigger => GamepadButton.LeftTrigger2,
        PadButton.RightTrigger => GamepadButton.RightTrigger2,
        PadButton.LeftStick => GamepadButton.LeftThumb,
        PadButton.RightStick => GamepadButton.RightThumb,
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, "a button without a window library name"),
    };
}
