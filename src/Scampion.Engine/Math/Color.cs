/*
 * Holds a colour as four floats and converts it to and from hex text. Parsing reaches floats
 * through From255 and ToHex returns through To255, so eight-digit text survives the round trip.
 * Construction and arithmetic leave components unclamped; only To255 limits them.
 */
using System.Globalization;

namespace Scampion.Engine;

/// <summary>An RGBA colour with components in [0, 1].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White { get; } = new(1, 1, 1, 1);
    public static Color Black { get; } = new(0, 0, 0, 1);
    public static Color Clear { get; } = new(0, 0, 0, 0);
    public static Color Magenta { get; } = new(1, 0, 1, 1);

    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>
    /// Unclamped: from 0 to 1, a t of 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color From255(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (the leading '#' optional).</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so a failed parse leaves white.
        color = White;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length == 3)
        {
            // Doubles each digit and parses again: "F80" becomes "FF8800".
            Span<char> wide = stackalloc char[6];
            for (int i = 0; i < 3; i++) { wide[i * 2] = text[i]; wide[i * 2 + 1] = text[i]; }
            return TryParseHex(wide, out color);
        }
        if (text.Length != 6 && text.Length != 8) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // Appends opaque alpha, 112233 becoming 112233FF, so both lengths unpack alike.
        if (text.Length == 6) v = (v << 8) | 0xFF;
        color = From255((int)(v >> 24) & 0xFF, (int)(v >> 16) & 0xFF, (int)(v >> 8) & 0xFF, (int)v & 0xFF);
        return true;
    }

    public string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"#{To255(R):X2}{To255(G):X2}{To255(B):X2}{To255(A):X2}");

    /// <summary>
    /// Clamping first keeps an out-of-range component within two hex digits: 1.5 gives 255, written
    /// FF.
    /// </summary>
    private static int To255(float c) => (int)MathF.Round(System.Math.Clamp(c, 0f, 1f) * 255f);
}
