using Scampion.Engine;

namespace Scampion.Screens.Navigation;

/// <summary>What kind of moment of the game's path a <see cref="FlowEvent"/> is.</summary>
public enum FlowEventKind
{
    SceneSwitch,
    SceneShown,
    SwitchRefused,
    Layer,
    PopUpOpened,
    PopUpClosed,
    LevelStarted,
    LevelEnded,
    PageTurned,
}

/// <summary>
/// One moment of the player's way through the game. Name is the scene, layer or pop-up; From is where a
/// switch or a layer change came from; Set, Index and Mode belong to a level; Detail says more (a level's
/// outcome, why a switch was refused).
/// </summary>
public sealed record FlowEvent(FlowEventKind Kind, double Time, string Name, string? From = null,
    string? Set = null, int? Index = null, string? Mode = null, string? Detail = null);

/// <summary>
/// The world's record of its path: scene switches, layer changes, pop-ups and levels, told to whoever
/// listens (the host writes them to the --events file). Costs nothing when nobody listens.
/// </summary>
public sealed class FlowEvents(World world)
{
    public event Action<FlowEvent>? Raised;

    public bool HasListeners => Raised != null;

    public void Raise(FlowEventKind kind, string name, string? from = null, string? set = null, int? index = null,
        string? mode = null, string? detail = null)
    {
        if (Raised is not { } raised) return;
        raised(new FlowEvent(kind, world.Time.UnscaledTime, name, from, set, index, mode, detail));
    }
}
