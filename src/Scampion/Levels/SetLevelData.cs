/*
 * Turns parsed level dictionaries into Set objects and answers lookups on them. InitWithDictionary
 * fills the regular list and the Append methods fill one event slot each; both go through ReadSet,
 * which labels content errors with their source and set. The lookups then read those properties
 * and return null when nothing matches, so loading has to come first. The key methods are static
 * and need no loaded data.
 */
using System.Globalization;
using Scampion.App;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>
/// The level catalogue: the regular sets in file order and the four special-event sets, built once at
/// start-up and read-only afterwards. Also the storage keys of sets and levels.
/// </summary>
public sealed class SetLevelData
{
    /// <summary>
    /// Size of the prebuilt table, not a limit: a level index of 20 or more still gets a key,
    /// formatted on each call.
    /// </summary>
    private const int CachedLevelKeys = 20;
    private const int CachedSetKeys = 10;

    // Built once and shared: progress queries ask for keys constantly and must not format strings each time.
    // the keys of the first sets and levels, made once: the progress tree asks for them on every lookup
    private static readonly string[] LevelKeyTable = KeyTable("Level-{0}", CachedLevelKeys);
    private static readonly string[] SetKeyTable = KeyTable("Set-{0}", CachedSetKeys);

    /// <summary>
    /// The 5 is only initial capacity. List position matters, because GetSetAtIndex and GetNextSet
    /// index straight into it.
    /// </summary>
    public List<Set> RegularSets { get; } = new(5);
    public Set? HalloweenSet { get; set; }
    public Set? ChristmasSet { get; set; }
    public Set? ValentineSet { get; set; }
    public Set? SummerSet { get; set; }

    /// <summary>
    /// Event data gets its index and SetID from here, so the index also appears in error labels,
    /// such as "set 52" for Christmas.
    /// </summary>
    public static SetMetaData HalloweenMetaData { get; } = new(Config.SpecialEventBaseSetIndex, SetID.Halloween);
    public static SetMetaData ChristmasMetaData { get; } = new(52, SetID.Christmas);
    public static SetMetaData ValentineMetaData { get; } = new(53, SetID.Valentine);
    public static SetMetaData SummerMetaData { get; } = new(54, SetID.Summer);

    /// <summary>
    /// Comes from configuration, not from RegularSets.Count, so it does not show how many sets were
    /// loaded.
    /// </summary>
    public int NumSets => Config.NumSets;

    /// <summary>Reads the regular sets "0", "1", … up to the first missing number.</summary>
    public void InitWithDictionary(Dictionary<string, object?> allData, string? sourceName = null)
    {
        // Keys "0", "1" and "3" load two sets: the gap at "2" ends the loop. Sets are appended, so
        // a second call adds to the list, and if a set throws, the ones before it stay.
        for (int n = 0; ; n++)
        {
            string key = n.ToString(CultureInfo.InvariantCulture);
            if (!allData.TryGetValue(key, out var setData)) break;
            RegularSets.Add(ReadSet(setData, SetType.RegularSet, null, sourceName, $"set {key}"));
        }
    }

    /// <summary>
    /// When the data has no "0" entry, ReadEvent gives null and the set already held is kept.
    /// </summary>
    public void AppendHalloweenEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        HalloweenSet = ReadEvent(specialEventData, HalloweenMetaData, sourceName) ?? HalloweenSet;

    public void AppendChristmasEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        ChristmasSet = ReadEvent(specialEventData, ChristmasMetaData, sourceName) ?? ChristmasSet;

    public void AppendValentineEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        ValentineSet = ReadEvent(specialEventData, ValentineMetaData, sourceName) ?? ValentineSet;

    public void AppendSummerEventDictionary(Dictionary<string, object?> specialEventData, string? sourceName = null) =>
        SummerSet = ReadEvent(specialEventData, SummerMetaData, sourceName) ?? SummerSet;

