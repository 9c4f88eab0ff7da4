/*
 * Shows the run's rewards on the game-end panel, using the results that Show stored, so Show has
 * to run first. StartCheeseAnimations schedules one LightCheesePlace call per eaten cheese and, if
 * a golden door was won, its badge; both badges share AnimateBadge. The tweens run on unscaled
 * time and go through Track, which lets OnDestroy kill whichever are still running.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// What the run earned, announced: the cheeses lighting up in their places and the two badges.
public sealed partial class GameEndLayer
{
    /// <summary>
    /// Place k lights at 0.5 * (k - 1) s, so three cheeses start at 0, 0.5 and 1 s, and
    /// neighbouring glows overlap while growing.
    /// </summary>
    public const float kCheeseInterval = 0.5f;
    public const float kGlowGrowDuration = 0.75f;
    public const float kGlowFadeDuration = 1f;
    /// <summary>
    /// Counted from the first cheese: the third glow is full-grown at 1 + 0.75 = 1.75 s, so the
    /// badge lands after it.
    /// </summary>
    public const float kGoldenDoorBadgeDelay = 2f;
    public const float kBadgeStartTilt = 20f;
    public const float kBadgeStartScale = 1.5f;

    /// <summary>How many cheese places have lit up so far.</summary>
    public int litCheeses { get; private set; }

    /// <summary>
    /// Takes a place number k counted from 1. The sound and the count come before the null check,
    /// so a place without an object still registers as lit.
    /// </summary>
    private void LightCheesePlace(int k, GameObject? place)
    {
        GameEndSounds.Play(World, GameEndSounds.CheeseClip(k));
        litCheeses++;
        if (place == null) return;
        var lit = World.CreateObject("CheeseOn", place.Transform);
        lit.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        lit.AddComponent<SpriteRenderer>().Sprite = cheeseOnSprite;
        // Stays hidden until the glow has grown over it, then appears as the glow fades.
        lit.SetActive(false);

        var glowObject = World.CreateObject("CheeseGlow", place.Transform);
        glowObject.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
        glowObject.Transform.LocalScale = new Vector3(0, 0, 1);
        var glow = glowObject.AddComponent<SpriteRenderer>();
        glow.Sprite = cheeseGlowSprite;

        var tweens = World.Tweens;
        Track(tweens.Scale(glowObject.Transform, new Vector3(1, 1, 1), kGlowGrowDuration).SetEase(Ease.OutBack).SetUpdate(true)
            .OnComplete(() =>
            {
                lit.SetActive(true);
                Track(tweens.Fade(glow, 0, kGlowFadeDuration).SetEase(Ease.Linear).SetUpdate(true));
            }));

        if (cheeseEatenEffect != null)
        {
            var effect = cheeseEatenEffect.Instantiate(place.Transform);
            effect.Transform.LocalPosition = glowObject.Transform.LocalPosition;
            effect.Transform.LocalScale = new Vector3(2, 2, 1);
        }
    }

    /// <summary>The high-score badge when the run beat the level's best; otherwise only the score line is re-centred.</summary>
    public void PlayHighScoreBadge()
    {
        if (!levelCompletionStatus.highScore || highScoreBadge == null)
        {
            // With no badge to wait for, the labels move at once; otherwise AnimateBadge moves
            // them when its fade completes.
            UpdateScoreLabelPositions();
            return;
        }
        AnimateBadge(highScoreBadge, World.Random.Range(-10f, 10f), UpdateScoreLabelPositions);
    }

    public void PlayGoldenDoorBadge()
    {
        if (!didWinGoldenDoor || goldenDoorBadge == null) return;
        AnimateBadge(goldenDoorBadge, World.Random.Range(-1f, 1f) * 10f, null);
    }

    /// <summary>The badge lands like a stamp: from larger and more tilted, fading in over 0.2 s.</summary>
    private void AnimateBadge(GameObject badge, float angle, Action? onFaded)
    {
        badge.SetActive(true);
        var t = badge.Transform;
        // The extra tilt follows the angle's sign, so the badge turns back without crossing
        // upright: 6 starts at 26, -6 at -26.
        t.LocalRotation = angle >= 0 ? angle + kBadgeStartTilt : angle - kBadgeStartTilt;
        t.LocalScale = new Vector3(kBadgeStartScale, kBadgeStartScale, 1);
        SetTreeAlpha(badge, 0);
        var tweens = World.Tweens;
        var fade = tweens.FadeTree(badge, 1, badgeAnimationDuration).SetEase(Ease.Linear).SetUpdate(true);
        if (onFaded != null) fade.OnComplete(onFaded);
        Track(fade);
        Track(tweens.Scale(t, new Vector3(1, 1, 1), badgeAnimationDuration)
            .SetEase(CustomEase.CCEaseIn, 0, badgeAnimationEaseRate).SetUpdate(true));
        Track(tweens.Rotate(t, angle, badgeAnimationDuration)
            .SetEase(CustomEase.CCEaseIn, 0, badgeAnimationEaseRate).SetUpdate(true));
        GameEndSounds.Play(World, GameEndSounds.highScoreBadge);
    }
}
