using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The glass cheese's road to being eaten: pushed along the floor, tipped over the edge, falling, and
// breaking on the first floor it meets.
public sealed partial class GlassCheese
{
    public const float kTipOverDistance = 0.6f;
    public const float kTipOverDuration = 0.2f;
    public const float kWobbleAngle = 5f;
    public const float kWobbleHalfDuration = 0.075f;
    public const int kWobbles = 3;
    public const float kStreakDelay = 0.05f;
    public const float kStreakFadeDuration = 0.35f;

    private Sequence? _tipOver;

    /// <summary>Moves the cheese on ahead of a mouse that runs into it, and tips it over an edge.</summary>
    public void HandlePossiblePushByPlayer(Player player)
    {
        var platformObject = attachedPlatform;
        if (attachmentState != ScAttachmentState.Attached || glassBroken || platformObject == null) return;
        if (!ReferenceEquals(player.attachedPlatform, platformObject)) return;

        var platform = platformObject.platform;
        float ahead = platform.DirectionalDistance(player.platformCoordinate, platformCoordinate, player.clockwiseDirectionFloat);
        if (!(ahead > -minPushDistance && ahead < maxPushDistance)) return;

        // measured from the mouse, so that a push across the ring's origin moves the cheese a step, not a lap
        double newCoord = player.clockwiseDirection
            ? player.platformCoordinate + MathF.Min(maxPushDistance, ahead + minPushDistance)
            : player.platformCoordinate - maxPushDistance;
        SetPlatformCoordinateMod(newCoord);
        UpdatePostureFromAttachement(Transform);
        if (attachedPiece?.facingDirection != ScDirection.ScUp) StartFallingSequence(player.clockwiseDirection);
    }

    /// <summary>Off the platform: slides over the edge, wobbles like a cartoon in the air, then drops.</summary>
    public void StartFallingSequence(bool towardsRight)
    {
        attachmentState = ScAttachmentState.Unattached;
        // a moving platform it has left must not carry it along
        attachedPlatform?.attachedObjects.Remove(this);

        var tweens = World.Tweens;
        float side = towardsRight ? 1f : -1f;
        float x = Transform.LocalPosition.X + side * kTipOverDistance;
        _tipOver = tweens.Sequence().SetTarget(Transform).Append(tweens.LocalMoveX(Transform, x, kTipOverDuration).SetEase(Ease.OutSine));
        // leaning first the way it goes (clockwise is a negative angle)
        float lean = -side * kWobbleAngle;
        for (int i = 0; i < kWobbles; i++)
        {
            _tipOver.Append(tweens.Rotate(Transform, lean, kWobbleHalfDuration).SetEase(Ease.InOutSine));
            _tipOver.Append(tweens.Rotate(Transform, -lean, kWobbleHalfDuration).SetEase(Ease.InOutSine));
        }
        _tipOver.AppendCallback(StartFalling);
    }

    private void StartFalling()
    {
        Transform.LocalRotation = 0f;
        verticalSpeed = kFallSpeed;
        verticalFall = true;
        Invoke(ShowStreak, kStreakDelay);
    }

    /// <summary>The streak stays where the fall began and fades, as the cheese drops out of it.</summary>
    private void ShowStreak()
    {
        if (swiftSprite is { IsDestroyed: false } streak)
        {
            streak.SetActive(true);
            streak.Transform.SetParent(Transform.Parent, worldPositionStays: true);
            var picture = streak.GetComponent<SpriteRenderer>();
            if (picture != null) World.Tweens.Fade(picture, 0f, kStreakFadeDuration).SetEase(Ease.InSine);
        }
        CheeseSound.Play(World, glassCheeseFall);
    }

    private void Fall(float dt)
    {
        verticalSpeed += dt * kFallAcceleration;
        var local = Transform.LocalPosition;
        float newY = local.Y - dt * verticalSpeed;
        double coord = 0;
        var piece = gameController?.levelContainer?.CheckObjectFallHit(new Vector2(local.X, local.Y), new Vector2(local.X, newY), out coord);
        var landedOn = piece?.platform?.platformObject;
        if (landedOn == null)
        {
            Transform.LocalPosition = new Vector3(local.X, newY, local.Z);
            return;
        }
        Land(landedOn, coord);
    }

    private void Land(PlatformObject landedOn, double coord)
    {
        glassBroken = true;
        verticalFall = false;
        attachmentState = ScAttachmentState.Attached;
        attachedPlatform = landedOn;
        if (!landedOn.attachedObjects.Contains(this)) landedOn.attachedObjects.Add(this);
        SetPlatformCoordinateMod(coord);
        if (swiftSprite is { IsDestroyed: false } streak) GameObject.Destroy(streak);
        swiftSprite = null;
        glowParticleEffect?.SetActive(true);
        if (glassBreakAnimator != null) glassBreakAnimator.Enabled = true;
        else ShatterGlassAnimationFinished();
        CheeseSound.Play(World, glassCheeseBreak);
        UpdatePostureFromAttachement(Transform);
    }
}
