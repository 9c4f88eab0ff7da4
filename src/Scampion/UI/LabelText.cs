using Scampion.Vocabulary;

namespace Scampion.UI;

/// <summary>
/// The colour tags of the labels' rich text.
/// </summary>
public static class LabelText
{
    private const string CloseColorTag = "</color>";

    public static string WrapInOrangeColorTag(string text) => Constants.OrangeColorTag + text + CloseColorTag;

    public static string WrapInYellowColorTag(string text) => Constants.YellowColorTag + text + CloseColorTag;

    /// <summary>
    /// Wraps the first case-insensitive occurrence of textToHighlight in the orange tag. The highlighted
    /// word is written as passed, not as found, so a translation's capitalisation can be overridden.
    /// </summary>
    public static string HighlightInOrange(string fullText, string textToHighlight) =>
        Highlight(fullText, textToHighlight, WrapInOrangeColorTag);

    public static string HighlightInYellow(string fullText, string textToHighlight) =>
        Highlight(fullText, textToHighlight, WrapInYellowColorTag);

    private static string Highlight(string fullText, string textToHighlight, Func<string, string> wrap)
    {
        if (string.IsNullOrEmpty(fullText) || string.IsNullOrEmpty(textToHighlight)) return fullText ?? "";
        int at = fullText.IndexOf(textToHighlight, StringComparison.OrdinalIgnoreCase);
        if (at < 0 || at + textToHighlight.Length > fullText.Length) return fullText;
        return fullText[..at] + wrap(textToHighlight) + fullText[(at + textToHighlight.Length)..];
    }
}
