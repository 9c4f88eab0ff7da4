using System.Globalization;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.GamesService;

namespace Scampion.Achievements;

/// <summary>
/// The desktop's games service: ours, kept in the data folder. Sign-in always succeeds; achievements keep
/// their progress (earned at 100) and each leaderboard keeps the best score sent to it. The service's
/// answers (sign-in ended, an achievement confirmed) arrive on the next step, as a remote service's
/// callbacks would, so that the caller has finished recording before it hears back.
/// </summary>
public sealed class LocalGamesService : IAchievementSubmitter
{
    public const string AchievementsKey = "v2_localGames_achievements";
    public const string ScoresKey = "v2_localGames_scores";
    public const int Completed = 100;
    public const string UnreadableSuffix = "_unreadable";

    private readonly World _world;
    private readonly IKeyValueStore _store;
    private readonly Dictionary<string, int> _progress = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> _bestScores = new(StringComparer.Ordinal);
    private bool _didInit;
    private bool _signedIn;

    public LocalGamesService(World world, IKeyValueStore? store = null)
    {
        _world = world;
        _store = store ?? world.Store;
    }

    /// <summary>Progress of an achievement, 0 to 100 (100: earned).</summary>
    public int Progress(string achievementId) => _progress.TryGetValue(achievementId, out var p) ? p : 0;

    public bool IsUnlocked(string achievementId) => Progress(achievementId) >= Completed;

    /// <summary>The best score sent to a leaderboard, or null when none was.</summary>
    public long? BestScore(string leaderboardId) => _bestScores.TryGetValue(leaderboardId, out var s) ? s : null;

    public int UnlockedCount
    {
        get
        {
            int n = 0;
            foreach (var a in LocalGamesCatalogue.Achievements) if (IsUnlocked(a.Id)) n++;
            return n;
        }
    }

    public void Init()
    {
        if (_didInit) return;
        _didInit = true;
        var achievements = _store.GetString(AchievementsKey);
        if (!LocalGamesRecords.ReadInts(achievements, _progress, AchievementsKey, 0, Completed)) KeepAside(AchievementsKey, achievements);
        var scores = _store.GetString(ScoresKey);
        if (!LocalGamesRecords.ReadLongs(scores, _bestScores, ScoresKey)) KeepAside(ScoresKey, scores);
    }

    /// <summary>A damaged record is kept under a key of its own, never overwritten, so that it can still be looked at.</summary>
    private void KeepAside(string key, string text)
    {
        if (!_store.HasKey(key + UnreadableSuffix)) _store.SetString(key + UnreadableSuffix, text);
    }

    public void Authenticate(bool silent)
    {
        Init();
        _signedIn = true;
        Log.Info(">>>> Local games service: signed in" + (silent ? " (silent)" : ""));
        Answer(() => _world.Events().GCPlayerChanged());
    }

    public bool IsAuthenticated() => _signedIn;

    public void ShowLeaderboards() => Show(GamesServiceScreen.Page.Leaderboards);

    public void ShowAchievements() => Show(GamesServiceScreen.Page.Achievements);

    public void ShowGameCenter() => Show(GamesServiceScreen.Page.Achievements);

    private void Show(GamesServiceScreen.Page page)
    {
        if (!_signedIn) Authenticate(silent: false);
        GamesServiceScreen.Open(_world, this, page);
    }

    public bool SubmitScore(string category, long score)
    {
        if (!_signedIn || string.IsNullOrEmpty(category)) return false;
        if (_bestScores.TryGetValue(category, out var best) && best >= score) return true;
        _bestScores[category] = score;
        _store.SetString(ScoresKey, LocalGamesRecords.Write(_bestScores));
        return true;
    }

    public bool SubmitAchievementComplete(string achievementKey)
    {
        if (!_signedIn || string.IsNullOrEmpty(achievementKey)) return false;
        Raise(achievementKey, Completed);
        Answer(() => _world.Events().AchievementSubmittedWithSuccess(achievementKey));
        return true;
    }

    public bool SubmitAchievementProgress(string achievementKey, int val)
    {
        if (!_signedIn || string.IsNullOrEmpty(achievementKey)) return false;
        Raise(achievementKey, Math.Clamp(val, 0, Completed));
        return true;
    }

    /// <summary>Progress only moves forward: a late, smaller report never takes an earned achievement back.</summary>
    private void Raise(string achievementKey, int value)
    {
        if (Progress(achievementKey) >= value) return;
        _progress[achievementKey] = value;
        _store.SetString(AchievementsKey, LocalGamesRecords.Write(_progress));
    }

    private void Answer(Action callback) => _world.Timers.Schedule(0, callback, unscaled: true);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "local games service: {0} achievements earned, {1} leaderboards", UnlockedCount, _bestScores.Count);
}
