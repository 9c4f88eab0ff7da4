using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Replay;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Drives a played level from the command line, the same way headless and in the window, through the game's own
/// scripted play: the script's inputs at their exact steps, every command that reached the game recorded, the
/// level's end watched. This part adds what the command line asks for: the outcome and the recording written to
/// their files, and the game quit when the run is over.
/// </summary>
public sealed partial class LevelRunner : Component
{
    private RunnerOptions _options = new();
    private ScriptedPlay _play = null!;
    private bool _quitWhenDone;
    private Action? _onQuitting;

    /// <summary>The outcome, once the run has ended.</summary>
    public RunResult? Result => _play.Result;

    /// <summary>The commands that reached the game, with their steps.</summary>
    public IReadOnlyList<ScriptedInput> Played => _play.Played;

    /// <summary>
    /// Puts a runner in the world (kept across scene loads). Headless, the run ends at the level's end or
    /// at the time limit (120 s unless given) and the game quits; in the window it quits only when asked
    /// for an outcome or a time limit, and otherwise plays on with the recording running.
    /// </summary>
    public static LevelRunner Attach(World world, RunnerOptions options, IReadOnlyList<ScriptedInput> script, bool headless)
    {
        bool quitWhenDone = headless || options.ResultPath != null || options.MaxSeconds != null;
        double? limit = options.MaxSeconds ?? (headless ? RunnerOptions.DefaultMaxSeconds : null);
        long maxSteps = limit is double seconds
            ? (long)Math.Round(seconds / world.Time.FixedDeltaTime, MidpointRounding.AwayFromZero)
            : long.MaxValue;
        var obj = world.CreateObject("LevelRunner");
        GameObject.DontDestroyOnLoad(obj);
        var runner = obj.AddComponent<LevelRunner>();
        runner._options = options;
        runner._quitWhenDone = quitWhenDone;
        runner._play = ScriptedPlay.Attach(world, script, endsWithLevel: quitWhenDone, maxSteps);
        runner._play.Ended += runner.OnEnded;
        return runner;
    }

    /// <summary>Whether the run has ended (the host may stop stepping).</summary>
    public bool Finished => Result != null;

    protected override void Awake()
    {
        _onQuitting = OnQuitting;
        World.Application.Quitting += _onQuitting;
    }

    protected override void OnDestroy() => World.Application.Quitting -= _onQuitting;

    private void OnQuitting()
    {
        // the window closed before the level ended: what was played is still worth keeping
        if (Finished) return;
        _play.Ended -= OnEnded;
        _play.EndUnfinished();
        if (Result is { } outcome) Report(outcome);
    }

    private void OnEnded(RunResult outcome)
    {
        Report(outcome);
        if (_quitWhenDone) World.Application.RaiseQuit();
    }

    private void Report(RunResult outcome)
    {
        Log.Info($"level run: {outcome.Outcome} after {outcome.Steps} steps");
        WriteFiles(outcome);
    }
}
