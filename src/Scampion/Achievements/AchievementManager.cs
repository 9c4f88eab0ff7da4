using Scampion.App;
using Scampion.Engine;

namespace Scampion.Achievements;

/// <summary>
/// Decides when an achievement is earned, keeps the lifetime counters, remembers which achievements are
/// earned and which the games service confirmed, and submits scores. One lives under the persistent root.
/// </summary>
public sealed partial class AchievementManager : Component
{
    /// <summary>The achievement manager of a world, or none.</summary>
    public static AchievementManager? In(World world) => world.Services.Find<AchievementManager>();

    public const string DidTryAuthenticateOnce = "v2_kDidTryAuthenticateOnce";
    /// <summary>Sign-in rounds that resubmit unconfirmed achievements, per run of the application.</summary>
    public const int MaxRetries = 6;

    public AchievementStore? AchievementStore { get; set; }
    public IAchievementSubmitter? Submitter { get; set; }
    public int NumCheeseCollected { get; set; }
    public int NumJumps { get; set; }
    public int NumPortalUses { get; set; }
    public int NumHelmetCatDestroy { get; set; }
    public int NumTrapHits { get; set; }
    public int NumCatHits { get; set; }
    public int NumElectricHits { get; set; }
    public int NumDirectionChanges { get; set; }
    public int NumRetries { get; set; }
    private bool _subscribed;

    // read through properties so that the build switches stay switches and not dead code
    private static bool DebugAchievements => Config.DebugAchievements;
    private static bool IncrementalAchievements => Config.SupportsIncrementalAchievements;

    protected override void Awake()
    {
        if (In(World) is { } first && first != this)
        {
            Destroy(this);
            return;
        }
        World.Services.Register(this);
    }

    protected override void Start()
    {
        if (In(World) != this) return;
        Clock = World.Clock;
        Begin(World.Store, new LocalGamesService(World));
        if (Progress.DataCenter.In(World)?.LegacyData is { } old) TakeLegacyCounters(old);
        World.Events().OnAppMightQuit += OnAppMightQuit;
        World.Events().OnGCPlayerDidChange += OnGCPlayerChanged;
        World.Events().OnAchievementSubmitSuccess += OnAchievementSubmitSuccess;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            World.Events().OnAppMightQuit -= OnAppMightQuit;
            World.Events().OnGCPlayerDidChange -= OnGCPlayerChanged;
            World.Events().OnAchievementSubmitSuccess -= OnAchievementSubmitSuccess;
        }
        _subscribed = false;
        World.Services.Unregister(this);
    }

    /// <summary>
    /// Creates and loads the record, brings up the submitter, reads the counters and signs in: with the service's own
    /// screen only the very first time, silently afterwards. Without a submitter nothing is counted.
    /// </summary>
    public void Begin(IKeyValueStore store, IAchievementSubmitter? aSubmitter)
    {
        AchievementStore = new AchievementStore();
        AchievementStore.Init(store);
        Submitter = aSubmitter;
        if (Submitter == null)
        {
            Log.Warning("No AchievementSubmitter found");
            return;
        }
        Submitter.Init();
        ReadCounters();
        bool triedBefore = store.GetInt(DidTryAuthenticateOnce) == 1;
        Submitter.Authenticate(silent: triedBefore);
        store.SetInt(DidTryAuthenticateOnce, 1);
    }

    /// <summary>Submits until the service confirms; a confirmed achievement is never sent again.</summary>
    public void DidCompleteAchievement(string? achievementKey)
    {
        if (string.IsNullOrEmpty(achievementKey) || Submitter == null) return;
        if (AchievementStore == null) return;
        if (AchievementStore.GetAchievementCompletionPercentage(achievementKey) > AchievementStore.CompletedButUnsentAchievement) return;
        Submitter.SubmitAchievementComplete(achievementKey);
        AchievementStore.SetAchievementCompletionPercentage(achievementKey, AchievementStore.CompletedButUnsentAchievement);
    }

    public void UpdateAchievementProgress(string achievementKey, int percentage)
    {
        if (percentage >= 100) DidCompleteAchievement(achievementKey);
        if (!IncrementalAchievements || Submitter == null || AchievementStore == null) return;
        if (AchievementStore.GetAchievementCompletionPercentage(achievementKey) >= percentage) return;
        Submitter.SubmitAchievementProgress(achievementKey, percentage);
        AchievementStore.SetAchievementCompletionPercentage(achievementKey, percentage);
    }

    public void OnAchievementSubmitSuccess(string achievementId) =>
        AchievementStore?.SetAchievementCompletionPercentage(achievementId, AchievementStore.SentAchievement);

    public void OnGCPlayerChanged()
    {
        bool signedIn = Submitter?.IsAuthenticated() ?? false;
        if (DebugAchievements) Log.Info("OnGCPlayerChanged: " + (signedIn ? "True" : "False"));
        if (signedIn) RetrySendingAchievements();
    }

    /// <summary>Resubmits every earned but unconfirmed achievement, at most six rounds per run.</summary>
    public void RetrySendingAchievements()
    {
        if (Submitter == null || AchievementStore == null || !Submitter.IsAuthenticated()) return;
        if (NumRetries >= MaxRetries) return;
        NumRetries++;
        foreach (var key in AchievementStore.GetCompletedButUnsentAchievements()) Submitter.SubmitAchievementComplete(key);
    }

    public void ShowLeaderboards() => Submitter?.ShowLeaderboards();
    public void ShowAchievements() => Submitter?.ShowAchievements();
    public void ShowGameCenter() => Submitter?.ShowGameCenter();
}
