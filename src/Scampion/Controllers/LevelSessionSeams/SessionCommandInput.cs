using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Turns the commands of the keyboard, the gamepad and input scripts into the level's commands, the
/// same ones the on-screen controls give. Turbo follows the held key: down starts it, up ends it.
/// </summary>
public sealed class SessionCommandInput : Component
{
    public GameController? receiver;
    private Action<Command>? _pressed;
    private Action<Command>? _released;

    protected override void Awake()
    {
        _pressed = OnPressed;
        _released = OnReleased;
        World.Commands.Pressed += _pressed;
        World.Commands.Released += _released;
    }

    protected override void OnDestroy()
    {
        World.Commands.Pressed -= _pressed;
        World.Commands.Released -= _released;
    }

    private void OnPressed(Command command)
    {
        var r = receiver;
        if (r == null || r.IsDestroyed) return;
        switch (command)
        {
            case Command.Tap: r.ScreenTapped(); break;
            case Command.Turbo: r.TurboStarted(); break;
            case Command.Pause:
                if (r.gsm is { paused: true }) r.ResumeFromPauseButton();
                else r.PauseButtonPressed();
                break;
            case Command.Resume: r.ResumeFromPauseButton(); break;
            case Command.Restart: r.ReloadButtonPressed(); break;
            case Command.Helmet: r.HelmetButtonPressed(); break;
        }
    }

    private void OnReleased(Command command)
    {
        if (command == Command.Turbo && receiver is { IsDestroyed: false } r) r.TurboEnded();
    }
}
