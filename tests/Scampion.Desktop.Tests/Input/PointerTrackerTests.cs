/*
 * Feeds raw mouse and touch-point states to a PointerTracker and checks which finger events a
 * World's touch input raises. The constructor subscribes to start, up and cancel and writes each
 * as text with its finger index and X, so a test compares one ordered list. The helpers update the
 * tracker and then step the world once.
 */
using System.Numerics;
using Scampion.Desktop.Input;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Input;

public sealed class PointerTrackerTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.End();
    private readonly PointerTracker _tracker = new();
    private readonly List<string> _events = new();

    public PointerTrackerTests()
    {
        _world.Touch.TouchStart += g => _events.Add($"start {g.FingerIndex} {g.ScreenPosition.X}");
        _world.Touch.TouchUp += g => _events.Add($"up {g.FingerIndex} {g.ScreenPosition.X}");
        _world.Touch.TouchCancel += g => _events.Add($"cancel {g.FingerIndex} {g.ScreenPosition.X}");
    }

    /// <summary>
    /// Y is fixed at 100, since only X is recorded.
    /// </summary>
    private void Mouse(bool down, bool inside, float x)
    {
        _tracker.UpdateMouse(down, inside, new Vector2(x, 100), _world.Touch);
        _world.Step();
    }

    /// <summary>
    /// Takes the full set of points now down: an id left out has been lifted, and no arguments at
    /// all lifts the rest.
    /// </summary>
    private void Touches(params (int Id, float X)[] points)
    {
        var ids = points.Select(p => p.Id).ToArray();
        var at = points.Select(p => new Vector2(p.X, 50)).ToArray();
        _tracker.UpdateTouches(ids, at, _world.Touch);
        _world.Step();
    }

    [Fact]
    public void The_left_button_is_finger_zero_from_press_to_release_following_the_cursor()
    {
        Mouse(false, true, 10);
        Mouse(true, true, 20);
        Mouse(true, true, 30);
        Mouse(false, true, 40);
        Mouse(false, true, 50);
        // Hovering at 10 and 50 raises nothing, and the up carries the place of release.
        Assert.Equal(["start 0 20", "up 0 40"], _events);
    }

    [Fact]
    public void Leaving_the_window_while_held_cancels_and_the_release_outside_ends_nothing()
    {
        Mouse(true, true, 20);
        Mouse(true, false, 900);
        Mouse(true, true, 30); // dragged back in, still the same press
        Mouse(false, true, 30);
        Mouse(true, true, 60);
        // The cancel reports 20, the last place inside, not 900. Coming back at 30 starts nothing
        // until the button has been let go.
        Assert.Equal(["start 0 20", "cancel 0 20", "start 0 60"], _events);
    }

    [Fact]
    public void A_press_that_starts_outside_the_window_is_no_touch()
    {
        Mouse(true, false, -5);
        Mouse(false, false, -5);
        Assert.Empty(_events);
    }

    [Fact]
    public void Touch_points_become_fingers_from_one_kept_for_their_life_and_reused_when_free()
    {
        Touches((7, 10));
        Touches((7, 10), (9, 20));
        Touches((9, 25));
        Touches((9, 25), (4, 30));
        Touches();
        // Id 7 takes finger 1 and id 9 finger 2. When 7 lifts, finger 1 is free and goes to id 4.
        Assert.Equal(["start 1 10", "start 2 20", "up 1 10", "start 1 30", "up 2 25", "up 1 30"], _events);
    }

    [Fact]
    public void Cancel_all_abandons_every_finger_down()
    {
        Mouse(true, true, 20);
        Touches((3, 40));
        _tracker.CancelAll(_world.Touch);
        _world.Step();
        Mouse(false, true, 20);
        // Letting the button go after the cancel adds no up event.
        Assert.Equal(["start 0 20", "start 1 40", "cancel 0 20", "cancel 1 40"], _events);
        Assert.Equal(0, _world.Touch.FingerCount);
    }
}
