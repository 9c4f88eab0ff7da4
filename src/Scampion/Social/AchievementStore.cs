namespace Scampion;

/// <summary>
/// The local record of achievements (0 or absent: not earned; 1 to 99: progress reported; 100: earned, not
/// confirmed by the service; 200: confirmed) and of the lifetime counters. Values only move forward.
/// </summary>
public sealed class AchievementStore
{
    public const int COMPLETED_BUT_UNSENT_ACHIEVEMENT = 100;
    public const int SENT_ACHIEVEMENT = 200;

    public readonly Dictionary<string, object?> achievementsDictionary = new();
    public readonly Dictionary<string, object?> countsDictionary = new();
    /// <summary>Changed since they were last written out.</summary>
    public bool countsDirty;
    public bool achievementsDirty;
    public readonly string achievementsDictionaryKey = GDConstants.kAchievementsDictionaryKeyPrefix;
    public readonly string countsDictionaryKey = GDConstants.kCountsDictionaryKeyPrefix;

    public int GetAchievementCompletionPercentage(string key) => Utils.GetIntFromDict(achievementsDictionary, key);

    public void SetAchievementCompletionPercentage(string key, int value)
    {
        achievementsDictionary[key] = value;
        achievementsDirty = true;
    }

    /// <summary>Earned achievements the service has not confirmed yet.</summary>
    public List<string> GetCompletedButUnsentAchievements()
    {
        var keys = new List<string>();
        foreach (var (key, _) in achievementsDictionary)
            if (GetAchievementCompletionPercentage(key) == COMPLETED_BUT_UNSENT_ACHIEVEMENT) keys.Add(key);
        return keys;
    }

    public int GetCount(string key) => Utils.GetIntFromDict(countsDictionary, key);

    public void SetCount(string key, int value)
    {
        countsDictionary[key] = value;
        countsDirty = true;
    }
}
