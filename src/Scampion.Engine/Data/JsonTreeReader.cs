/*
 * Decodes JSON text by recursive descent over one Utf8JsonReader, which is passed by reference so
 * that each method continues where the last one stopped. ReadValue expects the reader on a value's
 * first token and leaves it on the value's last; the object and array loops rely on that when they
 * ask for the next token. The UTF-8 bytes travel along with the reader because failures are
 * located by byte offset, which Fail turns into a line and column. Faults found by the token
 * reader take the same route through Translate, so callers see one exception type for both.
 */
using System.Text;
using System.Text.Json;

namespace Scampion.Engine;

/// <summary>Builds the plain tree of <see cref="JsonData"/> from a UTF-8 token stream, adding the checks JSON leaves open.</summary>
internal static class JsonTreeReader
{
    public static object? Read(string text, string? sourceName)
    {
        // Files read as text have their byte-order mark removed already; a string that still has one means the same.
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        // An unpaired surrogate in the string is encoded as U+FFFD here, without an error.
        var bytes = Encoding.UTF8.GetBytes(text);
        var options = new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Disallow,
            AllowTrailingCommas = false,
            // One more than ours, so that our own clearer refusal comes first.
            MaxDepth = JsonData.MaxDepth + 1,
        };
        var reader = new Utf8JsonReader(bytes, options);
        try
        {
            if (!reader.Read()) throw Fail(bytes, sourceName, 0, "the text holds no JSON value");
            // The root counts as level 1, so 64 nested containers pass and the 65th is refused by
            // CheckDepth.
            var value = ReadValue(ref reader, bytes, sourceName, 1);
            // The token reader itself refuses anything but white space after the root value.
            if (reader.Read()) throw Fail(bytes, sourceName, reader.TokenStartIndex, "unexpected content after the JSON value");
            return value;
        }
        catch (JsonException e)
        {
            // Only the token reader's own exceptions arrive here; a JsonDataException from Fail is
            // not a JsonException and passes through unchanged.
            throw Translate(e, bytes, sourceName);
        }
    }

    private static object? ReadValue(ref Utf8JsonReader reader, byte[] bytes, string? sourceName, int depth)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ReadObject(ref reader, bytes, sourceName, depth);
            case JsonTokenType.StartArray:
                return ReadArray(ref reader, bytes, sourceName, depth);
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.Number:
                return ReadNumber(ref reader, bytes, sourceName);
            case JsonTokenType.True:
                return true;
            case JsonTokenType.False:
                return false;
            case JsonTokenType.Null:
                return null;
            default:
                throw Fail(bytes, sourceName, reader.TokenStartIndex, $"unexpected {reader.TokenType}");
        }
    }

    private static Dictionary<string, object?> ReadObject(ref Utf8JsonReader reader, byte[] bytes, string? sourceName, int depth)
    {
        CheckDepth(ref reader, bytes, sourceName, depth);
        var result = new Dictionary<string, object?>(StringComparer.Ordinal);
        while (Next(ref reader, bytes, sourceName) != JsonTokenType.EndObject)
        {
            var key = reader.GetString()!;
            // Taken before Next moves the reader on to the value, so that a duplicate is reported
            // at its key.
            var keyStart = reader.TokenStartIndex;
            if (result.ContainsKey(key)) throw Fail(bytes, sourceName, keyStart, $"duplicate key \"{key}\" in one object");
            Next(ref reader, bytes, sourceName);
            result.Add(key, ReadValue(ref reader, bytes, sourceName, depth + 1));
        }
        return result;
    }

    private static List<object?> ReadArray(ref Utf8JsonReader reader, byte[] bytes, string? sourceName, int depth)
    {
        CheckDepth(ref reader, bytes, sourceName, depth);
        var result = new List<object?>();
        while (Next(ref reader, bytes, sourceName) != JsonTokenType.EndArray)
            result.Add(ReadValue(ref reader, bytes, sourceName, depth + 1));
        return result;
    }

    private static object ReadNumber(ref Utf8JsonReader reader, byte[] bytes, string? sourceName)
    {
        var raw = reader.ValueSpan;
        // The spelling decides first: 1.0 and 1e3 become doubles although they are whole.
        // 9223372036854775808 has no fraction but is one too large for a long, so it falls through
        // to the double below.
        if (raw.IndexOfAny((byte)'.', (byte)'e', (byte)'E') < 0 && reader.TryGetInt64(out var whole))
            return whole;
        // The finite check matters because parsing an overflowing number such as 1e999 can succeed
        // with infinity.
        if (reader.TryGetDouble(out var real) && double.IsFinite(real)) return real;
        throw Fail(bytes, sourceName, reader.TokenStartIndex, $"the number {Encoding.UTF8.GetString(raw)} is beyond the range of a double");
    }

    /// <summary>
    /// Called while the reader is still on the opening bracket, so the error points there and
    /// nothing inside has been read yet.
    /// </summary>
    private static void CheckDepth(ref Utf8JsonReader reader, byte[] bytes, string? sourceName, int depth)
    {
        if (depth > JsonData.MaxDepth)
            throw Fail(bytes, sourceName, reader.TokenStartIndex, $"objects and arrays nested deeper than {JsonData.MaxDepth} levels");
    }

    private static JsonTokenType Next(ref Utf8JsonReader reader, byte[] bytes, string? sourceName)
    {
        if (!reader.Read()) throw Fail(bytes, sourceName, bytes.Length, "the text ends inside an object or array");
        return reader.TokenType;
    }

    private static JsonDataException Translate(JsonException e, byte[] bytes, string? sourceName)
    {
        var reason = e.Message;
        // The token reader appends its own 0-based byte position; ours is given in lines and characters.
        var cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (cut >= 0) reason = reason[..cut];
        var offset = OffsetOfLine(bytes, e.LineNumber ?? 0) + (e.BytePositionInLine ?? 0);
        return Fail(bytes, sourceName, offset, reason);
    }

    private static long OffsetOfLine(byte[] bytes, long line)
    {
        long offset = 0;
        for (long seen = 0; seen < line; seen++)
        {
            var next = Array.IndexOf(bytes, (byte)'\n', (int)offset);
            if (next < 0) return bytes.Length;
            offset = next + 1;
        }
        return offset;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers write throw and the compiler
    /// knows the path ends there.
    /// </summary>
    private static JsonDataException Fail(byte[] bytes, string? sourceName, long byteOffset, string reason)
    {
        var end = (int)System.Math.Clamp(byteOffset, 0, bytes.Length);
        var line = 1;
        var lineStart = 0;
        for (var i = 0; i < end; i++)
        {
            if (bytes[i] != '\n') continue;
            line++;
            lineStart = i + 1;
        }
        // Columns count UTF-16 characters, not bytes: after "é" in quotes and a space, 5 bytes but
        // 4 characters precede the next token, which is at column 5.
        var column = Encoding.UTF8.GetCharCount(bytes, lineStart, end - lineStart) + 1;
        return new JsonDataException(sourceName, line, column, reason);
    }
}
