using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI;

/// <summary>
/// The touch button of every screen. A press counts only when a finger goes down and comes up on the
/// button without sliding off it in between. While pressed the button shrinks (its collider grows to keep
/// the touch area) and plays the button sound; the press calls the handler its screen wired to it, on the
/// receiver that handler belongs to.
/// </summary>
public partial class Button : Component
{
    public enum ButtonState { Down = 0, Up = 1, None = 2 }

    private const float DownDuration = 0.1f;
    private const float UpDuration = 0.35f;
    private const float SwipeOutDuration = 0.1f;
    private const float HoverDuration = 0.12f;
    private const float HoverScaleRatio = 1.06f;

    public string ButtonName { get; set; } = "Button";
    private bool _isActive = true;
    private bool _hovered;
    public bool IsDisabled { get; set; }
    public bool IsSwipeOut { get; set; } = true;
    public bool ScaleAnimation { get; set; } = true;
    public float ScaleAnimationRatio { get; set; } = 0.9f;
    private ButtonState _buttonState = ButtonState.None;
    public int ButtonFingerIndex { get; set; } = -1;
    public Vector3 OScale { get; set; } = Vector3.One;
    public BoxCollider2D? Coll2D { get; set; }
    public Vector2 CollSize { get; set; }

    private Component? _receiver;
    private Action? _onUp;
    private Action? _onDown;

    /// <summary>
    /// Names the button and has its release call onUp (and its going down, onDown), both belonging to receiver:
    /// a receiver that has been destroyed, or whose object is off, hears nothing.
    /// </summary>
    public Button SendsUpTo(string name, Component receiver, Action onUp, Action? onDown = null)
    {
        ButtonName = name;
        _receiver = receiver;
        _onUp = onUp;
        _onDown = onDown;
        return this;
    }
    public string DownSoundName { get; set; } = "Button Down";
    public string UpSoundName { get; set; } = "Button Down";
    public bool PlayDefaultSound { get; set; }

    private Action<Gesture>? _onTouchStart, _onTouchDown, _onTouchUp, _onTouchCancel;
    private Tween? _scaleTween;
    private long _upStep = -1;
    private bool _subscribed;

    public bool IsActive
    {
        get => _isActive;
        set => SetActive(value);
    }

    public ButtonState CurrentButtonState => _buttonState;

    /// <summary>The size of the object's sprite, or zero without one.</summary>
    public Vector2 Size => GetComponent<SpriteRenderer>() is { Sprite: not null } sr ? sr.Bounds.Size : Vector2.Zero;

    protected override void Awake() => OScale = Transform.LocalScale;

    protected override void Start()
    {
        OScale = Transform.LocalScale;
        _buttonState = ButtonState.None;
        ButtonFingerIndex = -1;
        Coll2D ??= GetComponent<BoxCollider2D>();
        if (Coll2D != null) CollSize = Coll2D.Size;
    }

    protected override void OnEnable() => SubscribeEvent();

    protected override void OnDisable() => UnsubscribeEvent();

    protected override void Update()
    {
        // Up lasts until the next step, so that whoever polls the state after a release sees it once
        if (_buttonState == ButtonState.Up && World.Time.StepCount > _upStep) _buttonState = ButtonState.None;
        UpdateHoverLook();
    }

    /// <summary>A button that shrinks when pressed grows a little while a resting mouse pointer is over it.</summary>
    private void UpdateHoverLook()
    {
        bool hovered = ScaleAnimation && Accepts && _buttonState == ButtonState.None && World.Touch.HoveredObject == GameObject;
        if (hovered == _hovered) return;
        _hovered = hovered;
        if (_buttonState != ButtonState.None) return;
        ScaleTo(hovered ? new Vector3(HoverScaleRatio * OScale.X, HoverScaleRatio * OScale.Y, OScale.Z) : OScale, HoverDuration, Ease.OutSine);
    }

    public virtual void SetActive(bool active)
    {
        if (_isActive == active) return;
        _isActive = active;
        Release();
    }

    /// <summary>Lets go of a held button: it springs back but sends no message.</summary>
    public void Release()
    {
        if (_buttonState == ButtonState.Down)
        {
            _buttonState = ButtonState.None;
            OnButtonUp(false);
        }
        ButtonFingerIndex = -1;
    }

