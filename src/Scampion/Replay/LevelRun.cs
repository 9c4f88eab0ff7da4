using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects.Mouse;
using Scampion.Progress;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Replay;

/// <summary>How a played level stands.</summary>
public enum RunOutcome { Unfinished, Won, Lost }

/// <summary>
/// One level played headless in its own world: the real game scene, rules and mouse, stepped one fixed step
/// at a time, its script played by the same <see cref="ScriptedPlay"/> as the game's runner plays it (step 0 is
/// the step in which the game scene came alive; inputs of steps 0 and 1 both go in as step 1 begins), so a script
/// found here plays the same in the game. Every run has a world of its own, so runs on parallel threads never
/// meet; a run is played on one thread at a time.
/// </summary>
public sealed class LevelRun : IDisposable
{
    /// <summary>Fixed steps a second, the game's own rate.</summary>
    public const int StepsPerSecond = 120;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static readonly ContentPaths? Content = ContentPaths.Find();

    private const int MaxStartSteps = 16;

    private readonly ScriptedPlay _play;

    /// <param name="settings">The player's settings for the run (an assist, say); the defaults when none.</param>
    /// <param name="prepare">Registers what the run's world needs before its scene starts (a ghost to race, say).</param>
    public LevelRun(Level level, GameMode mode, IReadOnlyList<ScriptedInput> inputs, Settings.GameSettings? settings = null,
        Action<World>? prepare = null)
    {
        Level = level;
        // the pictures' own sizes, as the game's window and runner use them: colliders are sized from them
        World = new World(assets: Content is { } content ? new SvgSizeAssets(content) : null, random: new SeededRandom(1));
        GameComposition.Install(World);
        if (settings != null) World.Services.Register(new Settings.SettingsStore(null, settings));
        prepare?.Invoke(World);
        World.Screen.Width = 1280;
        World.Screen.Height = 800;
        World.LevelLaunch().Select(level, mode);
        // a first run's progress, settings and helmet, as the game's runner starts on an empty data folder, so that
        // a win is recorded and reported here exactly as it is there
        PersistentRoot.Create(World);
        // the run ends with the level: a win goes no further than its report, as a scripted run of the game's does
        _play = ScriptedPlay.Attach(World, inputs, endsWithLevel: true);
        GameScene.Register(World);
        World.Scenes.LoadSceneAsync(Scenes.GameScene);
        for (int i = 0; i < MaxStartSteps && !SceneStarted(); i++) World.Step();
        Controller = GameController.In(World)
            ?? throw new InvalidOperationException($"{level}: the game scene did not start");
        if (Controller.LoadError != null) throw Controller.LoadError;
    }

    public Level Level { get; }
    public World World { get; }
    public GameController Controller { get; }
    public Player? Player => Controller.Player;
    /// <summary>The game state manager of the level, as the real session binds it.</summary>
    public GameStateManager? State => (Controller.Gsm as GameStateManagerSession)?.Manager;
    /// <summary>Steps run since the game scene started.</summary>
    public int Step => (int)_play.StepIndex;
    /// <summary>The scored result, once the mouse has walked out and the run was reported.</summary>
    public LevelCompletionData? Completion => _play.Completion;
    /// <summary>The outcome as the game's runner writes it, once the run has ended (its loss, or its win once reported).</summary>
    public RunResult? Result => _play.Result;

    public RunOutcome Outcome => _play.Outcome;

    /// <summary>The time that scores the run: the level's running time, which stops when the level ends.</summary>
    public float GameTime => State?.GameTime ?? 0f;
    public int NumCheese => State?.NumCheese ?? 0;
    public int NumJumps => State?.NumJumps ?? 0;

    /// <summary>Ends the run's world: its objects and subscriptions go, and nothing of it outlives the run.</summary>
    public void Dispose() => World.End();

    /// <summary>Runs one step (the script's inputs of the step go in as it begins).</summary>
    public void Advance() => World.Step();

    /// <summary>Steps until the level ends or the step count is reached.</summary>
    public void RunUntilOver(int maxSteps)
    {
        while (Step < maxSteps && Outcome == RunOutcome.Unfinished) Advance();
    }

    /// <summary>After a win at the door, steps on through the exit walk until the run is scored.</summary>
    public void RunToReport(int maxExtraSteps = 4 * StepsPerSecond)
    {
        for (int i = 0; i < maxExtraSteps && Completion == null; i++) Advance();
    }

    public int InputsPlayed => _play.InputsQueued;

