using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Objects;

/// <summary>
/// A headless world with level objects made the way a level makes them: from entries of the level format
/// (lengths in file units, 50 to the level unit), then linked by identifier, then prepared.
/// </summary>
internal sealed class ObjectFixtures
{
    public const double FileUnitsPerLevelUnit = 50;

    public World World { get; } = TestWorld.Create();
    private readonly Dictionary<string, LevelObject> _objects = new();

    public Dictionary<string, LevelObject> LevelObjects => _objects;

    /// <summary>A platform through the given corners (level units), its origin at (gx, gy) file units.</summary>
    public PlatformObject Platform(string id, Vector2[] corners, int gx = 0, int gy = 0)
    {
        var points = new List<object?>();
        foreach (var c in corners)
            points.Add(new List<object?> { Math.Round(c.X * FileUnitsPerLevelUnit, 4), Math.Round(c.Y * FileUnitsPerLevelUnit, 4) });
        var entry = new Dictionary<string, object?>
        {
            ["class"] = "Platform",
            ["identifier"] = id,
            ["points"] = points,
            ["globalPosition"] = new List<object?> { (long)gx, (long)gy },
        };
        var platform = World.CreateObject(id).AddComponent<PlatformObject>();
        platform.Init(entry, ObjectType.Platform);
        _objects[id] = platform;
        return platform;
    }

    /// <summary>An object of class T on a platform at a coordinate in level units.</summary>
    public T On<T>(string id, string platformId, double coordinate, bool clockwise = false, params (string Key, object? Value)[] extra)
        where T : LevelGameObject, new()
    {
        var entry = Entry(id, extra);
        entry["attachedPlatform"] = platformId;
        entry["platformCoordinate"] = coordinate * FileUnitsPerLevelUnit;
        entry["clockwiseDirection"] = clockwise;
        return Make<T>(id, entry);
    }

    public T Make<T>(string id, Dictionary<string, object?> entry, ObjectType? type = null) where T : LevelObject, new()
    {
        var obj = World.CreateObject(id).AddComponent<T>();
        obj.Init(entry, type ?? Enum.Parse<ObjectType>(typeof(T).Name));
        _objects[id] = obj;
        return obj;
    }

    /// <summary>An object made from its template, as the factory makes it.</summary>
    public T FromTemplate<T>(ObjectTemplate template, ObjectType type, Dictionary<string, object?> entry) where T : LevelObject
    {
        var obj = (T)template.Instantiate(World).GetComponent<LevelObject>()!.Init(entry, type);
        _objects[obj.Identifier] = obj;
        return obj;
    }

    /// <summary>An attachable object made from its template, on a platform at a coordinate in level units.</summary>
    public T FromTemplateOn<T>(ObjectTemplate template, ObjectType type, string id, string platformId, double coordinate,
        bool clockwise = false, params (string Key, object? Value)[] extra) where T : LevelObject
    {
        var entry = Entry(id, extra);
        entry["attachedPlatform"] = platformId;
        entry["platformCoordinate"] = coordinate * FileUnitsPerLevelUnit;
        entry["clockwiseDirection"] = clockwise;
        return FromTemplate<T>(template, type, entry);
    }

    public static Dictionary<string, object?> Entry(string id, params (string Key, object? Value)[] extra)
    {
        var entry = new Dictionary<string, object?> { ["identifier"] = id };
        foreach (var (key, value) in extra) entry[key] = value;
        return entry;
    }

    /// <summary>Links every object, then prepares every one, as the level reader does.</summary>
    public void Load()
    {
        foreach (var o in _objects.Values) o.FinalizeLoadingWithLevelObjectsDictionary(_objects);
        foreach (var o in _objects.Values) o.Prepare();
    }

    public static void AssertNear(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
