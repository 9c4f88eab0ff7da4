namespace Scampion;

/// <summary>A cheese that runs along its platform like the mouse, pushed by treadmills.</summary>
public sealed class MovingCheese : MovingAttachableObject
{
    public bool Eaten;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        AffectedByMovementModifiers = true;
        IsCheese = true;
    }

    public override bool IsEdible() => !Eaten;

    public bool CheeseEatenForCollision(Player player) => Cheese.EatOnce(ref Eaten, this);
}
