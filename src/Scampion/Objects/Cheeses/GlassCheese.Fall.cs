using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses;

// The glass cheese's road to being eaten: pushed along the floor, tipped over the edge, falling, and
// breaking on the first floor it meets.
public sealed partial class GlassCheese
{
    public const float TipOverDistance = 0.6f;
    public const float TipOverDuration = 0.2f;
    public const float WobbleAngle = 5f;
    public const float WobbleHalfDuration = 0.075f;
    public const int Wobbles = 3;
    public const float StreakDelay = 0.05f;
    public const float StreakFadeDuration = 0.35f;

    private Sequence? _tipOver;

    /// <summary>Moves the cheese on ahead of a mouse that runs into it, and tips it over an edge.</summary>
    public void HandlePossiblePushByPlayer(Player player)
    {
        var platformObject = AttachedPlatform;
        if (AttachmentState != AttachmentState.Attached || GlassBroken || platformObject == null) return;
        if (!ReferenceEquals(player.AttachedPlatform, platformObject)) return;

        var platform = platformObject.Platform;
        float ahead = platform.DirectionalDistance(player.PlatformCoordinate, PlatformCoordinate, player.ClockwiseDirectionFloat);
        if (!(ahead > -MinPushDistance && ahead < MaxPushDistance)) return;

        // measured from the mouse, so that a push across the ring's origin moves the cheese a step, not a lap
        double newCoord = player.ClockwiseDirection
            ? player.PlatformCoordinate + MathF.Min(MaxPushDistance, ahead + MinPushDistance)
            : player.PlatformCoordinate - MaxPushDistance;
        SetPlatformCoordinateMod(newCoord);
        UpdatePostureFromAttachement(Transform);
        if (AttachedPiece?.FacingDirection != Direction.Up) StartFallingSequence(player.ClockwiseDirection);
    }

    /// <summary>Off the platform: slides over the edge, wobbles like a cartoon in the air, then drops.</summary>
    public void StartFallingSequence(bool towardsRight)
    {
        AttachmentState = AttachmentState.Unattached;
        // a moving platform it has left must not carry it along
        AttachedPlatform?.AttachedObjects.Remove(this);

        var tweens = World.Tweens;
        float side = towardsRight ? 1f : -1f;
        float x = Transform.LocalPosition.X + side * TipOverDistance;
        _tipOver = tweens.Sequence().SetTarget(Transform).Append(tweens.LocalMoveX(Transform, x, TipOverDuration).SetEase(Ease.OutSine));
        // leaning first the way it goes (clockwise is a negative angle)
        float lean = -side * WobbleAngle;
        for (int i = 0; i < Wobbles; i++)
        {
            _tipOver.Append(tweens.Rotate(Transform, lean, WobbleHalfDuration).SetEase(Ease.InOutSine));
            _tipOver.Append(tweens.Rotate(Transform, -lean, WobbleHalfDuration).SetEase(Ease.InOutSine));
        }
        _tipOver.AppendCallback(StartFalling);
    }

    private void StartFalling()
    {
        Transform.LocalRotation = 0f;
        VerticalSpeed = FallSpeed;
        VerticalFall = true;
        Invoke(ShowStreak, StreakDelay);
    }

    /// <summary>The streak stays where the fall began and fades, as the cheese drops out of it.</summary>
    private void ShowStreak()
    {
        if (SwiftSprite is { IsDestroyed: false } streak)
        {
            streak.SetActive(true);
            streak.Transform.SetParent(Transform.Parent, worldPositionStays: true);
            var picture = streak.GetComponent<SpriteRenderer>();
            if (picture != null) World.Tweens.Fade(picture, 0f, StreakFadeDuration).SetEase(Ease.InSine);
        }
        CheeseSound.Play(World, GlassCheeseFall);
    }

    private void Fall(float dt)
    {
        VerticalSpeed += dt * FallAcceleration;
        var local = Transform.LocalPosition;
        float newY = local.Y - dt * VerticalSpeed;
        double coord = 0;
        var piece = GameController?.LevelContainer?.CheckObjectFallHit(new Vector2(local.X, local.Y), new Vector2(local.X, newY), out coord);
        var landedOn = piece?.Platform?.PlatformObject;
        if (landedOn == null)
        {
            Transform.LocalPosition = new Vector3(local.X, newY, local.Z);
            return;
        }
        Land(landedOn, coord);
    }

    private void Land(PlatformObject landedOn, double coord)
    {
        GlassBroken = true;
        VerticalFall = false;
        AttachmentState = AttachmentState.Attached;
        AttachedPlatform = landedOn;
        if (!landedOn.AttachedObjects.Contains(this)) landedOn.AttachedObjects.Add(this);
        SetPlatformCoordinateMod(coord);
        if (SwiftSprite is { IsDestroyed: false } streak) GameObject.Destroy(streak);
        SwiftSprite = null;
        GlowParticleEffect?.SetActive(true);
        if (GlassBreakAnimator != null) GlassBreakAnimator.Enabled = true;
        else ShatterGlassAnimationFinished();
        CheeseSound.Play(World, GlassCheeseBreak);
        UpdatePostureFromAttachement(Transform);
    }
}
