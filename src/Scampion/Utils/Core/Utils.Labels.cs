/*
 * Colours text in two ways: by wrapping words in colour tags inside a string, and by setting the
 * colour of the sprites and labels under an object. Both highlighters share Highlight and differ
 * only in the wrapper they pass; both recursive setters share ColouredRenderers.
 */
using Scampion.Engine;

namespace Scampion;

public static partial class Utils
{
    private const string CloseColorTag = "</color>";

    public static string WrapInScOrangeColorTag(string text) => Constants.ScOrangeColorTag + text + CloseColorTag;

    public static string WrapInScYellowColorTag(string text) => Constants.ScYellowColorTag + text + CloseColorTag;

    /// <summary>
    /// Wraps the first case-insensitive occurrence of textToHighlight in the orange tag. The highlighted
    /// word is written as passed, not as found, so a translation's capitalisation can be overridden.
    /// </summary>
    public static string HighlightInOrange(string fullText, string textToHighlight) =>
        Highlight(fullText, textToHighlight, WrapInScOrangeColorTag);

    public static string HighlightInYellow(string fullText, string textToHighlight) =>
        Highlight(fullText, textToHighlight, WrapInScYellowColorTag);

    public static void RecursiveSetAlphaForSpriteAndLabels(GameObject? obj, float a)
    {
        if (obj == null) return;
        // Starts from each renderer's current colour, so differently tinted parts keep their
        // tints.
        foreach (var r in ColouredRenderers(obj)) r.Color = r.Color.WithAlpha(a);
    }

    public static void RecursiveSetColorForSpriteAndLabels(GameObject? obj, Color c)
    {
        if (obj == null) return;
        // Replaces the alpha as well, so a faded part takes the alpha of c.
        foreach (var r in ColouredRenderers(obj)) r.Color = c;
    }

    /// <summary>
    /// With "Eat CHEESE now" and "cheese", the match is at 4: "Eat " is kept, "cheese" is wrapped
    /// as passed, and " now" follows from index 10.
    /// </summary>
    private static string Highlight(string fullText, string textToHighlight, Func<string, string> wrap)
    {
        // Null text comes back as an empty string, and an empty search word leaves the text
        // unchanged.
        if (string.IsNullOrEmpty(fullText) || string.IsNullOrEmpty(textToHighlight)) return fullText ?? "";
        int at = fullText.IndexOf(textToHighlight, StringComparison.OrdinalIgnoreCase);
        if (at < 0 || at + textToHighlight.Length > fullText.Length) return fullText;
        return fullText[..at] + wrap(textToHighlight) + fullText[(at + textToHighlight.Length)..];
    }

    private static List<Renderer> ColouredRenderers(GameObject obj)
    {
        var all = obj.GetComponentsInChildren<Renderer>(includeInactive: true);
        // Other kinds of renderer are dropped here, so the setters leave their colours alone.
        all.RemoveAll(r => r is not (SpriteRenderer or TextLabel));
        return all;
    }
}
