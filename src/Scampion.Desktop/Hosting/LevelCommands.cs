using Scampion.Desktop.Cli;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Carries out the level flags: finds the asked-for level in the shipped catalogue or in a level file,
/// then either prints it (a dump, no window) or hands it to the game scene through <see cref="LevelLaunch"/>.
/// A level that cannot be read is reported on standard error with its place, and the game does not start.
/// </summary>
public static class LevelCommands
{
    /// <summary>A level choice the content cannot satisfy (an index past the set's end, a set not in the files).</summary>
    public sealed class LevelChoiceException(string message) : Exception(message);

    public static SetMetaData MetadataFor(string setName)
    {
        int i = LevelFlags.SetNames.ToList().IndexOf(setName);
        return setName switch
        {
            "halloween" => SetLevelData.HalloweenMetaData,
            "christmas" => SetLevelData.ChristmasMetaData,
            "valentine" => SetLevelData.ValentineMetaData,
            "summer" => SetLevelData.SummerMetaData,
            _ when i >= 0 && i < Config.NUM_SETS => new SetMetaData(i, (SetID)i),
            _ => throw new ArgumentException($"'{setName}' is not a set", nameof(setName)),
        };
    }

    /// <summary>Prints the level as JSON on stdout: 0 when done, 1 for a content error, 2 for a choice the content lacks.</summary>
    public static int RunDump(LevelRequest request, string? levelsFolder, TextWriter stdout, TextWriter stderr)
    {
        // the catalogue's own log lines (a missing level key) are worth seeing, but must not mix into the JSON;
        // a capture hears only this call's lines, not those of whatever else runs in the process
        var capture = Log.Capture();
        try
        {
            var (_, level) = Resolve(request, levelsFolder);
            stdout.WriteLine(LevelDump.ToJson(level));
            return Program.ExitOk;
        }
        catch (Exception e) when (e is LevelContentException or LevelChoiceException)
        {
            return Report(e, stderr);
        }
        finally
        {
            capture.Dispose();
            foreach (var (level, message) in capture.Lines)
                if (level != LogLevel.Info) stderr.WriteLine((level == LogLevel.Warning ? "warning: " : "error: ") + message);
        }
    }

    /// <summary>Chooses the level the game scene will play; the same exit codes as a dump when it cannot.</summary>
    public static int PrepareLaunch(LevelRequest request, string? levelsFolder, LevelLaunch launch, TextWriter stderr)
    {
        try
        {
            var (catalogue, level) = Resolve(request, levelsFolder);
            // check the whole level now, so that a broken one stops here instead of opening an empty scene
            LevelDump.Describe(level);
            launch.Catalogue = catalogue;
            launch.Select(level, request.Mode);
            return Program.ExitOk;
        }
        catch (Exception e) when (e is LevelContentException or LevelChoiceException)
        {
            return Report(e, stderr);
        }
    }

    /// <summary>Makes the persistent root and queues the game scene, which plays the level chosen in <see cref="LevelLaunch"/>.</summary>
    public static void StartGameScene(World world, bool continueSet = false)
    {
        var root = PersistentRoot.Create(world);
        // a plain start picks the set up at the first level not yet finished
        if (continueSet) world.LevelLaunch().ContinueSet(root.DataCenter.GameData, GameMode.Casual);
        GameScene.Register(world);
        world.Scenes.LoadSceneAsync(Scampion.Scenes.GameScene);
    }

    /// <summary>The catalogue (null for a level file) and the level the request names.</summary>
    public static (SetLevelData? Catalogue, Level Level) Resolve(LevelRequest request, string? levelsFolder)
    {
        if (request.FilePath != null) return (null, FromFile(request));
        if (levelsFolder == null) throw new LevelContentException("no content/levels folder with levels.json was found");
        var catalogue = LevelCatalogueFiles.Load(levelsFolder);
        var meta = MetadataFor(request.SetName);
        var set = meta.SetIndex < Config.NUM_SETS ? catalogue.GetSetWithSetID(meta.SetID) : catalogue.GetAnySetWithSetID(meta.SetID);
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
        var type = meta.SetIndex < Config.NUM_SETS ? SetType.RegularSet : SetType.SpecialEventSet;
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

    private static int Report(Exception e, TextWriter stderr)
    {
        stderr.WriteLine($"scampion: {e.Message}");
        if (e is not LevelChoiceException) return Program.ExitFailure;
        stderr.WriteLine(CommandLine.Usage);
        return Program.ExitUsage;
    }
}
