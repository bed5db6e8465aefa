/*
 * Supplies the curve formulas that Interpolation looks up by number. Some names share one result:
 * SinOut repeats Sin, Smooth repeats Cos, and the circle curves borrow from Easings. The SwingOut
 * variants are one polynomial with different rates.
 */
namespace Qorvel.Core;

public static partial class Interpolation
{
    /// <summary>
    /// Equals 2^-10, what the power in Exp10Out still has left at t = 1; subtracting it and
    /// rescaling makes the curve end on 1.
    /// </summary>
    private const float Exp10Floor = 1f / 1024;

    private static readonly float[] BOUNCES_WIDTHS = [0.34f, 0.34f, 0.2f, 0.15f];
    private static readonly float[] BOUNCES_HEIGHTS = [1, 0.26f, 0.11f, 0.03f];

    public static float Lin(float t) => t;

    public static float Sin(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float SinOut(float t) => Sin(t);

    public static float Cos(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float Smooth(float t) => Cos(t);

    public static float Exp(float t) => t * t;

    public static float Exp10Out(float t) => 1 - (float.Exp2(-10 * t) - Exp10Floor) / (1 - Exp10Floor);

    public static float Smoother(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public static float Boing(float t)
    {
        // A t above 1 would hand Pow a negative base with a fractional exponent, which gives NaN.
        var c = Maths.Clamp01(t);
        var wobble = MathF.Pow(1 - c, 2.2f) * MathF.Sin((float)(MathF.PI * c * (0.2 + 2.5 * c * c * c)));
        return (float)((1 + 1.2 * (1 - c)) * (c + wobble));
    }

    public static float Circle(float t) => Easings.CircularEaseInOut(t);

    public static float CircleOut(float t) => Easings.CircularEaseOut(t);

    public static float Swing(float t)
    {
        var x = t <= 0.5f ? 2 * t : 2 * (t - 1);
        // Swings past both ends: t = 0.25 gives -0.125 and t = 0.75 gives 1.125. The halves meet
        // at 0.5.
        return t <= 0.5f ? 0.5f * x * x * (4 * x - 3) : 0.5f * x * x * (4 * x + 3) + 1;
    }

    /// <summary>Runs from 1 down to 0.</summary>
    public static float SwingIn(float t) => 1 - SwingOut(t);

    /// <summary>
    /// Runs from 0 to 1 at any rate, and a higher rate overshoots further: t = 0.5 gives 1.125 at
    /// rate 2 and 1.375 at rate 4.
    /// </summary>
    public static float SwingOut(float t, float rate) => (t - 1) * (t - 1) * ((rate + 1) * (t - 1) + rate) + 1;

    public static float SwingOut(float t) => SwingOut(t, 2);

    public static float Swing4Out(float t) => SwingOut(t, 4);

    public static float Swing6Out(float t) => SwingOut(t, 6);

    public static float Swing8Out(float t) => SwingOut(t, 8);

    /// <summary>Four parabolic arcs, entered at the middle of the first.</summary>
    public static float BounceOut(float t)
    {
        // Half an arc of head start puts t = 0 at the bottom of the first arc, where the result is
        // 0.
        var position = t + BOUNCES_WIDTHS[0] / 2;
        for (var arc = 0; arc < BOUNCES_WIDTHS.Length; arc++)
        {
            if (position <= BOUNCES_WIDTHS[arc])
            {
                var x = position / BOUNCES_WIDTHS[arc];
                return 1 - 4 * BOUNCES_HEIGHTS[arc] * x * (1 - x);
            }

            position -= BOUNCES_WIDTHS[arc];
        }

        // Reached beyond t = 0.86: the widths add up to 1.03, less the head start of 0.17.
        return 1;
    }
}
