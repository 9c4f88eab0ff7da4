using Scampion.Engine;

namespace Scampion.App;

/// <summary>
/// The application-wide hub for settings changes, life-cycle moments, scene switches and games-service
/// results. Each event is a delegate list: subscribing appends (twice means called twice), unsubscribing
/// removes the last equal subscription (same target and method), and raising calls the list as it stood
/// when the raise began, in subscription order; a subscriber's exception stops the raise and reaches the
/// raiser. Delegate lists are immutable, so raising allocates nothing. One hub per world, on that world's
/// thread: one game's notifications never reach another's listeners.
/// </summary>
public sealed class EventManager
{
    public delegate void Notification();
    public delegate void AchievementNotification(string achievementId);
    public delegate void ScoreNotification(string leaderboardId, int score);

    public event Notification? OnGameModeChanged;
    public event Notification? OnMusicOnChanged;
    public event Notification? OnSoundOnChanged;
    public event Notification? OnCloudEnabledChanged;
    public event Notification? OnHelmetsChanged;
    public event Notification? OnDataToPullFromCloud;
    public event Notification? OnLanguageChanged;
    public event Notification? OnSceneTransitionEnded;
    public event Notification? OnAppMightQuit;
    public event Notification? OnAppMightQuitLowPriority;
    public event Notification? OnAppWillResume;
    public event Notification? OnThereIsDataToPull;
    public event Notification? OnGCPlayerDidChange;
    public event Notification? OnGameProgressReset;
    public event Notification? OnNewsReceived;
    public event AchievementNotification? OnAchievementSubmitSuccess;
    public event ScoreNotification? OnScoreSubmitSuccess;
    public event Notification? OnAndroidBackButtonPressedWithNoPopUp;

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

    public void SendNotification(Notification? notification) => notification?.Invoke();
}
