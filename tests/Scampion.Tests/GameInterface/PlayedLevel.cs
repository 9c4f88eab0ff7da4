using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects.Mouse;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameInterface;

/// <summary>
/// A real game scene played headless with the real game state and the mouse's own movement: a floor with
/// the mouse on it (and whatever else is given), driven through the display like a player would.
/// </summary>
internal sealed class PlayedLevel : IDisposable
{
    public World World { get; }
    public Finger Finger { get; }

    private const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";
    private const string Mouse = """{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true}""";

    /// <summary>
    /// A level of the second set, where no lesson runs; with kitchenLevel, played as that level of the first
    /// set, with its lessons. The information pop-up before the first level in Puzzle mode is closed as a
    /// script closes it (a resume), unless holdAtInfoPopUp: then the level is ready once the pop-up shows.
    /// The screen is 1280x800 pixels unless given.
    /// </summary>
    public PlayedLevel(GameMode mode, int numJumpsForPuzzleMode, string objects = "", int? kitchenLevel = null, bool holdAtInfoPopUp = false,
        (int Width, int Height)? screen = null, Action<World>? prepare = null)
    {
        World = screen is { } size ? TestWorld.Create(size.Width, size.Height) : TestWorld.Create();
        prepare?.Invoke(World);
        GameScene.Register(World);
        string levelText = "\"numJumpsForPuzzleMode\": " + numJumpsForPuzzleMode + ", \"levelObjects\": [" + Floor + ", " + Mouse
            + (objects.Length > 0 ? ", " + objects : "") + "]";
        var data = new SetLevelData();
        var text = "{\"0\": {\"setIndex\": " + (kitchenLevel == null ? 1 : 0) + ", \"levels\": {\"0\": {" + levelText + "}}}}";
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(text, "levels.json"), "levels.json");
        var level = data.RegularSets[0].Levels[0];
        level.LevelIndex = kitchenLevel ?? 0;
        World.LevelLaunch().Select(level, mode);
        World.Scenes.LoadSceneAsync(Scenes.GameScene);
        World.Step();
        World.Step();
        Finger = new Finger(World);
        // a level that waits for the mouse to start (the turbo lesson) is ready once play may start
        Assert.True(RunUntil(() =>
        {
            if (Controller.PopUpHold == PopUpHold.PuzzleInfo)
            {
                if (holdAtInfoPopUp) return true;
                World.Commands.Press(Command.Resume);
                World.Commands.Release(Command.Resume);
            }
            return Controller.GameState == GameState.Running || Controller.Gsm!.WaitForPlayerStartStartLevel;
        }), "the level never started");
    }

    public GameController Controller => GameController.In(World)!;
    public GameStateManager Gsm => ((GameStateManagerSession)Controller.Gsm!).Manager;
    public UserInput Ui => Controller.UserInput!;
    public Player Player => Controller.Player!;

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 5f) => World.StepUntil(condition, maxSeconds);

    public void Dispose() => World.End();
}
