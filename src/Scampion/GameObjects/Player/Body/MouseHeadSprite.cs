using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The face that shows the mouse's mood. A mood animation plays on the mouth and, where the mood has one,
/// a matching one on the eyes; it holds its last frame until it is played backwards to the normal face.
/// The mouse hears each mood animation end (<see cref="moodAnimationComplete"/>).
/// </summary>
public sealed class MouseHeadSprite : Component
{
    public ScAnimator? animator;
    public ScAnimation? mouseHeadMouthOpen, mouseHeadEat, mouseHeadHappy, mouseHeadScared, mouseHeadSick;
    /// <summary>The last mood animation, played backwards to return to the normal face.</summary>
    public ScAnimation? animationToReverseForRegularMood;
    /// <summary>Tells the mouse that a mood animation has ended (its HeadMoodAnimComplete).</summary>
    public Action? moodAnimationComplete;
    /// <summary>The mouth: the picture the mood animations play on.</summary>
    public SpriteRenderer? spriteRenderer;
    public Sprite? defaultFrame;

    /// <summary>The eyes follow the mouth: their animation for each mood animation that changes them.</summary>
    public ScAnimator? eyeAnimator;
    public Sprite? eyeDefaultFrame;
    public readonly Dictionary<ScAnimation, ScAnimation> eyeAnimations = new();
    /// <summary>Drawn over the plain eye only; the other eye pictures have their own.</summary>
    public SpriteRenderer? pupil;

    private Action? _ended, _reverseEnded;

    /// <summary>The current animation's bounds when it gives them, else the picture's size.</summary>
    public Vector2 size
    {
        get
        {
            if (animator?.animation is { boundsOverriden: true } a) return a.bounds;
            return spriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        }
    }

    public void PlayAnimation(ScAnimation animation, bool revertToRegular)
    {
        if (animator == null) return;
        animator.PlayAnimation(animation, false, revertToRegular, _ended ??= AnimationEnded);
        if (eyeAnimator != null && eyeAnimations.TryGetValue(animation, out var eyes))
            eyeAnimator.PlayAnimation(eyes, false, revertToRegular);
        if (!revertToRegular) animationToReverseForRegularMood = animation;
    }

    /// <summary>Plays the last mood backwards to the normal face; false when there was none to undo.</summary>
    public bool PlayBackToRegularAnimation()
    {
        var last = animationToReverseForRegularMood;
        if (last == null || animator == null) return false;
        animator.PlayAnimation(last, true, false, _reverseEnded ??= ReverseEnded);
        if (eyeAnimator != null && eyeAnimations.TryGetValue(last, out var eyes)) eyeAnimator.PlayAnimation(eyes, true, false);
        return true;
    }

    /// <summary>Ends the running mood animation; like any end, the mouse hears it and takes its goal as reached.</summary>
    public void StopAnimations()
    {
        animator?.EndAnimation();
        eyeAnimator?.EndAnimation();
    }

    public void SwitchToDefaultFrame()
    {
        if (spriteRenderer != null) spriteRenderer.Sprite = defaultFrame;
        if (eyeAnimator?.spriteRenderer is { } eye) eye.Sprite = eyeDefaultFrame;
    }

    public void ForgetAnimationToReverse() => animationToReverseForRegularMood = null;

    protected override void LateUpdate()
    {
        if (pupil != null && eyeAnimator?.spriteRenderer is { } eye)
            pupil.Enabled = ReferenceEquals(eye.Sprite, eyeDefaultFrame);
    }

    private void AnimationEnded() => moodAnimationComplete?.Invoke();

    private void ReverseEnded()
    {
        animationToReverseForRegularMood = null;
        moodAnimationComplete?.Invoke();
    }
}
