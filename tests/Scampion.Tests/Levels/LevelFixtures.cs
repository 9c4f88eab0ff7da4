using Scampion.Engine;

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

    public static ScSetLevelData Catalogue(string regularText, string sourceName = "levels.json")
    {
        var data = new ScSetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(regularText, sourceName), sourceName);
        return data;
    }

    public static ScLevel KitchenLevel(string objectsJson) => Catalogue(KitchenText(objectsJson)).scSets[0].levels[0];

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
internal sealed class JournalObject : ScObject
{
    private readonly List<string> _journal;
    private readonly LevelContainer? _container;

    public JournalObject(List<string> journal, LevelContainer? container)
    {
        _journal = journal;
        _container = container;
    }

    public Dictionary<string, ScObject>? linkedWith;

    public override ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType)
    {
        identifier = (string)objectDictionary["identifier"]!;
        type = aType;
        _journal.Add($"init {identifier}");
        return this;
    }

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary)
    {
        linkedWith = levelObjectsDictionary;
        _journal.Add($"link {identifier}");
        return this;
    }

    public override void Prepare()
    {
        bool registered = _container != null && _container.allObjects.Contains(this);
        _journal.Add(registered ? $"prepare {identifier} (already registered)" : $"prepare {identifier}");
    }

    public static ObjectTemplate Template(string name, List<string> journal, LevelContainer? container = null) =>
        new(name, (world, parent) =>
        {
            var go = world.CreateObject(name, parent);
            go.AddComponent(new JournalObject(journal, container));
            return go;
        });
}
