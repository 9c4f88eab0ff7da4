using System.Globalization;

namespace Scampion.Levels;

/// <summary>
/// Strict reading of one key of a level dictionary. A missing optional key gives its default; a present
/// value of the wrong kind is a content error naming the key, never a silent default, because a misspelt
/// level would otherwise play differently from the one its designer wrote.
/// </summary>
public static class LevelKeys
{
    public static string? OptionalString(Dictionary<string, object?> dict, string key, string? defaultValue = null)
    {
        if (!dict.TryGetValue(key, out var value)) return defaultValue;
        return value as string ?? throw WrongKind(key, "a string", value);
    }

    public static string RequiredString(Dictionary<string, object?> dict, string key) =>
        OptionalString(dict, key) ?? throw Missing(key);

    public static bool OptionalBool(Dictionary<string, object?> dict, string key, bool defaultValue = false)
    {
        if (!dict.TryGetValue(key, out var value)) return defaultValue;
        return value is bool b ? b : throw WrongKind(key, "a boolean", value);
    }

    public static double OptionalNumber(Dictionary<string, object?> dict, string key, double defaultValue = 0)
    {
        if (!dict.TryGetValue(key, out var value)) return defaultValue;
        return NumberValue(key, value);
    }

    /// <summary>A 32-bit integer; a fraction is rounded to the nearest integer, halves to the even one.</summary>
    public static int OptionalRoundedInt(Dictionary<string, object?> dict, string key, int defaultValue = 0)
    {
        if (!dict.TryGetValue(key, out var value)) return defaultValue;
        double d = Math.Round(NumberValue(key, value), MidpointRounding.ToEven);
        if (d < int.MinValue || d > int.MaxValue) throw new LevelContentException($"is outside the 32-bit range: {Describe(value)}", key);
        return (int)d;
    }

    /// <summary>A number written without fraction or exponent that fits 32 bits.</summary>
    public static int RequiredWholeInt(Dictionary<string, object?> dict, string key)
    {
        if (!dict.TryGetValue(key, out var value)) throw Missing(key);
        if (value is not long l) throw WrongKind(key, "an integer", value);
        if (l < int.MinValue || l > int.MaxValue) throw new LevelContentException($"is outside the 32-bit range: {l}", key);
        return (int)l;
    }

    public static List<object?> RequiredList(Dictionary<string, object?> dict, string key) =>
        OptionalList(dict, key) ?? throw Missing(key);

    public static List<object?>? OptionalList(Dictionary<string, object?> dict, string key)
    {
        if (!dict.TryGetValue(key, out var value)) return null;
        return value as List<object?> ?? throw WrongKind(key, "an array", value);
    }

    /// <summary>Every entry of an optional list of identifiers, appended to into in order.</summary>
    public static void AppendStrings(Dictionary<string, object?> dict, string key, List<string> into)
    {
        var list = OptionalList(dict, key);
        if (list == null) return;
        foreach (var item in list)
            into.Add(item as string ?? throw WrongKind(key, "an array of strings", item));
    }

    public static double NumberValue(string key, object? value) => value switch
    {
        long l => l,
        double d => d,
        _ => throw WrongKind(key, "a number", value),
    };

    public static LevelContentException Missing(string key) => new("is missing", key);

    public static LevelContentException WrongKind(string key, string kind, object? value) =>
        new($"must be {kind}, not {Describe(value)}", key);

    public static string Describe(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        bool b => b ? "true" : "false",
        List<object?> => "an array",
        Dictionary<string, object?> => "an object",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "a value",
    };
}
