using Scampion.Engine;

namespace Scampion.Tests.Translations;

/// <summary>Where Japanese text may break: between its characters, keeping the kinsoku rules.</summary>
public sealed class LineBreaksTests
{
    [Theory]
    [InlineData("タップでジャンプ", 2, true)]      // between two kana
    [InlineData("実績を解除", 2, true)]             // kanji and kana
    [InlineData("あと少し！", 4, false)]            // no line starts with an exclamation mark
    [InlineData("ジャンプ。次へ", 4, false)]        // nor with a full stop
    [InlineData("パーフェクト", 1, false)]          // nor with the long-vowel mark
    [InlineData("ちょっと", 2, false)]              // nor with a small kana
    [InlineData("「チーズ」", 1, false)]            // no line ends with an opening bracket
    [InlineData("レベル 10", 5, false)]             // inside a number the line holds
    [InlineData("Level up", 3, false)]              // inside a Latin word too
    [InlineData("OKです", 2, true)]                 // a Latin word and kana may part
    public void Japanese_breaks_between_characters_but_not_before_closing_marks(string text, int at, bool breaks) =>
        Assert.Equal(breaks, LineBreaks.CanBreakBefore(text, at));
}
