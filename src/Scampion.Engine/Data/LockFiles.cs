namespace Scampion.Engine;

/// <summary>Lock files that say a running game owns something: held open while it runs, dropped by the system however it ends.</summary>
internal static class LockFiles
{
    /// <summary>The open lock, or null with <paramref name="heldElsewhere"/> true when another process holds it.</summary>
    /// <exception cref="IOException">the lock file cannot be made for another reason.</exception>
    /// <exception cref="UnauthorizedAccessException">the folder refuses the lock file.</exception>
    public static FileStream? TryAcquire(string path, out bool heldElsewhere)
    {
        heldElsewhere = false;
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            heldElsewhere = true;
            return null;
        }
    }

    /// <summary>
    /// Whether the lock is held by someone else: on Windows a sharing or lock violation; on Unix the runtime locks with
    /// flock and reports its EWOULDBLOCK errno as the HResult.
    /// </summary>
    private static bool IsSharingViolation(IOException e)
    {
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is 32 or 33;
        var wouldBlock = OperatingSystem.IsLinux() ? 11 : 35;
        return e.HResult == wouldBlock;
    }
}
