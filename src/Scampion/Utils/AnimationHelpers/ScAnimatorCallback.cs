using Scampion.Engine;

namespace Scampion;

/// <summary>The hook an animation clip calls when it ends: runs the configured callback, then removes an object.</summary>
public sealed class ScAnimatorCallback : Component
{
    public GameObject? gameObjectToDestroy;
    public Action? customCallback;

    public void AnimationFinished()
    {
        customCallback?.Invoke();
        if (gameObjectToDestroy != null) GameObject.Destroy(gameObjectToDestroy);
    }
}

/// <summary>The hook an animation clip calls at its middle.</summary>
public sealed class ScAnimatorCallbackMidEvent : Component
{
    public Action? midEventCallback;

    public void MidEvent() => midEventCallback?.Invoke();
}
