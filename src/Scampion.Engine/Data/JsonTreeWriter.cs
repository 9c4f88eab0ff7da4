/*
 * Walks a tree recursively and sends each value to a Utf8JsonWriter over a memory buffer, which
 * becomes the returned string once the walk is complete. WriteValue picks the JSON form from the
 * runtime type and calls itself for members and items with the depth raised by one. Enter checks
 * that depth before each container is opened, and WriteDouble handles the fractional types. A
 * value that cannot be written ends the walk with an ArgumentException, so no partial text is
 * returned.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Scampion.Engine;

/// <summary>Writes the plain trees of <see cref="JsonData"/> back as JSON text (dumps, results, recorded inputs).</summary>
internal static class JsonTreeWriter
{
    public static string Write(object? tree, bool indented)
    {
        using var buffer = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            // Dumps are read by people and tools, not embedded in web pages: keep non-ASCII text readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            MaxDepth = JsonData.MaxDepth + 1,
        };
        // The inner block disposes the writer, which flushes its pending bytes into the buffer,
        // before the buffer is read below.
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            WriteValue(writer, tree, 1);
        }
        // GetBuffer exposes the whole backing array, which may be longer than what was written, so
        // the length limits the decoding.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, int depth)
    {
        // The order of cases matters: a string is also a sequence of characters and a dictionary a
        // sequence of pairs, so both must be matched before the general IEnumerable case.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string s: writer.WriteStringValue(s); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case long l: writer.WriteNumberValue(l); break;
            case int i: writer.WriteNumberValue(i); break;
            case short or byte or sbyte or ushort or uint: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            // Values above the range of a long are written in full, but JsonTreeReader gives them
            // back as doubles.
            case ulong u: writer.WriteNumberValue(u); break;
            case double d: WriteDouble(writer, d); break;
            // Widening shows the float's exact value: 0.1f is written as 0.10000000149011612.
            case float f: WriteDouble(writer, f); break;
            case decimal m: WriteDouble(writer, (double)m); break;
            case IEnumerable<KeyValuePair<string, object?>> pairs:
                Enter(depth);
                writer.WriteStartObject();
                foreach (var (key, item) in pairs)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, item, depth + 1);
                }
                writer.WriteEndObject();
                break;
            // Catches dictionaries with other value types, such as Dictionary<string, int>, whose
            // pairs do not match the case above. Their key type is not known here, so each key is
            // checked.
            case IDictionary map:
                Enter(depth);
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    if (entry.Key is not string key) throw new ArgumentException($"a JSON object key must be a string, not {entry.Key.GetType().Name}");
                    writer.WritePropertyName(key);
                    WriteValue(writer, entry.Value, depth + 1);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                Enter(depth);
                writer.WriteStartArray();
                foreach (var item in items) WriteValue(writer, item, depth + 1);
                writer.WriteEndArray();
                break;
            default:
                throw new ArgumentException($"a {value.GetType().Name} cannot be written as JSON");
        }
    }

    /// <summary>
    /// 1.0 formats as "1", becomes the decimal 1.0 and is written as 1.0, while 0.5 goes straight
    /// through. Large magnitudes format with an exponent, such as 1E+20, so they skip the decimal
    /// branch, whose range is far smaller than a double's.
    /// </summary>
    private static void WriteDouble(Utf8JsonWriter writer, double d)
    {
        if (!double.IsFinite(d)) throw new ArgumentException($"{d.ToString(CultureInfo.InvariantCulture)} cannot be written as JSON");
        var text = d.ToString("R", CultureInfo.InvariantCulture);
        // Without a fraction or exponent the text would read back as a long. A decimal keeps the ".0" it is
        // parsed with, and unlike a raw value it keeps the writer's indentation.
        if (text.AsSpan().IndexOfAny('.', 'E', 'e') < 0)
            writer.WriteNumberValue(decimal.Parse(text + ".0", NumberStyles.Float, CultureInfo.InvariantCulture));
        else
            writer.WriteNumberValue(d);
    }

    /// <summary>
    /// Must run before the container's items are visited: in a tree that contains itself, this is
    /// what stops the recursion, at level 65.
    /// </summary>
    private static void Enter(int depth)
    {
        if (depth > JsonData.MaxDepth)
            throw new ArgumentException($"objects and arrays nested deeper than {JsonData.MaxDepth} levels (or a tree that holds itself)");
    }
}
