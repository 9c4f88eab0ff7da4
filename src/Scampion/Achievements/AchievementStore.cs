using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Storage;

namespace Scampion.Achievements;

/// <summary>
/// The local record of achievements (0 or absent: not earned; 1 to 99: progress reported; 100: earned, not
/// confirmed by the service; 200: confirmed) and of the lifetime counters, kept in the store as two XML
/// dictionaries. Values only move forward.
/// </summary>
public sealed class AchievementStore
{
    public const int CompletedButUnsentAchievement = 100;
    public const int SentAchievement = 200;

    public Dictionary<string, object?> AchievementsDictionary { get; private set; } = new();
    public Dictionary<string, object?> CountsDictionary { get; private set; } = new();
    /// <summary>Changed since they were last written out.</summary>
    public bool CountsDirty { get; set; }
    public bool AchievementsDirty { get; set; }
    public string AchievementsDictionaryKey { get; } = GDConstants.AchievementsDictionaryKeyPrefix;
    public string CountsDictionaryKey { get; } = GDConstants.CountsDictionaryKeyPrefix;
    public bool DidInit { get; set; }

    private IKeyValueStore? _store;

    /// <summary>Loads both records from the store; an absent or unreadable one starts empty (its text kept aside).</summary>
    public void Init(IKeyValueStore store)
    {
        _store = store;
        AchievementsDictionary = LocalSaveManager.GetDictionary(store, AchievementsDictionaryKey) ?? new Dictionary<string, object?>();
        CountsDictionary = LocalSaveManager.GetDictionary(store, CountsDictionaryKey) ?? new Dictionary<string, object?>();
        CountsDirty = false;
        AchievementsDirty = false;
        DidInit = true;
    }

    public int GetAchievementCompletionPercentage(string key) => ReadInt(AchievementsDictionary, key);

    public void SetAchievementCompletionPercentage(string key, int value)
    {
        AchievementsDictionary[key] = value;
        AchievementsDirty = true;
    }

    /// <summary>Earned achievements the service has not confirmed yet.</summary>
    public List<string> GetCompletedButUnsentAchievements()
    {
        var keys = new List<string>();
        foreach (var (key, _) in AchievementsDictionary)
            if (GetAchievementCompletionPercentage(key) == CompletedButUnsentAchievement) keys.Add(key);
        return keys;
    }

    public int GetCount(string key) => ReadInt(CountsDictionary, key);

    public void SetCount(string key, int value)
    {
        CountsDictionary[key] = value;
        CountsDirty = true;
    }

    /// <summary>Stores what changed since the last save and flushes when it stored anything; false when the flush failed.</summary>
    public bool Save()
    {
        if (_store == null) return false;
        bool stored = false;
        if (CountsDirty && LocalSaveManager.SetDictionary(_store, CountsDictionaryKey, CountsDictionary))
        {
            CountsDirty = false;
            stored = true;
        }
        if (AchievementsDirty && LocalSaveManager.SetDictionary(_store, AchievementsDictionaryKey, AchievementsDictionary))
        {
            AchievementsDirty = false;
            stored = true;
        }
        return !stored || LocalSaveManager.Sync(_store);
    }

    /// <summary>A stored value that is no number (damaged data) reads as not earned / not counted rather than failing.</summary>
    private static int ReadInt(Dictionary<string, object?> dict, string key)
    {
        try
        {
            return ProgressTrees.GetIntFromDict(dict, key);
        }
        catch (FormatException)
        {
            return 0;
        }
    }
}
