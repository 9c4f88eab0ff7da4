using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The small level files under tests/fixtures/levels, and where their objects stand.</summary>
internal static class LevelFixtures
{
    public static string PathOf(string name) =>
        Path.GetFullPath(Path.Combine(ContentPaths.Find()!.Root, "..", "tests", "fixtures", "levels", name));

    /// <summary>A floor block 400 by 50 file units, the first platform of the small hand-made levels.</summary>
    public const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";

    public static SetLevelData Catalogue(string regularText, string sourceName = "levels.json")
    {
        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(regularText, sourceName), sourceName);
        return data;
    }

    /// <summary>A shipped level by its command-line name ("kitchen/3").</summary>
    public static NamedLevel Shipped(string name) => LevelSource.Find(new LevelRequest
    {
        SetName = name.Split('/')[0],
        Index = int.Parse(name.Split('/')[1], System.Globalization.CultureInfo.InvariantCulture),
    }, LevelChoice.FindLevelsFolder());

    public static NamedLevel Load(string name) => LevelSource.Find(new LevelRequest { FilePath = PathOf(name) }, null);

    /// <summary>An object's place in level-container coordinates, read from the level built at its start.</summary>
    public static System.Numerics.Vector2 PlaceOf(Level level, string identifier)
    {
        using var run = new LevelRun(level, GameMode.Casual, []);
        var container = run.Controller.LevelContainer!;
        var found = container.GameObjects.Single(o => o.Identifier == identifier);
        var p = found is LevelGameObject placed ? placed.WorldPosition : found.Transform.Position;
        return container.Transform.InverseTransformPoint(new System.Numerics.Vector2(p.X, p.Y));
    }
}
