using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Navigation;

namespace Scampion.Screens.Options;

/// <summary>
/// Forgetting the player's progress: asked first, then done at once and told, so the player knows it
/// happened. The music, sound and language stay as they were.
/// </summary>
public static class ProgressReset
{
    public static void Ask(World world)
    {
        var terms = world.Terms();
        var title = terms.Get("OPTIONS_RESET_GAME").Replace("\r\n", " ", StringComparison.Ordinal).Replace('\n', ' ');
        bool done = false;
        var manager = UIController.For(world).PopUpManager;
        manager.ShowConfirmationPopUp(title, terms.Get("OPTIONS_RESET_GAME_DESC"), yes => done = yes && Reset(world),
            // the notice follows once the question has gone
            _ => { if (done) manager.ShowInfoPopUp(terms.Get("OPTIONS_RESET_DONE_TITLE"), terms.Get("OPTIONS_RESET_DONE_TEXT"), null); });
    }

    /// <summary>Forgets the progress and tells every screen; false without progress to forget.</summary>
    public static bool Reset(World world)
    {
        if (DataCenter.In(world) is not { } dc) return false;
        Log.Info("Options: the player reset the game's progress");
        dc.ResetData();
        world.Events().GameProgressReset();
        return true;
    }
}
