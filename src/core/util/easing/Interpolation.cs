namespace Qorvel.Core;

/// <summary>Eighteen named curves from progress to eased value. Neither input nor output is clamped.</summary>
public static partial class Interpolation
{
    /// <summary>In the order of <see cref="Type"/>.</summary>
    private static readonly InterpolateFunc[] INTERPOLATIONS =
    [
        Lin, Sin, Cos, Exp, Smooth, Smoother, Boing, Circle, Swing, SwingIn, SwingOut, BounceOut, CircleOut, Exp10Out,
        Swing4Out, SinOut, Swing8Out, Swing6Out,
    ];

    public delegate float InterpolateFunc(float t);

    /// <summary>The curves, by the numbers that settings store.</summary>
    public enum Type
    {
        LIN = 0,
        SIN = 1,
        COS = 2,
        EXP = 3,
        SMOOTH = 4,
        SMOOTHER = 5,
        BOING = 6,
        CIRCLE = 7,
        SWING = 8,
        SWING_IN = 9,
        SWING_OUT = 10,
        BOUNCE_OUT = 11,
        CIRCLE_OUT = 12,
        EXP_10_OUT = 13,
        SWING_4_OUT = 14,
        SIN_OUT = 15,
        SWING_8_OUT = 16,
        SWING_6_OUT = 17,
    }

    public static float Interpolate(Type interpolationType, float t) =>
        INTERPOLATIONS.IsInRange((int)interpolationType) ? INTERPOLATIONS[(int)interpolationType](t) : t;

    /// <summary>Here <paramref name="t"/> is in seconds.</summary>
    public static float Interpolate(InterpolationParam param, float t) => Interpolate(param.type, t / param.duration);

    /// <summary>Never leaves the range between the two values, even on a curve that overshoots.</summary>
    public static float Lerp(float t, float from, float to, InterpolationParam param) =>
        Maths.Lerp(from, to, Interpolate(param, t));

    /// <summary>A curve and the seconds it takes.</summary>
    public sealed class InterpolationParam
    {
        public float duration = 0.1f;
        public Type type = Type.EXP;
    }
}
