/*
 * Answers questions about scores, cheeses, locks and completion by reading level records out of
 * nested dictionaries keyed by mode, set and level. Single-level questions go through
 * GetLevelDictionary with false as the last argument, while totals walk a set's dictionary
 * directly. The unlock and completion answers are built on those totals and on the finished flag
 * of individual levels, with nothing cached here, so a call reflects the tree as it stands. The
 * number of levels comes from the ScSet passed in or from the catalogue, not from the records.
 */
namespace Scampion;

// The questions the screens and the game ask of the progress tree. None of them creates a record.
public sealed partial class ScGameData
{
    public int ScoreForLevel(ScLevel level, GameMode gameMode) =>
        Utils.GetIntFromDict(GetLevelDictionary(level, gameMode, false), GDConstants.kGDScoreKey);

    public int NumCheesesForLevel(ScLevel level, GameMode gameMode) =>
        Utils.GetIntFromDict(GetLevelDictionary(level, gameMode, false), GDConstants.kGDNumCheesesKey);

    public bool IsLevelFinished(ScLevel level, GameMode gameMode) =>
        Utils.GetBoolFromDict(GetLevelDictionary(level, gameMode, false), GDConstants.kGDIsFinishedKey);

    public bool IsPuzzleGoldenFinish(ScLevel level) =>
        Utils.GetBoolFromDict(GetLevelDictionary(level, GameMode.Puzzle, false), GDConstants.kGDGoldenFinishKey);

    public bool IsLevelLocked(ScLevel level, GameMode gameMode)
    {
        // Index 0 returns here, so the lookup below never asks for level -1. Level 3 is locked
        // until the record of level 2 says finished, in the same mode.
        if (ScConfig.UNLOCK_ALL_LEVELS || level.levelIndex == 0) return false;
        var previous = GetLevelDictionary(gameMode, SetIndexOf(level), level.levelIndex - 1, false);
        return !Utils.GetBoolFromDict(previous, GDConstants.kGDIsFinishedKey);
    }

    /// <summary>
    /// Only the last level's record decides: a set of 15 levels reads index 14, whatever the
    /// earlier records say.
    /// </summary>
    public bool IsSetFinished(ScSet forSet, GameMode gameMode) =>
        Utils.GetBoolFromDict(GetLevelDictionary(gameMode, forSet.setIndex, forSet.numLevels - 1, false), GDConstants.kGDIsFinishedKey);

    public bool IsPuzzleModeLocked(ScSet forSet) =>
        !ScConfig.FORCE_ENABLE_PUZZLE_MODE && !IsSetFinished(forSet, GameMode.Casual);

    public int ScoreForSet(ScSet forSet, GameMode gameMode)
    {
        var setDict = GetSetDictionary(gameMode, forSet.setIndex);
        if (setDict == null) return 0;
        int sum = 0;
        foreach (var record in setDict.Values) sum += Utils.GetIntFromDict(record as Dictionary<string, object?>, GDConstants.kGDScoreKey);
        return sum;
    }

    /// <summary>Over the regular sets only; the cheeses on offer count whether or not the set was played.</summary>
    public CheeseInfo OverAllCheeseInfoForGameMode(GameMode gameMode)
    {
        var info = CheeseInfo.zero;
        var modeDict = SetsDictForGameMode(gameMode);
        for (int i = 0; i < ScConfig.NUM_SETS; i++)
        {
            // Added before the continue below, so an unplayed set of 15 levels still brings 45;
            // without a catalogue or set it adds 0.
            info.totalCheeses += 3 * (catalogue?.GetSetAtIndex(i)?.numLevels ?? 0);
            if (!(modeDict.TryGetValue(GetSetIDForSetIndex(i), out var value) && value is Dictionary<string, object?> setDict)) continue;
            // every record counts, also ones beyond the set's level count
            foreach (var entry in setDict.Values)
            {
                var record = entry as Dictionary<string, object?>;
                info.obtainedCheeses += Utils.GetIntFromDict(record, GDConstants.kGDNumCheesesKey);
                info.totalScore += Utils.GetIntFromDict(record, GDConstants.kGDScoreKey);
            }
        }
        return info;
    }

