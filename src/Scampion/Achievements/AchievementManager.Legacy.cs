using Scampion.Progress.Legacy;

namespace Scampion.Achievements;

// The lifetime counters of an old version's data. Counting completes an achievement only on reaching its
// threshold exactly, so a counter that arrives already past it completes it here instead, or never would.
public sealed partial class AchievementManager
{
    /// <summary>Each counter's achievements and the counts that complete them.</summary>
    public static IReadOnlyList<(string Counter, string Achievement, int Threshold)> CounterThresholds { get; } =
    [
        (AchievementIds.CheeseCountKey, AchievementIds.CheeseLover, 50),
        (AchievementIds.CheeseCountKey, AchievementIds.CheeseParty, 250),
        (AchievementIds.CheeseCountKey, AchievementIds.Cheesemonger, 1000),
        (AchievementIds.JumpCountKey, AchievementIds.Jumper, 1000),
        (AchievementIds.PortalCountKey, AchievementIds.BeamMeUpScotty, 200),
        (AchievementIds.HelmetDestroyedCatCountKey, AchievementIds.Payback, 1),
        (AchievementIds.HelmetDestroyedCatCountKey, AchievementIds.Terminator, 10),
        (AchievementIds.TrapHitCountKey, AchievementIds.Clumsy, 250),
        (AchievementIds.CatHitCountKey, AchievementIds.DummyBots, 100),
        (AchievementIds.ElectricWireHitCountKey, AchievementIds.JustASpark, 50),
        (AchievementIds.DirectionChangesCountKey, AchievementIds.HeadRush, 200),
    ];

    /// <summary>Takes the old counters where they are higher, completes what they reach, and saves.</summary>
    public void TakeLegacyCounters(LegacyData old)
    {
        ArgumentNullException.ThrowIfNull(old);
        if (AchievementStore == null) return;
        foreach (var (key, count) in old.Counters)
            if (count > AchievementStore.GetCount(key)) AchievementStore.SetCount(key, count);
        ReadCounters();
        foreach (var (counter, achievement, threshold) in CounterThresholds)
            if (AchievementStore.GetCount(counter) >= threshold) DidCompleteAchievement(achievement);
        Save();
    }

    private void ReadCounters()
    {
        if (AchievementStore == null) return;
        NumCheeseCollected = AchievementStore.GetCount(AchievementIds.CheeseCountKey);
        NumJumps = AchievementStore.GetCount(AchievementIds.JumpCountKey);
        NumPortalUses = AchievementStore.GetCount(AchievementIds.PortalCountKey);
        NumHelmetCatDestroy = AchievementStore.GetCount(AchievementIds.HelmetDestroyedCatCountKey);
        NumTrapHits = AchievementStore.GetCount(AchievementIds.TrapHitCountKey);
        NumCatHits = AchievementStore.GetCount(AchievementIds.CatHitCountKey);
        NumElectricHits = AchievementStore.GetCount(AchievementIds.ElectricWireHitCountKey);
        NumDirectionChanges = AchievementStore.GetCount(AchievementIds.DirectionChangesCountKey);
    }
}
