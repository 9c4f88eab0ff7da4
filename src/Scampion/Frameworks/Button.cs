using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The touch button of every screen. A press counts only when a finger goes down and comes up on the
/// button without sliding off it in between. While pressed the button shrinks (its collider grows to keep
/// the touch area) and plays the button sound; the press calls the handler its screen wired to it, on the
/// receiver that handler belongs to.
/// </summary>
public partial class Button : Component
{
    public enum ButtonState { Down = 0, Up = 1, None = 2 }

    private const float kDownDuration = 0.1f;
    private const float kUpDuration = 0.35f;
    private const float kSwipeOutDuration = 0.1f;

    public string buttonName = "Button";
    private bool _isActive = true;
    public bool isDisabled;
    public bool isSwipeOut = true;
    public bool scaleAnimation = true;
    public float scaleAnimationRatio = 0.9f;
    private ButtonState _buttonState = ButtonState.None;
    public int buttonFingerIndex = -1;
    public Vector3 oScale = Vector3.One;
    public BoxCollider2D? coll2D;
    public Vector2 collSize;

    private Component? _receiver;
    private Action? _onUp;
    private Action? _onDown;

    /// <summary>
    /// Names the button and has its release call onUp (and its going down, onDown), both belonging to receiver:
    /// a receiver that has been destroyed, or whose object is off, hears nothing.
    /// </summary>
    public Button SendsUpTo(string name, Component receiver, Action onUp, Action? onDown = null)
    {
        buttonName = name;
        _receiver = receiver;
        _onUp = onUp;
        _onDown = onDown;
        return this;
    }
    public string downSoundName = "Button Down";
    public string upSoundName = "Button Down";
    public bool playDefaultSound;

    private Action<Gesture>? _onTouchStart, _onTouchDown, _onTouchUp, _onTouchCancel;
    private Tween? _scaleTween;
    private long _upStep = -1;
    private bool _subscribed;

    public bool isActive
    {
        get => _isActive;
        set => SetActive(value);
    }

    public ButtonState buttonState => _buttonState;

    /// <summary>The size of the object's sprite, or zero without one.</summary>
    public Vector2 size => GetComponent<SpriteRenderer>() is { Sprite: not null } sr ? sr.Bounds.Size : Vector2.Zero;

    protected override void Awake() => oScale = Transform.LocalScale;

    protected override void Start()
    {
        oScale = Transform.LocalScale;
        _buttonState = ButtonState.None;
        buttonFingerIndex = -1;
        coll2D ??= GetComponent<BoxCollider2D>();
        if (coll2D != null) collSize = coll2D.Size;
    }

    protected override void OnEnable() => SubscribeEvent();

    protected override void OnDisable() => UnsubscribeEvent();

    protected override void Update()
    {
        // Up lasts until the next step, so that whoever polls the state after a release sees it once
        if (_buttonState == ButtonState.Up && World.Time.StepCount > _upStep) _buttonState = ButtonState.None;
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
        buttonFingerIndex = -1;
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
        if (scaleAnimation)
        {
            var pressed = new Vector3(scaleAnimationRatio * oScale.X, scaleAnimationRatio * oScale.Y, oScale.Z);
            ScaleTo(pressed, kDownDuration, Ease.InSine);
            // the shrunken button keeps its touch area
            if (coll2D != null && scaleAnimationRatio != 0f) coll2D.Size = collSize / scaleAnimationRatio;
        }
        if (scaleAnimation || playDefaultSound) PlayButtonSound();
    }

    protected virtual void OnButtonUp(bool byTouch)
    {
        if (!scaleAnimation) return;
        ScaleTo(oScale, kUpDuration, Ease.OutBounce);
        if (coll2D != null) coll2D.Size = collSize;
    }

    protected virtual void OnButtonSwipeOut()
    {
        if (!scaleAnimation) return;
        ScaleTo(oScale, kSwipeOutDuration, Ease.OutSine);
        if (coll2D != null) coll2D.Size = collSize;
    }

    protected override void OnDestroy() => _scaleTween?.Kill();

    private void ScaleTo(Vector3 to, float duration, Ease ease)
    {
        _scaleTween?.Kill();
        // interface tweens run in real time: buttons also work in a paused game
        _scaleTween = World.Tweens.Scale(Transform, to, duration).SetEase(ease).SetUpdate(true);
    }

    private bool Accepts => _isActive && !isDisabled;

    private void HandleTouchStart(Gesture g)
    {
        if (!Accepts || g.PickedObject != GameObject) return;
        _buttonState = ButtonState.Down;
        buttonFingerIndex = g.FingerIndex;
        OnButtonDown();
        Notify(_onDown);
    }

    private void HandleTouchDown(Gesture g)
    {
        if (!Accepts || g.FingerIndex != buttonFingerIndex || !isSwipeOut) return;
        if (g.PickedObject == GameObject) return;
        buttonFingerIndex = -1;
        _buttonState = ButtonState.None;
        OnButtonSwipeOut();
    }

    private void HandleTouchUp(Gesture g)
    {
        if (g.FingerIndex != buttonFingerIndex || buttonFingerIndex < 0) return;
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
        buttonFingerIndex = -1;
    }

    private void HandleTouchCancel(Gesture g)
    {
        // the finger was taken away (touch input switched off): no press, and the button lets go
        if (g.FingerIndex != buttonFingerIndex || buttonFingerIndex < 0) return;
        buttonFingerIndex = -1;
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
            Log.Error("Button : " + buttonName + " : you must setup receiver gameobject");
            return;
        }
        if (!_receiver.GameObject.ActiveInHierarchy) return;
        handler?.Invoke();
    }
}
