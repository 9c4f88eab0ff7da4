/*
 * Answers questions about single levels, whole sets and the whole game by reading the mode, set
 * and level dictionaries that the rest of the class fills. Single-level queries fetch one record
 * and decode one field through ProgressTrees; the wider ones add up the records of a set or of the
 * regular sets. Results are worked out from the live tree on each call, so they follow a recorded
 * win or a merge at once. The unlock and completion rules are built on these same queries, and
 * UpdateTotalNumbers uses the overall sums to refill the running totals.
 */
using Scampion.App;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Progress;

// The questions the screens and the game ask of the progress tree. None of them creates a record.
public sealed partial class GameData
{
    public int ScoreForLevel(Level level, GameMode gameMode) =>
        ProgressTrees.GetIntFromDict(GetLevelDictionary(level, gameMode, false), GDConstants.GDScoreKey);

    public int NumCheesesForLevel(Level level, GameMode gameMode) =>
        ProgressTrees.GetIntFromDict(GetLevelDictionary(level, gameMode, false), GDConstants.GDNumCheesesKey);

    public bool IsLevelFinished(Level level, GameMode gameMode) =>
        ProgressTrees.GetBoolFromDict(GetLevelDictionary(level, gameMode, false), GDConstants.GDIsFinishedKey);

    public bool IsPuzzleGoldenFinish(Level level) =>
        ProgressTrees.GetBoolFromDict(GetLevelDictionary(level, GameMode.Puzzle, false), GDConstants.GDGoldenFinishKey);

    /// <summary>
    /// Levels open one after another within a set and a mode: level index 3 is locked until the
    /// record at index 2 is finished. Index 0 has no predecessor, so it must return before the
    /// lookup.
    /// </summary>
    public bool IsLevelLocked(Level level, GameMode gameMode)
    {
        if (Config.UnlockAllLevels || level.LevelIndex == 0) return false;
        var previous = GetLevelDictionary(gameMode, SetIndexOf(level), level.LevelIndex - 1, false);
        return !ProgressTrees.GetBoolFromDict(previous, GDConstants.GDIsFinishedKey);
    }

    /// <summary>
    /// Looks at the last level only: a set of 20 levels is finished once index 19 is, whatever the
    /// earlier records say. RegisterLevelComplete uses the same last-level test to report that
    /// puzzle mode was unlocked.
    /// </summary>
    public bool IsSetFinished(Set forSet, GameMode gameMode) =>
        ProgressTrees.GetBoolFromDict(GetLevelDictionary(gameMode, forSet.SetIndex, forSet.NumLevels - 1, false), GDConstants.GDIsFinishedKey);

    public bool IsPuzzleModeLocked(Set forSet) =>
        !Config.ForceEnablePuzzleMode && !IsSetFinished(forSet, GameMode.Casual);

    public int ScoreForSet(Set forSet, GameMode gameMode)
    {
        var setDict = GetSetDictionary(gameMode, forSet.SetIndex);
        if (setDict == null) return 0;
        int sum = 0;
        foreach (var record in setDict.Values) sum += ProgressTrees.GetIntFromDict(record as Dictionary<string, object?>, GDConstants.GDScoreKey);
        return sum;
    }

    /// <summary>Over the regular sets only; the cheeses on offer count whether or not the set was played.</summary>
    public CheeseInfo OverAllCheeseInfoForGameMode(GameMode gameMode)
    {
        var info = CheeseInfo.Zero;
        var modeDict = SetsDictForGameMode(gameMode);
        for (int i = 0; i < Config.NumSets; i++)
        {
            // Added before the check for a stored set, so that unplayed sets still count: 20
            // levels offer 60 cheeses. Without a catalogue the offer is 0, while obtained cheeses
            // are still summed.
            info.TotalCheeses += 3 * (Catalogue?.GetSetAtIndex(i)?.NumLevels ?? 0);
            if (!(modeDict.TryGetValue(GetSetIDForSetIndex(i), out var value) && value is Dictionary<string, object?> setDict)) continue;
            // every record counts, also ones beyond the set's level count
            foreach (var entry in setDict.Values)
            {
                var record = entry as Dictionary<string, object?>;
                info.ObtainedCheeses += ProgressTrees.GetIntFromDict(record, GDConstants.GDNumCheesesKey);
                info.TotalScore += ProgressTrees.GetIntFromDict(record, GDConstants.GDScoreKey);
            }
        }
        return info;
    }

