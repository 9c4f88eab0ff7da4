using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>A level to check, with the names the command line and the stored solutions use for it.</summary>
public sealed record NamedLevel(string SetName, int Index, Level Level, string Source)
{
    /// <summary>"kitchen/3", as --level takes it; a level of another file is named by that file: "mine.json/3".</summary>
    public string Name => LevelSource.ShippedFiles.Contains(Source) || Source.Length == 0
        ? $"{SetName}/{Index}"
        : $"{Path.GetFileName(Source)}/{Index}";

    /// <summary>The stored solution's file name: "kitchen-3.json".</summary>
    public string SolutionFileName => $"{SetName}-{Index}.json";
}

/// <summary>
/// Reads level texts into levels: the shipped files by their names (levels.json holds the regular sets, each
/// seasonal file its set), any other file as a set with "levels" or a single level, played as a kitchen level.
/// Content faults come out as <see cref="LevelContentException"/>, naming the file, set, level and key.
/// </summary>
public static class LevelSource
{
    public static IReadOnlyList<string> ShippedFiles { get; } =
    [
        LevelCatalogueFiles.RegularSetsFile, LevelCatalogueFiles.HalloweenFile, LevelCatalogueFiles.ChristmasFile,
        LevelCatalogueFiles.ValentineFile, LevelCatalogueFiles.SummerFile,
    ];

    public static string SetNameOf(SetID setID)
    {
        foreach (var name in LevelChoice.SetNames)
            if (LevelChoice.MetadataFor(name).SetID == setID) return name;
        return setID.ToStoredName();
    }

    /// <summary>
    /// Every level of one file, each checked in full (every object's keys) as the game would load it. A level at
    /// fault is left out and its fault added to errors; a file that cannot be read at all is one fault.
    /// </summary>
    public static List<NamedLevel> Read(string path, List<LevelContentException> errors)
    {
        try
        {
            return ReadAll(path, errors);
        }
        catch (LevelContentException e)
        {
            errors.Add(e);
            return [];
        }
    }

    private static List<NamedLevel> ReadAll(string path, List<LevelContentException> errors)
    {
        string fileName = Path.GetFileName(path);
        var root = LevelCatalogueFiles.ReadFile(path, fileName);
        var data = new SetLevelData();
        var sets = new List<Set>();
        switch (fileName)
        {
            case LevelCatalogueFiles.RegularSetsFile:
                data.InitWithDictionary(root, fileName);
                sets.AddRange(data.RegularSets);
                break;
            case LevelCatalogueFiles.HalloweenFile: data.AppendHalloweenEventDictionary(root, fileName); sets.Add(data.GetHalloweenSet()!); break;
            case LevelCatalogueFiles.ChristmasFile: data.AppendChristmasEventDictionary(root, fileName); sets.Add(data.GetChristmasSet()!); break;
            case LevelCatalogueFiles.ValentineFile: data.AppendValentineEventDictionary(root, fileName); sets.Add(data.GetValentineSet()!); break;
            case LevelCatalogueFiles.SummerFile: data.AppendSummerEventDictionary(root, fileName); sets.Add(data.GetSummerSet()!); break;
            default:
                return ReadOther(path, errors);
        }
        var levels = new List<NamedLevel>();
        foreach (var set in sets)
        {
            if (set == null) continue;
            foreach (var level in set.Levels) Add(levels, errors, new NamedLevel(SetNameOf(set.SetID), level.LevelIndex, level, fileName));
        }
        return levels;
    }

    /// <summary>A file of another name: a set with "levels", or one level on its own.</summary>
    private static List<NamedLevel> ReadOther(string path, List<LevelContentException> errors)
    {
        var levels = new List<NamedLevel>();
        var root = LevelCatalogueFiles.ReadFile(path, path);
        if (!root.ContainsKey("levels"))
        {
            var single = LevelChoice.Resolve(new LevelRequest { FilePath = path }, null).Level;
            return [Checked(new NamedLevel("kitchen", single.LevelIndex, single, path))];
        }
        for (int index = 0; ; index++)
        {
            Level level;
            try
            {
                level = LevelChoice.Resolve(new LevelRequest { FilePath = path, Index = index }, null).Level;
            }
            catch (LevelChoiceException)
            {
                return levels;
            }
            Add(levels, errors, new NamedLevel("kitchen", index, level, path));
        }
    }

    /// <summary>A level by its command-line name or its file, as solve and preview take them.</summary>
    public static NamedLevel Find(LevelRequest request, string? levelsFolder)
    {
        var (_, level) = LevelChoice.Resolve(request, levelsFolder);
        string set = request.FilePath == null && level.ParentSet != null ? SetNameOf(level.ParentSet.SetID) : request.SetName;
        return Checked(new NamedLevel(set, level.LevelIndex, level, request.FilePath ?? level.ParentSet?.SourceName ?? ""));
    }

    private static void Add(List<NamedLevel> levels, List<LevelContentException> errors, NamedLevel named)
    {
        try
        {
            levels.Add(Checked(named));
        }
        catch (LevelContentException e)
        {
            errors.Add(e);
        }
    }

    private static NamedLevel Checked(NamedLevel named)
    {
        try
        {
            LevelDump.Describe(named.Level);
        }
        catch (LevelContentException e)
        {
            throw e.In(named.Level);
        }
        return named;
    }
}
