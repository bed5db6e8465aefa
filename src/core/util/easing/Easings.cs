/*
 * Turns a curve number into a curve function and applies it to a progress value. Interpolate uses
 * the number of the enum member as an index into Curves, so the enum and the table must stay in
 * step. Both start with the linear curve, followed by ten families of three in the order in, out,
 * in-out.
 */
namespace Qorvel.Core;

/// <summary>The classic easing curves from progress to eased value, each in, out and in-out. Nothing is clamped.</summary>
public static partial class Easings
{
    public const float PI = MathF.PI;
    public const float HALF_PI = PI / 2;

    /// <summary>In the order of <see cref="EasingFunctions"/>.</summary>
    private static readonly Func<float, float>[] Curves =
    [
        Linear,
        QuadraticEaseIn, QuadraticEaseOut, QuadraticEaseInOut,
        CubicEaseIn, CubicEaseOut, CubicEaseInOut,
        QuarticEaseIn, QuarticEaseOut, QuarticEaseInOut,
        QuinticEaseIn, QuinticEaseOut, QuinticEaseInOut,
        SineEaseIn, SineEaseOut, SineEaseInOut,
        CircularEaseIn, CircularEaseOut, CircularEaseInOut,
        ExponentialEaseIn, ExponentialEaseOut, ExponentialEaseInOut,
        ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut,
        BackEaseIn, BackEaseOut, BackEaseInOut,
        BounceEaseIn, BounceEaseOut, BounceEaseInOut,
    ];

    /// <summary>The curves, by the numbers that settings store.</summary>
    public enum EasingFunctions
    {
        LINEAR = 0,
        QUADRATIC_EASE_IN = 1,
        QUADRATIC_EASE_OUT = 2,
        QUADRATIC_EASE_IN_OUT = 3,
        CUBIC_EASE_IN = 4,
        CUBIC_EASE_OUT = 5,
        CUBIC_EASE_IN_OUT = 6,
        QUARTIC_EASE_IN = 7,
        QUARTIC_EASE_OUT = 8,
        QUARTIC_EASE_IN_OUT = 9,
        QUINTIC_EASE_IN = 10,
        QUINTIC_EASE_OUT = 11,
        QUINTIC_EASE_IN_OUT = 12,
        SINE_EASE_IN = 13,
        SINE_EASE_OUT = 14,
        SINE_EASE_IN_OUT = 15,
        /// <summary>
        /// Has to equal the index of CircularEaseIn in Curves: the linear entry and five families
        /// of three come before it, 1 + 15 = 16.
        /// </summary>
        CIRCULAR_EASE_IN = 16,
        CIRCULAR_EASE_OUT = 17,
        CIRCULAR_EASE_IN_OUT = 18,
        EXPONENTIAL_EASE_IN = 19,
        EXPONENTIAL_EASE_OUT = 20,
        EXPONENTIAL_EASE_IN_OUT = 21,
        ELASTIC_EASE_IN = 22,
        ELASTIC_EASE_OUT = 23,
        ELASTIC_EASE_IN_OUT = 24,
        BACK_EASE_IN = 25,
        BACK_EASE_OUT = 26,
        BACK_EASE_IN_OUT = 27,
        BOUNCE_EASE_IN = 28,
        BOUNCE_EASE_OUT = 29,
        /// <summary>
        /// New curves belong after this one, here and at the end of Curves; inserting one earlier
        /// would change what the stored numbers select.
        /// </summary>
        BOUNCE_EASE_IN_OUT = 30,
    }

    /// <summary>
    /// A number outside the table, such as 31, returns p unchanged, as LINEAR would, instead of
    /// throwing.
    /// </summary>
    public static float Interpolate(float p, EasingFunctions easingFunction) =>
        Curves.IsInRange((int)easingFunction) ? Curves[(int)easingFunction](p) : p;
}
