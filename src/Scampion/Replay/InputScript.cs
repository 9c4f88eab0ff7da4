using System.Globalization;
using System.Text;
using System.Text.Json;
using Scampion.Screens.Hud;

namespace Scampion.Replay;

/// <summary>One scripted input: the action and the step (counted from the game scene's start) it is played at.</summary>
public readonly record struct ScriptedInput(long Step, UserInputAction Action);

/// <summary>A script that cannot be played; the message names the file, the line and the item at fault.</summary>
public sealed class InputScriptException(string message) : Exception(message);

/// <summary>
/// The --inputs format: a JSON list of {"t": seconds since the game scene started, "action": name}, in
/// order of time. Times are rounded to the nearest step. Anything else in the file is refused with the line
/// and the item (counted from 1) at fault, so that a typing slip in a long script is found at once.
/// </summary>
public static class InputScript
{
    /// <summary>The longest time a script may name; far beyond any level, far below a step count's range.</summary>
    public const double MaxSeconds = 1e6;

    /// <summary>The most items a script may hold: a tap every step for over four hours of play.</summary>
    public const int MaxItems = 1_000_000;

    /// <summary>The largest script file read: room for <see cref="MaxItems"/> items written one a line.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    public static IReadOnlyList<ScriptedInput> ReadFile(string path, float stepSeconds)
    {
        byte[] bytes;
        try
        {
            bytes = Engine.BoundedFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException($"--inputs {path}: cannot be read ({e.Message})");
        }
        return Parse(bytes, path, stepSeconds);
    }

    public static IReadOnlyList<ScriptedInput> Parse(string text, string source, float stepSeconds) =>
        Parse(Encoding.UTF8.GetBytes(text), source, stepSeconds);