    /// <summary>
    /// Steps from the scene's start until the mouse sets off, tapped as soon as taps count. It differs between modes where the
    /// start waits for the entry reveal and a pop-up (Puzzle mode's information in the very first level, closed by
    /// the script's resume, see <see cref="OpeningInputs"/>), which moves every input after it.
    /// </summary>
    public static int StepsUntilRunning(Level level, GameMode mode, int maxSteps = 10 * StepsPerSecond)
    {
        // first the step from which taps count, then the step the mouse sets off at when tapped then
        var opening = OpeningInputs(level, mode, maxSteps);
        using var idle = new LevelRun(level, mode, opening);
        while (idle.Step < maxSteps && !idle.TakesTaps && idle.Player is not { DidStartMoving: true }) idle.Advance();
        if (idle.Player is not { DidStartMoving: false }) return idle.Step;
        using var tapped = new LevelRun(level, mode, [.. opening, new ScriptedInput(idle.Step + 1, UserInputAction.Tap)]);
        while (tapped.Step < maxSteps && tapped.Player is { DidStartMoving: false } && tapped.Outcome == RunOutcome.Unfinished) tapped.Advance();
        return tapped.Step;
    }

    /// <summary>Whether a tap now would reach the level: nothing holds the start back and the controls are on.</summary>
    private bool TakesTaps => !Controller.StartGate.PreventAutoLevelStartForPopUps && Controller.TakesTaps;

    /// <summary>
    /// What a script must give before its first tap for the level to start: nothing, or in the very first level in
    /// Puzzle mode the "resume" that closes the information pop-up, the step after it shows. Without it the
    /// pop-up holds the start for ever, as it would for a player who never closed it.
    /// </summary>
    public static IReadOnlyList<ScriptedInput> OpeningInputs(Level level, GameMode mode, int maxSteps = 10 * StepsPerSecond)
    {
        using var idle = new LevelRun(level, mode, []);
        while (idle.Step < maxSteps && !idle.TakesTaps && idle.Controller.PopUpHold == PopUpHold.None && !idle.Controller.GameOver) idle.Advance();
        return idle.Controller.PopUpHold == PopUpHold.PuzzleInfo ? [new ScriptedInput(idle.Step + 1, UserInputAction.Resume)] : [];
    }

    /// <summary>The first step whose inputs reach the level (a lesson or a pop-up may hold them back at first), after the opening inputs.</summary>
    public static int FirstInputStep(Level level, GameMode mode, int maxSteps = 10 * StepsPerSecond)
    {
        using var idle = new LevelRun(level, mode, OpeningInputs(level, mode, maxSteps));
        while (idle.Step < maxSteps && !idle.TakesTaps) idle.Advance();
        return idle.Step + 1;
    }

    /// <summary>
    /// A script recorded in one mode, moved to play the same run in another (inputs of step 0 play at step 1): the
    /// opening inputs of the one mode give way to those of the other, and every other input moves by the difference
    /// in when the mouse sets off.
    /// </summary>
    public static IReadOnlyList<ScriptedInput> ForMode(Level level, IReadOnlyList<ScriptedInput> inputs, GameMode from, GameMode to)
    {
        var fromOpening = OpeningInputs(level, from);
        var toOpening = OpeningInputs(level, to);
        int shift = StepsUntilRunning(level, to) - RunningFrom(level, from, inputs.Where(i => !fromOpening.Contains(i)));
        if (shift == 0 && fromOpening.SequenceEqual(toOpening)) return inputs;
        var moved = inputs.Where(i => !fromOpening.Contains(i)).Select(i => i with { Step = Math.Max(i.Step, 1) + shift });
        return toOpening.Concat(moved).OrderBy(i => i.Step).ToList();
    }

    /// <summary>
    /// The step from which the script's run goes on as it would in another mode. A level that stands still until the
    /// player sets off (the first turbo lesson) starts its clock at the script's first tap or turbo, whenever that is.
    /// </summary>
    private static int RunningFrom(Level level, GameMode mode, IEnumerable<ScriptedInput> inputs)
    {
        bool standsStill;
        using (var idle = new LevelRun(level, mode, []))
        {
            idle.Advance();
            standsStill = idle.Controller.Gsm is { WaitForPlayerStartStartLevel: true };
        }
        if (standsStill)
        {
            foreach (var input in inputs)
                if (input.Action is UserInputAction.Tap or UserInputAction.TurboDown) return (int)Math.Max(input.Step, 1);
        }
        return StepsUntilRunning(level, mode);
    }

    private bool SceneStarted() => GameController.In(World) is { } c && (c.Player != null || c.GameOver || c.Gsm != null);
}
