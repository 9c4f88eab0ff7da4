using Scampion.Engine;

namespace Scampion;

/// <summary>A cheese that rots when its time from the level's start runs out; a ring shows the time left.</summary>
public sealed class TimedCheese : ScAttachableObject
{
    public const float kRingGoneScale = 1.5f;
    public const float kRingGoneDuration = 0.15f;

    /// <summary>Seconds since the level's objects started updating.</summary>
    public float timer;
    /// <summary>Seconds before it rots.</summary>
    public float lifeTime;
    /// <summary>The progress ring: a full circle is all the time left.</summary>
    public CircularProgress? cheeseTime;
    /// <summary>What draws the ring, faded out when the cheese rots.</summary>
    public Renderer? timerRing;
    public ScAnimation? rotAnimation;
    public ScAnimator? scAnimator;
    public bool expired;
    public bool eaten;
    public AudioClip? timedCheeseRotSound;

    public override bool IsEdible() => !eaten;

    public override void Prepare()
    {
        base.Prepare();
        // seconds as written: times are not level lengths
        lifeTime = config.timeFromLevelStart;
        ShowTimeLeft(1f);
    }

    /// <summary>Shows the fraction of the life time left (clamped to [0, 1]) on the ring.</summary>
    public void ShowTimeLeft(float fraction) => cheeseTime?.UpdateProgress(Math.Clamp(fraction, 0f, 1f));

    public override void UpdateWithDelta(float delta)
    {
        if (expired || eaten) return;
        timer += delta;
        if (timer > lifeTime) SetExpired(true);
        // a life time of 0 is rotten from the first frame; it never divides by it
        else ShowTimeLeft(lifeTime > 0f ? (lifeTime - timer) / lifeTime : 0f);
    }

    public void SetExpired(bool isExpired)
    {
        if (!isExpired || expired) return;
        expired = true;
        if (eaten) return;
        if (rotAnimation != null) scAnimator?.PlayAnimation(rotAnimation);
        if (timerRing != null)
        {
            World.Tweens.Scale(timerRing.Transform, kRingGoneScale, kRingGoneDuration);
            World.Tweens.Fade(timerRing, 0f, kRingGoneDuration).SetEase(Ease.Linear);
        }
        CheeseSound.Play(World, timedCheeseRotSound);
    }

    /// <summary>A fresh cheese counts once; a rotten one is taken away, makes the mouse sick and never counts.</summary>
    public bool CheeseEatenForCollision(Player player)
    {
        if (!expired) return Cheese.EatOnce(ref eaten, this);
        if (!eaten)
        {
            Cheese.EatOnce(ref eaten, this);
            player.GetSickFromRottenCheese();
        }
        return false;
    }
}
