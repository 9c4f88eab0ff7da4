using Scampion.Engine;

namespace Scampion.Achievements;

// Writing the achievement record and the counters to disk.
public sealed partial class AchievementManager
{
    public const double MinSecondsBetweenSaves = 1;

    /// <summary>Time of the last save; the minimum date until the first.</summary>
    public DateTime LastSaveTime { get; set; } = DateTime.MinValue;

    private IClock _clock = new SystemClock();

    /// <summary>The clock the throttle reads; the world's under the persistent root.</summary>
    public IClock Clock
    {
        get => _clock;
        set => _clock = value ?? new SystemClock();
    }

    /// <summary>Stores the changed records and flushes; true unless the flush failed.</summary>
    public bool Save()
    {
        if (AchievementStore == null) return false;
        LastSaveTime = _clock.UtcNow;
        return AchievementStore.Save();
    }

    /// <summary>A save at most once a second; true when it saved.</summary>
    public bool CanSave()
    {
        if (LastSaveTime != DateTime.MinValue && (_clock.UtcNow - LastSaveTime).TotalSeconds <= MinSecondsBetweenSaves) return false;
        Save();
        return true;
    }

    /// <summary>
    /// The application may be ending. Saves whatever changed, even within a second of the last save: the
    /// throttle only spares the disk, and a quit right after a save must not lose the counts of the moments
    /// between. With nothing changed, nothing is written.
    /// </summary>
    public void OnAppMightQuit() => Save();
}
