/*
 * Reads one parameter's text: null if absent, an exception if duplicated.
 */
namespace Qorvel.Core.Tests;

internal static class RecordReading
{
    public static string? Text(this AnalyticsObject record, string key) =>
        record.Parameters.SingleOrDefault(attribute => attribute.Key == key)?.Value;
}
