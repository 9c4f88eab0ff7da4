using Scampion.App;
using Scampion.Engine;
using Scampion.Progress.Runs;
using Scampion.Replay;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Ghosts;

/// <summary>
/// Whether a level starts with a ghost, and which: the recording given on the command line, else the level's kept
/// best run when the player wants ghosts here; a player shown the way races the level's stored solution, its leaps numbered. Its track is played off the game's thread, so the level starts at
/// once and the ghost joins the moment its replay is done (well inside the entry reveal on any shipped level).
/// </summary>
public static class GhostStart
{
    public static GhostMouse? Begin(GameController controller)
    {
        var world = controller.World;
        if (controller.ActiveLevel is not { } level || controller.Player is not { } mouse) return null;
        var mode = world.LevelLaunch().GameMode;
        Func<GhostTrack?> track;
        bool showingTheWay = world.StuckHelp().IsShowing(level, mode) && Help.StuckHelp.Solution(level, mode) is not null;
        if (showingTheWay)
        {
            var solution = Help.StuckHelp.Solution(level, mode)!;
            track = () => RunReplay.Play(level, mode, solution).Track;
        }
        else if (world.Services.Find<GhostRequest>() is { } request)
        {
            var inputs = request.Inputs;
            track = () => RunReplay.Play(level, mode, inputs).Track;
        }
        else if (world.Services.Find<BestRuns>() is { } runs && world.Settings().Current.GhostShownIn(level.ParentSet?.SetID ?? SetID.None))
            track = () => runs.Verified(level, mode)?.Track;
        else return null;

        var ghost = GhostMouseTemplate.Build(world, mouse.Transform, controller);
        ghost.ShowsRoute = showingTheWay;
        ghost.Load(Task.Run(() => Replayed(track, level)));
        return ghost;
    }

    private static GhostTrack? Replayed(Func<GhostTrack?> track, Levels.Level level)
    {
        try
        {
            return track();
        }
        catch (Exception e) when (e is InvalidOperationException or Levels.LevelContentException or IOException)
        {
            Log.Warning($"ghost: {level} could not be replayed ({e.Message}); the level is played without one");
            return null;
        }
    }
}
