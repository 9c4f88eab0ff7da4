using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.UI;

namespace Scampion.Tutorials;

/// <summary>
/// The turbo lesson, at the turbo button's place. The full one (the first level with turbo) holds the run
/// back until the first tap or turbo press, brings a large turbo button in from the middle of the screen and
/// shrinks it onto the real one; then, as the short reminder does at once, it shows its lines and an arrow
/// and makes the button glow until turbo is pressed. A tap while the large button is still on its way is not
/// refused: it starts the run, as on every other level, and the lesson goes straight to its arrow; the turbo key
/// then shows the button at once and starts the run with turbo, which ends the lesson.
/// </summary>
public sealed class TutorialTurboMode : TutorialBase
{
    public const float FullFadeDuration = 1.5f;
    public const float LargeFadeDelay = 0.1f;
    public const float LargeFadeDuration = 0.5f;
    public const float LargeMoveDelay = 0.75f;
    public const float LargeMoveDuration = 0.75f;
    public const float ArrowStepDelay = 1.5f;
    public const float ArrowOut = 0.6f;
    public const float ArrowBack = 0.4f;
    public const float LargeButtonDepth = 0.1f;
    /// <summary>The arrow sits up and left of the button in the lower-right corner and bobs towards it.</summary>
    public static Vector3 ArrowShift { get; } = new(-0.1f, 0.1f, 0f);

    public TextLabel? Label1 { get; set; }
    public TextLabel? Label2 { get; set; }
    public GameObject? TutorialArrow { get; set; }
    public ObjectTemplate? LargeTurboButtonTemplate { get; set; }
    public GameObject? LargeTurboButton { get; set; }
    public SpriteRenderer? TargetTurboButton { get; set; }
    public float HalfWidth { get; set; }
    public Sequence? ArrowSequence { get; set; }
    public bool IsFullVersion { get; set; }

    private Tween? _largeMotion;
    private Action? _arrowStep;
    private Action<Command>? _onPressed;

    public override void Init(TutorialHelper aTutorialHelper)
    {
        base.Init(aTutorialHelper);
        FadeDuration = FullFadeDuration;
        TargetTurboButton = aTutorialHelper.GameController?.UserInput?.GetTurboButtonSpriteRenderer();
        if (aTutorialHelper.GameController?.UserInput?.TurboButtonLayoutPosition() is Vector3 at)
            Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        HalfWidth = (TargetTurboButton?.Sprite?.Size.X ?? 0f) * (TargetTurboButton?.Transform.LossyScale.X ?? 1f) / 2f;
        SetContentShown(false);
        aTutorialHelper.TutorialHideTurboButton();
        if (!IsFullVersion) return;
        aTutorialHelper.WaitForPlayerStartStartLevel = true;
        _onPressed ??= OnCommandPressed;
        World.Commands.Pressed += _onPressed;
    }

    /// <summary>The turbo key while the large button is still on its way: the button is there at once, and takes the press.</summary>
    private void OnCommandPressed(Command command)
    {
        if (command != Command.Turbo || DidFinish || CanBeDismissedWithTurbo) return;
        PlayerStartedMoving();
        TutorialHelper?.GameController?.UserInput?.PressTurboKey();
    }

    /// <summary>The run has started: a large button still on its way gives way to the arrow at once.</summary>
    public void PlayerStartedMoving()
    {
        if (DidFinish || CanBeDismissedWithTurbo) return;
        if (_arrowStep != null) CancelInvoke(_arrowStep);
        ArrowStep();
    }

    private void SetContentShown(bool shown)
    {
        TutorialArrow?.SetActive(shown);
        Label1?.GameObject.SetActive(shown);
        Label2?.GameObject.SetActive(shown);
    }

    public override void Begin()
    {
        if (DidBegin) return;
        base.Begin();
        if (CanBeDismissedWithTurbo) return;
        if (IsFullVersion)
        {
            BringInLargeButton();
            Invoke(_arrowStep ??= ArrowStep, ArrowStepDelay);
        }
        else
        {
            ArrowStep();
        }
    }

    /// <summary>The large button fades in at the centre, then flies onto the real one, shrinking to its width.</summary>
    private void BringInLargeButton()
    {
        if (LargeTurboButtonTemplate == null) return;
        LargeTurboButton = LargeTurboButtonTemplate.Instantiate(World, Transform.Parent);
        var large = LargeTurboButton.Transform;
        large.Position = new Vector3(0f, 0f, Transform.Position.Z + LargeButtonDepth);
        SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(LargeTurboButton, 0f);
        float largeWidth = LargeTurboButton.GetComponent<SpriteRenderer>()?.Sprite?.Size.X ?? 0f;
        float endScale = largeWidth > 0 && HalfWidth > 0 ? 2f * HalfWidth / largeWidth : 1f;
        var tweens = World.Tweens;
        _largeMotion = tweens.Sequence()
            .Insert(LargeFadeDelay, tweens.FadeTree(LargeTurboButton, 1f, LargeFadeDuration).SetEase(Ease.Linear))
            .Insert(LargeMoveDelay, tweens.Move(large, new Vector3(Transform.Position.X, Transform.Position.Y, large.Position.Z), LargeMoveDuration).SetEase(Ease.InOutSine))
            .Insert(LargeMoveDelay, tweens.Scale(large, new Vector3(endScale, endScale, 1f), LargeMoveDuration).SetEase(Ease.InOutSine));
    }

    /// <summary>The lines, the arrow and the real button's glow: from now turbo ends the lesson.</summary>
    public void ArrowStep()
    {
        if (DidFinish || TutorialHelper == null) return;
        if (IsFullVersion) RemoveLargeButton();
        SetContentShown(true);
        TutorialHelper.TutorialEnableTurboButton();
        TutorialHelper.TutorialShineTurboButton();
        CanBeDismissedWithTurbo = true;
        if (TutorialArrow == null) return;
        var arrow = TutorialArrow.Transform;
        var rest = arrow.LocalPosition;
        arrow.LocalPosition = rest + ArrowShift;
        var tweens = World.Tweens;
        ArrowSequence = tweens.Sequence()
            .Append(tweens.MoveLocal(arrow, rest, ArrowOut).SetEase(Ease.OutBack))
            .Append(tweens.MoveLocal(arrow, rest + ArrowShift, ArrowBack).SetEase(Ease.OutBack))
            .SetLoops(-1);
    }

    private void RemoveLargeButton()
    {
        _largeMotion?.Kill();
        _largeMotion = null;
        if (LargeTurboButton is { IsDestroyed: false }) GameObject.Destroy(LargeTurboButton);
        LargeTurboButton = null;
    }

    public override void Finish()
    {
        if (DidFinish) return;
        TutorialHelper?.TutorialStopShiningTurboButton();
        base.Finish();
    }

    public override void Remove()
    {
        StopMotion();
        base.Remove();
    }

    private void StopMotion()
    {
        if (_onPressed != null) World.Commands.Pressed -= _onPressed;
        ArrowSequence?.Kill();
        ArrowSequence = null;
        if (_arrowStep != null) CancelInvoke(_arrowStep);
        RemoveLargeButton();
    }

    protected override void OnDestroy()
    {
        StopMotion();
        base.OnDestroy();
    }
}
