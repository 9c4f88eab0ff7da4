namespace Scampion.Engine;

/// <summary>The standard easing curves (Penner's), by name.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>
/// A custom curve: given the elapsed time within a loop, the loop's duration and the tween's two ease
/// parameters, returns the eased fraction (0 at the start, 1 at the end; it may leave [0, 1] in between).
/// </summary>
public delegate float EaseFunction(float time, float duration, float overshootOrAmplitude, float period);

/// <summary>How a looping tween begins its next loop.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,
    /// <summary>Loops alternate forwards and backwards; each direction counts as one loop.</summary>
    Yoyo,
    /// <summary>Each loop continues from where the previous one ended, by the same change.</summary>
    Incremental,
}
