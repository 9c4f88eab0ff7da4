using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Scampion.Engine;

/// <summary>
/// The text form of the store file: a header line with the magic word and format version, one line per entry
/// ("i" or "s", the key and the value, separated by tabs, escaped so that any string fits on one line), and a
/// last line with the SHA-256 of everything before it, so that a truncated or garbled file is never taken for data.
/// </summary>
internal static class StoreFileFormat
{
    public const string Magic = "SCAMPION-STORE";
    public const int Version = 1;
    private const string ChecksumTag = "sha256\t";
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Serialize(IReadOnlyDictionary<string, StoreValue> entries)
    {
        var text = new StringBuilder();
        text.Append(Magic).Append(' ').Append(Version.ToString(CultureInfo.InvariantCulture)).Append('\n');
        var keys = entries.Keys.ToArray();
        // Sorted, so that the same data always makes the same file.
        Array.Sort(keys, StringComparer.Ordinal);
        foreach (var key in keys)
        {
            var value = entries[key];
            text.Append(value.IsInt ? 'i' : 's').Append('\t');
            StoreEscaping.Append(text, key);
            text.Append('\t');
            if (value.IsInt) text.Append(value.Int.ToString(CultureInfo.InvariantCulture));
            else StoreEscaping.Append(text, value.Text ?? "");
            text.Append('\n');
        }
        var content = StrictUtf8.GetBytes(text.ToString());
        var trailer = Encoding.ASCII.GetBytes(ChecksumTag + Convert.ToHexStringLower(SHA256.HashData(content)) + "\n");
        var file = new byte[content.Length + trailer.Length];
        content.CopyTo(file, 0);
        trailer.CopyTo(file, content.Length);
        return file;
    }

    /// <summary>Reads a store file; on any fault gives null and says why.</summary>
    public static Dictionary<string, StoreValue>? TryParse(byte[] file, out string reason)
    {
        if (file.Length == 0) { reason = "the file is empty"; return null; }
        var headerEnd = Array.IndexOf(file, (byte)'\n');
        var header = Encoding.ASCII.GetString(file, 0, headerEnd < 0 ? System.Math.Min(file.Length, 64) : headerEnd);
        if (!header.StartsWith(Magic + " ", StringComparison.Ordinal)) { reason = "it is not a Scampion store file"; return null; }
        if (header != Magic + " " + Version.ToString(CultureInfo.InvariantCulture))
        {
            reason = $"its format \"{header[(Magic.Length + 1)..]}\" is not one this version reads";
            return null;
        }
        if (file[^1] != '\n') { reason = "it is truncated (no final line end)"; return null; }
        var trailerStart = Array.LastIndexOf(file, (byte)'\n', file.Length - 2) + 1;
        var trailer = Encoding.ASCII.GetString(file, trailerStart, file.Length - 1 - trailerStart);
        if (trailerStart <= headerEnd || !trailer.StartsWith(ChecksumTag, StringComparison.Ordinal))
        {
            reason = "it is truncated (no checksum line)";
            return null;
        }
        var expected = Convert.ToHexStringLower(SHA256.HashData(file.AsSpan(0, trailerStart)));
        if (!string.Equals(trailer[ChecksumTag.Length..], expected, StringComparison.Ordinal))
        {
            reason = "its checksum does not match its content";
            return null;
        }
        return TryParseEntries(file, headerEnd + 1, trailerStart, out reason);
    }

    private static Dictionary<string, StoreValue>? TryParseEntries(byte[] file, int start, int end, out string reason)
    {
        string content;
        try { content = StrictUtf8.GetString(file, start, end - start); }
        catch (DecoderFallbackException) { reason = "it holds text that is not UTF-8"; return null; }

        var entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        var lineNumber = 1;
        foreach (var line in content.Split('\n'))
        {
            lineNumber++;
            if (line.Length == 0) continue;
            var fields = line.Split('\t');
            string? key = fields.Length == 3 ? StoreEscaping.Unescape(fields[1]) : null;
            StoreValue? value = key == null ? null : fields[0] switch
            {
                "i" when int.TryParse(fields[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i) => StoreValue.Of(i),
                "s" when StoreEscaping.Unescape(fields[2]) is { } s => StoreValue.Of(s),
                _ => null,
            };
            if (value == null) { reason = $"line {lineNumber} is not an entry"; return null; }
            entries[key!] = value.Value;
        }
        reason = "";
        return entries;
    }
}
