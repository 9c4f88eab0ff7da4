namespace Scampion.Localization;

/// <summary>
/// The order the language button goes through: the list of language codes alone decides it, so a language
/// without its own picture or font still takes its turn, and the last one wraps to the first.
/// </summary>
public static class LanguageCycle
{
    /// <summary>The code <paramref name="step"/> places after <paramref name="current"/>; an unknown code counts as the first.</summary>
    public static string Next(IReadOnlyList<string> codes, string? current, int step)
    {
        ArgumentNullException.ThrowIfNull(codes);
        if (codes.Count == 0) return Terms.DefaultLanguage;
        int at = 0;
        for (int i = 0; i < codes.Count; i++)
            if (string.Equals(codes[i], current, StringComparison.OrdinalIgnoreCase)) { at = i; break; }
        int next = ((at + step) % codes.Count + codes.Count) % codes.Count;
        return codes[next];
    }
}
