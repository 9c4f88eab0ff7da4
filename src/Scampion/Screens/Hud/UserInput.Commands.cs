using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.Session;

namespace Scampion.Screens.Hud;

// The keyboard, the gamepad and input scripts drive the same commands as the display's controls (Space or
// Up = tap, Shift or B or the right trigger = turbo held, Escape or P or Start = pause, R = restart, H =
// helmet), and the control a key stands for answers as if pressed, so the player sees what the key did. In a
// level no button holds the focus, so the confirm press (the gamepad's A, Enter) is the tap: without it a
// player at a gamepad could start the run with turbo but never jump.
public sealed partial class UserInput
{
    public const float KeyPressPulse = 0.06f;

    private Action<Command>? _onPressed, _onReleased;
    private Action<bool>? _onApplicationPause;
    private readonly Dictionary<Transform, (Tween Pulse, Vector3 RestScale)> _pulses = new(4);

    /// <summary>The restart and pause buttons, which answer their keys.</summary>
    public Transform? PauseButton { get; set; }
    public Transform? ReloadButton { get; set; }

    private void SubscribeCommands()
    {
        _onPressed = OnCommandPressed;
        _onReleased = OnCommandReleased;
        World.Commands.Pressed += _onPressed;
        World.Commands.Released += _onReleased;
        _onApplicationPause = OnApplicationPause;
        World.Application.PauseChanged += _onApplicationPause;
    }

    private void UnsubscribeCommands()
    {
        World.Commands.Pressed -= _onPressed;
        World.Commands.Released -= _onReleased;
        World.Application.PauseChanged -= _onApplicationPause;
        foreach (var (pulse, _) in _pulses.Values) pulse.Kill();
        _pulses.Clear();
    }

    private void OnCommandPressed(Command command)
    {
        if (IsDestroyed || !UserInputEnabled) return;
        // a pop-up over the level answers its own keys (the pause key is its Back); a script's resume and
        // the restart key still reach the level
        if (command is not (Command.Resume or Command.Restart) && PopUpManager.IsShowingIn(World)) return;
        switch (command)
        {
            case Command.Tap:
            case Command.Confirm:
                Forward(UserInputAction.Tap);
                break;
            case Command.Turbo:
                PressTurboKey();
                break;
            case Command.Pause:
                Pulse(PauseButton);
                Forward(IsPausedByButton() ? UserInputAction.Resume : UserInputAction.Pause);
                break;
            case Command.Resume:
                Forward(UserInputAction.Resume);
                break;
            case Command.Restart:
                Pulse(ReloadButton);
                Forward(UserInputAction.Restart);
                break;
            case Command.Helmet:
                if (HelmetButton != null && HelmetButton.GameObject.ActiveInHierarchy) Pulse(HelmetButton.Transform);
                Forward(UserInputAction.Helmet);
                break;
        }
    }

    /// <summary>
    /// The window went to the background: a running level pauses with its pause pop-up, as the pause key would,
    /// so the player comes back to a waiting game. It goes through the pause command at the next step, so that a
    /// recording of the run holds the pause where it happened. A level already paused or under a pop-up stays so.
    /// </summary>
    private void OnApplicationPause(bool paused)
    {
        if (!paused || IsDestroyed || !UserInputEnabled || IsPausedByButton() || PopUpManager.IsShowingIn(World)) return;
        World.Commands.Press(Command.Pause);
        World.Commands.Release(Command.Pause);
    }

    /// <summary>The turbo key is down: turbo holds while it is, once its button is shown (a lesson that has just shown it passes the press on).</summary>
    public void PressTurboKey()
    {
        if (IsDestroyed || !UserInputEnabled || TurboDisabled) return;
        _turboHeldByKey = true;
        RefreshTurbo();
    }

    private void OnCommandReleased(Command command)
    {
        if (command != Command.Turbo || !_turboHeldByKey) return;
        _turboHeldByKey = false;
        RefreshTurbo();
    }

    private bool IsPausedByButton() => UserInputReceiver is GameController { Gsm.Paused: true };

    /// <summary>The pause button of the display.</summary>
    public void PauseButtonPressed() => Forward(UserInputAction.Pause);

    /// <summary>The restart button of the display.</summary>
    public void ReloadButtonPressed() => Forward(UserInputAction.Restart);

    /// <summary>Hands one command to the receiver, and tells the recorder that it did.</summary>
    public void Forward(UserInputAction action)
    {
        World.SessionBindings().ActionObserver?.Invoke(action);
        var r = UserInputReceiver;
        if (r is GameController { IsDestroyed: false } level) level.Recorder.Heard(action);
        if (r == null || r is Component { IsDestroyed: true }) return;
        switch (action)
        {
            case UserInputAction.Tap: r.ScreenTapped(); break;
            case UserInputAction.TurboDown: r.TurboStarted(); break;
            case UserInputAction.TurboUp: r.TurboEnded(); break;
            case UserInputAction.Pause: r.PauseButtonPressed(); break;
            case UserInputAction.Resume:
                if (r is GameController controller) controller.ResumePressed();
                else r.InternalResume();
                break;
            case UserInputAction.Helmet: r.HelmetButtonPressed(); break;
            case UserInputAction.Restart: r.ReloadButtonPressed(); break;
        }
    }

    /// <summary>A short press of a control whose key was used; interface time, so it shows in a pause too.</summary>
    private void Pulse(Transform? control)
    {
        if (control == null || !control.GameObject.ActiveInHierarchy) return;
        var rest = control.LocalScale;
        if (_pulses.TryGetValue(control, out var running))
        {
            // a pulse cut short must not leave its shrunken size as the new rest
            running.Pulse.Kill();
            rest = running.RestScale;
            control.LocalScale = rest;
        }
        float ratio = PressedButtonScale / UnpressedButtonScale;
        var pressed = new Vector3(rest.X * ratio, rest.Y * ratio, rest.Z);
        var pulse = World.Tweens.Sequence()
            .Append(World.Tweens.Scale(control, pressed, KeyPressPulse).SetEase(Ease.OutSine))
            .Append(World.Tweens.Scale(control, rest, KeyPressPulse * 2).SetEase(Ease.OutSine))
            .SetUpdate(true);
        _pulses[control] = (pulse, rest);
    }
}
