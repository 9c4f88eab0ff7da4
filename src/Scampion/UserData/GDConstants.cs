/*
 * Fixed strings that decide where progress and settings are found again after a restart, with the
 * unlock price of a set beside them. The keys with the "v2_" prefix address entries of the
 * key-value store; the unprefixed ones name nodes inside the progress tree, which is itself stored
 * under a single "v2_" key. Changing a string leaves values saved under the old one unread.
 */
namespace Scampion;

/// <summary>The keys of the progress tree and the store keys of every stored setting.</summary>
public static class GDConstants
{
    /// <summary>
    /// Multiplied by the set index in GetSetUnlockStatus, so the set at index 2 needs 80 cheeses.
    /// </summary>
    public const int unlockRequiredCheesePerSet = 40;

    public const string kGDRegularModeKey = "regularMode";
    public const string kGDPuzzleModeKey = "puzzleMode";
    public const string kGDGoldenFinishKey = "goldenFinish";
    public const string kGDNumCheesesKey = "numCheeses";
    public const string kGDIsFinishedKey = "isFinished";
    public const string kGDScoreKey = "score";

    public const string kGameProgressDictionaryKey = "v2_setsData";
    public const string kCurrentGameModeKey = "v2_currentGameModeKey";
    public const string kMusicKey = "v2_musicKey";
    public const string kSoundKey = "v2_soundKey";
    public const string kCloudEnabledKey = "v2_kCloudEnabledKey";
    public const string kDidPerformInitialCloudDataCheck = "v2_didPerformInitialCloudDataCheck";
    public const string kDidHandleLegacyCloudData = "v2_didHandleLegacyCloudData";
    public const string kNumHelmetsKey = "v2_numHelmetsKey";
    public const string kDidReceivePresentHelmetsKey = "v2_didReceivePresentHelmetsKey";
    /// <summary>
    /// Init reads stored progress only when this holds 1; otherwise it writes the defaults, and
    /// sets this just before flushing.
    /// </summary>
    public const string kDataCenterDidInitializeFirstRunKey = "v2_DataCenterDidInitializeFirstRunKey";
    public const string kUnlockDisplayedSetsKey = "v2_unlockDisplayedSetsKey";
    public const string kAchievementsDictionaryKeyPrefix = "v2_achievements";
    public const string kCountsDictionaryKeyPrefix = "v2_counts";
    public const string kNoMoreRateUsPrompts = "v2_noMoreRateUsPrompts";
    public const string kLastRatePopUpTimeKey = "v2_lastRatePopUpTime";
    public const string kLevelCompletesBeforeNextPopUp = "v2_levelCompletesBeforeNextPopUpKey";
    public const string kLegacyUpdateStatusKey = "v2_legacyUpdateStatusKey";

    /// <summary>The tree's key of a mode; "" for <see cref="GameMode.None"/>, which has no tree.</summary>
    public static string KeyForGameMode(GameMode mode) => mode switch
    {
        GameMode.Casual => kGDRegularModeKey,
        GameMode.Puzzle => kGDPuzzleModeKey,
        _ => "",
    };
}
