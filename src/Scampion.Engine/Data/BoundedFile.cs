namespace Scampion.Engine;

/// <summary>A file longer than its reader accepts; the message names the file and the limit.</summary>
public sealed class FileTooLargeException(string path, long limit)
    : IOException($"{path} is larger than {BoundedFile.Describe(limit)}, the most it may hold")
{
    public string FilePath { get; } = path;
    public long Limit { get; } = limit;
}

/// <summary>
/// Reads a whole file, but never more than a limit: the length is not trusted (a device such as /dev/zero, a
/// pipe or a file still growing reports none or a wrong one), so reading stops one byte past the limit.
/// </summary>
public static class BoundedFile
{
    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        long known = stream.CanSeek ? stream.Length : 0;
        if (known > limit) throw new FileTooLargeException(path, limit);
        using var buffer = new MemoryStream(known > 0 ? (int)known : 4096);
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > limit) throw new FileTooLargeException(path, limit);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    /// <summary>UTF-8 text (a byte-order mark removed), at most <paramref name="limit"/> bytes of it.</summary>
    public static string ReadAllText(string path, long limit)
    {
        var bytes = ReadAllBytes(path, limit);
        int start = bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;
        return new System.Text.UTF8Encoding(false).GetString(bytes, start, bytes.Length - start);
    }

    public static string Describe(long bytes) =>
        bytes >= 1024 * 1024 && bytes % (1024 * 1024) == 0 ? $"{bytes / (1024 * 1024)} MiB"
        : bytes >= 1024 && bytes % 1024 == 0 ? $"{bytes / 1024} KiB" : $"{bytes} bytes";
}
