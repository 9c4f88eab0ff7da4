using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses;

/// <summary>
/// A cheese under glass: the mouse pushes it along until it falls onto a platform and the glass breaks;
/// only then can it be eaten. It always stays upright.
/// </summary>
public sealed partial class GlassCheese : AttachableObject, IEatenOnce
{
    public const float FallSpeed = 6.4f;
    public const float FallAcceleration = 20f;
    public const float MinPushDistance = 0.1f;
    public const float MaxPushDistance = 0.6f;
    public const string ShatterFinishedEvent = "ShatterGlassAnimationFinished";

    public StateAnimator? GlassBreakAnimator { get; set; }
    public StateAnimator? OdorAnimator { get; set; }
    public SpriteRenderer? OdorSpriteRenderer { get; set; }
    /// <summary>Shown after landing.</summary>
    public GameObject? GlowParticleEffect { get; set; }
    /// <summary>The picture that breathes once the glass is gone.</summary>
    public Transform? Body { get; set; }
    public bool GlassBroken { get; set; }
    public bool Eaten { get; set; }
    public bool VerticalFall { get; set; }
    /// <summary>Level units per second, downwards.</summary>
    public float VerticalSpeed { get; set; }
    /// <summary>The motion streak of the fall.</summary>
    public GameObject? SwiftSprite { get; set; }
    public AudioClip? GlassCheeseFall { get; set; }
    public AudioClip? GlassCheeseBreak { get; set; }
    private Player? _collidingPlayer;

    /// <summary>The mouse while it touches the cheese.</summary>
    public Player? CollidingPlayer => Alive(_collidingPlayer);

    public override bool IsEdible() => GlassBroken && !Eaten;

    public override void Prepare()
    {
        base.Prepare();
        // the smell only rises once the glass is broken
        if (OdorSpriteRenderer != null) OdorSpriteRenderer.GameObject.SetActive(false);
    }

    public override void UpdatePostureFromAttachement(Transform t)
    {
        // in the air it is placed by its fall, and a platform it has left no longer carries it
        if (AttachmentState != AttachmentState.Attached) return;
        base.UpdatePostureFromAttachement(t);
        if (IsAttached) t.LocalRotation = 0f;
    }

    public void PlayerCollisionStarted(Player player) => _collidingPlayer ??= player;

    public void PlayerCollisionEnded(Player player)
    {
        if (ReferenceEquals(_collidingPlayer, player)) _collidingPlayer = null;
    }

    public bool CheeseEatenForCollision(Player player) => GlassBroken && Cheese.EatOnce(this);

    /// <summary>The end of the shatter: the freed cheese starts to breathe and smell.</summary>
    public void ShatterGlassAnimationFinished()
    {
        if (OdorSpriteRenderer != null)
        {
            OdorSpriteRenderer.GameObject.SetActive(true);
            OdorSpriteRenderer.Alpha = 0f;
        }
        CheeseIdleAnimation.Play(World, Body, OdorSpriteRenderer, OdorAnimator);
        // a mouse that followed the cheese down is still in the touch that found the glass whole; a touch
        // is acted on only when it begins, so the freed cheese announces it again rather than be run through
        var player = CollidingPlayer;
        if (player != null && !Eaten) GameController?.CollisionManager.CollisionStarted(this, player, 0, 0);
    }

    // pushing and falling go on whatever the level is doing
    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        if (VerticalFall)
        {
            if (Transform.Position.Y > -Device.Of(World).OrthoScreenHeight / 2f - 2f) Fall(dt);
            return;
        }
        var player = CollidingPlayer;
        if (player != null) HandlePossiblePushByPlayer(player);
    }
}
