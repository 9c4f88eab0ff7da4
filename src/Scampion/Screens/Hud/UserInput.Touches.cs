using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.PopUps;

namespace Scampion.Screens.Hud;

// Touches: a finger that goes down on the turbo button holds turbo until it lifts or slides off; one that
// goes down anywhere else but on a control of the display is a tap. The system Back key acts as pause.
public sealed partial class UserInput
{
    private Action<Gesture>? _onTouchStart, _onTouchHeld, _onTouchEnd;
    private EventManager.Notification? _onBack;
    private int _turboFinger = -1;
    private bool _turboHeldByTouch, _turboHeldByKey;

    private void SubscribeTouches()
    {
        _onTouchStart = OnTouchStart;
        _onTouchHeld = OnTouchHeld;
        _onTouchEnd = OnTouchEnd;
        World.Touch.TouchStart += _onTouchStart;
        World.Touch.TouchDown += _onTouchHeld;
        World.Touch.TouchUp += _onTouchEnd;
        World.Touch.TouchCancel += _onTouchEnd;
        _onBack = OnBackButton;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
    }

    private void UnsubscribeTouches()
    {
        World.Touch.TouchStart -= _onTouchStart;
        World.Touch.TouchDown -= _onTouchHeld;
        World.Touch.TouchUp -= _onTouchEnd;
        World.Touch.TouchCancel -= _onTouchEnd;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
    }

    private void OnTouchStart(Gesture g)
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
        if (TurboTracker != null && g.PickedObject == TurboTracker)
        {
            _turboFinger = g.FingerIndex;
            _turboHeldByTouch = true;
            RefreshTurbo();
        }
        // a pop-up over the level takes the touches: its buttons are not a tap on the field behind it
        else if (IsPlayField(g.PickedObject) && !PopUpManager.IsShowingIn(World))
        {
            Forward(UserInputAction.Tap);
        }
    }

    private void OnTouchHeld(Gesture g)
    {
        if (g.FingerIndex != _turboFinger || !_turboHeldByTouch) return;
        if (g.PickedObject == TurboTracker) return;
        // sliding off ends turbo for good: only a new touch on the button brings it back
        _turboHeldByTouch = false;
        RefreshTurbo();
    }

    private void OnTouchEnd(Gesture g)
    {
        if (g.FingerIndex == _turboFinger)
        {
            _turboFinger = -1;
            _turboHeldByTouch = false;
            RefreshTurbo();
        }
        SetJumpButtonHighlight(false);
    }

    /// <summary>
    /// The play field is everything that is not a control of this display: the level's own objects (a
    /// cheese, the mouse) have trigger areas too, and a finger on them is still a tap.
    /// </summary>
    public bool IsPlayField(GameObject? picked) =>
        picked == null || picked == GamePlayInputCollider || !picked.Transform.IsChildOf(Transform);

    private void OnBackButton()
    {
        if (UserInputEnabled && !IsDestroyed) Forward(UserInputAction.Pause);
    }

    /// <summary>Turbo is held while a finger holds the button or a turbo key is down.</summary>
    private void RefreshTurbo() => SetTurboMode(_turboHeldByTouch || _turboHeldByKey);

    public void SetTurboMode(bool on)
    {
        if (on == _turboMode) return;
        _turboMode = on;
        if (TurboTracker != null)
        {
            float s = on ? PressedButtonScale : UnpressedButtonScale;
            TurboTracker.Transform.LocalScale = new Vector3(s, s, 1);
            if (TurboTracker.GetComponent<SpriteRenderer>() is { } sr && TurboSprite != null)
                sr.Sprite = on && TurboPressedSprite != null ? TurboPressedSprite : TurboSprite;
        }
        Forward(on ? UserInputAction.TurboDown : UserInputAction.TurboUp);
    }

    public void SetUserInputEnabled(bool enabled)
    {
        World.Touch.Enabled = enabled;
        if (enabled == UserInputEnabled) return;
        UserInputEnabled = enabled;
        if (enabled) return;
        _turboHeldByTouch = false;
        _turboHeldByKey = false;
        _turboFinger = -1;
        SetTurboMode(false);
    }
}
