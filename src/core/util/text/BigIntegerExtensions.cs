using System.Globalization;

namespace Qorvel.Core;

/// <summary>Short texts for very large numbers, and reading them from decimal text.</summary>
public static class BigIntegerExtensions
{
    /// <summary>By the number of thousands groups.</summary>
    private static readonly string[] BigIntRepresentations =
        ["", "k", "m", "b", "t", "q", "Q", "s", "S", "o", "n", "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "od", "nd"];

    /// <summary>1500 gives 1.5k; digits beyond the decimals are cut, not rounded.</summary>
    public static string ShortString(this BigInteger value, int nbOfDecimals = 1)
    {
        var digits = value.ToString(CultureInfo.CurrentCulture);
        if (value < 1000)
        {
            return digits;
        }

        var groups = (digits.Length - 1) / 3;
        var decimals = Math.Clamp(nbOfDecimals, 0, 3 * groups);
        var leading = (float)(value / BigInteger.Pow(10, 3 * groups - decimals)) / MathF.Pow(10, decimals);
        var isWhole = MathF.Abs(MathF.Truncate(leading) - leading) < 0.00001f;
        var suffix = BigIntRepresentations[Math.Min(groups, BigIntRepresentations.Length - 1)];
        return leading.ToString(CultureInfo.CurrentCulture) + (isWhole ? ".0" : "") + suffix;
    }

    /// <summary>Takes a point or a comma as decimal separator and rounds on the first decimal.</summary>
    public static BigInteger ParseBigInt(this string text)
    {
        var pieces = text.Split(text.Contains(',') ? ',' : '.');
        if (!BigInteger.TryParse(pieces[0], CultureInfo.CurrentCulture, out var whole))
        {
            throw new FormatException("Failed to parse BigInt : " + pieces[0]);
        }

        if (pieces is not [_, [>= '5' and <= '9', ..], ..])
        {
            return whole;
        }

        return pieces[0].TrimStart().StartsWith('-') ? whole - 1 : whole + 1;
    }

    public static BigInteger[] ParseBigInt(this IEnumerable<string> texts) => [.. texts.Select(ParseBigInt)];
}
