/*
 * Holds the regular sets in a list and each special-event set in a field of its own, and answers
 * lookups by index, identity and succession. InitWithDictionary fills the list and the Append
 * methods fill the event fields; until then the lookups find nothing and return null. Both routes
 * end in ReadSet, which builds a ScSet and adds the source and set label to any content error. The
 * static key methods need no catalogue and can be called at any time.
 */
using System.Globalization;

namespace Scampion;

/// <summary>
/// The level catalogue: the regular sets in file order and the four special-event sets, built once at
/// start-up and read-only afterwards. Also the storage keys of sets and levels.
/// </summary>
public sealed class ScSetLevelData
{
    /// <summary>
    /// Covers level indices 0 to 19; a higher index still gets a key, formatted on each call.
    /// </summary>
    private const int kCachedLevelKeys = 20;
    /// <summary>
    /// Covers set indices 0 to 9, so the special-event sets numbered 52 to 54 have their keys
    /// formatted on demand.
    /// </summary>
    private const int kCachedSetKeys = 10;

    // Built once and shared: progress queries ask for keys constantly and must not format strings each time.
    // the keys of the first sets and levels, made once: the progress tree asks for them on every lookup
    private static readonly string[] levelKeys = KeyTable("Level-{0}", kCachedLevelKeys);
    private static readonly string[] setKeys = KeyTable("Set-{0}", kCachedSetKeys);

    public readonly List<ScSet> scSets = new(5);
    public ScSet? halloweenSet;
    public ScSet? christmasSet;
    public ScSet? valentineSet;
    public ScSet? summerSet;

    /// <summary>
    /// The identities handed to ReadEvent, which take the place of any "setIndex" an event's file
    /// might hold.
    /// </summary>
    public static readonly ScSetMetaData HalloweenMetaData = new(ScConfig.SPECIAL_EVENT_BASE_SET_INDEX, ScSetID.ScSetIDHalloween);
    public static readonly ScSetMetaData ChristmasMetaData = new(52, ScSetID.ScSetIDChristmas);
    public static readonly ScSetMetaData ValentineMetaData = new(53, ScSetID.ScSetIDValentine);
    public static readonly ScSetMetaData SummerMetaData = new(54, ScSetID.ScSetIdSummer);

    /// <summary>
    /// A configured constant, independent of how many sets have been read into scSets.
    /// </summary>
    public int numSets => ScConfig.NUM_SETS;

    /// <summary>Reads the regular sets "0", "1", … up to the first missing number.</summary>
    public void InitWithDictionary(Dictionary<string, object?> allData, string? sourceName = null)
    {
        // Has no upper bound and stops at the first gap: keys "0", "1" and "3" yield two sets.
        // Sets are appended, so a second call would add to the list and not replace it.
        for (int n = 0; ; n++)
        {
            string key = n.ToString(CultureInfo.InvariantCulture);
            if (!allData.TryGetValue(key, out var setData)) break;
            scSets.Add(ReadSet(setData, ScSetType.RegularSet, null, sourceName, $"set {key}"));
        }
    }

    /// <summary>
    /// ReadEvent returns null when the data has no "0" entry, and the set held before is then kept.
    /// </summary>
    public void AppendHalloweenEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        halloweenSet = ReadEvent(specialEventData, HalloweenMetaData, sourceName) ?? halloweenSet;

    public void AppendChristmasEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        christmasSet = ReadEvent(specialEventData, ChristmasMetaData, sourceName) ?? christmasSet;

    public void AppendValentineEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        valentineSet = ReadEvent(specialEventData, ValentineMetaData, sourceName) ?? valentineSet;

    public void AppendSummerEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        summerSet = ReadEvent(specialEventData, SummerMetaData, sourceName) ?? summerSet;

    public ScSet? GetHalloweenSet() => halloweenSet;
    public ScSet? GetChristmasSet() => christmasSet;
    public ScSet? GetValentineSet() => valentineSet;
    public ScSet? GetSummerSet() => summerSet;

