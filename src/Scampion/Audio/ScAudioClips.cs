using Scampion.Engine;

namespace Scampion;

/// <summary>The clips a few level objects share, taken from the catalogue by role.</summary>
public sealed class ScAudioClips
{
    public AudioClip? stackedCheese;
    public AudioClip? timedCheeseRot;
    public AudioClip? collectBadCheese;
    public AudioClip? portalEnter;
    public AudioClip? portalExit;
    public AudioClip? buttonSound;

    /// <summary>The six clips as the audio manager loads them (null where a clip is missing).</summary>
    public static ScAudioClips From(ScAudioManager manager) => new()
    {
        stackedCheese = manager.GetClip(ScClipRoles.stackedCheeseSound),
        timedCheeseRot = manager.GetClip(ScClipRoles.timedCheeseRotSound),
        collectBadCheese = manager.GetClip(ScClipRoles.collectBadCheeseSound),
        portalEnter = manager.GetClip(ScClipRoles.portalEnterSound),
        portalExit = manager.GetClip(ScClipRoles.portalExitSound),
        buttonSound = manager.buttonSound,
    };
}
