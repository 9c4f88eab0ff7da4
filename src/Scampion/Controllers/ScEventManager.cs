using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The application-wide hub for settings changes, life-cycle moments, scene switches and games-service
/// results. Each event is a delegate list: subscribing appends (twice means called twice), unsubscribing
/// removes the last equal subscription (same target and method), and raising calls the list as it stood
/// when the raise began, in subscription order; a subscriber's exception stops the raise and reaches the
/// raiser. Delegate lists are immutable, so raising allocates nothing. One hub per world, on that world's
/// thread: one game's notifications never reach another's listeners.
/// </summary>
public sealed class ScEventManager
{
    public delegate void ScNotification();
    public delegate void ScAchievementNotification(string achievementId);
    public delegate void ScScoreNotification(string leaderboardId, int score);

    public event ScNotification? OnGameModeChanged;
    public event ScNotification? OnMusicOnChanged;
    public event ScNotification? OnSoundOnChanged;
    public event ScNotification? OnCloudEnabledChanged;
    public event ScNotification? OnHelmetsChanged;
    public event ScNotification? OnDataToPullFromCloud;
    public event ScNotification? OnLanguageChanged;
    public event ScNotification? OnSceneTransitionEnded;
    public event ScNotification? OnAppMightQuit;
    public event ScNotification? OnAppMightQuitLowPriority;
    public event ScNotification? OnAppWillResume;
    public event ScNotification? OnThereIsDataToPull;
    public event ScNotification? OnGCPlayerDidChange;
    public event ScNotification? OnGameProgressReset;
    public event ScNotification? OnNewsReceived;
    public event ScAchievementNotification? OnAchievementSubmitSuccess;
    public event ScScoreNotification? OnScoreSubmitSuccess;
    public event ScNotification? OnAndroidBackButtonPressedWithNoPopUp;

    public void GameModeChanged() => OnGameModeChanged?.Invoke();
    public void MusicOnChanged() => OnMusicOnChanged?.Invoke();
    public void SoundOnChanged() => OnSoundOnChanged?.Invoke();
    public void CloudEnabledChanged() => OnCloudEnabledChanged?.Invoke();
    public void NumHelmetsChanged() => OnHelmetsChanged?.Invoke();
    public void DataToPullFromCloud() => OnDataToPullFromCloud?.Invoke();
    public void LanguageChanged() => OnLanguageChanged?.Invoke();
    public void SceneTransitionEnded() => OnSceneTransitionEnded?.Invoke();

    /// <summary>Progress and achievements are saved before the low-priority listeners (statistics) run.</summary>
    public void AppMightQuit()
    {
        OnAppMightQuit?.Invoke();
        OnAppMightQuitLowPriority?.Invoke();
    }

    public void AppWillResume() => OnAppWillResume?.Invoke();
    public void ThereIsDataToPull() => OnThereIsDataToPull?.Invoke();
    public void GCPlayerChanged() => OnGCPlayerDidChange?.Invoke();
    public void GameProgressReset() => OnGameProgressReset?.Invoke();
    public void NewsReceived() => OnNewsReceived?.Invoke();
    public void AchievementSubmittedWithSuccess(string achievementId) => OnAchievementSubmitSuccess?.Invoke(achievementId);
    public void ScoreSubmittedWithSuccess(string leaderboardId, int score) => OnScoreSubmitSuccess?.Invoke(leaderboardId, score);
    public void AndroidBackButtonPressedWithNoPopUp() => OnAndroidBackButtonPressedWithNoPopUp?.Invoke();

    public void SendNotification(ScNotification? notification) => notification?.Invoke();
}
