using Scampion.Objects.Mouse;

namespace Scampion.Objects.Cheeses;

/// <summary>A cheese that runs along its platform like the mouse, pushed by treadmills.</summary>
public sealed class MovingCheese : MovingAttachableObject, IEatenOnce
{
    public bool Eaten { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        AffectedByMovementModifiers = true;
        IsCheese = true;
    }

    public override bool IsEdible() => !Eaten;

    public bool CheeseEatenForCollision(Player player) => Cheese.EatOnce(this);
}
