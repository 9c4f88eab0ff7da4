using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A cheese under glass: the mouse pushes it along until it falls onto a platform and the glass breaks;
/// only then can it be eaten. It always stays upright.
/// </summary>
public sealed partial class GlassCheese : ScAttachableObject
{
    public const float kFallSpeed = 6.4f;
    public const float kFallAcceleration = 20f;
    public const float minPushDistance = 0.1f;
    public const float maxPushDistance = 0.6f;
    public const string kShatterFinishedEvent = "ShatterGlassAnimationFinished";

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
    private Player? _collidingPlayer;

    /// <summary>The mouse while it touches the cheese.</summary>
    public Player? collidingPlayer => Alive(_collidingPlayer);

    public override bool IsEdible() => glassBroken && !eaten;

    public override void Prepare()
    {
        base.Prepare();
        // the smell only rises once the glass is broken
        if (odorSpriteRenderer != null) odorSpriteRenderer.GameObject.SetActive(false);
    }

    public override void UpdatePostureFromAttachement(Transform t)
    {
        // in the air it is placed by its fall, and a platform it has left no longer carries it
        if (attachmentState != ScAttachmentState.Attached) return;
        base.UpdatePostureFromAttachement(t);
        if (isAttached) t.LocalRotation = 0f;
    }

    public void PlayerCollisionStarted(Player player) => _collidingPlayer ??= player;

    public void PlayerCollisionEnded(Player player)
    {
        if (ReferenceEquals(_collidingPlayer, player)) _collidingPlayer = null;
    }

    public bool CheeseEatenForCollision(Player player) => glassBroken && Cheese.EatOnce(ref eaten, this);

    /// <summary>The end of the shatter: the freed cheese starts to breathe and smell.</summary>
    public void ShatterGlassAnimationFinished()
    {
        if (odorSpriteRenderer != null)
        {
            odorSpriteRenderer.GameObject.SetActive(true);
            odorSpriteRenderer.Alpha = 0f;
        }
        CheeseIdleAnimation.Play(World, body, odorSpriteRenderer, odorAnimator);
        // a mouse that followed the cheese down is still in the touch that found the glass whole; a touch
        // is acted on only when it begins, so the freed cheese announces it again rather than be run through
        var player = collidingPlayer;
        if (player != null && !eaten) gameController?.collisionManager.CollisionStarted(this, player, 0, 0);
    }

    // pushing and falling go on whatever the level is doing
    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        if (verticalFall)
        {
            if (Transform.Position.Y > -Device.Of(World).orthoScreenHeight / 2f - 2f) Fall(dt);
            return;
        }
        var player = collidingPlayer;
        if (player != null) HandlePossiblePushByPlayer(player);
    }
}
