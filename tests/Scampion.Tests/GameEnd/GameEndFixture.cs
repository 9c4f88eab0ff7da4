using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameEnd;

/// <summary>
/// The game-end screen in a game scene of its own, headless, with the real content's picture sizes and
/// sound lengths counted by a silent audio device. Every later load of the game scene (a replay, the next
/// level) is counted and builds an empty scene, as the real one would replace the screen.
/// </summary>
internal sealed class GameEndFixture : IDisposable
{
    public readonly World world;
    public readonly SilentAudioBackend audio = new();
    public readonly LogCapture log = Engine.Log.Capture();
    public GameEndLayer layer = null!;
    public int gameScenesBuilt;

    /// <param name="prepare">sets the new world up before the screen is built</param>
    public GameEndFixture(ScLevel level, LevelCompletionData data, GameMode mode = GameMode.Casual, ScSetLevelData? catalogue = null,
        Action<World>? prepare = null)
    {
        world = TestWorld.Create();
        prepare?.Invoke(world);
        world.LevelLaunch().catalogue = catalogue;
        world.LevelLaunch().Select(level, mode);
        world.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        world.Audio = audio;
        world.Scenes.Register(Scenes.GameScene, "GameScene", _ =>
        {
            if (++gameScenesBuilt == 1) layer = GameEndTemplate.template.Instantiate(world).GetComponent<GameEndLayer>()!;
        });
        world.Scenes.LoadSceneAsync(Scenes.GameScene);
        world.Step();
        world.Step();
        layer.gameMode = mode;
        layer.Show(level, data);
    }

    /// <summary>Seconds after Show at which the panel has grown in and the buttons answer.</summary>
    public const float EntrySeconds = GameEndLayer.kPanelDelay + GameEndLayer.kPanelScaleDuration;

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => world.StepUntil(condition, maxSeconds);

    public void Tap(Button button)
    {
        var finger = new Finger(world);
        var at = button.Transform.Position2D;
        finger.Down(at.X, at.Y);
        finger.Up(at.X, at.Y);
    }

    public static ScLevel Level(int levelIndex = 2, ScSetType type = ScSetType.RegularSet) =>
        new() { levelIndex = levelIndex, numJumpsForPuzzleMode = 5, parentSet = new ScSet { setIndex = 1, setType = type, numLevels = 10 } };

    public static LevelCompletionData Run(int cheese, int jumps, float time, bool highScore = false, bool golden = false, bool unlocksPuzzle = false) => new()
    {
        numCheese = cheese,
        numJumps = jumps,
        completionTime = time,
        cheeseScore = LevelScoring.CheeseScore(cheese),
        jumpScore = LevelScoring.JumpScore(jumps, 5, cheese, 0),
        timeScore = LevelScoring.TimeScore(time),
        goldenDoor = golden,
        levelCompletionResponse = new LevelCompletionResponse { highScore = highScore, didUnlockPuzzleMode = unlocksPuzzle },
        didUnlockPuzzleMode = unlocksPuzzle,
    };

    public void Dispose()
    {
        world.GameEndHandover().puzzleModeUnlockedPopUp = null;
        log.Dispose();
    }
}
