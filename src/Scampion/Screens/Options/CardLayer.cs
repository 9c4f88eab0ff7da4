using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;

namespace Scampion.Screens.Options;

/// <summary>
/// A layer of buttons on a card over the kitchen, opened from another layer and returning to it: keys move a
/// ring from button to button, Enter presses the one ringed, Escape or Back goes back.
/// </summary>
public abstract class CardLayer : TransitionableLayer
{
    public TransitionableLayer? OwnerLayer { get; set; }
    public TextLabel? TitleLabel { get; set; }
    public PopUpFocus Focus { get; } = new();
    /// <summary>The ring round a wide button and round a round one.</summary>
    public (Sprite? Wide, Sprite? Round) FocusRingSprites { get; set; }

    private readonly List<(bool Wide, Sprite? Ring)> _focusRings = new(8);
    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;

    public void TransitionFromOwner(TransitionableLayer owner)
    {
        OwnerLayer = owner;
        UIController.For(World).LayerTransitioner.Transition(owner, this);
    }

    /// <summary>Puts a button in the keys' order.</summary>
    public void AddFocus(Transform button, bool wide, Action press, bool passedOverWhenHidden = false)
    {
        Focus.Add(button, press, passedOverWhenHidden);
        _focusRings.Add((wide, null));
    }

    /// <summary>Puts a control in the keys' order with a ring of its own shape.</summary>
    public void AddFocus(Transform control, Sprite? ring, Action press)
    {
        Focus.Add(control, press);
        _focusRings.Add((false, ring));
    }

    protected void FocusOn(int index)
    {
        Focus.Focus(index);
        if (Focus.Ring?.GameObject.GetComponent<SpriteRenderer>() is not { } ring || _focusRings.Count == 0) return;
        var (wide, own) = _focusRings[Focus.Index];
        ring.Sprite = own ?? (wide ? FocusRingSprites.Wide : FocusRingSprites.Round);
    }

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        _onBack ??= OnBackWithNoPopUp;
        World.Commands.Pressed += _onCommand;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
    }

    protected override void OnDisable()
    {
        World.Commands.Pressed -= _onCommand;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
    }

    protected override void OnTransitionInWillBegin()
    {
        Refresh();
        FocusOn(0);
    }

    /// <summary>Every word and picture, in the language on show.</summary>
    public abstract void Refresh();

    protected bool TakesPresses => LayerReady && !PopUpManager.IsShowingIn(World);

    protected virtual void OnCommand(Command command)
    {
        if (!TakesPresses) return;
        if (command == Command.Pause) BackButtonPressed();
        else if (Focus.Handle(command)) FocusOn(Focus.Index);
    }

    private void OnBackWithNoPopUp()
    {
        if (TakesPresses) BackButtonPressed();
    }

    public void BackButtonPressed()
    {
        if (!LayerReady || OwnerLayer == null) return;
        UIController.For(World).LayerTransitioner.Transition(this, OwnerLayer);
    }
}
