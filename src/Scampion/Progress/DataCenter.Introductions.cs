using Scampion.Progress.Storage;

namespace Scampion.Progress;

// The first-meeting cards already shown, by the name of what they introduced, so that each is shown once.
// A file from before these were kept has no such entry: nothing is stored as met, and the cards look at the
// finished levels as well (see the tutorials' introductions).
public sealed partial class DataCenter
{
    /// <summary>Stored at once in the store (flushed with the next save).</summary>
    public void MeetIntroduction(string name)
    {
        var met = LocalSaveManager.GetDictionary(_store, GDConstants.MetIntroductionsKey) ?? new Dictionary<string, object?>();
        met[name] = true;
        LocalSaveManager.SetDictionary(_store, GDConstants.MetIntroductionsKey, met);
    }

    /// <summary>The names stored as met; an entry that is not a true boolean counts as not met.</summary>
    public HashSet<string> MetIntroductions()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var met = LocalSaveManager.GetDictionary(_store, GDConstants.MetIntroductionsKey);
        if (met == null) return names;
        foreach (var (name, value) in met)
            if (value is true) names.Add(name);
        return names;
    }
}
