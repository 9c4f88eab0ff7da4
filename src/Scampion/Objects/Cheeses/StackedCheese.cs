using Scampion.Engine;
using Scampion.Objects.Mouse;

namespace Scampion.Objects.Cheeses;

/// <summary>A stack of slices: one is eaten per contact, at least half a second apart, until none is left.</summary>
public sealed class StackedCheese : AttachableObject
{
    public const int DefaultSlices = 3;
    /// <summary>Seconds after a bite before the next contact can take a slice.</summary>
    public const float ReEnableDelay = 0.5f;
    public const float LastSliceFadeDuration = 0.2f;
    public const string NumCheeseParameter = "numCheese";

    /// <summary>Its integer parameter "numCheese" follows the slices left.</summary>
    public StateAnimator? Animator { get; set; }
    public SpriteRenderer? SpriteRenderer { get; set; }
    /// <summary>Shown when the last slice is gone.</summary>
    public Sprite? EmptyFrame { get; set; }
    /// <summary>Slices left; the template may set another count.</summary>
    public int NumCheese { get; set; } = DefaultSlices;
    /// <summary>Slices taken so far.</summary>
    public int SlicesEaten { get; private set; }
    public float ReEnableCountDown { get; set; }
    public AudioClip? StackedCheeseSound { get; set; }

    public override bool IsEdible() => NumCheese > 0;

    // the wait between bites runs whatever the level is doing
    protected override void Update()
    {
        if (ReEnableCountDown > 0f) ReEnableCountDown -= World.Time.DeltaTime;
    }

    /// <summary>Takes one slice; each slice counts as a cheese eaten.</summary>
    public bool CheeseEatenForCollision(Player player)
    {
        if (NumCheese <= 0 || ReEnableCountDown > 0f) return false;
        Log.Info("StackedCheese eaten!");
        NumCheese--;
        SlicesEaten++;
        ReEnableCountDown = ReEnableDelay;
        Animator?.SetInteger(NumCheeseParameter, NumCheese);
        if (NumCheese > 0)
        {
            CheeseSound.Play(World, StackedCheeseSound);
            return true;
        }

        // the last slice: the animator would pose the stack again, so it lets go of the picture
        if (Animator != null) Animator.Enabled = false;
        if (SpriteRenderer == null)
        {
            GameObject.Destroy(GameObject);
            return true;
        }
        if (EmptyFrame != null) SpriteRenderer.Sprite = EmptyFrame;
        World.Tweens.Fade(SpriteRenderer, 0f, LastSliceFadeDuration).SetEase(Ease.Linear)
            .OnComplete(() => GameObject.Destroy(GameObject));
        return true;
    }
}
