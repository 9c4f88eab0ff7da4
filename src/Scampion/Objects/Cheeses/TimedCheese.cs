using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.UI.Animation;

namespace Scampion.Objects.Cheeses;

/// <summary>A cheese that rots when its time from the level's start runs out; a ring shows the time left.</summary>
public sealed class TimedCheese : AttachableObject, IEatenOnce
{
    public const float RingGoneScale = 1.5f;
    public const float RingGoneDuration = 0.15f;

    /// <summary>Seconds since the level's objects started updating.</summary>
    public float Timer { get; set; }
    /// <summary>Seconds before it rots.</summary>
    public float LifeTime { get; set; }
    /// <summary>The progress ring: a full circle is all the time left.</summary>
    public CircularProgress? CheeseTime { get; set; }
    /// <summary>What draws the ring, faded out when the cheese rots.</summary>
    public Renderer? TimerRing { get; set; }
    public SpriteAnimation? RotAnimation { get; set; }
    public Animator? RotAnimator { get; set; }
    public bool Expired { get; set; }
    public bool Eaten { get; set; }
    public AudioClip? TimedCheeseRotSound { get; set; }

    public override bool IsEdible() => !Eaten;

    public override void Prepare()
    {
        base.Prepare();
        // seconds as written: times are not level lengths
        LifeTime = Config.TimeFromLevelStart;
        ShowTimeLeft(1f);
    }

    /// <summary>Shows the fraction of the life time left (clamped to [0, 1]) on the ring.</summary>
    public void ShowTimeLeft(float fraction) => CheeseTime?.UpdateProgress(Math.Clamp(fraction, 0f, 1f));

    public override void UpdateWithDelta(float delta)
    {
        if (Expired || Eaten) return;
        Timer += delta;
        if (Timer > LifeTime) SetExpired(true);
        // a life time of 0 is rotten from the first frame; it never divides by it
        else ShowTimeLeft(LifeTime > 0f ? (LifeTime - Timer) / LifeTime : 0f);
    }

    public void SetExpired(bool isExpired)
    {
        if (!isExpired || Expired) return;
        Expired = true;
        if (Eaten) return;
        if (RotAnimation != null) RotAnimator?.PlayAnimation(RotAnimation);
        if (TimerRing != null)
        {
            World.Tweens.Scale(TimerRing.Transform, RingGoneScale, RingGoneDuration);
            World.Tweens.Fade(TimerRing, 0f, RingGoneDuration).SetEase(Ease.Linear);
        }
        CheeseSound.Play(World, TimedCheeseRotSound);
    }

    /// <summary>A fresh cheese counts once; a rotten one is taken away, makes the mouse sick and never counts.</summary>
    public bool CheeseEatenForCollision(Player player)
    {
        if (!Expired) return Cheese.EatOnce(this);
        if (!Eaten)
        {
            Cheese.EatOnce(this);
            player.Moods.GetSickFromRottenCheese();
        }
        return false;
    }
}
