namespace Scampion.Desktop.Hosting;

/// <summary>
/// Whether a window can be opened at all, asked before the window library is: on Linux and the BSDs without an X
/// or Wayland display the library crashes the process instead of failing, so the game says so itself.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when a display is there to try.</summary>
    public static string? Problem(Func<string, string?> environment, bool usesX11OrWayland)
    {
        if (!usesX11OrWayland) return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return "no window could be opened: there is no display (neither DISPLAY nor WAYLAND_DISPLAY is set); try --headless";
    }

    /// <summary>The check for this process.</summary>
    public static string? ForThisProcess() =>
        Problem(Environment.GetEnvironmentVariable, !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS());
}
