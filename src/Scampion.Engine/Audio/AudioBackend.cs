namespace Scampion.Engine;

/// <summary>A loaded sound. Length in seconds; Handle is the host's own.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length) { Name = name; Length = length; }
    public string Name { get; }
    public float Length { get; }
    public object? Handle { get; set; }
    public override string ToString() => Name;
}

/// <summary>One playing channel of the audio device.</summary>
public interface IVoice : IDisposable
{
    void Play(AudioClip clip, float volume, bool loop);
    void Pause();
    void Resume();
    void Stop();
    float Volume { get; set; }
    bool IsPlaying { get; }
    bool IsPaused { get; }
}

/// <summary>
/// The sound device. Never throws and never blocks: without a device it runs silent and keeps track of
/// what would be playing, so that rules depending on it behave the same.
/// </summary>
public interface IAudioBackend
{
    bool IsAvailable { get; }
    /// <summary>content/audio/&lt;name&gt;.wav or .ogg; null (logged) when missing or unreadable.</summary>
    AudioClip? LoadClip(string name);
    IVoice CreateVoice();
    /// <summary>Plays a clip to its end on a voice of its own.</summary>
    void PlayOneShot(AudioClip clip, float volume);
    /// <summary>Called once per step by the world with the real seconds elapsed.</summary>
    void Update(float unscaledDelta);
}

/// <summary>Audio without a device: clips have their length from the file header, voices keep time.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<SilentVoice> _voices = new();
    private readonly Func<string, AudioClip?> _loader;

    public SilentAudioBackend(Func<string, AudioClip?>? loader = null) =>
        _loader = loader ?? (name => new AudioClip(name, 1f));

    public bool IsAvailable => false;
    public int OneShotCount { get; private set; }
    public List<string> OneShots { get; } = new();
    public AudioClip? LoadClip(string name) => _loader(name);

    public IVoice CreateVoice()
    {
        var v = new SilentVoice(this);
        _voices.Add(v);
        return v;
    }

    public void PlayOneShot(AudioClip clip, float volume) { OneShotCount++; OneShots.Add(clip.Name); }

    public void Update(float unscaledDelta)
    {
        for (int i = 0; i < _voices.Count; i++) _voices[i].Advance(unscaledDelta);
    }


    private sealed class SilentVoice : IVoice
    {
        private readonly SilentAudioBackend _owner;
        private AudioClip? _clip;
        private bool _loop;
        private float _position;
        public SilentVoice(SilentAudioBackend owner) => _owner = owner;
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }
        public bool IsPaused { get; private set; }
        public void Play(AudioClip clip, float volume, bool loop) { _clip = clip; Volume = volume; _loop = loop; _position = 0; IsPlaying = true; IsPaused = false; }
        public void Pause() { if (IsPlaying) { IsPlaying = false; IsPaused = true; } }
        public void Resume() { if (IsPaused) { IsPaused = false; IsPlaying = true; } }
        public void Stop() { IsPlaying = false; IsPaused = false; _position = 0; }
        public void Dispose() => _owner._voices.Remove(this);
        internal void Advance(float dt)
        {
            if (!IsPlaying || _clip == null) return;
            _position += dt;
            if (_position >= _clip.Length)
            {
                if (_loop) _position %= System.Math.Max(_clip.Length, 1e-3f);
                else IsPlaying = false;
            }
        }
    }
}
