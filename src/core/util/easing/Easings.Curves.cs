/*
 * Holds the formulas of the easing curves. Outside the exponential and bounce families, a family
 * defines only its ease-in, and Out and InOut derive the other two from it, so a change to an
 * ease-in changes the whole family. Bounce works the other way round, starting from its ease-out.
 */
namespace Qorvel.Core;

public static partial class Easings
{
    /// <summary>The exponential curves only approach 1, so they snap to it from here on.</summary>
    private const float AlmostDone = 0.999f;

    /// <summary>
    /// Thirteen quarter turns end on a sine of 1, which brings ElasticEaseIn to 1 at p = 1.
    /// </summary>
    private const float ElasticFrequency = 13 * HALF_PI;

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => p * p;

    public static float QuadraticEaseOut(float p) => Out(QuadraticEaseIn, p);

    public static float QuadraticEaseInOut(float p) => InOut(QuadraticEaseIn, p);

    public static float CubicEaseIn(float p) => p * p * p;

    public static float CubicEaseOut(float p) => Out(CubicEaseIn, p);

    public static float CubicEaseInOut(float p) => InOut(CubicEaseIn, p);

    public static float QuarticEaseIn(float p) => p * p * p * p;

    public static float QuarticEaseOut(float p) => Out(QuarticEaseIn, p);

    public static float QuarticEaseInOut(float p) => InOut(QuarticEaseIn, p);

    public static float QuinticEaseIn(float p) => p * p * p * p * p;

    public static float QuinticEaseOut(float p) => Out(QuinticEaseIn, p);

    public static float QuinticEaseInOut(float p) => InOut(QuinticEaseIn, p);

    public static float SineEaseIn(float p) => MathF.Sin((p - 1) * HALF_PI) + 1;

    public static float SineEaseOut(float p) => Out(SineEaseIn, p);

    public static float SineEaseInOut(float p) => InOut(SineEaseIn, p);

    /// <summary>
    /// The root needs p from -1 to 1; beyond that the result is NaN, in the derived curves too.
    /// </summary>
    public static float CircularEaseIn(float p) => 1 - MathF.Sqrt(1 - p * p);

    public static float CircularEaseOut(float p) => Out(CircularEaseIn, p);

    public static float CircularEaseInOut(float p) => InOut(CircularEaseIn, p);

    /// <summary>
    /// At 0 the formula alone would give 2^-10, about 0.001, so the curve would not start from 0.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0 ? 0 : float.Exp2(10 * (p - 1));

    public static float ExponentialEaseOut(float p) => p >= AlmostDone ? 1 : 1 - float.Exp2(-10 * p);

    public static float ExponentialEaseInOut(float p) => p >= AlmostDone ? 1 : InOut(ExponentialEaseIn, p);

    public static float ElasticEaseIn(float p) => MathF.Sin(ElasticFrequency * p) * float.Exp2(10 * (p - 1));

    public static float ElasticEaseOut(float p) => Out(ElasticEaseIn, p);

    public static float ElasticEaseInOut(float p) => InOut(ElasticEaseIn, p);

    /// <summary>
    /// Dips below 0 before it rises: p = 0.5 gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * MathF.Sin(p * PI);

    public static float BackEaseOut(float p) => Out(BackEaseIn, p);

    public static float BackEaseInOut(float p) => InOut(BackEaseIn, p);

    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at 1: both sides of 4/11 give 1, and 6/11, halfway to the next
    /// joint, gives 0.7. The first matching arm wins, so the bounds must ascend.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4f / 11 => 121 * p * p / 16,
        < 8f / 11 => 363f / 40 * p * p - 99f / 10 * p + 17f / 5,
        < 9f / 10 => 4356f / 361 * p * p - 35442f / 1805 * p + 16061f / 1805,
        _ => 54f / 5 * p * p - 513f / 25 * p + 268f / 25,
    };

    public static float BounceEaseInOut(float p) => InOut(BounceEaseIn, p);

    /// <summary>
    /// Rotates the curve half a turn about its middle: quadratic at 0.25 gives 1 - 0.75 * 0.75 =
    /// 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float p) => 1 - easeIn(1 - p);

    /// <summary>
    /// Quadratic gives 0.125 at 0.25 and 0.875 at 0.75. The halves join at 0.5 only because each
    /// ease-in ends at 1.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float p) => p < 0.5f ? easeIn(2 * p) / 2 : 1 - easeIn(2 - 2 * p) / 2;
}
