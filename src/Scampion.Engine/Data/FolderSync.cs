using System.Runtime.InteropServices;

namespace Scampion.Engine;

/// <summary>
/// fsync of a folder, so that a rename survives a power cut. .NET has no managed call for it; on Windows the rename
/// itself is journalled, so there is nothing to do there.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var fd = Open(folder, ReadOnly);
        if (fd < 0) throw new IOException($"cannot open the folder {folder} to sync it (errno {Marshal.GetLastPInvokeError()})");
        try
        {
            // Some file systems cannot sync a folder (EINVAL); the data is written all the same.
            if (Fsync(fd) != 0 && Marshal.GetLastPInvokeError() is var errno && errno != EInvalid)
                throw new IOException($"cannot sync the folder {folder} (errno {errno})");
        }
        finally
        {
            _ = Close(fd);
        }
    }

    private const int EInvalid = 22;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