    public static string GetSetKeyForSetIndex(int setIndex)
    {
        // The range check keeps negative and large indices off the table; both branches produce
        // the same form, such as "Set-3".
        return setIndex >= 0 && setIndex < setKeys.Length
            ? setKeys[setIndex]
            : string.Format(CultureInfo.InvariantCulture, "Set-{0}", setIndex);
    }

    public static string GetLevelKeyForLevelIndex(int levelIndex)
    {
        return levelIndex >= 0 && levelIndex < levelKeys.Length
            ? levelKeys[levelIndex]
            : string.Format(CultureInfo.InvariantCulture, "Level-{0}", levelIndex);
    }

    /// <summary>
    /// The index is a position in scSets; one outside the list gives null.
    /// </summary>
    public ScSet? GetSetAtIndex(int index) => index < 0 || index >= scSets.Count ? null : scSets[index];

    public ScSet? GetSetWithSetID(ScSetID setID)
    {
        // Searches the regular sets alone; GetAnySetWithSetID also covers the events.
        foreach (var set in scSets)
            if (set.setID == setID) return set;
        return null;
    }

    /// <summary>
    /// Uses setIndex + 1 as a list position, so it relies on each regular set's setIndex matching
    /// its place in scSets. The last set and the special events have no successor.
    /// </summary>
    public ScSet? GetNextSet(ScSet scSet) =>
        scSet.setType == ScSetType.SpecialEventSet ? null : GetSetAtIndex(scSet.setIndex + 1);

    /// <summary>
    /// Stays within the level's own set: the last level gives null and does not lead into the next
    /// set. A level with no parent set gives null too.
    /// </summary>
    public ScLevel? GetNextLevel(ScLevel level) => FindLevel(level.parentSet, level.levelIndex + 1);

    /// <summary>The set of that identity, regular or special-event, or null.</summary>
    public ScSet? GetAnySetWithSetID(ScSetID setID) => setID switch
    {
        ScSetID.ScSetIDHalloween => halloweenSet,
        ScSetID.ScSetIDChristmas => christmasSet,
        ScSetID.ScSetIDValentine => valentineSet,
        ScSetID.ScSetIdSummer => summerSet,
        _ => GetSetWithSetID(setID),
    };

    private static ScLevel? FindLevel(ScSet? set, int levelIndex)
    {
        if (set == null) return null;
        // Compares levelIndex and not the list position, because a level skipped on reading shifts
        // the positions of those after it.
        foreach (var l in set.levels)
            if (l.levelIndex == levelIndex) return l;
        return null;
    }

    private static ScSet? ReadEvent(Dictionary<string, object?> specialEventData, ScSetMetaData metadata, string? sourceName)
    {
        // An event's data holds its set under "0"; other keys are not looked at.
        if (!specialEventData.TryGetValue("0", out var setData)) return null;
        return ReadSet(setData, ScSetType.SpecialEventSet, metadata, sourceName, $"set {metadata.setIndex}");
    }

    private static ScSet ReadSet(object? setData, ScSetType type, ScSetMetaData? metadata, string? sourceName, string fallbackLabel)
    {
        // Created outside the try block so that the catch can still ask the half-read set for its
        // label.
        var set = new ScSet { sourceName = sourceName };
        try
        {
            return set.InitWithSetDictionary(setData, type, metadata);
        }
        catch (LevelContentException e)
        {
            // the set's identity is known only once "setIndex" has been read
            bool identityKnown = setData is Dictionary<string, object?> && e.Key != "setIndex";
            // With the identity known the label reads like "set 0 (Kitchen)"; otherwise setIndex
            // and setID still hold their defaults, and the fallback, built from the file key or
            // the metadata, is used.
            throw e.WithSet(sourceName, identityKnown ? set.contentLabel : fallbackLabel);
        }
    }

    /// <summary>
    /// The array position is the index in the key, which lets the lookups above index it directly.
    /// </summary>
    private static string[] KeyTable(string format, int count)
    {
        var keys = new string[count];
        for (int i = 0; i < count; i++) keys[i] = string.Format(CultureInfo.InvariantCulture, format, i);
        return keys;
    }
}
