namespace Scampion.Engine;

/// <summary>
/// Where a line may break inside text written without spaces (Japanese, Chinese): between any two of its
/// characters, except before the marks that may not begin a line (closing brackets, commas and full
/// stops, small kana, the long-vowel mark, iteration marks) and after those that may not end one
/// (opening brackets): the kinsoku rules. Latin words and numbers inside such text stay whole.
/// </summary>
public static class LineBreaks
{
    private const string NoLineStart = "、。，．・：；？！ー―‐〜～…‥」』）］｝〕〉》】〙〗〟’”»ゝゞ々ヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ!?,.:;)]}%";
    private const string NoLineEnd = "「『（［｛〔〈《【〘〖〝‘“«([{";

    /// <summary>Whether a line may break between text[at - 1] and text[at].</summary>
    public static bool CanBreakBefore(string text, int at)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (at <= 0 || at >= text.Length) return false;
        char before = text[at - 1], after = text[at];
        if (char.IsLowSurrogate(after)) return false;
        if (!IsWrittenWithoutSpaces(before) && !IsWrittenWithoutSpaces(after)) return false;
        if (NoLineStart.Contains(after, StringComparison.Ordinal)) return false;
        if (NoLineEnd.Contains(before, StringComparison.Ordinal)) return false;
        return true;
    }

    /// <summary>Kana, ideographs and the full-width forms and punctuation that go with them.</summary>
    public static bool IsWrittenWithoutSpaces(char c) =>
        c is >= '\u3000' and <= '\u30FF'   // CJK punctuation, hiragana, katakana
          or >= '\u31F0' and <= '\u31FF'   // small katakana
          or >= '\u3400' and <= '\u4DBF'   // ideographs, extension A
          or >= '\u4E00' and <= '\u9FFF'   // ideographs
          or >= '\uF900' and <= '\uFAFF'   // compatibility ideographs
          or >= '\uFF00' and <= '\uFFEF';  // full-width and half-width forms
}
