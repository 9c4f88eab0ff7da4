using System.Numerics;

namespace Scampion.Levels;

/// <summary>
/// Every key of a platform's level entry, read and checked in one place, so that the platform object and
/// the level tools read a platform the same way. Lengths are converted to level units here.
/// </summary>
public sealed class PlatformEntry
{
    public const float LevelUnitsPerFileUnit = 0.02f;

    public string Identifier { get; set; } = "";
    public PlatformData Data { get; set; } = null!;
    public List<string> AttachedObjectIds { get; } = new(5);
    public List<string> AttachedStickerIds { get; } = new(5);
    public float StartValue { get; set; }
    public float EndValue { get; set; }
    public float InitialValue { get; set; }
    public bool ValueInitiallyIncreasing { get; set; }
    /// <summary>Travel along y: the entry has a "type" whose text is not "Horizontal".</summary>
    public bool VerticalMoving { get; set; }

    public static PlatformEntry Read(Dictionary<string, object?> dict)
    {
        var entry = new PlatformEntry { Identifier = LevelKeys.RequiredString(dict, "identifier") };
        entry.Data = ReadPlatform(dict, entry.AttachedObjectIds, entry.AttachedStickerIds);
        entry.StartValue = ConvertedFloat(dict, "startValue");
        entry.EndValue = ConvertedFloat(dict, "endValue");
        entry.InitialValue = ConvertedFloat(dict, "initialValue");
        entry.ValueInitiallyIncreasing = LevelKeys.OptionalBool(dict, "valueInitiallyIncreasing");
        string? travel = LevelKeys.OptionalString(dict, "type");
        entry.VerticalMoving = travel != null && travel != "Horizontal";
        return entry;
    }

    /// <summary>The geometry keys: "points", "globalPosition" and the two attachment lists (appended to the given lists).</summary>
    public static PlatformData ReadPlatform(Dictionary<string, object?> dict, List<string> attachedObjectIds, List<string> attachedStickerIds)
    {
        var rawPoints = LevelKeys.RequiredList(dict, "points");
        var points = new List<Vector2>(rawPoints.Count);
        for (int i = 0; i < rawPoints.Count; i++)
        {
            if (rawPoints[i] is not List<object?> { Count: 2 } pair)
                throw new LevelContentException($"point {i} must be an [x, y] pair, not {LevelKeys.Describe(rawPoints[i])}", "points");
            float x = (float)LevelKeys.NumberValue("points", pair[0]);
            float y = (float)LevelKeys.NumberValue("points", pair[1]);
            points.Add(new Vector2(ToLevelUnits(x), ToLevelUnits(y)));
        }

        var position = LevelKeys.RequiredList(dict, "globalPosition");
        if (position is not [long gx, long gy])
            throw new LevelContentException("must be two whole numbers [x, y]", "globalPosition");
        var global = new Vector3(ToLevelUnits(gx), ToLevelUnits(gy), 0);

        LevelKeys.AppendStrings(dict, "attachedObjects", attachedObjectIds);
        LevelKeys.AppendStrings(dict, "attachedStickers", attachedStickerIds);
        string name = dict.GetValueOrDefault("identifier") is string id ? $"platform \"{id}\"" : "a platform";
        return new PlatformData(points, global) { Name = name };
    }

    private static float ConvertedFloat(Dictionary<string, object?> dict, string key) =>
        ToLevelUnits((float)LevelKeys.OptionalNumber(dict, key));

    /// <summary>
    /// File units to level units, multiplied in double precision: 240 becomes exactly the float nearest 4.8,
    /// where a single-precision product would land one step short and shift whole levels by a hair.
    /// </summary>
    public static float ToLevelUnits(double fileUnits) => (float)(fileUnits * 0.02);

    public static Vector2 ToLevelUnits(Vector2 fileUnits) => new(ToLevelUnits(fileUnits.X), ToLevelUnits(fileUnits.Y));
}
