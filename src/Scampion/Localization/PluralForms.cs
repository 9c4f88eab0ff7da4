namespace Scampion.Localization;

/// <summary>
/// Which plural form a count takes in each language, by the Unicode plural rules for whole numbers: 0 is
/// the "one" form and 1 "other" for most; French and Portuguese count 0 as one; Russian has one, few and
/// many (1, 21; 2-4, 22-24; 5-20, 25...); Japanese has a single form.
/// </summary>
public static class PluralForms
{
    public static int Of(string languageCode, long count)
    {
        long n = Math.Abs(count);
        switch (languageCode)
        {
            case "ja": return 0;
            case "fr":
            case "pt": return n <= 1 ? 0 : 1;
            case "ru":
                long ten = n % 10, hundred = n % 100;
                if (ten == 1 && hundred != 11) return 0;
                if (ten is >= 2 and <= 4 && hundred is < 12 or > 14) return 1;
                return 2;
            default: return n == 1 ? 0 : 1;
        }
    }
}
