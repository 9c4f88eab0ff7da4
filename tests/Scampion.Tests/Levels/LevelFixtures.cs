using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.Levels;

/// <summary>Level texts built in code: small sets around one level, read the way the game reads its files.</summary>
internal static class LevelFixtures
{
    /// <summary>A 400 × 50 block with rounded corners, as a level file writes it.</summary>
    public const string BlockPoints = "[[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]";

    public const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": """ + BlockPoints + "}";

    /// <summary>The regular-sets text holding one Kitchen set with one level made of the given objects.</summary>
    public static string KitchenText(string objectsJson, string levelExtra = "\"numJumpsForPuzzleMode\": 3") =>
        "{\"0\": {\"setIndex\": 0, \"levels\": {\"0\": {" + levelExtra + ", \"levelObjects\": [" + objectsJson + "]}}}}";

    public static SetLevelData Catalogue(string regularText, string sourceName = "levels.json")
    {
        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(regularText, sourceName), sourceName);
        return data;
    }

    public static Level KitchenLevel(string objectsJson) => Catalogue(KitchenText(objectsJson)).RegularSets[0].Levels[0];

    public static Dictionary<string, object?> Dict(string json) => (Dictionary<string, object?>)JsonData.Parse(json)!;

    public static string ShippedLevelsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "levels");
            if (File.Exists(Path.Combine(candidate, LevelCatalogueFiles.RegularSetsFile))) return candidate;
        }
        throw new DirectoryNotFoundException("content/levels not found above " + AppContext.BaseDirectory);
    }
}

/// <summary>
/// A level object that writes each lifecycle call into a shared journal, so tests can see the loading order.
/// Prepare also notes whether the object was already registered, which must not be so.
/// </summary>
internal sealed class JournalObject : LevelObject
{
    private readonly List<string> _journal;
    private readonly LevelContainer? _container;

    public JournalObject(List<string> journal, LevelContainer? container)
    {
        _journal = journal;
        _container = container;
    }

    public Dictionary<string, LevelObject>? LinkedWith { get; set; }

    public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType)
    {
        Identifier = (string)objectDictionary["identifier"]!;
        Type = aType;
        _journal.Add($"init {Identifier}");
        return this;
    }

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary)
    {
        LinkedWith = levelObjectsDictionary;
        _journal.Add($"link {Identifier}");
        return this;
    }

    public override void Prepare()
    {
        bool registered = _container != null && _container.AllObjects.Contains(this);
        _journal.Add(registered ? $"prepare {Identifier} (already registered)" : $"prepare {Identifier}");
    }

    public static ObjectTemplate Template(string name, List<string> journal, LevelContainer? container = null) =>
        new(name, (world, parent) =>
        {
            var go = world.CreateObject(name, parent);
            go.AddComponent(new JournalObject(journal, container));
            return go;
        });
}
