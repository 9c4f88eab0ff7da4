using Scampion.Desktop.Hosting;

namespace Scampion.Desktop.Tests.Hosting;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true, false)]
    [InlineData("", "", true, false)]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    // Windows and macOS always have their own display: the check is for X11 and Wayland systems
    [InlineData(null, null, false, true)]
    public void A_window_is_tried_only_where_there_is_a_display(string? display, string? wayland, bool x11, bool tried)
    {
        string? Env(string name) => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };
        var problem = DisplayCheck.Problem(Env, x11);
        Assert.Equal(tried, problem == null);
        if (problem != null) Assert.Contains("try --headless", problem);
    }
}
