using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The first lesson: two lines and a hand that taps, a ring pulsing out from its fingertip, at the bottom
/// of the screen. It ends when the mouse starts running.
/// </summary>
public sealed class TutorialTapToStart : TutorialBase
{
    public const float kRingDelay = 0.5f;
    public const float kRingPulseDuration = 0.5f;
    public const float kRingPeriod = 1f;
    public const float kRingEndScale = 2f;
    public const float kSideMargin = 0.08f;
    public const float kCentreInset = 2.2f;
    public const float kTabletLift = 0.2f;

    public TextLabel? label1, label2;
    public SpriteRenderer? ringSprite;
    public GameObject? handObject;
    public ScAnimator? handObjectAnimator;
    /// <summary>The hand's tap, one press a second, pressing at the moment the ring starts.</summary>
    public ScAnimation? handTapAnimation;
    /// <summary>The widest of the two lines and the hand.</summary>
    public float tutorialWidth;

    private Tween? _ringPulse;
    private Action? _startRing;

    public override void Init(TutorialHelper aTutorialHelper)
    {
        base.Init(aTutorialHelper);
        tutorialWidth = MeasureWidth();
        Transform.Position = new Vector3(PanelPosition(Device.Of(World).orthoScreenSize, tutorialWidth, Device.Of(World).HD_MODE), Transform.Position.Z);
        if (ringSprite != null) ringSprite.Alpha = 0f;
    }

    /// <summary>Right of the centre on wide screens, but never past the right edge; on the bottom edge.</summary>
    public static Vector2 PanelPosition(Vector2 screen, float width, bool tablet)
    {
        float halfW = screen.X / 2f;
        float x = MathF.Min(halfW - width / 2f - kSideMargin, halfW - (halfW - kCentreInset) / 2f);
        return new Vector2(x, -screen.Y / 2f + (tablet ? kTabletLift : 0f));
    }

    private float MeasureWidth()
    {
        float w = 0f;
        if (label1 != null) w = MathF.Max(w, label1.BlockSize.X * label1.Transform.LossyScale.X);
        if (label2 != null) w = MathF.Max(w, label2.BlockSize.X * label2.Transform.LossyScale.X);
        if (handObject?.GetComponent<SpriteRenderer>() is { } hand) w = MathF.Max(w, hand.Bounds.Size.X);
        return w;
    }

    public override void Begin()
    {
        if (didBegin) return;
        base.Begin();
        if (handObjectAnimator != null && handTapAnimation != null)
        {
            handObjectAnimator.loopType = ScLoopType.Looped;
            handObjectAnimator.PlayAnimation(handTapAnimation);
        }
        Invoke(_startRing ??= StartRing, kRingDelay);
    }

    private void StartRing()
    {
        if (ringSprite == null || didFinish) return;
        var ring = ringSprite;
        var tweens = World.Tweens;
        _ringPulse = tweens.Sequence()
            .AppendCallback(() =>
            {
                ring.Transform.LocalScale = Vector3.One;
                ring.Color = Color.White;
            })
            .Append(tweens.Scale(ring.Transform, new Vector3(kRingEndScale, kRingEndScale, 1f), kRingPulseDuration).SetEase(Ease.Linear))
            .Join(tweens.Fade(ring, 0f, kRingPulseDuration).SetEase(Ease.Linear))
            .AppendInterval(kRingPeriod - kRingPulseDuration)
            .SetLoops(-1);
    }

    public override void Finish()
    {
        if (didFinish) return;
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
        if (ringSprite is { IsDestroyed: false }) ringSprite.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _ringPulse?.Kill();
        base.OnDestroy();
    }
}
