using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The mouse as one animated picture: the waiting animations, the jump, the deaths by wire and cat, and
/// the walk out through the door. The picture hangs from an anchor point (fractions of its size) so that
/// every frame stands on the surface, or centres on the jump path, whatever its size.
/// </summary>
public sealed class PlayerAnimationBody : Component
{
    public static Vector2 JumpingBodySize { get; } = new(1.3f, 0.92f);
    /// <summary>The exit frame from which the mouse walks into the door and the picture's size changes.</summary>
    public const int ExitMidFrame = 4;

    public GameObject? SpriteParent { get; set; }
    public SpriteRenderer? Sprite { get; set; }
    public SpriteAnimation? JumpAnim { get; set; }
    public SpriteAnimation? JumpWithHelmetAnim { get; set; }
    public SpriteAnimation? CatFightAnim { get; set; }
    public SpriteAnimation? CrashAnim { get; set; }
    public SpriteAnimation? ElectricShockShortAnim { get; set; }
    public SpriteAnimation? ElectricShockFullAnim { get; set; }
    /// <summary>The shocks for reduced flashing: as long, but the skeleton shows once instead of flickering.</summary>
    public SpriteAnimation? SoftElectricShockShortAnim { get; set; }
    public SpriteAnimation? SoftElectricShockFullAnim { get; set; }
    public SpriteAnimation? MouseStartAnim1 { get; set; }
    public SpriteAnimation? MouseStartAnim2 { get; set; }
    public SpriteAnimation? MouseExitAnim { get; set; }
    public Animator? FrameAnimator { get; set; }
    /// <summary>Runs once when the current animation ends, then is forgotten.</summary>
    public Action? AnimationOverCallback { get; set; }
    /// <summary>The mouse's own object.</summary>
    public GameObject? MainObject { get; set; }
    public bool AdjustToAnchorPoint { get; set; }
    public bool RecoverAnchorPointOnFinish { get; set; }
    public float? SizeXOverride { get; set; }
    public float? SizeYOverride { get; set; }
    public bool KeepSizeOverrideAfterAnimationComplete { get; set; }
    public Collider2D? JumpingCollider { get; set; }
    public Collider2D? RegularCollider { get; set; }
    public bool PlayingStartAnim { get; set; }
    public bool HasHelmet { get; set; }
    public Vector2 AnchorPoint { get; set; } = new(0.5f, 0f);
    /// <summary>Hears the exit animation's disappear moment, when configured.</summary>
    public PlayerAnimatorCallback? AnimatorCallback { get; set; }

    private Action? _complete, _jumpComplete;
    private Action<int>? _exitFrame;

    /// <summary>The picture's drawn width and height.</summary>
    public Vector2 Size => Sprite?.Sprite?.Size ?? Vector2.Zero;

    protected override void Awake()
    {
        _complete = AnimationComplete;
        _jumpComplete = JumpComplete;
        _exitFrame = ExitFrame;
    }

    public void Show() { if (Sprite != null) Sprite.Enabled = true; }
    public void Hide() { if (Sprite != null) Sprite.Enabled = false; }

    public void SetAnchorPoint(float x, float y)
    {
        AnchorPoint = new Vector2(x, y);
        ApplyAnchor();
    }

    // every frame of an animation may have another size, so the anchor is applied again after each step
    protected override void LateUpdate() => ApplyAnchor();

    private void ApplyAnchor()
    {
        var picture = Sprite?.Sprite;
        if (picture == null) return;
        float w = SizeXOverride ?? picture.Size.X;
        float h = SizeYOverride ?? picture.Size.Y;
        // measured from the picture's own pivot, which the art puts on the ground under the mouse
        Sprite!.Transform.LocalPosition = new Vector3((picture.Pivot.X - AnchorPoint.X) * w, (picture.Pivot.Y - AnchorPoint.Y) * h, 0f);
    }

