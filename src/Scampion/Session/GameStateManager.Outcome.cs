using Scampion.Achievements;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Settings;
using Scampion.Vocabulary;

namespace Scampion.Session;

// Turbo bookkeeping and the end of a play: a loss, a restart, a win and what it earns.
public sealed partial class GameStateManager
{
    public void TurboStarted()
    {
        DidUseTurboMode = true;
        _turboMode = true;
        if (GameTime < FlashStartTime) FlashAchievementPossible = true;
    }

    /// <summary>Letting go before the end loses the flash achievement; the level ending with turbo held keeps it.</summary>
    public void TurboEnded()
    {
        _turboMode = false;
        if (GameState != GameState.GameOver) FlashAchievementPossible = false;
    }

    /// <summary>Once per ended play (won, lost, or restarted after some play): the turbo hint counts plays without it.</summary>
    public void RecordTurboUse()
    {
        var dc = DataCenter;
        if (dc == null) return;
        dc.NumGamesWithoutTurbo = DidUseTurboMode ? 0 : dc.NumGamesWithoutTurbo + 1;
    }

    /// <summary>The player restarts the level.</summary>
    public void LevelWillRefresh()
    {
        if (GameTime > 0) RecordTurboUse();
    }

    public void LevelLost(LevelLostReason reason)
    {
        GameState = GameState.GameOver;
        RecordTurboUse();
        if (reason != LevelLostReason.PlayerGotHit) return;
        if (GameTime < BustedTime) AchievementManager?.DidCompleteAchievement(AchievementIds.Busted);
        if (_numCheese > 2) AchievementManager?.DidCompleteAchievement(AchievementIds.BadLuck);
    }

    /// <summary>
    /// Scores the won run, records it in the game data, reports the run's and the set's achievements and
    /// the leaderboard scores, and returns the result for the game-end screen. Called once, after the exit.
    /// A run slowed by the game-speed assist counts for the level's progress but earns no golden door and
    /// posts no leaderboard score: those compare players at the real pace.
    /// </summary>
    public LevelCompletionData ReportLevelWon()
    {
        RecordTurboUse();
        int budget = CurrentLevel?.NumJumpsForPuzzleMode ?? 0;
        var data = new LevelCompletionData
        {
            NumCheese = _numCheese,
            NumJumps = _numJumps,
            CompletionTime = GameTime,
            CheeseScore = LevelScoring.CheeseScore(_numCheese),
            JumpScore = LevelScoring.JumpScore(_numJumps, budget, _numCheese, NumHelmetsUsed),
            TimeScore = LevelScoring.TimeScore(GameTime),
            GameSpeed = GameSpeed,
        };
        bool assisted = GameSettings.IsAssisted(GameSpeed);
        // a level won while shown the way keeps its cheeses and score, but the golden door is for finding it alone
        data.Helped = OwnerWorld is { } world && App.WorldServices.StuckHelp(world).IsShowing(CurrentLevel, GameMode);

        var gameData = DataCenter?.GameData;
        if (gameData == null || CurrentLevel == null)
            Log.Warning("GameStateManager: no game data or no level; the won run is not recorded");
        else
            data.LevelCompletionResponse = gameData.RegisterLevelComplete(_numCheese, data.Score, CurrentLevel, GameMode);

        if (GameMode == GameMode.Puzzle && _numCheese == 3 && PuzzleJumpsLeft > 0 && !assisted && !data.Helped)
        {
            if (CurrentLevel != null) gameData?.RegisterPuzzleGoldenFinishForLevel(CurrentLevel);
            data.GoldenDoor = true;
        }

        ReportRunAchievements(data.GoldenDoor);
        if (gameData != null && CurrentSet is { SetType: SetType.RegularSet } set && AchievementManager != null && !assisted)
        {
            if (data.LevelCompletionResponse.HighScore)
                AchievementManager.DidMakeNewScore(gameData.ScoreForSet(set, GameMode), set, GameMode, gameData.TotalScore);
            if (data.LevelCompletionResponse.HighNumCheese)
                AchievementManager.DidMakeTotalCheeseCountScore(gameData.TotalCheeseCount);
        }
        HandleGameProgressAchievements(data.GoldenDoor);

        data.DidUnlockPuzzleMode = data.LevelCompletionResponse.DidUnlockPuzzleMode;
        return data;
    }

    private void ReportRunAchievements(bool goldenDoor)
    {
        var am = AchievementManager;
        if (am == null) return;
        if (GameTime < BoltTime) am.DidCompleteAchievement(AchievementIds.Bolt);
        if (_numCheese == 0) am.DidCompleteAchievement(AchievementIds.Hungry);
        if (_numJumps == 3) am.DidCompleteAchievement(AchievementIds.Lazy);
        if (_numJumps == 11) am.DidCompleteAchievement(AchievementIds.Sharp);
        if (IsPortalLevel && NumPortalUses == 0) am.DidCompleteAchievement(AchievementIds.TheOldWay);
        if (GameMode == GameMode.Puzzle)
        {
            am.DidCompleteAchievement(AchievementIds.Detective);
            int levelIndex = CurrentLevel?.LevelIndex ?? -1;
            var setID = CurrentSet?.SetID ?? SetID.None;
            if (goldenDoor && setID == SetID.Kitchen && levelIndex == 5) am.DidCompleteAchievement(AchievementIds.PuzzleMaster);
            if (goldenDoor && setID == SetID.LivingRoom && levelIndex == 8) am.DidCompleteAchievement(AchievementIds.Brainiac);
        }
        if (FlashAchievementPossible) am.DidCompleteAchievement(AchievementIds.Flash);
    }

    /// <summary>The set's own achievements: its last level, all its cheeses in Casual, all its golden doors in Puzzle.</summary>
    public void HandleGameProgressAchievements(bool goldenDoor)
    {
        var am = AchievementManager;
        var set = CurrentSet;
        if (am == null || set == null || CurrentLevel == null) return;
        bool lastLevel = CurrentLevel.LevelIndex == set.LastLevelIndex;
        if (lastLevel) am.DidCompleteAchievement(AchievementManager.LastLevelAchievement(set.SetID, GameMode));

        var gameData = DataCenter?.GameData;
        if (gameData == null) return;
        if ((lastLevel || _numCheese == 3) && GameMode == GameMode.Casual
            && gameData.CompletionStatusForSet(set, GameMode.Casual).IsFinishedWithThreeCheeses)
            am.DidCompleteAchievement(AchievementManager.AllCheesesAchievement(set.SetID));
        if (GameMode == GameMode.Puzzle && goldenDoor && gameData.CompletionStatusForSet(set, GameMode.Puzzle).IsFinishedWithGoldenDoors)
            am.GoldenFinishForSet(set);
    }
}
