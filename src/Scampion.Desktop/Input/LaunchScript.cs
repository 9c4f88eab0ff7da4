/*
 * Turns the JSON text of a launch script into the timed inputs that LaunchScriptPlayer plays.
 * ReadFile loads the text for Parse, which walks the list and has ReadItem check and build one
 * LaunchInput per item. The first failure ends the read with an InputScriptException, so a partial
 * list is never returned. The player relies on the order enforced here, because it walks the list
 * with a single index and waits at the first item whose step is still ahead.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Scampion.Controls;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Desktop.Input;

/// <summary>One item of a script that drives the game from launch: a key, a click in window pixels, or a level action.</summary>
public readonly record struct LaunchInput(long Step, string? Key, Vector2? Click, UserInputAction? Action);

/// <summary>
/// The --inputs format when no level is given: a JSON list of {"t": seconds since launch, "action": "key",
/// "key": name} | {"t", "action": "click", "x", "y"} | {"t", "action": one of the level's actions}, times in
/// order and rounded to the nearest step. Anything else is refused naming the file, the item (from 1) and
/// what is wrong with it, so that a slip in a long script is found at once.
/// </summary>
public static class LaunchScript
{
    /// <summary>The keys a script may press, as a player would on the keyboard.</summary>
    public static IReadOnlyList<string> KeyNames { get; } = ["enter", "escape", "left", "right", "up", "down", "tab", "space"];

    public static IReadOnlyList<LaunchInput> ReadFile(string path, float stepSeconds)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException($"--inputs {path}: cannot be read ({e.Message})");
        }
        return Parse(text, path, stepSeconds);
    }

    public static IReadOnlyList<LaunchInput> Parse(string text, string source, float stepSeconds)
    {
        string where = $"--inputs {source}";
        JsonDocument doc;
        // A valid script nests only two deep, a list of objects; nesting past 8 raises
        // JsonException and is reported as invalid JSON.
        try { doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 }); }
        catch (JsonException e)
        {
            throw new InputScriptException($"{where}: line {(e.LineNumber ?? 0) + 1}: not valid JSON");
        }
        // Elements can be read only until the document is disposed, so each LaunchInput holds its
        // own strings and numbers and the list outlives it.
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
                throw new InputScriptException($"{where}: the script must be a JSON list of {{\"t\": seconds, \"action\": name}}");
            var inputs = new List<LaunchInput>();
            double last = 0;
            int item = 0;
            foreach (var element in doc.RootElement.EnumerateArray())
            {
                item++;
                string at = $"{where}: item {item}";
                var input = ReadItem(element, at, stepSeconds, out double t);
                // Equal times pass, so several inputs may share a moment: 1, 1, 2 is accepted,
                // while 1, 0.5 is refused at item 2.
                if (t < last) throw new InputScriptException($"{at}: time {Format(t)} comes before the previous item's {Format(last)}; times must be in order");
                last = t;
                inputs.Add(input);
            }
            return inputs;
        }
    }

    private static LaunchInput ReadItem(JsonElement element, string at, float stepSeconds, out double t)
    {
        if (element.ValueKind != JsonValueKind.Object) throw new InputScriptException($"{at}: expected an object {{\"t\": seconds, \"action\": name}}");
        // Names are checked before any value is read, because a lookup by name would quietly pick
        // one of two duplicates.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in element.EnumerateObject())
        {
            if (!seen.Add(p.Name)) throw new InputScriptException($"{at}: \"{p.Name}\" is given twice");
            if (p.Name is not ("t" or "action" or "key" or "x" or "y")) throw new InputScriptException($"{at}: unknown key \"{p.Name}\"");
        }
        t = Number(element, "t", at) ?? throw new InputScriptException($"{at}: \"t\" is missing");
        if (t < 0 || t > InputScript.MaxSeconds) throw new InputScriptException($"{at}: \"t\" is {Format(t)}; times run from 0 to {InputScript.MaxSeconds:0} seconds");
        // Halves round away from zero: with steps of 0.25 s, 0.625 s is 2.5 steps and becomes step
        // 3, where the default rounding would give 2.
        long step = (long)Math.Round(t / stepSeconds, MidpointRounding.AwayFromZero);
        string action = element.TryGetProperty("action", out var a) && a.ValueKind == JsonValueKind.String
            ? a.GetString()! : throw new InputScriptException($"{at}: \"action\" is missing or not a name");
        // Presence alone counts here, so even a null "key" on a click is refused.
        bool hasKey = seen.Contains("key"), hasPoint = seen.Contains("x") || seen.Contains("y");
        switch (action)
        {
            case "key":
                if (hasPoint) throw new InputScriptException($"{at}: a key press has no \"x\" or \"y\"");
                string? key = element.TryGetProperty("key", out var k) && k.ValueKind == JsonValueKind.String ? k.GetString() : null;
                // TryParseKey decides what is accepted and KeyNames only feeds the message. The
                // name is kept as text, and the player parses it again through ControlsFor.
                if (key == null || !ControlNames.TryParseKey(key, out _))
                    throw new InputScriptException($"{at}: \"key\" must be a key's name: {string.Join(", ", KeyNames)}, or any other of the controls file's (j, f11, digit1...)");
                return new LaunchInput(step, key, null, null);
            case "click":
                if (hasKey) throw new InputScriptException($"{at}: a click has no \"key\"");
                double x = Number(element, "x", at) ?? throw new InputScriptException($"{at}: a click needs \"x\" and \"y\" in window pixels");
                double y = Number(element, "y", at) ?? throw new InputScriptException($"{at}: a click needs \"x\" and \"y\" in window pixels");
                // Only a coarse range is checked, 0 to 100000 inclusive; the window's real size is
                // not consulted.
                if (x < 0 || y < 0 || x > 1e5 || y > 1e5) throw new InputScriptException($"{at}: the click ({Format(x)}, {Format(y)}) is not in window pixels");
                return new LaunchInput(step, null, new Vector2((float)x, (float)y), null);
            default:
                if (hasKey || hasPoint) throw new InputScriptException($"{at}: \"{action}\" takes no \"key\", \"x\" or \"y\"");
                if (!UserInputActions.TryParse(action, out var played))
                    throw new InputScriptException($"{at}: unknown action \"{action}\" (key, click, {string.Join(", ", UserInputActions.AllNames)})");
                return new LaunchInput(step, null, null, played);
        }
    }

    /// <summary>
    /// Returns null only when the field is absent, leaving the caller to say what is missing; a
    /// field that is present but not a finite number, JSON null included, throws.
    /// </summary>
    private static double? Number(JsonElement element, string name, string at)
    {
        if (!element.TryGetProperty(name, out var v)) return null;
        // The kind is tested first because TryGetDouble throws on an element that is not a number.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d) || !double.IsFinite(d))
            throw new InputScriptException($"{at}: \"{name}\" must be a number");
        return d;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in messages, as in the JSON; 0.12345 shows as
    /// 0.123 and 2 as 2.
    /// </summary>
    private static string Format(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
