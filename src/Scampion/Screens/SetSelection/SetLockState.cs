using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Screens.SetSelection;

/// <summary>How a set's room shows on the set selection when the screen opens.</summary>
public readonly record struct SetLockState(bool Locked, int RequiredCheese, bool UnlockEarned)
{
    /// <summary>
    /// The first set and the seasonal ones are never locked. Another shows its lock, with the cheeses it needs over
    /// both modes, until its cheeses are earned and its unlock has been shown: earned but not yet shown, it opens
    /// locked and unlocks in front of the player. A save from before the unlock was remembered, holding a set the
    /// player has already played in, counts that set's unlock as seen.
    /// </summary>
    public static SetLockState For(Set set, GameData gameData, DataCenter? dataCenter)
    {
        if (!set.IsLockable) return new SetLockState(false, 0, true);
        var status = gameData.GetSetUnlockStatus(set);
        if (!status.IsUnlocked) return new SetLockState(true, status.CheeseNeeded, false);
        bool shown = dataCenter == null || dataCenter.IsUnlockDisplayedForSet(set) || HasPlayed(set, gameData);
        return new SetLockState(!shown, status.CheeseNeeded, true);
    }

    private static bool HasPlayed(Set set, GameData gameData)
    {
        foreach (var level in set.Levels)
            if (gameData.IsLevelFinished(level, GameMode.Casual)) return true;
        return false;
    }
}
