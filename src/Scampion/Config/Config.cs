namespace Scampion;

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

    public const int NUM_SETS = 5;
    public const int SPECIAL_EVENT_BASE_SET_INDEX = 50;

    public const bool SupportsIncrementalAchievements = false;
    public const bool INTRO_VIDEO_ENABLED = false;
    public const bool ICLOUD_ENABLED = false;
    public const bool USE_SINGLE_GC_BUTTON = false;
    public const bool PROGRESS_MENU_ENABLED = false;
    public const bool SPECIAL_EVENTS_ENABLED = true;
    public const bool HALLOWEEN_EVENT_ENABLED = false;
    public const bool CHRISTMAS_EVENT_ENABLED = false;
    public const bool VALENTINE_EVENT_ENABLED = false;

    public const bool UNLOCK_ALL_LEVELS = false;
    public const bool FORCE_ENABLE_PUZZLE_MODE = false;
    public const bool ALWAYS_GIVE_HELMET_REWARD = false;
    public const bool DEBUG_ACHIEVEMENTS = false;
    public const bool DEBUG_PERSISTENCE = false;

    public const StoreType StoreType = StoreType.GooglePlay;
    public const bool TSHIRTS_ENABLED = false;
    public const bool TEST_RATE_US = false;
    public const bool FORCE_USE_AMAZON_TSHIRT_LINK = false;
}
