using Scampion.Engine;

namespace Scampion;

/// <summary>The cat: runs along platforms like the mouse, pushed by treadmills and taken by portals.</summary>
public sealed class MovingEnemy : ScMovingAttachableObject
{
    /// <summary>Looped quietly while the level runs (registered with the audio manager).</summary>
    public AudioClip? catSound;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
        affectedByMovementModifiers = true;
        teleportable = true;
    }
}
