namespace Scampion.UI.Animation;

/// <summary>
/// Power curves for the tweening facility: the period is the exponent, the overshoot is ignored.
/// The signature matches the engine's custom ease functions.
/// </summary>
public static class CustomEase
{
    public static float CCEaseIn(float t, float duration, float overshootOrAmplitude, float period) =>
        MathF.Pow(t / duration, period);

    public static float CCEaseOut(float t, float duration, float overshootOrAmplitude, float period) =>
        MathF.Pow(t / duration, 1f / period);

    public static float CCEaseInOut(float t, float duration, float overshootOrAmplitude, float period)
    {
        float u = 2f * t / duration;
        return u < 1f ? 0.5f * MathF.Pow(u, period) : 1f - 0.5f * MathF.Pow(2f - u, period);
    }
}
