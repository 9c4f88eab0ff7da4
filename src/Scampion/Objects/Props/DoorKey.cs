using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Objects.Props;

/// <summary>A key (the rose in the Valentine set) floating over its platform; collecting it opens a locked exit.</summary>
public sealed class DoorKey : AttachableObject
{
    /// <summary>The floating image.</summary>
    public Transform? ImageObject { get; set; }
    /// <summary>Heard as the key is taken.</summary>
    public AudioClip? PickupSound { get; set; }

    public override void Prepare()
    {
        base.Prepare();
        if (ImageObject == null) return;
        var tweens = World.Tweens;
        tweens.Sequence()
            .Append(tweens.LocalMoveY(ImageObject, 0.27f, 1.02f))
            .Append(tweens.LocalMoveY(ImageObject, 0.22f, 1.15f))
            .SetLoops(-1)
            .SetTarget(this);
        tweens.Sequence()
            .Append(tweens.Scale(ImageObject, new Vector3(1.05f, 0.9f, 1f), 0.8f))
            .Append(tweens.Scale(ImageObject, Vector3.One, 1.15f))
            .SetLoops(-1)
            .SetTarget(this);
    }

    /// <summary>The mouse took it: it is gone (the game controller counts it and opens the door).</summary>
    public void DidGetCollected()
    {
        PlaySound(PickupSound);
        GameObject.Destroy(GameObject);
    }

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) AudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }
}
