using System.Diagnostics;
using Scampion.App;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Opens web and mail addresses with the desktop's own handler: xdg-open on Linux, open on macOS, and on
/// Windows the system's file association. The address goes as one argument, never through a command shell,
/// and only mailto:, https: and http: addresses no longer than a mail draft may be are handed on.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (!IsSafe(url))
        {
            Log.Warning("SystemUrlOpener: refused an address that is not a short mailto:, https: or http: one");
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(url));
            return process != null || OperatingSystem.IsWindows();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"SystemUrlOpener: no handler could open the address ({e.Message})");
            return false;
        }
    }

    public static bool IsSafe(string? url) =>
        url != null && url.Length <= MailDraft.MaxLength && !url.Any(char.IsControl)
        && (url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("http://", StringComparison.OrdinalIgnoreCase));

    public static ProcessStartInfo StartInfo(string url)
    {
        // on Windows the shell-execute call is the system's association lookup, not cmd.exe
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}
