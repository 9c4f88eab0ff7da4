using Scampion.App;
using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Carries out the level flags: finds the asked-for level in the shipped catalogue or in a level file,
/// then either prints it (a dump, no window) or hands it to the game scene through <see cref="LevelLaunch"/>.
/// A level that cannot be read is reported on standard error with its place, and the game does not start.
/// </summary>
public static class LevelCommands
{
    /// <summary>Prints the level as JSON on stdout: 0 when done, 1 for a content error, 2 for a choice the content lacks.</summary>
    public static int RunDump(LevelRequest request, string? levelsFolder, TextWriter stdout, TextWriter stderr)
    {
        // the catalogue's own log lines (a missing level key) are worth seeing, but must not mix into the JSON;
        // a capture hears only this call's lines, not those of whatever else runs in the process
        var capture = Log.Capture();
        try
        {
            var (_, level) = LevelChoice.Resolve(request, levelsFolder);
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
            var (catalogue, level) = LevelChoice.Resolve(request, levelsFolder);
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
        world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.GameScene);
    }

    private static int Report(Exception e, TextWriter stderr)
    {
        stderr.WriteLine($"scampion: {e.Message}");
        if (e is not LevelChoiceException) return Program.ExitFailure;
        stderr.WriteLine(CommandLine.Usage);
        return Program.ExitUsage;
    }
}
