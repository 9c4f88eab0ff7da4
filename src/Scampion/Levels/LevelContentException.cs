using System.Text;

namespace Scampion.Levels;

/// <summary>
/// A level text that cannot be played: shipped content is wrong, so loading stops and the message names
/// the file, the set, the level, the object and the key at fault, as far as they are known where it is caught.
/// Each layer of the loader adds what it knows on the way out (see the With methods), so the innermost
/// reader only has to say what is wrong with one value.
/// </summary>
public sealed class LevelContentException : Exception
{
    public LevelContentException(string problem, string? key = null)
        : this(problem, key, null, null, null, null, null) { }

    private LevelContentException(string problem, string? key, string? sourceName, string? setLabel, int? levelIndex,
        string? objectLabel, Exception? inner)
        : base(Compose(problem, key, sourceName, setLabel, levelIndex, objectLabel), inner)
    {
        Problem = problem;
        Key = key;
        SourceName = sourceName;
        SetLabel = setLabel;
        LevelIndex = levelIndex;
        ObjectLabel = objectLabel;
    }

    /// <summary>What is wrong, without the place ("is missing", "must be a string, not 3").</summary>
    public string Problem { get; }
    public string? Key { get; }
    /// <summary>The file the text came from, as it was named to the loader.</summary>
    public string? SourceName { get; }
    /// <summary>"set 0 (Kitchen)".</summary>
    public string? SetLabel { get; }
    public int? LevelIndex { get; }
    /// <summary>"object \"cheese2\"", or "object 4" (its place in "levelObjects") when it has no readable identifier.</summary>
    public string? ObjectLabel { get; }

    /// <summary>A JSON text that does not parse at all; the reader's message already names the file and position.</summary>
    public static LevelContentException FromJson(Engine.JsonDataException e) =>
        new(e.Reason, null, e.SourceName ?? "JSON text", null, null, $"line {e.Line}, column {e.Column}", e);

    public LevelContentException WithObject(string objectLabel) =>
        ObjectLabel != null ? this : new(Problem, Key, SourceName, SetLabel, LevelIndex, objectLabel, InnerException ?? this);

    public LevelContentException WithLevel(int levelIndex) =>
        LevelIndex != null ? this : new(Problem, Key, SourceName, SetLabel, levelIndex, ObjectLabel, InnerException ?? this);

    public LevelContentException WithSet(string? sourceName, string? setLabel) =>
        SourceName != null && SetLabel != null
            ? this
            : new(Problem, Key, SourceName ?? sourceName, SetLabel ?? setLabel, LevelIndex, ObjectLabel, InnerException ?? this);

    /// <summary>Adds the file, set and level of a catalogued level.</summary>
    public LevelContentException In(Level level) =>
        WithLevel(level.LevelIndex).WithSet(level.ParentSet?.SourceName, level.ParentSet?.ContentLabel);

    public static string ObjectLabelFor(Dictionary<string, object?> objectDictionary, int position) =>
        objectDictionary.TryGetValue("identifier", out var id) && id is string s ? $"object \"{s}\"" : $"object {position}";

    private static string Compose(string problem, string? key, string? sourceName, string? setLabel, int? levelIndex, string? objectLabel)
    {
        var sb = new StringBuilder();
        if (sourceName != null) sb.Append(sourceName).Append(": ");
        int placeStart = sb.Length;
        AppendPlace(sb, placeStart, setLabel);
        AppendPlace(sb, placeStart, levelIndex is { } i ? "level " + i : null);
        AppendPlace(sb, placeStart, objectLabel);
        if (sb.Length > placeStart) sb.Append(": ");
        if (key != null) sb.Append("key \"").Append(key).Append("\" ");
        sb.Append(problem);
        return sb.ToString();
    }

    private static void AppendPlace(StringBuilder sb, int placeStart, string? part)
    {
        if (part == null) return;
        if (sb.Length > placeStart) sb.Append(", ");
        sb.Append(part);
    }
}
