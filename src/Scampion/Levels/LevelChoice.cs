using Scampion.App;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>Which level is asked for (by the command line, the level tool or a test), and whether to play it or print it.</summary>
public sealed record LevelRequest
{
    /// <summary>The set by its command-line name (kitchen … summer); for a level file, the set it is played as.</summary>
    public string SetName { get; init; } = "kitchen";
    public int Index { get; init; }
    /// <summary>A level file instead of the shipped catalogue.</summary>
    public string? FilePath { get; init; }
    public GameMode Mode { get; init; } = GameMode.Casual;
    /// <summary>Print the loaded level as JSON and quit, without a window.</summary>
    public bool Dump { get; init; }
}

/// <summary>
/// Finds the asked-for level in the shipped catalogue or in a level file. A level that cannot be read comes out as a
/// <see cref="LevelContentException"/> naming its place; a choice the content cannot satisfy as a <see cref="LevelChoiceException"/>.
/// </summary>
public static class LevelChoice
{
    /// <summary>The command-line names of the sets, in catalogue order.</summary>
    public static IReadOnlyList<string> SetNames { get; } =
        ["kitchen", "livingroom", "fitnessroom", "garage", "gameroom", "halloween", "christmas", "valentine", "summer"];

    public static SetMetaData MetadataFor(string setName)
    {
        int i = SetNames.ToList().IndexOf(setName);
        return setName switch
        {
            "halloween" => SetLevelData.HalloweenMetaData,
            "christmas" => SetLevelData.ChristmasMetaData,
            "valentine" => SetLevelData.ValentineMetaData,
            "summer" => SetLevelData.SummerMetaData,
            _ when i >= 0 && i < Config.NumSets => new SetMetaData(i, (SetID)i),
            _ => throw new ArgumentException($"'{setName}' is not a set", nameof(setName)),
        };
    }

    /// <summary>The catalogue (null for a level file) and the level the request names.</summary>
    public static (SetLevelData? Catalogue, Level Level) Resolve(LevelRequest request, string? levelsFolder)
    {
        if (request.FilePath != null) return (null, FromFile(request));
        if (levelsFolder == null) throw new LevelContentException("no content/levels folder with levels.json was found");
        var catalogue = LevelCatalogueFiles.Load(levelsFolder);
        var meta = MetadataFor(request.SetName);
        var set = meta.SetIndex < Config.NumSets ? catalogue.GetSetWithSetID(meta.SetID) : catalogue.GetAnySetWithSetID(meta.SetID);
        if (set == null)
            throw new LevelChoiceException($"--level {request.SetName}/{request.Index}: the level files hold no {request.SetName} set");
        return (catalogue, LevelInSet(set, request, $"{request.SetName}/{request.Index}"));
    }

    /// <summary>The content folder's levels: next to the program, or found by walking up from it or the working directory.</summary>
    public static string? FindLevelsFolder()
    {
        var known = ContentPaths.Find();
        if (known != null && File.Exists(Path.Combine(known.Levels, LevelCatalogueFiles.RegularSetsFile))) return known.Levels;
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content", "levels");
                if (File.Exists(Path.Combine(candidate, LevelCatalogueFiles.RegularSetsFile))) return candidate;
            }
        }
        return null;
    }

    private static Level FromFile(LevelRequest request)
    {
        string path = request.FilePath!;
        var root = LevelCatalogueFiles.ReadFile(path, path);
        var meta = MetadataFor(request.SetName);
        var type = meta.SetIndex < Config.NumSets ? SetType.RegularSet : SetType.SpecialEventSet;
        var set = new Set { SourceName = path };
        if (root.ContainsKey("levels"))
        {
            try
            {
                set.InitWithSetDictionary(root, type, meta);
            }
            catch (LevelContentException e)
            {
                throw e.WithSet(path, set.ContentLabel);
            }
            return LevelInSet(set, request, path);
        }

        // one level on its own, played at the index asked for
        set.SetType = type;
        set.SetIndex = meta.SetIndex;
        set.SetID = meta.SetID;
        set.NumLevels = 1;
        var level = new Level { ParentSet = set, LevelIndex = request.Index };
        try
        {
            level.Init(root);
        }
        catch (LevelContentException e)
        {
            throw e.In(level);
        }
        set.Levels.Add(level);
        return level;
    }

    private static Level LevelInSet(Set set, LevelRequest request, string asked)
    {
        foreach (var level in set.Levels)
            if (level.LevelIndex == request.Index) return level;
        string range = set.Levels.Count == 0 ? "it has no levels" : $"its levels run from 0 to {set.Levels[^1].LevelIndex}";
        throw new LevelChoiceException($"{asked}: {set.ContentLabel} has no level {request.Index} ({range})");
    }
}

/// <summary>A level choice the content cannot satisfy (an index past the set's end, a set not in the files).</summary>
public sealed class LevelChoiceException(string message) : Exception(message);
