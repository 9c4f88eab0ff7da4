/*
 * Plays the rewards of a won run on top of the panel: a glow, a lit cheese and a sound for each
 * cheese place, and a stamped badge for a high score or a golden door. StartCheeseAnimations
 * schedules the cheeses and the golden door badge, while FinishScoreCount triggers the high-score
 * badge once the count ends. Tweens run unscaled and go through Track, so that OnDestroy can kill
 * them.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Screens.GameEnd;

// What the run earned, announced: the cheeses lighting up in their places and the two badges.
public sealed partial class GameEndLayer
{
    /// <summary>
    /// Shorter than the glow's growth, so neighbours overlap: three cheeses start at 0, 0.5 and 1
    /// s, and the first glow is full at 0.75 s.
    /// </summary>
    public const float CheeseInterval = 0.5f;
    public const float GlowGrowDuration = 0.75f;
    public const float GlowFadeDuration = 1f;
    /// <summary>
    /// Counted from the start of the cheese animations; the third cheese is fully lit at 1 + 0.75 =
    /// 1.75 s, just before this.
    /// </summary>
    public const float GoldenDoorBadgeDelay = 2f;
    public const float BadgeStartTilt = 20f;
    public const float BadgeStartScale = 1.5f;

    /// <summary>How many cheese places have lit up so far.</summary>
    public int LitCheeses { get; private set; }

    /// <summary>
    /// k counts from 1. The sound and the count come before the null check, so a missing place
    /// still counts as lit.
    /// </summary>
    private void LightCheesePlace(int k, GameObject? place)
    {
        GameEndSounds.Play(World, GameEndSounds.CheeseClip(k));
        LitCheeses++;
        if (place == null) return;
        var lit = World.CreateObject("CheeseOn", place.Transform);
        lit.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        lit.AddComponent<SpriteRenderer>().Sprite = CheeseOnSprite;
        lit.SetActive(false);

        var glowObject = World.CreateObject("CheeseGlow", place.Transform);
        glowObject.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
        glowObject.Transform.LocalScale = new Vector3(0, 0, 1);
        var glow = glowObject.AddComponent<SpriteRenderer>();
        glow.Sprite = CheeseGlowSprite;

        var tweens = World.Tweens;
        Track(tweens.Scale(glowObject.Transform, new Vector3(1, 1, 1), GlowGrowDuration).SetEase(Ease.OutBack).SetUpdate(true)
            .OnComplete(() =>
            {
                // The lit picture appears only at the glow's full size, which hides the switch;
                // the glow then fades off it.
                lit.SetActive(true);
                Track(tweens.Fade(glow, 0, GlowFadeDuration).SetEase(Ease.Linear).SetUpdate(true));
            }));

        if (CheeseEatenEffect != null)
        {
            var effect = CheeseEatenEffect.Instantiate(place.Transform);
            effect.Transform.LocalPosition = glowObject.Transform.LocalPosition;
            effect.Transform.LocalScale = new Vector3(2, 2, 1);
        }
    }

    /// <summary>The high-score badge when the run beat the level's best; otherwise only the score line is re-centred.</summary>
    public void PlayHighScoreBadge()
    {
        if (!LevelCompletionStatus.HighScore || HighScoreBadge == null)
        {
            UpdateScoreLabelPositions();
            return;
        }
        AnimateBadge(HighScoreBadge, World.Random.Range(-10f, 10f), UpdateScoreLabelPositions);
    }

    public void PlayGoldenDoorBadge()
    {
        if (!DidWinGoldenDoor || GoldenDoorBadge == null) return;
        AnimateBadge(GoldenDoorBadge, World.Random.Range(-1f, 1f) * 10f, null);
    }

    /// <summary>The badge lands like a stamp: from larger and more tilted, fading in over 0.2 s.</summary>
    private void AnimateBadge(GameObject badge, float angle, Action? onFaded)
    {
        badge.SetActive(true);
        var t = badge.Transform;
        // The extra tilt goes away from upright on either side: 7 starts at 27 and -4 at -24, so
        // the badge always turns back towards upright as it lands.
        t.LocalRotation = angle >= 0 ? angle + BadgeStartTilt : angle - BadgeStartTilt;
        t.LocalScale = new Vector3(BadgeStartScale, BadgeStartScale, 1);
        // Cleared before the fade is made, or the badge would flash at full strength first.
        SetTreeAlpha(badge, 0);
        var tweens = World.Tweens;
        var fade = tweens.FadeTree(badge, 1, BadgeAnimationDuration).SetEase(Ease.Linear).SetUpdate(true);
        if (onFaded != null) fade.OnComplete(onFaded);
        Track(fade);
        Track(tweens.Scale(t, new Vector3(1, 1, 1), BadgeAnimationDuration)
            .SetEase(CustomEase.CCEaseIn, 0, BadgeAnimationEaseRate).SetUpdate(true));
        Track(tweens.Rotate(t, angle, BadgeAnimationDuration)
            .SetEase(CustomEase.CCEaseIn, 0, BadgeAnimationEaseRate).SetUpdate(true));
        GameEndSounds.Play(World, GameEndSounds.HighScoreBadge);
    }
}
