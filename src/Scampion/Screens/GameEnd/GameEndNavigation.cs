using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Vocabulary;

namespace Scampion.Screens.GameEnd;

/// <summary>
/// Where the game-end screen's buttons lead: Levels to the set's level selection, Next to the set's next
/// level, past a room's last level to the set selection (which scrolls on to the next room and shows its
/// lock there), and past the last room or a seasonal set to the finale. No way leads into a set that is
/// still locked. A world built without one of those screens (a test's, a tool's) falls back to the next
/// safe place: the level selection, else the level the game was launched on. One per world.
/// </summary>
public sealed class GameEndNavigation(World world)
{
    public enum Destination { Level, LevelSelection, SetSelection, Finale }

    /// <summary>The same level again, from its entry reveal.</summary>
    public void Replay(Level level) => UIController.For(world).StartLevel(level);

    public void ToLevelSelection()
    {
        if (Has(Scenes.LevelSelectScene))
        {
            UIController.For(world).ExitToLevelSelectScene();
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

    /// <summary>Where Next goes in this world, with the screens it has: never into a locked set.</summary>
    public Destination NextTarget(Level endedLevel, out Level? nextLevel)
    {
        var destination = NextDestination(endedLevel, world.LevelLaunch().Catalogue, out nextLevel);
        if (destination == Destination.SetSelection && !Has(Scenes.SetSelectScene)) destination = Destination.LevelSelection;
        if (destination == Destination.Finale && !Has(Scenes.FinaleScene)) destination = Destination.LevelSelection;
        return destination;
    }

    public void Next(Level endedLevel)
    {
        var ui = UIController.For(world);
        switch (NextTarget(endedLevel, out var nextLevel))
        {
            case Destination.Level:
                ui.StartLevel(nextLevel!);
                return;
            case Destination.SetSelection:
                ui.BackToSetSelectScene(true);
                return;
            case Destination.Finale:
                ui.OpenFinaleScene();
                return;
            default:
                NextSetsLevelsOrBack(endedLevel);
                return;
        }
    }

    /// <summary>Without the set selection: the next room's levels when that room is open, else this set's own.</summary>
    private void NextSetsLevelsOrBack(Level endedLevel)
    {
        var catalogue = world.LevelLaunch().Catalogue;
        var next = endedLevel.ParentSet is { } set ? catalogue?.GetNextSet(set) : null;
        var data = DataCenter.In(world)?.GameData;
        if (next != null && data != null && data.GetSetUnlockStatus(next).IsUnlocked && Has(Scenes.LevelSelectScene))
        {
            UIController.For(world).SwitchToSelectLevelForSet(next);
            return;
        }
        ToLevelSelection();
    }

    private bool Has(int scene) => world.Scenes.IsRegistered(scene);
}
