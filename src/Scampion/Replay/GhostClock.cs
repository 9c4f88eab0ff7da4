using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Replay;

/// <summary>
/// The ghost's clock: steps in which the level really ran, with the mouse off and nothing frozen. A ghost and the
/// live mouse count the same steps, so a ghost set off together with the mouse stays with it however long the
/// player waited to start, paused or read a pop-up, in either run.
/// </summary>
public static class GhostClock
{
    public static bool Ran(GameController controller) =>
        controller.ShouldUpdateGameObjects && controller.GameState == GameState.Running && controller.World.Time.DeltaTime > 0
        && controller.Player is { IsDestroyed: false, DidStartMoving: true };
}
