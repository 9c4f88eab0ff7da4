using System.Runtime.CompilerServices;
using Scampion.Engine;

namespace Scampion;

public partial class Button
{
    private const string kButtonDownClip = "ui/button-down";

    // one clip per audio device, loaded on the first press; a missing clip is looked up only once
    private static readonly ConditionalWeakTable<IAudioBackend, StrongBox<AudioClip?>> ButtonClips = new();

    /// <summary>The press sound; the audio manager takes this over once it exists.</summary>
    private void PlayButtonSound()
    {
        var audio = World.Audio;
        var clip = ButtonClips.GetValue(audio, a => new StrongBox<AudioClip?>(a.LoadClip(kButtonDownClip))).Value;
        if (clip != null) audio.PlayOneShot(clip, 1f);
    }
}
