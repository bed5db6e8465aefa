namespace Qorvel.Core;

/// <summary>A linear congruential generator: one seed gives one sequence on every device.</summary>
public sealed class DeterministicRandom(long seed)
{
    private const long Multiplier = 1664525;
    private const long Increment = 1013904223;
    private const long Modulus = 1L << 32;

    private long _prev = seed;

    public void Init(long seed) => _prev = seed;

    public void Init(string seed) => _prev = seed.Sum(unit => (long)unit);

    /// <summary>Negative only after a negative or very large seed.</summary>
    public long Next() => _prev = unchecked(_prev * Multiplier + Increment) % Modulus;

    /// <summary>From <paramref name="min"/> to below <paramref name="max"/>; the former when that range is empty.</summary>
    public long Next(long min, long max)
    {
        var draw = Math.Abs(Next());
        return max > min ? (long)(min + draw % ((Int128)max - min)) : min;
    }
}
