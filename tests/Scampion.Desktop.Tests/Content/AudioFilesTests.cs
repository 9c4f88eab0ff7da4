using System.Buffers.Binary;
using System.Text.Json;
using Raylib_cs;
using Scampion.Desktop.Audio;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Content;

/// <summary>
/// The shipped sounds, checked the way the game will meet them: every clip role resolves through clips.json
/// to a file the host's loader finds, in a format the mixer takes, audible, within its length, levelled
/// with the rest, and, for loops, without a click where the end runs back into the start.
/// </summary>
public sealed class AudioFilesTests
{
    private const double EffectRmsDb = -18, MusicRmsDb = -24, PeakCeilingDb = -1;

    private static readonly string AudioFolder = ContentPaths.Find()?.Audio
        ?? throw new InvalidOperationException("no content folder above the test binaries");

    /// <summary>role, shortest and longest length in seconds, whether it is played as a loop</summary>
    public static TheoryData<string, double, double, bool> Roles => new()
    {
        { "menuBgMusic", 30, 60, true }, { "gameBgMusic", 30, 60, true }, { "garageBgMusic", 30, 60, true },
        { "buttonSound", 0.02, 0.3, false },
        { "gameEndCheese1", 0.1, 0.6, false }, { "gameEndCheese2", 0.1, 0.6, false }, { "gameEndCheese3", 0.1, 0.6, false },
        { "highScoreBadge", 0.2, 0.8, false }, { "scoreTick", 0.01, 0.08, false },
        { "setsLayerSwoosh", 0.2, 0.6, false }, { "setUnlockSound", 0.3, 0.9, false },
        // the countdown it ticks through lasts five seconds
        { "puzzleModeTicTocSound", 4.9, 5.1, true },
        { "rewardSound", 0.5, 1.5, false },
        // it has to be over before the level reloads, a second after the countdown ran out
        { "outOfJumpsSound", 0.3, 0.9, false },
        // long enough to cover the home mouse's growl animation (57 frames at 24 a second)
        { "mouseGrowl", 1.5, 2.4, false },
        { "walkSound", 0.2, 1.0, true }, { "runSound", 0.15, 0.8, true },
        { "jumpClip1", 0.1, 0.4, false }, { "jumpClip2", 0.1, 0.4, false }, { "jumpClip3", 0.1, 0.4, false },
        { "landSound", 0.05, 0.3, false }, { "helmetOnSound", 0.1, 0.6, false }, { "helmetBreakSound", 0.2, 0.7, false },
        { "collectCheeseSound", 0.1, 0.4, false }, { "collectBadCheeseSound", 0.2, 0.6, false },
        { "sickSound", 0.4, 1.2, false }, { "exitWinSound", 0.5, 1.2, false },
        { "trapCrashSound", 0.1, 0.6, false }, { "electrocuteSound", 0.3, 0.9, false }, { "catFightSound", 0.5, 1.2, false },
        { "catSound", 1.0, 4.0, true }, { "electricitySound", 0.5, 2.0, true },
        { "oneWayCheeseSound", 0.05, 0.4, false }, { "flipFlopCheeseFlipSound", 0.1, 0.5, false },
        { "glassCheeseBreak", 0.2, 0.7, false }, { "glassCheeseFall", 0.2, 0.7, false },
        { "stackedCheeseSound", 0.05, 0.4, false }, { "timedCheeseRotSound", 0.2, 0.7, false },
        { "bubblePop", 0.03, 0.3, false }, { "openSoundClip", 0.2, 0.7, false },
        { "portalEnterSound", 0.2, 0.7, false }, { "portalExitSound", 0.2, 0.7, false },
        { "keyPickupSound", 0.1, 0.6, false },
    };

    [Theory]
    [MemberData(nameof(Roles))]
    public void Every_clip_the_game_names_is_a_sound_the_host_can_play(string role, double shortest, double longest, bool loops)
    {
        Assert.True(ClipTable().TryGetValue(role, out var name), $"clips.json has no {role}");
        var path = ClipFiles.Find(AudioFolder, name);
        Assert.True(path != null, $"{role}: no {name}.wav or .ogg under {AudioFolder}");
        var clip = Decode(path!);
        bool music = role.EndsWith("BgMusic", StringComparison.Ordinal);

        Assert.Equal(44100, clip.Rate);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Seconds, shortest, longest);
        // the game learns a clip's length from its header; it must agree with what actually plays
        Assert.Equal(clip.Seconds, ClipFiles.ReadLength(path!)!.Value, 2);

