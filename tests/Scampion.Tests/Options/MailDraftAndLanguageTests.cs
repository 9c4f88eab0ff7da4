/*
 * Checks two pure helpers with plain values and no world: LanguageCycle.Next, which picks the code
 * a given step away in a list, and MailDraft.Build, which turns an address, a subject and a body
 * into a mailto link. The draft tests take the finished link apart again to prove that the text
 * survives whole, or as an uncut beginning when it is too long.
 */
using Scampion.App;
using Scampion.Localization;

namespace Scampion.Tests.Options;

/// <summary>The pieces of the options that need no screen: the mail draft's escaping and cap, and the language order.</summary>
public sealed class MailDraftAndLanguageTests
{
    /// <summary>
    /// Codes match without regard to case, and an unknown or missing one counts as the first: "xx"
    /// is taken as index 0, so one step gives "fr". Steps wrap at both ends, and an empty list
    /// falls back to the default language.
    /// </summary>
    public static TheoryData<string[], string?, int, string> Cycles => new()
    {
        { ["en"], "en", 1, "en" },
        { ["en", "fr", "de"], "en", 1, "fr" },
        { ["en", "fr", "de"], "de", 1, "en" },
        { ["en", "fr", "de"], "FR", 1, "de" },
        { ["en", "fr", "de"], "xx", 1, "fr" },
        { ["en", "fr", "de"], null, 0, "en" },
        { ["en", "fr", "de"], "en", -1, "de" },
        { [], "fr", 1, Terms.DefaultLanguage },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void The_language_order_is_the_list_of_codes_alone(string[] codes, string? current, int step, string expected) =>
        Assert.Equal(expected, LanguageCycle.Next(codes, current, step));

    [Theory]
    [InlineData("plain words")]
    [InlineData("a&cc=someone@else.org&bcc=x")]
    [InlineData("line\r\nBcc: someone@else.org")]
    [InlineData("?subject=other#frag%20")]
    public void Nothing_in_the_text_adds_a_header_or_a_recipient(string text)
    {
        var draft = MailDraft.Build("help@example.org", text, text);
        var query = draft[(draft.IndexOf('?', StringComparison.Ordinal) + 1)..];
        var parts = query.Split('&');
        // An ampersand left raw in the text would make a third part here. The text must also come
        // back after a single unescape, so a literal %20 has to stay %20 and not turn into a
        // space.
        Assert.Equal(["subject", "body"], parts.Select(p => p[..p.IndexOf('=', StringComparison.Ordinal)]));
        Assert.All(parts, p => Assert.Equal(text, Uri.UnescapeDataString(p[(p.IndexOf('=', StringComparison.Ordinal) + 1)..])));
        Assert.DoesNotContain('\n', draft);
    }

    [Theory]
    [InlineData("x", 10_000)]
    [InlineData("é", 5_000)]
    [InlineData("🧀", 3_000)]
    public void A_long_body_is_cut_to_the_cap_at_a_whole_character(string unit, int repeats)
    {
        var body = string.Concat(Enumerable.Repeat(unit, repeats));
        var draft = MailDraft.Build("help@example.org", "Scampion", body);
        Assert.True(draft.Length <= MailDraft.MaxLength, $"{draft.Length}");
        // The cheese emoji is the longest unit once escaped, at 12 characters, so cutting at a
        // whole character never needs to waste as many as 20.
        Assert.True(draft.Length > MailDraft.MaxLength - 20, $"cut far more than needed: {draft.Length}");
        var kept = Uri.UnescapeDataString(draft[(draft.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.StartsWith(kept, body, StringComparison.Ordinal);
        // The emoji is two UTF-16 units long, so an odd length would mean half of it was kept.
        Assert.Equal(0, kept.Length % unit.Length);
    }

    /// <summary>
    /// Only the body can be shortened, so a subject that fills the cap by itself leaves nothing to
    /// cut, even with an empty body.
    /// </summary>
    [Fact]
    public void An_address_with_a_subject_too_long_for_any_draft_is_refused_with_a_reason()
    {
        var e = Assert.Throws<ArgumentException>(() => MailDraft.Build("help@example.org", new string('s', MailDraft.MaxLength), ""));
        Assert.Contains("longer than a mail draft", e.Message, StringComparison.Ordinal);
    }
}
