using System.Globalization;
using Scampion.Engine;

namespace Scampion.Localization;

/// <summary>The culture that cases and formats each language's text, and the language a system locale asks for.</summary>
public static class LanguageCultures
{
    /// <summary>The language's culture; an unknown code, or a culture this system cannot make, gives the invariant one.</summary>
    public static CultureInfo For(string? languageCode)
    {
        if (languageCode == null || !Terms.LanguageCodes.Contains(languageCode)) return CultureInfo.InvariantCulture;
        try
        {
            return WithDrawableSpaces(CultureInfo.GetCultureInfo(languageCode));
        }
        catch (CultureNotFoundException e)
        {
            Log.Warning($"translation: no culture for '{languageCode}' ({e.Message}); text is cased and formatted the invariant way");
            return CultureInfo.InvariantCulture;
        }
    }

    // French groups digits with a narrow no-break space, which the game's fonts do not draw; the ordinary
    // no-break space keeps the group together just as well
    private static CultureInfo WithDrawableSpaces(CultureInfo culture)
    {
        const string narrow = "\u202F", plain = "\u00A0";
        var numbers = culture.NumberFormat;
        if (!numbers.NumberGroupSeparator.Contains(narrow, StringComparison.Ordinal)
            && !numbers.PercentGroupSeparator.Contains(narrow, StringComparison.Ordinal)) return culture;
        var copy = (CultureInfo)culture.Clone();
        var n = copy.NumberFormat;
        n.NumberGroupSeparator = n.NumberGroupSeparator.Replace(narrow, plain, StringComparison.Ordinal);
        n.PercentGroupSeparator = n.PercentGroupSeparator.Replace(narrow, plain, StringComparison.Ordinal);
        n.CurrencyGroupSeparator = n.CurrencyGroupSeparator.Replace(narrow, plain, StringComparison.Ordinal);
        return CultureInfo.ReadOnly(copy);
    }

    /// <summary>
    /// The game's language for a system culture: its own language when the game has it (walking up from
    /// "pt-BR" to "pt"; "jp", a common mistake, is Japanese), else English.
    /// </summary>
    public static string FromSystem(CultureInfo? culture)
    {
        for (var c = culture; c != null && !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            var code = c.TwoLetterISOLanguageName;
            if (code == "jp") code = "ja";
            if (Terms.LanguageCodes.Contains(code)) return code;
            if (c.Parent == c) break;
        }
        return Terms.DefaultLanguage;
    }

    /// <summary>The language a first start begins in: the one saved, else the system's.</summary>
    public static string Starting(string? saved, CultureInfo? system) =>
        saved != null && Terms.LanguageCodes.Contains(saved) ? saved : FromSystem(system);
}
