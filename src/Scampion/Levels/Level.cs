namespace Scampion.Levels;

/// <summary>One level of a set: its object entries as read, and its jump allowance in Puzzle mode.</summary>
public sealed class Level
{
    public Set? ParentSet { get; set; }
    public string Name { get; set; } = "";
    public int LevelIndex { get; set; }
    public List<PlatformData> PlatformDatas { get; } = new();
    /// <summary>The "levelObjects" array as read; null when the level has none (which cannot be played).</summary>
    public List<object?>? LevelObjectDicts { get; set; }
    public int NumJumpsForPuzzleMode { get; set; }

    /// <summary>
    /// Reads a level dictionary. "numJumpsForPuzzleMode" must be a whole number; an absent "levelObjects"
    /// is kept as none so that the catalogue can still list the level, and fails only when it is loaded.
    /// </summary>
    public Level Init(object? levelData)
    {
        if (levelData is not Dictionary<string, object?> dict)
            throw new LevelContentException($"must be an object, not {LevelKeys.Describe(levelData)}");
        foreach (var key in dict.Keys)
            if (key is not ("levelObjects" or "numJumpsForPuzzleMode"))
                throw new LevelContentException("is not a key of a level (it has \"levelObjects\" and \"numJumpsForPuzzleMode\")", key);
        LevelObjectDicts = LevelKeys.OptionalList(dict, "levelObjects");
        NumJumpsForPuzzleMode = LevelKeys.RequiredWholeInt(dict, "numJumpsForPuzzleMode");
        if (NumJumpsForPuzzleMode < 0)
            throw new LevelContentException($"is {NumJumpsForPuzzleMode}; a jump budget is 0 or more", "numJumpsForPuzzleMode");
        return this;
    }

    public override string ToString() => ParentSet == null ? $"level {LevelIndex}" : $"{ParentSet.ContentLabel}, level {LevelIndex}";
}
