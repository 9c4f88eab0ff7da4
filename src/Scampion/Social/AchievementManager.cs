using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Decides when an achievement is earned, keeps the lifetime counters, remembers which achievements are
/// earned and which the games service confirmed, and submits scores. One lives under the persistent root.
/// </summary>
public sealed partial class AchievementManager : Component
{
    /// <summary>The achievement manager of a world, or none.</summary>
    public static AchievementManager? In(World world) => world.Services.Find<AchievementManager>();

    public const string kDidTryAuthenticateOnce = "v2_kDidTryAuthenticateOnce";
    /// <summary>Sign-in rounds that resubmit unconfirmed achievements, per run of the application.</summary>
    public const int kMaxRetries = 6;

    public AchievementStore? achievementStore;
    public AchievementSubmitter? submitter;
    public int numCheeseCollected;
    public int numJumps;
    public int numPortalUses;
    public int numHelmetCatDestroy;
    public int numTrapHits;
    public int numCatHits;
    public int numElectricHits;
    public int numDirectionChanges;
    public int numRetries;
    private bool _subscribed;

    // read through properties so that the build switches stay switches and not dead code
    private static bool debugAchievements => ScConfig.DEBUG_ACHIEVEMENTS;
    private static bool incrementalAchievements => ScConfig.supportsIncrementalAchievements;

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
        clock = World.Clock;
        Begin(World.Store, new LocalGamesService(World));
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
    public void Begin(IKeyValueStore store, AchievementSubmitter? aSubmitter)
    {
        achievementStore = new AchievementStore();
        achievementStore.Init(store);
        submitter = aSubmitter;
        if (submitter == null)
        {
            Log.Warning("No AchievementSubmitter found");
            return;
        }
        submitter.Init();
        numCheeseCollected = achievementStore.GetCount(ScAch.kScACheeseCountKey);
        numJumps = achievementStore.GetCount(ScAch.kScAJumpCountKey);
        numPortalUses = achievementStore.GetCount(ScAch.kScAPortalCountKey);
        numHelmetCatDestroy = achievementStore.GetCount(ScAch.kScAHelmetDestroyedCatCountKey);
        numTrapHits = achievementStore.GetCount(ScAch.kScATrapHitCountKey);
        numCatHits = achievementStore.GetCount(ScAch.kScACatHitCountKey);
        numElectricHits = achievementStore.GetCount(ScAch.kScAElectricWireHitCountKey);
        numDirectionChanges = achievementStore.GetCount(ScAch.kScADirectionChangesCountKey);
        bool triedBefore = store.GetInt(kDidTryAuthenticateOnce) == 1;
        submitter.Authenticate(silent: triedBefore);
        store.SetInt(kDidTryAuthenticateOnce, 1);
    }

    /// <summary>Submits until the service confirms; a confirmed achievement is never sent again.</summary>
    public void DidCompleteAchievement(string? achievementKey)
    {
        if (string.IsNullOrEmpty(achievementKey) || submitter == null) return;
        if (achievementStore == null) return;
        if (achievementStore.GetAchievementCompletionPercentage(achievementKey) > AchievementStore.COMPLETED_BUT_UNSENT_ACHIEVEMENT) return;
        submitter.SubmitAchievementComplete(achievementKey);
        achievementStore.SetAchievementCompletionPercentage(achievementKey, AchievementStore.COMPLETED_BUT_UNSENT_ACHIEVEMENT);
    }

    public void UpdateAchievementProgress(string achievementKey, int percentage)
    {
        if (percentage >= 100) DidCompleteAchievement(achievementKey);
        if (!incrementalAchievements || submitter == null || achievementStore == null) return;
        if (achievementStore.GetAchievementCompletionPercentage(achievementKey) >= percentage) return;
        submitter.SubmitAchievementProgress(achievementKey, percentage);
        achievementStore.SetAchievementCompletionPercentage(achievementKey, percentage);
    }

    public void OnAchievementSubmitSuccess(string achievementId) =>
        achievementStore?.SetAchievementCompletionPercentage(achievementId, AchievementStore.SENT_ACHIEVEMENT);

    public void OnGCPlayerChanged()
    {
        bool signedIn = submitter?.IsAuthenticated() ?? false;
        if (debugAchievements) Log.Info("OnGCPlayerChanged: " + (signedIn ? "True" : "False"));
        if (signedIn) RetrySendingAchievements();
    }

    /// <summary>Resubmits every earned but unconfirmed achievement, at most six rounds per run.</summary>
    public void RetrySendingAchievements()
    {
        if (submitter == null || achievementStore == null || !submitter.IsAuthenticated()) return;
        if (numRetries >= kMaxRetries) return;
        numRetries++;
        foreach (var key in achievementStore.GetCompletedButUnsentAchievements()) submitter.SubmitAchievementComplete(key);
    }

    public void ShowLeaderboards() => submitter?.ShowLeaderboards();
    public void ShowAchievements() => submitter?.ShowAchievements();
    public void ShowGameCenter() => submitter?.ShowGameCenter();
}
