namespace Scampion.Engine;

/// <summary>
/// Writes a small file so that its name holds either the old content or the new, whole, at every instant: a
/// temporary file beside it is written and synced, moved over it, and the folder synced.
/// </summary>
public static class DurableFile
{
    public static string TemporaryPathFor(string path) => path + ".tmp";

    /// <summary>Replaces the file; on failure the old file is left as it was, the temporary one is removed, and the error rethrown.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = TemporaryPathFor(path);
        try
        {
            // a leftover from a run that died mid-write is never read, only replaced
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            FolderSync.Sync(folder);
        }
        catch
        {
            try { File.Delete(temporary); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            throw;
        }
    }
}
