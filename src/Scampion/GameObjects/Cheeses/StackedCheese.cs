using Scampion.Engine;

namespace Scampion;

/// <summary>A stack of slices: one is eaten per contact, at least half a second apart, until none is left.</summary>
public sealed class StackedCheese : ScAttachableObject
{
    public const int kDefaultSlices = 3;

    /// <summary>Its integer parameter "numCheese" follows the slices left.</summary>
    public StateAnimator? animator;
    public SpriteRenderer? spriteRenderer;
    /// <summary>Shown when the last slice is gone.</summary>
    public Sprite? emptyFrame;
    /// <summary>Slices left; the template may set another count.</summary>
    public int numCheese = kDefaultSlices;
    public float reEnableCountDown;
    public AudioClip? stackedCheeseSound;

    public override bool IsEdible() => numCheese > 0;
}
