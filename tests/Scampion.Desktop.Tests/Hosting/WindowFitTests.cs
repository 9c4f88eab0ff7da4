using Scampion.Desktop.Cli;

namespace Scampion.Desktop.Tests.Hosting;

public class WindowFitTests
{
    [Theory]
    [InlineData(1280, 800, 1920, 1080, 1280, 800)]    // fits: unchanged
    [InlineData(1920, 1080, 1920, 1080, 1920, 1080)]  // exactly the display: unchanged
    [InlineData(3840, 2160, 1920, 1080, 1766, 993)]   // a 4K window on an HD display keeps its shape
    [InlineData(1000, 16384, 1920, 1080, 320, 993)]   // a hand-edited tall window: within the height, no thinner than the smallest
    [InlineData(2560, 1600, 0, 0, 2560, 1600)]        // no monitor reported: left as it is
    public void A_window_larger_than_its_display_is_brought_within_it(int w, int h, int dw, int dh, int ew, int eh)
    {
        Assert.Equal(new WindowSize(ew, eh), new WindowSize(w, h).Within(dw, dh, 320));
    }
}
