using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The mouse: the one object the player steers. It runs by itself along its platform, once started, at the
/// common speed (faster with turbo), pushed by treadmills and taken by portals. This part holds its state,
/// flags and placing; running, jumping, helmets, death and exit join it with the mouse's movement.
/// </summary>
public sealed partial class Player : ScMovingAttachableObject
{
    public const float kTurboSpeedMultiplier = 1.5f;

    public bool hasHelmet;
    /// <summary>Seconds left in which the controller keeps retrying a tapped jump.</summary>
    public float jumpTryTimeLeft;
    public bool deathAnimationPlaying;
    /// <summary>Running speed before turbo, treadmills and corners: 0 until the mouse starts.</summary>
    public float basePlayerSpeed;
    public bool displayJumpIndicator;
    /// <summary>Seconds since the current jump began.</summary>
    public float jumpTimer;
    public Vector2 jumpOrigin;
    public Vector2 jumpDestination;
    public bool _didStartMoving;
    public bool turboSpeed;
    public AudioClip? walkSound;
    public AudioClip? runSound;
    public AudioClip? jumpClip1;
    public AudioClip? jumpClip2;
    public AudioClip? jumpClip3;
    public AudioClip? helmetBreakSound;
    public AudioClip? collectBadCheeseSound;
    public AudioClip? collectCheeseSound;
    public AudioClip? exitWinSound;
    public AudioClip? trapCrashSound;
    public AudioClip? electrocuteSound;
    public AudioClip? catFightSound;

    public bool didStartMoving => _didStartMoving;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = false;
        affectedByMovementModifiers = true;
        teleportable = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        // the mouse stands still until the first tap or turbo press starts it
        nonModifiedSpeed = 0f;
        UpdatePlatformSpeed();
        LoadSounds();
        PrepareBodies();
    }

    /// <summary>Its own speed (turbo applied) feeds the common rule of treadmills and corners.</summary>
    public override void UpdatePlatformSpeed()
    {
        nonModifiedSpeed = turboSpeed ? basePlayerSpeed * kTurboSpeedMultiplier : basePlayerSpeed;
        base.UpdatePlatformSpeed();
    }
}
