/*
 * Turns one set's parsed dictionary into an identity (index, ID, kind) and a list of ScLevel
 * objects, and derives door, cheese and unlock figures from the level count. InitWithSetDictionary
 * has to run before the other members mean anything, since it fills the fields they read. It
 * settles the identity first and reads the levels second, so an error raised among the levels can
 * already be labelled with the set's name.
 */
using System.Globalization;
using Scampion.Engine;

namespace Scampion;

/// <summary>A set of levels (a room of the house or a seasonal event) and its levels in index order.</summary>
public sealed class ScSet
{
    public ScSetID setID;
    public int setIndex;
    public ScSetType setType;
    /// <summary>
    /// The number of entries under "levels" in the file; it can exceed levels.Count, because a key
    /// that is not found is skipped.
    /// </summary>
    public int numLevels;
    public readonly List<ScLevel> levels = new();
    /// <summary>The file the set was read from, named in content errors.</summary>
    public string? sourceName;

    public string DisplayName(Terms terms) => ScLoc.LocalizedDisplayNameForSet(setID, terms);

    /// <summary>
    /// A regular set shows its 1-based number, so setIndex 0 gives "1"; Halloween gives "H" and the
    /// other special events a single space.
    /// </summary>
    public string shortDisplayName => setType == ScSetType.RegularSet
        ? (setIndex + 1).ToString(CultureInfo.InvariantCulture)
        : setID == ScSetID.ScSetIDHalloween ? "H" : " ";

    public int numGoldenDoors => numLevels;
    /// <summary>
    /// Three per level, so a set of 25 levels counts 75.
    /// </summary>
    public int numCheese => 3 * numLevels;
    /// <summary>
    /// The index of the last level, 24 in a set of 25; an empty set gives -1.
    /// </summary>
    public int puzzleModeUnlockLevelIndex => numLevels - 1;
    public int lastLevelIndex => numLevels - 1;
    /// <summary>
    /// The set at index 0 and the special-event sets are never lockable.
    /// </summary>
    public bool isLockable => setIndex != 0 && setType != ScSetType.SpecialEventSet;

    /// <summary>"set 0 (Kitchen)": how content errors name the set.</summary>
    public string contentLabel => $"set {setIndex} ({ShortIdName(setID)})";

    public ScSet InitWithSetDictionary(object? setDictionary, ScSetType aSetType, ScSetMetaData? forcedSetMetadata)
    {
        setType = aSetType;
        if (setDictionary is not Dictionary<string, object?> dict)
            throw new LevelContentException($"must be an object, not {LevelKeys.Describe(setDictionary)}");
        if (aSetType == ScSetType.RegularSet)
        {
            // a set played under a forced identity (a designer's file) needs no index of its own
            if (!dict.ContainsKey("setIndex") && forcedSetMetadata == null) throw LevelKeys.Missing("setIndex");
            // The file's index is read even under a forced identity, so a value of the wrong kind
            // still throws before the override below.
            setIndex = LevelKeys.OptionalRoundedInt(dict, "setIndex", 0);
            // A regular set's ID is its index cast to the enum; the two share their numbering.
            setID = (ScSetID)setIndex;
            if (forcedSetMetadata != null)
            {
                setIndex = forcedSetMetadata.setIndex;
                setID = forcedSetMetadata.setID;
            }
        }
        else if (forcedSetMetadata != null)
        {
            setIndex = forcedSetMetadata.setIndex;
            setID = forcedSetMetadata.setID;
        }
        else
        {
            Log.Error("forcedSetMetadata is null for setType not ScSetType.RegularSet");
            setIndex = 0;
            setID = 0;
        }

        // An absent key and a null value both leave levelsValue null and are reported as missing.
        if (!dict.TryGetValue("levels", out var levelsValue) || levelsValue is not Dictionary<string, object?> levelsDict)
            throw new LevelContentException(levelsValue == null ? "is missing" : $"must be an object, not {LevelKeys.Describe(levelsValue)}", "levels");
        numLevels = levelsDict.Count;
        for (int i = 0; i < numLevels; i++)
        {
            string key = i.ToString(CultureInfo.InvariantCulture);
            // Keys are sought from "0" to one below the count. With only "0" and "2" present the
            // count is 2, so "1" is logged as missing and "2" is never asked for.
            if (!levelsDict.TryGetValue(key, out var levelData))
            {
                Log.Error("Can't find level with key: " + key + "for set with id: " + setID);
                continue;
            }
            var level = new ScLevel { parentSet = this, levelIndex = i };
            try
            {
                level.Init(levelData);
            }
            catch (LevelContentException e)
            {
                // Adds the level's index to the error; the set's label is added further out, by
                // ScSetLevelData.ReadSet.
                throw e.WithLevel(i);
            }
            levels.Add(level);
        }
        return this;
    }

    /// <summary>1-based.</summary>
    public ScLevel? GetLevel(int levelNumber) =>
        levelNumber < 1 || levelNumber > levels.Count ? null : levels[levelNumber - 1];

    /// <summary>
    /// Index 0 becomes number 1 and so levels[0]; GetLevel does the range check.
    /// </summary>
    public ScLevel? GetLevelAtIndex(int levelIndex) => GetLevel(levelIndex + 1);

    public override string ToString() => contentLabel;

    private static string ShortIdName(ScSetID id)
    {
        // Both spellings of the prefix are seven characters long, so one slice serves:
        // "ScSetIdSummer" becomes "Summer". A value the enum does not define prints as its number
        // and is kept whole.
        string name = id.ToString();
        return name.StartsWith("ScSetID", StringComparison.Ordinal) || name.StartsWith("ScSetId", StringComparison.Ordinal) ? name[7..] : name;
    }
}
