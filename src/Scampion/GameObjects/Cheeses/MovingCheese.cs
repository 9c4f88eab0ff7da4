namespace Scampion;

/// <summary>A cheese that runs along its platform like the mouse, pushed by treadmills.</summary>
public sealed class MovingCheese : ScMovingAttachableObject
{
    public bool eaten;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        affectedByMovementModifiers = true;
        isCheese = true;
    }

    public override bool IsEdible() => !eaten;

    public bool CheeseEatenForCollision(Player player) => Cheese.EatOnce(ref eaten, this);
}
