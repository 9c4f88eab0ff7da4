using Scampion.Engine;

namespace Scampion.Audio;

/// <summary>
/// Which clip plays each sound role the game asks for ("walkSound" → "sfx/mouse/walk"), read from
/// content/audio/clips.json, so that a sound can be replaced without touching the objects that play it.
/// A catalogue that cannot be read is empty and says why once: the game then plays without those sounds.
/// </summary>
public sealed class ClipCatalogue
{
    public const string FileName = "clips.json";

    private static readonly Lazy<ClipCatalogue> ShippedCatalogue = new(LoadShipped);

    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);
    private readonly List<string> _roles = new();

    private ClipCatalogue() { }

    public static ClipCatalogue Empty { get; } = new();

    /// <summary>The catalogue of the content folder the game runs from, read once.</summary>
    public static ClipCatalogue Shipped => ShippedCatalogue.Value;

    /// <summary>The roles in the order the file lists them.</summary>
    public IReadOnlyList<string> Roles => _roles;

    public int Count => _roles.Count;

    /// <summary>The clip name of a role (the path under content/audio without extension), or null.</summary>
    public string? NameOf(string role) => _names.GetValueOrDefault(role);

    /// <summary>
    /// Reads the JSON object of role → clip name. Entries that are not a non-empty string are logged and
    /// left out; a text that is not a JSON object gives an empty catalogue, logged.
    /// </summary>
    public static ClipCatalogue Parse(string text, string sourceName)
    {
        object? root;
        try
        {
            root = JsonData.Parse(text, sourceName);
        }
        catch (JsonDataException e)
        {
            Log.Warning($"audio: {sourceName} cannot be read, playing without its sounds: {e.Message}");
            return new ClipCatalogue();
        }
        if (root is not Dictionary<string, object?> table)
        {
            Log.Warning($"audio: {sourceName} must hold a JSON object of role → clip name; playing without its sounds");
            return new ClipCatalogue();
        }
        var catalogue = new ClipCatalogue();
        foreach (var (role, value) in table)
        {
            if (value is string name && name.Trim().Length > 0)
            {
                catalogue._names[role] = name.Trim();
                catalogue._roles.Add(role);
            }
            else
            {
                Log.Warning($"audio: {sourceName}: the clip of \"{role}\" must be a clip name, not {Describe(value)}; it stays silent");
            }
        }
        return catalogue;
    }

    /// <summary>Reads a catalogue file; a missing or unreadable one is empty, logged.</summary>
    public static ClipCatalogue Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"audio: {path} cannot be read, playing without its sounds: {e.Message}");
            return new ClipCatalogue();
        }
        return Parse(text, path);
    }

    private static ClipCatalogue LoadShipped()
    {
        var content = ContentPaths.Find();
        if (content == null)
        {
            Log.Warning("audio: no content folder, so no clips.json; playing without sounds");
            return new ClipCatalogue();
        }
        return Load(Path.Combine(content.Audio, FileName));
    }

    private static string Describe(object? value) => value switch
    {
        null => "null",
        string => "an empty text",
        bool => "true or false",
        long or double => "a number",
        System.Collections.IList => "a list",
        _ => "an object",
    };
}
