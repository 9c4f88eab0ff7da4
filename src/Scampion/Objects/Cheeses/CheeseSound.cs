using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Objects.Cheeses;

/// <summary>
/// How a cheese plays its own effects: once, through the audio manager (so the Sound switch is heard), never
/// holding up the frame. A clip that failed to load is simply not heard.
/// </summary>
internal static class CheeseSound
{
    public static void Play(World world, AudioClip? clip, float volume = 1f)
    {
        if (clip != null) AudioManager.For(world).PlayOneShotSFX(clip, volume);
    }
}
