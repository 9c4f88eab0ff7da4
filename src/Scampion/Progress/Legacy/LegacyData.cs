namespace Scampion.Progress.Legacy;

/// <summary>What the old version's data file held: its settings, helmets, lifetime counters and progress.</summary>
public sealed class LegacyData
{
    public bool DidInitializeFirstRun { get; set; }
    public bool CloudEnabled { get; set; }
    public int CatHitCount { get; set; }
    public int CheeseCount { get; set; }
    public int DirectionChangesCount { get; set; }
    public int ElectricWireHitCount { get; set; }
    public int HelmetDestroyCatCount { get; set; }
    public int JumpCount { get; set; }
    public int PortalCount { get; set; }
    public int TrapHitCount { get; set; }
    public bool MusicOn { get; set; }
    public bool SoundOn { get; set; }
    public int NumHelmets { get; set; }
    public bool DidReceivePresentHelmets { get; set; }
    /// <summary>The old progress tree; null when the file had none.</summary>
    public Dictionary<string, object?>? SetsData { get; set; }
    /// <summary>Pairs that could not be read and were passed over, each named for the log.</summary>
    public List<string> Skipped { get; } = new();

    /// <summary>The eight lifetime counters by their stored names.</summary>
    public IReadOnlyList<(string Key, int Count)> Counters =>
    [
        (Achievements.AchievementIds.CheeseCountKey, CheeseCount), (Achievements.AchievementIds.JumpCountKey, JumpCount),
        (Achievements.AchievementIds.PortalCountKey, PortalCount), (Achievements.AchievementIds.HelmetDestroyedCatCountKey, HelmetDestroyCatCount),
        (Achievements.AchievementIds.TrapHitCountKey, TrapHitCount), (Achievements.AchievementIds.CatHitCountKey, CatHitCount),
        (Achievements.AchievementIds.ElectricWireHitCountKey, ElectricWireHitCount), (Achievements.AchievementIds.DirectionChangesCountKey, DirectionChangesCount),
    ];
}
