using System.Globalization;
using Scampion.Engine;

namespace Scampion.Settings;

/// <summary>Reads the settings file's values one by one: a value that is missing takes its default quietly; one that is wrong takes it with a log line.</summary>
internal sealed class SettingsValues(IReadOnlyDictionary<string, object?> values)
{
    public const string UnlimitedName = "unlimited";

    private readonly HashSet<string> _read = new(StringComparer.Ordinal);

    public double Number(string key, double fallback, double min, double max)
    {
        if (!TryGet(key, out var value)) return fallback;
        double? number = value switch { long l => l, double d => d, _ => null };
        if (number is { } n && n >= min && n <= max) return n;
        return Bad(key, value, string.Create(CultureInfo.InvariantCulture, $"a number from {min} to {max}"), fallback);
    }

    public int Integer(string key, int fallback, int min, int max)
    {
        if (!TryGet(key, out var value)) return fallback;
        if (value is long l && l >= min && l <= max) return (int)l;
        return Bad(key, value, string.Create(CultureInfo.InvariantCulture, $"a whole number from {min} to {max}"), fallback);
    }

    /// <summary>A frame cap: a whole number in range, or "unlimited" for none.</summary>
    public int FrameCap(string key, int fallback, int min, int max)
    {
        if (!TryGet(key, out var value)) return fallback;
        if (value is string s && s == UnlimitedName) return GameSettings.Unlimited;
        if (value is long l && l >= min && l <= max) return (int)l;
        return Bad(key, value, string.Create(CultureInfo.InvariantCulture, $"\"{UnlimitedName}\" or a whole number from {min} to {max}"), fallback);
    }

    /// <summary>One of a few whole numbers the game offers.</summary>
    public int OneOf(string key, int fallback, int[] choices)
    {
        if (!TryGet(key, out var value)) return fallback;
        if (value is long l && Array.IndexOf(choices, (int)Math.Clamp(l, int.MinValue, int.MaxValue)) >= 0) return (int)l;
        return Bad(key, value, "one of " + string.Join(", ", choices), fallback);
    }

    public int? OptionalInteger(string key, int min, int max)
    {
        if (!TryGet(key, out var value) || value == null) return null;
        if (value is long l && l >= min && l <= max) return (int)l;
        return Bad<int?>(key, value, string.Create(CultureInfo.InvariantCulture, $"null or a whole number from {min} to {max}"), null);
    }

    public bool Flag(string key, bool fallback)
    {
        if (!TryGet(key, out var value)) return fallback;
        return value is bool b ? b : Bad(key, value, "true or false", fallback);
    }

    /// <summary>true, false, or null (absent or null: the game's own choice).</summary>
    public bool? OptionalFlag(string key)
    {
        if (!TryGet(key, out var value) || value == null) return null;
        return value is bool b ? b : Bad<bool?>(key, value, "true, false or null", null);
    }

    public DisplayMode Choice(string key, DisplayMode fallback)
    {
        if (!TryGet(key, out var value)) return fallback;
        foreach (var mode in Enum.GetValues<DisplayMode>())
            if (value is string s && s == SettingsFile.Name(mode)) return mode;
        return Bad(key, value, "windowed, fullscreen or borderless", fallback);
    }

    public string? Language(string key, IReadOnlyList<string> codes)
    {
        if (!TryGet(key, out var value) || value == null) return null;
        if (value is string s)
            foreach (var code in codes)
                if (string.Equals(code, s, StringComparison.OrdinalIgnoreCase)) return code;
        return Bad<string?>(key, value, "one of the game's languages (" + string.Join(", ", codes) + ")", null);
    }

    /// <summary>A value holding values of its own, or null when missing or not an object (said in the log).</summary>
    public IReadOnlyDictionary<string, object?>? Section(string key)
    {
        if (!TryGet(key, out var value)) return null;
        if (value is IReadOnlyDictionary<string, object?> section) return section;
        Log.Warning($"settings: \"{key}\" is {Describe(value)}, not an object; using the defaults");
        return null;
    }

    /// <summary>An absolute folder path (see <see cref="SyncFolderPath"/>), or null.</summary>
    public string? Folder(string key)
    {
        if (!TryGet(key, out var value) || value == null) return null;
        if (value is string s && SyncFolderPath.Check(s) == null) return s;
        return Bad<string?>(key, value, "null or an absolute folder path", null);
    }

    /// <summary>Keys the game does not know are said once and dropped at the next save.</summary>
    public void ReportUnknown()
    {
        foreach (var key in values.Keys)
            if (!_read.Contains(key)) Log.Info($"settings: \"{key}\" is not a setting of this version; it is ignored");
    }

    private bool TryGet(string key, out object? value)
    {
        _read.Add(key);
        return values.TryGetValue(key, out value);
    }

    private static T Bad<T>(string key, object? value, string wanted, T fallback)
    {
        Log.Warning($"settings: \"{key}\" is {Describe(value)}, not {wanted}; using {Describe(fallback)}");
        return fallback;
    }

    private static string Describe(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.GetType().Name,
    };
}
