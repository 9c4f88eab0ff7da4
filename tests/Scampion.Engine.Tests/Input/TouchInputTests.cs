/*
 * Feeds finger samples in screen pixels into a world's touch input and checks the gesture events
 * that come out. Feed by itself raises nothing; the samples wait for the next world.Step, which
 * turns them into start, down, up and cancel events with positions in world units. Record writes
 * these events as short text lines into one list, and StepAndTake runs a step and hands over what
 * it logged, so an assertion sees the events of that step alone. Switching Enabled off does not
 * wait for a step: it raises its cancels at once.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Input;

public class TouchInputTests
{
    // The default screen is 1280 x 800 pixels showing 8 world units vertically: 100 pixels per unit.
    private static readonly Vector2 Centre = new(640, 400);

    /// <summary>
    /// Handlers run in the order they subscribe, so a test that adds a handler of its own after
    /// this call gets the log line written before that handler acts.
    /// </summary>
    private static List<string> Record(World world)
    {
        var log = new List<string>();
        string Describe(string kind, Gesture g) =>
            $"{kind} {g.FingerIndex} {g.Position.X:0.##},{g.Position.Y:0.##} {g.PickedObject?.Name ?? "-"}";
        world.Touch.TouchStart += g => log.Add(Describe("start", g));
        world.Touch.TouchDown += g => log.Add(Describe("down", g));
        world.Touch.TouchUp += g => log.Add(Describe("up", g));
        world.Touch.TouchCancel += g => log.Add(Describe("cancel", g));
        return log;
    }

    /// <summary>
    /// The handlers hold on to this one list, so it is copied and then emptied; a new list in its
    /// place would never receive their lines.
    /// </summary>
    private static List<string> StepAndTake(World world, List<string> log)
    {
        world.Step();
        var taken = new List<string>(log);
        log.Clear();
        return taken;
    }

    [Fact]
    public void A_finger_goes_down_is_held_moves_and_lifts_with_its_own_index_while_another_is_cancelled()
    {
        var world = new World();
        var log = Record(world);

        world.Touch.Feed(3, TouchPhase.Began, Centre);
        Assert.Empty(log); // nothing happens before the step
        Assert.Equal(new[] { "start 3 0,0 -", "down 3 0,0 -" }, StepAndTake(world, log));
        Assert.Equal(new[] { "down 3 0,0 -" }, StepAndTake(world, log));

        world.Touch.Feed(3, TouchPhase.Held, Centre + new Vector2(100, -50));
        world.Touch.Feed(5, TouchPhase.Began, new Vector2(0, 0));
        world.Touch.Feed(3, TouchPhase.Began, Centre); // already down: not a second start
        // (740, 350) is 100 pixels right of the centre and 50 above it, which gives 1,0.5 because
        // screen y runs down and world y runs up. The new finger's start comes before the downs of
        // both fingers, and the repeated Began leaves finger 3 where Held put it.
        Assert.Equal(new[] { "start 5 -6.4,4 -", "down 3 1,0.5 -", "down 5 -6.4,4 -" }, StepAndTake(world, log));
        Assert.Equal(2, world.Touch.FingerCount);

        world.Touch.Feed(3, TouchPhase.Ended, Centre + new Vector2(200, 0));
        world.Touch.Feed(5, TouchPhase.Cancelled, new Vector2(0, 0));
        world.Touch.Feed(9, TouchPhase.Ended, Centre); // never went down
        // A finger that lifts or is cancelled gets no further down in that step.
        Assert.Equal(new[] { "up 3 2,0 -", "cancel 5 -6.4,4 -" }, StepAndTake(world, log));
        Assert.Empty(StepAndTake(world, log));
        Assert.Equal(0, world.Touch.FingerCount);
    }

    [Fact]
    public void Each_event_names_the_nearest_object_under_the_finger_now_so_sliding_off_shows()
    {
        var world = new World();
        var log = Record(world);
        var panel = world.CreateObject("panel");
        panel.Transform.LocalPosition = new Vector3(0, 0, 10);
        panel.AddComponent(new BoxCollider2D { Size = new Vector2(4, 4) });
        var button = world.CreateObject("button");
        // The button has the smaller z and so is the nearer one. Its half width is 0.5 against the
        // panel's 2, so a finger at x = 1.5 meets only the panel and one at x = 3 meets neither.
        button.Transform.LocalPosition = new Vector3(0, 0, 1);
        button.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });

        world.Touch.Feed(0, TouchPhase.Began, Centre);
        Assert.Equal(new[] { "start 0 0,0 button", "down 0 0,0 button" }, StepAndTake(world, log));
        world.Touch.Feed(0, TouchPhase.Held, Centre + new Vector2(150, 0));
        Assert.Equal(new[] { "down 0 1.5,0 panel" }, StepAndTake(world, log));
        world.Touch.Feed(0, TouchPhase.Held, Centre + new Vector2(300, 0));
        Assert.Equal(new[] { "down 0 3,0 -" }, StepAndTake(world, log));
        world.Touch.Feed(0, TouchPhase.Ended, Centre + new Vector2(20, 0));
        Assert.Equal(new[] { "up 0 0.2,0 button" }, StepAndTake(world, log));
    }

    [Fact]
    public void A_gesture_keeps_where_and_when_its_finger_went_down()
    {
        var world = new World();
        var seen = new List<Gesture>();
        world.Touch.TouchUp += seen.Add;
        world.Step();
        double downAt = world.Time.UnscaledTime;
        world.Touch.Feed(1, TouchPhase.Began, Centre + new Vector2(0, 100));
        world.Step();
        world.Step();
        world.Touch.Feed(1, TouchPhase.Ended, Centre + new Vector2(300, 500));
        world.Step();

        var g = Assert.Single(seen);
        Assert.Equal(new Vector2(0, -1), g.StartPosition);
        Assert.Equal(new Vector2(3, -5), g.Position);
        // y = 900 lies below the 800 pixel screen: a position off the screen is passed on without
        // being clamped.
        Assert.Equal(new Vector2(940, 900), g.ScreenPosition);
        // From (0, -1) to (3, -5) is 3 across and 4 down, so the squared distance is 9 + 16 = 25.
        Assert.Equal(25f, g.MovedDistanceSq, 3);
        // Steps pass between down and up, so a start time taken at the lift would fail. The small
        // allowance lets it equal the time read just before the finger was fed.
        Assert.True(g.StartTime > downAt - 1e-9 && g.StartTime < world.Time.UnscaledTime);
    }

    /// <summary>
    /// The scale is height / (2 * orthographic size) pixels per unit, and the width only shifts the
    /// centre. For 800 x 1600 at size 4 that is 200, so (600, 200) gives (600 - 400) / 200 = 1 and
    /// (800 - 200) / 200 = 3.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 4f, 0f, 0f, 640f, 400f, 0f, 0f)]
    [InlineData(1280, 800, 4f, 0f, 0f, 0f, 0f, -6.4f, 4f)]
    [InlineData(1280, 800, 4f, 0f, 0f, 1280f, 800f, 6.4f, -4f)]
    [InlineData(1280, 800, 4f, 1f, -2f, 640f, 400f, 1f, -2f)]
    [InlineData(800, 1600, 4f, 0f, 0f, 600f, 200f, 1f, 3f)]
    [InlineData(1280, 800, 8f, 3f, 0f, 0f, 800f, -9.8f, -8f)]
    public void Screen_pixels_map_to_world_units_through_the_camera_and_back(
        int width, int height, float orthoSize, float camX, float camY, float sx, float sy, float wx, float wy)
    {
        var world = new World();
        world.Screen.Width = width;
        world.Screen.Height = height;
        world.MainCamera.OrthographicSize = orthoSize;
        world.MainCamera.Position = new Vector2(camX, camY);

        var w = world.Touch.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, w.X, 4);
        Assert.Equal(wy, w.Y, 4);
        // Pixels are compared less tightly than units, since a rounding error in world units is
        // multiplied by the pixels per unit, up to 200 here, on the way back.
        var back = world.Touch.WorldToScreen(w);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void Switching_touch_off_cancels_held_fingers_and_stays_silent_until_switched_on()
    {
        var world = new World();
        var log = Record(world);
        world.Touch.Feed(0, TouchPhase.Began, Centre);
        world.Touch.Feed(1, TouchPhase.Began, Centre);
        world.Step();
        log.Clear();

        // The setter raises the cancels itself, without a step, and here takes the finger that
        // went down last first.
        world.Touch.Enabled = false;
        Assert.Equal(new[] { "cancel 1 0,0 -", "cancel 0 0,0 -" }, log);
        log.Clear();
        Assert.Equal(0, world.Touch.FingerCount);

        // Samples fed while touch is off raise nothing, neither in these steps nor after the
        // switch back on.
        world.Touch.Feed(0, TouchPhase.Ended, Centre);
        world.Touch.Feed(2, TouchPhase.Began, Centre);
        Assert.Empty(StepAndTake(world, log));
        world.Touch.Feed(2, TouchPhase.Ended, Centre);
        Assert.Empty(StepAndTake(world, log));

        world.Touch.Enabled = true;
        world.Touch.Feed(1, TouchPhase.Ended, Centre); // went down before the switch: already cancelled
        world.Touch.Feed(4, TouchPhase.Began, Centre);
        Assert.Equal(new[] { "start 4 0,0 -", "down 4 0,0 -" }, StepAndTake(world, log));
    }

    [Fact]
    public void A_handler_switching_touch_off_stops_the_rest_of_the_step()
    {
        var world = new World();
        var log = Record(world);
        // Runs inside the delivery of finger 0's start. That finger is cancelled on the spot and
        // gets no down, and the waiting start of finger 1 is dropped, so it needs no cancel.
        world.Touch.TouchStart += _ => world.Touch.Enabled = false;
        world.Touch.Feed(0, TouchPhase.Began, Centre);
        world.Touch.Feed(1, TouchPhase.Began, Centre);
        Assert.Equal(new[] { "start 0 0,0 -", "cancel 0 0,0 -" }, StepAndTake(world, log));
        Assert.Equal(0, world.Touch.FingerCount);
    }
}
