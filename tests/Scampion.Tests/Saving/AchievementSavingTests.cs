/*
 * Tests how AchievementManager keeps lifetime counters and achievement states in a key-value
 * store, under separate keys. Begin hands the manager a store to read, game events such as DidJump
 * change its state, and Save, CanSave or OnAppMightQuit write it back. One test closes a store and
 * reopens its folder to play a restart; the others use a memory store, whose flushes and text they
 * can inspect.
 */
using Scampion.Achievements;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Storage;
using Scampion.Tests.Support;

namespace Scampion.Tests.Saving;

/// <summary>The achievement record and the lifetime counters in the store: written when changed, read back by the next run.</summary>
public sealed class AchievementSavingTests : IDisposable
{
    /// <summary>
    /// Stands still until a test assigns UtcNow, so the throttle depends only on the steps the test
    /// takes.
    /// </summary>
    private sealed class ManualClock : IClock
    {
        public DateTime UtcNow { get; set; } = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    }

    private readonly SaveFolder _folder = new();
    private readonly ManualClock _clock = new();

    public AchievementSavingTests() { }

    public void Dispose()
    {
        _folder.Dispose();
    }

    private AchievementManager Begin(IKeyValueStore store)
    {
        var am = new AchievementManager { Clock = _clock };
        am.Begin(store, new DummyAchievementSubmitter());
        return am;
    }

    [Fact]
    public void Counters_and_achievement_states_come_back_in_the_next_run()
    {
        using (var store = _folder.Open())
        {
            var am = Begin(store);
            // These events alone complete CheeseLover. No success callback is raised for it, as it
            // is for Detective below, so it must come back as unsent.
            for (int i = 0; i < 50; i++) am.DidCollectCheese();
            am.DidJump();
            am.OnAchievementSubmitSuccess(AchievementIds.Detective);
            Assert.True(am.Save());
        }
        using (var store = _folder.Open())
        {
            var am = Begin(store);
            Assert.Equal((50, 1), (am.NumCheeseCollected, am.NumJumps));
            Assert.Equal(AchievementStore.CompletedButUnsentAchievement, am.AchievementStore!.GetAchievementCompletionPercentage(AchievementIds.CheeseLover));
            Assert.Equal(AchievementStore.SentAchievement, am.AchievementStore.GetAchievementCompletionPercentage(AchievementIds.Detective));
            Assert.Equal([AchievementIds.CheeseLover], am.AchievementStore.GetCompletedButUnsentAchievements());
        }
    }

    [Fact]
    public void A_save_writes_only_what_changed_and_flushes_only_then()
    {
        var store = new MemoryKeyValueStore();
        var am = Begin(store);
        // Begin may already have flushed, so later counts are compared with this baseline and not
        // with zero.
        int flushes = store.FlushCount;
        Assert.True(am.Save());
        Assert.Equal(flushes, store.FlushCount);
        Assert.False(store.HasKey(GDConstants.CountsDictionaryKeyPrefix));

        // A cat hit changes a counter but no achievement, so one flush follows and only the
        // counters key appears.
        am.DidHitCat();
        am.Save();
        Assert.Equal(flushes + 1, store.FlushCount);
        Assert.True(store.HasKey(GDConstants.CountsDictionaryKeyPrefix));
        Assert.False(store.HasKey(GDConstants.AchievementsDictionaryKeyPrefix));
    }

    [Fact]
    public void Two_throttled_saves_within_a_second_write_once_but_a_quit_never_loses_a_change()
    {
        var store = new MemoryKeyValueStore();
        var am = Begin(store);
        am.DidJump();
        Assert.True(am.CanSave());
        am.DidJump();
        _clock.UtcNow += TimeSpan.FromSeconds(0.5);
        // CanSave does the saving itself when it is allowed. The first call stored one jump; this
        // refused one leaves that text in place although the count is now 2.
        Assert.False(am.CanSave());
        Assert.Equal("<root><kScAJumpCountKey>1</kScAJumpCountKey></root>", store.GetString(GDConstants.CountsDictionaryKeyPrefix));

        // quitting half a second after a save still writes the jump made in between
        am.OnAppMightQuit();
        Assert.Equal("<root><kScAJumpCountKey>2</kScAJumpCountKey></root>", store.GetString(GDConstants.CountsDictionaryKeyPrefix));
        _clock.UtcNow += TimeSpan.FromSeconds(1.5);
        Assert.True(am.CanSave());
    }

    [Fact]
    public void An_unreadable_record_starts_empty_and_its_text_is_kept()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(GDConstants.CountsDictionaryKeyPrefix, "<root><kScAJumpCountKey>12");
        // This text is well-formed but its value is no number, so the achievement reads as 0. The
        // counters above are cut off inside an element and fail as a whole.
        store.SetString(GDConstants.AchievementsDictionaryKeyPrefix, "<root><ACH_BOLT>lots</ACH_BOLT></root>");
        var am = Begin(store);
        Assert.Equal(0, am.NumJumps);
        Assert.Equal("<root><kScAJumpCountKey>12", store.GetString(GDConstants.CountsDictionaryKeyPrefix + LocalSaveManager.DamagedSuffix));
        Assert.Equal(0, am.AchievementStore!.GetAchievementCompletionPercentage(AchievementIds.Bolt));
    }
}
