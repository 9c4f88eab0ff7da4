using System.Globalization;
using System.Text;
using Scampion.Levels;

namespace Scampion.Benchmarks;

/// <summary>
/// A large level, as a level file writes it: 1,000 rounded blocks, 40 columns of 25 stacked one above the
/// other within jump reach, with a cheese, a trap, a cat or a direction switch on every block but the
/// mouse's, a treadmill on every tenth and the door on the last. The columns stack the blocks so that
/// any search along one axis alone meets them all.
/// </summary>
internal static class ManyPlatformsLevel
{
    public const int Columns = 40;
    public const int Rows = 25;
    public const int Platforms = Columns * Rows;

    private static readonly string[] Kinds = ["Cheese", "Trap", "MovingEnemy", "DirectionSwitch"];

    /// <summary>The set file: the level is its fourth (no first-level pop-up or lesson takes part).</summary>
    public static string SetFileText()
    {
        var objects = new List<string>(3 * Platforms);
        for (int i = 0; i < Platforms; i++)
        {
            int column = i % Columns, row = i / Columns;
            objects.Add(BusyLevel.Block($"p{i}", column * 220, row * 120));
            if (i == 0) continue;
            string kind = i == Platforms - 1 ? "ExitDoor" : Kinds[i % Kinds.Length];
            objects.Add(BusyLevel.On(kind, $"o{i}", $"p{i}", 232, i % 2 == 0));
            if (i % 10 == 5) objects.Add(BusyLevel.On("Treadmill", $"t{i}", $"p{i}", 60, true));
        }
        objects.Add(BusyLevel.On("Player", "player", "p0", 240, true));
        string filler = "{\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [" + BusyLevel.Block("floor", 0, 0) + ", " + BusyLevel.On("Player", "player", "floor", 10, true) + "]}";
        var text = new StringBuilder("{\"setIndex\": 0, \"levels\": {");
        for (int i = 0; i < 3; i++) text.Append('"').Append(i.ToString(CultureInfo.InvariantCulture)).Append("\": ").Append(filler).Append(", ");
        text.Append("\"3\": {\"numJumpsForPuzzleMode\": 50, \"levelObjects\": [").AppendJoin(",\n", objects).Append("]}}}");
        return text.ToString();
    }

    public static Level Create()
    {
        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot("{\"0\": " + SetFileText() + "}", "many-platforms.json"), "many-platforms.json");
        return data.RegularSets[0].Levels[3];
    }
}
