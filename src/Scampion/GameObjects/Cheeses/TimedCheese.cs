using Scampion.Engine;

namespace Scampion;

/// <summary>A cheese that rots when its time from the level's start runs out; a ring shows the time left.</summary>
public sealed class TimedCheese : ScAttachableObject
{
    /// <summary>Seconds since the level's objects started updating.</summary>
    public float timer;
    /// <summary>Seconds before it rots.</summary>
    public float lifeTime;
    /// <summary>The progress ring: a full circle is all the time left.</summary>
    public CircularProgress? cheeseTime;
    public SpriteRenderer? timerRing;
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
}
