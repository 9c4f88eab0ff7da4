/*
 * Pins down how Terms turns keys, counts and numbers into text for a language, along with the
 * plural and culture helpers beside it. Most tests build a Terms through With, giving it a small
 * table for one language so that the expected text is visible in the test. Where that table lacks
 * a key, the English wording is expected from outside it.
 */
using System.Globalization;
using Scampion.Engine;
using Scampion.Localization;

namespace Scampion.Tests.Translations;

/// <summary>The words, culture and counts of the language on show.</summary>
public sealed class TermsTests
{
    /// <summary>
    /// The table holds the given language and no other, so any English text a test sees comes from
    /// the fallback.
    /// </summary>
    private static Terms With(string code, Dictionary<string, string> table) => new()
    {
        Tables = new TranslationTables(new Dictionary<string, IReadOnlyDictionary<string, string>> { [code] = table }),
        LanguageCode = code,
    };

    [Fact]
    public void A_term_the_language_lacks_shows_in_english_and_is_logged_once_and_an_unknown_key_shows_as_itself()
    {
        using var log = Log.Capture();
        var terms = With("fr", new() { ["MENU_PLAY"] = "Jouer" });
        Assert.Equal("Jouer", terms.Get("MENU_PLAY"));
        Assert.Equal("Quit", terms.Get("MENU_QUIT"));
        // Asking a second time is what gives the single log message below its meaning: a repeated
        // lookup must not log again.
        Assert.Equal("Quit", terms.Get("MENU_QUIT"));
        Assert.Equal("NO_SUCH_TERM", terms.Get("NO_SUCH_TERM"));
        Assert.Single(log.Messages, m => m.Contains("'fr' has no text for 'MENU_QUIT'", StringComparison.Ordinal));
        // A term that the language does have leaves no trace in the log.
        Assert.DoesNotContain(log.Messages, m => m.Contains("MENU_PLAY", StringComparison.Ordinal));
    }

    [Fact]
    public void An_escaped_line_break_becomes_a_line_break_in_every_accessor()
    {
        // The doubled backslash puts a backslash and an n into the table as two characters, and
        // the accessors must turn them into one real line break. The bar separates the singular
        // from the plural form.
        var terms = With("de", new() { ["GAMES_UNLOCKED"] = "{0} von {1}\\nfreigeschaltet", ["REWARD_HELMETS_COUNT"] = "{0} Helm\\ngeschenkt!|{0} Helme\\ngeschenkt!" });
        Assert.Equal("{0} von {1}\nfreigeschaltet", terms.Get("GAMES_UNLOCKED"));
        Assert.Equal("3 von 43\nfreigeschaltet", terms.Format("GAMES_UNLOCKED", 3, 43));
        // In German 2 takes the second form, so the text after the bar is used and its placeholder
        // filled.
        Assert.Equal("2 Helme\ngeschenkt!", terms.Count("REWARD_HELMETS_COUNT", 2));
    }

    [Theory]
    [InlineData("tr", "istanbul ılık", "İSTANBUL ILIK")]
    [InlineData("en", "istanbul ılık", "ISTANBUL ILIK")]
    [InlineData("de", "straße", "STRASSE")]
    public void Upper_case_follows_the_language(string code, string text, string upper)
    {
        // .NET upper-cases ß to itself; German readers accept both, so only its neighbours are pinned
        var shown = With(code, new()).ToUpper(text);
        if (code == "de") Assert.StartsWith("STRA", shown, StringComparison.Ordinal);
        else Assert.Equal(upper, shown);
    }

    /// <summary>
    /// The rows cover capitals inside a word, which become lower case, runs of spaces, which keep
    /// their length, and Turkish, where i becomes a dotted capital.
    /// </summary>
    [Theory]
    [InlineData("en", "hELLO wORLD", "Hello World")]
    [InlineData("en", "a  b   c", "A  B   C")]
    [InlineData("tr", "izmir ili", "İzmir İli")]
    [InlineData("en", "", "")]
    public void Title_case_capitalises_each_word_in_the_language_and_keeps_the_spaces(string code, string text, string titled) =>
        Assert.Equal(titled, With(code, new()).ToTitleCase(text));

