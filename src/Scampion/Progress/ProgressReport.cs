/*
 * Builds one indented JSON text in memory by walking the level catalogue rather than the saved
 * data, so a level is listed even if it was never played. ToJson writes the outer object and hands
 * each set to WriteSet, which calls WriteMode twice per level. All three share one forward-only
 * writer: the order of calls is the order of the output, and each start call needs its matching
 * end call.
 */
using System.Text;
using System.Text.Json;
using Scampion.Achievements;
using Scampion.Levels;
using Scampion.Settings;
using Scampion.Vocabulary;

namespace Scampion.Progress;

/// <summary>
/// The whole progress as JSON for the player and for scripts: every level of every set in both modes (finished,
/// cheeses, score, golden door), the helmets, the settings and the lifetime counters.
/// </summary>
public static class ProgressReport
{
    /// <summary>The counters in the order the game counts them, by their stored names.</summary>
    public static IReadOnlyList<string> CounterKeys { get; } =
    [
        AchievementIds.CheeseCountKey, AchievementIds.JumpCountKey, AchievementIds.PortalCountKey, AchievementIds.HelmetDestroyedCatCountKey,
        AchievementIds.TrapHitCountKey, AchievementIds.CatHitCountKey, AchievementIds.ElectricWireHitCountKey, AchievementIds.DirectionChangesCountKey,
    ];

    /// <summary>
    /// Names are matched to sets by position: the regular sets first, then Halloween, Christmas,
    /// Valentine and Summer. With five regular sets, setNames[5] names the Halloween set.
    /// </summary>
    public static string ToJson(DataCenter dc, SetLevelData catalogue, IReadOnlyList<string> setNames, GameSettings settings, AchievementStore counters)
    {
        ArgumentNullException.ThrowIfNull(dc);
        ArgumentNullException.ThrowIfNull(catalogue);
        ArgumentNullException.ThrowIfNull(setNames);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(counters);
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes its last bytes into the
        // buffer, which is read only after the block ends.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("sets");
            var sets = new List<Set?>(catalogue.RegularSets) { catalogue.HalloweenSet, catalogue.ChristmasSet, catalogue.ValentineSet, catalogue.SummerSet };
            // The shorter list ends the loop, so four names for six sets leave the last two out
            // without an error. A null set is skipped but still uses up its index, which keeps the
            // later names aligned.
            for (int i = 0; i < sets.Count && i < setNames.Count; i++)
                if (sets[i] is { } set) WriteSet(json, setNames[i], set, dc.GameData);
            json.WriteEndObject();
            json.WriteNumber("totalCheeses", dc.GameData.TotalCheeseCount);
            json.WriteNumber("totalScore", dc.GameData.TotalScore);
            json.WriteNumber("helmets", dc.NumHelmets);
            json.WriteBoolean("receivedPresentHelmets", dc.DidReceivePresentHelmets);
            json.WriteStartObject("settings");
            json.WriteString("gameMode", GameModeExt.ConvertToString(dc.GameMode));
            json.WriteBoolean("music", dc.MusicOn);
            json.WriteBoolean("sound", dc.SoundOn);
            json.WriteNumber("musicVolume", settings.MusicVolume);
            json.WriteNumber("effectsVolume", settings.EffectsVolume);
            // An unset language is written as null rather than left out, so scripts find the key
            // either way.
            if (settings.Language != null) json.WriteString("language", settings.Language);
            else json.WriteNull("language");
            if (settings.SyncFolder != null) json.WriteString("syncFolder", settings.SyncFolder);
            else json.WriteNull("syncFolder");
            json.WriteEndObject();
            json.WriteStartObject("counters");
            foreach (var key in CounterKeys) json.WriteNumber(key, counters.GetCount(key));
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteSet(Utf8JsonWriter json, string name, Set set, GameData data)
    {
        json.WriteStartArray(name);
        foreach (var level in set.Levels)
        {
            json.WriteStartObject();
            // This is the level's own index, which need not equal its position in the array.
            json.WriteNumber("level", level.LevelIndex);
            WriteMode(json, "casual", level, GameMode.Casual, data);
            WriteMode(json, "puzzle", level, GameMode.Puzzle, data);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void WriteMode(Utf8JsonWriter json, string name, Level level, GameMode mode, GameData data)
    {
        json.WriteStartObject(name);
        json.WriteBoolean("finished", data.IsLevelFinished(level, mode));
        json.WriteNumber("cheeses", data.NumCheesesForLevel(level, mode));
        json.WriteNumber("score", data.ScoreForLevel(level, mode));
        // Casual mode gives false without asking the game data, so both modes have the same
        // fields.
        json.WriteBoolean("goldenDoor", mode == GameMode.Puzzle && data.IsPuzzleGoldenFinish(level));
        json.WriteEndObject();
    }
}
