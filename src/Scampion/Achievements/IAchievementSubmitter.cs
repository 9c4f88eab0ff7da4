namespace Scampion.Achievements;

/// <summary>Everything the game asks of an online games service.</summary>
public interface IAchievementSubmitter
{
    void Init();
    void Authenticate(bool silent);
    bool IsAuthenticated();
    void ShowLeaderboards();
    void ShowAchievements();
    void ShowGameCenter();
    /// <summary>False when nobody is signed in (nothing was sent).</summary>
    bool SubmitScore(string category, long score);
    bool SubmitAchievementComplete(string achievementKey);
    bool SubmitAchievementProgress(string achievementKey, int val);
}

/// <summary>The submitter of a platform without a games service: nothing is ever sent.</summary>
public sealed class DummyAchievementSubmitter : IAchievementSubmitter
{
    public void Init() { }
    public void Authenticate(bool silent) { }
    public bool IsAuthenticated() => false;
    public void ShowLeaderboards() { }
    public void ShowAchievements() { }
    public void ShowGameCenter() { }
    public bool SubmitScore(string category, long score) => false;
    public bool SubmitAchievementComplete(string achievementKey) => false;
    public bool SubmitAchievementProgress(string achievementKey, int val) => false;
}
