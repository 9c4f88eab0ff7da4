using Scampion.Vocabulary;

namespace Scampion.Progress;

/// <summary>The keys of the progress tree and the store keys of every stored setting.</summary>
public static class GDConstants
{
    public const int UnlockRequiredCheesePerSet = 40;

    public const string GDRegularModeKey = "regularMode";
    public const string GDPuzzleModeKey = "puzzleMode";
    public const string GDGoldenFinishKey = "goldenFinish";
    public const string GDNumCheesesKey = "numCheeses";
    public const string GDIsFinishedKey = "isFinished";
    public const string GDScoreKey = "score";

    public const string GameProgressDictionaryKey = "v2_setsData";
    public const string CurrentGameModeKey = "v2_currentGameModeKey";
    public const string MusicKey = "v2_musicKey";
    public const string SoundKey = "v2_soundKey";
    public const string CloudEnabledKey = "v2_kCloudEnabledKey";
    public const string DidPerformInitialCloudDataCheck = "v2_didPerformInitialCloudDataCheck";
    public const string DidHandleLegacyCloudData = "v2_didHandleLegacyCloudData";
    public const string NumHelmetsKey = "v2_numHelmetsKey";
    public const string DidReceivePresentHelmetsKey = "v2_didReceivePresentHelmetsKey";
    public const string DataCenterDidInitializeFirstRunKey = "v2_DataCenterDidInitializeFirstRunKey";
    public const string UnlockDisplayedSetsKey = "v2_unlockDisplayedSetsKey";
    /// <summary>The things the player has had a first-meeting card for: {"Trap": true, ...}; missing in older files.</summary>
    public const string MetIntroductionsKey = "v2_metIntroductionsKey";
    public const string AchievementsDictionaryKeyPrefix = "v2_achievements";
    public const string CountsDictionaryKeyPrefix = "v2_counts";
    public const string NoMoreRateUsPrompts = "v2_noMoreRateUsPrompts";
    public const string LastRatePopUpTimeKey = "v2_lastRatePopUpTime";
    public const string LevelCompletesBeforeNextPopUp = "v2_levelCompletesBeforeNextPopUpKey";
    public const string LegacyUpdateStatusKey = "v2_legacyUpdateStatusKey";

    /// <summary>The tree's key of a mode; "" for <see cref="GameMode.None"/>, which has no tree.</summary>
    public static string KeyForGameMode(GameMode mode) => mode switch
    {
        GameMode.Casual => GDRegularModeKey,
        GameMode.Puzzle => GDPuzzleModeKey,
        _ => "",
    };
}
