using Scampion.Engine;

namespace Scampion.Screens.Transitions;

/// <summary>
/// A screen layer that can be swapped in and out of its scene by the within-scene fade. Its buttons listen
/// only while it is ready: shown, not on its way in and not on its way out.
/// </summary>
public abstract class TransitionableLayer : Component
{
    public bool IsTransitioningIn { get; set; }
    public bool IsExiting { get; set; }

    /// <summary>Whether the layer takes presses now.</summary>
    public bool LayerReady => !IsExiting && IsActiveAndEnabled && !IsTransitioningIn;

    public void TransitionInWillBegin()
    {
        IsTransitioningIn = true;
        IsExiting = false;
        OnTransitionInWillBegin();
    }

    public void TransitionInComplete()
    {
        IsTransitioningIn = false;
        OnTransitionInComplete();
    }

    /// <summary>The screen is black: this layer has just been switched on.</summary>
    public void TransitionInMiddle() => OnTransitionInMiddle();

    public void TransitionOutWillBegin() => OnTransitionOutWillBegin();

    protected virtual void OnTransitionInWillBegin() { }
    protected virtual void OnTransitionInComplete() { }
    protected virtual void OnTransitionInMiddle() { }
    protected virtual void OnTransitionOutWillBegin() => IsExiting = true;
}
