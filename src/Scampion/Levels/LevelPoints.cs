using System.Globalization;
using System.Numerics;

namespace Scampion.Levels;

/// <summary>
/// Points as the level files write them.
/// </summary>
public static class LevelPoints
{
    /// <summary>Parses "{x, y}" (braces optional). Anything but exactly two finite numbers gives (0, 0) and false.</summary>
    public static bool TryParsePoint(string? text, out Vector2 point)
    {
        point = Vector2.Zero;
        if (text == null) return false;
        var parts = text.Replace("{", "").Replace("}", "").Split(',');
        if (parts.Length != 2) return false;
        if (!TryParseCoordinate(parts[0], out float x) || !TryParseCoordinate(parts[1], out float y)) return false;
        point = new Vector2(x, y);
        return true;
    }

    private static bool TryParseCoordinate(string text, out float value)
    {
        value = 0;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d)) return false;
        value = (float)d;
        // "NaN" and "Infinity" parse, and a huge number overflows the float: neither is a place in a level
        return float.IsFinite(value);
    }
}
