using System.Globalization;
using System.Text.RegularExpressions;

namespace Scampion.Localization;

/// <summary>
/// What a translated text must be for the game to show it: no longer than any label could hold, and with
/// placeholders the English text fills (a "{0" left open, or a "{3}" where English passes two values, would stop
/// the screen that formats it). A text that fails is left out, so that its term shows in English.
/// </summary>
public static partial class TranslationCheck
{
    /// <summary>Longer than every credits paragraph the game has; a text past it is not a label.</summary>
    public const int MaxTextLength = 4_000;

    /// <summary>Why the text cannot stand for the English one, or null when it can.</summary>
    public static string? Problem(string translated, string english)
    {
        ArgumentNullException.ThrowIfNull(translated);
        ArgumentNullException.ThrowIfNull(english);
        if (translated.Length > MaxTextLength)
            return string.Create(CultureInfo.InvariantCulture, $"is {translated.Length} characters long, more than {MaxTextLength}");
        // a plural term holds its forms split by '|', each formatted alone
        int values = ValuesFilled(english);
        if (values < 0) return null;
        foreach (var form in translated.Split('|'))
        {
            try
            {
                _ = string.Format(CultureInfo.InvariantCulture, form, new object?[values]);
            }
            catch (FormatException)
            {
                return values == 0
                    ? "has braces where the English has no placeholder"
                    : string.Create(CultureInfo.InvariantCulture, $"has placeholders that do not fit the English's {values} value(s)");
            }
        }
        return null;
    }

    /// <summary>How many values the English text is formatted with, or -1 when it is not a format text at all.</summary>
    private static int ValuesFilled(string english)
    {
        int most = -1;
        foreach (Match m in Placeholder().Matches(english))
            most = Math.Max(most, int.Parse(m.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
        int values = most + 1;
        foreach (var form in english.Split('|'))
        {
            try
            {
                _ = string.Format(CultureInfo.InvariantCulture, form, new object?[values]);
            }
            catch (FormatException)
            {
                return -1;
            }
        }
        return values;
    }

    [GeneratedRegex(@"\{(\d{1,3})[,:}]")]
    private static partial Regex Placeholder();
}
