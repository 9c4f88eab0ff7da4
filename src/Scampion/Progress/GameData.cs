using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Progress;

/// <summary>
/// The player's progress in every level of every set in both modes, as one tree of dictionaries:
/// mode ("regularMode", "puzzleMode") → set ("Set-0") → level ("Level-0") → record ("isFinished",
/// "numCheeses", "score", "goldenFinish"). Records are created only when something is recorded; no query
/// creates them. The tree is also the stored form, so its keys and value types never change.
/// </summary>
public sealed partial class GameData
{
    private static readonly string[] ModeKeys = [GDConstants.GDRegularModeKey, GDConstants.GDPuzzleModeKey];

    public Dictionary<string, object?> SetsData { get; } = new();
    /// <summary>Cheeses obtained in the regular sets over both modes; moved forward by each recorded win.</summary>
    public int TotalCheeseCount { get; set; }
    /// <summary>Sum of the best scores in the regular sets over both modes.</summary>
    public int TotalScore { get; set; }

    private readonly SetLevelData? _setLevelData;
    private readonly Func<SetLevelData?>? _launchedCatalogue;

    /// <param name="setLevelData">the catalogue the regular sets are counted from; the launched one when not given</param>
    /// <param name="launchedCatalogue">where the launched catalogue is found (the world's launch), when there is one</param>
    public GameData(SetLevelData? setLevelData = null, Func<SetLevelData?>? launchedCatalogue = null)
    {
        _setLevelData = setLevelData;
        _launchedCatalogue = launchedCatalogue;
    }

    private SetLevelData? Catalogue => _setLevelData ?? _launchedCatalogue?.Invoke();

    /// <summary>Takes over deep copies of the two mode trees of dict (null: empty progress); nothing else of it.</summary>
    public GameData Init(Dictionary<string, object?>? dict)
    {
        foreach (var key in ModeKeys)
        {
            SetsData[key] = dict != null && dict.TryGetValue(key, out var value) && value is Dictionary<string, object?> modeDict
                ? ProgressTrees.RecursiveCopyDict(modeDict)
                : new Dictionary<string, object?>();
        }
        UpdateTotalNumbers();
        return this;
    }

    public void UpdateTotalNumbers()
    {
        var casual = OverAllCheeseInfoForGameMode(GameMode.Casual);
        var puzzle = OverAllCheeseInfoForGameMode(GameMode.Puzzle);
        TotalCheeseCount = casual.ObtainedCheeses + puzzle.ObtainedCheeses;
        TotalScore = casual.TotalScore + puzzle.TotalScore;
    }

    /// <summary>The live tree, not a copy.</summary>
    public Dictionary<string, object?> GetGameDataDictionary() => SetsData;

    /// <summary>The mode's dictionary; a detached empty one for a mode without a tree.</summary>
    public Dictionary<string, object?> SetsDictForGameMode(GameMode gameMode)
    {
        string key = GDConstants.KeyForGameMode(gameMode);
        return key.Length > 0 && SetsData.TryGetValue(key, out var value) && value is Dictionary<string, object?> dict
            ? dict
            : new Dictionary<string, object?>();
    }

    public Dictionary<string, object?>? GetSetDictionary(GameMode gameMode, int setIndex) =>
        SetsDictForGameMode(gameMode).TryGetValue(GetSetIDForSetIndex(setIndex), out var value)
            ? value as Dictionary<string, object?>
            : null;

    public Dictionary<string, object?>? GetLevelDictionary(GameMode gameMode, int setIndex, int levelIndex, bool createIfNecessary)
    {
        var modeDict = SetsDictForGameMode(gameMode);
        string setKey = GetSetIDForSetIndex(setIndex);
        string levelKey = GetLevelIDForLevelIndex(levelIndex);
        if (!(modeDict.TryGetValue(setKey, out var setValue) && setValue is Dictionary<string, object?> setDict))
        {
            if (!createIfNecessary) return null;
            setDict = new Dictionary<string, object?>();
            modeDict[setKey] = setDict;
        }
        if (setDict.TryGetValue(levelKey, out var levelValue) && levelValue is Dictionary<string, object?> record) return record;
        if (!createIfNecessary) return null;
        record = new Dictionary<string, object?>();
        setDict[levelKey] = record;
        return record;
    }

    public Dictionary<string, object?>? GetLevelDictionary(Level level, GameMode gameMode, bool createIfNecessary) =>
        GetLevelDictionary(gameMode, SetIndexOf(level), level.LevelIndex, createIfNecessary);

    public static string GetSetIDForSetIndex(int setIndex) => SetLevelData.GetSetKeyForSetIndex(setIndex);
    public static string GetLevelIDForLevelIndex(int levelIndex) => SetLevelData.GetLevelKeyForLevelIndex(levelIndex);

    /// <summary>
    /// Records a won run: the level becomes finished, and the best cheese count and score rise when beaten.
    /// The running totals move forward for every set, the seasonal ones included.
    /// </summary>
    public LevelCompletionResponse RegisterLevelComplete(int obtainedNumCheeses, int score, Level level, GameMode gameMode)
    {
        var response = LevelCompletionResponse.Zero;
        var record = GetLevelDictionary(level, gameMode, createIfNecessary: true)!;
        if (!ProgressTrees.GetBoolFromDict(record, GDConstants.GDIsFinishedKey))
        {
            record[GDConstants.GDIsFinishedKey] = true;
            if (gameMode == GameMode.Casual && level.ParentSet != null && level.LevelIndex == level.ParentSet.NumLevels - 1)
                response.DidUnlockPuzzleMode = true;
        }
        int storedCheeses = ProgressTrees.GetIntFromDict(record, GDConstants.GDNumCheesesKey);
        if (storedCheeses < obtainedNumCheeses)
        {
            TotalCheeseCount += obtainedNumCheeses - storedCheeses;
            record[GDConstants.GDNumCheesesKey] = obtainedNumCheeses;
            response.HighNumCheese = true;
        }
        int storedScore = ProgressTrees.GetIntFromDict(record, GDConstants.GDScoreKey);
        if (storedScore < score)
        {
            TotalScore += score - storedScore;
            record[GDConstants.GDScoreKey] = score;
            response.HighScore = true;
        }
        return response;
    }

    public void RegisterPuzzleGoldenFinishForLevel(Level level)
    {
        var record = GetLevelDictionary(level, GameMode.Puzzle, createIfNecessary: true)!;
        record[GDConstants.GDGoldenFinishKey] = true;
    }

    private static int SetIndexOf(Level level) => level.ParentSet?.SetIndex ?? 0;
}
