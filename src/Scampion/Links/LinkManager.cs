using Scampion.App;
using Scampion.Engine;

namespace Scampion.Links;

/// <summary>
/// The game's ways out to the world. Every address is a configured value of <see cref="Config"/>, never one made
/// from data, and goes to the system's own handler (<see cref="IUrlOpener"/>), which runs no shell.
/// </summary>
public static class LinkManager
{
    /// <summary>The game's review page; false (logged) when the system has no handler for it.</summary>
    public static bool OpenRateUsLink(World world) => Open(world, Config.ReviewLink, "the review page");

    private static bool Open(World world, string address, string what)
    {
        if (world.UrlOpener() is { } opener && opener.Open(address)) return true;
        Log.Warning($"links: {what} ({address}) could not be opened here");
        return false;
    }
}
