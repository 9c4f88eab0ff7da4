using Scampion.App;
using Scampion.Engine;
using Scampion.Progress.Runs;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Session;

/// <summary>
/// Hears the commands of one attempt at a level, counted in steps from the step its game scene came alive (the
/// --inputs count), and offers the attempt to the best runs when it is won. Every attempt starts afresh: a retry
/// is a new scene with a recorder of its own.
/// </summary>
public sealed class RunRecorder
{
    private readonly GameController _controller;
    private readonly List<ScriptedInput> _inputs = new(64);
    private long _startStep = -1;

    public RunRecorder(GameController controller) => _controller = controller;

    public IReadOnlyList<ScriptedInput> Inputs => _inputs;

    /// <summary>Steps since the scene came alive.</summary>
    public long Step => _startStep < 0 ? 0 : _controller.World.Time.StepCount - _startStep;

    /// <summary>The scene has come alive: steps count from here.</summary>
    public void Begin() => _startStep = _controller.World.Time.StepCount;

    public void Heard(UserInputAction action)
    {
        if (_startStep >= 0) _inputs.Add(new ScriptedInput(Step, action));
    }

    /// <summary>The attempt was won and scored: it is kept if it is the best of its level and mode.</summary>
    public void Won()
    {
        var world = _controller.World;
        if (world.Services.Find<BestRuns>() is not { } runs || _controller.ActiveLevel is not { } level) return;
        // a run shown the way was the game's, not the player's: it is no best run to race
        if (_controller.Gsm is not GameStateManagerSession { CompletionData: { Helped: false } data } session) return;
        runs.Offer(new BestRun
        {
            SetKey = BestRun.SetKeyOf(level),
            LevelIndex = level.LevelIndex,
            Mode = session.GameMode,
            LevelHash = BestRun.HashOf(level),
            Score = data.Score,
            CompletionTime = data.CompletionTime,
            NumJumps = data.NumJumps,
            NumCheese = data.NumCheese,
            Inputs = [.. _inputs],
        });
    }
}
