using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Hosting;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Input;

/// <summary>Reads Raylib's mouse, touch, keyboard and gamepads once a frame and feeds the world.</summary>
public sealed class DesktopInput
{
    private const int MaxGamepads = 4;

    private readonly World _world;
    private readonly DesktopGraphics _graphics;
    private readonly CommandBindings _bindings = new();
    private readonly PointerTracker _pointers = new();
    private readonly int[] _touchIds = new int[PointerTracker.MaxTouchPoints];
    private readonly Vector2[] _touchAt = new Vector2[PointerTracker.MaxTouchPoints];

    public DesktopInput(World world, DesktopGraphics graphics)
    {
        _world = world;
        _graphics = graphics;
    }

    public void Poll()
    {
        var mouse = Raylib.GetMousePosition();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool inside = Raylib.IsCursorOnScreen() && mouse.X >= 0 && mouse.Y >= 0
            && mouse.X < Raylib.GetScreenWidth() && mouse.Y < Raylib.GetScreenHeight();
        _pointers.UpdateMouse(down, inside, _graphics.WindowToLayout(mouse), _world.Touch);
        var pointer = PointerState.For(_world);
        pointer.Screen = inside ? _graphics.WindowToLayout(mouse) : null;
        pointer.AddWheel(Raylib.GetMouseWheelMove());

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
        _pointers.UpdateTouches(_touchIds.AsSpan(0, n), _touchAt.AsSpan(0, n), _world.Touch);

        var c = ReadControls();
        _bindings.Apply(c, _world.Commands);
    }

    /// <summary>Focus went elsewhere: what is held now will never see its release.</summary>
    public void LetGo()
    {
        _pointers.CancelAll(_world.Touch);
        _bindings.ReleaseAll(_world.Commands);
    }

    private static Controls ReadControls()
    {
        var c = new Controls
        {
            Space = Raylib.IsKeyDown(KeyboardKey.Space),
            Up = Raylib.IsKeyDown(KeyboardKey.Up),
            Down = Raylib.IsKeyDown(KeyboardKey.Down),
            Left = Raylib.IsKeyDown(KeyboardKey.Left),
            Right = Raylib.IsKeyDown(KeyboardKey.Right),
            Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
            Alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt),
            Escape = Raylib.IsKeyDown(KeyboardKey.Escape),
            P = Raylib.IsKeyDown(KeyboardKey.P),
            R = Raylib.IsKeyDown(KeyboardKey.R),
            H = Raylib.IsKeyDown(KeyboardKey.H),
            Enter = Raylib.IsKeyDown(KeyboardKey.Enter) || Raylib.IsKeyDown(KeyboardKey.KpEnter),
            Tab = Raylib.IsKeyDown(KeyboardKey.Tab),
        };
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
