using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Cheeses;

/// <summary>A cheese with a top and a bottom area: touching the top eats it, touching anything else turns it over.</summary>
public sealed class FlipFlopCheese : AttachableObject
{
    public const int FlipFlopCheeseTopTag = 1;
    public const int FlipFlopCheeseBottomTag = 2;
    public const string FlipFlopTrigger = "FlipFlop";
    public const string BecameEdibleEvent = "BecameEdible";
    public const string FlipCompleteEvent = "FlipComplete";
    public const float FlipSoundVolume = 0.6f;
    public const float EatenFadeDuration = 0.15f;

    public StateAnimator? FlipFlopAnimator { get; set; }
    /// <summary>The picture of the cheese.</summary>
    public SpriteRenderer? FlipFlopCheeseSprite { get; set; }
    /// <summary>The object that turns over: the picture's holder, turned about the cheese's middle.</summary>
    public Transform? Flipper { get; set; }
    /// <summary>The two areas, swapped when the cheese has turned over.</summary>
    public GameObjectProxy? TopArea { get; set; }
    public GameObjectProxy? BottomArea { get; set; }
    public Sprite? FirstFrame { get; set; }
    public Sprite? CleanFrame { get; set; }
    /// <summary>Its main trigger area: the top, where it is eaten.</summary>
    public Collider2D? CheeseCollider { get; set; }
    public AudioClip? FlipFlopCheeseFlipSound { get; set; }
    public bool Eaten { get; set; }
    /// <summary>Which way up it is.</summary>
    public bool FlipFlopped { get; set; }
    public float TimeBeforeCheeseEdibleAfterFlop { get; set; }
    public bool FlipAnimationPlaying { get; set; }
    public bool AnimationEdible { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        IsCheese = true;
    }

    public override bool IsEdible() => !Eaten;

    /// <summary>Where the eaten-cheese effect appears: on the cheese itself, wherever its flip has put it.</summary>
    public override Vector3 WorldPosition => FlipFlopCheeseSprite != null ? FlipFlopCheeseSprite.Transform.Position : Transform.Position;

    // the grace time runs whatever the level is doing
    protected override void Update()
    {
        if (TimeBeforeCheeseEdibleAfterFlop > 0f) TimeBeforeCheeseEdibleAfterFlop -= World.Time.DeltaTime;
    }

    public bool CheeseEatenForCollisionWithSubTag(int colliderSubTag)
    {
        if ((FlipAnimationPlaying && !AnimationEdible) || Eaten) return false;
        if (colliderSubTag != FlipFlopCheeseTopTag)
        {
            if (FlipAnimationPlaying) return false;
            StartFlip();
            return false;
        }
        if (TimeBeforeCheeseEdibleAfterFlop > 0f) return false;

        Eaten = true;
        if (FlipFlopCheeseSprite == null)
        {
            GameObject.Destroy(GameObject);
            return true;
        }
        if (CleanFrame != null) FlipFlopCheeseSprite.Sprite = CleanFrame;
        World.Tweens.Fade(FlipFlopCheeseSprite, 0f, EatenFadeDuration).SetEase(Ease.Linear)
            .OnComplete(() => GameObject.Destroy(GameObject));
        return true;
    }

    private void StartFlip()
    {
        FlipAnimationPlaying = true;
        if (FlipFlopAnimator != null)
        {
            FlipFlopAnimator.Enabled = true;
            FlipFlopAnimator.SetTrigger(FlipFlopTrigger);
        }
        else
        {
            // without its animation the cheese turns over at once
            BecameEdible();
            FlipComplete();
        }
        CheeseSound.Play(World, FlipFlopCheeseFlipSound, FlipSoundVolume);
    }

    /// <summary>The moment in the flip from which the top may be eaten.</summary>
    public void BecameEdible() => AnimationEdible = true;

    /// <summary>The end of the flip: the cheese now lies the other way up, its two areas swapped.</summary>
    public void FlipComplete()
    {
        FlipAnimationPlaying = false;
        AnimationEdible = false;
        FlipFlopped = !FlipFlopped;
        if (Flipper != null)
        {
            var s = Flipper.LocalScale;
            Flipper.LocalScale = new Vector3(-s.X, -s.Y, s.Z);
        }
        if (TopArea != null && BottomArea != null) (TopArea.SubTag, BottomArea.SubTag) = (BottomArea.SubTag, TopArea.SubTag);
        if (FlipFlopCheeseSprite != null && FirstFrame != null) FlipFlopCheeseSprite.Sprite = FirstFrame;
    }
}
