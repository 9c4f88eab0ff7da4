using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A cheese under glass: the mouse pushes it along until it falls onto a platform and the glass breaks;
/// only then can it be eaten. It always stays upright.
/// </summary>
public sealed class GlassCheese : ScAttachableObject
{
    public const float kFallSpeed = 6.4f;
    public const float kFallAcceleration = 20f;
    public const float minPushDistance = 0.1f;
    public const float maxPushDistance = 0.6f;

    public StateAnimator? glassBreakAnimator;
    public StateAnimator? odorAnimator;
    public SpriteRenderer? odorSpriteRenderer;
    /// <summary>Shown after landing.</summary>
    public GameObject? glowParticleEffect;
    /// <summary>The picture that breathes once the glass is gone.</summary>
    public Transform? body;
    public bool glassBroken;
    public bool eaten;
    public bool verticalFall;
    /// <summary>Level units per second, downwards.</summary>
    public float verticalSpeed;
    /// <summary>The motion streak of the fall.</summary>
    public GameObject? swiftSprite;
    public AudioClip? glassCheeseFall;
    public AudioClip? glassCheeseBreak;

    public override bool IsEdible() => glassBroken && !eaten;

    public override void Prepare()
    {
        base.Prepare();
        // the smell only rises once the glass is broken
        if (odorSpriteRenderer != null) odorSpriteRenderer.GameObject.SetActive(false);
    }

    public override void UpdatePostureFromAttachement(Transform t)
    {
        base.UpdatePostureFromAttachement(t);
        if (isAttached) t.LocalRotation = 0f;
    }
}
