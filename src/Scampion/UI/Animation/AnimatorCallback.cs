using Scampion.Engine;

namespace Scampion.UI.Animation;

/// <summary>The hook an animation clip calls when it ends: runs the configured callback, then removes an object.</summary>
public sealed class AnimatorCallback : Component
{
    public GameObject? GameObjectToDestroy { get; set; }
    public Action? CustomCallback { get; set; }

    public void AnimationFinished()
    {
        CustomCallback?.Invoke();
        if (GameObjectToDestroy != null) GameObject.Destroy(GameObjectToDestroy);
    }
}

/// <summary>The hook an animation clip calls at its middle.</summary>
public sealed class AnimatorCallbackMidEvent : Component
{
    public Action? MidEventCallback { get; set; }

    public void MidEvent() => MidEventCallback?.Invoke();
}
