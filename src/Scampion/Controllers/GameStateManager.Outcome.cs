using Scampion.Engine;

namespace Scampion;

// Turbo bookkeeping and the end of a play: a loss, a restart, a win and what it earns.
public sealed partial class GameStateManager
{
    public void TurboStarted()
    {
        didUseTurboMode = true;
        _turboMode = true;
        if (gameTime < kFlashStartTime) flashAchievementPossible = true;
    }

    /// <summary>Letting go before the end loses the flash achievement; the level ending with turbo held keeps it.</summary>
    public void TurboEnded()
    {
        _turboMode = false;
        if (gameState != GameState.GameStateGameOver) flashAchievementPossible = false;
    }

    /// <summary>Once per ended play (won, lost, or restarted after some play): the turbo hint counts plays without it.</summary>
    public void RecordTurboUse()
    {
        var dc = dataCenter;
        if (dc == null) return;
        dc.numGamesWithoutTurbo = didUseTurboMode ? 0 : dc.numGamesWithoutTurbo + 1;
    }

    /// <summary>The player restarts the level.</summary>
    public void LevelWillRefresh()
    {
        if (gameTime > 0) RecordTurboUse();
    }

    public void LevelLost(LevelLostReason reason)
    {
        gameState = GameState.GameStateGameOver;
        RecordTurboUse();
        if (reason != LevelLostReason.PlayerGotHit) return;
        if (gameTime < kBustedTime) achievementManager?.DidCompleteAchievement(ScAch.ACH_BUSTED);
        if (_numCheese > 2) achievementManager?.DidCompleteAchievement(ScAch.ACH_BAD_LUCK);
    }

    /// <summary>
    /// Scores the won run, records it in the game data, reports the run's and the set's achievements and
    /// the leaderboard scores, and returns the result for the game-end screen. Called once, after the exit.
    /// </summary>
    public LevelCompletionData ReportLevelWon()
    {
        RecordTurboUse();
        int budget = currentLevel?.numJumpsForPuzzleMode ?? 0;
        var data = new LevelCompletionData
        {
            numCheese = _numCheese,
            numJumps = _numJumps,
            completionTime = gameTime,
            cheeseScore = LevelScoring.CheeseScore(_numCheese),
            jumpScore = LevelScoring.JumpScore(_numJumps, budget, _numCheese, numHelmetsUsed),
            timeScore = LevelScoring.TimeScore(gameTime),
        };

        var gameData = dataCenter?.gameData;
        if (gameData == null || currentLevel == null)
            Log.Warning("GameStateManager: no game data or no level; the won run is not recorded");
        else
            data.levelCompletionResponse = gameData.RegisterLevelComplete(_numCheese, data.score, currentLevel, gameMode);

        if (gameMode == GameMode.Puzzle && _numCheese == 3 && puzzleJumpsLeft > 0)
        {
            if (currentLevel != null) gameData?.RegisterPuzzleGoldenFinishForLevel(currentLevel);
            data.goldenDoor = true;
        }

        ReportRunAchievements(data.goldenDoor);
        if (gameData != null && currentSet is { setType: ScSetType.RegularSet } set && achievementManager != null)
        {
            if (data.levelCompletionResponse.highScore)
                achievementManager.DidMakeNewScore(gameData.ScoreForSet(set, gameMode), set, gameMode, gameData.totalScore);
            if (data.levelCompletionResponse.highNumCheese)
                achievementManager.DidMakeTotalCheeseCountScore(gameData.totalCheeseCount);
        }
        HandleGameProgressAchievements(data.goldenDoor);

        data.didUnlockPuzzleMode = data.levelCompletionResponse.didUnlockPuzzleMode;
        return data;
    }

    private void ReportRunAchievements(bool goldenDoor)
    {
        var am = achievementManager;
        if (am == null) return;
        if (gameTime < kBoltTime) am.DidCompleteAchievement(ScAch.ACH_BOLT);
        if (_numCheese == 0) am.DidCompleteAchievement(ScAch.ACH_HUNGRY);
        if (_numJumps == 3) am.DidCompleteAchievement(ScAch.ACH_LAZY);
        if (_numJumps == 11) am.DidCompleteAchievement(ScAch.ACH_SHARP);
        if (isPortalLevel && numPortalUses == 0) am.DidCompleteAchievement(ScAch.ACH_THE_OLD_WAY);
        if (gameMode == GameMode.Puzzle)
        {
            am.DidCompleteAchievement(ScAch.ACH_DETECTIVE);
            int levelIndex = currentLevel?.levelIndex ?? -1;
            var setID = currentSet?.setID ?? ScSetID.ScSetIDNone;
            if (goldenDoor && setID == ScSetID.ScSetIDKitchen && levelIndex == 5) am.DidCompleteAchievement(ScAch.ACH_PUZZLE_MASTER);
            if (goldenDoor && setID == ScSetID.ScSetIDLivingRoom && levelIndex == 8) am.DidCompleteAchievement(ScAch.ACH_BRAINIAC);
        }
        if (flashAchievementPossible) am.DidCompleteAchievement(ScAch.ACH_FLASH);
    }

    /// <summary>The set's own achievements: its last level, all its cheeses in Casual, all its golden doors in Puzzle.</summary>
    public void HandleGameProgressAchievements(bool goldenDoor)
    {
        var am = achievementManager;
        var set = currentSet;
        if (am == null || set == null || currentLevel == null) return;
        bool lastLevel = currentLevel.levelIndex == set.lastLevelIndex;
        if (lastLevel) am.DidCompleteAchievement(AchievementManager.LastLevelAchievement(set.setID, gameMode));

        var gameData = dataCenter?.gameData;
        if (gameData == null) return;
        if ((lastLevel || _numCheese == 3) && gameMode == GameMode.Casual
            && gameData.CompletionStatusForSet(set, GameMode.Casual).isFinishedWithThreeCheeses)
            am.DidCompleteAchievement(AchievementManager.AllCheesesAchievement(set.setID));
        if (gameMode == GameMode.Puzzle && goldenDoor && gameData.CompletionStatusForSet(set, GameMode.Puzzle).isFinishedWithGoldenDoors)
            am.GoldenFinishForSet(set);
    }
}
