using System.Numerics;

namespace Scampion;

/// <summary>
/// The keys of a game object's level entry. Values are kept as written (not converted to level units):
/// each object converts the ones it uses, so the record means the same thing for every kind.
/// </summary>
public class ScGameObjectConfig
{
    public string identifier = "";
    /// <summary>The entry's "type" text, or null when it has none (absence and any text differ for wires).</summary>
    public string? subType;
    public bool singleUse;
    public float startValue;
    public float endValue;
    public float initialValue;
    public bool valueInitiallyIncreasing;
    public float timeFromLevelStart;
    public float cycleTime;
    public float onTime;
    public float offTime;
    public float length;
    public Vector2 initialScreenPosition;

    /// <summary>Reads the entry; a missing "identifier" or a value of the wrong kind is a content error.</summary>
    public virtual ScGameObjectConfig Init(Dictionary<string, object?> dict)
    {
        identifier = LevelKeys.RequiredString(dict, "identifier");
        subType = LevelKeys.OptionalString(dict, "type");
        InitBool(dict, "singleUse", out singleUse, false);
        InitFloat(dict, "startValue", out startValue, 0);
        InitFloat(dict, "endValue", out endValue, 0);
        InitFloat(dict, "initialValue", out initialValue, 0);
        InitBool(dict, "valueInitiallyIncreasing", out valueInitiallyIncreasing, false);
        InitFloat(dict, "timeFromLevelStart", out timeFromLevelStart, 0);
        InitFloat(dict, "cycleTime", out cycleTime, 0);
        InitFloat(dict, "onTime", out onTime, 0);
        InitFloat(dict, "offTime", out offTime, 0);
        InitFloat(dict, "length", out length, 0);
        InitString(dict, "initialScreenPosition", out string position, "");
        // an unreadable point text is tolerated and means the field's origin
        Utils.TryParsePoint(position, out initialScreenPosition);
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
