namespace Scampion;

/// <summary>
/// Where the level session finds the game state and the mouse's movement it drives. Each game scene
/// asks once at its start. Per thread, like the engine's current world, so that headless worlds on
/// parallel threads keep their own.
/// </summary>
public static class LevelSessionBindings
{
    [ThreadStatic] private static Func<ISessionGameState>? _gameStateFactory;
    [ThreadStatic] private static Func<Player, ISessionMouse>? _mouseFactory;

    [ThreadStatic] private static ISessionHelmets? _helmets;

    /// <summary>The helmets the helmet button draws on: the data centre's unless another is set; without one the button does nothing.</summary>
    public static ISessionHelmets? helmets
    {
        get => _helmets ?? (ScDataCenter.shared is { } dataCenter ? new DataCenterHelmets(dataCenter) : null);
        set => _helmets = value;
    }

    /// <summary>Makes the game state of a new level: the game state manager unless another is set.</summary>
    public static Func<ISessionGameState>? gameStateFactory
    {
        get => _gameStateFactory ?? GameStateManagerSession.Create;
        set => _gameStateFactory = value;
    }

    /// <summary>Gives the loaded mouse its movement: its own unless another is set.</summary>
    public static Func<Player, ISessionMouse>? mouseFactory
    {
        get => _mouseFactory ?? PlayerSession.Create;
        set => _mouseFactory = value;
    }
}

/// <summary>The player's stock of helmets, kept by the data centre.</summary>
public interface ISessionHelmets
{
    bool CanUseHelmet();
    void DidUseHelmet();
}

internal sealed class DataCenterHelmets(ScDataCenter dataCenter) : ISessionHelmets
{
    public bool CanUseHelmet() => dataCenter.CanUseHelmet();
    public void DidUseHelmet() => dataCenter.DidUseHelmet();
}
