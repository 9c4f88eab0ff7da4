/*
 * Switches the running mouse between its looks by setting flags and pushing them to whichever
 * sprites, animators and effects are present. The turbo flag and head rate set here are read by
 * UpdateWithDelta and StartMoving, so turbo also changes the head bob. The tint is driven by the
 * mood code, which turns the body green on sickness and back when it ends. The trap pose depends
 * on the platform and coordinate that UpdateBodyPositions last recorded, and it stops the blinking
 * and waiting loops before swapping the sprites.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The looks the game switches on: turbo, the helmet, the sick tint and the trap-hit pose.
public sealed partial class PlayerRegularBody
{
    public const float kHelmetAppearDuration = 0.2f;
    public const float kHelmetAlphaDelay = 0.08f;
    public const float kHelmetWhiteIn = 0.08f;
    public const float kHelmetWhiteOut = 0.16f;
    public const float kHelmetAnimationLength = 0.3f;
    public const float kTintDuration = 0.25f;

    public void StartTurboMode()
    {
        // StartMoving picks the bob rate from this flag again, so turbo begun during the wait
        // still runs at 1.5 afterwards.
        turboMode = true;
        headSpriteAnimationRate = 1.5f;
        if (headSprite != null) headSprite.Transform.LocalScale = new Vector3(1f, 0.9f, 1f);
        if (bodySprite != null) bodySprite.Transform.LocalScale = turboBodyScale;
        bodyAnimator?.SetBool(AnimatorVariables.BOOL_RUNNING, true);
        frontBodyAnimator?.SetBool(AnimatorVariables.BOOL_RUNNING, true);
        turboCloud?.Play();
        if (turboStreaks != null) turboStreaks.Enabled = true;
    }

    public void EndTurboMode()
    {
        turboMode = false;
        headSpriteAnimationRate = 1f;
        if (headSprite != null) headSprite.Transform.LocalScale = Vector3.One;
        if (bodySprite != null) bodySprite.Transform.LocalScale = Vector3.One;
        bodyAnimator?.SetBool(AnimatorVariables.BOOL_RUNNING, false);
        frontBodyAnimator?.SetBool(AnimatorVariables.BOOL_RUNNING, false);
        turboCloud?.Stop();
        if (turboStreaks != null) turboStreaks.Enabled = false;
    }

    /// <summary>Puts the helmet on; with the animation it flashes white at once and pops in after the delay.</summary>
    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        hasHelmet = true;
        if (helmetSprite != null) helmetSprite.GameObject.SetActive(true);
        if (helmetWhiteSprite != null)
        {
            helmetWhiteSprite.GameObject.SetActive(true);
            // Without the animation the white overlay stays active but invisible; with it, the
            // flash below raises the alpha and finally deactivates the object.
            helmetWhiteSprite.Alpha = 0f;
        }
        if (!withAnimation) return;

        helmetAnimation?.PlayAnimation();
        var tweens = World.Tweens;
        if (helmetSprite != null)
        {
            var t = helmetSprite.Transform;
            t.LocalScale = new Vector3(0f, 0f, 1f);
            helmetSprite.Alpha = 0f;
            // Growth starts after the delay, but the helmet turns opaque only 0.08 s later, hiding
            // the first part of the pop. With a delay of 0.1 it grows from 0.1 to 0.3 s and is
            // seen from 0.18 s.
            tweens.Scale(t, 1f, kHelmetAppearDuration).SetEase(Ease.OutElastic).SetDelay(animationDelay);
            var helmet = helmetSprite;
            tweens.Sequence().AppendInterval(animationDelay + kHelmetAlphaDelay)
                .AppendCallback(() => helmet.Alpha = 1f).SetTarget(helmet);
        }
        if (helmetWhiteSprite != null)
        {
            var white = helmetWhiteSprite;
            // The flash ignores animationDelay: 0.08 s in and 0.16 s out, so the overlay is
            // switched off after 0.24 s.
            tweens.Sequence()
                .Append(tweens.Fade(white, 1f, kHelmetWhiteIn).SetEase(Ease.Linear))
                .Append(tweens.Fade(white, 0f, kHelmetWhiteOut).SetEase(Ease.Linear))
                .AppendCallback(() => white.GameObject.SetActive(false))
                .SetTarget(white);
        }
        playingHelmetAnimation = true;
        // A second helmet within 0.3 s restarts the wait; otherwise the earlier call would end the
        // new animation early.
        CancelInvoke(_endHelmetAnimation!);
        Invoke(_endHelmetAnimation!, kHelmetAnimationLength);
    }

    public void LoseHelmet()
    {
        hasHelmet = false;
        helmetSprite?.GameObject.SetActive(false);
        helmetWhiteSprite?.GameObject.SetActive(false);
    }

    /// <summary>Where the helmet's pieces fly from: a quarter of the head back, a sixth down, in world space.</summary>
    public Vector2 helmetCrashPos
    {
        // Goes through the head's transform, so the point follows its current turn and scale. A
        // head of 1.2 by 0.6 gives the local point (0.3, -0.1). Without a picture the result is
        // the zero vector.
        get
        {
            if (headSprite?.Sprite == null) return Vector2.Zero;
            var size = headSprite.Sprite.Size;
            return headSprite.Transform.TransformPoint(new Vector2(size.X / 4f, -0.167f * size.Y));
        }
    }

    /// <summary>The chest's turn in the world, in degrees: the helmet breaks the way the mouse leans.</summary>
    public float helmetCrashFrontBodyRotation => frontBody?.Transform.Rotation ?? 0f;

    public void TintToGreen() => TintTo(Constants.ScSickGreen);
    public void TintToRegular() => TintTo(Color.White);

    private void TintTo(Color target)
    {
        // Two tweens must not write the tint together, so the running one goes first; the new one
        // then sets out from whatever GetTint returns, even halfway through a change.
        tintAction?.Kill();
        tintAction = World.Tweens.To(GetTint, SetTint, target, kTintDuration).SetEase(Ease.Linear).SetTarget(this);
        // Each tween clears the field only if it is still the current one, so the end of an old
        // tween cannot drop the reference to its successor.
        var mine = tintAction;
        mine.OnKill(() => { if (tintAction == mine) tintAction = null; });
    }

    /// <summary>
    /// The trap has snapped: the running parts give way to the flattened mouse with stars circling, standing
    /// where the mouse was, turned with the surface and facing its way. The argument has no effect.
    /// </summary>
    public void PlayTrapHitAnimation(object? enemy = null)
    {
        // BlinkAndRepeat re-arms itself and the waiting loops have no end, so both must be stopped
        // explicitly.
        CancelInvoke(_blinkAndRepeat!);
        KillStartSequences();
        if (bodyAnimator != null) bodyAnimator.Enabled = false;
        if (frontBodyAnimator != null) frontBodyAnimator.Enabled = false;
        if (hairAnimator != null) hairAnimator.Enabled = false;
        turboCloud?.Stop();
        if (turboStreaks != null) turboStreaks.Enabled = false;
        Hide();
        if (crashSprite == null) return;

        var t = crashSprite.Transform;
        if (lastPlatformObject != null)
        {
            var p = lastPlatformObject.platform.GetPositioning(lastPlatformCoord);
            var global = lastPlatformObject.globalPos;
            // Uses the mouse's own coordinate, without the offsets that set chest and torso apart,
            // and a depth of -0.03, 0.01 off the chest's. If the mouse was never placed on a
            // platform, the sprite keeps its present position and turn.
            t.LocalPosition = new Vector3(p.localPos.X + global.X, p.localPos.Y + global.Y, kFrontBodyZ - 0.01f);
            t.LocalRotation = -p.angle;
        }
        t.LocalScale = facingClockwise ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        crashSprite.SetActive(true);
        if (headCrashAnimator != null)
        {
            headCrashAnimator.Enabled = true;
            headCrashAnimator.Play(MouseBodyAnimations.kCrashSnapState);
        }
    }
}
