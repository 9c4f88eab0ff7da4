using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.PopUps;

/// <summary>
/// The base of every pop-up: the panel grows in over a dimmed screen, and on dismissal shrinks away, then
/// reports its result and goes. Everything runs on real time, so a pop-up over a paused game still moves.
/// </summary>
public class PopUp : Component
{
    /// <summary>The panel that scales in and out.</summary>
    public GameObject? MainBackground { get; set; }
    public GameObject? CloseButton { get; set; }
    /// <summary>The full-screen dimming layer.</summary>
    public Renderer? BlackLayer { get; set; }
    /// <summary>Takes the touches meant for whatever lies behind the panel.</summary>
    public GameObject? Blocker { get; set; }
    public bool DismissOnBackButton { get; set; } = true;
    public Action<int>? ResultAction { get; set; }
    public int Result { get; set; }

    public PopUpManager? Manager { get; set; }
    /// <summary>The pop-up this one was asked over, which answers again once this one has gone.</summary>
    public PopUp? Covering { get; set; }
    /// <summary>The step the manager showed this pop-up in.</summary>
    public long ShownAtStep { get; set; } = -1;

    public const float EnterDelay = 0.1f;
    public const float ScaleDuration = 0.5f;
    public const float DimAlpha = 0.4f;
    public const float DimDuration = 0.2f;
    public const float UndimDelay = 0.3f;

    /// <summary>The keyboard and gamepad way through the pop-up's buttons.</summary>
    public PopUpFocus Focus { get; } = new();

    private Tween? _panelTween, _dimTween;
    private Action<Command>? _onCommand;

    /// <summary>True from the start of the dismissal.</summary>
    public bool IsDismissing { get; private set; }
    /// <summary>True once the panel has grown in.</summary>
    public bool Entered { get; private set; }

    public virtual void Init(Action<int>? onComplete)
    {
        ResultAction = onComplete;
        float s = Device.Of(World).HdMode ? Constants.IPadScaleMultiplier : 1f;
        if (MainBackground != null)
        {
            var t = MainBackground.Transform;
            t.LocalScale = new Vector3(0, 0, 1);
            _panelTween = World.Tweens.Scale(t, new Vector3(s, s, 1), ScaleDuration).SetEase(Ease.OutBack)
                .SetDelay(EnterDelay).SetUpdate(true).OnComplete(EnterComplete);
        }
        else
        {
            EnterComplete();
        }
        if (BlackLayer != null)
        {
            BlackLayer.Alpha = 0;
            _dimTween = World.Tweens.Fade(BlackLayer, DimAlpha, DimDuration).SetUpdate(true);
        }
    }

    public virtual void AndroidBackButtonPressed()
    {
        if (DismissOnBackButton) Dismiss();
    }

    public void CloseButtonPressed() => Dismiss();

    public void Dismiss()
    {
        if (IsDismissing || IsDestroyed) return;
        IsDismissing = true;
        Manager?.WillDismiss(this);
        _panelTween?.Kill();
        _dimTween?.Kill();
        if (MainBackground != null)
            _panelTween = World.Tweens.Scale(MainBackground.Transform, new Vector3(0, 0, 1), ScaleDuration).SetEase(Ease.InBack)
                .SetUpdate(true).OnComplete(OnExitComplete);
        if (BlackLayer != null)
            _dimTween = World.Tweens.Fade(BlackLayer, 0, DimDuration).SetDelay(UndimDelay).SetUpdate(true);
        if (MainBackground == null) OnExitComplete();
    }

    private void EnterComplete()
    {
        Entered = true;
        OnEnterComplete();
    }

    protected virtual void OnEnterComplete() { }

    protected virtual void OnExitComplete()
    {
        if (IsDestroyed) return;
        ResultAction?.Invoke(Result);
        GameObject.Destroy(GameObject);
    }

    /// <summary>Whether this pop-up answers keys and buttons now: the one showing, not on its way out.</summary>
    protected bool IsCurrent => !IsDismissing && Manager != null && ReferenceEquals(Manager.CurrentPopUp, this);

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDisable() => World.Commands.Pressed -= _onCommand;

    /// <summary>A key or pad command while the pop-up is up: the focus ring moves or presses its button.</summary>
    protected virtual void OnCommand(Command command)
    {
        if (IsCurrent) Focus.Handle(command);
    }

    protected override void OnDestroy()
    {
        _panelTween?.Kill();
        _dimTween?.Kill();
        Manager?.WillDismiss(this);
    }
}
