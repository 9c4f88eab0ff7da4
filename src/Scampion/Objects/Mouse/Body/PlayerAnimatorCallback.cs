using Scampion.Engine;

namespace Scampion.Objects.Mouse.Body;

/// <summary>The hook the exit animation calls when the mouse has gone through the door.</summary>
public sealed class PlayerAnimatorCallback : Component
{
    public Action? ExitAnimationDisappearCallback { get; set; }

    public void ExitAnimationDisappear() => ExitAnimationDisappearCallback?.Invoke();
}
