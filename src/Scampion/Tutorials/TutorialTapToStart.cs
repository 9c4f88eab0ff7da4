using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;
using Scampion.UI.Layout;

namespace Scampion.Tutorials;

/// <summary>
/// The first lesson: two lines and a hand that taps, a ring pulsing out from its fingertip, at the bottom
/// of the screen. It ends when the mouse starts running.
/// </summary>
public sealed class TutorialTapToStart : TutorialBase
{
    public const float RingDelay = 0.5f;
    public const float RingPulseDuration = 0.5f;
    public const float RingPeriod = 1f;
    public const float RingEndScale = 2f;
    public const float SideMargin = 0.08f;
    public const float CentreInset = 2.2f;
    public const float TabletLift = 0.2f;

    public TextLabel? Label1 { get; set; }
    public TextLabel? Label2 { get; set; }
    public SpriteRenderer? RingSprite { get; set; }
    public GameObject? HandObject { get; set; }
    public Animator? HandObjectAnimator { get; set; }
    /// <summary>The hand's tap, one press a second, pressing at the moment the ring starts.</summary>
    public SpriteAnimation? HandTapAnimation { get; set; }
    /// <summary>The widest of the two lines and the hand.</summary>
    public float TutorialWidth { get; set; }

    private Tween? _ringPulse;
    private Action? _startRing;

    public override void Init(TutorialHelper aTutorialHelper)
    {
        base.Init(aTutorialHelper);
        TutorialWidth = MeasureWidth();
        Transform.Position = new Vector3(PanelPosition(Device.Of(World).OrthoScreenSize, TutorialWidth, Device.Of(World).HdMode), Transform.Position.Z);
        if (RingSprite != null) RingSprite.Alpha = 0f;
    }

    /// <summary>Right of the centre on wide screens, but never past the right edge; on the bottom edge.</summary>
    public static Vector2 PanelPosition(Vector2 screen, float width, bool tablet)
    {
        float halfW = screen.X / 2f;
        float x = MathF.Min(halfW - width / 2f - SideMargin, halfW - (halfW - CentreInset) / 2f);
        return new Vector2(x, -screen.Y / 2f + (tablet ? TabletLift : 0f));
    }

    private float MeasureWidth()
    {
        float w = 0f;
        if (Label1 != null) w = MathF.Max(w, Label1.BlockSize.X * Label1.Transform.LossyScale.X);
        if (Label2 != null) w = MathF.Max(w, Label2.BlockSize.X * Label2.Transform.LossyScale.X);
        if (HandObject?.GetComponent<SpriteRenderer>() is { } hand) w = MathF.Max(w, hand.Bounds.Size.X);
        return w;
    }

    public override void Begin()
    {
        if (DidBegin) return;
        base.Begin();
        if (HandObjectAnimator != null && HandTapAnimation != null)
        {
            HandObjectAnimator.LoopType = AnimationLoopType.Looped;
            HandObjectAnimator.PlayAnimation(HandTapAnimation);
        }
        Invoke(_startRing ??= StartRing, RingDelay);
    }

    private void StartRing()
    {
        if (RingSprite == null || DidFinish) return;
        var ring = RingSprite;
        var tweens = World.Tweens;
        _ringPulse = tweens.Sequence()
            .AppendCallback(() =>
            {
                ring.Transform.LocalScale = Vector3.One;
                ring.Color = Color.White;
            })
            .Append(tweens.Scale(ring.Transform, new Vector3(RingEndScale, RingEndScale, 1f), RingPulseDuration).SetEase(Ease.Linear))
            .Join(tweens.Fade(ring, 0f, RingPulseDuration).SetEase(Ease.Linear))
            .AppendInterval(RingPeriod - RingPulseDuration)
            .SetLoops(-1);
    }

    public override void Finish()
    {
        if (DidFinish) return;
        StopMotion();
        base.Finish();
    }

    public override void Remove()
    {
        StopMotion();
        base.Remove();
    }

    private void StopMotion()
    {
        if (_startRing != null) CancelInvoke(_startRing);
        _ringPulse?.Kill();
        _ringPulse = null;
        // the ring is between pulses or gone: it takes no part in the fade-out
        if (RingSprite is { IsDestroyed: false }) RingSprite.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _ringPulse?.Kill();
        base.OnDestroy();
    }
}