    /// <summary>
    /// Leaves the score unfilled; ScoreForSet sums that.
    /// </summary>
    public CheeseInfo CheeseInfoForSet(Set forSet, GameMode gameMode)
    {
        var info = new CheeseInfo { TotalCheeses = 3 * forSet.NumLevels };
        var setDict = GetSetDictionary(gameMode, forSet.SetIndex);
        if (setDict == null) return info;
        foreach (var entry in setDict.Values)
        {
            var record = entry as Dictionary<string, object?>;
            info.ObtainedCheeses += ProgressTrees.GetIntFromDict(record, GDConstants.GDNumCheesesKey);
            // RegisterPuzzleGoldenFinishForLevel writes this mark only into Puzzle records.
            if (ProgressTrees.GetBoolFromDict(record, GDConstants.GDGoldenFinishKey)) info.GoldenDoors++;
        }
        return info;
    }

    public CheeseInfo CheeseInfoForCasualPlusPuzzleMode() =>
        OverAllCheeseInfoForGameMode(GameMode.Casual) + OverAllCheeseInfoForGameMode(GameMode.Puzzle);

    public CheeseInfo CheeseInfoForCasualPlusPuzzleMode(Set forSet) =>
        CheeseInfoForSet(forSet, GameMode.Casual) + CheeseInfoForSet(forSet, GameMode.Puzzle);

    /// <summary>A regular set opens at 40 cheeses per position over both modes; the first and the seasonal sets are open.</summary>
    public SetUnlockStatus GetSetUnlockStatus(Set forSet)
    {
        // Summed afresh over the regular sets rather than taken from TotalCheeseCount, which
        // RegisterLevelComplete also raises for wins in seasonal sets.
        int obtained = OverAllCheeseInfoForGameMode(GameMode.Casual).ObtainedCheeses
            + OverAllCheeseInfoForGameMode(GameMode.Puzzle).ObtainedCheeses;
        // Set index 2 needs 80 cheeses: 79 keep it closed, 80 open it.
        int required = forSet.SetIndex * GDConstants.UnlockRequiredCheesePerSet;
        bool special = forSet.SetType == SetType.SpecialEventSet;
        return new SetUnlockStatus
        {
            IsUnlocked = special || forSet.SetIndex == 0 || obtained >= required,
            CheeseNeeded = special ? 0 : required,
            CheeseObtained = obtained,
        };
    }

    public SetCompletionStatus CompletionStatusForSet(Set forSet, GameMode gameMode)
    {
        // An unfinished set reports every flag as false, even if its cheeses would suffice.
        if (!IsSetFinished(forSet, gameMode)) return default;
        var info = CheeseInfoForSet(forSet, gameMode);
        return new SetCompletionStatus
        {
            IsFinished = true,
            IsFinishedWithThreeCheeses = info.ObtainedCheeses >= 3 * forSet.NumLevels,
            IsFinishedWithGoldenDoors = info.GoldenDoors == forSet.NumLevels,
        };
    }

    /// <summary>The count of consecutive finished levels from the first: the index of the first open, unfinished level.</summary>
    public int HighestUnlockedLevelIndexForSet(Set forSet, GameMode gameMode)
    {
        if (GetSetDictionary(gameMode, forSet.SetIndex) == null) return 0;
        if (forSet.NumLevels <= 0) return forSet.NumLevels;
        int index = 0;
        // Stops at the first gap: with levels 0, 1, 2 and 4 finished the result is 3. When all 20
        // are finished it is 20, one past the last level index.
        while (index < forSet.NumLevels
               && ProgressTrees.GetBoolFromDict(GetLevelDictionary(gameMode, forSet.SetIndex, index, false), GDConstants.GDIsFinishedKey))
            index++;
        return index;
    }

    public GameCompletionStatus GameCompletionStatus() => new()
    {
        DidFinishRegularModeWithThreeCheeses = AllLevelsHaveThreeCheeses(GameMode.Casual),
        DidFinishPuzzleModeWithThreeCheeses = AllLevelsHaveThreeCheeses(GameMode.Puzzle),
    };

    /// <summary>
    /// Checks level by level instead of comparing sums, so surplus records beyond a set's level
    /// count cannot make up for a missing cheese. A level never recorded fails the test; a set the
    /// catalogue lacks adds no levels to check.
    /// </summary>
    private bool AllLevelsHaveThreeCheeses(GameMode gameMode)
    {
        for (int i = 0; i < Config.NumSets; i++)
        {
            int numLevels = Catalogue?.GetSetAtIndex(i)?.NumLevels ?? 0;
            for (int j = 0; j < numLevels; j++)
            {
                var record = GetLevelDictionary(gameMode, i, j, false);
                if (record == null || ProgressTrees.GetIntFromDict(record, GDConstants.GDNumCheesesKey) < 3) return false;
            }
        }
        return true;
    }
}
