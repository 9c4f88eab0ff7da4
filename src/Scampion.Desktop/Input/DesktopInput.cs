using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Rendering;
using Scampion.App;
using Scampion.Controls;
using Scampion.Engine;

namespace Scampion.Desktop.Input;

/// <summary>
/// Reads Raylib's mouse, touch, keyboard and gamepads and feeds the world's timed input, stamped with the moment
/// of each read; the host reads several times a frame while it waits for the next one. A key pressed and let go
/// between two reads is still a press and a release (the window library queues key presses); a mouse click or a
/// gamepad press that starts and ends between two reads is not seen, so reads are kept close together.
/// </summary>
public sealed class DesktopInput
{
    private const int MaxGamepads = 4;
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();
    private static readonly GamepadButton[] RaylibButtons = Array.ConvertAll(Buttons, RaylibControls.ToRaylib);

    private readonly World _world;
    private readonly DesktopGraphics _graphics;
    private readonly CommandResolver _bindings = new();
    private readonly PointerTracker _pointers = new();
    private readonly int[] _touchIds = new int[PointerTracker.MaxTouchPoints];
    private readonly Vector2[] _touchAt = new Vector2[PointerTracker.MaxTouchPoints];
    private readonly KeyStates _keys = new();
    private readonly HeldControls _pads = new();
    private bool _overlayWasDown;

    public DesktopInput(World world, DesktopGraphics graphics)
    {
        _world = world;
        _graphics = graphics;
    }

    /// <summary>F11 or Alt+Enter went down since the host last asked.</summary>
    public bool FullscreenRequested { get; private set; }

    /// <summary>F3 went down since the host last asked.</summary>
    public bool OverlayToggled { get; private set; }

    /// <summary>The window keys asked for since the last frame, forgotten once read.</summary>
    public (bool Fullscreen, bool Overlay) TakeWindowKeys()
    {
        var keys = (FullscreenRequested, OverlayToggled);
        FullscreenRequested = OverlayToggled = false;
        return keys;
    }

    /// <summary>Reads every device as it is now; what changed goes to the world stamped with now (host seconds).</summary>
    public void Poll(double now)
    {
        var queue = _world.Input;
        queue.Now = now;
        var mouse = Raylib.GetMousePosition();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool inside = Raylib.IsCursorOnScreen() && mouse.X >= 0 && mouse.Y >= 0
            && mouse.X < Raylib.GetScreenWidth() && mouse.Y < Raylib.GetScreenHeight();
        _pointers.UpdateMouse(down, inside, _graphics.WindowToLayout(mouse), queue);
        _world.Touch.FeedHover(inside && !down ? _graphics.WindowToLayout(mouse) : null);
        // Raylib's y is positive when the wheel turns away from the player, as the engine's is
        var wheel = Raylib.GetMouseWheelMoveV();
        if (inside && wheel != Vector2.Zero) _world.Touch.FeedWheel(wheel);

        int n = 0;
        int count = System.Math.Min(Raylib.GetTouchPointCount(), PointerTracker.MaxTouchPoints);
        for (int i = 0; i < count; i++)
        {
            var at = Raylib.GetTouchPosition(i);
            // Raylib mirrors the held mouse into the first touch point; that one is already finger 0
            if (down && Vector2.DistanceSquared(at, mouse) < 0.25f) continue;
            _touchIds[n] = Raylib.GetTouchPointId(i);
            _touchAt[n] = _graphics.WindowToLayout(at);
            n++;
        }
        _pointers.UpdateTouches(_touchIds.AsSpan(0, n), _touchAt.AsSpan(0, n), queue);

        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _keys.PressedSinceLastRead((KeyboardKey)k);
        foreach (var key in Keys) _keys.SetDown(key, Raylib.IsKeyDown(_keys.RaylibKey(key)));
        ReadGamepads();
        // a key that went down and up (or up and down) since the last read plays both changes, in turn
        if (_keys.HasQuickChanges) Apply(_keys.Between());
        Apply(_keys.Now());
        _keys.EndRead();
    }

    /// <summary>Focus went elsewhere: what is held now will never see its release.</summary>
    public void LetGo()
    {
        _pointers.CancelAll(_world.Input);
        _world.Touch.FeedHover(null);
        _bindings.ReleaseAll(_world.Input);
    }

    private void Apply(HeldControls held)
    {
        for (int b = 0; b < Buttons.Length; b++) held.Set(Buttons[b], _pads.IsDown(Buttons[b]));
        bool overlay = held.IsDown(Key.F3);
        if (overlay && !_overlayWasDown) OverlayToggled = true;
        _overlayWasDown = overlay;
        // the bindings of the moment: a key rebound on the controls screen acts from the next read
        _bindings.Apply(held, _world.Settings().Current.Controls, _world.Input, _world.BindingCapture());
        if (_bindings.TakeFullscreenRequest()) FullscreenRequested = true;
    }

    private void ReadGamepads()
    {
        _pads.ClearButtons();
        for (int pad = 0; pad < MaxGamepads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            for (int b = 0; b < Buttons.Length; b++)
                if (Raylib.IsGamepadButtonDown(pad, RaylibButtons[b])) _pads.Set(Buttons[b], true);
        }
    }
}
