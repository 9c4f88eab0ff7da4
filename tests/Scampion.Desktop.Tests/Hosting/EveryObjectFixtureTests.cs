using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>The show level that holds one of every object kind reads cleanly, so it can be looked at any time.</summary>
public class EveryObjectFixtureTests
{
    [Fact]
    public void The_every_object_level_reads_without_a_warning_and_holds_every_kind()
    {
        var path = Path.Combine(ContentPaths.Find()!.Root, "..", "tests", "fixtures", "levels", "every-object.json");
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = LevelCommands.RunDump(new LevelRequest { FilePath = Path.GetFullPath(path), Dump = true }, LevelChoice.FindLevelsFolder(), stdout, stderr);
        Assert.Equal((0, ""), (code, stderr.ToString()));

        var tree = (Dictionary<string, object?>)JsonData.Parse(stdout.ToString())!;
        var kinds = new HashSet<string>();
        foreach (var list in new[] { "platforms", "gameObjects", "stickers" })
            if (tree.TryGetValue(list, out var items) && items is List<object?> entries)
                foreach (var e in entries) kinds.Add((string)((Dictionary<string, object?>)e!)["type"]!);
        // the door key only exists in the Valentine room, where a yellow portal becomes one; a level has one exit
        foreach (var kind in Enum.GetNames<ObjectType>().Where(k => k != nameof(ObjectType.DoorKey) && k != nameof(ObjectType.MovingExitDoor)))
            Assert.Contains(kind, kinds);
    }
}
