using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The face that shows the mouse's mood. A mood animation plays on the mouth and, where the mood has one,
/// a matching one on the eyes; it holds its last frame until it is played backwards to the normal face.
/// The mouse hears each mood animation end (<see cref="MoodAnimationComplete"/>).
/// </summary>
public sealed class MouseHeadSprite : Component
{
    public Animator? Animator { get; set; }
    public SpriteAnimation? MouseHeadMouthOpen { get; set; }
    public SpriteAnimation? MouseHeadEat { get; set; }
    public SpriteAnimation? MouseHeadHappy { get; set; }
    public SpriteAnimation? MouseHeadScared { get; set; }
    public SpriteAnimation? MouseHeadSick { get; set; }
    /// <summary>The last mood animation, played backwards to return to the normal face.</summary>
    public SpriteAnimation? AnimationToReverseForRegularMood { get; set; }
    /// <summary>Tells the mouse that a mood animation has ended (its HeadMoodAnimComplete).</summary>
    public Action? MoodAnimationComplete { get; set; }
    /// <summary>The mouth: the picture the mood animations play on.</summary>
    public SpriteRenderer? SpriteRenderer { get; set; }
    public Sprite? DefaultFrame { get; set; }

    /// <summary>The eyes follow the mouth: their animation for each mood animation that changes them.</summary>
    public Animator? EyeAnimator { get; set; }
    public Sprite? EyeDefaultFrame { get; set; }
    public Dictionary<SpriteAnimation, SpriteAnimation> EyeAnimations { get; } = new();
    /// <summary>Drawn over the plain eye only; the other eye pictures have their own.</summary>
    public SpriteRenderer? Pupil { get; set; }

    private Action? _ended, _reverseEnded;

    /// <summary>The current animation's bounds when it gives them, else the picture's size.</summary>
    public Vector2 Size
    {
        get
        {
            if (Animator?.Animation is { BoundsOverriden: true } a) return a.Bounds;
            return SpriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        }
    }

    public void PlayAnimation(SpriteAnimation animation, bool revertToRegular)
    {
        if (Animator == null) return;
        Animator.PlayAnimation(animation, false, revertToRegular, _ended ??= AnimationEnded);
        if (EyeAnimator != null && EyeAnimations.TryGetValue(animation, out var eyes))
            EyeAnimator.PlayAnimation(eyes, false, revertToRegular);
        if (!revertToRegular) AnimationToReverseForRegularMood = animation;
    }

    /// <summary>Plays the last mood backwards to the normal face; false when there was none to undo.</summary>
    public bool PlayBackToRegularAnimation()
    {
        var last = AnimationToReverseForRegularMood;
        if (last == null || Animator == null) return false;
        Animator.PlayAnimation(last, true, false, _reverseEnded ??= ReverseEnded);
        if (EyeAnimator != null && EyeAnimations.TryGetValue(last, out var eyes)) EyeAnimator.PlayAnimation(eyes, true, false);
        return true;
    }

    /// <summary>Ends the running mood animation; like any end, the mouse hears it and takes its goal as reached.</summary>
    public void StopAnimations()
    {
        Animator?.EndAnimation();
        EyeAnimator?.EndAnimation();
    }

    public void SwitchToDefaultFrame()
    {
        if (SpriteRenderer != null) SpriteRenderer.Sprite = DefaultFrame;
        if (EyeAnimator?.SpriteRenderer is { } eye) eye.Sprite = EyeDefaultFrame;
    }

    public void ForgetAnimationToReverse() => AnimationToReverseForRegularMood = null;

    protected override void LateUpdate()
    {
        if (Pupil != null && EyeAnimator?.SpriteRenderer is { } eye)
            Pupil.Enabled = ReferenceEquals(eye.Sprite, EyeDefaultFrame);
    }

    private void AnimationEnded() => MoodAnimationComplete?.Invoke();

    private void ReverseEnded()
    {
        AnimationToReverseForRegularMood = null;
        MoodAnimationComplete?.Invoke();
    }
}
