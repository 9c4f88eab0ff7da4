using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Input;

public class TimedInputTests
{
    // a step of exactly 1/128 s, so that four steps are exactly one frame
    private const double Step = 1 / 128.0;
    private const double FrameSeconds = 4 * Step;

    private static World NewWorld()
    {
        var world = new World();
        world.Time.FixedDeltaTime = (float)Step;
        world.Input.Now = 0;
        world.Advance(0); // the first frame marks the clock's start
        return world;
    }

    private static List<string> Record(World world)
    {
        var log = new List<string>();
        world.Commands.Pressed += c => log.Add($"{world.Time.StepCount}+{c}");
        world.Commands.Released += c => log.Add($"{world.Time.StepCount}-{c}");
        world.Touch.TouchStart += g => log.Add($"{world.Time.StepCount}+finger{g.FingerIndex}");
        world.Touch.TouchUp += g => log.Add($"{world.Time.StepCount}-finger{g.FingerIndex}");
        return log;
    }

    /// <summary>One frame of real time (four steps), with the given presses and releases inside it.</summary>
    private static void Frame(World world, double start, params (double At, Command Cmd, bool Down)[] inputs)
    {
        foreach (var (at, cmd, down) in inputs)
        {
            world.Input.Now = at;
            if (down) world.Input.Press(cmd); else world.Input.Release(cmd);
        }
        world.Input.Now = start + FrameSeconds;
        world.Advance(FrameSeconds);
    }

    [Theory]
    // a tap wholly inside one frame is pressed in the step of its moment and released in the next one at the latest
    [InlineData(0.001, 0.002, "1+Tap 2-Tap")]
    [InlineData(0.020, 0.021, "3+Tap 4-Tap")]
    // a tap whose press and release fall in different shares of the frame keeps both moments
    [InlineData(0.001, 0.030, "1+Tap 4-Tap")]
    // the very end of the frame: the release waits for the next frame's first step, nothing is dropped
    [InlineData(0.0311, 0.0312, "4+Tap 5-Tap")]
    public void A_tap_shorter_than_a_frame_goes_down_and_up_at_its_own_steps(double down, double up, string expected)
    {
        var world = NewWorld();
        var log = Record(world);
        Frame(world, 0, (down, Command.Tap, true), (up, Command.Tap, false));
        Frame(world, FrameSeconds);

        Assert.Equal(expected, string.Join(" ", log));
        Assert.False(world.Commands.IsHeld(Command.Tap));
    }

    [Fact]
    public void Many_quick_presses_in_one_frame_all_count_in_order()
    {
        var world = NewWorld();
        var log = Record(world);
        var inputs = new List<(double, Command, bool)>();
        for (int i = 0; i < 3; i++)
        {
            inputs.Add((0.001 + i * 0.002, Command.Pause, true));
            inputs.Add((0.0015 + i * 0.002, Command.Pause, false));
        }
        Frame(world, 0, [.. inputs]);
        for (int f = 1; f < 3; f++) Frame(world, f * FrameSeconds);

        Assert.Equal(3, log.Count(e => e.EndsWith("+Pause", StringComparison.Ordinal)));
        Assert.Equal(3, log.Count(e => e.EndsWith("-Pause", StringComparison.Ordinal)));
        // pressed, released, pressed ... each release a step after its press
        Assert.Equal("1+Pause 2-Pause 2+Pause 3-Pause 3+Pause 4-Pause", string.Join(" ", log));
    }

    [Fact]
    public void A_click_inside_one_frame_starts_and_ends_its_finger_and_waits_for_a_frame_with_steps()
    {
        var world = NewWorld();
        var log = Record(world);
        world.Input.Now = 0.001;
        world.Input.Feed(0, TouchPhase.Began, new Vector2(10, 10));
        world.Input.Feed(0, TouchPhase.Ended, new Vector2(10, 10));
        // a frame too short for a step keeps what it was given
        world.Input.Now = 0.002;
        world.Advance(0.002);
        Assert.Empty(log);
        Assert.Equal(2, world.Input.Count);

        world.Input.Now = 0.002 + Step;
        world.Advance(Step);
        world.Input.Now = 0.002 + 2 * Step;
        world.Advance(Step);
        Assert.Equal("1+finger0 2-finger0", string.Join(" ", log));
        Assert.Equal(0, world.Touch.FingerCount);
    }
}
