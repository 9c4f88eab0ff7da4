using Scampion.Engine;

namespace Scampion.Audio;

/// <summary>The clips a few level objects share, taken from the catalogue by role.</summary>
public sealed class AudioClips
{
    public AudioClip? StackedCheese { get; set; }
    public AudioClip? TimedCheeseRot { get; set; }
    public AudioClip? CollectBadCheese { get; set; }
    public AudioClip? PortalEnter { get; set; }
    public AudioClip? PortalExit { get; set; }
    public AudioClip? ButtonSound { get; set; }

    /// <summary>The six clips as the audio manager loads them (null where a clip is missing).</summary>
    public static AudioClips From(AudioManager manager) => new()
    {
        StackedCheese = manager.GetClip(ClipRoles.StackedCheeseSound),
        TimedCheeseRot = manager.GetClip(ClipRoles.TimedCheeseRotSound),
        CollectBadCheese = manager.GetClip(ClipRoles.CollectBadCheeseSound),
        PortalEnter = manager.GetClip(ClipRoles.PortalEnterSound),
        PortalExit = manager.GetClip(ClipRoles.PortalExitSound),
        ButtonSound = manager.ButtonSound,
    };
}
