using Scampion.Engine;

namespace Scampion;

/// <summary>A stack of slices: one is eaten per contact, at least half a second apart, until none is left.</summary>
public sealed class StackedCheese : ScAttachableObject
{
    public const int kDefaultSlices = 3;
    /// <summary>Seconds after a bite before the next contact can take a slice.</summary>
    public const float kReEnableDelay = 0.5f;
    public const float kLastSliceFadeDuration = 0.2f;
    public const string kNumCheeseParameter = "numCheese";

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

    // the wait between bites runs whatever the level is doing
    protected override void Update()
    {
        if (reEnableCountDown > 0f) reEnableCountDown -= World.Time.DeltaTime;
    }

    /// <summary>Takes one slice; each slice counts as a cheese eaten.</summary>
    public bool CheeseEatenForCollision(Player player)
    {
        if (numCheese <= 0 || reEnableCountDown > 0f) return false;
        Log.Info("StackedCheese eaten!");
        numCheese--;
        reEnableCountDown = kReEnableDelay;
        animator?.SetInteger(kNumCheeseParameter, numCheese);
        if (numCheese > 0)
        {
            CheeseSound.Play(World, stackedCheeseSound);
            return true;
        }

        // the last slice: the animator would pose the stack again, so it lets go of the picture
        if (animator != null) animator.Enabled = false;
        if (spriteRenderer == null)
        {
            GameObject.Destroy(GameObject);
            return true;
        }
        if (emptyFrame != null) spriteRenderer.Sprite = emptyFrame;
        World.Tweens.Fade(spriteRenderer, 0f, kLastSliceFadeDuration).SetEase(Ease.Linear)
            .OnComplete(() => GameObject.Destroy(GameObject));
        return true;
    }
}
