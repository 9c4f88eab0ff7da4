using System.Globalization;
using System.Text;

namespace Scampion.Engine;

/// <summary>
/// Escapes store keys and values so that each entry stays on one line and every string, with its line breaks, tabs,
/// control characters and even lone surrogates (which UTF-8 cannot carry), reads back exactly.
/// </summary>
internal static class StoreEscaping
{
    public static void Append(StringBuilder output, string value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            switch (c)
            {
                case '\\': output.Append("\\\\"); break;
                case '\n': output.Append("\\n"); break;
                case '\r': output.Append("\\r"); break;
                case '\t': output.Append("\\t"); break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
                    {
                        output.Append(c).Append(value[++i]);
                    }
                    else if (c < ' ' || c == '\u007f' || char.IsSurrogate(c))
                    {
                        output.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        output.Append(c);
                    }
                    break;
            }
        }
    }

    /// <summary>The original string, or null when the text is not something <see cref="Append"/> writes.</summary>
    public static string? Unescape(string text)
    {
        if (text.IndexOf('\\') < 0) return text;
        var output = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\\') { output.Append(c); continue; }
            if (++i >= text.Length) return null;
            switch (text[i])
            {
                case '\\': output.Append('\\'); break;
                case 'n': output.Append('\n'); break;
                case 'r': output.Append('\r'); break;
                case 't': output.Append('\t'); break;
                case 'u':
                    if (i + 4 >= text.Length) return null;
                    if (!int.TryParse(text.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)) return null;
                    output.Append((char)code);
                    i += 4;
                    break;
                default:
                    return null;
            }
        }
        return output.ToString();
    }
}