    public void AnimationComplete()
    {
        if (!KeepSizeOverrideAfterAnimationComplete)
        {
            SizeXOverride = null;
            SizeYOverride = null;
        }
        PlayingStartAnim = false;
        var callback = AnimationOverCallback;
        AnimationOverCallback = null;
        callback?.Invoke();
        if (RecoverAnchorPointOnFinish)
        {
            RecoverAnchorPointOnFinish = false;
            SetAnchorPoint(0.5f, 0f);
        }
    }

    public void PlayStartAnimOne(Action? endAction) => PlayStartAnim(MouseStartAnim1, endAction);
    public void PlayStartAnimTwo(Action? endAction) => PlayStartAnim(MouseStartAnim2, endAction);

    private void PlayStartAnim(SpriteAnimation? animation, Action? endAction)
    {
        FrameAnimator?.EndAnimation();
        AnimationOverCallback = endAction;
        SizeYOverride = 0.85f;
        if (animation != null) FrameAnimator?.PlayAnimation(animation, false, true, Complete);
        PlayingStartAnim = true;
    }

    public void StopStartAnimations()
    {
        if (!PlayingStartAnim) return;
        FrameAnimator?.EndAnimation();
        PlayingStartAnim = false;
    }

    public void PlayJumpAnim()
    {
        if (JumpingCollider != null) JumpingCollider.Enabled = true;
        if (RegularCollider != null) RegularCollider.Enabled = false;
        var animation = HasHelmet ? JumpWithHelmetAnim : JumpAnim;
        if (animation != null) FrameAnimator?.PlayAnimation(animation, false, true, _jumpComplete ??= JumpComplete);
        else JumpComplete();
    }

    private void JumpComplete()
    {
        if (RegularCollider != null) RegularCollider.Enabled = true;
        if (JumpingCollider != null) JumpingCollider.Enabled = false;
        AnimationComplete();
    }

    public void PlayCatFightAnim(Action? endAction)
    {
        AnimationOverCallback = endAction;
        Play(CatFightAnim);
    }

    public void PlayElectricAnimation(bool fullVersion, Action? endAction)
    {
        AnimationOverCallback = endAction;
        KeepSizeOverrideAfterAnimationComplete = true;
        SizeYOverride = 0.8f;
        bool soft = World.Settings().Current.ReducedFlashing;
        if (fullVersion)
        {
            Play(soft ? SoftElectricShockFullAnim ?? ElectricShockFullAnim : ElectricShockFullAnim);
            SetAnchorPoint(0.5f, 0f);
        }
        else Play(soft ? SoftElectricShockShortAnim ?? ElectricShockShortAnim : ElectricShockShortAnim);
    }

    public void PlayExitSuccessAnimation(Action? endAction)
    {
        FrameAnimator?.EndAnimation();
        AnimationOverCallback = endAction;
        if (MouseExitAnim != null && FrameAnimator != null)
            FrameAnimator.PlayAnimation(MouseExitAnim, false, false, Complete, _exitFrame ??= ExitFrame);
        else AnimationComplete();
        SizeXOverride = 1.75f;
        SizeYOverride = 0.6f;
        KeepSizeOverrideAfterAnimationComplete = true;
        SetAnchorPoint(AnchorPoint.X, 0f);
    }

    /// <summary>Plays an ending animation that stays on its last frame; without one the end comes at once.</summary>
    private void Play(SpriteAnimation? animation)
    {
        if (animation != null && FrameAnimator != null) FrameAnimator.PlayAnimation(animation, false, false, Complete);
        else AnimationComplete();
    }

    private Action Complete => _complete ??= AnimationComplete;

    private void ExitFrame(int frame)
    {
        if (frame == ExitMidFrame) ExitAnimationMid();
        if (MouseExitAnim != null && frame == MouseExitAnim.Frames.Length - 1) AnimatorCallback?.ExitAnimationDisappear();
    }

    public void ExitAnimationMid()
    {
        SizeXOverride = 1.2f;
        SizeYOverride = 1.28f;
    }
}
