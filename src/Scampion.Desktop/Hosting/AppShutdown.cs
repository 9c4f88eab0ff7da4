using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>The one way out of a running game: tell the game it is quitting, then make its progress durable.</summary>
public static class AppShutdown
{
    /// <summary>Returns the exit status: 0, or 1 when the progress could not be written.</summary>
    public static int Quit(World world, string reason)
    {
        Log.Info($"quitting: {reason}");
        try
        {
            world.Application.RaiseQuit();
        }
        catch (Exception e)
        {
            // a failing listener must not cost the player the save below
            Log.Error($"quitting: a quit handler failed: {e}");
        }
        if (!world.Store.IsWritable) return 0;
        if (world.Store.Flush()) return 0;
        Log.Error("quitting: the progress could not be saved");
        return 1;
    }
}
