namespace Scampion.Engine;

/// <summary>
/// The file operations the store relies on, one method each, so that tests can make any one of them fail the way a
/// full disk or a broken drive would (running as root, a read-only folder stops nothing).
/// </summary>
internal class StoreFiles
{
    /// <summary>The largest store file read: far beyond any progress (a few KiB), far below the memory of a machine.</summary>
    public const long MaxStoreBytes = 64L * 1024 * 1024;

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public virtual byte[]? ReadAll(string path)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        try { return BoundedFile.ReadAllBytes(path, MaxStoreBytes); }
        catch (FileNotFoundException) { return null; }
        catch (DirectoryNotFoundException) { return null; }
    }

    /// <summary>Creates a new file with these bytes and makes them durable before returning.</summary>
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="destination"/>, which becomes the backup.</summary>
    /// <remarks>The destination name holds a complete file at every instant: the old one, then the new one.</remarks>
    public virtual void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    public virtual void Move(string source, string destination)
    {
        // a folder of the store's name is moved aside like a damaged file, so that saving can go on
        if (Directory.Exists(source)) Directory.Move(source, destination);
        else File.Move(source, destination, overwrite: false);
    }

    public virtual void Delete(string path) => File.Delete(path);

    public virtual bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public virtual string[] List(string folder, string pattern) => Directory.GetFiles(folder, pattern);

    /// <summary>Makes the folder's entries (the renames just done) durable.</summary>
    public virtual void SyncFolder(string folder) => FolderSync.Sync(folder);
}
