using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Session;

namespace Scampion.Replay;

/// <summary>
/// Tells the world's <see cref="FlowEvents"/> what the screens do not announce themselves: a pop-up
/// opening and closing, a level starting (its set, index and mode) and ending (won or lost). It looks once a
/// step, after the step's work, and lives on a persistent object so that it sees every scene.
/// </summary>
public sealed class FlowWatcher : Component
{
    private FlowEvents _events = null!;
    private PopUp? _popUp;
    private string? _popUpName;
    private GameController? _level;
    private bool _levelEnded;

    public static FlowWatcher Attach(World world)
    {
        var events = world.Services.GetOrAdd(() => new FlowEvents(world));
        var obj = world.CreateObject("FlowWatcher");
        GameObject.DontDestroyOnLoad(obj);
        var watcher = obj.AddComponent<FlowWatcher>();
        watcher._events = events;
        return watcher;
    }

    protected override void LateUpdate()
    {
        WatchPopUp();
        WatchLevel();
    }

    private void WatchPopUp()
    {
        var now = World.Services.Find<PopUpManager>()?.CurrentPopUp;
        if (ReferenceEquals(now, _popUp)) return;
        if (_popUpName != null) _events.Raise(FlowEventKind.PopUpClosed, _popUpName);
        _popUp = now;
        _popUpName = now?.GameObject.Name;
        if (_popUpName != null) _events.Raise(FlowEventKind.PopUpOpened, _popUpName);
    }

    private void WatchLevel()
    {
        var controller = GameController.In(World);
        if (controller is { IsDestroyed: true }) controller = null;
        if (!ReferenceEquals(controller, _level))
        {
            _level = controller;
            _levelEnded = false;
            if (controller != null) Raise(FlowEventKind.LevelStarted, null);
        }
        if (_level == null || _levelEnded || !_level.GameOver) return;
        _levelEnded = true;
        Raise(FlowEventKind.LevelEnded, ScriptedPlay.LostNow(_level, out _) ? "lost" : "won");
    }

    private void Raise(FlowEventKind kind, string? outcome)
    {
        var launch = World.LevelLaunch();
        _events.Raise(kind, "level", set: launch.ActiveSetID.ToString(), index: launch.ActiveLevelIndex,
            mode: launch.GameMode.ToString(), detail: outcome);
    }
}
