using Scampion.Engine;

namespace Scampion;

/// <summary>A cheese the mouse can eat only when running in the cheese's direction; it turns away otherwise.</summary>
public sealed class DirectionalCheese : ScAttachableObject
{
    /// <summary>The part of the artwork that turns away.</summary>
    public Transform? cheesePart;
    public AudioClip? oneWayCheeseSound;
    public bool isOn = true;
    public bool eaten;
    public Tween? rotateTweener;

    public override bool IsEdible() => !eaten;
}
