/*
 * Animates the body in two phases divided by isInInitialWait. PrepareInitialWaitPosition starts
 * endless tweens and keeps them in startSequences; StartMoving kills them, resets what they had
 * scaled and hands over to the animators. From then on UpdateWithDelta writes the head's pose each
 * frame, which it skips during the wait because the tweens own the head then. Blinking is a
 * separate chain of delayed calls that carries on from waiting into running.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The life in the body: breathing while it waits, the head bob and the legs once it runs, and blinks.
public sealed partial class PlayerRegularBody
{
    public const float kBlinkInterval = 3f;
    public const float kFirstBlinkDelay = 1f;
    /// <summary>The head bob turns back at this phase: a full nod takes twice this long at rate 1.</summary>
    public const float kHeadBobHalfPeriod = 0.2f;
    public const string kWalkState = "Walk";

    /// <summary>The waiting pose: the body breathes, the head sways, the eyes start blinking.</summary>
    public void PrepareInitialWaitPosition()
    {
        isInInitialWait = true;
        // Clears loops left from an earlier wait, so that calling this twice does not stack tweens
        // on the same transforms.
        KillStartSequences();
        var tweens = World.Tweens;
        if (bodySprite != null)
        {
            var t = bodySprite.Transform;
            // Set to the value the loop ends on, so the breath repeats without a jump: 1.4 s up to
            // 1.08 and 0.4 s back to 0.92.
            t.LocalScale = new Vector3(t.LocalScale.X, 0.92f, t.LocalScale.Z);
            startSequences.Add(tweens.Sequence()
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 1.08f, 1.4f).SetEase(Ease.Linear))
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 0.92f, 0.4f).SetEase(Ease.Linear))
                .SetLoops(-1).SetTarget(t));
        }
        if (head != null)
        {
            var t = head.Transform;
            float y = headBasePosition.Y;
            t.LocalPosition = new Vector3(t.LocalPosition.X, y + kPlayerStartHeadExtraY, t.LocalPosition.Z);
            // The head rises to 0.06 above its base in 1.1 s and sinks to 0.02 in 0.7 s. That
            // makes 1.8 s, the same cycle as the body's breath, so the two stay in step.
            startSequences.Add(tweens.Sequence()
                .Append(tweens.LocalMoveY(t, y + 0.04f + 0.02f, 1.1f).SetEase(Ease.Linear))
                .Append(tweens.LocalMoveY(t, y + 0.02f, 0.7f).SetEase(Ease.Linear))
                .SetLoops(-1).SetTarget(t));
        }
        if (headSprite != null)
        {
            var t = headSprite.Transform;
            SetScaleY(t, 0.98f);
            startSequences.Add(tweens.Sequence()
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 1.02f, 1.1f).SetEase(Ease.Linear))
                .Append(tweens.To(() => t.LocalScale.Y, v => SetScaleY(t, v), 0.98f, 0.7f).SetEase(Ease.Linear))
                .SetLoops(-1).SetTarget(t));
        }
        if (hairAnimator != null) hairAnimator.Enabled = false;
        // Cancelling first keeps a single blink chain alive when the pose is prepared again.
        CancelInvoke(_blinkAndRepeat!);
        Invoke(_blinkAndRepeat!, kFirstBlinkDelay);
    }

    /// <summary>From the waiting pose to running: the loops stop, the legs start, the head settles.</summary>
    public void StartMoving()
    {
        // Makes repeated calls harmless: a second one would restart the walk and reset the bob in
        // mid-run.
        if (!isInInitialWait) return;
        isInInitialWait = false;
        KillStartSequences();
        if (bodyAnimator != null) { bodyAnimator.Enabled = true; bodyAnimator.Play(kWalkState); }
        if (frontBodyAnimator != null) { frontBodyAnimator.Enabled = true; frontBodyAnimator.Play(kWalkState); }
        if (hairAnimator != null) hairAnimator.Enabled = true;
        if (frontBodySprite != null) frontBodySprite.Enabled = true;
        if (bodySprite != null)
        {
            bodySprite.Transform.LocalPosition = bodySpriteRest;
            // The breath may have been stopped at any height between 0.92 and 1.08.
            SetScaleY(bodySprite.Transform, 1f);
        }
        if (headSprite != null) SetScaleY(headSprite.Transform, 1f);
        headSpriteAnimationDirection = 1f;
        headSpriteAnimationRate = turboMode ? 1.5f : 1f;
        targetHeadSpriteYOffset = 0f;
        // Takes over the height the waiting sway left the head at, so it settles towards the
        // target of 0 instead of dropping at once.
        headSpriteYOffset = head != null ? head.Transform.LocalPosition.Y - headBasePosition.Y : 0f;
    }

    /// <summary>The per-frame step, from the mouse's own.</summary>
    public void UpdateWithDelta(float delta)
    {
        // Comes before the waiting check, so the corner spread targeted by UpdateBodyPositions is
        // followed in both phases.
        Utils.RecoverValue(ref bodyExtraCoordOffset, targetBodyExtraCoordOffset, 1f, delta);
        if (isInInitialWait) return;

        headSpriteAnimationTime += headSpriteAnimationDirection * delta * headSpriteAnimationRate;
        if (headSpriteAnimationTime > kHeadBobHalfPeriod)
        {
            headSpriteAnimationDirection = -1f;
            // Reflects the overshoot instead of clamping it, which keeps the rhythm independent of
            // the frame rate. From 0.19 a step of 0.03 gives 0.22, which becomes 0.18 going down.
            // One reflection is enough while delta times rate stays within 0.2.
            headSpriteAnimationTime = 2 * kHeadBobHalfPeriod - headSpriteAnimationTime;
        }
        else if (headSpriteAnimationTime < 0f)
        {
            headSpriteAnimationDirection = 1f;
            headSpriteAnimationTime = -headSpriteAnimationTime;
        }
        // Runs from -0.5 at phase 0 to 0.5 at phase 0.2, so the head moves 0.04 either way and its
        // height scale goes from 0.95 to 1.05.
        float b = headSpriteAnimationTime / kHeadBobHalfPeriod - 0.5f;
        if (head != null)
        {
            var t = head.Transform;
            t.LocalPosition = new Vector3(t.LocalPosition.X, headBasePosition.Y + headSpriteYOffset + 0.08f * b, 0f);
            t.LocalRotation = 0.1f * b;
            t.LocalScale = new Vector3(1f, 1f + 0.1f * b, 1f);
        }
        Utils.RecoverValue(ref headSpriteYOffset, targetHeadSpriteYOffset, 10f, delta);
        if (turboMode && turboStreaks != null)
            turboStreaks.Alpha = 0.55f + 0.45f * MathF.Abs(MathF.Sin(headSpriteAnimationTime * 40f));
    }

    public void BlinkAndRepeat()
    {
        Blink();
        // Re-arms itself even when there is no blink sprite, and goes on until CancelInvoke is
        // called.
        Invoke(_blinkAndRepeat!, kBlinkInterval);
    }

    /// <summary>
    /// The sprite is hidden again by the animation's end callback; without an animation it is
    /// hidden within the same call, so no blink is seen.
    /// </summary>
    public void Blink()
    {
        if (blinkSprite == null) return;
        blinkSprite.Enabled = true;
        if (blinkAnimator != null && blinkAnimation != null)
            blinkAnimator.PlayAnimation(blinkAnimation, false, true, _hideBlink);
        else HideBlink();
    }

    private void HideBlink()
    {
        if (blinkSprite != null) blinkSprite.Enabled = false;
    }

    private void KillStartSequences()
    {
        for (int i = 0; i < startSequences.Count; i++) startSequences[i].Kill();
        startSequences.Clear();
    }

    /// <summary>
    /// Leaves X and Z alone, so a width set elsewhere, such as turbo's body scale, survives the
    /// breathing.
    /// </summary>
    private static void SetScaleY(Transform t, float y)
    {
        var s = t.LocalScale;
        t.LocalScale = new Vector3(s.X, y, s.Z);
    }
}
