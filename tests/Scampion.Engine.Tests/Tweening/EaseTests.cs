/*
 * Checks easing curves in two ways: by calling Eases.Evaluate directly with a time and a duration,
 * and by running a custom EaseFunction through a tween in a stepped World. The direct tests cover
 * end points, known values, overshoot and ringing. The tween tests turn seconds into steps, 120 to
 * the second, and read the value the setter last received.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_zero_and_ends_exactly_at_one(Ease ease)
    {
        // Both ends are compared without a tolerance, so a curve that is only nearly 1 at its full
        // duration fails.
        Assert.Equal(0f, Eases.Evaluate(ease, 0, 2));
        Assert.Equal(1f, Eases.Evaluate(ease, 2, 2));
        float mid = Eases.Evaluate(ease, 1, 2);
        Assert.True(float.IsFinite(mid));
        // The range is wider than 0 to 1 because some curves overshoot.
        Assert.InRange(mid, -0.5f, 1.5f);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    public void Known_points_of_the_standard_curves(Ease ease, float t, float expected)
    {
        // With a duration of 1 the elapsed time is also the fraction. InExpo at 0.5, for example,
        // is 2^(10 · (0.5 − 1)) = 2^−5 = 0.03125.
        Assert.Equal(expected, Eases.Evaluate(ease, t, 1), 4);
    }

    [Fact]
    public void Back_overshoots_by_its_parameter_and_elastic_rings_past_the_end()
    {
        // with the classic 1.70158 the out-back curve peaks 10 % beyond the end
        float peak = 0;
        for (int i = 1; i < 100; i++) peak = MathF.Max(peak, Eases.Evaluate(Ease.OutBack, i / 100f, 1));
        Assert.Equal(1.1f, peak, 2);
        float dip = 0;
        for (int i = 1; i < 100; i++) dip = MathF.Min(dip, Eases.Evaluate(Ease.InBack, i / 100f, 1));
        Assert.Equal(-0.1f, dip, 2);
        // a larger overshoot goes further; zero overshoot is a cubic that never passes the end
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.6f, 1, 3f) > Eases.Evaluate(Ease.OutBack, 0.6f, 1));
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.6f, 1, 0f) <= 1f);

        // By the usual elastic formula the first value is 1 + 2^−1 · sin 30° = 1.25, and the
        // in-curve mirrors it to −0.25.
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f, 1, 1f, 0.3f) > 1f);
        Assert.True(Eases.Evaluate(Ease.InElastic, 0.9f, 1, 1f, 0.3f) < 0f);
        // a shorter period rings more often: the curve crosses 1 more times
        Assert.True(Crossings(0.15f) > Crossings(0.4f));
    }

    /// <summary>
    /// Counts how often the curve changes side around 1, from the sign of its value minus 1 at 399
    /// samples. The first sample has no predecessor, so it is only stored.
    /// </summary>
    private static int Crossings(float period)
    {
        int n = 0;
        float prev = 0;
        for (int i = 1; i < 400; i++)
        {
            float v = Eases.Evaluate(Ease.OutElastic, i / 400f, 1, 1f, period) - 1;
            if (i > 1 && MathF.Sign(v) != MathF.Sign(prev)) n++;
            prev = v;
        }
        return n;
    }

    // the game's own exponent curves (period p is the exponent), written out as the game defines them
    private static readonly EaseFunction CcIn = (t, d, _, p) => MathF.Pow(t / d, p);
    private static readonly EaseFunction CcOut = (t, d, _, p) => MathF.Pow(t / d, 1 / p);
    private static readonly EaseFunction CcInOut = (t, d, _, p) =>
    {
        // u runs from 0 to 2, so each half of the duration gets its own power curve; both give 0.5
        // at u = 1.
        float u = 2 * t / d;
        return u < 1 ? 0.5f * MathF.Pow(u, p) : 1 - 0.5f * MathF.Pow(2 - u, p);
    };

    [Theory]
    [InlineData("in", 1.5f, 0.25f, 0.125f)]     // 0.25^1.5
    [InlineData("out", 2f, 1f, 0.70710677f)]    // (0.5)^(1/2)
    [InlineData("inout", 2f, 0.5f, 0.125f)]     // u = 0.5: 0.5 · 0.5²
    [InlineData("inout", 2f, 1.5f, 0.875f)]     // u = 1.5: 1 − 0.5 · 0.5²
    [InlineData("inout", 1.5f, 1f, 0.5f)]       // the middle is always one half
    public void Custom_curves_receive_elapsed_duration_and_period(string which, float rate, float at, float expected)
    {
        var world = new World();
        var f = which switch { "in" => CcIn, "out" => CcOut, _ => CcInOut };
        float value = -1;
        float duration = which == "in" ? 1 : 2;
        // The curves ignore their third argument. Passing 99 there makes a mix-up with the period,
        // which carries the exponent, show in the result.
        world.Tweens.Value(0, 1, duration, v => value = v).SetEase(f, 99f, rate);
        // A time of 0.25 s becomes 30 steps; rounding keeps a float error in the product from
        // dropping a step.
        int steps = (int)MathF.Round(at * 120);
        for (int i = 0; i < steps; i++) world.Step();
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void A_custom_curve_may_leave_the_unit_range_and_the_value_follows()
    {
        var world = new World();
        float value = 0;
        world.Tweens.Value(10, 20, 1, v => value = v).SetEase((t, d, a, _) => a * t / d, 1.5f, 0);
        for (int i = 0; i < 60; i++) world.Step();
        // Half way, the curve gives 1.5 · 0.5 = 0.75, so the value is 10 + 0.75 · 10 = 17.5.
        Assert.Equal(17.5f, value, 3);
    }
}
