using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses;

/// <summary>A cheese the mouse can eat only when running in the cheese's direction; it turns away otherwise.</summary>
public sealed class DirectionalCheese : AttachableObject, IEatenOnce
{
    /// <summary>Jumping through the cheese eats it only from this far into the jump.</summary>
    public const float MinJumpProgressToEat = 0.6f;
    public const float TurnedAwayAngle = -60f;
    public const float TurnAwayDuration = 0.125f;
    public const float TurnBackDuration = 0.1f;

    /// <summary>The part of the artwork that turns away.</summary>
    public Transform? CheesePart { get; set; }
    public AudioClip? OneWayCheeseSound { get; set; }
    public bool IsOn { get; set; } = true;
    public bool Eaten { get; set; }
    public Tween? RotateTweener { get; set; }

    public override bool IsEdible() => !Eaten;

    public bool CheeseEatenForCollision(Player player)
    {
        if (!ReferenceEquals(player.AttachedPlatform, AttachedPlatform)) return false;
        if (player.ClockwiseDirection != ClockwiseDirection)
        {
            TurnOff();
            return false;
        }
        bool inAirTooEarly = player.AttachmentState == AttachmentState.Jumping && player.GetJumpProgress() < MinJumpProgressToEat;
        if (Eaten || inAirTooEarly) return false;
        return Cheese.EatOnce(this);
    }

    /// <summary>Turns away from a mouse coming the wrong way.</summary>
    public void TurnOff()
    {
        if (!IsOn) return;
        IsOn = false;
        RotateTweener?.Kill();
        RotateTweener = CheesePart == null ? null : World.Tweens.Rotate(CheesePart, TurnedAwayAngle, TurnAwayDuration);
        CheeseSound.Play(World, OneWayCheeseSound);
    }

    /// <summary>Turns back once the mouse has left it.</summary>
    public void TurnOn()
    {
        if (IsOn) return;
        IsOn = true;
        RotateTweener?.Kill();
        RotateTweener = CheesePart == null ? null : World.Tweens.Rotate(CheesePart, 0f, TurnBackDuration).SetEase(Ease.OutBack);
    }
}
