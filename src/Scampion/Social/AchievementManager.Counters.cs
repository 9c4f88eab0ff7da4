namespace Scampion;

// The lifetime counters. A counter completes its achievement only on reaching the threshold exactly, so a
// counter that was already past it (restored from old data) never completes it.
public sealed partial class AchievementManager
{
    public void DidCollectCheese()
    {
        if (!Count(ScAch.kScACheeseCountKey, ref numCheeseCollected)) return;
        Report(numCheeseCollected, ScAch.ACH_CHEESE_LOVER, 50, 2);
        Report(numCheeseCollected, ScAch.ACH_CHEESE_PARTY, 250, 5);
        Report(numCheeseCollected, ScAch.ACH_CHEESEMONGER, 1000, 10);
    }

    public void DidJump()
    {
        if (Count(ScAch.kScAJumpCountKey, ref numJumps)) Report(numJumps, ScAch.ACH_JUMPER, 1000, 20);
    }

    public void DidUsePortal()
    {
        if (Count(ScAch.kScAPortalCountKey, ref numPortalUses)) Report(numPortalUses, ScAch.ACH_BEAM_ME_UP_SCOTTY, 200, 5);
    }

    public void DidHelmetDestroyCat()
    {
        if (!Count(ScAch.kScAHelmetDestroyedCatCountKey, ref numHelmetCatDestroy)) return;
        Report(numHelmetCatDestroy, ScAch.ACH_PAYBACK, 1, 0);
        Report(numHelmetCatDestroy, ScAch.ACH_TERMINATOR, 10, 1);
    }

    public void DidHitTrap()
    {
        if (Count(ScAch.kScATrapHitCountKey, ref numTrapHits)) Report(numTrapHits, ScAch.ACH_CLUMSY, 250, 5);
    }

    public void DidHitCat()
    {
        if (Count(ScAch.kScACatHitCountKey, ref numCatHits)) Report(numCatHits, ScAch.ACH_DUMMY_BOTS, 100, 2);
    }

    public void DidHitElectricWire()
    {
        if (Count(ScAch.kScAElectricWireHitCountKey, ref numElectricHits)) Report(numElectricHits, ScAch.ACH_JUST_A_SPARK, 50, 2);
    }

    public void DidChangeDirection()
    {
        if (Count(ScAch.kScADirectionChangesCountKey, ref numDirectionChanges)) Report(numDirectionChanges, ScAch.ACH_HEAD_RUSH, 200, 10);
    }

    private bool Count(string counterKey, ref int counter)
    {
        if (achievementStore == null || submitter == null) return false;
        counter++;
        achievementStore.SetCount(counterKey, counter);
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
