/*
 * Drives the small movements of the body in two modes, parted by IsInInitialWait. While waiting,
 * endless tween loops held in StartSequences move the body and head, and UpdateWithDelta leaves
 * the head alone. StartMoving ends the loops and hands the head to UpdateWithDelta, which computes
 * its pose afresh on every frame. Blinking is a delayed call that renews itself, begun in the
 * waiting pose and carried on through the run until the trap hit cancels it.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse.Body;

// The life in the body: breathing while it waits, the head bob and the legs once it runs, and blinks.
public sealed partial class PlayerRegularBody
{
    public const float BlinkInterval = 3f;
    public const float FirstBlinkDelay = 1f;
    /// <summary>The head bob turns back at this phase: a full nod takes twice this long at rate 1.</summary>
    public const float HeadBobHalfPeriod = 0.2f;
    public const string WalkState = "Walk";

    /// <summary>The waiting pose: the body breathes, the head sways, the eyes start blinking.</summary>
    public void PrepareInitialWaitPosition()
    {
        IsInInitialWait = true;
        // A repeated call would otherwise stack a second set of loops on the same transforms.
        KillStartSequences();
        var tweens = World.Tweens;
        if (BodySprite != null)
        {
            var t = BodySprite.Transform;
            // Starts at the value each loop ends on, so the breath repeats without a jump. One
            // breath lasts 1.4 + 0.4 = 1.8 s, as long as the head's 1.1 + 0.7 s, which keeps body
            // and head in step.
            t.LocalScale = new Vector3(t.LocalScale.X, 0.92f, t.LocalScale.Z);
            StartSequences.Add(tweens.Sequence()
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 1.08f, 1.4f).SetEase(Ease.Linear))
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 0.92f, 0.4f).SetEase(Ease.Linear))
                .SetLoops(-1).SetTarget(t));
        }
        if (Head != null)
        {
            var t = Head.Transform;
            float y = HeadBasePosition.Y;
            t.LocalPosition = new Vector3(t.LocalPosition.X, y + PlayerStartHeadExtraY, t.LocalPosition.Z);
            StartSequences.Add(tweens.Sequence()
                .Append(tweens.LocalMoveY(t, y + 0.04f + 0.02f, 1.1f).SetEase(Ease.Linear))
                .Append(tweens.LocalMoveY(t, y + 0.02f, 0.7f).SetEase(Ease.Linear))
                .SetLoops(-1).SetTarget(t));
        }
        if (HeadSprite != null)
        {
            var t = HeadSprite.Transform;
            SetScaleY(t, 0.98f);
            StartSequences.Add(tweens.Sequence()
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 1.02f, 1.1f).SetEase(Ease.Linear))
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 0.98f, 0.7f).SetEase(Ease.Linear))
                .SetLoops(-1).SetTarget(t));
        }
        if (HairAnimator != null) HairAnimator.Enabled = false;
        // Leaves a single chain of blinks when the pose is prepared again.
        CancelInvoke(_blinkAndRepeat!);
        Invoke(_blinkAndRepeat!, FirstBlinkDelay);
    }

    /// <summary>From the waiting pose to running: the loops stop, the legs start, the head settles.</summary>
    public void StartMoving()
    {
        // Does nothing once the mouse runs, so a repeated call cannot restart the walk or the
        // head.
        if (!IsInInitialWait) return;
        IsInInitialWait = false;
        KillStartSequences();
        if (BodyAnimator != null) { BodyAnimator.Enabled = true; BodyAnimator.Play(WalkState); }
        if (FrontBodyAnimator != null) { FrontBodyAnimator.Enabled = true; FrontBodyAnimator.Play(WalkState); }
        if (HairAnimator != null) HairAnimator.Enabled = true;
        if (FrontBodySprite != null) FrontBodySprite.Enabled = true;
        if (BodySprite != null)
        {
            // The loops stop wherever they were, so place and height are put back by hand.
            BodySprite.Transform.LocalPosition = BodySpriteRest;
            SetScaleY(BodySprite.Transform, 1f);
        }
        if (HeadSprite != null) SetScaleY(HeadSprite.Transform, 1f);
        HeadSpriteAnimationDirection = 1f;
        HeadSpriteAnimationRate = TurboMode ? 1.5f : 1f;
        TargetHeadSpriteYOffset = 0f;
        // Takes over the height the sway had reached, and UpdateWithDelta then eases it to zero. A
        // head 0.06 above its base starts with an offset of 0.06 instead of dropping at once.
        HeadSpriteYOffset = Head != null ? Head.Transform.LocalPosition.Y - HeadBasePosition.Y : 0f;
    }

    /// <summary>The per-frame step, from the mouse's own.</summary>
    public void UpdateWithDelta(float delta)
    {
        // Stands before the waiting check so that the torso's spread, whose target
        // UpdateBodyPositions sets, settles while waiting too.
        BodyExtraCoordOffset = GameMath.Recovered(BodyExtraCoordOffset, TargetBodyExtraCoordOffset, 1f, delta);
        if (IsInInitialWait) return;

        HeadSpriteAnimationTime += HeadSpriteAnimationDirection * delta * HeadSpriteAnimationRate;
        if (HeadSpriteAnimationTime > HeadBobHalfPeriod)
        {
            HeadSpriteAnimationDirection = -1f;
            // Reflects the overshoot instead of cutting it off: 0.19 + 0.02 = 0.21 turns back to
            // 0.4 - 0.21 = 0.19. The phase stays within 0 to 0.2 as long as one step advances it
            // by no more than 0.2.
            HeadSpriteAnimationTime = 2 * HeadBobHalfPeriod - HeadSpriteAnimationTime;
        }
        else if (HeadSpriteAnimationTime < 0f)
        {
            HeadSpriteAnimationDirection = 1f;
            HeadSpriteAnimationTime = -HeadSpriteAnimationTime;
        }
        // Runs from -0.5 to 0.5 and drives height, tilt and stretch together. At phase 0.15 it is
        // 0.25: the head sits 0.02 higher, with a tilt of 0.025 and a vertical scale of 1.025.
        float b = HeadSpriteAnimationTime / HeadBobHalfPeriod - 0.5f;
        if (Head != null)
        {
            var t = Head.Transform;
            t.LocalPosition = new Vector3(t.LocalPosition.X, HeadBasePosition.Y + HeadSpriteYOffset + 0.08f * b, 0f);
            t.LocalRotation = 0.1f * b;
            t.LocalScale = new Vector3(1f, 1f + 0.1f * b, 1f);
        }
        HeadSpriteYOffset = GameMath.Recovered(HeadSpriteYOffset, TargetHeadSpriteYOffset, 10f, delta);
        // Flickers between 0.55 and 1. The phase reaches 0.2 * 40 = 8 radians, about two and a
        // half pulses for each half nod.
        if (TurboMode && TurboStreaks != null)
            TurboStreaks.Alpha = 0.55f + 0.45f * MathF.Abs(MathF.Sin(HeadSpriteAnimationTime * 40f));
    }

    public void BlinkAndRepeat()
    {
        Blink();
        // The interval runs from the start of one blink to the start of the next, and goes on even
        // when there is no blink picture.
        Invoke(_blinkAndRepeat!, BlinkInterval);
    }

    public void Blink()
    {
        if (BlinkSprite == null) return;
        BlinkSprite.Enabled = true;
        // The end callback hides the lid again; without an animation it is hidden at once, or the
        // eye would stay shut.
        if (BlinkAnimator != null && BlinkAnimation != null)
            BlinkAnimator.PlayAnimation(BlinkAnimation, false, true, _hideBlink);
        else HideBlink();
    }

    private void HideBlink()
    {
        if (BlinkSprite != null) BlinkSprite.Enabled = false;
    }

    private void KillStartSequences()
    {
        // The loops have no end of their own, so they must be killed before the list forgets them.
        for (int i = 0; i < StartSequences.Count; i++) StartSequences[i].Kill();
        StartSequences.Clear();
    }

    private static void SetScaleY(Transform t, float y)
    {
        // Width and depth are kept, so a breath does not undo the width that turbo gives the body.
        var s = t.LocalScale;
        t.LocalScale = new Vector3(s.X, y, s.Z);
    }
}
