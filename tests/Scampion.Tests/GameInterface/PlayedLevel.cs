using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>
/// A real game scene played headless with the real game state and the mouse's own movement: a floor with
/// the mouse on it (and whatever else is given), driven through the display like a player would.
/// </summary>
internal sealed class PlayedLevel : IDisposable
{
    public readonly World world;
    public readonly Finger finger;

    private const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";
    private const string Mouse = """{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true}""";

    /// <summary>
    /// A level of the second set, where no lesson runs; with kitchenLevel, played as that level of the first
    /// set, with its lessons. The information pop-up before the first level in Puzzle mode is closed as a
    /// script closes it (a resume), unless holdAtInfoPopUp: then the level is ready once the pop-up shows.
    /// </summary>
    public PlayedLevel(GameMode mode, int numJumpsForPuzzleMode, string objects = "", int? kitchenLevel = null, bool holdAtInfoPopUp = false)
    {
        world = TestWorld.Create();
        GameScene.Register(world);
        string levelText = "\"numJumpsForPuzzleMode\": " + numJumpsForPuzzleMode + ", \"levelObjects\": [" + Floor + ", " + Mouse
            + (objects.Length > 0 ? ", " + objects : "") + "]";
        var data = new ScSetLevelData();
        var text = "{\"0\": {\"setIndex\": " + (kitchenLevel == null ? 1 : 0) + ", \"levels\": {\"0\": {" + levelText + "}}}}";
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "levels.json"), "levels.json");
        var level = data.scSets[0].levels[0];
        level.levelIndex = kitchenLevel ?? 0;
        world.LevelLaunch().Select(level, mode);
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step();
        world.Step();
        finger = new Finger(world);
        // a level that waits for the mouse to start (the turbo lesson) is ready once play may start
        Assert.True(RunUntil(() =>
        {
            if (controller.popUpHold == PopUpHold.PuzzleInfo)
            {
                if (holdAtInfoPopUp) return true;
                world.Commands.Press(Command.Resume);
                world.Commands.Release(Command.Resume);
            }
            return controller.gameState == GameState.GameStateRunning || controller.gsm!.waitForPlayerStartStartLevel;
        }), "the level never started");
    }

    public GameController controller => GameController.In(world)!;
    public GameStateManager gsm => ((GameStateManagerSession)controller.gsm!).manager;
    public UserInput ui => controller.userInput!;
    public Player player => controller.player!;

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f) => world.StepUntil(condition, maxSeconds);

    public void Dispose() => world.End();
}
