using System.Numerics;

namespace Scampion;

/// <summary>
/// The keys of a game object's level entry. Values are kept as written (not converted to level units):
/// each object converts the ones it uses, so the record means the same thing for every kind.
/// </summary>
public class GameObjectConfig
{
    public string Identifier { get; set; } = "";
    /// <summary>The entry's "type" text, or null when it has none (absence and any text differ for wires).</summary>
    public string? SubType { get; set; }
    public bool SingleUse;
    public float StartValue;
    public float EndValue;
    public float InitialValue;
    public bool ValueInitiallyIncreasing;
    public float TimeFromLevelStart;
    public float CycleTime;
    public float OnTime;
    public float OffTime;
    public float Length;
    public Vector2 InitialScreenPosition;

    /// <summary>Reads the entry; a missing "identifier" or a value of the wrong kind is a content error.</summary>
    public virtual GameObjectConfig Init(Dictionary<string, object?> dict)
    {
        Identifier = LevelKeys.RequiredString(dict, "identifier");
        SubType = LevelKeys.OptionalString(dict, "type");
        InitBool(dict, "singleUse", out SingleUse, false);
        InitFloat(dict, "startValue", out StartValue, 0);
        InitFloat(dict, "endValue", out EndValue, 0);
        InitFloat(dict, "initialValue", out InitialValue, 0);
        InitBool(dict, "valueInitiallyIncreasing", out ValueInitiallyIncreasing, false);
        InitFloat(dict, "timeFromLevelStart", out TimeFromLevelStart, 0);
        InitFloat(dict, "cycleTime", out CycleTime, 0);
        InitFloat(dict, "onTime", out OnTime, 0);
        InitFloat(dict, "offTime", out OffTime, 0);
        InitFloat(dict, "length", out Length, 0);
        InitString(dict, "initialScreenPosition", out string position, "");
        // an unreadable point text is tolerated and means the field's origin
        Utils.TryParsePoint(position, out InitialScreenPosition);
        return this;
    }

    /// <summary>A number goes through a 64-bit float on its way to 32 bits.</summary>
    protected static void InitFloat(Dictionary<string, object?> dict, string key, out float toSet, float defaultValue) =>
        toSet = (float)LevelKeys.OptionalNumber(dict, key, defaultValue);

    protected static void InitDouble(Dictionary<string, object?> dict, string key, out double toSet, double defaultValue) =>
        toSet = LevelKeys.OptionalNumber(dict, key, defaultValue);

    protected static void InitBool(Dictionary<string, object?> dict, string key, out bool toSet, bool defaultValue) =>
        toSet = LevelKeys.OptionalBool(dict, key, defaultValue);

    protected static void InitString(Dictionary<string, object?> dict, string key, out string toSet, string defaultValue) =>
        toSet = LevelKeys.OptionalString(dict, key, defaultValue) ?? defaultValue;

    protected static void InitInt(Dictionary<string, object?> dict, string key, out int toSet, int defaultValue) =>
        toSet = LevelKeys.OptionalRoundedInt(dict, key, defaultValue);
}
