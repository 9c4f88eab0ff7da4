using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Levels.Play;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The small level files under tests/fixtures/levels, and where their objects stand.</summary>
internal static class LevelFixtures
{
    public static string PathOf(string name) =>
        Path.GetFullPath(Path.Combine(ContentPaths.Find()!.Root, "..", "tests", "fixtures", "levels", name));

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