    public Set? GetHalloweenSet() => HalloweenSet;
    public Set? GetChristmasSet() => ChristmasSet;
    public Set? GetValentineSet() => ValentineSet;
    public Set? GetSummerSet() => SummerSet;

    public static string GetSetKeyForSetIndex(int setIndex)
    {
        // Index 9 comes from the table and 10 is formatted to "Set-10". Both paths must produce
        // the same pattern, since these are storage keys.
        return setIndex >= 0 && setIndex < SetKeyTable.Length
            ? SetKeyTable[setIndex]
            : string.Format(CultureInfo.InvariantCulture, "Set-{0}", setIndex);
    }

    public static string GetLevelKeyForLevelIndex(int levelIndex)
    {
        return levelIndex >= 0 && levelIndex < LevelKeyTable.Length
            ? LevelKeyTable[levelIndex]
            : string.Format(CultureInfo.InvariantCulture, "Level-{0}", levelIndex);
    }

    public Set? GetSetAtIndex(int index) => index < 0 || index >= RegularSets.Count ? null : RegularSets[index];

    /// <summary>
    /// Searches regular sets only, and the first match wins; GetAnySetWithSetID covers the event
    /// sets too.
    /// </summary>
    public Set? GetSetWithSetID(SetID setID)
    {
        foreach (var set in RegularSets)
            if (set.SetID == setID) return set;
        return null;
    }

    /// <summary>
    /// Uses SetIndex as a list position, so a regular set's SetIndex must equal its place in
    /// RegularSets. The last set gives null.
    /// </summary>
    public Set? GetNextSet(Set scSet) =>
        scSet.SetType == SetType.SpecialEventSet ? null : GetSetAtIndex(scSet.SetIndex + 1);

    /// <summary>
    /// Stays within the parent set: after its last level the result is null, not the next set's
    /// first level.
    /// </summary>
    public Level? GetNextLevel(Level level) => FindLevel(level.ParentSet, level.LevelIndex + 1);

    /// <summary>The set of that identity, regular or special-event, or null.</summary>
    public Set? GetAnySetWithSetID(SetID setID) => setID switch
    {
        SetID.Halloween => HalloweenSet,
        SetID.Christmas => ChristmasSet,
        SetID.Valentine => ValentineSet,
        SetID.Summer => SummerSet,
        _ => GetSetWithSetID(setID),
    };

    private static Level? FindLevel(Set? set, int levelIndex)
    {
        if (set == null) return null;
        // Matches on LevelIndex rather than list position, so the order of Levels does not matter.
        foreach (var l in set.Levels)
            if (l.LevelIndex == levelIndex) return l;
        return null;
    }

    private static Set? ReadEvent(Dictionary<string, object?> specialEventData, SetMetaData metadata, string? sourceName)
    {
        // Event data holds its set under "0"; other keys are ignored.
        if (!specialEventData.TryGetValue("0", out var setData)) return null;
        return ReadSet(setData, SetType.SpecialEventSet, metadata, sourceName, $"set {metadata.SetIndex}");
    }

    private static Set ReadSet(object? setData, SetType type, SetMetaData? metadata, string? sourceName, string fallbackLabel)
    {
        // Created outside the try so that the catch can still read ContentLabel from a partly
        // filled set.
        var set = new Set { SourceName = sourceName };
        try
        {
            return set.InitWithSetDictionary(setData, type, metadata);
        }
        catch (LevelContentException e)
        {
            // the set's identity is known only once "setIndex" has been read
            bool identityKnown = setData is Dictionary<string, object?> && e.Key != "setIndex";
            throw e.WithSet(sourceName, identityKnown ? set.ContentLabel : fallbackLabel);
        }
    }

    private static string[] KeyTable(string format, int count)
    {
        var keys = new string[count];
        for (int i = 0; i < count; i++) keys[i] = string.Format(CultureInfo.InvariantCulture, format, i);
        return keys;
    }
}
