using System.Globalization;
using System.Text;
using Scampion.Levels;

namespace Scampion.Benchmarks;

/// <summary>
/// A busy level, as a level file writes it: 15 rounded blocks in a 5 × 3 grid with gaps in jump reach, the
/// mouse running round the first, and 60 objects on the other 14 (cheeses, traps, patrolling cats, direction
/// switches and the door) on their tops, so the mouse's own ring stays clear and a run goes on for as long as it is played.
/// It is the fourth Kitchen level, so that no first-level pop-up or tutorial rule takes part.
/// </summary>
internal static class BusyLevel
{
    public const int Platforms = 15;
    public const int Objects = 60;

    private static readonly string[] Kinds = ["Cheese", "Trap", "MovingEnemy", "DirectionSwitch"];

    public static Level Create()
    {
        var objects = new List<string>();
        for (int i = 0; i < Platforms; i++)
        {
            int column = i % 5, row = i / 5;
            // 140 × 40 file units (2.8 × 0.8 level units) with their corners, 1.6 level units apart (just in
            // jump reach): far enough that nothing on one block reaches a mouse going round the next
            objects.Add(Block($"p{i}", -440 + column * 220, -120 + row * 120));
        }
        objects.Add(On("Player", "player", "p0", 240, true));
        for (int i = 0; i < Objects; i++)
        {
            string platform = $"p{1 + i % (Platforms - 1)}";
            int slot = i / (Platforms - 1);
            string kind = i == Objects - 1 ? "ExitDoor" : Kinds[i % Kinds.Length];
            // on the blocks' tops, which begin past the right wall, the bottom and the left wall
            objects.Add(On(kind, $"o{i}", platform, 232 + slot * 22, i % 2 == 0));
        }
        string filler = "{\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [" + Block("floor", 0, 0) + ", " + On("Player", "player", "floor", 10, true) + "]}";
        string busy = "{\"numJumpsForPuzzleMode\": 10, \"levelObjects\": [" + string.Join(", ", objects) + "]}";
        var text = new StringBuilder("{\"0\": {\"setIndex\": 0, \"levels\": {");
        for (int i = 0; i < 3; i++) text.Append('"').Append(i).Append("\": ").Append(filler).Append(", ");
        text.Append("\"3\": ").Append(busy).Append("}}}");

        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text.ToString(), "busy.json"), "busy.json");
        return data.RegularSets[0].Levels[3];
    }

    internal static string Block(string id, int x, int y) =>
        $$"""{"class": "Platform", "identifier": "{{id}}", "globalPosition": [{{x}}, {{y}}], "points": [[120, 0], [130, -10], [130, -30], [120, -40], [0, -40], [-10, -30], [-10, -10], [0, 0]]}""";

    internal static string On(string kind, string id, string platform, double coordinate, bool clockwise) =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "{{platform}}", "platformCoordinate": {{coordinate.ToString(CultureInfo.InvariantCulture)}}, "clockwiseDirection": {{(clockwise ? "true" : "false")}}}""";
}
