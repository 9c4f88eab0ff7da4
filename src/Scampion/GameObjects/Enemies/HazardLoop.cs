using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A looped effect one hazard wants while it is live (a cat's purr, a wire's hum). Starting twice or
/// stopping twice changes nothing, so the owner's own state decides and the sound follows it.
/// </summary>
public sealed class HazardLoop
{
    private IVoice? _voice;

    public bool isPlaying { get; private set; }

    public void Start(World world, AudioClip? clip, float volume)
    {
        if (isPlaying || clip == null) return;
        isPlaying = true;
        _voice ??= world.Audio.CreateVoice();
        _voice.Play(clip, volume, loop: true);
    }

    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        _voice?.Stop();
    }

    /// <summary>Stops the sound and gives its channel back; the loop can start again later.</summary>
    public void Release()
    {
        Stop();
        _voice?.Dispose();
        _voice = null;
    }
}