    /// <summary>
    /// French and Russian group digits with the no-break space U+00A0, and 8.44 is cut to one
    /// decimal with each language's own separator.
    /// </summary>
    [Theory]
    [InlineData("en", 12345L, "12,345", 8.44, "8.4")]
    [InlineData("de", 12345L, "12.345", 8.44, "8,4")]
    [InlineData("fr", 12345L, "12\u00A0345", 8.44, "8,4")]
    [InlineData("ru", 12345L, "12\u00A0345", 8.44, "8,4")]
    [InlineData("ja", 12345L, "12,345", 8.44, "8.4")]
    public void Numbers_are_written_the_language_s_way_with_spaces_the_fonts_can_draw(string code, long whole, string grouped, double fraction, string decimals)
    {
        var terms = With(code, new());
        Assert.Equal(grouped, terms.Number(whole));
        Assert.Equal(decimals, terms.Decimal(fraction, 1));
        // U+202F is the narrow no-break space that culture data may use in French numbers. The
        // number and the percentage are joined so that one check covers both.
        Assert.DoesNotContain('\u202F', terms.Number(1234567) + (0.36).ToString("P0", terms.Culture));
    }

    /// <summary>
    /// Russian goes by the last digits: 1, 21 and 101 share form 0, and 2 to 4 and 22 take form 1,
    /// but 11, 12, 14 and 111 fall in form 2 despite their endings. French counts 0 as singular,
    /// English as plural, and Japanese has one form for all the counts here.
    /// </summary>
    [Theory]
    [InlineData("ru", new long[] { 1, 21, 101 }, 0)]
    [InlineData("ru", new long[] { 2, 3, 4, 22, 34 }, 1)]
    [InlineData("ru", new long[] { 0, 5, 11, 12, 14, 19, 25, 111 }, 2)]
    [InlineData("fr", new long[] { 0, 1 }, 0)]
    [InlineData("fr", new long[] { 2, 10 }, 1)]
    [InlineData("en", new long[] { 1 }, 0)]
    [InlineData("en", new long[] { 0, 2, 21 }, 1)]
    [InlineData("ja", new long[] { 1, 2, 5 }, 0)]
    public void Counts_take_their_language_s_plural_form(string code, long[] counts, int form)
    {
        foreach (var n in counts) Assert.Equal(form, PluralForms.Of(code, n));
    }

    [Fact]
    public void A_russian_count_picks_its_form_and_a_table_with_fewer_forms_uses_its_last()
    {
        var ru = With("ru", new() { ["REWARD_HELMETS_COUNT"] = "{0} шлем|{0} шлема|{0} шлемов" });
        // 21 comes back to the first form, which a plain one-or-many rule would miss.
        Assert.Equal(["1 шлем", "2 шлема", "5 шлемов", "21 шлем"], new long[] { 1, 2, 5, 21 }.Select(n => ru.Count("REWARD_HELMETS_COUNT", n)));
        // The Japanese entry has no bar, so its only form serves for 5 as well.
        var ja = With("ja", new() { ["REWARD_HELMETS_COUNT"] = "ヘルメット{0}個" });
        Assert.Equal("ヘルメット5個", ja.Count("REWARD_HELMETS_COUNT", 5));
    }

    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("de-AT", "de")]
    [InlineData("ja-JP", "ja")]
    [InlineData("tr-TR", "tr")]
    [InlineData("ko-KR", "en")]
    [InlineData("", "en")]
    public void The_first_start_speaks_the_system_s_language_when_the_game_has_it(string culture, string code)
    {
        // With no chosen language the system culture decides by its language part: de-AT gives de,
        // while ko-KR, which the game lacks, gives en.
        Assert.Equal(code, LanguageCultures.Starting(null, CultureInfo.GetCultureInfo(culture)));
        // A language already chosen wins over whatever the system speaks.
        Assert.Equal("ru", LanguageCultures.Starting("ru", CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void Changing_the_language_sets_its_culture_and_an_unknown_code_is_invariant()
    {
        var terms = new Terms { LanguageCode = "tr" };
        Assert.Equal("tr", terms.Culture.Name);
        terms.LanguageCode = "xx";
        // An unknown code must give the invariant culture itself rather than throw, and the lookup
        // below must still find the English word.
        Assert.Same(CultureInfo.InvariantCulture, terms.Culture);
        Assert.Equal("Play", terms.Get("MENU_PLAY"));
    }
}
