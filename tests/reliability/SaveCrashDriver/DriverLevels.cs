using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace SaveCrashDriver;

/// <summary>
/// A kitchen of many copies of one short level: a floor, the mouse, a cheese on its way and the exit door
/// ahead, so that each level is won by starting the mouse and nothing else. Winning them in order grows the
/// stored progress by one finished level per win, Casual mode first, then Puzzle.
/// </summary>
internal static class DriverLevels
{
    public const int NumLevels = 2500;

    private const string Level = """
        {"numJumpsForPuzzleMode": 3, "levelObjects": [
          {"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]},
          {"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true},
          {"class": "Cheese", "identifier": "cheese1", "attachedPlatform": "floor", "platformCoordinate": 120, "clockwiseDirection": true},
          {"class": "ExitDoor", "identifier": "exit", "attachedPlatform": "floor", "platformCoordinate": 220, "clockwiseDirection": true}]}
        """;

    public static SetLevelData Catalogue()
    {
        var levels = new System.Text.StringBuilder();
        for (int i = 0; i < NumLevels; i++) levels.Append(i == 0 ? "" : ", ").Append('"').Append(i).Append("\": ").Append(Level);
        var text = "{\"0\": {\"setIndex\": 0, \"levels\": {" + levels + "}}}";
        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "driver-levels.json"), "driver-levels.json");
        return data;
    }

    /// <summary>Finished level records over both modes: the measure of progress the script checks.</summary>
    public static int CountFinished(Dictionary<string, object?>? tree)
    {
        if (tree == null) return 0;
        int n = 0;
        foreach (var modeKey in new[] { GDConstants.GDRegularModeKey, GDConstants.GDPuzzleModeKey })
        {
            if (!tree.TryGetValue(modeKey, out var mode) || mode is not Dictionary<string, object?> modeDict) continue;
            foreach (var set in modeDict.Values)
            {
                if (set is not Dictionary<string, object?> setDict) continue;
                foreach (var record in setDict.Values)
                    if (ProgressTrees.GetBoolFromDict(record as Dictionary<string, object?>, GDConstants.GDIsFinishedKey)) n++;
            }
        }
        return n;
    }

    /// <summary>The next level to win and its mode: the first unfinished one, Casual before Puzzle.</summary>
    public static (Level level, GameMode mode)? Next(SetLevelData catalogue, GameData gameData)
    {
        var set = catalogue.RegularSets[0];
        foreach (var mode in new[] { GameMode.Casual, GameMode.Puzzle })
        {
            int index = gameData.HighestUnlockedLevelIndexForSet(set, mode);
            if (index < set.NumLevels) return (set.Levels[index], mode);
        }
        return null;
    }
}

/// <summary>The game's clock in a headless run: simulated time, so that the 5-second save throttle passes as the game plays.</summary>
internal sealed class SimulatedClock(World world) : IClock
{
    private static readonly DateTime Start = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public DateTime UtcNow => Start.AddSeconds(world.Time.UnscaledTime);
}
