using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.GameEnd;
using Scampion.Screens.Hud;
using Scampion.Session;

namespace Scampion.Replay;

/// <summary>
/// The one way a script plays a level, in the window, headless and in the level tool: it presses the script's
/// inputs at their exact steps, hears every command that reached the game (the recording), tells how the level
/// stands, and ends the run at the level's end or its step limit with the level's own numbers. Steps count from
/// the step in which the first game scene came alive (a restart does not reset the count); an input of step s is
/// queued at the end of step s - 1 and goes in as step s begins, as a key pressed between frames would.
/// It lives on a persistent object of its own, so that it outlasts a restart.
/// </summary>
public sealed class ScriptedPlay : Component
{
    private IReadOnlyList<ScriptedInput> _script = [];
    private int _nextInput;
    private readonly List<ScriptedInput> _played = new(64);
    private long _startStep = -1;
    private long _maxSteps = long.MaxValue;
    private bool _endsWithLevel;
    private Action<Level, GameController>? _previousScreen;
    private Action<Level, GameController>? _previousReported;
    private Action<UserInputAction>? _previousObserver;

    /// <summary>
    /// Puts a script player in the world. When endsWithLevel, the run ends at the level's end (its loss, or its win
    /// once reported) or at maxSteps, and a win goes no further than its report; otherwise it only plays and records,
    /// and the game goes on through wins and losses as it does for a player.
    /// </summary>
    public static ScriptedPlay Attach(World world, IReadOnlyList<ScriptedInput> script, bool endsWithLevel, long maxSteps = long.MaxValue)
    {
        var obj = world.CreateObject("ScriptedPlay");
        GameObject.DontDestroyOnLoad(obj);
        var play = obj.AddComponent<ScriptedPlay>();
        play._script = script;
        play._endsWithLevel = endsWithLevel;
        play._maxSteps = maxSteps;
        return play;
    }

    /// <summary>Whether the first game scene has come alive: from then on steps are counted.</summary>
    public bool Started => _startStep >= 0;

    /// <summary>The index of the step now running (or just run), counted from the game scene's start.</summary>
    public long StepIndex => Started ? World.Time.StepCount - _startStep : 0;

    /// <summary>Inputs of the script handed to the game so far.</summary>
    public int InputsQueued => _nextInput;

    /// <summary>The commands that reached the game, with their steps.</summary>
    public IReadOnlyList<ScriptedInput> Played => _played;

    /// <summary>The won run's record, once the game has reported the win.</summary>
    public LevelCompletionData? Completion { get; private set; }

    /// <summary>The outcome, once the run has ended.</summary>
    public RunResult? Result { get; private set; }

    public bool Finished => Result != null;

    /// <summary>Raised once, when the run ends.</summary>
    public event Action<RunResult>? Ended;

    /// <summary>How the level of the current game scene stands: the mouse walking out is a win, its death or the spent countdown a loss.</summary>
    public RunOutcome Outcome
    {
        get
        {
            if (GameController.In(World) is not { GameOver: true } controller) return RunOutcome.Unfinished;
            return LostNow(controller, out _) ? RunOutcome.Lost : RunOutcome.Won;
        }
    }

    protected override void Awake()
    {
        var handover = World.GameEndHandover();
        _previousScreen = handover.Screen;
        handover.Screen = OnLevelWon;
        _previousReported = handover.WinReported;
        handover.WinReported = OnLevelReported;
        var bindings = World.SessionBindings();
        _previousObserver = bindings.ActionObserver;
        bindings.ActionObserver = OnAction;
    }

    protected override void OnDestroy()
    {
        var handover = World.GameEndHandover();
        if (handover.Screen == OnLevelWon) handover.Screen = _previousScreen;
        if (handover.WinReported == OnLevelReported) handover.WinReported = _previousReported;
        var bindings = World.SessionBindings();
        if (bindings.ActionObserver == OnAction) bindings.ActionObserver = _previousObserver;
    }

    /// <summary>Ends the run as it stands now (the window closed before the level ended): unfinished, with what was played.</summary>
    public void EndUnfinished()
    {
        if (!Finished && Started) End(RunResult.Of(GameController.In(World), "unfinished", null, null, StepIndex));
    }

    private bool EnsureStarted()
    {
        if (Started) return true;
        if (GameController.In(World) == null) return false;
        _startStep = World.Time.StepCount;
        return true;
    }

    protected override void LateUpdate()
    {
        if (Finished || !EnsureStarted()) return;
        if (_endsWithLevel)
        {
            if (GameController.In(World) is { } controller && LostNow(controller, out var reason))
            {
                End(RunResult.Of(controller, "lost", reason, null, StepIndex));
                return;
            }
            if (StepIndex >= _maxSteps)
            {
                End(RunResult.Of(GameController.In(World), "unfinished", null, null, StepIndex));
                return;
            }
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
    internal static bool LostNow(GameController controller, out LevelLostReason reason)
    {
        reason = LevelLostReason.PlayerGotHit;
        if (!controller.GameOver || controller.IsDestroyed) return false;
        if (controller.Player is { Endings.DeathAnimationPlaying: true }) return true;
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
        Completion = (controller.Gsm as GameStateManagerSession)?.CompletionData;
        // the result carries the win as the game reported it: its score and what it changed in the progress
        if (_endsWithLevel && !Finished && EnsureStarted()) End(RunResult.Won(controller, Completion, StepIndex));
    }

    private void OnLevelWon(Level level, GameController controller)
    {
        if (_endsWithLevel) return;
        // playing on: the win goes where it always goes, the game-end screen
        if (_previousScreen != null) _previousScreen(level, controller);
        else GameEndLayer.Present(level, controller);
    }

    private void End(RunResult outcome)
    {
        Result = outcome;
        Ended?.Invoke(outcome);
    }
}
