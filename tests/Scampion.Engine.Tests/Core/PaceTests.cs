using Scampion.Engine;

namespace Scampion.Engine.Tests.Core;

/// <summary>A slower pace runs fewer fixed steps per real second, each of the same length; the frame rate is the host's.</summary>
public sealed class PaceTests
{
    [Theory]
    // steps of 1/128 s, exact in binary, so that a second holds a whole number of them at the real pace
    [InlineData(1.0, 128)]
    [InlineData(0.85, 108)]
    [InlineData(0.7, 89)]
    public void A_second_of_frames_runs_the_pace_s_share_of_the_steps(double pace, int steps)
    {
        var world = new World();
        world.Time.FixedDeltaTime = 1f / 128;
        world.Time.Pace = pace;
        int frames = 0;
        for (; frames < 64; frames++) world.Advance(1.0 / 64);
        Assert.Equal(steps, world.Time.StepCount);
        Assert.Equal(frames, world.Time.FrameCount);
        Assert.Equal(world.Time.FixedDeltaTime, world.Time.UnscaledDeltaTime);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-0.5)]
    [InlineData(1.5)]
    [InlineData(double.NaN)]
    public void A_pace_outside_above_nothing_to_the_real_one_is_refused(double pace)
    {
        var time = new GameTime();
        Assert.Throws<ArgumentOutOfRangeException>(() => time.Pace = pace);
        Assert.Equal(1.0, time.Pace);
    }
}
