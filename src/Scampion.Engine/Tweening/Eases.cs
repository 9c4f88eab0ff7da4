/*
 * Turns elapsed time into an eased fraction for a chosen curve. Evaluate answers the two ends
 * itself, then scales time to t and picks the formula: most are inline, while bounce and elastic
 * go to private helpers. The elastic helpers take unscaled time and duration because their period
 * is in seconds. Nothing is stored between calls, so the result depends on the arguments alone.
 */
namespace Scampion.Engine;

/// <summary>
/// Evaluates the standard curves with the conventions of the common tweening libraries: Back overshoots by
/// overshootOrAmplitude (1.70158 gives the classic 10 %), Elastic takes an amplitude (below 1 means 1) and a
/// period in seconds (0 means 0.3 of the duration, 0.45 for in-out).
/// </summary>
public static class Eases
{
    public const float DefaultOvershoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2;
    private const float TwoPi = MathF.PI * 2;

    /// <summary>
    /// Only the Back and Elastic curves read the last two parameters. Elastic takes
    /// overshootOrAmplitude as its amplitude, so leaving it out gives 1.70158, not 1.
    /// </summary>
    public static float Evaluate(Ease ease, float time, float duration, float overshootOrAmplitude = DefaultOvershoot, float period = 0)
    {
        // every standard curve starts at exactly 0 and ends at exactly 1; pinning them keeps end values exact
        if (duration <= 0 || time >= duration) return 1;
        // Tested after the end, so a zero duration gives 1 even at time 0. Without this, InExpo
        // would start at 2^-10, about 0.001.
        if (time <= 0) return 0;
        float t = time / duration;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1 - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1);
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2);
            // At t = 0.75 the second half gives -0.5 * (0.5 * -1.5 - 1) = 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : -0.5f * ((2 * t - 1) * (2 * t - 3) - 1);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = t - 1; return u * u * u + 1; }
            case Ease.InOutCubic: { float u = 2 * t; if (u < 1) return 0.5f * u * u * u; u -= 2; return 0.5f * (u * u * u + 2); }
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: { float u = t - 1; return -(u * u * u * u - 1); }
            case Ease.InOutQuart: { float u = 2 * t; if (u < 1) return 0.5f * u * u * u * u; u -= 2; return -0.5f * (u * u * u * u - 2); }
            case Ease.InQuint: return t * t * t * t * t;
            case Ease.OutQuint: { float u = t - 1; return u * u * u * u * u + 1; }
            case Ease.InOutQuint: { float u = 2 * t; if (u < 1) return 0.5f * u * u * u * u * u; u -= 2; return 0.5f * (u * u * u * u * u + 2); }
            case Ease.InExpo: return MathF.Pow(2, 10 * (t - 1));
            case Ease.OutExpo: return 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo: { float u = 2 * t; if (u < 1) return 0.5f * MathF.Pow(2, 10 * (u - 1)); return 0.5f * (2 - MathF.Pow(2, -10 * (u - 1))); }
            // The ends are already handled, so t stays within 0 and 1 and the root never gets a
            // negative number.
            case Ease.InCirc: return -(MathF.Sqrt(1 - t * t) - 1);
            case Ease.OutCirc: { float u = t - 1; return MathF.Sqrt(1 - u * u); }
            case Ease.InOutCirc: { float u = 2 * t; if (u < 1) return -0.5f * (MathF.Sqrt(1 - u * u) - 1); u -= 2; return 0.5f * (MathF.Sqrt(1 - u * u) + 1); }
            case Ease.InBack: { float s = overshootOrAmplitude; return t * t * ((s + 1) * t - s); }
            case Ease.OutBack: { float s = overshootOrAmplitude, u = t - 1; return u * u * ((s + 1) * u + s) + 1; }
            case Ease.InOutBack:
            {
                // Each half is scaled by 0.5, which would halve the overshoot; the factor 1.525
                // brings it back to about 10 % of the whole change at the default.
                float s = overshootOrAmplitude * 1.525f, u = 2 * t;
                if (u < 1) return 0.5f * (u * u * ((s + 1) * u - s));
                u -= 2;
                return 0.5f * (u * u * ((s + 1) * u + s) + 2);
            }
            case Ease.InElastic: return InElastic(time, duration, overshootOrAmplitude, period);
            case Ease.OutElastic: return OutElastic(time, duration, overshootOrAmplitude, period);
            case Ease.InOutElastic: return InOutElastic(time, duration, overshootOrAmplitude, period);
            case Ease.InBounce: return 1 - OutBounce(1 - t);
            case Ease.OutBounce: return OutBounce(t);
            // At t = 0.25 the first half takes OutBounce(0.5) = 0.765625 and returns (1 -
            // 0.765625) * 0.5, about 0.117.
            case Ease.InOutBounce: return t < 0.5f ? (1 - OutBounce(1 - 2 * t)) * 0.5f : OutBounce(2 * t - 1) * 0.5f + 0.5f;
            default: return t;
        }
    }

    /// <summary>
    /// Four parabolas of one steepness, 7.5625 = 2.75 * 2.75, so the first reaches 1 at t = 1 /
    /// 2.75. Each later offset is the low point of its arc, chosen so that neighbours meet at 1:
    /// 0.5 * 0.5 + 0.75 = 1. Change these numbers together.
    /// </summary>
    private static float OutBounce(float t)
    {
        if (t < 1 / 2.75f) return 7.5625f * t * t;
        if (t < 2 / 2.75f) { t -= 1.5f / 2.75f; return 7.5625f * t * t + 0.75f; }
        if (t < 2.5f / 2.75f) { t -= 2.25f / 2.75f; return 7.5625f * t * t + 0.9375f; }
        t -= 2.625f / 2.75f;
        return 7.5625f * t * t + 0.984375f;
    }

    /// <summary>
    /// The shift, in seconds, at which amplitude * sin is 1, which makes the curves meet their end
    /// values. Amplitude 2 gives period / 12; below 1, Asin would have no answer, so the quarter
    /// period of amplitude 1 is used.
    /// </summary>
    private static float Phase(float amplitude, float period) =>
        amplitude < 1 ? period / 4 : period / TwoPi * MathF.Asin(1 / amplitude);

    private static float InElastic(float time, float duration, float amplitude, float period)
    {
        if (period == 0) period = duration * 0.3f;
        float s = Phase(amplitude, period);
        if (amplitude < 1) amplitude = 1;
        float u = time / duration - 1;
        return -(amplitude * MathF.Pow(2, 10 * u) * MathF.Sin((u * duration - s) * TwoPi / period));
    }

    /// <summary>
    /// At time 0 the sine term is -1, and adding 1 starts the curve at 0.
    /// </summary>
    private static float OutElastic(float time, float duration, float amplitude, float period)
    {
        if (period == 0) period = duration * 0.3f;
        float s = Phase(amplitude, period);
        if (amplitude < 1) amplitude = 1;
        float u = time / duration;
        return amplitude * MathF.Pow(2, -10 * u) * MathF.Sin((u * duration - s) * TwoPi / period) + 1;
    }

    private static float InOutElastic(float time, float duration, float amplitude, float period)
    {
        if (period == 0) period = duration * (0.3f * 1.5f);
        float s = Phase(amplitude, period);
        if (amplitude < 1) amplitude = 1;
        // u runs from -1 to 1, so u * duration advances twice as fast as time and the wave repeats
        // every period / 2. Both halves meet at 0.5 where u is 0.
        float u = time / (duration * 0.5f) - 1;
        if (u < 0) return -0.5f * (amplitude * MathF.Pow(2, 10 * u) * MathF.Sin((u * duration - s) * TwoPi / period));
        return amplitude * MathF.Pow(2, -10 * u) * MathF.Sin((u * duration - s) * TwoPi / period) * 0.5f + 1;
    }
}
