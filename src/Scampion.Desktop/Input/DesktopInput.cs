using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Rendering;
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
    private static readonly KeyboardKey[] Keys =
    [
        KeyboardKey.Space, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right,
        KeyboardKey.LeftShift, KeyboardKey.RightShift, KeyboardKey.LeftAlt, KeyboardKey.RightAlt,
        KeyboardKey.Escape, KeyboardKey.P, KeyboardKey.R, KeyboardKey.H, KeyboardKey.Enter, KeyboardKey.KpEnter,
        KeyboardKey.Tab, KeyboardKey.F11, KeyboardKey.F3,
    ];

    private readonly World _world;
    private readonly DesktopGraphics _graphics;
    private readonly CommandBindings _bindings = new();
    private readonly PointerTracker _pointers = new();
    private readonly int[] _touchIds = new int[PointerTracker.MaxTouchPoints];
    private readonly Vector2[] _touchAt = new Vector2[PointerTracker.MaxTouchPoints];
    private readonly KeyStates _keys = new(Keys);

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
        for (int i = 0; i < Keys.Length; i++) _keys.SetDown(i, Raylib.IsKeyDown(Keys[i]));
        var pads = ReadGamepads();
        // a key that went down and up (or up and down) since the last read plays both changes, in turn
        if (_keys.HasQuickChanges) Apply(_keys.Between(), pads);
        Apply(_keys.Now(), pads);
        _keys.EndRead();
    }

    /// <summary>Focus went elsewhere: what is held now will never see its release.</summary>
    public void LetGo()
    {
        _pointers.CancelAll(_world.Input);
        _world.Touch.FeedHover(null);
        _bindings.ReleaseAll(_world.Input);
    }

    private void Apply(in Controls keys, in Controls pads)
    {
        var c = keys;
        c.PadA = pads.PadA;
        c.PadB = pads.PadB;
        c.PadRightTrigger = pads.PadRightTrigger;
        c.PadStart = pads.PadStart;
        c.PadUp = pads.PadUp;
        c.PadDown = pads.PadDown;
        c.PadLeft = pads.PadLeft;
        c.PadRight = pads.PadRight;
        if (c.F11 && !_lastControls.F11) FullscreenRequested = true;
        if (c.Enter && c.Alt && !_lastControls.Enter) FullscreenRequested = true;
        if (c.F3 && !_lastControls.F3) OverlayToggled = true;
        _lastControls = c;
        _bindings.Apply(c, _world.Input);
    }

    private Controls _lastControls;

    private static Controls ReadGamepads()
    {
        var c = new Controls();
        for (int pad = 0; pad < MaxGamepads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            c.PadA |= Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceDown);
            c.PadB |= Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceRight);
            c.PadRightTrigger |= Raylib.IsGamepadButtonDown(pad, GamepadButton.RightTrigger2);
            c.PadStart |= Raylib.IsGamepadButtonDown(pad, GamepadButton.MiddleRight);
            c.PadUp |= Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp);
            c.PadDown |= Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown);
            c.PadLeft |= Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft);
            c.PadRight |= Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight);
        }
        return c;
    }
}
