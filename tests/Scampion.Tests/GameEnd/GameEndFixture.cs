using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.GameEnd;
using Scampion.Tests.Support;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameEnd;

/// <summary>
/// The game-end screen in a game scene of its own, headless, with the real content's picture sizes and
/// sound lengths counted by a silent audio device. Every later load of the game scene (a replay, the next
/// level) is counted and builds an empty scene, as the real one would replace the screen.
/// </summary>
internal sealed class GameEndFixture : IDisposable
{
    public World World { get; }
    public SilentAudioBackend Audio { get; } = new();
    public LogCapture Log { get; } = Engine.Log.Capture();
    public GameEndLayer Layer { get; set; } = null!;
    public int GameScenesBuilt { get; set; }

    /// <param name="prepare">sets the new world up before the screen is built</param>
    public GameEndFixture(Level level, LevelCompletionData data, GameMode mode = GameMode.Casual, SetLevelData? catalogue = null,
        Action<World>? prepare = null)
    {
        World = TestWorld.Create();
        World.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        prepare?.Invoke(World);
        World.LevelLaunch().Catalogue = catalogue;
        World.LevelLaunch().Select(level, mode);
        World.Audio = Audio;
        World.Scenes.Register(Scenes.GameScene, "GameScene", _ =>
        {
            if (++GameScenesBuilt == 1) Layer = GameEndTemplate.Template.Instantiate(World).GetComponent<GameEndLayer>()!;
        });
        World.Scenes.LoadSceneAsync(Scenes.GameScene);
        World.Step();
        World.Step();
        Layer.GameMode = mode;
        Layer.Show(level, data);
    }

    /// <summary>Seconds after Show at which the panel has grown in and the buttons answer.</summary>
    public const float EntrySeconds = GameEndLayer.PanelDelay + GameEndLayer.PanelScaleDuration;

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => World.StepUntil(condition, maxSeconds);

    public void Tap(Button button)
    {
        var finger = new Finger(World);
        var at = button.Transform.Position2D;
        finger.Down(at.X, at.Y);
        finger.Up(at.X, at.Y);
    }

    public static Level Level(int levelIndex = 2, SetType type = SetType.RegularSet) =>
        new() { LevelIndex = levelIndex, NumJumpsForPuzzleMode = 5, ParentSet = new Set { SetIndex = 1, SetType = type, NumLevels = 10 } };

    public static LevelCompletionData Run(int cheese, int jumps, float time, bool highScore = false, bool golden = false, bool unlocksPuzzle = false) => new()
    {
        NumCheese = cheese,
        NumJumps = jumps,
        CompletionTime = time,
        CheeseScore = LevelScoring.CheeseScore(cheese),
        JumpScore = LevelScoring.JumpScore(jumps, 5, cheese, 0),
        TimeScore = LevelScoring.TimeScore(time),
        GoldenDoor = golden,
        LevelCompletionResponse = new LevelCompletionResponse { HighScore = highScore, DidUnlockPuzzleMode = unlocksPuzzle },
        DidUnlockPuzzleMode = unlocksPuzzle,
    };

    public void Dispose()
    {
        World.GameEndHandover().PuzzleModeUnlockedPopUp = null;
        Log.Dispose();
    }
}
