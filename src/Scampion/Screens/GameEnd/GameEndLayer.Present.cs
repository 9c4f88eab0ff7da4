using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Session;

namespace Scampion.Screens.GameEnd;

public sealed partial class GameEndLayer
{
    /// <summary>
    /// Builds the screen in the game scene and shows the won run. The result is the game state manager's;
    /// a game state that keeps none (a scripted one) shows the run as an empty result rather than nothing.
    /// </summary>
    public static GameEndLayer Present(Level level, GameController controller)
    {
        var data = (controller.Gsm as GameStateManagerSession)?.CompletionData ?? new LevelCompletionData();
        var root = GameEndTemplate.Template.Instantiate(controller.World);
        var layer = root.GetComponent<GameEndLayer>()!;
        layer.GameMode = controller.Gsm?.GameMode ?? controller.World.LevelLaunch().GameMode;
        data.Print();
        layer.Show(level, data);
        return layer;
    }
}
