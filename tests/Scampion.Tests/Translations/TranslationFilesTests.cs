/*
 * Checks the JSON translation files on disk against the English texts held in Terms, and the C#
 * sources against those same texts. Read turns a language code into a key-to-text dictionary,
 * which the translation tests then compare. Because en.json is itself held equal to Terms, the
 * other tests can use that file as the measure for each further language. Two generated patterns
 * do the text work: one finds placeholders inside a translation, the other finds quoted key-like
 * literals in source files. The tests share no mutable state, so their order does not matter.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Scampion.Engine;
using Scampion.Localization;

namespace Scampion.Tests.Translations;

/// <summary>
/// The shipped translation files against the game's English words: the same keys, the same placeholders, and
/// every key the code asks for known. A failure lists what each language lacks; tools/ContentTools/translations.py
/// writes en.json anew and prints the same list.
/// </summary>
public sealed partial class TranslationFilesTests
{
    private const string Tool = "run tools/ContentTools/translations.py";

    private static string Folder => ContentPaths.Find()!.Translations;

    /// <summary>
    /// Reads the file afresh on each call; a language code with no file throws here, so the test
    /// fails before it compares anything.
    /// </summary>
    private static Dictionary<string, string> Read(string code) => TranslationTables.Read(File.ReadAllBytes(Path.Combine(Folder, code + ".json")));

    /// <summary>
    /// Gives one theory row per language code in Terms except the default, so a code added there is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string> OtherLanguages() => new(Terms.LanguageCodes.Where(c => c != Terms.DefaultLanguage));

    [Fact]
    public void En_json_is_the_english_table_of_the_code_key_for_key_and_word_for_word()
    {
        var file = Read("en");
        // Joins two groups: keys whose text is missing from the file or differs, then keys that
        // only the file has. A changed text is listed once, because the second group takes only
        // keys unknown to the code.
        var stale = Terms.EnglishTexts.Where(p => !file.TryGetValue(p.Key, out var t) || t != p.Value).Select(p => p.Key)
            .Concat(file.Keys.Where(k => !Terms.EnglishTexts.ContainsKey(k))).ToList();
        Assert.True(stale.Count == 0, $"en.json differs from the English table at {string.Join(' ', stale)}: {Tool}");
    }

    [Fact]
    public void Every_language_file_holds_exactly_the_keys_of_english()
    {
        var english = Read("en");
        var report = new List<string>();
        // Collects the differences of all languages before asserting, so one run shows the whole
        // list and does not stop at the first bad file.
        foreach (var code in Terms.LanguageCodes.Where(c => c != Terms.DefaultLanguage))
        {
            var table = Read(code);
            var missing = english.Keys.Where(k => !table.ContainsKey(k)).ToList();
            var extra = table.Keys.Where(k => !english.ContainsKey(k)).ToList();
            if (missing.Count > 0) report.Add($"{code} lacks {string.Join(' ', missing)}");
            if (extra.Count > 0) report.Add($"{code} has keys English does not: {string.Join(' ', extra)}");
        }
        Assert.True(report.Count == 0, string.Join("\n", report) + $"\n({Tool} lists them too)");
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void A_translation_keeps_the_english_placeholders_in_each_of_its_forms(string code)
    {
        var english = Read("en");
        var faults = new List<string>();
        foreach (var (key, text) in Read(code))
        {
            // A key that English lacks has nothing to be compared with; the test of the key sets
            // reports it.
            if (!english.TryGetValue(key, out var en)) continue;
            // Plural forms are separated by '|', and the first English form sets the placeholders
            // for each translated form. They are compared as sets, so "{1}: {0}" agrees with "{0}
            // of {1}", but "{0:N0}" does not agree with "{0}".
            var wanted = Placeholders(en.Split('|')[0]);
            foreach (var form in text.Split('|'))
                if (!Placeholders(form).SetEquals(wanted)) faults.Add($"{key}: '{form}'");
        }
        Assert.True(faults.Count == 0, $"{code}: placeholders differ from English in\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Number_terms_read_as_positive_invariant_numbers_and_plural_terms_have_the_forms_of_their_language(string code)
    {
        var table = Read(code);
        // These texts are parsed as numbers, so a decimal comma such as "1,5" fails, as do zero
        // and negative values.
        foreach (var key in new[] { "LEVELS_PUZZLE_SCALE", "LEVELS_PUZZLE_UNLOCKED_SCALE", "REWARD_LINES_SCALE_MULT", "LEVELS_NEW_LEVELS_SCALE", "EVERPLAY_WATCH_SHARE_MULT" })
            Assert.True(float.TryParse(table[key], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0, $"{code} {key} = '{table[key]}'");
        // A language whose plural has neither one, two nor three forms as listed needs its own arm
        // here; an unlisted code is expected to have two.
        int forms = code switch { "ja" => 1, "ru" => 3, _ => 2 };
        Assert.Equal(forms, table["REWARD_HELMETS_COUNT"].Split('|').Length);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void The_puzzle_notice_holds_the_mode_name_it_highlights_and_badges_fit_their_two_lines(string code)
    {
        var table = Read(code);
        Assert.Contains(table["PUZZLE_MODE"], table["LEVELS_PUZZLE_UNLOCKED"], StringComparison.OrdinalIgnoreCase);
        foreach (var badge in new[] { "GAME_HIGH_SCORE", "LEVELS_GOLDEN_GATE" })
            Assert.True(table[badge].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length <= 2, $"{code} {badge}: a badge shows two words");
    }

    [Fact]
    public void Every_term_key_written_in_the_code_has_english_text()
    {
        // Reaches the sources by going up from the content root, so this test needs the source
        // tree beside it.
        var src = Path.Combine(ContentPaths.Find()!.Root, "..", "src", "Scampion");
        var unknown = new SortedSet<string>();
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Terms.cs is where the keys are defined, so its literals would prove nothing.
            if (file.EndsWith("Terms.cs", StringComparison.Ordinal)) continue;
            foreach (Match m in KeyLiteral().Matches(File.ReadAllText(file)))
            {
                var key = m.Groups[1].Value;
                // achievement and board identifiers, and the intro cards' stems, whose lines end in _1 and _2
                if (NotATerm(key) || Terms.IsKnown(key) || Terms.IsKnown(key + "_1")) continue;
                unknown.Add($"{key} ({Path.GetFileName(file)})");
            }
        }
        Assert.True(unknown.Count == 0, "term keys with no English text in Terms.cs: " + string.Join(", ", unknown));
    }

    /// <summary>
    /// Exempts environment variable names and the constants of AchievementIds. Reflection reads the
    /// constants, so a new public one is exempt without an edit here.
    /// </summary>
    private static bool NotATerm(string key) =>
        key.StartsWith("XDG_", StringComparison.Ordinal) || key == "WAYLAND_DISPLAY"
        || typeof(Achievements.AchievementIds).GetFields().Any(f => f.IsLiteral && (string?)f.GetRawConstantValue() == key);

    private static HashSet<string> Placeholders(string text) => PlaceholderPattern().Matches(text).Select(m => m.Value).ToHashSet();

    /// <summary>
    /// Matches a whole quoted literal in capitals with at least one inner underscore: "PUZZLE_MODE"
    /// is found, while "OK" and a stem ending in an underscore are not.
    /// </summary>
    [GeneratedRegex("\"([A-Z][A-Z0-9]*(?:_[A-Z0-9]+)+)\"")]
    private static partial Regex KeyLiteral();

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
