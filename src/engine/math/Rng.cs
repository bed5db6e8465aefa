namespace Zestory.Engine;

/// <summary>The game's random source, for the main thread. The host's seed repeats its draws.</summary>
public static class Rng
{
    [PerHost] private static Random? _source;

    /// <summary>A real draw in [0, 1], both ends included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    private static Random Source => _source ??= new Random();

    /// <summary>A real draw with both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole draw without the upper end; equal bounds give that value, and reversed ones count down.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max, min) + 1;

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random NewGenerator() => new(Source.Next());

    public static void Seed(int seed) => _source = new Random(seed);
}
