using System.Numerics;

namespace Scampion.Levels;

/// <summary>
/// The keys of a game object's level entry. Values are kept as written (not converted to level units):
/// each object converts the ones it uses, so the record means the same thing for every kind.
/// </summary>
public class GameObjectConfig
{
    public string Identifier { get; set; } = "";
    /// <summary>The entry's "type" text, or null when it has none (absence and any text differ for wires).</summary>
    public string? SubType { get; set; }
    public bool SingleUse { get; set; }
    public float StartValue { get; set; }
    public float EndValue { get; set; }
    public float InitialValue { get; set; }
    public bool ValueInitiallyIncreasing { get; set; }
    public float TimeFromLevelStart { get; set; }
    public float CycleTime { get; set; }
    public float OnTime { get; set; }
    public float OffTime { get; set; }
    public float Length { get; set; }
    public Vector2 InitialScreenPosition { get; set; }

    /// <summary>Reads the entry; a missing "identifier" or a value of the wrong kind is a content error.</summary>
    public virtual GameObjectConfig Init(Dictionary<string, object?> dict)
    {
        Identifier = LevelKeys.RequiredString(dict, "identifier");
        SubType = LevelKeys.OptionalString(dict, "type");
        SingleUse = ReadBool(dict, "singleUse", false);
        StartValue = ReadFloat(dict, "startValue", 0);
        EndValue = ReadFloat(dict, "endValue", 0);
        InitialValue = ReadFloat(dict, "initialValue", 0);
        ValueInitiallyIncreasing = ReadBool(dict, "valueInitiallyIncreasing", false);
        TimeFromLevelStart = ReadFloat(dict, "timeFromLevelStart", 0);
        CycleTime = ReadFloat(dict, "cycleTime", 0);
        OnTime = ReadFloat(dict, "onTime", 0);
        OffTime = ReadFloat(dict, "offTime", 0);
        Length = ReadFloat(dict, "length", 0);
        string position = ReadString(dict, "initialScreenPosition", "");
        // an unreadable point text is tolerated and means the field's origin
        _ = LevelPoints.TryParsePoint(position, out var point);
        InitialScreenPosition = point;
        return this;
    }

    /// <summary>A number goes through a 64-bit float on its way to 32 bits.</summary>
    protected static float ReadFloat(Dictionary<string, object?> dict, string key, float defaultValue) =>
        (float)LevelKeys.OptionalNumber(dict, key, defaultValue);

    protected static double ReadDouble(Dictionary<string, object?> dict, string key, double defaultValue) =>
        LevelKeys.OptionalNumber(dict, key, defaultValue);

    protected static bool ReadBool(Dictionary<string, object?> dict, string key, bool defaultValue) =>
        LevelKeys.OptionalBool(dict, key, defaultValue);

    protected static string ReadString(Dictionary<string, object?> dict, string key, string defaultValue) =>
        LevelKeys.OptionalString(dict, key, defaultValue) ?? defaultValue;

    protected static int ReadInt(Dictionary<string, object?> dict, string key, int defaultValue) =>
        LevelKeys.OptionalRoundedInt(dict, key, defaultValue);
}
