using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Qorvel.Core;

/// <summary>The text of a value as it is stored and sent, whatever the player's language.</summary>
public static class ObjectExtension
{
    [return: NotNullIfNotNull(nameof(value))]
    public static string? ToStringInvariantCulture(this object? value) => value switch
    {
        null => null,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
