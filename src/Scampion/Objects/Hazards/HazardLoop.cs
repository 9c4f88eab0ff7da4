using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Objects.Hazards;

/// <summary>
/// One hazard's share of a looped effect (a cat's purr, a live wire's hum), kept by the audio manager,
/// which plays a clip once however many objects want it. Starting twice or stopping twice changes
/// nothing, so each hazard adds its one want and takes back only that one.
/// </summary>
public sealed class HazardLoop
{
    private AudioClip? _clip;
    private AudioManager? _manager;

    public bool IsPlaying => _clip != null;

    public void Start(World world, AudioClip? clip, float volume)
    {
        if (IsPlaying || clip == null) return;
        _clip = clip;
        _manager = AudioManager.For(world);
        _manager.RegisterLoopedSoundSourceForEffect(clip, volume);
    }

    /// <summary>Takes this hazard's want back from the manager it was given to (none if that one is gone).</summary>
    public void Stop()
    {
        var clip = _clip;
        var manager = _manager;
        _clip = null;
        _manager = null;
        if (clip != null && manager is { IsDestroyed: false }) manager.RemoveLoopedSoundSourceForEffect(clip);
    }
}
