using Scampion.Engine;

namespace Scampion.Levels;

/// <summary>
/// Builds the level catalogue from the five level texts in the content's levels folder. Any fault in them
/// is a <see cref="LevelContentException"/> naming the file, so a broken build of the content is caught
/// the first time the game or a tool starts, not halfway through a level.
/// </summary>
public static class LevelCatalogueFiles
{
    public const string RegularSetsFile = "levels.json";
    public const string HalloweenFile = "halloween.json";
    public const string ChristmasFile = "christmas.json";
    public const string ValentineFile = "valentine.json";
    public const string SummerFile = "summer.json";

    public static SetLevelData Load(string levelsFolder)
    {
        var data = new SetLevelData();
        data.InitWithDictionary(ReadRoot(levelsFolder, RegularSetsFile), RegularSetsFile);
        data.AppendHalloweenEventDictionary(ReadRoot(levelsFolder, HalloweenFile), HalloweenFile);
        data.AppendChristmasEventDictionary(ReadRoot(levelsFolder, ChristmasFile), ChristmasFile);
        data.AppendValentineEventDictionary(ReadRoot(levelsFolder, ValentineFile), ValentineFile);
        data.AppendSummerEventDictionary(ReadRoot(levelsFolder, SummerFile), SummerFile);
        return data;
    }

    /// <summary>Reads a JSON text whose top is an object; sourceName is how errors name it.</summary>
    public static Dictionary<string, object?> ParseRoot(string text, string sourceName)
    {
        object? root;
        try
        {
            root = JsonData.Parse(text, sourceName);
        }
        catch (JsonDataException e)
        {
            throw LevelContentException.FromJson(e);
        }
        return root as Dictionary<string, object?>
            ?? throw new LevelContentException($"must hold a JSON object at the top, not {LevelKeys.Describe(root)}").WithSet(sourceName, null);
    }

    /// <summary>Reads a file; a file that cannot be read is reported like a content error, with the operating system's reason.</summary>
    public static Dictionary<string, object?> ReadFile(string path, string sourceName)
    {
        string text;
        try
        {
            text = BoundedFile.ReadAllText(path, LevelLimits.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new LevelContentException("cannot be read: " + e.Message).WithSet(sourceName, null);
        }
        return ParseRoot(text, sourceName);
    }

    private static Dictionary<string, object?> ReadRoot(string folder, string fileName) =>
        ReadFile(Path.Combine(folder, fileName), fileName);
}
