using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The mouse: the one object the player steers. It runs by itself along its platform, once started, at the
/// common speed (faster with turbo), pushed by treadmills and taken by portals. This part holds its state,
/// flags and placing; running, jumping, helmets, death and exit join it with the mouse's movement.
/// </summary>
public sealed partial class Player : MovingAttachableObject
{
    public const float TurboSpeedMultiplier = 1.5f;

    public bool HasHelmet { get; set; }
    /// <summary>Seconds left in which the controller keeps retrying a tapped jump.</summary>
    public float JumpTryTimeLeft { get; set; }
    public bool DeathAnimationPlaying { get; set; }
    /// <summary>Running speed before turbo, treadmills and corners: 0 until the mouse starts.</summary>
    public float BasePlayerSpeed { get; set; }
    public bool DisplayJumpIndicator { get; set; }
    /// <summary>Seconds since the current jump began.</summary>
    public float JumpTimer { get; set; }
    public Vector2 JumpOrigin { get; set; }
    public Vector2 JumpDestination { get; set; }
    public bool TurboSpeed { get; set; }
    public AudioClip? WalkSound { get; set; }
    public AudioClip? RunSound { get; set; }
    public AudioClip? JumpClip1 { get; set; }
    public AudioClip? JumpClip2 { get; set; }
    public AudioClip? JumpClip3 { get; set; }
    public AudioClip? HelmetBreakSound { get; set; }
    public AudioClip? CollectBadCheeseSound { get; set; }
    public AudioClip? CollectCheeseSound { get; set; }
    public AudioClip? ExitWinSound { get; set; }
    public AudioClip? TrapCrashSound { get; set; }
    public AudioClip? ElectrocuteSound { get; set; }
    public AudioClip? CatFightSound { get; set; }

    public bool DidStartMoving { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = false;
        AffectedByMovementModifiers = true;
        Teleportable = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        // the mouse stands still until the first tap or turbo press starts it
        NonModifiedSpeed = 0f;
        UpdatePlatformSpeed();
        LoadSounds();
        PrepareBodies();
    }

    /// <summary>Its own speed (turbo applied) feeds the common rule of treadmills and corners.</summary>
    public override void UpdatePlatformSpeed()
    {
        NonModifiedSpeed = TurboSpeed ? BasePlayerSpeed * TurboSpeedMultiplier : BasePlayerSpeed;
        base.UpdatePlatformSpeed();
    }
}
