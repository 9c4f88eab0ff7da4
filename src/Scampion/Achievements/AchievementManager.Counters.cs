namespace Scampion.Achievements;

// The lifetime counters. A counter completes its achievement only on reaching the threshold exactly, so a
// counter that was already past it (restored from old data) never completes it.
public sealed partial class AchievementManager
{
    public void DidCollectCheese()
    {
        if (!Count(AchievementIds.CheeseCountKey, NumCheeseCollected, out int counted)) return;
        NumCheeseCollected = counted;
        Report(NumCheeseCollected, AchievementIds.CheeseLover, 50, 2);
        Report(NumCheeseCollected, AchievementIds.CheeseParty, 250, 5);
        Report(NumCheeseCollected, AchievementIds.Cheesemonger, 1000, 10);
    }

    public void DidJump()
    {
        if (!Count(AchievementIds.JumpCountKey, NumJumps, out int counted)) return;
        NumJumps = counted;
        Report(NumJumps, AchievementIds.Jumper, 1000, 20);
    }

    public void DidUsePortal()
    {
        if (!Count(AchievementIds.PortalCountKey, NumPortalUses, out int counted)) return;
        NumPortalUses = counted;
        Report(NumPortalUses, AchievementIds.BeamMeUpScotty, 200, 5);
    }

    public void DidHelmetDestroyCat()
    {
        if (!Count(AchievementIds.HelmetDestroyedCatCountKey, NumHelmetCatDestroy, out int counted)) return;
        NumHelmetCatDestroy = counted;
        Report(NumHelmetCatDestroy, AchievementIds.Payback, 1, 0);
        Report(NumHelmetCatDestroy, AchievementIds.Terminator, 10, 1);
    }

    public void DidHitTrap()
    {
        if (!Count(AchievementIds.TrapHitCountKey, NumTrapHits, out int counted)) return;
        NumTrapHits = counted;
        Report(NumTrapHits, AchievementIds.Clumsy, 250, 5);
    }

    public void DidHitCat()
    {
        if (!Count(AchievementIds.CatHitCountKey, NumCatHits, out int counted)) return;
        NumCatHits = counted;
        Report(NumCatHits, AchievementIds.DummyBots, 100, 2);
    }

    public void DidHitElectricWire()
    {
        if (!Count(AchievementIds.ElectricWireHitCountKey, NumElectricHits, out int counted)) return;
        NumElectricHits = counted;
        Report(NumElectricHits, AchievementIds.JustASpark, 50, 2);
    }

    public void DidChangeDirection()
    {
        if (!Count(AchievementIds.DirectionChangesCountKey, NumDirectionChanges, out int counted)) return;
        NumDirectionChanges = counted;
        Report(NumDirectionChanges, AchievementIds.HeadRush, 200, 10);
    }

    /// <summary>The counter one up and stored, or false (and the counter as it was) when nothing is counted.</summary>
    private bool Count(string counterKey, int counter, out int counted)
    {
        counted = counter;
        if (AchievementStore == null || Submitter == null) return false;
        counted = counter + 1;
        AchievementStore.SetCount(counterKey, counted);
        return true;
    }

    /// <param name="progressEvery">below the threshold, progress is reported at multiples of this; 0 for never</param>
    private void Report(int n, string achievementKey, int threshold, int progressEvery)
    {
        if (n == threshold) DidCompleteAchievement(achievementKey);
        else if (n < threshold && progressEvery > 0 && n % progressEvery == 0)
            UpdateAchievementProgress(achievementKey, n * 100 / threshold);
    }
}
