using Scampion.Engine;

namespace Scampion;

/// <summary>A cheese the mouse can eat only when running in the cheese's direction; it turns away otherwise.</summary>
public sealed class DirectionalCheese : ScAttachableObject
{
    /// <summary>Jumping through the cheese eats it only from this far into the jump.</summary>
    public const float kMinJumpProgressToEat = 0.6f;
    public const float kTurnedAwayAngle = -60f;
    public const float kTurnAwayDuration = 0.125f;
    public const float kTurnBackDuration = 0.1f;

    /// <summary>The part of the artwork that turns away.</summary>
    public Transform? cheesePart;
    public AudioClip? oneWayCheeseSound;
    public bool isOn = true;
    public bool eaten;
    public Tween? rotateTweener;

    public override bool IsEdible() => !eaten;

    public bool CheeseEatenForCollision(Player player)
    {
        if (!ReferenceEquals(player.attachedPlatform, attachedPlatform)) return false;
        if (player.clockwiseDirection != clockwiseDirection)
        {
            TurnOff();
            return false;
        }
        bool inAirTooEarly = player.attachmentState == ScAttachmentState.Jumping && player.GetJumpProgress() < kMinJumpProgressToEat;
        if (eaten || inAirTooEarly) return false;
        return Cheese.EatOnce(ref eaten, this);
    }

    /// <summary>Turns away from a mouse coming the wrong way.</summary>
    public void TurnOff()
    {
        if (!isOn) return;
        isOn = false;
        rotateTweener?.Kill();
        rotateTweener = cheesePart == null ? null : World.Tweens.Rotate(cheesePart, kTurnedAwayAngle, kTurnAwayDuration);
        CheeseSound.Play(World, oneWayCheeseSound);
    }

    /// <summary>Turns back once the mouse has left it.</summary>
    public void TurnOn()
    {
        if (isOn) return;
        isOn = true;
        rotateTweener?.Kill();
        rotateTweener = cheesePart == null ? null : World.Tweens.Rotate(cheesePart, 0f, kTurnBackDuration).SetEase(Ease.OutBack);
    }
}
