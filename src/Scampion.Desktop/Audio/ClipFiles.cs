using System.Buffers.Binary;
using Scampion.Engine;

namespace Scampion.Desktop.Audio;

/// <summary>
/// Finds a clip's file under content/audio and reads its length from the header alone, so that a long music
/// track is not decoded just to learn that it exists.
/// </summary>
public static class ClipFiles
{
    public static string[] Extensions { get; } = [".wav", ".ogg"];

    /// <summary>content/audio/&lt;name&gt;.wav or .ogg, or null when neither exists or the name leaves the audio folder.</summary>
    public static string? Find(string audioFolder, string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0', StringComparison.Ordinal) || Path.IsPathRooted(name)) return null;
        var root = Path.GetFullPath(audioFolder);
        foreach (var ext in Extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, name + ext));
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }

    /// <summary>The clip's length in seconds, or null when the file is not a WAV or Ogg Vorbis file we can read.</summary>
    public static float? ReadLength(string path)
    {
        try
        {
            using var f = File.OpenRead(path);
            var head = new byte[4];
            if (f.Read(head, 0, 4) != 4) return null;
            f.Position = 0;
            if (head.AsSpan().SequenceEqual("RIFF"u8)) return WavLength(f);
            if (head.AsSpan().SequenceEqual("OggS"u8)) return OggLength(f);
            return null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>A loader for SilentAudioBackend: the same files and lengths as with a sound device.</summary>
    public static Func<string, AudioClip?> SilentLoader(string audioFolder)
    {
        var logged = new HashSet<string>(StringComparer.Ordinal);
        return name =>
        {
            var path = Find(audioFolder, name);
            float? length = path == null ? null : ReadLength(path);
            if (length is float seconds) return new AudioClip(name, seconds);
            if (logged.Add(name)) LogUnreadable(audioFolder, name, path);
            return null;
        };
    }

    internal static void LogUnreadable(string audioFolder, string name, string? path)
    {
        if (path == null) Log.Warning($"audio: no clip {Path.Combine(audioFolder, name)}.wav or .ogg");
        else Log.Warning($"audio: cannot read {path}");
    }

    private static float? WavLength(Stream f)
    {
        var buf = new byte[12];
        if (f.Read(buf, 0, 12) != 12 || !buf.AsSpan(8, 4).SequenceEqual("WAVE"u8)) return null;
        int byteRate = 0;
        var chunk = new byte[8];
        while (f.Read(chunk, 0, 8) == 8)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk.AsSpan(4));
            if (chunk.AsSpan(0, 4).SequenceEqual("fmt "u8))
            {
                if (size < 16) return null;
                var fmt = new byte[16];
                if (f.Read(fmt, 0, 16) != 16) return null;
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(fmt.AsSpan(8));
                f.Position += size - 16 + (size & 1);
            }
            else if (chunk.AsSpan(0, 4).SequenceEqual("data"u8))
            {
                if (byteRate <= 0) return null;
                long available = f.Length - f.Position;
                return (float)(System.Math.Min(size, available) / (double)byteRate);
            }
            else f.Position += size + (size & 1);
        }
        return null;
    }

    private static float? OggLength(Stream f)
    {
        // the first page holds the Vorbis identification header with the sample rate
        var first = new byte[58];
        if (f.Read(first, 0, first.Length) != first.Length) return null;
        int segments = first[26];
        int packet = 27 + segments;
        if (packet + 16 > first.Length || first[packet] != 1 || !first.AsSpan(packet + 1, 6).SequenceEqual("vorbis"u8)) return null;
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(first.AsSpan(packet + 12));
        if (rate == 0) return null;
        // the last page's granule position is the number of samples in the stream
        int tail = (int)System.Math.Min(f.Length, 65536);
        var end = new byte[tail];
        f.Position = f.Length - tail;
        f.ReadExactly(end, 0, tail);
        for (int i = tail - 14; i >= 0; i--)
        {
            if (end[i] != 'O' || !end.AsSpan(i, 4).SequenceEqual("OggS"u8)) continue;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(end.AsSpan(i + 6));
            return granule < 0 ? null : (float)(granule / (double)rate);
        }
        return null;
    }
}
