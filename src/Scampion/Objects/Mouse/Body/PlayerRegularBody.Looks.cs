/*
 * Changes the mouse's appearance by writing flags, scales and animator switches at once, and
 * leaves whatever takes time to World.Tweens and delayed calls. Turbo sets a flag and a head rate
 * that UpdateWithDelta reads on each running frame. The trap pose relies on earlier calls:
 * UpdateBodyPositions records the platform and coordinate it stands on, and SetFacingClockwise the
 * way it faces. It also ends the blinking and the waiting loops, which would otherwise go on
 * working on a hidden body.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse.Body;

// The looks the game switches on: turbo, the helmet, the sick tint and the trap-hit pose.
public sealed partial class PlayerRegularBody
{
    public const float HelmetAppearDuration = 0.2f;
    public const float HelmetAlphaDelay = 0.08f;
    public const float HelmetWhiteIn = 0.08f;
    public const float HelmetWhiteOut = 0.16f;
    /// <summary>
    /// Counted from the call to AddHelmet, whatever the animation delay; it outlasts the white
    /// flash, which takes 0.08 + 0.16 = 0.24 s.
    /// </summary>
    public const float HelmetAnimationLength = 0.3f;
    public const float TintDuration = 0.25f;

    public void StartTurboMode()
    {
        TurboMode = true;
        // The head bob runs half as fast again: a full nod of 0.4 s takes about 0.27 s.
        HeadSpriteAnimationRate = 1.5f;
        if (HeadSprite != null) HeadSprite.Transform.LocalScale = new Vector3(1f, 0.9f, 1f);
        if (BodySprite != null) BodySprite.Transform.LocalScale = TurboBodyScale;
        BodyAnimator?.SetBool(AnimatorVariables.Running, true);
        FrontBodyAnimator?.SetBool(AnimatorVariables.Running, true);
        TurboCloud?.Play();
        if (TurboStreaks != null) TurboStreaks.Enabled = true;
    }

    public void EndTurboMode()
    {
        TurboMode = false;
        HeadSpriteAnimationRate = 1f;
        // Resetting to one does not turn the mouse round, because the mirroring sits on Body and
        // FrontBody, not on these sprites.
        if (HeadSprite != null) HeadSprite.Transform.LocalScale = Vector3.One;
        if (BodySprite != null) BodySprite.Transform.LocalScale = Vector3.One;
        BodyAnimator?.SetBool(AnimatorVariables.Running, false);
        FrontBodyAnimator?.SetBool(AnimatorVariables.Running, false);
        TurboCloud?.Stop();
        if (TurboStreaks != null) TurboStreaks.Enabled = false;
    }

    /// <summary>Puts the helmet on; with the animation it flashes white at once and pops in after the delay.</summary>
    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        HasHelmet = true;
        if (HelmetSprite != null) HelmetSprite.GameObject.SetActive(true);
        if (HelmetWhiteSprite != null)
        {
            // A finished flash and LoseHelmet both switch this object off, so it must be active
            // again before it can fade; alpha 0 keeps it unseen until then.
            HelmetWhiteSprite.GameObject.SetActive(true);
            HelmetWhiteSprite.Alpha = 0f;
        }
        if (!withAnimation) return;

        HelmetAnimation?.PlayAnimation();
        var tweens = World.Tweens;
        if (HelmetSprite != null)
        {
            var t = HelmetSprite.Transform;
            // Only width and height start at zero; the depth scale stays 1.
            t.LocalScale = new Vector3(0f, 0f, 1f);
            HelmetSprite.Alpha = 0f;
            tweens.Scale(t, 1f, HelmetAppearDuration).SetEase(Ease.OutElastic).SetDelay(animationDelay);
            var helmet = HelmetSprite;
            // The helmet turns opaque 0.08 s into its growth, so the smallest sizes are not seen.
            // With a delay of 0.1 s it grows from 0.1 s and shows at 0.18 s.
            tweens.Sequence().AppendInterval(animationDelay + HelmetAlphaDelay)
                .AppendCallback(() => helmet.Alpha = 1f).SetTarget(helmet);
        }
        if (HelmetWhiteSprite != null)
        {
            var white = HelmetWhiteSprite;
            tweens.Sequence()
                .Append(tweens.Fade(white, 1f, HelmetWhiteIn).SetEase(Ease.Linear))
                .Append(tweens.Fade(white, 0f, HelmetWhiteOut).SetEase(Ease.Linear))
                .AppendCallback(() => white.GameObject.SetActive(false))
                .SetTarget(white);
        }
        PlayingHelmetAnimation = true;
        // A second helmet within 0.3 s restarts the count; the earlier call would otherwise end
        // the new animation early.
        CancelInvoke(_endHelmetAnimation!);
        Invoke(_endHelmetAnimation!, HelmetAnimationLength);
    }

    public void LoseHelmet()
    {
        HasHelmet = false;
        HelmetSprite?.GameObject.SetActive(false);
        HelmetWhiteSprite?.GameObject.SetActive(false);
    }

    /// <summary>Where the helmet's pieces fly from: a quarter of the head back, a sixth down, in world space.</summary>
    public Vector2 HelmetCrashPos
    {
        get
        {
            // Without a head picture the result is the world origin, so zero does not always mean
            // a real position.
            if (HeadSprite?.Sprite == null) return Vector2.Zero;
            var size = HeadSprite.Sprite.Size;
            // The art faces left, so positive X is the back of the head; TransformPoint carries
            // the parent's mirroring along and keeps it the back after a turn.
            return HeadSprite.Transform.TransformPoint(new Vector2(size.X / 4f, -0.167f * size.Y));
        }
    }

    /// <summary>The chest's turn in the world, in degrees: the helmet breaks the way the mouse leans.</summary>
    public float HelmetCrashFrontBodyRotation => FrontBody?.Transform.Rotation ?? 0f;

    public void TintToGreen() => TintTo(Constants.SickGreen);
    public void TintToRegular() => TintTo(Color.White);

    private void TintTo(Color target)
    {
        // The old tint goes first, or two tweens would write the colour in the same frames. The
        // new one starts from whatever GetTint returns, so a half-finished green fades back
        // without a jump.
        TintAction?.Kill();
        TintAction = World.Tweens.To(GetTint, SetTint, target, TintDuration).SetEase(Ease.Linear).SetTarget(this);
        var mine = TintAction;
        // The comparison lets a tween clear only its own entry, never that of a newer tint.
        mine.OnKill(() => { if (TintAction == mine) TintAction = null; });
    }

    /// <summary>
    /// The trap has snapped: the running parts give way to the flattened mouse with stars circling, standing
    /// where the mouse was, turned with the surface and facing its way. The argument has no effect.
    /// </summary>
    public void PlayTrapHitAnimation(object? enemy = null)
    {
        CancelInvoke(_blinkAndRepeat!);
        KillStartSequences();
        if (BodyAnimator != null) BodyAnimator.Enabled = false;
        if (FrontBodyAnimator != null) FrontBodyAnimator.Enabled = false;
        if (HairAnimator != null) HairAnimator.Enabled = false;
        TurboCloud?.Stop();
        if (TurboStreaks != null) TurboStreaks.Enabled = false;
        Hide();
        // The running body is already hidden here, so without a crash picture nothing of it stays
        // visible.
        if (CrashSprite == null) return;

        var t = CrashSprite.Transform;
        if (LastPlatformObject != null)
        {
            // Uses the mouse's own coordinate, without the chest's or torso's offset, so the
            // flattened picture lies between the two.
            var p = LastPlatformObject.Platform.GetPositioning(LastPlatformCoord);
            var global = LastPlatformObject.GlobalPos;
            t.LocalPosition = new Vector3(p.LocalPos.X + global.X, p.LocalPos.Y + global.Y, FrontBodyZ - 0.01f);
            t.LocalRotation = -p.Angle;
        }
        t.LocalScale = FacingClockwise ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        CrashSprite.SetActive(true);
        if (HeadCrashAnimator != null)
        {
            HeadCrashAnimator.Enabled = true;
            HeadCrashAnimator.Play(MouseBodyAnimations.CrashSnapState);
        }
    }
}
