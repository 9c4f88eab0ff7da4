/*
 * Checks what GameStateManager counts during a level and which achievements follow from it. Player
 * events go into the manager's own level counters and on to the AchievementManager, whose
 * completions end up in a RecordingSubmitter that the tests inspect. The count of plays without
 * turbo lives in the DataCenter instead, so it outlasts a single manager. Ending a level by a win,
 * a loss or a restart is what settles the turbo count, and a win or a loss also brings the
 * achievements that depend on the whole run.
 */
using Scampion.Achievements;
using Scampion.Progress;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class GameStateCountersTests
{
    /// <summary>
    /// Hands back a level that has already started, because the clock stands still before
    /// LevelWillStart and the timed tests need it to move.
    /// </summary>
    private static (GameStateManager gsm, DataCenter dc, RecordingSubmitter submitter) Running(GameMode mode = GameMode.Casual)
    {
        var set = StateFixtures.Set(SetID.FitnessRoom, 10);
        var made = StateFixtures.Manager(set.Levels[4], mode);
        made.gsm.LevelWillStart();
        return made;
    }

    [Fact]
    public void Cheeses_jumps_and_portal_trips_are_counted_here_and_in_the_lifetime_counters()
    {
        var (gsm, _, _) = Running();
        var am = gsm.AchievementManager!;
        for (int i = 0; i < 3; i++) gsm.DidCollectCheese();
        for (int i = 0; i < 2; i++) gsm.PlayerDidJump();
        gsm.PlayerDidGoThroughPortal();

        // The three counts differ, so an event sent to the wrong counter shows up at once.
        Assert.Equal((3, 2, 1), (gsm.NumCheese, gsm.NumJumps, gsm.NumPortalUses));
        Assert.Equal((3, 2, 1), (am.NumCheeseCollected, am.NumJumps, am.NumPortalUses));
        // Collected cheeses also reach the achievement store under their own key, beyond the
        // counter in memory.
        Assert.Equal(3, am.AchievementStore!.GetCount(AchievementIds.CheeseCountKey));
    }

    [Fact]
    public void Hits_and_direction_changes_reach_the_achievement_manager()
    {
        var (gsm, _, _) = Running();
        var am = gsm.AchievementManager!;
        gsm.DidHitTrap();
        gsm.DidHitCat();
        gsm.DidHitCat();
        gsm.DidHitElectricWire();
        gsm.DidHelmetDestroyCat();
        gsm.DidChangeDirection();
        Assert.Equal((1, 2, 1, 1, 1), (am.NumTrapHits, am.NumCatHits, am.NumElectricHits, am.NumHelmetCatDestroy, am.NumDirectionChanges));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, true)]
    public void The_door_opens_without_a_key_unless_the_room_needs_one(bool requiresKey, int keys, bool open)
    {
        var (gsm, _, _) = Running();
        gsm.DoorRequiresKey = requiresKey;
        for (int i = 0; i < keys; i++) gsm.DidCollectKey();
        Assert.Equal(keys, gsm.NumKeys);
        // One key is enough and spare keys do no harm. Without the requirement the door is open
        // even at 0 keys.
        Assert.Equal(open, gsm.IsDoorOpen());
    }

    [Fact]
    public void The_twentieth_jump_and_every_later_one_complete_hyperactive()
    {
        var (gsm, _, submitter) = Running();
        for (int i = 0; i < 19; i++) gsm.PlayerDidJump();
        Assert.DoesNotContain(AchievementIds.Hyperactive, submitter.Completed);
        gsm.PlayerDidJump();
        gsm.PlayerDidJump();
        // Jumps 20 and 21 each submit the achievement, giving 2 entries. The manager does not
        // remember that it has reported it, so a submitter has to accept repeats.
        Assert.Equal(2, submitter.Completed.Count(a => a == AchievementIds.Hyperactive));
    }

    [Theory]
    // when turbo starts, whether it is let go before the end → flash achievement on the win
    [InlineData(0.5f, false, true)]
    [InlineData(0.5f, true, false)]
    [InlineData(1.5f, false, false)]
    public void Flash_needs_turbo_from_the_first_second_held_to_the_end(float startAt, bool letGo, bool flash)
    {
        var (gsm, _, submitter) = Running();
        gsm.Run(startAt);
        // Starting at 0.5 s is within the first second and 1.5 s is too late, even when turbo is
        // then held to the end.
        gsm.TurboStarted();
        gsm.Run(2f);
        if (letGo) gsm.TurboEnded();
        gsm.Run(1f);
        gsm.PlayerExiting();
        gsm.TurboEnded(); // the button is let go during the exit: too late to matter
        gsm.ReportLevelWon();
        Assert.Equal(flash, submitter.Completed.Contains(AchievementIds.Flash));
        Assert.False(gsm.TurboMode);
        // TurboMode follows the button, while DidUseTurboMode stays set for the rest of the level
        // once turbo has been used.
        Assert.True(gsm.DidUseTurboMode);
    }

    [Fact]
    public void Plays_without_turbo_are_counted_and_one_with_turbo_resets_the_count()
    {
        var set = StateFixtures.Set(SetID.FitnessRoom, 10);
        var (first, dc, _) = StateFixtures.Manager(set.Levels[4], GameMode.Casual);
        first.LevelWillStart();
        first.Run(1f);
        first.LevelLost(LevelLostReason.PlayerGotHit);
        Assert.Equal(1, dc.NumGamesWithoutTurbo);

        // A restart builds a new manager on the same DataCenter, which is what carries the count
        // of 1 forward.
        var restarted = new GameStateManager { DataCenter = dc };
        restarted.Init(null, set.Levels[4], GameMode.Casual);
        restarted.LevelWillRefresh(); // restarted before any play time: not a play
        Assert.Equal(1, dc.NumGamesWithoutTurbo);
        restarted.LevelWillStart();
        restarted.Run(0.5f);
        // This time half a second was played, so the restart counts as a play without turbo and
        // the count goes from 1 to 2.
        restarted.LevelWillRefresh();
        Assert.Equal(2, dc.NumGamesWithoutTurbo);

        var withTurbo = new GameStateManager { DataCenter = dc };
        withTurbo.Init(null, set.Levels[4], GameMode.Casual);
        withTurbo.LevelWillStart();
        withTurbo.TurboStarted();
        // Turbo is let go at once, with no time played, and still counts as used, so the win sets
        // the count to 0.
        withTurbo.TurboEnded();
        withTurbo.ReportLevelWon();
        Assert.Equal(0, dc.NumGamesWithoutTurbo);
    }

    [Theory]
    // reason, seconds played, cheeses → busted, bad luck
    [InlineData(LevelLostReason.PlayerGotHit, 2.9f, 0, true, false)]
    [InlineData(LevelLostReason.PlayerGotHit, 3.1f, 3, false, true)]
    [InlineData(LevelLostReason.PlayerGotHit, 3.1f, 2, false, false)]
    [InlineData(LevelLostReason.PuzzleJumpsAndTimeOver, 1f, 3, false, false)]
    public void A_loss_by_a_hit_can_earn_busted_or_bad_luck(LevelLostReason reason, float seconds, int cheeses, bool busted, bool badLuck)
    {
        var (gsm, _, submitter) = Running();
        gsm.Run(seconds);
        for (int i = 0; i < cheeses; i++) gsm.DidCollectCheese();
        // Busted needs a hit before about 3 seconds: 2.9 earns it, 3.1 does not. Bad luck needs
        // all three cheeses in hand. The last row meets both conditions but is not lost by a hit,
        // so it earns neither.
        gsm.LevelLost(reason);
        Assert.Equal(GameState.GameOver, gsm.GameState);
        Assert.Equal((busted, badLuck), (submitter.Completed.Contains(AchievementIds.Busted), submitter.Completed.Contains(AchievementIds.BadLuck)));
    }

    [Fact]
    public void Without_any_service_the_manager_still_keeps_the_level_state()
    {
        var set = StateFixtures.Set(SetID.Kitchen, 10);
        // No DataCenter and no AchievementManager are set, so every call below has to cope with
        // both being null.
        var gsm = new GameStateManager();
        gsm.Init(null, set.Levels[3], GameMode.Puzzle);
        gsm.LevelWillStart();
        gsm.DidCollectCheese();
        gsm.PlayerDidJump();
        gsm.TurboStarted();
        gsm.PlayerExiting();
        var data = gsm.ReportLevelWon();
        Assert.Equal((1, 1, 1000), (data.NumCheese, data.NumJumps, data.CheeseScore));
        // With nowhere to record the win there is no earlier best to beat, so no high score is
        // claimed, though the cheese is still scored at 1000.
        Assert.False(data.LevelCompletionResponse.HighScore);
    }
}
