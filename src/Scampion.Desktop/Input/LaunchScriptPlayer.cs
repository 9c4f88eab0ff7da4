using System.Numerics;
using Scampion.App;
using Scampion.Controls;
using Scampion.Engine;
using Scampion.Screens.Hud;

namespace Scampion.Desktop.Input;

/// <summary>
/// Plays a launch script: each key is held for one step through the same bindings as the keyboard, each click
/// goes down and comes up where a mouse would, and level actions are pressed as a level script presses them.
/// Steps count from launch; an input of step s is queued at the end of step s - 1, as a key pressed between
/// frames would be.
/// </summary>
public sealed class LaunchScriptPlayer : Component
{
    private IReadOnlyList<LaunchInput> _script = [];
    private Func<Vector2, Vector2> _windowToLayout = p => p;
    private readonly CommandResolver _bindings = new();
    private readonly HeldControls _nothing = new();
    private int _next;
    private bool _keyHeld;
    private Vector2? _clickHeld;

    /// <summary>Inputs handed to the game so far.</summary>
    public int Played => _next;

    public static LaunchScriptPlayer Attach(World world, IReadOnlyList<LaunchInput> script, Func<Vector2, Vector2>? windowToLayout)
    {
        var obj = world.CreateObject("LaunchScript");
        GameObject.DontDestroyOnLoad(obj);
        var player = obj.AddComponent<LaunchScriptPlayer>();
        player._script = script;
        if (windowToLayout != null) player._windowToLayout = windowToLayout;
        return player;
    }

    protected override void LateUpdate()
    {
        var commands = World.Commands;
        if (_keyHeld)
        {
            _bindings.Apply(_nothing, Bindings, commands, World.BindingCapture());
            _keyHeld = false;
        }
        if (_clickHeld is { } at)
        {
            World.Touch.Feed(0, TouchPhase.Ended, at);
            _clickHeld = null;
        }
        long nextStep = World.Time.StepCount + 1;
        while (_next < _script.Count && _script[_next].Step <= nextStep && !_keyHeld && _clickHeld == null)
        {
            var input = _script[_next++];
            if (input.Key is { } key)
            {
                _bindings.Apply(ControlsFor(key), Bindings, commands, World.BindingCapture());
                _keyHeld = true;
            }
            else if (input.Click is { } click)
            {
                var point = _windowToLayout(click);
                World.Touch.Feed(0, TouchPhase.Began, point);
                _clickHeld = point;
            }
            else if (input.Action is { } action)
            {
                commands.Play(action);
            }
        }
    }

    private ControlBindings Bindings => World.Settings().Current.Controls;

    /// <summary>The keyboard with the named key down (a name of the settings file's, in any case).</summary>
    public static HeldControls ControlsFor(string key) => ControlNames.TryParseKey(key, out var k)
        ? HeldControls.Of(k)
        : throw new ArgumentOutOfRangeException(nameof(key), key, "not a key a script may press");
}
