namespace Scampion.Engine;

/// <summary>A stretch of plain text drawn in one colour (null: the label's own colour).</summary>
public readonly record struct TextRun(int Start, int Length, Color? Color);

/// <summary>
/// Parses colour tags: "&lt;#RRGGBB&gt;", "&lt;#RRGGBBAA&gt;" or "&lt;color=#RRGGBB&gt;" open a colour, "&lt;/color&gt;"
/// closes the innermost. Anything else that looks like a tag is kept as text.
/// </summary>
public static class RichText
{
    public static string Parse(string source, List<TextRun> runs)
    {
        runs.Clear();
        // text without tags is its own plain text, in one run (a label that changes each frame allocates nothing)
        if (!source.Contains('<', StringComparison.Ordinal))
        {
            if (source.Length > 0) runs.Add(new TextRun(0, source.Length, null));
            return source;
        }
        var plain = new System.Text.StringBuilder(source.Length);
        var stack = new Stack<Color>();
        int runStart = 0;
        int i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<')
            {
                int close = source.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = source.AsSpan(i + 1, close - i - 1);
                    bool isOpen = TryOpenTag(tag, out var color);
                    bool isClose = !isOpen && tag.Equals("/color", StringComparison.OrdinalIgnoreCase);
                    if (isOpen || isClose)
                    {
                        Flush(plain.Length);
                        if (isOpen) stack.Push(color);
                        else if (stack.Count > 0) stack.Pop();
                        i = close + 1;
                        continue;
                    }
                }
            }
            plain.Append(source[i]);
            i++;
        }
        Flush(plain.Length);
        return plain.ToString();

        void Flush(int end)
        {
            if (end > runStart) runs.Add(new TextRun(runStart, end - runStart, stack.Count > 0 ? stack.Peek() : null));
            runStart = end;
        }
    }

    private static bool TryOpenTag(ReadOnlySpan<char> tag, out Color color)
    {
        color = default;
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) tag = tag[6..].Trim('"');
        return tag.Length > 1 && tag[0] == '#' && Color.TryParseHex(tag, out color);
    }
}
