using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Audio;

/// <summary>
/// The sound device through Raylib. Looping voices play Music streams, which Raylib refills from the start of the
/// file inside the same buffer, so the loop has no gap; everything else plays decoded sounds, one-shots on a small
/// pool of aliases per clip so that a clip can overlap itself.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int MaxOneShotsPerClip = 6;

    private readonly string _audioFolder;
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);
    private readonly List<RaylibVoice> _voices = new();
    private bool _disposed;

    private RaylibAudioBackend(string audioFolder) => _audioFolder = audioFolder;

    /// <summary>
    /// Opens the default sound device. Without one (or if Raylib fails) it says so once in the log and hands back
    /// a silent backend that still knows the clips' lengths.
    /// </summary>
    public static IAudioBackend Open(ContentPaths content)
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                Log.Info("audio: sound device open");
                return new RaylibAudioBackend(content.Audio);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"audio: {e.Message}");
        }
        Log.Warning("audio: no sound device, running silent");
        return new SilentAudioBackend(ClipFiles.SilentLoader(content.Audio));
    }

    public bool IsAvailable => !_disposed;
    internal bool IsClosed => _disposed;

    public AudioClip? LoadClip(string name)
    {
        if (_clips.TryGetValue(name, out var known)) return known;
        if (_failed.Contains(name)) return null;
        var path = ClipFiles.Find(_audioFolder, name);
        float? length = path == null ? null : ClipFiles.ReadLength(path);
        if (path == null || length == null)
        {
            _failed.Add(name);
            ClipFiles.LogUnreadable(_audioFolder, name, path);
            return null;
        }
        var clip = new AudioClip(name, length.Value) { Handle = new ClipData(path) };
        _clips[name] = clip;
        return clip;
    }

    public IVoice CreateVoice()
    {
        var v = new RaylibVoice(this);
        _voices.Add(v);
        return v;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (_disposed || clip.Handle is not ClipData data || !EnsureSound(data)) return;
        var pool = data.OneShots;
        Sound? chosen = null;
        foreach (var alias in pool)
            if (!Raylib.IsSoundPlaying(alias)) { chosen = alias; break; }
        if (chosen == null && pool.Count < MaxOneShotsPerClip)
        {
            var alias = Raylib.LoadSoundAlias(data.Sound);
            pool.Add(alias);
            chosen = alias;
        }
        // every alias busy: the one started longest ago gives way
        chosen ??= pool[data.NextToSteal++ % pool.Count];
        Raylib.SetSoundVolume(chosen.Value, System.Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(chosen.Value);
    }

    public void Update(float unscaledDelta)
    {
        for (int i = 0; i < _voices.Count; i++) _voices[i].Feed();
    }

    /// <summary>Decodes the clip into memory on first use; a file that does not decode is logged once.</summary>
    internal static bool EnsureSound(ClipData data)
    {
        if (data.SoundLoaded) return true;
        if (data.Broken) return false;
        var sound = Raylib.LoadSound(data.Path);
        if (!Raylib.IsSoundValid(sound))
        {
            data.Broken = true;
            Log.Warning($"audio: cannot decode {data.Path}");
            return false;
        }
        data.Sound = sound;
        data.SoundLoaded = true;
        return true;
    }

    internal void Forget(RaylibVoice voice) => _voices.Remove(voice);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var v in _voices.ToArray()) v.Dispose();
        foreach (var clip in _clips.Values)
        {
            if (clip.Handle is not ClipData data || !data.SoundLoaded) continue;
            foreach (var alias in data.OneShots) Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(data.Sound);
            data.SoundLoaded = false;
        }
        Raylib.CloseAudioDevice();
    }

    internal sealed class ClipData
    {
        public ClipData(string path) => Path = path;
        public string Path { get; }
        public Sound Sound { get; set; }
        public bool SoundLoaded { get; set; }
        public bool Broken { get; set; }
        public List<Sound> OneShots { get; } = new(2);
        public int NextToSteal { get; set; }
    }
}
