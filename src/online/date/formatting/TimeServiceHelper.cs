/*
 * Returns durations and dates as new strings, leaving the durations to DurationText.
 */
using System.Globalization;

namespace Qorvel.Online;

/// <summary>Writes durations and dates as text.</summary>
public static partial class TimeServiceHelper
{
    /// <summary>
    /// Carries no time zone, so writer and reader must agree on one.
    /// </summary>
    public const string DATETIME_FORMAT = "yyyy-MM-dd'T'HH:mm:ss.ffff";

    /// <inheritdoc cref="DurationText.Short"/>
    public static string FormatTimeShort(int timeSeconds, string separationToken = ":") =>
        DurationText.Short(timeSeconds, separationToken);

    /// <inheritdoc cref="DurationText.TwoUnits"/>
    public static string FormatTime(
        int timeSeconds, string daysToken = "d", string hoursToken = "h", string minutesToken = "m", string secondsToken = "s") =>
        DurationText.TwoUnits(timeSeconds, daysToken, hoursToken, minutesToken, secondsToken);

    /// <summary>
    /// In a format, "/" stands for the culture's own date separator; the invariant culture keeps it
    /// a slash on every device.
    /// </summary>
    public static string FormatDateEurope(DateTime date) => date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
}