    public CheeseInfo CheeseInfoForSet(ScSet forSet, GameMode gameMode)
    {
        // The early return hands back this total with nothing obtained. totalScore stays 0 here;
        // ScoreForSet sums the scores.
        var info = new CheeseInfo { totalCheeses = 3 * forSet.numLevels };
        var setDict = GetSetDictionary(gameMode, forSet.setIndex);
        if (setDict == null) return info;
        foreach (var entry in setDict.Values)
        {
            var record = entry as Dictionary<string, object?>;
            info.obtainedCheeses += Utils.GetIntFromDict(record, GDConstants.kGDNumCheesesKey);
            if (Utils.GetBoolFromDict(record, GDConstants.kGDGoldenFinishKey)) info.goldenDoors++;
        }
        return info;
    }

    public CheeseInfo CheeseInfoForCasualPlusPuzzleMode() =>
        OverAllCheeseInfoForGameMode(GameMode.Casual) + OverAllCheeseInfoForGameMode(GameMode.Puzzle);

    public CheeseInfo CheeseInfoForCasualPlusPuzzleMode(ScSet forSet) =>
        CheeseInfoForSet(forSet, GameMode.Casual) + CheeseInfoForSet(forSet, GameMode.Puzzle);

    /// <summary>A regular set opens at 40 cheeses per position over both modes; the first and the seasonal sets are open.</summary>
    public SetUnlockStatus GetSetUnlockStatus(ScSet forSet)
    {
        int obtained = OverAllCheeseInfoForGameMode(GameMode.Casual).obtainedCheeses
            + OverAllCheeseInfoForGameMode(GameMode.Puzzle).obtainedCheeses;
        // The set at index 3 needs 120 cheeses. The price is a threshold on the running total, so
        // opening a set spends nothing.
        int required = forSet.setIndex * GDConstants.unlockRequiredCheesePerSet;
        bool special = forSet.setType == ScSetType.SpecialEventSet;
        return new SetUnlockStatus
        {
            isUnlocked = special || forSet.setIndex == 0 || obtained >= required,
            cheeseNeeded = special ? 0 : required,
            cheeseObtained = obtained,
        };
    }

    /// <summary>
    /// Finishing means the last level; the other two flags look at the whole set. With 15 levels,
    /// 44 cheeses leave isFinishedWithThreeCheeses false and 45 set it, while golden doors must
    /// number exactly 15.
    /// </summary>
    public SetCompletionStatus CompletionStatusForSet(ScSet forSet, GameMode gameMode)
    {
        // With the last level unfinished every flag is false, even if the cheeses would suffice.
        if (!IsSetFinished(forSet, gameMode)) return default;
        var info = CheeseInfoForSet(forSet, gameMode);
        return new SetCompletionStatus
        {
            isFinished = true,
            isFinishedWithThreeCheeses = info.obtainedCheeses >= 3 * forSet.numLevels,
            isFinishedWithGoldenDoors = info.goldenDoors == forSet.numLevels,
        };
    }

    /// <summary>The count of consecutive finished levels from the first: the index of the first open, unfinished level.</summary>
    public int HighestUnlockedLevelIndexForSet(ScSet forSet, GameMode gameMode)
    {
        if (GetSetDictionary(gameMode, forSet.setIndex) == null) return 0;
        if (forSet.numLevels <= 0) return forSet.numLevels;
        int index = 0;
        // Stops at the first gap: with levels 0, 1 and 3 finished the answer is 2. A fully
        // finished set gives numLevels, one past its last index.
        while (index < forSet.numLevels
               && Utils.GetBoolFromDict(GetLevelDictionary(gameMode, forSet.setIndex, index, false), GDConstants.kGDIsFinishedKey))
            index++;
        return index;
    }

    public GameCompletionStatus GameCompletionStatus() => new()
    {
        didFinishRegularModeWithThreeCheeses = AllLevelsHaveThreeCheeses(GameMode.Casual),
        didFinishPuzzleModeWithThreeCheeses = AllLevelsHaveThreeCheeses(GameMode.Puzzle),
    };

    private bool AllLevelsHaveThreeCheeses(GameMode gameMode)
    {
        for (int i = 0; i < ScConfig.NUM_SETS; i++)
        {
            int numLevels = catalogue?.GetSetAtIndex(i)?.numLevels ?? 0;
            for (int j = 0; j < numLevels; j++)
            {
                var record = GetLevelDictionary(gameMode, i, j, false);
                // One missing record or one level with 2 cheeses settles the answer for the whole
                // mode, so the loops end here.
                if (record == null || Utils.GetIntFromDict(record, GDConstants.kGDNumCheesesKey) < 3) return false;
            }
        }
        return true;
    }
}
