/*
 * Checks the credits against the content folder in two directions. One test builds the credits
 * layer in a world without a window and looks up each printable character of its text blocks in
 * the font file that fonts.json names for that block. The other gathers the notice files on disk
 * and compares them with the paths listed in CreditsText. Both collect their misses first, so one
 * failure lists them together.
 */
using System.Text;
using System.Text.Json;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Credits;
using SkiaSharp;

namespace Scampion.Desktop.Tests.Content;

/// <summary>
/// The credits as they are drawn from the shipped files: every character has a glyph in the font its line is
/// drawn with, and every notice and licence that ships beside the fonts and the sounds is among them.
/// </summary>
public sealed class CreditsContentTests
{
    private static readonly ContentPaths Content = ContentPaths.Find() ?? throw new InvalidOperationException("no content folder above the test binaries");

    [Fact]
    public void Every_credits_character_has_a_glyph_in_the_font_its_line_is_drawn_with()
    {
        var files = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Content.Fonts, "fonts.json")))!;
        var fonts = files.ToDictionary(kv => kv.Key, kv => new SKFont(SKTypeface.FromFile(Path.Combine(Content.Fonts, kv.Value))));
        using var world = new World(new SvgSizeAssets(Content));
        GameComposition.Install(world);
        var layer = CreditsLayerBuilder.Build(world, null, Content);

        var missing = new List<string>();
        // An empty or nearly empty layer would have no missing glyphs and pass for the wrong
        // reason, so a minimum number of blocks is required.
        Assert.True(layer.Blocks.Count > 20);
        foreach (var label in layer.Blocks)
        {
            var font = fonts[label.Font!.Name];
            // Values below 32 are control characters such as line breaks, which need no glyph.
            foreach (var rune in label.Text.EnumerateRunes())
                if (rune.Value >= 32 && !font.ContainsGlyph(rune.Value))
                    missing.Add($"U+{rune.Value:X4} '{rune}' in '{label.Font.Name}': {Excerpt(label.Text, rune)}");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing.Distinct()));
        foreach (var font in fonts.Values) font.Dispose();
    }

    [Fact]
    public void Every_notice_and_licence_shipped_with_the_fonts_and_the_sounds_is_in_the_credits()
    {
        // Both sides go through GetFullPath, so differing separators or ".." parts do not make one
        // file look like two.
        var credited = CreditsText.Notices.Select(n => Path.GetFullPath(Path.Combine(Content.Root, n.Path))).ToHashSet();
        var shipped = Directory.EnumerateFiles(Content.Fonts, "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Content.Audio, "*", SearchOption.AllDirectories))
            .Where(IsNotice)
            .Select(Path.GetFullPath)
            .ToList();
        // Shows that the search found real files; an empty list would pass the check below.
        Assert.Contains(shipped, p => p.EndsWith("SOURCES.md", StringComparison.Ordinal));
        var uncredited = shipped.Where(p => !credited.Contains(p)).ToList();
        Assert.True(uncredited.Count == 0, "not in the credits: " + string.Join(", ", uncredited));
        // the team's own lines open the credits
        Assert.NotEmpty(CreditsText.Team);
    }

    private static bool IsNotice(string path)
    {
        string name = Path.GetFileName(path);
        // A file under a LICENSES folder counts whatever its extension, but the folder name must
        // match in case.
        return name.EndsWith(".md", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".txt", StringComparison.OrdinalIgnoreCase)
            || path.Contains($"{Path.DirectorySeparatorChar}LICENSES{Path.DirectorySeparatorChar}", StringComparison.Ordinal);
    }

    private static string Excerpt(string text, Rune rune)
    {
        // Cuts up to 60 characters, starting 30 before the first occurrence. In a text of 100 with
        // the character at 90, it starts at 60 and takes the remaining 40.
        int at = text.IndexOf(rune.ToString(), StringComparison.Ordinal);
        int from = Math.Max(0, at - 30);
        return text.Substring(from, Math.Min(text.Length - from, 60));
    }
}
