using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The application-wide hub for settings changes, life-cycle moments, scene switches and games-service
/// results. Each event is a delegate list: subscribing appends (twice means called twice), unsubscribing
/// removes the last equal subscription (same target and method), and raising calls the list as it stood
/// when the raise began, in subscription order; a subscriber's exception stops the raise and reaches the
/// raiser. Delegate lists are immutable, so raising allocates nothing. Main thread only.
/// The class can be put on an object, but an instance carries no data.
/// </summary>
public sealed class ScEventManager : Component
{
    public delegate void ScNotification();
    public delegate void ScAchievementNotification(string achievementId);
    public delegate void ScScoreNotification(string leaderboardId, int score);

    public static event ScNotification? OnGameModeChanged;
    public static event ScNotification? OnMusicOnChanged;
    public static event ScNotification? OnSoundOnChanged;
    public static event ScNotification? OnCloudEnabledChanged;
    public static event ScNotification? OnHelmetsChanged;
    public static event ScNotification? OnDataToPullFromCloud;
    public static event ScNotification? OnLanguageChanged;
    public static event ScNotification? OnSceneTransitionEnded;
    public static event ScNotification? OnAppMightQuit;
    public static event ScNotification? OnAppMightQuitLowPriority;
    public static event ScNotification? OnAppWillResume;
    public static event ScNotification? OnThereIsDataToPull;
    public static event ScNotification? OnGCPlayerDidChange;
    public static event ScNotification? OnGameProgressReset;
    public static event ScNotification? OnNewsReceived;
    public static event ScAchievementNotification? OnAchievementSubmitSuccess;
    public static event ScScoreNotification? OnScoreSubmitSuccess;
    public static event ScNotification? OnAndroidBackButtonPressedWithNoPopUp;

    public static void GameModeChanged() => OnGameModeChanged?.Invoke();
    public static void MusicOnChanged() => OnMusicOnChanged?.Invoke();
    public static void SoundOnChanged() => OnSoundOnChanged?.Invoke();
    public static void CloudEnabledChanged() => OnCloudEnabledChanged?.Invoke();
    public static void NumHelmetsChanged() => OnHelmetsChanged?.Invoke();
    public static void DataToPullFromCloud() => OnDataToPullFromCloud?.Invoke();
    public static void LanguageChanged() => OnLanguageChanged?.Invoke();
    public static void SceneTransitionEnded() => OnSceneTransitionEnded?.Invoke();

    /// <summary>Progress and achievements are saved before the low-priority listeners (statistics) run.</summary>
    public static void AppMightQuit()
    {
        OnAppMightQuit?.Invoke();
        OnAppMightQuitLowPriority?.Invoke();
    }

    public static void AppWillResume() => OnAppWillResume?.Invoke();
    public static void ThereIsDataToPull() => OnThereIsDataToPull?.Invoke();
    public static void GCPlayerChanged() => OnGCPlayerDidChange?.Invoke();
    public static void GameProgressReset() => OnGameProgressReset?.Invoke();
    public static void NewsReceived() => OnNewsReceived?.Invoke();
    public static void AchievementSubmittedWithSuccess(string achievementId) => OnAchievementSubmitSuccess?.Invoke(achievementId);
    public static void ScoreSubmittedWithSuccess(string leaderboardId, int score) => OnScoreSubmitSuccess?.Invoke(leaderboardId, score);
    public static void AndroidBackButtonPressedWithNoPopUp() => OnAndroidBackButtonPressedWithNoPopUp?.Invoke();

    public static void SendNotification(ScNotification? notification) => notification?.Invoke();

    /// <summary>Forgets every subscriber, so that tests start from an empty hub.</summary>
    internal static void RemoveAllSubscribers()
    {
        OnGameModeChanged = null;
        OnMusicOnChanged = null;
        OnSoundOnChanged = null;
        OnCloudEnabledChanged = null;
        OnHelmetsChanged = null;
        OnDataToPullFromCloud = null;
        OnLanguageChanged = null;
        OnSceneTransitionEnded = null;
        OnAppMightQuit = null;
        OnAppMightQuitLowPriority = null;
        OnAppWillResume = null;
        OnThereIsDataToPull = null;
        OnGCPlayerDidChange = null;
        OnGameProgressReset = null;
        OnNewsReceived = null;
        OnAchievementSubmitSuccess = null;
        OnScoreSubmitSuccess = null;
        OnAndroidBackButtonPressedWithNoPopUp = null;
    }
}
