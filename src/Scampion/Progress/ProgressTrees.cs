using System.Globalization;
using Scampion.Engine;

namespace Scampion.Progress;

/// <summary>
/// Reads the level and save trees: string keys mapping to strings, 64-bit integers, doubles, booleans, lists and
/// nested dictionaries. A present value that cannot be converted is a content fault: it throws a FormatException
/// naming the key, so that the level reader can report the file, the level and the key.
/// </summary>
public static class ProgressTrees
{
    public static void InitFloat(Dictionary<string, object?>? dict, string key, out float toSet, float defaultValue = 0f)
    {
        toSet = dict != null && dict.TryGetValue(key, out var value) ? (float)ToDouble(key, value) : defaultValue;
    }

    public static void InitDouble(Dictionary<string, object?>? dict, string key, out double toSet, double defaultValue = 0d)
    {
        toSet = dict != null && dict.TryGetValue(key, out var value) ? ToDouble(key, value) : defaultValue;
    }

    /// <summary>Only a real boolean counts; anything else gives the default.</summary>
    public static void InitBool(Dictionary<string, object?>? dict, string key, out bool toSet, bool defaultValue = false)
    {
        toSet = dict != null && dict.TryGetValue(key, out var value) && value is bool b ? b : defaultValue;
    }

    /// <summary>A present key gives its string, or "" when the value is not a string.</summary>
    public static void InitString(Dictionary<string, object?>? dict, string key, out string toSet, string defaultValue = "")
    {
        toSet = dict != null && dict.TryGetValue(key, out var value) ? value as string ?? "" : defaultValue;
    }

    public static bool GetBoolFromDict(Dictionary<string, object?>? dict, string key)
    {
        if (dict == null || !dict.TryGetValue(key, out var value)) return false;
        try
        {
            return Convert.ToBoolean(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException)
        {
            throw new FormatException($"key \"{key}\": {Describe(value)} is not a boolean", e);
        }
    }

    /// <summary>A fractional number is rounded to the nearest integer, halves to the even one.</summary>
    public static int GetIntFromDict(Dictionary<string, object?>? dict, string key)
    {
        if (dict == null || !dict.TryGetValue(key, out var value)) return 0;
        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            throw new FormatException($"key \"{key}\": {Describe(value)} is not a 32-bit integer", e);
        }
    }

    /// <summary>Nested string-keyed dictionaries are copied; every other value (lists too) is shared.</summary>
    public static Dictionary<string, object?> RecursiveCopyDict(Dictionary<string, object?> dict)
    {
        var copy = new Dictionary<string, object?>(dict.Count, dict.Comparer);
        foreach (var (key, value) in dict)
            copy[key] = value is Dictionary<string, object?> nested ? RecursiveCopyDict(nested) : value;
        return copy;
    }

    public static void PrintDictionary(Dictionary<string, object?>? dictionary)
    {
        Log.Info("<<<<< Printing dictionary: " + dictionary);
        if (dictionary != null)
        {
            foreach (var (key, value) in dictionary)
                Log.Info(key + ": " + Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        Log.Info(">>>>>");
    }

    private static double ToDouble(string key, object? value)
    {
        try
        {
            return Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            throw new FormatException($"key \"{key}\": {Describe(value)} is not a number", e);
        }
    }

    private static string Describe(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) + " (" + value.GetType().Name + ")",
    };
}
