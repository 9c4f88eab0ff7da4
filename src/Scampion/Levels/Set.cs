/*
 * Builds a set from its parsed dictionary and answers questions about its size, names and levels.
 * InitWithSetDictionary settles the set's identity first, then refuses unknown keys, then loads
 * the levels in index order, stopping at the first fault. It appends to Levels without clearing
 * it, so it is meant to run once on an instance. The counts and index properties derive from
 * NumLevels and mean nothing before that call.
 */
using System.Globalization;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>A set of levels (a room of the house or a seasonal event) and its levels in index order.</summary>
public sealed class Set
{
    public SetID SetID { get; set; }
    public int SetIndex { get; set; }
    public SetType SetType { get; set; }
    public int NumLevels { get; set; }
    public List<Level> Levels { get; } = new();
    /// <summary>The file the set was read from, named in content errors.</summary>
    public string? SourceName { get; set; }

    public string DisplayName(Terms terms) => Loc.LocalizedDisplayNameForSet(SetID, terms);

    /// <summary>
    /// Regular sets show a 1-based number, so index 0 reads "1"; Halloween shows "H" and the others
    /// a single space.
    /// </summary>
    public string ShortDisplayName => SetType == SetType.RegularSet
        ? (SetIndex + 1).ToString(CultureInfo.InvariantCulture)
        : SetID == SetID.Halloween ? "H" : " ";

    public int NumGoldenDoors => NumLevels;
    public int NumCheese => 3 * NumLevels;
    public int PuzzleModeUnlockLevelIndex => NumLevels - 1;
    /// <summary>
    /// An empty set gives -1 here.
    /// </summary>
    public int LastLevelIndex => NumLevels - 1;
    /// <summary>
    /// The set at index 0 is never lockable, so there is one to begin with.
    /// </summary>
    public bool IsLockable => SetIndex != 0 && SetType != SetType.SpecialEventSet;

    /// <summary>"set 0 (Kitchen)": how content errors name the set.</summary>
    public string ContentLabel => $"set {SetIndex} ({ShortIdName(SetID)})";

    public Set InitWithSetDictionary(object? setDictionary, SetType aSetType, SetMetaData? forcedSetMetadata)
    {
        SetType = aSetType;
        if (setDictionary is not Dictionary<string, object?> dict)
            throw new LevelContentException($"must be an object, not {LevelKeys.Describe(setDictionary)}");
        if (aSetType == SetType.RegularSet)
        {
            // a set played under a forced identity (a designer's file) needs no index of its own
            if (!dict.ContainsKey("setIndex") && forcedSetMetadata == null) throw LevelKeys.Missing("setIndex");
            // Read even when forced metadata replaces it below, so a "setIndex" of the wrong kind
            // is still refused. Fractions round half to even: 2.5 gives 2.
            SetIndex = LevelKeys.OptionalRoundedInt(dict, "setIndex", 0);
            // The index is cast straight to the identity, so the SetID values of regular sets must
            // keep matching the "setIndex" numbers in the files.
            SetID = (SetID)SetIndex;
            if (forcedSetMetadata != null)
            {
                SetIndex = forcedSetMetadata.SetIndex;
                SetID = forcedSetMetadata.SetID;
            }
        }
        else if (forcedSetMetadata != null)
        {
            SetIndex = forcedSetMetadata.SetIndex;
            SetID = forcedSetMetadata.SetID;
        }
        else
        {
            Log.Error("forcedSetMetadata is null for setType not ScSetType.RegularSet");
            SetIndex = 0;
            SetID = 0;
        }

        foreach (var key in dict.Keys)
            if (key is not ("levels" or "setIndex"))
                throw new LevelContentException("is not a key of a set (it has \"setIndex\" and \"levels\")", key);
        // An absent key and an explicit null both leave levelsValue null, and both are reported as
        // missing.
        if (!dict.TryGetValue("levels", out var levelsValue) || levelsValue is not Dictionary<string, object?> levelsDict)
            throw new LevelContentException(levelsValue == null ? "is missing" : $"must be an object, not {LevelKeys.Describe(levelsValue)}", "levels");
        NumLevels = levelsDict.Count;
        for (int i = 0; i < NumLevels; i++)
        {
            string key = i.ToString(CultureInfo.InvariantCulture);
            // With keys "0", "1" and "3" the count is 3, "2" is not found and "3" is reported as
            // the odd one. "01" is odd too, as it does not print back as itself. First cannot come
            // up empty: if one of the expected names is absent, some other key must make up the
            // count.
            if (!levelsDict.TryGetValue(key, out var levelData))
            {
                // levels are numbered 0, 1, 2, … with no gap: a missing number would shift every later level
                string odd = levelsDict.Keys.First(k => !int.TryParse(k, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 0 || n >= NumLevels || n.ToString(CultureInfo.InvariantCulture) != k);
                throw new LevelContentException($"has no level \"{key}\" but has \"{odd}\"; the {NumLevels} levels are numbered 0 to {NumLevels - 1}", "levels");
            }
            var level = new Level { ParentSet = this, LevelIndex = i };
            try
            {
                level.Init(levelData);
            }
            catch (LevelContentException e)
            {
                throw e.WithLevel(i);
            }
            // Reached only when Init succeeded, so a level's position in the list equals its
            // LevelIndex.
            Levels.Add(level);
        }
        return this;
    }

    /// <summary>1-based.</summary>
    public Level? GetLevel(int levelNumber) =>
        levelNumber < 1 || levelNumber > Levels.Count ? null : Levels[levelNumber - 1];

    public Level? GetLevelAtIndex(int levelIndex) => GetLevel(levelIndex + 1);

    public override string ToString() => ContentLabel;

    private static string ShortIdName(SetID id)
    {
        string name = id.ToStoredName();
        // Both prefixes are seven characters long, which the slice depends on.
        return name.StartsWith("ScSetID", StringComparison.Ordinal) || name.StartsWith("ScSetId", StringComparison.Ordinal) ? name[7..] : name;
    }
}
