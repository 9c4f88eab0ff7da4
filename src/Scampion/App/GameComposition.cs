using Scampion.Engine;
using Scampion.Localization;
using Scampion.Objects;
using Scampion.Screens.GameEnd;
using Scampion.Screens.Navigation;
using Scampion.Session;

namespace Scampion.App;

/// <summary>
/// The one place where a world becomes a game: every service the game reaches through its world is
/// registered here, before the first scene. A test that wants another service registers its own
/// afterwards, in its own world.
/// </summary>
public static class GameComposition
{
    /// <summary>Registers the game's services in the world (once; a second call keeps what is there).</summary>
    public static World Install(World world)
    {
        var services = world.Services;
        if (services.Has<EventManager>()) return world;
        services.Register(new EventManager());
        services.Register(new LevelSessionBindings(world));
        services.Register(new GameEndHandover());
        services.GetOrAdd(() => new LevelLaunch());
        services.Register(new GameEndNavigation(world));
        services.Register(new Terms());
        services.Register(new FlowEvents(world));
        services.Register(new GameTemplates());
        return world;
    }
}
