using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Where the game-end screen's buttons lead. The level selection, the set selection and the finale are
/// screens of their own; until one is plugged in here, its button goes back to the start of the direct
/// launch (the level the game was started on), so that a player is never stranded. One per world.
/// </summary>
public sealed class GameEndNavigation(World world)
{
    /// <summary>Opens the level selection of the active set.</summary>
    public Action? levelSelection { get; set; }

    /// <summary>Opens the set selection after a set's last level.</summary>
    public Action? setSelection { get; set; }

    /// <summary>Opens the finale after the last set.</summary>
    public Action? finale { get; set; }

    public enum Destination { Level, LevelSelection, SetSelection, Finale }

    /// <summary>The same level again, from its entry reveal.</summary>
    public void Replay(ScLevel level) => UIController.For(world).StartLevel(level);

    public void ToLevelSelection()
    {
        if (levelSelection != null)
        {
            levelSelection();
            return;
        }
        var start = world.LevelLaunch().launchedLevel ?? world.LevelLaunch().activeLevel;
        if (start == null)
        {
            Log.Warning("GameEndNavigation: no level selection and no launched level to go back to");
            return;
        }
        UIController.For(world).StartLevel(start);
    }

    /// <summary>What "next" leads to after a level: the next level of its set, else the set selection, else the finale.</summary>
    public static Destination NextDestination(ScLevel endedLevel, ScSetLevelData? catalogue, out ScLevel? nextLevel)
    {
        nextLevel = catalogue?.GetNextLevel(endedLevel);
        if (nextLevel != null) return Destination.Level;
        // a special-event set has no next set, so its last level leads to the finale
        if (catalogue != null && endedLevel.parentSet != null && catalogue.GetNextSet(endedLevel.parentSet) != null)
            return Destination.SetSelection;
        return Destination.Finale;
    }

    public void Next(ScLevel endedLevel)
    {
        var catalogue = world.LevelLaunch().catalogue;
        switch (NextDestination(endedLevel, catalogue, out var nextLevel))
        {
            case Destination.Level:
                UIController.For(world).StartLevel(nextLevel!);
                return;
            case Destination.SetSelection when setSelection != null:
                setSelection();
                return;
            case Destination.SetSelection:
                // without the set selection the next set's first level is the way on
                var first = catalogue!.GetNextSet(endedLevel.parentSet!)!.GetLevelAtIndex(0);
                if (first != null) UIController.For(world).StartLevel(first);
                else ToLevelSelection();
                return;
            case Destination.Finale when finale != null:
                finale();
                return;
            default:
                ToLevelSelection();
                return;
        }
    }
}