    public virtual void SubscribeEvent()
    {
        if (_subscribed) return;
        _subscribed = true;
        _onTouchStart ??= HandleTouchStart;
        _onTouchDown ??= HandleTouchDown;
        _onTouchUp ??= HandleTouchUp;
        _onTouchCancel ??= HandleTouchCancel;
        var touch = World.Touch;
        touch.TouchStart += _onTouchStart;
        touch.TouchDown += _onTouchDown;
        touch.TouchUp += _onTouchUp;
        touch.TouchCancel += _onTouchCancel;
    }

    public virtual void UnsubscribeEvent()
    {
        if (!_subscribed) return;
        _subscribed = false;
        var touch = World.Touch;
        touch.TouchStart -= _onTouchStart;
        touch.TouchDown -= _onTouchDown;
        touch.TouchUp -= _onTouchUp;
        touch.TouchCancel -= _onTouchCancel;
    }

    protected virtual void OnButtonDown()
    {
        if (ScaleAnimation)
        {
            var pressed = new Vector3(ScaleAnimationRatio * OScale.X, ScaleAnimationRatio * OScale.Y, OScale.Z);
            ScaleTo(pressed, DownDuration, Ease.InSine);
            // the shrunken button keeps its touch area
            if (Coll2D != null && ScaleAnimationRatio != 0f) Coll2D.Size = CollSize / ScaleAnimationRatio;
        }
        if (ScaleAnimation || PlayDefaultSound) PlayButtonSound();
    }

    protected virtual void OnButtonUp(bool byTouch)
    {
        if (!ScaleAnimation) return;
        ScaleTo(OScale, UpDuration, Ease.OutBounce);
        if (Coll2D != null) Coll2D.Size = CollSize;
    }

    protected virtual void OnButtonSwipeOut()
    {
        if (!ScaleAnimation) return;
        ScaleTo(OScale, SwipeOutDuration, Ease.OutSine);
        if (Coll2D != null) Coll2D.Size = CollSize;
    }

    protected override void OnDestroy() => _scaleTween?.Kill();

    private void ScaleTo(Vector3 to, float duration, Ease ease)
    {
        _scaleTween?.Kill();
        // interface tweens run in real time: buttons also work in a paused game
        _scaleTween = World.Tweens.Scale(Transform, to, duration).SetEase(ease).SetUpdate(true);
    }

    private bool Accepts => _isActive && !IsDisabled;

    private void HandleTouchStart(Gesture g)
    {
        if (!Accepts || g.PickedObject != GameObject) return;
        _buttonState = ButtonState.Down;
        ButtonFingerIndex = g.FingerIndex;
        OnButtonDown();
        Notify(_onDown);
    }

    private void HandleTouchDown(Gesture g)
    {
        if (!Accepts || g.FingerIndex != ButtonFingerIndex || !IsSwipeOut) return;
        if (g.PickedObject == GameObject) return;
        ButtonFingerIndex = -1;
        _buttonState = ButtonState.None;
        OnButtonSwipeOut();
    }

    private void HandleTouchUp(Gesture g)
    {
        if (g.FingerIndex != ButtonFingerIndex || ButtonFingerIndex < 0) return;
        if (g.PickedObject == GameObject)
        {
            OnButtonUp(true);
            Notify(_onUp);
        }
        else if (_buttonState == ButtonState.Down)
        {
            // lifted off the button without swipe-out: no press, but it must not stay shrunken
            OnButtonSwipeOut();
        }
        _buttonState = ButtonState.Up;
        _upStep = World.Time.StepCount;
        ButtonFingerIndex = -1;
    }

    private void HandleTouchCancel(Gesture g)
    {
        // the finger was taken away (touch input switched off): no press, and the button lets go
        if (g.FingerIndex != ButtonFingerIndex || ButtonFingerIndex < 0) return;
        ButtonFingerIndex = -1;
        if (_buttonState != ButtonState.Down) return;
        _buttonState = ButtonState.None;
        OnButtonSwipeOut();
    }

    private void Notify(Action? handler)
    {
        // a button nobody wired only looks and sounds pressed
        if (_receiver == null) return;
        if (_receiver.IsDestroyed)
        {
            Log.Error("Button : " + ButtonName + " : you must setup receiver gameobject");
            return;
        }
        if (!_receiver.GameObject.ActiveInHierarchy) return;
        handler?.Invoke();
    }
}
