/*
 * Turns the controls part of the settings into key and gamepad button bindings, and writes such
 * bindings back as JSON. Read makes the same generic pass for the keyboard and for the gamepad,
 * with the name parser that fits, and hands both results to ControlBindings.From, which builds the
 * bindings. Write goes the other way, taking its names from ControlNames too. Nothing is
 * remembered between calls.
 */
using System.Text.Json;
using Scampion.Controls;
using Scampion.Engine;

namespace Scampion.Settings;

/// <summary>
/// The bindings in the settings file: "controls": {"keyboard": {"jump": ["Space", "Up"], ...}, "gamepad":
/// {"turbo": ["B", "RightTrigger"], ...}}, with actions, keys and buttons by name. Read name by name: an unknown
/// action, key or button is dropped with a log line, an action left with nothing takes its defaults, and an
/// action not written keeps its defaults quietly.
/// </summary>
public static class ControlsSection
{
    public const string KeyboardName = "keyboard";
    public const string GamepadName = "gamepad";

    public static ControlBindings Read(IReadOnlyDictionary<string, object?>? section)
    {
        if (section == null) return ControlBindings.Defaults;
        // A misspelt device such as "keybord" ends here: its bindings are not read, and the real
        // device then counts as not written.
        foreach (var name in section.Keys)
            if (name is not (KeyboardName or GamepadName))
                Log.Info($"settings: controls: \"{name}\" is neither \"{KeyboardName}\" nor \"{GamepadName}\"; it is ignored");
        var keys = Device<Key>(section, KeyboardName, "key", ControlNames.TryParseKey);
        var buttons = Device<PadButton>(section, GamepadName, "gamepad button", ControlNames.TryParseButton);
        return ControlBindings.From(keys, buttons, line => Log.Warning($"settings: controls: {line}"));
    }

    private delegate bool Parser<T>(string name, out T value);

    private static Dictionary<ControlAction, IReadOnlyList<T>> Device<T>(IReadOnlyDictionary<string, object?> section, string device,
        string what, Parser<T> parse)
    {
        var lists = new Dictionary<ControlAction, IReadOnlyList<T>>();
        if (!section.TryGetValue(device, out var value)) return lists;
        if (value is not IReadOnlyDictionary<string, object?> actions)
        {
            Log.Warning($"settings: controls: \"{device}\" is not an object of actions; using the default {device} bindings");
            return lists;
        }
        foreach (var (actionName, given) in actions)
        {
            if (!ControlNames.TryParseAction(actionName, out var action))
            {
                Log.Warning($"settings: controls: \"{actionName}\" is not an action (one of {string.Join(", ", ControlNames.Actions.Select(ControlNames.Name))}); dropped");
                continue;
            }
            if (given is not List<object?> names)
            {
                Log.Warning($"settings: controls: {device} \"{actionName}\" is not a list of names; using its defaults");
                continue;
            }
            var list = new List<T>();
            foreach (var name in names)
            {
                // The type is tested before the parser runs, so a number or null in the list is
                // dropped like an unknown name. ["Space", 5] gives a list holding Space alone and
                // one warning about 5.
                if (name is string s && parse(s, out var parsed)) list.Add(parsed);
                else Log.Warning($"settings: controls: {device} \"{actionName}\": {Describe(name)} is not a {what} name; dropped");
            }
            // Stored even when empty: a list whose names were all dropped reaches From as an empty
            // entry, while an action not written has no entry, so the two can be told apart. If
            // two written names parse to the same action, the later list replaces the earlier.
            lists[action] = list;
        }
        return lists;
    }

    /// <summary>
    /// The writer must be inside an open object, since this begins with a property name.
    /// </summary>
    public static void Write(Utf8JsonWriter json, string name, ControlBindings bindings)
    {
        json.WriteStartObject(name);
        WriteDevice(json, KeyboardName, a => bindings.KeysOf(a).Select(ControlNames.Name));
        WriteDevice(json, GamepadName, a => bindings.ButtonsOf(a).Select(ControlNames.Name));
        json.WriteEndObject();
    }

    private static void WriteDevice(Utf8JsonWriter json, string device, Func<ControlAction, IEnumerable<string>> names)
    {
        json.WriteStartObject(device);
        // Actions still at their defaults are written too, so a saved file spells out the whole
        // set.
        foreach (var action in ControlNames.Actions)
        {
            json.WriteStartArray(ControlNames.Name(action));
            foreach (var n in names(action)) json.WriteStringValue(n);
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Quotes set the text "5" apart from the number 5 in the log.
    /// </summary>
    private static string Describe(object? value) => value is string s ? "\"" + s + "\"" : value?.ToString() ?? "null";
}
