using Scampion.Desktop.Rendering;

namespace Scampion.Desktop.Tests.Rendering;

public class FrameRateMeterTests
{
    [Fact]
    public void The_first_reading_is_the_rate_of_the_frames_counted_not_a_guess_padded_with_empty_ones()
    {
        var meter = new FrameRateMeter();
        for (int i = 0; i < 30; i++) meter.Count(1000.0 / 60);
        Assert.Equal(60, meter.Read(), 3);

        // each reading covers only what came after the one before: a slow half second reads slow at once
        for (int i = 0; i < 10; i++) meter.Count(50);
        Assert.Equal(20, meter.Read(), 3);
    }

    [Fact]
    public void With_no_frame_since_the_last_reading_the_rate_stays_as_it_was()
    {
        var meter = new FrameRateMeter();
        Assert.Equal(0, meter.Read());
        meter.Count(10);
        Assert.Equal(100, meter.Read(), 3);
        Assert.Equal(100, meter.Read(), 3);
    }
}
