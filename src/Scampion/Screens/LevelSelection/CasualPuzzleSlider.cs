using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// The two-position Casual/Puzzle switch: a knob that swings over the top of its anchor from the Casual side
/// to the Puzzle side (flipping at the top so it lands upright), the two mode names with the chosen one in
/// orange, a padlock while Puzzle mode is locked, and the info button beside it.
/// </summary>
public sealed class CasualPuzzleSlider : Component
{
    public const float HalfAnimTime = 0.125f;
    private const float ShakeDegrees = 14f;
    private const float ShakeStepSeconds = 0.05f;

    public SpriteRenderer? KnobHandle { get; set; }
    public SpriteRenderer? KnobHandleShadow { get; set; }
    public Transform? KnobAnchor { get; set; }
    public TextLabel? CasualLabel { get; set; }
    public TextLabel? PuzzleLabel { get; set; }
    public GameObject? LockObject { get; set; }
    public Button? SliderButton { get; set; }
    public Button? InfoButton { get; set; }
    public bool Locked { get; private set; }
    public bool ShowsPuzzle { get; private set; }

    private readonly List<Tween> _sliderTweens = new(4);
    private Tween? _shake;

    protected override void Start()
    {
        var terms = World.Terms();
        if (CasualLabel != null) CasualLabel.Text = terms.Get("LEVELS_CASUAL");
        if (PuzzleLabel != null) PuzzleLabel.Text = terms.Get("LEVELS_PUZZLE");
        // a translation may ask for smaller mode names; its number is read the same in every culture
        if (HelmetRewardPopUp.ScaleTerm(terms, "LEVELS_PUZZLE_SCALE") is { } x)
            foreach (var label in (ReadOnlySpan<TextLabel?>)[CasualLabel, PuzzleLabel])
                if (label != null) label.Transform.LocalScale = new Vector3(x, x, 1);
    }

    public void SwitchToPuzzleMode(bool doAnimate) => SwitchTo(true, doAnimate);

    public void SwitchToRegularMode(bool doAnimate) => SwitchTo(false, doAnimate);

    private void SwitchTo(bool puzzle, bool doAnimate)
    {
        ShowsPuzzle = puzzle;
        if (CasualLabel != null) CasualLabel.Color = puzzle ? Constants.White : Constants.Orange;
        if (PuzzleLabel != null) PuzzleLabel.Color = puzzle ? Constants.Orange : Constants.White;
        KillTweens();
        float end = puzzle ? -180f : 0f;
        if (!doAnimate || KnobAnchor == null)
        {
            if (KnobAnchor != null) KnobAnchor.LocalRotation = end;
            Flip(puzzle);
            if (KnobHandleShadow != null) KnobHandleShadow.Alpha = 1f;
            return;
        }
        // from the other side, over the top (where the knob turns upright) and down again
        KnobAnchor.LocalRotation = puzzle ? 0f : -180f;
        Flip(!puzzle);
        var tweens = World.Tweens;
        var swing = tweens.Sequence()
            .Append(tweens.Rotate(KnobAnchor, -90f, HalfAnimTime).SetEase(Ease.Linear))
            .AppendCallback(() => Flip(puzzle))
            .Append(tweens.Rotate(KnobAnchor, end, HalfAnimTime).SetEase(Ease.Linear))
            .SetUpdate(true).SetTarget(this);
        _sliderTweens.Add(swing);
        if (KnobHandleShadow != null)
        {
            KnobHandleShadow.Alpha = 1f;
            var shadow = tweens.Sequence()
                .Append(tweens.Fade(KnobHandleShadow, 0f, HalfAnimTime))
                .Append(tweens.Fade(KnobHandleShadow, 1f, HalfAnimTime))
                .SetUpdate(true).SetTarget(this);
            _sliderTweens.Add(shadow);
        }
    }

    private void Flip(bool flipped)
    {
        var scale = new Vector3(1, flipped ? -1 : 1, 1);
        if (KnobHandle != null) KnobHandle.Transform.LocalScale = scale;
        if (KnobHandleShadow != null) KnobHandleShadow.Transform.LocalScale = scale;
    }

    private void KillTweens()
    {
        foreach (var tween in _sliderTweens) tween.Kill();
        _sliderTweens.Clear();
    }

    public void LockSlider()
    {
        LockObject?.SetActive(true);
        Locked = true;
        if (SliderButton != null) SliderButton.IsActive = true;
    }

    public void UnlockSlider()
    {
        LockObject?.SetActive(false);
        Locked = false;
        if (SliderButton != null) SliderButton.IsActive = true;
    }

    /// <summary>The padlock rattles: Puzzle mode said no.</summary>
    public void ShakeLock()
    {
        if (LockObject == null) return;
        _shake?.Kill();
        var t = LockObject.Transform;
        t.LocalRotation = 0f;
        var tweens = World.Tweens;
        _shake = tweens.Sequence()
            .Append(tweens.Rotate(t, ShakeDegrees, ShakeStepSeconds).SetEase(Ease.OutSine))
            .Append(tweens.Rotate(t, -ShakeDegrees, 2 * ShakeStepSeconds).SetEase(Ease.InOutSine))
            .Append(tweens.Rotate(t, ShakeDegrees / 2, 2 * ShakeStepSeconds).SetEase(Ease.InOutSine))
            .Append(tweens.Rotate(t, 0f, ShakeStepSeconds).SetEase(Ease.InSine))
            .SetUpdate(true).SetTarget(this);
    }

    /// <summary>For a picture inside a pop-up: Puzzle shown, no info button, nothing to press.</summary>
    public void PuzzlePopUpMode()
    {
        InfoButton?.GameObject.SetActive(false);
        SwitchToPuzzleMode(false);
        if (SliderButton != null) SliderButton.IsActive = false;
    }

    protected override void OnDestroy()
    {
        KillTweens();
        _shake?.Kill();
    }
}
