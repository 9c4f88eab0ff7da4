using System.Text;

namespace Scampion.Screens.Credits;

/// <summary>
/// Turns a notice file (Markdown or a plain licence text) into paragraphs a label can wrap: headings stand
/// alone, table rows become one line each with their cells joined, hard-wrapped lines of a paragraph are
/// joined, and Markdown's marks (backticks, bold) are dropped. Marks that none of the game's fonts can draw
/// are written out in words.
/// </summary>
public static class PlainBlocks
{
    public static List<CreditsBlock> From(string text)
    {
        var blocks = new List<CreditsBlock>();
        var paragraph = new StringBuilder();
        foreach (var raw in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) { Flush(); continue; }
            if (line[0] == '#')
            {
                Flush();
                blocks.Add(new(CreditsBlockKind.Heading, Clean(line.TrimStart('#').Trim())));
            }
            else if (line[0] == '|')
            {
                Flush();
                if (IsTableRule(line)) continue;
                var cells = line.Trim('|').Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                blocks.Add(new(CreditsBlockKind.Text, Clean(string.Join(" · ", cells))));
            }
            else
            {
                // a list item starts its own line, as it did in the file
                if (paragraph.Length > 0 && (line.StartsWith("- ", StringComparison.Ordinal) || StartsNumbered(line))) Flush();
                if (paragraph.Length > 0) paragraph.Append(' ');
                paragraph.Append(line);
            }
        }
        Flush();
        return blocks;

        void Flush()
        {
            if (paragraph.Length == 0) return;
            blocks.Add(new(CreditsBlockKind.Text, Clean(paragraph.ToString())));
            paragraph.Clear();
        }
    }

    private static bool IsTableRule(string line)
    {
        foreach (char c in line)
            if (c is not ('|' or '-' or ':' or ' ')) return false;
        return true;
    }

    private static bool StartsNumbered(string line)
    {
        int i = 0;
        while (i < line.Length && char.IsAsciiDigit(line[i])) i++;
        return i > 0 && i + 1 < line.Length && line[i] == '.' && line[i + 1] == ' ';
    }

    /// <summary>Signs the notices use that no shipped font has a glyph for, and what stands in their place.</summary>
    public static IReadOnlyList<(string Sign, string Words)> Unprintable { get; } = [("\u21BB", "(loop)")];

    private static string Clean(string s)
    {
        s = s.Replace("`", "", StringComparison.Ordinal).Replace("**", "", StringComparison.Ordinal);
        foreach (var (sign, words) in Unprintable) s = s.Replace(sign, words, StringComparison.Ordinal);
        return s;
    }
}
