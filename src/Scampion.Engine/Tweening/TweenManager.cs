namespace Scampion.Engine;

/// <summary>Runs every live tween once per step, in scaled or unscaled time as each tween asks.</summary>
public sealed partial class TweenManager
{
    private readonly GameTime _time;

    internal TweenManager(GameTime time) => _time = time;

    internal void Step() => StepAll(_time.DeltaTime, _time.UnscaledDeltaTime);

    partial void StepAll(float scaledDelta, float unscaledDelta);
}
