/*
 * Pins two families of easing curves, Easings and Interpolation, by their ends and by single known
 * points. HasEnds takes a curve as a plain function of progress, so one check serves both enums,
 * and a member added to either is tested without a change here.
 */
using static Qorvel.Core.Easings.EasingFunctions;

namespace Qorvel.Core.Tests;

public sealed class EasingTests
{
    [Fact]
    public void Every_curve_runs_from_zero_to_one_but_the_inward_swing()
    {
        Assert.All(Enum.GetValues<Easings.EasingFunctions>(), curve => HasEnds(p => Easings.Interpolate(p, curve), 0, 1));
        Assert.All(Enum.GetValues<Interpolation.Type>().Except([Interpolation.Type.SWING_IN]),
            curve => HasEnds(t => Interpolation.Interpolate(curve, t), 0, 1));
        HasEnds(Interpolation.SwingIn, 1, 0);
    }

    /// <summary>
    /// The quadratic case is 1 - 2 * 0.25² = 0.875. The exponential one must already be 1 at 0.999,
    /// where 1 - 2^(-10p) would still be 0.001 short. The number 31, cast to the enum, gives p back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(QUADRATIC_EASE_IN_OUT, 0.75f, 0.875)]
    [InlineData(QUARTIC_EASE_OUT, 0.5f, 0.9375)]
    [InlineData(SINE_EASE_IN_OUT, 0.25f, 0.1464)]
    [InlineData(CIRCULAR_EASE_OUT, 0.5f, 0.8660)]
    [InlineData(EXPONENTIAL_EASE_OUT, 0.999f, 1)]
    [InlineData(ELASTIC_EASE_OUT, 0.1f, 1.2270)]
    [InlineData(ELASTIC_EASE_IN_OUT, 0.6f, 1.0735)]
    [InlineData(BACK_EASE_IN, 0.5f, -0.375)]
    [InlineData(BOUNCE_EASE_OUT, 0.5f, 0.7188)]
    [InlineData((Easings.EasingFunctions)31, 0.3f, 0.3)]
    public void Easings_pass_through_known_points(Easings.EasingFunctions curve, float p, double expected) =>
        Assert.Equal(expected, Easings.Interpolate(p, curve), 2e-4);

    [Theory]
    [InlineData(Interpolation.Type.BOUNCE_OUT, 0.34f, 0.74)]
    [InlineData(Interpolation.Type.SWING_4_OUT, 0.5f, 1.375)]
    [InlineData(Interpolation.Type.SWING_6_OUT, 0.5f, 1.625)]
    [InlineData(Interpolation.Type.SWING, 0.25f, -0.125)]
    [InlineData(Interpolation.Type.LIN, 2, 2)]
    public void Interpolations_overshoot_but_a_blend_does_not(Interpolation.Type curve, float t, double expected)
    {
        var param = new Interpolation.InterpolationParam { type = curve, duration = 2 };
        Assert.Equal(expected, Interpolation.Interpolate(param, 2 * t), 2e-4);
        // Interpolate may leave the range, Lerp may not: 1.375 ends at 20 and -0.125 at 10. The
        // tolerance is ten times wider because the range is.
        Assert.Equal(10 + 10 * Math.Clamp(expected, 0, 1), Interpolation.Lerp(2 * t, 10, 20, param), 2e-3);
    }

    private static void HasEnds(Func<float, float> curve, float start, float end)
    {
        Assert.Equal(start, curve(0), 1e-4);
        Assert.Equal(end, curve(1), 1e-4);
    }
}