        Assert.InRange(PeakDb(clip.Samples), -60, PeakCeilingDb);
        double target = music ? MusicRmsDb : EffectRmsDb;
        Assert.InRange(RmsDb(clip.Samples), target - 1.5, target + 1.0);

        if (loops) AssertSeamless(role, clip.Samples);
        else AssertEndsQuiet(role, clip.Samples);
    }

    [Fact]
    public void Every_clip_in_the_table_exists_and_effects_ship_as_plain_pcm_wav()
    {
        var missing = new List<string>();
        foreach (var (role, name) in ClipTable())
        {
            var path = ClipFiles.Find(AudioFolder, name);
            if (path == null) missing.Add($"{role} -> {name}");
            else if (!name.StartsWith("music/", StringComparison.Ordinal))
                Assert.True(path.EndsWith(".wav", StringComparison.Ordinal), $"{role}: effects are WAV, not {path}");
        }
        Assert.Empty(missing);
    }

    private static Dictionary<string, string> ClipTable() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(AudioFolder, "clips.json")))!;

    /// <summary>A click at the seam is a jump from the last sample to the first far beyond the steps the
    /// sound itself takes; an honest loop steps across its seam like anywhere else.</summary>
    private static void AssertSeamless(string role, float[] x)
    {
        var steps = new float[x.Length - 1];
        for (int i = 1; i < x.Length; i++) steps[i - 1] = Math.Abs(x[i] - x[i - 1]);
        Array.Sort(steps);
        float typical = steps[(int)(steps.Length * 0.999)];
        float seam = Math.Abs(x[0] - x[^1]);
        Assert.True(seam <= Math.Max(typical, 1e-3f), $"{role}: seam jumps {seam:F4}, the sound's own steps stay under {typical:F4}");
    }

    private static void AssertEndsQuiet(string role, float[] x)
    {
        Assert.True(Math.Abs(x[0]) < 0.02f && Math.Abs(x[^1]) < 0.02f, $"{role}: starts or stops on a click ({x[0]:F3} .. {x[^1]:F3})");
    }

    private static double RmsDb(float[] x)
    {
        double sum = 0;
        foreach (var v in x) sum += (double)v * v;
        return 10 * Math.Log10(Math.Max(sum / x.Length, 1e-20));
    }

    private static double PeakDb(float[] x) => 20 * Math.Log10(Math.Max(x.Max(Math.Abs), 1e-10f));

    private sealed record Pcm(int Rate, int Channels, float[] Samples)
    {
        public double Seconds => Samples.Length / (double)Rate;
    }

    /// <summary>WAV is read as it lies on disk (it must be 16-bit PCM); OGG is decoded by Raylib itself, the
    /// decoder the game plays it with, into a WAV that is then read the same way.</summary>
    private static Pcm Decode(string path)
    {
        if (!path.EndsWith(".ogg", StringComparison.Ordinal)) return ReadWav(File.ReadAllBytes(path), path);
        var temp = Path.Combine(Path.GetTempPath(), $"scampion-ogg-{Guid.NewGuid():N}.wav");
        try
        {
            var wave = Raylib.LoadWave(path);
            Assert.True(Raylib.IsWaveValid(wave), $"Raylib cannot decode {path}");
            Assert.True(Raylib.ExportWave(wave, temp));
            Raylib.UnloadWave(wave);
            return ReadWav(File.ReadAllBytes(temp), path);
        }
        finally { File.Delete(temp); }
    }

    private static Pcm ReadWav(byte[] b, string path)
    {
        Assert.True(b.Length > 44 && b.AsSpan(0, 4).SequenceEqual("RIFF"u8) && b.AsSpan(8, 4).SequenceEqual("WAVE"u8), $"{path}: not a WAV file");
        int rate = 0, channels = 0;
        for (int at = 12; at + 8 <= b.Length;)
        {
            var id = b.AsSpan(at, 4);
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at + 4)), (uint)(b.Length - at - 8));
            var body = b.AsSpan(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(body)); // integer PCM
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                Assert.Equal(16, BinaryPrimitives.ReadUInt16LittleEndian(body[14..]));
            }
            else if (id.SequenceEqual("data"u8))
            {
                Assert.True(rate > 0 && channels > 0, $"{path}: data before format");
                var samples = new float[size / 2];
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]) / 32768f;
                return new Pcm(rate, channels, samples);
            }
            at += 8 + size + (size & 1);
        }
        throw new Xunit.Sdk.XunitException($"{path}: no data chunk");
    }
}
