/*
 * Converts actions, keys and gamepad buttons between enum values, settings-file spellings and
 * short player-facing labels. Name and the TryParse methods form one pair: what Name writes, the
 * matching TryParse reads back, ignoring case. Label and Hint form the display side, and nothing
 * here parses their text. Actions have a hand-written table of file names, while keys and buttons
 * use their enum member names, so renaming a Key or PadButton member changes the file format. The
 * tables are built once and only read afterwards.
 */
using System.Collections.Frozen;

namespace Scampion.Controls;

/// <summary>
/// How actions, keys and buttons are spelt in the settings file (stable, case-insensitive when read) and how keys
/// and buttons are shown to a player (short, to fit a column).
/// </summary>
public static class ControlNames
{
    /// <summary>
    /// Both directions use this table: Name(ControlAction) looks up by action and TryParseAction
    /// searches the values. An action without an entry makes Name throw and can't be read from a
    /// file, and two entries differing only in case would be ambiguous when parsed.
    /// </summary>
    private static readonly FrozenDictionary<ControlAction, string> ActionNames = new Dictionary<ControlAction, string>
    {
        [ControlAction.Tap] = "jump",
        [ControlAction.Turbo] = "turbo",
        [ControlAction.Pause] = "pause",
        [ControlAction.Restart] = "restart",
        [ControlAction.Helmet] = "helmet",
        [ControlAction.Confirm] = "confirm",
        [ControlAction.Back] = "back",
        [ControlAction.MenuUp] = "menuUp",
        [ControlAction.MenuDown] = "menuDown",
        [ControlAction.MenuLeft] = "menuLeft",
        [ControlAction.MenuRight] = "menuRight",
        [ControlAction.Fullscreen] = "fullscreen",
    }.ToFrozenDictionary();

    /// <summary>
    /// Holds keys whose label is set by hand. Keys missing here fall through in Label(Key) to the
    /// digit ranges and then to the enum name, so F5 shows as "F5".
    /// </summary>
    private static readonly FrozenDictionary<Key, string> KeyLabels = new Dictionary<Key, string>
    {
        [Key.Escape] = "Esc", [Key.Backspace] = "Backspace", [Key.Insert] = "Ins", [Key.Delete] = "Del",
        [Key.PageUp] = "PgUp", [Key.PageDown] = "PgDn",
        [Key.LeftShift] = "L Shift", [Key.RightShift] = "R Shift", [Key.LeftControl] = "L Ctrl",
        [Key.RightControl] = "R Ctrl", [Key.LeftAlt] = "L Alt", [Key.RightAlt] = "R Alt",
        [Key.Minus] = "-", [Key.Equal] = "=", [Key.LeftBracket] = "[", [Key.RightBracket] = "]", [Key.Backslash] = "\\",
        [Key.Semicolon] = ";", [Key.Apostrophe] = "'", [Key.Grave] = "`", [Key.Comma] = ",", [Key.Period] = ".", [Key.Slash] = "/",
        [Key.KeypadEnter] = "Num Enter", [Key.KeypadPlus] = "Num +", [Key.KeypadMinus] = "Num -",
        [Key.KeypadMultiply] = "Num *", [Key.KeypadDivide] = "Num /", [Key.KeypadDecimal] = "Num .",
    }.ToFrozenDictionary();

    private static readonly FrozenDictionary<PadButton, string> PadLabels = new Dictionary<PadButton, string>
    {
        [PadButton.DpadUp] = "D-pad Up", [PadButton.DpadDown] = "D-pad Down", [PadButton.DpadLeft] = "D-pad Left",
        [PadButton.DpadRight] = "D-pad Right", [PadButton.LeftBumper] = "LB", [PadButton.RightBumper] = "RB",
        [PadButton.LeftTrigger] = "LT", [PadButton.RightTrigger] = "RT", [PadButton.LeftStick] = "L3", [PadButton.RightStick] = "R3",
    }.ToFrozenDictionary();

    public static IReadOnlyList<ControlAction> Actions { get; } = Enum.GetValues<ControlAction>();

    /// <summary>
    /// Throws KeyNotFoundException for an action that has no entry in ActionNames.
    /// </summary>
    public static string Name(ControlAction action) => ActionNames[action];

    /// <summary>The key as the file spells it: its name, e.g. Space, J, Digit1, LeftShift.</summary>
    public static string Name(Key key) => key.ToString();

    public static string Name(PadButton button) => button.ToString();

    public static bool TryParseAction(string name, out ControlAction action)
    {
        foreach (var (a, n) in ActionNames)
        {
            if (!string.Equals(n, name, StringComparison.OrdinalIgnoreCase)) continue;
            action = a;
            return true;
        }
        // The out value on failure is still a real-looking action or the zero value, so callers
        // must test the result before using it.
        action = default;
        return false;
    }

    public static bool TryParseKey(string name, out Key key) => TryParseName(name, out key);

    public static bool TryParseButton(string name, out PadButton button) => TryParseName(name, out button);

    public static string Label(Key key)
    {
        if (KeyLabels.TryGetValue(key, out var label)) return label;
        // Relies on Digit0 to Digit9 being declared in a row: Digit7 lies 7 after Digit0, and '0'
        // + 7 is '7'. The keypad line below needs the same of Keypad0 to Keypad9, giving "Num 7".
        if (key is >= Key.Digit0 and <= Key.Digit9) return ((char)('0' + (key - Key.Digit0))).ToString();
        if (key is >= Key.Keypad0 and <= Key.Keypad9) return "Num " + (char)('0' + (key - Key.Keypad0));
        return key.ToString();
    }

    /// <summary>
    /// The chip beside a button that shows which key does the same: the action's first key (either Shift is
    /// simply Shift there), else its first gamepad button; Escape for the pause, which it always is.
    /// </summary>
    public static string Hint(ControlBindings bindings, ControlAction action)
    {
        if (action == ControlAction.Pause) return Label(ControlBindings.AlwaysPause);
        var keys = bindings.KeysOf(action);
        // Only the first key counts, so the order KeysOf returns decides the hint. The side of a
        // modifier is dropped here: RightShift gives "Shift", where Label gives "R Shift".
        if (keys.Count > 0)
            return keys[0] switch
            {
                Key.LeftShift or Key.RightShift => "Shift",
                Key.LeftControl or Key.RightControl => "Ctrl",
                Key.LeftAlt or Key.RightAlt => "Alt",
                var k => Label(k),
            };
        var buttons = bindings.ButtonsOf(action);
        // An action with neither key nor button gives an empty string, not null.
        return buttons.Count > 0 ? Label(buttons[0]) : "";
    }

    public static string Label(PadButton button) => PadLabels.TryGetValue(button, out var label) ? label : button.ToString();

    /// <summary>
    /// Compares with member names instead of calling Enum.TryParse, which would also accept numbers
    /// such as "5". A null or unknown name returns false with value set to the zero member, which
    /// for Key is Space.
    /// </summary>
    private static bool TryParseName<T>(string name, out T value) where T : struct, Enum
    {
        foreach (var v in Enum.GetValues<T>())
        {
            if (!string.Equals(v.ToString(), name, StringComparison.OrdinalIgnoreCase)) continue;
            value = v;
            return true;
        }
        value = default;
        return false;
    }
}
