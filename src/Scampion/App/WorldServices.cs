using Scampion.Engine;

namespace Scampion;

/// <summary>Typed ways to the game's services of a world.</summary>
public static class WorldServices
{
    /// <summary>The world's notification hub.</summary>
    public static ScEventManager Events(this World world) => world.Services.Get<ScEventManager>();
}
