using Scampion.Desktop.Cli;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Drives a played level from the command line, the same way headless and in the window: it plays the
/// scripted inputs at their exact steps, records every command that reached the game, watches for the
/// level's end and writes its outcome. Scripted inputs go in as the keyboard's commands do, at the start of
/// their step, so that a recording of live play and its replay see the same game. Steps are counted from
/// the step in which the first game scene was built; a restart does not reset the count.
/// </summary>
public sealed partial class LevelRunner : Component
{
    private IReadOnlyList<ScriptedInput> _script = [];
    private int _nextInput;
    private readonly List<ScriptedInput> _played = new(64);
    private RunnerOptions _options = new();
    private long _startStep = -1;
    private long _maxSteps = long.MaxValue;
    private bool _quitWhenDone;
    private Action<Level, GameController>? _previousHandover;
    private Action<Level, GameController>? _previousReported;
    private Action<UserInputAction>? _previousObserver;
    private Action? _onQuitting;

    /// <summary>The outcome, once the run has ended.</summary>
    public RunResult? Result { get; private set; }

    /// <summary>The commands that reached the game, with their steps.</summary>
    public IReadOnlyList<ScriptedInput> Played => _played;

    /// <summary>
    /// Puts a runner in the world (kept across scene loads). Headless, the run ends at the level's end or
    /// at the time limit (120 s unless given) and the game quits; in the window it quits only when asked
    /// for an outcome or a time limit, and otherwise plays on with the recording running.
    /// </summary>
    public static LevelRunner Attach(World world, RunnerOptions options, IReadOnlyList<ScriptedInput> script, bool headless)
    {
        var obj = world.CreateObject("LevelRunner");
        GameObject.DontDestroyOnLoad(obj);
        var runner = obj.AddComponent<LevelRunner>();
        runner._options = options;
        runner._script = script;
        double? limit = options.MaxSeconds ?? (headless ? RunnerOptions.DefaultMaxSeconds : null);
        if (limit is double seconds) runner._maxSteps = (long)Math.Round(seconds / world.Time.FixedDeltaTime, MidpointRounding.AwayFromZero);
        runner._quitWhenDone = headless || options.ResultPath != null || options.MaxSeconds != null;
        return runner;
    }

    /// <summary>Whether the run has ended (the host may stop stepping).</summary>
    public bool Finished => Result != null;

    protected override void Awake()
    {
        var handover = World.GameEndHandover();
        _previousHandover = handover.Screen;
        handover.Screen = OnLevelWon;
        _previousReported = handover.reported;
        handover.reported = OnLevelReported;
        var bindings = World.SessionBindings();
        _previousObserver = bindings.ActionObserver;
        bindings.ActionObserver = OnAction;
        _onQuitting = OnQuitting;
        World.Application.Quitting += _onQuitting;
    }

    protected override void OnDestroy()
    {
        var handover = World.GameEndHandover();
        if (handover.Screen == OnLevelWon) handover.Screen = _previousHandover;
        if (handover.reported == OnLevelReported) handover.reported = _previousReported;
        var bindings = World.SessionBindings();
        if (bindings.ActionObserver == OnAction) bindings.ActionObserver = _previousObserver;
        World.Application.Quitting -= _onQuitting;
    }

    /// <summary>The index of the step now running (or just run), counted from the game scene's start.</summary>
    private long StepIndex => World.Time.StepCount - _startStep;

    private bool EnsureStarted()
    {
        if (_startStep >= 0) return true;
        if (GameController.In(World) == null) return false;
        _startStep = World.Time.StepCount;
        return true;
    }

    protected override void LateUpdate()
    {
        if (Finished || !EnsureStarted()) return;
        if (!_quitWhenDone)
        {
            // a player at the window plays on through losses and wins; only the inputs are played and recorded
            QueueInputsFor(StepIndex + 1);
            return;
        }
        if (GameController.In(World) is { } controller && LostNow(controller, out var reason))
        {
            Finish(RunResult.Of(controller, "lost", reason, null, StepIndex));
            return;
        }
        if (StepIndex >= _maxSteps)
        {
            Finish(RunResult.Of(GameController.In(World), "unfinished", null, null, StepIndex));
            return;
        }
        QueueInputsFor(StepIndex + 1);
    }

    /// <summary>Queues the script's inputs of the given step (and any due earlier), to be dispatched when that step starts.</summary>
    private void QueueInputsFor(long step)
    {
        var commands = World.Commands;
        while (_nextInput < _script.Count && _script[_nextInput].Step <= step)
        {
            commands.Play(_script[_nextInput].Action);
            _nextInput++;
        }
    }

    private void OnAction(UserInputAction action)
    {
        _previousObserver?.Invoke(action);
        if (Finished || !EnsureStarted()) return;
        _played.Add(new ScriptedInput(StepIndex, action));
    }

    /// <summary>The level is lost once the mouse is dying or the puzzle countdown has run out with the level over.</summary>
    private static bool LostNow(GameController controller, out LevelLostReason reason)
    {
        reason = LevelLostReason.PlayerGotHit;
        if (!controller.GameOver || controller.IsDestroyed) return false;
        if (controller.Player is { DeathAnimationPlaying: true }) return true;
        if (controller.Gsm is { PuzzleJumpsGameOverCountdownFinished: true })
        {
            reason = LevelLostReason.PuzzleJumpsAndTimeOver;
            return true;
        }
        return false;
    }

    /// <summary>The win is reported, before any reward pop-up: a run that ends with the level ends here.</summary>
    private void OnLevelReported(Level level, GameController controller)
    {
        _previousReported?.Invoke(level, controller);
        if (_quitWhenDone && !Finished && EnsureStarted())
        {
            // the result carries the win as the game reported it: its score and what it changed in the progress
            var report = (controller.Gsm as GameStateManagerSession)?.CompletionData;
            Finish(RunResult.Won(controller, report, StepIndex));
        }
    }

    private void OnLevelWon(Level level, GameController controller)
    {
        if (_quitWhenDone && Finished) return;
        // playing on in the window: the win goes where it always goes, the game-end screen
        if (_previousHandover != null) _previousHandover(level, controller);
        else GameEndLayer.Present(level, controller);
    }

    private void OnQuitting()
    {
        // the window closed before the level ended: what was played is still worth keeping
        if (!Finished && _startStep >= 0) Finish(RunResult.Of(GameController.In(World), "unfinished", null, null, StepIndex), quit: false);
    }

    private void Finish(RunResult outcome, bool quit = true)
    {
        Result = outcome;
        Log.Info($"level run: {outcome.Outcome} after {outcome.Steps} steps");
        WriteFiles(outcome);
        if (quit && _quitWhenDone) World.Application.RaiseQuit();
    }
}
