using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Navigation;

namespace Scampion.Screens.GameEnd;

/// <summary>
/// Where the game-end screen's buttons lead. The level selection, the set selection and the finale are
/// screens of their own; until one is plugged in here, its button goes back to the start of the direct
/// launch (the level the game was started on), so that a player is never stranded. One per world.
/// </summary>
public sealed class GameEndNavigation(World world)
{
    /// <summary>Opens the level selection of the active set.</summary>
    public Action? LevelSelection { get; set; }

    /// <summary>Opens the set selection after a set's last level.</summary>
    public Action? SetSelection { get; set; }

    /// <summary>Opens the finale after the last set.</summary>
    public Action? Finale { get; set; }

    public enum Destination { Level, LevelSelection, SetSelection, Finale }

    /// <summary>The same level again, from its entry reveal.</summary>
    public void Replay(Level level) => UIController.For(world).StartLevel(level);

    public void ToLevelSelection()
    {
        if (LevelSelection != null)
        {
            LevelSelection();
            return;
        }
        var start = world.LevelLaunch().LaunchedLevel ?? world.LevelLaunch().ActiveLevel;
        if (start == null)
        {
            Log.Warning("GameEndNavigation: no level selection and no launched level to go back to");
            return;
        }
        UIController.For(world).StartLevel(start);
    }

    /// <summary>What "next" leads to after a level: the next level of its set, else the set selection, else the finale.</summary>
    public static Destination NextDestination(Level endedLevel, SetLevelData? catalogue, out Level? nextLevel)
    {
        nextLevel = catalogue?.GetNextLevel(endedLevel);
        if (nextLevel != null) return Destination.Level;
        // a special-event set has no next set, so its last level leads to the finale
        if (catalogue != null && endedLevel.ParentSet != null && catalogue.GetNextSet(endedLevel.ParentSet) != null)
            return Destination.SetSelection;
        return Destination.Finale;
    }

    public void Next(Level endedLevel)
    {
        var catalogue = world.LevelLaunch().Catalogue;
        switch (NextDestination(endedLevel, catalogue, out var nextLevel))
        {
            case Destination.Level:
                UIController.For(world).StartLevel(nextLevel!);
                return;
            case Destination.SetSelection when SetSelection != null:
                SetSelection();
                return;
            case Destination.SetSelection:
                // without the set selection the next set's first level is the way on
                var first = catalogue!.GetNextSet(endedLevel.ParentSet!)!.GetLevelAtIndex(0);
                if (first != null) UIController.For(world).StartLevel(first);
                else ToLevelSelection();
                return;
            case Destination.Finale when Finale != null:
                Finale();
                return;
            default:
                ToLevelSelection();
                return;
        }
    }
}
