/*
 * Turns single game events into lifetime totals and the achievements that hang on them. Each event
 * method raises its own total through Count and, only when that succeeds, hands the new value to
 * Report, which calls DidCompleteAchievement or UpdateAchievementProgress. Begin has to run first:
 * it sets the store and the submitter, and loads the saved totals that counting goes on from.
 */
namespace Scampion;

// The lifetime counters. A counter completes its achievement only on reaching the threshold exactly, so a
// counter that was already past it (restored from old data) never completes it.
public sealed partial class AchievementManager
{
    public void DidCollectCheese()
    {
        if (!Count(Ach.ScACheeseCountKey, ref NumCheeseCollected)) return;
        // One cheese can move all three: the 50th completes the first, then reports 20 percent of
        // 250 and 5 percent of 1000.
        Report(NumCheeseCollected, Ach.ACH_CHEESE_LOVER, 50, 2);
        Report(NumCheeseCollected, Ach.ACH_CHEESE_PARTY, 250, 5);
        Report(NumCheeseCollected, Ach.ACH_CHEESEMONGER, 1000, 10);
    }

    public void DidJump()
    {
        if (Count(Ach.ScAJumpCountKey, ref NumJumps)) Report(NumJumps, Ach.ACH_JUMPER, 1000, 20);
    }

    public void DidUsePortal()
    {
        if (Count(Ach.ScAPortalCountKey, ref NumPortalUses)) Report(NumPortalUses, Ach.ACH_BEAM_ME_UP_SCOTTY, 200, 5);
    }

    public void DidHelmetDestroyCat()
    {
        if (!Count(Ach.ScAHelmetDestroyedCatCountKey, ref NumHelmetCatDestroy)) return;
        Report(NumHelmetCatDestroy, Ach.ACH_PAYBACK, 1, 0);
        Report(NumHelmetCatDestroy, Ach.ACH_TERMINATOR, 10, 1);
    }

    public void DidHitTrap()
    {
        if (Count(Ach.ScATrapHitCountKey, ref NumTrapHits)) Report(NumTrapHits, Ach.ACH_CLUMSY, 250, 5);
    }

    public void DidHitCat()
    {
        if (Count(Ach.ScACatHitCountKey, ref NumCatHits)) Report(NumCatHits, Ach.ACH_DUMMY_BOTS, 100, 2);
    }

    public void DidHitElectricWire()
    {
        if (Count(Ach.ScAElectricWireHitCountKey, ref NumElectricHits)) Report(NumElectricHits, Ach.ACH_JUST_A_SPARK, 50, 2);
    }

    public void DidChangeDirection()
    {
        if (Count(Ach.ScADirectionChangesCountKey, ref NumDirectionChanges)) Report(NumDirectionChanges, Ach.ACH_HEAD_RUSH, 200, 10);
    }

    private bool Count(string counterKey, ref int counter)
    {
        // Tested before the increment, so an event that is not counted changes neither the total
        // nor the record.
        if (AchievementStore == null || Submitter == null) return false;
        counter++;
        AchievementStore.SetCount(counterKey, counter);
        return true;
    }

    /// <param name="progressEvery">below the threshold, progress is reported at multiples of this; 0 for never</param>
    private void Report(int n, string achievementKey, int threshold, int progressEvery)
    {
        // Progress rounds down and stays under 100, since n is below the threshold there: 5 of 250
        // gives 2.
        if (n == threshold) DidCompleteAchievement(achievementKey);
        else if (n < threshold && progressEvery > 0 && n % progressEvery == 0)
            UpdateAchievementProgress(achievementKey, n * 100 / threshold);
    }
}
