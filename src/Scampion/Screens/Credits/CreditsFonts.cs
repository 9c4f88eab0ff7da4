namespace Scampion.Screens.Credits;

/// <summary>
/// Which of the shipped fonts draws a line of the credits: the notices quote words in other scripts (a font's
/// own Cyrillic, say), which the rounded main font does not have, so such a line is drawn in the font made
/// for that script.
/// </summary>
public static class CreditsFonts
{
    public const string Main = "main";
    public const string Cyrillic = "cyrillic";
    public const string Japanese = "japanese";

    public static string FontFor(string text)
    {
        bool cyrillic = false;
        foreach (char c in text)
        {
            if (IsJapanese(c)) return Japanese;
            if (c is >= '\u0400' and <= '\u052F') cyrillic = true;
        }
        return cyrillic ? Cyrillic : Main;
    }

    private static bool IsJapanese(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
