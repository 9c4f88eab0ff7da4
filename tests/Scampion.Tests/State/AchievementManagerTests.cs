/*
 * Drives AchievementManager with game events and checks what reaches a recording submitter, what
 * is kept in the achievement store and what is counted. Most tests get a manager from
 * StateFixtures.Achievements, already joined to the submitter; the tests of the first start and of
 * a missing submitter call Begin themselves. The submitter confirms nothing by itself, so a
 * completed achievement stays unconfirmed until a test calls OnAchievementSubmitSuccess.
 */
using Scampion.Achievements;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class AchievementManagerTests
{
    private readonly RecordingSubmitter _submitter = new();

    [Fact]
    public void The_fiftieth_cheese_ever_completes_cheese_lover_and_the_count_goes_on_quietly()
    {
        var am = StateFixtures.Achievements(_submitter);
        // Stops one short of the threshold, so the single call further down is the fiftieth.
        for (int i = 0; i < 49; i++) am.DidCollectCheese();
        Assert.DoesNotContain(AchievementIds.CheeseLover, _submitter.Completed);
        Assert.Equal(0, am.AchievementStore!.GetAchievementCompletionPercentage(AchievementIds.CheeseLover)); // incremental progress is off in this build
        am.DidCollectCheese();
        Assert.Single(_submitter.Completed, AchievementIds.CheeseLover);
        // The achievement is still unconfirmed here, yet cheeses 51 to 60 do not submit it again:
        // reaching the threshold triggers it, not being beyond it.
        for (int i = 0; i < 10; i++) am.DidCollectCheese();
        Assert.Single(_submitter.Completed, AchievementIds.CheeseLover);
        Assert.Equal(60, am.AchievementStore.GetCount(AchievementIds.CheeseCountKey));
    }

    [Theory]
    [InlineData(AchievementIds.Payback, 1)]
    [InlineData(AchievementIds.Terminator, 10)]
    public void Cats_destroyed_by_a_helmet_complete_at_their_thresholds(string achievement, int cats)
    {
        var am = StateFixtures.Achievements(_submitter);
        // For Payback the loop runs zero times, so the first cat completes it. For Terminator it
        // runs nine times and Payback completes on the way, which is why the checks look for one
        // id and not for an exact list.
        for (int i = 0; i < cats - 1; i++) am.DidHelmetDestroyCat();
        Assert.DoesNotContain(achievement, _submitter.Completed);
        am.DidHelmetDestroyCat();
        Assert.Contains(achievement, _submitter.Completed);
    }

    [Fact]
    public void A_counter_already_past_its_threshold_never_completes()
    {
        var am = StateFixtures.Achievements(_submitter);
        // The counter is set directly, skipping the moment of crossing; a further jump then
        // submits nothing.
        am.NumJumps = 1500;
        am.DidJump();
        Assert.Empty(_submitter.Completed);
    }

    [Fact]
    public void An_achievement_is_resubmitted_until_the_service_confirms_it()
    {
        var am = StateFixtures.Achievements(_submitter);
        am.DidCompleteAchievement(AchievementIds.Detective);
        am.DidCompleteAchievement(AchievementIds.Detective);
        Assert.Equal(2, _submitter.Completed.Count);
        // Confirmation ends the resubmitting: the third completion below adds no entry, and the
        // stored percentage becomes the SentAchievement mark.
        am.OnAchievementSubmitSuccess(AchievementIds.Detective);
        am.DidCompleteAchievement(AchievementIds.Detective);
        Assert.Equal(2, _submitter.Completed.Count);
        Assert.Equal(AchievementStore.SentAchievement, am.AchievementStore!.GetAchievementCompletionPercentage(AchievementIds.Detective));
    }

    [Fact]
    public void Sign_ins_resubmit_the_unconfirmed_ones_at_most_six_times_a_run()
    {
        _submitter.SignedIn = false;
        var am = StateFixtures.Achievements(_submitter);
        am.DidCompleteAchievement(AchievementIds.Bolt);
        am.DidCompleteAchievement(AchievementIds.Lazy);
        am.OnGCPlayerChanged(); // still signed out: no round used
        _submitter.SignedIn = true;
        // Cleared so that the count below holds only what the sign-ins resubmit.
        _submitter.Completed.Clear();
        for (int i = 0; i < 8; i++) am.OnGCPlayerChanged();
        // Eight player changes give only six rounds, each sending both waiting achievements: 6 x 2
        // = 12. Had the signed-out change used up a round, five would remain and the count would
        // be 10.
        Assert.Equal(12, _submitter.Completed.Count);
        Assert.Equal(6, am.NumRetries);
    }

    [Fact]
    public void The_service_screen_signs_in_only_on_the_very_first_start()
    {
        // Both managers share this store, and it is the only thing that can tell the second that a
        // start has already happened.
        var store = new MemoryKeyValueStore();
        new AchievementManager().Begin(store, _submitter);
        Assert.False(_submitter.LastAuthenticateSilent);
        new AchievementManager().Begin(store, _submitter);
        Assert.True(_submitter.LastAuthenticateSilent);
    }

    [Fact]
    public void Without_a_submitter_nothing_is_counted()
    {
        using var log = Log.Capture();
        var am = new AchievementManager();
        // With no submitter Begin logs the fact instead of throwing, and later events leave the
        // counters untouched, so the cheese below stays at 0.
        am.Begin(new MemoryKeyValueStore(), null);
        am.DidCollectCheese();
        am.DidCompleteAchievement(AchievementIds.Bolt);
        Assert.Equal(0, am.NumCheeseCollected);
        Assert.True(log.Contains("No AchievementSubmitter found"));
    }

    [Fact]
    public void Seasonal_sets_have_no_set_achievements_or_leaderboards()
    {
        var am = StateFixtures.Achievements(_submitter);
        var halloween = StateFixtures.Set(SetID.Halloween, 3, type: SetType.SpecialEventSet, setIndex: 50);
        // A golden finish and a new score are both reported for a special event set, and neither
        // may reach the submitter.
        am.GoldenFinishForSet(halloween);
        am.DidMakeNewScore(100, halloween, GameMode.Casual, 100);
        Assert.Empty(_submitter.Completed);
        Assert.Empty(_submitter.Scores);
        Assert.Null(AchievementManager.LastLevelAchievement(SetID.Summer, GameMode.Casual));
    }
}
