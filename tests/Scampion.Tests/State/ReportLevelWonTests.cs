/*
 * Checks what ReportLevelWon does with a finished run: it scores it, records it in GameData, and
 * passes achievements and leaderboard scores on to the submitter. The Win helper plays a whole
 * level in a fixed order and returns the resulting LevelCompletionData. Tests about whole sets
 * first write earlier wins straight into GameData, so that only the last win goes through the
 * manager and only its effects reach the submitter. The returned data, the stored progress and the
 * submitter's lists are then compared.
 */
using Scampion.Achievements;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class ReportLevelWonTests
{
    /// <summary>Plays a level: cheeses, then jumps, then running time, then the exit.</summary>
    private static LevelCompletionData Win(GameStateManager gsm, int cheeses, int jumps, float seconds, int portalTrips = 0)
    {
        // Has to come before the time update, because the clock ignores deltas until the level has
        // started. PlayerExiting then stops the clock before the win is reported.
        gsm.LevelWillStart();
        for (int i = 0; i < cheeses; i++) gsm.DidCollectCheese();
        for (int i = 0; i < jumps; i++) gsm.PlayerDidJump();
        for (int i = 0; i < portalTrips; i++) gsm.PlayerDidGoThroughPortal();
        gsm.UpdateWithDelta(seconds); // one long frame: the score edges stay exact
        gsm.PlayerExiting();
        return gsm.ReportLevelWon();
    }

    [Fact]
    public void A_win_is_scored_and_recorded_as_the_best_run_of_the_level()
    {
        var set = StateFixtures.Set(SetID.Kitchen, 10, budget: 5);
        var level = set.Levels[4];
        var (gsm, dc, _) = StateFixtures.Manager(level, GameMode.Casual);

        var data = Win(gsm, cheeses: 2, jumps: 6, seconds: 35f);

        // Two cheeses give 4000. Six jumps are two past the last one that leaves a spare, so 2000
        // - 1750 × 2 / 4 = 1125, times 1.25 without a helmet is 1406. 35 seconds is halfway from
        // 10 to 60, so 2000 - 875 = 1125. Together that is 6531.
        Assert.Equal((2, 6, 4000, 1406, 1125, 6531), (data.NumCheese, data.NumJumps, data.CheeseScore, data.JumpScore, data.TimeScore, data.Score));
        Assert.Equal(35f, data.CompletionTime, 3);
        Assert.True(data.LevelCompletionResponse.HighScore);
        Assert.True(data.LevelCompletionResponse.HighNumCheese);
        // Index 4 is not the last of ten levels, and only the last one opens puzzle mode.
        Assert.False(data.DidUnlockPuzzleMode);
        Assert.True(dc.GameData.IsLevelFinished(level, GameMode.Casual));
        Assert.Equal((6531, 2), (dc.GameData.ScoreForLevel(level, GameMode.Casual), dc.GameData.NumCheesesForLevel(level, GameMode.Casual)));
        Assert.Equal((6531, 2), (dc.GameData.TotalScore, dc.GameData.TotalCheeseCount));
    }

    [Fact]
    public void A_helmet_put_on_during_the_play_withholds_the_jump_bonuses()
    {
        var set = StateFixtures.Set(SetID.Kitchen, 10, budget: 5);
        var (gsm, _, _) = StateFixtures.Manager(set.Levels[4], GameMode.Casual);
        // Called before Win starts the level, so LevelWillStart must not clear the helmet count.
        gsm.DidPutOnHelmet();
        var data = Win(gsm, cheeses: 3, jumps: 3, seconds: 8f);
        // The score is 7500 + 2000 + 2000 = 11500. Without the helmet the same three jumps would
        // bring 2750, from a bonus of 200 for the spare jump and the factor 1.25.
        Assert.Equal((2000, 11500), (data.JumpScore, data.Score));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_puzzle_win_with_three_cheeses_and_a_spare_jump_earns_and_records_the_golden_door(int jumps, bool golden)
    {
        var set = StateFixtures.Set(SetID.Garage, 10, budget: 5);
        var level = set.Levels[2];
        var (gsm, dc, submitter) = StateFixtures.Manager(level, GameMode.Puzzle);
        // With 5 jumps the budget is spent and the 20 seconds outlast the 5.5 second countdown,
        // yet the reported win is still accepted, only without the golden door.
        var data = Win(gsm, cheeses: 3, jumps: jumps, seconds: 20f);
        Assert.Equal(golden, data.GoldenDoor);
        Assert.Equal(golden, dc.GameData.IsPuzzleGoldenFinish(level));
        // Detective comes with both rows, so it depends on the puzzle win and not on the golden
        // door.
        Assert.Contains(AchievementIds.Detective, submitter.Completed);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(85, false)]
    [InlineData(70, false)]
    public void A_run_slowed_by_the_game_speed_assist_keeps_its_progress_but_earns_no_golden_door_or_leaderboard_score(int speed, bool fullPace)
    {
        var set = StateFixtures.Set(SetID.Garage, 10, budget: 5);
        var level = set.Levels[2];
        var (gsm, dc, submitter) = StateFixtures.Manager(level, GameMode.Puzzle);
        // Set before the level starts. The run is the one that earns a golden door at normal
        // speed, so any difference comes from the speed alone.
        gsm.GameSpeed = speed;
        var data = Win(gsm, cheeses: 3, jumps: 4, seconds: 20f);
        Assert.Equal(speed, data.GameSpeed);
        Assert.Equal(fullPace, data.GoldenDoor);
        Assert.Equal(fullPace, dc.GameData.IsPuzzleGoldenFinish(level));
        // Even 85 is enough to keep the scores back. Only the full speed of 100 submits them.
        Assert.Equal(fullPace, submitter.Scores.Count > 0);
        // the level counts as played either way: the next one opens
        Assert.True(dc.GameData.IsLevelFinished(level, GameMode.Puzzle));
        // The high score flag stays true for slowed runs too, so it cannot be used alone to decide
        // whether a score goes to the leaderboards.
        Assert.True(data.LevelCompletionResponse.HighScore);
    }

    [Theory]
    // cheeses, jumps, seconds, portal level, portal trips → the run achievement expected, or not
    [InlineData(1, 3, 4.9f, false, 0, AchievementIds.Bolt, true)]
    [InlineData(1, 3, 5.1f, false, 0, AchievementIds.Bolt, false)]
    [InlineData(0, 4, 20f, false, 0, AchievementIds.Hungry, true)]
    [InlineData(1, 4, 20f, false, 0, AchievementIds.Hungry, false)]
    [InlineData(1, 3, 20f, false, 0, AchievementIds.Lazy, true)]
    [InlineData(1, 11, 20f, false, 0, AchievementIds.Sharp, true)]
    [InlineData(1, 12, 20f, false, 0, AchievementIds.Sharp, false)]
    [InlineData(1, 4, 20f, true, 0, AchievementIds.TheOldWay, true)]
    [InlineData(1, 4, 20f, true, 1, AchievementIds.TheOldWay, false)]
    [InlineData(1, 4, 20f, false, 0, AchievementIds.TheOldWay, false)]
    [InlineData(1, 4, 20f, false, 0, AchievementIds.Detective, false)]
    public void Run_achievements_of_a_casual_win(int cheeses, int jumps, float seconds, bool portalLevel, int trips, string achievement, bool earned)
    {
        var set = StateFixtures.Set(SetID.Garage, 10, budget: 5);
        var (gsm, _, submitter) = StateFixtures.Manager(set.Levels[2], GameMode.Casual, portalLevel);
        Win(gsm, cheeses, jumps, seconds, trips);
        // One run may earn several achievements, so each row looks only for its own. Paired rows
        // sit on either side of a limit, such as 4.9 and 5.1 seconds for Bolt or 11 and 12 jumps
        // for Sharp.
        Assert.Equal(earned, submitter.Completed.Contains(achievement));
    }

    [Theory]
    [InlineData(SetID.Kitchen, 5, AchievementIds.PuzzleMaster)]
    [InlineData(SetID.LivingRoom, 8, AchievementIds.Brainiac)]
    public void A_golden_door_on_the_two_named_levels_earns_their_achievement(SetID setID, int levelIndex, string achievement)
    {
        // Plays the named level and the one before it, each with a new manager. Both runs earn a
        // golden door, so the neighbour shows that the achievement is tied to the level index.
        foreach (int index in new[] { levelIndex, levelIndex - 1 })
        {
            var set = StateFixtures.Set(setID, 10, budget: 5);
            var (gsm, _, submitter) = StateFixtures.Manager(set.Levels[index], GameMode.Puzzle);
            Win(gsm, cheeses: 3, jumps: 2, seconds: 20f);
            Assert.Equal(index == levelIndex, submitter.Completed.Contains(achievement));
        }
    }

    [Fact]
    public void The_first_casual_win_of_a_sets_last_level_opens_its_puzzle_mode_and_finishes_the_set()
    {
        var set = StateFixtures.Set(SetID.FitnessRoom, 3, budget: 5);
        var (gsm, dc, submitter) = StateFixtures.Manager(set.Levels[2], GameMode.Casual);
        // Fills the first two of three levels directly. This goes past the manager, so nothing is
        // submitted for them and the achievements below can come only from the win that follows.
        dc.GameData.RegisterLevelComplete(3, 100, set.Levels[0], GameMode.Casual);
        dc.GameData.RegisterLevelComplete(3, 100, set.Levels[1], GameMode.Casual);

        var data = Win(gsm, cheeses: 3, jumps: 2, seconds: 20f);

        Assert.True(data.DidUnlockPuzzleMode);
        Assert.True(data.LevelCompletionResponse.DidUnlockPuzzleMode);
        Assert.Contains(AchievementIds.Runner, submitter.Completed);
        Assert.Contains(AchievementIds.GoldMedal, submitter.Completed);
        // The set is now finished in casual mode only, which must not bring this achievement. The
        // game room test shows its counterpart being earned by a puzzle win.
        Assert.DoesNotContain(AchievementIds.CsiFitnessRoom, submitter.Completed);
    }

    [Fact]
    public void Three_cheeses_on_any_level_complete_the_all_cheeses_achievement_once_the_set_is_full()
    {
        var set = StateFixtures.Set(SetID.Kitchen, 3, budget: 5);
        var (gsm, dc, submitter) = StateFixtures.Manager(set.Levels[0], GameMode.Casual);
        dc.GameData.RegisterLevelComplete(3, 100, set.Levels[1], GameMode.Casual);
        dc.GameData.RegisterLevelComplete(3, 100, set.Levels[2], GameMode.Casual);
        // Wins the first level after the other two are full, so the check for all cheeses has to
        // look at the whole set and not wait for its last level.
        Win(gsm, cheeses: 3, jumps: 2, seconds: 20f);
        Assert.Contains(AchievementIds.PerfectTrip, submitter.Completed);
        // All three levels are finished by now, yet this achievement is not completed by a win on
        // the first one.
        Assert.DoesNotContain(AchievementIds.CleanKitchen, submitter.Completed);
    }

    [Fact]
    public void The_last_golden_door_of_a_set_completes_its_golden_achievement()
    {
        var set = StateFixtures.Set(SetID.GameRoom, 2, budget: 5);
        var (gsm, dc, submitter) = StateFixtures.Manager(set.Levels[1], GameMode.Puzzle);
        dc.GameData.RegisterLevelComplete(3, 100, set.Levels[0], GameMode.Puzzle);
        // Finishing a level and its golden door are separate records, so the earlier level needs
        // both calls before the set can count as golden.
        dc.GameData.RegisterPuzzleGoldenFinishForLevel(set.Levels[0]);

        Win(gsm, cheeses: 3, jumps: 1, seconds: 20f);

        Assert.Contains(AchievementIds.CsiGameRoom, submitter.Completed);
        Assert.Contains(AchievementIds.GoldenGameRoom, submitter.Completed);
        // The set was finished in puzzle mode only, and its casual achievement must not follow
        // from that.
        Assert.DoesNotContain(AchievementIds.Gamer, submitter.Completed);
    }

    [Fact]
    public void A_new_best_of_a_regular_set_goes_to_its_leaderboards()
    {
        var set = StateFixtures.Set(SetID.LivingRoom, 10, budget: 5);
        var (gsm, dc, submitter) = StateFixtures.Manager(set.Levels[3], GameMode.Puzzle);
        // An earlier result on another level, there to show that the boards receive sums and not
        // the score of the single win.
        dc.GameData.RegisterLevelComplete(1, 500, set.Levels[0], GameMode.Puzzle);

        var data = Win(gsm, cheeses: 2, jumps: 6, seconds: 35f);

        // The run scores 6531, so the set's puzzle board and the total both get 7031, and the
        // cheese board gets 1 + 2 = 3. The comparison is ordered, so the set board has to be
        // submitted first, then the total, then the cheeses.
        Assert.Equal(new[]
        {
            (AchievementIds.LeaderboardLivingRoomPuzzleMode, (long)(500 + data.Score)),
            (AchievementIds.LeaderboardTotalScore, (long)(500 + data.Score)),
            (AchievementIds.LeaderboardCheeseStash, 3L),
        }, submitter.Scores);
    }

    [Fact]
    public void A_weaker_second_win_and_a_seasonal_win_reach_no_leaderboard()
    {
        var set = StateFixtures.Set(SetID.Kitchen, 10, budget: 5);
        var (first, dc, submitter) = StateFixtures.Manager(set.Levels[3], GameMode.Casual);
        Win(first, cheeses: 3, jumps: 2, seconds: 9f);
        // The second manager shares the AchievementManager and with it this submitter, so the
        // first win's scores must be cleared to see what the second one adds.
        submitter.Scores.Clear();
        var second = new GameStateManager { AchievementManager = first.AchievementManager, DataCenter = dc };
        second.Init(null, set.Levels[3], GameMode.Casual);
        // One cheese against three and a slower time: neither best is beaten, so nothing new is
        // sent.
        var data = Win(second, cheeses: 1, jumps: 2, seconds: 40f);
        Assert.False(data.LevelCompletionResponse.HighScore || data.LevelCompletionResponse.HighNumCheese);
        Assert.Empty(submitter.Scores);

        var halloween = StateFixtures.Set(SetID.Halloween, 5, type: SetType.SpecialEventSet, setIndex: 50);
        var (seasonal, _, seasonalSubmitter) = StateFixtures.Manager(halloween.Levels[4], GameMode.Casual);
        var seasonalData = Win(seasonal, cheeses: 3, jumps: 2, seconds: 9f);
        // The seasonal win does set a high score in the stored progress, so it is the type of set
        // and not a missing record that keeps it off the leaderboards.
        Assert.True(seasonalData.LevelCompletionResponse.HighScore);
        Assert.Empty(seasonalSubmitter.Scores);
        Assert.DoesNotContain(seasonalSubmitter.Completed, a => a.StartsWith("ACH_CLEAN", StringComparison.Ordinal));
    }
}
