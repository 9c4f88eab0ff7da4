namespace Scampion.App;

/// <summary>The application store a build serves; outside links and sign-in differ per store.</summary>
public enum StoreType
{
    IOS = 0,
    GooglePlay = 1,
    Amazon = 2,
}

/// <summary>
/// Build constants. They are constants rather than settings so that a release build cannot be talked into
/// unlocking levels or extra logging by a stored value; the development switches are flipped here only.
/// </summary>
public static class Config
{
    public const string Version = "109020";
    public const long Build = 1500000262L;
    public const string VersionDisplayString = "1.9.2";
    /// <summary>Where "Contact us" addresses its mail.</summary>
    public const string SupportAddress = "support@scampion.game";

    public const int NumSets = 5;
    public const int SpecialEventBaseSetIndex = 50;

    public const bool SupportsIncrementalAchievements = false;
    public const bool IntroVideoEnabled = false;
    public const bool IcloudEnabled = false;
    public const bool UseSingleGcButton = false;
    public const bool ProgressMenuEnabled = true;
    public const bool SpecialEventsEnabled = true;
    public const bool HalloweenEventEnabled = false;
    public const bool ChristmasEventEnabled = false;
    public const bool ValentineEventEnabled = false;

    public const bool UnlockAllLevels = false;
    public const bool ForceEnablePuzzleMode = false;
    public const bool AlwaysGiveHelmetReward = false;
    public const bool DebugAchievements = false;
    public const bool DebugPersistence = false;

    public const StoreType StoreType = StoreType.GooglePlay;
    public const bool TshirtsEnabled = false;
    public const bool TestRateUs = false;
    public const bool ForceUseAmazonTshirtLink = false;

    /// <summary>The one page the rate-us prompt's "Rate it" opens.</summary>
    public const string ReviewLink = "https://scampion.game/review";
}
