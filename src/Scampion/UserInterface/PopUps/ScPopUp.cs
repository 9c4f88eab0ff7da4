using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The base of every pop-up: the panel grows in over a dimmed screen, and on dismissal shrinks away, then
/// reports its result and goes. Everything runs on real time, so a pop-up over a paused game still moves.
/// </summary>
public class ScPopUp : Component
{
    /// <summary>The panel that scales in and out.</summary>
    public GameObject? mainBackground;
    public GameObject? closeButton;
    /// <summary>The full-screen dimming layer.</summary>
    public Renderer? blackLayer;
    /// <summary>Takes the touches meant for whatever lies behind the panel.</summary>
    public GameObject? blocker;
    public bool dismissOnBackButton = true;
    public Action<int>? resultAction;
    public int result;

    public PopUpManager? manager;
    /// <summary>The step the manager showed this pop-up in.</summary>
    public long shownAtStep = -1;

    public const float kEnterDelay = 0.1f;
    public const float kScaleDuration = 0.5f;
    public const float kDimAlpha = 0.4f;
    public const float kDimDuration = 0.2f;
    public const float kUndimDelay = 0.3f;

    /// <summary>The keyboard and gamepad way through the pop-up's buttons.</summary>
    public readonly PopUpFocus focus = new();

    private Tween? _panelTween, _dimTween;
    private Action<Command>? _onCommand;

    /// <summary>True from the start of the dismissal.</summary>
    public bool isDismissing { get; private set; }
    /// <summary>True once the panel has grown in.</summary>
    public bool entered { get; private set; }

    public virtual void Init(Action<int>? onComplete)
    {
        resultAction = onComplete;
        float s = Device.Of(World).HD_MODE ? Constants.iPadScaleMultiplier : 1f;
        if (mainBackground != null)
        {
            var t = mainBackground.Transform;
            t.LocalScale = new Vector3(0, 0, 1);
            _panelTween = World.Tweens.Scale(t, new Vector3(s, s, 1), kScaleDuration).SetEase(Ease.OutBack)
                .SetDelay(kEnterDelay).SetUpdate(true).OnComplete(EnterComplete);
        }
        else
        {
            EnterComplete();
        }
        if (blackLayer != null)
        {
            blackLayer.Alpha = 0;
            _dimTween = World.Tweens.Fade(blackLayer, kDimAlpha, kDimDuration).SetUpdate(true);
        }
    }

    public virtual void AndroidBackButtonPressed()
    {
        if (dismissOnBackButton) Dismiss();
    }

    public void CloseButtonPressed() => Dismiss();

    public void Dismiss()
    {
        if (isDismissing || IsDestroyed) return;
        isDismissing = true;
        manager?.WillDismiss(this);
        _panelTween?.Kill();
        _dimTween?.Kill();
        if (mainBackground != null)
            _panelTween = World.Tweens.Scale(mainBackground.Transform, new Vector3(0, 0, 1), kScaleDuration).SetEase(Ease.InBack)
                .SetUpdate(true).OnComplete(OnExitComplete);
        if (blackLayer != null)
            _dimTween = World.Tweens.Fade(blackLayer, 0, kDimDuration).SetDelay(kUndimDelay).SetUpdate(true);
        if (mainBackground == null) OnExitComplete();
    }

    private void EnterComplete()
    {
        entered = true;
        OnEnterComplete();
    }

    protected virtual void OnEnterComplete() { }

    protected virtual void OnExitComplete()
    {
        if (IsDestroyed) return;
        resultAction?.Invoke(result);
        GameObject.Destroy(GameObject);
    }

    /// <summary>Whether this pop-up answers keys and buttons now: the one showing, not on its way out.</summary>
    protected bool isCurrent => !isDismissing && manager != null && ReferenceEquals(manager.currentPopUp, this);

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDisable() => World.Commands.Pressed -= _onCommand;

    /// <summary>A key or pad command while the pop-up is up: the focus ring moves or presses its button.</summary>
    protected virtual void OnCommand(Command command)
    {
        if (isCurrent) focus.Handle(command);
    }

    protected override void OnDestroy()
    {
        _panelTween?.Kill();
        _dimTween?.Kill();
        manager?.WillDismiss(this);
    }
}
