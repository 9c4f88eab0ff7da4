namespace Scampion;

/// <summary>One level of a set: its object entries as read, and its jump allowance in Puzzle mode.</summary>
public sealed class ScLevel
{
    public ScSet? parentSet;
    public string name = "";
    public int levelIndex;
    public readonly List<PlatformData> platformDatas = new();
    /// <summary>The "levelObjects" array as read; null when the level has none (which cannot be played).</summary>
    public List<object?>? levelObjectDicts;
    public int numJumpsForPuzzleMode;

    /// <summary>
    /// Reads a level dictionary. "numJumpsForPuzzleMode" must be a whole number; an absent "levelObjects"
    /// is kept as none so that the catalogue can still list the level, and fails only when it is loaded.
    /// </summary>
    public ScLevel Init(object? levelData)
    {
        if (levelData is not Dictionary<string, object?> dict)
            throw new LevelContentException($"must be an object, not {LevelKeys.Describe(levelData)}");
        levelObjectDicts = LevelKeys.OptionalList(dict, "levelObjects");
        numJumpsForPuzzleMode = LevelKeys.RequiredWholeInt(dict, "numJumpsForPuzzleMode");
        return this;
    }

    public override string ToString() => parentSet == null ? $"level {levelIndex}" : $"{parentSet.contentLabel}, level {levelIndex}";
}
