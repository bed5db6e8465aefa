namespace Zestory.Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, OutQuart, InBack, OutBack, OutCirc, OutExpo,
}

/// <summary>The easing curves.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way after a share of the time, which is held to [0, 1]. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - Ease.InQuad.At(1f - t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.At(1f - t),
        Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.OutCirc => MathF.Sqrt(t * (2f - t)),
        Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
        _ => t,
    };

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2f * t) / 2f : 1f - easeIn.At(2f - 2f * t) / 2f;
}
