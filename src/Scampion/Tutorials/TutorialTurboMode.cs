using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The turbo lesson, at the turbo button's place. The full one (the first level with turbo) holds the run
/// back, brings a large turbo button in from the middle of the screen and shrinks it onto the real one;
/// then, as the short reminder does at once, it shows its lines and an arrow and makes the button glow
/// until turbo is pressed.
/// </summary>
public sealed class TutorialTurboMode : TutorialBase
{
    public const float kFullFadeDuration = 1.5f;
    public const float kLargeFadeDelay = 0.1f;
    public const float kLargeFadeDuration = 0.5f;
    public const float kLargeMoveDelay = 0.75f;
    public const float kLargeMoveDuration = 0.75f;
    public const float kArrowStepDelay = 1.5f;
    public const float kArrowOut = 0.6f;
    public const float kArrowBack = 0.4f;
    public const float kLargeButtonDepth = 0.1f;
    /// <summary>The arrow sits up and left of the button in the lower-right corner and bobs towards it.</summary>
    public static readonly Vector3 kArrowShift = new(-0.1f, 0.1f, 0f);

    public TextLabel? label1, label2;
    public GameObject? tutorialArrow;
    public ObjectTemplate? largeTurboButtonTemplate;
    public GameObject? largeTurboButton;
    public SpriteRenderer? targetTurboButton;
    public float halfWidth;
    public Sequence? arrowSequence;
    public bool isFullVersion;

    private Tween? _largeMotion;
    private Action? _arrowStep;

    public override void Init(TutorialHelper aTutorialHelper)
    {
        base.Init(aTutorialHelper);
        fadeDuration = kFullFadeDuration;
        targetTurboButton = aTutorialHelper.gameController?.userInput?.GetTurboButtonSpriteRenderer();
        if (aTutorialHelper.gameController?.userInput?.TurboButtonLayoutPosition() is Vector3 at)
            Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        halfWidth = (targetTurboButton?.Sprite?.Size.X ?? 0f) * (targetTurboButton?.Transform.LossyScale.X ?? 1f) / 2f;
        SetContentShown(false);
        aTutorialHelper.TutorialHideTurboButton();
        if (!isFullVersion) return;
        aTutorialHelper.waitForPlayerStartStartLevel = true;
        aTutorialHelper.TutorialSetUserInputEnabled(false);
        aTutorialHelper.screenTapAllowed = false;
    }

    private void SetContentShown(bool shown)
    {
        tutorialArrow?.SetActive(shown);
        label1?.GameObject.SetActive(shown);
        label2?.GameObject.SetActive(shown);
    }

    public override void Begin()
    {
        if (didBegin) return;
        base.Begin();
        if (isFullVersion)
        {
            BringInLargeButton();
            Invoke(_arrowStep ??= ArrowStep, kArrowStepDelay);
        }
        else
        {
            ArrowStep();
        }
    }

    /// <summary>The large button fades in at the centre, then flies onto the real one, shrinking to its width.</summary>
    private void BringInLargeButton()
    {
        if (largeTurboButtonTemplate == null) return;
        largeTurboButton = largeTurboButtonTemplate.Instantiate(World, Transform.Parent);
        var large = largeTurboButton.Transform;
        large.Position = new Vector3(0f, 0f, Transform.Position.Z + kLargeButtonDepth);
        Utils.RecursiveSetAlphaForSpriteAndLabels(largeTurboButton, 0f);
        float largeWidth = largeTurboButton.GetComponent<SpriteRenderer>()?.Sprite?.Size.X ?? 0f;
        float endScale = largeWidth > 0 && halfWidth > 0 ? 2f * halfWidth / largeWidth : 1f;
        var tweens = World.Tweens;
        _largeMotion = tweens.Sequence()
            .Insert(kLargeFadeDelay, tweens.FadeTree(largeTurboButton, 1f, kLargeFadeDuration).SetEase(Ease.Linear))
            .Insert(kLargeMoveDelay, tweens.Move(large, new Vector3(Transform.Position.X, Transform.Position.Y, large.Position.Z), kLargeMoveDuration).SetEase(Ease.InOutSine))
            .Insert(kLargeMoveDelay, tweens.Scale(large, new Vector3(endScale, endScale, 1f), kLargeMoveDuration).SetEase(Ease.InOutSine));
    }

    /// <summary>The lines, the arrow and the real button's glow: from now turbo ends the lesson.</summary>
    public void ArrowStep()
    {
        if (didFinish || tutorialHelper == null) return;
        if (isFullVersion)
        {
            tutorialHelper.TutorialSetUserInputEnabled(true);
            tutorialHelper.screenTapAllowed = true;
            RemoveLargeButton();
        }
        SetContentShown(true);
        tutorialHelper.TutorialEnableTurboButton();
        tutorialHelper.TutorialShineTurboButton();
        canBeDismissedWithTurbo = true;
        if (tutorialArrow == null) return;
        var arrow = tutorialArrow.Transform;
        var rest = arrow.LocalPosition;
        arrow.LocalPosition = rest + kArrowShift;
        var tweens = World.Tweens;
        arrowSequence = tweens.Sequence()
            .Append(tweens.MoveLocal(arrow, rest, kArrowOut).SetEase(Ease.OutBack))
            .Append(tweens.MoveLocal(arrow, rest + kArrowShift, kArrowBack).SetEase(Ease.OutBack))
            .SetLoops(-1);
    }

    private void RemoveLargeButton()
    {
        _largeMotion?.Kill();
        _largeMotion = null;
        if (largeTurboButton is { IsDestroyed: false }) GameObject.Destroy(largeTurboButton);
        largeTurboButton = null;
    }

    public override void Finish()
    {
        if (didFinish) return;
        tutorialHelper?.TutorialStopShiningTurboButton();
        base.Finish();
    }

    public override void Remove()
    {
        StopMotion();
        base.Remove();
    }

    private void StopMotion()
    {
        arrowSequence?.Kill();
        arrowSequence = null;
        if (_arrowStep != null) CancelInvoke(_arrowStep);
        RemoveLargeButton();
    }

    protected override void OnDestroy()
    {
        StopMotion();
        base.OnDestroy();
    }
}
