using Scampion.Engine;

namespace Scampion.Tests.State;

public sealed class AchievementManagerTests
{
    private readonly RecordingSubmitter _submitter = new();

    [Fact]
    public void The_fiftieth_cheese_ever_completes_cheese_lover_and_the_count_goes_on_quietly()
    {
        var am = StateFixtures.Achievements(_submitter);
        for (int i = 0; i < 49; i++) am.DidCollectCheese();
        Assert.DoesNotContain(ScAch.ACH_CHEESE_LOVER, _submitter.completed);
        Assert.Equal(0, am.achievementStore!.GetAchievementCompletionPercentage(ScAch.ACH_CHEESE_LOVER)); // incremental progress is off in this build
        am.DidCollectCheese();
        Assert.Single(_submitter.completed, ScAch.ACH_CHEESE_LOVER);
        for (int i = 0; i < 10; i++) am.DidCollectCheese();
        Assert.Single(_submitter.completed, ScAch.ACH_CHEESE_LOVER);
        Assert.Equal(60, am.achievementStore.GetCount(ScAch.kScACheeseCountKey));
    }

    [Theory]
    [InlineData(ScAch.ACH_PAYBACK, 1)]
    [InlineData(ScAch.ACH_TERMINATOR, 10)]
    public void Cats_destroyed_by_a_helmet_complete_at_their_thresholds(string achievement, int cats)
    {
        var am = StateFixtures.Achievements(_submitter);
        for (int i = 0; i < cats - 1; i++) am.DidHelmetDestroyCat();
        Assert.DoesNotContain(achievement, _submitter.completed);
        am.DidHelmetDestroyCat();
        Assert.Contains(achievement, _submitter.completed);
    }

    [Fact]
    public void A_counter_already_past_its_threshold_never_completes()
    {
        var am = StateFixtures.Achievements(_submitter);
        am.numJumps = 1500;
        am.DidJump();
        Assert.Empty(_submitter.completed);
    }

    [Fact]
    public void An_achievement_is_resubmitted_until_the_service_confirms_it()
    {
        var am = StateFixtures.Achievements(_submitter);
        am.DidCompleteAchievement(ScAch.ACH_DETECTIVE);
        am.DidCompleteAchievement(ScAch.ACH_DETECTIVE);
        Assert.Equal(2, _submitter.completed.Count);
        am.OnAchievementSubmitSuccess(ScAch.ACH_DETECTIVE);
        am.DidCompleteAchievement(ScAch.ACH_DETECTIVE);
        Assert.Equal(2, _submitter.completed.Count);
        Assert.Equal(AchievementStore.SENT_ACHIEVEMENT, am.achievementStore!.GetAchievementCompletionPercentage(ScAch.ACH_DETECTIVE));
    }

    [Fact]
    public void Sign_ins_resubmit_the_unconfirmed_ones_at_most_six_times_a_run()
    {
        _submitter.signedIn = false;
        var am = StateFixtures.Achievements(_submitter);
        am.DidCompleteAchievement(ScAch.ACH_BOLT);
        am.DidCompleteAchievement(ScAch.ACH_LAZY);
        am.OnGCPlayerChanged(); // still signed out: no round used
        _submitter.signedIn = true;
        _submitter.completed.Clear();
        for (int i = 0; i < 8; i++) am.OnGCPlayerChanged();
        Assert.Equal(12, _submitter.completed.Count);
        Assert.Equal(6, am.numRetries);
    }

    [Fact]
    public void The_service_screen_signs_in_only_on_the_very_first_start()
    {
        var store = new MemoryKeyValueStore();
        new AchievementManager().Begin(store, _submitter);
        Assert.False(_submitter.lastAuthenticateSilent);
        new AchievementManager().Begin(store, _submitter);
        Assert.True(_submitter.lastAuthenticateSilent);
    }

    [Fact]
    public void Without_a_submitter_nothing_is_counted()
    {
        using var log = Log.Capture();
        var am = new AchievementManager();
        am.Begin(new MemoryKeyValueStore(), null);
        am.DidCollectCheese();
        am.DidCompleteAchievement(ScAch.ACH_BOLT);
        Assert.Equal(0, am.numCheeseCollected);
        Assert.True(log.Contains("No AchievementSubmitter found"));
    }

    [Fact]
    public void Seasonal_sets_have_no_set_achievements_or_leaderboards()
    {
        var am = StateFixtures.Achievements(_submitter);
        var halloween = StateFixtures.Set(ScSetID.ScSetIDHalloween, 3, type: ScSetType.SpecialEventSet, setIndex: 50);
        am.GoldenFinishForSet(halloween);
        am.DidMakeNewScore(100, halloween, GameMode.Casual, 100);
        Assert.Empty(_submitter.completed);
        Assert.Empty(_submitter.scores);
        Assert.Null(AchievementManager.LastLevelAchievement(ScSetID.ScSetIdSummer, GameMode.Casual));
    }
}
