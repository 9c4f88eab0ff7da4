using System.Text.Json;
using Scampion.Engine;

namespace Scampion.Localization;

/// <summary>
/// The translations, one table of term key to text per language, as read from content/translations/CODE.json
/// (a flat JSON object). A file that cannot be read is named in the log and leaves its language to English;
/// a key English does not have is reported, since a screen would never ask for it.
/// </summary>
public sealed class TranslationTables
{
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _byLanguage;

    public TranslationTables(Dictionary<string, IReadOnlyDictionary<string, string>> byLanguage) => _byLanguage = byLanguage;

    public static TranslationTables Empty { get; } = new(new Dictionary<string, IReadOnlyDictionary<string, string>>());

    public IEnumerable<string> Languages => _byLanguage.Keys;

    /// <summary>A language's table, or null when it has none.</summary>
    public IReadOnlyDictionary<string, string>? For(string code) => _byLanguage.TryGetValue(code, out var t) ? t : null;

    /// <summary>A language file past this is not one of the game's (the largest is a few dozen kilobytes).</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Reads every language of the list but English from the folder.</summary>
    public static TranslationTables Load(string folder, IReadOnlyList<string> codes)
    {
        ArgumentNullException.ThrowIfNull(codes);
        var tables = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var code in codes)
        {
            if (code == Terms.DefaultLanguage) continue;
            var path = Path.Combine(folder, code + ".json");
            try
            {
                var size = new FileInfo(path).Length;
                if (size > MaxFileBytes) throw new FormatException($"it is {size} bytes, more than the {MaxFileBytes} a language file may be");
                var table = Read(File.ReadAllBytes(path));
                foreach (var key in table.Keys.ToList())
                {
                    if (!Terms.EnglishTexts.TryGetValue(key, out var english))
                    {
                        Log.Warning($"translation: {path} has '{key}', which the game does not use");
                    }
                    else if (TranslationCheck.Problem(table[key], english) is { } problem)
                    {
                        Log.Warning($"translation: {path}: '{key}' {problem}; it shows in English");
                        table.Remove(key);
                    }
                }
                tables[code] = table;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
            {
                Log.Error($"translation: {path} cannot be read ({e.Message}); that language shows in English");
            }
        }
        return new TranslationTables(tables);
    }

    /// <summary>One language's file: an object of strings; a duplicate key or a value that is not text is an error.</summary>
    public static Dictionary<string, string> Read(ReadOnlySpan<byte> json)
    {
        try
        {
            return ReadTable(json);
        }
        catch (InvalidOperationException e)
        {
            // a string whose bytes are not UTF-8: the reader finds out only when it decodes the text
            throw new FormatException("the file holds text that is not UTF-8", e);
        }
    }

    private static Dictionary<string, string> ReadTable(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new FormatException("the file is not a JSON object");
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            if (!reader.Read() || reader.TokenType != JsonTokenType.String) throw new FormatException($"'{key}' is not a text");
            if (!table.TryAdd(key, reader.GetString()!)) throw new FormatException($"'{key}' is written twice");
        }
        if (reader.TokenType != JsonTokenType.EndObject) throw new FormatException("the object does not end where it should");
        return table;
    }
}
