namespace Scampion.Levels;

/// <summary>
/// Bounds no real level comes near (the largest shipped level has 15 objects, 8 to 40 points a platform and
/// numbers under 1,000), so that a damaged or hostile file is refused with a clear message instead of taking
/// the memory or the time of the machine. The README states them.
/// </summary>
public static class LevelLimits
{
    /// <summary>The largest level file read: 16 MiB, some 250 times the whole shipped catalogue.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    /// <summary>Objects (platforms, stickers and game objects together) in one level.</summary>
    public const int MaxObjects = 5_000;

    /// <summary>Points of one platform's outline; fewer than three enclose nothing to walk on.</summary>
    public const int MaxPlatformPoints = 2_000;
    public const int MinPlatformPoints = 3;

    /// <summary>The largest size of any number in an object entry (file units, seconds, degrees alike).</summary>
    public const double MaxNumber = 1_000_000;
}
