/*
 * Tests the check that compares a translated text with its English one, and the loading of whole
 * language files. The first three tests call TranslationCheck.Problem directly, on chosen pairs,
 * on an overlong text and on the shipped files. The last two write a damaged or oversized file
 * into a temporary folder and load it as the game's tables.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Scampion.Engine;
using Scampion.Localization;

namespace Scampion.Tests.Fuzz;

/// <summary>
/// A damaged or hostile translation file never stops the game: it is read or refused whole, and every text it
/// keeps formats with the values its English text is given.
/// </summary>
public sealed class TranslationFuzzTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a folder of its own
    /// and cannot see another's files.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-translation-fuzz-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private static readonly byte[] Special = Encoding.UTF8.GetBytes("{}[]\",:\\0123|{{}}\n\u00e9\u30c6");

    /// <summary>
    /// The last value is a word expected in the reported problem, or null when the text is
    /// acceptable. "{1} sur {0}" passes because the English is given both values, in whatever order
    /// they appear; "{1} fromages" fails because its English is given only value 0.
    /// </summary>
    [Theory]
    [InlineData("{0} cheeses", "{0} fromages", null)]
    [InlineData("{0} cheeses", "{0 fromages", "placeholders")]
    [InlineData("{0} cheeses", "{1} fromages", "placeholders")]
    [InlineData("{0} of {1}", "{1} sur {0}", null)]
    [InlineData("Play", "Jouer {", "braces")]
    [InlineData("One cheese|{0} cheeses", "Un fromage|{0} fromages|{2}", "placeholders")]
    [InlineData("Score: {0:N0}", "Score : {0:N0}", null)]
    public void A_text_is_kept_only_when_it_formats_like_its_english(string english, string translated, string? problem)
    {
        var found = TranslationCheck.Problem(translated, english);
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found, StringComparison.Ordinal);
    }

    [Fact]
    public void A_text_longer_than_any_label_is_left_out()
    {
        // One character over the limit, the shortest text that must be refused for its length.
        Assert.NotNull(TranslationCheck.Problem(new string('a', TranslationCheck.MaxTextLength + 1), "Play"));
    }

    [Fact]
    public void Every_shipped_translation_passes_the_check()
    {
        var folder = ContentPaths.Find()!.Translations;
        var failures = new List<string>();
        // Failures are gathered and asserted once at the end, so a single run lists all the bad
        // texts. Keys without an English text are passed over, as there is nothing to compare them
        // with.
        foreach (var code in Terms.LanguageCodes.Where(c => c != Terms.DefaultLanguage))
            foreach (var (key, text) in TranslationTables.Read(File.ReadAllBytes(Path.Combine(folder, code + ".json"))))
                if (Terms.EnglishTexts.TryGetValue(key, out var english) && TranslationCheck.Problem(text, english) is { } p)
                    failures.Add($"{code} {key}: {p}");
        Assert.Empty(failures);
    }

    [Fact]
    public void Mutated_language_files_load_or_are_refused_and_what_they_keep_formats()
    {
        var original = File.ReadAllBytes(Path.Combine(ContentPaths.Find()!.Translations, "fr.json"));
        int done = FuzzRun.Cases(61, 400, atLeast: 20, r => FuzzRun.Mutate(r, original, Special), bytes =>
        {
            // Each case overwrites the same file, which works because FuzzRun runs its cases one
            // after another.
            File.WriteAllBytes(Path.Combine(_dir, "fr.json"), bytes);
            using var log = Log.Capture();
            var terms = new Terms { Tables = TranslationTables.Load(_dir, ["en", "fr"]) };
            terms.LanguageCode = "fr";
            // Goes through the English keys rather than those of the file, so texts that the
            // damaged file lost or never held are asked for too.
            foreach (var (key, english) in Terms.EnglishTexts)
            {
                // Counts the values to pass as the highest index found plus one: "{0} of {1}"
                // gives 2. The search leaves out the closing brace so that "{0:N0}" is found as
                // well.
                int values = 0;
                for (int i = 0; i < 10; i++) if (english.Contains("{" + i.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)) values = i + 1;
                // A bar separates plural forms, which are asked for by count. This test comes
                // first because such texts hold placeholders too and would otherwise go to Format.
                if (english.Contains('|', StringComparison.Ordinal)) _ = terms.Count(key, 3);
                else if (values > 0) _ = terms.Format(key, Enumerable.Repeat<object?>("x", values).ToArray());
                else _ = terms.Get(key);
            }
        });
        Assert.True(done >= 20, $"only {done} cases ran");
    }

    [Fact]
    public void A_language_file_too_large_to_be_one_is_refused_and_the_language_shows_in_english()
    {
        var path = Path.Combine(_dir, "de.json");
        // SetLength reaches one byte past the limit without writing any content, and the using
        // block closes the file before Load opens it.
        using (var f = File.Create(path)) f.SetLength(TranslationTables.MaxFileBytes + 1);
        using var log = Log.Capture();
        var tables = TranslationTables.Load(_dir, ["en", "de"]);
        Assert.Null(tables.For("de"));
        // A file of zero bytes is not valid JSON either, so the missing table alone would not show
        // that the size was the reason; the message does.
        Assert.Contains(log.Lines, l => l.Message.Contains("more than", StringComparison.Ordinal));
    }
}
