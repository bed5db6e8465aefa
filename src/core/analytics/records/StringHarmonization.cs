/*
 * A name that fits the pattern is returned as it stands, and only others are rewritten.
 */
using System.Text.RegularExpressions;

namespace Qorvel.Analytics;

/// <summary>Brings analytics names to one spelling: lower case, with underscores for spaces.</summary>
public static partial class StringHarmonization
{
    [GeneratedRegex("^[a-z_0-9]+$")]
    private static partial Regex HarmonizedStringRegex { get; }

    public static string ToLowerSnakeCase(this string? str) => str.ToLowerSnakeCase(out _);

    public static string ToLowerSnakeCase(this string? str, out bool hasChanged)
    {
        str ??= "";
        // Null and empty text count as unchanged; "My Event" fails the pattern, giving true and
        // "my_event".
        hasChanged = str.Length > 0 && !HarmonizedStringRegex.IsMatch(str);
        return hasChanged ? str.Replace(' ', '_').ToLowerInvariant() : str;
    }
}
