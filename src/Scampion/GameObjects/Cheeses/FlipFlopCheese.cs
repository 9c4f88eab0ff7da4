using Scampion.Engine;

namespace Scampion;

/// <summary>A cheese with a top and a bottom area: touching the top eats it, touching anything else turns it over.</summary>
public sealed class FlipFlopCheese : ScAttachableObject
{
    public const int kFlipFlopCheeseTopTag = 1;
    public const int kFlipFlopCheeseBottomTag = 2;

    public StateAnimator? flipFlopAnimator;
    /// <summary>The sprite object that flips.</summary>
    public SpriteRenderer? flipFlopCheeseSprite;
    public Sprite? firstFrame;
    public Sprite? cleanFrame;
    /// <summary>Its main trigger area: the top, where it is eaten.</summary>
    public Collider2D? cheeseCollider;
    public AudioClip? flipFlopCheeseFlipSound;
    public bool eaten;
    /// <summary>Which way up it is.</summary>
    public bool flipFlopped;
    public float timeBeforeCheeseEdibleAfterFlop;
    public bool flipAnimationPlaying;
    public bool animationEdible;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        isCheese = true;
    }

    public override bool IsEdible() => !eaten;
}
