using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The mouse as one animated picture: the waiting animations, the jump, the deaths by wire and cat, and
/// the walk out through the door. The picture hangs from an anchor point (fractions of its size) so that
/// every frame stands on the surface, or centres on the jump path, whatever its size.
/// </summary>
public sealed class PlayerAnimationBody : Component
{
    public static readonly Vector2 jumpingBodySize = new(1.3f, 0.92f);
    /// <summary>The exit frame from which the mouse walks into the door and the picture's size changes.</summary>
    public const int kExitMidFrame = 4;

    public GameObject? spriteParent;
    public SpriteRenderer? sprite;
    public ScAnimation? jumpAnim, jumpWithHelmetAnim, catFightAnim, crashAnim, electricShockShortAnim,
        electricShockFullAnim, mouseStartAnim1, mouseStartAnim2, mouseExitAnim;
    public ScAnimator? scAnimator;
    /// <summary>Runs once when the current animation ends, then is forgotten.</summary>
    public Action? animationOverCallback;
    /// <summary>The mouse's own object.</summary>
    public GameObject? mainObject;
    public bool adjustToAnchorPoint;
    public bool recoverAnchorPointOnFinish;
    public float? sizeXOverride, sizeYOverride;
    public bool keepSizeOverrideAfterAnimationComplete;
    public Collider2D? jumpingCollider, regularCollider;
    public bool playingStartAnim;
    public bool hasHelmet;
    public Vector2 anchorPoint = new(0.5f, 0f);
    /// <summary>Hears the exit animation's disappear moment, when configured.</summary>
    public PlayerAnimatorCallback? animatorCallback;

    private Action? _complete, _jumpComplete;
    private Action<int>? _exitFrame;

    /// <summary>The picture's drawn width and height.</summary>
    public Vector2 size => sprite?.Sprite?.Size ?? Vector2.Zero;

    protected override void Awake()
    {
        _complete = AnimationComplete;
        _jumpComplete = JumpComplete;
        _exitFrame = ExitFrame;
    }

    public void Show() { if (sprite != null) sprite.Enabled = true; }
    public void Hide() { if (sprite != null) sprite.Enabled = false; }

    public void SetAnchorPoint(float x, float y)
    {
        anchorPoint = new Vector2(x, y);
        ApplyAnchor();
    }

    // every frame of an animation may have another size, so the anchor is applied again after each step
    protected override void LateUpdate() => ApplyAnchor();

    private void ApplyAnchor()
    {
        var picture = sprite?.Sprite;
        if (picture == null) return;
        float w = sizeXOverride ?? picture.Size.X;
        float h = sizeYOverride ?? picture.Size.Y;
        // measured from the picture's own pivot, which the art puts on the ground under the mouse
        sprite!.Transform.LocalPosition = new Vector3((picture.Pivot.X - anchorPoint.X) * w, (picture.Pivot.Y - anchorPoint.Y) * h, 0f);
    }

    public void AnimationComplete()
    {
        if (!keepSizeOverrideAfterAnimationComplete)
        {
            sizeXOverride = null;
            sizeYOverride = null;
        }
        playingStartAnim = false;
        var callback = animationOverCallback;
        animationOverCallback = null;
        callback?.Invoke();
        if (recoverAnchorPointOnFinish)
        {
            recoverAnchorPointOnFinish = false;
            SetAnchorPoint(0.5f, 0f);
        }
    }

    public void PlayStartAnimOne(Action? endAction) => PlayStartAnim(mouseStartAnim1, endAction);
    public void PlayStartAnimTwo(Action? endAction) => PlayStartAnim(mouseStartAnim2, endAction);

    private void PlayStartAnim(ScAnimation? animation, Action? endAction)
    {
        scAnimator?.EndAnimation();
        animationOverCallback = endAction;
        sizeYOverride = 0.85f;
        if (animation != null) scAnimator?.PlayAnimation(animation, false, true, Complete);
        playingStartAnim = true;
    }

    public void StopStartAnimations()
    {
        if (!playingStartAnim) return;
        scAnimator?.EndAnimation();
        playingStartAnim = false;
    }

    public void PlayJumpAnim()
    {
        if (jumpingCollider != null) jumpingCollider.Enabled = true;
        if (regularCollider != null) regularCollider.Enabled = false;
        var animation = hasHelmet ? jumpWithHelmetAnim : jumpAnim;
        if (animation != null) scAnimator?.PlayAnimation(animation, false, true, _jumpComplete ??= JumpComplete);
        else JumpComplete();
    }

    private void JumpComplete()
    {
        if (regularCollider != null) regularCollider.Enabled = true;
        if (jumpingCollider != null) jumpingCollider.Enabled = false;
        AnimationComplete();
    }

    public void PlayCatFightAnim(Action? endAction)
    {
        animationOverCallback = endAction;
        Play(catFightAnim);
    }

    public void PlayElectricAnimation(bool fullVersion, Action? endAction)
    {
        animationOverCallback = endAction;
        keepSizeOverrideAfterAnimationComplete = true;
        sizeYOverride = 0.8f;
        if (fullVersion)
        {
            Play(electricShockFullAnim);
            SetAnchorPoint(0.5f, 0f);
        }
        else Play(electricShockShortAnim);
    }

    public void PlayExitSuccessAnimation(Action? endAction)
    {
        scAnimator?.EndAnimation();
        animationOverCallback = endAction;
        if (mouseExitAnim != null && scAnimator != null)
            scAnimator.PlayAnimation(mouseExitAnim, false, false, Complete, _exitFrame ??= ExitFrame);
        else AnimationComplete();
        sizeXOverride = 1.75f;
        sizeYOverride = 0.6f;
        keepSizeOverrideAfterAnimationComplete = true;
        SetAnchorPoint(anchorPoint.X, 0f);
    }

    /// <summary>Plays an ending animation that stays on its last frame; without one the end comes at once.</summary>
    private void Play(ScAnimation? animation)
    {
        if (animation != null && scAnimator != null) scAnimator.PlayAnimation(animation, false, false, Complete);
        else AnimationComplete();
    }

    private Action Complete => _complete ??= AnimationComplete;

    private void ExitFrame(int frame)
    {
        if (frame == kExitMidFrame) ExitAnimationMid();
        if (mouseExitAnim != null && frame == mouseExitAnim.frames.Length - 1) animatorCallback?.ExitAnimationDisappear();
    }

    public void ExitAnimationMid()
    {
        sizeXOverride = 1.2f;
        sizeYOverride = 1.28f;
    }
}
