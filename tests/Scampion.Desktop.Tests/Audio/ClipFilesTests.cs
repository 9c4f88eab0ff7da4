/*
 * Checks how ClipFiles finds a clip, reads its length and feeds the silent audio backend, using
 * small files written to a temporary folder. The Wav and Ogg helpers build those files byte by
 * byte, so the expected length follows from the rate and sample count passed in. xUnit creates a
 * new instance for each test case, so cases share no folder, and Dispose deletes the folder
 * afterwards.
 */
using System.Buffers.Binary;
using System.Text;
using Scampion.Desktop.Audio;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Audio;

public sealed class ClipFilesTests : IDisposable
{
    private readonly string _audio = Directory.CreateTempSubdirectory("scampion-audio-").FullName;

    public void Dispose() => Directory.Delete(_audio, recursive: true);

    [Fact]
    public void Finds_wav_before_ogg_in_subfolders_and_nothing_outside_the_audio_folder()
    {
        Directory.CreateDirectory(Path.Combine(_audio, "sfx"));
        File.WriteAllBytes(Path.Combine(_audio, "sfx", "cheese.wav"), Wav(8000, 1, 800));
        // One byte is no valid sound, so these files show that Find goes by name and place and
        // does not need readable content.
        File.WriteAllBytes(Path.Combine(_audio, "sfx", "cheese.ogg"), [1]);
        File.WriteAllBytes(Path.Combine(_audio, "music.ogg"), [1]);
        // This file really exists one level above the audio folder, so the null results below come
        // from the folder boundary and not from a missing file.
        File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(_audio)!, "outside.wav"), [1]);

        Assert.Equal(Path.Combine(_audio, "sfx", "cheese.wav"), ClipFiles.Find(_audio, "sfx/cheese"));
        Assert.Equal(Path.Combine(_audio, "music.ogg"), ClipFiles.Find(_audio, "music"));
        Assert.Null(ClipFiles.Find(_audio, "missing"));
        Assert.Null(ClipFiles.Find(_audio, "../outside"));
        // Path.Combine drops its first part when the second is rooted, so an absolute clip name is
        // a second way out of the folder, besides "..".
        Assert.Null(ClipFiles.Find(_audio, Path.Combine(Path.GetDirectoryName(_audio)!, "outside")));
        Assert.Null(ClipFiles.Find(_audio, ""));
    }

    [Theory]
    [InlineData(44100, 2, 44100, 1.0f)]
    [InlineData(22050, 1, 11025, 0.5f)]
    [InlineData(8000, 1, 0, 0f)]
    public void Reads_a_wav_length_from_its_header(int rate, int channels, int frames, float seconds)
    {
        var path = Path.Combine(_audio, "a.wav");
        // The extra chunk sits between fmt and data, so a reader that expects data at a fixed
        // offset fails here. Length is frames over rate whatever the channels, 11025 / 22050 =
        // 0.5, and a file with no frames has length 0, not null.
        File.WriteAllBytes(path, Wav(rate, channels, frames, extraChunk: true));
        Assert.Equal(seconds, ClipFiles.ReadLength(path)!.Value, 3);
    }

    [Fact]
    public void Reads_an_ogg_length_from_the_last_page_granule()
    {
        var path = Path.Combine(_audio, "m.ogg");
        // 72000 samples at 48000 a second make 1.5 seconds.
        File.WriteAllBytes(path, Ogg(rate: 48000, samples: 48000 * 3 / 2));
        Assert.Equal(1.5f, ClipFiles.ReadLength(path)!.Value, 3);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("truncated wav")]
    [InlineData("wav without fmt")]
    [InlineData("ogg without vorbis")]
    public void A_broken_file_has_no_length(string kind)
    {
        var path = Path.Combine(_audio, "x.wav");
        var wav = Wav(8000, 1, 100);
        // The first 20 bytes end just after the fmt chunk's size field. Leaving out bytes 12 to 35
        // removes the whole fmt chunk, 8 bytes of header and 16 of content. The last case keeps a
        // good page header but starts the body with 'x' where the Vorbis header has the byte 1.
        byte[] bytes = kind switch
        {
            "empty" => [],
            "text" => Encoding.ASCII.GetBytes("not a sound at all"),
            "truncated wav" => wav[..20],
            "wav without fmt" => [.. wav[..12], .. wav[36..]],
            _ => [.. Ogg(8000, 100)[..28], .. "xvorbis____________________________"u8.ToArray()],
        };
        File.WriteAllBytes(path, bytes);
        Assert.Null(ClipFiles.ReadLength(path));
    }

    [Fact]
    public void The_silent_loader_gives_real_lengths_and_logs_a_missing_clip_once()
    {
        File.WriteAllBytes(Path.Combine(_audio, "walk.wav"), Wav(8000, 1, 4000));
        var backend = new SilentAudioBackend(ClipFiles.SilentLoader(_audio));
        // Capture starts before the first failed load, so both misses fall inside it and
        // Assert.Single shows that the second adds no line.
        using var log = Log.Capture();
        Assert.Equal(0.5f, backend.LoadClip("walk")!.Length, 3);
        Assert.Null(backend.LoadClip("nope"));
        Assert.Null(backend.LoadClip("nope"));
        Assert.Single(log.Messages, m => m.Contains("nope", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a 16-bit PCM file, hence the 2 bytes per sample in the sizes. The RIFF size is first
    /// written as 0 and filled in once the total is known: 800 mono frames give 1600 data bytes,
    /// 1644 in all, and a size of 1636.
    /// </summary>
    internal static byte[] Wav(int rate, int channels, int frames, bool extraChunk = false)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        int data = frames * channels * 2;
        w.Write("RIFF"u8); w.Write(0); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels);
        w.Write(rate); w.Write(rate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
        // RIFF pads a chunk to an even length without counting the pad, so 4 bytes follow a size
        // of 3; a reader that skips just 3 misses the data chunk by one byte.
        if (extraChunk) { w.Write("LIST"u8); w.Write(3); w.Write(new byte[4]); } // odd size, padded
        w.Write("data"u8); w.Write(data);
        for (int i = 0; i < frames * channels; i++) w.Write((short)(i % 64 * 256));
        w.Flush();
        var bytes = ms.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    private static byte[] Ogg(int rate, long samples)
    {
        // two pages: the Vorbis identification header, and a last page whose granule is the sample count
        var id = new byte[30];
        // Layout of the Vorbis identification header: packet type 1, the name, a version left at
        // 0, the channel count at 11 and the sample rate at 12.
        id[0] = 1; "vorbis"u8.CopyTo(id.AsSpan(1)); id[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        return [.. Page(0, id), .. Page(samples, new byte[40])];
    }

    private static byte[] Page(long granule, byte[] body)
    {
        // An Ogg page header is 27 bytes plus one length byte per segment. With a single segment
        // the body must stay below 255 bytes, as 30 and 40 do here. The checksum is left at zero.
        var head = new byte[28];
        "OggS"u8.CopyTo(head);
        BinaryPrimitives.WriteInt64LittleEndian(head.AsSpan(6), granule);
        head[26] = 1;
        head[27] = (byte)body.Length;
        return [.. head, .. body];
    }
}
