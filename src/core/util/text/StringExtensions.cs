using System.ComponentModel;
using System.Reflection;

namespace Qorvel.Core;

/// <summary>Reads text as a value of any type that has a standard converter, in the current culture.</summary>
public static class StringExtensions
{
    /// <summary>The default for a type without a conversion from text; text that is not a valid value throws.</summary>
    public static T? Parse<T>(this string input)
    {
        try
        {
            return Convert<T>(input);
        }
        catch (NotSupportedException)
        {
            return default;
        }
    }

    /// <summary>A number that does not fit still succeeds, as the type's nearest limit.</summary>
    public static bool TryParse<T>(this string input, out T? result)
    {
        try
        {
            result = Convert<T>(input);
            return true;
        }
        catch (Exception exception) when (exception.InnerException is OverflowException)
        {
            var limit = input.TrimStart().StartsWith('-') ? "MinValue" : "MaxValue";
            result = typeof(T).GetField(limit, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is T value
                ? value
                : default;
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or NotSupportedException)
        {
            result = default;
            return false;
        }
    }

    private static T? Convert<T>(string input) => (T?)TypeDescriptor.GetConverter(typeof(T)).ConvertFromString(input);
}