    public static IReadOnlyList<ScriptedInput> Parse(byte[] utf8, string source, float stepSeconds)
    {
        var inputs = new List<ScriptedInput>();
        // a byte-order mark is no part of the text, as level files are read
        var lines = new LineCounter(utf8 is [0xEF, 0xBB, 0xBF, ..] ? utf8[3..] : utf8);
        string where0 = $"--inputs {source}";
        if (FirstInvalidUtf8(lines.Text) is { } bad)
            throw new InputScriptException($"{where0}: line {lines.LineOf(bad)}: not UTF-8 text (byte {bad + 1} of the script)");
        var reader = new Utf8JsonReader(lines.Text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow, MaxDepth = 8 });
        string where = where0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new InputScriptException($"{where}: line {lines.LineOf(reader.TokenStartIndex)}: the script must be a JSON list of {{\"t\": seconds, \"action\": name}}");
            int item = 0;
            double lastTime = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                item++;
                string at = $"{where}: line {lines.LineOf(reader.TokenStartIndex)}, item {item}";
                if (item > MaxItems) throw new InputScriptException($"{at}: a script holds at most {MaxItems} items");
                if (reader.TokenType != JsonTokenType.StartObject) throw new InputScriptException($"{at}: expected an object {{\"t\": seconds, \"action\": name}}");
                var (time, action) = ReadItem(ref reader, at);
                if (time < lastTime)
                    throw new InputScriptException($"{at}: time {Format(time)} comes before the previous item's {Format(lastTime)}; times must be in order");
                lastTime = time;
                inputs.Add(new ScriptedInput((long)Math.Round(time / stepSeconds, MidpointRounding.AwayFromZero), action));
            }
            // an unclosed list, or anything after the list, makes the reader itself refuse the text
            reader.Read();
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1;
            throw new InputScriptException($"{where}: line {line}: not valid JSON ({FirstSentence(e.Message)})");
        }
        return inputs;
    }

    private static (double Time, UserInputAction Action) ReadItem(ref Utf8JsonReader reader, string at)
    {
        double? time = null;
        UserInputAction? action = null;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = reader.GetString()!;
            reader.Read();
            switch (key)
            {
                case "t":
                    if (time != null) throw new InputScriptException($"{at}: \"t\" is given twice");
                    if (reader.TokenType != JsonTokenType.Number || !reader.TryGetDouble(out double t) || !double.IsFinite(t))
                        throw new InputScriptException($"{at}: \"t\" must be a number of seconds");
                    if (t < 0) throw new InputScriptException($"{at}: \"t\" is {Format(t)}; times start at 0");
                    if (t > MaxSeconds) throw new InputScriptException($"{at}: \"t\" is {Format(t)}; at most {MaxSeconds:0} seconds");
                    time = t;
                    break;
                case "action":
                    if (action != null) throw new InputScriptException($"{at}: \"action\" is given twice");
                    string? name = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
                    if (!UserInputActions.TryParse(name, out var parsed))
                        throw new InputScriptException($"{at}: unknown action {Describe(ref reader, name)} (one of {string.Join(", ", UserInputActions.AllNames)})");
                    action = parsed;
                    break;
                default:
                    throw new InputScriptException($"{at}: unknown key \"{key}\" (an item has \"t\" and \"action\")");
            }
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) reader.Skip();
        }
        if (time == null) throw new InputScriptException($"{at}: \"t\" is missing");
        if (action == null) throw new InputScriptException($"{at}: \"action\" is missing");
        return (time.Value, action.Value);
    }

    /// <summary>Writes inputs in the --inputs format, one item a line, with times that round back to the same steps.</summary>
    public static string Write(IReadOnlyList<ScriptedInput> inputs, float stepSeconds)
    {
        var sb = new StringBuilder("[");
        for (int i = 0; i < inputs.Count; i++)
        {
            sb.Append(i == 0 ? "\n" : ",\n");
            sb.Append("  {\"t\": ").Append(FormatSeconds(inputs[i].Step, stepSeconds))
                .Append(", \"action\": \"").Append(inputs[i].Action.Name()).Append("\"}");
        }
        sb.Append(inputs.Count == 0 ? "]\n" : "\n]\n");
        return sb.ToString();
    }

    /// <summary>The shortest decimal time that rounds back to the same step, so stored scripts read well.</summary>
    public static string FormatSeconds(long step, float stepSeconds)
    {
        double exact = step * (double)stepSeconds;
        for (int digits = 2; digits <= 6; digits++)
        {
            string s = Math.Round(exact, digits).ToString("0.######", CultureInfo.InvariantCulture);
            if ((long)Math.Round(double.Parse(s, CultureInfo.InvariantCulture) / stepSeconds, MidpointRounding.AwayFromZero) == step) return s;
        }
        return exact.ToString("R", CultureInfo.InvariantCulture);
    }

    private static string Describe(ref Utf8JsonReader reader, string? name) => name != null
        ? JsonSerializer.Serialize(name)
        : reader.TokenType switch
        {
            JsonTokenType.Number => "(a number)",
            JsonTokenType.True or JsonTokenType.False => "(true or false)",
            JsonTokenType.Null => "null",
            _ => "(not a name)",
        };

    /// <summary>
    /// Line numbers of positions asked for in increasing order, counted on from the last one asked, so that
    /// naming the line of every item costs one pass over the text, not one from its start per item.
    /// </summary>
    private sealed class LineCounter(byte[] text)
    {
        private long _position;
        private long _line = 1;

        public byte[] Text { get; } = text;

        public long LineOf(long index)
        {
            long end = Math.Min(index, Text.Length);
            if (end < _position)
            {
                _position = 0;
                _line = 1;
            }
            _line += Text.AsSpan((int)_position, (int)(end - _position)).Count((byte)'\n');
            _position = end;
            return _line;
        }
    }

    /// <summary>The position of the first byte that is not part of well-formed UTF-8, or null.</summary>
    private static int? FirstInvalidUtf8(byte[] text)
    {
        if (System.Text.Unicode.Utf8.IsValid(text)) return null;
        for (int i = 0; i < text.Length;)
        {
            if (System.Text.Rune.DecodeFromUtf8(text.AsSpan(i), out _, out int used) != System.Buffers.OperationStatus.Done) return i;
            i += used;
        }
        return null;
    }

    private static string Format(double t) => t.ToString("0.######", CultureInfo.InvariantCulture);

    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" LineNumber", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).TrimEnd('.', ' ');
    }
}
