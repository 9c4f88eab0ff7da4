/*
 * Gathers the text a language can show into one string and looks up each character in the font
 * file that fonts.json names for that language. The theory runs once per language code and needs
 * the content folder, but no window.
 */
using System.Text;
using System.Text.Json;
using Scampion.Engine;
using Scampion.Localization;
using SkiaSharp;

namespace Scampion.Desktop.Tests.Translations;

/// <summary>Every character a language shows, its words and the numbers it writes, has a glyph in that language's font.</summary>
public sealed class TranslationGlyphTests
{
    public static TheoryData<string> Languages() => new(Terms.LanguageCodes);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_of_a_translation_has_a_glyph_in_its_language_s_font(string code)
    {
        var content = ContentPaths.Find()!;
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(content.Fonts, "fonts.json")));
        // RoleFor gives the property name in fonts.json; its value is a file name relative to the
        // fonts folder.
        var file = doc.RootElement.GetProperty(LanguageFonts.RoleFor(code)).GetString()!;
        using var typeface = SKTypeface.FromFile(Path.Combine(content.Fonts, file));
        using var font = new SKFont(typeface);

        var terms = new Terms { Tables = TranslationTables.Load(content.Translations, Terms.LanguageCodes), LanguageCode = code };
        // The numbers matter because a culture brings its own separators, percent sign and
        // spacing, which no translated text need contain.
        var shown = new StringBuilder();
        foreach (var key in Terms.EnglishTexts.Keys) shown.Append(terms.Get(key));
        // the numbers the screens write: scores, times, percentages
        shown.Append(terms.Number(1234567)).Append(terms.Decimal(12.5, 1)).Append((0.36).ToString("P0", terms.Culture));

        // A set, so a character used many times is reported once.
        var missing = new SortedSet<string>();
        // Runes keep a surrogate pair together as one code point. Control characters and '|' are
        // left out of the check.
        foreach (var rune in shown.ToString().EnumerateRunes())
            if (rune.Value >= 32 && rune.Value != '|' && !font.ContainsGlyph(rune.Value)) missing.Add($"U+{rune.Value:X4} '{rune}'");
        Assert.True(missing.Count == 0, $"{file} has no glyph for {string.Join(", ", missing)} ({code})");
    }
}
