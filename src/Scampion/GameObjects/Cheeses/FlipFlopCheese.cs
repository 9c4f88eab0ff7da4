using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>A cheese with a top and a bottom area: touching the top eats it, touching anything else turns it over.</summary>
public sealed class FlipFlopCheese : ScAttachableObject
{
    public const int kFlipFlopCheeseTopTag = 1;
    public const int kFlipFlopCheeseBottomTag = 2;
    public const string kFlipFlopTrigger = "FlipFlop";
    public const string kBecameEdibleEvent = "BecameEdible";
    public const string kFlipCompleteEvent = "FlipComplete";
    public const float kFlipSoundVolume = 0.6f;
    public const float kEatenFadeDuration = 0.15f;

    public StateAnimator? flipFlopAnimator;
    /// <summary>The picture of the cheese.</summary>
    public SpriteRenderer? flipFlopCheeseSprite;
    /// <summary>The object that turns over: the picture's holder, turned about the cheese's middle.</summary>
    public Transform? flipper;
    /// <summary>The two areas, swapped when the cheese has turned over.</summary>
    public ScGameObjectProxy? topArea;
    public ScGameObjectProxy? bottomArea;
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

    /// <summary>Where the eaten-cheese effect appears: on the cheese itself, wherever its flip has put it.</summary>
    public override Vector3 worldPosition => flipFlopCheeseSprite != null ? flipFlopCheeseSprite.Transform.Position : Transform.Position;

    // the grace time runs whatever the level is doing
    protected override void Update()
    {
        if (timeBeforeCheeseEdibleAfterFlop > 0f) timeBeforeCheeseEdibleAfterFlop -= World.Time.DeltaTime;
    }

    public bool CheeseEatenForCollisionWithSubTag(int colliderSubTag)
    {
        if ((flipAnimationPlaying && !animationEdible) || eaten) return false;
        if (colliderSubTag != kFlipFlopCheeseTopTag)
        {
            if (flipAnimationPlaying) return false;
            StartFlip();
            return false;
        }
        if (timeBeforeCheeseEdibleAfterFlop > 0f) return false;

        eaten = true;
        if (flipFlopCheeseSprite == null)
        {
            GameObject.Destroy(GameObject);
            return true;
        }
        if (cleanFrame != null) flipFlopCheeseSprite.Sprite = cleanFrame;
        World.Tweens.Fade(flipFlopCheeseSprite, 0f, kEatenFadeDuration).SetEase(Ease.Linear)
            .OnComplete(() => GameObject.Destroy(GameObject));
        return true;
    }

    private void StartFlip()
    {
        flipAnimationPlaying = true;
        if (flipFlopAnimator != null)
        {
            flipFlopAnimator.Enabled = true;
            flipFlopAnimator.SetTrigger(kFlipFlopTrigger);
        }
        else
        {
            // without its animation the cheese turns over at once
            BecameEdible();
            FlipComplete();
        }
        CheeseSound.Play(World, flipFlopCheeseFlipSound, kFlipSoundVolume);
    }

    /// <summary>The moment in the flip from which the top may be eaten.</summary>
    public void BecameEdible() => animationEdible = true;

    /// <summary>The end of the flip: the cheese now lies the other way up, its two areas swapped.</summary>
    public void FlipComplete()
    {
        flipAnimationPlaying = false;
        animationEdible = false;
        flipFlopped = !flipFlopped;
        if (flipper != null)
        {
            var s = flipper.LocalScale;
            flipper.LocalScale = new Vector3(-s.X, -s.Y, s.Z);
        }
        if (topArea != null && bottomArea != null) (topArea.subTag, bottomArea.subTag) = (bottomArea.subTag, topArea.subTag);
        if (flipFlopCheeseSprite != null && firstFrame != null) flipFlopCheeseSprite.Sprite = firstFrame;
    }
}
