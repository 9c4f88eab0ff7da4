using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Progress;
using Scampion.Screens.Hud;

namespace Scampion.Session;

/// <summary>
/// Where a world's level session finds the game state, the mouse's movement, the helmets and the receiver of
/// contacts it drives. Each game scene asks once at its start. One per world: a test binds its own in its world.
/// </summary>
public sealed class LevelSessionBindings
{
    private readonly World _world;
    private ISessionHelmets? _helmets;
    private Func<GameController, ISessionGameState>? _gameStateFactory;
    private Func<Player, GameController, ISessionMouse>? _mouseFactory;

    public LevelSessionBindings(World world) => _world = world;

    /// <summary>The helmets the helmet button draws on: the data centre's unless another is set; without one the button does nothing.</summary>
    public ISessionHelmets? Helmets
    {
        get => _helmets ?? (DataCenter.In(_world) is { } dataCenter ? new DataCenterHelmets(dataCenter) : null);
        set => _helmets = value;
    }

    /// <summary>Makes the game state of a new level: the game state manager unless another is set.</summary>
    public Func<GameController, ISessionGameState>? GameStateFactory
    {
        get => _gameStateFactory ?? GameStateManagerSession.Create;
        set => _gameStateFactory = value;
    }

    /// <summary>Gives the loaded mouse its movement: its own unless another is set.</summary>
    public Func<Player, GameController, ISessionMouse>? MouseFactory
    {
        get => _mouseFactory ?? PlayerSession.Create;
        set => _mouseFactory = value;
    }

    /// <summary>Hears every command the level's display hands to its receiver, in order (the input recorder).</summary>
    public Action<UserInputAction>? ActionObserver { get; set; }

    /// <summary>Takes the level objects' contacts instead of the level's collision manager when set (tools and tests).</summary>
    public IContactReceiver? ContactReceiver { get; set; }
}

/// <summary>The player's stock of helmets, kept by the data centre.</summary>
public interface ISessionHelmets
{
    bool CanUseHelmet();
    void DidUseHelmet();
}

internal sealed class DataCenterHelmets(DataCenter dataCenter) : ISessionHelmets
{
    public bool CanUseHelmet() => dataCenter.CanUseHelmet();
    public void DidUseHelmet() => dataCenter.DidUseHelmet();
}
